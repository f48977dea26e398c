namespace Corvane.Model.Geometry;

/// <summary>An element's size as seen from the camera.</summary>
public static class SizeOnDimensionComputer
{
    public static float GetSizeOnZDimension(GeneratedElement selectedElement) =>
        selectedElement.GetStandardWorldScaleOnDimension(Buttons3DAngleSetter.Instance.DimensionTypeOnZ);
}
