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
        // A glide from the front of what the new camera follows to its back would pass through it, so that the whole
        // view is its inside for a moment: that change is a cut.
        var seconds = GlidesThroughFollowed(camera) ? 0 : BlendTime;
        (current, blendSeconds, blendedSeconds) = (camera, seconds, 0);
        positionGap = Transform.Position - camera.Transform.Position;
        rotationGap = Transform.Rotation * camera.Transform.Rotation.Inverted;
    }

    private bool GlidesThroughFollowed(FreeLookCamera camera)
    {
        if (camera.Follow is not { } followed)
            return false;
        var gap = camera.Transform.Position - Transform.Position;
        var length = gap.Length();
        if (length < 1e-3f)
            return false;
        return PhysicsWorld
            .RaycastAll(new Ray(Transform.Position, gap / length), length, hitTriggers: false)
            .Exists(hit => hit.Object.Transform == followed || hit.Object.Transform.IsChildOf(followed));
    }
}
