namespace Corvane.Commands.Resizing;

/// <summary>Works out the size that a drag asks for.</summary>
public static class NewSizeComputer
{
    public const float MinSize = 0.001f;
    public const float MaxSize = 10000;

    public static Vector3 ComputeNewStandardWorldScaleSizeFromPreviousValueDimensionsAndAmount(
        Vector3 startDragScale,
        float amount,
        IReadOnlyDictionary<DimensionType, bool> dimensions,
        float? smallestSide = null
    )
    {
        Vector3Helpers.ThrowIfNan(startDragScale, "StartDragScale");
        Vector3Helpers.ThrowIfNan(amount, nameof(amount));
        var keepsProportions =
            ParentChildAccess.Instance.ShouldResizeChildren() || DimensionTypeHelpers.GetNbDimensions(dimensions) == 3;
        var half = Vector3Helpers.ComputeAverage(startDragScale) / 2;
        var size = keepsProportions
            ? startDragScale * ((half + amount) / half)
            : startDragScale + GetAmountVector(amount, dimensions);
        return Vector3Helpers.Checked(
            DimSnaper.SnapValue(ClampMinMaxSize(size, startDragScale, smallestSide), dimensions, true),
            "newSize"
        );
    }

    public static Vector3 GetAmountVector(float amount, IReadOnlyDictionary<DimensionType, bool> dimensions)
    {
        return new(On(DimensionType.X), On(DimensionType.Y), On(DimensionType.Z));

        float On(DimensionType axis) => dimensions.GetValueOrDefault(axis) ? amount : 0;
    }

    /// <summary>The smallest side among the shown parts of a model, itself at <paramref name="ownScale"/> included.</summary>
    /// <remarks>The parts are scaled with it, and they are often much smaller than it, as an eye's pupil is.</remarks>
    public static float SmallestSideOfItsParts(GeneratedElement element, Vector3 ownScale)
    {
        var smallest = element.IsInvisiblePrefab ? float.MaxValue : ownScale.MinComponent;
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var branch, element.Id);
        foreach (var part in branch)
            if (part != element && !part.IsInvisiblePrefab && part.StandardWorldScale.MinComponent > 0)
                smallest = MathF.Min(smallest, part.StandardWorldScale.MinComponent);
        return smallest == float.MaxValue ? ownScale.MinComponent : smallest;
    }

    /// <summary>Keeps a size within bounds; a whole model keeps its proportions too.</summary>
    /// <param name="smallestSide">
    /// The smallest side at the start among the parts that a whole model scales with it: none of them may get smaller
    /// than the least size. The model's own smallest side by default.
    /// </param>
    public static Vector3 ClampMinMaxSize(Vector3 size, Vector3 startDragScale, float? smallestSide = null)
    {
        if (!ParentChildAccess.Instance.ShouldResizeChildren())
            return Vector3.Clamp(size, new(SnapManager.Instance.UseSnaping ? 1 : MinSize), new(MaxSize));
        var smallest = smallestSide ?? startDragScale.MinComponent;
        return size.MaxComponent > MaxSize ? startDragScale * (MaxSize / startDragScale.MaxComponent)
            : size.MinComponent / startDragScale.MinComponent * smallest < MinSize
                ? startDragScale * (MinSize / smallest)
            : size;
    }
}
