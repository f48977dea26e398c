namespace Corvane.Dominos.Contraptions;

/// <summary>Drives the hinge of its object from a key: a spring towards a position, or a motor.</summary>
public sealed class FlipperController : BaseBehaviour
{
    private Hinge? hinge;

    public Key FlipperActivationKey { get; set; } = Key.Space;
    public float RestPosition { get; set; }
    public float PressedPosition { get; set; } = -45;
    public float HitStrength { get; set; } = 10000;
    public float Damper { get; set; } = 50;
    public string? InputName { get; set; }
    public int FlipperMotorVelocity { get; set; } = 4000;
    public int FlipperMotorForce { get; set; } = 100;

    /// <summary>A spring holds the flipper; without it a motor drives it.</summary>
    public bool UseSpring { get; set; }

    public static HingeMotor RotateFlipper(float velocity, float force) => new(velocity, force);

    protected override void Awake()
    {
        base.Awake();
        hinge = Owner.Get<Hinge>();
        if (hinge is null)
            return;
        hinge.UsesSpring = true;
        hinge.UsesLimits = true;
        hinge.Spring = default;
    }

    protected override void PhysicsUpdate()
    {
        if (hinge is null)
            return;
        var pressed = Keyboard.IsHeld(FlipperActivationKey);
        if (UseSpring)
            hinge.Spring = new(HitStrength, Damper, pressed ? PressedPosition : RestPosition);
        else
            hinge.Motor = RotateFlipper(pressed ? -FlipperMotorVelocity : FlipperMotorVelocity, FlipperMotorForce);
    }
}
