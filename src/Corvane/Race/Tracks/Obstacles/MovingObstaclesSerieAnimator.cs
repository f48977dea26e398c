namespace Corvane.Race.Tracks.Obstacles;

/// <summary>
/// One series of sliding blocks: each crosses the road from its left side to its right and back, turning a half
/// turn on the way. Shape and easing are drawn for the series; its blocks step round the colour wheel.
/// </summary>
public class MovingObstaclesSerieAnimator
{
    /// <summary>How far either side of the road's middle a block goes.</summary>
    protected const float SideShift = 6;

    /// <summary>Blocks stand this much lower than their size, so that they touch the road.</summary>
    private const float GroundSink = 0.05f;

    private const float BlockThickness = 0.6f;
    private const float LinearDuration = 4;
    private const float EasedDuration = 3.8f;

    /// <summary>A later block of a series starts up to this many half seconds per place later.</summary>
    private const int MaxDelaySteps = 3;

    private const float DelayStep = 0.5f;

    /// <summary>A twelfth of a turn in hue, in the sixths that the hue is measured in.</summary>
    private const float HueStep = 0.5f;

    private static readonly List<Ease> _translationEases =
    [
        Ease.Linear,
        Ease.InSine,
        Ease.OutSine,
        Ease.InOutSine,
        Ease.InBack,
        Ease.OutBack,
        Ease.InOutBack,
        Ease.InElastic,
        Ease.OutElastic,
        Ease.InOutElastic,
        Ease.InBounce,
        Ease.OutBounce,
        Ease.InOutBounce,
    ];

    protected readonly bool _isLeftRightDirection = true;
    protected readonly bool _isPingPong = true;
    private readonly Dictionary<SceneObject, PrefabType> _obstacles = [];
    private bool _isColorInitialized;
    private Color _initialColor;

    /// <summary>Series made since the game started; only grows.</summary>
    public static int SeriesNb { get; set; }

    public MovingObstaclesSerieAnimator(bool mayUseUpsideDown)
    {
        SerieIndex = SeriesNb++;
        IsUpsideDown = mayUseUpsideDown && BoolHelpers.GetRandomBool();
        DefineEase();
        DefinePrefabType();
    }

    public int SerieIndex { get; set; }
    public PrefabType PrefabType { get; set; }
    public Ease EaseType { get; private set; }
    public bool IsUpsideDown { get; }

    /// <summary>The start delay of the obstacle set up last.</summary>
    public float DelayDuration { get; private set; }

    public IReadOnlyDictionary<SceneObject, PrefabType> Obstacles => _obstacles;

    public void DefineEase() => EaseType = Rng.Pick(GetEases());

    public void DefinePrefabType() => PrefabType = Rng.Pick(GetPrefabTypes());

    public virtual IReadOnlyList<Ease> GetEases() => _translationEases;

    public virtual IReadOnlyList<PrefabType> GetPrefabTypes() => PrefabGroups.LowPolySubGroupPrefabTypes;

    public SceneObject? CreateGO(
        SceneObject container,
        int serieIndex,
        int inSerieIndex,
        int nbInSerie,
        TrackPoint trackPoint,
        float size,
        PrefabType prefabType
    )
    {
        if (CreateObject(container, serieIndex, inSerieIndex, nbInSerie, trackPoint, size, prefabType) is not { } go)
            return null;
        go.Transform.SetParent(container.Transform, keepWorldPose: true);
        SetColor(go);
        return go;
    }

    public virtual SceneObject? CreateObject(
        SceneObject container,
        int serieIndex,
        int inSerieIndex,
        int nbInSerie,
        TrackPoint trackPoint,
        float size,
        PrefabType prefabType
    )
    {
        if (GetShape(prefabType) is not { } go)
            return null;
        go.Name = $"MovingObstacle_{serieIndex}_{inSerieIndex}";
        go.Transform.LocalScale = new(size, size, BlockThickness);
        _obstacles[go] = prefabType;
        return go;
    }

    /// <summary>A pooled shape on the elements' layer, with a collider, so that vehicles hit it.</summary>
    protected static SceneObject? GetShape(PrefabType prefabType) =>
        GOPooler.Instance.GetGameObject(prefabType, Constants.GeneratedElementLayerId, mayNeedCollider: true);

    public void SetColor(SceneObject obstacle) => ColorAccessor.Instance.Set(obstacle, GetColor());

    /// <summary>A saturated colour drawn for the series' first obstacle, then 30° further round the wheel each time.</summary>
    public Color GetColor()
    {
        if (!_isColorInitialized)
        {
            _isColorInitialized = true;
            _initialColor = RandomColorHelpers.ComputeRandomSaturatedColor();
            return _initialColor;
        }
        var hsv = ColorHelpers.GetHSVFromHueOffset2(ColorHelpers.ToHSV(_initialColor), HueStep);
        _initialColor = ColorHelpers.ToColor(hsv).WithAlpha(1);
        return _initialColor;
    }

    public void AddAnimation(TrackPoint trackPoint, SceneObject obstacle, float size, int inSerieIndex)
    {
        DelayDuration = inSerieIndex * Rng.Range(0, MaxDelaySteps + 1) * DelayStep;
        obstacle.Transform.SetPose(ComputeInitialPosition(trackPoint, size), trackPoint.Rotation);
        if (IsUpsideDown)
            obstacle.Transform.LocalRotation *= Quaternion.AngleAxis(180, Vector3.Forward);
        Animate(trackPoint, obstacle, size, GetDuration());
    }

    public virtual void Animate(TrackPoint trackPoint, SceneObject obstacle, float size, float duration)
    {
        AddTranslateAnimation(obstacle, ComputeTargetPosition(trackPoint, size), duration);
        AddRotateAnimation(obstacle, duration, -180);
    }

    public Tween AddTranslateAnimation(SceneObject obstacle, Vector3 target, float duration) =>
        Repeat(Tween.Move(obstacle, target, duration));

    public Tween AddRotateAnimation(SceneObject obstacle, float duration, float angle) =>
        Repeat(Tween.Turn(obstacle, Vector3.Forward, angle, duration));

    /// <summary>Back and forth for ever, with the series' easing, after the obstacle's delay.</summary>
    private Tween Repeat(Tween tween)
    {
        tween.WithEase(EaseType).WithDelay(DelayDuration);
        return _isPingPong ? tween.PingPong() : tween.Loop();
    }

    public Vector3 ComputeInitialPosition(TrackPoint trackPoint, float size) =>
        ComputePosition(trackPoint, _isLeftRightDirection ? -1 : 1, size);

    public Vector3 ComputeTargetPosition(TrackPoint trackPoint, float size) =>
        ComputePosition(trackPoint, _isLeftRightDirection ? 1 : -1, size);

    public static Vector3 ComputePosition(TrackPoint trackPoint, int sign, float size) =>
        trackPoint.MiddlePosition
        + trackPoint.Rotation * Vector3.Right * (SideShift * sign)
        + new Vector3(0, size - GroundSink, 0);

    public float GetDuration() => EaseType == Ease.Linear ? LinearDuration : EasedDuration;

    public virtual void RecycleSerie()
    {
        foreach (var (obstacle, prefabType) in _obstacles)
        {
            Tween.CancelAll(obstacle);
            GOPooler.Instance.Recycle(obstacle, prefabType);
        }
        _obstacles.Clear();
    }
}
