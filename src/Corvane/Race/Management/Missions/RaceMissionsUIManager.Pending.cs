namespace Corvane.Race.Management.Missions;

/// <summary>The missions panel of the set-up.</summary>
public sealed partial class RaceMissionsUIManager
{
    public static RaceMissionsUIManager Instance => field ??= new();

    public void UpdateMissionsUI() { }
}
