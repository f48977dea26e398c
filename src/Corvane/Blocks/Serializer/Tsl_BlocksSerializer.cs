using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Corvane.Blocks.Serializer;

/// <summary>
/// Turns the program of a programming environment into text and back, and one block into a detached record and
/// back. A program text is each top-level block's XML followed by a line holding "#"; definitions come first, so that
/// every call finds its definition when it is made again.
/// </summary>
public static partial class Tsl_BlocksSerializer
{
    /// <summary>What follows every top-level block of a program text.</summary>
    public const string Separator = "\n#\n";

    public const string ForceSaveKey = "forceSave";

    private const string DefineTemplateName = "Block Ins DefineFunction";

    /// <summary>The number of blocks whose inputs are still being restored, over every load and copy in progress.</summary>
    public static int counterForEndOfDeserialization;

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Indent = true,
        OmitXmlDeclaration = true,
        NewLineChars = "\n",
        NewLineHandling = NewLineHandling.Replace,
    };

    public static string BlocksCodeToXML(I_Tsl_ProgrammingEnv environment)
    {
        environment.UpdateBlocksList();
        var text = new StringBuilder();
        foreach (var block in environment.BlocksList.OrderBy(OrderOnType))
            text.Append(SerializableToXML(BlockToSerializable(block))).Append(Separator);
        return text.ToString();
    }

    public static int OrderOnType(I_Tsl_Block block) => block.Type == BlockTypeEnum.define ? 0 : 1;

    public static string SerializableToXML(Tsl_SerializableBlock block)
    {
        var element = Tsl_BlockXML.SBlockToXElement(block);
        foreach (var leaf in element.DescendantsAndSelf().Where(each => !each.HasElements))
            leaf.Value = Writable(leaf.Value);
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, WriterSettings))
            element.WriteTo(writer);
        return text.ToString();
    }

    /// <summary>
    /// The text with each half of a broken character pair (an emoji cut in two, say) made the replacement character: the
    /// file cannot hold half a pair, and the whole program would not be written.
    /// </summary>
    public static string Writable(string text)
    {
        StringBuilder? mended = null;
        for (int index = 0; index < text.Length; index++)
        {
            var character = text[index];
            bool isWhole =
                !char.IsSurrogate(character)
                || char.IsHighSurrogate(character) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]);
            if (isWhole && char.IsHighSurrogate(character))
            {
                mended?.Append(character).Append(text[index + 1]);
                index++;
                continue;
            }
            if (!isWhole)
                mended ??= new StringBuilder(text, 0, index, text.Length);
            mended?.Append(isWhole ? character : '\uFFFD');
        }
        return mended?.ToString() ?? text;
    }

    /// <summary>
    /// Makes the blocks of a program text. A piece that does not read is skipped with an error, and the others load;
    /// a definition already in the environment is not made twice.
    /// </summary>
    public static void XMLToBlocksCode(string text, I_Tsl_ProgrammingEnv environment)
    {
        foreach (var piece in Pieces(text))
        {
            Tsl_SerializableBlock? record;
            try
            {
                record = XMLToSerializable(piece);
            }
            catch (Exception failure) when (failure is XmlException or FormatException)
            {
                Log.Error("Unexpected program piece, skipped: " + failure.Message);
                continue;
            }
            if (record is null)
                continue;
            if (record.blockName == DefineTemplateName && HasDefinition(environment, record.defineID))
                continue;
            SerializableToBlock(record, environment);
        }
    }

    /// <summary>
    /// The pieces of a program text. A "#" line separates only where an element begins after it, or the text ends:
    /// inside a block, such a line can only be part of a value, which an end tag follows, since a value never holds
    /// an unescaped "&lt;".
    /// </summary>
    public static List<string> Pieces(string text) => [.. SeparatorLine().Split(text)];

    /// <summary>
    /// Nothing for a piece of blanks and separators; a piece that is not one well-formed block element throws.
    /// </summary>
    public static Tsl_SerializableBlock? XMLToSerializable(string piece)
    {
        piece = piece.Trim(' ', '\t', '\r', '\n');
        if (piece.Length < 2 || !piece.Contains('<'))
            return null;
        using var reader = XmlReader.Create(new StringReader(piece), ReaderSettings);
        return Tsl_BlockXML.XElementToSBlock(XElement.Load(reader));
    }

    /// <summary>
    /// Writes the program whole, beside the old file and then in its place, so that a failed write leaves the old
    /// program. Gives false, with the failure logged, when the disk refuses.
    /// </summary>
    public static bool SaveCode(string path, I_Tsl_ProgrammingEnv environment)
    {
        var bytes = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(CodeFileText(environment));
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            Log.Error("Unexpected failure to write the program '" + path + "': " + failure.Message);
            return false;
        }
        Preferences.SetString(ForceSaveKey, "");
        Preferences.Save();
        return true;
    }

    /// <summary>The text of a program's file, as <see cref="SaveCode"/> writes it.</summary>
    public static string CodeFileText(I_Tsl_ProgrammingEnv environment) => BlocksCodeToXML(environment) + "\n";

    /// <summary>Adds the program of a file to the environment; false, with an error, when there is no such file.</summary>
    public static bool LoadCode(string path, I_Tsl_ProgrammingEnv environment)
    {
        string text;
        try
        {
            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            Log.Error("File '" + path + "' does not exist");
            return false;
        }
        XMLToBlocksCode(text, environment);
        return true;
    }

    private static bool HasDefinition(I_Tsl_ProgrammingEnv environment, string? defineID)
    {
        environment.UpdateBlocksList();
        return environment.BlocksList.Any(block =>
            block.Instruction is Tsl_Ins_DefineFunction definition && definition.defineID == defineID
        );
    }

    [GeneratedRegex(@"(?:\r?\n|^)[ \t]*#[ \t]*(?:\r?\n|$)(?=\s*(?:<(?!/)|$))")]
    private static partial Regex SeparatorLine();
}
