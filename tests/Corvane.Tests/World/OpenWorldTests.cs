/*
 * Drives the game through GameDriver and checks what a player meets in a generated world, in the
 * workshop, and in the quests and shooter rounds started from the menu. A test opens a driver,
 * acts by clicks, keys or direct calls on the singletons, advances frames with Run or Step, then
 * reads the managers and the scene. The singletons are shared state, so the driver is disposed as
 * its test ends, and a static flag that a test sets by hand has to be put back. Open and
 * InGameFromMenu bring a test into a quest or round, while Models and Kinds turn a file name
 * prefix into the placed models of that kind.
 */
namespace Corvane.Tests.World;

public sealed class OpenWorldTests
{
    /// <summary>
    /// Read again at each use, since the character in hand can change during a test; it may be used
    /// only while somebody is in hand.
    /// </summary>
    private static GeneratedElement Player => CurrentCharacterManager.Instance.CurrentCharacterMainElement!;

    /// <summary>
    /// Seeds 1 to 3 run by default; the range 4 to 20 is explicit, so it runs only when asked for.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 20, Explicit = true)]
    public void TheFirstWorldHasEverythingAndAllOfItStandsOnTheGround(int firstSeed, int lastSeed)
    {
        for (var seed = firstSeed; seed <= lastSeed; seed++)
        {
            // Declared inside the loop, so that one world is disposed before the next seed is
            // built.
            using var game = GameDriver.InWorld(seed);
            game.Run(3);

            Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
            // Each kind is asked for alone: a joint call would find something even with four of
            // the five kinds missing.
            foreach (var kind in (string[])["B_", "T_", "V_", "H_", "A_"])
                Assert.NotEmpty(Models(kind));
            foreach (var model in (GeneratedElement[])[.. Models("B_", "T_", "V_", "H_", "A_"), Player])
            {
                TerrainPositionHelper.Instance.GetTerrainHeight(model.GO1Position(), false, out var ground);
                // The lowest point is measured, not the origin, and in both directions: a model
                // sunk by 0.6 fails just as one floating by 0.6 does.
                Assert.True(
                    MathF.Abs(model.Lowest() - ground) < 0.6f,
                    $"Seed {seed}: model {model.Id} is {model.Lowest() - ground} above the ground at {model.GO1Position()}"
                );
            }
        }
    }

    /// <summary>
    /// Each model of a new world is placed as the current shape: the build tool was left holding the last of them,
    /// while its button showed the cube.
    /// </summary>
    [Fact]
    public void TheFirstWorldLeavesTheBuildToolWithTheCubeThatItsButtonShows()
    {
        using var game = GameDriver.InWorld();
        game.Run(3);
        game.Click(FieldNames.EditButton);
        game.Run(1);
        game.ChooseTool(ToolModeType.CreateElements);

        // Three signs of the same choice have to agree: the stored type, the button, on which no
        // specific model's image may show, and the message that the click brings up.
        Assert.Equal(PrefabType.Cube, ParametersValuesManager.Instance.GetCurrentPrefabType());
        Assert.False(ScenesManager.Instance.InGameManagerMB.SpecificModelImage.Visible);
        game.Click(FieldNames.ShowPrefabsButtonR);
        Assert.Equal("Next shape: Cube", SceneParts.Get<InfoManagerMB>().InfoTextFieldL.Text);
    }

    /// <summary>
    /// A world fills a trunk or an item a frame behind the loading sign. With a software driver, drawing each of those
    /// frames made a child wait 9 to 18 s for a world whose own work took a twentieth of a second.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWorldFillingBehindTheLoadingSignIsDrawnOnlyAFewTimesASecond(bool isNew)
    {
        using var game = GameDriver.InWorld();
        // Both cases then start from a new model; the saved world is needed only by the one that
        // opens it again.
        game.SaveDirectly("Meadow");
        game.StartNewModel();
        var drawn = 0;
        // Drawn frames are counted apart from GameTime.FrameCount, and the test rests on the ratio
        // of the two.
        game.Host.Drawing += () => drawn++;
        var start = GameTime.FrameCount;

        if (isNew)
        {
            ScenesManager.Instance.ShowNewWorldConfigurationPanel();
            game.Click("NewWorldStart");
        }
        else
            Assert.True(game.OpenAtOnce("Meadow"));
        // All three have to hold at the same moment: the scene complete, no new world being
        // generated, and nothing loading.
        game.WaitUntil(
            () =>
                !DataLoader.Instance.IsSceneIncomplete
                && !NewWorldItemsGeneratorMB.IsGeneratingNewWorld
                && !LoadingManagerMB.Instance.IsSomethingLoading(),
            seconds: 60
        );

        var frames = GameTime.FrameCount - start;
        // Enough frames are needed for the bound below to mean something: 81 frames allow 81 / 5 =
        // 16 drawings, while 9 would give 1, an upper bound below the lower one.
        Assert.True(frames > 80, $"The world came in {frames} frames.");
        Assert.InRange(drawn, 2, frames / 5);
        // Once nothing is loading, drawing has to be back to one for each frame.
        drawn = 0;
        game.Step(3);
        Assert.Equal(3, drawn);
    }

