/*
 * Turns a pose object and a shape object into a GeneratedElement. PrepareElementInfo checks the
 * scale, the id and both objects, then names them, fills the record and links it to its parent;
 * StoreElementInfo adds the registration when asked. A taken id or a missing object is logged and
 * gives null, while a NaN scale throws.
 */
namespace Corvane.Tools.Creation;

/// <summary>Builds the record of a new element from its two scene objects.</summary>
public static class ElementInfoStorer
{
    public static GeneratedElement? StoreElementInfo(
        PrefabType prefabType,
        SceneObject instantiatedEmpty,
        SceneObject instantiatedObject,
        int parentId,
        int reactionParentId,
        Vector3 standardScale,
        KinematicType kinematicType,
        Color color,
        int newId,
        bool isFakeElement,
        bool addInList
    )
    {
        var element = PrepareElementInfo(
            prefabType,
            instantiatedEmpty,
            instantiatedObject,
            parentId,
            reactionParentId,
            standardScale,
            kinematicType,
            color,
            newId
        );
        // Without addInList the element is still linked to its parent, but the caller has to
        // register it.
        if (element is not null && addInList)
            GeneratedElementsManager.Instance.AddElement(element, isFakeElement);
        return element;
    }

    /// <summary>A <paramref name="newId"/> of 0 takes the next id.</summary>
    public static GeneratedElement? PrepareElementInfo(
        PrefabType prefabType,
        SceneObject instantiatedEmpty,
        SceneObject instantiatedObject,
        int parentId,
        int reactionParentId,
        Vector3 standardScale,
        KinematicType kinematicType,
        Color color,
        int newId
    )
    {
        // Checked first, so that a bad scale does not use up an id.
        Vector3Helpers.ThrowIfNan(standardScale, "standardScale");
        var id = newId == 0 ? MaxElementIdManager.Instance.GetIncreasedMaxCurrentId() : newId;
        if (GeneratedElementsManager.Instance.ExistElement(id))
        {
            Log.Error($"Error during PrepareElementInfo. Element {id} already exist");
            return null;
        }
        // Makes an id chosen by the caller known to the counter, or a later call with 0 could be
        // given the same number. It stays reported even if the next check fails.
        MaxElementIdManager.Instance.SetOtherMaxId(id);
        if (!instantiatedEmpty.Exists() || !instantiatedObject.Exists())
        {
            // If both objects are missing, the message names only instantiatedEmpty.
            Log.Error($"{(instantiatedEmpty.Exists() ? "instantiatedObject" : "instantiatedEmpty")} is null for {id}");
            return null;
        }

        instantiatedEmpty.Name = instantiatedObject.Name = $"{id}";
        var element = new GeneratedElement
        {
            Id = id,
            ParentId = parentId,
            ReactionParentId = reactionParentId,
            PrefabType = prefabType,
            LocalAngle = instantiatedEmpty.Transform.LocalRotation,
            WorldAngle = instantiatedEmpty.Transform.Rotation,
            StandardWorldScale = standardScale,
            NotStandardScale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(standardScale, prefabType),
            Color = color,
            KinematicType = kinematicType,
            GameObject1 = instantiatedEmpty,
            GameObject2 = instantiatedObject,
        };
        // Needs the parent ids, so it follows the initializer.
        element.ParentGroup.AddChildInHisParentChildrenListAndReaction();
        // The centre is taken from the shape, whereas the angles above come from the pose object.
        element.RealCenterWorldPosition = instantiatedObject.Transform.Position;
        return element;
    }
}
