namespace Corvane.Engine.Scenes;

/// <summary>A named thing in the scene: a transform and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly Scene scene = Scene.Current;
    private LinkedListNode<SceneObject> nameEntry;
    private bool isBeingDestroyed;

    /// <summary>Makes an object at its parent's origin, or at the world's when it has none.</summary>
    public SceneObject(string name = "Object", Transform? parent = null, bool active = true)
    {
        nameEntry = scene.Names.Add(name, this);
        Name = name;
        IsActive = active;
        IsActiveInHierarchy = active && (parent?.Owner.IsActiveInHierarchy ?? true);
        Transform = new Transform(this, parent, scene);
    }

    /// <summary>The name that <see cref="Scene.Find(string)"/> knows the object by.</summary>
    public string Name
    {
        get;
        set
        {
            if (field is not null && field != value && !IsDestroyed)
            {
                scene.Names.Move(field, value, nameEntry);
            }
            field = value;
        }
    }

    /// <summary>A free label by which the game tells kinds of objects apart.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer (0 to 31) that cameras and physics filter by; children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u);
            if (field == value)
                return;
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The object's place in space and in the hierarchy.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether the object has been destroyed; prefer <c>Exists()</c>, which also covers null.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object, when it is a root, outlives <see cref="Scene.Load"/>.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Whether a pool keeps the object for reuse. Only the pool sets it; the object itself ignores it.</summary>
    public bool IsPooled { get; set; }

    /// <summary>Switches the object on or off, and with it its descendants.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        foreach (var component in components)
            component.OnSwitched();
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => scene.DestroyLater(this);

    /// <summary>Destroys the object and its descendants after some seconds of game time.</summary>
    public void Destroy(float delay) => scene.Calls.Add(null, Destroy, delay, period: 0);

    /// <summary>Destroys the object and its descendants before returning.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        SetActive(false);

        // Children before parents, without recursion: a file can nest elements thousands deep.
        var doomed = Transform.SelfAndDescendants().ToList();
        for (var i = doomed.Count - 1; i >= 0; i--)
            doomed[i].Owner.Dismantle();
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        var active = IsActive && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        // Every flag first, so that a callback sees the whole branch in its new state.
        var branch = scene.RentList();
        branch.Add(this);
        for (var i = 0; i < branch.Count; i++)
        {
            branch[i].IsActiveInHierarchy = active;
            var children = branch[i].Transform.Children;
            for (var c = 0; c < children.Count; c++)
                if (children[c].Owner.IsActive)
                    branch.Add(children[c].Owner);
        }
        foreach (var member in branch)
        foreach (var component in member.components)
            component.FollowOwnerActivity();
        scene.ReturnList(branch);
    }

    private void Dismantle()
    {
        if (IsDestroyed)
            return;
        isBeingDestroyed = true;
        foreach (var component in components)
            component.DestroyNow();
        IsDestroyed = true;
        IsActiveInHierarchy = false;
        scene.Names.Remove(Name, nameEntry);
        Transform.Detach();
        Transform.Retire();
    }
}
