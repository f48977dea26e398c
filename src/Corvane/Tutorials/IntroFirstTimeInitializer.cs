/*
 * Prepares the world, the first character and the default shapes, then resets the introduction to
 * its first step and sets that step up after a delay. The character becomes the current one
 * through a second, longer delay. Either delayed call checks that its situation still holds before
 * acting, since the player may have moved on meanwhile.
 */
namespace Corvane.Tutorials;

/// <summary>Gives a newcomer a first world, and a character to walk in it.</summary>
public sealed class IntroFirstTimeInitializer
{
    private const float DelayBeforeFirstStep = 2.3f;
    private const float DelayBeforeTakingControl = 5;

    public static IntroFirstTimeInitializer Instance => field ??= new();

    private static InventoryMB Inventory => SceneParts.Get<InventoryMB>();

    public void NewIntro2(bool newWorld)
    {
        PrepareFirstTerrainAndTools(newWorld);
        Intro2MainLoop();
    }

    public void PrepareFirstTerrainAndTools(bool newWorld)
    {
        PrepareTerrainForFirstTimeArrived(newWorld);
        NavigationInfoVisibility.Instance.HideBothSides();
        if (!ToolModeTester.Instance.IsInNavigateByClickMode())
            InitFirstCharacter();
        InventoryManager.Instance.SetShapes();
        PrefabsHelpers.InitToDefaultPrefab();
    }

    public void PrepareTerrainForFirstTimeArrived(bool newWorld)
    {
        ScenesManager.Instance.NewWorldConfigurationPanelMB.ResetNewWorldConfigurationParameters();
        // Without a new world the current one stays, though the panel's parameters are reset
        // either way.
        if (newWorld)
            OutOfGameActionsManager.Instance.AfterSaveActionNewMapFromMenu();
        Inventory.InitTopCategoryToAllModels();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
        // What follows runs only when the constant is set, in which case no field is ever locked.
        if (!Constants.SkipNewIntro2)
            return;
        Inventory.InitInventoryOnAModel();
        MessagesManager.Instance.AskQuestion(QuestionTag.IntroductionMessage4);
    }

    public void Intro2MainLoop()
    {
        ToolsUnlocker.Instance.Init();
        // The first character was taken while every tool was still there, and brought its own buttons: out of it, the
        // walking step lost its joystick, and the building tools were all locked. They wait for the end, as the others.
        ScenesManager.Instance.BehaviorsMB.ShowHideCharacterActionsButton();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        // Read after Init, which raises Run: a number taken before it would already be out of
        // date, and the first step would never start.
        int run = ToolsUnlocker.Instance.Run;
        // Stopped or left before then, the lessons have no first step to set up.
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                // The step counts as well as the run: if step 0 has already given way to step 1,
                // it is not set up over it.
                if (ToolsUnlocker.Instance.IsStillAt(run, 0))
                    StartFirstStep();
            },
            DelayBeforeFirstStep
        );
    }

    public void InitFirstCharacter()
    {
        CreateModelPrefab.SetForceRandomColor(false);
        try
        {
            QuestCharacterSelectorCreator.CreateACharacterAndSelectIt();
        }
        finally
        {
            // Runs even when the creation throws, so the forced setting does not outlast this
            // character.
            CreateModelPrefab.ResetForceRandomColor();
        }
        FixCharacterId();
        AutomaticBehaviorReseter.SetAuto();
    }

    public void FixCharacterId()
    {
        int id = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        if (FixedElements.FindActive(id) is not { } character)
        {
            Log.Error($"Error: element {id} does not exist. Skip Fix Character");
            return;
        }
        NavMeshAgentsManager.Instance.AddElementToWillGetAutoNavList(character);
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                // The id is looked up again: a character removed during the delay, or replaced
                // under the same id, is not made current.
                if (FixedElements.FindActive(id) == character)
                    CurrentCharacterManager.Instance.SetCurrentCharacter(character);
            },
            DelayBeforeTakingControl
        );
    }

    public void EndOfIntro() => ScenesManager.Instance.ShowInGameScene(false);

    private static void StartFirstStep()
    {
        ToolsUnlocker.Instance.InitializeCurrentTool();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        IntroCustomEvents.Instance.InitTime();
        // UnlockNextTool sends the event only of the step it has just reached, from 1 upwards, so
        // step 0 is sent here.
        IntroCustomEvents.Instance.SendIntroCustomEvent(0);
    }
}
