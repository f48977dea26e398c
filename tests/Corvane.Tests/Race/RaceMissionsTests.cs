namespace Corvane.Tests.Race;

public sealed class RaceMissionsTests
{
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceConfigurationWidgets Widgets => SetUp.Widgets;
    private static RaceMissionsManager Missions => RaceMissionsManager.Instance;
    private static RaceMissionsUIManager Panel => SetUp.RaceMissionsUIManager;

    [Theory]
    [InlineData(0, true, 60, 3)]
    [InlineData(0, true, 60.01f, 2)]
    [InlineData(0, true, 140, 1)]
    [InlineData(0, true, 140.5f, 0)]
    [InlineData(0, false, 16, 3)]
    [InlineData(0, false, 26, 2)]
    [InlineData(1, true, 176, 3)]
    [InlineData(1, false, 85, 1)]
    [InlineData(1, false, RacerDataManager.NoTime, 0)]
    public void ATimeEarnsTheStarsOfEachTargetItReaches(int track, bool isRaceTime, float time, int stars) =>
        Assert.Equal(stars, RaceMissionsStatusUpdater.ConvertTimeToStars(time, track, isRaceTime));

    [Theory]
    [InlineData(RewardType.Track, RaceSelectedModelType.Track)]
    [InlineData(RewardType.Startline, RaceSelectedModelType.StartCheckpoint)]
    [InlineData(RewardType.Checkpoint, RaceSelectedModelType.CheckpointSides)]
    [InlineData(RewardType.DirectionSign, RaceSelectedModelType.DirectionSigns)]
    [InlineData(RewardType.Vehicle, RaceSelectedModelType.Vehicle)]
    [InlineData(RewardType.Character, RaceSelectedModelType.Driver)]
    [InlineData(RewardType.NoReward, RaceSelectedModelType.Undefined)]
    public void APrizeGoesIntoTheSlotOfItsKind(RewardType reward, RaceSelectedModelType slot) =>
        Assert.Equal(slot, RaceMissionModelSelector.GetTypeFromReward(reward));

    [Fact]
    public void TheCatalogueHoldsEachMissionOnceWithAPrizeThatShips()
    {
        var missions = RaceMissionFactory.InitMissions();
        Assert.Equal(23, missions.Count);
        Assert.Equal(Enum.GetValues<MissionEnum>().Take(23).Order(), missions.Keys.Order());
        Assert.All(missions.Values, mission => Assert.NotNull(ModelLoader.Find(mission.Reward.ModelName)));
        // The two-ramps prize is a track, and goes where tracks go.
        Assert.Equal(RewardType.Track, missions[MissionEnum.Finish4Races].Reward.RewardType);

        RaceMissionFactory.AddMission(missions, new Finish2RacesMission());
        Assert.Equal(23, missions.Count);
    }

    [Fact]
    public void OnlyWinsAgainstAFullGridCountAndEachShippedTrackKeepsItsOwnWins()
    {
        using var game = GameDriver.InRacing();
        var player = new PlayerRaceData { PlayerId = 1 };
        player.TracksData.Add(Track(0, 16, Race(1, 7, 50), Race(1, 6, 50), Race(2, 7, 50), Race(1, 7, 30)));
        player.TracksData.Add(Track(1, 0, Race(1, 7, 58)));

        RaceMissionsStatusUpdater.ComputeValues(
            player,
            out var finished,
            out var won,
            out var wonTrack1,
            out var wonTrack2,
            out var raceStars1,
            out var lapStars1,
            out var raceStars2,
            out _
        );

        Assert.Equal((5, 3, 2, 1), (finished, won, wonTrack1, wonTrack2));
        // The best race is 90 s and the best lap 16 s on the first track; 174 s on the second.
        Assert.Equal((2, 3, 3), (raceStars1, lapStars1, raceStars2));
    }

