/*
 * Builds scenes of boxes or terrain in code, times them through Measure and returns ratios: engine
 * against bare solver, 10,000 fixed boxes against 100, a navigation bake against one frame. Each
 * scene is built under an EngineDriver of its own, created before the first object and disposed
 * after the measurement. Box supplies the bodies of both stepping figures.
 */
using Jitter2.Collision.Shapes;

namespace Corvane.Bench;

/// <summary>What the engine adds to the solver, what fixed objects cost a step, and how long a bake takes.</summary>
internal static class PhysicsFigures
{
    private const double FrameMilliseconds = 1000.0 / 30;

    /// <summary>Four seconds of 1,000 boxes falling into piles, as scene objects and in the solver alone.</summary>
    public static double PhysicsVersusBare()
    {
        using var engine = new EngineDriver();
        using var bare = new Jitter2.World { SolverIterations = Simulation.Current.Solver.SolverIterations };
        Box(Vector3.Down, new(100, 2, 100));
        var floor = bare.CreateRigidBody();
        floor.AddShape(new BoxShape(100, 2, 100));
        (floor.Position, floor.MotionType) = (Vector3.Down, Jitter2.Dynamics.MotionType.Static);
        for (var i = 0; i < 1000; i++)
        {
            // Ten layers of 10 × 10, spaced 1.5 apart: box 437 starts near (10.5, 6.75, 4.5). The
            // shift of at most 0.2 leaves neighbouring unit boxes a gap of 0.1 or more, so none
            // overlap at the start.
            var position = new Vector3(i % 10, i / 100 + 0.5f, i / 10 % 10) * 1.5f + Rng.InsideUnitSphere * 0.2f;
            var twin = Box(position, Vector3.One).Add<RigidBody>().SolverBody!;
            var body = bare.CreateRigidBody();
            body.AddShape(new BoxShape(1));
            (body.Position, body.Friction) = (position, PhysicsMaterial.Default.Friction);
            // Both sides must keep their boxes awake equally long.
            body.DeactivationThreshold = twin.DeactivationThreshold;
        }
        return Measure.Ratio(() => engine.Step(), () => bare.Step(GameTime.PhysicsStep, multiThread: false), runs: 190);
    }

    /// <summary>Steps with one sliding body among 10,000 fixed, overlapping boxes, against 100.</summary>
    public static double StaticStep() => StepTimeAmong(100) / StepTimeAmong(10);

    /// <summary>Baking 200 × 200 of hilly terrain with 1,000 objects, in frames of 1/30 s.</summary>
    public static double BakeVersusFrame()
    {
        using var engine = new EngineDriver();
        var ground = new SceneObject();
        var data = ground.Add<Terrain>().Data = new TerrainData(new(200, 20, 200), 129, 8);
        // The flat index splits into column and row: 300 gives column 42, row 2. Heights stay
        // between 0 and 0.2.
        for (var i = 0; i < 129 * 129; i++)
            data.SetHeight(i % 129, i / 129, 0.1f + 0.1f * MathF.Sin(i % 129 / 9f) * MathF.Cos(i / 129 / 7f));
        ground.Add<TerrainCollider>();
        for (var i = 0; i < 1000; i++)
        {
            var thing = new SceneObject();
            thing.Transform.SetPose(new(Rng.Range(0f, 200f), 3, Rng.Range(0f, 200f)), Rng.Rotation);
            thing.Transform.LocalScale = new(Rng.Range(1f, 5f), Rng.Range(1f, 5f), Rng.Range(1f, 5f));
            thing.Add<Collider>(i % 4 == 0 ? new MeshCollider { Mesh = PrimitiveMeshes.Cylinder } : new BoxCollider());
        }
        return Measure.Milliseconds(ground.Add<NavSurface>().Bake, runs: 5) / FrameMilliseconds;
    }

    private static double StepTimeAmong(int side)
    {
        using var engine = new EngineDriver();
        // Unit boxes 0.8 apart overlap their neighbours by 0.2. With side 10, box 57 lies at (1.6,
        // 0, 0).
        for (var i = 0; i < side * side; i++)
            Box(new Vector3(i % side - side / 2, 0, i / side - side / 2) * 0.8f, Vector3.One)
                .Add(new RigidBody { IsKinematic = true });
        var mover = Box(Vector3.Up, Vector3.One).Add<RigidBody>();
        return Measure.Milliseconds(
            () =>
            {
                // Set anew before each step, so the body neither falls nor comes to rest. The
                // direction turns with game time, which keeps the path a small circle above even
                // the smaller field.
                mover.Velocity = new Vector3(MathF.Cos(GameTime.Now), 0, MathF.Sin(GameTime.Now));
                engine.Step();
            },
            runs: 500
        );
    }

    private static SceneObject Box(Vector3 center, Vector3 size)
    {
        var box = new SceneObject { Transform = { Position = center, LocalScale = size } };
        box.Add<BoxCollider>();
        return box;
    }
}
