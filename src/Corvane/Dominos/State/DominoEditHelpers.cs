namespace Corvane.Dominos.State;

/// <summary>The mode in which the dominos game opens: laying dominos, or the chain reaction right after it was reset.</summary>
public static class DominoEditHelpers
{
    private const float TargetResizeDelay = 0.1f;
    private const float TargetShowDelay = 1.2f;
    private const float HeadingDegrees = -90;

    private static NestingGuard Guard => field ??= new("infinity loop");

    public static void InitDefaultMode()
    {
        if (!Guard.TryEnter())
            throw new InvalidOperationException("infinity loop");
        try
        {
            InitDefaultModeInner();
        }
        finally
        {
            Guard.Exit();
        }
    }

    public static void ReinitI() => Guard.Reset();

    private static void InitDefaultModeInner()
    {
        var cameras = VirtualCameraManager.Instance;
        var starter = DominosReactionsStarter.Instance;
        cameras.SetIsFollowing();
        if (!starter.IsQuittingPlayMode && starter.IsResetingReaction())
            ToolModeSelector.Instance.SetDominosReactionMode();
        else
            ToolModeSelector.Instance.SetCreateElementsMode(
                skipAddTimeToAllButtonsAndTitle: true,
                skipDisplayTitle: true
            );

        // A guided rebuild's model comes in the set of its own, which is the one in use while it loads: its last piece
        // is no domino of the chain, which goes on from where it was.
        if (
            !ModelAutoBuilder.IsUpdatingUserGuide
            && DominoSelector.LastDomino() is { } last
            && !OutOfGameActionsManager.Instance.IsReinitializing
        )
            DominoSelector.UpdateSliderAndCurrentElement(last, false);
        if (starter.IsResetingReaction())
            return;

        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        cameras.SetXValue(HeadingDegrees);
        cameras.UpdateDominoCameraZoom(0);
        ExecutorMB.Instance.ExecuteWithDelay(TargetManager.Instance.UpdateTargetCenter3DUISize, TargetResizeDelay);
        ExecutorMB.Instance.ExecuteWithDelay(
            () => TargetManager.Instance.UpdateTargetCenterVisibility(true),
            TargetShowDelay
        );
    }
}
