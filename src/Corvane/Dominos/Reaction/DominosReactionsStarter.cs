namespace Corvane.Dominos.Reaction;

/// <summary>Starts and stops the chain reaction, and stands every domino up again as it was when play began.</summary>
public sealed class DominosReactionsStarter
{
    /// <summary>The hint to a player who has pressed play: touch a domino.</summary>
    public const string TapToPushKey = "DominosTapToPush";

    // Long enough to be read out to a child; the pop-up with the bulb, which gives hints.
    private const float TapToPushSeconds = 6;
    private const int HintPopup = 2;

    private bool isResetingInner;
    private float resetEndLoadTime = float.MinValue;
    private bool bypassIsResetingReaction;

    // The domino that the chain went on from when play began, its place in the chain, and the tips of a split's
    // branches: the reload replaces them all.
    private DominoTip? playStart;
    private int playStartLevel;
    private (DominoTip[] Left, DominoTip[] Right) playStartBranches = ([], []);

    // Where each domino stood when play began or the chain last stood up again, and the domino the view was on when
    // a reset began: a reset in play stands the chain up under the view, on that domino standing again.
    private readonly Dictionary<int, Vector3> standingPlaces = [];
    private DominoTip? watched;

    public static DominosReactionsStarter Instance => field ??= new();

    /// <summary>How long after a reset the reset still counts as running.</summary>
    public float ResetDuration { get; set; } = 0.3f;

    /// <summary>On from the stop button until a later frame, so that the default mode is editing, not play.</summary>
    public bool IsQuittingPlayMode { get; private set; }

    /// <summary>What stop and reset bring back.</summary>
    public PlayStartSnapshot Snapshot { get; } = new();

    private static DominosDataMB Data => DominoManager.Instance.Data;

    /// <summary>
    /// A world is reloaded over several frames, and on a slow machine its last steps come after the reset's quiet
    /// period: until the reload is over, the default mode is still the reset's, play.
    /// </summary>
    public bool IsReloadingAfterAReset
    {
        get
        {
            if (isReloadingAfterAReset && !DataLoader.Instance.IsSceneIncomplete)
                isReloadingAfterAReset = false;
            return isReloadingAfterAReset;
        }
    }

    private bool isReloadingAfterAReset;

    /// <summary>
    /// From a reset or a stop until the chain is back whole. A world comes back over many frames, on a slow machine
    /// past the reset's quiet moment: the dominos' places in the chain, worked out as the reset began, are those of the
    /// few back by then.
    /// </summary>
    public bool IsBringingTheChainBack => isBringingTheChainBack || IsResetingReaction();

    private bool isBringingTheChainBack;

    public bool IsResetingReaction() =>
        !bypassIsResetingReaction && (isResetingInner || ResetDuration >= GameTime.Now - resetEndLoadTime);

    public void StartOrStopPlayDominoMode()
    {
        if (ToolModeTester.Instance.IsInReactionMode())
            StopDominosMode();
        else
            SetPlayDominosMode();
    }

    /// <summary>Enters play once the creation is kept; when it cannot be kept, play would lose it, and the player is told.</summary>
    public void SetPlayDominosMode()
    {
        CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
        if (!Snapshot.Take())
        {
            InfoManager.Instance.SetInfoFromKey("DominosCannotPlayYet");
            AdderManager.Instance.Regenerate();
            return;
        }
        var manager = DominoManager.Instance;
        playStart = manager.CurrentDominoElement is { } current ? DominoTip.Of(current) : null;
        playStartLevel = manager.CurrentDominoElement?.ReactionLevel ?? 0;
        playStartBranches = manager.CurrentElementsManager.CurrentTips();
        NoteWhereTheDominosStand();
        AutoSaver.Instance.AutoSave();
        DominoManager.Instance.WinManager.InitFirstAndLastElement();
        ToolModeSelector.Instance.SetDominosReactionMode();
        UpdateStartStopDominosModeButtonIcon();
        if (Data.AutoStart)
            AddForceOnFirstElement();
        else
            SayToTapADomino();
    }

    // Play shows no title and no info line, and nothing falls until a domino is touched: at play, and again once a
    // reset has stood the chain up, a hint says so for a while.
    private static void SayToTapADomino()
    {
        if (ToolModeTester.Instance.IsInReactionMode())
            PopupManager.Instance.DisplayPopupMessageFromKey(TapToPushKey, TapToPushSeconds, HintPopup);
    }

    public void StopDominosMode()
    {
        IsQuittingPlayMode = true;
        InfoManagerMB.Instance.Popups[HintPopup].Card.Visible = false;
        ResetDominos();
        isReloadingAfterAReset = false;
        ToolModeSelector.Instance.SetMouseMode(skipAddTimeToAllButtonsAndTitle: true);
        UpdateStartStopDominosModeButtonIcon();
        // The reload ends with steps of its own that choose the default mode; stopping ends in the select tool.
        ExecutorMB.Instance.EnqueueAction(() =>
        {
            if (!ToolModeTester.Instance.IsInMouseMode())
                ToolModeSelector.Instance.SetMouseMode(skipAddTimeToAllButtonsAndTitle: true);
            IsQuittingPlayMode = false;
        });
    }

    public void ResetDominos()
    {
        isResetingInner = true;
        try
        {
            DominoSelector.ReinitI();
            NoteTheWatchedDomino();
            HoldTheView();
            ResetElementsAsBefore();
            if (bypassIsResetingReaction)
            {
                VirtualCameraManager.Instance.DetachCamera(-1);
                DominoManager.Instance.DominosMB.RefreshSelectionFromCurrentSelection();
            }
            bypassIsResetingReaction = false;
            resetEndLoadTime = GameTime.Now;
            isReloadingAfterAReset = DataLoader.Instance.IsSceneIncomplete;
            isBringingTheChainBack = true;
            ExecutorMB.Instance.ExecuteWithDelay(RestoreCurrentDomino, ResetDuration + GameTime.PhysicsStep);
        }
        finally
        {
            isResetingInner = false;
        }
    }

