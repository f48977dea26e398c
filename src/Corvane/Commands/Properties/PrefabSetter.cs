/*
 * Changes an element's shape in place, or lets a newly built model take its place. Do tells the
 * two apart by whether SetPrefab left the element removed, and records only the second case in
 * replacements. Undo and ReDo look the element up there: without an entry they set the shape
 * again, with one they swap the element and the same model.
 */
namespace Corvane.Commands.Properties;

/// <summary>Gives elements another shape.</summary>
public sealed class PrefabSetter(PrefabParam prefabParam) : ParameterSetter<PrefabParam>(ParameterType.Prefab)
{
    /// <summary>
    /// PrefabParam is mutable, so the command holds its own copy and a redo does not depend on what
    /// the caller does with the argument.
    /// </summary>
    private readonly PrefabParam newPrefabParam = PrefabParamHelpers.Clone(prefabParam);

    // A model chosen as the shape is built anew, and the element gives way to it.
    private readonly Dictionary<int, (int ModelId, LinkSnapshot Links)> replacements = [];

    public override GeneratedElement? GetChangedElement(GeneratedElement element) => ShapeInside(element);

    public override void GetPreviousValue(GeneratedElement element) =>
        PreviousValue = new()
        {
            PrefabType = element.PrefabType,
            IsModel = element.IsModel,
            ModelName = element.ModelName,
        };

    public override bool GetNewValue(GeneratedElement element) => Offer(newPrefabParam);

    /// <summary>
    /// Reads PreviousValue, so GetPreviousValue has to run first.
    /// </summary>
    public override bool IsValidChange(GeneratedElement element) => PreviousValue.PrefabType != PrefabType.CreatedModel;

    public override void Do(PrefabParam newValue, GeneratedElement element)
    {
        // Taken before SetPrefab, which may remove the element and so disturb the children's
        // links.
        var links = new LinkSnapshot(element.GetActiveChildren());
        element.SetPrefab(newValue.PrefabType, changeValue: true, setTransparencyHighlight: false, newValue.ModelName);
        if (element.isRemoved)
            replacements[element.Id] = (CreateModelPrefab.LastFirstParentElementId, links);
    }

    public override void Undo(PrefabParam previousValue, GeneratedElement element)
    {
        if (!replacements.TryGetValue(element.Id, out var replacement))
        {
            element.SetPrefab(previousValue.PrefabType);
            return;
        }
        // The element returns and the children's links are restored before the model is removed,
        // so the links have their old parent to go back to.
        element.SetElementAsRemovedInner(false, false, false, true);
        element.ModelName = previousValue.ModelName;
        replacement.Links.Restore();
        Registry.SetElementAsRemoved(replacement.ModelId, true, true);
    }

    // The same model comes back, since later commands know its elements by their ids.
    public override void ReDo(PrefabParam newValue, GeneratedElement element)
    {
        if (!replacements.TryGetValue(element.Id, out var replacement))
        {
            Do(newValue, element);
            return;
        }
        Registry.SetElementAsRemoved(replacement.ModelId, false, true);
        // The children move under the returning model before the element is removed.
        element.ParentGroup.UpdateChildrenParentElement(replacement.ModelId);
        element.SetElementAsRemoved();
    }
}
