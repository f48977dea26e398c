/*
 * Takes one pooled cube for each track point of the race and hangs them all under one container
 * object, so that clearing can find them again as its children. Each fill clears the previous one
 * first.
 */
namespace Corvane.Race.Tracks.Obstacles;

/// <summary>Loose cubes along the racing line, which fall onto the road and can be pushed. Nothing places them yet.</summary>
public sealed class PhysicsObjectsInstantiator
{
    private const float CubeSize = 2;
    private const float DropHeight = 1;

    private SceneObject? _physicsObjectsContainerGO;

    public static PhysicsObjectsInstantiator Instance => field ??= new();

    public void InstantiatePhysicsObjectsOnThePath()
    {
        Clear();
        _physicsObjectsContainerGO = new SceneObject("PhysicalObjectsContainer");
        foreach (var point in RaceManager.Instance.TrackPoints)
        {
            // When the pool gives no cube, only this point goes without one.
            if (
                GOPooler.Instance.GetGameObject(PrefabType.Cube, Constants.GeneratedElementLayerId, true)
                is not { } cube
            )
                continue;
            cube.Transform.SetParent(_physicsObjectsContainerGO.Transform, keepWorldPose: false);
            cube.Transform.LocalScale = new(CubeSize);
            cube.Transform.SetPose(point.MiddlePosition + Vector3.Up * DropHeight, point.Rotation);
            ColorAccessor.Instance.Set(cube, RandomColorHelpers.ComputeRandomPartlySaturatedColor());
            // A cube from the pool may carry a body already, so both flags are set each time.
            var body = cube.GetOrAdd<RigidBody>();
            (body.IsKinematic, body.UsesGravity) = (false, true);
        }
    }

    public void Clear()
    {
        if (!_physicsObjectsContainerGO.Exists())
            return;
        // The list is copied because recycling may move a child out of the container during the
        // loop.
        foreach (var child in _physicsObjectsContainerGO.Transform.Children.ToList())
            GOPooler.Instance.Recycle(child.Owner, PrefabType.Cube);
        _physicsObjectsContainerGO.Destroy();
        _physicsObjectsContainerGO = null;
    }
}
