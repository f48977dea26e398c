namespace Corvane.Race.AI.Replays;

/// <summary>A collision as a replay stores it.</summary>
public sealed record CollisionRecord(float Time, int Force, Vector3 Position, Color MainColor);
