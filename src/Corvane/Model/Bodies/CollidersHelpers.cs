/*
 * Puts a NonConvexMeshCollider on an element's object when it is missing, has it create the
 * colliders, and recycles the child object that holds them.
 */
namespace Corvane.Model.Bodies;

/// <summary>The box colliders that stand in for a concave shape.</summary>
public static class CollidersHelpers
{
    public static NonConvexMeshCollider GetOrAddConcaveMesh(GeneratedElement element) =>
        element.GameObject2.GetOrAdd<NonConvexMeshCollider>();

    public static void RebuildCollider(GeneratedElement element) =>
        GetOrAddConcaveMesh(element).CreateColliders(element.GameObject2);

    public static void DeleteCurrentBoxColliders(GeneratedElement element)
    {
        // Without a child of that name there is nothing to recycle, and the call does nothing.
        if (element.GameObject2.Transform.Find(KinematicHelpers.CollidersHolderName) is { } holder)
            GOPooler.Instance.Recycle(holder.Owner, PrefabType.Undefined);
    }
}
