namespace Corvane.Tests.Race.Tracks;

/// <summary>
/// Small built scenes for the second ways of finding a racing path: the pieces of <see cref="TrackBench"/>, a baked
/// navigation surface over them, and the stand-in vehicle whose agent is asked for ways across it.
/// </summary>
public sealed class PathFindersBench(GameDriver game)
{
    public const float Height = TrackBench.Height;

    /// <summary>Where a ground ray puts a point of a road whose top is at <see cref="Height"/>.</summary>
    public const float OnTheRoad = Height + 0.08f;

    public TrackBench Track { get; } = new(game);

    public NavAgent Agent { get; private set; } = null!;

    public SceneObject Vehicle { get; private set; } = null!;

    /// <summary>A flat road whose top is at <see cref="Height"/>, given by its extent on the level.</summary>
    public GeneratedElement Road(float minX, float maxX, float minZ, float maxZ, float top = Height) =>
        Track.Slab(new((minX + maxX) / 2, top - 0.5f, (minZ + maxZ) / 2), new(maxX - minX, 1, maxZ - minZ));

    /// <summary>Bakes the surface over what was built, then makes the stand-in, whose body the bake must not see.</summary>
    public void Bake()
    {
        ScenesManager.Instance.InGameManagerMB.NavMeshSurface.Bake();
        Vehicle = NavMeshPathComputer.CreateFakeVehicle(out var agent);
        Agent = agent;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
