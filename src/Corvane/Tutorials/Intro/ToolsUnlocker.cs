namespace Corvane.Tutorials.Intro;

/// <summary>Holds the step of the introduction that unlocks the tools one by one, and hides what lies ahead.</summary>
public sealed class ToolsUnlocker
{
    private Dictionary<string, int>? _fieldDictionaryWithIndexes;
    private int _nbFields;
    private bool _allUnlockedInner = true;
    private bool _heldByAnotherGame;

    public static ToolsUnlocker Instance => field ??= new();

    /// <summary>True only while an introduction is being started.</summary>
    public static bool IsStartingIntro { get; private set; }

    public int UnlockedFieldIndex { get; private set; }

    /// <summary>
    /// Counts the runs of the introduction: each start, take-up, stop or hold begins a new one. What a step leaves
    /// waiting belongs to its run, and does nothing once another has begun.
    /// </summary>
    public int Run { get; private set; }

    /// <summary>True when no introduction runs.</summary>
    public bool AllUnlocked => _allUnlockedInner;

    public bool IsInSmoothLearning => !_allUnlockedInner;

    public bool IsInSelectCharacterStep => IsAt(UnlockAction.SelectACharacterOrAnimal);

    public bool IsInPaintStep => IsAt(UnlockAction.PaintMode);

    public bool IsInDeleteStep => IsAt(UnlockAction.DeleteMode);

    private Dictionary<string, int> Fields
    {
        get
        {
            _fieldDictionaryWithIndexes ??= IntroToolsDictionaryInitializer.InitFieldsDictionary(out _nbFields);
            return _fieldDictionaryWithIndexes;
        }
    }

    public int NbFields()
    {
        _ = Fields;
        return _nbFields;
    }

    public int GetCurrentAction() => UnlockedFieldIndex;

    public string GetCurrentActionText() => UnlockToolsTextsManager.Instance.GetText((UnlockAction)UnlockedFieldIndex);

    public int GetFieldIndex(string fieldName) => Fields.TryGetValue(fieldName, out int index) ? index : -1;

    /// <summary>A field of a step still ahead is hidden; a field the table does not name never is.</summary>
    public bool IsFieldLocked(string fieldName)
    {
        if (_allUnlockedInner || Constants.SkipNewIntro2)
            return false;
        int index = GetFieldIndex(fieldName);
        return index >= 0 && UnlockedFieldIndex < index;
    }

    public bool IsInIntroRotateView() => IsAt(UnlockAction.RotateViewTool);

    public bool IsInIntroButBeforeSelectACharacterOrAnimal() =>
        IsInSmoothLearning && UnlockedFieldIndex < (int)UnlockAction.SelectACharacterOrAnimal;

    public bool IsCollectAModel() => IsAt(UnlockAction.CollectAModel);

    public bool IsSelectAModel() => IsAt(UnlockAction.SelectAModel);

    public bool IsCreateAModel() => IsAt(UnlockAction.CreateAModel);

    public bool IsDailyRewardPossible() => AllUnlocked || UnlockedFieldIndex > (int)UnlockAction.ShapeButton;

    public void StartSmoothIntroAction(bool newWorld)
    {
        if (!IsInCreationGame())
            return;
        // A gift on show stands in the help world, where the new world would be made, and the end of the showing
        // empties that world: the new character would lose its item. As with a lesson, nothing starts until then.
        if (FreeModelsManager.Instance.IsRewarding)
        {
            Log.Info("No introduction while a gift is on show");
            return;
        }
        IsStartingIntro = true;
        try
        {
            TutoHelpMB.Instance.CloseHelp();
            IntroSmoothStepSaverLoader.Reset();
            // Written at once, so that a child who leaves during the first step comes back to it.
            IntroSmoothStepSaverLoader.SaveStep(0);
            IntroFirstTimeInitializer.Instance.NewIntro2(newWorld);
            MouseAnimator.Instance.SetOn();
        }
        finally
        {
            IsStartingIntro = false;
        }
    }

    public void StopSmoothIntro()
    {
        if (!IsInCreationGame())
            return;
        Run++;
        _heldByAnotherGame = false;
        _allUnlockedInner = true;
        UnlockActionPlayer.ForceEndOfSmoothIntro();
        ScenesManager.Instance.BehaviorsMB.ShowHideCharacterActionsButton();
    }

