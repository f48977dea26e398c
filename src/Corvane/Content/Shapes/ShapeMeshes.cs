using System.Collections.Concurrent;

namespace Corvane.Content.Shapes;

/// <summary>The meshes of the shapes, made on first use and shared. docs/shapes.md tells which way each one points.</summary>
public static class ShapeMeshes
{
    private const int FineSides = 40;
    private const int MediumSides = 20;
    private const int CoarseSides = 12;
    private const int ColliderSides = 16;
    private const float MediumBelowScreenHeight = 0.15f;
    private const float CoarseBelowScreenHeight = 0.04f;

    // Filled from two threads: the one that makes them all ahead, and the game's, which waits only for a mesh being made.
    private static ConcurrentDictionary<PrefabType, Lazy<Mesh?>> Drawn => field ??= new();
    private static ConcurrentDictionary<PrefabType, Lazy<Mesh>> Colliders => field ??= new();

    /// <summary>The shapes that have a mesh.</summary>
    public static IEnumerable<PrefabType> All => Enum.GetValues<PrefabType>().Where(shape => Find(shape) is not null);

    /// <summary>The box that a shape's mesh fills.</summary>
    public static Vector3 SizeOf(PrefabType shape) =>
        shape switch
        {
            PrefabType.Plane or PrefabType.EmptyCube => Vector3.One,
            PrefabType.Capsule => new(1, 2, 1),
            PrefabType.Torus => new(2, 0.4f, 2),
            PrefabType.HalfTorus => new(2, 0.4f, 1),
            PrefabType.QuarterTorus => new(2, 0.8f, 2),
            PrefabType.Circle => new(2, 0.02f, 2),
            PrefabType.RoofSolid or PrefabType.RoofHollow => new(2, 1.732051f, 2),
            PrefabType.HexagonalPrism or (>= PrefabType.ConeLowPoly6_0 and <= PrefabType.ConeLowPoly6_3) => new(
                2,
                2,
                1.731438f
            ),
            _ => new(2),
        };

    /// <summary>The mesh to draw; a curved one carries coarser levels of detail.</summary>
    public static Mesh Get(PrefabType shape) =>
        Find(shape) ?? throw new ArgumentOutOfRangeException(nameof(shape), shape, "The shape has no mesh");

    /// <summary>A light mesh for physics, hollow wherever the shape is.</summary>
    public static Mesh GetCollider(PrefabType shape) => GetCollider(Colliders, Drawn, shape);

    /// <summary>
    /// Makes on another core the meshes of the shapes that the first screens show. The others wait for
    /// <see cref="BuildTheRest"/>, so as not to take a core from the launch; one asked for before then is made at once.
    /// </summary>
    /// <param name="firstShown">Gives those shapes, on that core: the first use of the lists that name them takes the
    /// caller a few milliseconds, which a launch spends just before its window opens.</param>
    public static void BuildAhead(Func<IEnumerable<PrefabType>> firstShown)
    {
        var (drawn, colliders) = (Drawn, Colliders);
        Task.Run(() => MakeAll(drawn, colliders, firstShown()));
    }

    /// <summary>Makes every mesh not yet made on another core, once the game no longer waits for its launch.</summary>
    public static void BuildTheRest()
    {
        var (drawn, colliders) = (Drawn, Colliders);
        Task.Run(() =>
        {
            MakeAll(drawn, colliders, Enum.GetValues<PrefabType>());
            Solid.LetWorkspaceGo();
        });
    }

    private static void MakeAll(
        ConcurrentDictionary<PrefabType, Lazy<Mesh?>> drawn,
        ConcurrentDictionary<PrefabType, Lazy<Mesh>> colliders,
        IEnumerable<PrefabType> shapes
    )
    {
        foreach (var shape in shapes)
        {
            // A shape that fails fails again, and is told of, when the game asks for it.
            try
            {
                if (Find(drawn, shape) is not null)
                    GetCollider(colliders, drawn, shape);
            }
            catch (Exception) { }
        }
    }

    private static Mesh? Find(PrefabType shape) => Find(Drawn, shape);

    private static Mesh? Find(ConcurrentDictionary<PrefabType, Lazy<Mesh?>> drawn, PrefabType shape) =>
        drawn.GetOrAdd(shape, static shape => new(() => Build(shape))).Value;

    private static Mesh GetCollider(
        ConcurrentDictionary<PrefabType, Lazy<Mesh>> colliders,
        ConcurrentDictionary<PrefabType, Lazy<Mesh?>> drawn,
        PrefabType shape
    )
    {
        if (!colliders.TryGetValue(shape, out var collider))
        {
            collider = colliders.GetOrAdd(
                shape,
                new Lazy<Mesh>(() =>
                    BuildRound(shape, ColliderSides)
                    ?? Find(drawn, shape)
                    ?? throw new ArgumentOutOfRangeException(nameof(shape), shape, "The shape has no mesh")
                )
            );
        }
        return collider.Value;
    }

    private static Mesh? Build(PrefabType shape)
    {
        if (BuildRound(shape, FineSides) is not { } mesh)
            return FlatShapes.Build(shape)?.ToMesh(shape.ToString(), SizeOf(shape));
        mesh.DetailLevels =
        [
            new(BuildRound(shape, MediumSides)!, MediumBelowScreenHeight),
            new(BuildRound(shape, CoarseSides)!, CoarseBelowScreenHeight),
        ];
        return mesh;
    }

    private static Mesh? BuildRound(PrefabType shape, int sides) =>
        RoundShapes.Build(shape, sides)?.ToMesh(shape.ToString(), SizeOf(shape));
}
