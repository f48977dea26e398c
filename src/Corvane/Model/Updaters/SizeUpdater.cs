/*
 * Converts between an element's standard size, which does not depend on its shape, and the scale
 * that its prefab type needs in the engine. The methods differ in their source: the transform, the
 * stored engine scale or the standard size. Each brings the other values in line with it. Sizes
 * read from the scene or the stored scale are checked for near-zero axes, while a given standard
 * size is checked for NaN.
 */
namespace Corvane.Model.Updaters;

/// <summary>Keeps an element's standard size, its engine scale and its shape object in step.</summary>
public static class SizeUpdater
{
    public static bool ResetSizeFromTransform(GeneratedElement element)
    {
        if (!HasShape(element, nameof(ResetSizeFromTransform)))
            return false;
        var scale = element.GameObject2.Transform.WorldScale;
        // A flat scale is refused before anything is stored, so the element keeps its last usable
        // size.
        if (IsFlat(scale))
        {
            Log.Error($"unexpected null value for newNotStandardScale: {Describe(scale, element)}");
            return false;
        }
        element.NotStandardScale = scale;
        UpdateStandardScaleFromNotStandardScale(element);
        // True means that the scene's scale was taken into NotStandardScale.
        return true;
    }

    public static void UpdateStandardScaleFromNotStandardScale(GeneratedElement element)
    {
        var size = PrefabHelpers.GetStandardScaleFromNotStandardLocalScale(
            element.NotStandardScale,
            element.PrefabType
        );
        // A flat result is only logged, and StandardWorldScale keeps its previous value.
        if (IsFlat(size))
            Log.Error($"Unexpected null value for newStandardWorldScale: {Describe(size, element)}");
        else
            element.StandardWorldScale = size;
    }

    public static void ResetSizeFromNotStandardScale(GeneratedElement element)
    {
        if (!HasShape(element, nameof(ResetSizeFromNotStandardScale)))
            return;
        // Here the stored scale is the source: it is written to the shape, and the standard size
        // is then derived from it.
        element.GameObject2.Transform.LocalScale = element.NotStandardScale;
        UpdateStandardScaleFromNotStandardScale(element);
    }

    public static void ResetSizeFromStandardScale(GeneratedElement element) =>
        ResetSizeFromStandardScale(element, element.StandardWorldScale);

    public static void ResetSizeFromStandardScale(GeneratedElement element, Vector3 standardScale)
    {
        Vector3Helpers.ThrowIfNan(standardScale, nameof(standardScale));
        var notStandardLocalScale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(
            standardScale,
            element.PrefabType
        );
        // Both checks come before the first write, so a NaN in the argument or in the converted
        // scale throws with the shape and the stored sizes untouched.
        Vector3Helpers.ThrowIfNan(notStandardLocalScale, nameof(notStandardLocalScale));
        element.GameObject2.Transform.LocalScale = notStandardLocalScale;
        element.StandardWorldScale = standardScale;
        element.NotStandardScale = notStandardLocalScale;
    }

    /// <summary>Whether a size is as good as zero on some axis.</summary>
    internal static bool IsFlat(Vector3 size) => Vector3Helpers.IsAnyValueNull(size, Vector3Helpers.Epsilon);

    private static string Describe(Vector3 size, GeneratedElement element) =>
        $"{GeneratedElement.Describe(size)} for elementId: {element.id} | ParentElementId: {element.ParentId}";

    private static bool HasShape(GeneratedElement element, string operation)
    {
        if (!element.GameObject2.Exists())
            Log.Error($"Unexpected null element.GameObject2 in {operation}");
        return element.GameObject2.Exists();
    }
}