    public void UnlockNextTool(float delay, bool isAuto)
    {
        if (!IsInCreationGame())
            return;
        MouseAnimator.Instance.HideTargetIcon();
        if (_allUnlockedInner)
            return;
        if (IsCreateAModel())
            SceneParts.Get<InventoryMB>().StopHighlightAModel();
        UnlockedFieldIndex++;
        IntroSmoothStepSaverLoader.SaveStep(UnlockedFieldIndex);
        IntroCustomEvents.Instance.SendIntroCustomEvent(UnlockedFieldIndex);
        UpdateIsAllUnlocked();
        UnlockActionPlayer.EndOfCurrentToolThenUnlockNextTool(UnlockedFieldIndex, false, delay, isAuto);
    }

    public void UnlockPreviousTool()
    {
        if (!IsInCreationGame())
            return;
        _allUnlockedInner = false;
        UnlockedFieldIndex = Math.Max(0, UnlockedFieldIndex - 1);
        UnlockActionPlayer.EndOfCurrentToolThenUnlockNextTool(UnlockedFieldIndex, false, 0, false);
    }

    /// <summary>Takes the introduction up again at a stored step.</summary>
    public void AccessTool(int index)
    {
        if (!IsInCreationGame())
            return;
        Run++;
        _heldByAnotherGame = false;
        UnlockedFieldIndex = Math.Clamp(index, 0, NbFields() - 1);
        _allUnlockedInner = false;
        UpdateIsAllUnlocked();
        if (_allUnlockedInner)
            return;
        InventoryManager.Instance.SetShapes();
        PrefabsHelpers.InitToDefaultPrefab();
        IntroCustomEvents.Instance.InitTime();
        UnlockActionPlayer.InitCurentToolAfterDelay();
        NavigationInfoVisibility.Instance.HideBothSides();
        // The run began with every tool unlocked, the character's own buttons among them: they wait for the end again.
        ScenesManager.Instance.BehaviorsMB.ShowHideCharacterActionsButton();
    }

    /// <summary>
    /// The lessons teach the creation game's tools: leaving it, they wait at their step with nothing of them left on the
    /// screen, and every tool is there for the next game. The stored step stays for a relaunch.
    /// </summary>
    public void HoldForAnotherGame()
    {
        if (!IsInCreationGame() || _allUnlockedInner)
            return;
        Run++;
        _heldByAnotherGame = true;
        _allUnlockedInner = true;
        UnlockActionPlayer.HoldCurrentStep();
    }

    /// <summary>Back in the creation game, lessons that waited there go on at their step.</summary>
    public void TakeUpAfterAnotherGame()
    {
        if (_heldByAnotherGame)
            AccessTool(UnlockedFieldIndex);
        // Started in another game, the stored lessons have not been taken up yet: the welcome back that takes them up
        // belongs to a start in this game, and the tools would all have been there with a step half done.
        else if (_allUnlockedInner)
            IntroSmoothStepSaverLoader.LoadStepIfOngoing();
    }

    /// <summary>Whether what a step of this run left waiting is still to be done.</summary>
    public bool IsStillAt(int run, int step) =>
        run == Run && IsInSmoothLearning && UnlockedFieldIndex == step && GamesChecker.IsQVZ();

    public void Init()
    {
        Run++;
        _heldByAnotherGame = false;
        UnlockedFieldIndex = 0;
        _allUnlockedInner = false;
    }

    public void InitializeCurrentTool()
    {
        if (!IsInCreationGame())
            return;
        var smoother = SceneParts.Get<IntroSmootherMB>();
        FreeModelsManager.Instance.UpdateFreeRewardButtonsVisibility();
        InfoManager.Instance.HideUnlockToolButton();
        MouseAnimator.Instance.HandMB.ResetTargetImageColor();
        int step = UnlockedFieldIndex;
        int run = Run;
        // The queue may wait behind a lesson or the characters' pause, while the step ends or the child leaves.
        ExecutorMB.Instance.EnqueueAction(() =>
        {
            if (!IsStillAt(run, step))
                return;
            smoother.StartCurrentToolCoroutines();
            IntroSmoothSpecificInitializer.Initialize(step);
        });
        smoother.PrepareCharacterAfterDelay();
    }

    public void UpdateIsAllUnlocked() => _allUnlockedInner = LastFieldReached();

    public bool LastFieldReached() => UnlockedFieldIndex >= NbFields() - 1;

    private bool IsAt(UnlockAction action) => IsInSmoothLearning && UnlockedFieldIndex == (int)action;

    private static bool IsInCreationGame()
    {
        if (GamesChecker.IsQVZ())
            return true;
        Log.Error("Unexpected");
        return false;
    }
}
