/*
 * Adds to the tuning record plain settable values that code reads through TestDataMB.Instance. The
 * defaults are in place once the record is constructed, and a property without an initializer
 * starts at zero or false. Nothing here checks or clamps what is assigned, so limits that belong
 * together, such as a minimum and its maximum, must be kept consistent by whoever changes them.
 */
namespace Corvane.App.Tuning;

public sealed partial class TestDataMB
{
    // Values shared by several games
    public float AiCoeffEasy { get; set; } = 0.2f;
    /// <summary>
    /// Starts above AiCoeffEasy, 0.55 against 0.2; keep that order if the two difficulties are to
    /// stay ranked.
    /// </summary>
    public float AiCoeffIntermediate { get; set; } = 0.55f;
    public float AIMaxSpeed { get; set; } = 100000;
    public float RacerCollisionForceCoeff { get; set; } = 0.01f;
    public float DistanceToJumpToStopTurning { get; set; } = 19;
    public float YElevationSmoothing { get; set; } = 0.9f;
    public float CollisionRandomTorqueCoeff { get; set; } = 1;
    public float RacePreviewLowDistanceLimit { get; set; } = 11;
    public float SimplifiedPathCoeff { get; set; } = 0.2f;
    public float SimplifiedPathMinDistance { get; set; } = 10;
    /// <summary>
    /// Starts at 0 for lack of an initializer, so the default driver range runs from 0 to 6.
    /// </summary>
    public int DriverMinIndex { get; set; }
    public int DriverMaxIndex { get; set; } = 6;
    /// <summary>
    /// Forms a pair with VehicleMaxIndex; raising it past 12 without raising the other turns the
    /// range upside down.
    /// </summary>
    public int VehicleMinIndex { get; set; } = 8;
    public int VehicleMaxIndex { get; set; } = 12;
    public int TestLimitIndex { get; set; } = 400;
    public float ReactionElementAddedTorque { get; set; } = 20;
    /// <summary>
    /// In squared units, as the name says: 10 corresponds to a speed of about 3.16, so doubling
    /// that speed means setting 40.
    /// </summary>
    public float ReactionElementMaxSqrSpeed { get; set; } = 10;
    public float ReactionElementIncreaseSpeedCoeff { get; set; } = 1.04f;
    public bool DrawForce1 { get; set; } = true;
    public bool DrawForce2 { get; set; } = true;
    public float CollisionVectorSizeCoeff1 { get; set; } = 0.1f;
    public float CollisionVectorSizeCoeff2 { get; set; } = 0.1f;
    public float MinAngularForThatTriggersAutoForce { get; set; } = 0.5f;
    public float AutoForceMaxDuration { get; set; } = 0.5f;
    public float ReactionOnPressForce { get; set; } = 0.05f;
    public float AddPressForceDuration { get; set; } = 0.4f;
    public float VehiclesOrbitDistanceFromStartLine { get; set; } = 10;
    public float TorqueCoeff { get; set; } = 1;
    public float RespawnMaxDistance { get; set; } = 10;
    public float CameraToModelVerticalCoeff { get; set; } = 0.5f;
    public float VehicleCameraToModelVerticalCoeff { get; set; } = 0.9f;
    public float XCoeffDirectionSign { get; set; } = 2.1f;
    public float BulletColliderLengthCoeff { get; set; } = 2;
    /// <summary>
    /// A cubic ease in and out covers only 4 * 0.25³ = 0.0625 of the way in the first quarter of
    /// the time, and half of it at the midpoint.
    /// </summary>
    public Ease EasingType { get; set; } = Ease.InOutCubic;
    public int Index { get; set; }
    public int ColorInitializerType { get; set; } = 3;
    public bool TestWin { get; set; }
    public float AwayShift { get; set; } = 0.9f;
    public float BuildingAwayShift { get; set; } = 3;
    public float CameraToModelDistanceCoeff { get; set; } = 1.85f;
    /// <summary>
    /// Has the same default as CameraToModelDistanceCoeff but is a separate value, so tuning one
    /// leaves the other as it was.
    /// </summary>
    public float VehiclesCameraToModelDistanceCoeff { get; set; } = 1.85f;
    public int MaxNbColors { get; set; } = 12;
    public float GroupedElementsMaxDistance { get; set; } = 0.2f;
    /// <summary>
    /// Independent of NbColorsRanges, which starts at 21; a change to one does not carry over to
    /// the other.
    /// </summary>
    public int NbColorsRanges2 { get; set; } = 14;
    public Color SearchedColor { get; set; }
    public bool ShouldLoadPuzzle { get; set; } = true;
    public bool HasAHouse { get; set; }
    public int TrailWheelId { get; set; }
    public float BestMomentOtherVehicleMaxDistance { get; set; } = 8;
    public float PathSmoothingTolerance { get; set; } = 0.2f;
    public float MaxYDiffNearbyPosition { get; set; } = 0.1f;
    public float SideDistance { get; set; } = 1.5f;
    public int RemovedSize { get; set; } = 10;
    public float SuspensionExtraCoeff { get; set; } = 4;
    public float AutoBreakCoeffWhenNoAcceleration { get; set; }
    public float IncreaseSpeedCoeff { get; set; } = 0.004f;
    public float UpShift { get; set; } = 0.54f;
    /// <summary>
    /// A squared distance: 100 corresponds to 10 units, the same length that RespawnMaxDistance
    /// gives unsquared. To allow 15 units, set 225.
    /// </summary>
    public float SqrMinDistanceToWayPointToStillRespawn { get; set; } = 100;

    /// <summary>Height of the follow camera, from 0 to 1, by degrees of the slope ahead.</summary>
    public Curve SlopeToYCurve { get; set; } = Curve.Smooth((-45, 0.85f), (0, 0.55f), (45, 0.3f));

    /// <summary>A share that fades with distance.</summary>
    public Curve PercentageBasedOnDistanceCurve { get; set; } = Curve.Smooth((0, 1), (100, 0));
}
