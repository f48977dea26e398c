/*
 * Carries a quest from its start to its win. QuestsManager makes the quest current and calls Init,
 * which resets the panel and lets the subclass prepare the player and the shapes through
 * InitQuest. OnSubTargetReached then counts the shapes, and the last one leads through
 * WinningQuest to Finish, which stops the quest and moves to the next step.
 */
namespace Corvane.World.Quests;

/// <summary>A short challenge: take a number of floating shapes.</summary>
public abstract class Quest(QuestType questType, int targetNumber, IInitialPositionAndAngleGetter start)
{
    private const float ScoreDelay = 1.5f;
    private const float CelebrationDuration = 2;

    public QuestType QuestType => questType;
    public string Name => questType.ToString();
    public int TargetNumber => targetNumber;
    public int CurrentlyDoneNumber { get; private set; }
    public QuestElements QuestElements { get; } = new(start, usePlatforms: false);

    private static QuestsManager Manager => QuestsManager.Instance;
    private static QuestsPanelMB Panel => Manager.QuestsPanel;

    public string GetDoneText() => $"{CurrentlyDoneNumber}/{TargetNumber}";

    public bool ShouldHideField(string uiFieldName) => !FieldsToKeep().Contains(uiFieldName);

    /// <summary>Answers whether the quest started; one that did not has been stopped.</summary>
    public bool Init()
    {
        Panel.SetScoreText(GetDoneText());
        ClearQuest();
        IfStillCurrentAfter(ScoreDelay, () => Panel.ShowHideScore(true));
        if (!InitQuest())
        {
            Log.Error("Quest not initialized");
            // Takes away the shapes placed before the failure. It also leaves no current quest, so
            // the delayed score display above does nothing.
            Manager.StopQuest();
            return false;
        }
        Manager.ResetModeExecutors();
        QuestInstructionBox.PrepareInstructionsBox(this);
        return true;
    }

    public void OnSubTargetReached()
    {
        // Hits that come during the celebration are ignored, so the count stays within the target
        // and the win runs once.
        if (CurrentlyDoneNumber >= TargetNumber)
            return;
        CurrentlyDoneNumber++;
        Panel.SetScoreText(GetDoneText());
        Panel.ScoreUpAnimation();
        Panel.HideInstructions();
        OnSubTargetReachedInner();
        if (CurrentlyDoneNumber == TargetNumber)
            WinningQuest();
    }

    public void ClearQuest()
    {
        QuestElements.Clear();
        Panel.ShowHideScore(false);
    }

    public virtual void QuestEndSpecific() { }

    protected abstract IEnumerable<string> FieldsToKeep();

    protected abstract bool InitQuest();

    protected virtual void OnSubTargetReachedInner() { }

    private void WinningQuest()
    {
        QuestsSoundsPlayer.PlayWinSound();
        Panel.Congratulate(QuestCongratulationMessageGetter.Instance.GetCongratulationMessage());
        // Wins during the intro are not reported as events.
        if (!StepsManager.Instance.IsInIntroStep())
            QuestsCustomEventSender.Instance.SendQuestWon(Name);
        IfStillCurrentAfter(CelebrationDuration, Finish);
    }

    private static void Finish()
    {
        Manager.StopQuest();
        StepsManager.Instance.Next();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    /// <summary>
    /// The quest may be stopped or replaced while the delay runs. Comparing the instance, not the
    /// type, also drops the action when a new quest of the same kind has started.
    /// </summary>
    private void IfStillCurrentAfter(float delay, Action action) =>
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                if (Manager.CurrentQuest == this)
                    action();
            },
            delay
        );
}
