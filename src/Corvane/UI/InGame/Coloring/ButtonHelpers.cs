namespace Corvane.UI.InGame.Coloring;

/// <summary>Marks buttons as chosen, and shows the current colour on those that stand for it.</summary>
public sealed class ButtonHelpers
{
    private const float DarkShapeValue = 0.3f;

    // Below this contrast with the card round it, a colour's swatch can no longer be told from the card.
    private const float SwatchContrast = 1.3f;

    // How far the ring of such a swatch goes from its colour towards the ink.
    private const float SwatchRingShade = 0.3f;
    private const float ClearRatioLimit = 0.14f;

    // These keep their look whatever is asked.
    private static readonly HashSet<string> Excluded =
    [
        FieldNames.ToolsBottom,
        FieldNames.ToolsRight,
        FieldNames.MenuButton,
        FieldNames.UndoPanel,
        FieldNames.StopResumeAgentsSwitcher,
        FieldNames.UndoButtonR,
        FieldNames.RedoButtonR,
        FieldNames.ResetCameraButton,
        FieldNames.MoveUpButton,
        FieldNames.MoveDownButton,
        FieldNames.NavigationSwitcher,
        FieldNames.HideOtherElements,
        FieldNames.StopHidingElements,
        FieldNames.EmbarkDebarkCameraButton,
        FieldNames.ModesPanelR,
        FieldNames.ModesPanelB,
        FieldNames.LightingAndSkyColorPanelOpenerButton,
        FieldNames.SkyColorsPanel,
        FieldNames.CurrentModeButton,
        FieldNames.StartDefineForwardDirectionModeButton,
        FieldNames.SetParentModeButton,
        FieldNames.ParentParameterButtonR,
        FieldNames.SetAssignElementCategoryModeSwitcher,
        FieldNames.SetReactionParentModeButton,
        FieldNames.TakeCharacterControlButton,
        FieldNames.MoreActionsButton,
        FieldNames.EnterVehicleButton,
    ];

    public static ButtonHelpers Instance => field ??= new();

    public static GameSceneButtonsMB GameSceneButtonsMB => ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB;

    public Material GreenOverlayMaterial { get; } = Overlay(Theme.Go);
    public Material RedOverlayMaterial { get; } = Overlay(Theme.Danger);
    public Material BlueOverlayMaterial { get; } = Overlay(Theme.Accent);

    /// <summary>A flat colour that is drawn in front of the creation.</summary>
    public static Material Overlay(Color color) => new(color) { IsUnlit = true, IsOverlay = true };

    public static bool IsClearColor(Color color, float min) => color.ToHsv().Value > 1 - min;

    public static bool IsClearColor(Vector2 ratioColorPosition) => ratioColorPosition.Y < ClearRatioLimit;

    /// <summary>Shows an object, as see-through as asked.</summary>
    public static void UpdateButtonTransparency(SceneObject button, float alpha)
    {
        button.SetActive(true);
        if (alpha < 1 || button.Get<UiGroup>() is not null)
            button.Get<UiRect>()?.Group().Alpha = alpha;
    }

    public static void UpdateButtonTransparency(string fieldName, float alpha)
    {
        if (InGameUIHandler.Instance.UIelements.GetValueOrDefault(fieldName)?.gameObject is { } button)
            UpdateButtonTransparency(button, alpha);
    }

    public static void UpdateButtonTransparency(ButtonId buttonId, float alpha) =>
        UpdateButtonTransparency(ButtonFields.Find(buttonId) ?? FieldNames.NoButton, alpha);

    public static void UpdateButtonToOpaque(string fieldName)
    {
        if (!Excluded.Contains(fieldName))
            UpdateButtonTransparency(fieldName, 1);
    }

    public static SceneObject GetButtonGO(ButtonId buttonId) =>
        InGameUIHandler.Instance.GetButtonGO(ButtonsManager.GetFieldName(buttonId));

    public void ColorUsingMaterial(UiButton? button, bool isSelected, bool useChildOfChild = true)
    {
        if (button is not null && !Excluded.Contains(button.Owner.Name))
            button.IsSelected = isSelected;
    }

    public void Uncolor(UiButton? button) => ColorUsingMaterial(button, false);

    public void ColorSelectedUnselected(UiButton? button, bool isSelected, Color buttonSelectedColor = default) =>
        ColorUsingMaterial(button, isSelected);

    public void ColorWithSelectionColor(UiButton? button, bool isSelected) => ColorUsingMaterial(button, isSelected);

    /// <summary>Marks the plate of a button, or any other plate, as chosen or not.</summary>
    public void ColorBackground(UiImage image, bool isSelected)
    {
        if (image.Owner.Get<UiButton>() is { } button)
            button.IsSelected = isSelected;
        else
            image.Color = isSelected ? Theme.Accent : Theme.Card;
    }

    public void ColorBackgroundNoPanel(UiImage image, bool isSelected) => ColorBackground(image, isSelected);

    public void ColorButton(UiButton? button, Color color) => button?.Color = color;

    public void SetButtonsShapeColor(Color color)
    {
        ScenesManager.Instance.InGameManagerMB.Set3DUICenterPointColor(color.ToHsv().Value <= DarkShapeValue);
        foreach (
            var name in (ReadOnlySpan<string>)[FieldNames.ColorParameterButtonR, FieldNames.PaintColorParameterButton]
        )
        {
            if (InGameUIHandler.Instance.GetButton(name) is not { } button)
                continue;
            var face = color.WithAlpha(1);
            button.Face.Color = face;
            button.Face.BorderColor = SwatchRing(face);
            button.Symbol.Color =
                Theme.Contrast(color, Theme.Ink) > Theme.Contrast(color, Color.White) ? Theme.Ink : Color.White;
        }
    }

    /// <summary>
    /// The ring inside a colour's swatch: the card's white, which parts a colour from the card round it. A colour as
    /// light as the card, such as the white of the paving that a world uses most, would then show no colour at all and
    /// look like a button that cannot be pressed: its ring is the colour a shade darker.
    /// </summary>
    public static Color SwatchRing(Color face) =>
        Theme.Contrast(face, Theme.Card) < SwatchContrast ? Color.Lerp(face, Theme.Ink, SwatchRingShade) : Theme.Card;

    public void ResetColorButtonToParameterValue() =>
        SetButtonsShapeColor(ParametersValuesManager.Instance.GetColorValue());

    public void SetBlackAndWhiteColor(bool shouldDisplayDark) =>
        GameSceneButtonsMB.SetSamplePictureBorderColor(shouldDisplayDark);
}
