namespace Corvane.Model.Bodies;

// The colliders of shapes, and the way from a ray's hit back to a shape.
public static partial class KinematicHelpers
{
    /// <summary>The name of an object that holds extra colliders for the shape above it.</summary>
    public const string CollidersHolderName = "Colliders";

    public static BoxCollider? GetBoxCollider(GeneratedElement element) => element.GameObject2.Get<BoxCollider>();

    public static void DestroyCollider(SceneObject gameObject) => RemoveComponentIfExist<Collider>(gameObject);

    /// <summary>Strips an object of its body, its colliders and its mesh.</summary>
    public static void CleanUp(SceneObject gameObject)
    {
        // At once: the pool may hand the object out again within this frame.
        RemoveComponentIfExist<RigidBody>(gameObject, immediate: true);
        gameObject.GetAll<Collider>().ForEach(collider => collider.DestroyNow());
        gameObject.Get<MeshView>()?.Mesh = null;
    }

    /// <summary>Gives every shape of a branch the collider that suits the behaviour of its top.</summary>
    public static void ConvertToConvexMeshIfNeededOnElementAndChildren(GeneratedElement currentElement)
    {
        if (!Registry.GetSelfAndAllSubElements(out var branch, currentElement.id))
        {
            Log.Error("Unexpected fail to get children elements");
            return;
        }
        foreach (var element in branch.Where(element => !element.isRemoved))
            ConvertToConvexMeshIfNeeded(element, currentElement.KinematicType);
    }

    public static void ConvertToConvexMeshIfNeeded(GeneratedElement element, KinematicType kinematicType)
    {
        if (element.GameObject2.Exists())
            PrefabsManager
                .Instance.GetPrefab(element.PrefabType)
                .UpdateColliderIfNeeded(element.GameObject2, kinematicType);
        else
            Log.Error("element.GameObject2 is null");
    }

    public static void ReplaceCollider(
        SceneObject gameObject,
        bool needCreateColliderFromBoxes,
        bool meshIsConvex,
        PrefabType prefabType,
        bool forceIsConvex
    )
    {
        if (RaceStarterMB.UseBoxColliders)
        {
            var bounds = gameObject.Get<MeshView>()?.Mesh?.Bounds ?? new(Vector3.Zero, Vector3.One);
            var box = KeepOnly<BoxCollider>(gameObject);
            (box.Center, box.Size) = (bounds.Center, bounds.Size);
        }
        else if (IsBallThatNeedeBouncing(prefabType))
        {
            AddSphereColliderAndBouncing(gameObject);
        }
        else
        {
            var collider = KeepOnly<MeshCollider>(gameObject);
            collider.Mesh = ShapeMeshes.GetCollider(prefabType);
            collider.IsConvex = meshIsConvex || forceIsConvex || needCreateColliderFromBoxes;
        }
    }

    public static bool IsBallThatNeedeBouncing(PrefabType prefabType) =>
        prefabType == PrefabType.Ball && GamesManager.Instance.IsDominoGame;

    public static void AddSphereColliderAndBouncing(SceneObject gameObject)
    {
        var sphere = KeepOnly<SphereCollider>(gameObject);
        sphere.Radius = 1;
        sphere.Material = ScenesManager.Instance.InGameManagerMB.BouncingMaterial;
    }

    public static SceneObject? GetGameObject(RayHit hit)
    {
        if (hit.Collider.Exists())
            return hit.Object;
        Log.Error("collider is null");
        return null;
    }

    /// <summary>The shape that a touched object stands for.</summary>
    public static SceneObject CollidersGetParentElement(SceneObject gameObject) =>
        gameObject is { Name: CollidersHolderName, Transform.Parent: { } shape } ? shape.Owner : gameObject;

    public static SceneObject? CollidersGetParentElement(RayHit hit) =>
        GetGameObject(hit) is { } touched ? CollidersGetParentElement(touched) : null;

    // Changing a collider in place, or at once, means that two requests in one frame still leave just one.
    private static T KeepOnly<T>(SceneObject gameObject)
        where T : Collider, new()
    {
        foreach (var other in gameObject.GetAll<Collider>().Where(collider => collider is not T))
            other.DestroyNow();
        var kept = gameObject.GetOrAdd<T>();
        (kept.Enabled, kept.IsTrigger) = (true, false);
        return kept;
    }
}
