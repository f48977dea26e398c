using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using MotionType = Jitter2.Dynamics.MotionType;
using RigidBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Bench;

/// <summary>What the dominos game adds to the solver while a long chain falls.</summary>
internal static class DominoFigures
{
    private const int Count = 1000;

    /// <summary>Fewer than this fallen at the end means that a chain never got going.</summary>
    private const int MustFall = 50;

    /// <summary>
    /// A chain of 1,000 laid dominos falling in the game, its logic and physics without drawing, against the same
    /// 1,000 boxes stepped by the solver alone and pushed as the game pushes its dominos, so that both chains fall at
    /// one pace and the game is timed over the physics of the same fall.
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

        using var bare = new BareChain(dominos);
        DominosReactionsStarter.Instance.SetPlayDominosMode();
        game.Run(0.5f);
        // A touch, without turning the view back to the first domino: after the laying it is far off the screen.
        AddForceOnTouchedElementExecutor.Topple(dominos[0]);
        bare.Touch();
        var ratio = Measure.Ratio(() => game.Step(), bare.Step, runs: 400);
        // A chain that stood still would time frames with nothing to do.
        var (fallen, bareFallen) = (dominos.Count(IsDown), bare.Fallen);
        Console.Error.WriteLine($"  {fallen} dominos fell in the game and {bareFallen} in the solver alone");
        if (Math.Min(fallen, bareFallen) < MustFall)
            throw new InvalidOperationException(
                $"{fallen} dominos fell in the game and {bareFallen} in the solver alone."
            );
        return ratio;
    }

    private static bool IsDown(GeneratedElement domino) => domino.GameObject1.Transform.Up.Y < 0.9f;

    /// <summary>
    /// The dominos as boxes in the solver alone. The first is pushed as the touch pushes it, and each one that starts
    /// to tip gets the short push that the game gives it, at the same point, for as long.
    /// </summary>
    private sealed class BareChain : IDisposable
    {
        /// <summary>How far past the first domino not yet tipping to look for one that starts to tip.</summary>
        private const int LookAhead = 8;

        /// <summary>
        /// A body that the game has just made keeps an engine body's mass of 1 for a tenth of a second before the game
        /// weighs it, so the touch pushes the first domino as a light one at first. The others are woken well before
        /// they are hit.
        /// </summary>
        private const float NewBodyMass = 1;

        private const float NewBodySeconds = 0.1f;

        private readonly Jitter2.World world;
        private readonly RigidBody[] bodies;
        private readonly Vector3[] forwards;
        private readonly Vector3[] helps;
        private readonly float[] halfHeights;
        private readonly bool[] tipped;
        private readonly List<(RigidBody Body, JVector Impulse, JVector Point, int Steps)> pushes = [];
        private int firstStanding;
        private int lightSteps;

        public BareChain(List<GeneratedElement> dominos)
        {
            world = new Jitter2.World { SolverIterations = Simulation.Current.Solver.SolverIterations };
            var floor = world.CreateRigidBody();
            floor.AddShape(new BoxShape(1000, 2, 1000));
            (floor.Position, floor.MotionType) = (Vector3.Down, MotionType.Static);
            (bodies, forwards, helps) = (
                new RigidBody[dominos.Count],
                new Vector3[dominos.Count],
                new Vector3[dominos.Count]
            );
            (halfHeights, tipped) = (new float[dominos.Count], new bool[dominos.Count]);
            foreach (var (index, domino) in dominos.Index())
            {
                var size = domino.StandardWorldScale;
                var body = bodies[index] = world.CreateRigidBody();
                body.AddShape(new BoxShape(size.X, size.Y, size.Z));
                (body.Position, body.Friction) = (domino.GO1Position(), PhysicsMaterial.Default.Friction);
                body.SetMassInertia(DominoManager.Instance.Data.DominoMass);
                forwards[index] = ReactionElementDirectionComputer.ComputeForwardDirection(domino);
                var children = GeneratedElementsAccessor.GetReactionDirectActiveChildren(domino).Count;
                helps[index] = Tuning.AutoForce * children * forwards[index];
                halfHeights[index] = ReactionForcesComputer.ComputeVerticalSize(domino) * 0.5f;
            }
        }

        // As a domino of the game: it spins fast enough, or it leans on. Only the chain leans a box of the bare chain.
        private static bool IsStartingToTip(RigidBody body) =>
            body.AngularVelocity.LengthSquared() > Tuning.MinAngularForThatTriggersAutoForce
            || body.Orientation.GetBasisY().Y < CollisionMB.TippedCosine;

        public int Fallen => bodies.Count(body => body.Orientation.GetBasisY().Y < 0.9f);

        private static TestDataMB Tuning => TestDataMB.Instance;

        /// <summary>The touch's push, which takes the place of the first domino's own.</summary>
        public void Touch()
        {
            tipped[0] = true;
            bodies[0].SetMassInertia(NewBodyMass);
            lightSteps = Scalar.RoundToInt(NewBodySeconds / GameTime.PhysicsStep);
            StartPush(0, Tuning.ReactionOnPressForce * forwards[0], Tuning.AddPressForceDuration);
        }

        public void Step()
        {
            var end = Math.Min(bodies.Length, firstStanding + LookAhead);
            for (var i = firstStanding; i < end; i++)
            {
                if (tipped[i] || !IsStartingToTip(bodies[i]))
                    continue;
                tipped[i] = true;
                StartPush(i, helps[i], Tuning.AutoForceMaxDuration);
            }
            while (firstStanding < bodies.Length && tipped[firstStanding])
                firstStanding++;
            for (var i = pushes.Count - 1; i >= 0; i--)
            {
                var (body, impulse, point, steps) = pushes[i];
                body.ApplyImpulse(impulse, point);
                if (steps > 1)
                    pushes[i] = (body, impulse, point, steps - 1);
                else
                    pushes.RemoveAt(i);
            }
            world.Step(GameTime.PhysicsStep, multiThread: false);
            if (lightSteps > 0 && --lightSteps == 0)
                bodies[0].SetMassInertia(DominoManager.Instance.Data.DominoMass);
        }

        public void Dispose() => world.Dispose();

        private void StartPush(int index, Vector3 force, float seconds)
        {
            if (force == Vector3.Zero)
                return;
            var point = bodies[index].Position + (JVector)(Vector3.Up * halfHeights[index]);
            pushes.Add(
                (bodies[index], force * GameTime.PhysicsStep, point, Scalar.RoundToInt(seconds / GameTime.PhysicsStep))
            );
        }
    }
}
