/*
 * Maps a category or an element to the kind of marker it stands for, which the other marker code
 * uses to choose look and colour. The category overload serves a marker still to be made and asks
 * the track data whether a checkpoint or waypoint exists; the element overload asks the element
 * itself. The array and both switches name the same five categories, so a new marker category has
 * to be added to all three.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>Says which kind of marker a category or an element stands for.</summary>
public static class TrackVisualsDefinition
{
    public static readonly CategoryType[] VisualsCategoryType =
    [
        CategoryType.Checkpoints,
        CategoryType.Waypoints,
        CategoryType.JumpTakeOffs,
        CategoryType.JumpLandingStarts,
        CategoryType.DirectionSigns,
    ];

    /// <summary>
    /// A plain lookup in the array, with no check of the game type, unlike the element overload
    /// below.
    /// </summary>
    public static bool IsAVisualCategory(CategoryType category) => VisualsCategoryType.Contains(category);

    /// <summary>The kind a new marker of that category gets: the very first checkpoint of a track is the start line.</summary>
    public static VisualType GetVisualType(CategoryType category) =>
        category switch
        {
            CategoryType.Checkpoints => TracksDataManager.Instance.IsAtLeastOneCheckpointOrWaypoint()
                ? VisualType.OtherCheckpoint
                : VisualType.FirstCheckpoint,
            CategoryType.DirectionSigns => VisualType.DirectionSign,
            CategoryType.Waypoints => VisualType.Waypoint,
            CategoryType.JumpTakeOffs => VisualType.JumpTakeOff,
            CategoryType.JumpLandingStarts => VisualType.JumpLandingStart,
            _ => VisualType.Undefined,
        };

    /// <summary>
    /// Worked out afresh at each call, so a checkpoint's kind follows its current answer to
    /// IsFirstCheckpoint.
    /// </summary>
    public static VisualType GetVisualType(GeneratedElement element)
    {
        // Outside a racing game the category isn't looked at: the call is logged and gives
        // Undefined.
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return VisualType.Undefined;
        }
        return element.CategoryType switch
        {
            CategoryType.Checkpoints => element.IsFirstCheckpoint()
                ? VisualType.FirstCheckpoint
                : VisualType.OtherCheckpoint,
            CategoryType.Waypoints => VisualType.Waypoint,
            CategoryType.JumpTakeOffs => VisualType.JumpTakeOff,
            CategoryType.JumpLandingStarts => VisualType.JumpLandingStart,
            CategoryType.DirectionSigns => VisualType.DirectionSign,
            _ => VisualType.Undefined,
        };
    }
}