    [Fact]
    public void ANewModelStartedWhileTheWorldIsStillComingBackLeavesNothingLoading()
    {
        using var game = GameDriver.InWorld();
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        // Makes sure that the world is still on its way; otherwise the new model would interrupt
        // nothing.
        Assert.True(DataLoader.Instance.IsGeneratingWorld);

        game.UseMenu("MenuNew", "MenuNewModel");
        game.Run(2);

        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
        Assert.True(game.FindButton("CurrentModeButton").IsLive);
    }

    /// <summary>
    /// The queue waits for the characters' pause. A bake asked for just before it, still waiting in the queue when the
    /// pause began, kept the loading sign up and the tools hidden for as long as the pause lasted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABakeWaitingForThePauseLeavesTheToolsUntilThePauseEndsAndThenRuns(bool askedJustBefore)
    {
        using var game = GameDriver.InWorld();
        // The two cases differ in order: here the bake is queued, its loading sign up, before the
        // pause begins, while in the other the pause is already on when the bake is asked for.
        if (askedJustBefore)
        {
            game.Run(3);
            TerrainBaker.Instance.RebakeButtonAction();
            Assert.True(LoadingManagerMB.Instance.IsSomethingLoading());
            NavMeshAgentsUpdater.Instance.SwitchStopResume();
        }
        else
        {
            game.Click("MoreActionsButton");
            game.Click("StopResumeAgentsSwitcher");
            TerrainBaker.Instance.RebakeButtonAction();
        }
        game.Run(61);

        Assert.True(NavMeshAgentsUpdater.Instance.IsGameInPause);
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
        Assert.True(game.FindButton("CurrentModeButton").IsLive);
        // The bake is held back, not dropped: it is still queued after a minute of pause, though
        // the sign is down and the tools are live.
        Assert.True(ExecutorMB.Instance.AnyQueuedActions());
        // The switcher's own action, so that the very next frame is seen: a click takes several.
        NavMeshAgentsUpdater.Instance.SwitchStopResume();
        game.Step();

        // One frame after the pause ends the sign has to be up, which shows that the waiting bake
        // is taken up again; two seconds later both the sign and the queue have to be clear.
        Assert.True(LoadingManagerMB.Instance.IsSomethingLoading());
        game.Run(2);
        Assert.False(LoadingManagerMB.Instance.IsSomethingLoading());
        Assert.False(ExecutorMB.Instance.AnyQueuedActions());
        Assert.True(game.FindButton("CurrentModeButton").IsLive);
    }

    [Fact]
    public void WithTheTreesSliderAtZeroThereAreNoneAndTheSliderIsKept()
    {
        using var game = GameDriver.InWorkshop();
        ScenesManager.Instance.ShowNewWorldConfigurationPanel();
        // Single fails the test if no slider has this name, or more than one.
        game.Drag(Scene.FindAll<UiSlider>().Single(slider => slider.Owner.Name == "NewWorldTreesSlider"), 0);
        game.Click("NewWorldStart");
        game.WaitUntilLoaded();

        Assert.Empty(Models("T_"));
        // Houses are still required, so that a world that came out empty does not pass for one
        // without trees.
        Assert.NotEmpty(Models("B_"));
        game.Restart();
        // Read after the restart, so the chosen amount has to outlive the running game and not
        // just the panel.
        Assert.Equal(AmountEnum.No, ScenesManager.Instance.NewWorldConfigurationPanelMB.Trees.Amount);
    }

