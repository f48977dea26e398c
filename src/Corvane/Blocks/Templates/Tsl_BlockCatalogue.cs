/*
 * Turns the line-based catalogue text into categories and block templates in one pass. A block's
 * header lines follow its own line, so Parse holds the block open in local variables, and Finish
 * stores it only when the next category or block begins or the text ends. A line that fits no case
 * is recorded in Mistakes and skipped, so one bad line does not stop the rest from loading.
 */
namespace Corvane.Blocks.Templates;

/// <summary>The categories and blocks of a catalogue source, and the mistakes found in it, by line.</summary>
public sealed class Tsl_BlockCatalogue
{
    public List<(string Key, Color Color, Icon Icon)> Categories { get; } = [];

    public List<Tsl_BlockTemplate> Blocks { get; } = [];

    public List<string> Mistakes { get; } = [];

    public static Tsl_BlockCatalogue Parse(string source)
    {
        var catalogue = new Tsl_BlockCatalogue();
        string? blockClass = null;
        var type = BlockTypeEnum.simple;
        bool isListed = true;
        List<IReadOnlyList<Tsl_HeaderToken>> headers = [];
        foreach (var (number, raw) in source.Split('\n').Index())
        {
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                // Finish must run before the new category is added, because it gives the open
                // block the last category in the list.
                case "category"
                    when words.Length == 4
                        && Color.TryParseHex(words[2], out var color)
                        && Enum.TryParse<Icon>(words[3], out var icon):
                    Finish();
                    catalogue.Categories.Add((words[1], color, icon));
                    break;
                // "block Tsl_Op_Sum operation" opens a listed block, and a fourth word "unlisted"
                // hides it. Before the first category, a block line counts as a mistake.
                case "block"
                    when words.Length is 3 or 4
                        && Enum.TryParse<BlockTypeEnum>(words[2], out var kind)
                        && (words.Length == 3 || words[3] == Unlisted)
                        && catalogue.Categories.Count > 0:
                    Finish();
                    (blockClass, type, headers, isListed) = (words[1], kind, [], words.Length == 3);
                    break;
                case "header" when blockClass is not null:
                    headers.Add([.. words.Skip(1).Select(Token)]);
                    break;
                default:
                    catalogue.Mistakes.Add($"line {number + 1}: {line}");
                    break;
            }
        }
        Finish();
        return catalogue;

        void Finish()
        {
            if (blockClass is null)
                return;
            // The list cannot be empty here, since blockClass is set only once a category exists.
            var (key, color, _) = catalogue.Categories[^1];
            catalogue.Blocks.Add(new(blockClass, type, key, color, headers, isListed));
            // Marks the block as stored, so a header line straight after a category line is a
            // mistake.
            blockClass = null;
        }
    }

    // A block that the palette does not show: the editor makes it in other ways.
    private const string Unlisted = "unlisted";

    /// <summary>
    /// The prefix picks the kind and is cut off: "$dropdown:joystick" becomes a Dropdown with the
    /// text "joystick". A word with no known prefix stays whole as a Label.
    /// </summary>
    private static Tsl_HeaderToken Token(string word)
    {
        if (word.StartsWith("$fixed:", StringComparison.Ordinal))
            return new(Tsl_HeaderTokenKind.FixedLabel, word["$fixed:".Length..]);
        if (word.StartsWith("$name:", StringComparison.Ordinal))
            return new(Tsl_HeaderTokenKind.Name, word["$name:".Length..]);
        if (word.StartsWith("$text:", StringComparison.Ordinal))
            return new(Tsl_HeaderTokenKind.Text, word["$text:".Length..]);
        if (word.StartsWith("$variable:", StringComparison.Ordinal))
            return new(Tsl_HeaderTokenKind.Variable, word["$variable:".Length..]);
        if (word.StartsWith("$dropdown:", StringComparison.Ordinal))
            return new(Tsl_HeaderTokenKind.Dropdown, word["$dropdown:".Length..]);
        if (word.StartsWith("$switch:", StringComparison.Ordinal))
            return new(Tsl_HeaderTokenKind.Switch, word["$switch:".Length..]);
        return new(Tsl_HeaderTokenKind.Label, word);
    }
}
