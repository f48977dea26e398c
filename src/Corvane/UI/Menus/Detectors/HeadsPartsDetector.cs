/*
 * Suggests categories for a part touched on a head: first the guesses that GetByPlace draws from
 * its position, then the usual parts of a head, then Seats. When the head cannot be measured,
 * GetByPlace gives an empty list and the usual parts still follow.
 */
namespace Corvane.UI.Menus.Detectors;

using static CategoryType;

/// <summary>Guesses which part of a head was touched.</summary>
public static class HeadsPartsDetector
{
    public static List<CategoryType> GetHeadDefaultCategories() => BodyPartsDetector.GetPartsOf(Heads);

    public static List<CategoryType> GetBestHeadPartsSuggestions(
        GeneratedElement touchedElement,
        GeneratedElement closestParentElement
    ) => [.. GetByPlace(new(touchedElement, closestParentElement)), .. GetHeadDefaultCategories(), Seats];

    /// <summary>
    /// The cases run from the outside in, so an ear position is taken before height counts. With
    /// the head's centre at X 0 and its lowest X at -0.4, left begins below -0.3. The top mark is a
    /// share of the height above the ground, not above the head's centre: for a head from 1.6 to 2
    /// with its centre at 1.8, a part at 1.85 is over the mark of 1.8 and gets the hair list. A
    /// part level with the centre counts as low, and one exactly on the middle line takes the last
    /// list.
    /// </summary>
    private static List<CategoryType> GetByPlace(SidesDetector sides) =>
        (sides.GetIsLeftSide(0.75f), sides.GetIsRightSide(0.75f), sides.GetIsTopSide(0.9f)) switch
        {
            (true, _, _) => [LeftEar, LeftEye, LeftEyebrow, EyeIris, EyePupils, Horns, BeautySpot],
            (null, _, _) or (_, null, _) => [],
            (_, true, _) => [RightEar, RightEye, RightEyebrow, EyeIris, EyePupils, Horns, BeautySpot],
            _ when !sides.IsAboveCenter =>
            [
                Mouth,
                MouthUpperPart,
                MouthLowerPart,
                Noze,
                Mustache,
                Beard,
                LeftEar,
                RightEar,
            ],
            (_, _, null) => [],
            (_, _, true) =>
            [
                Hair,
                Hat,
                Noze,
                LeftEyebrow,
                RightEyebrow,
                EyeIris,
                EyePupils,
                LeftEar,
                RightEar,
                LeftEye,
                RightEye,
                Horns,
                BeautySpot,
            ],
            _ when sides.IsLeftOfCenter =>
            [
                LeftEye,
                RightEye,
                LeftEar,
                RightEar,
                LeftEyebrow,
                RightEyebrow,
                EyeIris,
                EyePupils,
                Noze,
                Horns,
                BeautySpot,
            ],
            _ =>
            [
                RightEye,
                LeftEye,
                Noze,
                RightEyebrow,
                LeftEyebrow,
                RightEar,
                LeftEar,
                EyeIris,
                EyePupils,
                Horns,
                BeautySpot,
            ],
        };
}
