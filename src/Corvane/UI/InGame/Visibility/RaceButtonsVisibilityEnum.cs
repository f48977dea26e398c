namespace Corvane.UI.InGame.Visibility;

/// <summary>How much of the interface shows during a race.</summary>
public enum RaceButtonsVisibilityEnum
{
    All,
    NoJoysticks,
    NoUI,
}
