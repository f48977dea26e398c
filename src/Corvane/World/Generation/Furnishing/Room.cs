/*
 * Works out where furniture stands, from the floor element alone. The walls have no elements here:
 * their inner faces are taken to lie one wall thickness inside the floor's edges. GetOffset
 * answers in the axes of an unturned house, so the caller must add the house's rotation and the
 * height.
 */
using Spot = Corvane.Helpers.Geometry.Vector3Helpers.Orientation;

namespace Corvane.World.Generation.Furnishing;

/// <summary>The floor of a house. Its forward wall is at −z, and its left wall at +x.</summary>
public sealed class Room(GeneratedElement floorElement)
{
    private const float WallThickness = 0.25f;
    /// <summary>
    /// How far the "little" and the side spots lie from the middle line, whatever the size of the
    /// room.
    /// </summary>
    private const float ShiftPositionAmount = 1.45f;

    public GeneratedElement FloorElement => floorElement;
    public Vector3 Size => floorElement.StandardWorldScale;
    public Vector3 FloorSurfaceMiddlePosition => floorElement.GO1Position() + Vector3.Up * Size.Y / 2;

    /// <summary>
    /// Takes the first part of the category when there are several, and gives null when there is
    /// none.
    /// </summary>
    public static GeneratedElement? FindPart(GeneratedElement house, CategoryType category) =>
        GeneratedElementsManager.Instance.GetAllElementsOfASpecificCategory(house.Id, category, out var parts)
            ? parts.FirstOrDefault()
            : null;

    /// <summary>Where a piece that covers a footprint stands, measured from the middle of the floor.</summary>
    public Vector3 GetOffset(Spot spot, Vector2 footprint, float distanceToWall)
    {
        // Negative, as the forward wall is at -z: a floor 8 deep, a gap of 0.05 and a piece 1 deep
        // give 0.25 - 4 + 0.05 + 0.5 = -3.2. Negating it gives the same place at the back wall.
        float front = WallThickness - Size.Z / 2 + distanceToWall + footprint.Y / 2;
        // Positive for the left wall: a floor 10 wide and a piece 2 wide give 5 - 0.25 - 0.05 - 1
        // = 3.7.
        float left = Size.X / 2 - WallThickness - distanceToWall - footprint.X / 2;
        // Beyond the floor's edge at +z, the side opposite the forward wall.
        float outside = Size.Z / 2 + WallThickness + distanceToWall + footprint.Y / 2;
        const float Little = ShiftPositionAmount;
        // A spot without a case falls to the middle of the floor, where the footprint and the gap
        // play no part.
        return spot switch
        {
            Spot.Forward => new(0, 0, front),
            Spot.ForwardRight => new(-left, 0, front),
            Spot.Right => new(-left, 0, 0),
            Spot.BackRight => new(-left, 0, -front),
            Spot.Back => new(0, 0, -front),
            Spot.BackLeft => new(left, 0, -front),
            Spot.BackLittleLeft => new(Little, 0, -front),
            Spot.BackLittleRight => new(-Little, 0, -front),
            Spot.Left => new(left, 0, 0),
            Spot.ForwardLeft => new(left, 0, front),
            Spot.ForwardLittleLeft => new(Little, 0, front),
            Spot.ForwardLittleRight => new(-Little, 0, front),
            Spot.LeftForward => new(left, 0, -Little),
            Spot.LeftBackward => new(left, 0, Little),
            Spot.RightForward => new(-left, 0, -Little),
            Spot.RightBackward => new(-left, 0, Little),
            Spot.OutsideFrontLeft => new(Little, -WallThickness, outside),
            Spot.OutsideFrontRight => new(-Little, -WallThickness, outside),
            _ => Vector3.Zero,
        };
    }
}
