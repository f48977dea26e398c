/*
 * Holds the table that says which parts are worth suggesting next to a given parent, for example a
 * hand's fingers, and then each finger's following part. It is a table of suggestions and not the
 * category tree: Pelvis lists Torso and Torso lists Pelvis, so a walk that follows the entries
 * without remembering its path would not end. The order inside a list matters, as the Root list is
 * appended in its order to the suggestions in CategoriesBrain. A category without an entry, such
 * as Hair or LeftThumbPart2, has no key, so reading it by index throws.
 */
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

public static partial class CategoriesDefinition
{
    /// <summary>
    /// Filled on the first call of GetElementsCategoriesTree and then given to each caller, lists
    /// included, so a change made through it is seen everywhere. Code that wants to alter the lists
    /// should take its own copy from GetDefaultCategories, which builds a new table on each call.
    /// When adding an entry there, check that its key is not in use yet: the index form of the
    /// initializer does not throw on a repeated key, and the later list silently replaces the
    /// earlier one.
    /// </summary>
    private static Dictionary<CategoryType, List<CategoryType>>? elementsCategoriesTree;

    /// <summary>The shared table of <see cref="GetDefaultCategories"/>.</summary>
    public static Dictionary<CategoryType, List<CategoryType>> GetElementsCategoriesTree() => elementsCategoriesTree ??= GetDefaultCategories();

    /// <summary>The categories offered for a part, by the category of its closest categorised parent; <c>Root</c> holds the default list.</summary>
    public static Dictionary<CategoryType, List<CategoryType>> GetDefaultCategories() => new()
    {
        [Root] = [Seats, Buildings, Tree, PlantAndFlowers, SteerPoweredWheels, PoweredWheels, WheelsNoSteerNoPower, DirectionWheels, Heads, LeftUpperArm, RightUpperArm, LeftUpperLeg, RightUpperLeg, Torso, Pelvis, Neck, LeftHand, RightHand, LeftFoot, RightFoot, Tail, LeftWingPart1, RightWingPart1, LeftFin, RightFin, LeftEye, RightEye, EyeIris, EyePupils, LeftEyebrow, RightEyebrow, Mouth, MouthUpperPart, MouthLowerPart, Noze, LeftEar, RightEar, Mustache, Beard, Hair, Horns, BeautySpot, Hat, Walls, RoofParts, Floors, Doors, Windows, Chimneys, Stairs, Fences, PlantTrunks, PlantLeaves, PlantPetals, Others],
        [Vehicles] = [SteerPoweredWheels, PoweredWheels, WheelsNoSteerNoPower, DirectionWheels, RotorUp],
        [Pelvis] = [LeftUpperLeg, RightUpperLeg, Torso, Tail],
        [Torso] = [LeftUpperArm, RightUpperArm, LeftUpperLeg, RightUpperLeg, Pelvis, Neck, Heads, LeftShoulder, RightShoulder, Tail],
        [LeftUpperArm] = [LeftLowerArm, LeftHand, LeftElbow],
        [RightUpperArm] = [RightLowerArm, RightHand, RightElbow],
        [Neck] = [Heads],
        [Heads] = [LeftEye, RightEye, LeftEyebrow, RightEyebrow, Mouth, MouthUpperPart, MouthLowerPart, Noze, LeftEar, RightEar, Mustache, Beard, Hair, Hat],
        [LeftEye] = [EyeIris, EyePupils, LeftEyebrow, RightEyebrow],
        [RightEye] = [EyeIris, EyePupils, RightEyebrow, LeftEyebrow],
        [LeftLowerArm] = [LeftHand],
        [RightLowerArm] = [RightHand],
        [LeftHand] = [LeftThumbPart1, LeftIndexFingerPart1, LeftMiddleFingerPart1, LeftRingFingerPart1, LeftLittleFingerPart1],
        [LeftThumbPart1] = [LeftThumbPart2],
        [LeftIndexFingerPart1] = [LeftIndexFingerPart2],
        [LeftIndexFingerPart2] = [LeftIndexFingerPart3],
        [LeftMiddleFingerPart1] = [LeftMiddleFingerPart2],
        [LeftMiddleFingerPart2] = [LeftMiddleFingerPart3],
        [LeftRingFingerPart1] = [LeftRingFingerPart2],
        [LeftRingFingerPart2] = [LeftRingFingerPart3],
        [LeftLittleFingerPart1] = [LeftLittleFingerPart2],
        [LeftLittleFingerPart2] = [LeftLittleFingerPart3],
        [RightHand] = [RightThumbPart1, RightIndexFingerPart1, RightMiddleFingerPart1, RightRingFingerPart1, RightLittleFingerPart1],
        [RightThumbPart1] = [RightThumbPart2],
        [RightIndexFingerPart1] = [RightIndexFingerPart2],
        [RightIndexFingerPart2] = [RightIndexFingerPart3],
        [RightMiddleFingerPart1] = [RightMiddleFingerPart2],
        [RightMiddleFingerPart2] = [RightMiddleFingerPart3],
        [RightRingFingerPart1] = [RightRingFingerPart2],
        [RightRingFingerPart2] = [RightRingFingerPart3],
        [RightLittleFingerPart1] = [RightLittleFingerPart2],
        [RightLittleFingerPart2] = [RightLittleFingerPart3],
        [LeftWingPart1] = [LeftWingPart2],
        [LeftWingPart2] = [LeftWingPart3],
        [RightWingPart1] = [RightWingPart2],
        [RightWingPart2] = [RightWingPart3],
        [LeftUpperLeg] = [LeftLowerLeg, LeftFoot, LeftKnee],
        [LeftKnee] = [LeftLowerLeg, LeftFoot],
        [LeftLowerLeg] = [LeftFoot, LeftAnkle],
        [LeftFoot] = [LeftBigToe, LeftPointerToe, LeftMiddleToe, LeftRingToe, LeftLittleToe],
        [RightUpperLeg] = [RightLowerLeg, RightFoot, RightKnee],
        [RightKnee] = [RightLowerLeg, RightFoot],
        [RightLowerLeg] = [RightFoot, RightAnkle],
        [RightFoot] = [RightBigToe, RightPointerToe, RightMiddleToe, RightRingToe, RightLittleToe],
    };
}
