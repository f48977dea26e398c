/*
 * Rolls once whether to recolour the last placed model, then gives one random colour to the
 * elements that ItemColorsMixerElementsGetter picks. It ends by marking the model as mixed, which
 * keeps the angle and shape mixers off it.
 */
namespace Corvane.World.Generation.Mixers;

/// <summary>Recolours a part of the model just placed, and keeps its eyes readable.</summary>
public static class ColorItemMixer
{
    public static void MixUpColors()
    {
        if (!ItemMixer.Instance.ShouldUpdate())
            return;
        var color = GetColor();
        foreach (var element in ItemColorsMixerElementsGetter.GetElements())
            element.SetColor(GetUsedColor(element, color));
        // Reached even when no element was found, so an empty list still counts as a mix-up.
        ItemMixer.Instance.SetWasMixed();
    }

    private static Color GetColor() =>
        Rng.Range(0, 9) switch
        {
            <= 2 => Color.White,
            3 => Color.Black,
            _ => RandomColorHelpers.ComputeRandomMaxSaturationAndValueColor(1, 1),
        };

    /// <summary>
    /// Eyes ignore the drawn colour: a red draw still leaves them white with black pupils.
    /// </summary>
    private static Color GetUsedColor(GeneratedElement element, Color color) =>
        element.CategoryType switch
        {
            CategoryType.LeftEye or CategoryType.RightEye => Color.White,
            CategoryType.EyePupils => Color.Black,
            _ => color,
        };
}
