namespace Corvane.Tests.Services;

/// <summary>The name under which a race is reported, for every track a player may race on.</summary>
public sealed class RaceEventNamesTests
{
    /// <summary>A later track or the player's own is no fault: it must not end in the collected errors.</summary>
    [Theory]
    [InlineData("R_Track Square Hollow", "Square_RaceStarted")]
    [InlineData("R_Track 2Ramps", "2Ramps_RaceStarted")]
    [InlineData("R_Track Tiny 2", "R_Track Tiny 2_RaceStarted")]
    [InlineData("My track", "My track_RaceStarted")]
    public void ARaceIsReportedUnderItsTracksNameAndNoTrackIsAnError(string track, string expected)
    {
        var thread = Environment.CurrentManagedThreadId;
        var errors = new List<string>();
        void Collect(LogMessage message)
        {
            if (message.Type == LogType.Error && Environment.CurrentManagedThreadId == thread)
                errors.Add(message.Text);
        }

        Log.MessageLogged += Collect;
        try
        {
            Assert.Equal(expected, RacerCustomEventSender.GetRaceNameEventName(track, "_RaceStarted"));
        }
        finally
        {
            Log.MessageLogged -= Collect;
        }
        Assert.Empty(errors);
    }
}
