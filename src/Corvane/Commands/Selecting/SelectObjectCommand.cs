/*
 * Changes the selection from a screen point and keeps the ids from before and after, so that undo
 * and redo select by id and need no second hit test. Execute first passes the lock and, for a
 * selecting tap, the press check, then lets ObjectSelector do the work and refreshes the
 * interface. The press check rests on static state shared by all these commands: ReleaseButton
 * must be called between two selecting taps, or the second is refused.
 */
namespace Corvane.Commands.Selecting;

/// <summary>A tap that changes the selection.</summary>
public class SelectObjectCommand(Vector2 click2D, bool isSelect) : Command(ActionCommandType.SelectElement, 0.07f)
{
    private static bool buttonHeldSinceLastSelect;
    private static float lastSelectTime;

    /// <summary>
    /// While the help animation gives a position, that point replaces the caller's click.
    /// </summary>
    private readonly Vector2 click2D = PointedByHelpAnimation() ?? click2D;
    private List<int> nowSelectedObjectIds = [];

    protected List<int> PreviouslySelectedObjectIds { get; set; } = [];

    public static void ReleaseButton() => buttonHeldSinceLastSelect = false;

    /// <summary>
    /// The pause after a selection is waived while the help animation plays, but the check for a
    /// held button in TryTakeSelectClick still applies.
    /// </summary>
    public static bool EnoughTimeSincePreviousSelect() =>
        AnimationPlayer.Instance.IsPlaying || GameTime.Now > lastSelectTime + Constants.DurationWithNoActionAfterSelect;

    public override bool Execute()
    {
        // The lock is tested first, so a locked selection does not use up the press. A tap with
        // isSelect false skips the press check.
        if (SelectionManager.Instance.SelectionIsLocked || (isSelect && !TryTakeSelectClick()))
            return false;
        if (!ObjectSelector.Instance.SelectObject(click2D, isSelect, out var before, out nowSelectedObjectIds))
            return false;
        PreviouslySelectedObjectIds = before;
        PlaySound();

        if (SelectionManager.Instance.SelectionMultipleFromColor)
            ColorPickersManager.Instance.HsvColorPicker.SelectOthersOfTheSameColorButton();
        ParametersManager.Instance.SetShowingParametersButtons();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        if (GamesManager.Instance.IsRacingGame)
        {
            TrackVisualsManager.Instance.HandleVisualsVisibility();
            CheckpointsLineRenderer.Instance.UpdateLine();
        }
        return true;
    }

    public override void UnExecute() => UpdateSelection(PreviouslySelectedObjectIds, "Undo");

    public override void ReExecute() => UpdateSelection(nowSelectedObjectIds, "Redo");

    private static Vector2? PointedByHelpAnimation()
    {
        if (!AnimationPlayer.Instance.IsPlayingGetWorldPosition(out var position))
            return null;
        // A world point that cannot be put on the screen becomes (0, 0); only null makes the
        // command fall back to the caller's click.
        return ScreenHelper.ConvertVectorFromWorldToScreen(position, out var point) ? point.XY : Vector2.Zero;
    }

    // One selection for each press of the pointer.
    private static bool TryTakeSelectClick()
    {
        if (buttonHeldSinceLastSelect || !EnoughTimeSincePreviousSelect())
            return false;
        // The press is used up here, even if the selection that follows fails.
        lastSelectTime = GameTime.Now;
        buttonHeldSinceLastSelect = true;
        return true;
    }

    private static void UpdateSelection(List<int> ids, string direction)
    {
        // Cleared first, so that the ids replace the selection and do not add to it; an empty list
        // leaves nothing selected.
        SelectedElements.Instance.ResetSelection(true);
        SelectedElements.Instance.SelectElements(ids, true, true, direction + nameof(SelectObjectCommand));
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        BehaviorsMB.Instance.HideCharacterActionsButtonIfNoCharacterSelected();
        // As after a tap: a marker selected again shows the way the markers face, and one left behind stops showing it.
        if (GamesManager.Instance.IsRacingGame)
        {
            TrackVisualsManager.Instance.HandleVisualsVisibility();
            CheckpointsLineRenderer.Instance.UpdateLine();
        }
    }

    private void PlaySound()
    {
        if (nowSelectedObjectIds.Count == 0)
        {
            // The deselect sound is played at the camera's position, so the camera is checked for
            // NaN beforehand.
            ViewCenterManager.Instance.CheckCameraResetIfNan();
            SoundsController.Instance.PlaySound(
                SoundType3D.Deselect,
                CameraHelper.Instance.GetMainCameraWorldPosition()
            );
        }
        else if (Vector3Helpers.GetAverageWorldPosition(Registry.GetElements(nowSelectedObjectIds), out _))
            SoundsController.Instance.PlaySound(SoundType3D.Select);
        else
            Log.Error("There should have some selected elements");
    }
}
