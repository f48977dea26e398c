namespace Corvane.Engine.Graphics;

/// <summary>
/// Draws the scene as seen along its object's forward axis. Screen points are pixels and viewport points fractions, both
/// from the bottom left; their Z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the player looks through: the first one made, unless another is assigned.</summary>
    public static Camera Main { get; set; } = null!;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Whether the view is parallel, without perspective; its height is then twice the orthographic size.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The nearest distance in front of the camera that is drawn.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>The farthest distance in front of the camera that is drawn.</summary>
    public float FarClip { get; set; } = 1000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras of greater depth draw later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen or target texture that is drawn to, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>What is drawn first, behind the scene.</summary>
    public CameraClear Clear { get; set; } = CameraClear.Sky;

    /// <summary>May be transparent when the camera draws into a texture.</summary>
    public Color BackgroundColor { get; set; } = new(0.91f, 0.94f, 0.98f, 1);

    /// <summary>Shown behind the scene in place of the sky or colour, cropped to fill the view.</summary>
    public Texture? BackgroundPicture { get; set; }

    /// <summary>When set, the camera draws into this every frame instead of the screen; an interface image can show it.</summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>Off for cameras that show only buttons or handles, which saves them a shadow pass.</summary>
    public bool DrawsShadows { get; set; } = true;

    /// <summary>The viewport in pixels of the screen, or of the target texture.</summary>
    public Rect PixelRect
    {
        get
        {
            float width = TargetTexture?.Width ?? Screen.Width,
                height = TargetTexture?.Height ?? Screen.Height;
            return new(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    /// <summary>Width over height.</summary>
    public float Aspect => Math.Max(PixelRect.Width, 1) / Math.Max(PixelRect.Height, 1);

    internal Matrix4x4 ViewProjection => View * Projection(Aspect);

    /// <summary>World to camera space. The object's scale plays no part.</summary>
    internal Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Whether objects on the layer are drawn.</summary>
    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>A world point as a fraction of the view, Z being its distance in front; zero in a perspective camera's own plane.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var halfHeight = HalfHeightAt(local.Z);
        if (halfHeight == 0)
            return Vector3.Zero;
        return new(0.5f + local.X / (2 * halfHeight * Aspect), 0.5f + local.Y / (2 * halfHeight), local.Z);
    }

    /// <summary>The world point at a fraction of the view and a distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var halfHeight = HalfHeightAt(point.Z);
        var local = new Vector3((2 * point.X - 1) * halfHeight * Aspect, (2 * point.Y - 1) * halfHeight, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>A fraction of the view in pixels; Z is kept.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 point)
    {
        var rect = PixelRect;
        return new(rect.X + point.X * rect.Width, rect.Y + point.Y * rect.Height, point.Z);
    }

    /// <summary>A pixel as a fraction of the view; Z is kept.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        var rect = PixelRect;
        return new(
            (point.X - rect.X) / Math.Max(rect.Width, 1),
            (point.Y - rect.Y) / Math.Max(rect.Height, 1),
            point.Z
        );
    }

    /// <summary>A world point in pixels, with its distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    /// <summary>The world point under a pixel at the distance Z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var slope = IsOrthographic
            ? Vector2.Zero
            : (2 * point - Vector2.One) * new Vector2(Aspect, 1) * HalfHeightAt(1);
        var direction = Vector3.Transform(Vector3.Normalize(new(slope, 1)), Transform.Rotation);
        return new Ray(ViewportToWorldPoint(new(point, NearClip)), direction);
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) => ScreenPointToRay(new Vector3(point, 0));

    /// <summary>The ray through a pixel, starting on the near plane; Z plays no part.</summary>
    public Ray ScreenPointToRay(Vector3 point)
    {
        var inViewport = ScreenToViewportPoint(point);
        return ViewportPointToRay(new(inViewport.X, inViewport.Y));
    }

    /// <summary>Half the height of what is seen at a distance in front of the camera, in world units.</summary>
    public float HalfHeightAt(float distance) =>
        IsOrthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360);

    /// <summary>Camera space to a cube from -1 to 1 on every axis.</summary>
    internal Matrix4x4 Projection(float aspect)
    {
        var zoom = 1 / HalfHeightAt(1);
        var range = FarClip - NearClip;
        var projection = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        if (IsOrthographic)
            (projection.M33, projection.M43, projection.M44) = (2 / range, -(FarClip + NearClip) / range, 1);
        else
            (projection.M33, projection.M43, projection.M34) = (
                (FarClip + NearClip) / range,
                -2 * FarClip * NearClip / range,
                1
            );
        return projection;
    }

    protected override void Awake()
    {
        if (!Main.Exists())
            Main = this;
    }

    protected override void OnEnable() => RenderWorld.Instance.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Instance.Cameras.Remove(this);
}
