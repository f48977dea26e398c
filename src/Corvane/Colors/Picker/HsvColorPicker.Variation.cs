namespace Corvane.Colors.Picker;

// The controls that make each colouring differ from the last.
public sealed partial class HsvColorPicker
{
    private const string ModeKey = "ColorMode";
    private const string NbColorsKey = "VariatorNbColors";
    private const int DefaultNbColors = 5;

    public static bool IsSelectingOtherOfTheSameColor { get; private set; }

    public UiDropdown ColorVariationModeDropdown { get; set; } = null!;
    public UiSlider ColorVariationAmountSlider { get; set; } = null!;
    public UiText VariationNbColorsText { get; set; } = null!;
    public UiButton ColorDirectionButton { get; set; } = null!;
    public UiComponent CycleControls { get; set; } = null!;
    public UiButton RandomColorButton { get; set; } = null!;

    /// <summary>The controls that mean nothing for a background or a sky.</summary>
    public List<UiComponent> ElementControls { get; } = [];
    public int DirectionSign { get; private set; } = 1;

    // After the game's manager, since restoring the mode may change the tool.
    protected override int LoadOrder => 11;

    private static int StoredModeIndex =>
        Scalar.Clamp(
            Preferences.GetInt(ModeKey, IndexOf(ColorVariatorType.FullyRandom)),
            0,
            IndexOf(ColorVariatorType.FullyRandom)
        );

    public int NbColors() => (int)ColorVariationAmountSlider.Value;

    /// <summary>One step of the cycle.</summary>
    public float GetColorVariationAmount() => (ColorPicker.IsHueVariation() ? ColorHelpers.HueRange : 1) / NbColors();

    public void OnColorVariatorModeUpdated(int index)
    {
        SoundsController.Instance.PlayClickSound();
        ChooseMode(index);
        PaintIfColorsVary();
        CustomEventCounters.Instance.StoreSwitchColorMode();
    }

    /// <summary>
    /// A new language: the list says its modes in it, and the mode in use stays, the one colour of a game, a lesson or
    /// a rebuild too.
    /// </summary>
    public void UpdateColorModeDropdown() => RestoreMode(CurrentMode);

    /// <summary>The mode that the player chose and that the list shows, after a game that colours in one colour.</summary>
    public void RestoreChosenMode() => ChooseMode(StoredModeIndex);

    public void SetColorVariatorTypeAsHueVariation() =>
        OnColorVariatorModeUpdated(IndexOf(ColorVariatorType.HueVariation));

    /// <summary>For games that need one colour; the player's own choice stays stored.</summary>
    public void SetColorVariatorTypeAsFixedColor() => ApplyMode(ColorVariatorType.FixedColor);

    /// <summary>
    /// For a lesson or a rebuild, which colour in one colour while they play: the list shows it, and the player's own
    /// choice stays stored, for <see cref="RestoreChosenMode"/> and the next launch.
    /// </summary>
    public void ResetColorVariatorToFixedColors() =>
        RestoreMode((IndexOf(ColorVariatorType.FixedColor), ColorVariatorType.FixedColor));

    /// <summary>The mode that the list shows and the one in use, which a lesson gives back as it found them.</summary>
    public (int Shown, ColorVariatorType Applied) CurrentMode =>
        (ColorVariationModeDropdown.Value, ColorPicker.ColorVariationType);

    /// <summary>Puts back a mode kept from <see cref="CurrentMode"/>; the stored choice stays as it is.</summary>
    public void RestoreMode((int Shown, ColorVariatorType Applied) mode)
    {
        ColorVariationModeDropdown.SetSilently(mode.Shown);
        ApplyMode(mode.Applied);
    }

    public void SetColorVariatorNbColors(int nbColors) => ColorVariationAmountSlider.Value = nbColors;

    public void ColorVariatorSliderUpdate(float nbColors)
    {
        Preferences.SetInt(NbColorsKey, (int)nbColors);
        ShowCycle();
        InfoManager.Instance.DisplayNbColors((int)nbColors);
    }

    public void ReverseColorVariatorOrientation()
    {
        DirectionSign = -DirectionSign;
        ShowCycle();
        InfoManager.Instance.DisplayColorModeOrientation(DirectionSign > 0, ColorPicker.ColorVariationType);
    }

    public void DisplayRandomColorButtonOutline(bool isVisible = true) => RandomColorButton.Visible = isVisible;

    public void HideRandomColorButtonOutline() => DisplayRandomColorButtonOutline(false);

    public void SelectOthersOfTheSameColorButton()
    {
        IsSelectingOtherOfTheSameColor = true;
        try
        {
            BasedOnColorElementSelector.SelectElementsThatHaveTheSameColorAsSelectedElementsAndPartOfSameModel();
        }
        finally
        {
            IsSelectingOtherOfTheSameColor = false;
        }
        ResizeTypeManager.Instance.UpdateResizeIconAndButtons();
        RotateTypeManager.Instance.UpdateRotateIconAndButtons();
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        GeneratedElement.UpdateButtonsVisibility();
        KinematicsManager.Instance.UpdateIconBasedOnSelection();
        // The selection may have grown: the buttons shown for the one element it held, such as those that move a
        // marker in the loop, go, or they would act on the first of the others.
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    protected override void Awake()
    {
        int nbColors = Preferences.GetInt(NbColorsKey, DefaultNbColors);
        ChooseMode(StoredModeIndex);
        ColorVariationAmountSlider.SetSilently(nbColors);
        ShowCycle();
        Show(buffered);
        PaintIfColorsVary();
    }

    private static int IndexOf(ColorVariatorType type) => (int)type - 1;

    private void ChooseMode(int index)
    {
        ColorVariationModeDropdown.SetSilently(index);
        Preferences.SetInt(ModeKey, index);
        ApplyMode((ColorVariatorType)(index + 1));
    }

    private void ApplyMode(ColorVariatorType type)
    {
        ColorPicker.ColorVariationType = type;
        ColorVariationAmountSlider.Max = type == ColorVariatorType.HueVariation ? 20 : 10;
        CycleControls.Visible = type is >= ColorVariatorType.ValueVariation and <= ColorVariatorType.HueVariation;
        DisplayRandomColorButtonOutline(ColorPicker.IsARandomMode());
        ShowCycle();
    }

    private void PaintIfColorsVary()
    {
        if (
            ColorPicker.IsARandomMode()
            && !ToolModeTester.Instance.IsInCreateOrCharacterCreateMode()
            && !GamesManager.Instance.IsColorGame
            && !GamesManager.Instance.IsRacingGame
            && GamesChecker.HasAccessToPaint()
        )
        {
            // Leaving the duplicate view goes back to the select tool, so it is left before painting starts, not while.
            ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
            ToolModeSelector.Instance.SetPaintOrCharacterPaintMode();
        }
    }

    private void ShowCycle()
    {
        VariationNbColorsText.Text = $"{NbColors()}";
        ColorDirectionButton.Icon = (ColorPicker.IsSaturationVariation(), DirectionSign > 0) switch
        {
            (true, true) => Icon.ArrowRightBold,
            (true, false) => Icon.ArrowLeftBold,
            (false, true) => Icon.ArrowUpBold,
            (false, false) => Icon.ArrowDownBold,
        };
    }
}