    /// <summary>A full-width colon has its own room after it; a blank there would open a gap in the line.</summary>
    [Theory]
    [InlineData(LanguageType.en, "Prize: a new car")]
    [InlineData(LanguageType.fr, "Cadeau\u00A0: une nouvelle voiture")]
    [InlineData(LanguageType.cn, "奖励：一辆新赛车")]
    public void APrizeFollowsItsLabelAsTheLanguageWritesIt(LanguageType language, string shown)
    {
        using var game = new GameDriver();
        game.Launch();
        LanguageManager.Instance.SetLanguage(language);

        Assert.Equal(shown, RaceMissionLocalizer.GetRewardText(Missions.GetMission(MissionEnum.FinishFirstRace)));
    }

    [Fact]
    public void AFreshPlayerSeesNineMissionsAndTheFirstRaceEarnsAPrizeToCollect()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.MissionsButtonGO.Get<UiButton>()!);
        Assert.True(SetUp.IsMissionsBoardVisible());
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.Equal(
            [
                "Mission_00",
                "Mission_01",
                "Mission_03",
                "Mission_07",
                "Mission_08",
                "Mission_09",
                "Mission_10",
                "Mission_11",
                "Mission_12",
            ],
            Panel.Items.Select(item => item.Item.Owner.Name)
        );
        Assert.False(Marker.IsActiveInHierarchy);

        // Too slow for any star.
        FinishRace(ranking: 3, ais: 7, laps: [50, 50, 50]);

        var first = Item(0);
        Assert.Equal("1/1", first.ProgressionText.Text);
        Assert.Equal("RaceMissionButtonCollect", first.MainButtonText.Key);
        Assert.Equal("1/2", Item(1).ProgressionText.Text);
        Assert.Equal("Prize: a new car", first.RewardText.Text);
        Assert.True(Marker.IsActive);

        game.Click(first.MainButton);
        var mission = Missions.GetMission(MissionEnum.FinishFirstRace);
        Assert.Equal(MissionState.MissionDoneAndClaimed, mission.MissionState);
        Assert.False(Marker.IsActive);
        // The prize is named by its title, which is no text key.
        Assert.Equal("Prize: Kart", Item(0).RewardText.Text);
        Assert.Contains("V_Kart", ModelNameGetter.GetCurrentCategoryModelNames(RaceSelectedModelType.Vehicle)!);

        game.Click(Item(0).SelectRewardModelButton);
        Assert.Equal("V_Kart", SetUp.GetRaceData().VehicleName);
        Assert.False(Item(0).SelectRewardModelButton.Owner.IsActiveInHierarchy);
        // The players step, where the prize went, names it on its card.
        Assert.Equal(("Kart", "2/2"), (Widgets.PlayerSelectedModelLabels[0].Text, Widgets.PlayerModelIndices[0].Text));
    }

    /// <summary>A newcomer's board showed each star goal's stars lit, as if the track had already been raced.</summary>
    [Fact]
    public void AStarGoalLightsItsStarsOnlyOnceTheyAreEarned()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.MissionsButtonGO.Get<UiButton>()!);
        var goals = Missions
            .Missions.Index()
            .Where(mission => mission.Item.IsStarsMission && mission.Item.IsVisible())
            .ToList();
        Assert.NotEmpty(goals);
        Assert.All(goals, goal => Assert.All(ShownStars(goal.Index), star => Assert.False(IsLit(star))));

        // A lap good for two stars on Square Hollow, in a race too slow for any.
        FinishRace(ranking: 3, ais: 7, laps: [25, 60, 60]);

        var lit = goals.Where(goal => ShownStars(goal.Index).All(IsLit)).Select(goal => goal.Item.MissionEnum);
        Assert.Equal([MissionEnum.BestLapTime_Track1_1star, MissionEnum.BestLapTime_Track1_2stars], lit.Order());
        var twoStars = goals.Single(goal => goal.Item.MissionEnum == MissionEnum.BestLapTime_Track1_2stars);
        Assert.Equal(2, ShownStars(twoStars.Index).Count());
    }

    private static IEnumerable<UiImage> ShownStars(int catalogueIndex) =>
        Item(catalogueIndex).StarImages.Where(star => star.Owner.IsActiveInHierarchy);

    private static bool IsLit(UiImage star) => star.Color == RaceManager.Instance.RaceUIMB.HighlightedStarColor;

    [Fact]
    public void InATallWindowACollectedMissionStillShowsItsCountBesideItsBar()
    {
        using var game = GameDriver.InRacing();
        FinishRace(ranking: 3, ais: 7, laps: [50, 50, 50]);
        Missions.GetMission(MissionEnum.FinishFirstRace).CollectReward();
        game.Resize(720, 1280);
        SetUp.ShowMissionButtonAction();
        game.Run(0.1f);

        // The line of a collected prize is the fullest: its bar, the prize, the button that uses it and the tick.
        var item = Item(0);
        var count = item.ProgressionText.Rect.ScreenRect;
        Assert.Equal("1/1", item.ProgressionText.Text);
        Assert.True(count.Width > 0, $"{count}");
        Assert.False(count.Overlaps(item.RewardText.Rect.ScreenRect), $"{count} under the prize");
        Assert.False(count.Overlaps(item.ProgressBar.Rect.ScreenRect), $"{count} over the bar");
        Assert.True(item.Item.ScreenRect.Contains(count.Center), $"{count} outside {item.Item.ScreenRect}");
    }

    /// <summary>
    /// In Arabic the bars and their counts stood at the far end of each line, away from the goal's words, and moved
    /// along whenever a line's buttons changed: each bar starts under the start of its words, in either direction.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    public void EachBarStartsUnderTheStartOfItsGoal(LanguageType language)
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        FinishRace(ranking: 3, ais: 7, laps: [50, 50, 50]);
        Missions.GetMission(MissionEnum.FinishFirstRace).CollectReward();
        SetUp.ShowMissionButtonAction();
        game.Run(0.1f);

        // The first line, its prize collected, has the fewest buttons; the next ones still offer theirs.
        foreach (var item in Panel.Items.Where(item => item.Item.Owner.IsActiveInHierarchy).Take(4))
        {
            var line = item.ProgressBarGO.ScreenRect;
            var bar = item.ProgressBar.Rect.ScreenRect;
            var count = item.ProgressionText.Rect.ScreenRect;
            var (start, lineStart) =
                language == LanguageType.ar
                    ? (Math.Max(bar.Max.X, count.Max.X), line.Max.X)
                    : (Math.Min(bar.X, count.X), line.X);
            Assert.True(
                Math.Abs(start - lineStart) < 2,
                $"{item.Item.Owner.Name}: bar {bar} and count {count} in {line}"
            );
        }
    }

    [Fact]
    public void AMissionDoneBeforeTheGameQuitIsClaimedAtTheNextStart()
    {
        using var game = GameDriver.InRacing();
        // A whole race of 135 s on the first track: one star, which the bony racer is the prize of; and a second
        // race, whose prize is the second track.
        FinishRace(ranking: 2, ais: 7, laps: [45, 45, 45]);
        FinishRace(ranking: 2, ais: 7, laps: [45, 45, 45]);
        var skeleton = Missions.GetMission(MissionEnum.BestTime_Track1_1star);
        Assert.Equal(MissionState.ReadyToCollectReward, skeleton.MissionState);
        Assert.DoesNotContain("E_SkeletonBob", Drivers());

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(
            MissionState.MissionDoneAndClaimed,
            Missions.GetMission(MissionEnum.BestTime_Track1_1star).MissionState
        );
        Assert.Contains("E_SkeletonBob", Drivers());
        Assert.False(Missions.IsAnyRewardToCollect());
        // The track step counts the track the last run earned, though it was set up before the history was read.
        Assert.Equal(("Square Hollow", "1/2"), (Widgets.ModelNameLabel.Text, Widgets.ModelIndex.Text));
    }

    [Fact]
    public void TheTwoRampsPrizeCollectedFirstIsTheOnlyOtherTrackTheArrowsOffer()
    {
        using var game = GameDriver.InRacing();
        for (var i = 0; i < 4; i++)
            FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
        Missions.GetMission(MissionEnum.Finish4Races).CollectReward();

        Assert.Equal(
            [Constants.DefaultTrack_Square, Constants.TwoRampsTrack],
            ModelNameGetter.GetCurrentCategoryModelNames(RaceSelectedModelType.Track)
        );
        SetUp.ShowMissionButtonAction();
        game.Click(Item(2).SelectRewardModelButton);
        Assert.Equal(Constants.TwoRampsTrack, SetUp.GetTrackName());
        Assert.True(SetUp.IsTrackView);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(Constants.TwoRampsTrack, RaceModelsInstantiator.Instance.TrackName);

        SetUp.CloseMissionsButtonAction();
        game.Click(Widgets.NextTrackModelButton);
        Assert.Equal(Constants.DefaultTrack_Square, SetUp.GetTrackName());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    [Fact]
    public void TheSpaceshipTrackOnceWonCanBeChosenRacedAndBringsItsOwnMissions()
    {
        using var game = GameDriver.InRacing();
        FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
        FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
        Missions.GetMission(MissionEnum.Finish2Races).CollectReward();
        Assert.Equal("1/2", Widgets.ModelIndex.Text);
        SetUp.ShowMissionButtonAction();
        Assert.Equal(16, Panel.Items.Count);
        SetUp.CloseMissionsButtonAction();

        game.Click(Widgets.NextTrackModelButton);
        Assert.Equal(("Spaceship", "2/2"), (Widgets.ModelNameLabel.Text, Widgets.ModelIndex.Text));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(Constants.SpaceshipTrack, RaceModelsInstantiator.Instance.TrackName);

        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 2);
    }

    /// <summary>The shelf counted a track just won, and showed it only after a restart.</summary>
    [Fact]
    public void ATrackJustWonIsOnTheSetUpsShelfThatCountsIt()
    {
        // A newcomer who arrives in the first world, whose models are listed at the launch.
        using var game = GameDriver.InWorld();
        FinishTwoRacesFromTheWorld(game);
        var spaceship = Missions.GetMission(MissionEnum.Finish2Races);
        spaceship.CollectReward();
        spaceship.OnSelectRewardModelButtonAction();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        AssertTheShelfHoldsBothTracks(game);
        Assert.EndsWith(
            "2\u00A0/\u00A04",
            ScenesManager.Instance.InventoryMB.Widgets.CollectedModelsHeaderLabelText.Text
        );
    }

    /// <summary>A prize claimed as the history is read, on the way from the creation game, missed the shelf.</summary>
    [Fact]
    public void ATrackWonInAnEarlierRunIsOnTheSetUpsShelf()
    {
        using var game = GameDriver.InWorld();
        FinishTwoRacesFromTheWorld(game);
        game.Quit();
        game.StartAfresh();
        game.Launch();
        game.Answer(AnswerSide.MiddleAnswer);
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        AssertTheShelfHoldsBothTracks(game);
    }

    // From the creation game's menu to the racing game, where two races are finished: the prize of the second is won.
    private static void FinishTwoRacesFromTheWorld(GameDriver game)
    {
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
        FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
    }

    private static void AssertTheShelfHoldsBothTracks(GameDriver game)
    {
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        Assert.Equal(
            ["R_Track Spaceship", "R_Track Square Hollow"],
            game.Inventory.ModelsGrid.Items.Select(item => item.Filename).Order()
        );
    }

    /// <summary>The set-up reads its stored choices before the history: a won track was not the player's yet then,
    /// and the choice fell back to the first track for good.</summary>
    [Fact]
    public void AWonTrackLastRacedOnIsStillTheChoiceAfterARestart()
    {
        using var game = GameDriver.InRacing();
        FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
        FinishRace(ranking: 5, ais: 7, laps: [60, 60, 60]);
        Missions.GetMission(MissionEnum.Finish2Races).CollectReward();
        game.Click(Widgets.NextTrackModelButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(Constants.SpaceshipTrack, SetUp.GetTrackName());

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(Constants.SpaceshipTrack, SetUp.GetTrackName());
        Assert.Equal(Constants.SpaceshipTrack, RaceModelsInstantiator.Instance.TrackName);
        Assert.Equal(("Spaceship", "2/2"), (Widgets.ModelNameLabel.Text, Widgets.ModelIndex.Text));
    }

    /// <summary>A first place against a full grid earns the truck; put into the race it is driven, and after a
    /// restart it is still the chosen car, with the board as it was left.</summary>
    [Fact]
    public void AWonTruckChosenWithItsButtonIsDrivenAndStaysChosenAfterARestart()
    {
        using var game = GameDriver.InRacing();
        FinishRace(ranking: 1, ais: 7, laps: [50, 50, 50]);
        var win = Missions.GetMission(MissionEnum.Win1Race);
        Assert.Equal(MissionState.ReadyToCollectReward, win.MissionState);
        game.Click(Widgets.MissionsButtonGO.Get<UiButton>()!);
        game.Click(Item(3).MainButton);
        Assert.Equal(MissionState.MissionDoneAndClaimed, win.MissionState);
        game.Click(Item(3).SelectRewardModelButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal("V_Truck", SetUp.GetRaceData().VehicleName);

        // The prize left the set-up on the players step, whose button starts the race.
        game.Click(Widgets.MissionsCloseButton);
        Assert.True(SetUp.IsPlayersStep());
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Assert.Equal("V_Truck", RaceVehiclesManager.Instance.Player1VehicleManager!.VehicleTopElement!.ModelName);

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal("V_Truck", SetUp.GetRaceData().VehicleName);
        Assert.Equal("V_Truck", RaceVehiclesManager.Instance.Player1VehicleManager!.VehicleTopElement!.ModelName);
        Assert.Equal(MissionState.MissionDoneAndClaimed, Missions.GetMission(MissionEnum.Win1Race).MissionState);
        Assert.Equal(MissionState.MissionDoneAndClaimed, Missions.GetMission(MissionEnum.FinishFirstRace).MissionState);
        Assert.Equal(MissionState.ReadyToStart, Missions.GetMission(MissionEnum.Finish2Races).MissionState);
    }

    [Fact]
    public void StartingAWinMissionFillsTheGridAndChoosesItsTrack()
    {
        using var game = GameDriver.InRacing();
        SetUp.SetAIsNumberToX(3);
        SetUp.ShowMissionButtonAction();

        game.Click(Item(3).MainButton);

        Assert.Equal(7, SetUp.AIsNumber);
        Assert.Equal(Constants.DefaultTrack_Square, SetUp.GetTrackName());
        Assert.False(SetUp.IsMissionsBoardVisible());
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
    }

    private static SceneObject Marker => Panel.RewardAvailableVisualGOs[0];

    private static MissionItemLayout Item(int catalogueIndex) =>
        Panel.Items.Single(item => item.Item.Owner.Name == $"Mission_{catalogueIndex:00}");

    private static List<string> Drivers() =>
        ModelNameGetter.GetCurrentCategoryModelNames(RaceSelectedModelType.Driver)!;

    /// <summary>What a race on the track in the scene does with its laps and its result.</summary>
    private static void FinishRace(int ranking, int ais, float[] laps)
    {
        SetUp.SetAIsNumberToX(ais);
        var end = new EndOfRaceData { Ranking = ranking };
        var history = RacerDataManager.Instance!;
        foreach (var lap in laps)
        {
            end.AddLapTime(lap);
            history.SaveBestLap(lap);
        }
        history.SaveRace(end);
        Missions.OnEndOfRace(end);
    }

    private static TrackData Track(int index, float bestLap, params FinishedRace[] races)
    {
        RaceTracksIdentifiersManager.Instance.GetIdentifier(index, out var guid);
        var track = new TrackData { RaceId = guid.ToString(), BestLapTime = bestLap };
        track.FinishedRaces.AddRange(races);
        return track;
    }

    private static FinishedRace Race(int ranking, int ais, float lapTime)
    {
        var race = new FinishedRace();
        race.RaceConfigurationData.AisNumber = ais;
        race.FinishedRaceResults.Ranking = ranking;
        race.FinishedRaceResults.LapTimes.AddRange([lapTime, lapTime, lapTime]);
        return race;
    }
}
