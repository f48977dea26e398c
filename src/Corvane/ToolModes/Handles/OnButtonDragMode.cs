namespace Corvane.ToolModes.Handles;

/// <summary>An edit of the selection that follows the drag of a button or a 3D handle.</summary>
public abstract class OnButtonDragMode(
    ToolModeType toolModeType,
    string buttonName,
    ActionType actionType,
    DimensionType dimensionType,
    DragDirection dragDirection
) : ToolMode(toolModeType, buttonName, actionType, useColorHighlighting: true)
{
    public DimensionType DimensionType => dimensionType;

    /// <summary>The direction on the screen in which the drag counts.</summary>
    public DragDirection DragDirection => dragDirection;

    /// <summary>Whether the edit can change the box around the selection's model.</summary>
    protected virtual bool ChangesBounds => true;

    public override List<string> GetSpecificButtons() => ["InfoHelpFieldBG_L"];

    protected abstract IExecutor GetAllTheTimeExecutor();

    protected virtual IVector2Executor? GetShortClickExecutor() => null;

    protected virtual void ExtraAction() =>
        ElementsOrientationComputer.Instance.ComputeObjectsOrientationsAndShowDimensions(dimensionType);

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckAccessToEdit();
        base.OnModeActivatedSpecific();
        ExtraAction();
        Handlers.SetAllTheTimeHandler(GetAllTheTimeExecutor());
        Handlers.SetShortClickExecutor(GetShortClickExecutor());
        ParametersValuesManager.Instance.SetStartDragScale();
        UIDrawerManager.Instance.ShowDragButtonLine = true;
        TutoHelpMB.Instance.OnButtonClicked(ActionType);
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        UIDrawerManager.Instance.ShowDragButtonLine = false;
        if (ChangesBounds)
            ElementCubicSizeComputer.UpdateSelectedElementTopParentBoxSize();
    }
}
