namespace Corvane.Model.Bodies;

/// <summary>Bodies for objects that are not elements.</summary>
public static class RigidBodyHelper
{
    public static RigidBody GetOrAddRigidBody(SceneObject gameObject) => gameObject.GetOrAdd<RigidBody>();
}