    public void UpdateStartStopDominosModeButtonIcon() =>
        ButtonsIconsManager.Instance.Setter.SetStartStopDominosModeButtonIcon(
            !ToolModeTester.Instance.IsInReactionMode()
        );

    public void Reset()
    {
        isBringingTheChainBack = false;
        UpdateStartStopDominosModeButtonIcon();
    }

    public void AddForceOnFirstElement()
    {
        if (!ComputeForceAndPosition(out var element, out var force, out var point))
            return;
        KinematicHelpers.GetOrAddRigidbody(element!)?.AddForceAtPosition(force, point, ForceMode.Impulse);
    }

    public bool ComputeForceAndPosition(out GeneratedElement? element, out Vector3 force, out Vector3 point)
    {
        if (!GeneratedElementsManager.Instance.GetFirstConvertibleActiveElement(out element))
        {
            (force, point) = (Vector3.Zero, Vector3.Zero);
            Log.Error("Cannot start when no element");
            return false;
        }
        var direction = ReactionElementDirectionComputer.ComputeForwardDirection(element);
        point = ReactionForcesComputer.ComputePositionWhereToPush(element, direction);
        force = Data.InitialForce * direction;
        return true;
    }

    /// <summary>Makes every domino that waits for the reaction physical at once.</summary>
    public void ConvertDominosElementsToPhysical()
    {
        foreach (var element in GeneratedElementsManager.Instance.Elements.Values.ToList())
            if (element is { IsActive: true } && element.IsFixToGravity())
                KinematicHelpers.ConvertToPhysics(element);
    }

    // The reload replaced every domino, the current one and a split's branch tips too, while the current domino could
    // not change. Where they stood finds them again, not their places in the chain, which may be shared, as a cross-over's
    // gate starts its own chain; with the branches forgotten a split went on along one branch only.
    // A gift on show, or a lesson, has a world of its own, where the same ids find its shapes instead: the chain waits
    // until its own world is back. A world's reload, slow on a slow machine, is waited for too: half built, a domino
    // would miss the one before it.
    private void RestoreCurrentDomino()
    {
        if (IsResetingReaction())
            return;
        if (!GeneratedElementsManager.Instance.UseNormalElements || DataLoader.Instance.IsSceneIncomplete)
        {
            ExecutorMB.Instance.ExecuteWithDelay(RestoreCurrentDomino, ResetDuration);
            return;
        }
        GeneratedElementsManager.Instance.ComputeReactionLevels();
        isBringingTheChainBack = false;
        Snapshot.PutBackColors();
        if (!IsQuittingPlayMode && !Data.AutoStart)
            SayToTapADomino();
        var manager = DominoManager.Instance;
        manager.CurrentElementsManager.UpdateCurrentElementsFromTips(playStartBranches);
        // Back to editing, the chain goes on from where it ended. Still in play, the view stays on the domino it was on,
        // standing again: taken back to the end of the chain, the next tap, aimed near where the chain had stopped,
        // hit whatever stood there now.
        var isStillPlaying = !IsQuittingPlayMode && ToolModeTester.Instance.IsInReactionMode();
        // What a world's slow reload made current on the way, its places in the chain still unknown, is no guide.
        var domino = (isStillPlaying ? watched?.Find() : null) ?? playStart?.Find();
        if (domino is null && !manager.HasCurrentDominoElement())
            domino = DominoSelector.DominoAtDepth(playStartLevel) ?? DominoSelector.DominoAtDepth(0);
        if (domino is not null)
            DominoSelector.UpdateSliderAndCurrentElement(domino, false);
        manager.ComputeMaxValueAndUpdateSliderMaxValue();
        NoteWhereTheDominosStand();
    }

    // A world's reload gives the dominos new ids, so their places are noted again each time the chain is back.
    private void NoteWhereTheDominosStand()
    {
        standingPlaces.Clear();
        foreach (var element in GeneratedElementsManager.Instance.GetActiveElements())
            if (element is { IsInCreation: true, IsInvisiblePrefab: false })
                standingPlaces[element.Id] = element.GO1Position();
    }

    // The current domino is the one the view follows down the chain. One not noted as standing leaves the view to go
    // back to where the chain ends.
    private void NoteTheWatchedDomino()
    {
        watched = null;
        if (
            DominoManager.Instance.CurrentDominoElement is { } current
            && standingPlaces.TryGetValue(current.Id, out var place)
        )
            watched = new DominoTip(current.Id, place);
    }

    // The reload hands the dominos' objects on to the shapes that come back, the followed domino's too, which took the
    // view away, in a world far across it, for as long as the world took to come back. Until the chain's domino is found
    // again, the view follows the place where it was.
    private static void HoldTheView()
    {
        var cameras = VirtualCameraManager.Instance;
        if (cameras._followedElement?.GameObject1 is not { } pose || !pose.Exists())
            return;
        var place = pose.Transform.Position;
        cameras.FollowPosition(place.X, place.Y, place.Z, updateBothCameras: false);
    }

    // The snapshot made at play start, not whatever the auto-save file holds, is what the dominos stood as.
    private void ResetElementsAsBefore()
    {
        if (!Snapshot.Restore())
            Log.Error("Unexpected: the dominos as they stood at play start could not be brought back");
    }
}
