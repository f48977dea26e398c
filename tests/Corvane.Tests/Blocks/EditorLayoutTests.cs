namespace Corvane.Tests.Blocks;

/// <summary>Where the editor's parts stand in a wide and in a tall window.</summary>
public sealed class EditorLayoutTests : IDisposable
{
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheAreaShowsWholeBesideOrUnderThePaletteAndTakesTheWidthThatATallWindowHas(int width, int height)
    {
        Game.Resize(width, height);
        Game.Step(3);
        var palette = Scene.Find("BlocksPalette")!.Get<UiRect>()!.ScreenRect;

        var area = Viewport();
        AssertInWindow(area, width, height);
        Assert.False(area.Overlaps(palette), $"{area} {palette}");
        AssertInWindow(palette, width, height);
        float room =
            height > width ? width - 2 * Theme.Margin : width - BlocksEditorLayout.PaletteWidth - 3 * Theme.Margin;
        Assert.True(area.Width >= room - 1, $"{area.Width} < {room}");
        if (height > width)
            Assert.True(area.Height >= height / 2f, $"{area}");

        // Hidden, the palette leaves its room to the area.
        Game.Click(BlocksEditorLayout.HidePaletteButton);
        Game.Step(3);
        var wider = Viewport();
        AssertInWindow(wider, width, height);
        Assert.True(wider.Width * wider.Height > area.Width * area.Height * 1.3f, $"{wider} {area}");
    }

    /// <summary>
    /// In Arabic and Persian the palette stood on the left, its category buttons, headings and blocks from its left
    /// edge: it stands on the side where reading starts, and they stand from that edge, with the joystick and the zoom
    /// buttons across from it, while its hide and show buttons point that way. The blocks mirror their own words.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, LanguageType.ar)]
    [InlineData(1024, 768, LanguageType.fa)]
    [InlineData(720, 1280, LanguageType.ar)]
    [InlineData(2560, 1440, LanguageType.fa)]
    [InlineData(1280, 720, LanguageType.en)]
    [InlineData(720, 1280, LanguageType.en)]
    public void ThePaletteItsHeadingsAndItsBlocksStandOnTheSideWhereReadingStarts(
        int width,
        int height,
        LanguageType language
    )
    {
        Game.Resize(width, height);
        ReopenedIn(
            language,
            () =>
            {
                bool fromRight = UiLanguage.IsRightToLeft;
                var window = new Rect(0, 0, width, height);
                // How far a box stands in from the side of another where reading starts.
                float In(Rect box, Rect within) => fromRight ? within.Max.X - box.Max.X : box.X - within.X;
                var palette = Scene.Find("BlocksPalette")!.Get<UiRect>()!.ScreenRect;
                if (width > height)
                    Assert.Equal(Theme.Margin * UiCanvas.ScaleFactor, In(palette, window), 1f);
                AssertInWindow(Viewport(), width, height);
                Assert.False(Viewport().Overlaps(palette), $"{Viewport()} {palette}");
                foreach (var across in new[] { "BlocksJoystick", BlocksEditorLayout.ZoomButtons })
                    Assert.False(Scene.Find(across)!.Get<UiRect>()!.ScreenRect.Overlaps(palette), across);

                var categories = Scene.FindAll<Tsl_UI_SelectionButton>().Select(button => button.Rect().ScreenRect);
                Assert.True(In(categories.First(), palette) < In(categories.ElementAt(1), palette));
                Assert.InRange(In(categories.First(), palette), 0, Theme.WideGap * UiCanvas.ScaleFactor);

                // The scroll bar stands at the other side, where the lines end.
                var scroll = Scene.Find("BlocksPalette")!.GetInChildren<UiScrollView>()!;
                var grip = scroll
                    .Owner.GetAllInChildren<UiRect>(includeInactive: true)
                    .First(rect => rect.Owner.Name == "Grip");
                var bar = grip.Transform.Parent!.Owner.Get<UiRect>()!.ScreenRect;
                Assert.True(In(bar, scroll.Rect.ScreenRect) > scroll.Rect.ScreenRect.Width / 2, $"{bar}");

                // The variables' heading, name field and button, and its blocks, stand from one edge.
                Game.Click(
                    Scene
                        .FindAll<Tsl_UI_SelectionButton>()
                        .First(button => button.selectionPanel?.Owner.Name == Tsl_VariablesLayout.VariablesCategory)
                        .Owner.Require<UiButton>()
                );
                Game.Step(3);
                var creation = Scene.Find("CreationPanel")!;
                var heading = creation.GetAllInChildren<UiText>().First(text => text.Owner.Name == "Title");
                GameScreens.ReadingOrderTests.AssertWordsStartOnTheReadingSide(heading);
                var inset = In(heading.Rect.ScreenRect, palette);
                Assert.InRange(inset, 0, 2 * Theme.WideGap * UiCanvas.ScaleFactor);
                var lined = creation
                    .Transform.Children.Select(child => child.Owner.Get<UiRect>()!)
                    .Concat(Scene.FindAll<Tsl_UI_SelectionBlock>().Where(entry => entry.IsLive).Select(BlockRects.Rect))
                    .ToList();
                Assert.True(lined.Count > 4, $"{lined.Count}");
                Assert.All(lined, part => Assert.Equal(inset, In(part.ScreenRect, palette), 1f));

                var hide = Game.FindButton(BlocksEditorLayout.HidePaletteButton);
                Assert.Equal(fromRight, hide.Symbol.IsMirrored);
                Game.Click(hide);
                Game.Step(3);
                var show = Game.FindButton(BlocksEditorLayout.ShowPaletteButton);
                Assert.Equal(fromRight, show.Symbol.IsMirrored);
                Assert.Equal(Theme.Margin * UiCanvas.ScaleFactor, In(show.Rect.ScreenRect, window), 1f);
                AssertInWindow(Viewport(), width, height);
                foreach (
                    var across in new[]
                    {
                        "BlocksJoystick",
                        BlocksEditorLayout.ZoomButtons,
                        BlocksEditorLayout.PlayButton,
                    }
                )
                {
                    var rect = Scene.Find(across)!.Get<UiRect>()!.ScreenRect;
                    AssertInWindow(rect, width, height);
                    Assert.False(rect.Overlaps(show.Rect.ScreenRect), $"{across} {rect} over the show button");
                }
                Game.Click(show);
                Game.Step(3);
            }
        );
    }

