using System.Text.Json;

namespace Corvane.Engine.Online;

/// <summary>Reads a JSON object of plain values, each as its text.</summary>
internal static class FlatJson
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(
            text,
            new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("An object was expected.");
        var values = new Dictionary<string, string>();
        foreach (var property in document.RootElement.EnumerateObject())
            values[property.Name] = property.Value.ToString();
        return values;
    }
}
