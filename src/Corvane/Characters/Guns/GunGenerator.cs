/*
 * Makes a gun model, attaches it to what ShootingMemberGetter chose to hold it, and files it in
 * the item's GunsData. CreateGun has the holder chosen first, lets InstantiateGun build the model
 * at the hand, adds a tip, then parents and turns the gun and stores gun and tip together. Null
 * comes back when there is no holder or no model, and then nothing is stored with SetGun.
 * IsCreatingGun is true only while CreateGun runs.
 */
namespace Corvane.Characters.Guns;

/// <summary>Makes a gun and puts it in a character's hand.</summary>
public static class GunGenerator
{
    /// <summary>
    /// Offset from the gun's own origin, which CreateTip uses when no muzzle can be computed.
    /// </summary>
    public static readonly Vector3 WeaponExtremityShift = new(0, 0.055f, 0.12f);

    public static bool IsCreatingGun { get; private set; }

    public static GeneratedElement? CreateGun(Item item, GeneratedElement character, GunType gunType)
    {
        // The finally block clears this on the early returns and on exceptions too, so the flag
        // can't stay set after a failed attempt.
        IsCreatingGun = true;
        try
        {
            // The order matters: GetShootingMember writes the
            // ShootingHandOrShootingMemberExtremity that the second test reads.
            if (
                !ShootingMemberGetter.Instance.GetShootingMember(item, character, out var handPosition)
                || item.GunsData.ShootingHandOrShootingMemberExtremity is not { } holder
            )
                return null;
            InstantiationPositionGetter.Instance.ParentId = holder.Id;
            if (InstantiateGun(handPosition, gunType) is not { } gun)
                return null;

            // The tip is a child of the gun, so it is placed once here and follows when the gun is
            // turned below.
            var tip = CreateTip(gun);
            gun.ParentGroup.UpdateParentElement(holder.Id);
            // The arm hangs down, so a gun that points down now points forward once the arm is raised.
            gun.GameObject1.Transform.Rotation =
                character.GameObject1.Transform.Rotation * Quaternion.FromEuler(90, 0, 0);
            gun.ResetAngleFromTransform();
            gun.TopParent = character;
            item.GunsData.SetGun(gunType, gun, tip);
            return gun;
        }
        finally
        {
            IsCreatingGun = false;
        }
    }

    private static GeneratedElement? InstantiateGun(Vector3 handPosition, GunType gunType)
    {
        GeneratedElement? gun;
        // The skip is a global switch, so it is held only around CreateModel and reset even when
        // that throws; otherwise it would still apply to later models.
        CreateModelPrefab.SkipAddItems();
        try
        {
            gun = ObjectGenerator.Instance.CreateModel(
                handPosition,
                Quaternion.Identity,
                GetModelName(gunType),
                isIncludedModel: true,
                shiftPositionHalfSize: false,
                restoreCurrentModelNameAfter: true,
                shouldCreateTransparentElement: ToolModeTester.Instance.IsInCharacterCreateMode()
            );
        }
        finally
        {
            CreateModelPrefab.ResetSkipAddItems();
        }
        if (gun is null)
            return null;
        MoveToHand(gun.GameObject1.Transform, handPosition);
        gun.SetLayerToMovingGeneratedElements(andSubElements: true);
        return gun;
    }

    private static string GetModelName(GunType gunType)
    {
        // An unexpected type is logged but not refused: GunType.Undefined falls through to the
        // last arm below and gets CreateGunName.
        if (gunType is not (GunType.Create or GunType.Shoot or GunType.Paint))
            Log.Error($"Unexpected gunType: {gunType}");
        var game = ScenesManager.Instance.InGameManagerMB;
        return gunType switch
        {
            GunType.Shoot => game.ShootGunName,
            GunType.Paint => game.PaintGunName,
            _ => game.CreateGunName,
        };
    }

    private static void MoveToHand(Transform gun, Vector3 handPosition)
    {
        // A model without children stays where CreateModel put it, and CreateGun still goes on
        // with it.
        if (gun.Children.Count == 0)
        {
            Log.Error("Unexpected no children in gun");
            return;
        }
        // The first child is the gun's own shape; the second, when there is one, is the grip.
        if (gun.Children is [_, var grip, ..])
            grip.Position = handPosition;
        gun.Position = handPosition;
    }

    private static Transform CreateTip(GeneratedElement gun)
    {
        var tip = new SceneObject("GunExtremity", gun.GameObject1.Transform).Transform;
        // The muzzle is a world position, while the fallback is relative to the gun, hence
        // Position in one branch and LocalPosition in the other.
        if (ExtremityComputer.ComputeForwardExtremityPosition(gun, out var muzzle))
            tip.Position = muzzle;
        else
            tip.LocalPosition = WeaponExtremityShift;
        return tip;
    }
}
