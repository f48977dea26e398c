namespace Corvane.App.Tuning;

public sealed partial class TestDataMB
{
    // Vehicles and driving
    public bool SkipForcePosition { get; set; }
    public float GarbageForwardVehicleZSizeExtraSizeCoeff { get; set; } = 0.6f;
    public float SpeedChangeCollisionThreshold { get; set; } = 400;
    public float CollisionInertyCoeff { get; set; } = 1;
    public float CounterForceCoeff { get; set; } = -1;
    public float DriftPowerCoeff { get; set; } = 0.4f;
    public float DriftCoeff { get; set; } = 4.2f;
    public bool AI_SkipRespawn { get; set; }
    public bool SkipFixedUpdate { get; set; }
    public float RaySize { get; set; } = 5;
    public float RaySize2 { get; set; } = 300;
    public float StabilityAssistStrength { get; set; } = 20000;
    public float InitialSpeed { get; set; } = 20;
    public float ColorOffset { get; set; } = 0.1f;
    public Mesh GazParticleMesh { get; set; } = CreatePuff();

    /// <summary>See-through, so that the road shows through a puff of dust.</summary>
    public Material ExhaustGasMaterial { get; set; } = new(Color.FromHex(0xF1E6D0, 0.5f));
    public Material CollisionMaterial { get; set; } = new(Color.White);
    public float ForwardSlipThreshold { get; set; } = 0.8f;
    public float SideSlipThreshold { get; set; } = 0.5f;
    public float SkidTrailWidth { get; set; } = 0.02f;
    public float SkidTime { get; set; } = 120;
    public float TorqueCoeff2 { get; set; } = 0.005f;
    public float TorqueAdditionalCoeff { get; set; } = 100;

    /// <summary>The share of its speed that a vehicle loses in a second, so that it slows when left alone.</summary>
    public float VehicleDrag { get; set; } = 0.15f;

    /// <summary>The same for its spin, which settles a drift and a tumble.</summary>
    public float VehicleAngularDrag { get; set; } = 2;

    public FrictionCurve TyreForwardFriction { get; set; } = new(0.4f, 1.8f, 0.8f, 1.1f);

    /// <summary>Far more than rubber gives: the tightest turn at top speed pulls almost five times the vehicle's weight.</summary>
    public FrictionCurve TyreSidewaysFriction { get; set; } = new(0.3f, 6, 0.8f, 5);

    /// <summary>The share of their grip that the front tyres keep in a drift; with all of it the vehicle would spin.</summary>
    public float FrontGripDrift { get; set; } = 0.22f;

    /// <summary>Metres a second given back in each second of a drift, by km/h, so that the slide does not scrub to a halt.</summary>
    public Curve DriftCarryCurve { get; set; } = Curve.Smooth((0, 3), (25, 8), (50, 7), (90, 3), (120, 0));

    /// <summary>Drift strength by km/h.</summary>
    public Curve DriftFromSpeedCurve { get; set; } = Curve.Smooth((0, 0), (15, 10), (50, 25), (100, 20));

    /// <summary>Turning radius in metres by km/h; it widens so that a child at full speed does not roll over.</summary>
    public Curve SteeringSpeedCurve { get; set; } = Curve.Smooth((0, 3.6f), (15, 3.9f), (50, 10), (120, 21));

    /// <summary>Share of the rear side-slip assist by km/h.</summary>
    public Curve StabilitySideForceCoeffBasedOnSpeed { get; set; } = Curve.Smooth((0, 0.3f), (60, 0.33f), (120, 0.45f));

    /// <summary>Number of particles by collision force.</summary>
    public Curve CollisiontForceToBurstCount { get; set; } =
        Curve.Smooth((0, 0), (5000, 0), (20000, 6), (150000, 21), (600000, 45));

    /// <summary>Particle speed factor by collision force.</summary>
    public Curve CollisiontForceToSpeedCoeffCurve { get; set; } = Curve.Smooth((0, 0.5f), (100000, 1), (600000, 2));

    /// <summary>Particle size factor by collision force.</summary>
    public Curve CollisiontForceToStartSizeCurve { get; set; } =
        Curve.Smooth((0, 0.08f), (100000, 0.14f), (600000, 0.25f));

    /// <summary>Boost factor by torque; it falls as 1 / torque so that heavy and light vehicles gain speed alike.</summary>
    public Curve TorqueToIncreaseSpeedCurve { get; set; } =
        Curve.Smooth((0, 1), (200, 1), (400, 0.5f), (800, 0.25f), (1600, 0.125f), (3200, 0.0625f), (6400, 0.031f));

    /// <summary>Share of the velocity kept at each braking step, by kg.</summary>
    public Curve MassToBrakingCoeffCurve { get; set; } = Curve.Smooth((0, 0.99f), (500, 0.992f), (5000, 0.996f));

    /// <summary>Metres a second gained in each physics step, by km/h; the loss at the end sets the top speed.</summary>
    public Curve SpeedToIncreaseSpeedCoeffCurve { get; set; } =
        Curve.Smooth((0, 0.11f), (40, 0.085f), (80, 0.075f), (115, 0.07f), (135, -0.1f));

    /// <summary>The same gain in reverse.</summary>
    public Curve SpeedToIncreaseSpeedCoeffCurveBackward { get; set; } =
        Curve.Smooth((0, 0.08f), (20, 0.02f), (40, -0.15f));

    /// <summary>Share of the velocity kept at each braking step, by km/h.</summary>
    public Curve SpeedToBrakingCoeffCurve { get; set; } = Curve.Smooth((0, 0.95f), (15, 0.99f), (60, 1));

    /// <summary>Exponent of the steering torque reduction by km/h: none from a standstill.</summary>
    public Curve TorqueReductionReducedCoeffBasedOnSpeed { get; set; } = Curve.Smooth((0, 0), (30, 0.5f), (80, 1));

    /// <summary>Motor coefficient by kg.</summary>
    public Curve MassToMotorCoeffCurve { get; set; } = Curve.Smooth((0, 1), (500, 1), (5000, 3));

    /// <summary>Torque by kg, in units of <see cref="TorqueAdditionalCoeff"/>.</summary>
    public Curve MassToMotorCoeffCurve2 { get; set; } = Curve.Smooth((0, 2), (350, 6), (1000, 15), (2000, 29));

    /// <summary>Share of the torque kept, by steering input.</summary>
    public Curve TorqueReductionBasedOnHorizontalInputCurve { get; set; } =
        Curve.Smooth((0, 1), (0.4f, 0.9f), (1, 0.6f));

    /// <summary>Suspension damping by kg.</summary>
    public Curve SuspensionDamperBasedOnMassCurve { get; set; } = Curve.Smooth((0, 300), (500, 1500), (5000, 15000));

    /// <summary>Suspension stiffness by kg.</summary>
    public Curve SuspensionSpringBasedOnMassCurve { get; set; } = Curve.Smooth((0, 2500), (500, 12000), (5000, 120000));

    /// <summary>Share of the torque on each wheel, by number of driven wheels.</summary>
    public Curve NbWheelsToTorqueReduction { get; set; } =
        Curve.Smooth((1, 1), (2, 0.5f), (4, 0.25f), (8, 0.125f), (16, 0.0625f));

    /// <summary>A coarse ball, large enough for a puff of dust to show from the follow camera.</summary>
    private static Mesh CreatePuff()
    {
        const float radius = 2;
        var puff = ShapeMeshes.GetCollider(PrefabType.IcoSphere).Clone();
        puff.Vertices = Array.ConvertAll(puff.Vertices, corner => corner.Normalized * radius);
        return puff;
    }
}
