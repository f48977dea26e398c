/*
 * Colours a shape in the panel by comparing it with the current shape and the current family.
 * Execute fetches the current shape, GetSelectionType derives the state, GetMaterial picks the
 * material for it, and the last overload of UpdatePrefabColor puts that on the meshes.
 */
namespace Corvane.Catalogue.Shapes;

/// <summary>Gives a shape of the shapes panel the material of its selection state.</summary>
public sealed class ColorPrefabsExecutor : IPrefabExecutor
{
    public enum SelectionType
    {
        Undefined = 0,
        NotSelected = 1,
        Selected = 2,
        FamilySelected = 3,
    }

    public void Execute(Prefab prefab) =>
        UpdatePrefabColor(prefab, ParametersValuesManager.Instance.GetCurrentPrefabType());

    public static void UpdatePrefabColor(Prefab prefab, PrefabType currentPrefabType) =>
        UpdatePrefabColor(prefab.GameObject, GetSelectionType(prefab, currentPrefabType));

    public static void UpdatePrefabColor(SceneObject? shape, SelectionType selectionType)
    {
        // The panel builds its shapes when it first opens.
        if (!shape.Exists())
            return;
        var material = GetMaterial(selectionType);
        // Inactive children are included, so that they have the right material when they are shown
        // later.
        foreach (var view in shape.GetAllInChildren<MeshView>(includeInactive: true))
            view.Material = material;
    }

    public static SelectionType GetSelectionType(Prefab prefab, PrefabType currentPrefabType)
    {
        // Tested first, so a main shape that is itself current counts as Selected. With Cylinders
        // as the family and HollowCylinder as the shape, HollowCylinder is Selected, Cylinder
        // FamilySelected and Ball NotSelected.
        if (prefab.PrefabType == currentPrefabType)
            return SelectionType.Selected;
        var families = ShapesFamiliesManager.Instance;
        return
            families.CurrentFamilyContainsPrefab(currentPrefabType)
            && families.IsMainElementOfCurrentFamily(prefab.PrefabType)
            ? SelectionType.FamilySelected
            : SelectionType.NotSelected;
    }

    public static Material GetMaterial(SelectionType selectionType)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        // Relies on the numeric order of the enum. Undefined is logged and then gets the plain
        // material.
        if (selectionType is < SelectionType.NotSelected or > SelectionType.FamilySelected)
            Log.Error($"Not defined for {selectionType}");
        return selectionType switch
        {
            SelectionType.Selected => game.SelectedShapesMaterial,
            SelectionType.FamilySelected => game.SelectedFamilyShapesMaterial,
            _ => game.ShapesMaterial,
        };
    }
}
