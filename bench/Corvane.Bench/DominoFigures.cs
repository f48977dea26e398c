using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Bench;

/// <summary>What the dominos game adds to the solver while a long chain falls.</summary>
internal static class DominoFigures
{
    private const int Count = 1000;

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
        game.Click(dominos[0]);
        return Measure.Ratio(() => game.Step(), () => bare.Step(GameTime.PhysicsStep, multiThread: false), runs: 400);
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
            if (index == 0)
                body.AngularVelocity = new JVector(2, 0, 0);
        }
        return world;
    }
}
