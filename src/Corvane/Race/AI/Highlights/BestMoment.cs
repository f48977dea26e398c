namespace Corvane.Race.AI.Highlights;

/// <summary>A scored event of the race, near a vehicle at a moment.</summary>
public sealed record BestMoment(int VehicleIndex, Vector3 Position, float EventMiddleTime, float Score);
