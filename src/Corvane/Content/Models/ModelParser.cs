/*
 * Turns the text of a model source into a ModelSource centred over the origin. Parse fetches the
 * file's lines, checks the four header lines, lays the file's colours over the shared palette and
 * passes both to ReadTops. There a queue of part lines is consumed by ReadBranch, which calls
 * itself for deeper lines, so indentation alone decides which part hangs from which. ReadTree runs
 * the same queue for a source that must hold a single tree. Split lines and the palette last as
 * long as the parser, so a later edit to a file already read goes unnoticed.
 */
namespace Corvane.Content.Models;

/// <summary>Reads the model sources that docs/models.md describes.</summary>
/// <param name="readText">Gives the text of a file under <c>content/</c>, or null when there is none.</param>
public sealed partial class ModelParser(Func<string, string?> readText)
{
    public const string Folder = "models";
    private const string PaletteFile = $"{Folder}/shared/palette.colors";

    /// <summary>
    /// A null value records that the file does not exist, so readText is not asked for it again.
    /// </summary>
    private readonly Dictionary<string, List<SourceLine>?> linesByFile = [];

    /// <summary>The paths of all shipped sources, in catalogue order.</summary>
    public static List<string> ShippedFiles() => Resources.List(Folder, "*.model");

    /// <summary>
    /// Built at first use; without a palette file it is simply empty, and models must then name all
    /// their own colours.
    /// </summary>
    private Dictionary<string, Color> SharedColors => field ??= WithColors([], LinesOf(PaletteFile) ?? []);

    /// <exception cref="ModelSourceException">The source, or a shared file that it uses, has a mistake.</exception>
    public ModelSource Parse(string file)
    {
        var lines = LinesOf(file) ?? throw new ModelSourceException(file, 1, "there is no such file");
        // Header guarantees at least two words, which is what makes Words[1] below valid.
        var (name, guid, category, priority) = (Header("name"), Header("guid"), Header("category"), Header("priority"));
        var model = new ModelSource(
            Path.GetFileNameWithoutExtension(file),
            string.Join(' ', name.Words[1..]),
            Guid.TryParse(guid.Words[1], out var id) ? id : throw guid.Mistake($"'{guid.Words[1]}' is not a GUID"),
            category.Member<CategoryType>(category.Words[1], "category"),
            priority.Count(priority.Words[1]),
            ReadTops(file, lines, WithColors(SharedColors, lines))
        );
        // Y is zeroed after the negation, so the model is centred on x and z but keeps its height:
        // a centre of (2, 3, -1) gives a shift of (-2, 0, 1).
        var shift = -model.Bounds.Center with { Y = 0 };
        return model with { Tops = [.. model.Tops.Select(top => top.Placed(shift, Quaternion.Identity))] };

        SourceLine Header(string key) =>
            lines.FindAll(line => line.Words[0] == key) switch
            {
                [{ Words.Length: > 1 } line] => line,
                [var line] => throw line.Mistake($"'{key}' needs a value"),
                [_, var second, ..] => throw second.Mistake($"'{key}' is given twice"),
                _ => throw new ModelSourceException(file, 1, $"the '{key}' line is missing"),
            };
    }

    private List<SourceLine>? LinesOf(string file)
    {
        // The entry is stored only after Split succeeds, so a file with a mistake in its layout is
        // read again and reports it again.
        if (!linesByFile.TryGetValue(file, out var lines))
            linesByFile[file] = lines = readText(file) is { } text ? SourceLine.Split(file, text) : null;
        return lines;
    }

