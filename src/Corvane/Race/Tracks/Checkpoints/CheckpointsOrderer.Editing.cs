namespace Corvane.Race.Tracks.Checkpoints;

// The edits of the order: a marker placed, duplicated, removed or moved, and the whole loop turned.
public sealed partial class CheckpointsOrderer
{
    /// <summary>Puts a new marker where the checkpoint line showed it while it was placed.</summary>
    public void InsertCheckpointOrWaypoint(int elementId)
    {
        if (!IsRacing())
            return;
        // The line's place is only written while a preview moves, so it may be stale: keep it inside the loop.
        var place = Math.Clamp(CheckpointsLineRenderer.Instance.InsertedIndex, 0, NbCheckpointsAndWaypoints);
        InsertAt(elementId, place);
    }

    /// <summary>Puts a copy right after the marker it was copied from.</summary>
    public void InsertCheckpointOrWaypoint(GeneratedElement sourceSelectedElement, GeneratedElement duplicatedElement)
    {
        if (!IsRacing())
            return;
        if (!checkpointsAndWaypoints.TryGetValue(sourceSelectedElement.id, out var sourceIndex))
        {
            Log.Error($"Unexpected key ({sourceSelectedElement.id}) not found in _checkpoints");
            return;
        }
        InsertAt(duplicatedElement.id, sourceIndex + 1);
    }

    /// <summary>
    /// Puts a marker back before the first of the given markers still in the loop, or last when none is. A checkpoint
    /// brought back during the race, by an undo or a redo, is counted by it again from there on.
    /// </summary>
    public void PutBackBefore(int elementId, IReadOnlyList<int> followers)
    {
        if (!IsRacing())
            return;
        // Counted as the race counts them, before the marker is back among them.
        var before =
            RaceManager.Instance.CheckpointsManager == this
                ? TracksDataManager.Instance.GetRaceCheckpointIds(elementId, isACheckpoint: false)
                : null;
        var place = NbCheckpointsAndWaypoints;
        foreach (var id in followers)
        {
            if (id != elementId && checkpointsAndWaypoints.TryGetValue(id, out var index))
            {
                place = index;
                break;
            }
        }
        InsertAt(elementId, place);
        CheckpointsOrWaypointsUpdated();
        if (before is not null)
            TracksDataManager.Instance.CheckpointsChangedDuringRace(this, before);
    }

    private void InsertAt(int elementId, int place)
    {
        checkpointsAndWaypoints.Remove(elementId);
        Renumber();
        IncrementAllFollowingCheckpointAndWaypointIndices(place - 1);
        checkpointsAndWaypoints[elementId] = place;
        Renumber();
    }

    public void IncrementAllFollowingCheckpointAndWaypointIndices(int currentIndex)
    {
        if (!IsRacing())
            return;
        var following = checkpointsAndWaypoints.Where(entry => entry.Value > currentIndex).Select(e => e.Key).ToList();
        foreach (var id in following)
        {
            if (checkpointsAndWaypoints.TryGetValue(id, out var index))
                checkpointsAndWaypoints[id] = index + 1;
            else
                Log.Error($"Unexpected _checkpoints does not contain elementId: {id}");
        }
    }

    public void IncrementAllCheckpointAndWaypointIndicesFromIndex(int index) =>
        IncrementAllFollowingCheckpointAndWaypointIndices(index - 1);

    public void RemoveCheckpointOrWaypoint(int elementId)
    {
        if (!IsRacing())
            return;
        // Counted as the race counts them, the one going away among them, before it leaves the order. A marker given
        // another kind has lost its old one already: the change of kind counts it. One shot left the race's
        // checkpoints as it began to fall.
        var before =
            RaceManager.Instance.CheckpointsManager == this
                ? TracksDataManager.Instance.GetRaceCheckpointIds(
                    elementId,
                    Registry.Elements.GetValueOrDefault(elementId)?.IsACheckpoint() == true
                        && !TracksDataManager.Instance.LeftTheRaceAtItsShot(elementId)
                )
                : null;
        if (!checkpointsAndWaypoints.Remove(elementId))
            return;
        Renumber();
        CheckpointsOrWaypointsUpdated();
        if (before?.Contains(elementId) == true)
            TracksDataManager.Instance.CheckpointsChangedDuringRace(this, before);
    }

    public void ClearCheckpointsAndWaypoints()
    {
        checkpointsAndWaypoints.Clear();
        CheckpointsOrWaypointsUpdated();
    }

    public void IncreaseSelectedCheckpointWaypointIndex()
    {
        if (IsRacing() && GetFirstSelectedElement() is not -1 and var id)
            IncreaseCheckpointWaypointIndex(id);
    }

