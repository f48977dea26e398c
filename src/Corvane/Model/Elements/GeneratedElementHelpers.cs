/*
 * Goes from a touched scene object to the element it belongs to, through the id that the shape's
 * name carries. It also reads sizes along world axes: a shared orientation computer tells which of
 * the element's own axes lies along each world axis, and the scale on that axis is the answer. The
 * last methods pick one element out of several by the X of its GO1Position.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Elements;

/// <summary>Finds the element behind a scene object, and measures or picks elements along the world's axes.</summary>
public static class GeneratedElementHelpers
{
    /// <summary>False for an object that names no live element. One whose id is unknown goes back to the pool.</summary>
    public static bool GetElement(SceneObject hitObject, [NotNullWhen(true)] out GeneratedElement? element)
    {
        element = null;
        var shape = KinematicHelpers.CollidersGetParentElement(hitObject);
        // The name of the shape holds the id, so an object whose name does not parse is simply no
        // element and is left alone.
        if (!TouchedObjectHelper.Parse(shape.Name, out int id, false))
            return false;
        // A removed element gives false as well, although the out parameter is then set.
        if (GeneratedElementsManager.Instance.Elements.TryGetValue(id, out element))
            return !element.isRemoved;
        Log.Error($"element {id} not found");
        GOPooler.Instance.Recycle(shape, PrefabType.Undefined);
        return false;
    }

    /// <summary>The element's size on whichever of its own axes lies closest to this world axis.</summary>
    public static float GetElementSizeOnWorldDim(GeneratedElement element, DimensionType dimensionType)
    {
        // The orientation computer is a shared instance, so the switch to world axes must be
        // undone even when the computation throws; otherwise later users would inherit it.
        var orientation = NewElementsOrientationComputer.Instance;
        orientation.SetBasedOnWorld();
        try
        {
            orientation.GetOrComputeOrientationAndShowAxis(
                element,
                out var onX,
                out _,
                out var onY,
                out _,
                out var onZ,
                out _,
                forceCompute: true
            );
            // If the element's own Y axis lies along world X, onX is Y, and asking for world X
            // reads the element's Y scale.
            return element.GetStandardWorldScaleOnDimension(GetUsedDimensiontType(dimensionType, onX, onY, onZ));
        }
        finally
        {
            orientation.ResetBasedOnWorld();
        }
    }

    public static float GetElementSizeOnWorldX(GeneratedElement element) =>
        GetElementSizeOnWorldDim(element, DimensionType.X);

    public static float GetElementSizeOnWorldZ(GeneratedElement element) =>
        GetElementSizeOnWorldDim(element, DimensionType.Z);

    public static float GetMinSizeOnWorldXZ(GeneratedElement element) =>
        MathF.Min(GetElementSizeOnWorldX(element), GetElementSizeOnWorldZ(element));

    public static DimensionType GetUsedDimensiontType(
        DimensionType dimensionType,
        DimensionType dimensionTypeOnX,
        DimensionType dimensionTypeOnY,
        DimensionType dimensionTypeOnZ
    )
    {
        if (DimensionTypeHelpers.IsXYZ(dimensionType))
            return dimensionType switch
            {
                DimensionType.X => dimensionTypeOnX,
                DimensionType.Y => dimensionTypeOnY,
                _ => dimensionTypeOnZ,
            };
        // Anything but a plain X, Y or Z has no matching axis: it is logged and passed on as
        // Undefined.
        Log.Error($"Not defined for {dimensionType}");
        return DimensionType.Undefined;
    }

    public static GeneratedElement? GetMostLeft(IEnumerable<GeneratedElement>? elements) =>
        elements?.MinBy(element => element.GO1Position().X);

    public static GeneratedElement? GetMostRight(IEnumerable<GeneratedElement>? elements) =>
        elements?.MaxBy(element => element.GO1Position().X);

    /// <summary>
    /// Takes the smallest distance from X = 0: of -3, 1 and 2 it picks 1. Like the two above, it
    /// gives null for a null or empty sequence, and the first element on a tie.
    /// </summary>
    public static GeneratedElement? GetMostCentered(IEnumerable<GeneratedElement>? elements) =>
        elements?.MinBy(element => MathF.Abs(element.GO1Position().X));
}
