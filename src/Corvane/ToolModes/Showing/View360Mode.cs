namespace Corvane.ToolModes.Showing;

/// <summary>The camera circles the creation with the interface hidden, until the screen is touched.</summary>
public sealed class View360Mode() : ToolMode(ToolModeType.View360, NoButton, ActionType.SetView360)
{
    private List<GeneratedElement> selectionBefore = [];

    public override List<string> GetSpecificButtons() => [];

    protected override void DefineSpecificTouchs()
    {
        Handlers.SetTouchModeHandlerV3Executor(new SetPreviousToolModeExecutor(true));
        Handlers.SetAllTheTimeHandler(new AutoRotationExecutor());
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        var selection = SelectedElements.Instance;
        if (selection.AnySelectedElements(true))
            SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);

        // Deselecting forgets the saved selection, so it is kept here.
        selectionBefore = [.. selection.GetActiveSelectedElements()];
        selection.DeselectSelectedElements(true);
        if (!GamesManager.Instance.IsPuzzleStyleGame)
            InfoManager.Instance.SetView360Info();
        ViewCenterManager.Instance.IfTargetCenterNotOnScreenCreateNewViewCenter();
        InGameUIHandler.Instance.ClearScreen();
        // Help's panel too makes way, and comes back with the screen.
        TutoHelpMB.Instance.DisplayPlayRecordPanels(false);
        ScenesManager.Instance.PictureModelSelectionScene.DisplayCornerPicture(false);
    }

    protected override void OnModeDeactivatedSpecific()
    {
        ScenesManager.Instance.PictureModelSelectionScene.DisplayCornerPictureIfUsed();
        InGameUIHandler.Instance.UnClearScreen();
        // A lesson that starts from the view puts the creation away first: its elements are not there to select.
        var registry = GeneratedElementsManager.Instance;
        foreach (
            var element in selectionBefore.Where(element =>
                element.IsActive && registry.Elements.GetValueOrDefault(element.Id) == element
            )
        )
            element.Select(setShape: false, setColor: false);
        selectionBefore = [];
    }
}