    /// <summary>Over the area, the joystick's buttons hid the blocks under them, the one being edited too.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void TheJoystickStandsInTheWindowClearOfTheAreaThePaletteAndTheBar(int width, int height)
    {
        Game.Resize(width, height);
        Game.Step(3);
        foreach (var paletteShown in new[] { true, false })
        {
            if (!paletteShown)
            {
                Game.Click(BlocksEditorLayout.HidePaletteButton);
                Game.Step(3);
            }
            var keys = Scene.Find<Tsl_VirtualJoystick>()!.keys.Select(key => key!.Rect().ScreenRect).ToList();
            Assert.Equal(Tsl_VirtualJoystick.ButtonCount, keys.Count);
            string[] others =
            [
                "BlocksPalette",
                BlocksEditorLayout.PlayButton,
                BlocksEditorLayout.CloseButton,
                BlocksEditorLayout.ShowPaletteButton,
                BlocksEditorLayout.ZoomInButton,
            ];
            var clear = others
                .Select(name => Scene.Find(name))
                .OfType<SceneObject>()
                .Select(found => (found.Name, Rect: found.Get<UiRect>()!.ScreenRect))
                .Append(("area", Viewport()))
                .ToList();
            foreach (var key in keys)
            {
                AssertInWindow(key, width, height);
                Assert.True(key.Width >= Theme.MinTarget * UiCanvas.ScaleFactor - 0.5f, $"{key}");
                foreach (var (name, rect) in clear)
                    Assert.False(key.Overlaps(rect), $"a key {key} over {name} {rect}, palette shown: {paletteShown}");
            }
        }
    }

