using System.Runtime.CompilerServices;

namespace Corvane.Content.Models;

/// <summary>One shape of a model and those that hang from it. Positions and rotations are in the model's space.</summary>
/// <remarks>
/// The launch reads every shipped model on another core. The code compiled beforehand for the methods that turn
/// vectors is refused on a processor with the wider vector instructions, and compiled again as it goes, without
/// optimisation, and so it stays for the whole launch: those methods are compiled optimised at their first call instead.
/// </remarks>
public sealed record ModelPart
{
    public PrefabType Shape { get; init; }

    /// <summary>What the shape really measures along its own axes.</summary>
    public Vector3 Size { get; init; }

    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>The point that the part turns about when it is animated.</summary>
    public Vector3 Pivot { get; init; }

    public Color Color { get; init; }
    public CategoryType Category { get; init; }
    public IReadOnlyList<ModelPart> Children { get; init; } = [];

    /// <summary>The file and line that made this part.</summary>
    public string Origin { get; init; } = "";

    /// <summary>The upright box around this part's own, turned box.</summary>
    public Bounds Bounds =>
        new Bounds(Vector3.Zero, Size).Transformed(
            Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position)
        );

    /// <summary>The eight corners of this part's own, turned box.</summary>
    public IEnumerable<Vector3> Corners() => Enumerable.Range(0, 8).Select(Corner);

    /// <summary>One of the eight corners: bit 0 of the number picks the side along x, bit 1 along y, bit 2 along z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Corner(int number) =>
        Position + Rotation * (Size * (new Vector3(number & 1, number >> 1 & 1, number >> 2) - new Vector3(0.5f)));

    /// <summary>This part and all below it, each before its children.</summary>
    public IEnumerable<ModelPart> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The branch turned about the origin, then moved.</summary>
    internal ModelPart Placed(Vector3 shift, Quaternion turn) => Changed(part => part.MovedBy(shift, turn));

    /// <summary>
    /// The branch stretched from the origin, then turned about it and moved. Shapes cannot shear, so a slanted one only
    /// changes its size.
    /// </summary>
    internal ModelPart ScaledAndPlaced(Vector3 scale, Vector3 shift, Quaternion turn) =>
        Changed(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (part) =>
            {
                var rotation = part.Rotation;
                float Stretch(Vector3 axis) => (rotation * axis * scale).Length();
                var stretch = new Vector3(Stretch(Vector3.UnitX), Stretch(Vector3.Up), Stretch(Vector3.UnitZ));
                return part with
                {
                    Position = turn * (part.Position * scale) + shift,
                    Pivot = turn * (part.Pivot * scale) + shift,
                    Rotation = turn * rotation,
                    Size = part.Size * stretch,
                };
            }
        );

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ModelPart MovedBy(Vector3 shift, Quaternion turn) =>
        this with
        {
            Position = turn * Position + shift,
            Pivot = turn * Pivot + shift,
            Rotation = turn * Rotation,
        };

    /// <summary>The branch on the other side of x = 0, with left and right categories exchanged.</summary>
    internal ModelPart Mirrored() =>
        Changed(part =>
            part with
            {
                Position = part.Position with { X = -part.Position.X },
                Pivot = part.Pivot with { X = -part.Pivot.X },
                Rotation = part.Rotation with { Y = -part.Rotation.Y, Z = -part.Rotation.Z },
                Category = OtherSide(part.Category),
            }
        );

    private ModelPart Changed(Func<ModelPart, ModelPart> change)
    {
        // Most parts have no children, and an empty list is never changed: the copy can share it.
        if (Children.Count == 0)
            return change(this);
        var children = new ModelPart[Children.Count];
        for (var i = 0; i < children.Length; i++)
            children[i] = Children[i].Changed(change);
        return change(this) with { Children = children };
    }

    private static CategoryType OtherSide(CategoryType category)
    {
        var name = category.ToString();
        var twin = name.StartsWith("Left", StringComparison.Ordinal)
            ? name.Replace("Left", "Right")
            : name.Replace("Right", "Left");
        return twin != name && Enum.TryParse(twin, out CategoryType other) ? other : category;
    }
}
