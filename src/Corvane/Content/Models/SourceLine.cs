using System.Globalization;

namespace Corvane.Content.Models;

/// <summary>The words of one line of a source, with the readers that blame this line for a bad value.</summary>
internal sealed record SourceLine(string File, int Number, int Indent, string[] Words)
{
    /// <summary>The lines that say something: comments and blank lines are dropped.</summary>
    public static List<SourceLine> Split(string file, string text)
    {
        List<SourceLine> lines = [];
        foreach (var (index, whole) in text.Split('\n').Index())
        {
            var comment = whole.IndexOf("//", StringComparison.Ordinal);
            var code = (comment < 0 ? whole : whole[..comment]).TrimEnd();
            if (code.Contains('\t'))
                throw new ModelSourceException(file, index + 1, "use spaces, not tabs");
            if (code.Length > 0)
                lines.Add(
                    new(
                        file,
                        index + 1,
                        code.Length - code.AsSpan().TrimStart().Length,
                        code.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    )
                );
        }
        return lines;
    }

    public ModelSourceException Mistake(string problem) => new(File, Number, problem);

    public float[] Numbers(string text)
    {
        // Read in place: a model's sources hold tens of thousands of numbers, and the launch reads them all.
        var numbers = new float[text.AsSpan().Count(',') + 1];
        var index = 0;
        foreach (var range in text.AsSpan().Split(','))
        {
            var word = text.AsSpan(range);
            if (
                !float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                || !float.IsFinite(value)
            )
                throw Mistake($"'{word}' is not a number");
            numbers[index++] = value;
        }
        return numbers;
    }

    public Vector3 Vector(string text) =>
        Numbers(text) is [var x, var y, var z]
            ? new(x, y, z)
            : throw Mistake($"'{text}' should be three numbers: x,y,z");

    public int Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw Mistake($"'{text}' should be a whole number above 0");

    /// <summary>The member of that exact name; a number does not stand for one.</summary>
    public T Member<T>(string word, string kind)
        where T : struct, Enum =>
        IsName(word) && word is [> '9', ..] && Enum.TryParse(word, out T member)
            ? member
            : throw Mistake($"there is no {kind} '{word}'");

    private static bool IsName(string word)
    {
        foreach (var letter in word)
        {
            if (!char.IsAsciiLetterOrDigit(letter) && letter != '_')
                return false;
        }
        return true;
    }
}
