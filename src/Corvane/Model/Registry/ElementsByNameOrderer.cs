/*
 * Reads each child's name as a number, sorts a copy of the child list by it and then moves the
 * children themselves into that order. The sort's result is handed to the reordering, which does
 * nothing after a failed parse.
 */
using System.Globalization;

namespace Corvane.Model.Registry;

/// <summary>Puts the objects under the elements' root in the order of their ids.</summary>
public static class ElementsByNameOrderer
{
    public static void SortElementsByNames()
    {
        var children = GetElementsToSort();
        ReorderElements(children, SortElements(children));
    }

    public static List<Transform> GetElementsToSort() =>
        [.. GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform().Children];

    /// <summary>False, with the list untouched, when a name is not a number.</summary>
    public static bool SortElements(List<Transform> children)
    {
        // A list of one child or none has nothing to compare, so its names are not checked.
        if (children.Count > 1 && children.Any(child => NumberOf(child) is null))
        {
            Log.Error("Failed to parse child names as integers. Reordering cancelled.");
            return false;
        }
        // The order is by value, not by text, so 9 comes before 10. Children with equal numbers
        // may end up in either order.
        children.Sort((a, b) => Nullable.Compare(NumberOf(a), NumberOf(b)));
        return true;
    }

    public static void ReorderElements(List<Transform> children, bool parsingSuccess)
    {
        if (!parsingSuccess)
            return;
        foreach (var (index, child) in children.Index())
        {
            // Places are filled from index 0 up, so those already settled stay so. A child already
            // in its place is not written to.
            if (child.Parent?.Children[index] != child)
                child.SiblingIndex = index;
        }
    }

    private static int? NumberOf(Transform child) =>
        int.TryParse(child.Name, CultureInfo.InvariantCulture, out var id) ? id : null;
}
