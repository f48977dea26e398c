/*
 * Sends one plain event per won quest, with the quest's name in the event name, so renaming a
 * quest starts a new event.
 */
namespace Corvane.Services.Analytics;

/// <summary>Reports the quests that are won.</summary>
public sealed class QuestsCustomEventSender
{
    public static QuestsCustomEventSender Instance => field ??= new();

    public void SendIntroQuestWon(string questName) => CustomEventSender.Instance.Send("IntroDone" + questName);

    public void SendQuestWon(string questName) => CustomEventSender.Instance.Send("QuestDone" + questName);
}
