namespace Corvane.Race.Management.Missions;

/// <summary>The missions of the racing game and the models that they unlock.</summary>
public sealed partial class RaceMissionsManager
{
    public static RaceMissionsManager Instance => field ??= new();

    public bool IsModelUnlocked(string fileName) => false;
}
