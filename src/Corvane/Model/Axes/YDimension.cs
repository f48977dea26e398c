namespace Corvane.Model.Axes;

/// <summary>The green axis.</summary>
public sealed class YDimension() : Dimension(DimensionType.Y, "YDimensionButton", Color.Green);
