using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Bench;

/// <summary>What the dominos game adds to the solver while a long chain falls.</summary>
internal static class DominoFigures
{
    private const int Count = 1000;

    /// <summary>Fewer than this fallen at the end means that a chain never got going.</summary>
    private const int MustFall = 50;

    /// <summary>
    /// A chain of 1,000 laid dominos falling in the game, its logic and physics without drawing, against the same
    /// 1,000 boxes, the first one tipped, stepped by the solver alone.
    /// </summary>
    public static double FallVersusBare()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuPlay", "GameDominosButton");
        game.WaitUntilLoaded();
        game.WaitUntil(() => game.Elements.Count == 1 && ToolModeTester.Instance.IsInCreateMode());
        for (var i = 1; i < Count; i++)
            GunModesHelpers.Shoot();
        game.Step(2);
        var dominos = game.Elements.OrderBy(each => each.Id).ToList();
        if (dominos.Count != Count)
            throw new InvalidOperationException($"{dominos.Count} dominos were laid, not {Count}.");

        using var bare = BareChain(dominos);
        DominosReactionsStarter.Instance.SetPlayDominosMode();
        game.Run(0.5f);
        // A touch, without turning the view back to the first domino: after the laying it is far off the screen.
        AddForceOnTouchedElementExecutor.Topple(dominos[0]);
        var ratio = Measure.Ratio(
            () => game.Step(),
            () => bare.Step(GameTime.PhysicsStep, multiThread: false),
            runs: 400
        );
        // A chain that stood still would time frames with nothing to do.
        var (fallen, bareFallen) = (dominos.Count(IsDown), bare.RigidBodies.Count(IsDown));
        if (Math.Min(fallen, bareFallen) < MustFall)
            throw new InvalidOperationException(
                $"{fallen} dominos fell in the game and {bareFallen} in the solver alone."
            );
        return ratio;
    }

    private static Jitter2.World BareChain(List<GeneratedElement> dominos)
    {
        var world = new Jitter2.World { SolverIterations = Simulation.Current.Solver.SolverIterations };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(1000, 2, 1000));
        (floor.Position, floor.MotionType) = (Vector3.Down, Jitter2.Dynamics.MotionType.Static);
        foreach (var (index, domino) in dominos.Index())
        {
            var size = domino.StandardWorldScale;
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(size.X, size.Y, size.Z));
            (body.Position, body.Friction) = (domino.GO1Position(), PhysicsMaterial.Default.Friction);
            body.SetMassInertia(DominoManager.Instance.Data.DominoMass);
            // Tipped towards the next hard enough to go over, as the touch pushes the game's first domino.
            if (index == 0)
                body.AngularVelocity = Vector3.Cross(Vector3.Up, Towards(dominos[0], dominos[1])) * 6;
        }
        return world;
    }

    private static bool IsDown(GeneratedElement domino) => domino.GameObject1.Transform.Up.Y < 0.9f;

    private static bool IsDown(Jitter2.Dynamics.RigidBody body) =>
        body.MotionType == Jitter2.Dynamics.MotionType.Dynamic && body.Orientation.GetBasisY().Y < 0.9f;

    private static Vector3 Towards(GeneratedElement from, GeneratedElement to) =>
        ((to.GO1Position() - from.GO1Position()) with { Y = 0 }).Normalized;
}
