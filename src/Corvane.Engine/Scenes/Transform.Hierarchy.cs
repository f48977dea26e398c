namespace Corvane.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];
    private readonly Scene scene;

    internal Transform(SceneObject owner, Transform? parent, Scene scene)
    {
        this.scene = scene;
        Owner = owner;
        Parent = parent;
        Siblings.Add(this);
        parent?.AnnounceChildrenChanged();
    }

    /// <summary>The transform above this one, or null for a root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The transforms directly below this one, in order; copy it before re-parenting them in a loop.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => IndexAmongSiblings();
        set
        {
            var (from, to) = (IndexAmongSiblings(), Math.Clamp(value, 0, Math.Max(0, Siblings.Count - 1)));
            if (from < 0 || from == to)
                return;
            Siblings.RemoveAt(from);
            Siblings.Insert(to, this);
            Parent?.AnnounceChildrenChanged();
        }
    }

    private List<Transform> Siblings => Parent?.children ?? scene.RootList;

    /// <summary>Moves this transform under another, as its last child; a move that would make a loop is ignored.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsDestroyed || parent is { Owner.IsDestroyed: true })
            return;
        if (parent == this || (children.Count > 0 && parent is not null && parent.IsChildOf(this)))
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = DivideOr(scale, InheritedScale(), localScale);
        }

        parent?.AnnounceChildrenChanged();
        AnnounceAncestryChanged();
        Owner.RefreshActivity();
    }

    /// <summary>Whether this transform is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var at = this; at is not null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }

    /// <summary>The child with a name, active or not; "a/b" looks further down.</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (var name in path.Split('/'))
            at = at?.children.Find(child => child.Name == name);
        return at;
    }

    /// <summary>This transform and all below it, depth first, parents before their children.</summary>
    public IEnumerable<Transform> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<Transform>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                if (includeInactive || next.children[i].Owner.IsActive)
                    pending.Push(next.children[i]);
        }
    }

    /// <summary>Destroys all children before returning.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Owner.DestroyNow();
    }

    internal void Detach()
    {
        var index = IndexAmongSiblings();
        if (index >= 0)
            Siblings.RemoveAt(index);
        Parent?.AnnounceChildrenChanged();
    }

    // From both ends at once: long lists of children are nearly always emptied from one end or the other.
    private int IndexAmongSiblings()
    {
        var siblings = Siblings;
        for (int low = 0, high = siblings.Count - 1; low <= high; low++, high--)
        {
            if (siblings[low] == this)
                return low;
            if (siblings[high] == this)
                return high;
        }
        return -1;
    }

    /// <summary>How much the ancestors stretch each of this object's own axes.</summary>
    private Vector3 InheritedScale()
    {
        // Most objects hang from unscaled ones, which stretch nothing.
        if (AncestorsAreUnscaled())
            return Vector3.One;
        var scale = Vector3.One;
        for (var axis = 0; Parent is not null && axis < 3; axis++)
        {
            var unit = Vector3.Zero.WithElement(axis, 1);
            var stretch = Vector3.Dot(Parent.TransformVector(localRotation * unit), Rotation * unit);

            // Rounding must not creep into sizes each time an object changes between unscaled parents.
            scale[axis] = MathF.Abs(stretch - 1) < 1e-5f ? 1 : stretch;
        }
        return scale;
    }

    private bool AncestorsAreUnscaled()
    {
        for (var at = Parent; at is not null; at = at.Parent)
            if (at.localScale != Vector3.One)
                return false;
        return true;
    }

    private void AnnounceChildrenChanged()
    {
        foreach (var component in Owner.Components)
            component.OnChildrenChanged();
    }

    private void AnnounceAncestryChanged()
    {
        var branch = scene.RentList();
        branch.Add(Owner);
        for (var i = 0; i < branch.Count; i++)
            foreach (var child in branch[i].Transform.children)
                branch.Add(child.Owner);
        foreach (var member in branch)
        foreach (var component in member.Components)
            component.OnAncestryChanged();
        scene.ReturnList(branch);
    }
}
