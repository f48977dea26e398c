namespace Corvane.App.Tuning;

public sealed partial class TestDataMB
{
    // AI racers, ghosts and replays
    public float StayStraightBeforeJumpDistance { get; set; } = 15;
    public float MaxDistanceForward { get; set; } = 15;
    public float MaxDistanceSideCoeff { get; set; } = 1.95f;
    public float DetectionSideDistance { get; set; } = 2;
    public float VehicleDetectionLength { get; set; } = 6;
    public float VehicleDetectionWidth { get; set; } = 5;
    public int NbTrackpointAhead { get; set; } = 3;
    public float SideLimitDistance { get; set; } = 1;
    public float NearSideDistanceCoeff { get; set; } = 3;
    public float NearSideDistanceCoeff2 { get; set; } = 3;
    public float TrackPointWidthSideShift2 { get; set; } = 3;

    /// <summary>
    /// How many points of the racing line ahead of its nearest one a racer aims at. Close enough that the straight
    /// line to the aim stays on the road through the tight bends of the small tracks and past the checkpoints' posts.
    /// </summary>
    public int NbIndexBehindTarget { get; set; } = 6;

    public float FixAmountInitialDuration { get; set; } = 1.2f;
    public float InitialDurationCoeff { get; set; } = 0.1f;
    public bool AI_ShouldOnlyGoStraight { get; set; }
    public bool AI_ShouldNotMove { get; set; }
    public bool ShouldBumpThePlayer { get; set; }
    public float NearCheckpointSideShiftReductionCoeff { get; set; } = 0.3f;
    public float ShiftCoeff { get; set; } = 0.5f;
    public float AIdifficultyCoeff { get; set; } = 1;
    public bool ForceCameraLookFromBehind { get; set; }
    public bool ForceCameraLookBasedOnShortCuts { get; set; }
    public float DistanceToFollowPlayer { get; set; } = 12;
    public float OrbitingSpeedCoeff { get; set; } = 35;
    public float BestMomentMinDistance { get; set; } = 20;
    public float BestMomentMinTimingDifference { get; set; } = 7;
    public float BestMomentsNumber { get; set; } = 5;
    public float ReversingMaxDuration { get; set; } = 0.4f;
    public float ShiftLimit { get; set; } = 1.25f;
    public float GreenWidth { get; set; } = 0.5f;
    public float YellowWidth { get; set; } = 0.3f;

    /// <summary>Steering amount by degrees to the target.</summary>
    public Curve AIAngleToHCurve { get; set; } = Curve.Smooth((0, 0), (10, 0.3f), (30, 0.8f), (45, 1));

    /// <summary>Throttle by lead over the player, so that a runaway racer waits.</summary>
    public Curve AISpeedCurve { get; set; } = Curve.Smooth((0, 1), (30, 0.9f), (80, 0.65f), (200, 0.4f));

    /// <summary>
    /// Allowed km/h by degrees to the target, scaled down at the easier difficulties. Straight ahead the racers at the
    /// hardest difficulty are held back only by the track points' top speeds; the easiest one still allows a pace that
    /// keeps a racer rolling when its aim lies well to the side, since braking at a standstill reverses.
    /// </summary>
    public Curve AIRotationAngleToTargetSpeedCurve { get; set; } =
        Curve.Smooth((0, 150), (10, 130), (30, 90), (60, 60), (90, 45), (180, 40));

    // Tracks and the racing line
    public int SmoothingFactor { get; set; } = 9;
    public float InCurveCoeff { get; set; } = 0.8f;
    public int NbTrackpointsToLookAHead { get; set; } = 15;
    public float TrackPointWidthUpShift { get; set; } = 3;

    /// <summary>
    /// One step of the probes that measure the road at each track point. The eleven steps that they take at most
    /// come to about half the width of the shipped roads, so that the racers' aims inside bends stay on the road.
    /// </summary>
    public float TrackPointWidthSideShift { get; set; } = 0.8f;

    public float JumpMinSpeedCoeff { get; set; } = 1.5f;
    public float JumpMinDistanceCoeff { get; set; } = 1.1f;
    public bool UseNewDetection { get; set; }
    public float CheckpointDividerCoeff { get; set; } = 5;
    public float ObliquePower { get; set; } = 0.5f;
    public float LandingHeight { get; set; } = 30;
    public float LandingDistance { get; set; } = 20;
    public float ObliqueAngle { get; set; } = 28;
    public bool UseCentralPosition { get; set; } = true;
    public float DetectionFromGroundDirectionSignMaxDistance { get; set; } = 8;
    public int DetectionFromGroundMaxTryCount { get; set; } = 200;
    public int DetectionFromGroundTargetPositionReachedDistance { get; set; } = 4;
    public int FirstTestedMaxCheckpointIndex { get; set; } = 1;
    public int LastTestedMaxCheckpointIndex { get; set; } = 1;
    public int NeighboorsAverageSmoothingFactor { get; set; } = 2;
    public float MinPointDistance { get; set; } = 2;
    public float OffsetCoeff { get; set; } = 0.6f;

