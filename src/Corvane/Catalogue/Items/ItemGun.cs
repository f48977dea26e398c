namespace Corvane.Catalogue.Items;

/// <summary>A gun in a character's hand, and its muzzle.</summary>
public sealed record ItemGun(GeneratedElement? GunElement, Transform? GunExtremity)
{
    public List<int> GetGunElements() =>
        GunElement is not null
        && GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, GunElement.Id)
            ? parts.ConvertAll(part => part.Id)
            : [];
}
