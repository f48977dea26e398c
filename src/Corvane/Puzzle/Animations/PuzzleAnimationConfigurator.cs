namespace Corvane.Puzzle.Animations;

/// <summary>
/// The numbers of one guide animation: axis, angle, duration, easing, plays per cycle and the time between plays. Each
/// is picked from a fixed list by the level's mixing number, so a level always moves the same way, and the lists'
/// different lengths make the picks vary on their own from level to level.
/// </summary>
public sealed class PuzzleAnimationConfigurator
{
    // The turns of one cycle add up to whole turns: four quarter or three-quarter turns, or two of the others.
    private const float QuarterTurnLoopsPrecision = 0.01f;
    private const int QuarterTurnNbLoops = 4;
    private const int OtherNbLoops = 2;

    // A whole turn done in a second is too quick to follow.
    private const float WholeTurnMinAngle = 300;
    private const float ShortDurationLimit = 1.1f;
    private const float WholeTurnDuration = 2;

    private const float EasyExtraWait = 1000;

    public static readonly IReadOnlyList<float> NormalAngles = [180, 360, 180, 360, 180, 360, 90, 270];
    public static readonly IReadOnlyList<float> HardAngles = [90, 180, 270, 360];
    private static readonly IReadOnlyList<float> _durations = [1, 1, 1, 2, 2, 3];
    private static readonly IReadOnlyList<Ease> _eases =
    [
        Ease.InOutBack,
        Ease.InOutCubic,
        Ease.OutElastic,
        Ease.OutBounce,
    ];

    public PuzzleAnimationConfigurator(Vector3 axis)
    {
        Axis = axis;
        Angle = GetAngle();
        Duration = GetDuration();
        Ease = GetEase();
        NbLoops =
            FloatHelpers.Equals(Angle, 90, QuarterTurnLoopsPrecision)
            || FloatHelpers.Equals(Angle, 270, QuarterTurnLoopsPrecision)
                ? QuarterTurnNbLoops
                : OtherNbLoops;
        WaitDuration = Duration * 2 + GetWaitExtraDuration();
    }

    public Vector3 Axis { get; set; }

    /// <summary>Degrees of a turn.</summary>
    public float Angle { get; set; }

    /// <summary>Seconds of one movement: a model's turn takes twice as long, a stretch goes there and back in twice.</summary>
    public float Duration { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Plays in one cycle.</summary>
    public int NbLoops { get; set; }

    /// <summary>Seconds from the start of one play to the start of the next.</summary>
    public float WaitDuration { get; set; }

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <summary>The scene's value while the colour game asks for its own values, else the level's pick of the list.</summary>
    public static T GetValue<T>(T specificValue, IReadOnlyList<T> values) =>
        ColorGameManager.Instance.ColorGameMB.UseSpecificValue ? specificValue : Data.GetValueFromParameters(values);

    public static IReadOnlyList<float> GetAngles() =>
        Data.PuzzleDifficulty is PuzzleDifficulty.Hard or PuzzleDifficulty.Hardest ? HardAngles : NormalAngles;

    public float GetAngle() => GetValue((float)ColorGameManager.Instance.ColorGameMB.GuideAnimationAngle, GetAngles());

    public float GetDuration()
    {
        var duration = GetValue(ColorGameManager.Instance.ColorGameMB.GuideAnimationDuration, _durations);
        return Angle > WholeTurnMinAngle && duration < ShortDurationLimit ? WholeTurnDuration : duration;
    }

    public static Ease GetEase() => GetValue(ColorGameManager.Instance.ColorGameMB.GuideAnimationEase, _eases);

    /// <summary>The rest after a movement, longer on the easier difficulties.</summary>
    public static float GetWaitExtraDuration()
    {
        switch (Data.PuzzleDifficulty)
        {
            case PuzzleDifficulty.Normal:
                return Data.GetValueFromParameters<float>([2, 3, 4, 4, 4, 6]);
            case PuzzleDifficulty.Hard:
                return Data.GetValueFromParameters([0, 0.5f, 1, 1, 1, 1.5f, 2]);
            case PuzzleDifficulty.Hardest:
                return Data.GetValueFromParameters([0, 0.25f, 0.5f, 0.75f, 1, 1, 1, 1]);
            case PuzzleDifficulty.Easy:
                Log.Error("Unexpected Easy");
                return EasyExtraWait;
            default:
                Log.Error("Undefined for " + Data.PuzzleDifficulty);
                return 0;
        }
    }
}
