namespace Corvane.Race.Tracks;

/// <summary>The track buttons, and how tracks follow the player's edits. Outside the racing game it stays silent.</summary>
public sealed partial class TracksManager
{
    public static TracksManager Instance => field ??= new();

    private static TracksDataManager Data => TracksDataManager.Instance;

    public void PreviousTrack()
    {
        Data.SetPreviousTrackIndex();
        CommonCode();
    }

    public void NextTrack()
    {
        Data.SetNextTrackIndex();
        CommonCode();
    }

    public void AddTrack()
    {
        Data.AddTrack();
        CommonCode();
    }

    public void RemoveCurrentTrack()
    {
        Data.RemoveCurrentTrack();
        CommonCode();
    }

    public static void CommonCode()
    {
        SelectedElements.Instance.DeselectSelectedElements(true);
        RaceEditingButtonsManager.UpdateTrackInfo();
    }

    /// <summary>After the category buttons gave an element a new category.</summary>
    public static void UpdateVisual(
        GeneratedElement touchedElement,
        CategoryType categoryType,
        CategoryType previousCategoryType
    )
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        Data.UpdateCurrentTrackVisualIfAVisual(touchedElement, categoryType, previousCategoryType);
        TrackVisualsManager.Instance.ConvertIfConvertible(touchedElement);
        CheckpointsLineRenderer.Instance.UpdateLine();
    }

    public static void OnRemoveElement(GeneratedElement generatedElement)
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        var wasInTheLoop =
            Data.GetCurrentTrack()?.CheckpointsManager.GetCheckpointOrWaypointIndex(generatedElement.id) >= 0;
        Data.RemoveVisualIfExist(generatedElement);
        // A marker shot or fallen away while another stays selected may leave that one last or first in the loop: its
        // buttons are worked out again once the removal is over and the marker out of the selection.
        if (wasInTheLoop)
            ExecutorMB.Instance.ExecuteOnNextFrame(InGameUIHandler.Instance.RefreshAllFieldsVisibility);
    }

    /// <summary>An element about to be shot with the delete tool: a sign in it stops sliding, back where it was placed.</summary>
    public static void OnShooting(GeneratedElement generatedElement)
    {
        if (GamesManager.Instance.IsRacingGame)
            Data.StopSlidingSigns(generatedElement);
    }

    /// <summary>An element shot with the delete tool, that falls until its bullet arrives.</summary>
    public static void OnElementShot(GeneratedElement generatedElement)
    {
        if (GamesManager.Instance.IsRacingGame)
            Data.CheckpointShotDuringRace(generatedElement);
    }

    public static void OnRestoreElement(GeneratedElement generatedElement)
    {
        if (GamesManager.Instance.IsRacingGame)
            Data.RestoreVisualIfItStoodOnATrack(generatedElement);
    }

    public static void HandleDuplication(GeneratedElement sourceSelectedElement, GeneratedElement duplicatedElement)
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        if (!GeneratedElementsManager.Instance.ExistElement(duplicatedElement.id, true))
        {
            Log.Error($"Unexpected element {duplicatedElement.id} does not exist");
            return;
        }
        if (!duplicatedElement.IsAUIElement())
            return;
        // A marker that came in with a model placed from the shelf belongs to no track of this creation, and neither
        // does its copy: it stays a piece of that model, as its source is. So it is before the first marker is placed,
        // while the creation has no track at all.
        if (Data.GetCurrentTrack() is not { } track || !track.Contains(sourceSelectedElement.id))
            return;
        track.AddVisual(duplicatedElement);
        // Like any marker that joins the track while the race waits, it is dressed again when the race goes on.
        RaceEditSwitcherEditedVisualsManager.Instance.AddAddedVisual(duplicatedElement.id);
        if (duplicatedElement.IsACheckpointOrWaypoint())
            track.CheckpointsManager.InsertCheckpointOrWaypoint(sourceSelectedElement, duplicatedElement);
        TrackVisualsManager.Instance.ConvertIfConvertible(duplicatedElement);
    }
}
