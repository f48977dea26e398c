/*
 * Keeps at most one gun for each accepted GunType. SetGun and GetGun both go through IsAGun, which
 * logs other types, so those store nothing and yield null. A cloned Item shares this object with
 * its source, so a gun set through either shows in both.
 */
namespace Corvane.Catalogue.Items;

/// <summary>The guns that a character holds, and the limb that holds them.</summary>
public sealed class ItemGunsRelatedData
{
    private readonly SortedDictionary<GunType, ItemGun> guns = [];

    public GeneratedElement? ShootingHandOrShootingMemberExtremity { get; set; }
    public GeneratedElement? ShootingArmOrShootingMember { get; set; }

    public void SetGun(GunType gunType, GeneratedElement? gunMainElement, Transform? gunExtremityTransform)
    {
        // Setting a type again replaces its earlier record.
        if (IsAGun(gunType))
            guns[gunType] = new(gunMainElement, gunExtremityTransform);
    }

    public ItemGun? GetGun(GunType gunType) => IsAGun(gunType) ? guns.GetValueOrDefault(gunType) : null;

    public List<int> GetAllGunElements() => [.. guns.Values.SelectMany(gun => gun.GetGunElements())];

    private static bool IsAGun(GunType gunType)
    {
        if (gunType is GunType.Create or GunType.Shoot or GunType.Paint)
            return true;
        Log.Error($"Index Out of Range: {(int)gunType - 1}");
        return false;
    }
}
