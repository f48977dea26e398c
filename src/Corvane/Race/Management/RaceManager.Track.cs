namespace Corvane.Race.Management;

// The data worked out for the loaded track: its racing line, its points and its checkpoint models.
public sealed partial class RaceManager
{
    private readonly Dictionary<int, InstantiatedCheckpoint> _instantiatedCheckpoints = [];
    private Track? _currentTrack;
    private bool _isIncludedModel;

    public SavedData? TrackSavedData { get; private set; }
    public CheckpointsOrderer? CheckpointsManager { get; set; }
    public int NbCheckpoints => CheckpointsManager?.NbCheckpoints ?? 0;

    public List<Vector3> AIpath { get; private set; } = [];
    public List<List<Vector3>> FullPath { get; private set; } = [];
    public int TrackPointsPerLap { get; private set; }
    public List<TrackPoint> TrackPoints { get; set; } = [];
    public List<List<TrackPoint>> TrackPointsSeries { get; set; } = [];
    public int NbTrackpoints => TrackPoints.Count;

    /// <summary>For each checkpoint and waypoint, its first point on the racing line.</summary>
    public List<int> CheckpointsWaypoints { get; set; } = [];
    public TrackPoint? FirstTrackPoint => TrackPoints.Count > 0 ? TrackPoints[0] : null;

    /// <summary>Takes the track that the race was just loaded with; false when the creation has none.</summary>
    public bool InitiateRaceData(bool isIncludedModel, SavedData? trackSavedData)
    {
        TrackSavedData = trackSavedData;
        _isIncludedModel = isIncludedModel;
        _currentTrack = TracksDataManager.Instance.GetCurrentTrack();
        if (_currentTrack is null)
        {
            Log.Error("Unexpected _currentTrack is null. ");
            RaceConfigurationMB.ResetTrack();
            return false;
        }
        CheckpointsManager = _currentTrack.CheckpointsManager;
        _instantiatedCheckpoints.Clear();
        // The models that dressed the last track's markers went with it, and its marker ids may come back.
        TrackVisualsConverter.Instance.ClearVisualElements();
        return true;
    }

    public void StoreAIPath(List<Vector3> aiPath, List<List<Vector3>> fullPath)
    {
        AIpath = aiPath;
        FullPath = fullPath;
        TrackPointsPerLap = aiPath.Count;
        if (fullPath.Count == 0)
        {
            Log.Info("No data in fullPath2");
            return;
        }
        UpdateTrackData();
        AIVisuals.InitTrackPointsTexts();
        if (Constants.AddInvisibleWalls)
            ScenesManager.Instance.InGameManagerMB.CallAfter(
                0.1f,
                HolesDetectorWallsBuilder.Instance.AddCollidersOnGapsNearWayPoints
            );
        MovingObstaclesInstantiator.Instance.OnTrackPointsChanged();
        if (Constants.ShouldInstantiateGiftPieces)
            RaceGiftsPiecesInstantiator.Instance.InstantiateGiftPiecesOnThePath();
        if (IsObstaclesOn)
            MovingObstaclesInstantiator.Instance.InstantiateMovingObstaclesOnThePath();
    }

    /// <summary>Analyses the racing line into track points, their widths and their curves.</summary>
    public void UpdateTrackData()
    {
        // The rays must find the road, not the racers on it: a line worked out again during the race, after an edit,
        // would otherwise take a car ahead for the road's end and its roof for the ground. The cars come back even
        // when the measuring fails.
        var vehicles = RaceVehiclesManager.Instance;
        vehicles.HideAllVehicles();
        List<List<TrackPoint>> series;
        try
        {
            new TrackAnalyzer().CreateTrackExtraData(AIpath, FullPath, out var points, out series);
            TrackPoints = points;
            new TrackWidthDetector().DetectTrackpointsWidths(TrackPoints);
        }
        finally
        {
            vehicles.ShowActiveVehicles();
        }
        if (Constants.DisplayTrackData)
            TrackAnalyzer.DisplayTrackData(TrackPoints);
        CheckpointsManager?.InitCheckpoints(TrackPoints);
        AIBestCurveComputer.Instance.CreateBestPositions(TrackPoints);
        TrackPointsSeries = series;
        CurvesDetector.ComputeCurves(TrackPoints);
        new CurveDataComputer().UpdateTrackPointsData(TrackPoints);
    }

    public void StoreVisualData(int elementId, GeneratedElement? leftSideElement, GeneratedElement? rightSideElement) =>
        _instantiatedCheckpoints[elementId] = new InstantiatedCheckpoint(leftSideElement, rightSideElement);

    public InstantiatedCheckpoint? GetVisualData(int elementId) =>
        _instantiatedCheckpoints.GetValueOrDefault(elementId);

    public void LogInstantiatedData()
    {
        foreach (var (elementId, value) in _instantiatedCheckpoints)
            Log.Info($"pair elementId: {elementId} value: {value}");
    }

    public TrackPoint? GetTrackPoint(int index)
    {
        if (index >= 0 && index < NbTrackpoints)
            return TrackPoints[index];
        Log.Error($"Out of Range Index: {index} nbTrackpoints: {NbTrackpoints}");
        return null;
    }

    /// <summary>The first track point, in the track's order, within the distance of the position.</summary>
    public bool IsPositionNearTrack(Vector3 position, float sqrMaxDistance, out TrackPoint? foundTrackPoint)
    {
        foundTrackPoint = null;
        foreach (var point in TrackPoints)
        {
            if (sqrMaxDistance >= Vector3.DistanceSquared(point.MiddlePosition, position))
            {
                foundTrackPoint = point;
                return true;
            }
        }
        return false;
    }
}
