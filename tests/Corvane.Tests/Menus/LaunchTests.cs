namespace Corvane.Tests.Menus;

public sealed class LaunchTests
{
    private static ScenesManager Screens => ScenesManager.Instance;

    [Fact]
    public void AFirstRunAsksLanguageAgeAndTermsAndKeepsNothingBeforeTheyAreAgreed()
    {
        using var game = new GameDriver();
        game.Host.SystemLanguage = "fr";
        game.Launch();
        Assert.Equal(LanguageType.fr, LanguageManager.Instance.CurrentLanguage);
        game.Click("ConfirmLanguage");
        // The age is typed without a click first, as a child would.
        game.Type("151");
        Assert.Equal("151", Screens.ProfileScene.AgeInputField.Text);
        Assert.False(Screens.ProfileScene.ContinueButton.Interactable);

        game.Restart();
        Assert.False(File.Exists(game.DataPath(FileNames.ConfigurationFilename)));
        Assert.False(DataLoader.Instance.DefaultDataExist());

        game.GoThroughFirstRun(age: 9);
        Assert.Equal(9, ProfileScene.Age);
        Assert.True(game.FindButton("GiftButton").Visible);
    }

    // The first world is peopled behind the language screen, in the computer's language; a player who picks another
    // met a fox called Scout in Spanish and a sheep called Dotty in Russian.
    [Fact]
    public void TheFirstWorldsPeopleAndPetsBearNamesOfTheLanguagePickedAtTheFirstRun()
    {
        using var game = new GameDriver();
        game.Launch();
        game.Click(game.Reach(game.FindButton("Language_ru")));
        game.GoThroughFirstRun(age: 9);

        string[] lists =
        [
            .. new[] { ItemType.Adult, ItemType.Kid, ItemType.Pet }.SelectMany(kind =>
                new[] { Gender.Male, Gender.Female }.Select(gender => FirstNamesGiver.GetFirstNameKey(kind, gender))
            ),
        ];
        var russian = lists
            .SelectMany(key => LocalizationManager.Instance.GetLocalizedValue(key).Split(','))
            .ToHashSet();
        var named = ItemsManager
            .Instance.Items.Values.Where(item => item.ItemType is ItemType.Adult or ItemType.Kid or ItemType.Pet)
            .ToList();
        Assert.NotEmpty(named);
        Assert.All(named, item => Assert.Contains(item.Name, russian));
    }

    // Arabic turns the grid round, so that Hindi comes to stand where Arabic stood. The second tap of a quick double
    // tap there confirms Arabic; a tap after a pause is meant for what the player sees there.
    [Theory]
    [InlineData(0, LanguageType.ar, false)]
    [InlineData(0.5f, LanguageType.hi, true)]
    public void ADoubleTapOnALanguageReadFromTheRightConfirmsItThoughItsCellMoves(
        float pause,
        LanguageType chosen,
        bool staysOnTheLanguages
    )
    {
        using var game = new GameDriver();
        game.Launch();
        var arabic = game.Reach(game.FindButton("Language_ar"));
        game.Click(arabic);
        Assert.Equal(LanguageType.ar, LanguageManager.Instance.CurrentLanguage);
        game.Run(pause);
        game.Click(arabic);

        Assert.Equal(chosen, LanguageManager.Instance.CurrentLanguage);
        Assert.Equal(staysOnTheLanguages, Screens.IsInLanguageSelectionScene());
    }

    // Help makes a first shape on an empty creation; the new model's own first shape, a moment later, must not be
    // a second one inside it.
    [Fact]
    public void ANewcomersFirstNewModelOfARunOpensHelpOnTheFirstLessonAndHasOneShape()
    {
        using var game = GameDriver.InWorkshop();
        Assert.False(TutoHelpMB.IsHelpOn);
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click("MenuNewModel");
        game.WaitUntilLoaded();

        Assert.True(TutoHelpMB.IsHelpOn);
        Assert.Equal("1 / 17", SceneParts.Get<AnimationControllerMB>().AnimationIndexText?.Text);
        Assert.Single(game.Elements);
        Assert.Single(game.Selection);
        Assert.False(DataSaver.Instance.HasSomethingChanged);
    }

