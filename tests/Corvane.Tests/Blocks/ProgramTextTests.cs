/*
 * Drives the block serializer through a live editor: programs are built from blocks or written as
 * text, loaded into the editor's area and checked by the blocks, values and errors that come out.
 * The round-trip tests build blocks, then write, clear and reload through WrittenAndReadBack. The
 * others put hand-written pieces together with ProgramTexts and load them with ProgramTexts.Load,
 * which also steps the frames in which the restoring routines end. The area, the error list and
 * the serializer's counter are shared state, so a test loads first and only then reads blocks,
 * takes errors or checks that the counter is back at zero.
 */
namespace Corvane.Tests.Blocks;

/// <summary>Programs turned into text and back: the whole tree, its values, and what a damaged text still gives.</summary>
public sealed class ProgramTextTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// editor, and Dispose closes it before the next case of this class begins.
    /// </summary>
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    /// <summary>Writes the area's program, clears the area and reads the text back into it; gives the text.</summary>
    private string WrittenAndReadBack()
    {
        // The text has to be taken before the area is cleared, since it is written from the blocks
        // that stand there.
        string written = Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env);
        BlocksEditor.Env.ClearBlocks();
        // A frame passes between clearing and loading, so that the new blocks are not made in the
        // frame that removes the old ones.
        Game.Step();
        ProgramTexts.Load(Game, written);
        return written;
    }

    /// <summary>
    /// Half of a character pair in a value (an emoji cut in two) cannot go into the file: written as it was, it stopped
    /// the whole program from being saved. It is written as the replacement character, and a whole pair stays.
    /// </summary>
    [Fact]
    public void AValueHoldingHalfACharacterPairIsSavedWithTheRestOfTheProgram()
    {
        var wait = Programs.Loose("Block Ins Wait", 40, -40);
        // The value holds a lone second half after a, a whole pair after b, and a lone first half
        // at the very end, where no character follows that could complete it.
        Programs.Type(wait, "a\uDC31b\uD83D\uDE00c\uD83D");
        Programs.Settle(Game);
        string written = WrittenAndReadBack();

        // Each lone half becomes one U+FFFD, so the value keeps its length of seven UTF-16 units
        // and the pair between b and c is untouched.
        Assert.Equal(
            "a\uFFFDb\uD83D\uDE00c\uFFFD",
            ProgramTexts.FirstValue(BlocksEditor.Loose.Single(b => b.Owner.Name == "Block Ins Wait"))
        );
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void AProgramReadBackWritesTheSameTextWithItsValuesStacksAndValueBlocks()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked", 40, -40);
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.InInput(repeat, "Block Op Sum");
        var wait = Programs.Into(repeat, "Block Ins Wait");
        Programs.Type(wait, "0.2");
        var loose = Programs.Loose("Block Ins Wait", 500, -300);
        // The value holds markup characters and also the line break, # and line break that
        // separate top-level blocks. Written raw, it would break the XML or split this block in
        // two.
        Programs.Type(loose, "<&>\n#\n#1");
        Programs.Settle(Game);
        string written = WrittenAndReadBack();

        // Writing the restored blocks again and comparing texts covers the whole tree at once:
        // names, positions, nesting and values.
        Assert.Equal(written, Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env));
        var again = BlocksEditor.Loose.Single(block => block.Owner.Name == "Block Ins WhenPlayClicked");
        Assert.Equal(
            "<&>\n#\n#1",
            ProgramTexts.FirstValue(BlocksEditor.Loose.Single(b => b.Owner.Name == "Block Ins Wait"))
        );
        // The restored stack runs: three rounds of a fifth of a second.
        Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        // The sum block in the repeat's input gives 3, so the waits take 0.6 seconds together:
        // still running at 0.4, ended by 0.8. A lost sum block or a lost 0.2 would shift that end.
        Game.Run(0.4f);
        Assert.True(Programs.StackOf(again).IsActive);
        Game.Run(0.4f);
        Assert.False(Programs.StackOf(again).IsActive);
    }

    /// <summary>
    /// Each row gives a name for the failure message, the damaged piece, and whether loading it
    /// reports an error. Damage to the XML or its required parts is reported; a well-formed piece
    /// that names no known block template is dropped silently.
    /// </summary>
    public static TheoryData<string, string, bool> DamagedPieces =>
        new()
        {
            { "cut short", "<Block><blockName>Block Ins Wait</blockName><position>(1", true },
            {
                "no position",
                ProgramTexts.Piece("Block Ins Wait").Replace("<position>(40.00, -40.00, 0.00)</position>", ""),
                true
            },
            { "two numbers", ProgramTexts.Piece("Block Ins Wait", position: "(1, 2)"), true },
            {
                "a value block missing",
                ProgramTexts.Piece("Block Ins Wait", "<Input><isOperation>true</isOperation><value/></Input>"),
                true
            },
            { "a DTD", "<!DOCTYPE Block [<!ENTITY e \"Block Ins Wait\">]>" + ProgramTexts.Piece("&e;"), true },
            { "an unknown template", ProgramTexts.Piece("Block Ins Launch"), false },
            { "an instruction class", ProgramTexts.Piece("Tsl_Ins_Wait"), false },
        };

    [Theory]
    [MemberData(nameof(DamagedPieces))]
    public void ADamagedPieceIsSkippedAndTheBlocksAroundItLoad(string damage, string piece, bool isReported)
    {
        // The damaged piece stands between two good ones, so a reader that gave up at the damage
        // would lose the repeat behind it.
        string text = ProgramTexts.Program(
            ProgramTexts.Piece("Block Ins Wait", ProgramTexts.Input("#1")),
            piece,
            ProgramTexts.Piece("Block Ins Repeat", ProgramTexts.Input("4"), "(300.00, -40.00, 0.00)")
        );

        ProgramTexts.Load(Game, text);

        Assert.Equal(isReported, Game.TakeErrors().Count == 1);
        // The names are compared inside Assert.True so that a failure shows which kind of damage
        // caused it.
        Assert.True(
            BlocksEditor.Loose.Select(block => block.Owner.Name).SequenceEqual(["Block Ins Wait", "Block Ins Repeat"]),
            damage
        );
        Assert.Equal(["#1", "4"], BlocksEditor.Loose.Select(ProgramTexts.FirstValue));
        // A skipped piece must not leave the counter of pending restorations above zero, or the
        // end of loading would not be reached.
        Assert.Equal(0, Tsl_BlocksSerializer.counterForEndOfDeserialization);
    }

    /// <summary>
    /// The switch of a condition comes back as it was written, and on for the texts that the block read as true when
    /// they were typed in its box: 1, and for if-else True.
    /// </summary>
    [Theory]
    [InlineData("Block Ins RepeatUntil", "true", true)]
    [InlineData("Block Ins RepeatUntil", "1", true)]
    [InlineData("Block Ins RepeatUntil", "false", false)]
    [InlineData("Block Ins RepeatUntil", "0", false)]
    [InlineData("Block Ins RepeatUntil", "True", false)]
    [InlineData("Block Ins If", "1", true)]
    [InlineData("Block Ins If", "0", false)]
    [InlineData("Block Ins If", "True", false)]
    [InlineData("Block Ins IfElse", "1", true)]
    [InlineData("Block Ins IfElse", "True", true)]
    [InlineData("Block Ins IfElse", "2", false)]
    public void AConditionsSwitchIsOnForTheValuesThatTheBlockReadsAsTrue(string template, string stored, bool isOn)
    {
        // The text is stored as a plain value, not as a value block, so it goes to the switch
        // itself.
        ProgramTexts.Load(Game, ProgramTexts.Program(ProgramTexts.Piece(template, ProgramTexts.Input(stored))));

        var block = Assert.Single(BlocksEditor.Loose);
        Assert.Equal(isOn, block.Owner.GetInChildren<UiToggle>()!.IsOn);
        // The value read back is the switch's own true or false, whatever was stored: 1 on an
        // if-else turns it on and reads as true, while 2 turns it off and reads as false.
        Assert.Equal(isOn ? "true" : "false", ProgramTexts.FirstValue(block));
    }

    [Fact]
    public void MissingPartsKeepTheTemplatesValuesAndTheRestoringStillEnds()
    {
        // The input claims to hold a value block, but the block inside names a template that does
        // not exist, so the repeat has to fall back on its own count.
        string unknownValue =
            "<Input><isOperation>true</isOperation><value/><operation>"
            + ProgramTexts.Piece("Block Op Launch")
            + "</operation></Input>";
        // Replace looks for the exact text that Piece writes for empty inputs; if that layout
        // changes, nothing is replaced and the case tests an ordinary block.
        string noSections = ProgramTexts
            .Piece("Block Ins Wait")
            .Replace("<sections><Section><childBlocks /><inputs></inputs></Section></sections>", "<sections />");
        string call = ProgramTexts
            .Piece("Block Ins FunctionBlock")
            .Replace("<defineID></defineID>", "<defineID>gone</defineID>");

        ProgramTexts.Load(
            Game,
            ProgramTexts.Program(ProgramTexts.Piece("Block Ins Repeat", unknownValue), noSections, call)
        );

        Assert.Equal(
            ["Block Ins Repeat", "Block Ins Wait", "Block Ins FunctionBlock"],
            BlocksEditor.Loose.Select(b => b.Owner.Name)
        );
        // The repeat keeps 10 and the wait keeps 1, the values of their templates. Take(2) leaves
        // out the function block, whose inputs are not part of this check.
        Assert.Equal(["10", "1"], BlocksEditor.Loose.Take(2).Select(ProgramTexts.FirstValue));
        Assert.Equal(0, Tsl_BlocksSerializer.counterForEndOfDeserialization);
    }

    [Fact]
    public void OnlyTheTwoKnownKeepersOfValuesAreNamedByAFile()
    {
        // Fills in the manager's name and the variable's name in an otherwise ordinary wait block.
        string Named(string manager) =>
            ProgramTexts
                .Piece("Block Ins Wait")
                .Replace("<varManagerName></varManagerName>", $"<varManagerName>{manager}</varManagerName>")
                .Replace("<varName></varName>", "<varName>score</varName>");

        // System.IO.File is a real .NET type, so a lookup of types by name could find it. It has
        // to be refused all the same, while the known manager passes.
        ProgramTexts.Load(
            Game,
            ProgramTexts.Program(Named("System.IO.File"), Named(Tsl_BlocksSerializer.VariablesManagerName))
        );

        // One error for two pieces shows that only the first name was refused, and the count below
        // shows that its block was still made.
        Assert.Equal(
            ["Variables manager of type *System.IO.File* was not found."],
            Game.TakeErrors().Select(error => error.Text)
        );
        Assert.Equal(2, BlocksEditor.Loose.Count);
    }

    /// <summary>
    /// Doubled brackets, spaces and a fourth number do no harm. A part that is no number gives 0
    /// for itself alone, and so do NaN, Infinity and 1e39, which is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("(1.5,2,3)", 1.5f, 2, 3)]
    [InlineData("((120.50, -45.00, 0.00))", 120.5f, -45, 0)]
    [InlineData("(a, 2, 3)", 0, 2, 3)]
    [InlineData("(NaN, Infinity, 1e39)", 0, 0, 0)]
    [InlineData("( 1 , 2 , 3 , 4 )", 1, 2, 3)]
    public void APositionReadsItsFirstThreeNumbersAndZeroForWhatIsNoFiniteNumber(
        string text,
        float x,
        float y,
        float z
    ) => Assert.Equal(new Vector3(x, y, z), Tsl_BlockXMLUtils.StringToVector3(text));

    [Fact]
    public void APositionIsWrittenWithTwoDecimalsAndABlockComesBackFlatInItsEnvironment()
    {
        Assert.Equal("(120.50, -45.00, 0.00)", Tsl_BlockXMLUtils.Vector3ToString(new(120.5f, -45, 0)));
        // The third number is 7 here, so the zero depth checked below comes from the loading and
        // not from the text.
        ProgramTexts.Load(
            Game,
            ProgramTexts.Program(ProgramTexts.Piece("Block Ins Wait", position: "(12.25, -30.5, 7)"))
        );

        var rect = BlocksEditor.Loose.Single().Rect();
        Assert.Equal(new Vector2(12.25f, -30.5f), rect.AnchoredPosition);
        Assert.Equal(0, BlocksEditor.Loose.Single().Transform.LocalPosition.Z);
    }

    [Theory]
    [InlineData("True")]
    [InlineData("1")]
    public void OnlyExactlyTrueMarksAnInputAsHoldingAValueBlock(string mark)
    {
        // Were the mark taken as true, the input would lack its value block and the piece would be
        // skipped as damaged; read as a plain input, it gives 7.
        var input = $"<Input><isOperation>{mark}</isOperation><value>7</value></Input>";
        ProgramTexts.Load(Game, ProgramTexts.Program(ProgramTexts.Piece("Block Ins Wait", input)));

        Assert.Equal("7", ProgramTexts.FirstValue(BlocksEditor.Loose.Single()));
    }

    [Fact]
    public void AnEmptyAreaWritesNothingAndATextOfSeparatorsMakesNothing()
    {
        Assert.Equal("", Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env));
        // Two whole separators are followed by a lone # with no line break after it, so what is
        // left between and after them is empty or no block.
        ProgramTexts.Load(Game, "\n#\n\n#\n#");
        Assert.Empty(BlocksEditor.Loose);
    }
}
