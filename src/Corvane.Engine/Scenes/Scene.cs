using System.Reflection;
using System.Runtime.InteropServices;

namespace Corvane.Engine.Scenes;

/// <summary>Everything that exists at present, and the ways to find it.</summary>
public sealed class Scene
{
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly Stack<List<SceneObject>> spareLists = [];
    private List<Component>? heldAwakes;
    private readonly Dictionary<Type, (int Version, List<LinkedList<Component>> Groups)> groupsOfType = [];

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

        Extend(build);
    }

    /// <summary>
    /// Adds what <paramref name="build"/> makes to the scene as it stands, its awake steps held until it returns, as a
    /// load holds them. Inside a load or another such build, they wait for the outer one.
    /// </summary>
    public static void Extend(Action build)
    {
        var scene = Current;
        if (scene.heldAwakes is not null)
        {
            build();
            return;
        }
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
        where T : class
    {
        foreach (var group in Current.GroupsOf(typeof(T)))
        foreach (var component in group)
        {
            if (includeInactive || component.Owner.IsActiveInHierarchy)
                return (T)(object)component;
        }
        return null;
    }

    /// <summary>All components of that type on active objects.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>All components of that type on active objects, into a list of the caller's, which is emptied first.</summary>
    /// <remarks>For a search made every frame: the list is kept and filled again, and no garbage is left.</remarks>
    public static void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        found.Clear();
        foreach (var group in Current.GroupsOf(typeof(T)))
        foreach (var component in group)
        {
            if (includeInactive || component.Owner.IsActiveInHierarchy)
                found.Add((T)(object)component);
        }
    }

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

    /// <summary>
    /// The components of each kind that is or derives from the type, kinds in the index's order. The game asks for the
    /// same few types every frame, among hundreds of kinds, so the kinds that match are kept until a kind comes or goes.
    /// </summary>
    private List<LinkedList<Component>> GroupsOf(Type type)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(groupsOfType, type, out var isKnown);
        if (isKnown && known.Version == Types.KeysVersion)
            return known.Groups;
        var groups = known.Groups ?? [];
        groups.Clear();
        foreach (var (kind, group) in Types.Groups)
        {
            if (type.IsAssignableFrom(kind))
                groups.Add(group);
        }
        known = (Types.KeysVersion, groups);
        return groups;
    }
}
