/*
 * Holds a single flag, off at first. Its methods change the flag without refreshing the screen, so
 * a caller that needs the change to show at once must ask for the refresh.
 */
namespace Corvane.UI.InGame.Visibility;

/// <summary>Remembers whether the main tool buttons are out.</summary>
public sealed class MainModesManager
{
    public static MainModesManager Instance => field ??= new();

    public bool MainModesAreDisplayed { get; private set; }

    public void SetDisplayMainMode() => MainModesAreDisplayed = true;

    public void ClearMainModesVisibility() => MainModesAreDisplayed = false;

    public void ReverseAdvancedButtonsVisibility() => MainModesAreDisplayed = !MainModesAreDisplayed;
}