    /// <summary>The bare letter A stood small in the middle of its button, and B showed a tick.</summary>
    [Fact]
    public void TheJoysticksButtonsShowTheirPicturesAsBigAsOneAnotherAndTheLettersThatTheBlocksChoose()
    {
        var keys = Scene.Find<Tsl_VirtualJoystick>()!.keys;
        var names = Tsl_BlockTemplates.Options("joystick").Select(option => option.Text).ToList();

        foreach (var (key, name) in keys.Zip(names))
        {
            var icon = key!.Symbol!.Icon;
            var span = EngineDriver.SpanOf(icon);
            Assert.True(span.X >= 0.6f && span.Y >= 0.6f, $"{name} shows {icon} over {span} of its square");
            if (name.Length == 1)
                Assert.StartsWith($"Alpha{name}", icon.ToString());
        }
    }

    [Fact]
    public void PlayAndStopKeepTheirPlacesWhenThePaletteHidesAndComesBack()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Into(trigger, "Block Ins RepeatForever");
        Game.Step(2);
        var before = (Place(BlocksEditorLayout.PlayButton), Place(BlocksEditorLayout.StopButton));

        // Play hides the palette, and the show button comes.
        editor.Play();
        Game.Step(2);
        Assert.False(UIProgMB.Instance!.IsBlockSelectionPanelVisible());
        Assert.True(Scene.Find(BlocksEditorLayout.ShowPaletteButton)!.IsActiveInHierarchy);
        Assert.Equal(before, (Place(BlocksEditorLayout.PlayButton), Place(BlocksEditorLayout.StopButton)));

