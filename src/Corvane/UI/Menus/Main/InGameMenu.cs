/*
 * Runs the in-game menu: which panels are open, what its labels say and what its buttons start.
 * The state lies in IsMenuPanelIsVisible, openPanels and IsModelUsed; methods change these first
 * and then call UpdatePanelsVisibility, which carries them over to the panels and button
 * highlights. Most actions that lead elsewhere close the menu first and then hand over to the
 * inventory, a quest, the shooter or the camera. The labels are composed in code and have to be
 * set again when what they name changes.
 */
using System.Globalization;

namespace Corvane.UI.Menus.Main;

/// <summary>The menu that opens over the game screen: one main panel and its sub-panels.</summary>
public sealed partial class InGameMenu : MenuBehaviour
{
    /// <summary>
    /// TogglePanel leaves at most two panels in here: one ordinary panel, plus either Background or
    /// CornerModel inside it.
    /// </summary>
    private readonly HashSet<InGameMenuPanel> openPanels = [];

    public bool IsMenuPanelIsVisible { get; private set; }
    public bool IsModelUsed { get; set; }

    public SceneObject MainPanel { get; set; } = null!;
    /// <summary>
    /// Pairs each panel with the button that opens it, which is highlighted while the panel is
    /// open, and the content to show.
    /// </summary>
    public Dictionary<InGameMenuPanel, (UiButton Opener, UiComponent Content)> Panels { get; } = [];
    public Dictionary<BackgroundType, UiButton> BackgroundButtons { get; } = [];
    public UiButton YesUseModelButton { get; set; } = null!;
    public UiButton NoDoNotUseModelButton { get; set; } = null!;
    public UiText BackgroundTypeText { get; set; } = null!;
    public UiText CategoryNameText { get; set; } = null!;
    public UiText SaveText { get; set; } = null!;

    /// <summary>Rows that lead to what only the creation game offers: worlds, building ideas, quests and shooting.</summary>
    public List<UiComponent> CreationGameRows { get; } = [];

    /// <summary>
    /// Gives the plain "Save" until the creation has a name of its own. After that the name comes
    /// from DataSaver or, if blank there, from the configuration; it loses its extension before its
    /// title is looked up.
    /// </summary>
    public static string GetSaveLabel()
    {
        if (!DataSaver.Instance.IsSavedOnSpecificName)
            return Localize("Save");
        var name = FileNames.WithoutCreationExtension(DataSaver.Instance.CurrentCreationFilename);
        // The configuration keeps the file's whole name, extension and all.
        if (string.IsNullOrWhiteSpace(name))
            name = FileNames.WithoutCreationExtension(ConfigurationManager.Instance.Configuration.PreviousFileName);
        // A shipped model, such as the race track being raced, is shown by its title, not by its stored name, and the
        // player's file of that name as its list shows it, by the name the player gave it once renamed. Each language
        // quotes it in its own way; the name is kept whole and read from the left, so that a Latin name amid
        // right-to-left words keeps its quotes round it.
        var title = DataSaver.Instance.IsNamedAfterModel ? ModelTitles.Of(name) : ModelTitles.OfOwnFile(name);
        return string.Format(
            CultureInfo.InvariantCulture,
            Localize("SaveNamed"),
            LanguageManager.Instance.LeftToRight(title)
        );
    }

    public static string GetModelText(bool isModelUsed) => Localize(isModelUsed ? "ModelUsed" : "ModelNotUsed");

    /// <summary>
    /// A type not listed here is worded as a plain one-colour background.
    /// </summary>
    public static string GetBackgroundTypeLocalizationKey(BackgroundType backgroundType) =>
        backgroundType switch
        {
            BackgroundType.FrontCamera => "BgSelfie",
            BackgroundType.BackCamera => "BgBackCamera",
            BackgroundType.FixedPicture => "BgPicture",
            BackgroundType.CrazyBackground => "BgCrazy",
            _ => "Bg1Color",
        };

    /// <summary>
    /// The result is fixed text, not a key, so call this again after the file name or language
    /// changes; Open does so each time the menu opens.
    /// </summary>
    public void SetSaveText() => SetSaveText(GetSaveLabel());

    public void SetSaveText(string saveLabel) => SaveText.Text = saveLabel;

    public void SetCategoryName(string categoryName) => CategoryNameText.Text = Localize("Category") + categoryName;

    public void SetBackgroundTypeName(BackgroundType backgroundType) =>
        BackgroundTypeText.Text =
            Localize("BackgroundType") + "\n" + Localize(GetBackgroundTypeLocalizationKey(backgroundType));

    public void SetUseModelNameAndColor(bool isModelUsed)
    {
        // Stored before the update, which highlights the yes or no button from this value.
        IsModelUsed = isModelUsed;
        UpdatePanelsVisibility();
    }

