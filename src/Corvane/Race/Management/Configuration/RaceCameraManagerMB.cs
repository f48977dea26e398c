using System.Collections;

namespace Corvane.Race.Management.Configuration;

/// <summary>
/// Circles the main camera round what the set-up is choosing: the whole track, or one model. Orbits follow each other
/// for ever; round the track the distance and the height also swing slowly between two limits.
/// </summary>
public sealed class RaceCameraManagerMB : BaseBehaviour
{
    /// <summary>Divides the track orbit's duration.</summary>
    public float OrbitDurationCoeff { get; set; } = 0.5f;

    /// <summary>The track's size is raised to this power for its orbit's duration: a big track turns slower, not proportionally.</summary>
    public float PowerModelSizeRotationSpeedCoeff { get; set; } = 0.5f;

    /// <summary>Scales both radii of the orbit.</summary>
    public float ElipseDistanceCoeff { get; set; } = 1;

    /// <summary>Seconds of one swing of distance and height.</summary>
    public float VariationDuration { get; set; } = 1.5f;

    /// <summary>Seconds between two swings.</summary>
    public float PauseDuration { get; set; } = 2.65f;

    // The shape of the window that the track's distances were chosen for.
    private const float WideAspect = 16f / 9;

    // Degrees: the least that the camera looks down on the track it circles.
    private const float LowestLookDown = 12;

    // Metres that the camera keeps above the top of the track it circles.
    private const float OverTheTop = 4;

    private RaceSelectedModelType _currentRaceSelectedModelType = RaceSelectedModelType.Track;
    private Vector3 _modelSize;
    private Vector3 _positionToLookAt;
    private float _initialAngle;
    private float _orbitDuration = 1;
    private float _orbitTimer;
    private float _orbitCurrentDistanceCoeff = 1;
    private float _verticalShiftCoeff2 = 1;
    private GeneratedElement? _startlineElement;
    private Routine? _sequence;
    private Routine? _variation;

    private static TestDataMB Tuning => TestDataMB.Instance;
    private static CameraHelper Cameras => CameraHelper.Instance;

    public RaceSelectedModelType CurrentRaceSelectedModelType => _currentRaceSelectedModelType;
    public float OrbitDuration => _orbitDuration;
    public Vector3 PositionToLookAt => _positionToLookAt;
    public bool IsOrbiting => _sequence?.IsRunning == true;

    public void InitCameraOrbitAroundTrackAnimation()
    {
        if (InitParameters())
            StartSequence();
    }

    /// <summary>Prepares an orbit round the current track; false when the track's size cannot be known.</summary>
    public bool InitParameters()
    {
        StopCameraAnimation();
        _currentRaceSelectedModelType = RaceSelectedModelType.Track;
        _startlineElement = RaceManager
            .Instance.CheckpointsManager?.GetOrderedCheckpointsAndWaypointsElements()
            .FirstOrDefault();
        if (!RaceTrackSizeComputer.GetRaceTrackModelSize(out var size, out var middle))
            return false;
        (_modelSize, _positionToLookAt) = (size, middle);
        _orbitDuration = MathF.Pow((size.X + size.Z) / 2, PowerModelSizeRotationSpeedCoeff) / OrbitDurationCoeff;
        if (_startlineElement?.GameObject1 is { } start && start.Exists())
        {
            var position = start.Transform.Position;
            _initialAngle = MathF.Atan2(position.Z - middle.Z, position.X - middle.X) / Scalar.DegreesToRadians;
        }
        else
        {
            _initialAngle = 0;
            Log.Info("null startlineElement");
        }
        return true;
    }

    /// <summary>Puts the camera where the track orbit will start, without starting it.</summary>
    public void InitParametersAndPosition()
    {
        if (!InitParameters())
            return;
        _orbitTimer = 0;
        PlaceCamera();
    }

    /// <summary>Orbits a model; the vertical coefficient is taken for its callers' sake and changes nothing.</summary>
    public void UpdateOrbit(
        RaceSelectedModelType raceSelectedModelType,
        Vector3 modelSize,
        Vector3 positionToLookAt,
        float verticalShiftCoeff,
        float orbitDuration,
        float initialAngle
    )
    {
        _currentRaceSelectedModelType = raceSelectedModelType;
        (_modelSize, _positionToLookAt) = (modelSize, positionToLookAt);
        (_orbitDuration, _initialAngle) = (orbitDuration, initialAngle);
        StopCameraAnimation();
        StartSequence();
    }

    /// <summary>Stops turning; the camera stays where it is.</summary>
    public void StopCameraAnimation()
    {
        _sequence?.Stop();
        _variation?.Stop();
        (_sequence, _variation) = (null, null);
    }

    public void ResetOrbitTimerTo0() => _orbitTimer = 0;

