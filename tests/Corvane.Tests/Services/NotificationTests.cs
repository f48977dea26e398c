/*
 * Checks when reminders fire and what they lead to. The first tests call the date computation
 * directly with a chosen day and a present time, including a clock that stands before the choice.
 * The others drive a whole game: one picks frequencies in the settings and reads what gets
 * scheduled, and one launches from a notification's intent and answers the question that follows.
 */
using System.Globalization;
using static Corvane.Services.Notifications.NotificationFrequency;

namespace Corvane.Tests.Services;

public sealed class NotificationTests
{
    /// <summary>
    /// The number counts occurrences from 0 at the first one after the choice. Twice a week from
    /// 10-01 gives 10-04, 10-08, 10-11 and 10-15, so on 10-11 three have gone by and the next is
    /// number 3, on 10-15.
    /// </summary>
    [Theory]
    [InlineData(NotificationFrequency.EveryDay, "2020-10-18", "2020-10-20", 2, "10-21 10-22 10-23")]
    [InlineData(NotificationFrequency.OnceAWeek, "2020-10-01", "2020-10-08", 1, "10-15 10-22 10-29")]
    [InlineData(NotificationFrequency.TwiceAWeek, "2020-10-01", "2020-10-03", 0, "10-04 10-08 10-11 10-15")]
    [InlineData(NotificationFrequency.TwiceAWeek, "2020-10-01", "2020-10-11", 3, "10-15 10-18 10-22 10-25")]
    [InlineData(NotificationFrequency.OnceAMonth, "2020-09-05", "2020-10-03", 0, "10-05 11-05")]
    [InlineData(NotificationFrequency.OnceAMonth, "2019-09-29", "2020-12-30", 15, "01-28 02-28")]
    // The 28th stands in for the 31st, and has already gone by.
    [InlineData(NotificationFrequency.OnceAMonth, "2020-08-31", "2020-10-29", 1, "11-28 12-28")]
    public void DatesCountFromTheDayOfTheChoice(
        NotificationFrequency frequency,
        string chosenOn,
        string today,
        int firstNumber,
        string expected
    )
    {
        var anchor = DateTime.Parse(chosenOn + " 08:30", CultureInfo.InvariantCulture);
        // Two hours later than the anchor's time of day, so an occurrence due today has already
        // passed: a weekly choice of 10-01 seen on 10-08 next fires on 10-15.
        var now = DateTime.Parse(today + " 10:30", CultureInfo.InvariantCulture);

        foreach (var (index, day) in expected.Split(' ').Index())
        {
            var fireTime = NotificationDatesComputer.GetFireTime(now, anchor, frequency, index + 1, out var number);
            Assert.Equal(day + " 08:30", fireTime.ToString("MM-dd HH:mm", CultureInfo.InvariantCulture));
            Assert.Equal(firstNumber + index, number);
        }
    }

    [Fact]
    public void AClockSetBackBeforeTheChoiceGivesTheFallbackNumberAndSaysWhere()
    {
        var anchor = new DateTime(2020, 10, 20, 8, 30, 0, DateTimeKind.Local);
        var logged = EngineDriver.LogsOf(() =>
        {
            // The cast gives the collection expression a type, which foreach needs.
            foreach (var frequency in (NotificationFrequency[])[OnceAWeek, TwiceAWeek, OnceAMonth])
            {
                // Forty days back is five whole weeks, twice five half-weekly occurrences and one
                // whole month, hence the -5, -10 and -1 in the messages below. The number handed
                // out is 4 in all three cases.
                NotificationDatesComputer.GetFireTime(anchor.AddDays(-40), anchor, frequency, 1, out var number);
                Assert.Equal(4, number);
            }
        });
        // Requires exactly three messages, in the order of the loop above.
        Assert.Collection(
            logged.Select(message => message.Text),
            text => Assert.StartsWith("Unexpected occurenceNumber: -5 in ComputeOnceWeeklyNotificationDateTime", text),
            text =>
                Assert.StartsWith("Unexpected occurenceNumber: -10 in ComputeTwiceAWeeklyNotificationDateTime", text),
            text => Assert.StartsWith("Unexpected occurenceNumber: -1 in ComputeMonthlyNotificationDateTime", text)
        );
    }

    [Fact]
    public void OnceAWeekSchedulesThirtyAndNoneSchedulesNone()
    {
        using var game = GameDriver.InWorkshop();
        ScenesManager.Instance.ShowSettingsScene();
        var dropdown = ScenesManager.Instance.SettingsScene.NotificationFrequencyDropdown;

        game.Choose(dropdown, 4);
        game.Run(2);
        // Checked before the weekly choice, so that the thirty counted below can only come from
        // that choice.
        Assert.Empty(NotificationCentre.Instance.Scheduled);

        game.Choose(dropdown, 2);
        game.Run(2);
        var scheduled = NotificationCentre.Instance.Scheduled;
        Assert.Equal(30, scheduled.Count);
        Assert.Equal(game.Host.Now.Date.AddDays(7), scheduled[0].FireTime.Date);
        // A brace left in the text would mean a placeholder that was never filled in.
        Assert.All(scheduled, notification => Assert.DoesNotContain('{', notification.Text));
    }

    [Fact]
    public void StartingFromASuggestionOffersItsCategory()
    {
        using var game = GameDriver.InWorkshop();
        game.Quit();
        game.StartAfresh();
        // Set before the launch, so that the game already finds it when it starts.
        NotificationCentre.LaunchIntent = "2|1|2|7|44";

        game.Launch();
        Assert.Equal(
            QuestionTag.AskToStartFromCategory,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(2);

        Assert.Equal(CategoryType.Tiger, ScenesManager.Instance.CurrentCreationScene.CurrentCategory);
    }
}