    /// <summary>Building the missing pictures lets the character go; the house's panel once stayed, with nobody to serve.</summary>
    [Fact]
    public void AHousesPanelGoesWhenItsCharacterIsLetGo()
    {
        using var game = GameDriver.InWorld();
        var house = game.Park("B_SmallHouse", 7, 14);
        game.Run(1);
        game.Click(game.ScreenPointOf(house.GO1Position()));
        game.Run(0.5f);
        var panel = ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.LocationNameGO;
        // The panel has to be up first, or its absence at the end would prove nothing.
        Assert.True(panel.IsActiveInHierarchy);

        ToolModeSelector.Instance.SetNavigationMode();
        game.Run(0.5f);

        Assert.Null(CurrentCharacterManager.Instance.GetCurrentItem());
        Assert.False(panel.IsActiveInHierarchy);
    }

    /// <summary>
    /// A character that comes while the walkers are being set off has its item waiting until they are: a house that it
    /// taps then is still its home to choose, where the panel once found nobody to serve.
    /// </summary>
    [Fact]
    public void AHouseTappedByACharacterThatCameWhileWalkersWereSetOffCanBecomeItsHome()
    {
        using var game = GameDriver.InWorld();
        var house = game.Park("B_SmallHouse", 7, 14);
        // Once the world has settled on its player.
        game.Run(3);
        var panel = ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB;
        // Set by hand, to hold the state in which walkers are being set off for as long as the
        // test needs it. The flag is static, so the finally block lowers it even when an assertion
        // fails, or later tests would find it raised.
        InGameManagerMB.IsLoadingNavMeshAgents = true;
        try
        {
            var boy = game.Park("H_BoyHappy", 4, 10);
            NavigationByClickShortClickExecutor.TakeControlOfModel(boy.Id);
            game.Run(0.5f);
            // This is the gap under test: the boy is already the character in hand, but has no
            // item yet.
            Assert.Equal(boy.Id, CurrentCharacterManager.Instance.GetCurrentMainCharacterId());
            Assert.False(ItemsManager.Instance.ExistItem(boy.Id));

            game.Click(game.ScreenPointOf(house.GO1Position()));
            game.Run(0.5f);
            game.Click("LocationHome");

            Assert.True(panel.LocationNameGO.IsActiveInHierarchy);
            Assert.True(panel.RoleButtons[LocationType.Home].IsSelected);
            // The flag is still up, so the item has to exist by now without waiting for the
            // walkers; if it did not, null would fail the comparison.
            Assert.Equal(house.Id, ItemsManager.Instance.GetItem(boy.Id)?.Locations.GetHomeLocationId());
        }
        finally
        {
            InGameManagerMB.IsLoadingNavMeshAgents = false;
            // Comes after the flag is lowered, so that the update no longer runs as if walkers
            // were being set off.
            ItemsManager.Instance.UpdateItemsList();
        }
    }

    [Fact]
    public void AReopenedWorldHasItsHousesInPlaceANamedHomeAndPeopleWhoWalk()
    {
        using var game = GameDriver.InWorld();
        var house = game.Park("B_SmallHouse", 7, 14);
        game.Run(1);
        game.Click(game.ScreenPointOf(house.GO1Position()));
        game.Run(0.5f);
        game.Type(ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.LocationNameInputField, "Den");
        game.Click("LocationHome");
        // Taken before the restart, and as positions, not elements, because the reopened world is
        // compared by place alone.
        var places = Models("B_", "T_").ConvertAll(model => model.GO1Position());

        game.Restart();
        game.ComeBack();

        // The order of the models does not matter: for each old place, some house or tree has to
        // stand within 0.01 of it.
        Assert.All(
            places,
            place => Assert.Contains(Models("B_", "T_"), model => model.GO1Position().IsNear(place, 0.01f))
        );
        Assert.True(LocationsManager.Instance.ExistsLocationName("Den"));
        Assert.True(BehaviorsMB.Instance.HasHome());
        var people = Models("H_", "A_").ToDictionary(model => model, model => model.GO1Position());
        game.Run(20);
        // More than half have to end over 1 away from where they stood: of 7 people and animals, 7
        // / 2 gives 3, so at least 4.
        Assert.True(people.Count(person => !person.Key.GO1Position().IsNear(person.Value, 1)) > people.Count / 2);
    }

