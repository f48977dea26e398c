namespace Corvane.Characters.Transport;

/// <summary>Looks for a loose thing of the wanted kind around a place.</summary>
public static class SomethingFinder
{
    public static GeneratedElement? FindSomething(Something thing, Location location) =>
        GeneratedElementsManager
            .Instance.GetAllActiveTrunkElements()
            .FirstOrDefault(element =>
                (thing.IsAModel ? element.ModelName == thing.ModelName : element.PrefabType == thing.PrefabType)
                && Vector3.Distance(element.GO1Position(), location.Position) <= location.Distance
            );
}
