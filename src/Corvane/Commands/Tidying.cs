namespace Corvane.Commands;

/// <summary>
/// A change that the game makes to an invisible group by itself. Older commands remember the group as it was,
/// so the history must take the change back before it undoes them.
/// </summary>
public sealed record Tidying(Action Undo, Action Redo)
{
    private const float SmallestChange = 0.0001f;

    /// <summary>The group that this tidying cleared away, if that is what it did.</summary>
    public GeneratedElement? Removed { get; private init; }

    /// <summary>
    /// A group that was left empty has been cleared away, and the chain closed around it with these links. Once the
    /// group is back, a shape may come back into it by other means than the history; the redo then leaves it, else that
    /// shape would hang under a removed parent. A redo that clears it again closes the chain in the same way, so these
    /// links serve every undo.
    /// </summary>
    public static Tidying OfRemoval(GeneratedElement group, LinkSnapshot? links) =>
        new(
            () =>
            {
                if (group.isRemoved)
                    group.SetElementAsRemovedInner(false, false, false, true);
                links?.RestoreReactionParents();
            },
            () =>
            {
                if (!group.HasChildren())
                    group.ClearAway();
            }
        )
        {
            Removed = group,
        };

    /// <summary>A group is about to get this box. Null when it has it already, or walks about with it.</summary>
    public static Tidying? OfRefit(GeneratedElement group, Vector3 size, Vector3 middle)
    {
        var pose = group.GameObject1.Transform;
        var previousSize = group.GameObject2.Transform.LocalScale;
        var shift = pose.Rotation.Inverted * (middle - pose.Position);
        if (group.HasAnAgent() || (size.IsNear(previousSize, SmallestChange) && shift.Length() < SmallestChange))
            return null;
        return new(() => Fit(previousSize, -shift), () => Fit(size, shift));

        void Fit(Vector3 newSize, Vector3 localShift)
        {
            if (group.IsActive)
                ElementCubicSizeComputer.FitBox(group, newSize, pose.Position + pose.Rotation * localShift);
        }
    }
}
