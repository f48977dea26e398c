namespace Corvane.Characters.Guns;

/// <summary>Chooses what holds a character's gun: a hand, else the end of a limb, else the air in front of it.</summary>
public sealed class ShootingMemberGetter
{
    private const float ForwardAdditionalFixShiftForGunInFrontOfCharacter = 0.1f;

    private GeneratedElement? holder;

    public static ShootingMemberGetter Instance => field ??= new();

    /// <summary>The limb that turns to aim, if any.</summary>
    public GeneratedElement? ShootingArmOrShootingMember { get; private set; }

    public void SetShootingMember(GeneratedElement? handOrExtremity, GeneratedElement? member) =>
        (holder, ShootingArmOrShootingMember) = (handOrExtremity, member);

    public void ResetShootingMember() => SetShootingMember(null, null);

    public bool GetShootingMember(Item item, GeneratedElement character, out Vector3 handPosition)
    {
        ResetShootingMember();
        Choose(character);
        item.GunsData.ShootingHandOrShootingMemberExtremity = holder;
        item.GunsData.ShootingArmOrShootingMember = ShootingArmOrShootingMember;
        if (holder is null)
        {
            Log.Error("Shooting member not defined");
            handPosition = Vector3.Zero;
            return false;
        }
        ForShootingCharacterPreparer.Instance.ResetShootingArm();
        handPosition = holder.GO1Position();
        return true;
    }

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
        transform.LocalRotation = Quaternion.Identity;
        return helper;
    }

    private void Choose(GeneratedElement character)
    {
        var parts = CategoriesManager.Instance;
        var (rightArm, leftArm) = (parts.GetRightArm(character), parts.GetLeftArm(character));
        if (parts.GetRightHand(character) is { } rightHand)
            SetShootingMember(rightHand, rightArm);
        else if (parts.GetLeftHand(character) is { } leftHand)
            SetShootingMember(leftHand, leftArm);
        else if ((rightArm ?? leftArm ?? parts.GetRightLeg(character) ?? parts.GetLeftLeg(character)) is not { } limb)
            SetShootingMember(CreateHelperElement(GetPointInFront(character), character), null);
        else if (ExtremityComputer.ComputeLowExtremityPosition(limb, out var end))
            SetShootingMember(CreateHelperElement(end, limb), limb);
    }
}
