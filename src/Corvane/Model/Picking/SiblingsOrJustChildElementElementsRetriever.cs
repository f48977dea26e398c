namespace Corvane.Model.Picking;

/// <summary>Retrieves the touched element, or all of its colour while selecting by colour.</summary>
public sealed class SiblingsOrJustChildElementElementsRetriever(
    bool includeFloor = false,
    bool includeCreationHelper = false
) : IElementsRetriever
{
    public List<GeneratedElement> GetElements(int elementId) =>
        ParentChildAccess.Instance.GetSiblingsOrJustChildElement(elementId);

    public bool IncludeFloor() => includeFloor;

    public bool IncludeCreationHelper() => includeCreationHelper;
}
