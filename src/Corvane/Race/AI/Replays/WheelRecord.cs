namespace Corvane.Race.AI.Replays;

/// <summary>A wheel's rotation at one moment of a race.</summary>
public sealed record WheelRecord(float Time, Quaternion Angle);
