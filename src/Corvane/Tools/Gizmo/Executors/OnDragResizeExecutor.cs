/*
 * Supplies the size change for AmountExecutor.Execute, which has already rejected NaN.
 */
namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Resizes the selection on the size parameter's axes.</summary>
public sealed class OnDragResizeExecutor : AmountExecutor
{
    /// <summary>
    /// The updater and the setter take the same flag, dimension, factor and direction, with no
    /// single axis named; change these in both together.
    /// </summary>
    protected override void Apply(Vector2 amount) =>
        OnUpdateFactory.ExecuteAndSave(
            new OnDragSizeParamUpdater(ParameterType.Size, false, DimensionType.Undefined, 1, DragDirection.Undefined),
            new FromPreviousValueDimensionsAndAmount_SizeSetter(
                amount.X,
                false,
                DimensionType.Undefined,
                1,
                DragDirection.Undefined
            ),
            amount,
            ActionCommandType.Size
        );
}
