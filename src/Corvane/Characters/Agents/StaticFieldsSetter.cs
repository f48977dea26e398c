/*
 * Marks the live elements for a navigation bake by setting IgnoreFromBuild on the NavModifier of
 * each one. UpdateStaticFields first gathers the ids of things that move (agents, moving items,
 * obstacles, the active player, instantiated elements) with their sub-elements, then asks
 * GetShouldBeStatic about each element. Outside a Corvane game it changes nothing.
 */
namespace Corvane.Characters.Agents;

/// <summary>Decides, just before a bake, which elements are scenery and which are left out because they move.</summary>
public static class StaticFieldsSetter
{
    public static void UpdateStaticFields()
    {
        if (!GamesManager.Instance.IsCorvaneGame)
            return;
        var dynamicIds = GetDynamicElements();
        foreach (var element in GeneratedElementsManager.Instance.Elements.Values)
            if (!element.IsRemoved)
                element.GameObject1.GetOrAdd<NavModifier>().IgnoreFromBuild = !GetShouldBeStatic(element, dynamicIds);
    }

    public static HashSet<int> GetDynamicElements()
    {
        var registry = GeneratedElementsManager.Instance;
        HashSet<int> ids = [];
        // A moving parent takes its parts along, so the whole tree under each top id is left out.
        // Ids that the registry does not know are skipped.
        foreach (var topId in GetMovingThingsTopElements())
            if (registry.ExistElement(topId) && registry.GetSelfAndAllSubElements(out var parts, topId))
                ids.UnionWith(parts.Select(part => part.Id));
        return ids;
    }

    /// <summary>
    /// An invisible parent stays in although it is transparent. The IsRemoved test matters only to
    /// other callers, as UpdateStaticFields skips removed elements.
    /// </summary>
    public static bool GetShouldBeStatic(GeneratedElement element, IReadOnlySet<int> dynamicElementIds) =>
        !element.IsADuplicate
        && (!element.IsMainlyTransparent() || element.IsInvisibleParent())
        && (element.IsRemoved || !dynamicElementIds.Contains(element.Id));

    private static HashSet<int> GetMovingThingsTopElements()
    {
        HashSet<int> ids =
        [
            .. NavMeshAgentsManager.Instance.Agents.Keys,
            .. ItemsManager.Instance.GetMovingItems().Select(item => item.Id),
            .. NavMeshObstaclesManager.Instance.ElementsWithObstacle.Select(element => element.Id),
        ];
        if (CharacterMovementsMB.IsCharacterControllerActive(out var playerId))
            ids.Add(playerId);
        foreach (GeneratedElement newcomer in ItemsInstantiator.Instance.GetInstantiatedElements)
            ids.Add(newcomer.Id);
        return ids;
    }
}
