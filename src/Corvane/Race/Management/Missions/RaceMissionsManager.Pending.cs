namespace Corvane.Race.Management.Missions;

/// <summary>The missions of the racing game and the models that they unlock.</summary>
public sealed partial class RaceMissionsManager
{
    public static RaceMissionsManager Instance => field ??= new();

    public bool IsModelUnlocked(string fileName) => false;

    /// <summary>Whether the missions can be reached in this build; their button is shown only then.</summary>
    public static bool IsBuilt => false;

    public void SelectFirstCollectButtonIfAny() { }

    public void UnlockModelsOfDoneMissions() { }

    public void OnEndOfRace(EndOfRaceData endOfRaceData) { }
}
