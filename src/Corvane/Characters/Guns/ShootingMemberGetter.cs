/*
 * Picks the element a gun is attached to and the limb that aims it, and records both in the item's
 * GunsData. GetShootingMember clears the last choice, lets Choose go through the candidates in
 * order of preference, and returns the position of the result. Where there is no hand, an
 * invisible helper element stands in, placed at the end of a limb or in front of the character.
 * The choice is also kept in the shared instance, so it concerns the latest character handled, not
 * a given one.
 */
namespace Corvane.Characters.Guns;

/// <summary>Chooses what holds a character's gun: a hand, else the end of a limb, else the air in front of it.</summary>
public sealed class ShootingMemberGetter
{
    private const float ForwardAdditionalFixShiftForGunInFrontOfCharacter = 0.1f;

    /// <summary>
    /// What the gun is attached to; set together with ShootingArmOrShootingMember through
    /// SetShootingMember, so that the two stay a pair.
    /// </summary>
    private GeneratedElement? holder;

    public static ShootingMemberGetter Instance => field ??= new();

    /// <summary>The limb that turns to aim, if any.</summary>
    public GeneratedElement? ShootingArmOrShootingMember { get; private set; }

    public void SetShootingMember(GeneratedElement? handOrExtremity, GeneratedElement? member) =>
        (holder, ShootingArmOrShootingMember) = (handOrExtremity, member);

    public void ResetShootingMember() => SetShootingMember(null, null);

    public bool GetShootingMember(Item item, GeneratedElement character, out Vector3 handPosition)
    {
        // Choose can end without setting anything, and the holder of an earlier character would
        // then be taken for this one's.
        ResetShootingMember();
        Choose(character);
        // Written before the null test, so a failed choice also clears what the item held from an
        // earlier one.
        item.GunsData.ShootingHandOrShootingMemberExtremity = holder;
        item.GunsData.ShootingArmOrShootingMember = ShootingArmOrShootingMember;
        if (holder is null)
        {
            Log.Error("Shooting member not defined");
            handPosition = Vector3.Zero;
            return false;
        }
        // The arm is reset before the position is read, because turning the arm moves the hand
        // that hangs from it.
        ForShootingCharacterPreparer.Instance.ResetShootingArm();
        handPosition = holder.GO1Position();
        return true;
    }

    /// <summary>
    /// Half the model's depth reaches its front, and the constant adds a gap: with size.Z at 0.6
    /// the point lies 0.1 + 0.3 = 0.4 ahead. If the size can't be computed, the character's own
    /// position is used.
    /// </summary>
    private static Vector3 GetPointInFront(GeneratedElement character) =>
        ElementCubicSizeComputer.ComputeModelCubicSize(character, true, out var size, out _)
            ? character.GO1Position()
                + character.Forward() * (ForwardAdditionalFixShiftForGunInFrontOfCharacter + size.Z / 2)
            : character.GO1Position();

    private static GeneratedElement? CreateHelperElement(Vector3 position, GeneratedElement parent)
    {
        CreateModeRotationManager.CreateInvisibleElement(true, out var helper);
        if (helper is null)
            return null;
        helper.SetAsNonSavable();
        helper.SetRCPosition(position);
        var transform = helper.GameObject1.Transform;
        transform.SetParent(parent.GameObject1.Transform);
        // Set once the parent is in place, so that the helper is aligned with its parent rather
        // than with the world.
        transform.LocalRotation = Quaternion.Identity;
        return helper;
    }

    // The model's box may be named a hand, an arm or a leg too, but it carries the whole model: turned to aim, it would
    // turn the whole model, so only the parts below it are taken.
    private static GeneratedElement? Below(GeneratedElement character, CategoryType category) =>
        BodyParts
            .LimbsBelowTop(character, CategoriesManager.Instance.GetElementsOfCategory(character, category))
            .FirstOrDefault();

    private void Choose(GeneratedElement character)
    {
        var (rightArm, leftArm) = (
            Below(character, CategoryType.RightUpperArm),
            Below(character, CategoryType.LeftUpperArm)
        );
        // A hand is paired with the upper arm of its own side, which may be null: the gun is then
        // held, but no limb turns to aim. Without hands, the first of right arm, left arm, right
        // leg and left leg both aims and carries the helper at its low end. If that end can't be
        // computed, the holder stays null and GetShootingMember fails.
        if (Below(character, CategoryType.RightHand) is { } rightHand)
            SetShootingMember(rightHand, rightArm);
        else if (Below(character, CategoryType.LeftHand) is { } leftHand)
            SetShootingMember(leftHand, leftArm);
        else if (
            (
                rightArm
                ?? leftArm
                ?? Below(character, CategoryType.RightUpperLeg)
                ?? Below(character, CategoryType.LeftUpperLeg)
            )
            is not { } limb
        )
            SetShootingMember(CreateHelperElement(GetPointInFront(character), character), null);
        else if (ExtremityComputer.ComputeLowExtremityPosition(limb, out var end))
            SetShootingMember(CreateHelperElement(end, limb), limb);
    }
}
