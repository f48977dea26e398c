namespace Corvane.Tests.Race;

/// <summary>Words of the racing game's boards that went on to a second line where they should stand on one.</summary>
public sealed class RaceWordsOnOneLineTests
{
    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;

    /// <summary>
    /// In German, "Neues bestes Rennen!" and "Neue beste Runde!" stood on two lines, taller than their times; in
    /// Russian, "Новый лучший круг!" ran into its time. Then "Neues bestes Rennen!" shrank alone, smaller than the
    /// words of the record under it.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.cn)]
    [InlineData(LanguageType.ru)]
    public void TheEndBoardsNewRecordsStandOnOneLineInsideTheirBoxAtEverySize(LanguageType language)
    {
        using var game = GameDriver.InARaceUnderWay();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        GameDriver.FinishTheRace();
        game.Run(3);
        Assert.Equal(("NewBestRaceTime", "NewBestLapTime"), (Screen.BestRaceLabel.Key, Screen.BestLapLabel.Key));
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            foreach (var label in new[] { Screen.BestRaceLabel, Screen.BestLapLabel })
            {
                var shown = label.PreferredWidth * label.FittedFontSize / label.FontSize;
                string name = $"'{label.PlainText}' at {width}×{height}";
                Assert.True(label.IsLive, name);
                Assert.Equal(1, label.LineCount);
                Assert.True(shown <= label.Rect.Width + 1, $"{name} is {shown:0} wide in {label.Rect.Width:0}");
            }
            Assert.Equal(Screen.BestRaceLabel.FittedFontSize, Screen.BestLapLabel.FittedFontSize, 0.2f);
        }
    }

    /// <summary>
    /// In Arabic a mission's "Square Hollow" was parted, "Square" ending one line and "Hollow" starting the next. The
    /// name is the one that the set-up's card shows, in the player's language.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    public void ATracksNameInAMissionStaysOnOneLineAtEverySize(LanguageType language) =>
        MissionWordsStayOnOneLine(
            language,
            text =>
                ModelTitles.Of("R_Track Square Hollow").Replace(' ', '\u00A0') is var name
                && text.IndexOf(name, StringComparison.Ordinal) is >= 0 and var first
                    ? (first, first + name.Length - 1)
                    : null
        );

    /// <summary>In Swahili, "Shinda mbio dhidi ya wakimbiaji 7" ended with the 7 alone on a line of its own.</summary>
    [Fact]
    public void AMissionsLastNumberStaysOnTheLineOfTheWordBeforeIt() =>
        MissionWordsStayOnOneLine(LanguageType.sw, LastNumberAndTheWordBeforeIt);

    private static (int, int)? LastNumberAndTheWordBeforeIt(string text)
    {
        if (!char.IsAsciiDigit(text[^1]))
            return null;
        var beforeTheNumber = text[..text.TrimEnd("0123456789".ToCharArray()).Length].TrimEnd();
        return (beforeTheNumber.LastIndexOfAny([' ', '\u00A0']) + 1, text.Length - 1);
    }

    /// <summary>Checks, at every size of window, that the part of each mission's words that it finds stands on one line.</summary>
    private static void MissionWordsStayOnOneLine(LanguageType language, Func<string, (int First, int Last)?> part)
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        SetUp.ShowMissionButtonAction();
        game.Run(0.5f);
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            var found = SetUp
                .RaceMissionsUIManager.Items.SelectMany(item => new[] { item.MissionText, item.StarsMissionText })
                .Where(words => words.IsLive && words.PlainText.Length > 0 && part(words.PlainText) is not null)
                .ToList();
            Assert.NotEmpty(found);
            foreach (var words in found)
            {
                var (first, last) = part(words.PlainText)!.Value;
                Assert.True(EngineDriver.OnOneLine(words, first, last), $"'{words.PlainText}' at {width}×{height}");
            }
        }
    }
}
