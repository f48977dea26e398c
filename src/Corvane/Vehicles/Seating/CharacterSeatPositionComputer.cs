namespace Corvane.Vehicles.Seating;

/// <summary>Finds where a character's trunk must be for its legs to rest on a seat.</summary>
public static class CharacterSeatPositionComputer
{
    /// <summary>Measures the character upright and facing along the world's Z, and leaves it so.</summary>
    public static Vector3 GetCharacterPositionOnTheSeat(
        Transform topElementTransform,
        GeneratedElement seatElement,
        GeneratedElement character
    )
    {
        var (up, right) = (topElementTransform.Up, topElementTransform.Right);
        var thickness = ComputeSeatThickness(topElementTransform, seatElement);
        character.GameObject1.Transform.Rotation = Quaternion.Identity;
        return seatElement.GO1Position()
            + up * (ComputeTrunkHeight(character) + thickness / 2)
            - right * ComputeLegsOffset(character);
    }

    private static float ComputeSeatThickness(Transform topElementTransform, GeneratedElement seat) =>
        seat.GetStandardWorldScaleOnDimension(VehiclePartGetter.GetVehiclePartUpAxis(topElementTransform, seat, out _));

    /// <summary>The height of the character's origin above its bent leg, or above its lowest point if it has no legs.</summary>
    private static float ComputeTrunkHeight(GeneratedElement character)
    {
        var measured = BodyParts.LegsBelowTop(character).FirstOrDefault() is { } leg
            ? EyePositionComputer.ComputeLegLowestPosition(leg, out var lowest)
            : ExtremityComputer.ComputeLowestY(
                character.id,
                useLocalSpace: false,
                mayIncludeChildren: true,
                out lowest,
                forceToIncludeChildren: true
            );
        return measured ? Math.Abs(character.GO1Position().Y - lowest) : 0;
    }

    /// <summary>How far the middle of the legs lies to the right of the character's origin.</summary>
    private static float ComputeLegsOffset(GeneratedElement character) =>
        BodyParts
            .LegsBelowTop(character)
            .Select(leg => character.GameObject1.Transform.InverseTransformPoint(leg.GO1Position()).X)
            .Where(float.IsFinite)
            .DefaultIfEmpty()
            .Average();
}
