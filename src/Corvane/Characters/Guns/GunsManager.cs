/*
 * Finds the gun that goes with the selected character and the current tool mode, and shows, hides
 * or measures it. GetItem turns the selected element into its item, and GetGunData adds the gun
 * type of the mode and the gun stored under it. DisplayGunInShootingMember builds on that and
 * calls GunGenerator when no usable gun is stored. The class keeps no selection of its own, so a
 * lookup reflects the character selected at that moment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Characters.Guns;

/// <summary>Shows, hides and locates the guns of the controlled character.</summary>
public sealed class GunsManager
{
    /// <summary>
    /// GetGuns casts the numbers 1 to 3 to GunType, giving Create, Shoot and Paint and passing over
    /// Undefined at 0. A new gun type has to follow on from these values, and this count has to
    /// grow with it.
    /// </summary>
    public const int NbGunTypes = 3;

    public static GunsManager Instance => field ??= new();

    /// <summary>
    /// The sequence is lazy, so guns are looked up as the caller iterates. OfType drops the types
    /// without a gun, and the last filter drops guns whose scene object is gone.
    /// </summary>
    public static IEnumerable<GeneratedElement> GetGuns(ItemGunsRelatedData gunsData) =>
        Enumerable
            .Range(1, NbGunTypes)
            .Select(type => gunsData.GetGun((GunType)type)?.GunElement)
            .OfType<GeneratedElement>()
            .Where(gun => gun.GameObject1.Exists());

    /// <summary>Shows the gun of the current mode, making it first when needed; false without a character.</summary>
    public bool DisplayGunInShootingMember()
    {
        if (!GetGunData(out var character, out var item, out var gunType, out var gun))
            return false;
        // A removed gun may still be stored in the item, so it counts as missing; the new one is
        // filed under the same type.
        if (gun is null || gun.IsRemoved)
            gun = GunGenerator.CreateGun(item, character, gunType);
        // CreateGun may have returned null. The result is true even then, since it tells that
        // character and item were found.
        gun?.Activate();
        return true;
    }

    public void HideGuns()
    {
        // Having no selected character is normal when hiding, so the lookup is told not to log.
        if (GetItem(false, out _, out var item))
            foreach (var gun in GetGuns(item.GunsData))
                gun.GameObject1.SetActive(false);
    }

    public bool HasGun(GunType gunType) => GetGunElement(gunType) is not null;

    public GeneratedElement? GetGunElement(GunType gunType) => GetGun(gunType)?.GunElement;

    public Vector3 GetGunPosition(GunType gunType) =>
        ExpectGun(gunType, nameof(GetGunPosition))?.GO1Position() ?? Vector3.Zero;

    public Vector3 GunUp(GunType gunType) => ExpectGun(gunType, nameof(GunUp))?.Upward() ?? Vector3.Up;

    /// <summary>
    /// A missing gun or a tip that no longer exists gives zero without a log entry, whereas
    /// GetGunPosition and GunUp report a missing gun through ExpectGun.
    /// </summary>
    public Vector3 GetGunExtremityPosition(GunType gunType) =>
        GetGun(gunType)?.GunExtremity is { } tip && tip.Exists() ? tip.Position : Vector3.Zero;

    /// <summary>The elements of every gun in the world, which are never saved.</summary>
    /// <remarks>
    /// A character that came while the world's walkers were being set off holds its gun before its item is filed
    /// with the others.
    /// </remarks>
    public List<int> GetGunsElementsIds() =>
        [.. ItemsManager.Instance.RegisteredAndPendingItems.SelectMany(item => item.GunsData.GetAllGunElements())];

    /// <summary>
    /// True promises a character and an item only: gunElement is null when no gun of this type has
    /// been stored, and gunType is Undefined outside the three character modes.
    /// </summary>
    public bool GetGunData(
        [NotNullWhen(true)] out GeneratedElement? character,
        [NotNullWhen(true)] out Item? item,
        out GunType gunType,
        out GeneratedElement? gunElement
    )
    {
        (gunType, gunElement) = (GunType.Undefined, null);
        if (!GetItem(true, out character, out item))
            return false;
        gunType = GetGunType();
        gunElement = item.GunsData.GetGun(gunType)?.GunElement;
        return true;
    }

    /// <summary>
    /// On false, character may still be set: it was selected, but ItemsManager found no item for
    /// it.
    /// </summary>
    public bool GetItem(
        bool logErrorIfNotFound,
        [NotNullWhen(true)] out GeneratedElement? character,
        [NotNullWhen(true)] out Item? item
    )
    {
        (character, item) = (CharacterMovementsMB.SelectedElement, null);
        if (character is not null)
            return ItemsManager.Instance.GetItem(logErrorIfNotFound, character, out item);
        if (logErrorIfNotFound)
            Log.Error("characterElement is null");
        return false;
    }

    public GunType GetGunType()
    {
        var mode = ToolModeTester.Instance.CurrentToolModeType();
        var gunType = mode switch
        {
            ToolModeType.CharacterCreate => GunType.Create,
            ToolModeType.CharacterShoot => GunType.Shoot,
            ToolModeType.CharacterPaint => GunType.Paint,
            _ => GunType.Undefined,
        };
        if (gunType == GunType.Undefined)
            Log.Error($"Unexpected mode: {mode}");
        return gunType;
    }

    private ItemGun? GetGun(GunType gunType) =>
        GetItem(false, out _, out var item) ? item.GunsData.GetGun(gunType) : null;

    private GeneratedElement? ExpectGun(GunType gunType, string asker)
    {
        var gun = GetGunElement(gunType);
        if (gun is null)
            Log.Error($"{asker}: Unexpected null gun");
        return gun;
    }
}
