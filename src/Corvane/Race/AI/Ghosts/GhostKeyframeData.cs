namespace Corvane.Race.AI.Ghosts;

/// <summary>Where a vehicle was, so many seconds into its run.</summary>
public sealed record GhostKeyframeData(float Time, Vector3 Position, Quaternion Angle);
