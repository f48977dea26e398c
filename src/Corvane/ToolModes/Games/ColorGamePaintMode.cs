/*
 * Wires the touches for painting in the colour game: a short click colours, a two-finger vertical
 * drag zooms, and a recurring step follows the model and offers tutorial help. The free painting
 * mode derives from it and passes another mode type, which changes what activation does.
 * WatchModel is static so that other modes can use it as their own recurring step.
 */
namespace Corvane.ToolModes.Games;

/// <summary>Painting the model of the colour game.</summary>
public class ColorGamePaintMode(
    ToolModeType toolModeType = ToolModeType.ColorGamePaint,
    ActionType actionType = ActionType.ColorGamePaint
) : ToolMode(toolModeType, "CreativePaintModeButton", actionType)
{
    /// <summary>Keeps the camera on the model, and marks its centre only while the player pans.</summary>
    public static void WatchModel()
    {
        // Aiming waits while the view centre is still being interpolated.
        if (!ViewCenterManager.Instance.IsLerping)
            CameraHelper.Instance.LookAtTarget();
        TargetManager.Instance.UpdateTargetCenterVisibility(TwoFingersDragComputer.IsPanning);
    }

    public override void ActionButtonExecutor() => ShooterManager.Instance.ShootBulletForPaint();

    public override List<string> GetSpecificButtons() =>
        ["ColorGameHUD", "ColorGameColorPicker", "CurrentColorProgressBar"];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckIsColorGame();
        Handlers.SetShortClickExecutor(new ColorOnTouchExecutor());
        Handlers.DoubleDragSetter.SetYDoubleDragModeHandlerV3Executor(new VerticalDragExecutor());
        Handlers.SetAllTheTimeHandler(new ActionStep(WatchAndHelp));
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        // The derived free mode passes CreativeColorGamePaint, so this call is not made when it is
        // activated.
        if (ToolModeType == ToolModeType.ColorGamePaint)
            SelectedElements.Instance.DeselectSelectedElements(false);
    }

    private static void WatchAndHelp()
    {
        // Outside the colour game the step logs and stops before it touches the camera or the
        // tutorial.
        if (!GamesManager.Instance.IsColorGame)
        {
            Log.Error("Unexpected");
            return;
        }

        WatchModel();
        ColorTutorialManager.Instance.HelpPlayerIfTimeToHelp();
    }
}
