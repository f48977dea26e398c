namespace Corvane.Tutorials.Playback;

/// <summary>
/// Holds the state of the help animation being replayed, and answers input, tools and the interface, which ask it
/// every frame whether a replay runs and what its current step does. Its queries read fields only: they are asked
/// from everywhere, also in games that have no help.
/// </summary>
public sealed partial class AnimationPlayer
{
    /// <summary>The slowest the hand and the automatic build may go; at nothing they would wait for ever.</summary>
    public const float MinAnimationSpeedCoeff = 0.05f;
    public const float DefaultAnimationSpeedCoeff = 0.3f;

    /// <summary>From this speed on, the steps follow each other with no pause.</summary>
    public const float fullSpeedCoeff = 3.0f;

    private static float _animationStoppedTime = float.NegativeInfinity;

    // A tap already on its way when a lesson ends on its own was aimed at the lesson's screen: sooner than this, a child
    // cannot have seen the end and chosen what came in its place, such as the menu where help's button stood.
    private const float TapAfterTheEndSeconds = 0.4f;

    // Of the clock that runs in a paused game too, so that a pause never keeps the buttons from answering.
    private float endedOnItsOwnAt = float.NegativeInfinity;

    public static AnimationPlayer Instance => field ??= new();

    /// <summary>True only while the chosen animation is loaded and handed to the step routine.</summary>
    public static bool IsStartPlaying { get; private set; }

    public bool IsPlaying
    {
        get;
        private set
        {
            field = value;
            NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
            LessonView.Fit();
        }
    }

    public bool IsPaused { get; private set; }
    public bool IsPreparingAnimation { get; private set; }
    public bool IsTerminatingAnimation { get; private set; }
    public bool IsPlayingOrPreparingAnimation => IsPlaying || IsPreparingAnimation;

    /// <summary>The navigation lesson, which is also the demonstration, is playing.</summary>
    public bool IsPlayingDemo { get; private set; }

    public bool TutoHasStarted { get; private set; }

    /// <summary>Set at every start; others clear it and read it.</summary>
    public bool AnAnimationWasPlayed { get; set; }

    /// <summary>How fast the hand moves, in shares of the screen a second; the speed slider sets it.</summary>
    public float AnimationSpeedCoeff
    {
        get;
        set => field = float.IsFinite(value) ? Math.Max(MinAnimationSpeedCoeff, value) : DefaultAnimationSpeedCoeff;
    } = DefaultAnimationSpeedCoeff;

    /// <summary>Where the current step clicks, in pixels.</summary>
    public Vector2 ClickPosition
    {
        get
        {
            if (!float.IsFinite(field.X) || !float.IsFinite(field.Y))
                Log.Error($"value is Nan: {field}");
            return field;
        }
        set
        {
            if (float.IsNaN(value.X) || float.IsNaN(value.Y))
            {
                Log.Error($"value is Nan: {value}");
                return;
            }
            field = value;
        }
    }

    public int CurrentAnimationIndex => Controller?.CurrentAnimationIndex ?? 0;

    public int StepCount => Steps?.StepCount ?? -1;

    private static AnimationPlayerMB? Steps => Scene.Find<AnimationPlayerMB>(includeInactive: true);
    private static AnimationControllerMB? Controller => Scene.Find<AnimationControllerMB>(includeInactive: true);
    private static RecordedAction? Current => Steps?.actionTmp;

    public bool IsPlayingNavigationAnimation() => IsPlaying && CurrentAnimationIndex == Constants.NavigationAnimationId;

    public bool IsPlayingOtherAnimThanInputBoxRelatedAnimation() =>
        IsPlaying && !Constants.InputBoxesAnimationsIndexes.Contains(CurrentAnimationIndex);

    public bool IsFullSpeed() => AnimationSpeedCoeff >= fullSpeedCoeff;

    /// <summary>The button that the current step presses, if it presses one.</summary>
    public ButtonId PressedButton =>
        IsPlaying && Current is ButtonClickRecordedAction click ? click.ButtonId : ButtonId.Undefined;

    public bool WasPlayingRecently(float duration) => GameTime.Now - _animationStoppedTime < duration;

