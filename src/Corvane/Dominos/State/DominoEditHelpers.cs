namespace Corvane.Dominos.State;

/// <summary>The mode in which the dominos game opens: laying dominos, or the chain reaction right after it was reset.</summary>
public static class DominoEditHelpers
{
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

    // With no domino to go on from, the view goes where the first one will stand. The view that the creation was left
    // in, such as a far corner of a world, would show nothing of it, and the mark at the view's centre, sized for that
    // far view, would stand over the domino once the view follows it.
    private static void LookAtTheStartOfTheTable()
    {
        var start = ChainStart.Position;
        TargetManager.Instance.SetTargetPosition(start);
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, start + ChainStart.ViewOffset);
    }

    private static void InitDefaultModeInner()
    {
        var cameras = VirtualCameraManager.Instance;
        var starter = DominosReactionsStarter.Instance;
        var isReloadingTheChain = starter.IsResetingReaction() || starter.IsReloadingAfterAReset;
        cameras.SetIsFollowing();
        if (!starter.IsQuittingPlayMode && isReloadingTheChain)
            ToolModeSelector.Instance.SetDominosReactionMode();
        else
            ToolModeSelector.Instance.SetCreateElementsMode(
                skipAddTimeToAllButtonsAndTitle: true,
                skipDisplayTitle: true
            );

        // A guided rebuild's model comes in the set of its own, which is the one in use while it loads: its last piece
        // is no domino of the chain, which goes on from where it was. A reset or a stop reloads the chain, whose
        // dominos a world brings back over many frames, none yet at the first of them: the view stays on the chain
        // until its domino is found again, rather than going to the start of the table in the meantime.
        // On a slow machine a world's last steps come after the reset's quiet moment, the dominos' places in the chain
        // not yet known: the reset finds them, the domino that play began at and the chain slider's end once all are
        // back, and the view stays on the chain until then.
        if (starter.IsBringingTheChainBack)
            return;
        if (!ModelAutoBuilder.IsUpdatingUserGuide && !OutOfGameActionsManager.Instance.IsReinitializing)
        {
            if (DominoSelector.LastDomino() is { } last)
                DominoSelector.UpdateSliderAndCurrentElement(last, false);
            else if (
                !isReloadingTheChain
                && !DominoManager.Instance.HasCurrentDominoElement()
                && GeneratedElementsManager.Instance.UseNormalElements
            )
                LookAtTheStartOfTheTable();
        }

        var manager = DominoManager.Instance;
        manager.ComputeMaxValueAndUpdateSliderMaxValue();
        // The slider went to the domino's place while its end was still the one of the chain before, which held it
        // back: opened, a world's chain showed its slider near the start, with the chain going on from its end.
        if (manager.CurrentDominoElement is { } current)
            manager.DominosMB.UpdateProgressionSliderValue(current.ReactionLevel);
        // Chosen while a creation opens, the create tool could show no preview yet: an opened chain showed where its next
        // domino goes only once another tool and this one were chosen. A world comes back over many frames, and the
        // preview made at its first ones stays unless it is made anew: it stood at the start of the table, inside the
        // world's player that was not back yet, and did not go on from the end of the chain once that was back. A
        // guided rebuild's model loads in a set of its own, where the chain's preview has no place.
        if (GeneratedElementsManager.Instance.UseNormalElements && !ModelAutoBuilder.IsUpdatingUserGuide)
            AdderManager.Instance.RebuildPreview();
        else
            AdderManager.Instance.HandleTransparentElements();
        DominoManager.Instance.TurnTheViewTo(HeadingDegrees);
        cameras.UpdateDominoCameraZoom(0);
        ExecutorMB.Instance.ExecuteWithDelay(
            () => TargetManager.Instance.UpdateTargetCenterVisibility(true),
            TargetShowDelay
        );
    }
}
