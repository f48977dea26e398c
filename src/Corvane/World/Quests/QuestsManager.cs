/*
 * Holds the current quest and passes events and questions on to it. InitQuest replaces the quest
 * and starts the new one, OnCurrentSubTaskDone forwards progress, and StopQuest runs the quest's
 * own ending before Clear removes its traces from the world and the screen.
 */
namespace Corvane.World.Quests;

/// <summary>Starts and ends the one current quest, and answers the rest of the game about it.</summary>
public sealed class QuestsManager
{
    public static QuestsManager Instance => field ??= new();

    public Quest? CurrentQuest { get; private set; }
    public bool IsQuestLoading { get; private set; }
    public ShooterQuest? ShooterQuest => CurrentQuest as ShooterQuest;
    public QuestsPanelMB QuestsPanel => SceneParts.Get<QuestsPanelMB>();

    public bool IsPlaying() => CurrentQuest is not null;

    /// <summary>
    /// Without a quest, no field is hidden on its account.
    /// </summary>
    public bool ShouldHideField(string uiFieldName) => CurrentQuest?.ShouldHideField(uiFieldName) ?? false;

    public bool ShooterQuestContainsElement(int elementId) =>
        ShooterQuest?.QuestElements.GetElement(elementId) is not null;

    public GeneratedElement? GetElement(int elementId) => CurrentQuest?.QuestElements.GetElement(elementId);

    public void StartCollectShapeQuest(bool isIntro) => InitQuest(new CollectShapesQuest(isIntro));

    public void StartShooterQuest(bool isIntro) => InitQuest(new ShooterQuest(isIntro));

    public void InitQuest(Quest quest)
    {
        IsQuestLoading = true;
        try
        {
            CurrentQuest?.ClearQuest();
            // Must be set before Init, which stops the current quest if it fails and whose delayed
            // actions check that their quest is still current.
            CurrentQuest = quest;
            quest.Init();
        }
        finally
        {
            // Reset even if Init throws, or the game would go on believing that a quest is
            // loading.
            IsQuestLoading = false;
        }
    }

    public void OnCurrentSubTaskDone()
    {
        if (CurrentQuest is null)
            Log.Error("Unexpected CurrentQuest is null");
        CurrentQuest?.OnSubTargetReached();
    }

    public void StopQuest()
    {
        // Comes before Clear, which drops the reference to the quest.
        CurrentQuest?.QuestEndSpecific();
        Clear();
    }

    public void Clear()
    {
        QuestsPanel.HideInstructions();
        QuestThumbsHelper.StopThumbAnimation();
        CurrentQuest?.ClearQuest();
        // Has to be null before the refresh below, so that ShouldHideField stops hiding the fields
        // the quest did not keep.
        CurrentQuest = null;
        ResetModeExecutors();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void ResetModeExecutors() => ToolModesManager.Instance.CurrentToolMode.RecomputeSpecificTouchs();
}
