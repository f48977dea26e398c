/*
 * Checks the wording the game builds at run time: times, cleaned names, articles, plurals, letter
 * case, joined texts and the match of a computer's language to the game's. Pure helpers are called
 * directly with a table of inputs and results. Tests that depend on loaded texts first start a
 * GameDriver and set the language, since the text managers are shared singletons, and dispose the
 * driver at the end.
 */
namespace Corvane.Tests.Texts;

public sealed class WordingTests
{
    /// <summary>
    /// Rounding comes before the split into units, so it carries: 59.7 s becomes 60 and shows
    /// 01:00, never 00:60, and 3599.999 s gains an hours part. A whole day, 86400 s, shows dashes.
    /// On the 12-hour clock 0 is 12 AM, and 47109 s is 13 h 5 min 9 s, thus 01:05:09 PM.
    /// </summary>
    [Theory]
    [InlineData(59.7f, TimeFormat.RaceMinSec, "01:00")]
    [InlineData(3599.999f, TimeFormat.RaceMinSecCenti, "01:00:00.00")]
    [InlineData(75.456f, TimeFormat.RaceMinSecCenti, "01:15.46")]
    [InlineData(86400, TimeFormat.RaceMinSec, "--:--:--")]
    [InlineData(0, TimeFormat.Minutes_h12, "12:00 AM")]
    [InlineData(47109, TimeFormat.Seconds_h12, "01:05:09 PM")]
    public void TimesRoundAndCarry(float seconds, TimeFormat format, string expected) =>
        Assert.Equal(expected, TextHelpers.FormatTime(seconds, format));

    /// <summary>
    /// Signs vanish without leaving a blank, and a run of blanks shrinks to one. The Hindi and Thai
    /// rows guard the combining vowel marks, which Unicode does not class as letters: a filter that
    /// kept letters alone would mangle these names.
    /// </summary>
    [Theory]
    [InlineData("a  b!?c", "a bc")]
    [InlineData("../x", "x")]
    [InlineData("किताब", "किताब")]
    [InlineData("บ้าน", "บ้าน")]
    public void ANameLosesItsSignsAndKeepsItsVowelMarks(string typed, string expected) =>
        Assert.Equal(expected, TextHelpers.RemoveWrongChars(typed));

    /// <summary>
    /// Tags come with a hyphen or an underscore, with or without a region, and the game's codes
    /// differ from the standard ones for Chinese, Portuguese and Japanese. Ukrainian and Catalan
    /// lead to another language of the game, while a tag with no match gives null instead of a
    /// default, as "C" does.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", LanguageType.fa)]
    [InlineData("hi_IN", LanguageType.hi)]
    [InlineData("bn-BD", LanguageType.bn)]
    [InlineData("sw", LanguageType.sw)]
    [InlineData("uk-UA", LanguageType.ru)]
    [InlineData("ca", LanguageType.es)]
    [InlineData("zh-Hant-TW", LanguageType.cn)]
    [InlineData("pt-BR", LanguageType.po)]
    [InlineData("ja-JP", LanguageType.jp)]
    [InlineData("nb-NO", null)]
    [InlineData("C", null)]
    public void AComputersLanguageLeadsToTheGamesOwn(string tag, LanguageType? expected) =>
        Assert.Equal(expected, SystemLanguages.Match(tag));

    /// <summary>
    /// An article counts only when a blank or an apostrophe ends it, so "Anna" stays whole, and
    /// only when a word follows, so "Un'" is kept rather than emptied. In a text of two forms apart
    /// by £, the plural is left as it stands.
    /// </summary>
    [Theory]
    [InlineData("An apple", "apple")]
    [InlineData("Anna", "Anna")]
    [InlineData("Etwas Milch", "Milch")]
    [InlineData("Un'aquila£Aquile", "aquila£Aquile")]
    [InlineData("Dell'acqua", "acqua")]
    [InlineData("Un'", "Un'")]
    public void OneLeadingArticleIsTakenOff(string name, string expected) =>
        Assert.Equal(expected, PronounsRemover.RemovePronoun(name));

