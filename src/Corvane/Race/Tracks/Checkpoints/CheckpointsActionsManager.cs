namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The buttons that step the selection through the checkpoints and move the selected one in the order.</summary>
public static class CheckpointsActionsManager
{
    private static TracksDataManager Data => TracksDataManager.Instance;

    public static void PreviousCheckpointAction() => StepTo(Data.GetPreviousCheckpointWaypointElementId());

    public static void NextCheckpointWaypointAction() => StepTo(Data.GetNextCheckpointWaypointElementId());

    // A checkpoint that is not on the track, on a track with no marker left, has nowhere to step to: it stays selected.
    private static void StepTo(int elementId)
    {
        if (elementId != Constants.UndefinedId)
            SelectAndCenterView(elementId);
    }

    public static void IncreaseCheckpointWaypointIndexAction()
    {
        if (Data.GetCurrentTrack() is { } track)
        {
            track.CheckpointsManager.IncreaseSelectedCheckpointWaypointIndex();
            // The marker's new place may be an end of the loop, past which its button cannot move it.
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        }
        else
            Log.Error("Unexpected null Track for IncreaseCheckpointIndex");
    }

    public static void DecreaseCheckpointWaypointIndexAction()
    {
        if (Data.GetCurrentTrack() is { } track)
        {
            track.CheckpointsManager.DecreaseSelectedCheckpointIndex();
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        }
        else
            Log.Error("Unexpected null Track for DecreaseCheckpointIndex");
    }

    /// <summary>Turns the whole loop; no button asks for it.</summary>
    public static void IncreaseAllCheckpointsWaypointsIndexAction()
    {
        if (!GamesManager.Instance.IsRacingGame)
            GamesChecker.LogError();
        else if (Data.GetCurrentTrack() is { } track)
            track.CheckpointsManager.IncreaseAllIndices();
        else
            Log.Error("Unexpected null Track for IncreaseCheckpointIndex");
    }

    public static void DecreaseAllCheckpointsWaypointsIndexAction()
    {
        if (!GamesManager.Instance.IsRacingGame)
            GamesChecker.LogError();
        else if (Data.GetCurrentTrack() is { } track)
            track.CheckpointsManager.DecreaseAllIndices();
        else
            Log.Error("Unexpected null Track for DecreaseCheckpointIndex");
    }

    public static void SelectAndCenterView(int checkpointWaypointElementIdToSelect)
    {
        SelectedElements.Instance.DeselectSelectedElements(true);
        Select(checkpointWaypointElementIdToSelect);
        SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(true, false);
    }

    public static void Select(int elementId)
    {
        var registry = GeneratedElementsManager.Instance;
        if (!registry.ExistElement(elementId, false))
        {
            Log.Error($"Element {elementId} not found, so it cannot be selected.");
            return;
        }
        if (registry.GetElement(elementId) is not { } element)
        {
            Log.Error($"Unexpected null Element for id: {elementId}");
            return;
        }
        ObjectSelector.Instance.SelectNotSelectedElement(element, element.GO1Position(), [], out _);
    }
}
