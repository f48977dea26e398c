/*
 * Computes a slide from the model's present position to a point offset along a chosen axis, then
 * tweens there and back. Axis, distance share and easing are picked through PuzzleDataManager, the
 * last two by difficulty, so only Duration is taken from Config and its Axis and Ease go unused.
 */
namespace Corvane.Puzzle.Animations;

/// <summary>
/// Slides the model up or sideways by a share of its size and back. It picks its own direction and easing, the
/// harder difficulties adding the bouncy and shaky curves.
/// </summary>
public sealed class ModelPositionAnimator(SceneObject? topElementGO, PuzzleAnimationConfigurator? config)
    : ModelAnimator(topElementGO, config)
{
    private const float EasyDistanceCoeff = 1;
    private const float UndefinedDistanceCoeff = 0.5f;

    private static readonly IReadOnlyList<Vector3> _axises = [Vector3.Up, Vector3.Left, Vector3.Right];

    private static readonly IReadOnlyList<Ease> _easyTranslationEases =
    [
        Ease.InOutBack,
        Ease.InOutCubic,
        Ease.InOutExpo,
        Ease.InOutQuad,
        Ease.InOutQuart,
        Ease.InOutQuint,
        Ease.InOutSine,
    ];

    /// <summary>
    /// Must stay below _easyTranslationEases: static fields are initialised in textual order, and
    /// spreading a list that is still null would throw.
    /// </summary>
    private static readonly IReadOnlyList<Ease> _hardTranslationEases =
    [
        .. _easyTranslationEases,
        Ease.InOutElastic,
        Ease.InOutBounce,
        Ease.Shake,
        Ease.Punch,
    ];

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public override void Animate()
    {
        if (Config is null || !TopElementGO.Exists())
            return;
        var position = TopElementGO.Transform.Position;
        // The end point is absolute, so the offset is added to the current position rather than
        // passed alone.
        var to = position + GetTo(GetAxis());
        Tween.Move(TopElementGO, to, Config.Duration).WithEase(GetEase()).PingPong(1);
    }

    public static Vector3 GetAxis() => Data.GetValueFromParameters(_axises);

    /// <summary>How far the slide goes: a share of the model's size along the axis.</summary>
    public static float GetCoeff(Vector3 axis) => MathF.Abs(GetDistanceCoeff() * Vector3.Dot(Data.ModelSize, axis));

    public static float GetDistanceCoeff()
    {
        // Normal moves 0.3 to 0.7 of the model's size, the two hard levels 0.6 to 1. Easy and
        // unknown values are logged but still give a usable share.
        switch (Data.PuzzleDifficulty)
        {
            case PuzzleDifficulty.Normal:
                return Data.GetValueFromParameters([0.3f, 0.4f, 0.5f, 0.6f, 0.7f]);
            case PuzzleDifficulty.Hard:
            case PuzzleDifficulty.Hardest:
                return Data.GetValueFromParameters([0.6f, 0.7f, 0.8f, 0.9f, 1]);
            case PuzzleDifficulty.Easy:
                Log.Error("Unexpected difficulty Easy");
                return EasyDistanceCoeff;
            default:
                Log.Error("Unexpected Difficulty");
                return UndefinedDistanceCoeff;
        }
    }

    public static Ease GetEase()
    {
        // Easy and unknown values log an error and fall back to one fixed easing, so the slide can
        // still play.
        switch (Data.PuzzleDifficulty)
        {
            case PuzzleDifficulty.Normal:
                return Data.GetValueFromParameters(_easyTranslationEases);
            case PuzzleDifficulty.Hard:
            case PuzzleDifficulty.Hardest:
                return Data.GetValueFromParameters(_hardTranslationEases);
            case PuzzleDifficulty.Easy:
                Log.Error("Unexpected difficulty Easy");
                return Ease.InOutBack;
            default:
                Log.Error("Unexpected Difficulty");
                return Ease.InOutBack;
        }
    }

    /// <summary>
    /// GetCoeff is never negative, so the axis alone sets the direction. For a model 4 wide, a
    /// share of 0.5 and Left, the dot product is -4, the distance 2, and the result 2 units to the
    /// left.
    /// </summary>
    public static Vector3 GetTo(Vector3 axis) => GetCoeff(axis) * axis;
}
