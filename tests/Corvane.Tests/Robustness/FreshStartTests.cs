namespace Corvane.Tests.Robustness;

/// <summary>Every game starts as in a new process, also after a test that used the game's parts without a game.</summary>
public sealed class FreshStartTests
{
    [Fact]
    public void AGameAfterPartsUsedWithoutOneHasItsOwnRace()
    {
        var touched = RaceManager.Instance;
        touched.SetIsEditingTrackAfterRacing();

        using var game = new GameDriver();

        Assert.NotSame(touched, RaceManager.Instance);
        Assert.False(RaceManager.Instance.IsEditingRaceAfterRacing);
    }
}
