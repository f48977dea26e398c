/*
 * Keeps one line object in step with the current track's markers. Its points and its visibility
 * are updated separately, and UpdateLine does both, points first. While a marker is being placed,
 * its preview's position is worked into the loop and the place it would take is kept in
 * InsertedIndex.
 */
namespace Corvane.Race.Tracks.Markers;

/// <summary>The closed line through a track's checkpoints and waypoints in driving order, drawn while the track is edited.</summary>
public sealed class CheckpointsLineRenderer
{
    public static CheckpointsLineRenderer Instance => field ??= new();

    private const float Width = 0.6f;

    /// <summary>The place in the order that a marker being placed would take.</summary>
    public int InsertedIndex { get; set; }

    // Drawn over the ground and the markers, so that the loop reads on any track. Made on first use in a race track.
    private LineView Line =>
        field.Exists()
            ? field
            : field = new SceneObject("CheckpointsLine").Add(
                new LineView
                {
                    UsesWorldSpace = true,
                    StartWidth = Width,
                    EndWidth = Width,
                    SharedMaterial = ButtonHelpers.Overlay(Theme.Warning),
                }
            );

    public void UpdateLine()
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        UpdateCheckpointsLine();
        UpdateCheckpointLineVisibility();
    }

    public void UpdateCheckpointsLine()
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        if (TracksDataManager.Instance.GetCurrentTrack() is not { } track)
        {
            // With no current track the points are emptied, so the loop of an earlier track does
            // not stay drawn.
            UpdateCheckpointLineRendererPoints([]);
            return;
        }
        // Leaves both the points and InsertedIndex as they were until the creation ends; a later
        // call has to bring them up to date.
        if (CreateLineExecutor.IsCreating)
            return;
        var orderer = track.CheckpointsManager;
        IReadOnlyList<Vector3> positions;
        if (
            TrackVisualsAdders.Instance.IsAddingVisuals
            && CreateModeTransparentElementManager.Instance.TransparentElementGO is { } preview
            && preview.Exists()
        )
        {
            positions = PositionInserter.GetPositions(
                orderer.GetOrderedCheckpointsAndWaypointsElements(),
                preview.Transform.Position,
                out var insertedIndex
            );
            // Set only on this branch, so once the preview is gone the property still holds the
            // last place found.
            InsertedIndex = insertedIndex;
        }
        else
        {
            positions = orderer.GetOrderedLineCheckpointsAndWaypointsPositions(false);
        }
        UpdateCheckpointLineRendererPoints(PositionInserter.AddOriginalPointToCreateALoop(positions));
    }

    public void UpdateCheckpointLineVisibility()
    {
        // The game is checked before Line is touched, because merely reading Line creates the
        // scene object.
        if (GamesManager.Instance.IsRacingGame)
            Line.Owner.SetActive(ShouldCheckpointsLineBeVisible());
    }

    public void HideCheckpointLine()
    {
        if (GamesManager.Instance.IsRacingGame)
            Line.Owner.SetActive(false);
    }

    /// <summary>
    /// Has no game check of its own: a call outside the racing game would create the line object.
    /// </summary>
    public void UpdateCheckpointLineRendererPoints(Vector3[] positions) =>
        LineRendererHelpers.SetPositions2(Line, positions);

    public int PointsCount => GamesManager.Instance.IsRacingGame ? Line.Points.Count : 0;

    public bool IsVisible => GamesManager.Instance.IsRacingGame && Line.Owner.IsActiveInHierarchy;

    public static bool ShouldCheckpointsLineBeVisible()
    {
        if (!GamesManager.Instance.IsRacingGame)
            return false;
        var adders = TrackVisualsAdders.Instance;
        // Placing a direction sign does not show the line by itself, but a checkpoint or waypoint
        // selected at that moment still does.
        return CheckpointsOrderer.IsACheckpointOrWaypointSelected()
            || (adders.IsAddingVisuals && adders.CategoryTypeToSetAfterInstantiation != CategoryType.DirectionSigns);
    }
}
