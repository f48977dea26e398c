/*
 * Turns a drag along an arrow into a shift of the rotation centre, while the base class measures
 * the drag and decides when to apply it.
 */
namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Slides the point that the selection turns about.</summary>
public sealed class MoveRotationCenterExecutor : DragableButtonExecutor
{
    public MoveRotationCenterExecutor(
        DragDirection dragDirection,
        DimensionType dimensionType,
        string buttonName,
        ActionType actionType
    )
        : base(dragDirection, dimensionType, buttonName, actionType)
    {
        // The amount counts from the drag's start, so the starting centre is stored before any
        // step.
        SelectedElements.Instance.SetRotationCenterPositionAtDragStart();
        SelectedElement?.SetRotationCenterPositionAtDragStart();
    }

    public override void InnerAct(float amount)
    {
        OnUpdateFactory.ExecuteAndSave(
            new OnDragPositionParamUpdater(ParameterType.RotationCenter),
            new RotationCenterParameterSetter(amount, DimensionType),
            new(amount, 0),
            ActionCommandType.RotationCenterPosition
        );
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    /// <summary>
    /// The depth is measured once and kept, so the moving centre does not change the drag's speed
    /// midway.
    /// </summary>
    protected override float GetAmount() => GetDraggedDistanceOnDimensionAxis(DepthAtStart * Game.MoveElementCoeff);
}
