namespace Corvane.Tests.Blocks;

/// <summary>The editor as a player uses it with the mouse: the palette, snapping, value inputs and the block menu.</summary>
public sealed class EditorTests : IDisposable
{
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    [Fact]
    public void APaletteBlockDroppedInTheAreaLiesWhereItWasLetGoAndThePaletteKeepsItsEntry()
    {
        var target = BlocksEditor.AreaPoint(100, 100);
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", target, showCategory: false);

        Assert.Contains(trigger, BlocksEditor.Loose);
        Assert.True(Vector2.Distance(target, trigger.Rect().ScreenPosition) < 1, $"{trigger.Rect().ScreenPosition}");
        Assert.NotNull(BlocksEditor.PaletteEntry("Block Ins WhenPlayClicked"));
    }

    /// <summary>The palette stays where it was when a drag that goes down or up takes a block from it.</summary>
    [Theory]
    [InlineData(-200)]
    [InlineData(200)]
    public void APaletteBlockDraggedOutOnASlantLeavesThePaletteWhereItWas(float down)
    {
        var palette = Scene.Find("BlocksPalette")!.GetInChildren<UiScrollView>()!;
        palette.Offset = 60;
        Game.Step();
        float offset = palette.Offset;
        var grip = BlocksEditor.PaletteEntry("Block Ins WhenKeyPressed").ScreenPosition + new Vector2(12, -12);

        editor.DragMouse(grip, grip + new Vector2(500, down), steps: 6);
        Game.Run(1);

        Assert.Equal(offset, palette.Offset);
    }

    /// <summary>
    /// A busy machine may see a drag's last move and its release in one frame: the block was dropped where the frame
    /// before had left it, short of where it was let go, and a block dropped next to go under it lay loose.
    /// </summary>
    [Fact]
    public void APaletteBlockLetGoInTheFrameOfItsLastMoveLiesWhereItWasLetGo()
    {
        var target = BlocksEditor.AreaPoint(100, 100);
        var grip = BlocksEditor.PaletteEntry("Block Ins WhenPlayClicked").ScreenPosition + new Vector2(12, -12);
        var before = BlocksEditor.Loose;
        Game.MoveTo(grip);
        Game.MouseDown();
        Game.MoveTo(Vector2.Lerp(grip, target, 0.5f));
        Game.MouseUpAt(target + new Vector2(12, -12));
        Game.Step(2);

        var trigger = Assert.Single(BlocksEditor.Loose.Except(before));
        Assert.True(Vector2.Distance(target, trigger.Rect().ScreenPosition) < 1, $"{trigger.Rect().ScreenPosition}");
    }

