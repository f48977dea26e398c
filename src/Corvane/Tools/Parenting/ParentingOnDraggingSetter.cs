namespace Corvane.Tools.Parenting;

/// <summary>A drag in the linking tool: from an element it pulls a link, from anywhere else it moves the view.</summary>
public sealed class ParentingOnDraggingSetter : IXYAmountsExecutor
{
    private static bool isDraggingActionDefined;

    /// <summary>Runs at the end of every drag, in every tool.</summary>
    public static void Reset()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            return;
        isDraggingActionDefined = false;
        ShowParentingLineOnDragging.UpdateParenting();
    }

    /// <summary>The element under the pointer that can be linked. Its ball counts even behind other elements.</summary>
    public static GeneratedElement? FindLinkable(bool includeFloor, out Vector2 pointer)
    {
        if (!ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out pointer))
            return null;
        var ballId = ParentModeOnShortClickExecutor.GetTouchedConnectionByRaycasting(
            pointer,
            ParentingLineTracer.BallsLayer,
            out _
        );
        var guns = GunsManager.Instance.GetGunsElementsIds();
        return Linkable(GeneratedElementsManager.Instance.FindActive(ballId))
            ?? Linkable(MouseModeDragActionDetector.GetElementAt(pointer, includeFloor));

        GeneratedElement? Linkable(GeneratedElement? element) =>
            element is not null && IsLinkable(element, guns) ? element : null;
    }

    /// <summary>
    /// Whether a link may start or end on the element, given the elements of the guns held. A moving item keeps its
    /// parts as they are; one that is never saved, a racer's car or a held gun, links to nothing: the saved creation
    /// would hold a part under a missing parent.
    /// </summary>
    public static bool IsLinkable(GeneratedElement element, ICollection<int> guns) =>
        !element.IsPartOfAMovingItem(out _) && element.IsSavable && !guns.Contains(element.Id);

    public bool Execute(float xAmount, float yAmount)
    {
        UserActivityTracker.Instance.ReportAction();
        if (!isDraggingActionDefined)
        {
            isDraggingActionDefined = true;
            Tap.EndHint();
            if (FindLinkable(includeFloor: false, out _) is { } parent)
                StartDraggingOnAParent(parent);
        }
        if (ParentingManager.Instance.ShowParentingLineOnDragging is not { } drag)
            return false;
        drag.Act();
        return true;
    }

    public void StartDraggingOnAParent(GeneratedElement parentElement)
    {
        ShowParentingLineOnDragging.ParentingEndOfDragWithoutChange();
        ParentingManager.Instance.ResetSelectedConnection(true);
        var drag = new ShowParentingLineOnDragging(parentElement);
        InputSystemManager.Instance.ForceEndOfDragging();
        ParentingManager.Instance.SetActorOnDragging(drag);
        AnimationStepsRecorder.Instance.RecordAction(
            ActionType.StartDraggingOnElement,
            drag.Origin,
            new Vector2(parentElement.Id, 0)
        );
    }
}
