namespace Corvane.UI.Menus;

/// <summary>The base of the menus' components, with short ways to what nearly all of them use.</summary>
public abstract class MenuBehaviour : BaseBehaviour
{
    protected static ScenesManager Screens => ScenesManager.Instance;
    protected static MessagesManager Messages => MessagesManager.Instance;
    protected static CustomEventSender Analytics => CustomEventSender.Instance;
    protected static bool IsHelpPlaying => AnimationPlayer.Instance.IsPlaying;

    protected static void Click() => SoundsController.Instance.PlayClickSound();

    protected static void Click(Action then)
    {
        Click();
        then();
    }

    protected static string Localize(string key) => LocalizationManager.Instance.GetLocalizedValue(key);
}
