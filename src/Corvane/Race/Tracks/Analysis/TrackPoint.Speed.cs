namespace Corvane.Race.Tracks.Analysis;

// Jumps ahead, and how fast a racer may go here.
public sealed partial class TrackPoint
{
    public bool IsBeforeJump() => MinSpeedForJump > 1;

    public void SetNoTakeOffs() => HasTakeOffs = false;

    public void ResetIsNearTakeOff()
    {
        JumpTakeOffElement = null;
        HasTakeOffs = true;
        IsNearJumpTakeOff = false;
    }

    public void SetIsNearTakeOff(GeneratedElement jumpTakeOffElement)
    {
        JumpTakeOffElement = jumpTakeOffElement;
        IsNearJumpTakeOff = true;
    }

    public void SetIsNearLandingStart(GeneratedElement jumpLandingStartElement)
    {
        JumpLandingStartElement = jumpLandingStartElement;
        IsNearJumpLandingStart = true;
    }

    public void SetDistanceToComingJump(GeneratedElement? comingJumpElement, float distanceToComingJump)
    {
        ComingJumpElement = comingJumpElement;
        DistanceToComingJump = distanceToComingJump;
    }

    public void ComputeAndSetMaxSpeed(List<TrackPoint> trackPoints) => MaxSpeed = ComputeMaxSpeed(trackPoints);

    /// <summary>Flat out on the run-up of a jump; otherwise slowed by the rise ahead and the nearness of the bend.</summary>
    public float ComputeMaxSpeed(List<TrackPoint> trackPoints)
    {
        if (IsBeforeJump())
            return MaxSpeedValue;
        var testData = TestDataMB.Instance;
        float speed =
            GetBeforeCurveSlopeCoeff(Inclination)
            * testData.MaxSpeedFromDistanceToCurveCurve.Evaluate(DistanceTillNextCurve);
        return IsAWideAreaAhead(trackPoints) ? MathF.Max(speed, WideAreaMinSpeed) : speed;
    }

    public static float GetBeforeCurveSlopeCoeff(float beforeCurveSlopeAngle) =>
        TestDataMB.Instance.BeforeCurveSlopeAngleToCoeffCurve.Evaluate(beforeCurveSlopeAngle);

    /// <summary>Past the end of the list every look-ahead lands on the first point, not on those after it.</summary>
    public bool IsAWideAreaAhead(List<TrackPoint> trackPoints)
    {
        for (var i = 0; i < target; i++)
            if (Vector3Helpers.GetNextItem(trackPoints, Index + i).HalfWidth < WideAreaHalfWidth)
                return false;
        return true;
    }
}
