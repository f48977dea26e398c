namespace Corvane.Race.Management;

/// <summary>Puts the racing game's components and its set-up screen in the scene.</summary>
/// <remarks>Every game has them, so that the race manager can answer; only the racing game shows or starts them.</remarks>
public static class RaceScene
{
    public static void Build()
    {
        var race = new SceneObject("Race");
        race.Add<RaceUIMB>();
        var configuration = race.Add<RaceConfigurationMB>();
        configuration.RaceStarterMB = race.Add<RaceStarterMB>();
        configuration.RaceMissionsUIManager = race.Add<RaceMissionsUIManager>();
        race.Add<RaceReplayUIMB>();
        race.Add<RaceCameraManagerMB>();
        race.Add<RaceConfigurationShufflerMB>();
        race.Add<RaceTrailerAnimatorMB>();
        race.Add<GhostRunnerMB>();
        new SceneObject("EndRaceCamera", race.Transform).Add<EndRaceCameraManagerMB>();
        RaceConfigurationLayout.Build(configuration);
        DialogueLayout.Build();
        AddCraftAnimator(race, configuration.Widgets);
    }

    // The race tutorial's hand points at these buttons of the set-up while a first track is dressed.
    private static void AddCraftAnimator(SceneObject race, RaceConfigurationWidgets widgets)
    {
        race.Add(
            new RacerCraftAnimatorMB
            {
                SkyButtonRectTransform = widgets.SkyButton.Rect,
                NextModelButtonRectTransform = widgets.NextTrackModelButton.Rect,
                ContinueButtonRectTransform = SceneParts.Get<DialogueMB>().ContinueButton.Rect,
                HeadersRectTransform =
                [
                    .. new[]
                    {
                        RaceSelectedModelType.Track,
                        RaceSelectedModelType.StartCheckpoint,
                        RaceSelectedModelType.CheckpointSides,
                        RaceSelectedModelType.DirectionSigns,
                    }.Select(type => widgets.HeaderOf(type)!.Rect),
                ],
            }
        );
    }
}
