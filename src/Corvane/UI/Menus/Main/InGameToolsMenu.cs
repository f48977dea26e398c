/*
 * Keeps the tool button's picture and the tool colours in step with the current tool mode, and
 * switches the panel of actions for the selection, which is turned on at the start.
 */
namespace Corvane.UI.Menus.Main;

/// <summary>Shows the current tool on its button, and says when the selection's actions are to be hidden.</summary>
public sealed class InGameToolsMenu : MenuBehaviour
{
    private static SelectedElementsActionsPanelDisplayer Actions => SelectedElementsActionsPanelDisplayer.Instance;

    public void UpdateCurrentModeImageAndClearMenu()
    {
        Screens.InGameManagerMB.SetCurrentModeImage(ToolModesManager.Instance.CurrentToolModeType());
        ToolModeSelector.Instance.SetButtonsColors();
    }

    public bool ShouldHide(string uiFieldName) =>
        GetShouldHide(uiFieldName) && ButtonsLists.MainButtons.Contains(uiFieldName);

    /// <summary>
    /// True for the actions panel's name alone, and only while that panel is not visible;
    /// ShouldHide further requires the name to be among the main buttons.
    /// </summary>
    public bool GetShouldHide(string uiFieldName) =>
        uiFieldName == SelectedElementsActionsPanelDisplayer.PanelName
        && !Actions.SelectedElementsActionsPanelIsVisible;

    public void ClearToolsMenus(bool clearAlsoSelectedElementsActionsPanel)
    {
        if (clearAlsoSelectedElementsActionsPanel)
            Actions.SetSelectedElementsActionsOff();
    }

    protected override void Start() => Actions.SetSelectedElementsActionsOn();
}
