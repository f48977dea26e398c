namespace Corvane.Tutorials.Playback;

/// <summary>Plays the help animations.</summary>
public sealed partial class AnimationPlayer
{
    public static AnimationPlayer Instance => field ??= new();
    public static bool IsStartPlaying => false;
    public bool IsPlaying => false;
    public bool IsPreparingAnimation => false;
    public bool IsTerminatingAnimation => false;
    public bool IsPlayingOrPreparingAnimation => IsPlaying || IsPreparingAnimation;
    public bool AnAnimationWasPlayed { get; set; }

    /// <summary>The slowest the hand and the automatic build may go; at nothing they would wait for ever.</summary>
    public const float MinAnimationSpeedCoeff = 0.05f;
    public const float DefaultAnimationSpeedCoeff = 0.3f;

    /// <summary>How fast the hand moves, in shares of the screen a second; the speed slider sets it.</summary>
    public float AnimationSpeedCoeff
    {
        get;
        set => field = float.IsFinite(value) ? Math.Max(MinAnimationSpeedCoeff, value) : DefaultAnimationSpeedCoeff;
    } = DefaultAnimationSpeedCoeff;
    public int CurrentAnimationIndex => 0;
    public int StepCount => 0;
    public Vector2 ClickPosition { get; set; }

    public string AnimationInfo() => "Animation is not playing";

    public string GetLogs() => AnimationInfo();

    public bool WasPlayingRecently(float duration) => false;

    public bool IsPlayingOtherAnimThanInputBoxRelatedAnimation() => false;

    /// <summary>True when the caller may go on.</summary>
    public bool IfGameSceneIsOffThenTerminateAnimation(int checkNumber, ActionType actionType) =>
        ScenesManager.Instance.IsInGame();

    public void TerminateHelpAnimation() { }

    public bool IsPlayingGetWorldPosition(out Vector3 position)
    {
        position = Vector3.Zero;
        return IsPlaying;
    }

    /// <summary>False only when a playing animation's step cannot be read.</summary>
    public bool IsPlayingGetActionTypeAndNormalizedPosition(
        out bool isPlaying,
        out ActionType actionType,
        out Vector2 normalizedPosition
    )
    {
        (isPlaying, actionType, normalizedPosition) = (false, ActionType.Undefined, Vector2.Zero);
        return true;
    }

    /// <summary>False only when a playing animation's step cannot be read.</summary>
    public bool GetIsPlayingAndIfPlayingThenAlsoActionTypeAndElementId(
        out bool isPlaying,
        out ActionType actionType,
        out int elementId
    )
    {
        (isPlaying, actionType, elementId) = (false, ActionType.Undefined, 0);
        return true;
    }
}
