namespace Corvane.Race.AI.Ghosts;

/// <summary>Holds the ghost of the track being raced.</summary>
public sealed partial class GhostDataManager
{
    public static GhostData? LoadGhostDataFromFile(
        bool isIncludedModel,
        string raceTrackName,
        bool mayFindAlternativePath
    ) => null;
}
