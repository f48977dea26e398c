namespace Corvane.ToolModes.Games;

/// <summary>The chain reaction of the dominos game runs, started by a touch.</summary>
public sealed class ReactionMode()
    : ToolMode(ToolModeType.DominoReaction, NoButton, ActionType.Reaction, useColorHighlighting: true)
{
    public override List<string> GetSpecificButtons() =>
        ["ReactionPlayStopButton", "ReactionResetButton", "TimeScaleSlider", "TimeScaleResetButton"];

    protected override void DefineSpecificTouchs()
    {
        Handlers.SetAllTheTimeFixUpdateHandler(new ActionStep(Propagate));
        Handlers.SetTouchModeHandlerV3Executor(new AddForceOnTouchedElementExecutor());
    }

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckIsDominoGame();
        base.OnModeActivatedSpecific();
        GeneratedElementsManager.Instance.UpdateIsOnLonguestBranchOfAllElements();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        VirtualCameraManager.Instance.DetachCamera(-1);
    }

    // Every pass, so that a domino has its body before the one behind it reaches it.
    private void Propagate()
    {
        TargetManager.Instance.HideTarget();
        new PhysicsPropagator().PropagatePhysics();
    }
}
