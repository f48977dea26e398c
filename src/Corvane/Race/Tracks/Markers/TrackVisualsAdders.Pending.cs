/*
 * Keeps no state about adding markers: the flags and both query methods return false, the category
 * is its default, and the methods that add, end, stop or reset have empty bodies. Callers reach it
 * through one instance, made on first access.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>Adds markers to a track.</summary>
public sealed partial class TrackVisualsAdders
{
    public static TrackVisualsAdders Instance => field ??= new();

    public static bool IsSwitchingMode => false;
    public bool IsAddingVisuals => false;
    public bool IsPreparingToAddAVisual => false;
    public CategoryType CategoryTypeToSetAfterInstantiation => default;

    public bool IsAddingACheckpoint() => false;

    public bool IsAddingDirectionSign() => false;

    public void AddCheckpointVisual() { }

    public void AddWaypointVisual() { }

    public void AddJumpTakeOffVisual() { }

    public void AddJumpLandingStartVisual() { }

    public void AddDirectionSignVisual() { }

    public void EndOfInstantiation(GeneratedElement element) { }

    public void StopAddingVisuals() { }

    public void Reset() { }
}