    public void DecreaseSelectedCheckpointIndex()
    {
        if (IsRacing() && GetFirstSelectedElement() is not -1 and var id)
            DecreaseCheckpointWaypointIndex(id);
    }

    /// <summary>One place later: the editor's up button.</summary>
    public void IncreaseCheckpointWaypointIndex(int currentElementId)
    {
        if (!checkpointsAndWaypoints.TryGetValue(currentElementId, out var index))
        {
            Log.Error($"checkpoints does not contain current Element Id: {currentElementId}");
            return;
        }
        var count = checkpointsAndWaypoints.Count;
        if (index < count - 1)
            SwitchCheckpointsWaypoints(currentElementId, index, index + 1);
        else
            Log.Error(
                $"Last checkpoint, do nothing. Button Up should not be visible. currentIndex: {index} _checkpointsAndWaypoints.Count {count}"
            );
    }

    /// <summary>One place earlier: the editor's down button.</summary>
    public void DecreaseCheckpointWaypointIndex(int currentElementId)
    {
        if (!checkpointsAndWaypoints.TryGetValue(currentElementId, out var index))
        {
            Log.Error($"checkpoints does not contain current Element Id: {currentElementId}");
            return;
        }
        if (index < 1)
            Log.Error("First checkpoint, do nothing. Button Down should not be visible");
        else
            SwitchCheckpointsWaypoints(currentElementId, index, index - 1);
    }

    public void SwitchCheckpointsWaypoints(int currentElementId, int currentIndex, int newIndex)
    {
        if (!IsRacing())
            return;
        var otherElementId = GetCheckpointOrWaypointElementIdOnIndex(newIndex);
        if (!AreIdsOk(otherElementId, currentElementId))
            return;
        checkpointsAndWaypoints[currentElementId] = newIndex;
        checkpointsAndWaypoints[otherElementId] = currentIndex;
        CheckpointsOrWaypointsUpdated();
    }

    public bool AreIdsOk(int otherElementId, int currentElementId)
    {
        if (otherElementId == currentElementId)
            Log.Error($"Unexpected same elementId: {otherElementId}");
        else if (!checkpointsAndWaypoints.ContainsKey(currentElementId))
            Log.Info($"Unexpected currentElementId key not found: {currentElementId}");
        else if (currentElementId == -1)
            Log.Error($"Unexpected currentElementId undefined: {currentElementId}");
        else if (otherElementId == -1)
            Log.Error($"Unexpected checkpoint not found for id {otherElementId}");
        else if (!checkpointsAndWaypoints.ContainsKey(otherElementId))
            Log.Info($"Unexpected otherElementId key not found: {otherElementId}");
        else
            return true;
        return false;
    }

    /// <summary>Turns the whole loop one place later, which makes the last marker the first.</summary>
    public void IncreaseAllIndices()
    {
        if (!IsRacing())
            return;
        var count = checkpointsAndWaypoints.Count;
        foreach (var id in checkpointsAndWaypoints.Keys.ToList())
            checkpointsAndWaypoints[id] =
                checkpointsAndWaypoints[id] == count - 1 ? 0 : checkpointsAndWaypoints[id] + 1;
        CheckpointsOrWaypointsUpdated();
    }

    public void DecreaseAllIndices()
    {
        if (!IsRacing())
            return;
        var count = checkpointsAndWaypoints.Count;
        foreach (var id in checkpointsAndWaypoints.Keys.ToList())
            checkpointsAndWaypoints[id] = checkpointsAndWaypoints[id] < 1 ? count - 1 : checkpointsAndWaypoints[id] - 1;
        CheckpointsOrWaypointsUpdated();
    }

    /// <summary>Redraws the line, recolours the checkpoints so that only the first is magenta, and makes the markers triggers.</summary>
    public void CheckpointsOrWaypointsUpdated()
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        CheckpointsLineRenderer.Instance.UpdateCheckpointsLine();
        TrackVisualsColorsManager.UpdateCheckpointsColors();
        UpdateCheckpointsColliders();
    }

    public void UpdateCheckpointsColliders()
    {
        if (!IsRacing() || TracksDataManager.Instance.GetCurrentTrack() is not { } track)
            return;
        foreach (var element in track.CheckpointsManager.GetUnorderedCheckpointsAndWaypointsElements())
        {
            if (element.BoxCollider is null)
                element.BoxCollider = ComponentHelper.GetOrAddComponent<BoxCollider>(element.GameObject2);
            if (element.BoxCollider is { } collider)
                collider.IsTrigger = true;
            else
                Log.Error($"Unexpected null boxcollider on checkpointElement {element.id}");
        }
    }
}
