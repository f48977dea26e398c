/*
 * Ties one wheel element to the collider that carries it in a drive and to the pivot that shows
 * it. FollowCollider copies the collider's pose to the pivot, while LoadAngle sets only the
 * pivot's rotation, from the replayer. UpdateIsSkidding reads the ground contact and sets the
 * slips and IsSkidding; it does not record periods, which StartSkidding and
 * StopSkiddingAddTimePeriod do apart from it.
 */
namespace Corvane.Vehicles.Wheels;

/// <summary>One wheel of a driven vehicle: its element, its collider and the traces that it leaves.</summary>
public sealed class Wheel
{
    private const float SideLimit = 0.1f;
    private const float MinSkidSpeed = 4;
    private const float NoSkidAfterStopDuration = 2;

    private readonly PeriodRecorder _skids = new();
    private float _lastResetSkidTime;

    public Wheel(
        VehicleManager vehicleManager,
        GeneratedElement wheelElement,
        WheelCollider wheelCollider,
        Transform pivot
    )
    {
        VehicleManager = vehicleManager;
        WheelElement = wheelElement;
        WheelCategoryType = wheelElement.CategoryType;
        WheelCollider = wheelCollider;
        WheelHelperTransform = pivot;
        // The trail has to be built before the dust emitter, which takes its WheelBottomGO, and
        // both get this wheel once its collider and pivot are set.
        WheelTrail = new(this);
        WheelDustEmitter = new(this, WheelTrail.WheelBottomGO);
        WheelReplayer = new(this);
    }

    public VehicleManager VehicleManager { get; }
    public GeneratedElement WheelElement { get; }
    public CategoryType WheelCategoryType { get; }
    public WheelCollider WheelCollider { get; }
    public SceneObject WheelColliderGO => WheelCollider.Owner;

    /// <summary>The pivot that the visible wheel turns in.</summary>
    public Transform WheelHelperTransform { get; }
    public WheelTrail WheelTrail { get; }
    public WheelDustEmitter WheelDustEmitter { get; }
    public WheelReplayer WheelReplayer { get; }
    public List<WheelRecord> WheelRecords { get; } = [];
    public bool IsSkidding { get; private set; }
    public float ForwardSlip { get; private set; }
    public float SidewaysSlip { get; private set; }

    public string Name => $"{WheelElement.id}";
    public bool IsPowered => WheelCategoryType is CategoryType.PoweredWheels or CategoryType.SteerPoweredWheels;
    public bool IsSteering => WheelCategoryType is CategoryType.DirectionWheels or CategoryType.SteerPoweredWheels;
    /// <summary>
    /// A wheel at exactly Z = 0 counts as front, so no wheel is neither front nor rear.
    /// </summary>
    public bool IsFrontSide => GetLocalWheelPosition().Z >= 0;
    /// <summary>
    /// Between the two limits a wheel is on neither side: X = 0.05 is neither left nor right, X =
    /// -0.1 is left.
    /// </summary>
    public bool IsLeftSide => GetLocalWheelPosition().X <= -SideLimit;
    public bool IsRightSide => GetLocalWheelPosition().X >= SideLimit;

    public override string ToString() =>
        $"{Name} WheelCategoryType: {WheelCategoryType} VehicleTopParentElement {VehicleManager.Id}";

    public Vector3 GetWorldPosition() => WheelElement.GO1Position();

    /// <summary>
    /// Without a vehicle transform the result is zero, which reads as a front wheel on neither
    /// side.
    /// </summary>
    public Vector3 GetLocalWheelPosition() =>
        VehicleManager.GetTransfom()?.InverseTransformPoint(GetWorldPosition()) ?? Vector3.Zero;

    public void UpdateIsSkidding()
    {
        // Slip counts only on the ground and once 2 has passed since StopWheel: after a stop at
        // 10, slips stay 0 until 12, so a vehicle that was just put down does not seem to skid.
        var counts =
            WheelCollider.GetGroundHit(out var hit) && GameTime.Now - _lastResetSkidTime >= NoSkidAfterStopDuration;
        (ForwardSlip, SidewaysSlip) = counts ? (hit.ForwardSlip, hit.SidewaysSlip) : (0, 0);
        var tuning = TestDataMB.Instance;
        // Either slip is enough, in either direction, but only above the minimum speed, so a wheel
        // that slips at a speed of exactly 4 does not skid.
        IsSkidding =
            VehicleManager.Speed > MinSkidSpeed
            && (
                Math.Abs(ForwardSlip) > tuning.ForwardSlipThreshold || Math.Abs(SidewaysSlip) > tuning.SideSlipThreshold
            );
    }

    public void StartSkidding() => _skids.Start();

    public void StopSkiddingAddTimePeriod() => _skids.Stop();

    public List<TimePeriod> GetIsSkiddingPeriods() => _skids.Periods;

    public void StopWheel()
    {
        WheelTrail.StopTrail();
        IsSkidding = false;
        WheelCollider.MotorTorque = WheelCollider.BrakeTorque = WheelCollider.SteerAngle = 0;
        // Starts the pause during which UpdateIsSkidding ignores slip. The angles in WheelRecords
        // are kept here; ClearRecords of the manager empties them.
        _lastResetSkidTime = GameTime.Now;
        _skids.Periods.Clear();
    }

    /// <summary>Shows the wheel where its collider has it.</summary>
    public void FollowCollider()
    {
        WheelCollider.GetWorldPose(out var position, out var rotation);
        WheelHelperTransform.SetPose(position, rotation);
    }

    public void ActivateCollider() => WheelColliderGO.SetActive(true);

    public void DisconnectWheelIfTouched(GeneratedElement impactedElement)
    {
        // Only a hit on the wheel element itself counts, not one on a sub element. The collider
        // goes off before the vehicle is told, so OnWheelLost already finds the wheel without
        // support.
        if (impactedElement != WheelElement)
            return;
        WheelColliderGO.SetActive(false);
        VehicleManager.OnWheelLost();
    }

    public void StoreAngle() =>
        WheelRecords.Add(new WheelRecord(RaceTimeManager.Instance.RaceDuration, WheelHelperTransform.Rotation));

    public void LoadAngle(float raceTime) => WheelHelperTransform.Rotation = WheelReplayer.GetRotation(raceTime);
}
