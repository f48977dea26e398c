using System.Text.Json;

namespace Corvane.Texts.Languages;

/// <summary>Reads a language's texts: every file of its folder is a flat object of key and text.</summary>
public static class TextFiles
{
    private static Task<(Dictionary<string, string> Texts, List<LogMessage> Problems)>? englishAhead;

    /// <summary>Starts reading the English texts on another core; the next <see cref="Read"/> of English takes them.</summary>
    public static void ReadEnglishAhead() => englishAhead ??= Task.Run(() => ReadQuietly(LanguageType.en));

    public static Dictionary<string, string> Read(LanguageType language)
    {
        var ahead = language == LanguageType.en ? Interlocked.Exchange(ref englishAhead, null) : null;
        var (texts, problems) = ahead?.Result ?? ReadQuietly(language);
        // Told only now, on the main thread, also when the reading was done ahead.
        foreach (var problem in problems)
        {
            if (problem.Type == LogType.Error)
                Log.Error(problem.Text);
            else
                Log.Warning(problem.Text);
        }
        return texts;
    }

    private static (Dictionary<string, string>, List<LogMessage>) ReadQuietly(LanguageType language)
    {
        var texts = new Dictionary<string, string>();
        List<LogMessage> problems = [];
        foreach (var path in Resources.List($"texts/{language}", "*.json"))
        {
            try
            {
                AddItems(Resources.ReadText(path) ?? "", texts, problems);
            }
            catch (Exception failure)
                when (failure
                        is JsonException
                            or IOException
                            or UnauthorizedAccessException
                            or InvalidOperationException
                )
            {
                problems.Add(
                    new(LogType.Error, $"Error during read localization file '{path}'. {failure.Message}", "")
                );
            }
        }
        return (texts, problems);
    }

    // An item that is not a text is left out, so that English stands in for it.
    private static void AddItems(string json, Dictionary<string, string> texts, List<LogMessage> problems)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var item in document.RootElement.EnumerateObject())
        {
            if (item.Value.ValueKind == JsonValueKind.String)
                texts[item.Name] = item.Value.GetString()!;
            else
                problems.Add(new(LogType.Warning, $"The text of '{item.Name}' is not a string.", ""));
        }
    }
}
