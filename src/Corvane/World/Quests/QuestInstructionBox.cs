/*
 * Derives the text key from the quest type's name, as in CollectShapesInstructions, and the icon
 * from its number.
 */
namespace Corvane.World.Quests;

/// <summary>Tells the player what a quest asks.</summary>
public static class QuestInstructionBox
{
    public static void PrepareInstructionsBox(Quest quest)
    {
        var panel = QuestsManager.Instance.QuestsPanel;
        panel.InstructionsText.Key = $"{quest.QuestType}Instructions";
        panel.SetQuestIcon((int)quest.QuestType);
        panel.ShowInstructions();
    }
}
