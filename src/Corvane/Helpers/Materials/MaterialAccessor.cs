namespace Corvane.Helpers.Materials;

/// <summary>Reads, writes or resets one value on an object's own material, or on its descendants' when it has none.</summary>
public abstract class MaterialAccessor<T>
{
    public abstract T Get(Material material);

    /// <returns>Whether the material was changed.</returns>
    public abstract bool Set(Material material, T value);

    public abstract void Reset(Material material);

    public virtual bool Set(MeshView? meshRenderer, T value) =>
        meshRenderer.Exists() && Set(meshRenderer.Material, value);

    /// <returns>Whether the object exists, not whether anything changed.</returns>
    public bool Set(SceneObject? gameObject, T value)
    {
        if (!gameObject.Exists())
        {
            Log.Error("At start of Set: gameObject is null");
            return false;
        }
        // As MeshHelpers.DoOnMeshRenderer, without a closure: every element that is built sets its colour here.
        if (gameObject.Get<MeshView>() is { } own)
            Set(own, value);
        else
            foreach (var view in gameObject.GetAllInChildren<MeshView>())
                Set(view, value);
        return true;
    }

    public void Reset(MeshView? meshRenderer)
    {
        if (meshRenderer.Exists())
            Reset(meshRenderer.Material);
    }

    public void Reset(SceneObject? gameObject)
    {
        if (gameObject.Exists())
            MeshHelpers.DoOnMeshRenderer(gameObject, view => Reset(view));
        else
            Log.Error("At start of Reset: gameobject is null");
    }

    public T Get(SceneObject? gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return Get(GameObjectHelper.GetMeshRendererOnObjectOrOnChildren(gameObject), gameObject.Name);
    }

    /// <summary>A missing view is logged, and reads as a plain white material.</summary>
    public T Get(MeshView? meshRenderer, string name)
    {
        CheckMeshMaterials(meshRenderer, name);
        return Get(meshRenderer?.SharedMaterial ?? new Material());
    }

    public static void CheckMeshMaterials(MeshView? meshRenderer, string name)
    {
        if (!meshRenderer.Exists())
            Log.Error($"null meshRenderer for element {name}");
    }
}
