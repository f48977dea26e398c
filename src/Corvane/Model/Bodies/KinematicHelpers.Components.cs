/*
 * Takes a component of a given type off an object and, if asked, those that GetAllInChildren
 * finds, through one helper that chooses when they go.
 */
namespace Corvane.Model.Bodies;

// Takes components, as a rule physical ones, off an object.
public static partial class KinematicHelpers
{
    public static void RemoveComponentIfExist<T>(
        SceneObject gameObject,
        bool andInChildren = false,
        bool immediate = false
    )
        where T : Component
    {
        Remove(gameObject.Get<T>(), immediate);
        if (!andInChildren)
            return;
        foreach (var component in gameObject.GetAllInChildren<T>())
            Remove(component, immediate);
    }

    private static void Remove(Component? component, bool immediate)
    {
        // DestroyNow is for objects that may be reused within the frame. A null component is
        // skipped, so callers needn't check.
        if (immediate)
            component?.DestroyNow();
        else
            component?.Destroy();
    }
}
