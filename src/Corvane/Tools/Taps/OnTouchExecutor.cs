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
                commands.ParamExecuteAndSave(new FromParameter_AngleSetter(), click2D);
                break;
            case ParameterType.Size:
                commands.ParamExecuteAndSave(new FromParameter_SizeSetter(), click2D);
                break;
            case ParameterType.Color:
                commands.ParamExecuteAndSave(new ColorParameterSetter(true, click2D), click2D);
                break;
        }
    }
}