    [Fact]
    public void WavesComeToAWorldAtTheChosenAmountAndNeverToTheWorkshop()
    {
        using var game = GameDriver.InWorld();
        // Returns by how many the enemies grew in ten seconds at this amount. It is a net figure,
        // so an enemy that disappeared meanwhile would lower it.
        int ArrivalsIn10Seconds(AmountEnum amount)
        {
            ScenesManager.Instance.NewWorldConfigurationPanelMB.Enemies.Set(amount);
            var before = CountEnemies();
            game.Run(10);
            return CountEnemies() - before;
        }

        Assert.Equal(0, ArrivalsIn10Seconds(AmountEnum.Few));
        // Enemies are placed as models too, so a torus is chosen before the wave and has to be the
        // current shape after it: an arrival must not replace what the player picked.
        PrefabsHelpers.SavePrefabTypeInParams(PrefabType.Torus);
        Assert.InRange(ArrivalsIn10Seconds(AmountEnum.Maximum), 2, 3);
        Assert.Equal(PrefabType.Torus, PrefabsManager.Instance.GetCurrentPrefab().PrefabType);
        Assert.Equal(0, ArrivalsIn10Seconds(AmountEnum.No));
        game.StartNewModel();
        // Set to the maximum again, so that the zero is due to the workshop and not to the amount
        // of none chosen just before.
        Assert.Equal(0, ArrivalsIn10Seconds(AmountEnum.Maximum));

        static int CountEnemies() => ItemsManager.Instance.Items.Values.Count(item => item.IsAnEnemy());
    }

    [Fact]
    public void TheCollectQuestIsWonOnFoot()
    {
        using var game = InGameFromMenu("MenuCollectShapes");
        var quest = QuestsManager.Instance.CurrentQuest!;
        Assert.Equal($"0/{quest.TargetNumber}", QuestsManager.Instance.QuestsPanel.ScoreText.Text);

        foreach (var shape in Scene.FindAll<CollectibleMB>())
        {
            // The character is driven for a moment, then put half a unit above the shape; the
            // second that follows gives the game time to collect it.
            game.Drive(0.1f, Key.Up);
            Player.GameObject1.Transform.Position = shape.Transform.Position + Vector3.Up / 2;
            game.Run(1);
        }

        Assert.Equal(quest.TargetNumber, quest.CurrentlyDoneNumber);
        // The end comes in two steps: the congratulation shows, then the quest stops playing. The
        // paint button is pressed only after both.
        game.WaitUntil(() => QuestsManager.Instance.QuestsPanel.CongratulationTextBg.Visible);
        game.WaitUntil(() => !QuestsManager.Instance.IsPlaying(), seconds: 20);
        game.Click("PaintModeButtonR");
    }

    /// <summary>
    /// A name too long for one line beside its badge was centred on its two lines, away from its amount; right to left,
    /// the badge stood after the words and the amount started on the other side from its name.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.ar)]
    public void ANewWorldCardsNameStartsBesideItsBadgeWhereItsAmountStarts(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(1024, 768);
        LanguageManager.Instance.SetLanguage(language);
        ScenesManager.Instance.ShowNewWorldConfigurationPanel();
        // Lets the panel be laid out in the new language before its rectangles are read.
        game.Step(3);

        foreach (var key in (string[])["NewWorldMixUp", "NewWorldPeople"])
        {
            // The parts are reached by their place in the tree: the amount is the second child of
            // the name's parent, the badge the first child of its grandparent. Reordering those
            // children would make the test measure something else.
            var name = Scene.Find(key)!.Require<UiText>();
            var amount = name.Transform.Parent!.Children[1].Owner.Require<UiText>();
            var badge = name.Transform.Parent!.Parent!.Children[0].Owner.Require<UiRect>();
            Assert.Equal(StartOfWords(amount), StartOfWords(name), 1f);
            // Left to right, the badge's centre is left of the name's; right to left, it is on the
            // right. The comparison therefore has to equal the direction.
            Assert.Equal(UiLanguage.IsRightToLeft, badge.ScreenRect.Center.X > name.Rect.ScreenRect.Center.X);
        }

        // Finds the edge where reading starts, from the words themselves, since centred words can
        // start well inside their box. For a box from 100 to 300 with margins of 10 on the left
        // and 40 on the right, it is 110 left to right and 260 right to left.
        static float StartOfWords(UiText words)
        {
            var (fromLeft, fromRight) = EngineDriver.WordsMargins(words);
            var box = words.Rect.ScreenRect;
            return UiLanguage.IsRightToLeft ? box.Max.X - fromRight : box.Min.X + fromLeft;
        }
    }

