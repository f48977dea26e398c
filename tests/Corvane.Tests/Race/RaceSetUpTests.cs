using Corvane.Tests.Texts;

namespace Corvane.Tests.Race;

public sealed class RaceSetUpTests
{
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceConfigurationWidgets Widgets => SetUp.Widgets;

    /// <summary>
    /// The best times in the top right corner ran into the side buttons below them in a window 720 high, and a long
    /// row of headers, in German say, ran into them from the left; and a card of a fixed width squeezed the longer
    /// words of its labels, German's "Bestes Rennen", to a size too small to read.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.cn)]
    public void TheBestTimesKeepTheirWordsWholeAndStandClearOfTheHeadersAndTheSideButtonsAtEverySize(
        LanguageType language
    )
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        List<string> faults = [];
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768), (720, 1280) })
        {
            game.Resize(width, height);
            game.Step(3);
            Assert.True(Widgets.DuringConfigBestTimesGO.IsActiveInHierarchy);
            var times = Widgets.BestTimesBox!.Rect.ScreenRect;
            foreach (var other in new[] { Widgets.TrackHeaders!, Widgets.SideButtons! })
                if (other.Rect.ScreenRect.Inflated(4).Overlaps(times))
                    faults.Add($"{other.Owner.Name} {other.Rect.ScreenRect} by {times} at {width}x{height}");
            foreach (var words in Widgets.BestTimesBox.Owner.GetAllInChildren<UiText>())
                if (words.FittedFontSize < words.FontSize - 0.5f)
                    faults.Add(
                        $"'{words.PlainText}' at {words.FittedFontSize} of {words.FontSize} at {width}x{height}"
                    );
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// In an upright window the Swahili headers, "Mstari wa kuanzia" among them, filled the width to its very edges,
    /// their card's corners cut by the window's sides; kept inside, "Mstari wa kuanzia" parted over two lines.
    /// </summary>
    [Fact]
    public void TheTrackHeadersKeepAMarginFromTheWindowsSidesInEveryLanguageAtEverySize()
    {
        using var game = GameDriver.InRacing();
        var headers = Widgets.TrackHeaders!.Rect;
        List<string> faults = [];
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            LanguageManager.Instance.SetLanguage(language);
            foreach (var (width, height, density) in LookWindows.All)
            {
                game.Resize(width, height, density);
                game.Step(2);
                var room = UiCanvas.Size.X - 2 * Theme.Margin;
                if (headers.Width > room + 0.5f)
                    faults.Add($"{language} {headers.Width:0} wide in {room:0} at {width}x{height}");
                foreach (var words in headers.Owner.GetAllInChildren<UiText>().Where(words => words.IsLive))
                    if (words.LineCount != 1)
                        faults.Add($"{language} '{words.PlainText}' on {words.LineCount} lines at {width}x{height}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The set-up's stars twinkle in the sky: drawn flat over the view, they stood on the road, the cars and the
    /// grass where the camera came down to a start line, or anywhere the track filled the top of the view.
    /// </summary>
    [Fact]
    public void TheSetUpsStarsShowOnlyWhereTheViewSeesTheSky()
    {
        using var game = GameDriver.InRacing();
        var stars = RaceManager.Instance.RaceUIMB.StarsParticlesGO.GetAllInChildren<UiImage>();
        void AssertInTheSkyOnly(string view)
        {
            var camera = CameraHelper.Instance.MainCameraCamera;
            var (inTheSky, overTheTrack) = (0, 0);
            foreach (var star in stars)
            {
                var isOverTheTrack = PhysicsWorld.Raycast(
                    camera.ScreenPointToRay(star.Rect.ScreenCenter),
                    out _,
                    hitTriggers: false
                );
                if (isOverTheTrack)
                {
                    overTheTrack++;
                    Assert.True(
                        star.Alpha < 0.01f,
                        $"{view}: a star at {star.Rect.ScreenCenter} stands over the track"
                    );
                }
                else if (star.Alpha > 0.1f)
                    inTheSky++;
            }
            Assert.True(inTheSky > 0, $"{view}: no star shows in the sky");
            Assert.True(overTheTrack > 0 || view == "the whole track", $"{view}: the track is not under the stars");
        }

        game.Run(1);
        AssertInTheSkyOnly("the whole track");
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.StartCheckpoint)!);
        game.Run(3);
        AssertInTheSkyOnly("the start line");
    }

    /// <summary>
    /// The race options choose the quality and the window size as the settings page does, and the quality that is kept
    /// is the one last chosen on either.
    /// </summary>
    [Fact]
    public void TheRaceOptionsChooseTheQualityAndTheWindowSizeAsTheSettingsDo()
    {
        using var game = GameDriver.InRacing();
        var settings = ScenesManager.Instance.SettingsScene;
        game.Click(Widgets.ConfigurationGO.Require<UiButton>());
        var (quality, sizes) = (Widgets.QualityDropdown!, Widgets.ResolutionDropdown!);

        game.Choose(quality, 2);
        Assert.Equal((2, 0, 0), (settings.QualityDropdown.Value, Quality.Level, settings.QualityValueToSaveInConfig()));
        settings.InitQuality(1);
        Assert.Equal(1, quality.Value);
        // Chosen on the settings page in the middle of the racing game, it is kept too.
        ScenesManager.Instance.MainMenuScene.ShowSettingsScene();
        game.Run(0.2f);
        game.Choose(settings.QualityDropdown, 0);
        Assert.Equal((0, 2), (quality.Value, settings.QualityValueToSaveInConfig()));
        settings.CloseScene();
        game.Run(0.2f);

        Assert.Equal($"{Screen.Width} x {Screen.Height}", sizes.Options[sizes.Value].Text);
        var other = Enumerable.Range(0, sizes.Options.Count).First(index => index != sizes.Value);
        game.Choose(sizes, other);
        Assert.Equal(
            sizes.Options[other].Text,
            Screen.WantedSize is { } wanted ? $"{wanted.Width} x {wanted.Height}" : ""
        );
        Screen.WantedSize = null;
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The options card, down the right edge beside the side buttons, covered the lower part of the best times in a
    /// wide window: at 1280x720 their targets were under it. Moved up beside the best times, it covered the right half
    /// of the headers instead, so that the step of the start line or the signs could not be chosen while it was open.
    /// Below the headers it covered the track's last arrow and its buttons, until the track's row slid aside. With the
    /// picture's quality and the screen size below the race's own options, it ran past the bottom of a window 720
    /// high, and beside them it covered the track's row: they stand in the card, scrolled to where it is short.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    public void TheOptionsStandClearOfTheHeadersTheBestTimesTheSideButtonsAndTheStartAtEverySize(LanguageType language)
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Click(Widgets.ConfigurationGO.Require<UiButton>());
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            var card = Widgets.OptionsCard!.Rect.ScreenRect;
            Assert.True(SetUp.IsConfigurationPanelVisible());
            if (!window.Contains(card.Min) || !window.Contains(card.Max))
                faults.Add($"the options at {card} leave the window at {width}x{height}");
            UiComponent[] others =
            [
                Widgets.TrackHeaders!,
                Widgets.BestTimesBox!,
                Widgets.SideButtons!,
                Widgets.RaceStartButton,
                Widgets.TrackSelection!,
            ];
            foreach (var other in others)
                if (other.Rect.ScreenRect.Overlaps(card))
                    faults.Add(
                        $"the options at {card} on {other.Owner.Name} {other.Rect.ScreenRect} at {width}x{height}"
                    );
            foreach (var box in new[] { Widgets.QualityDropdown!, Widgets.ResolutionDropdown! })
            {
                box.Owner.GetInParent<UiScrollView>()!.Reveal(box);
                var at = box.Rect.ScreenRect;
                if (!box.IsLive || !card.Contains(at.Min) || !card.Contains(at.Max))
                    faults.Add($"{box.Owner.Name} at {at} out of the options at {card} at {width}x{height}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// A track saved in its editor is told of over the set-up it comes back to. The notice stood on the row of headers,
    /// and in an upright window on the best times, which stand there below the creation's name.
    /// </summary>
    [Theory]
    [InlineData("“Square Hollow” is saved!")]
    [InlineData("“The longest and bumpiest track of the whole summer” is saved!")]
    public void ANoticeOverTheSetUpLeavesTheBestTimesAndTheGamesNameInSightAtEverySize(string text)
    {
        using var game = GameDriver.InRacing();
        var notice = SceneParts.Get<InfoManagerMB>().Popups[InfoLayout.DonePopup].Card.Rect;
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            PopupManager.Instance.DisplayPopupMessage(text, 10, InfoLayout.DonePopup);
            game.Run(0.2f);
            var at = notice.ScreenRect;
            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            if (!window.Contains(at.Min) || !window.Contains(at.Max))
                faults.Add($"the notice at {at} leaves the window at {width}x{height}");
            UiComponent[] others =
            [
                Widgets.BestTimesBox!,
                Widgets.GameNameGO.Require<UiRect>(),
                Widgets.RaceQuitGameButton,
                Widgets.TrackHeaders!,
                Widgets.SideButtons!,
            ];
            foreach (var other in others)
                if (other.Owner.IsActiveInHierarchy && other.Rect.ScreenRect.Overlaps(at))
                    faults.Add($"the notice at {at} on {other.Owner.Name} {other.Rect.ScreenRect} at {width}x{height}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The options close as plainly as they open: the cog pressed again closes them.</summary>
    [Fact]
    public void TheCogPressedAgainClosesTheOptions()
    {
        using var game = GameDriver.InRacing();
        var cog = Widgets.ConfigurationGO.Require<UiButton>();
        game.Click(cog);
        Assert.True(SetUp.IsConfigurationPanelVisible());
        game.Click(cog);
        Assert.False(SetUp.IsConfigurationPanelVisible());
    }

    /// <summary>
    /// In a window 720 wide the open choice of the computer racers' level shared one line with their number, which
    /// squeezed German's "Leicht" too small to read and broke Chinese "简单" into one character a line; on two lines,
    /// the racers' options still start with the way back, in the top corner where reading starts, and the headers
    /// below make way for the second line.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.cn)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    public void TheChoiceOfTheRacersLevelKeepsItsWordsWholeAndClearOfTheHeadersAtEverySize(LanguageType language)
    {
        using var game = AtTheRacersStep(language);
        game.Click(Widgets.AiDifficultyCaption);
        List<string> faults = [];
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768), (720, 1280) })
        {
            game.Resize(width, height);
            game.Step(3);
            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            var headers = Widgets.PlayerHeaders!.Rect.ScreenRect;
            var back = game.FindButton("BackToTrackStep").Rect.ScreenRect;
            var row = Widgets.OtherRacers!.Rect.ScreenRect;
            if ((UiLanguage.IsRightToLeft ? row.Max.X - back.Max.X : back.Min.X - row.Min.X) > 1)
                faults.Add($"the way back at {back} in {row} at {width}x{height}");
            // In the corner where reading starts, beside the button of the lights and sky that stands in the right
            // one: in Arabic the row stayed on the left, the way back in its middle.
            var light = game.FindButton(FieldNames.LightingAndSkyColorPanelOpenerButton).Rect.ScreenRect;
            var room = back.Width + (UiLanguage.IsRightToLeft ? light.Width + Theme.Gap * UiCanvas.ScaleFactor : 0);
            if ((UiLanguage.IsRightToLeft ? window.Max.X - back.Max.X : back.Min.X) > room + 1)
                faults.Add($"the way back at {back} away from its corner at {width}x{height}");
            // The choices' card keeps a gap from the headers' card, whose top it touched in a tall window.
            var choices = Widgets.AiDifficultyButtonsContainer.Require<UiRect>().ScreenRect;
            if (choices.Inflated(Theme.Gap - 1).Overlaps(headers))
                faults.Add($"the choices at {choices} by the headers at {headers} at {width}x{height}");
            foreach (var button in Widgets.AI_DifficultyButtons)
            {
                var box = button.Rect.ScreenRect;
                if (!button.IsLive || !window.Contains(box.Min) || !window.Contains(box.Max) || box.Overlaps(headers))
                    faults.Add($"{button.Owner.Name} at {box} by {headers} at {width}x{height}");
                if (button.Label is { } words && (words.FittedFontSize < words.FontSize - 0.5f || words.LineCount > 1))
                    faults.Add(
                        $"'{words.PlainText}' at {words.FittedFontSize} of {words.FontSize} on {words.LineCount} lines at {width}x{height}"
                    );
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// At the racers' step in Arabic and Persian, the way back and the number of racers stood in the top right corner
    /// over the button of the lights and sky, which could no longer be pressed; they start beside it now.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.ar)]
    public void AtTheRacersStepTheButtonsInTheTopCornersAreAllInReach(LanguageType language)
    {
        using var game = AtTheRacersStep(language);
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            foreach (var name in new[] { FieldNames.LightingAndSkyColorPanelOpenerButton, "BackToTrackStep" })
                if (!UiHitTest.Reaches(game.FindButton(name)))
                    faults.Add($"{name} out of reach at {width}x{height}");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The summary of a new racer showed the pictures of kinds, a person and a car, in place of the driver and the car:
    /// the models that a racer has from the start or wins in the missions never pass through the thumbnails taken of
    /// gifts, and had no picture to show.
    /// </summary>
    [Fact]
    public void TheSummaryShowsThePictureOfEveryModelThatANewRacerHasOrCanWin()
    {
        using var game = GameDriver.InRacing();
        var kinds = Enum.GetValues<RaceSelectedModelType>()
            .Where(kind => kind is >= RaceSelectedModelType.Driver and <= RaceSelectedModelType.DirectionSigns);
        var models = kinds
            .SelectMany(kind => ModelNameGetter.GetCurrentCategoryModelNames(kind) ?? [])
            .Concat(RaceMissionsManager.Instance.Missions.Select(mission => mission.Reward.ModelName))
            .Distinct();
        var withoutPicture = models.Where(model => ThumbnailCache.Instance.Get(model, isModel: true) is null).ToList();
        Assert.Empty(withoutPicture);

        game.Click(Widgets.RaceStartButton);
        foreach (var kind in new[] { RaceSelectedModelType.Driver, RaceSelectedModelType.Vehicle })
            Assert.NotNull(SetUp.GetModelImageField(kind)!.Texture);
    }

    /// <summary>The set-up in the language, moved on from the track to the racers.</summary>
    private static GameDriver AtTheRacersStep(LanguageType language)
    {
        var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Click(Widgets.RaceStartButton);
        game.Run(0.5f);
        return game;
    }

    /// <summary>Three targets share a line of the best times; each time is as big as the number of its stars.</summary>
    [Fact]
    public void TheTargetTimesAreWrittenAtTheSizeOfTheirStarsCount()
    {
        using var game = GameDriver.InRacing();
        game.Step(3);

        var ui = RaceManager.Instance.RaceUIMB;
        var targets = ui.RaceTargetTimesTexts.Concat(ui.LapTargetTimesTexts).ToList();
        Assert.Equal(6, targets.Count);
        Assert.All(targets, target => Assert.True(target.PlainText.Length > 0 && target.IsLive, target.Owner.Name));
        Assert.All(
            targets,
            target =>
                Assert.True(
                    target.FittedFontSize >= target.FontSize - 0.5f,
                    $"'{target.PlainText}' at {target.FittedFontSize} of {target.FontSize}"
                )
        );
    }

    [Fact]
    public void AFreshSetUpShowsTheTrackStepThenThePlayersStepAndEscapeGoesBack()
    {
        using var game = GameDriver.InRacing();

        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(SetUp.IsTrackStep() && SetUp.IsTrackView);
        Assert.Equal("StartRaceButton_Players", Widgets.RaceStartButtonText.Key);
        Assert.All(
            [
                Widgets.ConfigurationGO,
                Widgets.QuitGO,
                Widgets.GameNameGO,
                Widgets.TrackModelsHeadersGO,
                Widgets.MissionsButtonGO,
                Widgets.TutorialGO,
            ],
            shown => Assert.True(shown.IsActiveInHierarchy)
        );
        // Nothing that leads to a screen this build does not have.
        Assert.All(
            [Widgets.CommunityGO, Widgets.NumberOfAIsConfigurationGO],
            hidden => Assert.False(hidden.IsActiveInHierarchy)
        );
        Assert.Equal(
            "t: R_Track Square Hollow v: V_BananaCar d: H_BoxBoy s: RS_Startline1 c: RC_Checkpoint d: RDS_DirectionSign ai: 7 collision: True",
            SetUp.GetRaceData().ToString()
        );

        game.Click(Widgets.RaceStartButton);
        Assert.True(SetUp.IsPlayersStep() && SetUp.IsDriverView);
        Assert.True(SetUp.IsInVehicleSelection(1) && Widgets.VehiclesHeadersButtons[0].IsSelected);
        Assert.Equal("StartRaceButton", Widgets.RaceStartButtonText.Key);
        Assert.Equal("7", Widgets.NbAIsLabel.Text);
        Assert.False(Widgets.IncreaseNbAIsButtonGO.Get<UiButton>()!.IsInteractable);
        Assert.True(Widgets.DecreaseNbAIsButtonGO.Get<UiButton>()!.IsInteractable);
        Assert.Equal("RacerDifficultyIntermediate", Widgets.AI_DifficultyText.Key);
        Assert.Equal([false, true, false], Widgets.AI_DifficultyButtons.Select(button => button.IsSelected));

        game.Escape();
        Assert.True(SetUp.IsTrackStep());
        Assert.True(RaceStarterMB.IsReadyToStartRace);

        // The menu names the track by its title, as the set-up does.
        game.Escape();
        Assert.Equal("Save “Square Hollow”", ScenesManager.Instance.InGameMenu.SaveText.Text);
    }

    /// <summary>
    /// Up from the model arrows went to whichever header stood nearest above them, not to the one of the kind they
    /// step through: a pad player could not tell from there which kind the arrows changed. Up leads to that header, from
    /// either arrow.
    /// </summary>
    [Fact]
    public void UpFromTheModelArrowsGoesToTheHeaderOfTheKindTheyStepThrough()
    {
        using var game = GameDriver.InRacing();
        // Back on the track at the end, up leads to the track's header again.
        foreach (
            var kind in new[]
            {
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.Track,
            }
        )
        {
            game.Click(Widgets.HeaderOf(kind)!);
            Assert.Equal(kind, SetUp.CurrentType);
            foreach (var arrow in new[] { Widgets.PreviousTrackModelButton, Widgets.NextTrackModelButton })
            {
                arrow.Focus();
                game.Tap(Key.Up);
                Assert.Same(Widgets.HeaderOf(kind), UiFocus.Selected);
            }
        }
    }

    /// <summary>
    /// The set-up's corner button closed the whole game at once, without a word, and a player with only a mouse had no
    /// other way out of racing: it is the menu button, as in the other games, and the menu leads to them.
    /// </summary>
    [Fact]
    public void TheSetUpsCornerButtonOpensTheMenuThatLeadsToTheOtherGames()
    {
        using var game = GameDriver.InRacing();

        game.Click(Widgets.RaceQuitGameButton);
        game.Run(0.5f);

        Assert.False(Runtime.HasQuit);
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
        game.UseMenu("MenuPlay", "GameColorButton");
        game.WaitUntil(() => GamesManager.Instance.IsColorGame, seconds: 30);
    }

    /// <summary>
    /// The set-up makes its race behind it for a while after the racing game is reached, seconds in a busy window, and
    /// its corner button did nothing meanwhile: a press then opens the menu once the race is made.
    /// </summary>
    [Fact]
    public void TheCornerButtonPressedWhileTheRaceIsBeingMadeOpensTheMenuOnceItIsMade()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuPlay", GameButtons.TileName(GameType.Racing));
        game.WaitUntil(() => Widgets.RaceQuitGameButton.IsLive, seconds: 30);
        Assert.True(RaceStarterMB.IsPreparingRace);

        game.Click(Widgets.RaceQuitGameButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(0.5f);

        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
        game.UseMenu("MenuPlay", GameButtons.TileName(GameType.Corvane));
        game.WaitUntilLoaded();
        Assert.True(GamesManager.Instance.IsCorvaneGame);
    }

    /// <summary>
    /// Back in racing with a track of their own that has no gates yet, no race is ever made ready, and the back key,
    /// which waits for the first one, does nothing: the corner button still opens the menu.
    /// </summary>
    [Fact]
    public void AReturningPlayerWhoseTrackHasNoGatesStillReachesTheMenu()
    {
        using var game = GameDriver.InRacing();
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        game.Click(game.Inventory.StartNewCreationButton);
        game.Run(1);
        game.Escape();
        game.SaveAs("My Track");
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Run(2);

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.Run(5);
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        game.Escape();
        Assert.False(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);

        game.Click(Widgets.RaceQuitGameButton);
        game.Run(0.5f);

        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
    }

    [Fact]
    public void TheNumberOfRacersAndTheDifficultySurviveARelaunch()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        for (var i = 0; i < 4; i++)
            game.Click(Widgets.DecreaseNbAIsButtonGO.Get<UiButton>()!);
        game.Click(Widgets.AiDifficultyCaption);
        // Open, the three choices stand in the caption's place: the current level shows once.
        Assert.True(Widgets.AiDifficultyButtonsContainer.IsActiveInHierarchy);
        Assert.False(Widgets.AiDifficultyCaption.Owner.IsActiveInHierarchy);
        game.Click(Widgets.AI_DifficultyButtons[0]);
        Assert.True(Widgets.AiDifficultyCaption.Owner.IsActiveInHierarchy);
        Assert.False(Widgets.AiDifficultyButtonsContainer.IsActiveInHierarchy);
        // Closed, the caption shows the chosen level's own picture, not the fast one's whatever the level.
        Assert.Equal(Widgets.AI_DifficultyButtons[0].Icon, Widgets.AiDifficultyCaption.Icon);

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(3, Preferences.GetInt(RaceConfigurationPreference.NbAIsKey));
        Assert.Equal(0, Preferences.GetInt(RaceConfigurationPreference.AIDifficultyKey));
        Assert.Equal("3", Widgets.NbAIsLabel.Text);
        Assert.Equal("RacerDifficultyEasy", Widgets.AI_DifficultyText.Key);
        Assert.Equal(Widgets.AI_DifficultyButtons[0].Icon, Widgets.AiDifficultyCaption.Icon);
    }

    // The minus comes back with the first racer: it must not push the plus away from under the second press.
    [Fact]
    public void TwoPressesOnTheSameSpotAddTwoComputerRacers()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        SetUp.SetAIsNumberTo0();
        game.Run(0.1f);
        var spot = game.Reach(Widgets.IncreaseNbAIsButtonGO.Get<UiButton>()!);

        game.Click(spot);
        game.Run(0.1f);
        game.Click(spot);

        Assert.Equal(2, SetUp.AIsNumber);
        Assert.Equal("2", Widgets.NbAIsLabel.Text);
    }

    [Fact]
    public void AGameClosedDuringTheTutorialsLoneRaceKeepsTheFullGridForNextTime()
    {
        using var game = GameDriver.InFirstRace();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(RacerTutorialManager.Instance.IsInTutorial);
        Assert.Equal(0, SetUp.AIsNumber);

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(RaceConfigurationMB.AIsMaxNumber, SetUp.AIsNumber);
    }

    [Theory]
    [InlineData(100, 7)]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    public void AStoredNumberOfComputerRacersIsKeptWithinTheGrid(int stored, int shown)
    {
        using var game = GameDriver.InRacing();
        Preferences.SetInt(RaceConfigurationPreference.NbAIsKey, stored);
        SetUp.LoadNbAIs();
        Assert.Equal(shown, SetUp.AIsNumber);
        Assert.Equal($"{shown}", Widgets.NbAIsLabel.Text);
        SetUp.SetAIsNumberToX(stored);
        Assert.Equal(shown, SetUp.AIsNumber);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void AStartCheckpointThatTheTrackDoesNotHaveIsTheStartLine(int index)
    {
        using var game = GameDriver.InRacing();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var onTheLine = car.GO!.Transform.Position;

        TestDataMB.Instance.InitialCheckpointIndex = index;
        Assert.True(RaceStartPositionsComputer.Instance.UpdatePlayerVehicleInitialPosition(car));
        var placed = car.GO.Transform.Position;
        Assert.Equal((onTheLine.X, onTheLine.Z), (placed.X, placed.Z));
    }

    /// <summary>
    /// The race places its markers, cars and drivers as the build tool's shape: after the set-up, and after new
    /// computer racers were drawn, the track's editor held the last racer's driver, an animal, in place of the shape
    /// chosen there.
    /// </summary>
    [Fact]
    public void TheTracksEditorHoldsItsOwnShapeAfterTheRaceAndItsNewRacersArePlaced()
    {
        using var game = GameDriver.InRacing();
        var picture = ScenesManager.Instance.InGameManagerMB.SpecificModelImage;
        game.Click("EditRaceModel");
        game.WaitUntilLoaded();
        game.ChooseTool(ToolModeType.CreateElements);
        Assert.Equal(HeldShape.Default.Shape, ParametersValuesManager.Instance.GetCurrentPrefabType());
        Assert.False(picture.Visible);
        ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.HalfBall);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.ShuffleAIsButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 10);
        game.Click("BackToTrackStep");
        game.Run(0.5f);
        game.Click("EditRaceModel");
        game.WaitUntilLoaded();
        game.ChooseTool(ToolModeType.CreateElements);

        Assert.Equal(PrefabType.HalfBall, ParametersValuesManager.Instance.GetCurrentPrefabType());
        Assert.False(picture.Visible);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ASlotUnderTheFloorBehindAStartLineTiltedUpPutsTheCarOnTheGroundAbove()
    {
        using var game = GameDriver.InRacing();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!.GameObject1.Transform;
        var road = car.GO!.Transform.Position.Y;

        // Player 1's slot, 29 m back along the tilted line, is some 18 m lower than the line: under the track and the
        // floor both.
        GEPositionHelpers.SetPositionAndAngle(
            RaceModelsInstantiator.Instance.StartCheckpointElement!,
            start.Position,
            Quaternion.AngleAxis(-40, start.Right) * start.Rotation
        );
        Assert.True(RaceStartPositionsComputer.Instance.UpdatePlayerVehicleInitialPosition(car));

        Assert.Empty(game.TakeErrors());
        Assert.InRange(car.GO.Transform.Position.Y, road, road + 3);
    }

    /// <summary>
    /// A slot past the end of the ground put its car on the start line, where the next car of its column without
    /// ground then stood on top of it: a track of the player's own, a little short behind its line, started the race
    /// with the cars in a heap.
    /// </summary>
    [Fact]
    public void SlotsPastTheEndOfTheGroundMoveUpBehindTheStartLineAndNoCarStandsOnAnother()
    {
        using var game = GameDriver.InRacing();
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!.GameObject1.Transform;
        var road = RaceVehiclesManager.Instance.Player1VehicleManager!.GO!.Transform.Position.Y;

        // The line moved back until the ground ends 18 m behind it: the two back rows of the grid, up to 28 m behind
        // it, lie past the edge.
        var line = start.Position - 30 * start.Forward;
        GEPositionHelpers.SetPositionAndAngle(
            RaceModelsInstantiator.Instance.StartCheckpointElement!,
            line,
            start.Rotation
        );
        SetUp.ShowPlayersIfAny();

        Assert.Empty(game.TakeErrors());
        var cars = RaceVehiclesManager
            .Instance.GetPlayingVehicles()
            .Select(car => car.GO!.Transform.Position - line)
            .Select(placed =>
                (Back: Vector3.Dot(placed, start.Forward), Side: Vector3.Dot(placed, start.Right), placed.Y)
            )
            .ToList();
        Assert.Equal(8, cars.Count);
        Assert.All(
            cars,
            car =>
            {
                Assert.InRange(car.Back, -30, -1);
                Assert.Equal(2, MathF.Abs(car.Side), 0.05f);
                Assert.InRange(car.Y + line.Y, road - 0.5f, road + 0.5f);
            }
        );
        foreach (var column in cars.GroupBy(car => car.Side > 0))
        {
            var backs = column.Select(car => car.Back).Order().ToList();
            Assert.All(backs.Zip(backs.Skip(1)), pair => Assert.True(pair.Second - pair.First > 3, $"{pair}"));
        }
    }

    /// <summary>
    /// A slot counted as taken only when the car beside it stood within the width of the car being placed, whatever
    /// the other's own width: the computer's car beside a player's car wider than the columns are apart was placed
    /// inside it. Two cars too wide to stand side by side with no room ahead of each other are not stood in each
    /// other either: the track is refused.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(1, true)]
    public void AWideCarOnTheGridIsNeverStoodIn(int computers, bool bothWide)
    {
        // Wider than twice the 2 m that each column stands from the middle, less half a narrow car.
        const float Width = 7;
        using var game = GameDriver.InRacing();
        game.LineUp(computers);
        var wide = RaceVehiclesManager.Instance.GetVehiclesTopElements().Take(bothWide ? 2 : 1).ToList();
        foreach (var top in wide)
            game.Build.Cube(top.GO2Position() + new Vector3(0, 1, 0), top, size: Width);
        Assert.All(
            wide,
            top => Assert.InRange(RaceStartPositionsComputer.GetVehicleSize(top).X, Width - 0.001f, Width + 1)
        );

        SetUp.ShowPlayersIfAny();

        // The refused car's slot is logged as an error.
        Assert.Equal(bothWide, game.TakeErrors().Count > 0);
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!;
        Assert.Equal(bothWide, RaceStartPositionsComputer.Instance.IsGridOverNothing(start));
        if (bothWide)
            return;
        Assert.Equal(computers + 1, RaceVehiclesManager.Instance.GetPlayingVehicles().Count());
        Assert.Empty(OverlappingCars(start.GameObject1.Transform));
    }

    /// <summary>
    /// Whether a slot was free was measured along the start line: behind a line tilted steeply up or down, a slot
    /// far under the floor or high in the air seemed clear of the cars already on the ground below or above it, and
    /// its car came down on another's roof or inside it. A grid with no room on the level behind so steep a line is
    /// refused instead.
    /// </summary>
    [Theory]
    [InlineData(-60, true)]
    [InlineData(40, true)]
    [InlineData(-70, false)]
    public void NoCarOfTheGridStandsOnOrInAnotherBehindASteeplyTiltedStartLine(float tilt, bool fits)
    {
        using var game = GameDriver.InRacing();
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!;
        var line = start.GameObject1.Transform;
        GEPositionHelpers.SetPositionAndAngle(
            start,
            line.Position,
            Quaternion.AngleAxis(tilt, line.Right) * line.Rotation
        );

        SetUp.ShowPlayersIfAny();

        // A refused car's slot is logged as an error.
        var errors = game.TakeErrors();
        if (fits)
            Assert.Empty(OverlappingCars(line));
        Assert.Equal(!fits, errors.Count > 0);
        Assert.Equal(!fits, RaceStartPositionsComputer.Instance.IsGridOverNothing(start));
    }

    /// <summary>
    /// Behind a start line with nothing under it, the cars were placed at the height of the gate's middle and hung
    /// half a gate up in the sky. Until the track has ground there to be raced from, they wait on the level that the
    /// line stands on, where the road would be, and leave nothing behind in the scene for each car so placed.
    /// </summary>
    [Fact]
    public void CarsBehindAStartLineOverNothingWaitOnTheLevelOfItsFoot()
    {
        using var game = GameDriver.InRacing();
        game.LineUp(3);
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!;
        GEPositionHelpers.SetPositionAndAngle(start, new Vector3(1e4f, 30, 1e4f), start.WorldAngle);

        SetUp.ShowPlayersIfAny();

        Assert.Contains(game.TakeErrors(), error => error.Text.Contains("GetPositionOnTerrainContact"));
        Assert.True(RaceStartPositionsComputer.Instance.IsGridOverNothing(start));
        var foot = start.GO2Position().Y - start.StandardWorldScale.Y / 2;
        foreach (var car in RaceVehiclesManager.Instance.GetVehiclesTopElements())
        {
            var bottom =
                car.GO1Position().Y
                - RaceStartPositionsComputer.GetVehicleSize(car).Y / 2
                - RaceStartPositionsComputer.VehicleStartLineVerticalMargin;
            Assert.Equal(foot, bottom, 0.05f);
        }
        Assert.Null(Scene.Find("0_VehicleStartPosition"));
    }

    // The pairs of cars on the grid whose boxes overlap seen from above, whatever their heights: one stands on or in
    // the other.
    private static List<string> OverlappingCars(Transform line)
    {
        var forward = (line.Forward with { Y = 0 }).Normalized;
        var right = Vector3.Cross(Vector3.Up, forward);
        var cars = RaceVehiclesManager
            .Instance.GetPlayingVehicles()
            .Select(car =>
                (
                    Centre: car.GO!.Transform.Position,
                    Size: RaceStartPositionsComputer.GetVehicleSize(car.VehicleTopElement)
                )
            )
            .ToList();
        return
        [
            .. cars.SelectMany(
                (car, i) =>
                    cars.Skip(i + 1)
                        .Where(other =>
                            MathF.Abs(Vector3.Dot(other.Centre - car.Centre, right))
                                < (car.Size.X + other.Size.X) / 2 - 0.01f
                            && MathF.Abs(Vector3.Dot(other.Centre - car.Centre, forward))
                                < (car.Size.Z + other.Size.Z) / 2 - 0.01f
                        )
                        .Select(other => $"{car.Centre} and {other.Centre}")
            ),
        ];
    }

    [Fact]
    public void ChangingTheNumberOfRacersWhileTheCarOrTheTrackIsBeingReplacedWaitsForTheNewOne()
    {
        using var game = GameDriver.InRacing();
        // As when a guide picks its own car: the old one goes at once, the new one comes a few frames later.
        RaceVehiclesManager.Instance.RemovePlayerVehicle(1);
        SetUp.DecreaseNbAIs();
        Assert.Empty(game.TakeErrors());

        // The same while another track is on its way.
        SetUp.LoadRacingTrack();
        SetUp.IncreaseNbAIs();
        Assert.Empty(game.TakeErrors());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    [Fact]
    public void StartTestsTheControlsCountsDownAndTheCarDrivesFromTheBackOfTheGrid()
    {
        using var game = GameDriver.InRacing();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        Assert.True(car.GO!.IsActiveInHierarchy);
        Assert.Equal("H_BoxBoy", car.CharacterTopElement?.ModelName);
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!.GameObject1.Transform;
        var behind = Vector3.Dot(start.Position - car.GO!.Transform.Position, start.Forward);
        var side = Vector3.Dot(car.GO.Transform.Position - start.Position, start.Right);
        var length = RaceStartPositionsComputer.GetVehicleSize(car.VehicleTopElement);
        Assert.Equal(25.5f + length.Z / 2 + 0.5f, behind, 0.05f);
        Assert.Equal(2, side, 0.05f);

        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Assert.True(RaceStarterMB.IsBeforeCountDown);

        // The hand that points at "Ready!" touches the button and leaves its words to be read, and those of the button
        // to put the car back on its wheels, under the card.
        var ready = SceneParts.Get<KeyboardInputTesterMB>().ReadyButtonRectTransform.Owner.Get<UiButton>()!;
        var hand = SceneParts.Get<DialogueMB>().HandGO;
        game.WaitUntil(() => hand.IsActiveInHierarchy, seconds: 5);
        var handBox = hand.Get<UiRect>()!.ScreenRect;
        Assert.True(ready.Rect.ScreenRect.Overlaps(handBox), $"{handBox} beside {ready.Rect.ScreenRect}");
        Assert.False(ready.Label!.Rect.ScreenRect.Overlaps(handBox), $"{handBox} over {ready.Label.Rect.ScreenRect}");
        Assert.True(new Rect(0, 0, Screen.Size.X, Screen.Size.Y).Contains(handBox.Min));
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button != ready && button.Rect.ScreenRect.Overlaps(handBox)
        );
        game.Click(ready);
        game.Run(3.3f);
        Assert.False(RaceManager.Instance.IsRacing);
        game.Run(0.2f);
        Assert.True(RaceManager.Instance.IsRacing);

        var before = car.GO.Transform.Position;
        game.Hold(Key.W);
        game.Run(2);
        Assert.True(Vector3.Distance(before, car.GO.Transform.Position) > 3);
    }

    /// <summary>
    /// The set-up's camera circles the track, swinging nearer and higher, then further and level with it. In a tall
    /// window it did as in a wide one, and at its farthest the track stood in a band across the middle with sky
    /// under it down to the shelf; through a whole swing, the nearest of the track's ground now stands below the
    /// shelf's top.
    /// </summary>
    /// <summary>
    /// The track was circled from the same distance in a window of 1024 by 768 as in a wide one, and seen through a
    /// narrower view its sides were cut off: the race lesson opened on a track cut at the right edge. Seen from the
    /// same point of the orbit, it now takes no more of the window's width than in a wide window.
    /// </summary>
    [Fact]
    public void TheTrackCircledInANarrowerWindowTakesNoMoreOfItsWidthThanInAWideOne()
    {
        using var game = GameDriver.InRacing();
        var orbit = SceneParts.Get<RaceCameraManagerMB>();
        Assert.True(RaceTrackSizeComputer.GetRaceTrackModelSize(out var size, out var middle));
        float[] Widths()
        {
            orbit.StopCameraAnimation();
            return
            [
                .. new[] { 0f, 0.25f, 0.5f, 0.75f }.Select(share =>
                {
                    CameraHelper.Instance.SetCameraContainerPosition(
                        orbit.GetOrbitPosition(share * orbit.OrbitDuration)
                    );
                    CameraHelper.Instance.LookAt(orbit.PositionToLookAt);
                    var xs = Boxes
                        .Corners(middle, size)
                        .Select(corner => Camera.Main.WorldToViewportPoint(corner).X)
                        .ToList();
                    return xs.Max() - xs.Min();
                }),
            ];
        }

        game.Resize(1280, 720);
        game.Step(2);
        var wide = Widths();
        game.Resize(1024, 768);
        game.Step(2);
        var narrower = Widths();

        Assert.All(wide.Zip(narrower), pair => Assert.True(pair.Second <= pair.First * 1.02f, $"{pair}"));
    }

    /// <summary>
    /// The circling camera's height swings with the track's own, down to level with its middle: a wide flat track,
    /// Spaceship's, showed as a dark sliver for half of each swing, and even at its highest was seen from 4 degrees.
    /// </summary>
    [Theory]
    [InlineData(Constants.DefaultTrack_Square)]
    [InlineData(Constants.SpaceshipTrack)]
    public void TheCameraCirclingTheTrackLooksDownOnItThroughTheWholeSwing(string track)
    {
        using var game = GameDriver.InRacing();
        if (SetUp.GetTrackName() != track)
        {
            SetUp.GetModel(RaceSelectedModelType.Track).ModelName = track;
            SetUp.LoadRacingTrack();
            game.Run(0.5f);
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        }
        var orbit = SceneParts.Get<RaceCameraManagerMB>();
        Assert.True(orbit.IsOrbiting);
        List<float> lookDowns = [];
        // Two swings, there and back, with their pauses.
        for (var i = 0; i < 40; i++)
        {
            game.Run(0.25f);
            var away = Camera.Main.Transform.Position - orbit.PositionToLookAt;
            lookDowns.Add(MathF.Atan2(away.Y, new Vector2(away.X, away.Z).Length()) / Scalar.DegreesToRadians);
        }
        Assert.InRange(lookDowns.Min(), 11, 90);
    }

    [Fact]
    public void TheTrackCircledBehindTheSetUpOfATallWindowFillsTheViewDownToTheShelf()
    {
        using var game = GameDriver.InRacing();
        game.Resize(720, 1280);
        // The swing that was under way when the window changed runs out first.
        game.Run(4.5f);
        Assert.True(RaceTrackSizeComputer.GetRaceTrackModelSize(out var size, out var middle));
        var (low, high) = (middle - size / 2, middle + size / 2);
        var shelfTop = Widgets.TrackSelection!.Rect.ScreenRect.Max.Y;

        for (var time = 0f; time < 9; time += 0.25f)
        {
            game.Run(0.25f);
            var camera = Camera.Main.Transform.Position;
            var nearest = new Vector3(Math.Clamp(camera.X, low.X, high.X), low.Y, Math.Clamp(camera.Z, low.Z, high.Z));
            var seen = Camera.Main.WorldToScreenPoint(nearest);
            Assert.True(
                seen.Z <= 0 || seen.Y <= shelfTop,
                $"the ground at {seen.Y} above the shelf at {shelfTop}, after {time} s"
            );
        }
    }

    /// <summary>
    /// The controls card leaves the wheel and the pedals in sight, and the hint to try the keys, which comes a few
    /// seconds later, stands clear of the card and of them too: in German it lay over the top of the wheel in a tall
    /// window.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.cn)]
    public void TheControlsCardAndItsHintLeaveTheWheelAndThePedalsInSight(LanguageType language)
    {
        using var game = AtTheControlsCard(language);
        var hint = RaceManager.Instance.RaceUIMB.InfoGo;
        game.WaitUntil(() => hint.IsActiveInHierarchy, seconds: 5);

        var playing = ScenesManager.Instance.InGameManagerMB;
        List<string> faults = [];
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768), (720, 1280) })
        {
            game.Resize(width, height);
            game.Step(3);
            var card = SceneParts.Get<KeyboardInputTesterMB>().TestInputsPanelGO.Get<UiRect>()!.ScreenRect;
            var help = hint.Get<UiRect>()!.ScreenRect;
            var window = new Rect(0, 0, width, height);
            foreach (var (name, rect) in new[] { ("card", card), ("hint", help) })
                if (!window.Contains(rect.Min) || rect.Max.X > width || rect.Max.Y > height)
                    faults.Add($"{name} {rect} out of {width}x{height}");
            if (help.Overlaps(card))
                faults.Add($"hint {help} over the card {card} at {width}x{height}");
            foreach (
                var control in new UiComponent[]
                {
                    playing.SteeringwheelUI,
                    playing.BreakButton,
                    playing.AccelerateButton,
                }
            )
            {
                Assert.True(control.IsLive, control.Owner.Name);
                foreach (var (name, rect) in new[] { ("card", card), ("hint", help) })
                    if (rect.Overlaps(control.Rect.ScreenRect))
                        faults.Add(
                            $"{name} {rect} over {control.Owner.Name} {control.Rect.ScreenRect} at {width}x{height}"
                        );
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The keys to try stand in one line, each with its word below it: a word that took two lines, as Japanese
    /// "レスキュー", or that only just fitted, as Russian "Спасение", raised its key above the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedTextsTests.Shipped), MemberType = typeof(ShippedTextsTests))]
    public void TheKeysToTryStandInOneLineWhateverTheirWords(LanguageType language)
    {
        using var game = AtTheControlsCard(language);

        List<string> faults = [];
        foreach (var (width, height) in new[] { (1280, 720), (720, 1280) })
        {
            game.Resize(width, height);
            game.Step(3);
            var keys = SceneParts.Get<KeyboardInputTesterMB>().Pictures.Where(key => key.Picture.IsLive).ToList();
            Assert.NotEmpty(keys);
            var line = keys[0].Picture.Rect.ScreenRect.Max.Y;
            foreach (var (control, picture) in keys)
                if (MathF.Abs(picture.Rect.ScreenRect.Max.Y - line) > 0.5f)
                    faults.Add($"{control} at {picture.Rect.ScreenRect.Max.Y} for {line} at {width}x{height}");
        }
        Assert.Empty(faults);
    }

    /// <summary>A racing game in the language, at the card of the controls to try before the race.</summary>
    private static GameDriver AtTheControlsCard(LanguageType language)
    {
        var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        return game;
    }

    [Fact]
    public void ARaceThatNeverGetsReadyGoesBackToTheSetUpAndLoadsTheTrackAgain()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        SetUp.RaceStarterMB!.StopRaceInitialization();
        game.Click(Widgets.RaceStartButton);

        game.Run(11.5f);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        game.Run(1);
        Assert.Contains(game.TakeErrors(), error => error.Text == "Unexpected too long to load");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 10);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(SetUp.IsTrackStep());
    }

    [Fact]
    public void TheEditButtonOpensTheTrackInTheEditorAndItsOwnButtonLeadsBackToTheSetUp()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        Assert.True(ToolModeTester.Instance.IsInMouseMode());

        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(SetUp.IsTrackStep());
    }

    /// <summary>
    /// A track saved with every gate deleted and taken back to the set-up has no race to make: the set-up stood over
    /// the editor, with its tools, its marker buttons and a colour picker open, in front of the workshop's floor and
    /// plain backdrop. It shows the track as it shows any, and Start asks for gates.
    /// </summary>
    [Fact]
    public void ATrackSavedWithoutGatesIsCircledUnderTheSkyBehindTheSetUpAloneAndStartAsksForGates()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        var gates = TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager.GetOrderedCheckpointsElements();
        gates.ForEach(gate => gate.SetElementAsRemoved(true));
        game.Step();
        game.Press(Key.Control, Key.S);
        game.Run(1);

        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Run(2);

        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(ToolModeTester.Instance.IsInPreRaceMode());
        var shown = Scene.FindAll<UiButton>().FindAll(button => button.IsLive).Select(button => button.Owner.Name);
        Assert.DoesNotContain(FieldNames.AddCheckpointVisualButton, shown);
        Assert.DoesNotContain(FieldNames.MouseModeButtonB, shown);
        Assert.False(ColorPicker.isOpen, "a colour picker over the set-up");
        Assert.Equal(CameraClear.Sky, Camera.Main.Clear);
        Assert.True(SceneParts.Get<RaceCameraManagerMB>().IsOrbiting);
        Assert.Empty(game.TakeErrors());

        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.Run(0.5f);
        Assert.Equal(
            QuestionTag.RaceAddCheckpointsMessage,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A shipped track saved as a copy is offered under the title the player knows, not its file name, and the copy
    /// has records of its own: under the shipped track's file name it took the shipped track's best lap. Saved first
    /// as it was, the track is kept under the shipped name and listed under the title, which the copy then leaves it.
    /// </summary>
    [Theory]
    [InlineData(false, "Square Hollow")]
    [InlineData(true, "Square Hollow V2")]
    public void AShippedTrackSavedAsACopyIsOfferedUnderItsTitleAndKeepsRecordsOfItsOwn(bool savedFirst, string copy)
    {
        using var game = GameDriver.InRacing();
        RaceManager.Instance.InitRacerDataManager();
        RacerDataManager.Instance!.SaveBestLap(20);
        game.Click("EditRaceModel");
        game.Run(1);
        if (savedFirst)
        {
            game.Press(Key.Control, Key.S);
            game.Run(1);
            Assert.True(CreationFileNamesAccessor.ExistUserCreation(Constants.DefaultTrack_Square));
        }

        game.Press(Key.Control, Key.Shift, Key.S);
        game.Run(1);
        Assert.Equal(copy, game.Inventory.FilenameInputField.Text);
        game.Click(game.Inventory.SaveButton);
        game.Run(1);
        Assert.True(CreationFileNamesAccessor.ExistUserCreation(copy));
        // A second creation brings the advice to keep a copy of them.
        if (savedFirst)
            game.Answer(AnswerSide.MiddleAnswer);

        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(copy, SetUp.GetTrackName());
        RaceTimeManager.GetBestTimes(out _, out var bestLap);
        Assert.Equal(RacerDataManager.NoTime, bestLap);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The shipped track kept as it was is named by its title wherever its list shows it so: chosen to be saved over,
    /// in the name field and on the save button, where it goes back to its own file, and when its deletion is asked.
    /// </summary>
    [Fact]
    public void AShippedTrackKeptAsItWasIsNamedByItsTitleWhenItIsSavedOverOrDeleted()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        game.Press(Key.Control, Key.S);
        game.Run(1);

        game.Press(Key.Control, Key.Shift, Key.S);
        game.Run(1);
        game.ClickFile("Square Hollow");
        Assert.Equal("Square Hollow", game.Inventory.FilenameInputField.Text);
        Assert.DoesNotContain(Constants.DefaultTrack_Square, game.Inventory.SaveButton.Label!.Text);
        game.Click(game.Inventory.SaveButton);
        game.WaitForTheQuestion(QuestionTag.ReplaceReally);
        game.Answer(AnswerSide.LeftAnswer);
        game.Answer(AnswerSide.MiddleAnswer);
        Assert.Equal(
            [Constants.DefaultTrack_Square],
            CreationFileNamesAccessor.GetUserCreationsFileNamesWithoutExtensions()
        );

        InventoryManager.Instance.PrepareInventoryForOpen(skipSetScene: true);
        game.Run(0.5f);
        game.ClickFile("Square Hollow");
        game.Click("DeleteModelButton");
        game.WaitForTheQuestion(QuestionTag.DeleteReally2);
        var question = ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.Question.Text;
        Assert.Contains("Square Hollow", question);
        Assert.DoesNotContain(Constants.DefaultTrack_Square, question);
    }

    /// <summary>
    /// A shipped track renamed and saved over its own file goes by the player's name on the set-up's card and the
    /// menu's save row, as on the shelf: it went by the track's title there, though its file kept the player's name.
    /// </summary>
    [Fact]
    public void AShippedTrackRenamedAndSavedOverItsOwnFileGoesByThePlayersName()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        game.Type(ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField, "Lightning Loop");
        game.Press(Key.Enter);
        game.Press(Key.Control, Key.S);
        game.Run(1);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(Constants.DefaultTrack_Square, SetUp.GetTrackName());
        Assert.Equal("Lightning Loop", Widgets.ModelNameLabel.Text);
        game.Escape();
        Assert.Equal("Save “Lightning Loop”", ScenesManager.Instance.InGameMenu.SaveText.Text);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A shipped driver renamed and kept under its own file goes by the player's name on the boards at the end of the
    /// race, as on the set-up's card; a racer of the model as it ships goes by the model's title. The boards named it
    /// by the model's title, whatever the player had called it.
    /// </summary>
    [Theory]
    [InlineData("Captain Box", "Captain Box")]
    [InlineData(null, "Box Boy")]
    public void ADriverKeptUnderAShippedFileIsNamedOnTheBoardsAsTheSetUpNamesIt(string? renamed, string shown)
    {
        using var game = GameDriver.InRacing();
        var driver = ModelLoader.Find("H_BoxBoy")!.Clone();
        driver.CreationName = renamed ?? driver.CreationName;
        DataSaver.ExportDataToFile("H_BoxBoy", driver);
        SetUp.PrepareSelectModel(RaceSelectedModelType.Driver, 1);
        SetUp.OnModelSelected(1, "H_BoxBoy", false, null, true);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(shown, SetUp.GetSelectedModelLabelField(RaceSelectedModelType.Driver)!.Text);

        StartTheRace(game);
        GameDriver.EndTheRaceFirst();

        var rows = RaceManager.Instance.RaceUIMB.DriverNameTexts.Select(row => row.Text).ToList();
        Assert.Contains(shown, rows);
        Assert.DoesNotContain(renamed is null ? "Captain Box" : "Box Boy", rows);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A name typed for the track and saved with Control and S while the field still had the keys: the save did
    /// nothing, and the name was in no file.
    /// </summary>
    [Fact]
    public void ANameTypedWithoutEnterIsTheNameThatTheSaveKeysKeep()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        var field = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField;
        game.Type(field, "Lightning Loop");
        game.Press(Key.Control, Key.S);
        game.Run(1);

        Assert.False(field.IsFocused);
        DataLoader.Instance.GetCreation(Constants.DefaultTrack_Square, fromModels: false, out var saved);
        Assert.Equal("Lightning Loop", saved?.CreationName);
        Assert.False(DataSaver.Instance.HasSomethingChanged);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A name typed in the box at the set-up, then the pencil: the pencil took the track again from its file, and the
    /// name was gone with no question. The box takes a name in the editor, not at the set-up.
    /// </summary>
    [Fact]
    public void TheNameBoxTakesANameInTheEditorButNotAtTheSetUp()
    {
        using var game = GameDriver.InRacing();
        var field = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField;
        var trackName = field.Text;
        game.Click(field.Rect.ScreenCenter);
        game.Press(Key.Control, Key.A);
        game.Type("Lightning Loop");
        game.Press(Key.Enter);
        game.Run(0.5f);
        Assert.Equal(trackName, field.Text);

        game.Click("EditRaceModel");
        game.WaitUntilLoaded();
        game.Type(field, "Lightning Loop");
        game.Press(Key.Enter);
        Assert.Equal("Lightning Loop", field.Text);
        Assert.True(RaceConfigurationMB.HasUnsavedEdits());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A track only renamed, then left for the set-up: no question was asked, and the set-up took the track again from
    /// its file under its old name.
    /// </summary>
    [Fact]
    public void ATrackOnlyRenamedAsksToBeSavedOnTheWayBack()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        game.Type(ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField, "Lightning Loop");
        game.Press(Key.Enter);

        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitForTheQuestion(QuestionTag.SaveBeforeRace);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal("Lightning Loop", Widgets.ModelNameLabel.Text);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The pencil on the player's own car, deleted since it was chosen: the player is told, and the default opens.</summary>
    [Fact]
    public void TheEditButtonOnAnOwnCarDeletedSinceOpensTheDefaultOneAndSaysWhy()
    {
        using var game = GameDriver.InRacing();
        Assert.True(game.SaveDirectly("My Car"));
        SetUp.SelectModel(RaceSelectedModelType.Vehicle, "My Car", false, null, out _, 1);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        File.Delete(CreationFileNamesAccessor.GetCreationPath("My Car"));

        SetUp.EditVehicleModel();
        game.WaitUntilLoaded();
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(
            QuestionTag.ErrorDuringLoading,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        Assert.Equal(
            RaceDefaultData.GetDefaultModelName(RaceSelectedModelType.Vehicle),
            SetUp.GetRaceData().VehicleName
        );
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.NotEmpty(game.Elements);
    }

    /// <summary>
    /// The pencil pressed while the race is still being made: the making stops, so that it neither goes on over the
    /// model opened in the editor nor leaves the menu key showing the race's end boards, whose restart would race a
    /// car that has no controls.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void TheEditButtonPressedWhileTheRaceIsMadeStopsMakingIt(int frames)
    {
        using var game = GameDriver.InRacing();
        SetUp.LoadRacingTrack();
        game.Step(frames);
        Assert.True(RaceStarterMB.IsPreparingRace);

        game.Click("EditRaceModel");
        game.WaitUntilLoaded();
        game.Run(2);
        Assert.False(RaceStarterMB.IsPreparingRace);
        Assert.True(ToolModeTester.Instance.IsInMouseMode());

        game.Escape();
        Assert.False(RaceManager.Instance.RaceUIMB.IsRaceEndPanelVisible());
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
    }

    /// <summary>
    /// A preparation stopped went on outside the race starter's own steps, with the track's bake and the computer's
    /// racers, and ended by marking the race ready under whatever the scene showed by then.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(30)]
    public void APreparationStoppedIsNotMarkedReadyLater(int frames)
    {
        using var game = GameDriver.InRacing();
        SetUp.LoadRacingTrack();
        game.Step(frames);
        Assert.True(RaceStarterMB.IsPreparingRace);

        SetUp.RaceStarterMB!.StopRaceInitialization();
        game.Run(3);
        Assert.False(RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace);

        SetUp.LoadRacingTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(
            RaceVehiclesManager.MaxPlayingVehicles,
            RaceVehiclesManager.Instance.GetVehiclesTopElements().Count
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A model that no gift brings never had its thumbnail taken: the first track stood on the set-up and on its shelf
    /// as the picture of its kind, a cube on the shelf, until the player thought of the shelf's picture button.
    /// </summary>
    [Fact]
    public void EveryShippedTrackShowsAPictureOfItselfToANewPlayer()
    {
        using var game = GameDriver.InRacing();
        SetUp.ShowAndReloadTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        var card = SetUp.GetModelImageField(RaceSelectedModelType.Track)!;
        Assert.NotNull(card.Texture);
        Assert.Equal(Icon.None, card.Icon);
        var tracks = CreationFileNamesAccessor.Instance.GetModelsFileNamesWithoutExtensionsList(
            CategoryType.RaceTracks
        );
        Assert.NotEmpty(tracks);
        Assert.DoesNotContain(tracks, track => ThumbnailCache.Instance.Get(track, isModel: true) is null);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Tracks are won by racing, never given: the shelf of tracks offered another one as a gift all the same, and the
    /// gift then said that every model had been collected, with one track of four on the shelf.
    /// </summary>
    [Fact]
    public void TheShelfOfTracksOffersNoGiftThatCannotCome()
    {
        using var game = GameDriver.InRacing();
        SetUp.ShowAndReloadTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        Assert.False(ScenesManager.Instance.InventoryMB.Widgets.GetModelFromAdsButton.Visible);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A player with a creation of their own, saved in the creation game, found the set-up's shelf of tracks without a
    /// single track: it had been filled where the racing game's models are nobody's.
    /// </summary>
    [Fact]
    public void ThePlayersOwnCreationLeavesTheRacingTracksOnTheSetUpsShelf()
    {
        using var game = GameDriver.InWorkshop();
        game.SaveAs("My house");
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);

        Assert.Equal(["R_Track Square Hollow"], game.Inventory.ModelsGrid.Items.Select(item => item.Filename));
        Assert.True(game.Inventory.RewardedModelsPanel.Visible);
    }

    /// <summary>
    /// The shelf's picture button takes its pictures over the scene and gives the set-up's place to the editor: it left
    /// the race waiting at the start, and the editor's back key offered the end boards of a race that could not run.
    /// With no picture left to make, the editor was left in the walking tool that the pictures are taken in, without
    /// the flag back to the set-up, the shapes or the help, until the player chose another tool.
    /// </summary>
    [Fact]
    public void ThePicturesMadeFromTheSetUpsShelfLeaveNoRaceWaitingUnderTheEditor()
    {
        using var game = GameDriver.InRacing();
        List<(ToolModeType, string)> editors = [];
        // The second time there is no picture left to make, and nothing is loaded over the track.
        for (var time = 0; time < 2; time++)
        {
            SetUp.ShowAndReloadTrack();
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
            MakeTheShelfsPictures(game);
            Assert.False(SetUp.IsRaceConfigurationSceneVisible());
            Assert.False(RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace);
            editors.Add((ToolModesManager.Instance.CurrentToolModeType(), ShownButtons()));

            game.Escape();
            Assert.False(RaceManager.Instance.RaceUIMB.IsRaceEndPanelVisible());
            game.Escape();
        }
        Assert.Equal(ToolModeType.MouseSelection, editors[0].Item1);
        Assert.Contains(FieldNames.ShowRaceConfigurationButton, editors[0].Item2);
        Assert.Equal(editors[0], editors[1]);
        Assert.Empty(game.TakeErrors());

        static string ShownButtons() =>
            string.Join(
                ", ",
                Scene.FindAll<UiButton>().Where(each => each.IsLive).Select(each => each.Owner.Name).Order()
            );
    }

    /// <summary>
    /// The start line, the gates' sides and the cars that the race puts on the track are never saved. A lesson over the
    /// set-up leaves them in the editor: what is built against one of them stands on its own, so that it is neither
    /// taken away with the start line when that is made again nor saved under a parent that the file does not hold.
    /// </summary>
    [Fact]
    public void WhatIsBuiltAgainstTheRacesOwnStartLineStandsOnItsOwn()
    {
        using var game = InTheEditorOverAReadyRace();
        ToolModeSelector.Instance.SetCreateElementsMode();
        ParametersValuesManager.Instance.SavePrefabTypeInParams(PrefabType.Cube);
        game.Run(0.5f);
        var startLine = GeneratedElementsManager
            .Instance.GetActiveElements()
            .First(element => element.ModelName is "RS_Startline1" or "RS_GridBlackAndWhite");
        var pillar = ColorHelpersOnElement.GetParts(startLine).First(part => part.PrefabType != PrefabType.Invisible);

        var built = game.CreateAt(game.ScreenPointOf(pillar));
        Assert.InRange(Vector3.Distance(built.GO2Position(), pillar.GO2Position()), 0, 3);
        CheckpointsHelpers.Instance.ConvertStartline();
        game.Run(1);

        Assert.True(startLine.isRemoved);
        Assert.True(built.IsActive);
        Assert.True(game.SaveDirectly("Track with a tower"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A copy of one part of a racer's car, or a new frame of it, made in the editor while the race's cars are still
    /// out, stands on its own (a frame where the part stands, at its angle): the car is never saved, so either would
    /// otherwise be saved under a parent that the file does not hold.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyOrAFrameOfAPartOfARaceCarStandsOnItsOwn(bool asAFrame)
    {
        using var game = InTheEditorOverAReadyRace();
        game.Run(0.5f);
        var part = APartOfARaceCar();
        var before = game.Elements;

        game.Select(part);
        if (asAFrame)
            game.AddAFrameToTheSelection();
        else
            game.CopyTheSelection();
        game.Run(0.5f);

        var made = Assert.Single(game.Elements.Except(before));
        Assert.False(made.HasAParent());
        var offset = Vector3.Distance(made.GO2Position(), part.GO2Position());
        if (asAFrame)
        {
            Assert.Equal([part, made], AnimatorManager.Instance.Film.Frames);
            Assert.InRange(offset, 0, 0.01f);
            Assert.InRange(Vector3.Distance(made.GameObject2.Transform.Up, part.GameObject2.Transform.Up), 0, 0.01f);
            Assert.InRange(
                Vector3.Distance(made.GameObject2.Transform.Forward, part.GameObject2.Transform.Forward),
                0,
                0.01f
            );
        }
        else
            Assert.InRange(offset, 0.01f, 10);
        Assert.True(game.SaveDirectly("Track with a spare part"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A start line or gate model placed on the track from the shelf is scenery held by an invisible group: the race
    /// is made and started past it without a fault.
    /// </summary>
    [Theory]
    [InlineData("RS_Startline1")]
    [InlineData("RC_Checkpoint")]
    public void AStartLineOrGateModelPlacedOnTheTrackIsRacedPastWithoutAFault(string model)
    {
        using var game = GameDriver.InTrackEditor();
        var placed = game.Park(model, 5, 5);
        Assert.Equal(PrefabType.Invisible, placed.PrefabType);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Contains(
            GeneratedElementsManager.Instance.GetActiveElements(),
            element => element.IsACheckpointOrStartline() && element.PrefabType == PrefabType.Invisible
        );

        StartTheRace(game);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The same for such a model that the player filed as a waypoint or a jump marker, as the category buttons do: its
    /// group has no collider of its own for the race to switch off and on again.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.Waypoints)]
    [InlineData(CategoryType.JumpTakeOffs)]
    [InlineData(CategoryType.JumpLandingStarts)]
    public void AGroupFiledAsAWaypointOrJumpMarkerIsRacedPastWithoutAFault(CategoryType category)
    {
        using var game = GameDriver.InTrackEditor();
        var group = game.Park("RC_Checkpoint", 5, 5);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        var previous = group.CategoryType;
        group.CategoryType = category;
        TracksManager.UpdateVisual(group, category, previous);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Contains(
            GeneratedElementsManager.Instance.GetElementsFromCategory(category),
            element => element.PrefabType == PrefabType.Invisible
        );

        StartTheRace(game);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A start line model placed from the shelf and filed as a checkpoint joins the track's order, and the race dresses
    /// it as a gate: its group has no renderer of its own to switch off, and its parts stay as they are.
    /// </summary>
    [Fact]
    public void AGroupFiledAsACheckpointIsDressedAsAGateWithoutAFault()
    {
        using var game = GameDriver.InTrackEditor();
        var group = game.Park("RS_Startline1", 5, 5);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        var previous = group.CategoryType;
        group.CategoryType = CategoryType.Checkpoints;
        TracksManager.UpdateVisual(group, CategoryType.Checkpoints, previous);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);
        var gate = Assert.Single(
            RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements(),
            element => element.PrefabType == PrefabType.Invisible
        );
        Assert.NotNull(RaceManager.Instance.GetVisualData(gate.id)?.RightSideCheckpointElement);

        StartTheRace(game);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>From the set-up's track step through the racers and the keys to the race under way.</summary>
    private static void StartTheRace(GameDriver game)
    {
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
    }

    /// <summary>A shape of a racer's car with nothing under it, held by another of the car's shapes.</summary>
    /// <summary>
    /// The racer deleted at the set-up, then another car chosen there: the set-up takes the old car away with its seat
    /// and seats a new driver. Undo brought the deleted racer back, standing loose beside the new one, and reported
    /// that its seat was gone.
    /// </summary>
    [Fact]
    public void UndoLeavesARacerDeletedAtTheSetUpGoneOnceItsCarIsReplaced()
    {
        using var game = GameDriver.InRacing();
        // A car of the player's own, the same as the shipped one.
        DataSaver.ExportDataToFile(
            "My Car",
            ModelLoader.Find(RaceDefaultData.GetDefaultModelName(RaceSelectedModelType.Vehicle))!
        );
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        var player1 = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var deleted = player1.CharacterTopElement!;
        game.Select(deleted);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(1);
        SetUp.PrepareSelectModel(RaceSelectedModelType.Vehicle, 1);
        SetUp.OnModelSelected(1, "My Car", false, null, true);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.NotSame(deleted, player1.CharacterTopElement);
        // Raced, then the track edited, where undo is at hand.
        SetUp.SetPlayerStepIfNotYet();
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        RaceEditSwitcher.Instance.SwitchToEditTrack();
        game.Run(0.5f);

        game.Undo();

        Assert.Empty(game.TakeErrors());
        Assert.False(deleted.IsActive);
        // The race goes on with the driver that it seated.
        RaceEditSwitcher.Instance.ContinueToTestTrack();
        game.Run(0.5f);
        Assert.False(deleted.IsActive);
        Assert.Equal(deleted.ModelName, player1.CharacterTopElement?.ModelName);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The racer or its car deleted at the set-up, then Start: the race went to the keys' test with the deleted driver
    /// still counted as the car's, and nobody at the wheel. Start makes again what the set-up names.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartMakesAgainARacerOrCarDeletedAtTheSetUp(bool isTheCarDeleted)
    {
        using var game = GameDriver.InRacing();
        var player1 = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var deleted = isTheCarDeleted ? player1.VehicleTopElement! : player1.CharacterTopElement!;
        var (oldCar, oldDriver) = (player1.VehicleTopElement!, player1.CharacterTopElement!);
        game.Select(deleted);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(1);
        Assert.False(deleted.IsActive);

        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);

        Assert.True(player1.VehicleTopElement is { IsActive: true } car && car.ModelName == oldCar.ModelName);
        Assert.True(
            player1.CharacterTopElement is { IsActive: true } driver && driver.ModelName == oldDriver.ModelName
        );
        Assert.Same(player1.CharacterTopElement, player1.DriverItem?.TopElement());
        Assert.True(player1.IsInVehicle);
        RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.Empty(game.TakeErrors());
        // Undo in the track editor leaves the deleted one gone: the race has made its own in its place.
        var (seated, inCar) = (player1.VehicleTopElement, player1.CharacterTopElement);
        RaceEditSwitcher.Instance.SwitchToEditTrack();
        game.Run(0.5f);
        game.Undo();
        RaceEditSwitcher.Instance.ContinueToTestTrack();
        game.Run(0.5f);
        Assert.False(oldCar.IsActive || oldDriver.IsActive);
        Assert.Equal(
            [seated!.ModelName, inCar!.ModelName],
            new[] { player1.VehicleTopElement?.ModelName, player1.CharacterTopElement?.ModelName }
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The racer that the race seated in its car stays sitting there under the editor. A model then taken in hand and
    /// dropped out of the selection was not selected again, as if it were the one in the car, and the camera's reset
    /// then found nothing to centre on.
    /// </summary>
    [Fact]
    public void AModelTakenInHandBesideTheSeatedRacerIsSelectedAgainWhenItDropsOut()
    {
        using var game = InTheEditorOverAReadyRace();
        var model = TakeAModelInHandBesideTheSeatedRacer(game);

        SelectedElements.Instance.ResetSelection();
        game.Step();
        Assert.Equal([model], game.Selection);

        // The reset shows in the row of more actions once the camera no longer follows the model.
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.EmbarkDebarkCameraButton);
        game.Click(FieldNames.ResetCameraButton);
        game.Run(1);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AModelTakenInHandBesideTheSeatedRacerIsLetGoOfOnceItIsGone()
    {
        using var game = InTheEditorOverAReadyRace();
        var model = TakeAModelInHandBesideTheSeatedRacer(game);

        model.SetElementAsRemovedAndRemoveHisChildren();
        game.Run(1);

        Assert.Null(CharacterMovementsMB.SelectedElement);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.Empty(game.TakeErrors());
    }

    private static GeneratedElement TakeAModelInHandBesideTheSeatedRacer(GameDriver game)
    {
        // Sitting in the car, no longer at the wheel.
        Assert.NotNull(RaceVehiclesManager.Instance.Player1VehicleManager!.VehicleTopElement);
        Assert.False(VehicleManager.Instance.IsInVehicle);
        game.Select(game.Build.Cube(new(0, 0.25f, -6)));
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        return Assert.IsType<GeneratedElement>(CharacterMovementsMB.SelectedElement);
    }

    private static GeneratedElement APartOfARaceCar() =>
        GeneratedElementsManager
            .Instance.GetActiveElements()
            .First(element =>
                element is { IsNotSavable: true, IsInvisiblePrefab: false, IsADuplicate: false }
                && element.GetActiveChildren().Count == 0
                && element.GetParentElement() is { IsNotSavable: true, IsInvisiblePrefab: false }
            );

    /// <summary>
    /// The race seats the racer in the car that the set-up shows. A way to the editor that loads nothing over the race,
    /// as the shelf's pictures when none is left to make, or a lesson begun over the set-up, left the racer counted at
    /// the wheel there, among the editor's tools, with the car still one that drives.
    /// </summary>
    [Fact]
    public void TheEditorReachedFromTheSetUpWithNothingLoadedHasNobodyAtTheWheel()
    {
        using var game = GameDriver.InRacing();
        MakeTheShelfsPictures(game);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        Assert.True(car.IsInVehicle);

        // Every picture is made now: nothing is loaded over the race.
        MakeTheShelfsPictures(game);

        Assert.True(game.FindButton(FieldNames.DeleteModeButtonR).IsLive);
        Assert.False(VehicleManager.Instance.IsInVehicle);
        Assert.Null(car.CarControllerMB);
        Assert.True(car.VehicleTopElement!.IsActive);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The computer's last racer ends the making of the race a frame after it is seated. The shelf's picture button
    /// pressed in between, with no picture left to make, stopped the race for the editor and got out of its car, and
    /// the end came all the same: it took the car left for the race's, and marked the race ready under the editor.
    /// </summary>
    [Fact]
    public void ThePicturesAskedForAsTheLastRacerIsSeatedLeaveNoRaceReadyUnderTheEditor()
    {
        using var game = GameDriver.InRacing();
        MakeTheShelfsPictures(game);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        SetUp.SelectModelFromInventoryButtonAction();
        var racers = AIVehiclesInstantiator.Instance;
        game.WaitUntil(() => !racers.IsEndOfPreparationSignalled, seconds: 30);
        game.WaitUntil(() => racers.IsEndOfPreparationSignalled, seconds: 30);
        Assert.True(RaceStarterMB.IsPreparingRace);

        ScenesManager.Instance.InventoryMB.BuildPicturesAction();
        game.Run(1);

        Assert.False(RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace);
        Assert.False(ToolModeTester.Instance.IsInPreRaceMode());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The shelf's picture button, and the way from the shelf to the editor once they are made.</summary>
    private static void MakeTheShelfsPictures(GameDriver game)
    {
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        game.Click(ScenesManager.Instance.InventoryMB.Widgets.BuildPicturesButton);
        game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning, seconds: 30);
        game.Run(1);
        game.Escape();
        game.Run(1);
    }

    /// <summary>The editor shown over a race made ready, with the race's own start line and cars still out.</summary>
    private static GameDriver InTheEditorOverAReadyRace()
    {
        var game = GameDriver.InRacing();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        SetUp.StopTheRaceForTheEditor();
        return game;
    }

    /// <summary>The track editor's menu offers nothing that only the creation game has, such as its shooting round.</summary>
    [Fact]
    public void TheTrackEditorsMenuLeavesOutTheCreationGamesQuestsAndRound()
    {
        using var game = GameDriver.InTrackEditor();
        game.Escape();
        game.Run(1);
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
        game.UseMenu("MenuPlay");

        Assert.Contains("MenuTakePhoto", Shown());
        Assert.Empty(Shown().Intersect(["MenuCollectShapes", "MenuShooterQuest", "MenuShooterGame"]));
        Assert.False(Runtime.HasQuit);
    }

    private static List<string> Shown() =>
        [
            .. Scene
                .FindAll<UiButton>()
                .Where(button => button.IsLive)
                .Select(button => button.Label?.Key ?? button.Owner.Name),
        ];

    /// <summary>
    /// A gift's message opens the import shelf over the set-up: a model taken from it is placed in the editor, out of
    /// the car. It left the race waiting at the start with the driver out of the car, for the next start to race.
    /// </summary>
    [Fact]
    public void AModelImportedOverTheSetUpLeavesNoRaceWaitingUnderTheEditor()
    {
        using var game = GameDriver.InRacing();
        InventoryManager.Instance.PrepareInventoryForImport(false);
        game.Run(0.5f);
        game.Click("FileItem0");
        game.Run(1);

        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.False(RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace);
        game.Click("EditButton");
        game.Click(FieldNames.ShowRaceConfigurationButton);
        // The character placed is an edit: back to the race without keeping it.
        game.Answer(AnswerSide.RightAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.NotNull(RaceVehiclesManager.Instance.Player1VehicleManager!.CharacterTopElement);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The warning of a creation with nothing in it leads back to the set-up; from the editor, where no race waits, the
    /// race is made again. The set-up came back alone, and its start waited for nothing until it gave up.
    /// </summary>
    [Fact]
    public void TheEmptyCreationWarningLeadsFromTheEditorBackToARaceThatGetsReady()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        Assert.False(RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace);

        MessagesManager.Instance.DisplayNoElementMessage();
        game.Answer(AnswerSide.MiddleAnswer);

        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The menu's import closes the shelf first, with the shelf's own close button: in the editor of the race's
    /// track, after a model was looked for on the set-up's shelf, that brought the set-up back over the editor with no
    /// race made, and its Start waited in vain.</summary>
    [Fact]
    public void ImportingInTheTrackEditorLeavesTheSetUpClosedAfterItsShelfWasUsed()
    {
        using var game = GameDriver.InRacing();
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(0.5f);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        game.Click("EditRaceModel");
        game.Run(3);

        // The editor's menu is behind the back key.
        game.Escape();
        game.UseMenu("MenuFiles", "MenuImport");

        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A track begun anew from the set-up's shelf is built in the editor, with no set-up left over it, nor the
    /// creation game's help and its word that everyone can now walk there.
    /// </summary>
    [Fact]
    public void ANewTrackStartedFromTheSetUpsShelfOpensTheEditorAloneAndItsOwnButtonLeadsBack()
    {
        using var game = GameDriver.InRacing();
        Assert.True(GameController.IsNewUser());
        SetUp.SelectModelFromInventoryButtonAction();
        Assert.Equal(CategoryType.RaceTracks, ScenesManager.Instance.InventoryMB.CurrentSubCategoryType);
        game.Run(0.5f);

        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        var walking = LocalizationManager.Instance.GetLocalizedValue("RebakeFinished");
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            Assert.NotEqual(walking, SceneParts.Get<InfoManagerMB>().InfoTextFieldL.Text);
        }

        Assert.False(TutoHelpMB.IsHelpOn);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        Assert.True(CurrentCreationManager.Instance.IsCurrentCreationATrack());
        Assert.True(game.FindButton(FieldNames.AddCheckpointVisualButton).IsLive);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => SetUp.IsRaceConfigurationSceneVisible(), seconds: 30);
    }

    /// <summary>
    /// A creation of a kind that races in no way, begun from the set-up's shelf, is built in the editor too: the set-up
    /// stayed over the editor's tools, with the old track's card and its way to the racers.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.NonMilitaryVehicles)]
    [InlineData(CategoryType.Humans)]
    [InlineData(CategoryType.Dog)]
    public void ANewCreationOfAnotherKindStartedFromTheSetUpsShelfOpensTheEditorAloneAndItsOwnButtonLeadsBack(
        CategoryType category
    )
    {
        using var game = GameDriver.InRacing();
        StartNewFromTheShelf(game, category);

        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Equal(category, CurrentCreationManager.Instance.CurrentCategoryType);
        Assert.True(game.FindButton(FieldNames.ShowRaceConfigurationButton).IsLive);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible() && SetUp.IsTrackStep());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A car begun from the set-up's shelf and saved in the editor is the race's car; back on the track step, the card
    /// named the car as the kind shown, with no header lit and arrows that stepped through cars.
    /// </summary>
    [Fact]
    public void ACarMadeFromTheSetUpsShelfIsRacedAndTheTrackStepShowsTheTrackAgain()
    {
        using var game = GameDriver.InRacing();
        StartNewFromTheShelf(game, CategoryType.CarsAndFourWheels);
        game.Build.Cube(new(0, 1, 0));
        game.Escape();
        game.SaveAs("My Car");

        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(SetUp.IsTrackStep());
        Assert.True(SetUp.IsTrackView);
        Assert.Equal("TRACK", SetUp.Widgets.ModelTypeLabel.Text);
        Assert.True(SetUp.Widgets.HeaderOf(RaceSelectedModelType.Track)!.IsSelected);
        Assert.Equal("My Car", RaceVehiclesManager.Instance.Player1VehicleManager!.VehicleTopElement!.ModelName);
    }

    /// <summary>
    /// The editor's own shelf, opened from its shapes, starts a new creation too: the set-up that the new start showed
    /// stood over the editor's tools, with the old track's card and its way to the racers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewCreationStartedFromTheEditorsShelfLeavesNoSetUpOverTheEditor(bool isChanged)
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        // As an edit leaves it: the new start first asks whether to save, and the answer goes on with it.
        DataSaver.Instance.HasSomethingChanged = isChanged;
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(1);
        game.Click(FieldNames.ShowInventoryButton);
        game.Run(0.5f);

        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        if (isChanged)
            game.Answer(AnswerSide.RightAnswer);
        game.Run(1);

        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => SetUp.IsRaceConfigurationSceneVisible(), seconds: 30);
    }

    /// <summary>
    /// A new track from the shelf is named after its kind until it is saved; the name typed when saving it in the
    /// editor is then its name, in the editor and in its file, rather than the kind's name for every such track.
    /// </summary>
    [Fact]
    public void ANewTrackFromTheShelfSavedInTheEditorTakesTheTypedName()
    {
        using var game = GameDriver.InRacing();
        StartNewFromTheShelf(game);
        var creation = ScenesManager.Instance.CurrentCreationScene;
        Assert.Equal(CurrentCreationScene.GetCategoryName(CategoryType.RaceTracks), creation.GetCreationName());
        game.Build.Cube(new(0, 1, 0));

        game.Escape();
        game.SaveAs("Box Loop");

        Assert.Equal("Box Loop", creation.GetCreationName());
        DataLoader.Instance.GetCreation("Box Loop", false, out var saved);
        Assert.Equal("Box Loop", saved?.CreationName);
    }

    /// <summary>
    /// A track opened with no track data gets its first track only when its first marker stands: until then a new
    /// checkpoint has none to be turned by, as on an empty track, and that is no fault.
    /// </summary>
    [Fact]
    public void ACheckpointAboutToBeAddedToATrackWithNoTrackDataYetIsTurnedWithoutAnError()
    {
        using var game = GameDriver.InRacing();
        StartNewFromTheShelf(game);
        TracksDataManager.Instance.ClearTracks();
        game.ChooseTool(ToolModeType.CreateElements);
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.TakeErrors();

        CreateObjectExecutor.UpdateCheckpointOrientation();
        var first = game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8)));

        Assert.Empty(game.TakeErrors());
        Assert.Equal(CategoryType.Checkpoints, first.CategoryType);
        Assert.NotNull(TracksDataManager.Instance.GetCurrentTrack());
    }

    [Fact]
    public void BackFromAnEditedTrackWithoutSavingTheRaceTakesTheTrackAgain()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        // As any edit of the track does.
        DataSaver.Instance.HasSomethingChanged = true;

        game.Click(FieldNames.ShowRaceConfigurationButton);
        Assert.Equal(QuestionTag.SaveBeforeRace, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
        game.Answer(AnswerSide.RightAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.True(SetUp.IsRaceConfigurationSceneVisible() && SetUp.IsTrackStep());
        Assert.Same(
            TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager,
            RaceManager.Instance.CheckpointsManager
        );
        Assert.NotEmpty(RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements());
    }

    /// <summary>
    /// Saving the track on the way back from the editor makes the player's own copy of it, whose picture is written
    /// with the save: the set-up's card showed the kind's icon in its place until the game was started again.
    /// </summary>
    [Fact]
    public void ATrackSavedOnTheWayBackToTheSetUpShowsItsOwnPicture()
    {
        using var game = GameDriver.InTrackEditor();
        game.Park("RC_Checkpoint", 5, 5);

        game.Click(FieldNames.ShowRaceConfigurationButton);
        Assert.Equal(QuestionTag.SaveBeforeRace, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);

        Assert.False(SetUp.GetCurrentModelIsIncluded());
        var card = SetUp.GetModelImageField(RaceSelectedModelType.Track)!;
        Assert.NotNull(card.Texture);
        Assert.Equal(Icon.None, card.Icon);
    }

    /// <summary>
    /// A shipped track changed in the editor, or a track or a car begun from the set-up's shelf, and the game closed
    /// before the way back to the set-up asked to save: the work was in no file at the next start.
    /// </summary>
    [Theory]
    [InlineData("shipped track")]
    [InlineData("new track")]
    [InlineData("new car")]
    public void WorkLeftInTheEditorIsSavedWhenTheGameEnds(string work)
    {
        using var game = GameDriver.InRacing();
        if (work == "shipped track")
        {
            game.Click("EditRaceModel");
            game.WaitUntilLoaded();
        }
        else
            StartNewFromTheShelf(game, work == "new car" ? CategoryType.CarsAndFourWheels : null);
        game.Build.Cube(new(0, 1, 0));
        DataSaver.Instance.SomethingHasChanged();
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();
        var before = Directory.GetFiles(game.DataPath("Creations"), "*.vk3");

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        // A track with no checkpoints yet is shown on the set-up, not made ready to race.
        game.WaitUntil(SetUp.IsRaceConfigurationSceneVisible);
        game.Run(1);

        var saved = Assert.Single(Directory.GetFiles(game.DataPath("Creations"), "*.vk3").Except(before));
        Assert.NotEqual(FileNames.AutoSavedFilename, Path.GetFileName(saved));
        DataLoader.Instance.GetCreation(Path.GetFileNameWithoutExtension(saved), fromModels: false, out var creation);
        Assert.Equal(elements, creation?.Ges.Count(record => record.G == 0));
    }

    [Fact]
    public void TwoLoadsInOneFrameBuildTheTrackOnce()
    {
        using var game = GameDriver.InRacing();
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();

        SetUp.LoadRacingTrack();
        SetUp.LoadRacingTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
    }

    // Player 1 sits in the car before the computer's racers are made: the race is still being prepared.
    private static GameDriver InRacingWithTheRaceBeingMade()
    {
        var game = GameDriver.InRacing();
        SetUp.LoadRacingTrack();
        game.WaitUntil(
            () => RaceStarterMB.IsPreparingRace && ToolModeTester.Instance.IsInLandVehicleNavigation(),
            seconds: 30
        );
        return game;
    }

    /// <summary>
    /// A notice shown while the race was being made, with player 1 already at the wheel (a save's announcement that
    /// came a moment after going back to the set-up, say), paused the drive as it would a race: the making of the race
    /// waited on game time that had stopped, and Start then showed the loading sign for good.
    /// </summary>
    [Fact]
    public void ANoticeWhileTheRaceIsMadeDoesNotHoldItUp()
    {
        using var game = InRacingWithTheRaceBeingMade();

        // As a save's announcement with its advice to keep a copy does.
        ScenesManager.Instance.QuestionsMessagesManager.AskQuestion(
            QuestionTag.DataSavedSuccessfullyWithBackupRecommendation,
            null,
            showNow: true,
            "My Track",
            "Creations"
        );
        game.Step();

        Assert.True(TimeScaleManager.Instance.IsTimeGoing);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        if (ScenesManager.Instance.IsMessageBoxShown())
            game.Answer(AnswerSide.MiddleAnswer);
        // On to the racers, then Start.
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 10);
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
    }

    [Fact]
    public void ANewCreationWhileTheRaceIsMadeStopsMakingItAndLeavesTheCar()
    {
        using var game = InRacingWithTheRaceBeingMade();

        // As the answer to the save question does.
        ScenesManager.Instance.InventoryMB.ReallyStartNewModel();
        Assert.Empty(game.TakeErrors());
        Assert.False(RaceStarterMB.IsPreparingRace);
        Assert.False(ToolModeTester.Instance.IsInLandVehicleNavigation());
        Assert.False(VehicleManager.Instance.IsInVehicle);

        game.Run(3);
        Assert.Empty(game.TakeErrors());
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
    }

    /// <summary>
    /// Start pressed while the creation is being saved for a new one: the race that waits at the controls test is given
    /// up with it, so that its "Ready!" cannot count down on the empty new creation, with no car.
    /// </summary>
    [Fact]
    public void ANewCreationWhileTheRaceWaitsAtTheControlsTestPutsTheTestAway()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);

        // As the answer to the save question does.
        ScenesManager.Instance.InventoryMB.ReallyStartNewModel();
        game.Run(3);

        Assert.Empty(game.TakeErrors());
        Assert.False(RaceManager.Instance.IsTestKeyboardStep);
        Assert.False(RaceStarterMB.IsCountingDownOrBeforeCountDown());
        Assert.False(RaceManager.Instance.IsRacing);
    }

    /// <summary>
    /// A model rebuilt step by step from the shelf replaces the track whose markers the race hid; the reset finds them
    /// among the player's elements, though the guide model is already the one being loaded.
    /// </summary>
    [Fact]
    public void AModelRebuiltStepByStepOverAReadyRaceReplacesTheTrackWithoutAnError()
    {
        using var game = GameDriver.InRacing();
        Assert.NotEmpty(TracksDataManager.Instance.GetCurrentTrackVisualsElements());

        // As the shelf's rebuild button does once the creation is saved.
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        Assert.True(CreationItem.OpenFile("O_OfficeTable"));
        game.Run(3);

        Assert.Empty(game.TakeErrors());
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.NotEmpty(GeneratedElementsManager.Instance.UserGuideElements);
    }

    [Fact]
    public void ATrackBegunInTheWorkshopWithoutMarkersIsOpenedAsATrackStillBeingBuilt()
    {
        using var game = GameDriver.InWorkshop();
        game.Build.Cube(new(0, 1, 0));
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.RaceTracks;
        Assert.True(game.SaveDirectly("My Track"));
        new GameSelector().SetGameAsRacingGame();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        SetUp.SelectModel(RaceSelectedModelType.Track, "My Track", false, null, out _, 1);
        SetUp.LoadRacingTrack();
        game.Run(1);
        game.WaitUntil(() => !LoadingManagerMB.Instance.IsSomethingLoading(), seconds: 10);

        // Like a track whose markers were all taken away: its bake ends and no race follows, and it keeps the
        // player's choice and an empty first track, the creation's own, for the markers to come.
        Assert.Empty(game.TakeErrors());
        Assert.Equal("My Track", SetUp.GetTrackName());
        var track = Assert.Single(TracksDataManager.Instance.Tracks!);
        Assert.Same(track, Assert.Single(RaceManager.Instance.TrackSavedData!.Tracks));
        Assert.Equal(0, RaceManager.Instance.NbCheckpoints);
    }

    /// <summary>
    /// The shipped track's gates have their boxes switched off for the race, and a gate given back with it kept its
    /// box switched off: the road of a player's track chosen next, made of the same shape, took that box and was no
    /// ground at all, so every car of the grid was over nothing and the track was refused.
    /// </summary>
    [Fact]
    public void APlayersTrackChosenAfterAShippedOneHasSolidGroundBehindItsStartLine()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.Cube,
            Constants.TrunkId,
            new Vector3(0, -0.25f, 0),
            Quaternion.Identity,
            new Vector3(30, 0.5f, 80),
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: false,
            out _
        );
        foreach (var gate in new Vector3[] { new(3, 0.25f, 0), new(11, 0.25f, 25), new(-5, 0.25f, 25) })
        {
            var marker = game.Build.Cube(gate);
            CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
            marker.CategoryType = CategoryType.Checkpoints;
            TracksManager.UpdateVisual(marker, CategoryType.Checkpoints, CategoryType.Undefined);
        }
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.RaceTracks;
        Assert.True(game.SaveDirectly("My Track"));
        // Into racing as a player comes, which loads the shipped track first and makes it ready to race.
        GamesManager.Instance.SetGameType(GameType.Corvane);
        new GameSelector().SetGameAsRacingGame();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        SetUp.SelectModel(RaceSelectedModelType.Track, "My Track", false, null, out _, 1);
        SetUp.LoadRacingTrack();
        game.Run(1);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);

        Assert.Empty(game.TakeErrors());
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!;
        Assert.False(RaceStartPositionsComputer.Instance.IsGridOverNothing(start));
        var ground = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            start.GO1Position() - 10 * start.GameObject1.Transform.Forward,
            orOnGeneratedElements: true,
            out var contact,
            1
        );
        Assert.True(ground);
        Assert.Equal(0, contact.TerrainPosition.Y, 0.01f);
    }

    /// <summary>
    /// A driver picked from the shelf while the chosen track has no start, so that no race and no car of the player's
    /// could be made, waits for the next race: there was no driver to take out of a car, and no car to seat one in.
    /// A relaunch on such a track leaves the player with no car at all, the set-up's earlier race with a stale one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADriverPickedWhileTheTrackHasNoRaceWaitsForTheNextOne(bool relaunched)
    {
        using var game = GameDriver.InWorkshop();
        game.Build.Cube(new(0, 1, 0));
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.RaceTracks;
        Assert.True(game.SaveDirectly("My Track"));
        new GameSelector().SetGameAsRacingGame();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        SetUp.SelectModel(RaceSelectedModelType.Track, "My Track", false, null, out _, 1);
        SetUp.LoadRacingTrack();
        game.Run(1);
        game.WaitUntil(() => !LoadingManagerMB.Instance.IsSomethingLoading(), seconds: 10);
        if (relaunched)
        {
            game.Quit();
            game.StartAfresh();
            game.Launch(nameof(GameType.Racing));
            game.Run(1);
            game.WaitUntil(() => !LoadingManagerMB.Instance.IsSomethingLoading(), seconds: 10);
        }
        // The track without a race is shown behind the set-up as any track is.
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.DriversHeadersButtons[0]);
        Assert.False(RaceStarterMB.IsReadyToStartRace);

        SetUp.OnReplaceSelectedModelFromInventoryModelButtonClick(1);
        SetUp.OnModelSelected("H_FastTina", true, null, true, false);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal("H_FastTina", SetUp.GetRaceData().DriverName);
        SetUp.SelectModel(RaceSelectedModelType.Track, Constants.DefaultTrack_Square, true, null, out _, 1);
        SetUp.LoadRacingTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal("H_FastTina", RaceVehiclesManager.Instance.Player1VehicleManager!.CharacterTopElement?.ModelName);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The player's own car, deleted or emptied since it was chosen, gives way to the default car; an empty one was
    /// taken for a car, could not be made, and the race never got ready.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeletedOrEmptiedUserCarGivesWayToTheDefaultOneAndTheRaceStillGetsReady(bool emptied)
    {
        using var game = GameDriver.InRacing();
        Assert.True(game.SaveDirectly("My Car"));
        SetUp.SelectModel(RaceSelectedModelType.Vehicle, "My Car", false, null, out _, 1);
        // The car is player 1's own choice: every query of it says so.
        Assert.Equal("My Car", SetUp.GetRaceData().VehicleName);
        Assert.Equal(
            "My Car",
            Preferences.GetString(
                RaceConfigurationPreference.GetSelectedModelNameKey(RaceSelectedModelType.Vehicle) + "1"
            )
        );

        if (emptied)
            DataSaver.ExportDataToFile("My Car", new SavedData { Ges = [], DataVersion = 4 });
        else
            File.Delete(CreationFileNamesAccessor.GetCreationPath("My Car"));
        SetUp.LoadRacingTrack();
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 5);
        // The player is told; a creation deleted since it was chosen is no fault of the game's.
        Assert.Empty(game.TakeErrors());

        Assert.Equal(
            emptied ? QuestionTag.NoElementMessage : QuestionTag.ErrorDuringLoading,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        Assert.Equal("V_BananaCar", SetUp.GetRaceData().VehicleName);
        Assert.Equal(
            "V_BananaCar",
            Preferences.GetString(
                RaceConfigurationPreference.GetSelectedModelNameKey(RaceSelectedModelType.Vehicle) + "1"
            )
        );
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal("V_BananaCar", RaceVehiclesManager.Instance.Player1VehicleManager!.VehicleTopElement!.ModelName);
    }

    /// <summary>
    /// A creation with nothing in it, picked as the driver, gives way to the default one: the player is told, and the
    /// way back from the warning prepares a race that gets ready. Kept as the choice, it was built again at each
    /// preparation and warned again, so that the warning never let go.
    /// </summary>
    [Fact]
    public void AnEmptyCreationPickedAsTheDriverGivesWayToTheDefaultOne()
    {
        using var game = GameDriver.InRacing();
        var driver = SetUp.GetRaceData().DriverName;
        DataSaver.ExportDataToFile("Empty", new SavedData { Ges = [], DataVersion = 4 });

        SetUp.PrepareSelectModel(RaceSelectedModelType.Driver, 1);
        SetUp.OnModelSelected(1, "Empty", false, null, true);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 5);
        Assert.Equal(QuestionTag.NoElementMessage, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.Equal(driver, SetUp.GetRaceData().DriverName);
        game.Answer(AnswerSide.MiddleAnswer);

        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.False(ScenesManager.Instance.IsInMessageBox());
        Assert.Equal(driver, RaceVehiclesManager.Instance.Player1VehicleManager!.CharacterTopElement?.ModelName);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AHeaderPressedBeforePlayer1IsSeatedLeavesTheCameraQuietly()
    {
        using var game = new GameDriver();
        game.Launch(nameof(GameType.Racing));
        SetUp.StartlineHeaderButtonAction();
        SetUp.TrackHeaderButtonAction();
        game.Click("ConfirmLanguage");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(SetUp.IsTrackView);
    }

    [Fact]
    public void RespawnPosesAreStoredAgainAfterAReplay()
    {
        using var game = GameDriver.InRacing();
        var vehicles = RaceVehiclesManager.Instance;

        vehicles.ConvertVehiclesForReplay();
        Assert.True(vehicles.IsStopped);
        vehicles.ConvertVehiclesAfterReplay();
        Assert.False(vehicles.IsStopped);

        vehicles.ConvertVehiclesForReplay();
        vehicles.RestartVehicles();
        Assert.False(vehicles.IsStopped);

        vehicles.ConvertVehiclesForReplay();
        vehicles.ClearVehicles();
        Assert.False(vehicles.IsStopped);
    }

    /// <summary>The gift is shown in place of the track and the racers, whose parts are out of the scene meanwhile.</summary>
    [Fact]
    public void TheSetUpStepsAsideWhileAGiftIsShown()
    {
        using var game = GameDriver.InRacing();
        var car = RaceVehiclesManager.Instance.GetPlayerVehicleManager(1)!.VehicleTopElement;
        var tutorial = Widgets.TutorialGO.Get<UiButton>()!;
        game.Click("Magnify");
        game.Click("VegetationGroupButton");
        game.Click(game.Inventory.GetModelFromAdsButton);
        game.Answer(AnswerSide.LeftAnswer);

        Assert.True(FreeModelsManager.Instance.IsRewarding);
        game.Click(tutorial.Rect.ScreenCenter);
        game.Answer(AnswerSide.MiddleAnswer);

        Assert.Empty(game.TakeErrors());
        Assert.False(RacerTutorialManager.Instance.IsInTutorial);
        Assert.Same(car, RaceVehiclesManager.Instance.GetPlayerVehicleManager(1)!.VehicleTopElement);
        // The gift's message leads to the shelf it was given on, and the set-up is there behind it.
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(0.5f);
        Assert.True(UiHitTest.Reaches(tutorial));
    }

    /// <summary>
    /// A gift taken from the shelf at the racers' step is shown in place of the track and the racers while its picture
    /// is taken: the set-up's camera went on circling the car, which was out of the scene meanwhile, and the new
    /// model's picture showed only the sky.
    /// </summary>
    [Fact]
    public void AGiftFromTheRacersShelfIsPhotographedInTheMiddleOfTheView()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        game.Run(0.5f);
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(1);
        game.Click(game.Inventory.GetModelFromAdsButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => ScreenshotButtonsHandler.IsTakingScreenShot, seconds: 20);

        var camera = CameraHelper.Instance.MainCameraCamera;
        var gift = game.Elements.Select(element => element.GameObject1.Transform.Position).ToList();
        Assert.NotEmpty(gift);
        var middle = camera.WorldToViewportPoint(gift.Aggregate(Vector3.Zero, (sum, at) => sum + at) / gift.Count);
        Assert.True(middle is { Z: > 0, X: > 0.25f and < 0.75f, Y: > 0.25f and < 0.75f }, $"{middle}");

        // Once the gift is announced, the camera circles the car again.
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(0.5f);
        var before = camera.Transform.Position;
        game.Run(0.5f);
        Assert.NotEqual(before, camera.Transform.Position);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Opens the set-up's shelf, on its tracks or on the given kind, and starts a new creation from it.</summary>
    private static void StartNewFromTheShelf(GameDriver game, CategoryType? category = null)
    {
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        if (category is { } kind)
            ScenesManager.Instance.InventoryMB.SetTopCategoryAndSubCategory(kind);
        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        game.Run(1);
    }
}
