namespace Corvane.UI.InGame.Behaviors;

/// <summary>Whether a character moves by itself.</summary>
public enum AutomaticState
{
    Off,
    On,

    /// <summary>On, but suspended while the player controls the character.</summary>
    OnTemporaryOff,
}
