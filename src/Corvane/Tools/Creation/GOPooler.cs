namespace Corvane.Tools.Creation;

/// <summary>Keeps the scene objects of removed elements and short-lived visuals for reuse, by shape.</summary>
public sealed class GOPooler
{
    private const string TakenName = "Recycled";

    // Used as stacks, the last given back taken first; lists, so that the next ones can be fetched ahead.
    private readonly Dictionary<PrefabType, List<SceneObject>> stacks = [];

    // Each pooled object is marked as such, so that one given back twice is kept once. A set of them would be looked
    // up at each of the thousands of objects that a large creation gives back and takes again.
    private int pooledCount;

    public static GOPooler Instance => field ??= new();

    /// <summary>
    /// Strips an object at once, and sets it at its parent's origin: anything removed later could be taken from its
    /// next user.
    /// </summary>
    public static void CleanObject(SceneObject gameObject) => CleanObject(gameObject, keptBox: null);

    /// <summary>Strips an object, but for a box that is set as a new one would be.</summary>
    private static void CleanObject(SceneObject gameObject, BoxCollider? keptBox)
    {
        Tween.CancelAll(gameObject);
        // Most shapes hold only their views and the box that they keep, and have nothing to look for.
        if (HoldsMoreThanViews(gameObject, keptBox))
        {
            Strip<RigidBody>(gameObject);
            StripCollidersBut(gameObject, keptBox);
            Strip<CollisionMB>(gameObject);
            Strip<NavAgent>(gameObject);
            Strip<NavObstacle>(gameObject);
            Strip<NavModifier>(gameObject);
            Strip<CollectibleMB>(gameObject);
            Strip<VisibilityDetectorComponentMB>(gameObject);
            // A walker's legs are given sources for its steps, and each next walker would add its own.
            Strip<SoundSource>(gameObject);
        }
        foreach (var component in gameObject.Components)
        {
            if (component is not MeshView view)
                continue;
            view.TakeLookOf(ScenesManager.Instance.InGameManagerMB.StandardMaterial);
            view.Enabled = true;
        }
        gameObject.Tag = Constants.Untagged;
        // The pool's root stands at the world's origin, so its objects' own pose is their pose in the world, and
        // nothing needs the root's inverse.
        gameObject.Transform.LocalPosition = Vector3.Zero;
        gameObject.Transform.LocalRotation = Quaternion.Identity;
        gameObject.Transform.LocalScale = Vector3.One;
        keptBox?.Refit();
    }

    /// <summary>A pooled object of that shape, or else one from <paramref name="function"/>.</summary>
    public SceneObject? GetGameObject(
        PrefabType prefabType,
        bool mayNeedCollider,
        Func<SceneObject?> function,
        int layerId
    ) => Prepare(Take(prefabType) ?? function(), prefabType, mayNeedCollider, layerId);

    /// <summary>A pooled object of that shape, or else a new one.</summary>
    public SceneObject? GetGameObject(PrefabType prefabType, int layerId, bool mayNeedCollider) =>
        Prepare(
            Take(prefabType) ?? Instantiate(prefabType, mayNeedCollider, layerId),
            prefabType,
            mayNeedCollider,
            layerId
        );

    /// <summary>
    /// As <see cref="GetGameObject(PrefabType, int, bool)"/>, put straight under a parent at its own origin, and named
    /// at once when a name is given.
    /// </summary>
    public SceneObject? GetGameObject(
        PrefabType prefabType,
        int layerId,
        bool mayNeedCollider,
        Transform parent,
        string? name = null
    )
    {
        if (Take(prefabType, parent, keepWorldPose: false, name ?? TakenName) is { } pooledObject)
            return Prepare(pooledObject, prefabType, mayNeedCollider, layerId);
        var made = Instantiate(prefabType, mayNeedCollider, layerId);
        made?.Transform.SetParent(parent, keepWorldPose: false);
        if (made is not null && name is not null)
            made.Name = name;
        return Prepare(made, prefabType, mayNeedCollider, layerId);
    }

    private static SceneObject? Prepare(
        SceneObject? gameObject,
        PrefabType prefabType,
        bool mayNeedCollider,
        int layerId
    )
    {
        if (gameObject is null)
        {
            Log.Error("Unexpected null gameObject for prefabType: " + prefabType);
            return null;
        }
        if (mayNeedCollider)
            EnsureCollider(gameObject, prefabType);
        else
            Strip<Collider>(gameObject);
        GameObjectHelper.SetLayerOnObjectAndSubObjects(gameObject, layerId);
        if (!ToolModeTester.Instance.IsInSetParentElementMode())
            MeshHelpers.SetShadows(gameObject);
        return gameObject;
    }

    private static SceneObject? Instantiate(PrefabType prefabType, bool mayNeedCollider, int layerId)
    {
        if (
            PrefabsManager.Instance.Instantiate(
                prefabType,
                mayNeedCollider,
                layerId,
                out var made,
                GamesManager.Instance.IsCorvaneGame
            )
        )
            return made;
        Log.Error("Error during instantiation");
        return null;
    }

    /// <summary>
    /// An empty object, among the roots or moved under a parent as <see cref="Transform.SetParent"/> would, keeping its
    /// place in the world, or else put at the parent's origin.
    /// </summary>
    public SceneObject GetEmptyObject(string name, int layerId, Transform? parent = null, bool keepWorldPose = true)
    {
        var empty = Take(PrefabType.Undefined, parent, keepWorldPose, name);
        if (empty is null)
        {
            empty = new SceneObject();
            if (parent is not null)
                empty.Transform.SetParent(parent, keepWorldPose);
        }
        empty.Name = name;
        empty.Layer = layerId;
        return empty;
    }

