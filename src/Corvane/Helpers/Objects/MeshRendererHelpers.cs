namespace Corvane.Helpers.Objects;

/// <summary>Shows or hides an object's own mesh, leaving its children alone.</summary>
public static class MeshRendererHelpers
{
    public static void EnableDisableMeshRenderer(SceneObject gameObject, bool enable) =>
        gameObject.Get<MeshView>()?.Enabled = enable;

    public static void DisableMeshRenderer(SceneObject gameObject) => EnableDisableMeshRenderer(gameObject, false);
}
