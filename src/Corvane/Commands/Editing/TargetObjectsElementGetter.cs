namespace Corvane.Commands.Editing;

/// <summary>The elements that the current tool aims at.</summary>
public sealed class TargetObjectsElementGetter(bool removeSelectedChildOfSelectedParent) : IElementsGetter
{
    public List<GeneratedElement> GetElements()
    {
        GeneratedElementsManager.Instance.GetTargetedObjects(removeSelectedChildOfSelectedParent, out var elements);
        return elements;
    }
}
