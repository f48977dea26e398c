/*
 * Carries a size across a change of shape type by dividing the current standard size by the old
 * prefab's natural size and multiplying by the new one's, with the X axis handled apart for
 * planes.
 */
namespace Corvane.ToolModes.Placing;

/// <summary>Carries the chosen size over from one shape to another.</summary>
public static class ConversionSizeComputer
{
    private const float PlaneThickness = 0.02f;

    public static Vector3 ComputeNewSize(PrefabType previousPrefabType, PrefabType newPrefabType)
    {
        var size =
            ParametersValuesManager.Instance.GetStandardSizeValue()
            / NaturalSize(previousPrefabType)
            * NaturalSize(newPrefabType);
        if (newPrefabType == PrefabType.Plane)
            return size with { X = PlaneThickness };
        // A plane's X is only its thickness, so leaving a plane takes the mean of the other two: Y
        // 2 and Z 4 give X 3.
        return previousPrefabType == PrefabType.Plane ? size with { X = (size.Y + size.Z) / 2 } : size;
    }

    private static Vector3 NaturalSize(PrefabType prefabType)
    {
        var prefab = PrefabsManager.Instance.GetPrefab(prefabType);
        return prefab.Scale * prefab.InPanelSize;
    }
}
