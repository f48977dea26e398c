/*
 * Adds up the rest after a replayed step: its recorded duration, a time fixed by its kind, and a
 * one-off extra. Wait stores the extra while a lesson plays, and the next GetWaitDuration spends
 * it. The player's StepWait then scales the sum by the lesson's speed.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>The pause after each replayed step, by kind of step, so that a child can follow what happened.</summary>
public sealed class AnimationWaiter
{
    public static AnimationWaiter Instance => field ??= new();

    /// <summary>An extra pause added once to the next step.</summary>
    public float CurrentDurationToWait
    {
        get;
        set
        {
            // Magnitudes up to 0.0001 count as zero. With 0.5 pending, setting 0.2 throws, while
            // setting 0 clears it, so one extra cannot replace another unnoticed.
            if (MathF.Abs(value) > 0.0001f && MathF.Abs(field) > 0.0001f)
                throw new InvalidOperationException(
                    $"currentDurationToWait was not 0. It was {field}. It should not try to set a new value ({value})"
                );
            field = value;
        }
    }

    /// <summary>
    /// Asking uses up the extra, so ask once per step: a Selection lasting 0.2 with 0.5 pending
    /// gives 0.85, and 0.35 if asked again.
    /// </summary>
    public float GetWaitDuration(RecordedAction action) =>
        action.Duration + GetDuration(action.ActionType) + GetCurrentDurationToWaitAndReinitIt();

    public float GetCurrentDurationToWaitAndReinitIt()
    {
        float value = CurrentDurationToWait;
        // Without this reset the extra would lengthen later steps too, and storing another would
        // throw.
        CurrentDurationToWait = 0;
        return value;
    }

    public void Wait(ActionType actionType)
    {
        if (AnimationPlayer.Instance.IsPlaying)
            CurrentDurationToWait = GetDuration(actionType);
    }

    public static float GetDuration(ActionType actionType) =>
        actionType switch
        {
            ActionType.ParentGroupSet or ActionType.ParentGroupReset or ActionType.GridOn => 0.5f,
            ActionType.SetViewCenter or ActionType.SelectedElementsDeleted => 0.35f,
            ActionType.Instantiation => InstantiationChecker.Instance.InstantiationWaitDuration(),
            ActionType.Selection
            or ActionType.TouchAction
            or ActionType.ElementDeselected
            or ActionType.CreationButtonClicked
            or ActionType.TouchedElementDeleted
            or ActionType.DeselectAll => 0.15f,
            ActionType.CreateAsLine
            or ActionType.TouchedElementPainted
            or ActionType.ElementDuplicated
            or ActionType.ParentingConnectionSelected => 0.2f,
            ActionType.DoubleClickSetViewCenter => 0.1f,
            ActionType.AmountLeftDraggingNavigation or ActionType.AmountRightDraggingNavigation => 0.001f,
            _ => 0,
        };
}
