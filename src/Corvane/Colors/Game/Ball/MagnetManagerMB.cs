namespace Corvane.Colors.Game.Ball;

/// <summary>
/// Pulls a ball towards the magnet of a vehicle, harder the nearer it is, so that the vehicle can push the ball
/// along. It finds the ball and the vehicle by their element ids once it is switched on.
/// </summary>
public sealed class MagnetManagerMB : BaseBehaviour
{
    // Below this the ball counts as on the target point and is not pulled any way.
    private const float OnTargetDistance = 0.00001f;

    private bool _isInitialized;
    private RigidBody? _ballRigidbody;
    private Transform? _ballTransform;
    private GeneratedElement? _vehicleMagnetElement;
    private Transform? _vehicleTransform;

    public bool IsMagnetOn { get; set; }
    public int BallTopElementId { get; set; } = 3;
    public int VehicleTopElementId { get; set; } = 2;

    /// <summary>The gap between the vehicle's magnet and the ball's surface.</summary>
    public float MarginDistanceFromVehicle { get; set; } = 0.6f;

    /// <summary>The pull on a ball that sits right on its place by the magnet.</summary>
    public float MagnetStrength { get; set; } = 6000;

    /// <summary>No pull beyond this distance.</summary>
    public float MaxMagnetDistance { get; set; } = 3;

    public float BallHalfSize { get; set; } = 0.76f;
    public float BallMass { get; set; } = 50;

    /// <summary>The share of the pull by the distance as a share of <see cref="MaxMagnetDistance"/>.</summary>
    public Curve magnetFalloff { get; set; } = new(new CurveKey(0, 1), new CurveKey(1, 0));

    private static GeneratedElementsManager Elements => GeneratedElementsManager.Instance;

    protected override void PhysicsUpdate()
    {
        if (!IsMagnetOn)
        {
            _isInitialized = false;
            return;
        }
        if (!_isInitialized)
            Init();
        AttractBall();
    }

    public void Init()
    {
        InitBall();
        InitVehicleMagnetElement();
        _isInitialized = true;
    }

    public void InitBall()
    {
        (_ballTransform, _ballRigidbody) = (null, null);
        if (Elements.GetElement(BallTopElementId) is not { } ball)
        {
            Log.Error("Unexpected null ballTopElement. Id: " + BallTopElementId);
            return;
        }
        _ballTransform = ball.GameObject1.Transform;
        _ballRigidbody = ball.GameObject1.Get<RigidBody>();
        if (_ballRigidbody is null)
            Log.Error("Unexpected null Rigidbody");
        else
            _ballRigidbody.Mass = BallMass;
    }

    public void InitVehicleMagnetElement()
    {
        (_vehicleTransform, _vehicleMagnetElement) = (null, null);
        if (Elements.GetElementWithoutError(VehicleTopElementId) is not { } vehicle)
            return;
        _vehicleTransform = vehicle.GameObject1.Transform;
        _vehicleMagnetElement = VehicleElementsGetter.GetMagnetElements(vehicle).FirstOrDefault();
    }

    public void AttractBall()
    {
        if (_vehicleMagnetElement is null)
            return;
        if (_ballRigidbody is null || _ballTransform is null)
        {
            Log.Error("_ballRigidbody is null");
            return;
        }
        var target = GetMagnetTargetPosition();
        var toTarget = target - _ballTransform.Position;
        var distance = toTarget.Length();
        if (distance > MaxMagnetDistance)
            return;
        var force = magnetFalloff.Evaluate(distance / MaxMagnetDistance) * MagnetStrength;
        var direction = distance > OnTargetDistance ? toTarget / distance : Vector3.Zero;
        _ballRigidbody.AddForce(force * direction);
    }

    /// <summary>Where the ball's centre sits when it touches the magnet, the margin kept.</summary>
    public Vector3 GetMagnetTargetPosition() =>
        _vehicleMagnetElement!.GO1Position()
        + (_vehicleTransform?.Forward ?? Vector3.Forward) * (BallHalfSize + MarginDistanceFromVehicle);

    /// <summary>The ball and the vehicle are looked for again at the next step.</summary>
    public void Reset() => _isInitialized = false;
}
