namespace Corvane.Engine.UI.Controls;

/// <summary>Toggles of which at most one is on, and the player cannot switch that one off.</summary>
public sealed class UiToggleGroup
{
    internal List<UiToggle> Members { get; } = [];

    internal void KeepOnly(UiToggle chosen)
    {
        foreach (var other in Members.FindAll(member => member != chosen && member.Exists()))
            other.IsOn = false;
    }
}
