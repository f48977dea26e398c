namespace Corvane.Tests.GameScreens;

public sealed partial class ButtonNameTests
{
    private static List<UiText> Tags =>
        [.. Scene.FindAll<UiText>().Where(text => text.IsLive && text.Transform.Parent?.Owner.Name == "ButtonName")];

    /// <summary>The box that a name stands in on the screen.</summary>
    private static Rect BoxOf(UiText tag) => tag.Transform.Parent!.Owner.Require<UiRow>().Rect.ScreenRect;

    private static Dictionary<string, Rect> NameBoxes() => Tags.ToDictionary(tag => tag.Key!, BoxOf);

    // Where the names of the two small buttons under the tools, the chosen tool's and More, stand.
    private static List<Rect> NamesOfTheSmallButtonsUnderTheTools()
    {
        var names = NameBoxes();
        return
        [
            .. ((string[])[FieldNames.CurrentModeButton, FieldNames.MoreActionsButton]).Select(button =>
                names[ButtonNames.KeyOf(button)!]
            ),
        ];
    }

    /// <summary>The lines that join names to their buttons, each as the pieces that touch one another.</summary>
    private static List<List<Rect>> Lines()
    {
        var pieces = Scene
            .FindAll<UiImage>()
            .Where(line => line.IsLive && line.Owner.Name == "ButtonNameLeader")
            .Select(line => line.Rect.ScreenRect)
            .ToList();
        var lines = new List<List<Rect>>();
        while (pieces.Count > 0)
        {
            List<Rect> line = [pieces[0]];
            pieces.RemoveAt(0);
            for (var touching = 0; touching < line.Count; touching++)
            {
                var joined = pieces.FindAll(piece => Apart(piece, line[touching]) <= 0.5f);
                pieces.RemoveAll(joined.Contains);
                line.AddRange(joined);
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// Asserts that each line touches one name only and crosses none, and that each of the buttons' names covers no
    /// other and is joined by a line to its own button, or stands right beside it.
    /// </summary>
    private static void AssertJoined(IEnumerable<UiButton> buttons)
    {
        var names = NameBoxes();
        var lines = Lines();
        foreach (var line in lines)
        {
            var ends = Reached(line, names);
            Assert.True(ends.Count == 1, $"A line at {line[0]} reaches {ends.Count} names: {string.Join(", ", ends)}");
            var crossed = Crossed(line, names);
            Assert.True(crossed.Count == 0, $"A line at {line[0]} crosses {string.Join(", ", crossed)}");
        }
        foreach (var button in buttons)
        {
            var place = button.Rect.ScreenRect;
            var key = ButtonNames.KeyOf(button.Owner.Name)!;
            var name = names[key];
            var covered = names.Where(other => other.Key != key && Covers(other.Value, name)).ToList();
            Assert.True(covered.Count == 0, $"{key} at {name} covers {string.Join(", ", covered)}");
            Assert.True(
                IsJoined(name, place, lines),
                $"{button.Owner.Name} at {place} is named at {name}, with no line to it"
            );
        }
    }

    /// <summary>Whether a name stands right beside its button, or a line joins the two.</summary>
    private static bool IsJoined(Rect name, Rect button, List<List<Rect>> lines)
    {
        var gap = 6 * UiCanvas.ScaleFactor + 1;
        var beside =
            Apart(name, button) <= gap
            && (
                name.Min.X < button.Max.X && button.Min.X < name.Max.X
                || name.Min.Y < button.Max.Y && button.Min.Y < name.Max.Y
            );
        return beside
            || lines.Exists(line =>
                line.Exists(piece => Apart(piece, button) <= 1) && line.Exists(piece => Apart(piece, name) <= 1)
            );
    }

    /// <summary>The names that a line touches: its own, only.</summary>
    private static List<string> Reached(List<Rect> line, Dictionary<string, Rect> names) =>
        [.. names.Where(name => line.Exists(piece => Apart(piece, name.Value) <= 1)).Select(name => name.Key)];

    /// <summary>The names that a line runs under: none.</summary>
    private static List<string> Crossed(List<Rect> line, Dictionary<string, Rect> names) =>
        [.. names.Where(name => line.Exists(piece => Covers(name.Value, piece))).Select(name => name.Key)];

    private static bool Covers(Rect one, Rect other) => one.Intersection(other) is { Width: > 0.5f, Height: > 0.5f };

    private static void OpenTrackEditor(GameDriver game)
    {
        GamesManager.Instance.SetGameType(GameType.Racing);
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.RaceTracks;
        game.ChooseTool(ToolModeType.CreateElements);
    }

    /// <summary>
    /// Presses the gate button and, once the tool takes taps again, taps the floor where the gate goes: a tap sooner is
    /// not taken, and the gate would land where the tool aimed before.
    /// </summary>
    private static GeneratedElement AddGate(GameDriver game, Vector3 place)
    {
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.Run(0.5f);
        return game.CreateAt(game.ScreenPointOf(place));
    }

    /// <summary>
    /// Opens the track editor and lays the first gates of a track on the floor in view: one ahead, then two further
    /// off to either side, each tapped through the first. They come back in the race's order.
    /// </summary>
    private static List<GeneratedElement> OpenTrackWithGates(GameDriver game, int count = 3)
    {
        OpenTrackEditor(game);
        var gates = new[] { new Vector3(0, 0, -8), new Vector3(12, 0, -30), new Vector3(-12, 0, -30) }
            .Take(count)
            .Select(place => AddGate(game, place))
            .ToList();
        var order = TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager;
        return
        [
            .. order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex().Select(id => gates.Single(g => g.Id == id)),
        ];
    }

    /// <summary>The workshop in a window of the size given and in the language given, with the tools' names shown.</summary>
    private static void WithToolNamesShown(
        LanguageType language,
        int width,
        int height,
        Action<GameDriver> check,
        string? opener = null
    ) =>
        InWorkshopAt(
            language,
            width,
            height,
            game =>
            {
                ShowToolNames(game, opener);
                check(game);
            }
        );

    /// <summary>The workshop in a window of the size given, seen in the language given; English again after.</summary>
    private static void InWorkshopAt(LanguageType language, int width, int height, Action<GameDriver> check)
    {
        using var game = GameDriver.InWorkshop();
        InLanguage(
            language,
            () =>
            {
                game.Resize(width, height);
                check(game);
            }
        );
    }

    /// <summary>Opens what the tool names are wanted over, if anything, then shows them.</summary>
    private static void ShowToolNames(GameDriver game, string? opener = FieldNames.MoreActionsButton)
    {
        if (opener is not null)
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
    /// (In an upright window it now finds a place beside its button.)
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.ar, 1024, 768)]
    public void ANameFartherOnIsJoinedToItsButton(LanguageType language, int width, int height)
    {
        WithToolNamesShown(
            language,
            width,
            height,
            game =>
            {
                var menu = game.FindButton(FieldNames.MenuButton);
                var name = NameBoxes()[ButtonNames.KeyOf(FieldNames.MenuButton)!];
                Assert.True(Apart(name, menu.Rect.ScreenRect) > name.Height, $"The menu is named beside it, at {name}");
                AssertJoined([menu]);
            },
            FieldNames.MoreActionsButton
        );
    }

    /// <summary>
    /// The names stay where they were laid out while nothing around them moves: names put away and shown again come
    /// back with their lines, and in a window of another size they are laid out for it.
    /// </summary>
    [Fact]
    public void TheNamesAreLaidOutAgainWhenTheyShowAgainOrTheWindowChanges()
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(1280, 720);
        ShowToolNames(game);
        var menu = game.FindButton(FieldNames.MenuButton);
        AssertJoined([menu]);

        InGameUIHandler.Instance.HideModesButtons();
        game.Run(0.5f);
        Assert.Empty(Tags);
        Assert.Empty(Lines());
        ShowToolNames(game, opener: null);
        AssertJoined([menu]);

        game.Resize(720, 1280);
        ShowToolNames(game, opener: Tags.Count > 0 ? null : FieldNames.MoreActionsButton);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.All(Tags.ConvertAll(BoxOf), box => Assert.Equal(box, screen.Intersection(box)));
        AssertJoined([menu]);
    }

    /// <summary>
    /// The names of the close row of tools for the selection stood stacked up to six lines from the row, and a line
    /// joined only a name that no other lay across: a child could not tell whose name was whose. They now fan out
    /// beyond the row in its order, each joined to its own button by a line that crosses no other line or name.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.en, 1920, 1080)]
    [InlineData(LanguageType.de, 1024, 768)]
    [InlineData(LanguageType.de, 720, 1280)]
    [InlineData(LanguageType.ar, 1280, 720)]
    [InlineData(LanguageType.ar, 720, 1280)]
    public void EachNameOfACrowdedRowIsJoinedToItsOwnButton(LanguageType language, int width, int height)
    {
        WithToolNamesShown(
            language,
            width,
            height,
            game =>
            {
                var row = Scene
                    .FindAll<UiButton>()
                    .Where(button =>
                        button.IsLive && SelectionRow.Contains(button.Owner.Name) && UiHitTest.Reaches(button)
                    )
                    .ToList();
                Assert.True(row.Count >= 10, $"Only {row.Count} of the selection's tools are shown.");
                AssertJoined(row);
                var buttons = Scene.FindAll<UiButton>().Where(button => button.IsLive && UiHitTest.Reaches(button));
                foreach (var name in row.Select(button => NameBoxes()[ButtonNames.KeyOf(button.Owner.Name)!]))
                {
                    Assert.True(
                        name.Min.X > -0.5f
                            && name.Min.Y > -0.5f
                            && Vector2.Max(name.Max - Screen.Size, Vector2.Zero).Length() < 0.5f,
                        $"The name at {name} leaves the window."
                    );
                    Assert.DoesNotContain(buttons, button => Covers(button.Rect.ScreenRect, name));
                }
            }
        );
    }

    private static readonly string[] SelectionRow =
    [
        FieldNames.PositionViewButton,
        FieldNames.RotateViewButton,
        FieldNames.ResizeViewButton,
        FieldNames.NavigationViewButton,
        FieldNames.DuplicateSelectedElementsButton,
        FieldNames.PhysicsButton,
        FieldNames.ShowRotationAnimationConfigPanelButton,
        FieldNames.ShowAnimatorPanelButton,
        FieldNames.TakeCharacterControlButton,
        FieldNames.StartDefineForwardDirectionModeButton,
        FieldNames.SetViewCenterButton,
        FieldNames.DeleteSelectedElementsButton,
    ];

    /// <summary>
    /// The track editor's own buttons, for the checkpoints, the waypoints, the jumps and the signs, and for stepping
    /// through them and moving one in the race's order, showed only icons that no name explained.
    /// </summary>
    [Fact]
    public void TheToolNamesNameTheTrackEditorsButtons()
    {
        using var game = GameDriver.InWorkshop();
        game.Select(OpenTrackWithGates(game)[1]);
        ShowToolNames(game, opener: null);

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
        // The buttons stand close in a row: a name that cannot stand in front of its own button is joined to it by a
        // line, rather than standing off past the others ("Take-off point" stood three buttons away).
        AssertJoined(Scene.FindAll<UiButton>().Where(each => each.IsLive && shown.Contains(each.Owner.Name)));
    }

    /// <summary>
    /// The names of the track editor's row stand over or under it, and "Take-off point" stood on the info line below
    /// it, over the hint that says what the tool in hand does. The names now leave the hint whole, each still joined
    /// to its own button.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheTrackEditorsNamesLeaveItsHintWhole(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        OpenTrackWithGates(game, count: 2);
        game.ChooseTool(ToolModeType.MouseSelection);
        SelectedElements.Instance.DeselectSelectedElements(true);
        ShowToolNames(game);

        var line = InfoManagerMB.Instance.Box;
        Assert.True(line.IsLive);
        var names = NameBoxes();
        Assert.Contains(ButtonNames.KeyOf(FieldNames.AddJumpTakeOffPositionButton)!, names.Keys);
        Assert.All(names, name => Assert.False(name.Value.Overlaps(line.Rect.ScreenRect), $"{name} covers the hint"));
        AssertJoined(
            Scene
                .FindAll<UiButton>()
                .Where(each =>
                    each.IsLive
                    && each.Owner.Name.StartsWith("Add")
                    && ButtonNames.KeyOf(each.Owner.Name) is not null
                    && UiHitTest.Reaches(each)
                )
        );
    }

