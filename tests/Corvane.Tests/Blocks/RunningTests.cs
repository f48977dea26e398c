/*
 * Builds small programs in a live editor, plays them by the play button, a held key or a joystick
 * button, and checks how their stacks run over simulated time. Most tests use a wait block as a
 * probe: a stack that is still active after a given time shows that the wait was reached, and an
 * inactive one that it was passed by or is over. Blocks are placed first, then Play settles the
 * editor and clicks, and Game.Run or Game.Step moves the time on. IsActive and Pointer tell
 * whether a stack runs and where it stands, and the palette's visibility follows them. The last
 * test leaves programs aside and checks the zoom of the area.
 */
namespace Corvane.Tests.Blocks;

/// <summary>Programs played in the editor: loops, conditions, waits, triggers, and the palette while they run.</summary>
public sealed class RunningTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no stack, key or palette state passes
    /// through this field from one case to the next.
    /// </summary>
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Settles the blocks first so that the click meets finished stacks, then steps one frame so
    /// that the press has taken effect when the caller checks.
    /// </summary>
    private void Play()
    {
        Programs.Settle(Game);
        Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        Game.Step();
    }

    /// <summary>
    /// The wait in the body lasts one second, so the seconds tell the passes. With 2.5 the stack
    /// still runs at 2.7 seconds and has ended by 3.3, which means three passes; rounded down, it
    /// would have ended at 2. Zero and negative counts skip the body.
    /// </summary>
    [Theory]
    [InlineData("2.5", 3)]
    [InlineData("3", 3)]
    [InlineData("-1", 0)]
    [InlineData("0", 0)]
    public void ARepeatRunsItsBodyAsOftenAsItsCountRoundedUpAndEnds(string count, int seconds)
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, count);
        Programs.Into(repeat, "Block Ins Wait");
        var stack = Programs.StackOf(trigger);

        Play();
        if (seconds > 0)
        {
            Game.Run(seconds - 0.3f);
            Assert.True(stack.IsActive);
        }
        Game.Run(0.6f);

        Assert.False(stack.IsActive);
        // The counter has to be back at zero, or the next play would start part of the way through
        // its count.
        Assert.Equal(0, repeat.Owner.Get<Tsl_Ins_Repeat>()!._counter);
    }

    [Fact]
    public void ABreakLeavesItsLoopAndStartsTheLoopsCountAfresh()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "5");
        // A new if has its switch on, so the break inside it is reached in the first of the five
        // passes.
        var condition = Programs.Into(repeat, "Block Ins If");
        Programs.Into(condition, "Block Ins BreakLoop");
        // This wait stands after the loop and shows where the break leads: out of the loop, but
        // not out of the stack.
        Programs.Into(trigger, "Block Ins Wait");

        Play();
        Game.Run(0.3f);

        Assert.Equal(0, repeat.Owner.Get<Tsl_Ins_Repeat>()!._counter);
        // The if lies between the break and its loop and never reaches its own end, so the break
        // has to make it ready for its next run.
        Assert.True(condition.Owner.Get<Tsl_Ins_If>()!._isFirstPlay);
        Assert.True(Programs.StackOf(trigger).IsActive, "the wait after the loop runs");
    }

    /// <summary>
    /// An if around the loop is left alone by a break: it was started afresh too, so that its closing step ran its
    /// body again, and the loop and its break with it, for ever.
    /// </summary>
    [Fact]
    public void ABreakLeavesAnIfAroundItsLoopAsItWasSoTheIfEnds()
    {
        // The variable counts the passes of the loop's body, since the add block adds 1 before the
        // break is reached.
        Tsl_VariablesManager.instance!.AddOrUpdateVariable("x", "0");
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var outer = Programs.Into(trigger, "Block Ins If");
        var repeat = Programs.Into(outer, "Block Ins Repeat");
        Programs.Type(repeat, "3");
        var add = Programs.Into(repeat, "Block Ins AddVariable");
        var inner = Programs.Into(repeat, "Block Ins If");
        Programs.Into(inner, "Block Ins BreakLoop");
        Game.Step();
        Programs.Choose(add, "x");
        Programs.Type(add, "1", 1);

        Play();
        Game.Run(0.3f);

        // A value of 1 shows a single pass. Three would mean that the break was passed by, and
        // anything above 1 that the body was run again.
        Assert.Equal("1", Tsl_VariablesManager.instance.GetVariableStringValue("x"));
        Assert.False(Programs.StackOf(trigger).IsActive);
        Assert.True(outer.Owner.Get<Tsl_Ins_If>()!._isFirstPlay);
        // Both ifs end up ready for another run, by different ways: the outer one by coming to its
        // end, the inner one through the break that leaves it.
        Assert.True(inner.Owner.Get<Tsl_Ins_If>()!._isFirstPlay);
    }

    [Theory]
    [InlineData("Block Ins If", "true", true)]
    [InlineData("Block Ins If", "1", true)]
    [InlineData("Block Ins If", "True", false)]
    [InlineData("Block Ins IfElse", "True", true)]
    [InlineData("Block Ins IfElse", "0", false)]
    public void AConditionRunsItsFirstBodyOnlyForTheTextsThatReadAsTrue(string template, string value, bool runsFirst)
    {
        // Such a text comes from a value block on the condition's switch, here a variable's.
        Tsl_VariablesManager.instance!.AddOrUpdateVariable("v", value);
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var condition = Programs.Into(trigger, template);
        var variable = Programs.InInput(condition, "Block Op Variable");
        Tsl_BlockUtils.NameLabel(variable)!.text = "v";
        // The wait is put in the first body only, so half a second after play the stack is active
        // just when that body was chosen.
        Programs.Into(condition, "Block Ins Wait");

        Play();
        Game.Run(0.5f);

        Assert.Equal(runsFirst, Programs.StackOf(trigger).IsActive);
    }

    /// <summary>If and if-else offered a box for a number where they wait for a condition; they hold a switch.</summary>
    [Theory]
    [InlineData("Block Ins If")]
    [InlineData("Block Ins IfElse")]
    public void AnIfsSwitchChoosesItsFirstBodyTillAConditionDroppedOnItDecidesInItsPlace(string template)
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var condition = Programs.Into(trigger, template);
        Programs.Into(condition, "Block Ins Wait");
        var stack = Programs.StackOf(trigger);
        var header = condition.Layout!.SectionsArray[0].Header!;
        // Assert.Single also proves that the header has one input, so the switch is all that the
        // condition offers.
        var toggle = ((Component)Assert.Single(header.InputsArray)).Owner.Get<UiToggle>()!;
        Assert.True(toggle.IsOn, "a new if runs its first body, as the 1 in its box did");
        Assert.Empty(((Component)header).Owner.GetAllInChildren<UiInputField>());

        Play();
        Game.Run(0.5f);
        Assert.True(stack.IsActive, "on, the first body waits");
        // 1.5 seconds have now passed since play, more than the wait's one second, so the stack
        // has ended before the switch is turned.
        Game.Run(1);
        Assert.False(stack.IsActive);
        Game.Click(toggle);
        Play();
        Game.Run(0.5f);
        Assert.False(stack.IsActive, "off, the first body is passed by");

        // A condition dropped on the switch decides in its place.
        var equal = Programs.InInput(condition, "Block Op Equal");
        Play();
        Game.Run(0.5f);
        Assert.True(stack.IsActive, "1 is 1");
        Game.Run(1);
        // Inputs count from zero, so this changes the right-hand side and the block compares 1
        // with 2.
        Programs.Type(equal, "2", input: 1);
        Play();
        Game.Run(0.5f);
        Assert.False(stack.IsActive, "1 is not 2");
    }

    /// <summary>Repeat until offered a box for a number where it waits for a condition; it holds a switch.</summary>
    [Fact]
    public void RepeatUntilRepeatsTillItsSwitchIsTurnedOnOrTheConditionDroppedOnItIsTrue()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var loop = Programs.Into(trigger, "Block Ins RepeatUntil");
        // A short wait makes the loop come back to its condition about five times a second, so a
        // change made while it runs is soon noticed.
        Programs.Type(Programs.Into(loop, "Block Ins Wait"), "0.2");
        var stack = Programs.StackOf(trigger);
        var header = loop.Layout!.SectionsArray[0].Header!;
        var condition = Assert.Single(header.InputsArray);
        var toggle = ((Component)condition).Owner.Get<UiToggle>()!;
        Assert.False(toggle.IsOn);
        Assert.Empty(((Component)header).Owner.GetAllInChildren<UiInputField>());

        Play();
        // One second is about five passes, enough to show that the loop goes on and does not
        // merely finish its first pass.
        Game.Run(1);
        Assert.True(stack.IsActive, "off, the switch keeps the loop going");
        Game.Click(toggle);
        // 0.3 seconds is longer than one pass of 0.2, so the pass in hand ends and the condition
        // is read again.
        Game.Run(0.3f);
        Assert.False(stack.IsActive);

        // A condition dropped on the switch decides in its place.
        Game.Click(toggle);
        var equal = Programs.InInput(loop, "Block Op Equal");
        Programs.Type(equal, "2", input: 1);
        Play();
        Game.Run(1);
        Assert.True(stack.IsActive, "1 is not 2");
        // The input is changed while the program runs: the condition has to be worked out anew at
        // each pass, not once at the start.
        Programs.Type(equal, "1", input: 1);
        Game.Run(0.3f);
        Assert.False(stack.IsActive);
    }

    [Fact]
    public void RepeatForeverWithoutAWaitRunsAHundredInstructionsAFrameWithItsShadowsUntilStop()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var forever = Programs.Into(trigger, "Block Ins RepeatForever");
        // Two blocks are put into the loop and destroyed at once, which leaves its body empty,
        // with no wait to give up the frame. Only the limit on instructions a frame then keeps the
        // loop from holding the game up for ever.
        var inside = Programs.Into(forever, "Block Ins BreakLoop");
        inside.Owner.DestroyNow();
        Programs.Into(forever, "Block Ins Wait").Owner.DestroyNow();
        var stack = Programs.StackOf(trigger);
        int calls = 0;
        stack.OnFunctionStart += _ => calls++;

        Play();
        // The calls made during Play are dropped, so that what is counted belongs to the single
        // frame stepped next.
        calls = 0;
        Game.Step();

        Assert.True(stack.IsActive);
        // The range leaves room for one call more than the hundred.
        Assert.InRange(calls, 100, 101);
        var shadow = forever.Layout!.SectionsArray[0].Header!.Shadow!;
        Assert.True(shadow.Enabled);
        Assert.Equal((new Color(0, 1, 0, 1), new Vector2(-6, -6)), (shadow.Color, shadow.Distance));

        Game.Click(Scene.Find(BlocksEditorLayout.StopButton)!.Get<UiButton>()!);
        Game.Step();

        // The stop button also sets the pointer back to zero, so the next play begins at the top;
        // the shadow that marks a running block goes out with it.
        Assert.Equal((false, 0), (stack.IsActive, stack.Pointer));
        Assert.False(shadow.Enabled);
    }

    [Fact]
    public void PlayHidesThePaletteUntilTheStackEndsButAPaletteHiddenBeforeStaysHidden()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Type(Programs.Into(trigger, "Block Ins Wait"), "0.5");
        var palette = UIProgMB.Instance!;

        Play();
        Assert.False(palette.IsBlockSelectionPanelVisible());
        // The wait lasts half a second, so the stack has ended by itself and no stop button was
        // needed to bring the palette back.
        Game.Run(1);
        Assert.True(palette.IsBlockSelectionPanelVisible());

        // Now the palette is hidden by hand before play, and the end of the program must not take
        // that as its own hiding and undo it.
        Game.Click(Scene.Find(BlocksEditorLayout.HidePaletteButton)!.Get<UiButton>()!);
        Play();
        Game.Run(1);
        Assert.False(palette.IsBlockSelectionPanelVisible());
        Assert.True(Scene.Find(BlocksEditorLayout.ShowPaletteButton)!.IsActiveInHierarchy);
    }

    [Fact]
    public void PlayPressedAgainWhileTheProgramRunsStillBringsThePaletteBackAtStop()
    {
        // The loop never ends by itself, so the palette can come back only through the stop
        // button.
        Programs.Into(Programs.Loose("Block Ins WhenPlayClicked"), "Block Ins RepeatForever");
        var palette = UIProgMB.Instance!;

        Play();
        Game.Run(0.1f);
        // The second press finds the palette already hidden by the first. If that were remembered
        // as the state to return to, the palette would stay hidden after stop.
        Play();
        Game.Run(0.1f);
        Assert.False(palette.IsBlockSelectionPanelVisible());
        Game.Click(Scene.Find(BlocksEditorLayout.StopButton)!.Get<UiButton>()!);
        Game.Step();

        Assert.True(palette.IsBlockSelectionPanelVisible());
    }

    [Fact]
    public void AReturnBlockStopsEveryStack()
    {
        var first = Programs.Loose("Block Ins WhenPlayClicked");
        // The first stack would run for ever, so its end can only come from the return block in
        // the other stack.
        Programs.Into(first, "Block Ins RepeatForever");
        var second = Programs.Loose("Block Ins WhenPlayClicked", 400);
        Programs.Type(Programs.Into(second, "Block Ins Wait"), "0.3");
        Programs.Into(second, "Block Ins Return");

        Play();
        // At 0.1 seconds the second stack is still in its wait of 0.3, so the return has not run
        // yet; by 0.6 it has.
        Game.Run(0.1f);
        Assert.True(Programs.StackOf(first).IsActive);
        Game.Run(0.5f);

        Assert.False(Programs.StackOf(first).IsActive || Programs.StackOf(second).IsActive);
        Assert.False(BlocksEditor.Manager.IsPlaying);
        Assert.True(UIProgMB.Instance!.IsBlockSelectionPanelVisible());
    }

    /// <summary>
    /// A loop dragged out of a running stack takes its place in the stack's program with it: the block that ran last
    /// stands past the end of what is left, and the stack ends.
    /// </summary>
    [Fact]
    public void AStackThatLosesTheBlocksBeforeTheRunningOneWhileItRunsEnds()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "1");
        Programs.Into(repeat, "Block Ins Wait");
        Programs.Into(trigger, "Block Ins Wait");
        Programs.Into(trigger, "Block Ins Wait");
        var stack = Programs.StackOf(trigger);
        Play();
        Game.Run(2.5f);
        // After 2.5 seconds the loop's wait and the first wait behind it are over and the last
        // wait is half done, at pointer 5.
        Assert.Equal(5, stack.Pointer);

        editor.DragBlock(repeat, BlocksEditor.AreaPoint(500, 400));
        Game.Step(2);

        // Without the loop the program has four instructions, at 0 to 3, so pointer 5 lies past
        // the end. The stack must end there and not read beyond the array.
        Assert.Equal(4, stack.InstructionsArray.Length);
        Assert.Equal((false, 0), (stack.IsActive, stack.Pointer));
        Assert.True(UIProgMB.Instance!.IsBlockSelectionPanelVisible());
    }

    [Fact]
    public void AKeyTriggerRunsWhileItsKeyIsHeldAndGoesOnFromWhereItStopped()
    {
        var trigger = Programs.Loose("Block Ins WhenKeyPressed");
        var forever = Programs.Into(trigger, "Block Ins RepeatForever");
        Programs.Into(forever, "Block Ins Wait");
        Programs.Settle(Game);
        var stack = Programs.StackOf(trigger);

        Game.Hold(Key.A);
        Game.Run(0.5f);
        Assert.True(stack.IsActive);
        Game.Release(Key.A);
        Game.Step();
        // Unlike the stop button, letting the key go keeps the pointer, so its place is noted to
        // be compared after the next press.
        int stoppedAt = stack.Pointer;

        Assert.False(stack.IsActive);
        Assert.NotEqual(0, stoppedAt);
        Game.Hold(Key.A);
        Game.Step();
        // One frame after the key is held again the stack is active at the very same instruction;
        // a start from the top would show another pointer.
        Assert.Equal((true, stoppedAt), (stack.IsActive, stack.Pointer));
        Game.Release(Key.A);
    }

    [Fact]
    public void AJoystickTriggerRunsWholePassesWhileItsButtonIsHeldAndFinishesThePassInHand()
    {
        var trigger = Programs.Loose("Block Ins WhenJoystickKeyPressed");
        Programs.Choose(trigger, "Down");
        Programs.Type(Programs.Into(trigger, "Block Ins Wait"), "0.5");
        Programs.Settle(Game);
        var stack = Programs.StackOf(trigger);
        // keys[1] is the button chosen above as Down, and keys[0], pressed first, is one that this
        // trigger must ignore.
        var down = Scene.Find<Tsl_VirtualJoystick>()!.keys[1]!.Owner.Get<UiRect>()!.ScreenCenter;

        Game.MoveTo(Scene.Find<Tsl_VirtualJoystick>()!.keys[0]!.Owner.Get<UiRect>()!.ScreenCenter);
        Game.MouseDown();
        Game.Step(3);
        Assert.False(stack.IsActive, "another button");
        Game.MouseUp();
        Game.MoveTo(down);
        Game.MouseDown();
        Game.Step(3);
        Assert.True(stack.IsActive);
        // A pass takes 0.5 seconds, so at a little over 0.7 the first is over and the second has
        // begun.
        Game.Run(0.7f);
        Assert.True(stack.IsActive, "the second pass runs while the button is held");
        Game.MouseUp();
        Game.Step();

        Assert.True(stack.IsActive, "the pass in hand is finished");
        // About 1.2 seconds after the press the second pass, due to end at 1.0, is over. With the
        // button up no third one starts, and the pointer is back at zero.
        Game.Run(0.5f);
        Assert.Equal((false, 0), (stack.IsActive, stack.Pointer));
    }

    /// <summary>
    /// Behind the closed editor a program could be neither seen nor stopped: it stood still while the editor was shut,
    /// still playing, and went on laying dominos as soon as it opened again, and a stack held going by its key ran on
    /// once the key was let go unseen. Leaving stops it as the stop button does, and leaves its blocks as they were.
    /// </summary>
    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void LeavingTheEditorStopsTheProgramAndPlayStartsItAgain(string way)
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var forever = Programs.Into(trigger, "Block Ins RepeatForever");
        Programs.Into(forever, "Block Cst Create");
        Programs.Into(forever, "Block Ins Wait");
        // The second stack is held going by a key and not by the play button, so leaving the
        // editor is tested for both ways of starting.
        var key = Programs.Loose("Block Ins WhenKeyPressed", 400);
        Programs.Into(Programs.Into(key, "Block Ins RepeatForever"), "Block Ins Wait");
        Programs.Settle(Game);
        // The blocks take their places in the stacks over the first frames.
        Game.Step(5);
        // The program's text is kept to show at the end that leaving and coming back changed no
        // block.
        var program = Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env);
        var (played, held) = (Programs.StackOf(trigger), Programs.StackOf(key));
        var palette = UIProgMB.Instance!;
        Play();
        Game.Hold(Key.A);
        Game.Run(1.5f);
        Assert.True(played.IsActive && held.IsActive);
        Assert.False(palette.IsBlockSelectionPanelVisible());

        if (way == "back key")
            Game.Press(Key.Escape);
        else
            Game.Click(BlocksEditorLayout.CloseButton);
        // The key is still held while the editor closes and is let go only afterwards, so the
        // stack cannot owe its stop to a release that it saw.
        Game.Step(2);
        Assert.False(DominosMB.IsUIProgShown);
        Game.Release(Key.A);
        Game.Run(1);
        // Counted after a second behind the closed editor. The same number 1.5 seconds after
        // opening shows that the program did not go on by itself.
        int laid = editor.Table.Dominos.Count;
        Game.Click(FieldNames.ShowProgUIButton);
        Game.Step(2);
        Game.Run(1.5f);

        Assert.False(BlocksEditor.Manager.IsPlaying);
        // Both pointers are at zero, also for the key's stack, which would have kept its place had
        // its key merely been let go.
        Assert.Equal((false, 0, false, 0), (played.IsActive, played.Pointer, held.IsActive, held.Pointer));
        Assert.Equal(laid, editor.Table.Dominos.Count);
        Assert.True(palette.IsBlockSelectionPanelVisible());
        Assert.Equal(program, Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env));
        // Stopped is not broken: the same stack has to run and lay dominos when play is pressed
        // again.
        Play();
        Game.Run(1.5f);
        Assert.True(played.IsActive);
        Assert.True(editor.Table.Dominos.Count > laid, "play lays dominos again");
    }

    [Fact]
    public void AfterTheEditorClosesAndOpensValueBlocksKeepTheirInputsAndAKeyTriggerFollowsItsNewKey()
    {
        var trigger = Programs.Loose("Block Ins WhenKeyPressed");
        var repeat = Programs.Into(trigger, "Block Ins RepeatForever");
        Programs.Into(repeat, "Block Ins Wait");
        var test = Programs.Loose("Block Ins If", 400);
        // The sum block sits in the if's input, so closing and opening the panel must neither part
        // it from its header nor drop it from the list of inputs.
        var sum = Programs.InInput(test, "Block Op Sum");
        Programs.Settle(Game);
        var panel = DominoManager.Instance.DominosMB;

        panel.HideUIProg();
        Game.Step(2);
        Game.Click(FieldNames.ShowProgUIButton);
        Game.Step(2);

        Assert.Same(sum.Transform.Parent, test.Layout!.SectionsArray[0].Header!.RectTransform.Transform);
        // The if reads the sum's result, 3, through its inputs, which shows that the block is
        // still wired in and not only drawn in its place.
        Assert.Equal("3", test.Owner.Get<Tsl_Ins_If>()!.Section0Inputs![0].StringValue);
        var dropdown = trigger.Layout!.SectionsArray[0].Header!.RectTransform.Owner.GetInChildren<UiDropdown>()!;
        // The dropdown is chosen by index, so its entries have to stand in the same order as
        // KeyNames.
        Game.Choose(dropdown, Tsl_InputManager.KeyNames.ToList().IndexOf("B"));
        Game.Step();
        Game.Hold(Key.A);
        // The old key must do nothing once B is chosen; only then is B tried, with A already let
        // go.
        Game.Step(2);
        Assert.False(Programs.StackOf(trigger).IsActive);
        Game.Release(Key.A);
        Game.Hold(Key.B);
        Game.Step(2);
        Assert.True(Programs.StackOf(trigger).IsActive);
        Game.Release(Key.B);
    }

    [Fact]
    public void TheControlKeyWithTheWheelZoomsAboutThePointerWithinItsLimitsAndCentreSetsItBack()
    {
        var env = BlocksEditor.Env;
        Programs.Loose("Block Ins WhenPlayClicked", 300, -300);
        var anchor = BlocksEditor.AreaPoint(200, 200);
        // The point of the area under the pointer is taken before any zoom, to be found again on
        // the screen afterwards.
        var local = env.RectTransform.ScreenToLocal(anchor);
        Game.MoveTo(anchor);
        Game.Step();

        Game.TurnWheel(1);
        Game.Step();
        // The wheel alone must not zoom; that takes the control key as well.
        Assert.Equal(1, env.Transform.LocalScale.Y);
        Game.Hold(Key.Control);
        // With a mouse button down the wheel does not zoom even while control is held, so the
        // scale cannot change in the middle of a press.
        Game.MouseDown();
        Game.TurnWheel(1);
        Game.Step();
        Assert.Equal(1, env.Transform.LocalScale.Y);
        Game.MouseUp();
        Game.Release(Key.Control);
        Game.Step();

        Game.Hold(Key.Control);
        Game.Step();
        Game.TurnWheel(1);
        Game.Step();
        Assert.Equal(1.3f, env.Transform.LocalScale.Y, 4);
        // The remembered point is divided by the area's size and turned back into a screen
        // position. It has to lie within half a unit of the pointer, which means that the zoom
        // went about the pointer and not about the area's centre or corner.
        Assert.True(
            Vector2.Distance(anchor, env.RectTransform.NormalizedToScreen(local / env.RectTransform.Size)) < 0.5f
        );
        // At a flat 0.3 a turn, thirteen turns would reach only 4.9, so the steps have to grow
        // with the scale to arrive at the upper limit of 7.
        for (int i = 0; i < 12; i++)
        {
            Game.TurnWheel(1);
            Game.Step();
        }
        Assert.Equal(7, env.Transform.LocalScale.Y, 4);
        // Thirty turns back are more than enough to go from 7 to the lower limit, where the scale
        // stays at 0.1 and does not reach zero or turn negative.
        for (int i = 0; i < 30; i++)
        {
            Game.TurnWheel(-1);
            Game.Step();
        }
        Assert.Equal(0.1f, env.Transform.LocalScale.Y, 4);
        Game.Release(Key.Control);

        // The button is clicked after control is let go, and it sets the scale to exactly 1 from
        // the lower limit.
        Game.Click(Scene.Find(BlocksEditorLayout.ZoomCenterButton)!.Get<UiButton>()!);
        Assert.Equal(1, env.Transform.LocalScale.Y);
    }
}
