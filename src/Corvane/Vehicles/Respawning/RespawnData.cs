namespace Corvane.Vehicles.Respawning;

/// <summary>A pose that a vehicle can be put back at.</summary>
public sealed record RespawnData(Vector3 Position, Quaternion Rotation)
{
    public static RespawnData Of(Transform transform) => new(transform.Position, transform.Rotation);

    public override string ToString() =>
        $"RespawnData: Position: {GraphicObjectsToString.VectorToString2(Position)} Rotation: {RotationsHelpers.QuaternionToString(Rotation, "0.00")}";
}