    /// <summary>
    /// Names that could not fan out with their row were placed one by one in the room the fanned names left, and stood
    /// over one another: those of the track editor's row, walled in under the selection's in an upright window; the
    /// shapes' name, under those of the gift, the models and the light beside it; and the tools' under More. A name
    /// that finds no free place now covers buttons rather than another name. The selection's names also took the room
    /// in front of the gift, whose name then went off over the menu: they now leave each such name its own width.
    /// </summary>
    [Theory]
    [InlineData(false, false, LanguageType.en, 1280, 720, false)]
    [InlineData(true, false, LanguageType.de, 1024, 768, true)]
    [InlineData(false, true, LanguageType.en, 720, 1280, false)]
    [InlineData(false, false, LanguageType.de, 1024, 768, true)]
    public void NoNameCoversAnotherWhereRowsLeaveLittleRoom(
        bool more,
        bool track,
        LanguageType language,
        int width,
        int height,
        bool clearOfButtons
    )
    {
        InWorkshopAt(
            language,
            width,
            height,
            game =>
            {
                if (track)
                    game.Select(OpenTrackWithGates(game, count: 2)[1]);
                ShowToolNames(game, more ? FieldNames.MoreActionsButton : null);

                var names = NameBoxes();
                Assert.True(names.Count > 15, $"Only {names.Count} names are shown.");
                foreach (var (key, name) in names)
                {
                    var covered = names.Where(other => other.Key != key && Covers(other.Value, name)).ToList();
                    Assert.True(covered.Count == 0, $"{key} at {name} covers {string.Join(", ", covered)}");
                }
                if (!clearOfButtons)
                    return;
                var buttons = Scene.FindAll<UiButton>().Where(button => button.IsLive && UiHitTest.Reaches(button));
                foreach (var (key, name) in names)
                {
                    var under = buttons.Where(button => Covers(button.Rect.ScreenRect, name)).ToList();
                    Assert.True(
                        under.Count == 0,
                        $"{key} at {name} covers {string.Join(", ", under.Select(each => each.Owner.Name))}"
                    );
                }
            }
        );
    }

