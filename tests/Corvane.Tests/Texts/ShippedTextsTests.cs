using System.Text.Json;
using System.Text.RegularExpressions;

namespace Corvane.Tests.Texts;

/// <summary>Checks the text files against the code and against each other. A failure lists all the offenders.</summary>
public sealed partial class ShippedTextsTests
{
    private const int NbRacePlaces = 32;

    private static readonly Lazy<string[]> TracedKeys = new(() =>
        [.. new KeyTracer(new SourceIndex()).KeysOfTheGame()]
    );

    public static TheoryData<LanguageType> Shipped =>
        [LanguageType.en, LanguageType.fr, LanguageType.ar, LanguageType.jp];

    private static IEnumerable<string> CategoryKeys =>
        Enum.GetNames<CategoryType>().Except([nameof(CategoryType.Root)]);

    [Theory]
    [MemberData(nameof(Shipped))]
    public void EveryKeyThatTheCodeCanAskForHasAText(LanguageType language)
    {
        // One key of each kind, so that a tracer that loses its way cannot pass.
        string[] samples =
        [
            "MenuQuit",
            "ToolErase",
            "QualitySettingsLow",
            "MouseModeShapeWithElementSelected",
            "GridOff",
            "HalfTorus",
            "RewardNotification2",
        ];
        AssertNone(samples.Except(TracedKeys.Value));

        AssertNone(TracedKeys.Value.Concat(EnumeratedKeys()).Except(TextFiles.Read(language).Keys));
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void ALanguageHasTheEnglishKeysWithTheSamePlaceholders(LanguageType language)
    {
        var english = TextFiles.Read(LanguageType.en);
        var texts = TextFiles.Read(language);

        AssertNone(
            english
                .Keys.Union(texts.Keys)
                .Where(key =>
                    !english.TryGetValue(key, out var model)
                    || !texts.TryGetValue(key, out var text)
                    || string.IsNullOrWhiteSpace(text)
                    || !Placeholders(text).SetEquals(Placeholders(model))
                )
        );
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void NoKeyIsWrittenTwice(LanguageType language) =>
        AssertNone(
            Resources
                .List($"texts/{language}", "*.json")
                .SelectMany(file => JsonElement.Parse(Resources.ReadText(file)!).EnumerateObject())
                .CountBy(item => item.Name)
                .Where(count => count.Value > 1)
                .Select(count => count.Key)
        );

    /// <summary>A label that took a category's name for its key would read "A car£Cars".</summary>
    [Fact]
    public void NoLabelAsksForACategorysText() =>
        AssertNone(TracedKeys.Value.Intersect(CategoryKeys).Except([nameof(CategoryType.Undefined)]));

    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.fr)]
    public void EveryCategoryHasASingularAndAPlural(LanguageType language)
    {
        var texts = TextFiles.Read(language);

        AssertNone(CategoryKeys.Where(key => texts[key].Split('£') is not [not "", not ""]));
    }

    private static IEnumerable<string> EnumeratedKeys()
    {
        QuestionTag[] neverAsked = [QuestionTag.SuggestToOpenDailyGift, QuestionTag.SuggestToOpenDailyGiftBeforeQuit];

        // The save-before questions share one text, which the tracer finds.
        var questions = Enum.GetValues<QuestionTag>()
            .Except(neverAsked)
            .Where(tag => !QuestionsFactory.IsSaveBefore(tag));
        return
        [
            .. CategoryKeys,
            .. questions.Select(tag => tag.ToString()),
            .. Enum.GetNames<AnswerTag>().Except([nameof(AnswerTag.NoTag)]),
            .. Enumerable.Range(1, NbRacePlaces).Select(n => $"Ordinal_{n}{TextHelpers.GetOrdinalSuffix(n)}"),
            // A shipped building in a world is a place named after its model.
            .. Resources.List("models/buildings", "*.model").Select(Path.GetFileNameWithoutExtension).OfType<string>(),
            // Each puzzle pack's name is a key made from its English name.
            .. PuzzleModelsPacksDefiner
                .InitModelsPacks()
                .Values.SelectMany(category => category.Packages)
                .Select(pack => PuzzleModelsPacksManager.ToKey(pack.PackageName)),
        ];
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static void AssertNone(IEnumerable<string> keys)
    {
        var report = string.Join('\n', keys);
        Assert.True(report.Length == 0, report);
    }

    // A stray brace counts too, as it breaks formatting.
    [GeneratedRegex(@"\{\d\}|[{}]")]
    private static partial Regex Placeholder();
}