    [Fact]
    public void EveryPaletteBlockIsSeenWholeInsideThePaletteAndAWideOneIsDraggedOutAtFullSize()
    {
        Game.Click("BlocksAll");
        Game.Step(3);
        var palette = Scene.Find("BlocksPalette")!.Get<UiRect>()!.ScreenRect;
        Assert.Equal(BlocksEditorLayout.PaletteWidth, palette.Width, 0.5f);
        float right = palette.X + palette.Width;
        var entries = Scene.FindAll<Tsl_UI_SelectionBlock>().Where(entry => entry.prefabBlock is { IsVariable: false });
        Assert.NotEmpty(entries);
        Assert.All(
            entries,
            entry => Assert.True(entry.Rect().ScreenRect.X + entry.Rect().ScreenRect.Width <= right, entry.Owner.Name)
        );

        var key = editor.DragFromPalette("Block Ins WhenKeyPressed", BlocksEditor.AreaPoint(100, 100));
        Assert.Equal(Vector3.One, key.Transform.LocalScale);
        Assert.True(key.Rect().ScreenRect.Width > BlocksEditorLayout.PaletteRoom);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(40.01f, false)]
    public void ABlockSnapsIntoATriggersBodyWithinFortyUnitsAndShowsTheGhostOnTheWay(float distance, bool snaps)
    {
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 100));
        var body = trigger.Layout!.SectionsArray[0].Body!;
        var wait = editor.DragFromPalette("Block Ins Wait", BlocksEditor.AreaPoint(400, 300));
        var spot = body.Spot!.DropPosition;
        var from = wait.Rect().ScreenPosition;

        // Held above the body, the ghost shows where the block goes.
        Game.MoveTo(from + new Vector2(8, -8));
        Game.Step();
        Game.MouseDown();
        Game.Step();
        foreach (var share in new[] { 0.5f, 1f })
        {
            Game.MoveTo(Vector2.Lerp(from, spot + new Vector2(distance, 0), share) + new Vector2(8, -8));
            Game.Step();
        }
        var ghost = BlocksEditor.DragDrop.GhostBlockTransform!;
        Assert.Equal(snaps, ghost.Owner.IsActiveInHierarchy && ghost.Parent == body.RectTransform.Transform);
        Game.MouseUp();
        Game.Step(3);

        Assert.Equal(snaps, body.ChildBlocksArray.FirstOrDefault() == wait);
        Assert.Equal(snaps, trigger.Owner.Get<Tsl_BlocksStack>()!.InstructionsArray.Length == 3);
    }

    /// <summary>
    /// A drop reaches 40 units of the interface in either reading direction, from a block's left corner in English and
    /// from its right edge too in Arabic. The reach was worked out in pixels as the editor first opened: a window made
    /// larger after left it a fifth short of the blocks, which had grown with the window.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 39.5f, true)]
    [InlineData(LanguageType.en, 40.5f, false)]
    [InlineData(LanguageType.ar, 39.5f, true)]
    [InlineData(LanguageType.ar, 40.5f, false)]
    public void ABlockSnapsWithinFortyUnitsInEitherReadingDirectionAfterTheWindowGrows(
        LanguageType language,
        float units,
        bool snaps
    )
    {
        Game.Resize(1600, 1000);
        InLanguage(
            language,
            () =>
            {
                Game.Step(3);
                var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(150, 150));
                var body = trigger.Layout!.SectionsArray[0].Body!;
                var lay = editor.DragFromPalette("Block Cst Create", BlocksEditor.AreaPoint(150, 500));
                float away = units * UiCanvas.ScaleFactor;
                var spot = body.Spot!.DropPosition;
                // Beyond the body's reading edge, so that only that edge is near.
                var topLeft =
                    language == LanguageType.ar
                        ? new Vector2(body.RectTransform.ScreenRect.Max.X + away - lay.Rect().ScreenRect.Width, spot.Y)
                        : spot - new Vector2(away, 0);

                editor.DragBlock(lay, topLeft);

                Assert.Equal(snaps, body.ChildBlocksArray.Contains(lay));
            }
        );
    }

    /// <summary>
    /// In Persian and Arabic a block reads from its right, and a child lines a block up under another by that side. A
    /// drop was looked for from the left corners alone: a narrower block let go flush under the right edge of a trigger
    /// or a block of its stack, or of a loop's inside, stayed loose there, looking joined, and play left it out.
    /// </summary>
    [Theory]
    [InlineData("under the trigger")]
    [InlineData("under a block of the stack")]
    [InlineData("inside a loop")]
    public void InPersianABlockLetGoFlushUnderTheRightEdgeJoinsTheStack(string where)
    {
        InLanguage(
            LanguageType.fa,
            () =>
            {
                Game.Step(3);
                var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(120, 100));
                var body = trigger.Layout!.SectionsArray[0].Body!;
                Tsl_Block above = trigger;
                if (where != "under the trigger")
                {
                    var loop = editor.DragFromPalette("Block Ins Repeat", BlocksEditor.AreaPoint(120, 400));
                    editor.DragBlock(loop, body.Spot!.DropPosition);
                    Assert.Same(loop, body.ChildBlocksArray.FirstOrDefault());
                    (above, body) =
                        where == "inside a loop" ? (loop, loop.Layout!.SectionsArray[0].Body!) : (loop, body);
                }
                editor.ShowCategoryOf("Block Cst Create");
                var width = BlocksEditor.PaletteEntry("Block Cst Create").ScreenRect.Width;
                var rightEdge =
                    where == "inside a loop" ? body.RectTransform.ScreenRect.Max.X : above.Rect().ScreenRect.Max.X;
                var top = where == "under a block of the stack" ? above.Rect().ScreenRect.Y : body.Spot!.DropPosition.Y;

                var lay = editor.DragFromPalette("Block Cst Create", new(rightEdge - width, top), showCategory: false);

                Assert.Contains(lay, body.ChildBlocksArray);
                editor.Play();
                Game.Run(0.5f);
                Assert.True(editor.Table.Dominos.Count > 1, "play lays the dominos of the block");
            }
        );
    }

    [Fact]
    public void ABlockTakenOutOfAStackClosesItUpAtOnceAndGoesIntoTheLoopThatMovedUp()
    {
        // when play pressed → wait → repeat forever {}: the wait is meant to go into the loop.
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 100));
        var wait = Programs.Into(trigger, "Block Ins Wait");
        var loop = Programs.Into(trigger, "Block Ins RepeatForever");
        Programs.Settle(Game);
        var triggerBody = trigger.Layout!.SectionsArray[0].Body!;
        var loopBody = loop.Layout!.SectionsArray[0].Body!;
        var grip = wait.Rect().ScreenPosition + new Vector2(8, -8);

        Game.MoveTo(grip);
        Game.Step();
        Game.MouseDown();
        Game.Step();
        // Lifted a little, the ghost shows where it came from; then held away from every spot.
        Game.MoveTo(grip + new Vector2(4, -4));
        Game.Step();
        Game.MoveTo(grip + new Vector2(300, -200));
        Game.Step(3);

        // The loop stands at once where the wait stood.
        Assert.Equal(triggerBody.Spot!.DropPosition.Y, loop.Rect().ScreenPosition.Y, 0.5f);
        Game.MoveTo(loopBody.Spot!.DropPosition + new Vector2(8 + 20, -8 - 20));
        Game.Step(2);
        Game.MouseUp();
        Game.Step(3);

        Assert.Same(wait, loopBody.ChildBlocksArray.Single());
        Assert.Contains(wait.Instruction!, Programs.StackOf(trigger).InstructionsArray);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void APaletteBlockGoesIntoTheBodyOfALoopThatWasJustDroppedFromThePalette(int width, int height)
    {
        Game.Resize(width, height);
        Game.Step(3);
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 100));
        var triggerBody = trigger.Layout!.SectionsArray[0].Body!;
        var loop = editor.DragFromPalette("Block Ins RepeatForever", triggerBody.Spot!.DropPosition);
        Assert.Same(loop, triggerBody.ChildBlocksArray.Single());
        var body = loop.Layout!.SectionsArray[0].Body!;

        // The wait stands in the same category: no other press comes between the two drags.
        var wait = editor.DragFromPalette(
            "Block Ins Wait",
            body.Spot!.DropPosition + new Vector2(Tsl_BlockSectionBody.Indent, 0),
            showCategory: false
        );

        Assert.Same(wait, body.ChildBlocksArray.SingleOrDefault());
    }

    [Fact]
    public void AValueBlockTakesTheInputItIsDroppedOnAndGivesItBackWhenDraggedOutIntoTheArea()
    {
        var repeat = editor.DragFromPalette("Block Ins Repeat", BlocksEditor.AreaPoint(100, 100));
        var header = repeat.Layout!.SectionsArray[0].Header!;
        var input = (Component)header.InputsArray[0];
        var sum = editor.DragFromPalette("Block Op Sum", BlocksEditor.AreaPoint(300, 400));

        editor.DragBlock(sum, input.Rect().ScreenPosition + new Vector2(5, -5));

        Assert.False(input.Owner.IsActive);
        Assert.Same(sum, ((Component)header.InputsArray[0]).Owner.Get<Tsl_Block>());
        Assert.Equal("3", repeat.Owner.Get<Tsl_Ins_Repeat>()!.Section0Inputs![0].StringValue);

        editor.DragBlock(sum, BlocksEditor.AreaPoint(400, 500));

        Assert.True(input.Owner.IsActive);
        Assert.Contains(sum, BlocksEditor.Loose);
        Assert.Same(input, header.InputsArray[0]);
    }

    [Fact]
    public void ARightPressOrALongPressOpensTheBlockMenuTitledByTheBlockAndASecondPressLeavesItAlone()
    {
        var repeat = editor.DragFromPalette("Block Ins Repeat", BlocksEditor.AreaPoint(100, 100));
        var wait = editor.DragFromPalette("Block Ins Wait", BlocksEditor.AreaPoint(400, 300));
        var grip = repeat.Rect().ScreenPosition + new Vector2(10, -10);
        var menus = Tsl_UI_ContextMenuManager.instance!;
        var menu = Scene.FindAll<Tsl_UI_BlockContextMenu>(includeInactive: true).Single();

        Game.MouseDownAt(grip, MouseButton.Secondary);
        Game.Step();
        Game.MouseUp(MouseButton.Secondary);
        Game.Step();

        Assert.True(menus.isActive && menu.Owner.IsActiveInHierarchy);
        Assert.Equal("Repeat … times", menu.Title!.text);
        Assert.Same(repeat, menu.TargetBlock);
        var place = menu.Rect.ScreenPosition;

        Game.MouseDownAt(wait.Rect().ScreenPosition + new Vector2(10, -10), MouseButton.Secondary);
        Game.Step();
        Assert.Equal(("Repeat … times", place), (menu.Title.text, menu.Rect.ScreenPosition));
        Game.MouseUp(MouseButton.Secondary);
        menus.CloseContextMenu();
        Game.Step();

        // Held still for more than 0.6 s, a press opens the menu too.
        Game.MouseDownAt(wait.Rect().ScreenPosition + new Vector2(10, -10));
        Game.Run(0.7f);
        Assert.Equal("Wait … seconds", menu.Title.text);
        Game.MouseUp();
    }

    [Theory]
    [InlineData("Block Ins WhenPlayClicked", "When play is pressed")]
    [InlineData("Block Ins WhenKeyPressed", "When key … is pressed")]
    [InlineData("Block Cst SetAngle", "Turn each by … degrees")]
    public void TheBlockMenuIsTitledWithTheBlocksOwnWords(string template, string title)
    {
        var block = Programs.Loose(template);
        Game.Step();
        Assert.Equal(title, Tsl_UI_BlockContextMenu.TitleOf(block));
    }

    [Fact]
    public void TheFramesOfHelpModeAndOfANewcomersFirstStepsDoNotShowThroughTheEditor()
    {
        TutoHelpMB.Instance.OpenHelp(true, false);
        Game.Step(2);
        var hand = MouseAnimator.Instance.HandMB;

        Assert.False(hand.OrangeFrame.Owner.IsActiveInHierarchy);
        Assert.False(hand.MagentaFrame.Owner.IsActiveInHierarchy);

        // Closed, the editor gives the game its frames back.
        Game.Click(BlocksEditorLayout.CloseButton);
        Game.Step(2);
        Assert.True(hand.OrangeFrame.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void ABlockLetGoOverThePaletteIsDeleted()
    {
        var repeat = editor.DragFromPalette("Block Ins Repeat", BlocksEditor.AreaPoint(100, 100));
        var palette = Scene.Find<Tsl_UI_BlocksSelectionViewer>()!.Rect;

        editor.DragBlock(repeat, palette.ScreenCenter);

        Assert.False(repeat.Exists());
    }

    /// <summary>
    /// Let go by the right or the bottom edge of the area, a block slides back to lie wholly in sight, and clear of
    /// the zoom buttons in the corner.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 1)]
    public void ABlockLetGoAtTheEdgeOfTheAreaComesWhollyInSight(float across, float down)
    {
        var view = Scene.Find<Tsl_SpotProgEnvViewport>()!.Rect().ScreenRect;
        var nearEdge = BlocksEditor.AreaPoint(across * view.Width - 20, down * view.Height - 20);

        var block = editor.DragFromPalette("Block Ins Repeat", nearEdge);

        Assert.Contains(block, BlocksEditor.Loose);
        var box = block.Rect().ScreenRect;
        Assert.True(view.Inflated(0.5f).Contains(box.Min) && view.Inflated(0.5f).Contains(box.Max), $"{box} in {view}");
        var buttons = Scene.Find(BlocksEditorLayout.ZoomButtons)!.Get<UiRect>()!.ScreenRect;
        Assert.False(box.Inflated(-0.5f).Overlaps(buttons), $"{box} under {buttons}");
    }

    /// <summary>
    /// In Arabic the zoom buttons stand in the left corner, across from the palette: a block let go a little over
    /// them moves the short way, beside them towards the middle, where it went up over the whole of their height.
    /// </summary>
    [Fact]
    public void InArabicABlockLetGoOverTheZoomButtonsMovesBesideThemTowardsTheMiddle()
    {
        InLanguage(
            LanguageType.ar,
            () =>
            {
                Game.Step(3);
                var buttons = Scene.Find(BlocksEditorLayout.ZoomButtons)!.Get<UiRect>()!.ScreenRect;
                var topLeft = new Vector2(buttons.Max.X - 10, buttons.Center.Y + 10);

                var block = editor.DragFromPalette("Block Ins Wait", topLeft);

                var box = block.Rect().ScreenRect;
                Assert.False(box.Inflated(-0.5f).Overlaps(buttons), $"{box} under {buttons}");
                Assert.Equal(buttons.Max.X, box.X, 1f);
                Assert.Equal(topLeft.Y, box.Max.Y, 1f);
            }
        );
    }

    [Fact]
    public void TheWordAfterANumberAgreesWithTheNumberTypedBeforeIt()
    {
        var block = Programs.Loose("Block Ins MoveForward");
        var steps = block.Owner.GetAllInChildren<Tsl_BlockSectionHeader_CountedLabel>().Single().Owner.Get<UiText>()!;
        InLanguage(
            LanguageType.ru,
            () =>
            {
                foreach (
                    var (typed, word) in new[]
                    {
                        ("1", "шаг"),
                        ("3", "шага"),
                        ("12", "шагов"),
                        ("1.5", "шага"),
                        ("x", "шагов"),
                        ("2", "шага"),
                    }
                )
                {
                    Programs.Type(block, typed);
                    Game.Step();
                    Assert.Equal(word, steps.Text);
                }

                // A value block in the box gives no number to agree with.
                Programs.InInput(block, "Block Op Sum");
                Game.Step();
                Assert.Equal("шагов", steps.Text);
            }
        );
        Assert.Equal("steps", steps.Text);
    }
}
