/*
 * Casts a ray through a screen position and maps the handle that it hits to an action.
 * SetIsOnA3DButton does this for the current press and keeps the outcome in On3DButton and
 * ActionType. IsOnA3DButton answers for a given position and leaves both untouched.
 */
namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Tells whether a press is on a handle, and what dragging that handle does.</summary>
public static class On3DButtonDragDetector
{
    public static bool On3DButton { get; set; }
    public static DragInSelectUpdateModeActionType ActionType { get; private set; }

    public static void SetIsOnA3DButton()
    {
        // Cleared first, so that an early return below cannot leave the action of an earlier
        // press.
        ActionType = DragInSelectUpdateModeActionType.NoAction;
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        var clicks = ClickChecker.Instance;
        if (
            InGameManagerMB.SomeElementWasJustSelectedInThisFrameUpdate
            || !clicks.IsExactly1Touch()
            || !SelectedElements.Instance.AnySelectedElements()
            || ObjectSelector.Instance.MaybeDoubleClick()
        )
            return;
        if (!clicks.SingleClickScreenOrAnimPlayPosition(out var position))
            return;
        On3DButton = IsOnA3DButton(position, out var action);
        ActionType = action;
    }

    public static bool IsOnA3DButton(Vector2 clickScreenPosition, out DragInSelectUpdateModeActionType actionType)
    {
        // When the help level is too low for handles, no ray is cast.
        actionType = HelpTutoFieldDisplayer.Instance.IsTooLowLevelFor3DButtons()
            ? DragInSelectUpdateModeActionType.NoAction
            : DetectByRaycast(clickScreenPosition);
        return actionType != DragInSelectUpdateModeActionType.NoAction;
    }

    private static DragInSelectUpdateModeActionType DetectByRaycast(Vector2 clickScreenPosition)
    {
        if (!clickScreenPosition.IsValid)
        {
            Log.Error($"clickScreenPosition is Nan: {clickScreenPosition}");
            return DragInSelectUpdateModeActionType.NoAction;
        }
        var ray = ScreenHelper.CameraMain.ScreenPointToRay(clickScreenPosition);
        // The dot product is near -1 for a face hit head-on and near 0 for a grazing hit, so
        // ascending order puts -0.9 before -0.3. Hits that map to NoAction are passed over for the
        // next one.
        var handles = Buttons3DDefiner.GetActionButtons();

        // Grips are fat and overlap, so the one that is hit most squarely wins, not the nearest.
        return PhysicsWorld
            .RaycastAll(ray, Constants.RayMaxDistance, 1 << Constants.UIButtonsLayerId)
            .OrderBy(hit => Vector3.Dot(hit.Normal, ray.Direction))
            .Select(hit => handles.Find(handle => handle.ButtonName == hit.Object.Name).Action)
            .FirstOrDefault(action => action != DragInSelectUpdateModeActionType.NoAction);
    }
}
