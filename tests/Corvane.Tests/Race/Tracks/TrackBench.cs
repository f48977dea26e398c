namespace Corvane.Tests.Race.Tracks;

/// <summary>
/// Small race tracks built in the workshop, high above its floor so that nothing but what a test builds lies under
/// them, and the preparation steps that read their racing line.
/// </summary>
public sealed class TrackBench(GameDriver game)
{
    /// <summary>The height of the road; the workshop floor lies far below the reach of the short ground rays.</summary>
    public const float Height = 100;

    /// <summary>A place with nothing at all under it, not even the floor.</summary>
    public static readonly Vector3 Nowhere = new(5000, Height, 5000);

    public static RaceManager Race => RaceManager.Instance;

    /// <summary>A fixed box of road or wall, given by its centre and size.</summary>
    public GeneratedElement Slab(Vector3 center, Vector3 size, float yaw = 0) =>
        Element(center, size, new(0, yaw, 0), CategoryType.Root);

    /// <summary>A fixed piece of any shape, given by its centre, size and angles.</summary>
    public GeneratedElement Piece(PrefabType shape, Vector3 center, Vector3 size, Vector3 angles = default) =>
        Element(center, size, angles, CategoryType.Root, shape);

    /// <summary>A flat road whose top is at <see cref="Height"/>.</summary>
    public GeneratedElement Road(Vector3 center, Vector3 size) => Slab(center with { Y = Height - size.Y / 2 }, size);

    /// <summary>
    /// A marker standing on the road at a bottom point, facing the way that it is driven through. Its colliders are
    /// off, as the preparation leaves the markers it drives through, so that the rays see only the road.
    /// </summary>
    public GeneratedElement Marker(CategoryType category, Vector3 bottom, float yaw = 0, float width = 16)
    {
        var size = new Vector3(width, 3, 0.5f);
        var marker = Element(bottom + new Vector3(0, size.Y / 2, 0), size, new(0, yaw, 0), category);
        foreach (var collider in marker.GameObject1.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        return marker;
    }

    /// <summary>The race's order of markers, as the track gives it.</summary>
    public void Order(params GeneratedElement[] markers)
    {
        var orderer = new CheckpointsOrderer();
        for (var index = 0; index < markers.Length; index++)
            orderer.SetCheckpointOrWaypointIndex(markers[index].Id, index);
        Race.CheckpointsManager = orderer;
    }

    /// <summary>
    /// A square lap 40 across: the start line, then three checkpoints, driven clockwise from above. The pit, 2 deep
    /// and 6 across, lies on the way to the first checkpoint.
    /// </summary>
    public GeneratedElement[] SquareLap(bool withPit = false)
    {
        if (withPit)
        {
            Road(new(0, 0, -28), new(80, 1, 24));
            Road(new(0, 0, 15), new(80, 1, 50));
            Road(new(-28, 0, -13), new(24, 1, 6));
            Road(new(15, 0, -13), new(50, 1, 6));
            Slab(new(-13, Height - 2.5f, -13), new(6, 1, 6));
        }
        else
            Road(Vector3.Zero, new(80, 1, 80));
        return
        [
            Marker(CategoryType.Checkpoints, new(0, Height, -20), yaw: -90),
            Marker(CategoryType.Checkpoints, new(-20, Height, 0), yaw: 0),
            Marker(CategoryType.Checkpoints, new(0, Height, 20), yaw: 90),
            Marker(CategoryType.Checkpoints, new(20, Height, 0), yaw: 180),
        ];
    }

    /// <summary>What the race preparation does once the racing line is known, leaving the track points on the race.</summary>
    public List<TrackPoint> Analyse(List<Vector3> path, List<List<Vector3>> segments)
    {
        Race.StoreAIPath(path, segments);
        AI_InnerCurveComputer.ComputeAndDisplayInnerCurve();
        return Race.TrackPoints;
    }

    /// <summary>The racing line of the ordered markers, and its analysis.</summary>
    public List<TrackPoint> Prepare(out List<List<Vector3>> segments)
    {
        var path = NavMeshPathComputer.Instance.ComputeExtraData(out segments) ?? [];
        return Analyse(path, segments);
    }

    /// <summary>Where the line goes through a marker: just above its bottom.</summary>
    public static Vector3 MarkerPosition(GeneratedElement marker) =>
        GEPositionHelpers.GetBottomPosition(marker) + new Vector3(0, 0.1f, 0);

    private GeneratedElement Element(
        Vector3 center,
        Vector3 size,
        Vector3 angles,
        CategoryType category,
        PrefabType shape = PrefabType.Cube
    )
    {
        ObjectGenerator.Instance.CreateGeneratedElement(
            shape,
            Constants.TrunkId,
            center,
            Quaternion.FromEuler(angles),
            size,
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: false,
            out var element
        );
        var created = element ?? throw new InvalidOperationException("No element was created.");
        created.CategoryType = category;
        game.Step();
        return created;
    }
}
