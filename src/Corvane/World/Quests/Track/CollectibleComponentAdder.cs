/*
 * Replaces a shape's own colliders with one larger trigger box, and links contact with it to a
 * CollectibleShape. The trigger is added after a short delay, until which the shape cannot be
 * taken.
 */
namespace Corvane.World.Quests.Track;

/// <summary>Makes an element something that the player takes by touching it.</summary>
public sealed class CollectibleComponentAdder : IShapeUpdater
{
    private const float ColliderDelay = 0.2f;
    private const float ReachInSizes = 4.8f;

    public void Execute(float size, GeneratedElement instantiatedElement) =>
        AddCollectibleComponents(size, instantiatedElement);

    public void AddCollectibleComponents(float size, GeneratedElement instantiatedElement)
    {
        instantiatedElement.GameObject2.GetAll<Collider>().ForEach(collider => collider.DestroyNow());
        instantiatedElement.GameObject1.Layer = instantiatedElement.GameObject2.Layer = Constants.CollectiblesLayerId;
        ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(
            () => AddCollider(size, instantiatedElement),
            ColliderDelay
        );
    }

    private static void AddCollider(float size, GeneratedElement element)
    {
        // The quest may have been cleared during the delay, and its shape removed.
        if (element.IsRemoved)
            return;
        var shape = element.GameObject2;
        shape.Add<CollectibleMB>().MyCallBackExecutor = new CollectibleShape(element).OnContact;
        var box = shape.GetOrAdd<BoxCollider>();
        // The box is scaled along with the shape, so dividing by the world scale keeps its real
        // size fixed. With a size of 0.5 it measures 2.4 a side, whatever the prefab's scale.
        box.Size = new Vector3(ReachInSizes * size) / shape.Transform.WorldScale;
        box.IsTrigger = true;
    }
}
