/*
 * Builds blocks in a live editor and checks the text that value blocks give, the sizes that block
 * bodies, headers and stacks take, and how the engine's runner outlives the closed editor. Most
 * tests place blocks through Programs, type into their inputs or nest others there, then step the
 * game's frames before reading a result. Value results are read by calling Operation on the
 * instruction beside the block, sizes from its Layout.
 */
namespace Corvane.Tests.Blocks;

/// <summary>The value blocks, built from the catalogue in the editor, with typed inputs or value blocks in them.</summary>
public sealed class OperationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so tests share no
    /// blocks, while the cases inside one test do share this editor.
    /// </summary>
    private readonly BlocksEditor editor = new();

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Fills the inputs by position from 0, so a one-input block such as Not takes a single string.
    /// The block stays in the area afterwards, and each call adds another.
    /// </summary>
    private string Evaluate(string template, params string[] inputs)
    {
        var block = Programs.Loose(template);
        for (int i = 0; i < inputs.Length; i++)
            Programs.Type(block, inputs[i], i);
        editor.Game.Step();
        return block.Owner.Get<I_Tsl_Instruction>()!.Operation();
    }

    /// <summary>
    /// The table fixes how typed text is read. Only some spellings count as true: And gives 1 for
    /// "true" but 0 for "TRUE", and Or gives 0 for 2 and 0. Numbers compare by value, so 1.0 equals
    /// 1, while letters keep their case. Sum adds two numbers but joins the texts otherwise, and
    /// NaN counts as text, giving "NaN1".
    /// </summary>
    [Fact]
    public void EachValueBlockGivesItsText()
    {
        (string Template, string[] Inputs, string Result)[] cases =
        [
            ("Block Op And", ["1", "true"], "1"),
            ("Block Op And", ["1", "TRUE"], "0"),
            ("Block Op Or", ["2", "0"], "0"),
            ("Block Op Nand", ["1", "1"], "0"),
            ("Block Op Nor", ["0", "0"], "1"),
            ("Block Op Xor", ["1", "0"], "1"),
            ("Block Op Xnor", ["0", "false"], "1"),
            ("Block Op Not", ["2"], "-2"),
            ("Block Op Not", ["abc"], "cba"),
            ("Block Op Not", ["true"], "0"),
            ("Block Op Sum", ["2", "3"], "5"),
            ("Block Op Sum", ["2", "a"], "2a"),
            ("Block Op Sum", ["", "3"], "3"),
            ("Block Op Multiply", ["3", "ab"], "ababab"),
            ("Block Op Multiply", ["ab", "cd"], "0"),
            ("Block Op Divide", ["1", "0"], "Infinity"),
            ("Block Op Divide", ["a", "2"], "false"),
            ("Block Op BiggerThan", ["abc", "5"], "1"),
            ("Block Op BiggerThan", ["2", "2"], "0"),
            ("Block Op Equal", ["1.0", "1"], "1"),
            ("Block Op Equal", ["a", "A"], "0"),
            ("Block Op Random", ["a", "5"], "0"),
            ("Block Op Random", ["5", "5"], "5"),
            ("Block Op Sum", ["NaN", "1"], "NaN1"),
        ];
        // Assert.All goes through the whole table before failing, so the message names the
        // template and inputs of each wrong case.
        Assert.All(
            cases,
            each =>
                Assert.True(
                    Evaluate(each.Template, each.Inputs) == each.Result,
                    $"{each.Template} {string.Join(" ", each.Inputs)}"
                )
        );
    }

    [Fact]
    public void AnInfiniteResultReadsAsTextInTheInputThatHoldsItAndAHugeRepeatStaysShort()
    {
        var repeat = Programs.Loose("Block Ins Repeat");
        var divide = Programs.InInput(repeat, "Block Op Divide");
        Programs.Type(divide, "1");
        Programs.Type(divide, "0", 1);
        var multiply = Programs.Loose("Block Op Multiply");
        Programs.Type(multiply, "ab");
        // Repeated in full, "ab" would come to 2e30 characters; the result has to stop at 10,000.
        Programs.Type(multiply, "1e30", 1);
        editor.Game.Step(2);

        var header = repeat.Layout!.SectionsArray[0].Header!;
        // Gathers the header's inputs again, so that the array read next includes the nested
        // Divide.
        header.UpdateInputsArray();
        Assert.Equal(new Tsl_InputValues("Infinity", 0, true), header.InputsArray[0].InputValues);
        Assert.Equal(10_000, multiply.Owner.Get<I_Tsl_Instruction>()!.Operation().Length);
    }

    /// <summary>
    /// The indexes come out of nested Sum blocks, 5000 + 1 = 5001 and 6 + 0 = 6. An exception
    /// thrown by Operation would fail the test as surely as a wrong text.
    /// </summary>
    [Fact]
    public void KeyBlocksWithAnIndexOutsideTheirListsGiveZeroWithoutAnError()
    {
        var keyTest = Programs.Loose("Block Op KeyPressed");
        var sum = Programs.InInput(keyTest, "Block Op Sum");
        Programs.Type(sum, "5000");
        Programs.Type(sum, "1", 1);
        var button = Programs.Loose("Block Op JoystickKeyPressed");
        var other = Programs.InInput(button, "Block Op Sum");
        Programs.Type(other, "6");
        Programs.Type(other, "0", 1);
        editor.Game.Step(2);

        Assert.Equal("0", keyTest.Owner.Get<I_Tsl_Instruction>()!.Operation());
        Assert.Equal("0", button.Owner.Get<I_Tsl_Instruction>()!.Operation());
    }

    [Fact]
    public void TheEnginesRoutinesRunOnARunnerThatClosingTheEditorLeavesAlone()
    {
        bool ran = false;
        var runner = Tsl_RoutineRunner.Instance;
        Tsl_BlockUtils.CallOnEndOfFrame(runner, () => ran = true);
        // The panel is hidden while the callback is still waiting, so it can only run if the
        // runner keeps going without the panel.
        DominoManager.Instance.DominosMB.HideUIProg();
        editor.Game.Step(2);

        Assert.True(ran);
        Assert.False(runner.Transform.IsChildOf(DominoManager.Instance.DominosMB.UIProgGO!.Transform));
    }

    [Fact]
    public void ABodyGrowsWithItsBlocksAndAnEmptyTriggerBodyHasNoHeight()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Programs.Loose("Block Ins Repeat");
        var body = repeat.Layout!.SectionsArray[0].Body!;
        body.UpdateLayout();
        Assert.Equal(100, body.Size.Y);
        // Bare rectangles of known height take the place of catalogue blocks, so the expected sum
        // depends on no template's size.
        foreach (float height in new[] { 60f, 80f })
        {
            var fixedBlock = UiRect.Create("Fixed", null);
            fixedBlock.Size = new(150, height);
            fixedBlock.Owner.Add<Tsl_GhostLayout>();
            fixedBlock.Owner.Add<Tsl_GhostBlock>();
            fixedBlock.Transform.SetParent(body.RectTransform.Transform, keepWorldPose: false);
        }
        body.UpdateLayout();
        // The blocks add up to 60 + 80 = 140, and the body to 160. The 100 of an empty body is
        // therefore replaced, not added to, which would give 240.
        Assert.Equal(160, body.Size.Y);

        var triggerBody = trigger.Layout!.SectionsArray[0].Body!;
        triggerBody.UpdateLayout();
        Assert.Equal(0, triggerBody.Size.Y);
    }

    /// <summary>
    /// Blocks that stand still are left alone late in the frame, yet what a block's size and look follow still reaches
    /// it after a rest: a longer number widens it, blocks put in lengthen it and the stack round it, and a new
    /// colour, which moves no rectangle, recolours its header.
    /// </summary>
    [Fact]
    public void ABlockAtRestFollowsALongerNumberBlocksPutInAndANewColour()
    {
        var game = editor.Game;
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Settle(game);
        game.Step(10);
        // Measured after ten idle frames, so the later growth has to come from blocks already at
        // rest.
        var (width, height, stackHeight) = (repeat.Layout!.Size.X, repeat.Layout.Size.Y, trigger.Layout!.Size.Y);

        Programs.Type(repeat, "1234567890123");
        game.Step(10);
        Assert.True(repeat.Layout.Size.X > width + 40, $"{repeat.Layout.Size.X} after {width}");

        // The empty bracket's room takes the first block; the second lengthens it.
        Programs.Into(repeat, "Block Ins Wait");
        Programs.Into(repeat, "Block Ins Wait");
        game.Step(10);
        Assert.True(repeat.Layout.Size.Y > height + 40, $"{repeat.Layout.Size.Y} after {height}");
        // The outer stack must grow by just what the repeat grew, within half a unit: 60 more on
        // the repeat means 60 more on the trigger.
        Assert.Equal(stackHeight + repeat.Layout.Size.Y - height, trigger.Layout.Size.Y, 0.5f);

        var red = new Color(1, 0, 0);
        repeat.Layout.Color = red;
        game.Step();
        Assert.Equal(red, ((Component)repeat.Layout.SectionsArray[0].Header!).Owner.Get<UiImage>()!.Color);
    }

    [Fact]
    public void ALoopsBracketWidensToHoldAWideBlockAndATriggerStaysAsWideAsItsWords()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var loop = Programs.Into(trigger, "Block Ins RepeatForever");
        editor.Game.Step(4);
        // Both widths are taken before the wide block goes in, as the later checks compare against
        // them.
        float narrow = loop.Layout!.Size.X;
        float triggerWidth = trigger.Layout!.Size.X;
        var wide = Programs.Into(loop, "Block Cst SetAngle");
        editor.Game.Step(4);

        var body = loop.Layout.SectionsArray[0].Body!.RectTransform.ScreenRect;
        var inside = wide.Rect().ScreenRect;
        // Makes sure the case means something: a block no wider than the empty loop would fit
        // without any widening.
        Assert.True(inside.Width > narrow, $"{inside.Width} {narrow}");
        Assert.True(inside.X + inside.Width <= body.X + body.Width, $"{inside} sticks out of {body}");
        Assert.Equal(body.Width, loop.Layout.SectionsArray[0].Header!.Size.X, 0.5f);
        // The trigger holds the widened loop, yet its own header must keep its earlier width.
        Assert.Equal(triggerWidth, trigger.Layout.SectionsArray[0].Header!.Size.X, 0.5f);
    }
}
