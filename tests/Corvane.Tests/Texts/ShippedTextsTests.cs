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

    /// <summary>A language ships when it has a folder of texts; each folder must be named after a language.</summary>
    public static TheoryData<LanguageType> Shipped => [.. ShippedLanguages()];

    // Languages whose every category is named in the singular and in the plural.
    public static TheoryData<LanguageType> WithPlurals => [.. ShippedLanguages().Intersect(LanguagesWithPlurals)];

    private static readonly LanguageType[] LanguagesWithPlurals =
    [
        LanguageType.en,
        LanguageType.fr,
        LanguageType.es,
        LanguageType.it,
        LanguageType.po,
        LanguageType.de,
        LanguageType.ru,
    ];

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
                    || string.IsNullOrWhiteSpace(text) && !IsOrdinal(key) && !IsAroundAnInput(key)
                    || !Placeholders(text).SetEquals(Placeholders(model))
                )
        );
    }

    // The words before and after a block's input: a language leaves empty the side where its order has none, but
    // never both.
    private static readonly string[][] AroundAnInput =
    [
        ["BlockWait", "BlockSeconds"],
        ["BlockRepeat", "BlockTimes"],
        ["BlockRepeatUntil", "BlockRepeatUntilAfter"],
    ];

    private static bool IsAroundAnInput(string key) => AroundAnInput.Any(pair => pair.Contains(key));

    [Theory]
    [MemberData(nameof(Shipped))]
    public void ABlockKeepsItsWordsOnOneSideOfItsInputAtLeast(LanguageType language)
    {
        var texts = TextFiles.Read(language);

        AssertNone(
            AroundAnInput.Where(pair => pair.All(key => string.IsNullOrWhiteSpace(texts[key]))).Select(pair => pair[0])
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

    [Fact]
    public void EveryFolderOfTextsIsALanguageAndEnglishIsOne()
    {
        AssertNone(ShippedFolders().Where(folder => !Enum.TryParse<LanguageType>(folder, out _)));
        Assert.Contains("en", ShippedFolders());
    }

    [Theory]
    [MemberData(nameof(WithPlurals))]
    public void EveryCategoryHasASingularAndAPlural(LanguageType language)
    {
        var texts = TextFiles.Read(language);

        AssertNone(CategoryKeys.Where(key => texts[key].Split('£') is not [not "", not ""]));
    }

    // What follows a place's number; a language that writes a place as its number alone leaves it empty.
    private static bool IsOrdinal(string key) => key.StartsWith("Ordinal_", StringComparison.Ordinal);

    /// <summary>
    /// What a race's boards write after a place's number: a full stop only where the language writes its places so,
    /// and nothing where its word for a place stands before the number, for which a board has no room.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.de, ".")]
    [InlineData(LanguageType.tr, ".")]
    [InlineData(LanguageType.th, "")]
    [InlineData(LanguageType.vi, "")]
    [InlineData(LanguageType.id, "")]
    [InlineData(LanguageType.sw, "")]
    [InlineData(LanguageType.jp, "位")]
    public void APlaceIsWrittenAsItsLanguageWritesIt(LanguageType language, string afterTheNumber) =>
        AssertNone(
            TextFiles
                .Read(language)
                .Where(text => IsOrdinal(text.Key) && text.Value != afterTheNumber)
                .Select(text => $"{text.Key}: {text.Value}")
        );

    /// <summary>
    /// The help menu names the practice games beside the lessons, whose word the game screen's lesson button shows: a
    /// name made of that word, as German's "Übungsspiele" beside "Übung", reads as more of the same lessons.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void ThePracticeGamesAreNotNamedAfterTheLessons(LanguageType language)
    {
        var texts = TextFiles.Read(language);
        var lesson = texts["TutorialStep"].Replace("{0}", "", StringComparison.Ordinal).Trim();

        Assert.DoesNotContain(lesson, texts["MenuTutorialGames"], StringComparison.InvariantCultureIgnoreCase);
    }

    /// <summary>
    /// The introduction's reminder shows a step's words under "Try this:", so each step ends as the others do, with
    /// the language's full stop where it writes one. The colour step shares its words with the colour tool's title.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void EveryStepOfTheIntroductionEndsLikeTheOthers(LanguageType language)
    {
        var texts = TextFiles.Read(language);
        var steps = Enum.GetValues<Corvane.Tutorials.Intro.UnlockAction>()
            .Select(step => Corvane.Tutorials.Intro.UnlockToolsTextsManager.Instance.GetKey(step))
            .Where(key => key.Length > 0)
            .ToArray();
        var ending = steps.GroupBy(key => EndsASentence(texts[key])).MaxBy(group => group.Count())!.Key;

        AssertNone(steps.Where(key => EndsASentence(texts[key]) != ending).Select(key => $"{key}: {texts[key]}"));

        static bool EndsASentence(string text) => text.Length > 0 && char.IsPunctuation(text[^1]);
    }

    /// <summary>The forms of a name, the items of a list and what follows a number, as the code splits and joins them.</summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void ALanguageKeepsTheShapeOfItsTexts(LanguageType language)
    {
        var english = TextFiles.Read(LanguageType.en);
        var texts = TextFiles.Read(language);
        string[] names = [.. Resources.List($"texts/{LanguageType.en}", "names.json").SelectMany(ItsKeys)];
        Assert.NotEmpty(names);

        AssertNone([
            // A value is written after these, so they must end apart from it.
            .. english
                .Where(text => text.Value.EndsWith(' ') && !EndsApart(texts[text.Key]))
                .Select(text => $"{text.Key}: no blank at the end"),
            .. CategoryKeys
                .Where(key => texts[key].Split('£') is not ([not ""] or [not "", not ""]))
                .Select(key => $"{key}: one or two forms, apart by one £"),
            .. english
                .Keys.Except(CategoryKeys)
                .Where(key => texts[key].Contains('£'))
                .Select(key => $"{key}: £ outside a category"),
            .. names
                .Where(key => texts[key].Split(',') is var items && items.Any(string.IsNullOrWhiteSpace))
                .Select(key => $"{key}: an empty name"),
            .. new[] { "ScreenshotTexts", "CongratulationTexts" }
                .Where(key => Items(texts[key]).Length != Items(english[key]).Length)
                .Select(key => $"{key}: {Items(texts[key]).Length} items for {Items(english[key]).Length}"),
            .. texts
                .Where(text => IsOrdinal(text.Key))
                .Where(text => text.Value.Any(char.IsDigit) || text.Value != text.Value.Trim())
                .Select(text => $"{text.Key}: only what follows the number"),
        ]);

        static bool EndsApart(string text) => text.Length > 0 && (text[^1] == ' ' || text[^1] is '：' or '、' or '」');
        static string[] Items(string text) => text.Split('_', ';');
        static IEnumerable<string> ItsKeys(string file) =>
            JsonElement.Parse(Resources.ReadText(file)!).EnumerateObject().Select(item => item.Name);
    }

    /// <summary>
    /// Chinese and Thai are written without blanks, so a line may end only where a zero-width space marks a word, or
    /// else between any two characters, in the middle of a word. A sentence long enough to need a second line marks
    /// its words; names, categories and shapes are short labels and mark none.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.cn, @"\p{IsCJKUnifiedIdeographs}", 9)]
    [InlineData(LanguageType.th, @"\p{IsThai}", 20)]
    public void ALongSentenceInAScriptWithoutBlanksMarksItsWords(LanguageType language, string letter, int longest)
    {
        string[] labels =
        [
            .. CategoryKeys,
            .. new[] { "names.json", "shape-names.json", "model-names.json" }.SelectMany(file =>
                Resources
                    .List($"texts/{LanguageType.en}", file)
                    .SelectMany(path => JsonElement.Parse(Resources.ReadText(path)!).EnumerateObject())
                    .Select(item => item.Name)
            ),
        ];
        var letters = new Regex(letter);

        AssertNone(
            TextFiles
                .Read(language)
                .Where(text => !labels.Contains(text.Key))
                // The pictures' captions are one list, each its own sentence.
                .SelectMany(text => text.Value.Split('_').Select(sentence => (text.Key, Sentence: sentence)))
                .Where(text => letters.Count(text.Sentence) >= longest && !text.Sentence.Contains('\u200B'))
                .Select(text => $"{text.Key}: {text.Sentence}")
        );
    }

    /// <summary>
    /// The game is played with a mouse and keys, so its words send the player to click, drag and turn the wheel.
    /// A category may name a finger: it is a shape's part; and a model's name a water tap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void NoTextSpeaksOfFingersOrTaps(LanguageType language)
    {
        var touch = new Regex(TouchWords[language], RegexOptions.IgnoreCase);

        AssertNone(
            TextFiles
                .Read(language)
                .Where(text => !CategoryKeys.Contains(text.Key) && !ColourGameGestureTips.Contains(text.Key))
                .Where(text => ModelLoader.Find(text.Key) is null)
                .Where(text => touch.IsMatch(text.Value))
                .Select(text => $"{text.Key}: {text.Value}")
        );
    }

    /// <summary>
    /// Russian never leaves a one-letter preposition or conjunction at the end of a line ("вместе с / тобой"): it is
    /// bound to the next word by a no-break space.
    /// </summary>
    [Fact]
    public void ARussianOneLetterWordStaysWithTheNextWord() =>
        AssertNone(
            TextFiles
                .Read(LanguageType.ru)
                .Where(text => OneLetterWordBeforeABlank().IsMatch(text.Value))
                .Select(text => $"{text.Key}: {text.Value}")
        );

    [GeneratedRegex(@"(?<![\w-])[вксуоиаяВКСУОИАЯ] ")]
    private static partial Regex OneLetterWordBeforeABlank();

    /// <summary>
    /// A line reads from the side of its first letter. In a right-to-left language, a line that opens with a name, as
    /// the notice that a track was saved does, turned round for a name in Latin letters: the name stood on the left, the
    /// words after it and the mark at their end on the right. Such a line starts with a right-to-left mark; a line that
    /// is only a name, as a folder's path, reads from the name's side.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    public void ARightToLeftLineThatOpensWithANameStartsFromTheRight(LanguageType language) =>
        AssertNone(
            TextFiles
                .Read(language)
                .SelectMany(text => text.Value.Split('\n').Select(line => (text.Key, Line: line)))
                .Where(text => OpensWithAName(text.Line) && !text.Line.StartsWith('\u200F'))
                .Select(text => $"{text.Key}: {text.Line}")
        );

    private static bool OpensWithAName(string line)
    {
        var words = Placeholder().Replace(line, "");
        if (!words.Any(IsRightToLeftLetter))
            return false;
        var opening = Placeholder().Match(line);
        var firstLetter = line.AsSpan().IndexOfAnyExcept(NotALetter);
        return opening.Success && opening.Value.Length == 3 && opening.Index <= firstLetter;
    }

    private static bool IsRightToLeftLetter(char letter) =>
        letter is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC';

    // What stands before a line's first letter without giving it a side: marks, brackets, blanks and the placeholder's braces.
    private static readonly System.Buffers.SearchValues<char> NotALetter = System.Buffers.SearchValues.Create(
        " «»()\"'!?.,:;-{}0123456789"
    );

    // The colour game's tips still teach its two-finger pan and pinch.
    private static readonly string[] ColourGameGestureTips =
    [
        ColorTutorialTexter.GoUpPanDownKey,
        ColorTutorialTexter.GoDownPanUpKey,
        ColorTutorialTexter.ZoomInKey,
        ColorTutorialTexter.ZoomOutKey,
    ];

    // The word for a finger in each language, and a tap where the language borrows the word. Words for touching are
    // left out: a domino also falls when something touches it.
    private static readonly Dictionary<LanguageType, string> TouchWords = new()
    {
        [LanguageType.en] = @"\b(fingers?|taps?|tapping|pinch(es|ing)?|swip(e|es|ing))\b",
        [LanguageType.de] = @"\bFinger",
        [LanguageType.fr] = @"\bdoigts?\b",
        [LanguageType.es] = @"\bdedos?\b",
        [LanguageType.po] = @"\bdedos?\b",
        [LanguageType.it] = @"\bdit[ao]\b",
        [LanguageType.ru] = @"пал(ец|ьц)",
        [LanguageType.tr] = @"\bparma",
        [LanguageType.id] = @"\bjari\b",
        [LanguageType.vi] = @"ngón tay",
        [LanguageType.sw] = @"\b(kidole|vidole)\b",
        [LanguageType.ar] = @"إصبع|أصابع",
        [LanguageType.fa] = @"انگشت",
        [LanguageType.hi] = @"उँगल|उंगल|टैप",
        [LanguageType.bn] = @"আঙুল|ট্যাপ",
        [LanguageType.cn] = @"手指",
        [LanguageType.jp] = @"ゆび|タップ|タッチ",
        [LanguageType.ko] = @"손가락|터치",
        [LanguageType.th] = @"นิ้ว",
    };

    /// <summary>
    /// A shipped model's name is keyed by its file, and the English text is the title that the model ships with, so
    /// that the shelves, a gift and a building in the world name it alike.
    /// </summary>
    [Fact]
    public void TheEnglishNameOfAModelIsItsTitle()
    {
        var english = TextFiles.Read(LanguageType.en);
        string[] keys =
        [
            .. Resources
                .List($"texts/{LanguageType.en}", "model-names.json")
                .SelectMany(path => JsonElement.Parse(Resources.ReadText(path)!).EnumerateObject())
                .Select(item => item.Name),
        ];
        Assert.NotEmpty(keys);

        AssertNone(
            keys.Where(key => ModelLoader.Find(key)?.CreationName != english[key])
                .Select(key => $"{key}: {english[key]}")
        );
    }

    /// <summary>Two shipped models of different titles never share one name in a language: in Swahili the wind turbine and the windmill did.</summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void TwoModelsOfDifferentTitlesHaveDifferentNames(LanguageType language)
    {
        var texts = TextFiles.Read(language);
        var models = ModelLoader.LoadModelsFromResources().Where(model => texts.ContainsKey(model.FileName)).ToList();
        Assert.NotEmpty(models);

        AssertNone(
            models
                .GroupBy(model => texts[model.FileName])
                .Where(same => same.Select(model => model.CreationName).Distinct().Count() > 1)
                .Select(same => $"{same.Key}: {string.Join(", ", same.Select(model => model.FileName))}")
        );
    }

    /// <summary>
    /// A mission on a track names the track by its English title, which the panel swaps for the track's name in the
    /// player's language; a text that lost the title, or had it translated, would name no track or a second one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped))]
    public void ATracksMissionNamesItByItsEnglishTitle(LanguageType language)
    {
        var english = TextFiles.Read(LanguageType.en);
        var texts = TextFiles.Read(language);
        var onATrack = RaceMissionFactory
            .InitMissions()
            .Values.Select(mission =>
                (
                    Key: RaceMissionLocalizer.GetMissionKey(mission),
                    Title: ModelLoader.Find(mission.RelatedTrackModelName)!.CreationName
                )
            )
            .Where(mission => english[mission.Key].Contains(mission.Title, StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(onATrack);

        AssertNone(
            onATrack
                .Where(mission => !texts[mission.Key].Contains(mission.Title, StringComparison.Ordinal))
                .Select(mission => $"{mission.Key}: {texts[mission.Key]}")
        );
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
            // A shipped model is shown by its file's text: on the shelves, in a gift's message, as a place in a world.
            .. ModelLoader.LoadModelsFromResources().Select(model => model.FileName),
            // Each puzzle pack's name is a key made from its English name.
            .. PuzzleModelsPacksDefiner
                .InitModelsPacks()
                .Values.SelectMany(category => category.Packages)
                .Select(pack => PuzzleModelsPacksManager.ToKey(pack.PackageName)),
            // The race tutorial's crafting texts: a step for each part of the track, its header then its models.
            .. new[]
            {
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.DirectionSigns,
            }.SelectMany(header => new[] { 1, 2 }.Select(index => RacerCraftAnimatorMB.GetKey(header, index))),
        ];
    }

    private static IEnumerable<LanguageType> ShippedLanguages() =>
        ShippedFolders().Select(folder => Enum.Parse<LanguageType>(folder));

    private static string[] ShippedFolders() =>
        [.. Resources.List("texts", "*.json").Select(file => file.Split('/')[1]).Distinct()];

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
