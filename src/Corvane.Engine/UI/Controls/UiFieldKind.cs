namespace Corvane.Engine.UI.Controls;

/// <summary>What the player may type into a field.</summary>
public enum UiFieldKind
{
    Text,

    /// <summary>Text of several lines; Enter starts a new one.</summary>
    Multiline,

    /// <summary>Text shown as dots, which cannot be copied.</summary>
    Password,
    Integer,
    Decimal,
}
