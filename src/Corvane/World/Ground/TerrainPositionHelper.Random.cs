/*
 * Picks random points on the land by trial: draw a point, drop it if it is too near the axes, cast
 * down to the ground, then check altitude, other elements and free room. The shorter overloads
 * only fill in defaults for the full ComputeRandomPositionOnTerrain, which makes at most 31 tries.
 * Callers must check the result, since the out position is also set on failure.
 */
namespace Corvane.World.Ground;

// Random places on the land.
public sealed partial class TerrainPositionHelper
{
    /// <summary>A size that asks for no free room.</summary>
    public static readonly Vector3 DefaultModelSize = new(-1);

    private const int MaxTries = 31;
    private const float FullAltitude = 25;
    /// <summary>
    /// Default half width of the cross kept free: (5, 200) in X and Z is refused because 5 &lt; 11,
    /// while (12, 12) passes. A distance of 0 turns the check off.
    /// </summary>
    private const float ClearOfAxes = 11;

    /// <summary>
    /// The margin to the border grows with the model: a size of 6 keeps its centre more than 7 + 3
    /// = 10 inside.
    /// </summary>
    public static bool IsGoodPosition(Vector3 position, float modelSize, float preventedDistanceToCenter) =>
        OnTerrainPositionKeeper.IsInTerrain(position, 7 + modelSize / 2)
        && !IsNearTheTerrainCenter(position, preventedDistanceToCenter);

    /// <summary>Whether a point lies in the cross along both axes.</summary>
    public static bool IsNearTheTerrainCenter(Vector3 position, float distanceToCenter) =>
        MathF.Abs(position.X) < distanceToCenter || MathF.Abs(position.Z) < distanceToCenter;

    public static Vector3 ComputeRandomPositionAroundPositionKeepInTerrain(Vector3 sourcePosition, float distance) =>
        OnTerrainPositionKeeper.KeepPositionInsideTerrain(
            PositionHelpers.ComputeRandomPositionAroundPosition(sourcePosition, distance)
        );

    public float ComputeRealAltitude(float share) => FullAltitude * share;

    /// <summary>
    /// Altitude shares of -1 and 1 allow ground from -25 to 25, over the whole terrain and with no
    /// check for room.
    /// </summary>
    public bool ComputeRandomPositionOnTerrain(
        Terrain? terrain,
        bool refusePositionOnOtherElement,
        out Vector3 terrainRandomPosition
    ) =>
        ComputeRandomPositionOnTerrain(
            terrain,
            refusePositionOnOtherElement,
            out terrainRandomPosition,
            Vector2.Zero,
            Vector2.One,
            DefaultModelSize,
            -1,
            1
        );

    /// <summary>
    /// Trees keep to the middle altitudes: shares of 0.2 and 0.8 allow ground from 5 to 20.
    /// </summary>
    public bool ComputeTreeRandomPositionOnTerrain(
        Terrain? terrain,
        bool refusePositionOnOtherElement,
        out Vector3 terrainRandomPosition
    ) =>
        ComputeRandomPositionOnTerrain(
            terrain,
            refusePositionOnOtherElement,
            out terrainRandomPosition,
            Vector2.Zero,
            Vector2.One,
            DefaultModelSize,
            0.2f,
            0.8f
        );

    /// <summary>Corners are shares of the terrain, and altitudes shares of its usual height.</summary>
    public bool ComputeRandomPositionOnTerrain(
        Terrain? terrain,
        bool refusePositionOnOtherElement,
        out Vector3 terrainRandomPosition,
        Vector2 bottomLeft,
        Vector2 topRight,
        Vector3 modelSize,
        float altitudeMin,
        float altitudeMax,
        InstantiatedEnum borderType = default,
        Vector3 instantiationPosition = default,
        float preventedDistanceToCenter = ClearOfAxes
    )
    {
        terrainRandomPosition = Vector3.Zero;
        // A fixed position is returned as given, with no check of terrain, altitude or room.
        if (borderType == InstantiatedEnum.FixPosition)
        {
            terrainRandomPosition = instantiationPosition;
            return true;
        }
        if (!terrain.Exists())
        {
            Log.Error("terrain is null");
            return false;
        }
        for (int attempt = 0; attempt < MaxTries; attempt++)
        {
            var candidate = ComputeRandomXZ(terrain, bottomLeft, topRight);
            if (IsNearTheTerrainCenter(candidate, preventedDistanceToCenter))
                continue;
            // Elements are included in the cast so that the contact can tell whether one is in the
            // way. A miss ends the search at once instead of using another try.
            if (!GetPositionOnTerrainContact(candidate, true, out var contact))
            {
                terrainRandomPosition = candidate with { Y = Constants.TerrainHeight };
                Log.Error(
                    $"Unexpected no hit. terrainRandomPosition: {candidate:F1} bottomLeft: {bottomLeft} topRight {topRight}"
                );
                return false;
            }
            var point = contact.TerrainPosition;
            if (
                point.Y < ComputeRealAltitude(altitudeMin)
                || point.Y > ComputeRealAltitude(altitudeMax)
                || (refusePositionOnOtherElement && contact.IsOnAnotherElement)
                || !HasRoom(point, modelSize)
            )
                continue;
            terrainRandomPosition = point;
            return true;
        }
        // With the tries used up, the out position is still zero.
        return false;
    }

    /// <summary>
    /// A negative X skips the check, which is how DefaultModelSize asks for no room.
    /// </summary>
    private static bool HasRoom(Vector3 point, Vector3 modelSize) =>
        modelSize.X < 0 || ByColliderSpaceDetector.IsFreeSpaceInBox(point + new Vector3(0, 0.35f, 0), modelSize, 0.2f);

    private static Vector3 ComputeRandomXZ(Terrain terrain, Vector2 bottomLeft, Vector2 topRight)
    {
        // The arena has its own source of points, so the corners are ignored there, though the
        // caller still needs a terrain.
        if (ShootersManager.Instance.IsOn)
            return ShootersModelsInstantiator.Instance.GetRandomPositionOnArena();
        var (corner, size) = (terrain.Transform.Position, terrain.Data.Size);
        // The Y of each corner is a share along Z. With the terrain's corner at -500 and a size of
        // 1000, shares from 0.25 to 0.75 give -250 to 250.
        return new(
            corner.X + size.X * Rng.Range(bottomLeft.X, topRight.X),
            size.Y,
            corner.Z + size.Z * Rng.Range(bottomLeft.Y, topRight.Y)
        );
    }
}