    /// <summary>Where the camera stands at that time of an orbit.</summary>
    public Vector3 GetOrbitPosition(float orbitTimer)
    {
        var heading =
            Scalar.DegreesToRadians
            * (
                _initialAngle
                + Tuning.RacePreviewAdditionalAngle
                - 360 * Scalar.Clamp01(orbitTimer / MathF.Max(_orbitDuration, 1e-3f))
            );
        var circularity = Scalar.Clamp01(Tuning.CircularityFactor);
        var larger = MathF.Max(_modelSize.X, _modelSize.Z);
        var offset = new Vector3(
            MathF.Sin(heading) * (_modelSize.X + circularity * (larger - _modelSize.X)),
            0,
            MathF.Cos(heading) * (_modelSize.Z + circularity * (larger - _modelSize.Z))
        );
        var around = _orbitCurrentDistanceCoeff * ElipseDistanceCoeff * offset;
        var rise = _verticalShiftCoeff2 * _modelSize.Y;
        // The height follows the track's own, which a wide flat track has little of: from level with it, or a few
        // degrees above, its whole ground shows as a dark sliver. The track is always looked down on a little.
        // Nor does it come down below the top of what it circles: round a track of gates with no road, its grid of
        // cars as far out as the gates, the lowest swing went in among the cars and through the gates.
        if (_currentRaceSelectedModelType == RaceSelectedModelType.Track)
            rise = MathF.Max(
                MathF.Max(rise, around.Length() * MathF.Tan(LowestLookDown * Scalar.DegreesToRadians)),
                _modelSize.Y / 2 + OverTheTop
            );
        return _positionToLookAt + Widening() * (rise * Vector3.Up + around);
    }

    /// <summary>
    /// How much further back the track is seen from in a window narrower than a wide screen's, such as 1024 by 768:
    /// its sides would be cut where a wide window shows them. A tall window has distances of its own.
    /// </summary>
    private float Widening() =>
        _currentRaceSelectedModelType == RaceSelectedModelType.Track
        && Camera.Main is { Aspect: >= 1 and < WideAspect } camera
            ? WideAspect / camera.Aspect
            : 1;

    private void StartSequence()
    {
        StopCameraAnimation();
        _variation = StartRoutine(Variations());
        _sequence = StartRoutine(Orbits());
    }

    private IEnumerator Orbits()
    {
        while (true)
        {
            _orbitTimer = 0;
            Cameras.SetCameraContainerRotation(Quaternion.Identity);
            Cameras.SetLocalRotation(Quaternion.Identity);
            while (_orbitTimer < _orbitDuration)
            {
                // A gift is shown in place of the track and the racers, and photographed through this camera: it
                // stays on the gift rather than circle what is out of the scene meanwhile.
                if (!FreeModelsManager.Instance.IsRewarding)
                    PlaceCamera();
                _orbitTimer += GameTime.Delta;
                yield return Wait.Frame;
            }
        }
    }

    private void PlaceCamera()
    {
        Cameras.SetCameraContainerPosition(GetOrbitPosition(_orbitTimer));
        Cameras.LookAt(_positionToLookAt);
    }

    private IEnumerator Variations()
    {
        var isTrack = _currentRaceSelectedModelType == RaceSelectedModelType.Track;
        var pause = Wait.Seconds(PauseDuration);
        while (true)
        {
            // Each swing takes the limits of the window's shape, which the player may have turned meanwhile.
            var (nearest, farthest, lowest, highest) = Limits(isTrack);
            yield return Swing(nearest, farthest, lowest, highest);
            yield return pause;
            (nearest, farthest, lowest, highest) = Limits(isTrack);
            yield return Swing(farthest, nearest, highest, lowest);
            yield return pause;
        }
    }

    /// <summary>The distance and height factors between which the track's orbit swings; 1 for a model.</summary>
    private static (float Nearest, float Farthest, float Lowest, float Highest) Limits(bool isTrack)
    {
        if (!isTrack)
            return (1, 1, 1, 1);
        return Camera.Main is { Aspect: < 1 }
            ? (
                Tuning.RacePreviewTallDistanceMinCoeff,
                Tuning.RacePreviewTallDistanceMaxCoeff,
                Tuning.RacePreviewTallVerticalShiftMin,
                Tuning.RacePreviewTallVerticalShiftMax
            )
            : (
                Tuning.RacePreviewDistanceMinCoeff,
                Tuning.RacePreviewDistanceMaxCoeff,
                Tuning.RacePreviewVerticalShiftMin,
                Tuning.RacePreviewVerticalShiftMax
            );
    }

    private IEnumerator Swing(float fromDistance, float toDistance, float fromHeight, float toHeight)
    {
        for (var elapsed = 0f; elapsed < VariationDuration; elapsed += GameTime.Delta)
        {
            var t = Scalar.Clamp01(elapsed / VariationDuration);
            var eased = Scalar.Clamp01(t * t * (3 - 2 * t));
            _orbitCurrentDistanceCoeff = Scalar.Lerp(fromDistance, toDistance, eased);
            _verticalShiftCoeff2 = Scalar.Lerp(fromHeight, toHeight, eased);
            yield return Wait.Frame;
        }
        _orbitCurrentDistanceCoeff = toDistance;
    }
}
