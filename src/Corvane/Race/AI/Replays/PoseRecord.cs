namespace Corvane.Race.AI.Replays;

/// <summary>A vehicle's pose and steering at one moment of a race.</summary>
public sealed record PoseRecord(float Time, Vector3 Position, Quaternion Angle, float HorizontalInput);
