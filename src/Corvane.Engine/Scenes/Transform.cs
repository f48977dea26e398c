namespace Corvane.Engine.Scenes;

/// <summary>An object's position, rotation and scale, relative to its parent and in the world.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private int version;
    private Action? changed;

    // A stale transform has only stale descendants, so invalidating can stop at the first one it meets.
    private bool isStale = true;

    /// <summary>
    /// Raised when the world pose goes out of date, by a write here or above or by the owner's destruction, and not
    /// again until it has been read.
    /// A handler should only take note: read the pose once on subscribing, and again when acting on the note.
    /// </summary>
    public event Action? Changed
    {
        add => changed += value;
        // A collider switched off lets go of its one listener, among thousands that a cleared scene switches off: the
        // same delegate needs no comparing, which would wait for its memory.
        remove => changed = ReferenceEquals(changed, value) ? null : changed - value;
    }

    /// <summary>The object that this transform places.</summary>
    public SceneObject Owner { get; }

    /// <summary>The owner's name.</summary>
    public string Name => Owner.Name;

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition || !Accepts(value.IsValid))
                return;
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !Accepts(value.IsValid))
                return;
            localRotation = value.Normalized;
            Invalidate();
        }
    }

    /// <summary>The scale along the object's own axes.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.IsValid))
                return;
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    /// <summary>The world rotation in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The local rotation in degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale in the world along the object's own axes; approximate when an ancestor shears it.</summary>
    public Vector3 WorldScale => localScale * InheritedScale();

    /// <summary>The matrix from this object's space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref worldMatrix;
        }
    }

    /// <summary>A number that differs whenever the world pose may differ.</summary>
    public int Version
    {
        get
        {
            Resolve();
            return version;
        }
    }

    /// <summary>The object's +X axis in the world.</summary>
    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    /// <summary>The object's +Y axis in the world.</summary>
    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    /// <summary>The object's +Z axis in the world.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>Sets the world position and rotation.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Tells the listeners, as for a move, that the owner is destroyed and the pose means nothing more, then lets
    /// them go, and its parent too, so that a destroyed object holds on to none of them.
    /// </summary>
    /// <remarks>
    /// The children have been destroyed and detached before it. A stale pose has told them already. The pose in the
    /// world reads as it was: a destroyed object that something still holds would otherwise keep its parent, and
    /// through it each object that the parent later hung from, however long ago they were destroyed.
    /// </remarks>
    internal void Retire()
    {
        if (!isStale)
            changed?.Invoke();
        changed = null;
        Resolve();
        Parent = null;
    }

    private bool Accepts(bool isFinite)
    {
        if (!isFinite)
            Log.Error($"A pose that is not a number was refused for {Name}.");
        return isFinite;
    }

    private void Invalidate()
    {
        if (isStale)
            return;
        var branch = scene.RentList();
        branch.Add(Owner);
        for (var i = 0; i < branch.Count; i++)
        {
            var member = branch[i].Transform;
            member.isStale = true;
            foreach (var child in member.children)
                if (!child.isStale)
                    branch.Add(child.Owner);
        }
        foreach (var member in branch)
            member.Transform.changed?.Invoke();
        scene.ReturnList(branch);
    }

    private void Resolve()
    {
        if (!isStale)
            return;
        if (Parent is { isStale: true })
            ResolveAncestors();
        Recompute();
    }

    private void ResolveAncestors()
    {
        var chain = scene.RentList();
        for (var at = Parent; at is { isStale: true }; at = at.Parent)
            chain.Add(at.Owner);
        for (var i = chain.Count - 1; i >= 0; i--)
            chain[i].Transform.Recompute();
        scene.ReturnList(chain);
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.worldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
        version++;
    }
}
