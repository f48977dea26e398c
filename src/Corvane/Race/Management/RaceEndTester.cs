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
}
