namespace Corvane.App.Screens;

// Panels that lie over the current screen and leave it showing.
public sealed partial class ScenesManager
{
    // The screen that the message box lies over, kept through a question that replaces another.
    private SceneType screenUnderMessageBox = SceneType.MainMenu;

    public void ShowMessageBox()
    {
        InGameManagerMB.QuestionMessageSceneGO.SetActive(true);
        if (!IsInMessageBox())
            screenUnderMessageBox = CurrentSceneType;
        CurrentSceneType = SceneType.MessageBox;
    }

    public void HideMessageBox() => InGameManagerMB.QuestionMessageSceneGO.SetActive(false);

    /// <summary>
    /// Whether a question is on the screen. An answer hides it at once, and the screen stays the message box's until
    /// what the answer leads to shows another.
    /// </summary>
    public bool IsMessageBoxShown() => IsInMessageBox() && InGameManagerMB.QuestionMessageSceneGO.IsActiveInHierarchy;

    /// <summary>
    /// After an answer that led nowhere else, gives the screen that the question lay over its input again: it still
    /// shows, and while the screen stayed the message box's the back key had nothing to act on.
    /// </summary>
    public void ReturnToTheScreenUnderTheMessageBox()
    {
        if (IsInMessageBox() && !IsMessageBoxShown())
            CurrentSceneType = screenUnderMessageBox;
    }

    public void ShowRecordScene(bool visible)
    {
        InGameManagerMB.RecordSceneGO?.SetActive(visible);
        CurrentSceneType = visible ? SceneType.RecordScene : SceneType.MainMenu;
    }

    public void ShowInventoriesPanel(bool isVisible = true)
    {
        if (isVisible)
            GamesChecker.CheckAccessToInventory();
        InGameManagerMB.InventoriesPanel.SetActive(isVisible);
        InventoryMB.UpdateButtonsVisibility();
    }

    public void HideInventoriesPanel() => ShowInventoriesPanel(false);

    public void Show3DShapes(bool isVisible) => InGameManagerMB.ThreeDShapesGO.SetActive(isVisible);

    public bool Is3DShapesActive() => InGameManagerMB.ThreeDShapesGO.IsActiveInHierarchy;

    public void ShowRaceConfiguration(bool isVisible) =>
        RaceManager.Instance.RaceConfigurationMB.ShowHideRaceConfiguration(isVisible);

    public void HideRaceConfiguration() => ShowRaceConfiguration(false);

    public void ShowNewWorldConfigurationPanel() => NewWorldConfigurationPanelMB.ShowPanel();

    public void EnableScenes(bool isVisible)
    {
        foreach (var screen in InGameManagerMB.Scenes)
            screen.SetActive(isVisible);
    }

    public void EnableAllScenes() => EnableScenes(true);

    public void EnableCurrentCreationScene() => InGameManagerMB.CurrentCreationSceneGO.SetActive(true);
}
