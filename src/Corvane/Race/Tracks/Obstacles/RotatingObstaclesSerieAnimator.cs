namespace Corvane.Race.Tracks.Obstacles;

/// <summary>
/// One series of barriers: a bar on a white base at the left of the road, which swings down across it and up
/// again. A barrier is never upside down.
/// </summary>
public sealed class RotatingObstaclesSerieAnimator : MovingObstaclesSerieAnimator
{
    public const PrefabType BottomPrefabType = PrefabType.House2;

    private const float BarLength = 8.5f;

    /// <summary>The bar's middle stands this high above its pivot.</summary>
    private const float BarHeight = 6.5f;

    private const float BaseSize = 2;
    private const float SwingAngle = -90;

    private static readonly List<Ease> _rotationsEases =
    [
        Ease.Linear,
        Ease.InSine,
        Ease.OutSine,
        Ease.InOutSine,
        Ease.InBack,
        Ease.InOutBack,
        Ease.InElastic,
        Ease.InBounce,
        Ease.OutBounce,
        Ease.InOutBounce,
    ];

    private static readonly List<PrefabType> _rotatingPrefabTypes =
    [
        PrefabType.IsoscelesTrapezoidalPrism_2,
        PrefabType.House1,
        PrefabType.House2,
        PrefabType.PyraCube_2,
        PrefabType.OctogonalPrism,
    ];

    private readonly List<GOs> _GOsList = [];

    public RotatingObstaclesSerieAnimator()
        : base(mayUseUpsideDown: false) { }

    /// <summary>The pieces of one barrier.</summary>
    public sealed record GOs(SceneObject ParentGO, SceneObject RotatingGO, SceneObject BottomGO, PrefabType PrefabType);

    public IReadOnlyList<GOs> Barriers => _GOsList;

    public override IReadOnlyList<Ease> GetEases() => _rotationsEases;

    public override IReadOnlyList<PrefabType> GetPrefabTypes() => _rotatingPrefabTypes;

    public override SceneObject? CreateObject(
        SceneObject container,
        int serieIndex,
        int inSerieIndex,
        int nbInSerie,
        TrackPoint trackPoint,
        float size,
        PrefabType prefabType
    )
    {
        if (GetShape(prefabType) is not { } bar || GetShape(BottomPrefabType) is not { } bottom)
            return null;
        var pivot = new SceneObject($"RotatingObstacle_{serieIndex}_{inSerieIndex}");
        bar.Name = "Stick";
        bar.Transform.SetParent(pivot.Transform, keepWorldPose: false);
        bar.Transform.LocalRotation = Quaternion.FromEuler(new(90, 90, 0));
        bar.Transform.LocalScale = new(1, 1, BarLength);
        bar.Transform.LocalPosition = new(0, BarHeight, 0);
        bottom.Name = "Bottom";
        ColorAccessor.Instance.Set(bottom, Color.White);
        bottom.Transform.LocalScale = new(BaseSize);
        bottom.Transform.SetPose(ComputeInitialPosition(trackPoint, size), trackPoint.Rotation);
        bottom.Transform.SetParent(container.Transform, keepWorldPose: true);
        _GOsList.Add(new(pivot, bar, bottom, prefabType));
        return pivot;
    }

    /// <summary>Only the pivot turns: the bar swings between upright and lying across the road.</summary>
    public override void Animate(TrackPoint trackPoint, SceneObject obstacle, float size, float duration) =>
        AddRotateAnimation(obstacle, duration, SwingAngle);

    public override void RecycleSerie()
    {
        var pooler = GOPooler.Instance;
        foreach (var barrier in _GOsList)
        {
            // The swing runs on the pivot: it stops with the bar, so that no pooled object keeps turning.
            Tween.CancelAll(barrier.ParentGO);
            Tween.CancelAll(barrier.RotatingGO);
            pooler.Recycle(barrier.RotatingGO, barrier.PrefabType);
            pooler.Recycle(barrier.BottomGO, BottomPrefabType);
            pooler.Recycle(barrier.ParentGO, PrefabType.Undefined);
        }
        _GOsList.Clear();
    }
}
