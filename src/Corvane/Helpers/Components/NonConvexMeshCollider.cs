namespace Corvane.Helpers.Components;

/// <summary>Marks an element whose colliders were asked to follow a concave shape.</summary>
public sealed class NonConvexMeshCollider : BaseBehaviour
{
    /// <summary>Adds nothing: the shape keeps the collider that it came with.</summary>
    public void CreateColliders(SceneObject gameObject) { }
}
