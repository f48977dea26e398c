/*
 * Drives the blocks editor with clicks, drags and typed text, then checks what becomes of a
 * function the player makes: its definition block, its palette entry, the calls to it and the copy
 * of its body that each call holds. Most tests follow one path: MakeLineBlock makes the
 * definition, FillLineBody gives it a timed body, CallUnderTrigger puts a call under a play
 * trigger, and PlayFor runs the program so that its length shows what was executed. That order
 * matters, because the later helpers look up the definition and its palette entry in the scene.
 * xUnit builds a new instance for each test, so each one starts with its own editor and disposes
 * of it.
 */
namespace Corvane.Tests.Blocks;

/// <summary>Blocks of the player's own: made in their menu, called from the palette, saved, loaded and deleted.</summary>
public sealed class FunctionTests : IDisposable
{
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Hidden menus are searched too, because the menu is inactive once a block has been created
    /// and tests still read it then.
    /// </summary>
    private static Tsl_UI_CreateFunctionBlockMenu Menu =>
        Scene.FindAll<Tsl_UI_CreateFunctionBlockMenu>(includeInactive: true).Single();

    /// <summary>
    /// Looked up again at each use, and Single throws unless exactly one loose definition exists.
    /// Tests that make several functions therefore have to query BlocksEditor.Loose themselves.
    /// </summary>
    private static Tsl_Block Definition =>
        BlocksEditor.Loose.Single(block => block.Owner.Get<Tsl_Ins_DefineFunction>() is not null);

    /// <summary>
    /// Reads the first section's header from left to right, after refreshing its item list. An item
    /// without a text of its own gives "[field]", so a definition of "line n" reads "To", "line",
    /// "n".
    /// </summary>
    private static List<string> HeaderTexts(Tsl_Block block)
    {
        var header = block.Layout!.SectionsArray[0].Header!;
        header.UpdateItemsArray();
        return [.. header.ItemsArray.Select(item => Tsl_Text.GetTslTextInChildren(item.Transform)?.text ?? "[field]")];
    }

    /// <summary>
    /// Entries in hidden categories count as well, so an empty list means the entry is gone and not
    /// merely out of sight.
    /// </summary>
    private static List<Tsl_DragSelectionFunction> PaletteEntries =>
        Scene.FindAll<Tsl_DragSelectionFunction>(includeInactive: true);

    /// <summary>"line n": a word and an input, typed into the menu as a player does.</summary>
    private void MakeLineBlock()
    {
        // The button that opens the menu belongs to this category, which must be showing before it
        // can be clicked. It stays showing afterwards, and CallUnderTrigger depends on that.
        editor.ShowCategoryOf("Block Ins DefineFunction");
        Game.Click(BlocksMenusLayout.MakeBlockButton);
        Game.Step(2);
        // No box is clicked first: the text goes to the box the menu has given the focus, so the
        // frames stepped before typing are part of the input.
        Game.Type("line");
        Game.Click(BlocksMenusLayout.AddInputButton);
        Game.Step();
        Game.Type("n");
        Game.Click(BlocksMenusLayout.CreateButton);
        Game.Step(3);
    }

    /// <summary>The body of "line n": repeat n times a wait of a tenth of a second.</summary>
    private Tsl_Block FillLineBody()
    {
        var repeat = Programs.Into(Definition, "Block Ins Repeat");
        var n = Programs.InInput(repeat, "Block Op FunctionLocalVariable");
        // The variable block is tied to the function's input by name alone, so this text has to
        // match the "n" typed in the menu.
        Tsl_BlockUtils.NameLabel(n)!.text = "n";
        Programs.Type(Programs.Into(repeat, "Block Ins Wait"), "0.1");
        Programs.Settle(Game);
        return repeat;
    }

