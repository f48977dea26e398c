/*
 * Decides whether the target's marker and the navigation labels show, and records what the player
 * has seen and learned. Visibility is worked out from the current modes and not stored, so
 * UpdateUIVisibility has to be called again after a mode changes. Requests about the hints end in
 * HideLeftSide and HideRightSide, which only switch things off. Two preference keys hold the
 * progress, while _navigationLearned and FirstSecondsDone live in memory.
 */
namespace Corvane.Cameras.Moving;

/// <summary>
/// Shows the target's marker and the label that go with the kind of navigation. The hints about the two halves of the
/// screen are retired: every request concerning them hides them.
/// </summary>
public sealed class NavigationInfoVisibility
{
    private const string LearnedKey = "NbTimeNavigationLearned";
    private const string SawNavigationKey = "SawNavigation";

    /// <summary>
    /// Fetched once, when Instance is first used, and kept from then on. Its labels and panels may
    /// be null, hence the conditional calls below.
    /// </summary>
    private readonly InGameManagerMB game = SceneParts.Get<InGameManagerMB>();
    private bool _navigationLearned;

    public static NavigationInfoVisibility Instance => field ??= new();

    /// <summary>Whether the player has done anything yet.</summary>
    public bool FirstSecondsDone { get; set; }

    public int NbTimeNavigationLearned => Preferences.GetInt(LearnedKey);

    public void UpdateUIVisibility()
    {
        UpdateTargetVisibility();
        UpdateHelpTextVisibility();
    }

    public void UpdateTargetVisibility() => TargetManager.Instance.UpdateTargetCenterVisibility(GetTargetVisibility());

    /// <summary>
    /// A single failing condition hides the marker, whatever the others say.
    /// </summary>
    public bool GetTargetVisibility() =>
        !GamesManager.Instance.IsPuzzleStyleGame
        && !RaceManager.Instance.IsRaceRelated
        && !NavigationSwitcher.Instance.IsCharacterNavigation
        && !ToolModeTester.Instance.IsInAModeWithCharacterNavigation();

    /// <summary>
    /// Both labels are set each time, so the one for the mode just left goes off as the other comes
    /// on.
    /// </summary>
    public void UpdateHelpTextVisibility()
    {
        game.RightSideRotateViewLabel?.SetActive(NavigationSwitcher.Instance.IsCharacterNavigation);
        game.RightSideRotateAroundTargetLabel?.SetActive(NavigationSwitcher.Instance.IsRotationAroundTargetNavigation);
    }

    /// <summary>Whether the hints would be due.</summary>
    public bool IsNavigationInfoVisible() =>
        !ToolsUnlocker.Instance.IsInSmoothLearning
        && !AnimationPlayer.Instance.IsPlaying
        && !FreeModelsManager.Instance.IsLoadingFirstModel
        && (!FirstSecondsDone || (TutoHelpMB.IsHelpOn && AnimationControllerMB.Instance.IsNavigationAnimation));

    public void UpdateNavigationSidesInfo() => HideNavigationSidesInfo();

    public void ShowNavigationSidesInfo(bool isVisible) => HideNavigationSidesInfo();

    public void HideNavigationSidesInfo()
    {
        game.NavigationDraggingInfos?.SetActive(false);
        HideBothSides();
    }

    public void HideBothSides()
    {
        HideLeftSide();
        HideRightSide();
    }

    /// <summary>
    /// Does nothing while an animation plays, whereas HideBothSides and HideNavigationSidesInfo
    /// hide the side regardless.
    /// </summary>
    public void HideLeftSideInfo()
    {
        if (!AnimationPlayer.Instance.IsPlaying)
            HideLeftSide();
    }

    public void HideRightSideInfo()
    {
        if (!AnimationPlayer.Instance.IsPlaying)
            HideRightSide();
    }

    public void DisplayHideVerticalLeftRightScreenDelimiter() =>
        game.VerticalLineHalfScreenDelimiterGO?.SetActive(false);

    public void SetFirstSecondsDone()
    {
        // Set even during smooth learning, when only the hiding is skipped.
        FirstSecondsDone = true;
        if (!ToolsUnlocker.Instance.IsInSmoothLearning)
            UpdateNavigationSidesInfo();
    }

    public void ResetFirstSecondsDone()
    {
        FirstSecondsDone = false;
        UpdateNavigationSidesInfo();
    }

    public void ShowNavigationIfNewUser()
    {
        if (GameController.IsNewUser())
            HideNavigationSidesInfo();
    }

    /// <summary>
    /// Records the visit at once, so later calls stop at the first test until ResetSawNavigation
    /// clears it.
    /// </summary>
    public void ShowNavigationTheFirstTime()
    {
        if (HasAlreadySeenNavigation())
            return;
        HideNavigationSidesInfo();
        SaveNavigationSeen();
    }

    public bool HasAlreadySeenNavigation() => Preferences.GetInt(SawNavigationKey) == 1;

    public void SaveNavigationSeen() => Preferences.SetInt(SawNavigationKey, 1);

    public void ResetSawNavigation()
    {
        Log.Info("ResetSawNavigation");
        Preferences.SetInt(SawNavigationKey, 0);
    }

    /// <summary>
    /// Run this before UpdateNavigationLearnedCount, or the saved count is not taken into account
    /// and one more is added.
    /// </summary>
    public void InitNavigationLearned() => _navigationLearned = LearnedAtLeastTwice();

    public bool LearnedAtLeastTwice() => NbTimeNavigationLearned > 1;

    /// <summary>Counts at most once a run.</summary>
    public void UpdateNavigationLearnedCount()
    {
        // With a saved count of 1, the flag starts false, the first call stores 2 and later calls
        // store nothing. Once InitNavigationLearned reads that 2, the flag starts true and
        // counting stops.
        if (!_navigationLearned)
            Preferences.SetInt(LearnedKey, NbTimeNavigationLearned + 1);
        _navigationLearned = true;
    }

    /// <summary>
    /// Leaves _navigationLearned as it is, so if that is already true, counting resumes only after
    /// InitNavigationLearned has run again.
    /// </summary>
    public void ResetCounter() => Preferences.SetInt(LearnedKey, 0);

    private void HideLeftSide()
    {
        game.NavigationLeftSideInfos?.SetActive(false);
        DisplayHideVerticalLeftRightScreenDelimiter();
    }

    private void HideRightSide()
    {
        game.NavigationRightSideInfos?.SetActive(false);
        DisplayHideVerticalLeftRightScreenDelimiter();
        // The drag animation goes with the right side only; hiding the left leaves it running.
        ShooterTutorialManager.Instance.DragAnimator.Stop();
    }
}
