/*
 * Checks rigid bodies by setting up small scenes with `Props`, running the engine for a set time
 * or until a condition holds, and comparing the outcome with simple mechanics. The scenes cover
 * stacking and sleep, fast bodies, compounds, changes made in mid contact, triggers, invalid
 * numbers and hinges. `Witness` components record the collision and trigger events where those
 * matter. One explicit test measures time instead, with the help of `Timed`. Expected falls follow
 * from gravity of about 9.8: close to 4.9 units in the first second.
 */
using System.Diagnostics;

namespace Corvane.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly EngineDriver _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(GroundKind.Box)]
    [InlineData(GroundKind.Terrain)]
    public void TwoHundredDominosStandAndThenAllFallFromOnePush(GroundKind ground)
    {
        Props.Ground(ground);
        // Each domino is 0.48 high and 0.075 thick, at a spacing of 0.165. The gap of 0.09 is well
        // within reach of a falling one, and a centre at 0.24 stands it exactly on the ground.
        var dominos = Enumerable
            .Range(0, 200)
            .Select(i => Props.Crate(new(0, 0.24f, i * 0.165f), new(0.24f, 0.48f, 0.075f)))
            .ToList();
        dominos.ForEach(domino => domino.Mass = 8);
        _engine.Run(10);
        // 0.999 allows a lean of about 2.5 degrees after ten seconds; the 0.8 below means tipped
        // by more than about 37.
        Assert.All(dominos, domino => Assert.True(domino.Transform.Up.Y > 0.999f));

        // An impulse of 4 on a mass of 8 near the top starts the first domino at about 0.5 units a
        // second.
        dominos[0].AddForceAtPosition(Vector3.Forward * 4, new(0, 0.45f, 0), ForceMode.Impulse);
        _engine.Run(45);
        Assert.Equal(200, dominos.Count(domino => domino.Transform.Up.Y < 0.8f));
    }

    [Theory]
    [InlineData(GroundKind.Box)]
    [InlineData(GroundKind.Mesh)]
    [InlineData(GroundKind.Terrain)]
    public void ATenBoxStackSleepsAndFallsWhenItsGroundGoes(GroundKind kind)
    {
        var ground = Props.Ground(kind);
        var stack = Enumerable.Range(0, 10).Select(i => Props.Crate(new(0, 0.5f + i, 0))).ToList();
        _engine.WaitUntil(() => stack.All(box => box.IsSleeping), 15);
        Assert.True(stack[9].Transform.Position.IsNear(new(0, 9.5f, 0), 0.25f), $"{stack[9].Transform.Position}");
        // The boxes are asleep by now, so taking the ground away has to wake them. A second of
        // free fall brings the top one from 9.5 to about 4.6.
        ground.SetActive(false);
        _engine.Run(1);
        Assert.InRange(stack[9].Transform.Position.Y, 4, 5);
    }

    [Theory]
    [InlineData(GroundKind.Box)]
    [InlineData(GroundKind.Mesh)]
    public void AFastBodyDoesNotTunnelThroughAThinFloor(GroundKind kind)
    {
        var floor = Props.Ground(kind).Transform;
        (floor.Position, floor.LocalScale) = (Vector3.Zero, new(10, 0.02f, 10));
        var pebble = Props.Crate(new(0, 7, 0), new(0.1f));
        pebble.Velocity = Vector3.Down * 150;
        _engine.Run(3);
        Assert.InRange(pebble.Transform.Position.Y, 0.03f, 0.07f);
    }

    [Fact]
    public void ACompoundReportsItsHitOnceAndFollowsItsParts()
    {
        var ground = Props.Ground();
        var body = Props.At(new(0, 5.5f, 0)).Add(new RigidBody { Mass = 100 });
        var witness = body.Owner.Add<Witness>();
        var foot = Props.Box(Vector3.Zero, Vector3.One, body.Transform);
        Props.Box(Vector3.Up, Vector3.One, body.Transform);
        // Two equal boxes centred at 0 and 1 balance at 0.5.
        Assert.Equal(0.5f, body.CenterOfMass.Y, 1e-3f);
        _engine.Run(4);

        var hit = Assert.Single(witness.Collisions);
        Assert.Equal((foot, ground), (hit.Contacts[0].OwnCollider.Owner, hit.Object));
        // The foot's underside falls 5 units and lands at about 9.9 a second; times the mass of
        // 100, that is an impulse near 990.
        Assert.InRange(hit.RelativeVelocity.Y, 9, 11);
        Assert.InRange(hit.Impulse.Y, 900, 1200);
        foot.SetActive(false);
        _engine.Run(2);
        // Without the foot, the upper box carries the body. Its underside is 0.5 above the body's
        // origin, so the origin sinks to -0.5.
        Assert.Equal(-0.5f, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void KinematicSwitchesTeleportsAndLayersActInMidContact()
    {
        Props.Ground().Layer = 10;
        var (lower, upper) = (Props.Crate(new(0, 0.5f, 0)), Props.Crate(new(0, 1.5f, 0)));
        _engine.Run(0.3f);
        // Being kinematic, the lower crate stays up although its layer no longer meets the
        // ground's, and it keeps carrying the upper one.
        lower.IsKinematic = true;
        PhysicsWorld.SetLayersCollide(0, 10, false);
        _engine.Run(3);
        Assert.Equal(1.5f, upper.Transform.Position.Y, 0.05f);
        // The teleport has to end the contact between the crates, and the lower one has to fall
        // again. From rest, a second takes the upper from 20 to about 15 and the lower from 0.5
        // through the ground to about -4.4.
        upper.Transform.Position = new(5, 20, 0);
        lower.IsKinematic = false;
        _engine.Run(1);
        Assert.True(upper.Transform.Position.IsNear(new(5, 15, 0), 0.3f), $"{upper.Transform.Position}");
        Assert.True(lower.Transform.Position.Y < -4);
    }

    [Fact]
    public void ABouncyBallComesBackUp()
    {
        Props.Ground();
        var ball = Props.At(new(0, 5.5f, 0)).Add<RigidBody>();
        ball.Owner.Add<SphereCollider>().Material = new PhysicsMaterial(Bounce: 0.8f);
        _engine.WaitUntil(() => ball.Velocity.Y > 0);
        // A fall of about 5 units lands at nearly 10 a second, and a bounce of 0.8 returns about 8
        // of it.
        Assert.InRange(ball.Velocity.Y, 7, 9);
    }

    [Fact]
    public void AConcaveMeshOnABodyRestsOnItsHull()
    {
        Props.Ground(GroundKind.Mesh);
        var body = Props.At(new(3, 2, 1)).Add<RigidBody>();
        body.Owner.Add<MeshCollider>().Mesh = PrimitiveMeshes.Cylinder;
        _engine.WaitUntil(() => body.IsSleeping);
        // Standing upright, the cylinder has its centre half its height above the ground, which is
        // what `Extents.Y` gives.
        Assert.Equal(PrimitiveMeshes.Cylinder.Bounds.Extents.Y, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void ATriggerOnABodyMeetsStaticGround()
    {
        Props.Ground(GroundKind.Mesh);
        var probe = Props.Crate(new(0, 1, 0));
        probe.Owner.Require<Collider>().IsTrigger = true;
        var witness = probe.Owner.Add<Witness>();
        _engine.Run(1);
        // The probe falls right through the ground within the second, so it enters and leaves
        // once. The number of "stay" reports depends on the steps in between, so they are checked
        // apart.
        Assert.Equal(["enter", "exit"], witness.Triggers.Where(name => name != "stay"));
        Assert.Contains("stay", witness.Triggers);
        Assert.Empty(witness.Collisions);
    }

    [Fact]
    public void NonsenseFromTheGameLeavesTheWorldSound()
    {
        Props.Ground();
        var (flat, crate) = (Props.Crate(new(0, 2, 0), Vector3.Zero), Props.Crate(new(0, 0.5f, 0)));
        (flat.Mass, crate.Mass, crate.Drag) = (0, float.NaN, float.NaN);
        crate.Velocity = crate.AngularVelocity = crate.CenterOfMass = Vector3.NaN;
        crate.AddForceAtPosition(Vector3.One, Vector3.NaN);
        Props.At(Vector3.Zero).Add<BoxCollider>().Size = Vector3.NaN;
        Assert.False(PhysicsWorld.Raycast(Vector3.NaN, Vector3.Down, out _));
        _engine.Run(2);
        Assert.True(crate.Transform.Position.IsNear(new(0, 0.5f, 0), 0.03f));
    }

    [Fact]
    public void AHingeDrivesToItsLimitsAndSpringsToItsTarget()
    {
        var flipper = Props.Crate(new(0, 3, 0), new(0.3f, 0.2f, 2));
        var hinge = flipper.Owner.Add(
            new Hinge
            {
                Anchor = new(0, 0, -0.5f),
                UsesLimits = true,
                Limits = new(-75, 0),
                UsesMotor = true,
            }
        );
        // The motor pushes towards one limit and then the other, and each time the angle must stop
        // at the limit, not beyond.
        foreach (var (speed, angle) in new[] { (-4000, -75), (4000, 0) })
        {
            hinge.Motor = new HingeMotor(speed, 100);
            _engine.Run(2);
            Assert.Equal(angle, hinge.Angle, 2f);
        }
        (hinge.UsesMotor, hinge.UsesSpring, hinge.Spring) = (false, true, new Spring(10000, 150, -30));
        _engine.Run(2);
        Assert.Equal(-30, hinge.Angle, 3f);
        Assert.True(flipper.Transform.TransformPoint(hinge.Anchor).IsNear(new(0, 3, -1), 0.05f));
        flipper.Owner.DestroyNow();
        // A frame runs after the flipper is destroyed together with its hinge, to show that the
        // world can still step.
        _engine.Step();
    }

    // A timing, run on demand on a quiet machine (`-explicit only`): in the first seconds of the whole suite, while
    // every other test process starts, the parts' memory reads come out at three times the still body's and more.
    [Fact(Explicit = true)]
    public void ABodyOfThousandsOfPartsThatTheGameMovesCostsAboutAsMuchAsOneStandingStill()
    {
        Props.Ground();
        var body = Props.At(new(0, 0.5f, 0)).Add(new RigidBody { Mass = 1000 });
        // 60 by 50 unit boxes side by side make 3,000 parts of one body.
        for (var x = 0; x < 60; x++)
        for (var z = 0; z < 50; z++)
            Props.Box(new(x - 30, 0, z - 25), Vector3.One, body.Transform);
        _engine.Run(0.5f);
        // Each moved part forgets the body's contacts with it; that must not walk all the body's contacts each time,
        // which made moving the parts cost four times and more as much as standing still. A busy machine slows the
        // parts' many memory reads more than the still body's frames, so a ratio over the limit is timed again, up to
        // three times in all: a walk of all the contacts stays over it every time.
        var results = new List<string>();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // The empty first step is the measure for the other two: moving the body as a whole
            // and moving each part within it.
            var (still, moved, partsMoved) = Timed(
                () => { },
                () => body.Transform.Position += new Vector3(0.01f, 0, 0),
                () =>
                {
                    foreach (var part in body.Transform.Children)
                        part.LocalPosition += new Vector3(0, 0, 0.001f);
                }
            );
            // A single attempt within the limit is enough to pass, and the figures of the failed
            // ones are kept for the message.
            if (moved < still * 2.5 && partsMoved < still * 2.5)
                return;
            results.Add($"still {still}, moved {moved}, parts {partsMoved}");
        }
        Assert.Fail(string.Join("; ", results));
    }

    /// <summary>
    /// The quickest of a few runs of frames for each of three steps, the runs of the three taking turns, so that other
    /// work on the machine weighs less and weighs on all three alike.
    /// </summary>
    private (long, long, long) Timed(Action first, Action second, Action third)
    {
        Action[] steps = [first, second, third];
        long[] quickest = [long.MaxValue, long.MaxValue, long.MaxValue];
        // Six rounds of four frames for each step. Taking the minimum drops the rounds that other
        // work slowed down.
        for (var run = 0; run < 6; run++)
        for (var step = 0; step < steps.Length; step++)
        {
            var watch = Stopwatch.StartNew();
            for (var frame = 0; frame < 4; frame++)
            {
                steps[step]();
                _engine.Step();
            }
            quickest[step] = Math.Min(quickest[step], watch.ElapsedMilliseconds);
        }
        return (quickest[0], quickest[1], quickest[2]);
    }
}
