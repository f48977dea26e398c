/*
 * Holds three remembered sizes, for checkpoints, direction signs, and waypoints with jump markers,
 * which start at fixed defaults. The UpdateDefaultVisualSizeIfNeeded overloads decide whether a
 * resize concerns a marker and of which category, then UpdateDefaultVisualSize stores it.
 * UseDefaultVisualSize later copies the remembered size into the size parameter. The sizes live in
 * the shared instance and last until they are overwritten or reset.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>Remembers the size last given to each kind of marker, for the next one. Waypoints and jump markers share one.</summary>
public sealed class TrackVisualsSizeManager
{
    public static TrackVisualsSizeManager Instance => field ??= new();

    public static readonly Vector3 DefaultCheckpointSize = new(17.5f, 10, 2.5f);
    /// <summary>
    /// One number fills all three axes, so this is a cube with sides of 2.5.
    /// </summary>
    public static readonly Vector3 DefaultWaypointSize = new(2.5f);
    public static readonly Vector3 DefaultDirectionSignSize = new(3, 6.25f, 7.5f);

    public Vector3 CheckpointSize { get; private set; } = DefaultCheckpointSize;
    public Vector3 WaypointSize { get; private set; } = DefaultWaypointSize;
    public Vector3 DirectionSignSize { get; private set; } = DefaultDirectionSignSize;

    public Vector3 GetDefaultVisualSize(CategoryType category)
    {
        switch (category)
        {
            case CategoryType.Checkpoints:
                return CheckpointSize;
            case CategoryType.DirectionSigns:
                return DirectionSignSize;
            // One shared size: after a take-off is resized to 4, 4, 4, the next waypoint or
            // landing start also gets 4, 4, 4.
            case CategoryType.Waypoints or CategoryType.JumpTakeOffs or CategoryType.JumpLandingStarts:
                return WaypointSize;
            default:
                Log.Error($"GetVisualSize Undefined for categoryType {category}");
                // The fixed default, not the remembered DirectionSignSize, so a category that is
                // no marker's gets the same answer whatever was resized before.
                return DefaultDirectionSignSize;
        }
    }

    /// <summary>Makes the next element created at the remembered size of that kind.</summary>
    public void UseDefaultVisualSize(CategoryType category) =>
        ParametersValuesManager.Instance.GetSizeParameter().Value = GetDefaultVisualSize(category);

    /// <summary>
    /// The grouping of categories must match GetDefaultVisualSize, or a size would be stored under
    /// one kind and read back from another.
    /// </summary>
    public void UpdateDefaultVisualSize(CategoryType category, Vector3 size)
    {
        switch (category)
        {
            case CategoryType.Checkpoints:
                CheckpointSize = size;
                break;
            case CategoryType.DirectionSigns:
                DirectionSignSize = size;
                break;
            case CategoryType.Waypoints or CategoryType.JumpTakeOffs or CategoryType.JumpLandingStarts:
                WaypointSize = size;
                break;
            // No remembered size changes for a category that is no marker's; the call is only
            // logged.
            default:
                Log.Error($"Undefined for category {category}");
                break;
        }
    }

    /// <summary>
    /// For a resize of an existing element, whose own category picks the size to replace. Elements
    /// that fail the check are passed over without a log.
    /// </summary>
    public void UpdateDefaultVisualSizeIfNeeded(GeneratedElement element, Vector3 size)
    {
        if (element.IsAUIElement())
            UpdateDefaultVisualSize(element.CategoryType, size);
    }

    /// <summary>
    /// For a size change with no element at hand: the category is the one TrackVisualsAdders is
    /// about to give, and outside adding nothing is remembered.
    /// </summary>
    public void UpdateDefaultVisualSizeIfNeeded(Vector3 size)
    {
        if (TrackVisualsAdders.Instance.IsAddingVisuals)
            UpdateDefaultVisualSize(TrackVisualsAdders.Instance.CategoryTypeToSetAfterInstantiation, size);
    }

    /// <summary>
    /// Sets the remembered size directly, without the category switch; the fixed default stays, so
    /// a reset still goes back to 17.5, 10, 2.5.
    /// </summary>
    public void SetDefaultCheckpointSize(Vector3 size) => CheckpointSize = size;

    public void SetDefaultWaypointSize(Vector3 size) => WaypointSize = size;

    public void SetDefaultDirectionSignSize(Vector3 size) => DirectionSignSize = size;

    public void ResetDefaultCheckpointSize() => CheckpointSize = DefaultCheckpointSize;

    public void ResetDefaultWaypointSize() => WaypointSize = DefaultWaypointSize;

    public void ResetDefaultDirectionSignSize() => DirectionSignSize = DefaultDirectionSignSize;

    /// <summary>
    /// Affects the remembered sizes only: existing markers and the current size parameter keep
    /// their values until something else sets them.
    /// </summary>
    public void Reset()
    {
        ResetDefaultCheckpointSize();
        ResetDefaultWaypointSize();
        ResetDefaultDirectionSignSize();
    }
}
