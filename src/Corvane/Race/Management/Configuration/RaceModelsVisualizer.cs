namespace Corvane.Race.Management.Configuration;

/// <summary>Points the set-up camera at what is being chosen: the orbit's size, centre, duration and start heading per kind.</summary>
public sealed class RaceModelsVisualizer
{
    private const float ModelOrbitDuration = 36;
    private const float TrackPartOrbitDuration = 30;

    /// <summary>Where the grid is looked at when the vehicles cannot be measured: this far behind the start line.</summary>
    private const float BehindStartline = 10;

    private RaceCameraManagerMB? _raceCameraManagerMB;

    public static RaceModelsVisualizer Instance => field ??= new();

    public RaceSelectedModelType LastType { get; private set; } = RaceSelectedModelType.Undefined;

    private static TestDataMB Tuning => TestDataMB.Instance;

    private RaceCameraManagerMB Camera =>
        _raceCameraManagerMB.Exists()
            ? _raceCameraManagerMB
            : _raceCameraManagerMB = SceneParts.Get<RaceCameraManagerMB>();

    public void UpdateCameraOrbit(RaceSelectedModelType raceSelectedModelType)
    {
        LastType = raceSelectedModelType;
        if (raceSelectedModelType == RaceSelectedModelType.Track)
        {
            Camera.InitCameraOrbitAroundTrackAnimation();
            return;
        }
        if (!ComputeOrbit(raceSelectedModelType, out var orbit))
            return;
        Camera.UpdateOrbit(
            raceSelectedModelType,
            orbit.Size * Tuning.OrbitingModelDistance,
            orbit.Centre,
            orbit.VerticalCoeff,
            orbit.Duration,
            orbit.Heading
        );
    }

    public void ResetInitialAngle() => Camera.ResetOrbitTimerTo0();

