using System.Text.Json;

namespace Corvane.Texts.Languages;

/// <summary>Reads a language's texts: every file of its folder is a flat object of key and text.</summary>
public static class TextFiles
{
    public static Dictionary<string, string> Read(LanguageType language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var path in Resources.List($"texts/{language}", "*.json"))
        {
            try
            {
                AddItems(Resources.ReadText(path) ?? "", texts);
            }
            catch (Exception failure)
                when (failure
                        is JsonException
                            or IOException
                            or UnauthorizedAccessException
                            or InvalidOperationException
                )
            {
                Log.Error($"Error during read localization file '{path}'. {failure.Message}");
            }
        }
        return texts;
    }

    /// <summary>An item that is not a text is left out, so that English stands in for it.</summary>
    public static void AddItems(string json, Dictionary<string, string> texts)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var item in document.RootElement.EnumerateObject())
        {
            if (item.Value.ValueKind == JsonValueKind.String)
                texts[item.Name] = item.Value.GetString()!;
            else
                Log.Warning($"The text of '{item.Name}' is not a string.");
        }
    }
}
