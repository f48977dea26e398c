/*
 * Goes once over the active elements and creates a small, similarly coloured element on the ground
 * near each. From forty elements on, those at even places in the list are removed with their
 * children, while those at odd places still sprout.
 */
namespace Corvane.World.Placement;

/// <summary>Makes the creation's elements sprout small neighbours; a crowded creation loses every other one instead.</summary>
public sealed class LifeInstantiator
{
    private const int CrowdedFrom = 40;
    private const float SproutDistance = 1.5f;
    private const float ColorVariation = 0.2f;

    public static LifeInstantiator Instance => field ??= new();

    public void Instantiate()
    {
        // The copy fixes the count and the places and keeps new sprouts from sprouting in the same
        // run. Activity is checked again as the loop goes, since removing a parent may already
        // have taken a later entry.
        var elements = GeneratedElementsManager.Instance.GetActiveElements().ToList();
        foreach (var (index, element) in elements.Index().Where(entry => entry.Item.IsActive))
        {
            // With 39 elements all may sprout; with 40, places 0, 2, 4 and so on are removed.
            if (elements.Count < CrowdedFrom || index % 2 == 1)
                Sprout(element);
            else
                element.SetElementAsRemovedAndRemoveHisChildren();
        }
    }

    private static void Sprout(GeneratedElement source)
    {
        var point = PositionHelpers.ComputeRandomPositionAroundPosition(source.RealCenterWorldPosition, SproutDistance);
        if (
            !TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
                point with
                {
                    Y = Constants.MaxHeight,
                },
                false,
                out var contact
            )
        )
            return;
        // Without contact with the terrain the element just gets no sprout; only a refused
        // creation is logged.
        if (
            FixedElements.Create(
                source.PrefabType,
                contact.TerrainPosition,
                RotationsHelpers.ComputeRandomYQuaternion(),
                Constants.DefaultSizeV3
            ) is
            { } sprout
        )
            sprout.PaintColor(RandomColorHelpers.ComputeRandomColor(source.Color, ColorVariation));
        else
            Log.Error("Instantiation Error");
    }
}
