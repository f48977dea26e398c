namespace Corvane.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that callbacks may add and remove components while it is walked.
    private Component[] components = [];

    /// <summary>The object's components, in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => components;

    internal Component[] ComponentList => components;

    /// <summary>Adds a new component; <paramref name="setUp"/> runs before its awake step.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.FollowOwnerActivity();
        return component;
    }

    /// <summary>Adds a component that the caller has made and that belongs to no object yet.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.FollowOwnerActivity();
        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of a type, added if there is none.</summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>All the object's components of a type.</summary>
    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Get<T>() ?? InChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>All components of a type on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. InChildren<T>(includeInactive)];

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class
    {
        for (var at = Transform; at is not null; at = at.Parent)
            if (at.Owner.Get<T>() is { } match)
                return match;
        return null;
    }

    internal void Detach(Component component)
    {
        if (Array.IndexOf(components, component) is >= 0 and var index)
            components = [.. Components[..index], .. Components[(index + 1)..]];
    }

    private void Attach(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{Name} has been destroyed.");
        component.AttachTo(this, scene);
        components = [.. components, component];
    }

    private IEnumerable<T> InChildren<T>(bool includeInactive) =>
        Transform.SelfAndDescendants(includeInactive).SelectMany(member => member.Owner.components.OfType<T>());
}
