namespace Corvane.Persistence.Records;

/// <summary>One stored element. The short names are those of the older XML files.</summary>
public sealed class E : IIdable
{
    /// <summary>The element's id.</summary>
    public int I;

    /// <summary>The parent's id; 0 for a top element.</summary>
    public int G;

    /// <summary>The id of the parent in the domino reaction tree; 0 for none.</summary>
    public int RP;

    /// <summary>The shape, a <see cref="PrefabType"/>.</summary>
    public int F;

    /// <summary>The local position of the rotation centre.</summary>
    public Vector3 P;

    /// <summary>The shift from the rotation centre to the real centre.</summary>
    public Vector3 R;

    /// <summary>The local angle.</summary>
    public Quaternion A;

    /// <summary>The standard world scale.</summary>
    public Vector3 S;

    /// <summary>The colour.</summary>
    public Color C;

    /// <summary>The physical behaviour, a <see cref="KinematicType"/>.</summary>
    public int K;

    /// <summary>The linear velocity.</summary>
    public Vector3 V;

    /// <summary>The angular velocity.</summary>
    public Vector3 W;

    /// <summary>The category.</summary>
    public CategoryType T;

    public int Id => I;

    /// <summary>Throws when an id is negative; <paramref name="i"/> is the record's place in its list.</summary>
    public void CheckIds(int i)
    {
        if (I < 0)
            throw new InvalidDataException($"CheckGo: element {i} has a negative Id: {I}");
        if (G < 0)
            throw new InvalidDataException($"CheckGo: element {i}, id: {I} has a negative ParentId: {G}");
    }

    public E Clone() => (E)MemberwiseClone();

    public override string ToString() => $"Element {I} RP: {RP} A: {A.EulerAngles}";
}
