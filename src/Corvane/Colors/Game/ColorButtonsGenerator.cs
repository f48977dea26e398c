namespace Corvane.Colors.Game;

/// <summary>Builds the colour column of a colour game, sizes it, and answers the press of a colour button.</summary>
public sealed class ColorButtonsGenerator
{
    /// <summary>Canvas units per column unit: the column is measured in hundreds per button, and drawn smaller.</summary>
    public const float Unit = 0.6f;

    /// <summary>The column shows this many buttons at most; more scroll.</summary>
    public const int MaxVisibleButtons = 6;

    public const float ButtonSideUnits = 100;
    public const float SelectedButtonSideUnits = 130;

    // The chosen button is larger than the others by this much.
    private const float ExtraUnits = SelectedButtonSideUnits - ButtonSideUnits;

    public const float ButtonSide = ButtonSideUnits * Unit;
    public const float SelectedButtonSide = SelectedButtonSideUnits * Unit;

    private static ColorGameManager Manager => ColorGameManager.Instance;

    /// <summary>Empties the column and builds a button for each colour, in the column's order.</summary>
    public static void InitColorGameColorPicker(
        Func<UiComponent, UiButton> buttonPrefab,
        UiLayout colorButtonsContainer,
        IReadOnlyList<Color>? colors,
        out List<SceneObject> buttonsGOs,
        out List<ColorButtonMB> colorButtons,
        out SceneObject? firstButton
    )
    {
        (buttonsGOs, colorButtons, firstButton) = ([], [], null);
        colorButtonsContainer.Clear();
        if (colors is null)
        {
            Log.Error("Unexpected null colors");
            return;
        }
        var ordered = new ColorGamePaletteOrganizer().OrganizeColors(colors);
        foreach (var (index, color) in ordered.Index())
        {
            var button = buttonPrefab(colorButtonsContainer);
            var buttonGO = button.Owner;
            buttonGO.Name = "ColorButton_ " + index;
            button.OnClick(() => ColorButtonAction(buttonGO, color));
            var colorButton = buttonGO.Get<ColorButtonMB>();
            if (colorButton is null)
            {
                Log.Error("Unexpected colorButtonMB is null");
                break;
            }
            colorButton.SetValueAndUpdateUI(1);
            colorButton.SetColor(color);
            buttonsGOs.Add(buttonGO);
            colorButtons.Add(colorButton);
            firstButton ??= buttonGO;
        }
        UpdateColorPicker(colorButtonsContainer, ordered.Count, fromTop: true);
    }

    /// <summary>Chooses a colour: the panel paints with it, its button stands out and its progress shows.</summary>
    public static void ColorButtonAction(SceneObject buttonGO, Color color)
    {
        if (color == Manager.SelectedColor && PuzzleManager.Instance.IsPlaying)
        {
            ColorTutorialManager.Instance.OnReclickSelectedColor();
            return;
        }
        (Manager.SelectedColor, Manager.SelectedButtonGO) = (color, buttonGO);
        var screen = Manager.ColorGameMB;
        screen.HighlightButton(buttonGO);
        ColorPickersManager.Instance.ColorPanelMB2.SetColor(color, false);
        screen.UpdateCurrentColorProgressBar();
        screen.UpdateProgressBarColor(color);
        ColorTutorialManager.Instance.OnSwitchColor();
    }

    /// <summary>Sizes the column for a number of colours: it scrolls only when they do not all show.</summary>
    /// <param name="fromTop">
    /// Whether the column starts again at its top, as a new game's does. After a paint it stays where the child scrolled
    /// it, so that the colour just chosen further down still shows beside the model, unless all its colours now show:
    /// a column that no longer scrolls stands at its top, or the colours above where it was scrolled would stay hidden
    /// with no finger able to bring them back.
    /// </param>
    public static void UpdateColorPicker(UiLayout colorButtonsContainer, int remainingNbColors, bool fromTop)
    {
        var scrolls = remainingNbColors > MaxVisibleButtons;
        PuzzleManager.Instance.LevelSelectionScene.EnableColorPickerScrollRect(scrolls);
        var content = colorButtonsContainer.Rect;
        if (content.Parent is { } visible)
            visible.Height = GetSideSize(remainingNbColors) * Unit;
        if ((fromTop || !scrolls) && content.Owner.Transform.Parent?.Owner.Get<UiScrollView>() is { } scroll)
            scroll.Offset = 0;
    }

    /// <summary>The height, in column units, of the column's content for a number of colours.</summary>
    public static float GetContentSize(int nbColors) => nbColors * ButtonSideUnits + ExtraUnits;

    /// <summary>The height, in column units, of the part of the column that shows.</summary>
    public static float GetSideSize(int nbColors) =>
        Math.Min(nbColors, MaxVisibleButtons) * ButtonSideUnits + ExtraUnits;

    /// <summary>The middle colour is chosen first, so that a child sees colours on both sides of it.</summary>
    public static void SelectMiddleColor(IReadOnlyList<SceneObject> buttonsGOs, IReadOnlyList<Color> colors)
    {
        var index = (int)MathF.Floor(colors.Count * 0.5f);
        if (index >= buttonsGOs.Count)
            return;
        var button = buttonsGOs[index];
        if (button.Get<ColorButtonMB>() is { } colorButton)
        {
            ColorButtonAction(button, colorButton.Color);
            RevealChosenButton(button);
        }
    }

    /// <summary>
    /// Scrolls the column just far enough to show the button chosen at the start: with many colours the middle one
    /// stands below the column's end, and the child would not see which colour the brush holds.
    /// </summary>
    public static void RevealChosenButton(SceneObject buttonGO)
    {
        if (buttonGO.Get<UiButton>() is not { } button || buttonGO.GetInParent<UiScrollView>() is not { } column)
            return;
        column.Reveal(button);
    }
}
