namespace Corvane.Race.Management.Display;

/// <summary>
/// One star that twinkles in the sky of the race set-up, at a new place each time the stars are shown. It is drawn flat
/// over the view, so it fades away wherever the track, a car or a sign stands behind it, as when the camera comes
/// down to a start line, and comes back as the camera turns the sky behind it again.
/// </summary>
public sealed class RaceStarMB : Component
{
    private const float MinSize = 16;
    private const float MaxSize = 40;

    // How quickly, in shares of its light a second, a star goes out or comes back as the view turns under it.
    private const float FadeSpeed = 3;

    /// <summary>The stars' own numbers, shared by them all: decoration must not shift the game's seeded draws.</summary>
    private static Random Random => field ??= new(7);
    private UiImage _star = null!;
    private float _phase;
    private float _speed;

    // From 0, hidden by what stands behind it, to 1, in the open sky.
    private float _inTheSky;

    protected override void Awake()
    {
        _star = Owner.Get<UiRect>()!.Symbol(Icon.Star, MaxSize).ClickThrough();
        _star.Rect.IgnoreLayout = true;
    }

    protected override void OnEnable()
    {
        var point = new Vector2(Range(0.05f, 0.95f), Range(0.55f, 0.95f));
        _star.Rect.AnchorMin = _star.Rect.AnchorMax = point;
        _star.Rect.AnchoredPosition = Vector2.Zero;
        var size = Range(MinSize, MaxSize);
        _star.Rect.SizeDelta = new(size, size);
        _star.Color = Color.FromHex(0xFFEB04);
        _phase = Range(0, MathF.Tau);
        _speed = Range(1.5f, 3);
        _inTheSky = IsInTheSky() ? 1 : 0;
    }

    private float Range(float min, float max) => min + (max - min) * (float)Random.NextDouble();

    protected override void Update()
    {
        _inTheSky = Scalar.MoveTowards(_inTheSky, IsInTheSky() ? 1 : 0, FadeSpeed * GameTime.UnscaledDelta);
        var twinkle = 0.35f + 0.45f * (0.5f + 0.5f * MathF.Sin(_phase + _speed * GameTime.UnscaledNow));
        _star.Alpha = twinkle * _inTheSky;
    }

    /// <summary>Whether the view looks through the star at nothing but the sky.</summary>
    private bool IsInTheSky() =>
        !PhysicsWorld.Raycast(
            CameraHelper.Instance.MainCameraCamera.ScreenPointToRay(_star.Rect.ScreenCenter),
            out _,
            hitTriggers: false
        );
}
