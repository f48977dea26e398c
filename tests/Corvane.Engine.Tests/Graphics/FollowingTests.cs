/*
 * Checks a view steered by a `CameraBlender`, which takes its place from whichever
 * `FreeLookCamera` is in charge. `CameraOn` makes such a camera around a followed transform; the
 * tests then run frames of 1/60 second and compare the view with the place the orbits give. They
 * first run about a second so that the view has arrived before anything is measured. `Lapper` and
 * a moving rigid body supply motion in physics steps, against which the smoothness of single
 * frames is judged.
 */
namespace Corvane.Engine.Tests.Graphics;

public sealed class FollowingTests : IDisposable
{
    private readonly EngineDriver engine = new() { FrameTime = 1f / 60 };
    private readonly Transform view = new SceneObject("View").Add<CameraBlender>().Transform;
    private readonly Transform target = new SceneObject("Target").Transform;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Elevation runs from the lowest orbit at 0 over the middle one at 0.5 to the highest at 1. At
    /// 0.75 the view is halfway between (10, 2) and (2, 10), so height and radius are both 6;
    /// heading 180 puts it on the +Z side of the target.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 2, -10)]
    [InlineData(90, 0, -4, 1, 0)]
    [InlineData(180, 0.75f, 0, 6, 6)]
    public void HeadingAndElevationPickAPointOfTheOrbits(float heading, float elevation, float x, float y, float z)
    {
        var camera = CameraOn(target);
        (camera.Heading, camera.Elevation) = (heading, elevation);
        engine.Run(1.1f);

        Assert.True(view.Position.IsNear(new(x, y, z), 0.01f), $"{view.Position}");
        Assert.True(Vector3.Angle(view.Forward, target.Position - view.Position) < 0.1f);
    }

    [Fact]
    public void AnotherCameraTakesOverWithoutAJumpAndNoneLeavesTheViewAlone()
    {
        var first = CameraOn(target);
        engine.Run(1.1f);
        var other = new SceneObject { Transform = { Position = new(30, 0, 0) } }.Transform;
        var second = CameraOn(other);
        // The 65 frames last about 1.08 seconds, by which time the view must have arrived. The two
        // cameras stand 30 units apart, so a jump would break the limit of 1 unit a frame.
        for (var frame = 0; frame < 65; frame++)
        {
            var before = view.Position;
            engine.Step();
            Assert.InRange(Vector3.Distance(before, view.Position), 0, 1);
        }
        Assert.True(view.Position.IsNear(new(30, 2, -10), 0.01f));

        // One frame runs with the followed object destroyed and its camera still enabled, before
        // both cameras are switched off. The view must then stay where the test puts it.
        other.Owner.DestroyNow();
        engine.Step();
        first.Enabled = second.Enabled = false;
        view.Position = Vector3.One;
        engine.Step();
        Assert.Equal(Vector3.One, view.Position);
    }

    [Fact]
    public void InputTurnsTheViewOnceAndHoldsRecentringBack()
    {
        var camera = CameraOn(target);
        camera.Recenters = true;
        camera.Input = new(30, 0);
        // After 0.9 seconds the input's full turn still stands, though recentring is on. Another
        // 2.2 seconds bring the heading back to the target's own, which is 0.
        engine.Run(0.9f);
        Assert.Equal(90, camera.Heading, 0.01f);

        engine.Run(2.2f);
        Assert.Equal(0, camera.Heading, 1f);
    }

    [Fact]
    public void TheViewSwingsSmoothlyBehindSomethingThatMovesInPhysicsSteps()
    {
        var camera = CameraOn(target);
        (camera.Recenters, camera.HeadingFromVelocity, camera.RecenterWait, camera.RecenterDuration) = (
            true,
            true,
            0,
            0
        );
        target.Owner.Add<Lapper>();
        engine.Run(3);

        for (var frame = 0; frame < 120; frame++)
        {
            var before = view.EulerAngles.Y;
            engine.Step();
            // 45 degrees a second is 0.75 a frame. Following the raw physics steps would give
            // uneven turns, which the tolerance of 0.15 is there to catch.
            Assert.Equal(Lapper.DegreesASecond / 60, Scalar.DeltaAngle(before, view.EulerAngles.Y), 0.15f);
            // The view may trail the target's heading by up to 20 degrees but not run ahead of it.
            Assert.InRange(Scalar.DeltaAngle(view.EulerAngles.Y, target.EulerAngles.Y), 0, 20);
        }
    }

