using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks;

// How the current track follows markers that are made, recategorised or deleted.
public sealed partial class TracksDataManager
{
    public void AddVisualOnCurrentTrack(GeneratedElement touchedElement)
    {
        if (GetCurrentTrack() is null)
            CreateInitialTrack();
        if (GetCurrentTrack() is not { } track)
        {
            Log.Error("Unexpected Track is still null");
            return;
        }
        track.AddVisual(touchedElement);
        RaceEditSwitcherEditedVisualsManager.Instance.AddAddedVisual(touchedElement.id);
        if (!touchedElement.IsACheckpointOrWaypoint())
            return;
        track.CheckpointsManager.InsertCheckpointOrWaypoint(touchedElement.id);
        // A marker put first takes the start line from the one before, which turns green.
        TrackVisualsColorsManager.UpdateCheckpointsColors();
    }

    public void RemoveVisualOfCurrentTrack(GeneratedElement touchedElement)
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return;
        }
        GetCurrentTrack()?.RemoveVisual(touchedElement, true);
    }

    public void RemoveVisualIfExist(GeneratedElement element)
    {
        if (Tracks is not null)
        {
            RaceEditSwitcherEditedVisualsManager.Instance.AddRemovedVisual(element.id);
            foreach (var track in Tracks)
            {
                if (track.Contains(element.id))
                    NoteWhereItStood(track, element.id);
                track.RemoveVisual(element, false);
            }
        }
        // Brought back, and taken away again by a redo, it is a checkpoint of the race until then.
        checkpointsLeftAtTheirShot.Remove(element.id);
        // Each element that goes is told, those under it too.
        StopSliding(element);
    }

    /// <summary>
    /// The signs of the element and under it stop sliding, and stand where they were placed: shot, a sign goes from
    /// there, as still as all else that is shot, and an undo brings it back there, as the editor shows signs.
    /// </summary>
    public void StopSlidingSigns(GeneratedElement element) =>
        Registry.ExecuteOnSelfAndAllSubElements(element.id, StopSliding);

    private static void StopSliding(GeneratedElement sign)
    {
        if (DirectionSignsAnimator.Instance.IsSliding(sign))
            DirectionSignsAnimator.Instance.StopTranslationAnimation(sign);
    }

    // A sign brought back while the race runs slides again, as the others do, once the undo has put it back in place.
    private void SlideAgainIfRacing(GeneratedElement sign)
    {
        if (!IsRacingOn() || !sign.IsADirectionSign() || !IsOnCurrentTrack(sign))
            return;
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            if (IsRacingOn() && Registry.ExistElement(sign.id, true) && !sign.IsGoingAway && IsOnCurrentTrack(sign))
                DirectionSignsAnimator.Instance.StartTranslationAnimation(sign);
        });
    }

    private static bool IsRacingOn() => RaceManager.Instance.IsRacing && !RaceEditSwitcher.Instance.IsEditingRace;

    /// <summary>
    /// A marker resized, by a drag, a typed size, an undo or a redo: while the race waits for the track to be edited it
    /// is noted, to be dressed for its new size when the race goes on; while the race runs, by an undo or a redo once
    /// the car is left say, it is dressed at once, else its trigger would take the new size and its posts keep the old.
    /// </summary>
    public void OnMarkerResized(GeneratedElement marker)
    {
        RaceEditSwitcherEditedVisualsManager.Instance.AddModifiedId(marker.id);
        if (!IsRacingOn() || !IsOnCurrentTrack(marker))
            return;
        // Once the whole command is done: a group's redo still sets the sizes of its parts after this.
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            if (
                IsRacingOn()
                && Registry.ExistElement(marker.id, true)
                && !marker.IsGoingAway
                && IsOnCurrentTrack(marker)
            )
                TrackVisualsConverter.Instance.Redress(marker);
        });
    }

    /// <summary>A deleted marker that an undo or a redo brings back takes its place on its tracks again.</summary>
    public void RestoreVisualIfItStoodOnATrack(GeneratedElement element)
    {
        if (!deletedMarkers.Remove(element.id, out var places))
            return;
        foreach (var (track, followers) in places)
        {
            // A track that was removed since, or a creation opened since, has nothing to take back.
            if (Tracks?.Contains(track) != true || track.Contains(element.id))
                continue;
            track.AddVisual(element);
            if (followers is not null)
                track.CheckpointsManager.PutBackBefore(element.id, followers);
        }
        SlideAgainIfRacing(element);
    }

    /// <summary>Whether a marker deleted from the current track may still come back to it, by an undo say.</summary>
    public bool HasCurrentTrackLostMarkers() =>
        GetCurrentTrack() is { } track
        && deletedMarkers.Values.Any(places => places.Exists(place => place.Track == track));

    // The markers that came after it in the loop say where it goes back, whatever else was deleted with it.
    private void NoteWhereItStood(Track track, int elementId)
    {
        var ordered = track.CheckpointsManager.GetCheckpointsAndWaypointsElementIdsOrderedByIndex();
        var followers = ordered.Contains(elementId) ? ordered.SkipWhile(id => id != elementId).Skip(1).ToList() : null;
        if (!deletedMarkers.TryGetValue(elementId, out var places))
            deletedMarkers[elementId] = places = [];
        places.RemoveAll(place => place.Track == track);
        places.Add((track, followers));
    }

    /// <summary>
    /// A marker that changes kind stays on the track: between ordered kinds it keeps its place, a sign that becomes
    /// one joins the order where the line shows, and one that becomes a sign leaves the order only. A marker on no
    /// track, such as a piece of a track placed from the shelf, stays off it whatever its new kind; made plain, it has
    /// nothing to leave.
    /// </summary>
    public void UpdateCurrentTrackVisualIfAVisual(
        GeneratedElement? touchedElement,
        CategoryType newCategoryType,
        CategoryType previousCategoryType
    )
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return;
        }
        if (touchedElement is null)
        {
            Log.Error("Unexpected null touchedElement");
            return;
        }
        if (!Registry.ExistElement(touchedElement.id, true))
        {
            Log.Error($"Unexpected element {touchedElement.id} does not exist. Cannot update category");
            return;
        }
        // The marker has its new kind already: during a race it is counted among the checkpoints as it was.
        var before = GetRaceCheckpointIds(touchedElement.id, previousCategoryType == CategoryType.Checkpoints);
        var wasOnTrack = IsOnCurrentTrack(touchedElement);
        UpdateTrackOfChangedMarker(touchedElement, newCategoryType, previousCategoryType);
        if (before is null)
            return;
        // During the race the marker is dressed at once as its new kind, as it is on the way back from editing.
        if (wasOnTrack || IsOnCurrentTrack(touchedElement))
            TrackVisualsConverter.Instance.Redress(touchedElement);
        CheckpointsChangedDuringRace(RaceManager.Instance.CheckpointsManager!, before);
    }

    private void UpdateTrackOfChangedMarker(
        GeneratedElement touchedElement,
        CategoryType newCategoryType,
        CategoryType previousCategoryType
    )
    {
        var (was, isNow) = (
            TrackVisualsDefinition.IsAVisualCategory(previousCategoryType),
            TrackVisualsDefinition.IsAVisualCategory(newCategoryType)
        );
        if (!was && isNow)
        {
            AddVisualOnCurrentTrack(touchedElement);
            return;
        }
        if (!was || GetCurrentTrack() is not { } track || !track.Contains(touchedElement.id))
            return;
        // What the race made of its old kind, its models, its trigger or its switched-off box, is redone when the race
        // goes on, as for a resized marker.
        RaceEditSwitcherEditedVisualsManager.Instance.AddModifiedId(touchedElement.id);
        if (isNow)
            UpdateOrderOfChangedMarker(track, touchedElement, newCategoryType, previousCategoryType);
        else
            RemoveVisualOfCurrentTrack(touchedElement);
    }

    private static void UpdateOrderOfChangedMarker(
        Track track,
        GeneratedElement element,
        CategoryType newCategoryType,
        CategoryType previousCategoryType
    )
    {
        var (wasOrdered, isOrdered) = (
            CategoriesBrain.Instance.IsWaypointCheckpointCategory(previousCategoryType),
            CategoriesBrain.Instance.IsWaypointCheckpointCategory(newCategoryType)
        );
        var orderer = track.CheckpointsManager;
        if (wasOrdered && !isOrdered)
        {
            orderer.RemoveCheckpointOrWaypoint(element.id);
        }
        else if (!wasOrdered && isOrdered)
        {
            orderer.InsertCheckpointOrWaypoint(element.id);
            orderer.CheckpointsOrWaypointsUpdated();
        }
        else if (isOrdered)
        {
            // A checkpoint made a waypoint, or the other way: the first checkpoint may have changed.
            orderer.CheckpointsOrWaypointsUpdated();
        }
    }

    public bool GetSelectedCheckpointData(
        out int selectedCheckpointWaypointIndex,
        [NotNullWhen(true)] out Track? currentTrack,
        out GeneratedElement? selectedElement
    )
    {
        (selectedCheckpointWaypointIndex, currentTrack) = (0, null);
        selectedElement = SelectedElements.Instance.GetFirstSelectedElement();
        if (selectedElement is null)
        {
            Log.Error("Unexpected no selected element");
            return false;
        }
        selectedCheckpointWaypointIndex = GetCheckpointWaypointIndex(selectedElement);
        currentTrack = GetCurrentTrack();
        if (currentTrack is null)
        {
            Log.Error("Unexpected no current track");
            return false;
        }
        return true;
    }

    public int GetPreviousCheckpointWaypointElementId() => GetPreviousNextCheckpointWaypointElementId(-1);

    public int GetNextCheckpointWaypointElementId() => GetPreviousNextCheckpointWaypointElementId(1);

    public int GetPreviousNextCheckpointWaypointElementId(int shift)
    {
        // Before the first marker there is no track at all, though a track placed from the shelf brings checkpoints
        // that offer the stepping buttons: like an empty loop, it has nowhere to step to.
        if (GetCurrentTrack() is null && SelectedElements.Instance.GetFirstSelectedElement() is not null)
            return Constants.UndefinedId;
        if (!GetSelectedCheckpointData(out var index, out var track, out _))
            return -1;
        var orderer = track.CheckpointsManager;
        var count = orderer.NbCheckpointsAndWaypoints;
        // A marker still falling from its deletion keeps its place in the order until it is gone, but it cannot be
        // chosen: the step passes over it, and with no other marker standing the selection stays as it is.
        var next = index;
        for (var tries = 0; tries < count; tries++)
        {
            next = GetNextIndex(next, shift, count);
            var id = orderer.GetCheckpointOrWaypointElementIdOnIndex(next);
            if (Registry.ExistElement(id, true))
                return id;
        }
        return Constants.UndefinedId;
    }

    public static int GetNextIndex(int checkpointIndex, int shift, int nbCheckpointsWaypoints)
    {
        var index = checkpointIndex + shift;
        return index < 0 ? nbCheckpointsWaypoints - 1
            : index >= nbCheckpointsWaypoints ? 0
            : index;
    }
}
