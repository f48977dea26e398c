/*
 * Gives these help entry points empty bodies, so a call to one returns at once and leaves help
 * mode, its panels and any lesson as they were.
 */
namespace Corvane.Tutorials.Help;

public sealed partial class TutoHelpMB
{
    public void OpenHelp(bool loadAnimation = true, bool loadInitialState = true) { }

    public void CloseHelp() { }

    public void TutoVisibility(bool isVisible, bool loadAnimation) { }

    public void HideHelpPanel() { }

    public void HideThings() { }

    public void RedisplayThings() { }

    public void OnButtonClicked(ButtonId buttonId) { }

    public void OnButtonClicked(ActionType actionType) { }

    public void PlayNextAvailableAnimation() { }
}
