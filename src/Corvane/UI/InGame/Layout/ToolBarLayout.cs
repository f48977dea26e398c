namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the right-hand side: the main tools, and the shape and colour that they use.</summary>
public static class ToolBarLayout
{
    private static readonly Tool[] Tools =
    [
        new(
            ButtonId.CreateElementThenEditButton,
            Icon.ShapePlus,
            Theme.Go,
            "ToolBuild",
            FieldNames.CreateElementThenEditButtonB
        ),
        new(ButtonId.MouseModeButton, Icon.CursorDefault, Theme.Accent, "ToolSelect", FieldNames.MouseModeButtonB),
        new(ButtonId.PaintModeButton, Icon.Brush, Theme.Pink, "ToolPaint", FieldNames.PaintButtonB),
        new(ButtonId.DeleteButton, Icon.Eraser, Theme.Danger, "ToolErase", FieldNames.DeleteModeButtonB),
    ];

    public static void Build(InGameManagerMB game)
    {
        var bar = game.Screen.Right.Row().Aligned(Anchor.TopRight).Named(FieldNames.ToolsRight);
        var card = bar.Column().Named("ParametersRoom");
        BuildParameters(game, card);
        var (allNames, names) = BuildToolNames(bar);
        var tools = BuildTools(game, bar.Column().OnTray());
        var named = names.Zip(tools).ToList();
        // The bar sees to the card and the names, as a widget, once hidden, does nothing of its own and would never
        // show again. A tool that is hidden, as the tutorial hides those that it has not taught yet, has no name
        // either: the names below it would otherwise stand beside the buttons under it.
        bar.EachFrame(() =>
        {
            var isLessonOnCard = IsLessonPressingOn(card);
            card.Visible = !IsCrowdedByALesson(allNames, isLessonOnCard);
            foreach (var (name, tool) in named)
                name.Visible = tool.Owner.IsActive && !(Screen.IsPortrait && isLessonOnCard);
        });
        BuildBottomBar(game);
    }

    /// <summary>
    /// In an upright window the tools' names push the card beside them into the middle of a lesson's picture, over its
    /// shapes. While a lesson has the names out, which it does to show the tools, the card steps aside; while the
    /// lesson presses one of the card's buttons, the names step aside instead, and the card stands beside the tools.
    /// </summary>
    private static bool IsCrowdedByALesson(UiColumn names, bool isLessonOnCard) =>
        Screen.IsPortrait && AnimationPlayer.Instance.IsPlaying && names.Visible && !isLessonOnCard;

    private static bool IsLessonPressingOn(UiColumn card) =>
        ButtonFields.Find(AnimationPlayer.Instance.PressedButton) is { } pressed
        && SceneFields.Find(pressed) is { } button
        && button.Transform.IsChildOf(card.Transform);

    private static List<UiButton> BuildTools(InGameManagerMB game, UiColumn column)
    {
        List<UiButton> tools = [];
        foreach (var tool in Tools)
            tools.Add(column.GameButton(tool.Id, tool.Icon, Theme.IconButtonSize).Accented(tool.Color));
        column.GameButton(ButtonId.NavigationModeButton, Icon.Compass, Theme.IconButtonSize).Accented(Theme.Teal);
        column
            .GameButton(ButtonId.AnimMagicStickModeButton, Icon.MagicStaff, Theme.IconButtonSize)
            .Accented(Theme.Purple);
        if (Constants.UseTerrainTools)
            column
                .GameButton(ButtonId.SetCurrentTerrainModeButton, Icon.Terrain, Theme.IconButtonSize)
                .Accented(Theme.Orange);
        // The two small buttons are as wide as the tools, only shorter: their names then stand where the tools' names
        // do, beside the card, where from a narrower button they reached over its edge.
        var names = column
            .GameButton(ButtonId.CurrentModeButton, Icon.Help, Theme.MinTarget)
            .Sized(Theme.IconButtonSize, Theme.MinTarget)
            .Accented(Theme.SoftInk);
        game.CurrentModelImage = names
            .Symbol(Icon.CursorDefault, 16)
            .Tinted(Theme.SoftInk)
            .At(Anchor.BottomRight, (Theme.IconButtonSize - Theme.MinTarget) / 2, 4);
        // The names of these two small buttons stand level with them, and at the tray's gap they all but touched: a
        // step between the buttons, which the tray spaces on either side, keeps the names well apart.
        column.Area(0, Tray.Gap).Named("SmallToolsGap");
        var more = column
            .GameButton(ButtonId.MoreActionsButton, Icon.DotsHorizontal, Theme.MinTarget)
            .Sized(Theme.IconButtonSize, Theme.MinTarget)
            .Accented(Theme.SoftInk);
        more.EachFrame(() => more.IsSelected = MoreButtonsManager.Instance.AreMoreActionsDisplayed);
        return tools;
    }

