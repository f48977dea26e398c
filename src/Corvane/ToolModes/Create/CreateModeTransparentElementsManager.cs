namespace Corvane.ToolModes.Create;

/// <summary>The previews of several elements at once, as when dominos are added.</summary>
public sealed class CreateModeTransparentElementsManager
{
    private const float Transparency = 0.5f;

    private List<GeneratedElement> transparentElements = [];

    public static CreateModeTransparentElementsManager Instance => field ??= new();

    /// <summary>The previews shown now.</summary>
    public List<GeneratedElement> TransparentElements => transparentElements;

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

    // A colour shows solid: the preview is shown see-through again, else it reads as a domino already laid.
    public void UpdateTransparentElementsColors(Color color)
    {
        foreach (var element in transparentElements)
        {
            element.SetColor(color);
            element.SetTransparency2(Transparency);
        }
    }

    public bool IsElementOneOfTheTransparentElements(int elementId) =>
        transparentElements.Exists(element => element.Id == elementId);

    internal static void Discard(List<GeneratedElement> previews)
    {
        var registry = GeneratedElementsManager.Instance;
        foreach (var element in previews)
        {
            GOPooler.Instance.Recycle(element);
            // A preview goes with the player's elements, even while a guided rebuild's model is the set in use: looked
            // for there, it stayed behind with its objects given back, and the next preview, numbered past the model's
            // pieces, took its id again. A load may have emptied the scene since the preview was shown, and filed one
            // of its own elements under the preview's id: that element stays.
            registry.RemoveFromItsSet(element);
        }
    }
}