    [Fact]
    public void TheTermsCanBeReadInTheGameBeforeAgreeing()
    {
        using var game = new GameDriver();
        game.Launch();
        game.Click("ConfirmLanguage");
        game.Type(Screens.ProfileScene.AgeInputField, "9");
        game.Click("ProfileContinue");

        game.Click("ReadTermsButton");
        var reading = Screens.ProfileScene.TermsReading;
        Assert.True(reading.Visible);
        Assert.Contains(reading.Owner.GetAllInChildren<UiText>(), text => text.Text.Contains("this device"));
        game.Press(Key.Escape);
        Assert.False(reading.Visible);
        Assert.True(Screens.ProfileScene.TermsBox.Visible);

        game.Click("ProfileAgree");
        game.Answer(AnswerSide.MiddleAnswer);
        game.WaitUntilLoaded();
    }

    [Fact]
    public void TheCreationTheSettingsAndTheChallengeComeBack()
    {
        using var game = GameDriver.InWorkshop();
        Assert.Equal(new Vector3(0, 0.25f, 0), Assert.Single(game.Selection).RealCenterWorldPosition);
        game.Build.Cube(new(1, 0.25f, 0));
        DataSaver.Instance.SomethingHasChanged();
        game.UseMenu("MenuOptions");
        game.Drag(Screens.InGameMenu.SFXVolumeSlider, 0);
        game.Drag(Screens.InGameMenu.MusicVolumeSlider, 100);
        game.UseMenu("MenuSettings");
        game.Choose(Screens.SettingsScene.QualityDropdown, 2);
        var challenge = CategorySelectionScene.DailyChallengeText;

        game.Restart();
        game.ComeBack();

        Assert.Equal(2, game.Elements.Count);
        Assert.Equal((0, 100), (Screens.InGameMenu.GetSFXVolume(), Screens.InGameMenu.GetMusicVolume()));
        Assert.Equal((2, 0), (Screens.SettingsScene.QualityDropdown.Value, Quality.Level));
        Assert.Equal(challenge, CategorySelectionScene.DailyChallengeText);
    }

    /// <summary>A new model left as it came is not kept: the welcome back leads to the main menu, with nothing to resume.</summary>
    [Fact]
    public void ANewModelLeftUntouchedComesBackAsTheMainMenuInATallWindowToo()
    {
        using var game = GameDriver.InWorkshop();
        game.Quit();
        game.StartAfresh();
        game.Resize(720, 1280);
        game.Launch();

        game.ComeBack();

        Assert.Equal(SceneType.MainMenu, Screens.CurrentSceneType);
        Assert.False(Screens.MainMenuScene.ResumeButtonGO.IsActiveInHierarchy);
        game.Click("MenuNewModel");
        game.WaitUntilLoaded();
    }

    /// <summary>
    /// The main menu shows the games, the tiles and every idea above its footer with nothing to scroll to. In a wide
    /// window its third row of ideas ran under the footer.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, LanguageType.en)]
    [InlineData(1280, 720, 1, LanguageType.de)]
    [InlineData(1920, 1080, 1, LanguageType.ar)]
    [InlineData(1024, 768, 1, LanguageType.de)]
    [InlineData(720, 1280, 1, LanguageType.de)]
    [InlineData(2560, 1440, 2, LanguageType.en)]
    public void TheMainMenuShowsEveryIdeaAboveItsFooter(int width, int height, float density, LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Resize(width, height, density);
        GameController.Instance.Reinit();
        Screens.ShowMainMenu();
        game.Step(4);

        var body = Screens.InGameManagerMB.MainMenuSceneGO.Require<UiPage>().Body;
        Assert.True(
            body.Content.Rect.Height <= body.Rect.Height + 0.5f,
            $"{body.Content.Rect.Height} of menu in {body.Rect.Height}"
        );
        // The in-game menu has the same ideas.
        var ideas = Screens
            .MainMenuScene.SuggestionButtons.Select(suggestion => suggestion.Button)
            .Where(idea => idea.Transform.IsChildOf(body.Transform))
            .ToList();
        Assert.Equal(MainMenu.SuggestionCount, ideas.Count);
        foreach (var idea in ideas.Append(game.FindButton("DailyChallengeButton")))
            Assert.True(UiHitTest.Reaches(idea), $"{idea.Owner.Name} at {idea.Rect.ScreenRect}");
    }

