/*
 * Puts carving obstacles on standing models and takes them off again, so that agents find their
 * way around them. The static methods touch only the component on an element's GameObject2, while
 * AddNavMeshObstacle also enters the element in ElementsWithObstacle. That list is what the
 * clean-up before a bake goes through. Adding is refused when IsUsed is false or the help
 * animation plays; the Remove methods do not ask.
 */
namespace Corvane.Characters.Agents;

/// <summary>Gives standing models the obstacles that agents walk around.</summary>
public sealed class NavMeshObstaclesManager
{
    /// <summary>
    /// Static and not reset here, so the warning is logged once, for the first element concerned,
    /// and later ones are refused silently.
    /// </summary>
    private static bool wasAgentWarningSent;

    public static NavMeshObstaclesManager Instance => field ??= new();

    public List<GeneratedElement> ElementsWithObstacle { get; } = [];

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static bool IsUsed => GamesManager.Instance.IsCorvaneGame;
    private static bool CanAdd => IsUsed && !AnimationPlayer.Instance.IsPlaying;

    public static NavObstacle? AddNavMeshObstacleComponentSetCarving(GeneratedElement element)
    {
        if (!CanAdd || !element.GameObject2.Exists())
            return null;
        // A model with an agent must not carve: it would cut a hole in the mesh under its own
        // feet.
        if (element.HasAnAgentAtTopLevel())
        {
            if (!wasAgentWarningSent)
                Log.Warning($"Unexpected: try to add obstacle, but there is an Nav Mesh Agent. Element: {element.Id}");
            wasAgentWarningSent = true;
            return null;
        }
        // An existing component is reused, so calling this again after a change of scale just
        // refreshes the size.
        var obstacle = element.GameObject2.GetOrAdd<NavObstacle>();
        (obstacle.Carves, obstacle.CarvesOnlyWhenStationary, obstacle.Size) = (true, true, element.GetPrefabScale());
        return obstacle;
    }

    public static void RemoveNavMeshObstacleComponent(SceneObject? gameObject)
    {
        if (gameObject.Exists())
            gameObject.Get<NavObstacle>()?.DestroyNow();
    }

    /// <summary>
    /// Forgets the elements but leaves their components in place.
    /// </summary>
    public void Init() => ElementsWithObstacle.Clear();

    public bool AddNavMeshObstacle(GeneratedElement? element)
    {
        if (!CanAdd)
            return false;
        if (element is null)
        {
            Log.Error("Unexpected null element");
            return false;
        }
        if (
            CharacterMovementsMB.IsCharacterControllerActive(element)
            || AddNavMeshObstacleComponentSetCarving(element) is null
        )
            return false;
        // Keeps one entry per element, since List.Remove takes out just the first match. The
        // result is true for an element already listed as well.
        if (!ElementsWithObstacle.Contains(element))
            ElementsWithObstacle.Add(element);
        return true;
    }

    public bool AddNavMeshObstacle(int instantiatedElementId)
    {
        // Tested before the id, so that an unknown id is not logged as an error when no obstacle
        // could be added anyway.
        if (!CanAdd)
            return false;
        if (Registry.ExistElement(instantiatedElementId))
            return AddNavMeshObstacle(Registry.GetElement(instantiatedElementId));
        Log.Error($"Unexpected instantiatedElementId {instantiatedElementId} does not exist");
        return false;
    }

    public bool AddNavMeshObstacleIfNotTooTransparent(GeneratedElement element) =>
        IsUsed && !element.IsMainlyTransparent() && AddNavMeshObstacle(element);

    public void AddObstacleOnSelectedElements() =>
        SelectedElements.Instance.ExecuteOnSelectedElements(element => AddNavMeshObstacle(element));

    public void AddNavMeshObstaclesOnCharactersAnimalsAndVehiclesAndOnFurniture()
    {
        if (!IsUsed)
            return;
        var brain = CategoriesBrain.Instance;
        foreach (var model in brain.GetTopElementsMovableThings().Concat(brain.GetFurnitureTopElements()))
            AddNavMeshObstacle(model);
    }

    /// <summary>What can be seen through can be walked through.</summary>
    public void UpdateObstacleBasedOnTransparency(GeneratedElement element, float alpha)
    {
        if (!IsUsed || element.IsPartOfAMovingItem(out _))
            return;
        // An alpha equal to the limit counts as see-through and loses the obstacle. Only the
        // component changes here; ElementsWithObstacle stays as it is.
        if (alpha > Constants.MainlyTransparentAlphaLimit)
            AddNavMeshObstacleComponentSetCarving(element);
        else
            RemoveNavMeshObstacleComponent(element.GameObject2);
    }

    /// <summary>Removes the obstacle of an element and that of its model's top.</summary>
    public void RemoveNavMeshObstacle(GeneratedElement element, bool shouldRemoveFromList)
    {
        // The element may be a part, so both objects are cleared, and it is the top that leaves
        // the list.
        var top = Registry.ReplaceByTopElement(element, false);
        RemoveNavMeshObstacleComponent(element.GameObject2);
        RemoveNavMeshObstacleComponent(top.GameObject2);
        if (shouldRemoveFromList)
            ElementsWithObstacle.Remove(top);
    }

    public bool RemoveNavMeshObstacleOnTopElementAndAllSubElements(GeneratedElement element)
    {
        // Inactive elements are accepted too, so a hidden model can be cleared. False means that
        // nothing was removed.
        if (
            !Registry.ExistElement(element.Id, andCheckElementIsActive: false)
            || !element.GetTopParentElement(false, out var top)
            || !Registry.GetSelfAndAllSubElements(out var parts, top.Id)
        )
            return false;
        parts.ForEach(part => RemoveNavMeshObstacleComponent(part.GameObject2));
        ElementsWithObstacle.Remove(top);
        return true;
    }

    /// <summary>Before a bake: fixed things become scenery, while creatures, vehicles and furniture keep carving.</summary>
    public void RemoveObstacleNavMeshesFromFixedObjectsExceptVehicles()
    {
        // FindAll works on a copy and the list is left alone during the loop; RemoveAll then drops
        // the same elements with the same test.
        ElementsWithObstacle.FindAll(IsScenery).ForEach(element => RemoveNavMeshObstacle(element, false));
        ElementsWithObstacle.RemoveAll(IsScenery);
    }

    private static bool IsScenery(GeneratedElement element)
    {
        var brain = CategoriesBrain.Instance;
        var isMovable = brain.IsAMovableCategoryOrBuilding(
            element.CategoryType,
            out var isAVehicle,
            out var isABuilding,
            true
        );
        // Furniture and vehicles are ruled out first. A building is scenery even when the brain
        // reports it as movable, and so is whatever is not movable; a movable creature gives false
        // and keeps its obstacle.
        return !brain.IsAFurnitureCategory(element.CategoryType) && !isAVehicle && (!isMovable || isABuilding);
    }
}