        Game.Click(BlocksEditorLayout.StopButton);
        Game.Step(2);
        Assert.True(UIProgMB.Instance!.IsBlockSelectionPanelVisible());
        Assert.Equal(before, (Place(BlocksEditorLayout.PlayButton), Place(BlocksEditorLayout.StopButton)));
    }

    // The palette's pictures are made once, in the words of that time, and a drop-down is widened when it is chosen.
    [Theory]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.cn)]
    public void AfterALanguageChangeBlocksHoldTheirNewWordsBesideTheirFields(LanguageType language)
    {
        var lay = Programs.Loose("Block Ins WhenKeyPressed");
        Programs.Into(lay, "Block Cst SetTechnic");
        Programs.Loose("Block Cst SetDirectionType", 40, -260);
        Game.Step(2);
        ReopenedIn(
            language,
            () =>
            {
                var entries = Scene.FindAll<Tsl_UI_SelectionBlock>().Where(entry => entry.IsLive).ToList();
                Assert.NotEmpty(entries);
                foreach (var entry in entries)
                    AssertWordsFit(entry, $"{entry.prefabBlock?.Name} in the palette in {language}");
                var placed = Scene.FindAll<Tsl_Block>().Where(block => block.IsLive).ToList();
                Assert.Equal(3, placed.Count);
                foreach (var block in placed)
                    AssertWordsFit(block, $"{block.Owner.Name} in {language}");
            }
        );
    }

    /// <summary>
    /// In Japanese and Korean the loops and the wait read their input first and their verb last: their words follow
    /// the input there, as the language puts them, with no room left where the words were.
    /// </summary>
    [Theory]
    [InlineData("Block Ins RepeatUntil", LanguageType.en, "Repeat until []")]
    [InlineData("Block Ins RepeatUntil", LanguageType.jp, "[] まで くりかえす")]
    [InlineData("Block Ins Repeat", LanguageType.jp, "[] かい くりかえす")]
    [InlineData("Block Ins Wait", LanguageType.jp, "[] びょう まつ")]
    [InlineData("Block Ins RepeatUntil", LanguageType.ko, "[] 될 때까지 반복")]
    [InlineData("Block Ins Repeat", LanguageType.ko, "[] 번 반복")]
    [InlineData("Block Ins Wait", LanguageType.ko, "[] 초 기다리기")]
    public void ABlocksWordsStandOnTheSideOfItsInputWhereItsLanguagePutsThem(
        string template,
        LanguageType language,
        string reading
    )
    {
        var block = Programs.Loose(template);
        Game.Step(2);
        ReopenedIn(
            language,
            () =>
            {
                var header = block.Owner.Transform.Children[0].Children[0];
                var shown = header
                    .Children.Where(item => item.Owner.IsActiveInHierarchy)
                    .OrderBy(item => item.Owner.Get<UiRect>()!.ScreenRect.X)
                    .Select(item =>
                        item.Owner.Get<Tsl_SpotBlockInput>() is not null ? "[]" : item.Owner.Get<UiText>()?.Text ?? ""
                    )
                    .Where(words => words.Length > 0);
                Assert.Equal(reading, string.Join(" ", shown));
                AssertStandFromTheReadingSide(header, $"{template} in {language}");
            }
        );
    }

    /// <summary>
    /// A block of the palette too wide for one line went on to the next at the word that passed the palette's width:
    /// "Go to x 0 y 0 z" ended its first line in Chinese with its box for z alone on the next, and "Change score by"
    /// left its 1 on a line of its own. The word that leads a box goes on to the new line with it.
    /// </summary>
    [Theory]
    [InlineData("Block Ins AddVariable", LanguageType.en)]
    [InlineData("Block Ins TranslateToPosition", LanguageType.cn)]
    public void AWordOfThePaletteStaysOnTheLineOfTheBoxThatItLeads(string template, LanguageType language)
    {
        InLanguage(
            language,
            () =>
            {
                // Shown as the palette shows it: on lines no wider than the palette.
                var block = Programs.Loose(template);
                var header = block.Owner.GetInChildren<Tsl_BlockSectionHeader>()!;
                header.wrapWidth = BlocksEditorLayout.PaletteRoom;
                Tsl_BlockBuilder.Settle(block.Owner);
                var items = header.ItemsArray.Where(item => item.Size.X > 0).ToArray();
                Assert.True(items.Select(Line).Distinct().Count() > 1, $"{template} takes one line in {language}");
                foreach (var (word, box) in items.Zip(items.Skip(1)))
                {
                    if (word is Tsl_BlockSectionHeader_Label && box is I_Tsl_BlockSectionHeaderInput)
                        Assert.True(
                            Math.Abs(Line(word) - Line(box)) < 1,
                            $"{template} in {language}: a word left its box"
                        );
                }
            }
        );

        static float Line(I_Tsl_BlockSectionHeaderItem item) => item.Transform.Owner.Get<UiRect>()!.ScreenRect.Center.Y;
    }

    /// <summary>Closes the editor and opens it again in the language, to look at it there; English comes back after.</summary>
    private void ReopenedIn(LanguageType language, Action look)
    {
        Game.Click(BlocksEditorLayout.CloseButton);
        Game.Step(2);
        InLanguage(
            language,
            () =>
            {
                Game.Click(FieldNames.ShowProgUIButton);
                Game.Step(3);
                look();
            }
        );
    }

    /// <summary>
    /// In Arabic and Persian a block's words, boxes, switches and drop-downs stood from the left, so that it read
    /// backwards: they stand from the right, in the area and in the palette, and a comparison's sign opens towards the
    /// number that it reads first. The blocks of a stack keep their places, and those inside an if or a loop stand in
    /// from the reading side.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    public void ABlocksWordsAndInputsStandFromTheReadingSide(LanguageType language)
    {
        var key = Programs.Loose("Block Ins WhenKeyPressed");
        var condition = Programs.Into(key, "Block Ins IfElse");
        var bigger = Programs.InInput(condition, "Block Op BiggerThan");
        var inside = new[]
        {
            Programs.Into(condition, "Block Ins Wait"),
            Programs.Into(condition, "Block Ins Wait", 1),
        };
        Game.Step(2);
        var places = Places(key, condition);
        ReopenedIn(
            language,
            () =>
            {
                foreach (var block in new[] { key, condition, bigger })
                    AssertStandFromTheReadingSide(Header(block.Owner), $"{block.Owner.Name} in {language}");
                AssertStandFromTheReadingSide(Header(condition.Owner, section: 1), $"else in {language}");
                var entry = BlocksEditor.PaletteEntry("Block Ins WhenKeyPressed").Owner;
                AssertStandFromTheReadingSide(Header(entry), $"the palette's key block in {language}");
                var numbers = Header(bigger.Owner)
                    .Children.Select(item => item.Owner.Get<UiInputField>())
                    .OfType<UiInputField>();
                var (first, second) = (numbers.First().Rect.ScreenRect.X, numbers.Last().Rect.ScreenRect.X);
                var sign = Header(bigger.Owner).Children[1].Owner.Get<UiText>()!;
                Assert.Equal(first < second ? ">" : "<", EngineDriver.AsSeen(sign));
                Assert.Equal(places, Places(key, condition));
                foreach (var (section, block) in inside.Index())
                    AssertStandsInFromTheReadingSide(
                        condition,
                        section,
                        block,
                        $"in the if's part {section}, {language}"
                    );
            }
        );

        static Transform Header(SceneObject block, int section = 0) => block.Transform.Children[section].Children[0];

        // From the top left of the area, which stands across from the palette, on the other side in these languages.
        static List<Vector2> Places(params Tsl_Block[] blocks) =>
            [
                .. blocks.Select(block =>
                    new Vector2(block.Rect().ScreenRect.Min.X, block.Rect().ScreenRect.Max.Y)
                    - new Vector2(Viewport().Min.X, Viewport().Max.Y)
                ),
            ];
    }

    // On each line, the first item stands at the reading side's edge, the room of one gap from it, and the others
    // follow away from it.
    private static void AssertStandFromTheReadingSide(Transform header, string name)
    {
        var rect = header.Owner.Get<UiRect>()!;
        var box = rect.ScreenRect;
        bool fromRight = UiLanguage.IsRightToLeft;
        var lines = header
            .Children.Where(item => item.Owner.IsActiveInHierarchy)
            .Select(item => item.Owner.Get<UiRect>()!.ScreenRect)
            .GroupBy(item => MathF.Round(item.Center.Y))
            .ToList();
        Assert.True(lines.Count > 0, name);
        float gap = Tsl_BlockSectionHeader.ItemSpacing * box.Width / rect.Size.X;
        foreach (var line in lines)
        {
            var fromTheSide = line.Select(item => fromRight ? box.Max.X - item.Max.X : item.Min.X - box.Min.X).ToList();
            Assert.True(fromTheSide.SequenceEqual(fromTheSide.Order()), $"{name}: {string.Join(", ", fromTheSide)}");
            Assert.InRange(fromTheSide[0], gap - 1, gap + 1);
        }
    }

    private static void AssertStandsInFromTheReadingSide(Tsl_Block bracket, int section, Tsl_Block inside, string name)
    {
        // It stands against the bracket's arm: neither over it nor with a strip of the room between them.
        var body = bracket.Layout!.SectionsArray[section].Body!.RectTransform;
        var (box, block) = (body.ScreenRect, inside.Rect().ScreenRect);
        float arm = body.Owner.Get<UiImage>()!.BorderWidth * box.Width / body.Size.X;
        float fromTheSide = UiLanguage.IsRightToLeft ? box.Max.X - block.Max.X : block.Min.X - box.Min.X;
        Assert.True(Math.Abs(fromTheSide - arm) < 1, $"{name}: {fromTheSide} from the side, not {arm}");
    }

    /// <summary>
    /// The palette's card took the width of what its category showed, a few units narrower where no block or row
    /// reached across, so that it jumped at its edge from one category to the next: it keeps one width.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    public void ThePaletteKeepsOneWidthInEveryCategory(LanguageType language)
    {
        ReopenedIn(
            language,
            () =>
            {
                var card = Scene.Find("BlocksPalette")!.Get<UiRect>()!;
                var widths = new List<string>();
                foreach (var button in Scene.FindAll<Tsl_UI_SelectionButton>())
                {
                    Game.Click(button.Owner.Get<UiButton>()!);
                    Game.Step(3);
                    if (Math.Abs(card.Size.X - BlocksEditorLayout.PaletteWidth) > 0.5f)
                        widths.Add($"{button.Owner.Name} {card.Size.X}");
                }
                Assert.Empty(widths);
            }
        );
    }

    /// <summary>A block too wide for the palette was shown small enough to fit, at half its size or less.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.cn)]
    public void EveryPaletteBlockShowsItsWordsAtAReadableSizeInsideThePalette(LanguageType language)
    {
        ReopenedIn(
            language,
            () =>
            {
                Game.Click("BlocksAll");
                Game.Step(3);

                var palette = Scene.Find("BlocksPalette")!.Get<UiRect>()!.ScreenRect;
                var entries = Scene.FindAll<Tsl_UI_SelectionBlock>().Where(entry => entry.IsLive).ToList();
                Assert.True(entries.Count > 40, $"{entries.Count}");
                foreach (var entry in entries)
                {
                    var shown = entry.Rect().ScreenRect;
                    float scale = shown.Width / (entry.Rect().Size.X * UiCanvas.ScaleFactor);
                    string name = $"{entry.prefabBlock?.Name} in {language}";
                    Assert.True(scale >= Tsl_PaletteFiller.SmallestScale - 0.001f, $"{name} at {scale:F2}");
                    Assert.True(shown.X + shown.Width <= palette.X + palette.Width, name);
                    AssertWordsFit(entry, name);
                }
            }
        );
    }

    /// <summary>
    /// The key's trigger, a little too wide for the palette, was shown a little smaller than the triggers beside it:
    /// it goes on to a second line as the button's does, its words as large as theirs.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, LanguageType.en)]
    [InlineData(1024, 768, LanguageType.en)]
    [InlineData(1280, 720, LanguageType.de)]
    [InlineData(1024, 768, LanguageType.de)]
    public void TheKeysTriggerShowsItsWordsAsLargeAsTheTriggersBesideIt(int width, int height, LanguageType language)
    {
        Game.Resize(width, height);
        ReopenedIn(
            language,
            () =>
            {
                var palette = Scene.Find("BlocksPalette")!.Get<UiRect>()!.ScreenRect;
                var words = new[]
                {
                    "Block Ins WhenPlayClicked",
                    "Block Ins WhenKeyPressed",
                    "Block Ins WhenJoystickKeyPressed",
                }
                    .Select(name => BlocksEditor.PaletteEntry(name))
                    .Select(entry =>
                        (entry.ScreenRect, entry.Owner.GetAllInChildren<UiText>().First(text => text.Text.Length > 0))
                    )
                    .ToList();
                foreach (var (shown, text) in words)
                {
                    Assert.True(
                        shown.X + shown.Width <= palette.X + palette.Width,
                        $"{text.PlainText} leaves the palette"
                    );
                    Assert.Equal(words[0].Item2.Rect.ScreenRect.Height, text.Rect.ScreenRect.Height, 0.5f);
                }
            }
        );
    }

    /// <summary>
    /// In Arabic and Persian the words typed into a new block's box start at its right edge, where its cross stood on
    /// their first letters: the cross stands after the words, on the left, and the words' window ends before it.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    public void ANewBlocksBoxesKeepTheirCrossesOffTheirWords(LanguageType language)
    {
        ReopenedIn(
            language,
            () =>
            {
                editor.ShowCategoryOf("Block Ins DefineFunction");
                Game.Click(BlocksMenusLayout.MakeBlockButton);
                Game.Step(2);
                Game.Click(BlocksMenusLayout.AddInputButton);
                Game.Step(2);
                var items = Scene.FindAll<Tsl_UI_CreateFunctionItem>().Where(item => item.IsLive).ToList();
                Assert.Equal(2, items.Count);
                foreach (var item in items)
                {
                    var words = item.inputField!.Placeholder;
                    var (fromLeft, fromRight) = EngineDriver.WordsMargins(words);
                    var (box, cross) = (words.Rect.ScreenRect, item.removeButton!.Rect.ScreenRect);
                    var (left, right) = (box.Min.X + fromLeft, box.Max.X - fromRight);
                    var place = $"'{words.PlainText}' from {left} to {right} in {box}, the cross at {cross}";
                    Assert.False(box.Overlaps(cross), place);
                    Assert.True(UiLanguage.IsRightToLeft ? right > cross.Max.X : left < cross.Min.X, place);
                }
            }
        );
    }

    /// <summary>The "else" of an if-else stood taller than its "if": its header is as high as its word needs, as a first one is.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    public void AnElseIsAsHighAsItsIf(LanguageType language)
    {
        var choice = Programs.Loose("Block Ins IfElse");
        Game.Step(2);
        ReopenedIn(
            language,
            () =>
            {
                var headers = choice.Layout!.SectionsArray.Select(section => section.Header!).ToList();
                Assert.Equal(2, headers.Count);
                var word = headers[1]
                    .RectTransform.Owner.GetAllInChildren<UiText>()
                    .Single(text => text.Text.Length > 0);
                Assert.InRange(headers[1].Size.Y, word.Rect.Size.Y, headers[0].Size.Y);
                // A block as short as a word alone, "Stop repeating", stands as high.
                var alone = Programs.Loose("Block Ins BreakLoop", 40, -400).Layout!.SectionsArray[0].Header!;
                Game.Step(2);
                Assert.Equal(alone.Size.Y, headers[1].Size.Y, 0.5f);
                AssertWordsFit(choice, $"if-else in {language}");
            }
        );
    }

    // Every word of a block, not of the blocks inside it, stands whole in it at its own size, and no word or field
    // covers another.
    private static void AssertWordsFit(Component block, string name)
    {
        var room = block.Rect().ScreenRect.Inflated(1);
        var texts = Own(block.Owner.GetAllInChildren<UiText>()).Where(text => text.Text.Length > 0).ToList();
        foreach (var text in texts)
            Assert.True(
                text.FittedFontSize >= text.FontSize - 0.01f && text.LineCount == 1,
                $"\"{text.PlainText}\" is squeezed in {name}"
            );
        var parts = texts
            .Where(text => !InAControl(text))
            .Select(text => (Name: text.PlainText, text.Rect.ScreenRect))
            .Concat(
                Own(block.Owner.GetAllInChildren<UiControl>())
                    .Select(control => (Name: control.Owner.Name, control.Rect.ScreenRect))
            )
            .ToList();
        foreach (var (part, rect) in parts)
        {
            Assert.True(room.Contains(rect.Min) && room.Contains(rect.Max - Vector2.One), $"{part} leaves {name}");
            Assert.DoesNotContain(parts, other => other.Name != part && other.ScreenRect.Inflated(-1).Overlaps(rect));
        }

        IEnumerable<T> Own<T>(IEnumerable<T> parts)
            where T : Component => parts.Where(part => part.IsLive && BlockOf(part) == block.Owner);

        static SceneObject? BlockOf(Component part)
        {
            for (var above = part.Transform.Parent; above is not null; above = above.Parent)
                if (above.Owner.Get<Tsl_Block>() is not null || above.Owner.Get<Tsl_UI_SelectionBlock>() is not null)
                    return above.Owner;
            return null;
        }

        bool InAControl(UiText text)
        {
            for (var above = text.Transform.Parent; above is not null && above != block.Transform; above = above.Parent)
                if (above.Owner.Get<UiControl>() is not null)
                    return true;
            return false;
        }
    }

    private static Rect Viewport() => Scene.Find<Tsl_SpotProgEnvViewport>()!.Rect().ScreenRect;

    private static Vector2 Place(string button) => Scene.Find(button)!.Get<UiRect>()!.ScreenCenter;

    private static void AssertInWindow(Rect rect, int width, int height) =>
        Assert.True(
            rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= width + 0.5f && rect.Y + rect.Height <= height + 0.5f,
            $"{rect} leaves the {width}×{height} window"
        );
}
