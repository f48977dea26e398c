using System.Reflection;

namespace Corvane.Engine.Scenes;

/// <summary>Everything that exists at present, and the ways to find it.</summary>
public sealed class Scene
{
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly Stack<List<SceneObject>> spareLists = [];
    private List<Component>? heldAwakes;

    /// <summary>The objects that have no parent.</summary>
    public static IReadOnlyList<Transform> Roots => Current.RootList;

    /// <summary>How many objects exist, active or not.</summary>
    public static int ObjectCount => Current.Names.Groups.Values.Sum(group => group.Count);

    internal static Scene Current => field ??= new();

    internal List<Transform> RootList { get; } = [];
    internal SceneIndex<string, SceneObject> Names { get; } = new();
    internal SceneIndex<Type, Component> Types { get; } = new();
    internal StepLists Steps { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal CallScheduler Calls { get; } = new();

    /// <summary>
    /// Replaces the scene by what <paramref name="build"/> makes. Awake steps are held until it returns, so components
    /// can be wired to each other in any order.
    /// </summary>
    public static void Load(Action build)
    {
        var scene = Current;
        foreach (var root in scene.RootList.Where(root => !root.Owner.SurvivesSceneLoads).ToList())
            root.Owner.DestroyNow();

        var held = scene.heldAwakes = [];
        try
        {
            build();
        }
        finally
        {
            scene.heldAwakes = null;
        }
        foreach (var component in held.OrderBy(component => component.LoadOrder))
            component.FollowOwnerActivity();
    }

    /// <summary>
    /// Looks at the kinds of component in an assembly on another core, which the first awake steps of a scene would
    /// otherwise do one by one on this one.
    /// </summary>
    public static void LearnComponentsAhead(Assembly assembly) => StepLists.LearnAhead(assembly);

    /// <summary>The oldest object of that name that is active in the hierarchy, or null.</summary>
    public static SceneObject? Find(string name)
    {
        if (Current.Names.Groups.TryGetValue(name, out var group))
            foreach (var candidate in group)
                if (candidate.IsActiveInHierarchy)
                    return candidate;
        return null;
    }

    /// <summary>Every object of that name, active or not, oldest first.</summary>
    public static IReadOnlyCollection<SceneObject> AllNamed(string name) =>
        Current.Names.Groups.TryGetValue(name, out var group) ? group : [];

    /// <summary>A component of that type on an active object, or null.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => OfType<T>(includeInactive).FirstOrDefault();

    /// <summary>All components of that type on active objects.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. OfType<T>(includeInactive)];

    internal bool HoldAwake(Component component)
    {
        heldAwakes?.Add(component);
        return heldAwakes is not null;
    }

    internal void DestroyLater(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    internal void DestroyLater(Component doomed) => doomedComponents.Enqueue(doomed);

    internal void DestroyDoomed()
    {
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedObjects.Dequeue().DestroyNow();
        }
    }

    /// <summary>Lends an empty list for a walk over the hierarchy; walks nest, since they run callbacks.</summary>
    internal List<SceneObject> RentList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<SceneObject> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private static IEnumerable<T> OfType<T>(bool includeInactive) =>
        Current
            .Types.Groups.Where(group => typeof(T).IsAssignableFrom(group.Key))
            .SelectMany(group => group.Value)
            .Where(component => includeInactive || component.Owner.IsActiveInHierarchy)
            .Cast<T>();
}
