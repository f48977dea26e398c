namespace Corvane.Model.Trees;

/// <summary>Holds the switch that decides whether an edit of a group reaches its children.</summary>
public sealed class ParentChildAccess
{
    public static ParentChildAccess Instance => field ??= new();

    /// <summary>The bare switch; the methods that change it also refresh the editor.</summary>
    public bool ApplyToChildren { get; set; } = true;

    /// <summary>The parent that new elements get.</summary>
    public int CurrentParentId => ParametersValuesManager.Instance.GetParentElementId();

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void InitApplyToChildren() => SetApplyToChildren();

    public void SetApplyToChildren()
    {
        ApplyToChildren = true;
        ApplyApplyToChildren();
    }

    public void SwitchApplyToChildren()
    {
        ApplyToChildren = !ApplyToChildren;
        ApplyApplyToChildren();
        InfoManager.Instance.SetApplyToChildrenInfo(ApplyToChildren);
    }

    public bool ShouldResizeChildren() =>
        ApplyToChildren
        && Constants.ResizeOnGroupActivated
        && SelectedElements.Instance.CurrentlyHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement;

    public List<GeneratedElement> GetActiveChildren(int parentId) => Registry.GetActiveDirectChildren(parentId);

    public List<GeneratedElement> GetSubElements(int selectedId) => GetActiveChildren(selectedId);

    /// <summary>Runs an action that moves or scales an element while its children stay where they are.</summary>
    public void ExecuteWithChildrenOutOfTransform(GeneratedElement topElement, Action executor)
    {
        var children = MoveOutAllSubElements(topElement);
        try
        {
            executor();
        }
        finally
        {
            MoveInAllSubElements(topElement, children);
        }
    }

    /// <summary>Hangs the children's objects under the root, and gives the children for <see cref="MoveInAllSubElements"/>.</summary>
    public List<GeneratedElement> MoveOutAllSubElements(GeneratedElement topElement)
    {
        var children = topElement.GetActiveChildren();
        var root = GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform();
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].GameObject1.Transform.SetParent(root);
        return children;
    }

    public void MoveInAllSubElements(GeneratedElement topElement, List<GeneratedElement> children)
    {
        foreach (var child in children)
            child.GameObject1.Transform.SetParent(topElement.GameObject1.Transform);
    }

    /// <summary>The touched element, or all elements of its colour while selecting by colour.</summary>
    public List<GeneratedElement> GetSiblingsOrJustChildElement(int elementId)
    {
        if (!Registry.Elements.TryGetValue(elementId, out var element))
        {
            Log.Error($"Element {elementId} not found");
            return [];
        }
        return SelectionManager.Instance.SelectionMultipleFromColor
            ? [.. GeneratedElementsManager.GetElementsByColor(Registry.Elements.Values, element.Color)]
            : [element];
    }

    public static List<GeneratedElement> RemoveSelectedChildOfSelectedParent(
        IEnumerable<GeneratedElement> targetedObjects
    ) => [.. targetedObjects.Where(element => !element.AnyParentIsSelected())];

    public void ApplyApplyToChildren()
    {
        ResizeTypeManager.Instance.UpdateResizeIconAndButtons();
        RotateTypeManager.Instance.UpdateRotateIconAndButtons();
        ButtonsIconsManager.Instance.Setter.SetApplyToChildren(ApplyToChildren);
        if (!AnimationPlayer.Instance.IsTerminatingAnimation)
            UpdateSelectedElement();
        GeneratedElementHighlighter.SetTransparencyHighlight();
        ElementsDuplicator.Instance.RebuildTransparentIfNeeded();
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    // Moves the selection between an invisible group and the shape inside it.
    private void UpdateSelectedElement()
    {
        if (SelectedElements.Instance.GetActiveSelectedElements() is not [var selected])
            return;
        var target = selected;
        if (ApplyToChildren)
            GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref target);
        else
            GeneratedElementsManager.ApplyOnFirstChildIfTransparentParent(ref target);
        if (target == selected)
            return;

        ViewManager.Instance.SaveCurrentView();
        selected.Deselect();
        target.Select(true, true, true, false);
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        ViewManager.Instance.ResetSavedView();
    }
}
