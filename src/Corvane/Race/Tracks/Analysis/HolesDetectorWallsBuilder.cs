namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Puts an invisible wall along the track where the ground beside it falls away, on each side of every track
/// point: at the first spot, going outwards, with nothing under it.
/// </summary>
public sealed class HolesDetectorWallsBuilder
{
    private const float InitialDistanceFromTrack = 4.5f;
    private const float Shift = 0.5f;
    private const int NbTry = 10;

    /// <summary>Nothing within this below the track's height counts as a gap.</summary>
    private const float MinHeightDistanceToDetectHole = 3.5f;

    /// <summary>Thin across the track, high enough to stop a car, and long enough to join the next wall.</summary>
    private static readonly Vector3 WallSize = new(0.5f, 3, 5);

    private SceneObject? _holesContainerGO;

    private HolesDetectorWallsBuilder() { }

    public static HolesDetectorWallsBuilder Instance => field ??= new();

    /// <summary>The walls of the track's racing line as it is now; those of an earlier line go first.</summary>
    public void AddCollidersOnGapsNearWayPoints()
    {
        Clear();
        _holesContainerGO = new SceneObject("HolesContainer");
        var trackPoints = RaceManager.Instance.TrackPoints ?? [];
        for (var i = 0; i < trackPoints.Count; i++)
        {
            AddColliderOnGap(trackPoints[i], i, -1);
            AddColliderOnGap(trackPoints[i], i, 1);
        }
    }

    public void Clear()
    {
        if (!_holesContainerGO.Exists())
            return;
        _holesContainerGO.Destroy();
        _holesContainerGO = null;
    }

    private void AddColliderOnGap(TrackPoint trackPoint, int index, int sideSign)
    {
        TransformHelper.Instance.InitPositionAndRotation(trackPoint.MiddlePosition, trackPoint.Rotation);
        var right = TransformHelper.Instance.GetRightDirection().Normalized;
        for (var j = 0; j < NbTry; j++)
        {
            var spot = trackPoint.MiddlePosition + right * ((InitialDistanceFromTrack + j * Shift) * sideSign);
            if (PhysicsWorld.Raycast(spot, Vector3.Down, out _, MinHeightDistanceToDetectHole))
                continue;
            var wall = new SceneObject("HoleCollider" + index, _holesContainerGO!.Transform);
            wall.Transform.SetPose(spot, trackPoint.Rotation);
            wall.Add<BoxCollider>().Size = WallSize;
            return;
        }
    }
}
