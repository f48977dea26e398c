namespace Corvane.UI.Menus.Main;

/// <summary>Keeps whether the panel of actions on the selection is open, and whether it may be shown at all.</summary>
public sealed class SelectedElementsActionsPanelDisplayer
{
    public const string ButtonName = "SelectedElementsActionsButton";
    public const string PanelName = "SelectedElementsActionsPanel";

    public static SelectedElementsActionsPanelDisplayer Instance => field ??= new();

    public bool SelectedElementsActionsPanelIsVisible { get; private set; }

    public bool RelatedToSelectedElementsShouldBeDisplayed()
    {
        var mode = ToolModeTester.Instance;
        return !AutoHideButtonsManager.Instance.AllButtonsAreHidden
            && !mode.IsInCreateLineMode()
            && !mode.IsInNavigateByClickMode()
            && !mode.IsInAModeWithCharacterNavigation()
            // A driven car or a replay turns the view about itself: the selection's actions, centring first, have no hold.
            && !mode.IsInLandVehicleOrRaceReplayMode()
            && SelectedElements.Instance.AnySelectedElements(false);
    }

    public void SetSelectedElementsActionsOn() => SelectedElementsActionsPanelIsVisible = true;

    public void SetSelectedElementsActionsOff() => SelectedElementsActionsPanelIsVisible = false;

    public void OnSelectedElementsActionsButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        SelectedElementsActionsPanelIsVisible = !SelectedElementsActionsPanelIsVisible;
    }

    public void SelectedElementsActionsPanelUpdate(bool updateInfo)
    {
        if (!updateInfo)
            return;
        if (SelectedElementsActionsPanelIsVisible)
            InfoManager.Instance.SetSelectedElementsActionsInfo();
        else
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }

    public void HandleSelectedElementsActionsButtonVisibility(bool setVisible)
    {
        InGameUIHandler.Instance.DisplayFromDictionary(ButtonName, setVisible);
        InGameUIHandler.Instance.DisplayFromDictionary(PanelName, setVisible);
    }
}