    /// <summary>
    /// Whether a lesson came to its end so short a moment ago that a press now was meant for the lesson's screen.
    /// </summary>
    public bool HasJustEnded => GameTime.UnscaledNow - endedOnItsOwnAt < TapAfterTheEndSeconds;

    public string GetLogs() => IsPlaying ? " " + (Steps?.GetAnimationStepInfo() ?? "") : "";

    public string AnimationInfo() =>
        IsPlaying
            ? $"Animation is playing. CurrentAnimation: {CurrentAnimationIndex} step: {StepCount}"
            : "Animation is not playing";

    public bool IsPlayingGetWorldPosition(out Vector3 position)
    {
        position = IsPlaying && Current is { } action ? action.WorldPosition : Vector3.Zero;
        return IsPlaying;
    }

    public bool IsPlayingGetActionWithAmout(out ActionType actionType, out Vector2 amount)
    {
        (actionType, amount) = (ActionType.Undefined, Vector2.Zero);
        if (!IsPlaying)
            return false;
        if (Current is { } action)
        {
            actionType = action.ActionType;
            if (action is ActionRecordedAction withAmount)
                amount = withAmount.Amount;
        }
        return true;
    }

    /// <summary>False only when a playing animation's step names no element.</summary>
    public bool GetIsPlayingAndIfPlayingThenAlsoActionTypeAndElementId(
        out bool isPlaying,
        out ActionType actionType,
        out int elementId
    )
    {
        (isPlaying, actionType, elementId) = (IsPlaying, ActionType.Undefined, -1);
        if (!isPlaying)
            return true;
        elementId = GetElementId();
        if (elementId >= 0 && Current is { } action)
        {
            actionType = action.ActionType;
            return true;
        }
        Log.Error(
            $"elementId < 0: {elementId} animationIndex: {CurrentAnimationIndex} animationField: {Steps?.CurrentField} animation StepCount: {StepCount}"
        );
        return false;
    }

    private int GetElementId()
    {
        if (Current is not { } action)
            return -1;
        float amount = action.GetAmount().X;
        if (amount < 0)
            Log.Error($"Error in GetElementId: Value is < 0: {amount} actionTmp: {action}");
        return Steps?.GetHardCodedUpdatedElementId(amount) ?? -1;
    }

    /// <summary>False only when a playing animation's step cannot be placed on the screen.</summary>
    public bool IsPlayingGetActionTypeAndNormalizedPosition(
        out bool isPlaying,
        out ActionType actionType,
        out Vector2 normalizedPosition
    )
    {
        (isPlaying, actionType, normalizedPosition) = (IsPlaying, ActionType.Undefined, Vector2.Zero);
        if (!isPlaying)
            return true;
        var type = Current?.ActionType ?? ActionType.Undefined;
        if (StepPositions.IsElementBased(type))
        {
            if (!GetIsPlayingAndIfPlayingThenAlsoActionTypeAndElementId(out _, out actionType, out int id))
            {
                Log.Error(
                    $"Problem to get Element Id. '{id}' for actionType: {type} So normalizedPosition cannot be retrieved. {GetLogs()} actionType: {type} isPlaying: {isPlaying}"
                );
                return false;
            }
            if (GeneratedElementsManager.Instance.ExistElement(id))
            {
                var centre = GeneratedElementsManager.Instance.GetElement(id)!.RealCenterWorldPosition;
                bool onScreen = ScreenHelper.ConvertVectorFromWorldToViewport(centre, out var viewport);
                normalizedPosition = viewport.XY;
                return onScreen;
            }
            Log.Error(
                $"Element Id {id} does not exist.  So normalizedPosition cannot be retrieved. {GetLogs()} actionType: {type}"
            );
            OwnPosition(ref actionType, ref normalizedPosition);
            return true;
        }
        return OwnPosition(ref actionType, ref normalizedPosition);
    }

    private static bool OwnPosition(ref ActionType actionType, ref Vector2 normalizedPosition)
    {
        if (Current is not { } action)
            return false;
        actionType = action.ActionType;
        if (StepPositions.UsesOwnPosition(actionType))
            return action.GetNormalizedPosition(out normalizedPosition, out _);
        bool onScreen = ScreenHelper.ConvertVectorFromWorldToViewport(action.WorldPosition, out var viewport);
        normalizedPosition = viewport.XY;
        return onScreen;
    }
}
