/*
 * Holds the vehicle's race state and moves it between grid, race and replay. StoreInitialPose must
 * have recorded the grid pose before RestartDuringRace or ResetVehicleToStartPositionAndAngle can
 * put the vehicle back there. ConvertVehicleForReplay takes the vehicle out of the physics and
 * pauses its AI driver, and ConvertBackVehicleForRestartRace undoes that. The race helpers are
 * created only in a racing game, hence the null checks around them.
 */
namespace Corvane.Vehicles;

public sealed partial class VehicleManager
{
    private Vector3 _vehicleRaceStartPosition;
    private Quaternion _vehicleRaceStartAngle;

    public AIVehicle? AIVehicle { get; set; }
    /// <summary>
    /// Stays null for AI racers, as does HelpToPlayerMessageDetector: only human players are given
    /// them.
    /// </summary>
    public AIStuckDetector? PlayerStuckDetector { get; private set; }
    public AITargetedPositionRaysDisplayer? AITargetedPositionRaysDisplayer { get; private set; }
    public RaceCheckpointsCrosser? RaceCheckpointsCrosser { get; private set; }
    public HelpToPlayerMessageDetector? HelpToPlayerMessageDetector { get; private set; }
    public bool IsReallyRacing { get; set; }
    public bool IsRacerOver { get; set; }
    public bool IsWrongDirection { get; private set; }
    public float InitialForwardShift { get; private set; }

    public void SetAIVehicle(AIVehicle? aiVehicle) => AIVehicle = aiVehicle;

    public void SetIsReallyRacing(bool isReallyRacing) => IsReallyRacing = isReallyRacing;

    public void SetIsWrongDirection(bool isWrongDirection) => IsWrongDirection = isWrongDirection;

    public void ComputeAccomplishedDistance() => RaceCheckpointsCrosser?.ComputeAccomplishedDistance();

    /// <summary>Forgets what the last race recorded for its replay: poses, wheel angles and braking.</summary>
    public void ClearPoses()
    {
        PosesManager.ClearPoses();
        WheelsManager.ClearRecords();
        BrakingManager.Clear();
    }

    public void ClearTrails() => WheelsManager.ClearTrails();

    public void StoreInitialPose(Vector3 vehicleRaceStartPosition, Quaternion vehicleRaceStartAngle, float forwardShift)
    {
        _vehicleRaceStartPosition = vehicleRaceStartPosition;
        _vehicleRaceStartAngle = vehicleRaceStartAngle;
        InitialForwardShift = forwardShift;
    }

    public void ResetVehicleToStartPositionAndAngle()
    {
        if (GetVehicleTransform() is not { } transform)
        {
            Log.Error("Unexpected null transform");
            return;
        }
        if (!TestDataMB.Instance.SkipForcePosition)
            transform.SetPose(_vehicleRaceStartPosition, _vehicleRaceStartAngle);
        // Held there through the count-down with gravity on, a player's car would otherwise gather the speed of a long
        // fall, shown on its speedometer and thrown at the ground at GO. The computer's racers are left to start as
        // they always have, which their driving is worked out for.
        if (IsAHumanPlayer)
            StopRigidBody();
        else
            VehicleRigidbody?.ResetInertia();
        // Back on the grid, a search limited to nearby points has to start from the first point,
        // not from where the vehicle was on the lap.
        NearestWaypointIndex = 0;
    }

    public void RestartDuringRace()
    {
        IsRacerOver = false;
        AIVehicle?.AutoDriveBrain.OnRestartRace();
        WheelsManager.StopWheels();
        // Not redundant with the reset that follows, which stops only human players: an AI racer
        // would otherwise carry its speed back to the grid.
        StopRigidBody();
        ResetVehicleToStartPositionAndAngle();
        VehicleCollisionManager.RepairVehicle();
        VehicleCollisionManager.ClearForRestart();
        RaceCheckpointsCrosser?.ResetRaceDataForThisVehicle();
        // Drops the steering and throttle still held from the interrupted race.
        ResetInputs();
    }

    /// <summary>
    /// For a replay the vehicle must stay where it is put, so the controller, the physics and the
    /// AI driver are all switched off.
    /// </summary>
    public void ConvertVehicleForReplay()
    {
        AreVehicleAndCharacterReady = false;
        CarControllerMB?.Deactivate();
        WheelsManager.StopWheels();
        // The lists of heads and other parts are kept, because the same vehicle may race again
        // without new helpers being created.
        ResetHeadsAndOtherParts(shouldClear: false);
        SetSimulated(false);
        AIVehicle?.AutoDriveBrain.OnRestartRace();
        AIVehicle?.AutoDriveBrain.Pause();
    }

    /// <summary>
    /// Gives control back but does not move the vehicle; the grid pose comes from
    /// ResetVehicleToStartPositionAndAngle.
    /// </summary>
    public void ConvertBackVehicleForRestartRace()
    {
        AreVehicleAndCharacterReady = true;
        SetSimulated(true);
        CarControllerMB?.Activate();
        ResetInputs();
        AIVehicle?.AutoDriveBrain.Resume();
    }

    private void SetSimulated(bool isSimulated)
    {
        VehicleRigidbody?.UsesGravity = isSimulated;
        // A kinematic body ignores forces and collisions' pushes, so its pose can be set from
        // outside.
        VehicleRigidbody?.IsKinematic = !isSimulated;
    }

    private void CreateRaceCompanions()
    {
        // In other games the race properties are left as they are, null for a new vehicle.
        if (!GamesManager.Instance.IsRacingGame)
            return;
        AITargetedPositionRaysDisplayer = new AITargetedPositionRaysDisplayer(this);
        RaceVehiclesManager.Instance.AddVehicle(Id, this);
        RaceCheckpointsCrosser = new RaceCheckpointsCrosser(this);
        if (!IsAHumanPlayer)
            return;
        HelpToPlayerMessageDetector = new HelpToPlayerMessageDetector(this);
        PlayerStuckDetector = new AIStuckDetector(this);
        // Reads the lap from the crosser, which therefore has to be created first.
        RaceManager.Instance.RaceUIMB.SetLapIndex(PlayerNumber, RaceCheckpointsCrosser.LapIndex);
    }
}
