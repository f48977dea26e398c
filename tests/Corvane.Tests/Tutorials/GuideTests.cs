using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Tutorials;

public sealed class GuideTests
{
    private const string Model = "O_OfficeTable";

    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();
    private static AutoBuilderMB Builder => SceneParts.Get<AutoBuilderMB>();
    private static int Steps => GeneratedElementsManager.Instance.UserGuideElements.Count;

    [Theory]
    [InlineData("../Creations/Data")]
    [InlineData("NoSuchModel")]
    public void AGuideRecordThatNamesNoShippedModelOpensNoGuideAndLeavesThePlayersShapesServed(string name)
    {
        using var game = GameDriver.InWorkshop();
        int own = game.Elements.Count;

        Guide.LoadUserGuide(new UserGuideData { ModelName = name, CurrentStep = 2 }, false);

        Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(ModelAutoBuilder.IsUpdatingUserGuide);
        Assert.Equal(own, GeneratedElementsManager.Instance.Elements.Count);
        Assert.Equal(-1, Guide.GetUserGuideData().CurrentStep);
        game.TakeErrors();
    }

    /// <summary>A creation kept without a rebuild, opened while one runs, ends it rather than taking it over.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("NoSuchModel")]
    public void ACreationWithoutAGuideEndsTheRebuildThatWasRunning(string? name)
    {
        using var game = GuideAt(2);

        Guide.LoadUserGuide(name is null ? null : new UserGuideData { ModelName = name, CurrentStep = 1 }, false);
        game.Run(0.5f);

        Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(Guide.Widgets!.UserGuidePanel.IsActiveInHierarchy);
        Assert.Equal(UserGuideData.NotUsed().ToString(), Guide.GetUserGuideData().ToString());
        game.TakeErrors();
    }

    [Fact]
    public void ASavedGuideComesBackAtItsStepWithTheStepShapeAndColourInTheCreationTool()
    {
        using var game = GameDriver.InWorkshop();
        ColorPickersManager.Instance.HsvColorPicker.SetColorVariatorTypeAsHueVariation();
        Assert.True(ColorPickersManager.Instance.ColorPicker.IsARandomMode());
        Guide.LoadUserGuide(new UserGuideData { ModelName = Model, CurrentStep = 2 }, false);
        game.Run(0.5f);

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(ModelAutoBuilder.IsUpdatingUserGuide);
        Assert.Equal(2, Guide.Index);
        Assert.Equal(
            LocalizationManager.Instance.GetLocalizedValue("Step") + $"3/{Steps}",
            Guide.Widgets!.StepLabel.Text
        );
        PrefabsHelpers.GetCurrentPrefabType(out _, out var shape);
        Assert.Equal(Guide.CurrentElement!.PrefabType, shape);
        Assert.Equal(ToolModeType.CreateElements, game.Tool);
        Assert.False(ColorPickersManager.Instance.ColorPicker.IsARandomMode());
        Assert.Equal(
            new UserGuideData { ModelName = Model, CurrentStep = 2 }.ToString(),
            Guide.GetUserGuideData().ToString()
        );
    }

    [Fact]
    public void AGuideStartsWithTheCreationAngleBackToItsDefault()
    {
        using var game = GameDriver.InWorkshop();
        ToolModeSelector.Instance.SetCreateOrCharacterCreateMode();
        game.Run(0.5f);
        var rotations = CreateModeRotationManager.Instance;
        rotations.RotateTargetX();
        game.Run(1);
        Assert.False(rotations.IsDefaultAngle());

        Guide.LoadUserGuide(new UserGuideData { ModelName = Model, CurrentStep = 0 }, false);
        game.Run(0.5f);

        Assert.Equal(rotations.GetInitialAngle(), rotations.GetAngle());
        Assert.True(rotations.IsDefaultAngle());
    }

    [Fact]
    public void EarlierStepsVanishLaterOnesStayFaintAndTheCurrentOneBlinks()
    {
        using var game = GuideAt(2);
        var order = ABPrepareTerminate.Instance;
        game.Run(0.4f);

        Assert.False(order.GetElement(1)!.GameObject2.Get<Collider>()!.Enabled);
        Assert.True(order.GetElement(3)!.GameObject2.Get<Collider>()!.Enabled);
        float blink = ABColorsHelpers.Instance.BlinkAlpha;
        Assert.InRange(blink, 0, 0.6f);
        game.Run(0.3f);
        Assert.NotEqual(blink, ABColorsHelpers.Instance.BlinkAlpha);
    }

