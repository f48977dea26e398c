/*
 * Ties an axis to its button and colour for the interface; the direction comes from
 * DimensionTypeHelpers, and the button is looked up in the scene by name at each colouring.
 */
namespace Corvane.Model.Axes;

/// <summary>One axis as the player sees it: its name, its colour and its button.</summary>
public abstract class Dimension(DimensionType dimensionType, string buttonName, Color color)
{
    public DimensionType DimensionType { get; } = dimensionType;
    public string ButtonFieldName { get; } = buttonName;

    public static List<string> GetDimensionsButtons() => ["XDimensionButton", "YDimensionButton", "ZDimensionButton"];

    public string GetName() => DimensionType.ToString();

    /// <summary>
    /// Only X, Y and Z have a direction here; a combined type such as XZ throws
    /// NotSupportedException.
    /// </summary>
    public Vector3 GetV() => DimensionTypeHelpers.GetDirectionVector(DimensionType);

    public Color GetColor() => color;

    public Color GetFadColor() => Color.White;

    public void ColorButton(bool isSelected) =>
        ButtonHelpers.Instance.ColorButton(
            Scene.Find(ButtonFieldName)?.Get<UiButton>(),
            isSelected ? GetColor() : GetFadColor()
        );
}
