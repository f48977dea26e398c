namespace Corvane.World.Enemies;

/// <summary>Finds where on the terrain's border an enemy enters, and which way it faces.</summary>
public sealed class IncomingPositionComputer
{
    private const float Border = Constants.TerrainBorder;
    private const float Edge = Border - 1;

    private float characterAngle;

    public static IncomingPositionComputer Instance => field ??= new();

    /// <summary>The facing that goes with the position last computed.</summary>
    public float GetAngle() => characterAngle;

    public Vector3 ComputeIncomingPosition(int additionalAngleDegrees)
    {
        var point = ComputeTerrainBorderPosition(
            IncomingAngleManager.Instance.CurrentIncomingOutOfTerrainAngle + additionalAngleDegrees
        );
        if (TerrainPositionHelper.Instance.GetPositionOnTerrainContact(point, true, out var contact))
            return contact.TerrainPosition;
        Log.Error("Could not find terrain position");
        return point;
    }

    /// <summary>The angle runs clockwise round the square, from its far left corner.</summary>
    public Vector3 ComputeTerrainBorderPosition(int angle)
    {
        var (side, degrees) = Math.DivRem((angle % 360 + 360) % 360, 90);
        bool isCorner = degrees == 0;
        float along = isCorner ? -Edge : Border * (degrees - 45) / 45;
        characterAngle = ((isCorner ? 135 : 180) + 90 * side) % 360;
        return side switch
        {
            0 => new(along, 0, Edge),
            1 => new(Edge, 0, -along),
            2 => new(-along, 0, -Edge),
            _ => new(-Edge, 0, along),
        };
    }
}
