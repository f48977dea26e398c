/*
 * Repaints only the parts that share the first head's colour, leaving other parts, irises and
 * pupils alone; an animal without a head stays unchanged.
 */
namespace Corvane.Colors.Recoloring;

/// <summary>Gives an animal a new coat.</summary>
public static class AnimalColorReplacer
{
    public static void ReplaceAnimalColors(GeneratedElement topElement)
    {
        if (CategoriesManager.Instance.GetFirstHead(topElement) is not { } head)
            return;
        var coat = BodyColorGetter.Instance.GetColorFromGender(ItemsManager.Instance.GetGender(topElement));
        ColorHelpersOnElement.ReplaceColorOfSelfAndAllSubElements(topElement, head.Color, coat);
    }
}
