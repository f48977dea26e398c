/*
 * Remembers which family is current and, for each family, the index of the member shown last, so
 * that coming back to a family finds the same shape again. Index reads and writes go through
 * currentFamily, so set the family before the index. GetPrefabType turns the pair into a shape.
 */
namespace Corvane.Catalogue.Shapes.Families;

/// <summary>The family shown in the single-shape view, and the member last shown of each family.</summary>
public sealed class ShapesFamiliesManager
{
    /// <summary>
    /// Each family starts at its main shape, for example Pyramids at 4.
    /// </summary>
    private readonly Dictionary<ShapesFamily, int> indexes = ShapesFamiliesDefinitionsAccessor.AllFamilies.ToDictionary(
        family => family,
        ShapesFamiliesDefinitions.GetDefaultIndex
    );

    public static ShapesFamiliesManager Instance => field ??= new();

    public ShapesFamily currentFamily { get; set; } = ShapesFamily.ChamferedCubes;

    public void SetCurrentFamily(ShapesFamily shapesFamily) => currentFamily = shapesFamily;

    public int GetCurrentIndex()
    {
        // A family without an entry is logged and gives index 0.
        if (!indexes.TryGetValue(currentFamily, out var index))
            Log.Error($"IndexOutOfRangeError. currentFamily: {currentFamily}");
        return index;
    }

    /// <summary>
    /// The range is not checked; GetPrefabType logs an index outside the family and shows its first
    /// member.
    /// </summary>
    public void SetCurrentIndex(int index) => indexes[currentFamily] = index;

    public PrefabType GetPrefabType() =>
        ShapesFamiliesDefinitionsAccessor.GetPrefabType(currentFamily, GetCurrentIndex());

    public PrefabType GetMainElementOfCurrentFamily() =>
        ShapesFamiliesDefinitionsAccessor.GetMainElementOfFamily(currentFamily);

    public bool IsMainElementOfCurrentFamily(PrefabType prefabType) => prefabType == GetMainElementOfCurrentFamily();

    public bool CurrentFamilyContainsPrefab(PrefabType prefabType) =>
        ShapesFamiliesDefinitionsAccessor.FamilyContainsPrefab(currentFamily, prefabType);

    /// <summary>
    /// A negative index counts as first too, so PreviousShape does not step further down.
    /// </summary>
    public bool IsFirstShape() => GetCurrentIndex() < 1;

    public bool IsLastShape() => ShapesFamiliesDefinitionsAccessor.IsLastShape(currentFamily, GetCurrentIndex());

    public int GetLastIndex() => ShapesFamiliesDefinitionsAccessor.GetLastIndex(currentFamily);

    /// <summary>Steps on without a bound; the caller keeps the index within the family.</summary>
    public void IncreaseIndex() => SetCurrentIndex(GetCurrentIndex() + 1);

    /// <summary>Steps back without a bound; the caller keeps the index within the family.</summary>
    public void DecreaseIndex() => SetCurrentIndex(GetCurrentIndex() - 1);

    public void NextShape()
    {
        // Stops at the end without wrapping round: Torus goes from 0 to 1 to 2 and stays there.
        if (!IsLastShape())
            SetCurrentIndex(GetCurrentIndex() + 1);
    }

    public void PreviousShape()
    {
        if (!IsFirstShape())
            SetCurrentIndex(GetCurrentIndex() - 1);
    }
}
