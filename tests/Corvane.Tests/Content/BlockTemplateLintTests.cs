using Corvane.Tests.Texts;

namespace Corvane.Tests.Content;

/// <summary>The block catalogue's source: every name it uses exists, and every block has the shape of its kind.</summary>
public sealed class BlockTemplateLintTests
{
    private static Tsl_BlockCatalogue Catalogue => Tsl_BlockTemplates.Catalogue;

    [Fact]
    public void TheSourceReadsWithoutMistakesAndHasOneBlockForEachInstructionClass()
    {
        Assert.Empty(Catalogue.Mistakes);
        Assert.Equal(
            Tsl_Instructions.Names.Order(StringComparer.Ordinal),
            Catalogue.Blocks.Select(block => block.InstructionClass).Order(StringComparer.Ordinal)
        );
        Assert.Equal(29, Catalogue.Blocks.Count);
        Assert.Equal(Catalogue.Blocks.Count, Catalogue.Blocks.Select(block => block.Name).Distinct().Count());
        Assert.Contains(Catalogue.Blocks, block => block.Name == "Block Ins Repeat");
    }

    [Fact]
    public void EachBlockHasTheKindAndTheInputsThatItsInstructionReads()
    {
        foreach (var block in Catalogue.Blocks)
        {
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
            int inputs = block
                .Headers[0]
                .Count(token => token.Kind is Tsl_HeaderTokenKind.Text or Tsl_HeaderTokenKind.Dropdown);
            int wanted = block.InstructionClass switch
            {
                "Tsl_Op_Not" => 1,
                // A parameter shows its name; a function's words and inputs come from the player.
                "Tsl_Op_FunctionLocalVariable" => 0,
                _ when block.Type == BlockTypeEnum.operation => block.InstructionClass.Contains("KeyPressed") ? 1 : 2,
                "Tsl_Ins_If" or "Tsl_Ins_IfElse" or "Tsl_Ins_Repeat" or "Tsl_Ins_RepeatUntil" or "Tsl_Ins_Wait" => 1,
                "Tsl_Ins_WhenKeyPressed" or "Tsl_Ins_WhenJoystickKeyPressed" => 1,
                _ => 0,
            };
            Assert.True(wanted == inputs, $"{block.Name} has {inputs} inputs");
        }
    }

    [Theory]
    [MemberData(nameof(ShippedTextsTests.Shipped), MemberType = typeof(ShippedTextsTests))]
    public void EveryLabelAndCategoryIsAKeyOfTheLanguage(LanguageType language)
    {
        var texts = TextFiles.Read(language);
        var keys = Catalogue
            .Blocks.SelectMany(block => block.Headers.SelectMany(header => header))
            .Where(token => token.Kind is Tsl_HeaderTokenKind.Label or Tsl_HeaderTokenKind.FixedLabel)
            .Select(token => token.Text)
            .Concat(Catalogue.Categories.Select(category => category.Key))
            .Concat(Catalogue.Blocks.Select(block => block.Category));
        Assert.Equal([], keys.Distinct().Where(key => !texts.ContainsKey(key)).ToArray());
    }

    [Fact]
    public void DropDownListsAreKnownAndKeyChoicesListTheKeysInOrder()
    {
        var lists = Catalogue
            .Blocks.SelectMany(block => block.Headers.SelectMany(header => header))
            .Where(token => token.Kind == Tsl_HeaderTokenKind.Dropdown)
            .Select(token => token.Text)
            .Distinct();
        Assert.Equal(["keys", "joystick"], lists);
        Assert.Equal(Enum.GetNames<Key>(), Tsl_BlockTemplates.Options("keys"));
        Assert.Equal(Tsl_VirtualJoystick.ButtonCount, Tsl_BlockTemplates.Options("joystick").Count);
    }

    [Fact]
    public void AMistakeInTheSourceIsReportedWithItsLine()
    {
        var catalogue = Tsl_BlockCatalogue.Parse("category A #FFFFFF Play\nblock Tsl_Ins_Wait sometimes\n  header X\n");
        Assert.Equal(["line 2: block Tsl_Ins_Wait sometimes", "line 3: header X"], catalogue.Mistakes);
    }
}
