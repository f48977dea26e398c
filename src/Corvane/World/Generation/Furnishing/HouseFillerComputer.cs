/*
 * Brings in a furniture model by name, then sets it on the floor, turns it and makes it a child of
 * the floor before the mixers vary it. The Room supplies the spot, and the direction is first
 * turned into quarter turns because they decide which side of the piece lies along the wall.
 */
using Spot = Corvane.Helpers.Geometry.Vector3Helpers.Orientation;

namespace Corvane.World.Generation.Furnishing;

/// <summary>Places one piece of furniture in a room.</summary>
public sealed class HouseFillerComputer(Room room)
{
    /// <summary>
    /// The index is the number of quarter turns about y, so the order matters: Back is 0 degrees,
    /// Left 90, Forward 180 and Right 270.
    /// </summary>
    private static readonly Spot[] FacingsByQuarterTurn = [Spot.Back, Spot.Left, Spot.Forward, Spot.Right];

    /// <summary>Answers the piece's top element, or null when it could not be placed.</summary>
    public GeneratedElement? ImportFurniture(
        string furnitureName,
        Spot positionInRoom,
        float distanceToWall,
        Spot direction
    )
    {
        if (
            GeneratedItemsSelector.Instance.Instantiate(furnitureName, 1, false, InstantiatedEnum.FixPosition)
            is not { } piece
        )
            return null;

        int turns = CountQuarterTurns(direction);
        ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(piece, out var size, out _);
        // An odd number of turns swaps width and depth: a piece 2 wide and 1 deep that faces Left
        // covers 1 by 2.
        var footprint = turns % 2 == 0 ? new Vector2(size.X, size.Z) : new Vector2(size.Z, size.X);
        // Room measures as if the house were not turned, so the offset is turned by the current
        // YAngle.
        var offset =
            Quaternion.FromEuler(0, RandomInstantiator.Instance.YAngle, 0)
            * room.GetOffset(positionInRoom, footprint, distanceToWall);
        // Half the height lifts the centre so that the piece stands on the floor.
        piece.SetRCPosition(room.FloorSurfaceMiddlePosition + offset + Vector3.Up * size.Y / 2);
        piece.SetWorldAngle(piece.WorldAngle * Quaternion.FromEuler(0, 90 * turns, 0));
        piece.ParentGroup.UpdateParentElement(room.FloorElement.Id);
        MixUp(size);
        return piece;
    }

    private static int CountQuarterTurns(Spot direction)
    {
        int turns = Array.IndexOf(FacingsByQuarterTurn, direction);
        if (turns < 0)
            Log.Error($"Unexpected direction: {direction}");
        // An unknown direction is logged and then treated like Back, with no turn.
        return Math.Max(0, turns);
    }

    private static void MixUp(Vector3 size)
    {
        ItemMixer.Instance.Init();
        ItemMixer.Instance.MixUpItem();
        AngleItemMixer.Instance.MaybeRotateUpsideDown(true, size);
        ShapesItemMixer.Instance.MaybeMixUpShapes();
    }
}
