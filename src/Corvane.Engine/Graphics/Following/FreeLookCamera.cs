namespace Corvane.Engine.Graphics.Following;

/// <summary>
/// A point of view that circles an object on three stacked orbits. It draws nothing: a <see cref="CameraBlender"/>
/// takes its pose to a real camera.
/// </summary>
public sealed partial class FreeLookCamera : Component
{
    public const int Top = 0;
    public const int Middle = 1;
    public const int Bottom = 2;

    private const float DegreesPerInput = 3;
    private const float ElevationPerInput = 0.05f;

    // The view trails its settings by about this long, so that no change of angle or orbit shows as a jump.
    private const float SettleSeconds = 0.12f;

    // Takes the bumps of the ground out of the view. Sideways there is no lag, so the object holds still on screen.
    private const float BumpSeconds = 0.1f;

    private int advancedFrame = -1;
    private bool isSettled;
    private bool holdsForcedPose;
    private float shownHeading;
    private Orbit shownOrbit;
    private float shownLevel;
    private Vector3 shownAim;

    /// <summary>What the camera circles; without it the camera stays where it is.</summary>
    public Transform? Follow
    {
        get;
        set => (isSettled, field) = (isSettled && value == field, value);
    }

    public Transform? LookAt { get; set; }

    /// <summary>Top, middle and bottom.</summary>
    public Orbit[] Orbits { get; } = [new(4.5f, 1.75f), new(2.5f, 3), new(0.4f, 1.3f)];

    /// <summary>The direction of the view in degrees: 0 looks along the world's forward axis, 90 along its right.</summary>
    public float Heading { get; set; }

    /// <summary>From 0 on the bottom orbit to 1 on the top one.</summary>
    public float Elevation
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 0.5f;

    /// <summary>How far the player turned the view this frame; X adds to the heading and Y to the elevation, once.</summary>
    public Vector2 Input { get; set; }

    /// <summary>When set, the camera rides at this point of the followed object and looks where that looks.</summary>
    public Vector3? Seat { get; set; }

    /// <summary>The point aimed at, along the axes of the object looked at.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Seconds that the aim takes to catch up with its point.</summary>
    public float AimDamping { get; set; }

    /// <summary>The shake's reach in degrees; 0 for none.</summary>
    public float ShakeAmplitude { get; set; }

    public float ShakeFrequency { get; set; }

    /// <summary>The enabled cameras, the one enabled last at the end.</summary>
    internal static List<FreeLookCamera> Live => field ??= [];

    /// <summary>Stands at a pose for this frame, and takes its direction as the heading.</summary>
    public void ForcePose(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        Heading = rotation.EulerAngles.Y;
        (holdsForcedPose, isSettled) = (true, false);
    }

    /// <summary>Brings the pose up to date, once a frame however often it is asked.</summary>
    internal void Advance()
    {
        if (advancedFrame == GameTime.FrameCount)
            return;
        advancedFrame = GameTime.FrameCount;
        if (holdsForcedPose)
        {
            holdsForcedPose = false;
            return;
        }

        if (!IsUsable(Follow))
            Aim();
        else if (Seat is { } seat)
            Transform.SetPose(Follow.TransformPoint(seat), Follow.Rotation);
        else
            Circle(Follow);
        isSettled = true;
    }

    /// <summary>The pose's rotation with the shake added.</summary>
    internal Quaternion ShakenRotation
    {
        get
        {
            // Three unrelated rates, so that the wobble does not visibly repeat.
            var phase = GameTime.Now * ShakeFrequency;
            var wobble = new Vector3(MathF.Sin(phase * 37), MathF.Sin(phase * 29 + 1), MathF.Sin(phase * 23 + 2));
            return Transform.Rotation * Quaternion.FromEuler(wobble * ShakeAmplitude);
        }
    }

    protected override void OnEnable()
    {
        isSettled = false;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void LateUpdate() => Advance();

    private static bool IsUsable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? target) =>
        target.Exists() && target.Position.IsValid;

    /// <summary>The share of a gap to close in this frame, whatever the frame rate.</summary>
    private float CatchUp(float seconds) => isSettled && seconds > 0 ? 1 - MathF.Exp(-GameTime.Delta / seconds) : 1;

    private void Circle(Transform target)
    {
        Steer(target);
        var orbit =
            Elevation < 0.5f
                ? Orbit.Lerp(Orbits[Bottom], Orbits[Middle], Elevation * 2)
                : Orbit.Lerp(Orbits[Middle], Orbits[Top], Elevation * 2 - 1);
        shownOrbit = Orbit.Lerp(shownOrbit, orbit, CatchUp(SettleSeconds));
        shownHeading = Scalar.LerpAngle(shownHeading, Heading, CatchUp(SettleSeconds));
        shownLevel = Scalar.Lerp(shownLevel, target.Position.Y, CatchUp(BumpSeconds));

        var offset = Quaternion.FromEuler(0, shownHeading, 0) * new Vector3(0, shownOrbit.Height, -shownOrbit.Radius);
        Transform.Position = KeepInSight(target, target.Position with { Y = shownLevel } + offset);
        Aim();
    }

    private void Aim()
    {
        if (!IsUsable(LookAt))
            return;
        var point = LookAt.Position + LookAt.Rotation * AimOffset;
        shownAim = Vector3.Lerp(shownAim, point, CatchUp(AimDamping / TimeConstantsToArrive));
        Transform.LookAt(shownAim);
    }
}
