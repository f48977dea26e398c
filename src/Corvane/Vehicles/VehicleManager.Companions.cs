/*
 * Builds and releases the helper objects that each look after one concern of the vehicle. The
 * constructor creates them once, and InitClasses replaces the whole set for a new drive: it ends a
 * drive that still has a controller, releases the old helpers, then creates new ones. Clear
 * releases them without replacement and also removes the controller and race objects.
 */
namespace Corvane.Vehicles;

public sealed partial class VehicleManager
{
    /// <summary>
    /// Null only until the constructor has run CreateCompanions, which fills this and the
    /// properties below it.
    /// </summary>
    public PosesManager PosesManager { get; private set; } = null!;
    public BrakingManager BrakingManager { get; private set; } = null!;
    public WheelsManager WheelsManager { get; private set; } = null!;
    public SteeringwheelManager SteeringwheelManager { get; private set; } = null!;
    public ArmsToSteeringwheelRotator ArmsToSteeringwheelRotator { get; private set; } = null!;
    public HeadDrivingRotator HeadDrivingRotator { get; private set; } = null!;
    public VehicleLeaver VehicleLeaver { get; private set; } = null!;
    public SeatPositionAdjuster SeatPositionAdjuster { get; private set; } = null!;
    public VehicleCollisionManager VehicleCollisionManager { get; private set; } = null!;
    public OnCollisionBodyAnimator CollisionBodyAnimator { get; private set; } = null!;
    public RespawnManager RespawnManager { get; private set; } = null!;
    public VehiclePartsColorer VehiclePartsColorer { get; private set; } = null!;

    /// <summary>Starts afresh for another drive, after putting away what the last one left in the scene.</summary>
    public void InitClasses()
    {
        if (CarControllerMB is not null)
            ResetVehicle(isReenteringAVehicle: true);
        // Must come before the creation, which overwrites the references: afterwards the old
        // helpers could no longer be told to clear up.
        ReleaseCompanions();
        CreateCompanions();
    }

    /// <summary>Removes all that the vehicle added to the scene.</summary>
    public void Clear()
    {
        ReleaseCompanions();
        RespawnManager.ResetData();
        RaceCheckpointsCrosser?.Clear();
        RaceCheckpointsCrosser = null;
        ResetCarController();
        AIVehicle = null;
        RemoveCarController();
    }

    public void ResetHeadsAndOtherParts(bool shouldClear)
    {
        CarControllerMB?.StopAnimations();
        HeadDrivingRotator.ResetHeadsAndOtherParts();
        // The replay passes false and so keeps the lists for the race that may follow; releasing
        // the helpers passes true.
        if (shouldClear)
            HeadDrivingRotator.ClearLists();
    }

    public void QuitVehicleIfIn()
    {
        // For an AI racer this is true at any time, as IsInVehicle does not look at the human flag
        // for it.
        if (IsInVehicle)
            VehicleLeaver.LeaveVehicleAction();
    }

    private void ReleaseCompanions()
    {
        // ResetVehicle may just have counted too; a double step does no harm, since timers only
        // test whether the number is still theirs.
        _driveNumber++;
        WheelsManager.Reset();
        VehicleCollisionManager.FullyClear();
        ResetHeadsAndOtherParts(shouldClear: true);
        AITargetedPositionRaysDisplayer?.Clear();
    }

    private void CreateCompanions()
    {
        ResetNeedFullComputationForNearestWaypoint();
        isInVehicle = false;
        PosesManager = new(this);
        BrakingManager = new(this);
        WheelsManager = new(this);
        SteeringwheelManager = new(this);
        ArmsToSteeringwheelRotator = new(this);
        HeadDrivingRotator = new(this);
        VehicleLeaver = new(this);
        SeatPositionAdjuster = new(this);
        VehicleCollisionManager = new(this);
        CollisionBodyAnimator = new(this);
        RespawnManager = new(this);
        VehiclePartsColorer = new(this);

        // The model of the last drive may have been deleted since.
        if (VehicleTopElement is { isRemoved: true })
            VehicleTopElement = null;
        // Only now is the model settled: with none, the size and the mass below fall back on their
        // defaults.
        ComputeAndSetVehicleSize();
        CreateRaceCompanions();
        ComputeAndSetVehicleMass();
    }
}