    public void Recycle(GeneratedElement? removedElement)
    {
        if (removedElement is null)
            return;
        removedElement.IsRemoved = true;
        var (pose, shape) = (removedElement.GameObject1, removedElement.GameObject2);
        // An element can be given back twice, and by then its objects may serve another one.
        if (pose is not null && removedElement.RecycledPose == pose)
            return;
        removedElement.RecycledPose = pose;

        if (!removedElement.IsFake)
            SelectedElementsVisualGenerator.Instance.ReleaseVisual(removedElement.Id);
        removedElement.RemoveVisibilityDetectorComponent();
        TrackVisualsManager.Instance.RemoveVisual(removedElement, true);
        Recycle(shape, removedElement.PrefabType);
        Recycle(pose, PrefabType.Undefined);
    }

    public void Recycle(int elementIdToRecycle)
    {
        if (GeneratedElementsManager.Instance.GetElementWithoutError(elementIdToRecycle) is { } element)
            Recycle(element);
        else
            Log.Error("Element to recycle not found :" + elementIdToRecycle);
    }

    public void RecycleElementAndChildren(int topParentElementId)
    {
        if (GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var elements, topParentElementId))
            elements.ForEach(element => Recycle(element));
    }

    public void Recycle(SceneObject? gameObject, PrefabType prefabType)
    {
        if (!gameObject.Exists() || gameObject.IsPooled)
            return;
        (gameObject.IsPooled, pooledCount) = (true, pooledCount + 1);
        gameObject.SetActive(false);
        // Cleaning sets its pose afresh, so keeping the old one on the way would be wasted.
        gameObject.Transform.SetParent(ScenesManager.Instance.InGameManagerMB.RecycleTransform, keepWorldPose: false);
        // An invisible shape is an empty object like any other.
        var kind = prefabType == PrefabType.Invisible ? PrefabType.Undefined : prefabType;
        // The box that the next such shape would be given: making it anew costs more than the rest of the reuse.
        CleanObject(gameObject, HasPlainBox(kind) ? gameObject.Get<BoxCollider>() : null);

        if (kind == PrefabType.Undefined)
            Strip<MeshView>(gameObject);
        if (!stacks.TryGetValue(kind, out var stack))
            stacks[kind] = stack = new();
        stack.Add(gameObject);
    }

    public void RecycleBullet(SceneObject bulletGO, PrefabType prefabType) => Recycle(bulletGO, prefabType);

    public void LogNbElementsInRecycle() => Log.Info("nb elements in recycle: " + pooledCount);

    private static void Strip<T>(SceneObject gameObject)
        where T : Component
    {
        while (gameObject.Get<T>() is { } component)
            component.DestroyNow();
    }

    private static bool HoldsMoreThanViews(SceneObject gameObject, BoxCollider? kept)
    {
        foreach (var component in gameObject.Components)
            if (component is not MeshView && component != kept)
                return true;
        return false;
    }

    private static void StripCollidersBut(SceneObject gameObject, BoxCollider? kept)
    {
        while (OtherCollider(gameObject, kept) is { } other)
            other.DestroyNow();

        static Collider? OtherCollider(SceneObject gameObject, BoxCollider? kept)
        {
            foreach (var component in gameObject.Components)
                if (component is Collider collider && collider != kept)
                    return collider;
            return null;
        }
    }

    private static SceneObject? Below(List<SceneObject> stack, int top, int steps) =>
        top >= steps ? stack[top - steps] : null;

    private static bool HasPlainBox(PrefabType prefabType) =>
        prefabType is PrefabType.Cube or PrefabType.Plane or PrefabType.EmptyCube;

    private static void EnsureCollider(SceneObject gameObject, PrefabType prefabType)
    {
        if (gameObject.Get<Collider>() is not null)
            return;
        if (HasPlainBox(prefabType))
            gameObject.Add<BoxCollider>();
        else if (PrefabsManager.Instance.GetPrefab(prefabType) is { } prefab)
            prefab.UpdateColliderIfNeeded(gameObject, KinematicType.Fix);
        else
            Log.Error("Unexpected null prefab for prefabType: " + prefabType);
    }

    // Going straight to the object's next parent spares a stop among the roots on the way, and taking its next name
    // at once spares moves in the scene's index of names, which a load of thousands of shapes would feel.
    private SceneObject? Take(
        PrefabType prefabType,
        Transform? parent = null,
        bool keepWorldPose = true,
        string name = TakenName
    )
    {
        if (!stacks.TryGetValue(prefabType, out var stack) || stack.Count == 0)
            return null;
        // Pooled objects have gone cold since they were given back, and a load takes them by the thousand.
        var top = stack.Count - 1;
        Prefetch.SceneObjects(
            Below(stack, top, Prefetch.Distance),
            Below(stack, top, Prefetch.Distance / 2),
            Below(stack, top, Prefetch.Distance / 4)
        );
        var gameObject = stack[top];
        stack.RemoveAt(top);
        (gameObject.IsPooled, pooledCount) = (false, pooledCount - 1);
        if (!gameObject.Exists())
        {
            Log.Error("Unexpected null recycledGameObject");
            return null;
        }
        gameObject.Name = name;
        gameObject.Transform.SetParent(parent, keepWorldPose);
        gameObject.SetActive(true);
        return gameObject;
    }
}
