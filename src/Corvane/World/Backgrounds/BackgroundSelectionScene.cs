/*
 * Applies a creation's background type and handles the buttons of the screen where it is chosen.
 * BackgroundManager holds the current type, while this class keeps the type seen at Init. Loading
 * goes through SetBackgroundType, which updates the buttons, the manager and the name in the menu.
 * A change goes through OnBackgroundTypeChange, which does the same and then marks the creation as
 * changed; Choose adds the click sound and the event. BackgroundsLayout sets the manager, the
 * panel and the buttons, which must happen before these methods run.
 */
namespace Corvane.World.Backgrounds;

/// <summary>The screen on which the player chooses the creation's background.</summary>
public sealed class BackgroundSelectionScene : BaseBehaviour
{
    /// <summary>
    /// Written by Init and read by ValidateBackground, so Init has to run when the screen opens for
    /// the comparison to concern that visit.
    /// </summary>
    private BackgroundType backgroundTypeAtInitialization;

    public BackgroundManager BackgroundManager { get; set; } = null!;
    public UiComponent GetPictureOnInternetPanel { get; set; } = null!;
    public Dictionary<BackgroundType, UiButton> TypeButtons { get; } = [];
    public BackgroundType CurrentBackgroundType => BackgroundManager.CurrentBackgroundType;

    private static ScenesManager Screens => ScenesManager.Instance;

    /// <summary>The floor would hide a picture, so it shows with a plain colour only.</summary>
    public static void ShowHideGroundAndWorldAxisBasedOnBackgroundType(BackgroundType backgroundType)
    {
        // The flat ground needs three things at once: a plain colour, the workshop and no race
        // action. If one is missing it is hidden, so this can be called again after a change to
        // any of them.
        var ground = WorkshopToWorldSwitchGridManager.Instance;
        if (
            backgroundType == BackgroundType.FixedColor
            && ground.IsInWorkshop
            && !RaceManager.Instance.IsRelatedRaceAction
        )
            ground.ShowFlatGroundAndWorldAxis();
        else
            ground.HideFlatGroundAndWorldAxis();
    }

    public void Init()
    {
        GetPictureOnInternetPanel.Visible = false;
        backgroundTypeAtInitialization = CurrentBackgroundType;
    }

    /// <summary>
    /// Takes the changing path but not Choose, so the creation is marked as changed without a click
    /// sound or an event.
    /// </summary>
    public void InitBg() => OnBackgroundTypeChange(BackgroundType.FixedColor);

    /// <summary>
    /// Loading must not count as a change, so it stays off OnBackgroundTypeChange; the ground and
    /// the axis are left as they are.
    /// </summary>
    public void LoadBackgroundType(BackgroundType backgroundType) => SetBackgroundType(backgroundType);

    public void SetBackgroundType(BackgroundType backgroundType)
    {
        // BackgroundsLayout registers buttons for FixedColor and FixedPicture only, so a camera
        // type leaves both unselected.
        foreach (var (type, button) in TypeButtons)
            button.IsSelected = type == backgroundType;
        BackgroundManager.SetBackgroundType(backgroundType);
        Screens.InGameMenu.SetBackgroundTypeName(backgroundType);
    }

    /// <summary>The player's choice of a type.</summary>
    public void Choose(BackgroundType backgroundType)
    {
        SoundsController.Instance.PlayClickSound();
        OnBackgroundTypeChange(backgroundType);
        CustomEventSender.Instance.SendSetBGtype(backgroundType);
    }

    public void SetBgTypeAsPicture() => Choose(BackgroundType.FixedPicture);

    public void SetBgTypeAsFixedColorButton()
    {
        // The first press chooses the plain colour; a press while it is already current opens the
        // colour picker.
        if (CurrentBackgroundType == BackgroundType.FixedColor)
            BGColorPickerActions();
        else
            Choose(BackgroundType.FixedColor);
    }

    public void SetBgTypeAsPictureButton()
    {
        if (CurrentBackgroundType == BackgroundType.FixedPicture)
            LoadPictureButtonClick();
        else
            SetBgTypeAsPicture();
    }

    public void BGColorPickerActions()
    {
        SelectedElements.Instance.DeselectSelectedElements();
        RunModeActionSpecificator.Instance.CloseParameter();
        CustomEventSender.Instance.SendSetBGColor();
        // Repeated even when the colour type is already current, because Choose leads to the
        // marking as changed and to the save button.
        Choose(BackgroundType.FixedColor);
        ToolModeSelector.Instance.SetToolType(ToolModeType.BackgroundColorPicker);
        Screens.InGameMenu.ClearMenus();
    }

    public void LoadPictureButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        CustomEventSender.Instance.SendSetBGPicture();
        PictureSelector.Instance.OpenSelectPicturesAction(PictureOpenType.ForBackground);
    }

    public void BackgroundSampleButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        // Opens the editor that suits the current type without choosing the type again; for the
        // other types only the click is heard.
        if (CurrentBackgroundType == BackgroundType.FixedPicture)
            PictureSelector.Instance.OpenSelectPicturesAction(PictureOpenType.ForBackground);
        else if (CurrentBackgroundType == BackgroundType.FixedColor)
            ToolModeSelector.Instance.SetToolType(ToolModeType.BackgroundColorPicker);
    }

    public void ValidateBackground()
    {
        SoundsController.Instance.PlayClickSound();
        // Only the type is compared, so a new colour under the same type, or a type changed and
        // then changed back, still leads to the creation screen.
        if (CurrentBackgroundType == backgroundTypeAtInitialization)
            Screens.ShowCurrentCreationScene(true);
        else
            Screens.ShowInGameScene(false);
    }

    public void SwitchGetPictureOnInternetPanelVisibility()
    {
        SoundsController.Instance.PlayClickSound();
        GetPictureOnInternetPanel.Visible = !GetPictureOnInternetPanel.Visible;
    }

    public void GetAnySidePicturesOnInternet()
    {
        SoundsController.Instance.PlayClickSound();
        PicturesOnInternetAccessor.GoOnInternetToDownloadRelatedPictures(PicturesOnInternetAccessor.SearchType.Any);
    }

    private void OnBackgroundTypeChange(BackgroundType backgroundType)
    {
        SetBackgroundType(backgroundType);
        DataSaver.Instance.SomethingHasChanged();
        Screens.CurrentCreationScene.ShowSaveButton(true);
        Screens.InGameMenu.SetMenuButtonsBackgroundColor();
        ShowHideGroundAndWorldAxisBasedOnBackgroundType(backgroundType);
    }
}
