namespace Corvane.Tests.Tutorials;

public sealed class PracticeGamesTests
{
    private static ShooterTutorialManager Shooter => ShooterTutorialManager.Instance;

    [Theory]
    [InlineData(0, 0, -10, true, -1)] // straight behind: turn, the longest arrow
    [InlineData(-4, 0, 20, false, 0)] // nearly ahead and far: walk
    [InlineData(10, 0, 10, true, 0)] // off to the right: turn right
    [InlineData(0, 0, 5, false, 0)] // ahead and near: shoot
    public void TheTargetsPlaceSaysWhetherToTurnWalkOrShoot(float x, float y, float z, bool mustTurn, int _)
    {
        var (turn, right, dot, cross, sqr) = ShooterTutorialManager.DetectOrientation(
            Vector3.Forward,
            Vector3.Zero,
            new Vector3(x, y, z),
            crossMin: 5
        );
        Assert.Equal(mustTurn, turn);
        if (z < 0)
            Assert.Equal(0.2f, ShooterTutorialManager.ArrowLength(dot, cross, 5, 25, 0.1f, 0.2f));
        if (x > 5)
            Assert.True(right);
        if (!turn)
            Assert.Equal(z > 8, ShooterTutorialManager.IsFar(sqr));
    }

    [Fact]
    public void TwoTargetsInARowNeverStandOnTheSameSideAndTheFirstIsNeverAtTheBottom()
    {
        var getter = new ShooterTutorialPositionGetter();
        var sides = new List<ShooterTutorialPositionGetter.GridSideEnum>();
        for (int i = 0; i < 40; i++)
        {
            var position = getter.ComputeNewTargetedModelRandomPosition();
            sides.Add(getter.PreviousGridSide);
            Assert.True(
                MathF.Abs(position.X) == ShooterTutorialPositionGetter.Max
                    || MathF.Abs(position.Z) == ShooterTutorialPositionGetter.Max
            );
        }
        Assert.NotEqual(ShooterTutorialPositionGetter.GridSideEnum.Bottom, sides[0]);
        Assert.All(sides.Zip(sides.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void WithNoCreationAShippedModelStandsAndDeletingItScoresAndBringsTheNext()
    {
        using var game = InShooter();
        int first = Shooter.ElementId;
        Assert.NotEqual(-1, first);
        Assert.Equal(ToolModeType.Delete, game.Tool);
        int score = Shooter.Score;

        var target = GeneratedElementsManager.Instance.GetElement(first)!;
        foreach (var part in target.GetActiveChildren().Append(target))
            part.isRemoved = true;
        Shooter.InstantiateNewTargetIfNeeded();

        Assert.Equal(score + 1, Shooter.Score);
        Assert.NotEqual(first, Shooter.ElementId);
    }

    [Fact]
    public void TheHintsLeadToWhereTheTargetsShapesStandOnTheGrid()
    {
        // Each shipped model in turn: some stand their shapes well away from the point they are placed by, and made
        // larger, some sank their lowest shapes, the one that the hand points at among them, into the grid.
        using var game = InShooter();
        foreach (var _ in ModelLoader.LoadModelsFromResources())
        {
            var target = GeneratedElementsManager.Instance.GetElement(Shooter.ElementId)!;
            Assert.True(GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, target.Id));
            var shapes = parts.Where(part => !part.IsInvisiblePrefab).ToList();
            var middle =
                shapes.Aggregate(Vector3.Zero, (sum, part) => sum + part.RealCenterWorldPosition) / shapes.Count;
            var aside = new Vector3(middle.X, 0, middle.Z) - Shooter.TargetedModelPosition;
            Assert.True(aside.Length() < 1, $"{Shooter.TargetFileName}: the hints lead {aside.Length()} away from it");
            Assert.True(ExtremityComputer.ComputeLowestY(shapes, useLocalSpace: false, out var lowest));
            Assert.True(Math.Abs(lowest) < 0.01f, $"{Shooter.TargetFileName}: its lowest shape stands at {lowest}");
            var pointedAt = target.IsInvisiblePrefab ? target.GetActiveChildren().First() : target;
            Assert.True(
                pointedAt.RealCenterWorldPosition.Y > 0,
                $"{Shooter.TargetFileName}: the hand points under the grid"
            );
            foreach (var part in parts)
                part.isRemoved = true;
            Shooter.InstantiateNewTargetIfNeeded();
        }
    }

    [Fact]
    public void TheGridIsTwiceTheUsualSizeWhileTheShooterPlaysAndComesBackAfter()
    {
        using var game = InShooter();
        var grid = ScenesManager.Instance.InGameManagerMB.GridGround;
        Assert.Equal(20 * Constants.SizeCoeff, grid.LocalScale.X);

        Shooter.StopTutorial();

        Assert.Equal(10 * Constants.SizeCoeff, grid.LocalScale.X);
    }

    [Fact]
    public void WithOneSavedCreationTheSecondTargetIsThatCreationAgain()
    {
        using var game = InShooter(savedCreation: "Only");

        var target = GeneratedElementsManager.Instance.GetElement(Shooter.ElementId)!;
        foreach (var part in target.GetActiveChildren().Append(target))
            part.isRemoved = true;
        Shooter.InstantiateNewTargetIfNeeded();

        Assert.NotEqual(-1, Shooter.ElementId);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ACreationWithNothingInItIsNeverTheTarget()
    {
        // Saved with nothing in it, it is the player's only creation: the target comes from the game's models.
        using var game = GameDriver.InWorkshop();
        game.StartNewModel();
        ElementEraser.Instance.ClearAllGeneratedElementsAndTransforms();
        Assert.True(game.SaveDirectly("Empty"));
        StartFromTheMenu(game);

        Assert.NotEqual(-1, Shooter.ElementId);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AtTheEndOfTheTimeThePracticeGamesComeBackWithTheRoundsHitsOverThem()
    {
        using var game = InShooter();
        Assert.True(ScenesManager.Instance.InGameManagerMB.RemainingTimeTextGO.IsActiveInHierarchy);
        ShootEveryPartOfTheTarget(game);

        game.WaitUntil(() => !Shooter.IsPlayingGame, seconds: ShooterTutorialManager.TutorialDuration);

        // Not first the emptied workshop behind the round, whose line speaks of something else.
        Assert.False(Shooter.IsPlayingGame);
        Assert.True(ScenesManager.Instance.InGameManagerMB.TutorialGamesSceneGO!.IsActiveInHierarchy);
        Assert.Equal("You hit 1!", ShownPopup());

        // The next round counts on from this one's score, but a round with no hit says so, not that it hit none.
        game.Run(5);
        game.Click("ShooterTutorialButton");
        game.Run(1);
        Assert.True(Shooter.IsPlayingGame);
        game.WaitUntil(() => !Shooter.IsPlayingGame, seconds: ShooterTutorialManager.TutorialDuration);

        Assert.Equal(1, Shooter.Score);
        // On the hint's card: the ticked one would call it a success.
        Assert.Equal(
            LocalizationManager.Instance.GetLocalizedValue("ShooterTutorialNoHit"),
            ShownPopup(InfoLayout.HintPopup)
        );
        Assert.False(SceneParts.Get<InfoManagerMB>().Popups[InfoLayout.DonePopup].Card.Visible);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The seconds left and the score were drawn no larger than a card's heading, small in an upright window for a
    /// child who looks at them while aiming.
    /// </summary>
    [Fact]
    public void TheRoundsTimeAndScoreReadLargerThanAnyTitleAtEverySizeAndStandClearOfTheButtons()
    {
        using var game = InShooter();
        AssertFiguresReadable(game);
    }

    /// <summary>Checks at every size of window that the time and score show whole, large, inside it, and under no button or hint.</summary>
    internal static void AssertFiguresReadable(GameDriver game)
    {
        var manager = ScenesManager.Instance.InGameManagerMB;
        var score = InGameUIHandler.Instance.GetButtonGO(FieldNames.ScoreText)!.Require<UiText>();
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            var buttons = Scene.FindAll<UiButton>().Where(button => button.IsLive).ToList();
            var hint = SceneParts.Get<InfoManagerMB>().TutoInfoText;
            foreach (var figure in new[] { manager.RemainingTimeText, score })
            {
                string name = $"'{figure.PlainText}' at {width}×{height}";
                Assert.True(figure.IsLive, name);
                Assert.Equal(1, figure.LineCount);
                Assert.True(figure.FittedFontSize >= Theme.TitleSize, $"{name} is drawn at {figure.FittedFontSize}");
                var card = figure.Transform.Parent!.Owner.Get<UiRect>()!.ScreenRect;
                Assert.True(
                    window.Inflated(0.5f).Contains(card.Min) && window.Inflated(0.5f).Contains(card.Max),
                    $"{name} leaves the window: {card}"
                );
                Assert.DoesNotContain(buttons, button => button.Rect.ScreenRect.Overlaps(card));
                Assert.False(hint.IsLive && hint.Rect.ScreenRect.Overlaps(card), $"The hint stands over {name}");
            }
        }
    }

    private static string ShownPopup(int slot = InfoLayout.DonePopup)
    {
        var (card, text) = SceneParts.Get<InfoManagerMB>().Popups[slot];
        Assert.True(card.Owner.IsActiveInHierarchy && card.Visible);
        return text.Text;
    }

    [Fact]
    public void TheLineUnderTheRoundSaysWhatItsToolDoesNotHowToWalk()
    {
        // The round starts by asking to look around; a line below that says to walk would stand against it.
        using var game = InShooter();
        var line = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;

        Assert.True(line.Owner.IsActiveInHierarchy);
        Assert.NotEqual(LocalizationManager.Instance.GetLocalizedValue("MoveNavigation"), line.Text);
        Assert.Equal(LocalizationManager.Instance.GetLocalizedValue("Delete"), line.Text);
    }

    [Fact]
    public void TheHintsFollowTheTarget()
    {
        using var game = InShooter();
        game.Run(0.5f);
        var game_ = ScenesManager.Instance.InGameManagerMB;

        Assert.NotEqual(ShooterTutorialManager.InstructionKind.None, Shooter.LastInstruction);
        Assert.True(
            Shooter.LastInstruction == ShooterTutorialManager.InstructionKind.Turn
                ? game_.ArrowDirectionTransformRight!.Owner.IsActiveInHierarchy
                : game_.ArrowDirectionTransformLeft!.Owner.IsActiveInHierarchy
        );
        var hand = MouseAnimator.Instance.HandMB;
        game.WaitUntil(
            () => hand.RightThumbIcon.Owner.IsActiveInHierarchy || hand.LeftThumbIcon.Owner.IsActiveInHierarchy,
            seconds: 3
        );
        game.Click(FieldNames.TopLeftBackButton);
        Assert.False(Shooter.IsPlayingGame);
        Assert.False(game_.ArrowDirectionTransformRight!.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void AWorldIsNeverTheTarget()
    {
        // The hills the child played in, saved before the practice: the target comes from the game's models.
        using var game = GameDriver.InWorld();
        game.SaveAs("Hills");
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Click("ShooterTutorialButton");
        // Its people and animals walk on, which changes nothing of the child's: the game starts without a question.
        game.WaitUntil(() => Shooter.IsPlayingGame, seconds: 10);

        Assert.NotEqual(-1, Shooter.ElementId);
        Assert.NotEqual("Hills", Shooter.TargetFileName);
    }

    /// <summary>
    /// A race track, made larger, stood over the grid as a wall higher than the view, with more pieces than a round has
    /// time to shoot: neither the player's own nor the game's is a target.
    /// </summary>
    [Fact]
    public void NoRaceTrackIsEverTheTarget()
    {
        using var game = GameDriver.InWorkshop();
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.RaceTracks);
        Assert.True(game.SaveDirectly("My track"));
        game.StartNewModel();
        StartFromTheMenu(game);
        var tracks = ModelLoader
            .LoadModelsFromResources()
            .Where(model => model.CreationCategory == CategoryType.RaceTracks)
            .Select(model => model.FileName)
            .Append("My track")
            .ToList();

        foreach (var _ in ModelLoader.LoadModelsFromResources())
        {
            Assert.DoesNotContain(Shooter.TargetFileName, tracks);
            var target = GeneratedElementsManager.Instance.GetElement(Shooter.ElementId)!;
            Assert.True(GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, target.Id));
            foreach (var part in parts)
                part.isRemoved = true;
            Shooter.InstantiateNewTargetIfNeeded();
        }
    }

    /// <summary>Started from the hills, the round once stood in them under their sky instead of its plain colour.</summary>
    [Fact]
    public void StartedFromAWorldTheRoundStandsOnItsGridBeforeItsPlainColour()
    {
        using var game = GameDriver.InWorld();
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Click("ShooterTutorialButton");
        game.WaitUntil(() => Shooter.IsPlayingGame, seconds: 10);
        game.Run(1);

        Assert.True(WorkshopToWorldSwitchGridManager.Instance.IsInWorkshop);
        Assert.False(SceneParts.Get<InGameManagerMB>().Ground.Maps.IsActiveInHierarchy);
        Assert.Equal(CameraClear.Color, Camera.Main.Clear);
        Assert.Equal(Constants.TutorialsBackgroundColor.WithAlpha(1), Camera.Main.BackgroundColor);
    }

    [Fact]
    public void NearTheTargetAndFacingItTheHandPointsAtIt()
    {
        using var game = InShooter();
        var hand = MouseAnimator.Instance.HandMB;

        game.WaitUntil(
            () =>
            {
                StandBeforeTheTarget();
                return Shooter.LastInstruction == ShooterTutorialManager.InstructionKind.Shoot
                    && hand.TargetIcon.Owner.IsActiveInHierarchy;
            },
            seconds: 2
        );
        // It points at the target where it stands on the edge, not where it was made.
        var target = GeneratedElementsManager.Instance.GetElement(Shooter.ElementId)!;
        var pointed = target.GetActiveChildren().FirstOrDefault() ?? target;
        var offset = pointed.RealCenterWorldPosition - Shooter.TargetedModelPosition;
        Assert.True(new Vector2(offset.X, offset.Z).Length() < 4, $"the hand points {offset} away from the target");
    }

    /// <summary>
    /// Near the target and a little beside it, a wide window has it in sight and says to shoot; an upright one, which
    /// sees little to each side, said so too with the target off the screen and the hand pointing at nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, ShooterTutorialManager.InstructionKind.Shoot)]
    [InlineData(720, 1280, ShooterTutorialManager.InstructionKind.Turn)]
    public void NearTheTargetButBesideItTheHintsSayToShootOnlyWhenItIsInSight(
        int width,
        int height,
        ShooterTutorialManager.InstructionKind said
    )
    {
        using var game = InShooter();
        game.Resize(width, height);
        game.Step(2);
        var camera = CameraHelper.Instance.MainCameraTransform;
        var container = CameraHelper.Instance.MainCameraContainerTransform;
        var ahead = Vector3.Normalize(new Vector3(camera.Forward.X, 0, camera.Forward.Z));
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        container.Position +=
            Shooter.TargetedModelPosition - ahead * 5.5f - right * 4 + new Vector3(0, 1.8f, 0) - camera.Position;
        game.Step(2);

        Assert.Equal(said, Shooter.LastInstruction);
    }

    [Fact]
    public void ShootingEveryPartOfTheTargetScoresAndTheGameGoesOn()
    {
        using var game = InShooter();
        var (first, score) = ShootEveryPartOfTheTarget(game);

        Assert.True(Shooter.IsPlayingGame);
        Assert.Equal(score + 1, Shooter.Score);
        Assert.NotEqual(first, Shooter.ElementId);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ALessonChosenAndPlayedOverTheRoundLeavesItItsOwnToolAndWalking()
    {
        // Help's lessons may be chosen and played during the round. Its buttons are those of its eraser: with the
        // chosen lesson's tool it went on with the workshop's, and a child could build and select inside it.
        using var game = InShooter();
        game.Click(FieldNames.HelpButtonL);
        game.Click(FieldNames.NextAnimationButton);
        game.Run(0.5f);
        AssertTheRoundsTools(game);

        game.Click(FieldNames.PlayPauseAnimationButton);
        game.Run(2);
        game.Click("StopAnimationButton");
        game.Run(1);
        game.Click(FieldNames.CloseHelpButton);
        game.Run(1);

        AssertTheRoundsTools(game);
        var (first, score) = ShootEveryPartOfTheTarget(game);
        Assert.Equal(score + 1, Shooter.Score);
        Assert.NotEqual(first, Shooter.ElementId);
        Assert.Empty(game.TakeErrors());
    }

    private static void AssertTheRoundsTools(GameDriver game)
    {
        Assert.Equal(ToolModeType.Delete, game.Tool);
        Assert.True(NavigationSwitcher.Instance.IsCharacterNavigation);
        foreach (var name in new[] { FieldNames.TopLeftBackButton, FieldNames.ScoreText })
            Assert.True(SceneFields.Find(name)?.IsActiveInHierarchy, name);
        // The workshop's tools and its choice of view.
        foreach (var name in new[] { FieldNames.CurrentModeButton, FieldNames.NavigationSwitcher })
            Assert.False(SceneFields.Find(name)?.IsActiveInHierarchy ?? false, name);
    }

    [Fact]
    public void TheNextTargetStandsOnItsOwnThoughTheCreateToolLastAimedAtAPartOfTheOldOne()
    {
        // The create tool keeps the part that it last aimed at as the parent of the next shape, and the next target,
        // made while the old one falls away with that part, hung under it, to go with it. A model of the game may walk
        // about, and such a model always stands on its own. The round has no button to the create tool: a lesson
        // played over it once left the workshop's; here the tool is taken up directly.
        using var game = InShooter(savedCreation: "Wall");
        StandBeforeTheTarget();
        ToolModeSelector.Instance.SetCreateElementsMode();
        game.Run(0.35f);
        var part = GeneratedElementsManager.Instance.GetElement(Shooter.ElementId)!.GetActiveChildren()[0];
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(game.ScreenPointOf(part));
        game.Run(0.5f);
        Assert.Equal(part.Id, InstantiationPositionGetter.Instance.ParentId);
        game.ChooseTool(ToolModeType.Delete);

        var (first, score) = ShootEveryPartOfTheTarget(game);

        var next = GeneratedElementsManager.Instance.GetElement(Shooter.ElementId)!;
        Assert.NotEqual(first, next.Id);
        Assert.True(next.IsActive && next.IsATrunkElement(), $"the next target hangs under {next.ParentId}");
        Assert.Equal(score + 1, Shooter.Score);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AfterAGuidedRebuildThatBuiltItselfTheTargetIsInSightAndEveryPartOfItCanBeShot()
    {
        // The automatic build leaves the view under the model's feet, looking up, and the guide's shapes, which stop
        // answering touches as their steps pass, go back to the pool for the targets to take.
        using var game = GameDriver.InWorkshop();
        var guide = SceneParts.Get<ModelAutoBuilder>();
        guide.LoadUserGuide(new UserGuideData { ModelName = "H_BoxBoy", CurrentStep = 0 }, false);
        game.Run(0.5f);
        AnimationPlayer.Instance.AnimationSpeedCoeff = 1;
        SceneParts.Get<AutoBuilderMB>().Play();
        game.WaitUntil(() => !AutoBuilderMB.IsBuilding, seconds: 120);
        while (guide.Widgets!.UserGuideNextStepButton.Owner.IsActiveInHierarchy)
            game.Click(guide.Widgets.UserGuideNextStepButton);
        Assert.True(game.SaveDirectly("Rebuilt"));
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Click("ShooterTutorialButton");
        game.Run(1);
        if (ScenesManager.Instance.IsInMessageBox())
            // Saved already.
            game.Answer(AnswerSide.RightAnswer);
        game.WaitUntil(() => Shooter.IsPlayingGame, seconds: 10);
        game.Run(1);
        var (first, score) = ShootEveryPartOfTheTarget(game);

        Assert.Equal("Rebuilt", Shooter.TargetFileName);
        Assert.Equal(score + 1, Shooter.Score);
        Assert.NotEqual(first, Shooter.ElementId);
    }

    /// <summary>
    /// Shoots at the target's parts, as a player does at what the hand points at, while the target stands: a shot may
    /// take a part in front of the one aimed at first. Gives the target's id and the score from before.
    /// </summary>
    private (int Target, int Score) ShootEveryPartOfTheTarget(GameDriver game)
    {
        var (first, score) = (Shooter.ElementId, Shooter.Score);
        for (var shot = 0; shot < MostShotsAtATarget && Shooter.ElementId == first; shot++)
        {
            if (
                GeneratedElementsManager.Instance.GetElement(first)?.GetActiveChildren().FirstOrDefault()
                is not { } part
            )
                break;
            StandBeforeTheTarget();
            game.Run(0.2f);
            game.Click(part);
            game.Run(0.5f);
        }
        game.Run(2);
        return (first, score);
    }

    private const int MostShotsAtATarget = 30;

    [Fact]
    public void TheLevelsMoveOnOnlyThroughTutorialsAndTheLastOneIsNotBuilt()
    {
        var levels = new LevelsManager();
        levels.CheckObjective();
        Assert.Equal(LevelType.FreeCreationLevel, levels.CurrentLevel.LevelType);
        Assert.False(new CameraTutorial().CheckSuccess());
        Assert.False(new DeleteTutorial().CheckSuccess());
        var thrown = Assert.Throws<NotImplementedException>(() => LevelFactory.CreateLevel(LevelType.DepthTutorial));
        Assert.Equal("Not implemented for DepthTutorial", thrown.Message);
    }

    /// <summary>Puts the camera a few steps in front of the target, looking at it.</summary>
    private static void StandBeforeTheTarget()
    {
        var camera = CameraHelper.Instance.MainCameraTransform;
        var container = CameraHelper.Instance.MainCameraContainerTransform;
        var ahead = Vector3.Normalize(new Vector3(camera.Forward.X, 0, camera.Forward.Z));
        var place = Shooter.TargetedModelPosition - ahead * 4 + new Vector3(0, 1.8f, 0);
        container.Position += place - camera.Position;
    }

    // A tutorial under way waits for the practice game: its next lesson would be played over the round.
    [Fact]
    public void TheTutorialsNextLessonButtonStaysAwayFromThePracticeShooter()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartHere(game);
        game.Run(1);
        Assert.True(SceneFields.Find(FieldNames.PlayNextNotYetPlayedHelpAnim)?.IsActiveInHierarchy);

        StartFromTheMenu(game);
        game.Run(2);

        Assert.False(SceneFields.Find(FieldNames.PlayNextNotYetPlayedHelpAnim)?.IsActiveInHierarchy ?? false);
        Assert.True(HelpTutoFieldDisplayer.Instance.IsOnGoingTutorial);
    }

    [Fact]
    public void ClosedFromTheRacingGameThePracticeGamesGoBackToTheRaceSetUp()
    {
        // The racing game has no main menu: its help panel's practice games lead back to its own screen.
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        SceneParts.Get<MainMenu>().TutorialGamesAccess();
        Assert.Equal(SceneType.TutorialGames, ScenesManager.Instance.CurrentSceneType);

        game.Click("CloseTutorialGames");
        game.Run(0.5f);

        Assert.False(Runtime.HasQuit);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(SceneType.InGame, ScenesManager.Instance.CurrentSceneType);
        Assert.Equal(GameType.Racing, GamesManager.Instance.Game.GameType);
    }

    /// <summary>
    /// A round stands on its own grid in the track's place: left for the racing game, it showed that empty grid in the
    /// track editor, as a new creation, by the close button and by the back key alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterARoundTheRacingGameGetsItsSetUpBackWithItsTrack(bool byTheBackKey)
    {
        using var game = GameDriver.InRacing();
        var track = RaceConfigurationMB.Instance.GetTrackName();
        // The set-up's menu opens by the key, and takes presses once it has come in.
        game.Escape();
        game.Run(1);
        StartFromTheMenu(game);
        Shooter.StopTutorial();
        Assert.Equal(SceneType.TutorialGames, ScenesManager.Instance.CurrentSceneType);

        if (byTheBackKey)
            game.Press(Key.Escape);
        else
            game.Click("CloseTutorialGames");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.True(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible());
        Assert.Equal(track, RaceConfigurationMB.Instance.GetTrackName());
        Assert.NotNull(TracksDataManager.Instance.GetCurrentTrack());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Starts the round from a new creation, with the workshop's first one saved under a name if one is given.</summary>
    private static GameDriver InShooter(string? savedCreation = null)
    {
        var game = GameDriver.InWorkshop();
        if (savedCreation is not null)
            Assert.True(game.SaveDirectly(savedCreation));
        game.StartNewModel();
        StartFromTheMenu(game);
        return game;
    }

    private static void StartFromTheMenu(GameDriver game)
    {
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Click("ShooterTutorialButton");
        game.Run(1);
        Assert.True(Shooter.IsPlayingGame);
    }
}
