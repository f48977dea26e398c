/*
 * Runs the small games played after the introduction, one quest after another.
 * StepsManager.LoadStep makes a step current, has the world rebuilt and starts the step's quest
 * through Init. Next hands the win to the current step, which sends its event and, after a delay,
 * loads the following game or free play. Progress goes through the data accessor, which must be
 * set before a step is made or the reached step is read.
 */
namespace Corvane.Tutorials.Intro;

/// <summary>One game of the chain that follows the introduction; making one stores it as the step reached.</summary>
public class IntroStep
{
    /// <summary>
    /// Making a step already writes progress, even if the step is not loaded afterwards, so build
    /// one only when the player has reached it.
    /// </summary>
    protected IntroStep(StepType stepType, string name)
    {
        (StepType, Name) = (stepType, name);
        StepsManager.Instance.SaveReachedStep(stepType);
    }

    public StepType StepType { get; }
    public string Name { get; }

    public virtual void Init() { }

    /// <summary>
    /// The event name joins the prefix and Name: the first game sends IntroDoneCollectShape,
    /// without the final s of its StepType.
    /// </summary>
    public virtual void NextStep() => CustomEventSender.Instance.Send("IntroDone" + Name, 1);
}

public sealed class CollectShapesIntroStep() : IntroStep(StepType.CollectShapes, "CollectShape")
{
    // Time for the child to enjoy the win before the next game.
    private const float DelayBeforeNext = 2;

    public override void Init() => QuestsManager.Instance.StartCollectShapeQuest(isIntro: true);

    public override void NextStep()
    {
        base.NextStep();
        // Built now and not inside the delayed call: Shooter is stored as reached at once, so a
        // player who leaves during the two seconds resumes at the next game.
        var next = new ShooterIntroStep();
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                QuestsManager.Instance.Clear();
                StepsManager.Instance.LoadStep(next);
            },
            DelayBeforeNext
        );
    }
}

public sealed class ShooterIntroStep() : IntroStep(StepType.Shooter, "Shooter")
{
    private const float DelayBeforeFreePlay = 2;

    public override void Init() => QuestsManager.Instance.StartShooterQuest(isIntro: true);

    public override void NextStep()
    {
        base.NextStep();
        // No step object stands for what follows, so progress is saved by hand. CreateStep gives
        // null for FutureStep, and a later LoadReachedStep therefore leads to free play.
        StepsManager.Instance.SaveReachedStep(StepType.FutureStep);
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                QuestsManager.Instance.Clear();
                StepsManager.Instance.LoadStep((IntroStep?)null);
            },
            DelayBeforeFreePlay
        );
    }
}

/// <summary>Holds the game of the chain being played, and moves on when its quest is won.</summary>
public sealed class StepsManager
{
    private IIntroStepDataAccessor? _introStepDataAccessor;

    public static StepsManager Instance => field ??= new();

    public IntroStep? CurrentStep { get; private set; }
    public bool IsStepLoading { get; private set; }

    public void SetIntroStepDataAccessor(IIntroStepDataAccessor accessor) => _introStepDataAccessor = accessor;

    public void LoadStep(IntroStep? step)
    {
        // Set before the world is rebuilt, so code that runs during the load and asks
        // IsInIntroStep is answered for the new step.
        CurrentStep = step;
        IsStepLoading = true;
        try
        {
            if (step is null)
                LoadOutOfIntro();
            else
            {
                new IntroStepWorldInitializer().JustArrivedInitEverything();
                step.Init();
            }
        }
        finally
        {
            // Lowered even when the set-up throws; the exception still goes up, and CurrentStep
            // keeps the new step.
            IsStepLoading = false;
        }
    }

    public void LoadStep(StepType stepType) => LoadStep(CreateStep(stepType));

    public void LoadReachedStep() => LoadStep(GetCurrentIntroStep());

    public void LoadStepFromSerializedField() => LoadStep((StepType)SceneParts.Get<InGameManagerMB>().StepToLoad);

    public void ResetToDefault() => LoadStep((IntroStep?)null);

    /// <summary>
    /// A value without a game, such as Default or FutureStep, gives null, which LoadStep takes as
    /// free play.
    /// </summary>
    public static IntroStep? CreateStep(StepType stepType) =>
        stepType switch
        {
            StepType.Shooter => new ShooterIntroStep(),
            StepType.CollectShapes => new CollectShapesIntroStep(),
            _ => null,
        };

    public StepType GetCurrentIntroStep()
    {
        if (_introStepDataAccessor is null)
        {
            Log.Error("Unexpected _introStepDataAccessor is null");
            return StepType.Default;
        }
        return _introStepDataAccessor.LoadReachedStep();
    }

    /// <summary>
    /// Without an accessor the step is dropped silently, whereas reading it logs an error and gives
    /// Default.
    /// </summary>
    public void SaveReachedStep(StepType stepType) => _introStepDataAccessor?.SaveReachedStep(stepType);

    public bool IsInIntroStep() => CurrentStep is not null;

    public void Next() => CurrentStep?.NextStep();

    private static void LoadOutOfIntro()
    {
        OutOfGameActionsManager.Instance.AfterSaveActionNewMapFromMenu();
        NavigationSwitcher.Instance.SetDefaultNavigation();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }
}

/// <summary>Gives a game of the chain a fresh world with a character and trees.</summary>
public sealed class IntroStepWorldInitializer
{
    private const int NbTrees = 30;
    private static readonly Vector3 CharacterPosition = new(0, 1, 0);

    public bool JustArrivedInitEverything()
    {
        OutOfGameActionsManager.Instance.ReinitEverything(firstStart: false, fromAnim: false, resetCamera: true);
        WorkshopToWorldSwitchGridManager.Instance.SwitchTo3DWorld();
        CreateModelPrefab.SetForceRandomColor(false);
        return InstantiateInitialModels();
    }

    private static bool InstantiateInitialModels()
    {
        // The trees depend on the character: when none is made, the method ends with false and no
        // trees are added.
        if (!PlatformerCharactersGenerator.InstantiateInitialCharacter(CharacterPosition))
            return false;
        GeneratedItemsSelector.Instance.InstantiateTrees(NbTrees, InstantiatedEnum.Four);
        return true;
    }
}

/// <summary>Says which features stand back while a quest or the introduction runs.</summary>
public static class FunctionalitySkiper
{
    public static bool SkipNavByClick() => QuestsManager.Instance.IsPlaying();

    /// <summary>
    /// Wider than SkipNavByClick: the introduction holds back help, but not navigation by click.
    /// </summary>
    public static bool SkipHelp() => ToolsUnlocker.Instance.IsInSmoothLearning || QuestsManager.Instance.IsPlaying();
}
