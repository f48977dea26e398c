namespace Corvane.Tools.Parenting;

/// <summary>A short click in the linking tool selects the link of a line or a linkable child, or clears it.</summary>
public sealed class ParentModeOnShortClickExecutor : IVector2Executor
{
    /// <summary>The id of the element that the line, ball or shape under the click stands for, or -1.</summary>
    public static int GetTouchedConnectionByRaycasting(Vector2 click, int layer, out Vector3 touchedWorldPosition)
    {
        touchedWorldPosition = Vector3.Zero;
        if (!ScreenPoints.Cast(click, 1 << layer, out var hit))
            return Constants.UndefinedId;
        touchedWorldPosition = hit.Point;
        TouchedObjectHelper.Parse(
            hit.Object.Name.TrimStart(ParentingLineTracer.LineFirstChar, ParentingLineTracer.BulletFirstChar),
            out var id,
            false
        );
        return id;
    }

    public void Execute(Vector2 click2D)
    {
        InGameUIHandler.Instance.HideModesButtons();
        var id = GetTouchedConnectionByRaycasting(click2D, Constants.UIButtonsLayerId, out var point);
        if (id == Constants.UndefinedId)
            id = GetTouchedConnectionByRaycasting(click2D, Constants.GeneratedElementLayerId, out point);

        // A part of what no link may touch, such as a racer's car, has no link to choose: the cut button would break it.
        if (
            GeneratedElementsManager.Instance.FindActive(id) is not { } touched
            || !touched.HasAParent_OrFromReaction()
            || !ParentingOnDraggingSetter.IsLinkable(touched, GunsManager.Instance.GetGunsElementsIds())
        )
        {
            ParentingManager.Instance.ResetSelectedConnection(true);
            return;
        }
        ParentingManager.Instance.UpdateSelectedConnection(id);
        AnimationStepsRecorder.Instance.RecordAction(ActionType.ParentingConnectionSelected, point, new Vector2(id, 0));
    }
}
