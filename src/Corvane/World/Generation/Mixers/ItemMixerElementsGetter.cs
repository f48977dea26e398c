namespace Corvane.World.Generation.Mixers;

/// <summary>Lists the elements of a model, its top element first.</summary>
public static class ItemMixerElementsGetter
{
    public static List<GeneratedElement> GetLastItemElements() =>
        GetElementsOf1Branch(CreateModelPrefab.LastFirstParentElementId);

    public static List<GeneratedElement> GetElementsOf1Branch(int topId) =>
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var elements, topId) ? elements : [];
}