    /// <summary>The instruction and the congratulation slid about a point and had shrunk to nothing inside it.</summary>
    [Fact]
    public void AQuestsInstructionAndCongratulationAreSeenWholeOnTheScreen()
    {
        using var game = InGameFromMenu("MenuShooterQuest");
        var panel = QuestsManager.Instance.QuestsPanel;
        AssertSeenWhole(panel.InstructionsTextBg, panel.InstructionsText, "Click the floating shapes to pop them!");

        // Copied with ToList, since a shot may change the collection while it is walked.
        foreach (var shape in QuestsManager.Instance.ShooterQuest!.QuestElements.Shapes.ToList())
            QuestsManager.Instance.ShooterQuest!.ElementShot(shape);
        game.Run(1);
        // The box's own text is passed as the expected words, so this call is about its size and
        // place.
        AssertSeenWhole(panel.CongratulationTextBg, panel.CongratulationText, panel.CongratulationText.Text);

        static void AssertSeenWhole(UiComponent box, UiText text, string words)
        {
            Assert.Equal(words, text.Text);
            var (inBox, onScreen) = (box.Rect.ScreenRect, new Rect(0, 0, Screen.Width, Screen.Height));
            // The size is asked for before the place, because a box shrunk to nothing would have
            // both corners on the screen too. For an upright rectangle those two corners are
            // enough to show that all of it is inside.
            Assert.True(inBox.Width > 200 && inBox.Height >= Theme.MinTarget, $"The box is {inBox}");
            Assert.True(onScreen.Contains(inBox.Min) && onScreen.Contains(inBox.Max), $"The box is {inBox}");
            Assert.True(inBox.Contains(text.Rect.ScreenRect.Min) && inBox.Contains(text.Rect.ScreenRect.Max));
        }
    }

