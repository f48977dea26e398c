using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Editing;

/// <summary>When the track-editing buttons show. Every rule is false outside the racing game.</summary>
public static class RaceEditingButtonsManager
{
    private static bool IsRacing => GamesManager.Instance.IsRacingGame;

    public static bool ShouldResumeRaceBeVisible() => IsRacing && RaceManager.Instance.IsEditingRaceAfterRacing;

    public static bool ShouldTracksButtonsPanelBeVisible() =>
        IsRacing && CurrentCreationManager.Instance.IsCurrentCreationATrack();

    public static bool ShouldStartStopCheckpointAnimationBeVisible() =>
        IsRacing && CurrentCreationManager.Instance.IsCurrentCreationAStartline();

    public static bool ShouldIncreaseCheckpointButtonBeVisible() =>
        IsOneOfSeveralOrderedMarkersSelected(out var orderer, out var selected)
        && !orderer.IsLastCheckpointOrWaypointSelected(selected);

    // Only the first checkpoint holds its place: a waypoint may still become first, and once first goes no further.
    public static bool ShouldDecreaseCheckpointButtonBeVisible() =>
        IsOneOfSeveralOrderedMarkersSelected(out var orderer, out var selected)
        && !orderer.IsFirstCheckpointSelected(selected)
        && orderer.GetCheckpointOrWaypointIndex(selected.id) > 0;

    // A track saved under another kind is no longer one by its kind, yet the player still edits its markers: its first
    // gate is offered while it holds markers, and still once the last one went, until another creation is opened.
    public static bool ShouldAddCheckpointButtonBeVisible() =>
        IsRacing
        && (
            CurrentCreationManager.Instance.IsCurrentCreationATrack()
            || TracksDataManager.Instance.IsAtLeastOneCheckpointOrWaypoint()
            || TracksDataManager.Instance.HasCurrentTrackLostMarkers()
        );

    public static bool ShouldAddWaypointButtonBeVisible() =>
        IsRacing && TracksDataManager.Instance.IsAtLeastOneCheckpointOrWaypoint();

    public static bool ShouldAddDirectionSignButtonBeVisible() =>
        IsRacing && TracksDataManager.Instance.IsAtLeastOneCheckpointOrWaypoint();

    public static bool ShouldEditRaceBeVisible() => IsRacing && RaceManager.Instance.IsRacing;

    public static bool ShouldRestartRaceBeVisible() =>
        IsRacing && (RaceManager.Instance.IsRacing || RaceManager.Instance.IsRacePaused);

    public static bool ShouldNextTrackButtonBeVisible() => false;

    public static bool ShouldPreviousTrackButtonBeVisible() => false;

    public static bool ShouldAddTrackButtonBeVisible() => false;

    public static bool ShouldRemoveCurrentTrackButtonBeVisible() => false;

    public static void UpdateTrackInfo() { }

    public static void UpdateCurrentTrackIndexText() { }

    public static string GetCurrentTrackIndexText() => "";

    private static bool IsOneOfSeveralOrderedMarkersSelected(
        [NotNullWhen(true)] out CheckpointsOrderer? orderer,
        [NotNullWhen(true)] out GeneratedElement? selected
    )
    {
        orderer = null;
        selected = null;
        if (!IsRacing || TracksDataManager.Instance.GetCurrentTrack() is not { } track)
            return false;
        orderer = track.CheckpointsManager;
        // A marker of a track placed as a model is a piece of that model, with no place in this track's loop.
        return CheckpointsOrderer.IsACheckpointOrWaypointSelected(out selected)
            && orderer.GetCheckpointOrWaypointIndex(selected.id) >= 0
            && orderer.NbCheckpointsAndWaypoints > 1;
    }
}
