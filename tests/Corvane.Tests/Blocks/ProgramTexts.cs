namespace Corvane.Tests.Blocks;

/// <summary>Program texts written by hand, as a damaged or edited file might hold them.</summary>
internal static class ProgramTexts
{
    public const string Separator = "\n#\n";

    /// <summary>One top-level block with one section, and inputs written out as given.</summary>
    public static string Piece(string template, string inputs = "", string position = "(40.00, -40.00, 0.00)") =>
        $"""
            <Block>
              <blockName>{template}</blockName>
              <position>{position}</position>
              <varManagerName></varManagerName>
              <varName></varName>
              <defineID></defineID>
              <isLocalVar></isLocalVar>
              <defineItems />
              <sections><Section><childBlocks /><inputs>{inputs}</inputs></Section></sections>
            </Block>
            """;

    public static string Input(string value) =>
        $"<Input><isOperation>false</isOperation><value>{value}</value></Input>";

    public static string Program(params string[] pieces) => string.Concat(pieces.Select(piece => piece + Separator));

    /// <summary>Loads a text into the area and lets every restoring routine end.</summary>
    public static void Load(GameDriver game, string text)
    {
        Tsl_BlocksSerializer.XMLToBlocksCode(text, BlocksEditor.Env);
        game.Step(4);
    }

    /// <summary>The first input of a block's first section, as the block reads it.</summary>
    public static string FirstValue(Tsl_Block block)
    {
        var header = block.Layout!.SectionsArray[0].Header!;
        header.UpdateInputsArray();
        header.InputsArray[0].UpdateValues();
        return header.InputsArray[0].StringValue;
    }
}
