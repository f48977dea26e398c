namespace Corvane.App.Games;

/// <summary>Races on tracks that the player builds.</summary>
public sealed class RacingGame() : Game(2, GameType.Racing)
{
    public override int GetModeIndex() => (int)RaceTimeManager.Instance.RaceMode;

    public override void Intro() => RunAsIntro(InitGame);

    public override void OnTermsAndConditionsValidatedAction() => ScenesManager.Instance.ShowRaceConfiguration(true);

    public override void InitGame()
    {
        // A track of its own takes the place of the open creation, which the auto-save keeps for the creation game,
        // and which that game marks as unsaved again when it brings it back. Its mark here said that the track had
        // changed: the way to a new model asked to save a track that the player had not touched.
        DataSaver.Instance.ForgetChanges();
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
