/*
 * Checks the parsed block catalogue against the instruction classes, the inputs each block should
 * offer, and the texts of each shipped language. Most tests flatten the blocks into header tokens,
 * filter them by kind and compare the result with an expected list, so a failure names the
 * offending blocks or keys. Kinds shortens a header to its inputs, and Words renders what a player
 * reads. The last test parses a faulty source of its own to check how mistakes are reported.
 */
using Corvane.Tests.Texts;
using Kind = Corvane.Blocks.Templates.Tsl_HeaderTokenKind;

namespace Corvane.Tests.Content;

/// <summary>The block catalogue's source: every name it uses exists, and every block has the shape of its kind.</summary>
public sealed class BlockTemplateLintTests
{
    private static Tsl_BlockCatalogue Catalogue => Tsl_BlockTemplates.Catalogue;

    [Fact]
    public void TheSourceReadsWithoutMistakesAndHasOneBlockForEachInstructionClass()
    {
        Assert.Empty(Catalogue.Mistakes);
        // Both sides are sorted ordinally, so their order in the source is irrelevant, but a
        // missing, surplus or doubled instruction class fails.
        Assert.Equal(
            Tsl_Instructions.Names.Order(StringComparer.Ordinal),
            Catalogue.Blocks.Select(block => block.InstructionClass).Order(StringComparer.Ordinal)
        );
        // A fixed count, to be changed together with the set of blocks. It also catches a block
        // and its instruction class disappearing together, which the comparison above would let
        // pass.
        Assert.Equal(60, Catalogue.Blocks.Count);
        Assert.Equal(Catalogue.Blocks.Count, Catalogue.Blocks.Select(block => block.Name).Distinct().Count());
        Assert.Contains(Catalogue.Blocks, block => block.Name == "Block Ins Repeat");
    }

    [Fact]
    public void EachBlockHasTheKindAndTheInputsThatItsInstructionReads()
    {
        foreach (var block in Catalogue.Blocks)
        {
            // Exact names come before the prefix rules, and whatever matches neither is a simple
            // block. Tsl_Ins_WhenKeyPressed is thus a trigger, Tsl_Op_Not an operation and
            // Tsl_Ins_Wait simple.
            var expected = block.InstructionClass switch
            {
                "Tsl_Ins_If" or "Tsl_Ins_IfElse" => BlockTypeEnum.condition,
                "Tsl_Ins_DefineFunction" => BlockTypeEnum.define,
                "Tsl_Ins_Repeat" or "Tsl_Ins_RepeatUntil" or "Tsl_Ins_RepeatForever" => BlockTypeEnum.loop,
                _ when block.InstructionClass.StartsWith("Tsl_Ins_When", StringComparison.Ordinal) =>
                    BlockTypeEnum.trigger,
                _ when block.InstructionClass.StartsWith("Tsl_Op_", StringComparison.Ordinal) =>
                    BlockTypeEnum.operation,
                _ => BlockTypeEnum.simple,
            };
            Assert.True(expected == block.Type, $"{block.Name} is {block.Type}");
            Assert.Equal(block.InstructionClass == "Tsl_Ins_IfElse" ? 2 : 1, block.Headers.Count);
            // Labels are dropped and the order is kept, so a header of label, drop-down, label,
            // text gives "dt" below. Only the first header is read, which means that the second
            // one of an if-else block is not checked for inputs.
            var read = block
                .Headers[0]
                .Where(token => token.Kind is Kind.Text or Kind.Dropdown or Kind.Variable or Kind.Switch)
                .ToList();
            // Blocks in the table are checked for kind and order of their inputs, the others only
            // for their number.
            if (InputKinds.TryGetValue(block.InstructionClass, out var kinds))
            {
                Assert.True(kinds == Kinds(read), $"{block.Name} has inputs {Kinds(read)}");
                continue;
            }
            int inputs = read.Count;
            // The order of the arms matters: the two named operations must come before the general
            // operation rule, which would ask 2 inputs of them. A key test such as an operation
            // with KeyPressed in its name needs 1, and a block that no arm names needs none.
            int wanted = block.InstructionClass switch
            {
                "Tsl_Op_Not" => 1,
                // A parameter shows its name; a function's words and inputs come from the player.
                "Tsl_Op_FunctionLocalVariable" => 0,
                _ when block.Type == BlockTypeEnum.operation => block.InstructionClass.Contains("KeyPressed") ? 1 : 2,
                "Tsl_Ins_Repeat" or "Tsl_Ins_Wait" => 1,
                "Tsl_Ins_WhenKeyPressed" or "Tsl_Ins_WhenJoystickKeyPressed" => 1,
                _ => 0,
            };
            Assert.True(wanted == inputs, $"{block.Name} has {inputs} inputs");
        }
    }

