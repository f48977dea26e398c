/*
 * Creates the scene object of the colour picker and the side panel that drives it. Build adds and
 * links the picker, the HSV widget and the panel's colour lists, then hands them to the section
 * helpers in the order in which the panel reads. The helpers store the controls they make in those
 * components, whose own code reads and repaints them later, so the controls have to exist before
 * that code runs, HsvColorPicker.Awake included. Clicks and drags go back to the components
 * through the handlers attached here.
 */
namespace Corvane.Colors.Panel;

/// <summary>Builds the colour panel: ready-made colours first, finer tools further down.</summary>
public static class ColorPanelLayout
{
    private const int Columns = 8;
    private const float BarHeight = 40;
    private const float MarkerSize = 24;

    // What each harmony colour is, in the order of their offsets.
    private static readonly Action<InfoManager>[] HarmonyInfos =
    [
        info => info.DisplayHueMinus2(),
        info => info.DisplayHueMinus1(),
        info => info.DisplayCurrentColor(),
        info => info.DisplayHuePlus1(),
        info => info.DisplayHuePlus2(),
        info => info.DisplayCurrentColorFullyOpaque(),
        info => info.DisplayTriadColor1(),
        info => info.DisplayTriadColor2(),
        info => info.DisplayTetradColor1(),
        info => info.DisplayTetradColor2(),
        info => info.DisplayTetradColor3(),
    ];

    public static void Build(InGameManagerMB game)
    {
        var host = new SceneObject(FieldNames.ColorPickerForObjectManager);
        var (picker, widget, colors) = (host.Add<ColorPicker>(), host.Add<HsvColorPicker>(), host.Add<ColorPanelMB2>());
        (picker.HsvColorPicker, widget.ColorPicker) = (widget, picker);

        var panel = SidePanel.Create(game, FieldNames.ColorPickerPanel, growsToContent: true);
        game.ColorPickerPanel = panel.Root.Hidden().Owner;
        // Comes before the header, because the textures button there binds to a method of this
        // object as it is built.
        game.TextureSettingsMB = TexturesLayout.Build(game);
        BuildHeader(panel.Header, picker, widget, game.TextureSettingsMB);

        var body = panel.Body;
        // The palette and the colours used last are lists, read from the side where reading starts; the strips of
        // shades and the harmony are scales, which run the way of the picker's bars.
        var palette = Swatches(body);
        palette.FollowsReadingSide = true;
        foreach (var color in ColorTables.Swatches)
            Swatch(palette, colors, color);
        BuildPickers(body, widget);
        BuildVariation(body, widget);
        BuildStrips(body, colors);
        BuildColorSpace(body, picker);

        // Stands among the screen's options, not in the panel. BasedOnColorElementSelector shows
        // and hides it by this same field name, so both have to use one constant.
        game.Screen.Options.IconButton(Icon.SelectColor, widget.SelectOthersOfTheSameColorButton, Theme.MinTarget)
            .Named(FieldNames.SelectBasedOnSelectedColorButtonBG);
    }

    private static void BuildHeader(UiRow header, ColorPicker picker, HsvColorPicker widget, TextureSettingsMB textures)
    {
        picker.ColorSample = header
            .Box(Constants.DefaultInitColor)
            .Sized(64, Theme.MinTarget)
            .Rounded(Theme.Radius)
            .Named("ColorSample");
        (picker.ColorSample.BorderWidth, picker.ColorSample.BorderColor) = (2, Theme.Line);
        widget.HexInput = header.Field("", text => widget.TypeHex(text, finish: false)).Wide(144).Named("HexInput");
        widget.HexInput.EditEnded += text => widget.TypeHex(text, finish: true);
        var forElements = header.Row();
        forElements.FollowsReadingSide = true;
        // Listed as a control for elements only, which is why the two buttons share a row of their
        // own: the sample, the hex field and the close button stay out of that list.
        widget.ElementControls.Add(forElements);
        forElements
            .IconButton(Icon.Texture, textures.OpenTexturesPanel, Theme.MinTarget)
            .Accented(Theme.Orange)
            .Named("TexturesButton");
        widget.RandomColorButton = forElements
            .IconButton(Icon.DiceMultiple, ParameterSetter.RandomColorButtonAction, Theme.MinTarget)
            .Accented(Theme.Purple)
            .Named("RandomColorButton");
        header.Spacer();
        header
            .GameButton(ButtonId.CloseColorPickerPanelButton, Icon.Close, Theme.MinTarget)
            .Named(FieldNames.CloseColorPickerPanelButton);
    }

