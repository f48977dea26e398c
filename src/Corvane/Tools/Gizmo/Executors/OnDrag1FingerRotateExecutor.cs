/*
 * Passes both finger amounts to one saved angle change, and returns true without checking them.
 */
namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Rolls the selection freely under a finger.</summary>
public sealed class OnDrag1FingerRotateExecutor : IXYAmountsExecutor
{
    public bool Execute(float xAmount, float yAmount)
    {
        // The setter gets the two amounts separately; the third argument is their mean, so 10 and
        // 20 give 15.
        OnUpdateFactory.ExecuteAndSave(
            new OnDragAngleParamUpdater(ParameterType.Angle),
            new FromPreviousValueNew_AngleSetter(xAmount, yAmount),
            new((xAmount + yAmount) / 2, 0),
            ActionCommandType.Angle
        );
        return true;
    }
}
