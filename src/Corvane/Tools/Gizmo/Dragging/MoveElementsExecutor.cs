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
        SelectionDepthAtStart = MeasureSelectionDepth();
        SelectedElements.Instance.SetRotationCenterPositionAtDragStart();
        SelectedElement?.SetRotationCenterPositionAtDragStart();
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

    /// <summary>
    /// The depth of the middle of the selection. The middle of elements spread around the camera may lie behind it, and
    /// has no depth that a speed can be taken from; the first element's, which the setter measures too, serves then.
    /// </summary>
    private static float MeasureSelectionDepth()
    {
        var depth = SelectedElements.Instance.GetSelectedObjectsLocalZ();
        if (
            depth < 0
            && SelectedElements.Instance.GetFirstSelectedElement() is { } first
            && ObjectSelector.Instance.GetZDepth(false, out var firstDepth, first)
        )
            return firstDepth;
        return depth;
    }
}