    /// <summary>
    /// The names of the gift, the models and the light stand close in a row that has little room below it: "Light and
    /// sky" stood under "Keep as a model" with no line to its button. The short "Gift" now stands beyond the row's end,
    /// and the other two fan out in the room that it leaves.
    /// </summary>
    [Fact]
    public void AShortNameAtARowsEndStandsBeyondItForTheOthersToFanOut()
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(1024, 768);
        ShowToolNames(game, opener: null);

        var gift = game.FindButton(FieldNames.GiftButton);
        var name = NameBoxes()[ButtonNames.KeyOf(FieldNames.GiftButton)!];
        Assert.True(name.Max.X <= gift.Rect.ScreenRect.Min.X, $"The gift is named at {name}, not beside the row");
        AssertJoined(GiftRow(game));
    }

    private static List<UiButton> GiftRow(GameDriver game) =>
        [
            game.FindButton(FieldNames.GiftButton),
            game.FindButton(FieldNames.ExportModelButton),
            game.FindButton(FieldNames.LightingAndSkyColorPanelOpenerButton),
        ];

    /// <summary>
    /// The two small buttons at the foot of the tools were named from their own narrow edges, so that in German "Mehr"
    /// and "Namen der Werkzeuge" reached over the edge of the tools' card; they now stand clear of it as the others do.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.de, 1280, 720)]
    [InlineData(LanguageType.en, 1280, 720)]
    public void TheToolsNamesStandClearOfTheirCard(LanguageType language, int width, int height)
    {
        WithToolNamesShown(
            language,
            width,
            height,
            game =>
            {
                var card = SceneFields.Find(FieldNames.CurrentModeButton)!.Transform.Parent!.Owner.Require<UiRect>();
                foreach (var name in NamesOfTheSmallButtonsUnderTheTools())
                    Assert.False(name.Overlaps(card.ScreenRect), $"A name stands at {name}, over {card.ScreenRect}");
            }
        );
    }

    /// <summary>
    /// With More open in a wide window, the names placed one by one took each the nearest free place in turn: "Shapes"
    /// took the one under the models, whose name then stood over Delete and the gift, and "Light and sky" went off over
    /// the selection's tools, far from its button. A name that finds no free place is now tried before the others, and
    /// one that finds none near its button is led farther by its line rather than standing off without one.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.ar, 1920, 1080)]
    public void TheGiftRowsNamesStayByItWithMoreOpen(LanguageType language, int width, int height)
    {
        WithToolNamesShown(
            language,
            width,
            height,
            game =>
            {
                var names = NameBoxes();
                var row = GiftRow(game);
                var tools = Scene
                    .FindAll<UiButton>()
                    .Where(button => button.IsLive && UiHitTest.Reaches(button))
                    .Where(button => row.Contains(button) || SelectionRow.Contains(button.Owner.Name))
                    .ToList();
                Assert.True(tools.Count > 12, $"Only {tools.Count} buttons of the top rows are shown.");
                var lines = Lines();
                foreach (var button in row)
                {
                    var key = ButtonNames.KeyOf(button.Owner.Name)!;
                    var name = names[key];
                    var under = tools.Where(tool => Covers(tool.Rect.ScreenRect, name)).Select(tool => tool.Owner.Name);
                    Assert.True(!under.Any(), $"{key} at {name} covers {string.Join(", ", under)}");
                    Assert.True(
                        Apart(name, button.Rect.ScreenRect) < 2 * name.Height
                            || IsJoined(name, button.Rect.ScreenRect, lines),
                        $"{key} at {name} is far from its button at {button.Rect.ScreenRect}, with no line"
                    );
                }
            },
            FieldNames.MoreActionsButton
        );
    }

    /// <summary>
    /// A name with no free place beside its button, nor straight on from it, stood off with nothing to join it to its
    /// button, or over other buttons: "Light and sky" in a wide window, under "Keep as a model" and over the tools
    /// below; "Walk, or turn round" and "Start view" by buttons not their own; "More" under the track editor's names.
    /// A line that turns now joins each such name to its button, around the other names, lines and buttons, to a free
    /// place near it. A straight line passed behind the buttons between, and "Shapes" below the colour's button in
    /// Persian read as the colour's name: a line now passes behind the middle of no other button.
    /// </summary>
    [Theory]
    [InlineData("selection", LanguageType.en, 1280, 720, 1)]
    [InlineData("selection", LanguageType.en, 1920, 1080, 1)]
    [InlineData("selection", LanguageType.de, 2560, 1440, 2)]
    [InlineData("selection", LanguageType.ar, 1280, 720, 1)]
    [InlineData("track-more", LanguageType.en, 1280, 720, 1)]
    [InlineData("track-selection", LanguageType.de, 1920, 1080, 1)]
    [InlineData("nothing-more", LanguageType.de, 720, 1280, 1)]
    [InlineData("selection", LanguageType.fa, 1280, 720, 1)]
    [InlineData("selection", LanguageType.fa, 1024, 768, 1)]
    public void ANameWithNoFreePlaceBesideItsButtonIsJoinedToItByALineThatTurns(
        string screen,
        LanguageType language,
        int width,
        int height,
        float density
    ) =>
        AssertTheNamesCoverNothing(
            screen,
            language,
            (width, height, density),
            counts => counts with { OverNumbers = 0, OverTexts = 0 }
        );

    /// <summary>
    /// With More open over a selection, the names of its two close rows found no room to fan out clear of the room in
    /// front of the other buttons, and were placed one by one: they walled in one another's ways out, and 22 names stood
    /// over buttons and 31 far off with no line over the sizes and languages. The rows now fan out over that room
    /// rather than not at all, their lines keep it clear where they can, and a name with no free place near its button
    /// is led farther by its line rather than standing off without one. In German in a window of 1024 by 768 five names
    /// still stood off with no line, and in Arabic three stood over the boxes of figures: the rows' names, which stopped
    /// short of those boxes and walled in the rest, now go on as far as the longer rows need.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720, false)]
    [InlineData(LanguageType.en, 1024, 768, true)]
    [InlineData(LanguageType.ar, 1280, 720, true)]
    [InlineData(LanguageType.de, 1024, 768, false)]
    public void TheNamesOfTheCrowdedSelectionWithMoreOpenAreEachJoinedAndClearOfTheButtons(
        LanguageType language,
        int width,
        int height,
        bool clearOfTheNumbers
    ) =>
        // The lines of the second tray's row pass the first tray's buttons off their middles, as they must.
        AssertTheNamesCoverNothing(
            "selection-more",
            language,
            (width, height, 1),
            counts =>
                counts with
                {
                    OverNumbers = clearOfTheNumbers ? counts.OverNumbers : 0,
                    BehindButtons = 0,
                    OverTexts = 0,
                }
        );

    /// <summary>
    /// In an upright window the names stood over the box with the creation's name at the top, beside the menu and the
    /// gift: "Menü" in German, "Light and sky" in Arabic, and over the character's name when walking. They now leave
    /// the boxes to type in clear where there is room, as they do those of a number.
    /// </summary>
    [Theory]
    [InlineData("nothing-more", LanguageType.de)]
    [InlineData("selection-more", LanguageType.de)]
    [InlineData("track", LanguageType.ar)]
    [InlineData("walking", LanguageType.en)]
    public void TheUprightNamesLeaveTheCreationsNameClear(string screen, LanguageType language) =>
        AssertTheNamesCoverNothing(
            screen,
            language,
            (720, 1280, 1),
            counts => counts with { OverNumbers = 0, BehindButtons = 0 },
            first: () =>
                Assert.True(
                    Scene.FindAll<UiInputField>().Any(box => box.IsLive && box.Kind is UiFieldKind.Text),
                    "No box to type a name in is shown."
                )
        );

    /// <summary>
    /// In an upright window the track's row stood under the selection's, with a gate chosen: their 19 names needed more
    /// than the window's width, and the gap between the rows held one line of them. "Gate" and "Direction sign" stood
    /// off with no line, and "Landing point" over the info line. The track's buttons now stand up the side, and every
    /// name finds its place, clear of the buttons, the other names and the info line, and joined to its own button.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    public void EveryNameOfTheUprightTrackEditorWithAGateChosenIsJoinedToItsButton(LanguageType language)
    {
        var (owner, game) = OpenCountedScreen("track-selection");
        using var _ = owner;
        InLanguage(
            language,
            () =>
            {
                game.Resize(720, 1280);
                ShowTheNamesAgain(game);

                var track = Scene
                    .FindAll<UiButton>()
                    .Where(button => button.IsLive && UiHitTest.Reaches(button))
                    .Where(button =>
                        button.Owner.Name
                            is FieldNames.AddCheckpointVisualButton
                                or FieldNames.AddDirectionSignVisualButton
                                or FieldNames.IncreaseCheckpointIndexButton
                                or FieldNames.DecreaseCheckpointIndexButton
                    )
                    .ToList();
                Assert.Equal(4, track.Count);
                var names = NameBoxes();
                Assert.True(names.Count >= 19, $"Only {names.Count} names are shown.");
                List<string> found = [];
                var counts = Count(found);
                Assert.True(
                    counts with { OverNumbers = 0, OverTexts = 0 } == default,
                    $"{counts}: {string.Join("; ", found)}"
                );
            }
        );
    }

    /// <summary>
    /// The names stood over the boxes that give a selected part's size or place in figures, though there was room
    /// elsewhere: "Control it" over one of the selection's, and the track editor's names over those of a gate.
    /// </summary>
    [Theory]
    [InlineData(false, LanguageType.en, 1280, 720)]
    [InlineData(true, LanguageType.en, 1024, 768)]
    [InlineData(true, LanguageType.ar, 1280, 720)]
    public void TheNamesLeaveTheNumberBoxesClearWhereThereIsRoom(
        bool track,
        LanguageType language,
        int width,
        int height
    )
    {
        InWorkshopAt(
            language,
            width,
            height,
            game =>
            {
                if (track)
                    game.Select(OpenTrackWithGates(game)[1]);
                ShowToolNames(game, opener: null);

                var boxes = Scene
                    .FindAll<UiInputField>()
                    .Where(box => box.IsLive && box.Kind is UiFieldKind.Decimal && UiHitTest.Reaches(box))
                    .ToList();
                Assert.True(boxes.Count >= 3, $"Only {boxes.Count} number boxes are shown.");
                foreach (var (key, name) in NameBoxes())
                {
                    var under = boxes
                        .Where(box => Covers(box.Rect.ScreenRect, name))
                        .Select(box => box.Rect.ScreenRect);
                    Assert.True(!under.Any(), $"{key} at {name} covers the number boxes at {string.Join(", ", under)}");
                }
            }
        );
    }

    private static float Apart(Rect one, Rect other) =>
        MathF.Max(
            MathF.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X),
            MathF.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y)
        );

    /// <summary>
    /// The names down the tools, the main tools' and those of the two small buttons under them, keep a grid step
    /// apart: those of the two small buttons, which stand close together, all but touched at 1024 by 768.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1024, 768)]
    [InlineData(LanguageType.es, 1024, 768)]
    [InlineData(LanguageType.en, 1280, 720)]
    public void TheNamesDownTheToolsKeepAGridStepApart(LanguageType language, int width, int height)
    {
        WithToolNamesShown(
            language,
            width,
            height,
            game =>
            {
                var boxes = NamesOfTheSmallButtonsUnderTheTools()
                    .Concat(
                        SceneFields
                            .Find(FieldNames.ModesPanelR)!
                            .Transform.Children.Where(bar => bar.Owner.IsActiveInHierarchy)
                            .Select(bar => bar.Owner.Require<UiRect>().ScreenRect)
                    )
                    .ToList();
                Assert.Equal(6, boxes.Count);
                var step = Theme.Gap * UiCanvas.ScaleFactor - 0.5f;
                foreach (var (one, i) in boxes.Select((box, i) => (box, i)))
                foreach (var other in boxes.Skip(i + 1))
                    Assert.True(Apart(one, other) >= step, $"The names at {one} and {other} nearly touch.");
            }
        );
    }

    // The tools' names stand out to the left of the tools, the longer in German; the shapes panel on the right stands
    // beside them, and cuts none.
    [Theory]
    [InlineData(LanguageType.de, 1024, 768)]
    [InlineData(LanguageType.en, 1280, 720)]
    public void ThePanelOnTheRightStandsBesideTheToolsNames(LanguageType language, int width, int height)
    {
        WithToolNamesShown(
            language,
            width,
            height,
            game =>
            {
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
            },
            FieldNames.ShowPrefabsButtonR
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

    /// <summary>The name of a button pressed came back over it a moment later, and stayed there.</summary>
    [Fact]
    public void AButtonsNameGoesWhenItIsPressedUntilTheMouseComesOverItAgain()
    {
        using var game = GameDriver.InWorkshop();
        game.CreateAt(game.ScreenPointOf(new Vector3(1, 0, 0)));
        game.CreateAt(game.ScreenPointOf(new Vector3(-1, 0, 0)));
        var undo = game.FindButton(FieldNames.UndoButtonR).Rect.ScreenCenter;
        game.MoveTo(undo);
        game.Run(1);
        Assert.Equal(["NameUndo"], Tags.Select(tag => tag.Key));

        game.Click(undo);
        game.Run(2);
        Assert.Empty(Tags);

        game.MoveTo(Screen.Size / 2);
        game.Run(0.2f);
        game.MoveTo(undo);
        game.Run(1);
        Assert.Equal(["NameUndo"], Tags.Select(tag => tag.Key));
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
        // The button just pressed is named once the mouse comes back over it.
        game.MoveTo(Screen.Size / 2);
        game.Run(0.2f);
        game.MoveTo(opener.Rect.ScreenCenter);
        game.Run(1);

        var name = BoxOf(Assert.Single(Tags));
        var shapes = ScenesManager.Instance.InGameManagerMB.PrefabsPanelInner1.Require<UiRect>().ScreenRect;
        Assert.False(name.Overlaps(shapes), $"The name at {name} covers the shapes at {shapes}.");
    }
}