    /// <summary>
    /// Each row gives the name within a sentence, with its article where the language has one, then
    /// alone with a capital and no article, then in the plural. German keeps its noun's capital
    /// because only the first letter of the whole text, the article's, is made small. The last row
    /// expects the English texts.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, "an elephant", "Elephant", "Elephants")]
    [InlineData(LanguageType.fr, "un éléphant", "Éléphant", "Éléphants")]
    [InlineData(LanguageType.es, "un elefante", "Elefante", "Elefantes")]
    [InlineData(LanguageType.po, "um elefante", "Elefante", "Elefantes")]
    [InlineData(LanguageType.de, "ein Elefant", "Elefant", "Elefanten")]
    [InlineData(LanguageType.it, "un elefante", "Elefante", "Elefanti")]
    [InlineData(LanguageType.ru, "слон", "Слон", "Слоны")]
    [InlineData(LanguageType.tr, "fil", "Fil", "Filler")]
    [InlineData(LanguageType.id, "gajah", "Gajah", "Gajah")]
    [InlineData(LanguageType.ar, "فيل", "فيل", "فيلة")]
    [InlineData(LanguageType.jp, "ゾウ", "ゾウ", "ゾウ")]
    [InlineData(LanguageType.cn, "大象", "大象", "大象")]
    [InlineData(LanguageType.ko, "코끼리", "코끼리", "코끼리")]
    [InlineData(LanguageType.th, "ช้าง", "ช้าง", "ช้าง")]
    [InlineData(LanguageType.vi, "voi", "Voi", "Voi")]
    [InlineData(LanguageType.fa, "فیل", "فیل", "فیل‌ها")]
    [InlineData(LanguageType.hi, "हाथी", "हाथी", "हाथी")]
    [InlineData(LanguageType.bn, "হাতি", "হাতি", "হাতি")]
    [InlineData(LanguageType.sw, "tembo", "Tembo", "Tembo")]
    [InlineData(LanguageType.no, "an elephant", "Elephant", "Elephants")]
    public void ACategoryIsNamedInEachLanguageOrElseInEnglish(
        LanguageType language,
        string inASentence,
        string alone,
        string plural
    )
    {
        using var game = SpeakingIn(language);
        var texts = CategoriesTextsManager.Instance;

        Assert.Equal(inASentence, texts.GetSingularText(CategoryType.Elephant, false, removePronom: false));
        Assert.Equal(alone, texts.GetSingularText(CategoryType.Elephant, true, removePronom: true));
        Assert.Equal(plural, texts.GetPluralText(CategoryType.Elephant, true));
    }

    [Fact]
    public void ATurkishNameThatStartsWithADottedCapitalKeepsItsDotInASentence()
    {
        using var game = SpeakingIn(LanguageType.tr);
        var texts = CategoriesTextsManager.Instance;

        Assert.Equal("inek", texts.GetSingularText(CategoryType.Cattle, false, removePronom: false));
        Assert.Equal("İnek", texts.GetSingularText(CategoryType.Cattle, true, removePronom: true));
    }

    /// <summary>
    /// A first letter made small follows the game's language, as capitals do, whatever the computer's own: in Turkish
    /// the dotless capital I is written small as ı, and "Işık" read "işık", another word.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.tr, "Işık ve gökyüzü", "ışık ve gökyüzü")]
    [InlineData(LanguageType.tr, "İnek", "inek")]
    [InlineData(LanguageType.en, "Ice cream", "ice cream")]
    [InlineData(LanguageType.de, "Ärmel", "ärmel")]
    public void AFirstLetterIsMadeSmallAsTheGamesLanguageWritesIt(LanguageType language, string text, string small)
    {
        using var game = GameDriver.InWorkshop();
        InLanguage(
            language,
            () =>
            {
                Assert.Equal(small, TextHelpers.LowCaseFirstChar(text));
                Assert.Equal(text, TextHelpers.SetUpperCaseOnFirstChar(small));
            }
        );
    }

    /// <summary>
    /// Texts joined on a line have a blank between them, but none after a full-width sign, which Chinese and Japanese
    /// give its own room: "一起搭：扶手椅", not "一起搭： 扶手椅".
    /// </summary>
    [Theory]
    [InlineData(new[] { "Create", "an armchair" }, "Create an armchair")]
    [InlineData(new[] { "一起搭：", "扶手椅" }, "一起搭：扶手椅")]
    [InlineData(new[] { "好！", "走吧。", "是吗？", "一，", "二、", "三；", "完" }, "好！走吧。是吗？一，二、三；完")]
    [InlineData(new[] { "Thema:", "Sessel" }, "Thema: Sessel")]
    [InlineData(new[] { "alone" }, "alone")]
    public void JoinedTextsTakeNoBlankAfterAFullWidthSign(string[] texts, string expected) =>
        Assert.Equal(expected, TextHelpers.JoinWithBlanks(texts));

