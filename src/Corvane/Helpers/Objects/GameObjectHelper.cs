/*
 * Changes the layer of whole object trees, switches outlines and finds meshes. The layer methods
 * walk the children recursively and pass over selection visuals and circles, told apart by the
 * prefix of their names, unless the target is the buttons' layer. The outline methods share one
 * routine that logs a missing object or outline instead of throwing.
 */
namespace Corvane.Helpers.Objects;

/// <summary>Layers, outlines and meshes of scene objects.</summary>
public static class GameObjectHelper
{
    // The layer of the 3D buttons: the only one to which selection visuals follow their object.
    private const int ButtonsLayer = 11;
    private const string VisualPrefix = "SelectionVisual_";
    private const string CirclePrefix = "SelectionCircle_";

    public static void SetLayerOnObjectAndSubObjects(SceneObject gameObject, int layerId)
    {
        // A visual given as the root is left alone with its whole subtree, even in set-parent
        // mode; a circle given as the root is not held back here.
        if (layerId != ButtonsLayer && IsNamed(gameObject, VisualPrefix))
            return;
        gameObject.Layer = layerId;
        SetLayerOnSubObjects(gameObject, layerId);
    }

    public static void SetLayerOnSubObjects(SceneObject gameObject, int layerId)
    {
        foreach (var child in gameObject.Transform.Children)
        {
            // Skipping a child also skips everything below it, because the recursion is not
            // entered.
            if (GetSkipSetLayer(child.Owner, layerId))
                continue;
            child.Owner.Layer = layerId;
            SetLayerOnSubObjects(child.Owner, layerId);
        }
    }

    public static void ActivateOutline(SceneObject? gameObject) => ActivateDeactivateOutline(gameObject, true);

    public static void DeactivateOutline(SceneObject? gameObject) => ActivateDeactivateOutline(gameObject, false);

    public static void ActivateDeactivateOutline(SceneObject? gameObject, bool activate)
    {
        if (!gameObject.Exists())
            Log.Error("Unexpected null gameobject");
        else if (gameObject.Get<UiOutline>() is { } outline)
            outline.Enabled = activate;
        else
            Log.Error("Outline not found");
    }

    /// <summary>
    /// The object's own mesh takes precedence; the result is null when neither it nor its children
    /// have one.
    /// </summary>
    public static MeshView? GetMeshRendererOnObjectOrOnChildren(SceneObject gameObject) =>
        gameObject.Get<MeshView>() ?? gameObject.GetInChildren<MeshView>();

    /// <summary>
    /// In set-parent mode nothing is skipped, so visuals and circles below the root take the new
    /// layer too.
    /// </summary>
    private static bool GetSkipSetLayer(SceneObject child, int layerId) =>
        layerId != ButtonsLayer
        && (IsNamed(child, CirclePrefix) || IsNamed(child, VisualPrefix))
        && !ToolModeTester.Instance.IsInSetParentElementMode();

    private static bool IsNamed(SceneObject gameObject, string prefix) =>
        gameObject.Name.StartsWith(prefix, StringComparison.Ordinal);
}