    // The inputs that the list, variable, motion, dominos and condition blocks read, in order: t a typed value, d a choice,
    // v a variable's name, s an on/off switch. A list or variable choice sits where the block looks for its drop-down.
    private static readonly Dictionary<string, string> InputKinds = new()
    {
        ["Tsl_Ins_AddToList"] = "td",
        ["Tsl_Ins_ClearList"] = "d",
        ["Tsl_Ins_InsertAtList"] = "ttd",
        ["Tsl_Ins_RemoveIndexFromList"] = "td",
        ["Tsl_Ins_RemoveValueFromList"] = "td",
        ["Tsl_Ins_ReplaceIndexOfList"] = "tdt",
        ["Tsl_Op_IndexOfValueAtList"] = "td",
        ["Tsl_Op_ListContains"] = "dt",
        ["Tsl_Op_ListLength"] = "d",
        ["Tsl_Op_ValueAtIndexAtList"] = "td",
        ["Tsl_Op_List"] = "v",
        ["Tsl_Op_Variable"] = "v",
        ["Tsl_Ins_SetVariable"] = "dt",
        ["Tsl_Ins_AddVariable"] = "dt",
        ["Tsl_Ins_SlideForward"] = "t",
        ["Tsl_Ins_MoveForward"] = "t",
        ["Tsl_Ins_TranslateToPosition"] = "ttt",
        ["Tsl_Ins_RotateAxis"] = "dt",
        ["Tsl_Ins_TurnDirection"] = "d",
        ["Tsl_Ins_ChangeColor"] = "d",
        ["Tsl_Ins_PlaySound"] = "d",
        ["Tsl_Ins_SpacecraftShoot"] = "",
        ["Tsl_Cst_LookAtAndMove"] = "dt",
        ["Tsl_Cst_SetTechnic"] = "d",
        ["Tsl_Cst_SetDirectionType"] = "d",
        ["Tsl_Cst_SetAngleDirection"] = "d",
        ["Tsl_Cst_SetSplitType"] = "d",
        ["Tsl_Cst_SetStairsDirection"] = "d",
        ["Tsl_Cst_SetAngle"] = "t",
        ["Tsl_Cst_SetAngleBy"] = "t",
        ["Tsl_Cst_Create"] = "",
        ["Tsl_Ins_RepeatUntil"] = "s",
        ["Tsl_Ins_If"] = "s",
        ["Tsl_Ins_IfElse"] = "s",
    };

    /// <summary>
    /// The last arm stands for a variable, because the caller has already filtered the tokens down
    /// to the four input kinds.
    /// </summary>
    private static string Kinds(IEnumerable<Tsl_HeaderToken> inputs) =>
        string.Concat(
            inputs.Select(token =>
                token.Kind switch
                {
                    Kind.Text => 't',
                    Kind.Dropdown => 'd',
                    Kind.Switch => 's',
                    _ => 'v',
                }
            )
        );

    [Theory]
    [MemberData(nameof(ShippedTextsTests.Shipped), MemberType = typeof(ShippedTextsTests))]
    public void EveryLabelAndCategoryIsAKeyOfTheLanguage(LanguageType language)
    {
        var texts = TextFiles.Read(language);
        // Gathers every text key that a block can show: its labels, its category, the choices in
        // its drop-downs and the sounds. Choices without a key have a null ShownKey, which OfType
        // drops. A new source of shown texts has to be added to this chain to be checked.
        var keys = Catalogue
            .Blocks.SelectMany(block => block.Headers.SelectMany(header => header))
            .Where(token => token.Kind is Tsl_HeaderTokenKind.Label or Tsl_HeaderTokenKind.FixedLabel)
            .Select(token => token.Text)
            .Concat(Catalogue.Categories.Select(category => category.Key))
            .Concat(Catalogue.Blocks.Select(block => block.Category))
            .Concat(
                DropDownLists.SelectMany(Tsl_BlockTemplates.Options).Select(option => option.ShownKey).OfType<string>()
            )
            .Concat(Tsl_BlockOptions.Sounds.Select(sound => sound.TextKey));
        Assert.Equal([], keys.Distinct().Where(key => !texts.ContainsKey(key)).ToArray());
    }

