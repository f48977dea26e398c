namespace Corvane.Race.Management.Display;

/// <summary>One star that twinkles over the race set-up, at a new place each time the stars are shown.</summary>
public sealed class RaceStarMB : Component
{
    private const float MinSize = 16;
    private const float MaxSize = 40;

    /// <summary>The stars' own numbers, shared by them all: decoration must not shift the game's seeded draws.</summary>
    private static Random Random => field ??= new(7);
    private UiImage _star = null!;
    private float _phase;
    private float _speed;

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
    }

    private float Range(float min, float max) => min + (max - min) * (float)Random.NextDouble();

    protected override void Update()
    {
        _star.Alpha = 0.35f + 0.45f * (0.5f + 0.5f * MathF.Sin(_phase + _speed * GameTime.UnscaledNow));
    }
}
