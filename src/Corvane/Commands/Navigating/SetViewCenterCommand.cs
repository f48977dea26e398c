/*
 * Sets the camera's target to the centre of the selection and, unless onlySetTarget is given,
 * brings the camera there. Execute stops at once when nothing is selected; otherwise it sets the
 * target first, then starts the camera reset and refreshes the buttons, and leaves the default
 * view last. It returns false on both paths, which is why undo and redo are empty.
 */
namespace Corvane.Commands.Navigating;

/// <summary>Moves the point that the camera turns around onto the selection. It never enters the history.</summary>
/// <param name="init">The camera jumps, and does not glide.</param>
public sealed class SetViewCenterCommand(
    bool init,
    bool onlySetTarget,
    bool initiateResetCamera,
    bool shouldPlaySound,
    bool shouldSavePositionAndAngle
) : Command(ActionCommandType.ViewCenter, 0.3f)
{
    public static void CenterViewBasedOnPosition(Vector3 position)
    {
        // An invalid position is logged and dropped, so the target stays where it was.
        if (position.IsValid)
            TargetManager.Instance.SetTargetPosition(position);
        else
            Log.Error($"positionToSet is Nan: {GeneratedElement.Describe(position, "0.0")}");
    }

    public override bool Execute()
    {
        if (!SelectedElements.Instance.AnySelectedElements(true))
            return false;

        CenterOnTarget();
        if (!onlySetTarget)
            BringCamera();
        TargetManager.Instance.LeaveDefaultView();

        return false;
    }

    public override void UnExecute() { }

    public override void ReExecute() { }

    private static void CenterOnTarget()
    {
        // Without a position the target is left alone, but Execute carries on and can still bring
        // the camera.
        if (!GetNewTargetPosition(out var position))
            return;
        CenterViewBasedOnPosition(position);
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    /// <summary>
    /// The targeted ids are set before the centre is asked for, so they stay set even if that gives
    /// false. An empty list of active elements falls back to the aiming object's position and
    /// counts as success.
    /// </summary>
    private static bool GetNewTargetPosition(out Vector3 position)
    {
        var selection = SelectedElements.Instance.GetActiveSelectedElements().ToList();
        if (selection.Count > 0)
        {
            TargetManager.Instance.SetTargetedElementIds(selection);
            return SelectedElements.Instance.GetSelectedElementsCenterWorldPosition(out position);
        }
        Log.Error("CenterOnTarget called, but no element selected. Still using aimingPosition");
        position = ScenesManager.Instance.InGameManagerMB.AimingObjectGO.Transform.Position;
        return true;
    }

    private void BringCamera()
    {
        if (shouldPlaySound)
            SoundsController.Instance.PlaySound(SoundType3D.CenterView);
        if (initiateResetCamera)
            ViewCenterManager.Instance.InitiateResetCamera(!init, shouldSavePositionAndAngle);
        InfoManager.Instance.SetToolInfo(ActionType.SetViewCenter);
        ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
    }
}
