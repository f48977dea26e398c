namespace Corvane.Commands.Replacing;

/// <summary>Keeps, of a model that is being imported, only the part that replaces the selected one.</summary>
public static class ReplaceFilter
{
    /// <summary>The part as a tree of its own; null when the model has no such part.</summary>
    public static List<GeneratedElement>? FilteredElements(List<GeneratedElement> generatedElements)
    {
        var category = ReplaceManager.Instance.ReplacedCategory;
        if (category == CategoryType.Undefined)
        {
            Log.Error($"Unexpected replacedCategoryType: {category}");
            return [];
        }
        if (generatedElements.Find(each => each.CategoryType == category) is not { } top)
        {
            Log.Error($"Unexpected no element with replacedCategoryType: {category}");
            return null;
        }
        top.SetParentId(Constants.TrunkId, false);
        return generatedElements.FindAll(each =>
            each == top || ParentElementSearcher.IsChildOfSearchedParent(generatedElements, each.Id, top.Id)
        );
    }
}
