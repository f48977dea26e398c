/*
 * Passes the racer's current targeted point to a new AIBestTargetPositionComputer3 at each call,
 * so neighbours found for an earlier aim do not carry over.
 */
namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>The aim at a targeted point of the racing line, for one computation.</summary>
public sealed partial class AIBestTargetPositionComputer
{
    public static readonly bool UseInCurvePosition = true;

    private TrackPoint? _targetedTrackPoint;
    private TestDataMB? _testDataMB;

    /// <summary>
    /// Null until IsSomethingOnSide has looked towards that lane.
    /// </summary>
    public SideData? LeftSideData { get; set; }
    public SideData? MiddleSideData { get; set; }
    public SideData? RightSideData { get; set; }

    public Vector3 GetTargetPosition(VehicleManager vehicleManager, TestDataMB testDataMB)
    {
        _testDataMB = testDataMB;
        _targetedTrackPoint = vehicleManager.TargetedTrackPoint;
        return new AIBestTargetPositionComputer3().ComputeBestTargetPosition(vehicleManager, _targetedTrackPoint);
    }
}
