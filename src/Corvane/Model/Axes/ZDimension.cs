namespace Corvane.Model.Axes;

/// <summary>The blue axis.</summary>
public sealed class ZDimension() : Dimension(DimensionType.Z, "ZDimensionButton", Color.Blue);