    /// <returns>The known colours themselves when the lines name none: what is returned is only ever read.</returns>
    private static Dictionary<string, Color> WithColors(Dictionary<string, Color> known, List<SourceLine> lines)
    {
        if (!lines.Exists(line => line.Words[0] == "colors"))
            return known;
        // The copy keeps one file's colours out of the shared palette, which later files start
        // from.
        Dictionary<string, Color> colors = new(known);
        foreach (var line in lines.Where(line => line.Words[0] == "colors"))
        foreach (var entry in line.Words[1..])
        {
            if (entry.Split('=') is not [var name, var value])
                throw line.Mistake($"'{entry}' should be name=#RRGGBB");
            // Entries are resolved from left to right, so a value may be any name already known:
            // "a=#FF0000 b=a" makes both red, and giving a name again replaces it for later
            // entries only.
            colors[name] = ReadColor(line, value, colors);
        }
        return colors;
    }

    /// <summary>
    /// Names are looked up before hex values are tried.
    /// </summary>
    private static Color ReadColor(SourceLine line, string word, Dictionary<string, Color> colors) =>
        colors.TryGetValue(word, out var color) || (word.StartsWith('#') && Color.TryParseHex(word, out color))
            ? color
            : throw line.Mistake($"there is no colour '{word}'");

    /// <summary>A model's parts: the trunk first, then any others that stand alone, as a track's markers do.</summary>
    private List<ModelPart> ReadTops(string file, List<SourceLine> lines, Dictionary<string, Color> colors)
    {
        var partLines = PartLines(file, lines, out var first);
        List<ModelPart> tops = [];
        while (partLines.TryPeek(out var next))
        {
            // Deeper lines have already gone to the branch above, so only a line to the left of
            // the trunk fails here.
            if (next.Indent != first.Indent)
                throw next.Mistake("this line does not line up with the trunk");
            tops.AddRange(ReadBranch(partLines, colors));
        }
        return tops;
    }

    /// <summary>A shared part is one tree, since the line that uses it hangs it from one place.</summary>
    private ModelPart ReadTree(string file, List<SourceLine> lines, Dictionary<string, Color> colors)
    {
        var partLines = PartLines(file, lines, out var first);
        // ReadBranch returns the trunk with its copies, so any count but one means that a copier
        // changed the number.
        if (ReadBranch(partLines, colors) is not [var trunk])
            throw first.Mistake("the first part is the trunk and cannot be copied");
        if (partLines.TryPeek(out var stray))
            throw stray.Mistake("only the first part stands alone: indent this one under its parent");
        return trunk;
    }

    /// <summary>
    /// Header and colour lines are dropped before indentation is looked at, so they may stand
    /// anywhere, even between parts. The first line is only peeked at and stays queued for
    /// ReadBranch.
    /// </summary>
    private static Queue<SourceLine> PartLines(string file, List<SourceLine> lines, out SourceLine first)
    {
        Queue<SourceLine> partLines = new(
            lines.Where(line => line.Words[0] is not ("name" or "guid" or "category" or "priority" or "colors"))
        );
        if (!partLines.TryPeek(out first!))
            throw new ModelSourceException(file, 1, "there are no parts");
        return partLines;
    }

    /// <summary>Takes the next line and those indented under it, and gives that branch with its copies.</summary>
    private List<ModelPart> ReadBranch(Queue<SourceLine> lines, Dictionary<string, Color> colors)
    {
        var line = lines.Dequeue();
        var part = ReadPart(line, colors, out var copiers);
        if (lines.TryPeek(out var first) && first.Indent > line.Indent)
        {
            List<ModelPart> children = [.. part.Children];
            // The first child sets the indent for its siblings. Under a parent at 0, a child at 4
            // followed by a line at 2 fails, while a line at 6 belongs to that child.
            int? childIndent = null;
            while (lines.TryPeek(out var next) && next.Indent > line.Indent)
            {
                if (next.Indent != (childIndent ??= next.Indent))
                    throw next.Mistake("this line does not line up with its siblings");
                children.AddRange(ReadBranch(lines, colors));
            }
            part = part with { Children = children };
        }

        // Copying waits until the children are attached, so each copier receives the whole branch.
        // Copiers multiply: two that each turn one part into two leave four.
        List<ModelPart> copies = [part];
        foreach (var copier in copiers)
            copies = [.. copies.SelectMany(copier)];
        return copies;
    }
}
