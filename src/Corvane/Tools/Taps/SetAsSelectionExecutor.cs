/*
 * Keeps the id of the touched element in one static property that other tools read, such as
 * MouseModeOnDragExecutor. Execute filters out touches that must not pick, then Pick casts a ray,
 * checks the hit and stores the id. The id is either UndefinedId or one that was active when it
 * was set, so readers must look the element up again.
 */
namespace Corvane.Tools.Taps;

/// <summary>Remembers the element under the finger while it is down.</summary>
public sealed class SetAsSelectionExecutor : IVector2Executor
{
    /// <summary>-1 for none.</summary>
    public static int CurrentElementId
    {
        get;
        // An id without an active element is ignored and the former value stays. The initializer
        // below writes the backing field directly, without this check.
        set
        {
            if (value == Constants.UndefinedId || Registry.ExpectActive(value, value + " does not exist") is not null)
                field = value;
        }
    } = Constants.UndefinedId;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>
    /// False whenever an animation plays, whatever the drag state, so a touch during playback is
    /// not held back by a handle.
    /// </summary>
    private static bool IsDraggingAHandle =>
        !AnimationPlayer.Instance.IsPlaying
        && (ToolModeTester.Instance.IsInDragButtonMode() || On3DButtonDragDetector.On3DButton);

    public static void ResetCurrentElementId() => CurrentElementId = Constants.UndefinedId;

    /// <summary>
    /// Clears the id only if it is the given one, so letting go of one element cannot drop another
    /// that was touched since.
    /// </summary>
    public static bool ResetIfSameId(int elementId)
    {
        if (elementId != CurrentElementId)
            return false;
        ResetCurrentElementId();
        return true;
    }

    public static void SetCurrentElementIdToFirstSelectedElementId() =>
        CurrentElementId = SelectedElements.Instance.AnySelectedElements()
            ? SelectedElements.Instance.GetSingleSelectedElementId()
            : Constants.UndefinedId;

    public static bool Raycast2D(Vector2 click2D, out int elementId, out RayHit hit, out int iterationCount)
    {
        // Set before the cast because a miss short-circuits the expression and GetElementId would
        // then not assign it.
        elementId = Constants.UndefinedId;
        return TouchedObjectHelper.CastPastStrays(
                click2D,
                TouchedObjectHelper.ElementsMask,
                out hit,
                out iterationCount
            ) && ObjectSelector.Instance.GetElementId(hit, out elementId);
    }

    public void Execute(Vector2 click2D)
    {
        GamesChecker.CheckAccessToEdit();
        if (LoadingManagerMB.Instance.IsSomethingLoading())
            return;
        Tap.EndHint();
        if (!IsDraggingAHandle && !ViewManager.Instance.IsDuplicateView())
            Pick(click2D);
    }

    private static void Pick(Vector2 click2D)
    {
        if (
            !ScreenPoints.Check(click2D)
            || !Raycast2D(click2D, out var id, out var hit, out var casts)
            || !IsPickable(id, casts)
        )
            return;
        // A transparent parent that holds just this element stands in for it, so the group's id is
        // the one remembered.
        if (Registry.IsParentTransparentAndContainingOnlyThisElement(id, out var group))
            id = group.Id;
        // Touching the same element again stops here, so the recorder gets no repeated step.
        if (id == CurrentElementId)
            return;
        CurrentElementId = id;
        AnimationStepsRecorder.Instance.RecordAction(ActionType.SetCurrentElementId, hit.Point, new Vector2(id, 0));
    }

    /// <summary>
    /// True only for an element the registry knows. The other cases are sorted by whether a hit on
    /// them is expected or worth an error.
    /// </summary>
    private static bool IsPickable(int id, int casts)
    {
        if (Registry.ExistElement(id))
            return true;
        // A quest's target is no part of the creation. One just shot still answers a touch until the frame ends.
        if (QuestsManager.Instance.ShooterQuestContainsElement(id))
            return false;
        var start = $"Error during SaveDepthOfRayCastIfAnyTouch. Element '{id}'";
        var element = Registry.Elements.GetValueOrDefault(id);
        // An element that is being removed or is fake matches neither branch and is refused
        // without a log entry.
        if (element is null)
            Log.Error($"{start} does not exist.  iterationsCount: {casts}");
        else if (element is { IsGettingRemoved: false, IsFake: false })
        {
            Log.Error(
                $"{start} is removed but still active.  iterationsCount: {casts}. Its objects will be deactivated."
            );
            // Marking it as removed again is meant to deactivate its leftover objects, as the
            // message says, so that they stop catching rays.
            element.SetElementAsRemoved();
        }
        return false;
    }
}
