namespace Corvane.Tools.Creation;

/// <summary>Paints a new element, or the aiming preview, in the colour of the next creation.</summary>
public static class ElementColorizer
{
    private static readonly Color[] IntermediateColors =
    [
        Color.White,
        new(1, 0, 0),
        new(0, 1, 0),
        Color.FromBytes(255, 235, 4),
        new(0.5f, 0.5f, 0.5f),
    ];

    public static Color GetColor() => ParametersValuesManager.Instance.GetColorValue();

    /// <summary>Returns the colour that it used.</summary>
    public static Color SetColor(SceneObject shape)
    {
        var color = GetColor();
        ColorAccessor.Instance.Set(shape, color);
        return color;
    }

    public static Color GetIntermediateColor(int colorIndex) =>
        colorIndex >= 0
            ? IntermediateColors[colorIndex % IntermediateColors.Length]
            : throw new ArgumentException("GetIntermediateColor: Color not defined for " + colorIndex);
}
