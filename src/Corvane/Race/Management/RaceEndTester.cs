namespace Corvane.Race.Management;

/// <summary>Makes vehicles cross the start line on demand, to try the end of a race without driving it.</summary>
public sealed class RaceEndTester
{
    public int ForcedVehicleIndex { get; private set; } = 1;

    public void ResetForcedVehicleIndex() => ForcedVehicleIndex = 1;

    /// <summary>The vehicle whose turn it is crosses the line; the turns go to the second vehicle and the first by turns.</summary>
    public void ForceCrossStartline()
    {
        if (RaceVehiclesManager.Instance.GetVehicleAtIndex(GetAndUpdateIndex())?.RaceCheckpointsCrosser is { } crosser)
            crosser.OnStartlineCrossed(true);
    }

    public int GetAndUpdateIndex()
    {
        var index = ForcedVehicleIndex;
        ForcedVehicleIndex = index - 1 < 0 ? 1 : index - 1;
        return index;
    }

    /// <summary>
    /// Ends the race at once: the second vehicle finishes, unless the race tutorial runs, then player 1 finishes
    /// first, each with two laps of its own, and the end of the race follows as after a real last lap. A race left or
    /// restarted since the test was asked for is not ended.
    /// </summary>
    public void TestEndOfRace()
    {
        if (!RaceManager.Instance.IsRacing)
            return;
        if (!RacerTutorialManager.Instance.IsInTutorial)
            AICross();
        Player1Cross();
    }

    public void AICross() => Finish(RaceVehiclesManager.Instance.GetVehicleAtIndex(1), [31.3f, 140.1f], null);

    public void Player1Cross() => Finish(RaceVehiclesManager.Instance.Player1VehicleManager, [25.4f, 121.1f], 1);

    private static void Finish(VehicleManager? vehicle, float[] lapTimes, int? finalRanking)
    {
        if (vehicle?.RaceCheckpointsCrosser is not { } crosser)
            return;
        vehicle.IsRacerOver = true;
        foreach (var lapTime in lapTimes)
            crosser.StoreLapTime(lapTime);
        if (finalRanking is { } ranking)
            crosser.FinalRanking = ranking;
        crosser.StartLineCrossedInner(true);
    }
}