    // The tools always show; the current-tool button brings out their names.
    private static (UiColumn Panel, List<UiRow> Bars) BuildToolNames(UiRow bar)
    {
        var names = bar.Column(Theme.WideGap + Tray.Gap)
            .Padded(new Insets(0, Tray.Padding + Theme.Gap))
            .Aligned(Anchor.Right)
            .Named(FieldNames.ModesPanelR);
        List<UiRow> bars = [];
        foreach (var tool in Tools)
        {
            var name = names.Bar().Tall(Theme.MinTarget);
            name.Label(tool.Key).Bolded();
            bars.Add(name);
        }
        return (names, bars);
    }

    private static void BuildParameters(InGameManagerMB game, UiColumn room)
    {
        var column = room.Column().OnTray().Named(FieldNames.ParametersPanel);
        var shape = column.GameButton(ButtonId.PrefabParameterButton, Icon.Cube).Accented(Theme.Orange).Rounded();
        var model = game.SpecificModelImage = shape.Picture(null, 0, 0).Fill(Theme.Gap);
        game.PrefabButtonImageTransform = shape.Symbol.Rect;
        shape.EachFrame(() =>
        {
            model.Visible = model.Texture is not null && PrefabsManager.Instance.IsCreateModel();
            shape.Symbol.Visible = !model.Visible;
        });
        ColorButton(column, ButtonId.OpenColorPicker);
        ColorButton(column, ButtonId.ColorPickerForPaintButton);
        column.GameButton(ButtonId.ParentParameterButton, Icon.LinkVariant).Accented(Theme.Purple).Rounded();
        column
            .Column()
            .Named(FieldNames.ElementParametersPanelR)
            .GameButton(ButtonId.KinematicsSwitcher, Icon.Weight)
            .Accented(Theme.Teal)
            .Rounded();
        column.GameButton(ButtonId.CloseParameterButton, Icon.Close).Rounded();
    }

    private static void ColorButton(UiColumn column, ButtonId id)
    {
        var face = column.GameButton(id, Icon.Palette).Rounded().Tinted(Theme.Accent).Face;
        (face.BorderWidth, face.BorderColor, face.Lip) = (3, Theme.Card, 0);
    }

    // The tool modes know a second bar along the bottom, which the rules never show.
    private static void BuildBottomBar(InGameManagerMB game)
    {
        var bar = game.Screen.Dock.Row().Named(FieldNames.ToolsBottom).Row().Named(FieldNames.ModesPanelB);
        foreach (var tool in Tools)
            bar.GameButton(tool.Id, tool.Icon).Accented(tool.Color).Named(tool.BottomName);
        bar.GameButton(ButtonId.NavigationModeButton, Icon.Compass).Named(FieldNames.NavigateModeButtonB);
        var creationSpeed = bar.Slider(
            0,
            1,
            0.5f,
            speed =>
                PlayModeManager.Instance.CurrentMode.ExecuteButtonAction(ButtonId.CreationSpeedSlider, new(speed, 0))
        );
        creationSpeed.Named(FieldNames.CreationSpeedSlider).Owner.Add<NotAccelerationSlider>();
        bar.Slider(0.25f, 4, 1).Named(FieldNames.AnimationSpeedSlider).Owner.Add<NotAccelerationSlider>();
    }

    private sealed record Tool(ButtonId Id, Icon Icon, Color Color, string Key, string BottomName);
}
