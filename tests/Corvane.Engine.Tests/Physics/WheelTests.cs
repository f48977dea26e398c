namespace Corvane.Engine.Tests.Physics;

public sealed class WheelTests : IDisposable
{
    private readonly EngineDriver _engine = new();
    private readonly List<WheelCollider> _wheels = [];

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(350, 2, GroundKind.Box)]
    [InlineData(2000, 2, GroundKind.Terrain)]
    [InlineData(350, 6, GroundKind.Mesh)]
    public void AVehicleRestsDrivesTurnsAndStops(float mass, int axles, GroundKind ground)
    {
        Props.Ground(ground, 400);
        var car = Car(mass, axles);
        _engine.Run(4);
        var parked = car.Transform.Position;
        _engine.Run(5);
        Assert.True(car.Transform.Position.IsNear(parked, 0.005f), $"{parked} {car.Transform.Position}");
        Assert.All(_wheels, wheel => Assert.True(wheel.IsGrounded));

        _wheels.ForEach(wheel => wheel.MotorTorque = mass * 2 / _wheels.Count);
        _engine.WaitUntil(() => car.Velocity.Z > 15, 6);
        Assert.Equal(0, car.Transform.Position.X, 0.3f);

        _wheels.ForEach(wheel =>
            (wheel.MotorTorque, wheel.SteerAngle) = (0, wheel.Transform.LocalPosition.Z > 0.5f ? 25 : 0)
        );
        _engine.WaitUntil(() => car.Transform.Forward.X > 0.9f || car.Transform.Up.Y < 0.95f, 6);
        Assert.True(car.Transform.Up.Y >= 0.95f);

        _wheels.ForEach(wheel => wheel.BrakeTorque = 10000);
        _engine.Run(4);
        Assert.True(car.Velocity.Length() < 0.01f, $"{car.Velocity}");
        Assert.All(_wheels, wheel => Assert.Equal(0, wheel.Rpm));
    }

    [Fact]
    public void SlipsAreSignedAndBrakesHoldOnASlope()
    {
        var ground = Props.Ground();
        var car = Car(800, 2);
        _wheels.ForEach(wheel => wheel.BrakeTorque = 10000);
        _engine.Run(2);
        car.Velocity = new(5, 0, 5);
        _engine.Step(3);
        Assert.True(_wheels[0].GetGroundHit(out var hit));
        Assert.True(hit is { SidewaysSlip: > 0.5f, ForwardSlip: < -0.8f }, $"{hit}");

        ground.Transform.EulerAngles = new(15, 0, 5);
        car.Transform.SetPose(Vector3.Up, ground.Transform.Rotation);
        _engine.Run(5);
        var parked = car.Transform.Position;
        _engine.Run(5);
        Assert.True(car.Transform.Position.IsNear(parked, 0.02f), $"{parked} {car.Transform.Position}");
    }

    /// <summary>
    /// Another vehicle, a box on a wheel of its own that reaches above the axle, under the front left wheel, which stands
    /// out beyond a narrow body: the tyre stands on the ground below it.
    /// </summary>
    [Fact]
    public void AWheelStandsOnTheGroundBesideAnotherVehicleThatReachesAboveItsAxle()
    {
        Props.Ground();
        var other = Props.Crate(new(-0.8f, 0.6f, 1.2f), new(0.5f, 1.2f, 0.6f));
        other.Mass = 800;
        new SceneObject("Wheel", other.Transform).Add(new WheelCollider { Radius = 0.1f, SuspensionDistance = 0.1f });
        var car = Car(800, 2, bodyWidth: 1);
        _engine.Run(3);

        Assert.True(car.Transform.Up.Y > 0.999f, $"{car.Transform.Up}");
        Assert.True(Math.Abs(car.Transform.Position.X) < 0.01f, $"{car.Transform.Position}");
        Assert.True(_wheels[2].GetGroundHit(out var hit) && hit.Point.Y < 0.01f, $"{hit}");
    }

    /// <summary>
    /// A car running along the edge of a road raised 20 cm, its right wheels beside it, leans over the step, so the rays
    /// of those wheels slant in under the road and meet its side. They stand on the ground below: the spring pushing
    /// level at the foot of the step stopped that side dead and tripped the car over.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void AWheelRunningBesideARaisedRoadStandsOnTheGroundBelowItsSide(float besideTheEdge)
    {
        Props.Ground();
        Props.Box(new(-5, 0.1f, 0), new(10, 0.2f, 200));
        var car = Car(1000, 2, radius: 0.37f);
        car.Transform.Position = new(besideTheEdge - 0.8f, 0.6f, -50);
        car.Velocity = new(0, 0, 12);
        for (var time = 0f; time < 3; time += _engine.FrameTime)
        {
            _engine.Step(1);
            foreach (var wheel in _wheels)
                Assert.True(!wheel.GetGroundHit(out var hit) || hit.Normal.Y > 0.99f, $"{hit}");
        }
        Assert.True(car.Transform.Up.Y > 0.98f, $"{car.Transform.Up}");
        Assert.True(car.Velocity.Z > 10, $"{car.Velocity}");
    }

    /// <summary>
    /// A loose piece lying in the way of the right wheels of a car at speed, lower than its floor: the tyre rides up
    /// onto it unless it bears no wheels, and then runs on over the ground as if the piece were not there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWheelRidesOverALoosePieceOnlyWhenThePieceBearsWheels(bool bearsWheels)
    {
        Props.Ground();
        var piece = Props.Crate(new(0.8f, 0.15f, 0), new(0.6f, 0.3f, 0.6f));
        piece.BearsWheels = bearsWheels;
        var car = Car(1000, 2, radius: 0.37f);
        car.Transform.Position = new(0, 0.6f, -20);
        _engine.Run(1);
        car.Velocity = new(0, 0, 15);

        var rodeOnIt = false;
        for (var time = 0f; time < 2; time += _engine.FrameTime)
        {
            _engine.Step(1);
            rodeOnIt |= _wheels.Exists(wheel => wheel.GetGroundHit(out var hit) && hit.Collider.Owner == piece.Owner);
        }
        Assert.Equal(bearsWheels, rodeOnIt);
        Assert.True(bearsWheels || car.Transform.Up.Y > 0.999f, $"{car.Transform.Up}");
    }

    /// <summary>
    /// A car held nose first against a slippery wall, pushed sideways at its tail with a third of its weight. Its tyres
    /// hold while they stand, and give way once the motor spins them on the spot: a spinning tread slides over the
    /// ground, where it kept its full side grip and pinned a car at a wall that its driver steered away from.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TyresSpinningOnTheSpotGiveWaySideways(bool isSpinning)
    {
        var slippery = new PhysicsMaterial(0);
        Props.Ground();
        Props.Box(new(0, 1, 2.5f), new(10, 2, 1)).Get<BoxCollider>()!.Material = slippery;
        var car = Car(800, 2);
        car.Owner.GetAllInChildren<BoxCollider>().ForEach(collider => collider.Material = slippery);
        _engine.Run(2);
        _wheels.ForEach(wheel => wheel.MotorTorque = isSpinning ? 2000 : 0);
        var start = car.Transform.Position;
        for (var time = 0f; time < 2; time += _engine.FrameTime)
        {
            car.AddForceAtPosition(new(800 * 9.81f / 3, 0, 0), car.Transform.Position - car.Transform.Forward);
            _engine.Step(1);
        }

        var slide = car.Transform.Position.X - start.X;
        Assert.True(isSpinning ? slide > 1 : slide < 0.05f, $"slid {slide} m, rpm {_wheels[0].Rpm}");
    }

    private RigidBody Car(float mass, int axles, float bodyWidth = 1.6f, float radius = 0.4f)
    {
        var car = Props.At(Vector3.Up).Add(new RigidBody { Mass = mass });
        Props.Box(new(0, 0.6f, 0), new(bodyWidth, 1.2f, 3), car.Transform);
        for (var i = 0; i < axles * 2; i++)
        {
            var mount = new SceneObject("Wheel", car.Transform);
            mount.Transform.LocalPosition = new(i % 2 * 1.6f - 0.8f, 0, i / 2 * 2.4f / (axles - 1) - 1.2f);
            _wheels.Add(
                mount.Add(
                    new WheelCollider
                    {
                        Radius = radius,
                        SuspensionDistance = 0.1f,
                        ForceAppPointDistance = 0.2f,
                        SuspensionSpring = new(70000, 3500, 0.1f),
                    }
                )
            );
        }
        return car;
    }
}
