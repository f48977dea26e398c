/*
 * Finds the category that follows a given one, from a table built once. Chains holds the rows,
 * Next turns neighbouring entries into a key and its successor, and GetRelatedCategoryType only
 * looks the key up. A pair is written there and back, so its two sides lead to each other, while
 * the finger and toe rows run one way.
 */
namespace Corvane.UI.Menus.Categories;

using static CategoryType;

/// <summary>Names the category that usually comes next: the mirror image, or the next piece of a row.</summary>
public static class RelatedCategoryGetter
{
    // Each entry leads to the one after it.
    private static readonly CategoryType[][] Chains =
    [
        .. new (CategoryType One, CategoryType Other)[]
        {
            (LeftEye, RightEye),
            (LeftEar, RightEar),
            (LeftEyebrow, RightEyebrow),
            (LeftShoulder, RightShoulder),
            (LeftUpperArm, RightUpperArm),
            (LeftElbow, RightElbow),
            (LeftLowerArm, RightLowerArm),
            (LeftFist, RightFist),
            (LeftHand, RightHand),
            (LeftUpperLeg, RightUpperLeg),
            (LeftKnee, RightKnee),
            (LeftLowerLeg, RightLowerLeg),
            (LeftAnkle, RightAnkle),
            (LeftFoot, RightFoot),
            (LeftWingPart1, RightWingPart1),
            (LeftFin, RightFin),
            (LeftDoors, RightDoors),
            (MouthUpperPart, MouthLowerPart),
            (DirectionWheels, PoweredWheels),
            (CarTrunks, CarHoods),
            (Seats, SteeringWheels),
            (JumpTakeOffs, JumpLandingStarts),
        }.Select(pair => new[] { pair.One, pair.Other, pair.One }),
        [LeftThumbPart1, LeftIndexFingerPart1, LeftMiddleFingerPart1, LeftRingFingerPart1, LeftLittleFingerPart1],
        [RightThumbPart1, RightIndexFingerPart1, RightMiddleFingerPart1, RightRingFingerPart1, RightLittleFingerPart1],
        [LeftBigToe, LeftPointerToe, LeftMiddleToe, LeftRingToe, LeftLittleToe],
        [RightBigToe, RightPointerToe, RightMiddleToe, RightRingToe, RightLittleToe],
        [Headlights, Rearlights, BrakeAndReversingLightings, Rearlights],
    ];

    /// <summary>
    /// Must stay below Chains, since static fields are set in the order they are written.
    /// ToDictionary throws on a repeated key, so a category may have only one successor: Rearlights
    /// stands twice in the last row, but its second place ends the row and makes no key.
    /// </summary>
    private static readonly IReadOnlyDictionary<CategoryType, CategoryType> Next = Chains
        .SelectMany(chain => chain.Zip(chain.Skip(1)))
        .ToDictionary();

    /// <summary>
    /// The end of a one-way row, such as LeftLittleToe, has no key and gives Undefined.
    /// </summary>
    public static CategoryType GetRelatedCategoryType(CategoryType categoryType) =>
        Next.GetValueOrDefault(categoryType, Undefined);
}
