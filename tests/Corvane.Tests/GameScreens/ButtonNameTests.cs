namespace Corvane.Tests.GameScreens;

public sealed class ButtonNameTests
{
    private static List<UiText> Tags =>
        [.. Scene.FindAll<UiText>().Where(text => text.IsLive && text.Transform.Parent?.Owner.Name == "ButtonName")];

    /// <summary>The box that a name stands in on the screen.</summary>
    private static Rect BoxOf(UiText tag) => tag.Transform.Parent!.Owner.Require<UiRow>().Rect.ScreenRect;

    private static Dictionary<string, Rect> NameBoxes() => Tags.ToDictionary(tag => tag.Key!, BoxOf);

    private static void OpenTrackEditor(GameDriver game)
    {
        GamesManager.Instance.SetGameType(GameType.Racing);
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.RaceTracks;
        game.ChooseTool(ToolModeType.CreateElements);
    }

    private static GeneratedElement AddGate(GameDriver game, Vector3 place)
    {
        game.Click(FieldNames.AddCheckpointVisualButton);
        return game.CreateAt(game.ScreenPointOf(place));
    }

    /// <summary>Opens what the tool names are wanted over, then shows them.</summary>
    private static void ShowToolNames(GameDriver game, string opener = FieldNames.MoreActionsButton)
    {
        game.Click(opener);
        game.Click(FieldNames.CurrentModeButton);
        game.Run(0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheToolNamesNameEveryIconButtonOnTheScreenWithinTheWindow(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        ShowToolNames(game);

        var buttons = Scene
            .FindAll<UiButton>()
            .Where(button => button.IsLive && button.Label is null && UiHitTest.Reaches(button))
            .ToList();
        var named = buttons.ConvertAll(button => ButtonNames.KeyOf(button.Owner.Name)).OfType<string>().ToList();
        Assert.True(named.Count > 20, $"Only {named.Count} buttons have a name.");
        var tags = Tags;
        Assert.Equal(named.Order(), tags.Select(tag => tag.Key).Order());
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var boxes = tags.ConvertAll(BoxOf);
        Assert.All(boxes, box => Assert.Equal(box, screen.Intersection(box)));
    }

    /// <summary>
    /// "Menu" has no free place beside it and stood past the next button, with nothing to tell whose name it was: a
    /// name put farther on is joined to its button by a line from the button's side to the name, under no other name.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.en, 720, 1280)]
    [InlineData(LanguageType.ar, 1024, 768)]
    public void ANameFartherOnIsJoinedToItsButton(LanguageType language, int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        InLanguage(
            language,
            () =>
            {
                game.Resize(width, height);
                ShowToolNames(game);

                var names = NameBoxes();
                var leaders = Scene
                    .FindAll<UiImage>()
                    .Where(line => line.IsLive && line.Owner.Name == "ButtonNameLeader")
                    .Select(line => line.Rect.ScreenRect)
                    .ToList();
                var menu = game.FindButton(FieldNames.MenuButton).Rect.ScreenRect;
                var name = names[ButtonNames.KeyOf(FieldNames.MenuButton)!];
                Assert.True(Apart(name, menu) > name.Height, $"The menu at {menu} is named beside it, at {name}");
                Assert.Contains(leaders, line => Apart(line, menu) <= 1 && Apart(line, name) <= 1);
                foreach (var line in leaders)
                {
                    Assert.Single(names.Values, tag => Apart(line, tag) <= 1);
                    Assert.DoesNotContain(names.Values, tag => tag.Overlaps(line));
                }
            }
        );
    }

    /// <summary>
    /// The track editor's own buttons, for the checkpoints, the waypoints, the jumps and the signs, and for stepping
    /// through them and moving one in the race's order, showed only icons that no name explained.
    /// </summary>
    [Fact]
    public void TheToolNamesNameTheTrackEditorsButtons()
    {
        using var game = GameDriver.InWorkshop();
        OpenTrackEditor(game);
        var gates = new[] { new Vector3(0, 0, 8), new Vector3(12, 0, 30), new Vector3(-12, 0, 30) }
            .Select(place => AddGate(game, place))
            .ToList();
        game.Select(gates[1]);
        ShowToolNames(game);

        string[] track =
        [
            FieldNames.AddCheckpointVisualButton,
            FieldNames.AddWaypointVisualButton,
            FieldNames.AddJumpTakeOffPositionButton,
            FieldNames.AddJumpLandingStartPositionButton,
            FieldNames.AddDirectionSignVisualButton,
            FieldNames.PreviousCheckpointButton,
            FieldNames.DecreaseCheckpointIndexButton,
            FieldNames.IncreaseCheckpointIndexButton,
            FieldNames.NextCheckpointButton,
        ];
        var shown = Scene
            .FindAll<UiButton>()
            .Where(button => button.IsLive && track.Contains(button.Owner.Name) && UiHitTest.Reaches(button))
            .Select(button => button.Owner.Name)
            .ToList();
        Assert.Equal(track.Order(), shown.Order());
        var tags = Tags.Select(tag => tag.Key).ToList();
        Assert.All(shown, name => Assert.Contains(ButtonNames.KeyOf(name) ?? $"no name for {name}", tags));
        // The buttons stand close in a row: each name stays in front of its own button, on one of the next three lines
        // if need be (the info line under the row is left clear), rather than off past the others ("Take-off point"
        // stood three buttons away).
        foreach (var button in Scene.FindAll<UiButton>().Where(each => each.IsLive && shown.Contains(each.Owner.Name)))
        {
            var place = button.Rect.ScreenRect;
            var tag = BoxOf(Tags.Single(each => each.Key == ButtonNames.KeyOf(button.Owner.Name)));
            Assert.True(
                tag.Min.X <= place.Center.X && place.Center.X <= tag.Max.X && Apart(tag, place) < 3 * tag.Height,
                $"{button.Owner.Name} at {place} is named at {tag}"
            );
        }
    }

    /// <summary>
    /// The names of the track editor's row stand over or under it, and "Take-off point" stood on the info line below
    /// it, over the hint that says what the tool in hand does. It now moves up a line and leaves the hint whole.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheTrackEditorsNamesLeaveItsHintWhole(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        OpenTrackEditor(game);
        foreach (var place in new[] { new Vector3(0, 0, 8), new Vector3(12, 0, 30) })
            AddGate(game, place);
        game.ChooseTool(ToolModeType.MouseSelection);
        SelectedElements.Instance.DeselectSelectedElements(true);
        ShowToolNames(game);

        var line = InfoManagerMB.Instance.Box;
        Assert.True(line.IsLive);
        var names = NameBoxes();
        Assert.Contains(ButtonNames.KeyOf(FieldNames.AddJumpTakeOffPositionButton)!, names.Keys);
        Assert.All(names, name => Assert.False(name.Value.Overlaps(line.Rect.ScreenRect), $"{name} covers the hint"));
        foreach (
            var button in Scene.FindAll<UiButton>().Where(each => each.IsLive && each.Owner.Name.StartsWith("Add"))
        )
        {
            var place = button.Rect.ScreenRect;
            if (ButtonNames.KeyOf(button.Owner.Name) is not { } key || !UiHitTest.Reaches(button))
                continue;
            var tag = names[key];
            Assert.True(Apart(tag, place) < 3 * tag.Height, $"{button.Owner.Name} at {place} is named at {tag}");
        }
    }

    private static float Apart(Rect one, Rect other) =>
        MathF.Max(
            MathF.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X),
            MathF.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y)
        );

    // The tools' names stand out to the left of the tools, the longer in German; the shapes panel on the right stands
    // beside them, and cuts none.
    [Theory]
    [InlineData(LanguageType.de, 1024, 768)]
    [InlineData(LanguageType.en, 1280, 720)]
    public void ThePanelOnTheRightStandsBesideTheToolsNames(LanguageType language, int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        InLanguage(
            language,
            () =>
            {
                game.Resize(width, height);
                ShowToolNames(game, FieldNames.ShowPrefabsButtonR);

                var panel = ScenesManager.Instance.InGameManagerMB.PrefabsPanel.Require<UiRect>().ScreenRect;
                var names = SceneFields.Find(FieldNames.ModesPanelR)!;
                Assert.True(names.IsActiveInHierarchy);
                var bars = names.Transform.Children.Select(bar => bar.Owner.Require<UiRect>().ScreenRect).ToList();
                Assert.NotEmpty(bars);
                Assert.All(bars, bar => Assert.False(bar.Overlaps(panel), $"The shapes {panel} cut the name {bar}."));
                Assert.True(
                    panel.Min.X >= 0 && panel.Max.X <= Screen.Size.X + 0.5f,
                    $"The shapes {panel} leave the window."
                );
            }
        );
    }

    [Fact]
    public void AButtonThatShowsOnlyAnIconIsNamedAMomentAfterTheMouseComesOverIt()
    {
        using var game = GameDriver.InWorkshop();
        var gift = game.FindButton(FieldNames.GiftButton);

        game.MoveTo(gift.Rect.ScreenCenter);
        game.Run(0.2f);
        Assert.Empty(Tags);
        game.Run(1);
        Assert.Equal(["NameGift"], Tags.Select(tag => tag.Key));

        game.MoveTo(Screen.Size / 2);
        game.Run(0.2f);
        Assert.Empty(Tags);
    }

    /// <summary>The name of the button that opened the shapes stood over a shape in the panel beside it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    public void TheShapesNameCoversNoShape(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(0.5f);
        Assert.True(ScenesManager.Instance.InGameManagerMB.PrefabsPanelInner1.IsActiveInHierarchy);
        var opener = game.FindButton(FieldNames.ShowPrefabsButtonR);
        game.MoveTo(opener.Rect.ScreenCenter);
        game.Run(1);

        var name = BoxOf(Assert.Single(Tags));
        var shapes = ScenesManager.Instance.InGameManagerMB.PrefabsPanelInner1.Require<UiRect>().ScreenRect;
        Assert.False(name.Overlaps(shapes), $"The name at {name} covers the shapes at {shapes}.");
    }
}