    [Fact]
    public void AFollowedBodyAndItsCameraAreDrawnAtAnEvenPaceBetweenPhysicsSteps()
    {
        target.Owner.Add<BoxCollider>();
        target.Owner.Add(new RigidBody { UsesGravity = false }).Velocity = new(0, 0, 12);
        CameraOn(target);
        engine.Run(1.1f);

        var drawn = new List<(float View, float Body)>();
        // Positions are read while the frame is being drawn, since that is when in-between places
        // show. Subscribing after the first run keeps the camera's arrival out of the list.
        engine.Host.Drawing += () => drawn.Add((view.Position.Z, target.Position.Z));
        engine.Step(30);

        // At 12 units a second each frame must advance 0.2, and the body must stay the middle
        // orbit's radius of 10 ahead of the view.
        Assert.All(
            drawn.Zip(drawn.Skip(1)),
            pair => Assert.Equal(12f / 60, pair.Second.View - pair.First.View, 0.005f)
        );
        Assert.All(drawn, frame => Assert.Equal(10, frame.Body - frame.View, 0.005f));
        // Once the frames are over, the in-between place must no longer show in the transform.
        Assert.Equal(target.LocalPosition, target.Position);
    }

    /// <summary>
    /// A view kept in sight of what it follows looks along its way at every frame: out of its own body, in front of a
    /// wall, past what only passes and out from under a roof. None of that may leave garbage behind in a frame.
    /// </summary>
    [Fact]
    public void KeepingTheFollowedObjectInSightAllocatesNothing()
    {
        target.Position = new(0, 1, 0);
        // Sight starts inside this collider, which must not count as something in the way.
        target.Owner.Add<BoxCollider>();
        var camera = CameraOn(target);
        (camera.SightLayers, camera.PassesThroughSight, camera.ShelterOf) = (
            PhysicsWorld.DefaultLayers,
            static hit => hit.Name == "Passing",
            static hit => hit.Name == "Roof" ? hit : null
        );
        // The view would stand at (0, 3, -10), behind all of these.
        Physics.Props.Box(new(0, 2, -7), new(4, 4, 0.2f)).Name = "Passing";
        Physics.Props.Box(new(0, 2.9f, -9.5f), new(0.2f, 0.2f, 0.2f)).Name = "Passing";
        Physics.Props.Box(new(0, 6, -9.5f), new(3, 0.2f, 2)).Name = "Roof";
        var wall = Physics.Props.Box(new(0, 2, -8), new(4, 4, 0.2f));
        engine.Run(1.1f);
        // The wall's near face is at z = -7.9, so the view stops about 0.2 in front of it.
        Assert.Equal(-7.7f, view.Position.Z, 0.05f);

        // The run above has already taken first-time allocations out of the count. The counter
        // covers this thread alone, and the second reading comes before the assertions, which may
        // allocate too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        wall.DestroyNow();
        // With the wall gone, the view moves back past where it stood. The range is wide because
        // the roof, reaching from z = -10.5 to -8.5, still acts on its place.
        engine.Run(2);
        Assert.InRange(view.Position.Z, -10, -8);
    }

    /// <summary>
    /// Each orbit is a height and a radius, from the highest down to the lowest.
    /// </summary>
    private static FreeLookCamera CameraOn(Transform followed)
    {
        var camera = new SceneObject().Add(new FreeLookCamera { Follow = followed, LookAt = followed });
        (camera.Orbits[0], camera.Orbits[1], camera.Orbits[2]) = (new(10, 2), new(2, 10), new(1, 4));
        return camera;
    }

    /// <summary>
    /// Walks in a circle by turning and then stepping forward in each physics step: 45 degrees a
    /// second makes a lap of 8 seconds, and 15 units a second a radius of about 19.
    /// </summary>
    private sealed class Lapper : Component
    {
        public const float DegreesASecond = 45;

        protected override void PhysicsUpdate()
        {
            Transform.Rotate(Vector3.Up, DegreesASecond * GameTime.PhysicsStep);
            Transform.Translate(Vector3.Forward * 15 * GameTime.PhysicsStep);
        }
    }
}
