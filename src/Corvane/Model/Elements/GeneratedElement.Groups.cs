namespace Corvane.Model.Elements;

// Questions about invisible groups, which only hold their children together.
public sealed partial class GeneratedElement
{
    // Boxes inside boxes are few; a tree that went round would stop here.
    private const int MaxBoxLevels = 1000;

    public bool IsInvisiblePrefab => PrefabType is PrefabType.Invisible or PrefabType.Undefined;

    public bool IsInvisiblePrefabAndContains1Child() => IsInvisiblePrefab && Children.HasOneActive;

    public bool IsInvisiblePrefabAndHasChildren() => IsInvisiblePrefab && HasChildren();

    public bool IsInvisibleWithoutChildren() => IsInvisiblePrefab && !HasChildren();

    /// <summary>Whether this is a shape, or a group with a shape somewhere below it; groups inside groups do not count.</summary>
    public bool HoldsAShape() =>
        !IsInvisiblePrefab || TreeWalk.Below(this).Any(step => !step.Element.IsInvisiblePrefab);

    /// <summary>Whether the first child has no children of its own.</summary>
    public bool IsSingleChildWithoutChildren()
    {
        if (Children.FirstActive is { } child)
            return !child.HasChildren();
        Log.Error("Unexpected no children");
        return false;
    }

    /// <summary>
    /// What the model under this element is: its own category, or, for an invisible box that holds nothing but the
    /// model, such as the one a figure walks in, the category of the model inside.
    /// </summary>
    public CategoryType ModelCategory()
    {
        var element = this;
        for (
            var level = 0;
            level < MaxBoxLevels
                && element.CategoryType == CategoryType.Undefined
                && element.IsInvisiblePrefabAndContains1Child()
                && element.Children.FirstActive is { } inside;
            level++
        )
            element = inside;
        return element.CategoryType;
    }

    public bool IsInvisiblePrefabAndContains1ChildWithoutSubChildren() =>
        IsInvisiblePrefabAndContains1Child() && IsSingleChildWithoutChildren();

    /// <summary>Whether this is an invisible group at the top of a tree.</summary>
    public bool IsInvisibleParent() => IsATrunkElement() && IsInvisiblePrefabAndHasChildren();

    public bool IsMyParentInvisible()
    {
        if (IsATrunkElement())
            return false;
        if (GetParentElement() is { } parent)
            return parent.IsInvisibleParent();
        Log.Error("Error case output is not real");
        return false;
    }

    public bool IsATrunkElementOrElementJustBellowTransparentElement() => IsATrunkElement() || IsMyParentInvisible();

    public bool IsParentInvisible() => FindExpectedParent() is { IsInvisiblePrefab: true };

    public bool IsASingleChildInInvisibleElement() =>
        FindExpectedParent()?.IsInvisiblePrefabAndContains1Child() ?? false;

    public bool IsASingleChildInInvisibleElementAndApplyOnChildren() =>
        ParentChildAccess.Instance.ApplyToChildren && IsASingleChildInInvisibleElement();

    public bool IsATrunkParentOrIsChildrenOfAnExistingParent(IEnumerable<GeneratedElement> elements) =>
        IsATrunkElement() || HasActiveParent(elements);

    public bool HasActiveParent(IEnumerable<GeneratedElement> elements) =>
        elements.Any(other => other.id == ParentId && !other.isRemoved);

    private GeneratedElement? FindExpectedParent()
    {
        if (!Registry.Elements.TryGetValue(ParentId, out var parent) && HasAParent())
            Log.Error($"Unexpected: parent not found for elementId: {id} parentId: {ParentId}");
        return parent;
    }
}
