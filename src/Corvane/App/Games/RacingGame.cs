namespace Corvane.App.Games;

/// <summary>Races on tracks that the player builds.</summary>
public sealed class RacingGame() : Game(2, GameType.Racing)
{
    public override int GetModeIndex() => (int)RaceTimeManager.Instance.RaceMode;

    public override void Intro() => RunAsIntro(InitGame);

    public override void OnTermsAndConditionsValidatedAction() => ScenesManager.Instance.ShowRaceConfiguration(true);

    public override void InitGame()
    {
        var configuration = RaceManager.Instance.RaceConfigurationMB;
        configuration.Init();
        configuration.LoadRacingTrack();
    }

    public override void SendQuitCustomEvent()
    {
        if (!RaceManager.Instance.WasARaceStarted)
            RacerCustomEventSender.Instance.SendQuitWithoutPlay();
    }
}
