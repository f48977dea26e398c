namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Slides the selection along an arrow.</summary>
public sealed class MoveElementsExecutor : DragableButtonExecutor
{
    public MoveElementsExecutor(
        DragDirection dragDirection,
        DimensionType dimensionType,
        string buttonName,
        ActionType actionType
    )
        : base(dragDirection, dimensionType, buttonName, actionType)
    {
        SelectionDepthAtStart = SelectedElements.Instance.GetSelectedObjectsLocalZ();
        SelectedElements.Instance.SetRotationCenterPositionAtDragStart();
        SelectedElement?.Position.SetRotationCenterPositionAtDragStart();
    }

    public static float SelectionDepthAtStart { get; private set; }
    public static float UsedDepthFromStart => MoveSpeeds.GetUsedCoeff(SelectionDepthAtStart);

    public override void InnerAct(float amount)
    {
        var shift = new Vector2(2 * amount, 0);
        OnUpdateFactory.ExecuteAndSave(
            new OnDragPositionParamUpdater(ParameterType.Position),
            new LocalShiftPositionParameterSetter(shift, DimensionType),
            shift,
            ActionCommandType.Position
        );
    }

    protected override float GetAmount() => GetDraggedDistanceOnDimensionAxis(DepthAtStart * Game.MoveElementCoeff);
}
