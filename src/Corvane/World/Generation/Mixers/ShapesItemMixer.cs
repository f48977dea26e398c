/*
 * Picks one shape among the given elements and replaces it with a single other shape wherever it
 * occurs among them. During generation it works on the last placed model, if ItemMixer allows it;
 * the MixUpAll methods and Cycle take the active elements of the world and skip that roll. Both
 * routes end in the same MixUpShapes, which sets the shared WasMixed flag.
 */
namespace Corvane.World.Generation.Mixers;

/// <summary>Swaps one of a model's shapes for another, everywhere it occurs.</summary>
public sealed class ShapesItemMixer
{
    private static readonly PrefabType[] SkippedPrefabs =
    [
        PrefabType.Undefined,
        PrefabType.Invisible,
        PrefabType.Capsule,
    ];

    /// <summary>
    /// Place in Shapes of the shape that Cycle applied last; it starts at 0, so the first step
    /// forward applies the second shape.
    /// </summary>
    private int prefabIndex;

    public static ShapesItemMixer Instance => field ??= new();

    private static List<PrefabType> Shapes => PrefabGroups.LowPolySubGroupPrefabTypes;

    public void MaybeMixUpShapes()
    {
        if (ItemMixer.Instance.ShouldUpdate())
            MixUpShapes();
    }

    public void MixUpShapes() => MixUpShapes(ItemMixerElementsGetter.GetLastItemElements(), PrefabType.Undefined);

    public void MixUpShapes(IEnumerable<GeneratedElement> elements, PrefabType suggestedPrefabType)
    {
        var candidates = elements.Where(element => !SkippedPrefabs.Contains(element.PrefabType)).ToList();
        // Leaves the flag unset, so another mixer may still change the model.
        if (candidates.Count == 0)
            return;
        // Drawing an element rather than a shape favours common shapes: with six of one and two of
        // another, the first is three times as likely.
        var replaced = Rng.Pick(candidates).PrefabType;
        // A random draw leaves out the replaced shape, so that something changes; a suggested
        // shape is taken as it is.
        var shape =
            suggestedPrefabType == PrefabType.Undefined
                ? Rng.Pick(Shapes.FindAll(other => other != replaced))
                : suggestedPrefabType;
        foreach (var element in candidates.FindAll(element => element.PrefabType == replaced))
            element.SetPrefab(shape);
        ItemMixer.Instance.SetWasMixed();
    }

    public void MixUpAllShapesToSpecificShape() => MixUpAll(PrefabType.Prism);

    public void MixUpAllShapesToNextShape() => Cycle(1);

    public void MixUpAllShapesToPreviousShape() => Cycle(-1);

    private void Cycle(int step)
    {
        // Adding the count keeps the index from going negative: in a list of 10, a step back from
        // 0 gives 9.
        prefabIndex = (prefabIndex + step + Shapes.Count) % Shapes.Count;
        MixUpAll(Shapes[prefabIndex]);
    }

    private void MixUpAll(PrefabType shape) =>
        MixUpShapes(GeneratedElementsManager.Instance.GetActiveElements(), shape);
}
