/*
 * Converts a dragged amount to degrees and saves it as an angle change, after AmountExecutor has
 * rejected NaN.
 */
namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Turns the selection about the angle parameter's axis.</summary>
public sealed class OnDragRotateExecutor : AmountExecutor
{
    private const float AmountPerDegree = 100;

    /// <summary>
    /// Setter and saved amount are both divided, so they agree: a drag of 250 is 2.5 degrees in
    /// each.
    /// </summary>
    protected override void Apply(Vector2 amount) =>
        OnUpdateFactory.ExecuteAndSave(
            new OnDragAngleParamUpdater(ParameterType.Angle),
            new FromPreviousValueDimensionAndAmount_AngleSetter(amount.X / AmountPerDegree, false, true),
            amount / AmountPerDegree,
            ActionCommandType.Angle
        );
}
