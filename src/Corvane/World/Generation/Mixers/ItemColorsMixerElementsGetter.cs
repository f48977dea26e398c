/*
 * Narrows the last placed model to elements that belong together, for ColorItemMixer to recolour.
 * It picks a random child of one of the model's early elements, adds matching siblings with their
 * whole branches, then looks through the model for similar colours.
 */
namespace Corvane.World.Generation.Mixers;

/// <summary>Chooses the part of a model that one colour mix-up recolours.</summary>
public static class ItemColorsMixerElementsGetter
{
    public static List<GeneratedElement> GetElements() =>
        GetSubPartOfTheGroup(ItemMixerElementsGetter.GetLastItemElements());

    /// <summary>One branch, its left or right twin, and whatever else has the branch's colour.</summary>
    public static List<GeneratedElement> GetSubPartOfTheGroup(List<GeneratedElement> elements)
    {
        // Small models are recoloured whole; this also ensures that there are elements past the
        // first to choose from below.
        if (elements.Count <= 2)
            return elements;
        var children = elements.OrderBy(element => element.Id).ElementAt(Rng.Range(1, 3)).GetActiveChildren();
        if (children.Count == 0)
            return elements;

        var top = Rng.Pick(children);
        var related = RelatedCategoryGetter.GetRelatedCategoryType(top.CategoryType);
        // Undefined is ruled out on both sides, or children without a category would pass for
        // twins of each other.
        bool IsTwin(GeneratedElement child) =>
            top.CategoryType != CategoryType.Undefined
            && child.CategoryType != CategoryType.Undefined
            && (child.CategoryType == top.CategoryType || child.CategoryType == related);
        // Union drops duplicates, so an element that is both in a branch and near in colour is
        // listed once.
        return
        [
            .. children
                .Where(child => child == top || IsTwin(child))
                .SelectMany(branch => ItemMixerElementsGetter.GetElementsOf1Branch(branch.Id))
                .Union(elements.Where(element => element.Color.IsNear(top.Color))),
        ];
    }
}
