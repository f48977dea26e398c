namespace Corvane.Colors.Game.Palettes;

/// <summary>
/// The palettes of the ready-made models, read from the shipped palette file: a line per palette, its name and then
/// its colours in the order in which the model's own colours first appear in it.
/// </summary>
public static class ModelPalettes
{
    public const string File = "palettes/models.palettes";

    public static IReadOnlyDictionary<string, Color[]> All => field ??= Parse(Resources.ReadText(File) ?? "");

    public static Dictionary<string, Color[]> Parse(string text)
    {
        Dictionary<string, Color[]> palettes = [];
        foreach (var line in text.Split('\n'))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            List<Color> colors = [];
            foreach (var word in words.Skip(1))
                if (Color.TryParseHex(word, out var color))
                    colors.Add(color);
                else
                    Log.Error($"Unexpected colour {word} in palette {words[0]}");
            palettes[words[0]] = [.. colors];
        }
        return palettes;
    }
}