    [Fact]
    public void AStepSavedBeyondTheModelIsTheFinishedStepAndPreviousStopsAtTheFirst()
    {
        using var game = GuideAt(999);

        Assert.Equal(Steps, Guide.Index);
        Assert.True(Guide.Widgets!.UserGuideLastStepActionsPanel.IsActiveInHierarchy);
        Assert.False(Guide.Widgets.UserGuideNextStepButton.Owner.IsActiveInHierarchy);
        Assert.Equal(
            LocalizationManager.Instance.GetLocalizedValue("UserGuidedModelFinished"),
            Guide.Widgets.StepLabel.Text
        );

        Guide.LoadUserGuide(new UserGuideData { ModelName = Model, CurrentStep = 0 }, false);
        game.Click(Guide.Widgets.UserGuideNextStepButton);
        Assert.Equal(1, Guide.Index);
        game.Click(Guide.Widgets.UserGuidePreviousStepButton);
        Assert.Equal(0, Guide.Index);
        Assert.False(Guide.Widgets.UserGuidePreviousStepButton.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// The arrow back appears after the first step: it must not push the arrow on from under a child who taps it
    /// again and again.
    /// </summary>
    [Fact]
    public void TheNextArrowStaysUnderThePointerWhenTheArrowBackAppears()
    {
        using var game = GuideAt(0);
        var next = Guide.Widgets!.UserGuideNextStepButton;
        var before = game.Reach(next);

        game.Click(next);
        game.Run(0.5f);

        Assert.Equal(1, Guide.Index);
        Assert.True(Guide.Widgets.UserGuidePreviousStepButton.Owner.IsActiveInHierarchy);
        Assert.Equal(before, game.Reach(next));
    }

    /// <summary>
    /// The speed of the automatic build stands over the middle of the buttons below it, also at the first step, where
    /// the hidden arrow back keeps its room.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheSpeedStandsOverTheMiddleOfTheStepsButtons(int step)
    {
        using var game = GuideAt(step);
        game.Click(Guide.Widgets!.PlayStopButton);
        game.Run(0.5f);
        Assert.True(Builder.AnimationSpeedSliderGO!.IsActiveInHierarchy);

        static float MiddleOfWhatShows(SceneObject row)
        {
            var shown = row.GetAllInChildren<UiImage>()
                .Cast<UiComponent>()
                .Concat(row.GetAllInChildren<UiText>())
                .Where(shape => shape.IsLive && shape.Rect.Width > 0)
                .Select(shape => shape.Rect.ScreenRect)
                .ToList();
            return (shown.Min(rect => rect.Min.X) + shown.Max(rect => rect.Max.X)) / 2;
        }

        var steps = Guide.Widgets.UserGuideNextStepButton.Owner.Transform.Parent!.Owner;
        Assert.Equal(MiddleOfWhatShows(steps), MiddleOfWhatShows(Builder.AnimationSpeedSliderGO), 1f);
    }

    /// <summary>The automatic build shows its speed: Play, now Stop, stays under the pointer that pressed it.</summary>
    [Fact]
    public void PlayStaysUnderThePointerWhenTheBuildShowsItsSpeed()
    {
        using var game = GuideAt(2);
        var play = Guide.Widgets!.PlayStopButton;
        var before = game.Reach(play);

        game.Click(play);
        game.Run(0.5f);
        Assert.True(AutoBuilderMB.IsBuilding);
        Assert.True(Builder.AnimationSpeedSliderGO!.IsActiveInHierarchy);
        Assert.Equal(before, game.Reach(play));

        game.Click(play);
        game.Run(0.5f);
        Assert.False(AutoBuilderMB.IsBuilding);
        Assert.Equal(before, game.Reach(play));
    }

    [Fact]
    public void TheStepSpeaksTheLanguageChosenDuringTheRebuild()
    {
        using var game = GuideAt(2);
        InLanguage(
            LanguageType.de,
            () => Assert.Equal(TextFiles.Read(LanguageType.de)["Step"] + $"3/{Steps}", Guide.Widgets!.StepLabel.Text)
        );
    }

    [Fact]
    public void TheInfoLineSaysTheModelIsFinishedOnceNoShapeIsLeftToPlace()
    {
        using var game = GuideAt(999);
        var line = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;
        var finished = LocalizationManager.Instance.GetLocalizedValue("UserGuidedModelFinished");
        var place = InfoManager.Instance.GetInfo(ActionType.CreationSingleDirect);

        game.Click(Guide.Widgets!.UserGuidePreviousStepButton);
        Assert.Equal(ToolModeType.CreateElements, game.Tool);
        game.Run(7);
        Assert.Equal(place, line.Text);

        game.Click(Guide.Widgets.UserGuideNextStepButton);
        Assert.True(Guide.IsFinished);
        Assert.Equal(finished, line.Text);
        game.Run(7);
        Assert.Equal(finished, line.Text);
    }

    // A placed step that hangs from another says where it stands from its link too, which takes two lines.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheBarOfStepsStandsAboveTheInfoLineWhenItsWordsTakeTwoLines(int width, int height)
    {
        using var game = GuideAt(2, width, height);
        var info = SceneParts.Get<InfoManagerMB>();
        var placed = LocalizationManager.Instance.GetLocalizedValue("Delete");
        InfoManager.Instance.SetInfoAndKeepDisplayed(string.Join(" ", Enumerable.Repeat(placed, 6)));
        game.Run(0.2f);

        var line = info.Box.Rect.ScreenRect;
        Assert.True(line.Height / UiCanvas.ScaleFactor > 56, $"The info line {line} holds one line only.");
        var steps = Guide.Widgets!.UserGuidePanel.Require<UiRect>().ScreenRect;
        Assert.True(steps.Min.Y > line.Max.Y, $"The steps {steps} come down over the info line {line}.");
    }

    /// <summary>
    /// Once the model stands, the guide's bar grows a row for saving and sharing: in a tall window its top corner came
    /// over the big + beside it by a few pixels.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void TheFinishedGuidesBarStandsClearOfTheBigPlus(int width, int height)
    {
        using var game = GuideAt(999, width, height);
        game.Step(3);
        Assert.True(Guide.Widgets!.UserGuideLastStepActionsPanel.IsActiveInHierarchy);

        var plus = game.FindButton(FieldNames.CreateElementButton).Rect.ScreenRect;
        var bar = Guide.Widgets.UserGuidePanel.Require<UiRect>().ScreenRect;
        Assert.False(bar.Overlaps(plus), $"The guide's bar {bar} covers the + {plus} at {width}x{height}.");
    }

    [Fact]
    public void AFinishedGuideLeftOpenComesBackFinishedAtTheNextLaunch()
    {
        using var game = GuideAt(999);
        Assert.True(game.SaveDirectly("Rebuilt"));

        game.Restart();
        game.ComeBack();

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.True(Guide.IsFinished);
        Assert.True(Guide.Widgets!.UserGuideLastStepActionsPanel.IsActiveInHierarchy);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AClosedGuideIsNotSavedAndReopensAtItsStep()
    {
        using var game = GuideAt(4);

        Guide.StopUsingUserGuide();

        Assert.False(Guide.Widgets!.UserGuidePanel.IsActiveInHierarchy);
        Assert.Equal(UserGuideData.NotUsed().ToString(), Guide.GetUserGuideData().ToString());
        game.Click(Guide.Widgets.ReopenUserGuideButton);
        Assert.Equal(4, Guide.Index);
        Assert.True(Guide.Widgets.UserGuidePanel.IsActiveInHierarchy);
    }

    /// <summary>
    /// A rebuild closed in the moment before its model is finished loading stays closed, with the button that reopens
    /// it at its first step. The end of the load opened the guide again on no step, and found no shape to preset.
    /// </summary>
    [Fact]
    public void ARebuildClosedWhileItsModelLoadsStaysClosedAndReopensAtItsFirstStep()
    {
        using var game = GameDriver.InWorkshop();
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        CreationItem.OpenFile("H_BoxBoy");
        Assert.True(DataLoader.Instance.IsSceneIncomplete);

        Guide.StopUsingUserGuide();
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(Guide.Widgets!.UserGuidePanel.IsActiveInHierarchy);
        Assert.True(Guide.Widgets.ReopenUserGuideButton.IsLive);
        // The rebuild's instructions, asked as it started, are read first.
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click(Guide.Widgets.ReopenUserGuideButton);
        Assert.Equal(0, Guide.Index);
        Assert.True(Guide.Widgets.UserGuidePanel.IsActiveInHierarchy);
    }

    /// <summary>The colour game offers no building: a rebuild under way waits in its creation for the player's return.</summary>
    [Fact]
    public void ARebuildLeftForTheColourGameStaysBehindAndComesBackWithItsCreation()
    {
        using var game = GuideAt(2);

        game.UseMenu("MenuPlay", GameButtons.TileName(GameType.Color));
        game.Run(1);
        game.ForgetMissingModels();

        Assert.False(Runtime.HasQuit);
        Assert.True(GamesManager.Instance.IsColorGame);
        Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(Guide.Widgets!.UserGuidePanel.IsActiveInHierarchy);
        Assert.NotEqual(ToolModeType.CreateElements, game.Tool);

        game.Click(GameButtons.TileName(GameType.Corvane));
        game.WaitUntilLoaded();

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.Equal(2, Guide.Index);
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// Only the creation game builds: a rebuild under way shows in no other game, whether the child goes there from the
    /// games' tiles or the game starts in it, and it comes back at its step with the creation.
    /// </summary>
    [Theory]
    [InlineData(GameType.Domino, false)]
    [InlineData(GameType.Domino, true)]
    [InlineData(GameType.Racing, false)]
    [InlineData(GameType.ConstructionSetPuzzle, false)]
    [InlineData(GameType.Color, true)]
    public void ARebuildUnderWayShowsInNoOtherGameAndComesBackWithTheCreation(GameType other, bool startedInIt)
    {
        using var game = GuideAt(2);
        if (startedInIt)
        {
            game.Restart();
            game.Run(1);
            Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
            game.Quit();
            game.StartAfresh();
            game.Launch(other.ToString());
        }
        else
            game.UseMenu("MenuPlay", GameButtons.TileName(other));
        game.Run(2);
        game.ForgetMissingModels();

        Assert.Equal(other, GamesManager.Instance.Game.GameType);
        Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(Guide.Widgets!.UserGuidePanel.IsActiveInHierarchy);
        Assert.False(GeneratedElementsTransformGetter.Instance.UserGuideGO.IsActiveInHierarchy);

        new GameSelector().SetGameAsCorvaneGame();
        game.WaitUntilLoaded();
        game.Run(1);

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.Equal(2, Guide.Index);
        Assert.True(Guide.Widgets.UserGuidePanel.IsActiveInHierarchy);
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    [Fact]
    public void AStoppedBuildPutsTheInterruptedShapeBackAndTheNextGuideBuildsFromItsFirstShape()
    {
        using var game = GuideAt(0);
        var first = ABPrepareTerminate.Instance.GetElement(0)!;
        var (position, scale) = (first.GameObject1.Transform.Position, first.NotStandardScale);

        game.Click(Guide.Widgets!.PlayStopButton);
        game.Run(0.8f);
        Assert.True(AutoBuilderMB.IsBuilding);
        Assert.True(Guide.Widgets.PlayStopButton.Owner.IsActiveInHierarchy);
        Assert.True(Builder.AnimationSpeedSliderGO!.IsActiveInHierarchy);
        game.Click(Guide.Widgets.UserGuideNextStepButton);

        Assert.False(AutoBuilderMB.IsBuilding);
        Assert.False(Builder.AnimationSpeedSliderGO.IsActiveInHierarchy);
        Assert.True(Vector3.Distance(position, first.GameObject1.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(scale, first.NotStandardScale) < 1e-4f);
        Assert.True(first.GameObject2.Get<Collider>()!.Enabled == false, "step 0 is behind the guide now");

        Guide.LoadUserGuide(new UserGuideData { ModelName = Model, CurrentStep = 0 }, false);
        Assert.Equal(0, Builder.Index);
    }

    [Fact]
    public void TheStepFollowsTheAutomaticBuildFromTheFirstShapeAndComesBackToTheSavedStepWhenItStops()
    {
        using var game = GuideAt(4);
        string StepOf(int step) => LocalizationManager.Instance.GetLocalizedValue("Step") + $"{step}/{Steps}";

        game.Click(Guide.Widgets!.PlayStopButton);
        game.Run(0.5f);
        Assert.Equal((true, 0), (AutoBuilderMB.IsBuilding, Builder.Index));
        Assert.Equal(StepOf(1), Guide.Widgets.StepLabel.Text);
        game.WaitUntil(() => Builder.Index == 1, seconds: 30);
        game.Step(1);
        Assert.Equal(StepOf(2), Guide.Widgets.StepLabel.Text);

        game.Click(Guide.Widgets.PlayStopButton);
        game.Step(1);

        Assert.False(AutoBuilderMB.IsBuilding);
        Assert.Equal(StepOf(5), Guide.Widgets.StepLabel.Text);
        Assert.Equal(4, Guide.GetUserGuideData().CurrentStep);
    }

    [Fact]
    public void TheAutomaticBuildPutsEveryShapeInItsPlaceThenEnds()
    {
        using var game = GuideAt(0);
        var order = ABPrepareTerminate.Instance;
        var places = Enumerable
            .Range(0, order.Count)
            .Select(i => order.GetElement(i)!.GameObject1.Transform.Position)
            .ToList();
        AnimationPlayer.Instance.AnimationSpeedCoeff = 1;

        Builder.Play();
        game.WaitUntil(() => !AutoBuilderMB.IsBuilding, seconds: 120);

        for (int i = 0; i < places.Count; i++)
            Assert.True(Vector3.Distance(places[i], order.GetElement(i)!.GameObject1.Transform.Position) < 1e-3f);
        Assert.Equal(order.Count, Builder.Index);
    }

    /// <summary>
    /// The camera that follows the automatic build stays above the floor: a shoe under its leg took it beneath the
    /// floor, where the build ended looking up at the soles.
    /// </summary>
    [Fact]
    public void TheAutomaticBuildKeepsTheCameraAboveTheFloor()
    {
        using var game = GameDriver.InWorkshop();
        Guide.LoadUserGuide(new UserGuideData { ModelName = "H_BoxBoy", CurrentStep = 0 }, false);
        game.Run(0.5f);
        AnimationPlayer.Instance.AnimationSpeedCoeff = 2;
        var lowest = float.MaxValue;

        Builder.Play();
        game.WaitUntil(
            () =>
            {
                lowest = Math.Min(lowest, CameraHelper.Instance.MainCameraTransform.Position.Y);
                return !AutoBuilderMB.IsBuilding;
            },
            seconds: 120
        );

        Assert.True(lowest > 0, $"The camera went down to {lowest}");
    }

    [Fact]
    public void AShapeWithNoSourceFliesToItsPlaceInItsOwnColour()
    {
        using var game = GuideAt(0);
        var first = ABPrepareTerminate.Instance.GetElement(0)!;
        var place = first.GameObject1.Transform.Position;
        AnimationPlayer.Instance.AnimationSpeedCoeff = 1;

        Builder.Play();
        for (
            int frame = 0;
            frame < 200 && Vector3.Distance(place, first.GameObject1.Transform.Position) < 1e-3f;
            frame++
        )
            game.Step(1);

        Assert.True(Vector3.Distance(place, first.GameObject1.Transform.Position) > 1e-3f, "the shape never flew");
        Assert.Equal(first.Color.A, OverlayColorAccessor.Instance.Get(first.GameObject2).A, 3);
    }

    [Fact]
    public void TheSecondOfTwoLikeCubesIsBuiltAsACopyOfTheFirst()
    {
        using var game = GameDriver.InWorkshop();
        var first = game.Elements.Single();
        var second = game.Build.Cube(first.GO1Position() + new Vector3(2, 0, 0));
        second.SetColor(first.Color);
        second.StandardWorldScale = first.StandardWorldScale;

        Assert.True(new RebuildModelElementsSorter().CreateSortedList(out var sorted));
        var order = sorted!;

        Assert.Equal([first.Id, second.Id], order.Select(info => info.ElementId));
        Assert.Equal(-1, order[0].DuplicationSourceElementId);
        Assert.Equal(first.Id, order[1].DuplicationSourceElementId);
        Assert.Equal(5, NbSimilarCriteriaComputer.ComputeNbSimilarCriteria(second.Id, first.Id, false, out _));
    }

    /// <summary>
    /// The rebuilt model chosen as the shape shows its preview where the model stands, so that a part of the preview
    /// stands where the guide has the parent of the next piece. The model made there hangs under none of the preview's
    /// parts, which go away unsaved.
    /// </summary>
    [Fact]
    public void TheRebuiltModelMadeOnItsGuideHangsUnderNoPartOfItsPreview()
    {
        using var game = GuideDriver.InOfficeTableRebuild(LanguageType.en, out var guide);
        game.ChooseTool(ToolModeType.CreateElements);
        Assert.True(PrefabsManager.Instance.UseModelAsAShape(Model, true, true, true));
        game.Run(1);
        var before = game.Elements.Count(each => !each.IsADuplicate);

        game.Click(game.ScreenPointOf(guide.CurrentElement!.GO2Position()));
        game.Click(FieldNames.CreateElementButton);
        game.Run(2);

        var kept = game.Elements.Where(each => !each.IsADuplicate).ToList();
        Assert.True(kept.Count > before, "nothing was made");
        Assert.All(kept, each => Assert.True(each.ParentId == 0 || kept.Exists(parent => parent.Id == each.ParentId)));
        Assert.True(game.SaveDirectly("Rebuilt"));
    }

    [Fact]
    public void TheStepByStepListOffersOnlyShippedModelsToRebuild()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuHelp", "MenuStepByStep");
        game.Run(0.5f);
        var widgets = ScenesManager.Instance.InventoryMB.Widgets;

        Assert.True(ScenesManager.Instance.InventoryMB.IsStepByStepRebuilMode);
        Assert.False(widgets.UserCreationsPanel.Owner.IsActiveInHierarchy);
        Assert.False(widgets.StartNewCreationButton.Owner.IsActiveInHierarchy);
        Assert.True(widgets.RewardedModelsPanel.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// On the step-by-step shelf the button that starts the rebuild is the main action, and it stands out as the open
    /// button does on the shelf that opens: it was left grey there, beside an adding button that was grey too.
    /// </summary>
    [Fact]
    public void TheStepByStepShelfHighlightsTheButtonThatStartsTheRebuild()
    {
        using var game = GameDriver.InWorkshop();
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        game.UseMenu("MenuHelp", "MenuStepByStep");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);
        game.ClickFile("Box Boy");
        var widgets = ScenesManager.Instance.InventoryMB.Widgets;

        Assert.True(ScenesManager.Instance.InventoryMB.IsStepByStepRebuilMode);
        Assert.True(widgets.OpenButton.IsLive);
        Assert.True(widgets.OpenButton.IsSelected);
        Assert.False(widgets.ImportButton.IsSelected);
    }

    /// <summary>
    /// A new player's step-by-step list is empty until a gift comes; taking one from the list turned it into the list
    /// that adds a model to the creation, so the gift went in whole instead of being rebuilt. Closing the gift's message
    /// left no model chosen, and the button under the finger became the one that asks for another gift.
    /// </summary>
    [Fact]
    public void AGiftTakenFromTheStepByStepListCanBeRebuilt()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuHelp", "MenuStepByStep");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);

        game.Click("InventoryGiftButton");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);

        var inventory = ScenesManager.Instance.InventoryMB;
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        Assert.True(inventory.IsStepByStepRebuilMode);
        Assert.False(inventory.Widgets.UserCreationsPanel.Owner.IsActiveInHierarchy);
        Assert.NotEmpty(game.Inventory.ModelsGrid.Items);
        // The gift stays chosen once its message is closed, with the button that rebuilds it where the child saw it.
        Assert.Equal(FreeModelsManager.Instance.DailyModelName, inventory.CurrentModel?.ItemName);
        game.Click("OpenModelButton");
        game.WaitUntilLoaded();
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
    }

    /// <summary>
    /// The model chosen on the step-by-step shelf is opened a moment after the yes to saving the creation first, once
    /// the save is announced. The track opened in that moment, the player's own copy that the save had just written,
    /// pointed the next read at the player's creations, and the rebuild that followed looked for the shipped screw post
    /// there, where it is not.
    /// </summary>
    [Fact]
    public void AShippedModelChosenForARebuildIsReadFromTheShippedModelsWhateverIsOpenedWhileTheSaveBeforeItEnds()
    {
        using var game = GameDriver.InTrackEditor();
        // Painted: a change to save.
        game.ChooseTool(ToolModeType.Paint);
        game.Click(TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager.GetOrderedCheckpointsElements()[0]);
        game.Run(0.5f);
        Assert.True(DataSaver.Instance.HasSomethingChanged);

        game.Escape();
        game.Run(0.5f);
        game.Click("MenuHelp");
        game.Run(0.5f);
        game.Click("MenuStepByStep");
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);
        game.ClickFile("Screw Post");
        game.Click(game.Inventory.OpenButton);
        game.WaitForTheQuestion(QuestionTag.SaveBeforeRebuildFromInventory, seconds: 5);
        game.Answer(AnswerSide.LeftAnswer);
        // Meanwhile the track is opened again, as the set-up's pencil opens it.
        RaceConfigurationMB.Instance.EditModel(RaceSelectedModelType.Track);
        game.Run(2);

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.Equal("RC_Screw", Guide.ModelName);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The end of a creation's load put the creation's most used colour in the creation tool, over the step's: Box
    /// Boy's blue body was to be built in his cardboard brown, and after the next launch the step's shape was also
    /// out of the view.
    /// </summary>
    [Fact]
    public void TheCreationToolHoldsTheStepsShapeAndColourOnceTheGuideOpensAndAfterTheNextLaunch()
    {
        using var game = GameDriver.InWorkshop();
        RebuildBoxBoy(game);
        AssertTheToolIsPresetForTheStep(0);

        game.Click(Guide.Widgets!.UserGuideNextStepButton);
        game.Run(0.5f);
        game.Restart();
        game.Run(3);

        AssertTheToolIsPresetForTheStep(1);

        static void AssertTheToolIsPresetForTheStep(int step)
        {
            Assert.Equal(step, Guide.Index);
            var element = Guide.CurrentElement!;
            PrefabsHelpers.GetCurrentPrefabType(out _, out var shape);
            Assert.Equal(element.PrefabType, shape);
            Assert.Equal(element.Color.WithAlpha(1), ParametersValuesManager.Instance.GetColorValue());
            Assert.True(ToolModeTester.Instance.IsInCreateOrCharacterCreateMode());
            var target = TargetManager.Instance.Target.Transform.Position;
            Assert.True(
                Vector3.Distance(element.RealCenterWorldPosition, target) < 0.01f,
                $"the view looks at {target}"
            );
        }
    }

    /// <summary>
    /// Opening a model to rebuild puts the creation before it away, and the surface that characters walk on was left
    /// as that creation's until something else had it made again.
    /// </summary>
    [Fact]
    public void ARebuildOpenedFromTheListMakesTheWalkingSurfaceAgain()
    {
        using var game = GameDriver.InWorkshop();
        game.Run(3);
        Assert.True(TerrainBaker.Instance.IsBaked);

        RebuildBoxBoy(game);
        game.Run(2);

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.True(TerrainBaker.Instance.IsBaked);
    }

    /// <summary>
    /// The walking surface made as a rebuild opens spoke over the first step: the bake's start and end texts held the
    /// info line for its first seconds.
    /// </summary>
    [Fact]
    public void ARebuildOpensOnItsFirstStepsWordsOnceTheWalkingSurfaceIsMade()
    {
        using var game = GameDriver.InWorkshop();
        game.Run(3);
        var line = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;

        RebuildBoxBoy(game);

        Assert.Equal(0, Guide.Index);
        Assert.Equal(InfoManager.Instance.GetModeTitle(), InfoManager.Instance.SavedModeText);
        Assert.Equal(InfoManager.Instance.SavedModeText, line.Text);
    }

    /// <summary>
    /// A rebuilt gift is saved under its model's file name, and the player's creations listed it as "H_BoxBoy" where
    /// the menu's save row says "Box Boy".
    /// </summary>
    [Fact]
    public void ARebuiltGiftIsListedByItsModelsTitle()
    {
        using var game = GameDriver.InWorkshop();
        RebuildBoxBoy(game);
        game.UseMenu();
        Assert.Equal("Save “Box Boy”", ScenesManager.Instance.InGameMenu.SaveText.Text);
        game.UseMenu("SaveButton");
        game.Run(2);
        if (ScenesManager.Instance.IsInMessageBox())
            game.Answer(AnswerSide.MiddleAnswer);
        game.UseMenu("MenuFiles", "MenuOpen");

        Assert.Equal(["Box Boy"], game.Inventory.UserCreationsGrid.Items.Select(item => item.ItemName));
    }

    /// <summary>
    /// A model rebuilt from the step-by-step list while a guide is on and the naming tool is chosen: the tool's end
    /// faded the last guide's shapes after their objects had gone, and each was thrown out with an error.
    /// </summary>
    [Fact]
    public void AModelRebuiltOverAGuideFromTheNamingToolStartsItsOwnGuideCleanly()
    {
        using var game = GameDriver.InWorkshop();
        Rebuild();
        ToolModeSelector.Instance.SetToolType(ToolModeType.AssignElementCategory);
        game.Run(0.5f);

        Rebuild();

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.True(Steps > 5);
        Assert.Empty(game.TakeErrors());

        void Rebuild()
        {
            ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(
                FileAccessSceneType.NewCreationUsingUserGuide
            );
            CreationItem.OpenFile(Model);
            game.Run(1);
        }
    }

    /// <summary>
    /// The turn all round comes back to the model from a view moved far off it, and circles the middle of its box.
    /// </summary>
    [Fact]
    public void TheTurnAllRoundCirclesTheModelAfterTheViewWasMovedAwayFromIt()
    {
        using var game = GuideAt(3);
        var guide = GeneratedElementsManager.Instance.UserGuideElements.Values.ToList();
        var (low, high) = (
            guide.Aggregate(guide[0].RealCenterWorldPosition, (m, e) => Vector3.Min(m, e.RealCenterWorldPosition)),
            guide.Aggregate(guide[0].RealCenterWorldPosition, (m, e) => Vector3.Max(m, e.RealCenterWorldPosition))
        );
        for (int i = 0; i < 4; i++)
            game.Drag(new Vector2(200, 500), new Vector2(700, 500));
        var view = CameraHelper.Instance.MainCameraCamera;
        Assert.False(guide.All(e => ScreenHelper.IsInScreen(view.WorldToScreenPoint(e.RealCenterWorldPosition))));

        game.Click("UserGuide360");
        game.Run(2);

        Assert.Equal(ToolModeType.View360, game.Tool);
        var target = TargetManager.Instance.GetTargetPosition();
        Assert.InRange(target.X, low.X, high.X);
        Assert.InRange(target.Z, low.Z, high.Z);
        Assert.InRange(Vector3.Distance(target, (low + high) / 2), 0, 0.3f);
        foreach (var element in guide)
        {
            var point = view.WorldToScreenPoint(element.RealCenterWorldPosition);
            Assert.True(point.Z > 0 && ScreenHelper.IsInScreen(point), $"{element.Id} at {point}");
        }
    }

    /// <summary>The offer of a rebuild waits until the child has left the view alone for a few seconds.</summary>
    [Fact]
    public void TheOfferOfARebuildWaitsForAFewQuietSecondsAfterADrag()
    {
        using var game = GameDriver.InWorkshop();
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        game.Drag(new Vector2(900, 500), new Vector2(1100, 500));

        Guide.SuggestToRebuildModel();
        game.Run(ModelAutoBuilder.WaitDurationAfterDragging - 1);
        Assert.False(
            ScenesManager.Instance.IsInMessageBox()
                && questions.CurrentQuestionTag == QuestionTag.StartUserGuidedCreationQuestion
        );

        game.WaitForTheQuestion(QuestionTag.StartUserGuidedCreationQuestion, seconds: 3);
    }

    private static GameDriver GuideAt(int step, int? width = null, int? height = null)
    {
        var game = GameDriver.InWorkshop();
        Guide.LoadUserGuide(new UserGuideData { ModelName = Model, CurrentStep = step }, false);
        game.Run(0.5f);
        Assert.True(Steps > 5);
        if (width is { } w && height is { } h)
            game.Resize(w, h);
        return game;
    }

    /// <summary>
    /// The first levels of the lessons keep the + button back, and a rebuild begun then could only page through its
    /// steps: it brings the lessons up to the creation tool, and its first piece can be placed.
    /// </summary>
    [Fact]
    public void ARebuildBegunEarlyInTheLessonsCanPlaceItsFirstPiece()
    {
        using var game = GameDriver.InWorkshop();
        var levels = HelpTutoFieldDisplayer.Instance;
        TutorialDriver.StartHere(game);
        levels.IncrementTutoLevelIndex();
        game.CloseHelp();

        RebuildBoxBoy(game);
        game.Run(1);
        Assert.True(levels.IsOnGoingTutorial);
        Assert.True(InGameUIHandler.Instance.GetButton(FieldNames.CreateElementButton)?.IsLive ?? false, "no + button");
        var before = game.Elements.Count;
        game.Click(FieldNames.CreateElementButton);
        game.Run(1);

        Assert.Equal(before + 1, game.Elements.Count);
        Assert.False(AnimationPlayer.Instance.IsPlayingOrPreparingAnimation);
    }

    /// <summary>
    /// The next step lets go of the shape just placed and closes its colours: the line no longer speaks of a shape
    /// selected or of its colour, then or when it goes back to its title, on a step to build or the finished model.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheNextStepLeavesNoWordOfTheShapeItLetGoOnTheInfoLine(bool openColours, bool lastStep)
    {
        using var game = GuideAt(lastStep ? 999 : 2);
        if (lastStep)
            game.Click(Guide.Widgets!.UserGuidePreviousStepButton);
        var line = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;
        game.Click(FieldNames.CreateElementButton);
        game.Run(1);
        Assert.Single(game.Selection);
        if (openColours)
        {
            game.Click(FieldNames.ColorParameterButtonR);
            game.Run(0.5f);
            Assert.True(ColorPicker.isOpen);
        }
        var stale = line.Text;

        game.Click(Guide.Widgets!.UserGuideNextStepButton);
        game.Run(1);

        Assert.Equal(lastStep, Guide.IsFinished);
        Assert.Empty(game.Selection);
        Assert.NotEqual(stale, line.Text);
        Assert.Equal(InfoManager.Instance.SavedModeText, line.Text);
        game.Run(7);
        Assert.NotEqual(stale, line.Text);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The next step centres the view on its piece without turning the camera: the crosshair stayed where the last
    /// step's was, on the piece just laid, and + laid Box Boy's bottom on that piece instead of inside it. His badge's
    /// second point shares the first one's centre, and + pushed it off toward the camera as a piece laid twice.
    /// </summary>
    [Fact]
    public void PlusLaysEachStepsPieceWhereItsGhostStands()
    {
        using var game = GameDriver.InWorkshop();
        RebuildBoxBoy(game);

        for (int step = 0; step < 4; step++)
            LayTheStepsPieceAndGoOn(game);
    }

    /// <summary>
    /// Help opened over a rebuild not yet begun made a first shape of its own for its lessons: a plain cube under the
    /// ghost, larger than the step's piece, that + seemed to have laid.
    /// </summary>
    [Fact]
    public void HelpOpenedOverARebuildNotYetBegunMakesNoShapeOfItsOwn()
    {
        using var game = GameDriver.InWorkshop();
        RebuildBoxBoy(game);
        Assert.Empty(game.Elements);

        game.Click(FieldNames.HelpButtonL);
        game.Run(1);

        Assert.True(TutoHelpMB.IsHelpOn);
        Assert.Empty(game.Elements);
    }

    /// <summary>Box Boy saved half way, and the game started again: the rebuild goes on at its step, to its end.</summary>
    [Fact]
    public void ARebuildSavedHalfWayGoesOnAtItsStepAfterARestartToItsEnd()
    {
        using var game = GameDriver.InWorkshop();
        RebuildBoxBoy(game);
        LayTheStepsPieceAndGoOn(game);
        LayTheStepsPieceAndGoOn(game);
        Assert.True(game.SaveDirectly("Box Boy"));

        game.Restart();
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();

        Assert.Equal(2, Guide.Index);
        while (!Guide.IsFinished)
            LayTheStepsPieceAndGoOn(game);
        Assert.True(Guide.Widgets!.UserGuideLastStepActionsPanel.IsActiveInHierarchy);
        Assert.Equal(Steps, game.Elements.Count(element => !element.IsInvisiblePrefab));
        Assert.Empty(game.TakeErrors());
    }

    // + on the step's piece, which must stand where its ghost does, then the arrow on.
    private static void LayTheStepsPieceAndGoOn(GameDriver game)
    {
        var ghost = Guide.CurrentElement!;
        game.Click(FieldNames.CreateElementButton);
        game.Run(1);

        var laid = game.Elements.MaxBy(element => element.Id)!;
        Assert.True(
            Vector3.Distance(ghost.RealCenterWorldPosition, laid.RealCenterWorldPosition) < 1e-3f,
            $"step {Guide.Index}: laid at {laid.RealCenterWorldPosition}, its ghost stands at {ghost.RealCenterWorldPosition}"
        );
        Assert.True(Vector3.Distance(ghost.StandardWorldScale, laid.StandardWorldScale) < 1e-3f);
        game.Click(Guide.Widgets!.UserGuideNextStepButton);
        game.Run(0.5f);
    }

    /// <summary>
    /// A lesson played from help over a rebuild leaves the select tool and its own shape: closing help, which ends the
    /// lesson, hid + and left the child with no way to lay the step's piece.
    /// </summary>
    [Fact]
    public void ClosingHelpOverALessonGivesTheRebuildItsCreationToolBack()
    {
        using var game = GameDriver.InWorkshop();
        game.Click(FieldNames.HelpButtonL);
        RebuildBoxBoy(game);
        game.Click(Guide.Widgets!.UserGuideNextStepButton);
        game.Run(0.5f);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        game.Run(3);
        Assert.True(AnimationPlayer.Instance.IsPlaying);

        game.Click(FieldNames.HelpButtonL);
        game.Run(1);

        Assert.False(TutoHelpMB.IsHelpOn);
        Assert.Equal(ToolModeType.CreateElements, game.Tool);
        PrefabsHelpers.GetCurrentPrefabType(out _, out var shape);
        Assert.Equal(Guide.CurrentElement!.PrefabType, shape);
        int before = game.Elements.Count;
        game.Click(FieldNames.CreateElementButton);
        game.Run(1);
        var laid = game.Elements.MaxBy(element => element.Id)!;
        Assert.Equal(before + 1, game.Elements.Count);
        Assert.True(
            Vector3.Distance(Guide.CurrentElement.RealCenterWorldPosition, laid.RealCenterWorldPosition) < 1e-3f
        );
    }

    // Box Boy opened from the step-by-step list, as a rebuild with its guide.
    private static void RebuildBoxBoy(GameDriver game)
    {
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        CreationItem.OpenFile("H_BoxBoy");
        game.Run(1);
    }
}
