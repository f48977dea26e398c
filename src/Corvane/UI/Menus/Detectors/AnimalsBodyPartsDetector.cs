/*
 * Suggests categories for a part touched on an animal, from what it hangs from and, on the body,
 * from where it lies. A tail or neck as parent settles the answer at once; a torso, pelvis or
 * undefined parent sends the part through GetByPlace. Other parents, and a missing one, go to
 * BodyPartsDetector.
 */
namespace Corvane.UI.Menus.Detectors;

using static CategoryType;

/// <summary>Guesses which part of an animal was touched.</summary>
public static class AnimalsBodyPartsDetector
{
    public static List<CategoryType> GetAnimalsCategoriesList(
        GeneratedElement touchedElement,
        GeneratedElement? closestParentElement
    ) =>
        closestParentElement?.CategoryType switch
        {
            Tail => [Tail],
            Neck => [Neck, Heads],
            Undefined or Torso or Pelvis => GetByPlace(new(touchedElement, closestParentElement)),
            _ => BodyPartsDetector.GetCharacterCategoriesList(touchedElement, closestParentElement),
        };

    private static List<CategoryType> GetByPlace(SidesDetector sides)
    {
        // A side that cannot be measured is null and counts as false. With the parent's centre at
        // X 0 and its lowest X at -1, left begins below -0.2.
        var (isLeft, isRight) = (sides.GetIsLeftSide(0.2f) == true, sides.GetIsRightSide(0.2f) == true);
        if (sides.GetIsFrontSide(0.3f) == true)
            return isLeft ? [LeftUpperArm, Heads, Neck, LeftElbow, Seats]
                : isRight ? [RightUpperArm, Heads, Neck, RightElbow, Seats]
                :
                [
                    Heads,
                    Neck,
                    Seats,
                    LeftUpperArm,
                    RightUpperArm,
                    LeftElbow,
                    RightElbow,
                    Tail,
                    Horns,
                    BeautySpot,
                    LeftWingPart1,
                    RightWingPart1,
                    LeftFin,
                    RightFin,
                ];
        // Factor 1 puts the mark at the rearmost corner itself, so the part's centre must lie
        // behind the rest of the parent.
        if (sides.GetIsBackSide(1) == true)
            return isLeft ? [Tail, LeftUpperLeg, RightUpperLeg, Seats]
                : isRight ? [Tail, RightUpperLeg, LeftUpperLeg, Seats]
                : [Tail, Seats, LeftUpperLeg, RightUpperLeg];
        if (isLeft)
            return sides.IsAheadOfCenter ? [LeftUpperArm, LeftElbow, Tail, Seats] : [LeftUpperLeg, Tail];
        if (isRight)
            return sides.IsAheadOfCenter ? [RightUpperArm, RightElbow, Tail, Seats] : [RightUpperLeg, Tail];
        // Reached from the middle strip, and also when the parent has no corners to measure.
        return [Seats];
    }
}