    private static void BuildPickers(UiComponent body, HsvColorPicker widget)
    {
        Add(PickerType.Main, 120).Fit = PictureFit.Stretch;
        Add(PickerType.H, BarHeight).Gradient = UiGradient.Hues();
        widget.AlphaControl = Add(PickerType.A, BarHeight);

        // Makes one bar or square with its ring and registers the pair with the widget. The ring
        // is 24 wide, so when centred on an end it reaches 12 past it; the marker's size taken off
        // the width makes up for both ends.
        UiImage Add(PickerType type, float height)
        {
            var image = body.Box(Color.White)
                .Sized(SidePanel.ContentWidth - MarkerSize, height)
                .Rounded(Theme.SmallRadius)
                .Named($"Picker{type}");
            var ring = image
                .Box(Color.Clear)
                .Sized(MarkerSize)
                .At(Anchor.Center, 0, 0)
                .Rounded()
                .ClickThrough()
                .Outlined(Theme.Ink, 2);
            (ring.BorderWidth, ring.BorderColor) = (4, Color.White);
            var picker = new PickerArea(type, image, ring.Rect);
            widget.Pickers.Add(picker);
            OnPointer(image, point => widget.PointerUpdate(picker, point));
            return image;
        }
    }

    private static void BuildVariation(UiComponent body, HsvColorPicker widget)
    {
        var section = body.Column().Stretched();
        widget.ElementControls.Add(section);
        // The order of the options is a contract: the widget turns a list index into a
        // ColorVariatorType by adding 1, so "FixedColor" at 0 becomes 1 and "Random" at 4 becomes
        // FullyRandom, 5. The index is also what the preferences store, so a reordering would
        // change the meaning of choices already saved.
        widget.ColorVariationModeDropdown = section
            .Dropdown()
            .Stretched()
            .Named("ColorModeDropdown")
            .SetOptions(
                UiOption.Keyed("FixedColor", Icon.Circle),
                UiOption.Keyed("ValueVariation", Icon.Brightness6),
                UiOption.Keyed("SaturationVariation", Icon.Opacity),
                UiOption.Keyed("HueVariation", Icon.Looks),
                UiOption.Keyed("Random", Icon.DiceMultiple)
            );
        widget.ColorVariationModeDropdown.Changed += widget.OnColorVariatorModeUpdated;

        // The number of colours grows from the side where reading starts; the arrow of the way the colours run
        // names a side of the picker above, and keeps it.
        var cycle = section.Row().Stretched();
        cycle.FollowsReadingSide = true;
        // ApplyMode shows this row only for the value, saturation and hue variations; a fixed or
        // fully random colour has no cycle to set.
        widget.CycleControls = cycle;
        widget.ColorDirectionButton = cycle
            .IconButton(Icon.ArrowUpBold, widget.ReverseColorVariatorOrientation, Theme.MinTarget)
            .Named("ColorDirectionButton");
        // The 10 and the 5 are starting values. ApplyMode raises the maximum to 20 for the hue
        // variation and puts it back to 10 for the other modes, and Awake replaces the 5 with the
        // stored number. The minimum of 2 also keeps the divisor in GetColorVariationAmount above
        // zero.
        widget.ColorVariationAmountSlider = cycle
            .Slider(2, 10, 5, widget.ColorVariatorSliderUpdate, wholeNumbers: true)
            .Wide(280)
            .Named("NbColorsSlider");
        widget.ColorVariationAmountSlider.FollowsReadingSide = true;
        widget.VariationNbColorsText = cycle.Words().Bolded().Grow();
    }

