namespace Corvane.Engine.Graphics.Following;

/// <summary>
/// Puts its object where the <see cref="FreeLookCamera"/> enabled last is, gliding over whenever that becomes another
/// one. While none is enabled it leaves the object alone.
/// </summary>
public sealed class CameraBlender : Component
{
    private FreeLookCamera? current;
    private float blendSeconds;
    private float blendedSeconds;

    // A blend is a gap that closes, not a start that is left behind, so that it keeps pace with a moving target.
    private Vector3 positionGap;
    private Quaternion rotationGap = Quaternion.Identity;

    /// <summary>Seconds that the next change of camera takes; 0 cuts.</summary>
    public float BlendTime { get; set; } = 1;

    /// <summary>Shows only this camera, as one part of a split screen does.</summary>
    public FreeLookCamera? Source { get; set; }

    internal static List<CameraBlender> Live => field ??= [];

    internal Transform? Followed => current?.Follow;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void LateUpdate()
    {
        var camera = Source ?? FreeLookCamera.Live.LastOrDefault();
        if (camera is not { IsLive: true })
        {
            current = null;
            return;
        }

        camera.Advance();
        if (camera != current)
            BeginBlend(camera);
        blendedSeconds += GameTime.Delta;
        var left = blendedSeconds < blendSeconds ? Scalar.SmoothStep(1, 0, blendedSeconds / blendSeconds) : 0;
        Transform.SetPose(
            camera.Transform.Position + positionGap * left,
            Quaternion.Slerp(Quaternion.Identity, rotationGap, left) * camera.ShakenRotation
        );
    }

    private void BeginBlend(FreeLookCamera camera)
    {
        (current, blendSeconds, blendedSeconds) = (camera, BlendTime, 0);
        positionGap = Transform.Position - camera.Transform.Position;
        rotationGap = Transform.Rotation * camera.Transform.Rotation.Inverted;
    }
}