    [Fact]
    public void TheCollectQuestTakesBackTheCharacterThatWasLeftAndDeselected()
    {
        using var game = GameDriver.InWorld();
        game.ArriveAs("H_BoyHappy");
        // Kept for the comparison by reference at the end: the quest has to take back this very
        // character, not another like it.
        var character = CurrentCharacterManager.Instance.CurrentCharacterMainElement!;
        game.Click(FieldNames.EditButton);
        game.Run(1);
        SelectedElements.Instance.DeselectSelectedElements();
        game.Run(0.5f);
        // Makes sure that the character really was deselected, or finding it selected later would
        // say nothing about the quest.
        Assert.False(character.IsSelected);

        QuestsManager.Instance.StartCollectShapeQuest(false);
        game.Run(1);

        Assert.True(QuestsManager.Instance.IsPlaying());
        Assert.True(character.IsSelected);
        Assert.Same(character, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
    }

    [Fact]
    public void TheShooterQuestIsWonByShootingEachShape()
    {
        using var game = InGameFromMenu("MenuShooterQuest");
        var quest = QuestsManager.Instance.CurrentQuest!;

        foreach (var shape in quest.QuestElements.Shapes.ToList())
        {
            // Goes through the screen, unlike the tests that call ElementShot, so that aiming and
            // hitting are covered as well. The pause after it lets one shot play out before the
            // next.
            game.Click(shape);
            game.Run(1.5f);
        }

        Assert.Equal(quest.TargetNumber, quest.CurrentlyDoneNumber);
        game.WaitUntil(() => !QuestsManager.Instance.IsPlaying(), seconds: 20);
    }

    [Fact]
    public void AShapeJustShotInTheShooterQuestIsNoElementToPressOn()
    {
        // It shrinks away, and its box still answers a touch until the frame ends.
        using var game = InGameFromMenu("MenuShooterQuest");
        var quest = QuestsManager.Instance.ShooterQuest!;
        var shape = quest.QuestElements.Shapes[0];
        // The point is taken while the shape is still whole, and the current id is reset so that
        // one left by an earlier press is not read as this press's result.
        var point = game.ScreenPointOf(shape);
        SetAsSelectionExecutor.ResetCurrentElementId();

        quest.ElementShot(shape);
        // No frame may pass between the shot and this press, or the shape would no longer be there
        // to answer it.
        new SetAsSelectionExecutor().Execute(point);

        Assert.Equal(Constants.UndefinedId, SetAsSelectionExecutor.CurrentElementId);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The shooter quest's shapes stand in the world but are not elements of the creation. A creation tool taken during
    /// the quest, as a guided rebuild reopened over it does, took one for an element to build on and found none.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCreationRayPassesThroughTheShooterQuestsShapes(bool guided)
    {
        using var game = GameDriver.InWorld();
        if (guided)
        {
            // The guide is loaded before the quest, so that it is already in use when the shapes
            // appear; the check after Open makes sure that the quest did not end it.
            SceneParts
                .Get<ModelAutoBuilder>()
                .LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable", CurrentStep = 0 }, false);
            game.Run(0.5f);
        }
        Open(game, "MenuShooterQuest");
        Assert.Equal(guided, UserGuideManager.Instance.IsUserGuideUsed);
        var quest = QuestsManager.Instance.ShooterQuest!;
        var shape = quest.QuestElements.Shapes[0];
        var point = game.ScreenPointOf(shape);

        var analysed = new AnalyzedPoint(point);
        analysed.AnalyzePoint();

        // The ray may end on something behind the shape; it only must not report the shape itself,
        // nor raise an error.
        Assert.Empty(game.TakeErrors());
        Assert.NotEqual(shape.Id, analysed.TouchedElementId);
    }

    /// <summary>The workshop lets the camera wander far off its floor, as it does when it turns around a model that fell.</summary>
    [Fact]
    public void TheShooterQuestPutsItsShapesOnTheWorkshopFloorWhereverTheCameraIs()
    {
        using var game = GameDriver.InWorkshop();
        // Moved before the quest is opened, because the shapes get their places as it starts.
        CameraHelper.Instance.SetCameraContainerPosition(new(1900, -980, -1300));
        Open(game, "MenuShooterQuest");

        var shapes = QuestsManager.Instance.CurrentQuest!.QuestElements.Shapes;
        // The count comes first, since Assert.All passes on an empty list.
        Assert.Equal(ShooterQuest.NbShapesMiniGame, shapes.Count);
        Assert.All(shapes, shape => Assert.True(OnTerrainPositionKeeper.IsInTerrain(shape.GO1Position(), 0)));
    }

    /// <summary>The view left by the last creation may be anywhere; the round once began with its enemies behind it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheBlasterGameStartsFacingEveryEnemyWhereverTheViewWas(int width, int height)
    {
        using var game = GameDriver.InWorld();
        game.Resize(width, height);
        CameraHelper.Instance.SetCameraContainerPosition(new(40, 60, -70));
        Open(game, "MenuShooterGame");
        // The message box is answered only if it came up, so the test holds with or without it.
        if (ScenesManager.Instance.IsInMessageBox())
            game.Answer(AnswerSide.RightAnswer);

        // Looks at seconds 0 to 9, so that enemies who arrive or walk after the start have to be
        // in view too. Two at least are required at each look, so an empty arena does not pass.
        for (var second = 0; second < 10; second++)
        {
            var enemies = Models("E_");
            Assert.InRange(enemies.Count, 2, SceneParts.Get<ShootersMB>().MaxEnemies);
            Assert.All(
                enemies,
                enemy =>
                {
                    // Viewport coordinates run from 0 to 1 across the screen. Z has to be positive
                    // as well, because a point behind the camera can also land between 0 and 1.
                    var seen = CameraHelper.Instance.MainCameraCamera.WorldToViewportPoint(enemy.GO1Position());
                    Assert.True(
                        seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 },
                        $"At {second} s an enemy is at {seen}."
                    );
                }
            );
            game.Run(1);
        }
    }

    [Fact]
    public void TheMiniShooterLastsAMinutePausesAndKeepsTheBestScore()
    {
        using var game = GameDriver.InWorkshop();
        Open(game, "MenuShooterGame");
        var board = SceneParts.Get<ShooterScoreboard>();
        // Enemies are clicked only in this inner part, away from the edges, where a click could
        // meet a button instead. On a screen of 1280 by 720 it runs from 200 to 1080 across and
        // from 100 to 570 down.
        var screen = new Rect(200, 100, Screen.Width - 400, Screen.Height - 250);

        game.Click(FieldNames.TopLeftPauseButton);
        // Read once the pause is on; the same figure three seconds later shows that the clock
        // stands still.
        var left = board.RemainingTime;
        game.Run(3);
        Assert.Equal(left, board.RemainingTime);
        game.Click("KeepPlaying");
        // Normally ends when the time runs out. The count of seconds, three more than were left,
        // keeps a clock that does not run down from holding the test forever.
        for (var second = 0; second < left + 3 && board.RemainingTime > 0; second++)
        {
            // With nobody inside the inner part, Find gives null and the second passes without a
            // click.
            if (
                Models("E_", "H_", "A_", "AD")
                    .Find(model => model != Player && screen.Contains(game.ScreenPointOf(model.GO1Position()))) is
                { } enemy
            )
                game.Click(game.ScreenPointOf(enemy.GO1Position()));
            game.Run(1);
        }

        game.WaitUntil(() => SceneParts.Get<GamePausedMB>().GameOverPanelGO.IsActiveInHierarchy);
        var score = board.Score;
        // Has to be above zero, or the comparison after the restart could match a best score that
        // was never stored.
        Assert.True(score > 0);
        game.Restart();
        Assert.Equal(score, BestScoresManager.Instance.BestScore);
    }

    /// <summary>The round hides the line at the bottom, and so once began without a word of what to do.</summary>
    [Fact]
    public void TheBlasterGameSaysWhatToDoAsItStartsAndItsFiguresReadAtEverySize()
    {
        using var game = GameDriver.InWorkshop();
        // Clicked through here instead of with Open, which runs four seconds, because the hint is
        // looked for one second into the round.
        game.Click("MenuButton");
        game.Click("MenuPlay");
        game.Click("MenuShooterGame");
        game.Run(1);

        var hint = SceneParts.Get<InfoManagerMB>().TutoInfoText;
        Assert.True(hint.IsLive);
        Assert.Equal(LocalizationManager.Instance.GetLocalizedValue("TutoShooterShoot"), hint.PlainText);
        Tutorials.PracticeGamesTests.AssertFiguresReadable(game);

        game.Click(FieldNames.TopLeftPauseButton);
        game.Click("RoundHome");
        game.Run(1);
        // Leaving the round has to take its hint away as well.
        Assert.False(hint.IsLive);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AShapeMadeInTheMiniShooterStandsOnTheArenaSand()
    {
        using var game = GameDriver.InWorkshop();
        Open(game, "MenuShooterGame");
        // Takes out the errors gathered on the way in, so that the checks below speak only for the
        // shape.
        game.TakeErrors();

        // The round hides the tools, but a lesson played from the help box presses them.
        RunMode.Instance.ExecuteButtonAction(ButtonId.CreateElementThenEditButton);
        var preview = CreateModeTransparentElementManager.Instance;
        var arena = SceneParts.Get<ShootersMB>();
        // Aims at the middle of the arena, halfway between its two corners.
        preview.UpdateTargetPosition(game.ScreenPointOf((arena.ArenaCorner1 + arena.ArenaCorner2) / 2));
        game.Run(1);
        var point = BestConnectingPointGetter.Instance.GetBestPoint(preview.TargetedScreenPosition);
        Assert.True(point.HasHitFloor, "The aim does not rest on the arena.");
        // Centred at half its own height, the preview has its underside at 0, the level of the
        // sand: one of height 1 is centred at 0.5.
        Assert.Equal(preview.GetSize().Y / 2, preview.GetGoPosition().Y, 0.01f);
        Assert.Empty(game.TakeErrors());

        // The ids from before tell the new element apart. It has to be at rest, with its lowest
        // point within 0.01 of 0.
        var ids = game.Elements.ConvertAll(element => element.Id);
        RunMode.Instance.ExecuteButtonAction(ButtonId.CreateElement);
        game.Run(1);
        Assert.Empty(game.TakeErrors());
        Assert.Contains(
            game.Elements,
            element => !ids.Contains(element.Id) && !element.IsMoving(out _) && MathF.Abs(element.Lowest()) < 0.01f
        );
    }

    [Fact]
    public void EditedTerrainComesBackFromItsFileAndAShortFileChangesNothing()
    {
        using var game = GameDriver.InWorld();
        var (terrain, spot) = (ScenesManager.Instance.InGameManagerMB.Terrain, new Vector3(30, 0, 30));
        // A failed lookup gives NaN, for which the test of more than 0.1 below is false, so it
        // cannot pass as a height.
        float Height() =>
            TerrainPositionHelper.Instance.GetTerrainHeight(spot, false, out var height) ? height : float.NaN;

        Raise();
        var saved = Height();
        Assert.True(saved > 0.1f);
        Assert.True(TerrainSaver.Instance.SaveTerrain());
        // Raised again after the save, so that the terrain differs from its file and only a real
        // load brings the saved height back.
        Raise();
        TerrainLoader.Instance.LoadTerrain();
        Assert.Equal(saved, Height(), 0.05f);

        var path = TerrainSaver.GetTerrainFilePath();
        // Cut to its first 100 bytes, the file can no longer be loaded: the height has to stay as
        // it was, and an error has to be reported.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);
        TerrainLoader.Instance.LoadTerrain();
        Assert.Equal(saved, Height(), 0.05f);
        Assert.NotEmpty(game.TakeErrors());

        void Raise()
        {
            TerrainModifier.UpdateHeightOrTexture(terrain, spot, TerrainActionEnum.Raise, 0.02f, 0, 0);
            game.Step();
        }
    }

    [Theory]
    [InlineData("strategy")]
    [InlineData("platformer")]
    [InlineData("breeding")]
    [InlineData("portals")]
    [InlineData("flowers")]
    public void WhatHasNoButtonYetStillBuildsItsThings(string feature)
    {
        using var game = GameDriver.InWorld();
        var before = game.Elements;
        // Only chooses the action, which runs below, after the elements from before were listed.
        // The animal to breed is looked up as that action runs, and the last arm serves the
        // flowers.
        Action start = feature switch
        {
            "strategy" => NewLevelBuilder.Instance.BuildNewLevel,
            "platformer" => () => PlatformerInitializer.InitializePlatformer(),
            "breeding" => () => Breeder.BreedItemOf(Models("A_")[0]),
            "portals" => PortalsModelsInstantiator.Instance.InstantiateEnemyInPortal,
            _ => SceneParts.Get<FlowersMB>().Init,
        };

        start();
        game.Run(5);

        // Compared by reference, so an element is new only if it is another object, however
        // elements define equality.
        Assert.NotEmpty(game.Elements.Except(before, ReferenceEqualityComparer.Instance));
    }

    /// <summary>
    /// On a busy machine a frame is long, and the shot goes off a frame or two after the press, when the enemies have
    /// walked on: shots at the heads the screen showed once met the air behind them, and scored a third of the time.
    /// </summary>
    [Fact]
    public void OnASlowMachineAShotAtAWalkingEnemysHeadScores()
    {
        using var game = GameDriver.InWorkshop();
        Open(game, "MenuShooterGame");
        // Slowed only once the round is open, so the way there runs at the usual pace. Each frame
        // now lasts a quarter of a second.
        game.FrameTime = 1f / 4;
        var board = SceneParts.Get<ShooterScoreboard>();
        var shots = 0;
        // A turn without an enemy or a visible head uses up a second but is no shot. If the time
        // runs short before twelve shots are made, the loop ends and the count below fails.
        while (shots < 12 && board.RemainingTime > 2)
        {
            game.Run(1);
            if (Models("E_").Find(model => model != Player) is not { } enemy)
                continue;
            GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, enemy.Id);
            if (parts.Find(part => part.IsHead() && !part.IsInvisiblePrefab) is not { } head)
                continue;
            // The point is taken once and used for both press and release, so the enemy can walk
            // on before the shot goes off, as it does for a player.
            var seen = game.ScreenPointOf(head);
            game.MouseDownAt(seen);
            game.MouseUpAt(seen);
            shots++;
        }
        // Gives the last shot time to land before the score is read.
        game.Run(1);

        Assert.Equal(12, shots);
        Assert.True(board.Score >= 9, $"{board.Score} of {shots} shots at a head scored.");
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose it.
    /// </summary>
    private static GameDriver InGameFromMenu(string row)
    {
        var game = GameDriver.InWorld();
        Open(game, row);
        return game;
    }

    /// <summary>
    /// The row is the name of a button in the play menu. The four seconds let the quest or round
    /// get under way before the test looks at it.
    /// </summary>
    private static void Open(GameDriver game, string row)
    {
        game.Click("MenuButton");
        game.Click("MenuPlay");
        game.Click(row);
        game.Run(4);
    }

    /// <summary>The top elements of the placed copies of the shipped models whose names begin so.</summary>
    private static List<GeneratedElement> Models(params string[] prefixes) =>
        [
            .. GeneratedElementsManager
                .Instance.GetAllActiveTrunkElements()
                .Where(top =>
                    ItemsManager.Instance.ExistItem(top.Id)
                    && prefixes.Any(prefix =>
                        Kinds[prefix].Contains(ItemsManager.Instance.GetItem(top.Id)!.CategoryType)
                    )
                ),
        ];

    /// <summary>
    /// Groups the categories of the shipped models by the first two characters of their file names,
    /// loaded on first use and then kept for later tests. An unknown prefix gives an empty group,
    /// so Models finds nothing instead of failing. The match is by category, not by name: a placed
    /// model counts under each prefix whose files share its category.
    /// </summary>
    private static ILookup<string, CategoryType> Kinds =>
        field ??= ModelLibrary.Load().ToLookup(model => model.FileName![..2], model => model.CreationCategory);
}
