namespace Corvane.Colors.Game;

// The column of colour buttons, one per model colour.
public sealed partial class ColorGameMB
{
    /// <summary>Builds one colour button in a container: a button whose first child holds the outline, ring and colour.</summary>
    public Func<UiComponent, UiButton> ButtonPrefab { get; set; } = ColorGameLayout.BuildColorButton;

    /// <summary>The column of buttons, inside its scroll view.</summary>
    public UiLayout ColorButtonsContainerV { get; set; } = null!;

    /// <summary>A row of buttons that this screen does not use.</summary>
    public UiLayout? ColorButtonsContainer { get; set; }

    public List<ColorButtonMB>? ColorButtons { get; set; }
    public Color SelectedButtonOutlineColor { get; set; } = Theme.Ink;
    public Color UnselectedButtonOutlineColor { get; set; } = Color.White;

    /// <summary>The visible part of the column.</summary>
    public UiRect ColorButtonsPanelRectTransform { get; set; } = null!;

    private UiLayout _usedContainer = null!;
    private List<UiOutline>? _outlines;
    private List<UiRect>? _buttonsRectTransforms;

    public UiLayout UsedContainer => _usedContainer;
    public IReadOnlyList<UiOutline>? Outlines => _outlines;
    public IReadOnlyList<UiRect>? ButtonsRectTransforms => _buttonsRectTransforms;

    /// <summary>Builds the column for the model's colours and chooses the middle one.</summary>
    public void InitColorButtons(IReadOnlyList<Color> colors)
    {
        _usedContainer = ColorButtonsContainerV;
        ColorButtonsGenerator.InitColorGameColorPicker(
            ButtonPrefab,
            _usedContainer,
            colors,
            out var buttonsGOs,
            out var colorButtons,
            out _
        );
        ColorButtons = colorButtons;
        StoreOutlinesAndRects(buttonsGOs);
        ColorButtonsGenerator.SelectMiddleColor(buttonsGOs, colors);
    }

    /// <summary>The first button of a colour, within a hundredth on every channel.</summary>
    public ColorButtonMB? GetColorButton(Color color) =>
        ColorButtons?.FirstOrDefault(button => ColorHelpers.EqualsValues(button.Color, color, true));

    /// <summary>Sizes the column for the colours that are left.</summary>
    public void UpdateColorPicker() =>
        ColorButtonsGenerator.UpdateColorPicker(
            _usedContainer,
            ColorGameManager.Instance.ComputeRemainingNbColors(),
            fromTop: false
        );

    /// <summary>Outlines the pressed button and grows it; every other one goes back to its plain look.</summary>
    public void HighlightButton(SceneObject buttonGO)
    {
        foreach (var rect in _buttonsRectTransforms ?? [])
            rect.Size = new(ColorButtonsGenerator.ButtonSide);
        if (_outlines is null)
        {
            Log.Error("Unexpected null outlines");
            return;
        }
        foreach (var outline in _outlines)
            (outline.Color, outline.Enabled) = (UnselectedButtonOutlineColor, true);
        if (buttonGO.Transform.Children is [var holder, ..] && holder.Owner.Get<UiOutline>() is { } own)
            (own.Color, own.Enabled) = (SelectedButtonOutlineColor, true);
        if (buttonGO.Get<UiRect>() is { } pressed)
            pressed.Size = new(ColorButtonsGenerator.SelectedButtonSide);
    }

    private void StoreOutlinesAndRects(List<SceneObject> buttonsGOs)
    {
        (_outlines, _buttonsRectTransforms) = ([], []);
        foreach (var button in buttonsGOs)
        {
            if (button.Transform.Children is not [var holder, ..])
                Log.Error("Child not found");
            else if (holder.Owner.Get<UiOutline>() is { } outline)
                _outlines.Add(outline);
            if (button.Get<UiRect>() is { } rect)
                _buttonsRectTransforms.Add(rect);
        }
    }
}