    /// <summary>
    /// Two blocks of one shape that read differently in English read differently in every language: the key and the
    /// on-screen button blocks were both "Kitufe ... kikibonyezwa" in Swahili.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedTextsTests.Shipped), MemberType = typeof(ShippedTextsTests))]
    public void BlocksThatEnglishTellsApartReadDifferentlyInEveryLanguage(LanguageType language)
    {
        var english = TextFiles.Read(LanguageType.en);
        var texts = TextFiles.Read(language);
        // Blocks are grouped by type and by their words in the tested language. A group is a fault
        // when its members have more than one wording in English; blocks that read the same in
        // English too are let through. Inputs count as part of the wording, so a drop-down and a
        // typed value keep two blocks apart.
        var alike = Catalogue
            .Blocks.GroupBy(block => (block.Type, Words(block, texts)))
            .Where(same => same.Select(block => Words(block, english)).Distinct().Count() > 1)
            .Select(same => string.Join(" = ", same.Select(block => block.Name)))
            .ToArray();
        Assert.Equal([], alike);
    }

    /// <summary>What the player reads on a block: its words, with each input as a gap of its kind.</summary>
    private static string Words(Tsl_BlockTemplate block, IReadOnlyDictionary<string, string> texts) =>
        string.Join(
            " | ",
            block.Headers.Select(header =>
                string.Join(
                    " ",
                    header.Select(token =>
                        token.Kind is Kind.Label or Kind.FixedLabel
                            ? texts.GetValueOrDefault(token.Text, token.Text).Trim().ToLowerInvariant()
                            : $"[{token.Kind}]"
                    )
                )
            )
        );

    /// <summary>
    /// For a drop-down token the text is the name of its list of options, not words to show, and
    /// several blocks may use one list.
    /// </summary>
    private static IEnumerable<string> DropDownLists =>
        Catalogue
            .Blocks.SelectMany(block => block.Headers.SelectMany(header => header))
            .Where(token => token.Kind == Kind.Dropdown)
            .Select(token => token.Text)
            .Distinct();

    [Fact]
    public void DropDownListsAreKnownAndKeyChoicesListTheKeysInOrder()
    {
        Assert.Equal([], DropDownLists.Where(list => !Tsl_BlockTemplates.IsList(list)));
        // Enum.GetNames returns the names in the order of their values, so the options must follow
        // that order and miss no key.
        Assert.Equal(Enum.GetNames<Key>(), Tsl_BlockTemplates.Options("keys").Select(option => option.Text));
        Assert.Equal(Tsl_VirtualJoystick.ButtonCount, Tsl_BlockTemplates.Options("joystick").Count);
    }

    /// <summary>The joystick's choices were the English words Up, Down, Left and Right in every language.</summary>
    [Fact]
    public void EveryChoiceButAKeysNameOrALetterShowsWordsOfTheLanguage() =>
        Assert.Equal(
            [],
            DropDownLists
                .Where(list => list != "keys")
                .SelectMany(Tsl_BlockTemplates.Options)
                .Where(option => !option.IsKey && option.Text.Length > 1)
                .Select(option => option.Text)
        );

    [Fact]
    public void AMistakeInTheSourceIsReportedWithItsLine()
    {
        // The first line is valid; the second ends in a word that is no block kind, and the third
        // is then a header without an accepted block. Reading goes on after a mistake, lines count
        // from 1 and the report drops the indentation.
        var catalogue = Tsl_BlockCatalogue.Parse("category A #FFFFFF Play\nblock Tsl_Ins_Wait sometimes\n  header X\n");
        Assert.Equal(["line 2: block Tsl_Ins_Wait sometimes", "line 3: header X"], catalogue.Mistakes);
    }
}
