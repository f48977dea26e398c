/*
 * Maps each visual type to a fixed colour and paints marker elements with it. The lookup in
 * GetVisualColor serves the painting here and the colour picker in TrackVisualsAdders, so both
 * show the same colour for a type. The two refresh methods walk the current track's elements and
 * hand each to the one-argument SetColor, which finds the element's type before painting.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>The see-through colour of each kind of marker.</summary>
public static class TrackVisualsColorsManager
{
    public const float Transparency = 0.4f;

    public static readonly Color FirstCheckpointColor = new(1, 0, 1, Transparency);
    public static readonly Color OtherCheckpointColor = new(0, 1, 0, Transparency);
    public static readonly Color DirectionColor = new(0, 0, 1, Transparency);
    public static readonly Color WaypointColor = new(0.3f, 0.8f, 0.8f, Transparency);
    public static readonly Color JumpTakeOffColor = new(0.1f, 0.9f, 0.1f, Transparency);
    public static readonly Color JumpLandingStartColor = new(0.9f, 0.1f, 0.1f, Transparency);

    public static Color GetVisualColor(VisualType visualType)
    {
        switch (visualType)
        {
            case VisualType.FirstCheckpoint:
                return FirstCheckpointColor;
            case VisualType.OtherCheckpoint:
                return OtherCheckpointColor;
            case VisualType.DirectionSign:
                return DirectionColor;
            case VisualType.Waypoint:
                return WaypointColor;
            case VisualType.JumpTakeOff:
                return JumpTakeOffColor;
            case VisualType.JumpLandingStart:
                return JumpLandingStartColor;
            // A type without a colour is logged and gets opaque white, alpha 1 instead of 0.4.
            default:
                Log.Error($"GetVisualColor Undefined for visualType: {visualType}");
                return new(1, 1, 1, 1);
        }
    }

    public static void SetColor(GeneratedElement element, VisualType visualType) =>
        element.SetColor(GetVisualColor(visualType));

    /// <summary>
    /// Outside a racing game, or when the element's type is Undefined, the element keeps its colour
    /// and the lookup's error is not logged.
    /// </summary>
    public static void SetColor(GeneratedElement element)
    {
        if (
            GamesManager.Instance.IsRacingGame
            && TrackVisualsDefinition.GetVisualType(element) is not VisualType.Undefined and var type
        )
            SetColor(element, type);
    }

    public static void UpdateCurrentTrackVisualsColors() =>
        TracksDataManager.Instance.GetCurrentTrackVisualsElements().ForEach(SetColor);

    /// <summary>After the order changed, so that only the first checkpoint is magenta.</summary>
    public static void UpdateCheckpointsColors()
    {
        // Repaints all the checkpoints, since a new order can change two at once: the one that
        // became first and the one that no longer is. Without a current track nothing happens.
        if (GamesManager.Instance.IsRacingGame && TracksDataManager.Instance.GetCurrentTrack() is { } track)
            track.CheckpointsManager.GetOrderedCheckpointsElements().ForEach(SetColor);
    }
}
