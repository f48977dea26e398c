namespace Corvane.Race.Tracks.Analysis;

/// <summary>What the analysis of a track knows about one jump.</summary>
public sealed class JumpTrackData
{
    /// <summary>Rank of the take-off among the take-off points of the lap, from 0.</summary>
    public int JumpIndex;
    public required TrackPoint TakeOffTrackPoint;
    public required TrackPoint LandingStartTrackPoint;

    /// <summary>Straight-line distance from take-off to landing.</summary>
    public float JumpLength;

    /// <summary>Slope of the ramp before the take-off, in whole degrees.</summary>
    public float TakeOffSlopeAngle;

    /// <summary>The run-up length that the jump needs.</summary>
    public float JumpNeededDistance;

    /// <summary>Where the run-up starts; none when no point lies far enough back.</summary>
    public TrackPoint? JumpRestartTrackPoint { get; set; }

    public bool GetJumpRestartPosition(out Vector3 jumpRestartPosition)
    {
        jumpRestartPosition = JumpRestartTrackPoint?.MiddlePosition ?? Vector3.Zero;
        return JumpRestartTrackPoint is not null;
    }

    public override string ToString() =>
        $"JumpIndex: {JumpIndex} TakeOff index: {TakeOffTrackPoint.Index} LandingStart index: {LandingStartTrackPoint.Index}"
        + $" JumpRestartTrackPoint index: {JumpRestartTrackPoint?.Index} JumpLength: {JumpLength:F2}"
        + $" TakeOffSlopeAngle: {TakeOffSlopeAngle} TakeOff position: {TakeOffTrackPoint.MiddlePosition}"
        + $" LandingStart position: {LandingStartTrackPoint.MiddlePosition}";
}
