using System.Collections;

namespace Corvane.Colors.Game;

/// <summary>
/// Runs the puzzle clock while a level is played, and plays the colour game's guide animation: the same movement
/// again and again, with a rest after each, for the whole level.
/// </summary>
public sealed class PuzzleGameAnimatorMB : BaseBehaviour
{
    // A moment for the child to see the model still before it starts to move; shorter on the harder difficulties.
    private const float HardInitialWait = 1;
    private const float InitialWait = 2;

    private TestDataMB _testDataMB = null!;

    /// <summary>The current level's, made anew each time the animation starts.</summary>
    public PuzzleAnimationsOrchestrator? orchestrator { get; private set; }

    /// <summary>Whether the guide animation's routine is running.</summary>
    public bool IsAnimating { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _testDataMB = TestDataMB.Instance;
    }

    protected override void Update()
    {
        if (PuzzleManager.Instance.IsPlaying)
            PuzzleDataManager.Instance.IncreaseCurrentTime();
        if (_testDataMB.UseSpecificTimeScale && !NavMeshAgentsUpdater.Instance.IsGameInPause)
            TimeScaleManager.Instance.UpdateTimeScale(_testDataMB.TimeScale);
    }

    public void StartAnimation() => StartRoutine(Animate());

    public void StopAnimation()
    {
        StopAllRoutines();
        orchestrator?.Reset();
    }

    public void Pause() => orchestrator?.Pause();

    public void Resume() => orchestrator?.Resume();

    private IEnumerator Animate()
    {
        IsAnimating = true;
        try
        {
            orchestrator = new PuzzleAnimationsOrchestrator();
            if (!Constants.SkipPuzzleAnimationInitialWait)
                yield return Wait.Seconds(
                    PuzzleDataManager.Instance.PuzzleDifficulty is PuzzleDifficulty.Hard or PuzzleDifficulty.Hardest
                        ? HardInitialWait
                        : InitialWait
                );
            while (true)
            {
                orchestrator.DefineAnimationParameters();
                var config = orchestrator.GetConfig();
                for (var play = 0; play < config.NbLoops; play++)
                {
                    orchestrator.PlayAnimation();
                    yield return Wait.Seconds(config.WaitDuration);
                }
            }
        }
        finally
        {
            IsAnimating = false;
        }
    }
}