    /// <summary>How far the racing line cuts inside, by degrees of the bend.</summary>
    public Curve InCurveFromAngleCurve { get; set; } = Curve.Smooth((0, 0), (10, 0.3f), (45, 1));

    /// <summary>Share of that cut by distance to a checkpoint, whose middle the line must cross.</summary>
    public Curve DistanceFromCheckpointCurve { get; set; } = Curve.Smooth((0, 0), (5, 0.2f), (20, 1));

    /// <summary>Share of that cut by distance to the bend.</summary>
    public Curve DistanceToCurveToCoeff { get; set; } = Curve.Smooth((0, 1), (10, 0.6f), (30, 0));

    /// <summary>Top km/h by distance to the next bend.</summary>
    public Curve MaxSpeedFromDistanceToCurveCurve { get; set; } =
        Curve.Smooth((0, 45), (15, 65), (40, 105), (100, 160));

    /// <summary>Top speed factor by degrees of rise.</summary>
    public Curve BeforeCurveSlopeAngleToCoeffCurve { get; set; } = Curve.Smooth((-30, 0.7f), (0, 1), (30, 1.25f));

    /// <summary>Run-up length factor by degrees of the take-off slope.</summary>
    public Curve TakeOffAngleToCoeffCurve { get; set; } =
        Curve.Smooth((0, 1.6f), (15, 1.15f), (30, 1), (45, 1), (70, 1.5f));

    /// <summary>Direction bonus by hundreds of units to the target.</summary>
    public Curve DistanceToIncreasedDotCurve { get; set; } = Curve.Smooth((0, 0.5f), (0.3f, 0.2f), (1, 0));

    /// <summary>Outward push of a path corner by its degrees.</summary>
    public Curve TrackDetectionAngleToOffset { get; set; } = Curve.Smooth((0, 0), (45, 2), (90, 4), (180, 6));

    // Race management
    public bool UseForceToPushAway { get; set; }
    public float PushAwayForceCoeff { get; set; } = 10;
    public float MoveAwayDistanceCoeff { get; set; } = 0.1f;
    public float PushAwayGarbageForceCoeff { get; set; } = 100;
    public float FaceToFaceForwardDistance { get; set; } = 68;
    public float VehicleCharacterExtraInitialAngle { get; set; } = -35;
    public int InitialCheckpointIndex { get; set; }
    public int PlayerInitialRanking { get; set; } = 4;
    public int RacePreviewAdditionalAngle { get; set; } = -30;
    public float CircularityFactor { get; set; } = 0.5f;
    public float RacePreviewDistanceMinCoeff { get; set; } = 0.75f;
    public float RacePreviewDistanceMaxCoeff { get; set; } = 1.07f;
    public float RacePreviewVerticalShiftMin { get; set; } = 1.7f;
    public float RacePreviewVerticalShiftMax { get; set; } = 0.01f;

    // In a window taller than wide the track overflows the sides at any of those distances, and a camera level with
    // it leaves sky under it: there it circles nearer and looks down on it, so that the track fills the frame.
    public float RacePreviewTallDistanceMinCoeff { get; set; } = 0.6f;
    public float RacePreviewTallDistanceMaxCoeff { get; set; } = 0.8f;
    public float RacePreviewTallVerticalShiftMin { get; set; } = 3.4f;
    public float RacePreviewTallVerticalShiftMax { get; set; } = 1.7f;
    public float LookDownCoeff { get; set; } = 1;
    public float RacePreviewCameraUpShift { get; set; } = 1;
    public float RacePreviewCameraSideShift { get; set; } = 15;
    public float RacePreviewCameraTransitionDistanceCoeff { get; set; } = 15;
    public float TrailerWaitShortDuration { get; set; } = 0.25f;
    public float TrailerWaitLongDuration { get; set; } = 0.5f;
    public float VehiclesOrbitCoeff { get; set; } = 3;
    public float OrbitVehicleCoeff { get; set; } = 0.7f;
    public float OrbitModelSize { get; set; } = 4;
    public float OrbitDuration { get; set; } = 4;
    public float VerticalShiftCoeff { get; set; } = 10;
    public float OrbitingModelDistance { get; set; } = 4;
    public bool SkipRecording { get; set; }
    public bool StartWithSpeed { get; set; }
    public float DurationBetweenAIupdate { get; set; } = 0.1f;
}