    /// <summary>Degrees from the world's forward to the element's, towards the right; 0 for an element that faces nowhere.</summary>
    public static float GetHeading(GeneratedElement? element)
    {
        if (element?.GameObject1 is not { } owner || !owner.Exists())
            return 0;
        var forward = owner.Transform.Forward;
        if (forward.Length() < 0.01f)
            return 0;
        var degrees = MathF.Atan2(forward.X, forward.Z) / Scalar.DegreesToRadians;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    public readonly record struct Orbit(
        Vector3 Size,
        Vector3 Centre,
        float VerticalCoeff,
        float Duration,
        float Heading
    );

    /// <summary>The orbit of a kind of model, before the size is scaled by the orbit distance.</summary>
    public static bool ComputeOrbit(RaceSelectedModelType type, out Orbit orbit)
    {
        orbit = default;
        var player1 = RaceVehiclesManager.Instance.GetPlayerVehicleManager(1);
        switch (type)
        {
            case RaceSelectedModelType.Driver:
            {
                if (player1?.CharacterTopElement is not { } driver)
                {
                    Log.Error("Unexpected null driverTopElement");
                    return false;
                }
                MeasureElement(driver, out _, out var centre);
                var heading = Tuning.VehicleCharacterExtraInitialAngle + GetHeading(driver);
                orbit = new Orbit(Vector3.One, centre, 0.4f, ModelOrbitDuration, heading);
                return true;
            }
            case RaceSelectedModelType.Vehicle:
            {
                var vehicle = player1?.VehicleTopElement;
                MeasureElement(vehicle, out var size, out var centre);
                var side = Tuning.OrbitVehicleCoeff * (size.X + size.Z) / 2;
                var heading = Tuning.VehicleCharacterExtraInitialAngle + GetHeading(vehicle);
                orbit = new Orbit(new Vector3(side), centre, 0.14f, ModelOrbitDuration, heading);
                return true;
            }
            case RaceSelectedModelType.StartCheckpoint:
            case RaceSelectedModelType.CheckpointSides:
            case RaceSelectedModelType.DirectionSigns:
                return ComputeTrackPartOrbit(type, out orbit);
            case RaceSelectedModelType.VehiclesCentering:
            {
                // Between two tracks there is no start to look at yet; the new track turns the view when it is in.
                if (RaceManager.Instance.NbCheckpoints == 0)
                    return false;
                var first = RaceManager.Instance.CheckpointsManager?.GetFirstCheckpointElement();
                if (!VehiclesCentre(first, out var centre))
                    return false;
                orbit = new Orbit(
                    Tuning.VehiclesOrbitCoeff * Vector3.One,
                    centre,
                    0.05f,
                    TrackPartOrbitDuration,
                    GetHeading(first)
                );
                return true;
            }
            case RaceSelectedModelType.Track:
                Log.Error("Unexpected");
                return false;
            default:
                Log.Error($"ComputeModelSizeAndPosition Not Defined for {type}");
                return false;
        }
    }

    private static bool ComputeTrackPartOrbit(RaceSelectedModelType type, out Orbit orbit)
    {
        orbit = default;
        if (RaceManager.Instance.CheckpointsManager is not { } checkpoints)
        {
            Log.Error("Unexpected null CheckpointsManager");
            return false;
        }
        var ordered = checkpoints.GetOrderedCheckpointsElements();
        var first = ordered.FirstOrDefault();
        // A track that the player is still building may have no start line yet: there is nothing to frame.
        if (first is null && type != RaceSelectedModelType.CheckpointSides)
        {
            Log.Warning("No start line to frame");
            return false;
        }
        switch (type)
        {
            case RaceSelectedModelType.StartCheckpoint:
                MeasureElement(first, out _, out var startCentre);
                orbit = new Orbit(new Vector3(10), startCentre, 0.05f, TrackPartOrbitDuration, GetHeading(first) + 180);
                return true;
            case RaceSelectedModelType.CheckpointSides:
            {
                var second = ordered.Count > 1 ? ordered[1] : null;
                MeasureElement(second, out _, out var centre);
                orbit = new Orbit(new Vector3(10), centre, 0.05f, TrackPartOrbitDuration, GetHeading(second) + 180);
                return true;
            }
            default:
            {
                var start = first!.GameObject1.Transform.Position;
                if (TracksDataManager.Instance.GetNearestDirectionSign(start) is not { } sign)
                {
                    Log.Info("Unexpected null firstDirectionSignElement");
                    return false;
                }
                MeasureElement(sign, out _, out var centre);
                orbit = new Orbit(new Vector3(5), centre, 0.1f, ModelOrbitDuration, GetHeading(sign) - 90);
                return true;
            }
        }
    }

    /// <summary>A model's size and middle once set up; a missing one counts as a 3 m cube at the origin.</summary>
    private static void MeasureElement(GeneratedElement? element, out Vector3 size, out Vector3 centre)
    {
        if (element is null || !ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(element, out size, out centre))
        {
            if (element is null)
                Log.Info("Unexpected null element");
            (size, centre) = (3 * Vector3.One, Vector3.Zero);
            if (element is not null)
                centre = element.GameObject1.Transform.Position;
        }
    }

    /// <summary>The middle of the grid's vehicles; without vehicles or a start line there is no grid to look at.</summary>
    private static bool VehiclesCentre(GeneratedElement? first, out Vector3 centre)
    {
        centre = Vector3.Zero;
        var elements = RaceVehiclesManager.Instance.GetVehiclesElements();
        if (elements.Count > 0)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var element in elements.Where(element => element.GameObject1.Exists()))
            {
                var position = element.GameObject1.Transform.Position;
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            }
            if (min.X <= max.X)
            {
                centre = (min + max) / 2;
                return true;
            }
        }
        // The number of racers is also set before the first track is built, when there is nothing to frame yet.
        if (first is null)
        {
            Log.Info("Unexpected null startline");
            return false;
        }
        var transform = first.GameObject1.Transform;
        centre = transform.Position - BehindStartline * transform.Forward;
        return true;
    }
}