    /// <summary>
    /// The blank depends on the sign before the category, not on the language: the Chinese
    /// challenge ends its opening with a full-width colon and takes none, while the Chinese
    /// surprise has no such sign and keeps the blank.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.cn, "一起搭：大象", "搭建 大象")]
    [InlineData(LanguageType.jp, "つくろう：ゾウ", "つくろう：ゾウ")]
    [InlineData(LanguageType.en, "create an elephant", "Build an elephant")]
    public void TheMenusIdeasNameTheirCategoryWithNoBlankAfterAFullWidthColon(
        LanguageType language,
        string challenge,
        string surprise
    )
    {
        using var game = SpeakingIn(language);
        var texts = CategoriesTextsManager.Instance;

        // The category stands on the second line of both texts, so each must hold a line break;
        // with none, the index throws.
        Assert.Equal(challenge, texts.GetMainMenuTodaysChallengeText(CategoryType.Elephant).Split('\n')[1]);
        Assert.Equal(surprise, texts.GetRandomCategoryText(CategoryType.Elephant).Split('\n')[1]);
    }

    /// <summary>
    /// In Russian the last digit chooses the form, except that 11 to 14 take the last one: 21 is
    /// "one" and 34 "few", but 11 and 112 are "many". The sign is ignored, a fraction takes "few",
    /// and a missing number takes "many". English has two forms, and any number but one takes the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ru, 1.0, "one")]
    [InlineData(LanguageType.ru, 21.0, "one")]
    [InlineData(LanguageType.ru, 11.0, "many")]
    [InlineData(LanguageType.ru, 2.0, "few")]
    [InlineData(LanguageType.ru, 34.0, "few")]
    [InlineData(LanguageType.ru, 13.0, "many")]
    [InlineData(LanguageType.ru, 112.0, "many")]
    [InlineData(LanguageType.ru, 0.0, "many")]
    [InlineData(LanguageType.ru, -1.0, "one")]
    [InlineData(LanguageType.ru, 0.5, "few")]
    [InlineData(LanguageType.ru, null, "many")]
    [InlineData(LanguageType.en, 1.0, "one")]
    [InlineData(LanguageType.en, 2.0, "few")]
    public void ANumberChoosesTheFormOfTheWordsAfterIt(LanguageType language, double? number, string form) =>
        Assert.Equal(
            form,
            NumberForms.Choose(language, language == LanguageType.ru ? ["one", "few", "many"] : ["one", "few"], number)
        );

    /// <summary>
    /// The key and button blocks share their last words, after the chosen key: in each language those words fit both
    /// nouns, with no press that is pressed again.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.fr, "Quand la touche A est enfoncée", "Quand la touche de manette A est enfoncée")]
    [InlineData(LanguageType.es, "Cuando la tecla A se pulsa", "Cuando el botón A se pulsa")]
    [InlineData(LanguageType.hi, "जब कुंजी A दबे", "जब बटन A दबे")]
    [InlineData(LanguageType.th, "เมื่อคีย์ A ถูกกด", "เมื่อปุ่ม A ถูกกด")]
    public void TheKeyAndButtonEventsReadAsOneSentence(LanguageType language, string key, string button)
    {
        using var game = SpeakingIn(language);

        Assert.Equal(key, Sentence("BlockWhenKey"));
        Assert.Equal(button, Sentence("BlockWhenButton"));

        // Puts the sentence together as words before the key, the key "A", then BlockIsPressed,
        // which both events share; a change to that one text alters both sentences.
        static string Sentence(string start) =>
            $"{LocalizationManager.Instance.GetLocalizedValue(start)} A {LocalizationManager.Instance.GetLocalizedValue("BlockIsPressed")}";
    }

    /// <summary>A game whose texts are those of the language.</summary>
    private static GameDriver SpeakingIn(LanguageType language)
    {
        var game = new GameDriver();
        LocalizationManager.Instance.LoadLocalizedText(language);
        return game;
    }
}
