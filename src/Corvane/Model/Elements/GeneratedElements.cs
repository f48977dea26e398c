/*
 * Makes detached copies of elements and resolves ids through the elements manager.
 * CloneExceptGameObject does the copying and leaves a copy without id or scene objects;
 * CloneButKeepReferenceToSameGameObjects builds on it and then gives each copy its source's id and
 * objects. The other methods turn ids into a list, run an action over it, or pick a random entry.
 */
namespace Corvane.Model.Elements;

/// <summary>Copies elements, and turns ids into elements.</summary>
public static class GeneratedElements
{
    /// <summary>A copy with id -1 that has no scene objects and is registered nowhere.</summary>
    public static GeneratedElement? CloneExceptGameObject(GeneratedElement element)
    {
        // Only an element with a live pose object can be copied; callers must handle the null.
        if (!element.GameObject1.Exists())
        {
            Log.Error($"element: {element.id} GO1 null");
            return null;
        }

        Vector3Helpers.ThrowIfNan(element.RotationCenterWorldPosition, "RotationCenterWorldPosition");
        // The parent ids are taken over, so the copy names the same parents as its source.
        // Whatever is not listed keeps its default, such as IsModel, ModelName and
        // DuplicatedElement, and a caller that needs those must set them.
        var copy = new GeneratedElement
        {
            id = -1,
            ParentId = element.ParentId,
            ReactionParentId = element.ReactionParentId,
            PrefabType = element.PrefabType,
            LocalAngle = element.LocalAngle,
            WorldAngle = element.WorldAngle,
            StandardWorldScale = element.StandardWorldScale,
            NotStandardScale = element.NotStandardScale,
            Color = element.Color,
            KinematicType = element.KinematicType,
            Velocity = element.Velocity,
            AngularVelocity = element.AngularVelocity,
            CategoryType = element.CategoryType,
            isAnimating = element.isAnimating,
            IsADuplicate = element.IsADuplicate,
            IsPartOfASeatingCharacter = element.IsPartOfASeatingCharacter,
            StartDragLocalAngle = element.StartDragLocalAngle,
            StartDragLocalPosition = element.StartDragLocalPosition,
            IsADrivenWheel = element.IsADrivenWheel,
            RotationCenterLocalPosition = element.RotationCenterLocalPosition,
            RotationCenterShift = element.RotationCenterShift,
            RealCenterWorldPosition = element.RealCenterWorldPosition,
        };
        // Both scales of a plane pass through the plane's clamp, so they can differ from the
        // source's.
        if (copy.IsAPlane())
        {
            copy.NotStandardScale = PlanePrefab.ClampPlaneLocalScale(copy.NotStandardScale);
            copy.StandardWorldScale = PlanePrefab.ClampPlaneLocalScale(copy.StandardWorldScale);
        }
        return copy;
    }

    /// <summary>Copies that keep their sources' ids and share their scene objects.</summary>
    public static List<GeneratedElement> CloneButKeepReferenceToSameGameObjects(IEnumerable<GeneratedElement> sources)
    {
        List<GeneratedElement> copies = [];
        foreach (var source in sources)
        {
            // A source without a pose object is skipped, so the result can be shorter than the
            // input and must not be matched to it by index.
            if (CloneExceptGameObject(source) is not { } copy)
                continue;
            // With the same id the copy equals its source and has the same hash code, so a set or
            // dictionary takes them for one element.
            copy.id = source.id;
            // Moving or scaling these objects through the copy moves the source too. The copy
            // belongs to no set, so assigning the pose object notifies none.
            copy.GameObject1 = source.GameObject1;
            copy.GameObject2 = source.GameObject2;
            copies.Add(copy);
        }
        return copies;
    }

    public static List<GeneratedElement> ConvertToList(GeneratedElement element) => [element];

    /// <summary>The elements of those ids that are active, in the order of the ids.</summary>
    public static List<GeneratedElement> ToElementsList(IEnumerable<int> elementIds) =>
        [.. elementIds.Select(GeneratedElementsManager.Instance.GetElementWithoutError).OfType<GeneratedElement>()];

    /// <summary>
    /// The list is complete before the first action runs, so an action may add or remove elements
    /// without disturbing the loop.
    /// </summary>
    public static void ExecuteOnElementIds(IEnumerable<int> elementIds, Action<GeneratedElement> action) =>
        ToElementsList(elementIds).ForEach(action);

    public static GeneratedElement? GetRandomElement(IReadOnlyList<GeneratedElement>? elements) =>
        elements is { Count: > 0 } ? Rng.Pick(elements) : null;
}
