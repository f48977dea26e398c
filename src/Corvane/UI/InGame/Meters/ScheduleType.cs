namespace Corvane.UI.InGame.Meters;

/// <summary>The plan of a character's day.</summary>
public enum ScheduleType
{
    Undefined,
    Day1_LeisureAfterWork,
    Day2_LeisureMidDay,
    Night1,
}
