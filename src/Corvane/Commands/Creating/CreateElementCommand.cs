/*
 * Makes one element out of the values held by ParametersValuesManager and remembers its id.
 * Execute settles angle and size, then the position, then creates the element and prepares the
 * aiming point for the next one. Undo and redo create nothing: they switch the removed state of
 * that same id. Each failure returns false, which keeps the command out of the history.
 */
namespace Corvane.Commands.Creating;

/// <summary>Creates one element from the current creation parameters.</summary>
public sealed class CreateElementCommand(Vector2 click2D, AimingObject aimingObject, bool fromButton)
    : Command(ActionCommandType.CreateElement, 0.2f)
{
    /// <summary>
    /// Set by Execute. Undo and redo count on it, and a command reaches the history only after the
    /// check against UndefinedId has passed.
    /// </summary>
    private int instanciatedId;

    public override bool Execute()
    {
        var parameters = ParametersValuesManager.Instance;
        var angle = parameters.GetAngleParameter().Value;
        var size = parameters.GetStandardSizeValue();
        var kinematicType = parameters.GetKinematicValue();
        var parentId = parameters.GetParentId(kinematicType);
        // Snapped before the position is sought, because SnapIfNeeded works from the final size
        // and angle.
        if (SnapManager.Instance.UseSnaping)
            (angle, size) = (Snaper.Snap(angle), Snaper.Snap(size));
        if (!GetPosition(size, angle, out var position))
            return false;

        instanciatedId = ObjectGenerator.Instance.CreateGeneratedElement(
            parameters.GetCurrentPrefabType(),
            parentId,
            position,
            angle,
            size,
            kinematicType,
            needCheckIsReadyForInstantiation: true,
            out _,
            checkInstanciationIsOk: true,
            isFakeElement: false,
            addInList: true,
            mayNeedCollider: true,
            maybeBuilding: true
        );
        // Leaves before RecordAction, so a creation that failed adds no step to the recording
        // either.
        if (instanciatedId == Constants.UndefinedId)
            return false;

        AnimationStepsRecorder.Instance.RecordAction(ActionType.Instantiation, position, instanciatedId);
        PrepareNextStep(position);
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(instanciatedId);
        InfoManager.Instance.SetToolInfo(ActionType.ElementCreated);
        return true;
    }

    public override void UnExecute() => Registry.SetElementAsRemoved(instanciatedId, true, true);

    public override void ReExecute() => Registry.SetElementAsRemoved(instanciatedId, false, true);

    /// <summary>
    /// A position supplied by the AnimationPlayer is taken as it is, without snapping. Otherwise
    /// the click must give a world position and SnapIfNeeded must accept it; if either fails,
    /// nothing is created.
    /// </summary>
    private bool GetPosition(Vector3 size, Quaternion angle, out Vector3 position) =>
        AnimationPlayer.Instance.IsPlayingGetWorldPosition(out position)
        || (
            aimingObject.Depth.GetFlatWorldPosition(click2D, out var touched)
            && SnapHelper.SnapIfNeeded(touched, size, angle, out position)
        );

    /// <summary>
    /// From a button, only the aiming point moves on. From a click, it is shifted relative to the
    /// new element's position, and the single creation type also selects that element and changes
    /// the mouse mode.
    /// </summary>
    private void PrepareNextStep(Vector3 position)
    {
        if (fromButton)
        {
            aimingObject.Position.ShiftPositionToTheRight(false);
            return;
        }
        aimingObject.Position.SetShiftedToTheRightPosition(position);
        if (!CreationTypesManager.Instance.CreationTypeIsSingle)
            return;

        if (Registry.GetElementWithoutError(instanciatedId) is { } element)
            element.Select(setShape: false, setColor: false);
        else
            Log.Error($"Unexpected element does not exist. instanciatedId: {instanciatedId}");
        ToolModeSelector.Instance.SetMouseMode(false, false, false);
    }
}
