namespace Corvane.Vehicles.Collisions;

/// <summary>One hit, as the replay will show it.</summary>
public sealed record RaceCollision(float Time, int Force, Vector3 Position, Color MainColor)
{
    public override string ToString() =>
        $"Time: {Time} Force: {Force} Position: {GraphicObjectsToString.VectorToString(Position, "0.0")} MainColor: {MainColor}";
}
