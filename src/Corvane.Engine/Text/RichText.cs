/*
 * Turns marked-up text into its visible characters and one style for each, so both results have
 * the same length. Parse walks the source and keeps the open tags in a list, in opening order;
 * OpenOrClose edits that list, and the style is rebuilt from it through Apply. A null from Apply
 * marks an unknown name or an unreadable value, and such a tag stays in the text as typed.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Corvane.Engine.Text;

/// <summary>Reads the tags b, i, u, color, size, link and br; anything else between angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
        ["red"] = "#D93A37",
        ["green"] = "#17934F",
        ["blue"] = "#2F7DF6",
        ["yellow"] = "#FFC933",
        ["orange"] = "#F08A1C",
        ["purple"] = "#8B5CF6",
    };

    /// <summary>The text without its tags, and the style of each of its characters.</summary>
    public static (string Text, TextStyle[] Styles) Parse(string source, TextStyle plain, float fontSize)
    {
        var text = new StringBuilder(source.Length);
        var styles = new List<TextStyle>(source.Length);
        var open = new List<(string Name, string Value)>();
        var style = plain;
        for (int i = 0; i < source.Length; i++)
        {
            char character = source[i];
            // Without a closing bracket the search gives -1 and the character is kept. In "a <
            // <b>" the first "<" yields the unknown tag " <b", so only that character is kept and
            // the real tag is still found.
            if (character == '<' && source.IndexOf('>', i) is var end and > 0)
            {
                string tag = source[(i + 1)..end];
                if (tag is "br" or "br/")
                {
                    (character, i) = ('\n', end);
                }
                else if (OpenOrClose(tag, open))
                {
                    // Starting again from the plain style lets a closed tag uncover what it had
                    // overridden. Apply cannot give null here, as OpenOrClose admits only tags it
                    // accepts.
                    style = open.Aggregate(plain, (outer, each) => Apply(outer, each.Name, each.Value, fontSize)!);
                    i = end;
                    continue;
                }
            }
            text.Append(character);
            styles.Add(style);
        }
        return (text.ToString(), [.. styles]);
    }

    private static bool OpenOrClose(string tag, List<(string Name, string Value)> open)
    {
        if (tag.StartsWith('/'))
        {
            // The latest tag of that name closes, even if others opened after it: "<b><i></b>"
            // leaves italic on.
            int index = open.FindLastIndex(each => each.Name.Equals(tag[1..], StringComparison.OrdinalIgnoreCase));
            if (index >= 0)
                open.RemoveAt(index);
            return index >= 0;
        }
        // "<#FF0000>" is short for a color tag, so "</color>" closes it. Splitting at the first
        // "=" only keeps later ones in a link's value.
        string[] parts = tag.StartsWith('#') ? ["color", tag] : tag.Split('=', 2);
        string name = parts[0].ToLowerInvariant();
        string value = parts.Length > 1 ? parts[1].Trim('"', '\'', ' ') : "";
        // A trial run: only null or not matters, so any font size will do.
        if (Apply(new TextStyle(), name, value, 1) is null)
            return false;
        open.Add((name, value));
        return true;
    }

    private static TextStyle? Apply(TextStyle style, string name, string value, float fontSize) =>
        name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "u" => style with { Underline = true },
            "link" => style with { Link = value, Underline = true },
            "color" when ParseColor(value) is { } color => style with { Color = color },
            "size" when ParseScale(value, fontSize) is { } scale => style with { Scale = scale },
            _ => null,
        };

    private static SKColor? ParseColor(string value)
    {
        string hex = ColorNames.GetValueOrDefault(value, value).TrimStart('#');
        // Tags put alpha last; Skia expects it first.
        return SKColor.TryParse(hex.Length == 8 ? hex[6..] + hex[..6] : hex, out var color) ? color : null;
    }

    private static float? ParseScale(string value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) || !float.IsFinite(size))
            return null;
        // At font size 16, "150%" and "24" both give 1.5, and "+4" gives 1.25. Sizes are relative
        // to the base font, so nested ones replace each other instead of multiplying.
        float scale =
            value.EndsWith('%') ? size / 100
            : value[0] is '+' or '-' ? 1 + size / fontSize
            : size / fontSize;
        return Math.Clamp(scale, 0.1f, 10);
    }
}
