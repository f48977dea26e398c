/*
 * Draws outlines by writing a colour and a width to the material, both chosen by highlight type.
 * The overload with isSelected either applies the outline or resets it, going through the
 * inherited object methods to the material overloads here. A width of 0 hides the outline, so
 * Reset leaves its colour in place.
 */
namespace Corvane.Helpers.Materials;

/// <summary>The outline that marks an element as selected, parent, child and so on.</summary>
public sealed class ShaderAccessor : MaterialAccessor<ShaderParam>
{
    public static ShaderAccessor Instance => field ??= new();

    /// <summary>
    /// Only Selected depends on the element's own colour; NoHighlight falls through to black.
    /// </summary>
    public static Color GetHighLightFirstColor(Color elementColor, HighlightType highlightType) =>
        highlightType switch
        {
            HighlightType.Selected => ColorHelpers.ComputeComplementaryColor(elementColor),
            HighlightType.Parent => new(0.7f, 2, 1),
            HighlightType.Child => new(0.5f, 0, 1),
            HighlightType.CurrentParentGroup => new(1, 0, 0, 0.8f),
            HighlightType.Duplicated => Color.Cyan,
            HighlightType.ConnectedElements => new(0.92f, 0.25f, 0.47f),
            _ => Color.Black,
        };

    /// <summary>
    /// NoHighlight would get 0.55 here, so the material overload of Set gives it width 0 without
    /// asking.
    /// </summary>
    public static float GetWidth(HighlightType highlightType) =>
        highlightType switch
        {
            HighlightType.CurrentParentGroup => 1,
            HighlightType.Duplicated => 2,
            HighlightType.ConnectedElements => 0.45f,
            _ => 0.55f,
        };

    public void Set(SceneObject? gameObject, bool isSelected, ShaderParam shaderParam)
    {
        if (!gameObject.Exists())
            Log.Error("gameobject parameter is null");
        else if (isSelected)
            Set(gameObject, shaderParam);
        else
            Reset(gameObject);
    }

    public override ShaderParam Get(Material material) =>
        throw new NotSupportedException("An outline cannot be read back.");

    public override bool Set(Material material, ShaderParam value)
    {
        var type = value.HighlightType;
        // Without this check an undefined value would reach the default arms and draw a black
        // outline of ordinary width.
        if (!Enum.IsDefined(type))
            throw new ArgumentException($"highlightType not defined for {type}");
        material.OutlineColor = GetHighLightFirstColor(value.ElementColor, type);
        material.OutlineWidth =
            type == HighlightType.NoHighlight ? 0 : GetWidth(type) * GeneratedElementHighlighter.GetSizeCoeff;
        return true;
    }

    public override void Reset(Material material) => material.OutlineWidth = 0;
}
