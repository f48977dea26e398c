namespace Corvane.Tutorials.Records;

/// <summary>
/// A step that repeats what a tool did: a selection, a line of shapes, a handle drag, a colour, a parenting, a
/// duplication, a navigation drag. It replays through the same executors and commands as the player's own input,
/// which take the step's target from the player while a lesson plays.
/// </summary>
public sealed partial class ActionRecordedAction : ClickRecordedAction
{
    // A duplicate is only chosen once the duplication's sides have appeared.
    private const float BreakBeforeDuplicate = 0.15f;

    private static readonly List<ActionType> actionsThatNeedBreakBefore = [ActionType.DuplicateSideSelected];

    /// <summary>A step anchored in the scene, as the recorder makes it.</summary>
    public ActionRecordedAction(Vector3 worldPosition, ActionType actionType, Vector2 amount)
        : base(worldPosition, false, actionType, 0) => Amount = CheckedAmount(amount);

    /// <summary>A step on the screen, from a position in pixels.</summary>
    public ActionRecordedAction(Vector2 clickPosition, ActionType actionType, Vector2 amount)
        : base(clickPosition, true, actionType, 0) => Amount = CheckedAmount(amount);

    /// <summary>A step anchored in the scene, as the file holds it.</summary>
    public ActionRecordedAction(ActionType actionType, Vector2 amount, Vector3 worldPosition)
        : this(worldPosition, actionType, amount) { }

    /// <summary>A step on the screen, as the file holds it: a share of the screen.</summary>
    public ActionRecordedAction(ActionType actionType, Vector2 amount, Vector2 normalizedPosition)
        : this(normalizedPosition * Screen.Size, actionType, amount) { }

    /// <summary>A drag amount, a hue, an element id or a side number, as the step's type says.</summary>
    public Vector2 Amount { get; }

    public override string ToString() =>
        $"ActionRecordedAction {base.ToString()} Amount: {GraphicObjectsToString.VectorToString(Amount, "0.000")}";

    public override bool RequiresBreakBeforeToPlay(out float duration)
    {
        var isNeeded = actionsThatNeedBreakBefore.Contains(ActionType);
        duration = isNeeded ? BreakBeforeDuplicate : 0;
        return isNeeded;
    }

    public override void PlayHandSingleTap()
    {
        if (ActionsLists.IsNavigation(ActionType))
            MouseAnimator.Instance.DisplayHandSingleTap(ActionsLists.IsRightNavigation(ActionType));
    }

    public override bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        isRightThumb = true;
        switch (ActionType)
        {
            case ActionType.ColorUpdated:
                var marker = ColorPickersManager.Instance.GetHueMarkerPosition(GetColorFromAmountX());
                normalizedPosition = Vector2Helpers.ConvertScreenPositionToViewPortPosition(marker, true);
                return true;
            case ActionType.TouchedElementDeleted or ActionType.TouchedElementPainted:
                return GetTouchedElementPosition(out normalizedPosition, out isRightThumb);
            case var type when ActionsLists.Button3DActionTypes.Contains(type):
                normalizedPosition = PositionInWindow;
                return true;
            case var type when ActionsLists.IsNavigation(type):
                normalizedPosition = PositionInWindow;
                isRightThumb = ActionsLists.IsRightNavigation(type);
                return true;
            default:
                return base.GetNormalizedPosition(out normalizedPosition, out isRightThumb);
        }
    }

    /// <summary>The colour the hue bar gives at the hue of the step, in sixths of the circle.</summary>
    public Color GetColorFromAmountX() => ColorPickersManager.Instance.HsvColorPicker.PickHue(Amount.X / 5.9999f);

    public void WarnIfPositionNotBetween01(Vector2 normalizedPosition)
    {
        if (!Vector2Helpers.IsBetween01(normalizedPosition))
            Log.Info(
                $"normalizedPosition is not between 01. normalizedPosition: {normalizedPosition} "
                    + $"actionType: {ActionType} amount: {Amount}"
            );
    }

    private bool GetTouchedElementPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        if (
            !AnimationPlayer.Instance.IsPlayingGetActionTypeAndNormalizedPosition(
                out var isPlaying,
                out var playedType,
                out var playedPosition
            )
        )
        {
            Log.Error(
                $"Error during GetNormalizedPosition  isPlaying: {isPlaying} actionType: {playedType} "
                    + $"normalizedPosition2: {playedPosition} NormalizedPosition: {NormalizedPosition} this: {this}"
            );
            (normalizedPosition, isRightThumb) = (PositionInWindow, GetIsRightThumb(PositionInWindow));
            return false;
        }
        if (!isPlaying)
            return base.GetNormalizedPosition(out normalizedPosition, out isRightThumb);
        (normalizedPosition, isRightThumb) = (playedPosition, GetIsRightThumb(playedPosition));
        return true;
    }

    private static Vector2 CheckedAmount(Vector2 amount)
    {
        Vector3Helpers.ThrowIfNan(amount, "amount");
        return amount;
    }
}
