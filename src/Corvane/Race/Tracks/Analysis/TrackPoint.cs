namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// One analysed point of the racing line. The analysis of the track fills it in several passes, one concern after
/// the other, so its values are written after it is made; its neighbours are looked up on the race's list.
/// </summary>
public sealed partial class TrackPoint
{
    /// <summary>Side points stand this far from the middle, whatever the width of the road.</summary>
    public const float MaxDistanceFromMiddle = 2.5f;

    /// <summary>Top speed of the run-up of a jump, so that nothing holds a racer back before it.</summary>
    public const float MaxSpeedValue = 10000;

    /// <summary>How many points ahead the wide-area test looks.</summary>
    private const int target = 6;

    private const float WideAreaHalfWidth = 10;
    private const float WideAreaMinSpeed = 45;

    public int Index { get; init; }
    public Vector3 MiddlePosition { get; set; }
    public Vector3 InCurvePosition { get; set; }
    public Vector3 UpNormal { get; set; }
    public float HalfWidth { get; set; }
    public MainCurve? MainCurve { get; private set; }
    public float BestShift { get; set; }
    public Vector3 ShiftedPosition { get; set; }
    public Quaternion Rotation { get; set; }
    public bool IsInTheAir { get; set; }
    public Vector3 TrackDirection { get; set; }
    public Vector3 RightDirection { get; set; }

    /// <summary>The turn here, in degrees: positive to the right, negative to the left.</summary>
    public float AngleInDegree { get; set; }
    public float DistanceFromPreviousCurve { get; set; }
    public float DistanceTillNextCurve { get; set; }
    public int NextCurveIndex { get; set; }
    public int PreviousCurveIndex { get; set; }
    public bool IsComingCurveLeftDirection { get; set; }

    /// <summary>Rise towards the next point, in degrees.</summary>
    public float Inclination { get; set; }
    public float InclinationTillNextCurve { get; set; }
    public float MaxSpeed { get; set; }

    /// <summary>Place in its segment; 0 on the checkpoint that opens the segment.</summary>
    public int PointIndexInSerie { get; set; }
    public int PreviousCheckpointIndex { get; set; }
    public int NextCheckpointIndex { get; set; }
    public float DistanceTillNextCheckpoint { get; set; }
    public float DistanceToPreviousCheckpoint { get; set; }
    public bool IsInStraightLine { get; set; }
    public float CurveAccomplishedPourcentage { get; set; }
    public bool HasTakeOffs { get; set; }
    public bool IsNearJumpTakeOff { get; set; }
    public GeneratedElement? JumpTakeOffElement { get; set; }
    public bool IsNearJumpLandingStart { get; set; }
    public GeneratedElement? JumpLandingStartElement { get; set; }
    public float DistanceToComingJump { get; set; } = float.MaxValue;
    public GeneratedElement? ComingJumpElement { get; set; }
    public float MinSpeedForJump { get; set; }

    public Vector3 GetLeftSide() => MiddlePosition - MaxDistanceFromMiddle * RightDirection;

    public Vector3 GetRightSide() => MiddlePosition + MaxDistanceFromMiddle * RightDirection;

    public bool IsLeftCurve => AngleInDegree < -0.01f;

    public bool IsInCurve => !IsInStraightLine;

    public bool IsSomeAngle(float angleLimitInDegrees) => MathF.Abs(AngleInDegree) > angleLimitInDegrees;

    public void SetRotation(Quaternion rotation) => Rotation = rotation;

    public override string ToString() =>
        $"Index: {Index} MaxSpeed: {(int)MaxSpeed} AngleInDegree: {(int)AngleInDegree} HalfWidth: {HalfWidth}"
        + $" IsInCurve: {IsInCurve} DistanceTillNextCurve: {(int)DistanceTillNextCurve} Inclination: {(int)Inclination}"
        + $" InclinationTillNextCurve: {(int)InclinationTillNextCurve}"
        + $" IsComingCurveLeftDirection: {IsComingCurveLeftDirection} NextCurveIndex: {NextCurveIndex}"
        + $" t: {CurveAccomplishedPourcentage:0}% Rotation: {RotationsHelpers.QuaternionToString(Rotation, "0.00")}"
        + $" PreviousCurveIndex: {PreviousCurveIndex} DistanceFromPreviousCurve: {(int)DistanceFromPreviousCurve}"
        + $" IsCheckpoint: {IsCheckpoint()} Position: {GraphicObjectsToString.VectorToString2(MiddlePosition)}"
        + $" Position: {GraphicObjectsToString.VectorToString2(ShiftedPosition)}";
}
