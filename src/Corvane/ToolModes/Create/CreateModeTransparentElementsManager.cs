namespace Corvane.ToolModes.Create;

/// <summary>The previews of several elements at once, as when dominos are added.</summary>
public sealed class CreateModeTransparentElementsManager
{
    private const float Transparency = 0.5f;

    private List<GeneratedElement> transparentElements = [];

    public static CreateModeTransparentElementsManager Instance => field ??= new();

    public List<GeneratedElement> GenerateTransparentElements(IEnumerable<GeneratedElement> elementsToGenerate)
    {
        if (OutOfGameActionsManager.Instance.IsReinitializing)
            return [];

        List<GeneratedElement> elements = [.. elementsToGenerate];
        CreateModeTransparentElementManager.Instance.RemoveTransparentElement();
        foreach (var element in elements)
        {
            if (
                ElementInstantiator.InstantiateElement(
                    element,
                    mayNeedCollider: true,
                    isFake: true,
                    positionFromLocalPosition: false,
                    isDuplication: false,
                    keepCurrentElementId: true
                )
            )
                element.SetTransparency2(Transparency);
        }

        transparentElements = [.. elements];
        return elements;
    }

    public void ClearTransparentElements()
    {
        AdderManager.Instance.Reset();
        Discard(transparentElements);
        transparentElements = [];
    }

    public void UpdateTransparentElementsColors(Color color) =>
        transparentElements.ForEach(element => element.SetColor(color));

    public bool IsElementOneOfTheTransparentElements(int elementId) =>
        transparentElements.Exists(element => element.Id == elementId);

    internal static void Discard(List<GeneratedElement> previews)
    {
        foreach (var element in previews)
        {
            GOPooler.Instance.Recycle(element);
            GeneratedElementsManager.Instance.RemoveFromList(element);
        }
    }
}
