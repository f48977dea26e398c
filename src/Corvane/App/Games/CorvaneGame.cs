/*
 * A first visit's terrain and tools are prepared inside RunAsIntro, which keeps IsIntro true just
 * for that long.
 */
namespace Corvane.App.Games;

/// <summary>The free creation game.</summary>
public sealed class CorvaneGame() : Game(1, GameType.Corvane)
{
    public override void Intro() =>
        RunAsIntro(() => IntroFirstTimeInitializer.Instance.PrepareFirstTerrainAndTools(true));

    public override void OnTermsAndConditionsValidatedAction() => DisplayWelcomMessage();

    public void DisplayWelcomMessage() => MessagesManager.Instance.DisplayWelcomeMessage();

    /// <summary>
    /// The counters go out on every call, the intro's own event only on a first install.
    /// </summary>
    public override void SendQuitCustomEvent()
    {
        CustomEventCounters.Instance.SendCustomEvents();
        if (GameController.IsFirstInstall)
            IntroCustomEvents.Instance.SendIntroQuitGameIfFirstTime();
    }
}