    private static void BuildStrips(UiComponent body, ColorPanelMB2 colors)
    {
        body.Caption("ColorsLast");
        var last = Swatches(body);
        last.FollowsReadingSide = true;
        // The slots start fully transparent, which the click handler in Swatch takes as empty.
        // They are the swatches here that pass skipBottomPallet as false.
        for (int slot = 0; slot < Columns; slot++)
            colors.LastColors.Add(
                Swatch(last, colors, Color.Clear, info => info.DisplayPreviouslyUsedColor(), skipBottomPallet: false)
            );

        body.Caption("ColorsShades");
        var shades = Swatches(body, ColorPalletGenerator.StripLength);
        var steps = Enumerable.Range(0, ColorPalletGenerator.StripLength).ToList();
        // AddRange runs the lazy Select at once, so the swatches join the grid in the order of
        // these statements: saturations, then values, then greys, each filling one row of
        // StripLength columns.
        colors.Saturations.AddRange(steps.Select(_ => Swatch(shades, colors, Color.White)));
        colors.Values.AddRange(steps.Select(_ => Swatch(shades, colors, Color.White)));
        // Dividing by the count less one makes the first swatch pure white and the last pure
        // black: five steps would give 0, 0.25, 0.5, 0.75 and 1. The float literal prevents an
        // integer division, and the length has to be above 1.
        steps.ForEach(step => Swatch(shades, colors, Color.Lerp(Color.White, Color.Black, step / (steps.Count - 1f))));

        body.Caption("ColorsHarmony");
        var harmony = Swatches(body, 6);
        // Each swatch gets the explanation at its own index, so Harmony and HarmonyInfos have to
        // keep the same order. The 11 entries fill a row of six, up to the fully opaque colour,
        // and a row of five with the triad and the tetrad.
        colors.Harmony.AddRange(HarmonyInfos.Select(info => Swatch(harmony, colors, Color.White, info)));
    }

    private static void BuildColorSpace(UiComponent body, ColorPicker picker)
    {
        body.Caption("ColorsAll");
        var space = body.Picture(picker.ColorSpace, SidePanel.ContentWidth - MarkerSize, 120)
            .Rounded(Theme.SmallRadius)
            .Named("ColorSpace");
        (space.Fit, space.BlocksPointer, picker.ColorSpaceRect) = (PictureFit.Stretch, true, space.Rect);
        // Press and drag differ here: a press forgets the last place and so picks again on the
        // same spot, while a drag that stays there picks nothing.
        OnPointer(space, picker.OnColorPress, picker.OnColorDrag);
    }

    /// <summary>
    /// Without a drag handler, dragging repeats the pick, as the picker bars need to follow the
    /// pointer.
    /// </summary>
    private static void OnPointer(UiImage image, Action<Vector2> pick, Action<Vector2>? drag = null)
    {
        drag ??= pick;
        var events = image.Events();
        events.PointerDown += pointer => pick(pointer.Position);
        events.Dragged += pointer => drag(pointer.Position);
    }

    private static UiGrid Swatches(UiComponent body, int columns = Columns) =>
        body.Grid(Theme.MinTarget, Theme.MinTarget, columns, gap: 4);

    /// <summary>
    /// Returns the face, not the button, so that callers can keep it and repaint it. The click
    /// handler reads the face's colour when clicked, so a repainted swatch gives its present colour
    /// and not the one passed in here.
    /// </summary>
    private static UiImage Swatch(
        UiGrid grid,
        ColorPanelMB2 colors,
        Color color,
        Action<InfoManager>? explain = null,
        bool skipBottomPallet = true
    )
    {
        var button = grid.Swatch(color);

        // So that white shows on the white card.
        (button.Face.BorderWidth, button.Face.BorderColor) = (2, Theme.Line);
        return button
            .OnClick(() =>
            {
                // An empty slot of the last colours holds nothing to pick.
                if (button.Face.Color.A == 0)
                    return;
                colors.SetColor(button.Face.Color, skipBottomPallet);
                explain?.Invoke(InfoManager.Instance);
            })
            .Face;
    }
}
