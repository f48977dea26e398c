/*
 * Checks baking a walkable surface, finding paths on it and walking them. Each test builds its
 * ground and obstacles with `Props`, calls `_surface.Bake` once they stand, and only then makes
 * agents or queries. `WalkTo` sends an agent off, runs the engine until it has stopped, and
 * returns its place at each check, from which the tests read where it crossed a wall or how high
 * it walked.
 */
using Corvane.Engine.Tests.Physics;

namespace Corvane.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Start = new(0, 0, -8);
    private static readonly Vector3 Goal = new(0, 0, 8);

    private readonly EngineDriver _engine = new();
    private readonly NavSurface _surface = new SceneObject().Add<NavSurface>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnAgentGoesRoundAThinWallAndEndsInsideItsStoppingDistance()
    {
        Props.Ground(GroundKind.Terrain, 40);
        // The wall reaches from x = -5 to 5, so a crossing between 5 and 6.5 means the agent kept
        // close to its end. At 0.02 it is thin enough for a coarse bake to miss.
        Props.Box(new(0, 1.5f, 0.1f), new(10, 3, 0.02f));
        _surface.Bake();
        var agent = Agent(Start);
        var crossing = WalkTo(agent, Goal).First(point => point.Z > 0.1f);
        Assert.InRange(Math.Abs(crossing.X), 5, 6.5f);
        Assert.InRange(agent.Path.Corners.Count, 3, 5);
        Assert.InRange(agent.RemainingDistance, 0.2f, 0.499f);
        Assert.Equal(1, agent.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void AnObstacleShutsADoorAndItsRemovalOpensItAtOnce()
    {
        Props.Ground(side: 40);
        // The two walls leave a doorway from x = 3.1 to 4.3, and the third box is its lintel, 2
        // above the ground. On ground 40 wide there is no way round.
        Props.Box(new(-10, 1.5f, 0), new(26.2f, 3, 0.3f));
        Props.Box(new(14.3f, 1.5f, 0), new(20, 3, 0.3f));
        Props.Box(new(3.7f, 2.5f, 0), new(2, 1, 0.3f));
        var door = Props.At(new(3.7f, 1, 0)).Add(new NavObstacle { Size = new(2, 2, 0.2f) });
        _surface.Bake();
        var shut = NavQuery.FindPath(Start, Goal);
        Assert.Equal(NavPathStatus.Partial, shut.Status);
        // A partial path ends on the near side of the wall, while a goal far off the ground gives
        // no path at all.
        Assert.InRange(shut.Corners[^1].Z, -1, 0);
        Assert.Equal(NavPathStatus.Invalid, NavQuery.FindPath(Start, new(0, 0, 300)).Status);

        // Neither a bake nor a frame comes between this and the next search, so the doorway must
        // open at once.
        door.DestroyNow();
        Assert.InRange(WalkTo(Agent(Start), Goal).First(point => point.Z > 0).X, 3.1f, 4.3f);
    }

    [Fact]
    public void AnAgentWalksOverABridgeAndAnotherUnderIt()
    {
        Props.Ground(side: 40);
        Props.Box(new(0, 2.9f, 0), new(3, 0.2f, 8));
        // Tilted by 30 degrees, the ramp of length 6 climbs 3 and meets the deck's edge at z = -4.
        Props.Box(new(0, 1.4f, -6.6f), new(3, 0.2f, 6)).Transform.EulerAngles = new(-30, 0, 0);
        _surface.Bake();
        // The deck's top is at 3 and the agent's transform is 1 above its feet, hence 4; the one
        // below stays at 1 throughout.
        Assert.Equal(4, WalkTo(Agent(new(6, 0, 2)), new(0, 3, 2))[^1].Y, 0.01f);
        Assert.All(WalkTo(Agent(new(-6, 0, 0)), new(6, 0, 0)), point => Assert.Equal(1, point.Y, 0.01f));
    }

    [Fact]
    public void AWalkSurvivesARebakeThatLeavesOutIgnoredObjects()
    {
        Props.Ground(side: 40);
        _surface.Bake();
        var agent = Agent(Start);
        agent.SetDestination(Goal);
        _engine.Run(0.5f);
        Props.Box(new(0, 1, 0), new(6, 2, 1));
        // Reaching across the whole ground, this box would cut off the goal if the bake took it
        // in.
        Props.Box(new(0, 1, 4), new(60, 2, 1)).Add<NavModifier>().IgnoreFromBuild = true;
        _surface.Bake();
        _engine.WaitUntil(() => Vector3.Distance(agent.Transform.Position, Goal + Vector3.Up) < 0.5f, 15);
        Assert.True(NavQuery.SamplePosition(new(300, 7, 0), out var edge, 500));
        // The nearest point to one far outside is the edge of the ground at x = 20, less a margin.
        Assert.True(edge.IsNear(new(20, 0, 0), 0.6f), $"{edge}");
    }

    [Fact]
    public void AMovedObstacleCarvesOnceItStandsStill()
    {
        Props.Ground(side: 40);
        var obstacle = Props.At(Start).Add<NavObstacle>();
        _surface.Bake();
        Assert.False(IsFree(Start));
        obstacle.Transform.Position = Goal;
        // Right after the move the old place is free and the new one is not yet carved; that takes
        // a while of standing still.
        Assert.True(IsFree(Start) && IsFree(Goal));
        _engine.Run(1);
        Assert.False(IsFree(Goal));

        static bool IsFree(Vector3 point) => NavQuery.SamplePosition(point, out _, 0.1f);
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOther()
    {
        Props.Ground(side: 40);
        _surface.Bake();
        var (first, second) = (Agent(Start), Agent(Goal));
        second.SetDestination(Start);
        // Frames run for both agents while the first is being awaited, so the second walks as
        // well.
        WalkTo(first, Goal);
        Assert.True(second.RemainingDistance < 1);
    }

    /// <summary>
    /// Takes the place of the feet and puts the transform 1 above it, to match `BaseOffset`.
    /// </summary>
    private static NavAgent Agent(Vector3 feet) =>
        Props
            .At(feet + Vector3.Up)
            .Add(
                new NavAgent
                {
                    BaseOffset = 1,
                    Speed = 2.34f,
                    Acceleration = 15,
                    StoppingDistance = 0.5f,
                }
            );

    private List<Vector3> WalkTo(NavAgent agent, Vector3 goal)
    {
        Assert.True(agent.SetDestination(goal));
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        var way = new List<Vector3>();
        // The condition also records the way, one point for each check. Waiting for zero velocity
        // as well as the distance lets the agent come to rest; 16 units at 2.34 a second take
        // about 7 of the 30 seconds allowed.
        _engine.WaitUntil(
            () =>
            {
                way.Add(agent.Transform.Position);
                return agent.RemainingDistance < agent.StoppingDistance && agent.Velocity == Vector3.Zero;
            },
            30
        );
        return way;
    }
}
