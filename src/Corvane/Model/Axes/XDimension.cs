namespace Corvane.Model.Axes;

/// <summary>The red axis.</summary>
public sealed class XDimension() : Dimension(DimensionType.X, "XDimensionButton", Color.Red);