    /// <summary>
    /// Drags a call out of the palette and drops it as the first block under a new play trigger. It
    /// returns the trigger and not the call, because tests watch the trigger's stack to see whether
    /// the program is still running.
    /// </summary>
    private Tsl_Block CallUnderTrigger(string value)
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked", 40, -300);
        // The category is not opened here, so MakeLineBlock must have run first and left it
        // showing.
        var call = editor.DragFromPalette(
            Tsl_FunctionItems.CallTemplateName,
            BlocksEditor.AreaPoint(400, 500),
            showCategory: false
        );
        call.Owner.Get<Tsl_DragBlock>()!.DropTo(trigger, 0, 0);
        Programs.Type(call, value);
        Programs.Settle(Game);
        return trigger;
    }

    /// <summary>
    /// The program is left running at the end, so a later Game.Run adds to the same play:
    /// PlayFor(0.35f) and then Run(0.3f) looks at it after 0.65 seconds.
    /// </summary>
    private void PlayFor(float seconds)
    {
        Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        Game.Run(seconds);
    }

    [Fact]
    public void TheMenuMakesADefinitionInTheAreaAndACallBlockInThePalette()
    {
        MakeLineBlock();

        Assert.False(Menu.Owner.IsActiveInHierarchy);
        Assert.Equal(["To", "line", "n"], HeaderTexts(Definition));
        var entry = PaletteEntries.Single();
        Assert.Same(Definition.Owner.Get<Tsl_Ins_DefineFunction>(), entry.defineFunctionInstruction);
        // With one added to the count, this holds when exactly one text in the entry reads "line":
        // 1 + 1 = 2.
        Assert.Equal(
            2,
            entry.Owner.GetAllInChildren<UiText>(includeInactive: true).Count(text => text.Text == "line") + 1
        );
        Assert.Single(entry.Owner.GetAllInChildren<UiInputField>(includeInactive: true));

        // The next block starts afresh, with one word to type.
        Game.Click(BlocksMenusLayout.MakeBlockButton);
        Game.Step(2);
        Assert.Single(Menu.Header!.ItemsArray);
        Assert.NotNull(((Component)Menu.Header.ItemsArray[0]).Owner.Get<Label>());
    }

    [Fact]
    public void ARemovedItemIsLeftOutAndEmptyBoxesAndRepeatedNamesAreHandled()
    {
        editor.ShowCategoryOf("Block Ins DefineFunction");
        Game.Click(BlocksMenusLayout.MakeBlockButton);
        Game.Step(2);
        Game.Type("jump");
        Menu.AddInput();
        Game.Type("height");
        var gone = Menu.AddLabel()!;
        Game.Type("high");
        // This label is left empty on purpose: DefineItems has to drop it by itself, while "high"
        // goes because it is removed by hand.
        Menu.AddLabel();
        Menu.RemoveItem(gone);

        // Four boxes were made. One was removed and one is empty, which leaves the word and the
        // input in the order they were added.
        Assert.Equal(
            [("label", "jump"), ("variable", "height")],
            Menu.DefineItems().Select(item => (item.type, item.value))
        );

        // Goes straight to the manager, past the menu. The Create button is never clicked in this
        // test, so this is the only definition and the Single in Definition holds.
        Tsl_FunctionBlocksManager.Instance!.CreateFunctionBlock([
            new("variable", "a"),
            new("variable", "a"),
            new("label", "go"),
        ]);
        Game.Step();
        // The second "a" is renamed because variable blocks find their input by name, and two
        // equal names could not be told apart.
        Assert.Equal(["To", "a", "a (1)", "go"], HeaderTexts(Definition));
    }

    [Fact]
    public void ACallRunsTheDefinitionsBodyWithTheValueItIsGiven()
    {
        MakeLineBlock();
        FillLineBody();
        var trigger = CallUnderTrigger("5");

        // Five rounds of 0.1 seconds take about 0.5, so the program must be running at 0.35 and
        // over at 0.65. A count of 1 would fail the first check and a count of 10 the second.
        PlayFor(0.35f);
        Assert.True(Programs.StackOf(trigger).IsActive);
        Game.Run(0.3f);
        Assert.False(Programs.StackOf(trigger).IsActive);
    }

    [Fact]
    public void ASavedFunctionLoadsWithItsCallsBoundToItAndOnceWhenLoadedTwice()
    {
        MakeLineBlock();
        FillLineBody();
        CallUnderTrigger("5");
        string text = Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env);
        // The definition is written ahead of the trigger that calls it, although both stand loose
        // in the area.
        Assert.StartsWith("<Block>\n  <blockName>Block Ins DefineFunction</blockName>", text);
        BlocksEditor.Env.ClearBlocks();
        Game.Step(2);
        Assert.Empty(PaletteEntries);

        // The second load meets a definition that is already there. It must reuse it, while the
        // trigger and its call are added again: one definition, one palette entry, two triggers.
        ProgramTexts.Load(Game, text);
        ProgramTexts.Load(Game, text);

        Assert.Single(BlocksEditor.Loose, block => block.Owner.Get<Tsl_Ins_DefineFunction>() is not null);
        var triggers = BlocksEditor.Loose.Where(block => block.Owner.Name == "Block Ins WhenPlayClicked").ToList();
        Assert.Equal(2, triggers.Count);
        Assert.Single(PaletteEntries);
        var definition = Definition.Owner.Get<Tsl_Ins_DefineFunction>()!;
        // The name filter keeps only calls made from the call template. Both loads' calls must
        // point at the one surviving definition, or editing it would leave some of them behind.
        Assert.All(
            Scene
                .FindAll<Tsl_Ins_FunctionBlock>()
                .Where(call => call.Block.Transform.Owner.Name == Tsl_FunctionItems.CallTemplateName),
            call => Assert.Same(definition, call.defineInstruction)
        );
        // Each restore has to count itself out again, since a loaded call waits on this counter
        // before it binds for good.
        Assert.Equal(0, Tsl_BlocksSerializer.counterForEndOfDeserialization);

        PlayFor(0.35f);
        Assert.All(triggers, trigger => Assert.True(Programs.StackOf(trigger).IsActive));
        Game.Run(0.3f);
        Assert.All(triggers, trigger => Assert.False(Programs.StackOf(trigger).IsActive));
    }

    /// <summary>
    /// A program put into the closed editor: its blocks are made with no sections until the editor opens, so the
    /// definition came back without its words and input, the call without them, and the loop around the call empty.
    /// Opened, the editor shows the program whole, and it runs.
    /// </summary>
    [Fact]
    public void AFunctionAndACallInsideALoopComeBackWholeWhenOpenedIntoTheClosedEditor()
    {
        MakeLineBlock();
        FillLineBody();
        var trigger = CallUnderTrigger("5");
        var body = trigger.Layout!.SectionsArray[0].Body!;
        // ChildBlocksArray is a stored list, so it is refreshed before the call is read from it.
        body.UpdateChildBlocksList();
        var call = (Tsl_Block)body.ChildBlocksArray.Single();
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "2");
        // Moves the call from directly under the trigger into the loop, which gives a program of 2
        // times 5 times 0.1, about one second.
        call.Owner.Get<Tsl_DragBlock>()!.DropTo(repeat, 0, 0);
        Programs.Settle(Game);
        string text = Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env);
        BlocksEditor.Env.ClearBlocks();
        Game.Step(2);

        var environment = BlocksEditor.Env;
        Game.Press(Key.Escape);
        Assert.False(DominosMB.IsUIProgShown);
        Tsl_BlocksSerializer.XMLToBlocksCode(text, environment);
        // These frames pass while the editor is still closed, so the load has run its course
        // before the blocks are first shown.
        Game.Step(10);
        Game.Click(FieldNames.ShowProgUIButton);
        Game.Step(6);

        // Comparing the whole text catches a lost word, input or nested block anywhere in the
        // program, not just in the places looked at below.
        Assert.Equal(text, Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env));
        var loaded = BlocksEditor.Loose.Single(block => block.Owner.Name == "Block Ins WhenPlayClicked");
        // The full program lasts about 1 second: running at 0.9, over at 1.2. If the loop ran only
        // once, or came back empty, it would have ended before the first check.
        PlayFor(0.9f);
        Assert.True(Programs.StackOf(loaded).IsActive);
        Game.Run(0.3f);
        Assert.False(Programs.StackOf(loaded).IsActive);
    }

    [Fact]
    public void DeletingADefinitionRemovesItsCallsAndItsPaletteEntryAndItsMenuCannotCopyIt()
    {
        MakeLineBlock();
        var trigger = CallUnderTrigger("2");
        var menu = Scene.FindAll<Tsl_UI_BlockContextMenu>(includeInactive: true).Single();

        // The secondary button is pressed and released in separate frames on the definition
        // itself, which opens its menu.
        Game.MouseDownAt(Definition.Rect().ScreenPosition + new Vector2(10, -10), MouseButton.Secondary);
        Game.Step();
        Game.MouseUp(MouseButton.Secondary);
        Game.Step();
        Assert.False(Scene.Find("BlocksMenuDuplicate")!.Get<UiButton>()!.Interactable);
        Game.Click(Scene.Find("BlocksMenuDelete")!.Get<UiButton>()!);
        Game.Step(2);

        Assert.DoesNotContain(BlocksEditor.Loose, block => block.Owner.Get<Tsl_Ins_DefineFunction>() is not null);
        // Inactive objects are included, so a call that was only hidden would fail here.
        Assert.Empty(Scene.FindAll<Tsl_Ins_FunctionBlock>(includeInactive: true));
        Assert.Empty(PaletteEntries);
        // The trigger's stack keeps its own list of instructions, so the call must leave that list
        // as well as the scene.
        Assert.DoesNotContain(Programs.StackOf(trigger).InstructionsArray, each => each is Tsl_Ins_FunctionBlock);
        Assert.False(menu.Owner.IsActiveInHierarchy);
    }

    // Deleted with its menu, a block of a definition stayed in the copies of its calls, which still ran it.
    [Fact]
    public void ABlockDeletedFromADefinitionWithItsMenuGoesOutOfItsCalls()
    {
        MakeLineBlock();
        // The wait is the whole body and does not use n, so the 5 passed to the call has no effect
        // on the timing.
        var wait = Programs.Into(Definition, "Block Ins Wait");
        Programs.Type(wait, "0.5");
        Programs.Settle(Game);
        var trigger = CallUnderTrigger("5");
        var call = Scene
            .FindAll<Tsl_Ins_FunctionBlock>()
            .Single(each => each.Block.Transform.Owner.Name == Tsl_FunctionItems.CallTemplateName);
        // CopyBody holds the call's own copy of the definition's blocks, and that copy is what
        // runs. It has to hold the wait now for its absence later to mean anything.
        call.CopyBody!.UpdateChildBlocksList();
        Assert.Single(call.CopyBody.ChildBlocksArray);

        Game.MouseDownAt(wait.Rect().ScreenPosition + new Vector2(30, -20), MouseButton.Secondary);
        Game.Step();
        Game.MouseUp(MouseButton.Secondary);
        Game.Step();
        Game.Click(Scene.Find("BlocksMenuDelete")!.Get<UiButton>()!);
        Game.Step(3);

        Assert.False(wait.Exists());
        call.CopyBody.UpdateChildBlocksList();
        Assert.Empty(call.CopyBody.ChildBlocksArray);
        // A leftover copy of the wait would keep the stack busy for 0.5 seconds, so being idle
        // after 0.1 shows that the call runs the changed body.
        PlayFor(0.1f);
        Assert.False(Programs.StackOf(trigger).IsActive, "the call no longer waits");
    }

    [Fact]
    public void AFunctionThatCallsItselfJumpsBackWithTheNewValueInsteadOfGrowingItsCopy()
    {
        MakeLineBlock();
        // line n: if n > 0, wait a fifth of a second and call line 0.
        var condition = Programs.Into(Definition, "Block Ins If");
        var bigger = Programs.InInput(condition, "Block Op BiggerThan");
        var n = Programs.InInput(bigger, "Block Op FunctionLocalVariable");
        Tsl_BlockUtils.NameLabel(n)!.text = "n";
        // Input 1 is the right-hand side, which makes the condition n > 0.
        Programs.Type(bigger, "0", input: 1);
        Programs.Type(Programs.Into(condition, "Block Ins Wait"), "0.2");
        // The inner call is put together by hand: Initialize binds it to the definition, then
        // CopyCallItems gives it the words and the input. Both must come before the "0" is typed,
        // as the bare template has no input for it.
        var inner = Programs.Loose(Tsl_FunctionItems.CallTemplateName);
        inner.Owner.Get<Tsl_Ins_FunctionBlock>()!.Initialize(Definition.Owner.Get<Tsl_Ins_DefineFunction>());
        Tsl_FunctionItems.CopyCallItems(Definition.Owner.Get<Tsl_Ins_DefineFunction>()!, inner);
        // Position 1 places the call after the wait, so each round waits before it calls again.
        inner.Owner.Get<Tsl_DragBlock>()!.DropTo(condition, 0, 1);
        Programs.Type(inner, "0");
        Programs.Settle(Game);
        var trigger = CallUnderTrigger("1");
        Game.Step(3);

        // One jump in the copy of each of the two calls: the player's, and the one inside the definition.
        Assert.Equal(2, Scene.FindAll<Tsl_Ins_ReferenceFunctionBlock>().Count);
        // With 1 the condition holds, so the program waits 0.2 seconds and jumps back with 0,
        // where the condition fails and it ends. It is running at 0.15 and over at 0.45; had the
        // jump kept the old value, it would never stop.
        PlayFor(0.15f);
        Assert.True(Programs.StackOf(trigger).IsActive);
        Game.Run(0.3f);
        Assert.False(Programs.StackOf(trigger).IsActive);
        // Counted again after the run, since jumping back must not add another copy of the body.
        Assert.Equal(2, Scene.FindAll<Tsl_Ins_ReferenceFunctionBlock>().Count);
    }

    [Fact]
    public void ALoadedCallWaitsForTheProgramAroundItButNotForEver()
    {
        MakeLineBlock();
        FillLineBody();
        CallUnderTrigger("5");
        string text = Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env);
        BlocksEditor.Env.ClearBlocks();
        Game.Step(2);

        // As if another restore had been cut off half-way and never counted itself out.
        Tsl_BlocksSerializer.counterForEndOfDeserialization = 1000;
        ProgramTexts.Load(Game, text);
        var call = Scene
            .FindAll<Tsl_Ins_FunctionBlock>()
            .Single(each => each.Block.Transform.Owner.Name == Tsl_FunctionItems.CallTemplateName);
        call.CopyBody!.UpdateChildBlocksList();
        // The copy made while loading may not be there yet, so null is allowed.
        var early = call.CopyBody.ChildBlocksArray.SingleOrDefault();
        // Runs past the limit on how long a call waits for the counter, which stays above zero all
        // this time.
        Game.Step(Tsl_BlocksSerializer.MaxBindingFrames + 5);

        // The copy is made again from the whole definition: the loop with its wait inside.
        call.CopyBody.UpdateChildBlocksList();
        var copy = call.CopyBody.ChildBlocksArray.Single();
        Assert.NotSame(early, copy);
        Assert.Single(copy.Layout!.SectionsArray[0].Body!.ChildBlocksArray);
    }

    // Only a block standing exactly on the usual place was stepped over: one moved a little was covered all the same.
    [Fact]
    public void ANewFunctionDoesNotCoverOneMovedALittleFromTheUsualPlace()
    {
        var manager = Tsl_FunctionBlocksManager.Instance!;
        manager.CreateFunctionBlock([new("label", "spin")]);
        Game.Step(2);
        // Taken while it is still the only definition; once the second is made, Single would
        // throw.
        var first = BlocksEditor.Loose.Single(block => block.Owner.Get<Tsl_Ins_DefineFunction>() is not null);
        first.Rect().ScreenPosition += new Vector2(15, -15);
        Game.Step(2);
        manager.CreateFunctionBlock([new("label", "jump")]);
        Game.Step(2);
        var boxes = BlocksEditor
            .Loose.Where(block => block.Owner.Get<Tsl_Ins_DefineFunction>() is not null)
            .Select(block => block.Rect().ScreenRect)
            .ToList();
        Assert.Equal(2, boxes.Count);
        Assert.False(boxes[0].Overlaps(boxes[1]), $"{boxes[0]} over {boxes[1]}");
    }

    // Only the hat of a stack was stepped over, and a block under it can reach out past it; and the new block was
    // placed at the size of a bare block, before its words made it wider and reach a stack beside its place. Either
    // way it landed on blocks and hid them.
    [Theory]
    [InlineData(20, "spin")]
    [InlineData(420, "jump over the wall and back")]
    public void ANewFunctionStandsClearOfEveryBlockOfAStackNearTheUsualPlace(float x, string name)
    {
        // The two starting places go with the two names: at 20 the short name tests a stack near
        // the usual place, at 420 the long name makes the new block wide enough to reach a stack
        // beside it.
        var trigger = Programs.Loose("Block Ins WhenPlayClicked", x, -40);
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.InInput(repeat, "Block Op Random");
        Programs.Into(repeat, "Block Ins Wait");
        Programs.Into(trigger, "Block Ins Wait");
        Programs.Settle(Game);
        // The stack takes a few frames to settle its blocks in place, as it does under the player's eyes.
        Game.Step(5);

        Tsl_FunctionBlocksManager.Instance!.CreateFunctionBlock([new("label", name)]);
        Game.Step(2);

        var definition = Definition.Rect().ScreenRect;
        var stack = trigger.Owner.GetAllInChildren<Tsl_Block>();
        // The trigger, the repeat, the random operator and two waits. The count makes sure that
        // the overlap check below covers the whole stack.
        Assert.Equal(5, stack.Count);
        Assert.All(stack, block => Assert.False(block.Rect().ScreenRect.Overlaps(definition), block.Owner.Name));
    }

    // Made twice with one name, the second definition stood exactly over the first, and the player saw one.
    [Fact]
    public void AFunctionMadeAgainWithTheSameNameStandsBelowTheFirstInsteadOfHidingIt()
    {
        var manager = Tsl_FunctionBlocksManager.Instance!;
        // Three and not two, so that the last one has to clear a block that was itself moved out
        // of the way.
        for (int i = 0; i < 3; i++)
        {
            manager.CreateFunctionBlock([new("label", "spin")]);
            Game.Step(2);
        }

        var boxes = BlocksEditor
            .Loose.Where(block => block.Owner.Get<Tsl_Ins_DefineFunction>() is not null)
            .Select(block => block.Rect().ScreenRect)
            .ToList();
        Assert.Equal(3, boxes.Count);
        // Takes each pair once: first with second, first with third, second with third.
        Assert.All(
            boxes.SelectMany((one, i) => boxes.Skip(i + 1).Select(other => (one, other))),
            pair => Assert.False(pair.one.Overlaps(pair.other), $"{pair.one} over {pair.other}")
        );
    }

    [Fact]
    public void TwoFunctionsThatCallEachOtherKeepTheirCopiesFromGrowing()
    {
        var manager = Tsl_FunctionBlocksManager.Instance!;
        manager.CreateFunctionBlock([new("label", "ping")]);
        manager.CreateFunctionBlock([new("label", "pong")]);
        Game.Step();
        var definitions = BlocksEditor
            .Loose.Select(block => block.Owner.Get<Tsl_Ins_DefineFunction>())
            .OfType<Tsl_Ins_DefineFunction>()
            .ToList();
        // Puts a bound call to one function at the top of another's body, in the same order as for
        // a call made by hand elsewhere: bind, copy the items, then drop.
        void CallInside(Tsl_Ins_DefineFunction body, Tsl_Ins_DefineFunction called)
        {
            var call = Programs.Loose(Tsl_FunctionItems.CallTemplateName);
            call.Owner.Get<Tsl_Ins_FunctionBlock>()!.Initialize(called);
            Tsl_FunctionItems.CopyCallItems(called, call);
            call.Owner.Get<Tsl_DragBlock>()!.DropTo((Tsl_Block)body.Block, 0, 0);
        }
        // Each body now begins with a call to the other. Copying one in full would bring in the
        // other, which would bring in the first again, without end.
        CallInside(definitions[0], definitions[1]);
        CallInside(definitions[1], definitions[0]);
        Programs.Settle(Game);
        // Copied blocks are told from the player's by the ending of their name.
        int Copies() =>
            Scene.FindAll<Tsl_Block>().Count(block => block.Owner.Name.EndsWith(" noView", StringComparison.Ordinal));

        Game.Step(5);
        int settled = Copies();
        // The first frames let the copies be made. Any growth in the twenty after them means that
        // the two calls keep rebuilding each other.
        Game.Step(20);

        Assert.Equal(settled, Copies());
        Assert.NotEmpty(Scene.FindAll<Tsl_Ins_ReferenceFunctionBlock>());
    }
}
