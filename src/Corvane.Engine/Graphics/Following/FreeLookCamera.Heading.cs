namespace Corvane.Engine.Graphics.Following;

public sealed partial class FreeLookCamera
{
    // After this many time constants, one hundredth of a gap is left.
    private const float TimeConstantsToArrive = 4.6f;

    // Slower than this, in units a second, an object has no direction of travel to speak of.
    private const float MinTravelSpeed = 0.3f;
    private const float VelocitySeconds = 0.15f;

    // Anything faster has been put somewhere else, not driven there.
    private const float TeleportSpeed = 500;

    private Vector3 lastPosition;
    private Vector3 velocity;
    private float idleSeconds;

    /// <summary>Whether the camera swings round behind the followed object when the player leaves it alone.</summary>
    public bool Recenters { get; set; }

    /// <summary>Seconds without input before re-centring begins.</summary>
    public float RecenterWait { get; set; } = 1;

    /// <summary>Seconds that re-centring takes.</summary>
    public float RecenterDuration { get; set; } = 2;

    /// <summary>Whether "behind" goes by the object's direction of travel, instead of the way it faces.</summary>
    public bool HeadingFromVelocity { get; set; }

    private void Steer(Transform target)
    {
        MeasureVelocity(target.Position);
        idleSeconds = Input.X == 0 ? idleSeconds + GameTime.Delta : 0;
        if (Input.IsValid)
        {
            Heading += Input.X * DegreesPerInput;
            Elevation += Input.Y * ElevationPerInput;
        }
        Input = Vector2.Zero;

        var ahead = (HeadingFromVelocity ? velocity : target.Forward) with { Y = 0 };
        if (!Recenters || idleSeconds <= RecenterWait || ahead.Length() < MinTravelSpeed)
            return;
        var heading = MathF.Atan2(ahead.X, ahead.Z) * Scalar.RadiansToDegrees;
        Heading = Scalar.LerpAngle(Heading, heading, isSettled ? CatchUp(RecenterDuration / TimeConstantsToArrive) : 0);
    }

    // Averaged, because a body that moves in physics steps stands still in some frames.
    private void MeasureVelocity(Vector3 position)
    {
        if (!isSettled)
            velocity = Vector3.Zero;
        else if (
            GameTime.Delta > 0
            && (position - lastPosition) / GameTime.Delta is var measured
            && measured.Length() < TeleportSpeed
        )
            velocity = Vector3.Lerp(velocity, measured, CatchUp(VelocitySeconds));
        lastPosition = position;
    }
}
