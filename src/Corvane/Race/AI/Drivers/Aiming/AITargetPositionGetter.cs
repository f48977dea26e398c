/*
 * Turns a racer's place on the track into the point to drive at, by the strategy set in the race
 * configuration. For waypoints, GetAITargetPosition refreshes the cached racing line, moves the
 * target index ahead of the vehicle's nearest index, stores that track point on the vehicle and
 * has AIBestTargetPositionComputer work out the position. The vehicle's NearestWaypointIndex must
 * be current before the call, as the target index is counted from it. When the line or the point
 * is missing, the first player's position is used instead, then the brain's marker, then zero.
 */
namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>Chooses the point a racer drives at: a point of the racing line a few ahead, moved around other racers.</summary>
public sealed partial class AITargetPositionGetter(VehicleManager vehicleManager)
{
    /// <summary>Used by alternative choosers only.</summary>
    public const float DistanceToTargetNextFrame = 5;

    public static readonly bool UseGhostData = false;

    private readonly TestDataMB _testData = TestDataMB.Instance;
    private readonly VehicleManager _vehicleManager = vehicleManager;
    /// <summary>
    /// Counts the points of the racing line, or the ghost's key frames once UpdateBasedOnGhostData
    /// has run; a target index at or above it goes back to 0.
    /// </summary>
    private int _nbKeyFrames;
    private List<Vector3>? _aiPathPositions;

    public int TargetedWaypointIndex { get; private set; }

    public void Reset()
    {
        TargetedWaypointIndex = 0;
        _vehicleManager.NearestWaypointIndex = 0;
    }

    public Vector3 GetAITargetPosition(int nearestIndex, TrackPoint nearestTrackPoint)
    {
        var brain = _vehicleManager.AIVehicle?.AutoDriveBrain;
        var strategy = RaceManager.Instance.RaceConfigurationMB.AIStrategy;
        switch (strategy)
        {
            case AIStrategy.Waypoint:
                var target = GetWaypointPosition();
                brain?.SetTargetPosition(target);
                return target;
            case AIStrategy.FollowThePlayer:
                return GetPlayerPosition(brain);
            case AIStrategy.FollowTheCube:
                return brain?.GetTargetCubePosition() ?? Vector3.Zero;
            default:
                Log.Error("Not defined for " + strategy);
                return brain?.GetTargetCubePosition() ?? Vector3.Zero;
        }
    }

    private Vector3 GetWaypointPosition()
    {
        // A track edited during the race gets a new racing line, which the racer follows from then on.
        if (!ReferenceEquals(_aiPathPositions, RaceManager.Instance.AIpath))
        {
            _aiPathPositions = RaceManager.Instance.AIpath;
            _nbKeyFrames = _aiPathPositions.Count;
        }
        if (_nbKeyFrames == 0)
        {
            Log.Error("Unexpected _aiPathPositions is null");
            return GetPlayerPosition(_vehicleManager.AIVehicle?.AutoDriveBrain);
        }
        AdjustTargetIndex();
        return GetTargetPositionFromPath();
    }

    private void AdjustTargetIndex()
    {
        var n = _vehicleManager.NearestWaypointIndex;
        // With no track point at the nearest index, the target index of the previous update is
        // kept.
        if (RaceManager.Instance.GetTrackPoint(n) is null)
            return;
        TargetedWaypointIndex = WrapTargetIndex(n + _testData.NbIndexBehindTarget, RaceManager.Instance.NbTrackpoints);
    }

    /// <summary>
    /// Takes off one lap at most, so the index must stay below twice the point count: with 100
    /// points, 103 becomes 3 and 99 stays 99.
    /// </summary>
    public static int WrapTargetIndex(int index, int nbTrackpoints) =>
        index >= nbTrackpoints ? index - nbTrackpoints : index;

    private Vector3 GetTargetPositionFromPath()
    {
        if (TargetedWaypointIndex >= _nbKeyFrames)
            TargetedWaypointIndex = 0;
        if (RaceManager.Instance.GetTrackPoint(TargetedWaypointIndex) is not { } targeted)
            return GetPlayerPosition(_vehicleManager.AIVehicle?.AutoDriveBrain);
        // Must follow the index update: the brain reads this point from the vehicle to choose the
        // side on which it reverses.
        _vehicleManager.SetTargetedTrackPoint(targeted);
        return new AIBestTargetPositionComputer().GetTargetPosition(_vehicleManager, _testData);
    }

    private static Vector3 GetPlayerPosition(AutoDriveBrain? brain)
    {
        if (RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement() is { } top)
            return top.GO1Position();
        Log.Error("Unexpected null playerVehicleTopElement");
        return brain?.GetTargetCubePosition() ?? Vector3.Zero;
    }

    public override string ToString() => $"Targeted index {TargetedWaypointIndex} of {_nbKeyFrames}";
}
