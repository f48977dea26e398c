namespace Corvane.Catalogue.Shapes;

/// <summary>
/// Converts between the standard scale, which the editor and the files use, and the local scale that a shape's object
/// needs to show it.
/// </summary>
public static class PrefabHelpers
{
    private const float ZeroTolerance = 0.0001f;

    private static bool wasErrorSent;

    public static Vector3 ConvertStandardToNotStandardLocalScale(Vector3 standardScale, PrefabType prefabType)
    {
        if (!standardScale.IsValid)
            Vector3Helpers.ThrowIfNan(standardScale, $"standardScale  prefab: {prefabType}");
        if (prefabType == PrefabType.CreatedModel)
            return Vector3.One;
        var prefab = PrefabsManager.Instance.GetPrefab(prefabType);
        return prefab.IsSpecialSized
            ? standardScale / Constants.DefaultShapeSizeOnAnyDimension
            : standardScale / prefab.Scale;
    }

    public static Vector3 GetVectorToNotStandardLocalScale(
        SceneObject? gameObject,
        Vector3 standardScaleVector,
        PrefabType prefabType
    )
    {
        Vector3Helpers.ThrowIfNan(standardScaleVector, "standardScaleVector");
        var localScale = ConvertStandardToNotStandardLocalScale(standardScaleVector, prefabType);
        Vector3Helpers.ThrowIfNan(localScale, "notStandardLocalScale");
        return localScale;
    }

    /// <summary>The local scale that the object needs if its present one is read as a standard scale.</summary>
    public static Vector3 GetStandardLocalScale(SceneObject gameObject, PrefabType prefabType) =>
        ConvertStandardToNotStandardLocalScale(gameObject.Transform.LocalScale, prefabType);

    public static void ReScaleToNotStandardScale(SceneObject gameObject, PrefabType prefabType)
    {
        if (prefabType != PrefabType.CreatedModel)
            gameObject.Transform.LocalScale = GetStandardLocalScale(gameObject, prefabType);
    }

    public static Vector3 GetStandardScaleFromNotStandardLocalScale(
        Vector3 notStandardLocalScale,
        PrefabType prefabType
    ) => notStandardLocalScale * GetPrefabShapeCoeff(prefabType);

    /// <summary>The standard size that one unit of local scale gives the shape.</summary>
    public static int GetPrefabShapeCoeff(PrefabType prefabType) =>
        PrefabsManager.Instance.GetScale(prefabType) == Vector3.One ? 1 : 2;

    /// <summary>The size that the shape really measures at a local scale.</summary>
    public static Vector3 GetRealScaleFromNotStandardLocalScale(
        Vector3 notStandardLocalScale,
        PrefabType prefabType,
        GeneratedElement? element
    )
    {
        Vector3Helpers.ThrowIfNan(notStandardLocalScale, "notStandardLocalScale");
        if (Vector3Helpers.IsAnyValueNull(notStandardLocalScale, ZeroTolerance))
        {
            Log.Error($"Unexpected null value for input notStandardLocalScale: {notStandardLocalScale} {element}");
            return notStandardLocalScale;
        }
        var size = notStandardLocalScale * PrefabsManager.Instance.GetScale(prefabType);
        Vector3Helpers.ThrowIfNan(size, "standardScale");
        if (Vector3Helpers.IsAnyValueNull(size, ZeroTolerance))
            Log.Error($"Unexpected null value for newScale: {size} {element}");
        return size;
    }

    /// <summary>Standard size over real size, on the axis that the element is being edited on.</summary>
    public static bool GetPrefabRatioOnDim(GeneratedElement element, out float prefabRatioOnDim)
    {
        prefabRatioOnDim = 1;
        var scale = PrefabsManager.Instance.GetScale(element.PrefabType);
        if (scale == Vector3.One)
            return true;
        if (element.DimensionType == DimensionType.Undefined)
        {
            if (!wasErrorSent)
                Log.Error($"Unexpected DimensionType is null on element {element.Id}");
            wasErrorSent = true;
            return false;
        }
        prefabRatioOnDim =
            Constants.DefaultShapeSizeOnAnyDimension / Vector3Helpers.GetValueOnDimension(scale, element.DimensionType);
        return true;
    }

    /// <summary>Old files stored local scales. A record of an unknown shape is left for the loader to refuse.</summary>
    public static void ReScaleFromUnStandardScaleToStardardScaleForOldData(E element)
    {
        var prefabType = (PrefabType)element.F;
        if (PrefabsManager.Instance.PrefabExist(prefabType))
            element.S = GetStandardScaleFromNotStandardLocalScale(element.S, prefabType);
    }
}