    /// <summary>In a tall window the settings said "Wide" and "1024 x 768", neither of which it was.</summary>
    [Fact]
    public void TheSettingsOfATallWindowShowItsShapeAndItsSize()
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(720, 1280);

        game.UseMenu("MenuOptions", "MenuSettings");

        var settings = Screens.SettingsScene;
        Assert.Equal((int)ScreenOrientationEnum.Portrait, settings.ScreenOrientationDropdown.Value);
        var sizes = settings.ScreenResolutionDropdowns[0];
        Assert.Equal("720 x 1280", sizes.Options[sizes.Value].Text);
        // The wide sizes are still offered, and each one chosen is the size asked for.
        game.Choose(sizes, 1);
        Assert.Equal((1280, 720), Screen.WantedSize);
        Screen.WantedSize = null;
        // As the window takes the size asked for, the open page follows it.
        game.Resize(1280, 720);
        Assert.Equal("1280 x 720", sizes.Options[sizes.Value].Text);
        Assert.Equal((int)ScreenOrientationEnum.LandscapeLeft, settings.ScreenOrientationDropdown.Value);
    }

    // A world that comes back arrives one trunk a frame, and the bake asked for at launch waits behind it: with the
    // few frames a second of a slow machine, that takes longer than a load that never ends is given.
    [Fact]
    public void AWorldThatComesBackOnASlowMachineEndsItsLoadsWithNoAlarm()
    {
        using var game = GameDriver.InWorld();
        Assert.True(game.SaveDirectly("World"));
        game.FrameTime = 0.25f;

        game.Restart();
        Assert.True(DataLoader.Instance.IsGeneratingWorld);
        Assert.True(LoadingManagerMB.Instance.IsSomethingLoading());
        game.Run(40);

        Assert.Empty(game.TakeErrors());
        Assert.False(DataLoader.Instance.IsSceneIncomplete);
        Assert.True(TerrainBaker.Instance.IsBaked);
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
    }

    // A world that comes back takes its time to appear on a slow machine, and the player may go through the menus
    // meanwhile: its loading sign belongs to the game screen, over the creation, and every menu and page covers it.
    [Fact]
    public void TheLoadingSignOfAWorldThatComesBackStaysUnderTheMenusAndPagesOpenedMeanwhile()
    {
        using var game = GameDriver.InWorld();
        Assert.True(game.SaveDirectly("World"));
        game.FrameTime = 0.25f;

        game.Restart();
        var sign = CanvasNamed("LoadingSign");
        Assert.True(DataLoader.Instance.IsGeneratingWorld);
        Assert.Contains(sign.Transform.Children, disc => disc.Owner.IsActive);
        Assert.True(sign.SortOrder > CanvasNamed(FieldNames.GameScene).SortOrder, "the sign is under the game screen");
        // Past the welcome back, the player goes through the menu and Settings to the choice of language.
        game.Answer(AnswerSide.MiddleAnswer);
        Assert.Contains(sign.Transform.Children, disc => disc.Owner.IsActive);
        game.UseMenu("MenuOptions");
        AssertCovers(CanvasNamed("InGameMenu").Owner);
        game.Click("MenuSettings");
        AssertCovers(Screens.InGameManagerMB.SettingsSceneGO);
        game.Click("MenuLanguage");
        AssertCovers(Screens.InGameManagerMB.LanguageSelectionSceneGO);

        void AssertCovers(SceneObject page)
        {
            Assert.True(page.IsActiveInHierarchy, page.Name);
            Assert.True(DataLoader.Instance.IsGeneratingWorld);
            Assert.True(CanvasOf(page).SortOrder > sign.SortOrder, $"the sign is drawn over {page.Name}");
        }

        static UiCanvas CanvasNamed(string name) =>
            Scene.FindAll<UiCanvas>().Single(canvas => canvas.Owner.Name == name);

        static UiCanvas CanvasOf(SceneObject shown)
        {
            var at = shown.Transform;
            while (at.Owner.Get<UiCanvas>() is null)
                at = at.Parent!;
            return at.Owner.Get<UiCanvas>()!;
        }
    }

    [Fact]
    public void MusicMovesOnToTheNextTrack()
    {
        using var game = GameDriver.InWorkshop();
        var audio = SoundsController.Instance.AudioSources;
        game.WaitForWorker(() => audio.GetMusicClip() is not null && !audio.IsMusicDone());
        var first = audio.GetCurrentMusic();

        game.FrameTime = 0.25f;
        game.WaitUntil(() => audio.GetCurrentMusic() != first, seconds: 400);
    }

    [Fact]
    public void EveryScreenLeadsBackByItsButtonAndByEscape()
    {
        using var game = GameDriver.InWorkshop();
        (string[] Path, string Back)[] screens =
        [
            (["MenuOptions", "MenuSettings"], "Back"),
            (["MenuOptions", "MenuAbout"], "Back"),
            (["MenuCreation", "CategoryButton"], "Back"),
            (["MenuCreation", "BackgroundButton", "MenuMoreBackgrounds"], "Back"),
            (["MenuCreation", "CornerModelButton", "ModelUsed"], "Back"),
            (["MenuFiles", "MenuModels"], FieldNames.CloseInventoriesButton),
            (["MenuFiles", "MenuImport"], FieldNames.CloseInventoriesButton),
            (["MenuFiles", "MenuSaveAs"], FieldNames.CloseInventoriesButton),
        ];

        foreach (var (path, back) in screens)
        foreach (var leave in (Action[])[game.Escape, () => game.Click(back)])
        {
            game.UseMenu(path);
            Assert.False(IsBackInGame(), path[^1]);
            leave();
            game.Run(0.2f);
            Assert.True(IsBackInGame(), path[^1]);
        }

        static bool IsBackInGame() => Screens.IsInGame() && !InventoryManager.Instance.IsInventoryDisplayed();
    }

    [Fact]
    public void TheProfileFromTheSettingsShowsTheAgeAndTakesANewOneStraightBackToTheSettings()
    {
        using var game = new GameDriver();
        game.Launch();
        game.GoThroughFirstRun(age: 9);
        var profile = Screens.ProfileScene;
        game.UseMenu("MenuOptions", "MenuSettings");
        game.Click("ProfileTitle");
        game.Run(0.2f);
        Assert.Equal(SceneType.Profile, Screens.CurrentSceneType);
        Assert.Equal("9", profile.AgeInputField.Text);

        foreach (var (age, isAccepted) in new[] { ("0", false), ("151", false), ("150", true), ("1", true) })
        {
            game.Type(profile.AgeInputField, age);
            Assert.Equal(isAccepted, profile.ContinueButton.Interactable);
        }
        game.Type(profile.AgeInputField, "14");
        game.Click(profile.ContinueButton);
        game.Run(0.2f);
        Assert.Equal(SceneType.Settings, Screens.CurrentSceneType);
        Assert.False(profile.TermsBox.Visible);
        Assert.Equal(14, ProfileScene.Age);
        Assert.True(ConfigurationManager.Instance.IsAgeOver13());
    }

    [Fact]
    public void TheLanguagesOpenedFromTheMenuLeadBackByTheirButtonOnlyOnceTheTermsAreAgreed()
    {
        using var game = new GameDriver();
        game.Launch();
        Assert.False(Screens.LanguageSelectionScene.BackButton!.Visible);
        game.GoThroughFirstRun(age: 9);

        foreach (var leave in (Action[])[game.Escape, () => game.Click("Back")])
        {
            game.UseMenu("MenuOptions", "MenuLanguage");
            Assert.Equal(SceneType.LanguageSelection, Screens.CurrentSceneType);
            leave();
            game.Run(0.2f);
            Assert.Equal(SceneType.Settings, Screens.CurrentSceneType);
            game.Escape();
            game.Run(0.2f);
        }
    }

    [Fact]
    public void TheSettingsOfARaceCloseBackToTheRace()
    {
        using var game = GameDriver.InRacing();
        // As the settings row of the in-game menu opens them.
        Screens.MainMenuScene.ShowSettingsScene();
        game.Run(0.2f);
        Assert.Equal(SceneType.Settings, Screens.CurrentSceneType);

        Screens.SettingsScene.CloseScene();
        game.Run(0.2f);

        Assert.False(Runtime.HasQuit);
        Assert.True(Screens.IsInGame());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void EscapeClosesTheBlockEditorBeforeItOpensTheMenu()
    {
        using var editor = new Blocks.BlocksEditor();
        var blocks = Scene.Find(BlocksEditorLayout.EditorName)!;

        editor.Game.Escape();
        Assert.False(blocks.IsActiveInHierarchy);
        Assert.False(Screens.InGameMenu.IsMenuPanelIsVisible);
        editor.Game.Escape();
        Assert.True(Screens.InGameMenu.IsMenuPanelIsVisible);
    }

    [Fact]
    public void EscapeWithAListOpenClosesOnlyTheList()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuOptions", "MenuSettings");
        var quality = Screens.SettingsScene.QualityDropdown;
        game.Click(quality);
        Assert.True(quality.IsOpen);

        game.Escape();
        Assert.False(quality.IsOpen);
        Assert.False(Screens.IsInGame());

        game.Escape();
        Assert.True(Screens.IsInGame());
    }

    [Fact]
    public void AboutShowsTheFolderOfTheCreationsAsItIsNamed()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuOptions", "MenuAbout");

        // Breaks that cannot be seen let it wrap; nothing else is added to it.
        var shown = Screens.ContactScene.CreationFilesLocationText.Text.Replace("\u200B", "");
        Assert.EndsWith(Environment.NewLine + CreationFileNamesAccessor.GetCreationsFolderPath(), shown);
    }

    [Fact]
    public void EscapeTogglesTheMenuAndOnTheMainMenuAsksBeforeQuitting()
    {
        using var game = GameDriver.InWorkshop();
        game.Escape();
        Assert.True(Screens.InGameMenu.IsMenuPanelIsVisible);
        game.Escape();
        Assert.False(Screens.InGameMenu.IsMenuPanelIsVisible);

        GameController.Instance.Reinit();
        Screens.ShowMainMenu();
        // The new-world page over the main menu goes first, as a page over the game does.
        game.Click("MenuNewWorld");
        Assert.True(Screens.NewWorldConfigurationPanelMB.IsVisible());
        game.Escape();
        Assert.False(Screens.NewWorldConfigurationPanelMB.IsVisible());
        Assert.Equal(SceneType.MainMenu, Screens.CurrentSceneType);
        game.Escape();

        Assert.Equal(QuestionTag.AskToQuitTheGame, Screens.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.True(GameController.IsGameRunning);
    }

    [Fact]
    public void AContestOpensWebLinksOnly()
    {
        using var game = GameDriver.InWorkshop();
        var board = Screens.LeaderBoardScene;
        board.SelectContest(1);

        foreach (
            var link in (string[])["file:///etc/passwd", "mailto:a@example.org", "calc.exe", "https://example.org/a"]
        )
        {
            board.SetBestCreatorInfo(1, 1, 1, "Ann;" + link);
            board.Redirect(1);
        }

        Assert.Equal(["https://example.org/a"], game.Host.OpenedLinks);
    }
}
