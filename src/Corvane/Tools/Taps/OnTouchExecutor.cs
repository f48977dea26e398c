/*
 * Chooses a setter by the current parameter type and passes it with the click point to
 * UpdateOnTouchFactory, which runs it. Any type other than angle, size or colour matches no case,
 * so the touch changes nothing.
 */
namespace Corvane.Tools.Taps;

/// <summary>Gives the current angle, size or colour to the touched element.</summary>
public sealed class OnTouchExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        var commands = UpdateOnTouchFactory.Instance;
        switch (ParametersManager.Instance.CurrentParameterType)
        {
            case ParameterType.Angle:
                commands.ParamExecuteAndSave(click2D, new FromParameter_AngleSetter());
                break;
            case ParameterType.Size:
                commands.ParamExecuteAndSave(click2D, new FromParameter_SizeSetter());
                break;
            case ParameterType.Color:
                commands.ParamExecuteAndSave(click2D, new ColorParameterSetter(true, click2D));
                break;
        }
    }
}
