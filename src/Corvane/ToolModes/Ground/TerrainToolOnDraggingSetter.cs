/*
 * Decides at the first call of a drag who gets it, and keeps to that until the drag ends. A drag
 * begun on the floor therefore goes on reshaping after it leaves the floor. Reset, registered for
 * the end of dragging, clears the choice.
 */
namespace Corvane.ToolModes.Ground;

/// <summary>Gives a drag that starts on the floor to the terrain tool, and leaves any other to the camera.</summary>
public sealed class TerrainToolOnDraggingSetter : IXYAmountsExecutor
{
    private TerrainAction action;
    private IXYAmountsExecutor? actorOnDragging;

    public TerrainToolOnDraggingSetter() => ClickChecker.RegisterToEndOfDragging(Reset);

    public bool IsUpdatingTerrain() => action == TerrainAction.TerrainTool;

    public TerrainAction GetActionToDoOnDragging()
    {
        if (action != TerrainAction.Undefined)
            return action;

        bool isOnFloor = IsPressOnFloor();
        // Stays null for a camera drag, which makes Execute return false.
        actorOnDragging = isOnFloor ? TerrainMode.CurrentTerrainMode?.GetOnDragAction() : null;
        return action = isOnFloor ? TerrainAction.TerrainTool : TerrainAction.Camera;
    }

    public bool Execute(float xAmount, float yAmount)
    {
        GetActionToDoOnDragging();
        actorOnDragging?.Execute(xAmount, yAmount);
        // Tells whether an executor was there, not what it returned.
        return actorOnDragging is not null;
    }

    public void Reset()
    {
        // During playback the choice outlasts the end of a drag.
        if (!AnimationPlayer.Instance.IsPlaying)
            action = TerrainAction.Undefined;
    }

    /// <summary>
    /// A press that hits an object on another layer gives the drag to the camera.
    /// </summary>
    private static bool IsPressOnFloor() =>
        ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var position)
        && TouchedObjectHelper.IsOnFloorOrElement(position, out RayHit hit)
        && hit.Object.Layer == Constants.FloorLayerId;
}
