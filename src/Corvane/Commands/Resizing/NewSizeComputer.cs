namespace Corvane.Commands.Resizing;

/// <summary>Works out the size that a drag asks for.</summary>
public static class NewSizeComputer
{
    public const float MinSize = 0.001f;
    public const float MaxSize = 10000;

    public static Vector3 ComputeNewStandardWorldScaleSizeFromPreviousValueDimensionsAndAmount(
        Vector3 startDragScale,
        float amount,
        IReadOnlyDictionary<DimensionType, bool> dimensions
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
            DimSnaper.SnapValue(ClampMinMaxSize(size, startDragScale), dimensions, true),
            "newSize"
        );
    }

    public static Vector3 GetAmountVector(float amount, IReadOnlyDictionary<DimensionType, bool> dimensions)
    {
        return new(On(DimensionType.X), On(DimensionType.Y), On(DimensionType.Z));

        float On(DimensionType axis) => dimensions.GetValueOrDefault(axis) ? amount : 0;
    }

    /// <summary>Keeps a size within bounds; a whole model keeps its proportions too.</summary>
    public static Vector3 ClampMinMaxSize(Vector3 size, Vector3 startDragScale)
    {
        if (!ParentChildAccess.Instance.ShouldResizeChildren())
            return Vector3.Clamp(size, new(SnapManager.Instance.UseSnaping ? 1 : MinSize), new(MaxSize));
        return size.MaxComponent > MaxSize ? startDragScale * (MaxSize / startDragScale.MaxComponent)
            : size.MinComponent < MinSize ? startDragScale * (MinSize / startDragScale.MinComponent)
            : size;
    }
}
