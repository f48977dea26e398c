namespace Corvane.Tools.Parenting;

/// <summary>The state of the linking tool: which tree it edits, and which link is selected.</summary>
public sealed class ParentingManager
{
    public static ParentingManager Instance => field ??= new();

    public ParentingOnDraggingSetter ParentingOnDraggingSetter { get; private set; } = new();

    /// <summary>The drag under way, if any.</summary>
    public ShowParentingLineOnDragging? ShowParentingLineOnDragging { get; private set; }

    /// <summary>A link is named by its child; -1 for none.</summary>
    public int SelectedConnectionId { get; private set; } = Constants.UndefinedId;

    /// <summary>The tool edits the dominos' reaction links instead of the parent links.</summary>
    public bool IsParentReaction { get; private set; } = GamesManager.Instance.IsDominoGame;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void CreateSetParentingOnDrag() => ParentingOnDraggingSetter = new();

    public void SetActorOnDragging(ShowParentingLineOnDragging? actor) => ShowParentingLineOnDragging = actor;

    /// <summary>Selects a link, or clears it when it is the selected one.</summary>
    public void UpdateSelectedConnectionId(int touchedConnectionId)
    {
        SelectedConnectionId = IsSelected(touchedConnectionId) ? Constants.UndefinedId : touchedConnectionId;
        ShowRemoveParentingConnectionButton(IsSomeConnectionSelected());
        if (!IsSomeConnectionSelected())
            return;
        if (Registry.FindActive(SelectedConnectionId) is { } child)
            TargetManager.Instance.SetTargetPosition(child.RealCenterWorldPosition);
        InfoManager.Instance.SetToolInfo(ActionType.ParentingConnectionSelected);
    }

    public void UpdateSelectedConnection(int touchedConnectionId)
    {
        UpdateSelectedConnectionId(touchedConnectionId);
        ParentingLineTracer.Instance.UpdateLines();
        SoundsController.Instance.PlayParentChangedSound();
    }

    public void ResetSelectedConnection(bool shouldUpdateLines)
    {
        if (!IsSomeConnectionSelected())
            return;
        UpdateSelectedConnectionId(Constants.UndefinedId);
        if (shouldUpdateLines)
            ParentingLineTracer.Instance.UpdateLines();
    }

    public bool IsSomeConnectionSelected() => SelectedConnectionId != Constants.UndefinedId;

    /// <summary>Clears the selected link once its child has left its parent some other way, or is going away with a
    /// deleted element or a figure that falls dead, so that the button which cuts it no longer shows.</summary>
    public void ForgetSelectedConnectionIfUnlinked()
    {
        if (!IsSomeConnectionSelected())
            return;
        if (
            Registry.FindActive(SelectedConnectionId) is not { IsGoingAway: false } child
            || !child.HasAParent_OrFromReaction()
        )
            ResetSelectedConnection(false);
    }

    public bool IsSelected(int id) => id == SelectedConnectionId;

    public void ShowRemoveParentingConnectionButton(bool isVisible) =>
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.RemoveParentingConnectionButton, isVisible);

    public void SwitchParentingReaction()
    {
        IsParentReaction = !IsParentReaction;
        ParentingLineTracer.Instance.UpdateLines();
    }

    /// <summary>
    /// Makes a change of links in the given tree, whichever one the tool shows: a link is undone and redone in the tree
    /// that it was drawn in. The tool shows its own tree again afterwards, in the colours of its levels.
    /// </summary>
    public T InTree<T>(bool reactionTree, Func<T> change)
    {
        var shown = IsParentReaction;
        IsParentReaction = reactionTree;
        try
        {
            return change();
        }
        finally
        {
            IsParentReaction = shown;
            if (shown != reactionTree)
                ParentingLineColorsGenerator.GenerateParentingLineColors();
        }
    }

    public void ReplayStartDraggingOnElement(int elementId)
    {
        if (Registry.ExpectActive(elementId, "Element not found from parenting: " + elementId) is not { } parent)
            return;
        ParentingOnDraggingSetter.StartDraggingOnAParent(parent);
        MouseAnimator.Instance.DisplayHandSingleTap();
        InfoManager.Instance.SetToolInfo(ActionType.DragToChild);
    }

    public void ReplayParentAssigned(int childElementId)
    {
        if (
            Registry.ExpectActive(
                childElementId,
                "Element not found from ParentAssigned. childElementId: " + childElementId
            )
            is not { } child
        )
            return;
        ShowParentingLineOnDragging?.AssignNewParent(child);
        ShowParentingLineOnDragging.ParentingEndOfDragWithoutChange();
        MouseAnimator.Instance.DisplayHandNotPressing();
    }

    public void ReplayParentSelected(int touchedConnectionId)
    {
        if (
            Registry.ExpectActive(
                touchedConnectionId,
                "Unexpected in replay ParentingConnectionSelected element not found: " + touchedConnectionId
            )
            is null
        )
            return;
        MouseAnimator.Instance.DisplayHandSingleTap();
        UpdateSelectedConnection(touchedConnectionId);
    }
}
