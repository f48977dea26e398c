namespace Corvane.UI.InGame.Support;

/// <summary>Changes to all the meshes that make up an object.</summary>
public static class MeshHelpers
{
    /// <summary>Acts on the object's own mesh, or else on those of its active children.</summary>
    public static void DoOnMeshRenderer(SceneObject? gameObject, Action<MeshView> executor)
    {
        if (!gameObject.Exists())
            return;
        if (gameObject.Get<MeshView>() is { } own)
            executor(own);
        else
            gameObject.GetAllInChildren<MeshView>().ForEach(executor);
    }

    public static void SetShadows(SceneObject? gameObject) => DoOnMeshRenderer(gameObject, SetShadows);

    public static void SetShadows(MeshView view) => view.CastsShadows = view.ReceivesShadows = true;

    public static void UnsetShadows(SceneObject? gameObject) => DoOnMeshRenderer(gameObject, UnsetShadows);

    public static void UnsetShadows(MeshView view) => view.CastsShadows = view.ReceivesShadows = false;

    public static void SetMaterialOnMesh(SceneObject? gameObject, Material material) =>
        DoOnMeshRenderer(gameObject, view => SetMaterialOnMesh(view, material));

    public static void SetMaterialOnMesh(MeshView view, Material material) => view.SharedMaterial = material;
}