    public void TogglePanel(InGameMenuPanel panel)
    {
        Click();
        // Read before the set is changed, so that a second click on an open panel closes it. With
        // the creation's panel open, choosing Background adds it, choosing CornerModel then
        // replaces Background, and choosing CornerModel again leaves the creation's panel alone.
        var wasOpen = openPanels.Contains(panel);
        // These two open inside the creation's panel, which stays.
        if (panel is InGameMenuPanel.Background or InGameMenuPanel.CornerModel)
            openPanels.ExceptWith([InGameMenuPanel.Background, InGameMenuPanel.CornerModel]);
        else
            openPanels.Clear();
        if (!wasOpen)
            openPanels.Add(panel);
        UpdatePanelsVisibility();
    }

    public void OnAppConfigurationClick() => TogglePanel(InGameMenuPanel.AppConfiguration);

    /// <summary>
    /// Call this after any change to openPanels or IsMenuPanelIsVisible, as neither has an effect
    /// on screen by itself.
    /// </summary>
    public void UpdatePanelsVisibility()
    {
        MainPanel.SetActive(IsMenuPanelIsVisible);
        foreach (var (panel, (_, content)) in Panels)
            content.Visible = openPanels.Contains(panel);
        SetMenuButtonsBackgroundColor();
        ElementCategoryButtonsManager.Instance.ClearButtonsList();
    }

    /// <summary>
    /// Highlights are recomputed from the current state for all the buttons, so a former choice
    /// loses its highlight without being tracked.
    /// </summary>
    public void SetMenuButtonsBackgroundColor()
    {
        foreach (var (panel, (opener, _)) in Panels)
            opener.IsSelected = openPanels.Contains(panel);
        foreach (var (type, button) in BackgroundButtons)
            button.IsSelected = type == Screens.BackgroundSelectionScene.CurrentBackgroundType;
        YesUseModelButton.IsSelected = IsModelUsed;
        NoDoNotUseModelButton.IsSelected = !IsModelUsed;
    }

    /// <summary>
    /// Empties openPanels as well, so the menu next opens with its sub-panels closed.
    /// </summary>
    public void ClearMenus()
    {
        IsMenuPanelIsVisible = false;
        openPanels.Clear();
        UpdatePanelsVisibility();
    }

    public void ClearMenusIfOpen()
    {
        if (IsMenuPanelIsVisible)
            ClearMenus();
    }

    public void PlayClickSoundAndClickMenu() => Click(ClearMenus);

    /// <summary>
    /// OnMainMenuClick toggles the menu, so it has to be closed beforehand for the second call to
    /// open it afresh. During a race that call shows the race menu instead.
    /// </summary>
    public void CloseStartNew()
    {
        PlayClickSoundAndClickMenu();
        if (Screens.IsInGame())
            OnMainMenuClick();
    }

    public void OpenButton()
    {
        PlayClickSoundAndClickMenu();
        Screens.SetArrivedFromInGame();
        InventoryManager.Instance.PrepareInventoryForOpen(skipSetScene: false);
        Screens.InventoryMB.ShowAllIfCreationsAreHidden();
    }

    /// <summary>
    /// Closes the menu directly, not through Click as OpenButton does, then prepares the inventory
    /// for a rebuild and asks the player to select a model.
    /// </summary>
    public void StepByStepButton()
    {
        ClearMenus();
        Screens.SetArrivedFromInGame();
        InventoryManager.Instance.PrepareInventoryForStepByStepRebuild(skipSetScene: false);
        Messages.DisplayStepByStepSelectModelMessage();
    }

    public void StartCollectShapesButton()
    {
        PlayClickSoundAndClickMenu();
        QuestsManager.Instance.StartCollectShapeQuest(false);
    }

    public void StartShooterButton()
    {
        PlayClickSoundAndClickMenu();
        QuestsManager.Instance.StartShooterQuest(false);
    }

    public void ShooterGameButtonAction()
    {
        PlayClickSoundAndClickMenu();
        ShootersManager.Instance.MiniShooterSaveQuestionOrStart();
    }

    /// <summary>
    /// Only stops the shooter; unlike the starting actions, it does not ask for the menu to be
    /// closed.
    /// </summary>
    public void StopShooterGameButtonAction() => Click(() => ShootersManager.Instance.Stop());

    public void SetCurrentViewAsDefaultAction()
    {
        PlayClickSoundAndClickMenu();
        MainCameraMover.Instance.SaveCurrentPositionAsDefaultCameraDefaultPosition();
        InfoManager.Instance.SetCurrentViewInfo();
        // The camera position is stored before this optional save, so the save comes after the new
        // default view is in place.
        if (Constants.SaveDuringSavePosition)
            Screens.MainMenuScene.SaveCreationFromUIFromSaveButton();
    }

    public void ResetDefaultViewAction()
    {
        PlayClickSoundAndClickMenu();
        MainCameraMover.Instance.ResetCameraDefaultPosition();
        InfoManager.Instance.ResetDefaultViewInfo();
    }

    public void HomeButton()
    {
        // Click is given the closing of the help here, not ClearMenus, before the main menu is
        // shown.
        Click(MainMenu.CloseHelp);
        Screens.ShowMainMenu();
        Analytics.GoToHomeFromHomeButton();
    }

    /// <summary>
    /// Hands the menu itself to the audio sources; as an IVolumeGetter it can tell them the volumes
    /// its sliders show.
    /// </summary>
    protected override void Awake() => SceneParts.Get<AudioSources>().Init(this);
}
