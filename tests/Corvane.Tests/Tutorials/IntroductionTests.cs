using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Tutorials;

public sealed class IntroductionTests
{
    private static ToolsUnlocker Tools => ToolsUnlocker.Instance;

    public static TheoryData<LanguageType> Shipped => Texts.ShippedTextsTests.Shipped;

    [Theory]
    [MemberData(nameof(Shipped))]
    public void TheStepOfTheFirstModelNamesTheButtonThatPulses(LanguageType language)
    {
        // The step pulses the shapes panel's models button, so the words send the child to it by its label.
        var texts = TextFiles.Read(language);
        var label = texts["ShapesModels"];

        Assert.Contains(label, texts[nameof(UnlockAction.CollectAModel)]);
    }

    [Fact]
    public void ANewcomerWhoSaysYesSeesOnlyTheFirstToolsAndEndsTheFirstStepByTurningTheView()
    {
        using var game = StartedIntroduction();

        Assert.Equal(0, Tools.UnlockedFieldIndex);
        Assert.Equal(0, Preferences.GetInt(IntroSmoothStepSaverLoader.StepKey, -1));
        foreach (var locked in (string[])[FieldNames.LeftJoystick, FieldNames.JumpButton, FieldNames.PaintButtonR])
            Assert.False(SceneFields.Find(locked)?.IsActiveInHierarchy ?? false, $"{locked} shows ahead of its step");
        Assert.True(SceneParts.Get<DragAnimator>().IsDragging);

        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(5);
        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(3);
        Assert.Equal(0, Tools.UnlockedFieldIndex);
        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(0.01f);
        Assert.Equal(1, Tools.UnlockedFieldIndex);
        game.Run(2);

        Assert.Equal(1, Preferences.GetInt(IntroSmoothStepSaverLoader.StepKey, -1));
        Assert.True(SceneFields.Find(FieldNames.LeftJoystick)?.IsActiveInHierarchy);
        Assert.False(SceneFields.Find(FieldNames.JumpButton)?.IsActiveInHierarchy ?? false);
    }

    [Fact]
    public void TheReminderOfTheNextStepTakesThePlaceOfTheAnnouncement()
    {
        using var game = StartedIntroduction();
        var popups = SceneParts.Get<InfoManagerMB>().Popups;
        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(9);
        game.Run(0.5f);
        Assert.True(popups[0].Card.Owner.IsActiveInHierarchy);

        game.Run(7.5f);

        Assert.False(popups[0].Card.Owner.IsActiveInHierarchy, "the announcement stays under the reminder");
        Assert.True(popups[2].Card.Owner.IsActiveInHierarchy);
        Assert.Contains(Tools.GetCurrentActionText(), popups[2].Text.Text);
    }

    /// <summary>
    /// "Here is a new tool" came also before the steps that bring none: tapping a creature, placing the crosshair,
    /// picking a model, building it. Those are announced as something new to do.
    /// </summary>
    [Theory]
    [InlineData(UnlockAction.DragJoystick, false, "ManuelNextToolUnlockedMessage")]
    [InlineData(UnlockAction.SelectACharacterOrAnimal, false, "ManuelNextStepMessage")]
    [InlineData(UnlockAction.PaintMode, true, "AutomaticNextToolUnlockedMessage")]
    [InlineData(UnlockAction.PositionTheCreateModeCrosshair, true, "AutomaticNextStepMessage")]
    [InlineData(UnlockAction.CreateAModel, false, "ManuelNextStepMessage")]
    public void TheAnnouncementOfAStepSpeaksOfANewToolOnlyWhenOneComes(UnlockAction step, bool isAuto, string key)
    {
        using var game = StartedIntroduction();
        SkipTo(step - 1);
        game.Run(2);

        Tools.UnlockNextTool(0, isAuto);
        game.Run(0.5f);

        AssertAnnounced(key);
    }

    /// <summary>The gift gives models, not a tool: the step after it asks to pick one of them.</summary>
    [Fact]
    public void TakingTheGiftIsNotAnnouncedAsANewTool()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.CollectAModel);
        game.Run(4);

        game.Click(FieldNames.GiftButton);
        game.Answer(AnswerSide.MiddleAnswer);
        Assert.Equal((int)UnlockAction.SelectAModel, Tools.UnlockedFieldIndex);
        game.Run(3.5f);

        AssertAnnounced("ManuelNextStepMessage");
    }

    private static void AssertAnnounced(string key)
    {
        var announcement = SceneParts.Get<InfoManagerMB>().Popups[0];
        Assert.True(announcement.Card.Owner.IsActiveInHierarchy);
        Assert.Equal(LocalizationManager.Instance.GetLocalizedValue(key), announcement.Text.Text);
    }

    [Fact]
    public void AStepThatEndsByItselfLeavesTheNextOneAFreshCounter()
    {
        using var game = StartedIntroduction();
        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(6);

        game.Run(76);
        Assert.Equal(1, Tools.UnlockedFieldIndex);
        ToolsUnlockerChecker.Instance.CheckUnlockFromJoystick(10);

        Assert.Equal(1, Tools.UnlockedFieldIndex);
        Assert.IsType<JoystickUnlocker>(ToolsUnlockerChecker.Instance.Unlocker);
    }

    [Fact]
    public void TheUnlockButtonComesAfterThirtyFiveSecondsAndEndsTheStep()
    {
        using var game = StartedIntroduction();
        var button = SceneParts.Get<InfoManagerMB>().UnlockToolButton;
        game.Run(30);
        Assert.False(button.Owner.IsActiveInHierarchy);

        game.WaitUntil(() => button.Owner.IsActiveInHierarchy, seconds: 8);
        game.Click(button);
        game.Run(2);

        Assert.Equal(1, Tools.UnlockedFieldIndex);
    }

    [Fact]
    public void AChildWhoLeavesDuringTheFirstStepComesBackToIt()
    {
        using var game = StartedIntroduction();
        game.Restart();

        Assert.True(Tools.AllUnlocked);
        game.ComeBack();
        game.Run(2);

        Assert.True(Tools.IsInSmoothLearning);
        Assert.Equal(0, Tools.UnlockedFieldIndex);
        Assert.True(SceneParts.Get<DragAnimator>().IsDragging);
    }

    [Fact]
    public void AfterComingBackTheShapesButtonStillOpensTheShapes()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.ShapeButton);
        game.Run(2);
        game.Restart();
        game.ComeBack();
        game.Run(4);
        Assert.Equal((int)UnlockAction.ShapeButton, Tools.UnlockedFieldIndex);

        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(1);

        Assert.True(InventoryManager.Instance.IsPrefabsPanelDisplayed());
    }

    /// <summary>
    /// A run starts with every tool, the character's own buttons among them, until the welcome is answered: taken up
    /// again, the introduction put the tools away, but "Back to building" and the chest stayed in the top bar.
    /// </summary>
    [Fact]
    public void AfterComingBackTheCharactersButtonsWaitForTheEndAgain()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.ColorSelection);
        game.Run(4);
        Assert.False(BehaviorsMB.Instance.IsCharacterActions());
        game.Restart();
        Assert.True(Tools.AllUnlocked);

        game.Run(3);
        game.ComeBack();
        game.Run(4);

        Assert.Equal((int)UnlockAction.ColorSelection, Tools.UnlockedFieldIndex);
        foreach (var button in (ButtonId[])[ButtonId.ShowEditingTools, ButtonId.ExportModel])
            Assert.False(
                SceneFields.Find(ButtonsManager.GetFieldName(button))?.IsActiveInHierarchy ?? false,
                $"{button} stands during the introduction"
            );
    }

    /// <summary>A child who went through every step walked on without "Back to building" and the character's button.</summary>
    [Fact]
    public void AtTheEndOfTheIntroductionTheCharactersButtonsComeBack()
    {
        using var game = StartedIntroduction();
        game.Run(4);
        Assert.True(ToolModeTester.Instance.IsInACharacterMode());
        Assert.False(BehaviorsMB.Instance.IsCharacterActions());

        SkipTo(UnlockAction.Done);
        game.WaitForTheQuestion(QuestionTag.EndOfSmoothIntroMessage);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(2);

        Assert.True(Tools.AllUnlocked);
        Assert.True(ToolModeTester.Instance.IsInACharacterMode());
        Assert.True(BehaviorsMB.Instance.IsCharacterActions(), "the character's buttons stay away after the end");
    }

    /// <summary>The target on the first shape was white, on the white card of the shapes: it could not be seen.</summary>
    [Fact]
    public void TheTargetOnTheFirstShapeShowsOnTheCardOfTheShapes()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.ShapeButton);
        game.Run(4);
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(1);
        var hand = MouseAnimator.Instance.HandMB;
        Assert.True(hand.TargetIcon.Owner.IsActiveInHierarchy, "the step marks no shape");

        var card = ScenesManager.Instance.InGameManagerMB.PrefabsPanel.Get<UiImage>()!.Color;
        Assert.True(
            Theme.Contrast(hand.TargetImage.Color, card) >= 3,
            $"the target {hand.TargetImage.Color} on the card {card}"
        );
    }

    /// <summary>
    /// The step's target stands round the cube among the shapes at every size of window: it stood at a fixed point of
    /// the card, at the cube's lower corner, and where the card had not yet been shown, above the cube.
    /// </summary>
    [Fact]
    public void TheTargetOfTheShapesStepIsOnTheCubeAtEverySize()
    {
        using var game = StartedIntroduction();
        var faults = new List<string>();
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            Tools.AccessTool((int)UnlockAction.ShapeButton);
            game.Run(4);
            game.Click(FieldNames.ShowPrefabsButtonR);
            game.Run(1);
            var target = MouseAnimator.Instance.HandMB.TargetIcon.ScreenRect.Center;
            var shapes = PrefabsManager.Instance;
            var cube = shapes.GetShapeNormalizedPosition(PrefabType.Cube, out var place)
                ? place * Screen.Size
                : default;
            var picked = shapes.ShapesCameraDragger!.GetPrefabType(target);
            // The shapes' generous colliders take a click beside the cube, but the ring must stand round it.
            if (picked != PrefabType.Cube || Vector2.Distance(target, cube) > 8 * density)
                faults.Add($"{width}×{height}: the target at {target} is on {picked}, the cube at {cube}");
            InventoryManager.Instance.CloseInventories();
            game.Run(1);
        }

        Assert.Empty(faults);
        game.TakeErrors();
    }

    [Fact]
    public void TheColourStepEndsWithASwatchToo()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.ColorSelection);
        game.Run(2);

        ColorPickersManager.Instance.ColorPanelMB2.SetColor(Color.Red, skipBottomPallet: true);

        Assert.Equal((int)UnlockAction.DeleteMode, Tools.UnlockedFieldIndex);
    }

    [Fact]
    public void TheEraseStepStartsWithTheColoursOfTheStepBeforeClosed()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.ColorSelection);
        game.Run(5);
        game.Click(FieldNames.ColorParameterButtonR);
        game.Run(0.5f);
        Assert.True(ColorPicker.isOpen);
        var line = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;
        var askingForAColour = line.Text;
        Assert.NotEqual("", askingForAColour);

        ColorPickersManager.Instance.ColorPanelMB2.SetColor(Color.Red, skipBottomPallet: true);
        game.Run(5);

        Assert.Equal((int)UnlockAction.DeleteMode, Tools.UnlockedFieldIndex);
        Assert.False(ColorPicker.isOpen);
        Assert.False(ScenesManager.Instance.InGameManagerMB.ColorPickerPanel.IsActiveInHierarchy);
        Assert.NotEqual(askingForAColour, line.Text);
    }

    [Fact]
    public void StoppingTheLessonsFromTheMenuUnlocksEverythingForGood()
    {
        using var game = StartedIntroduction();
        // The menu button comes with the second step.
        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(9);
        game.Run(2);
        game.Click(FieldNames.MenuButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(1);

        Assert.True(Tools.AllUnlocked);
        Assert.Equal(1, IntroSmoothStepSaverLoader.GetIntroDoneIndex());
        Assert.True(SceneFields.Find(FieldNames.JumpButton)?.IsActiveInHierarchy);
    }

    /// <summary>
    /// Stopped before its first step was set up, the introduction still set it up: the reminders came back, and the
    /// button of the next tool stood for good, in this game and in the next one.
    /// </summary>
    [Fact]
    public void LessonsStoppedAtOnceLeaveNothingBehind()
    {
        using var game = GameDriver.InWorld();
        game.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion);
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(0.5f);
        game.Escape();
        game.WaitForTheQuestion(QuestionTag.StopSmoothIntroQuestion);
        game.Answer(AnswerSide.LeftAnswer);

        game.Run(45);

        Assert.True(Tools.AllUnlocked);
        Assert.False(SceneParts.Get<InfoManagerMB>().UnlockToolButton.Owner.IsActiveInHierarchy);
        Assert.All(
            SceneParts.Get<InfoManagerMB>().Popups.Values,
            popup => Assert.False(popup.Card.Owner.IsActiveInHierarchy)
        );
        Assert.Null(SceneParts.Get<IntroSmootherMB>().AutoUnlockerCounter);
    }

    /// <summary>
    /// The lessons teach the creation game's tools. In another game they wait, with nothing of them on the screen and no
    /// tool of that game held back, and the creation game takes them up again at the step they were at.
    /// </summary>
    [Fact]
    public void AnotherGameHoldsTheLessonsAndTheCreationGameTakesThemUpWhereTheyWere()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.Jump);
        game.Run(30);
        var button = SceneParts.Get<InfoManagerMB>().UnlockToolButton;

        game.SwitchTo(GameType.Domino);
        game.WaitUntilLoaded();
        game.Run(60);

        Assert.False(button.Owner.IsActiveInHierarchy, "the button of the next tool stands in another game");
        Assert.False(SceneParts.Get<DragAnimator>().IsDragging);
        Assert.False(Tools.IsFieldLocked(FieldNames.UndoPanel));
        Assert.Equal((int)UnlockAction.Jump, IntroSmoothStepSaverLoader.GetIndex());

        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();
        game.Run(4);

        Assert.True(Tools.IsInSmoothLearning);
        Assert.Equal((int)UnlockAction.Jump, Tools.UnlockedFieldIndex);
        Assert.True(SceneFields.Find(FieldNames.JumpButton)?.IsActiveInHierarchy);
        Assert.False(SceneFields.Find(FieldNames.PaintButtonR)?.IsActiveInHierarchy ?? false);
        game.WaitUntil(() => button.Owner.IsActiveInHierarchy, seconds: 40);
        game.Click(button);
        game.Run(2);
        Assert.Equal((int)UnlockAction.SelectACharacterOrAnimal, Tools.UnlockedFieldIndex);
    }

    /// <summary>
    /// Lessons left half done and a start in another game: the creation game, chosen from the menu, showed every tool
    /// and no step, as the lessons are taken up only by the welcome back of a start in the creation game.
    /// </summary>
    [Fact]
    public void LessonsLeftForAStartInAnotherGameAreTakenUpInTheCreationGame()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.Jump);
        game.Run(2);
        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Domino));
        game.WaitUntilLoaded();
        Assert.True(Tools.AllUnlocked);

        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();
        game.Run(4);

        Assert.True(Tools.IsInSmoothLearning);
        Assert.Equal((int)UnlockAction.Jump, Tools.UnlockedFieldIndex);
        Assert.False(SceneFields.Find(FieldNames.PaintButtonR)?.IsActiveInHierarchy ?? false);
    }

    // The creatures that these steps point at walk on: a tap on the ground beside one, where it stood a moment
    // before, is a tap on it.
    [Theory]
    [InlineData(UnlockAction.SelectACharacterOrAnimal, null)]
    [InlineData(UnlockAction.PaintMode, FieldNames.PaintButtonR)]
    [InlineData(UnlockAction.DeleteMode, FieldNames.DeleteModeButtonR)]
    public void InTheStepsOfTheCreaturesATapBesideOneIsForIt(UnlockAction step, string? tool)
    {
        const float aside = 48;
        using var game = StartedIntroduction();
        SkipTo(step);
        game.Run(5);
        Assert.True(ToolModeTester.Instance.IsInNavigateByClickMode());
        if (tool is not null)
        {
            game.Click(tool);
            game.Run(1);
        }
        var player = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        var window = new Rect(Vector2.Zero, Screen.Size);

        var creatures = ItemsManager
            .Instance.GetMovingItems()
            .Where(item => item.Id != player && item.IsACharacterOrAnimal())
            .Select(item => (Item: item, IsPlaced: item.GetPosition(out var place), Place: place))
            .Where(each => each.IsPlaced)
            .Select(each => (each.Item, At: game.ScreenPointOf(each.Place)))
            .ToList();
        // One that the child sees, and a tap that is nearer another creature rightly goes to that one.
        var (creature, point) = creatures
            .Where(each => InSight(each.Item))
            .SelectMany(each => Offsets().Select(offset => (each.Item.Id, Point: each.At + offset)))
            .First(each =>
                window.Contains(each.Point)
                && OnTheGround(each.Point)
                && creatures.MinBy(other => Vector2.Distance(other.At, each.Point)).Item.Id == each.Id
            );
        game.Click(point);
        game.Run(1);

        Assert.Equal((int)step + 1, Tools.UnlockedFieldIndex);
        if (tool is null)
            Assert.Equal(creature, CurrentCharacterManager.Instance.GetCurrentMainCharacterId());

        IEnumerable<Vector2> Offsets() => [new(aside, 0), new(-aside, 0), new(0, aside), new(0, -aside)];

        static bool OnTheGround(Vector2 point) =>
            TouchedObjectHelper.IsOnFloorOrElement(point, out var hit)
            && TouchedObjectHelper.GetOwner(hit).Layer == Constants.FloorLayerId;

        static bool InSight(Item item) =>
            item.TopElement() is { } top
            && ScreenHelper.ConvertVectorFromWorldToScreen(top.GameObject1.Transform.Position, out _)
            && VisibleNearestItemFinder.IsVisibleBasedOnRaycast(top);
    }

    /// <summary>
    /// In an upright window the creatures of the step stood all around the character, half of them behind it or
    /// behind the camera, and a tap on the grass behind it walked it away from them: none was left in sight to tap.
    /// </summary>
    [Fact]
    public void InAnUprightWindowTheCreaturesOfTheirStepAreInSightAlsoAfterAWalkAway()
    {
        using var game = StartedIntroduction();
        game.Resize(720, 1280);
        SkipTo(UnlockAction.SelectACharacterOrAnimal);
        game.Run(5);
        var player = CurrentCharacterManager.Instance.GetPlayerPosition();
        var back = (player - Camera.Main.Transform.Position) with { Y = 0 };
        var grass = game.ScreenPointOf(
            player - back.Normalized * 3 + new Vector3(back.Z, 0, -back.X).Normalized * 1.5f
        );
        Assert.True(TouchedObjectHelper.IsOnFloorOrElement(grass, out var hit));
        Assert.Equal(Constants.FloorLayerId, TouchedObjectHelper.GetOwner(hit).Layer);

        game.Click(grass);
        game.Run(20);

        Assert.Equal((int)UnlockAction.SelectACharacterOrAnimal, Tools.UnlockedFieldIndex);
        var window = new Rect(Vector2.Zero, Screen.Size);
        var mainId = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        int inSight = ItemsManager
            .Instance.GetMovingItems()
            .Count(item =>
                item.Id != mainId
                && IntroSmoothSpecificInitializer.IsANearItem(item.Id)
                && item.GetPosition(out var place)
                && ScreenHelper.ConvertVectorFromWorldToScreen(place, out var point)
                && window.Contains(point.XY)
            );
        Assert.True(inSight >= 4, $"{inSight} of the gathered creatures are in sight");
        Assert.True(MouseAnimator.Instance.HandMB.TargetIcon.Owner.IsActiveInHierarchy, "the step marks no creature");
    }

    /// <summary>
    /// The creatures gathered for the step go along when the character walks off; one that walks no more, such as one
    /// whose walk was undone, was sent along all the same, and the game logged that it had no agent.
    /// </summary>
    [Fact]
    public void ACreatureGatheredForItsStepThatWalksNoMoreStaysWhereItIsWhenTheCharacterWalksOff()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.SelectACharacterOrAnimal);
        game.Run(5);
        var mainId = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        var stopped = ItemsManager
            .Instance.GetMovingItems()
            .First(item => item.Id != mainId && IntroSmoothSpecificInitializer.IsANearItem(item.Id));
        NavMeshAgentsManager.Instance.RemoveAgentOfElements([stopped.Id]);
        game.Run(1);
        Assert.Empty(game.TakeErrors());

        IntroSmoothSpecificInitializer.FollowTheWalk(
            CurrentCharacterManager.Instance.GetPlayerPosition() + new Vector3(3, 0, 0)
        );

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Choosing a lesson in the help puts its tool in hand, and the child's character is let go. The creatures gathered
    /// for the step then looked for the character to gather round, found none, and were sent to the middle of the world,
    /// the game logging it each time one of them chose where to go next.
    /// </summary>
    [Fact]
    public void TheCreaturesOfTheirStepWanderWhileNoCharacterIsInHand()
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.SelectACharacterOrAnimal);
        game.Run(5);
        Assert.Empty(game.TakeErrors());
        var controller = SceneParts.Get<AnimationControllerMB>();
        controller.LoadAnimation(2, false);
        controller.PreviousAnimation();
        Assert.False(CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement());

        game.Run(30);

        Assert.Empty(game.TakeErrors());
        Assert.Equal((int)UnlockAction.SelectACharacterOrAnimal, Tools.UnlockedFieldIndex);
        // With a character in hand again, they gather round it at their next choice.
        QuestCharacterSelectorCreator.SelectOrCreateCharacter();
        ToolModeSelector.Instance.SetNavByClickMode();
        game.Run(1);
        var gathered = ItemsManager
            .Instance.GetMovingItems()
            .Where(item => IntroSmoothSpecificInitializer.IsANearItem(item.Id))
            .ToList();
        Assert.NotEmpty(gathered);
        Assert.All(
            gathered,
            item =>
                Assert.Equal(item.GetNearCharacterPosition(), AutoAIDestinationFinder.GetPosition(item.TopElement()!))
        );
    }

    /// <summary>
    /// In a wide window the nearest thing to paint or erase may stand high in the view, where the words of the step
    /// stand over it: the target of the hint was half under them.
    /// </summary>
    [Theory]
    [InlineData(UnlockAction.PaintMode, FieldNames.PaintButtonR, 1280, 720)]
    [InlineData(UnlockAction.DeleteMode, FieldNames.DeleteModeButtonR, 1280, 720)]
    [InlineData(UnlockAction.PaintMode, FieldNames.PaintButtonR, 2560, 1440)]
    public void TheTargetOfThePaintAndEraseHintsIsNotUnderTheWordsOfTheStep(
        UnlockAction step,
        string tool,
        int width,
        int height
    )
    {
        using var game = StartedIntroduction();
        game.Resize(width, height);
        SkipTo(step);
        game.Run(4);
        game.Click(tool);
        var words = SceneParts.Get<InfoManagerMB>().Popups[2].Card;
        game.WaitUntil(() => words.Owner.IsActiveInHierarchy, seconds: 10);
        // The nearest thing stands just under the lower edge of the words.
        var box = words.Rect.ScreenRect;
        NearestStillItem().TopElement()!.GameObject1.Transform.Position = Camera.Main.ScreenToWorldPoint(
            new Vector3(box.Center.X, box.Min.Y + 8, 10)
        );
        game.Run(0.5f);

        var target = MouseAnimator.Instance.HandMB.TargetIcon.Owner;
        for (int sample = 0; sample < 8 && words.Owner.IsActiveInHierarchy; sample++)
        {
            var point = SceneParts.Get<DragAnimator>().TouchPosition * Screen.Size;
            Assert.False(
                target.IsActiveInHierarchy && box.Contains(point),
                $"the target at {point} is under the words"
            );
            game.Run(0.25f);
        }
    }

    /// <summary>
    /// In a wide Arabic window the paint step's target once stood on a turtle half under the tools: the search for a
    /// target passed over the words of the step, but not over the panels and buttons.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.en)]
    public void TheTargetOfThePaintHintIsNeverHalfUnderTheTools(LanguageType language)
    {
        using var game = StartedIntroduction();
        SkipTo(UnlockAction.PaintMode);
        game.Run(4);
        game.Click(FieldNames.PaintButtonR);
        var button = SceneFields.Find(FieldNames.PaintButtonR)!.Require<UiRect>();
        var target = MouseAnimator.Instance.HandMB.TargetIcon;
        List<string> faults = [];
        InLanguage(
            language,
            () =>
            {
                foreach (var (width, height, density) in LookWindows.All)
                {
                    game.Resize(width, height, density);
                    game.Run(0.5f);
                    // The nearest thing to paint, nearer than any other, stands just beside the paint button, on the
                    // side of the view.
                    var box = button.ScreenRect;
                    var beside = box.Center.X < Screen.Width / 2f ? box.Max.X + 8 : box.Min.X - 8;
                    NearestStillItem().TopElement()!.GameObject1.Transform.Position = Camera.Main.ScreenToWorldPoint(
                        new Vector3(beside, box.Center.Y, 4)
                    );
                    game.Run(0.5f);
                    for (int sample = 0; sample < 4; sample++)
                    {
                        if (target.Owner.IsActiveInHierarchy && target.Rect.ScreenRect.Overlaps(button.ScreenRect))
                            faults.Add($"{width}×{height}: the target at {target.Rect.ScreenRect} is under {box}");
                        game.Run(0.25f);
                    }
                }
            }
        );
        Assert.Empty(faults);
    }

    /// <summary>The still thing nearest to the view, which the hints of the paint and erase steps point at first.</summary>
    private static Item NearestStillItem() =>
        ItemsManager
            .Instance.GetNotMovingItems()
            .Where(item =>
                item.Id != CurrentCharacterManager.Instance.GetCurrentMainCharacterId()
                && item.TopElement() is not null
                && item.ComputeDistanceToCamera()
            )
            .MinBy(item => item.DistanceToCamera)!;

    /// <summary>
    /// The introduction taken on to its creatures step, each step showing its own hint for a while, the stick's with the
    /// left thumb, as it does for a child; the target that marks a creature.
    /// </summary>
    private static SceneObject TargetOfTheCreaturesStep(GameDriver game)
    {
        for (int step = 0; step < (int)UnlockAction.SelectACharacterOrAnimal; step++)
        {
            Tools.UnlockNextTool(0, false);
            game.Run(3);
        }
        game.Run(2);
        var target = MouseAnimator.Instance.HandMB.TargetIcon.Owner;
        Assert.True(target.IsActiveInHierarchy, "the step marks a creature");
        return target;
    }

    // The hand is drawn above every screen, so the target that follows a creature must go while a question covers the
    // game, and come back with the game.
    [Fact]
    public void TheTargetOnACreatureWaitsBehindAQuestionAndComesBackAfterIt()
    {
        using var game = StartedIntroduction();
        var target = TargetOfTheCreaturesStep(game);

        game.Click(FieldNames.MenuButton);
        game.Run(1);
        Assert.True(ScenesManager.Instance.IsInMessageBox());
        Assert.False(target.IsActiveInHierarchy, "the target shows through the question");

        game.Answer(AnswerSide.RightAnswer);
        game.Run(1);
        Assert.Equal((int)UnlockAction.SelectACharacterOrAnimal, Tools.UnlockedFieldIndex);
        Assert.True(target.IsActiveInHierarchy, "the target is gone after the question");
    }

    // With no creature in sight the target has nothing to point at, whichever thumb the step before showed: left where
    // the hint starts, it would mark empty ground for the child to tap.
    [Fact]
    public void TheTargetOfTheCreaturesStepGoesWhileNoCreatureIsInSight()
    {
        using var game = StartedIntroduction();
        var target = TargetOfTheCreaturesStep(game);

        var player = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        foreach (var item in ItemsManager.Instance.GetMovingItems().Where(item => item.Id != player))
            if (item.TopElement() is { } top)
                top.GameObject1.Transform.Position += new Vector3(0, -200, 0);
        game.Run(0.5f);

        Assert.False(target.IsActiveInHierarchy, "the target marks the ground where no creature is");
    }

    /// <summary>
    /// A hint stops by itself after a minute, but its step waits longer for what it shows: a child slow at turning the
    /// view lost the thumb that shows how, and one slow at the creatures step saw them with none marked.
    /// </summary>
    [Theory]
    [InlineData(UnlockAction.RotateViewTool)]
    [InlineData(UnlockAction.SelectACharacterOrAnimal)]
    public void TheHintOfAStepStaysAsLongAsTheStepWaits(UnlockAction step)
    {
        using var game = StartedIntroduction();
        var target = step == UnlockAction.RotateViewTool ? null : TargetOfTheCreaturesStep(game);

        game.Run(DragAnimator.DurationBeforeAutoStopAnim + 5);

        Assert.Equal((int)step, Tools.UnlockedFieldIndex);
        if (target is null)
            Assert.True(SceneParts.Get<DragAnimator>().IsDragging, "the thumb that turns the view is gone");
        else
            Assert.True(target.IsActiveInHierarchy, "the target on a creature is gone");
    }

    [Fact]
    public void TheCreaturesMadeForAStepWalkSoTheNextStepDoesNotMakeMore()
    {
        using var game = GameDriver.InWorld();
        game.Run(5);
        int before = ItemsManager.Instance.ComputeNbMovingItems();

        IntroSmoothSpecificInitializer.CreateSomeCharactersAndAnimals();
        game.Run(5);

        Assert.Equal(before + 13, ItemsManager.Instance.ComputeNbMovingItems());
    }

    [Theory]
    [InlineData(-1, -1, 0, true, false)]
    [InlineData(-1, 4, 0, false, true)]
    [InlineData(1, 4, 0, false, false)]
    [InlineData(-1, -1, 1, false, false)]
    public void TheStoredProgressSaysWhetherToAskOrToTakeUp(int done, int step, int stopAsking, bool ask, bool load)
    {
        using var game = new GameDriver();
        game.Launch();
        Set(IntroSmoothStepSaverLoader.DoneKey, done);
        Set(IntroSmoothStepSaverLoader.StepKey, step);
        Set(IntroSmoothStepSaverLoader.StopAskingKey, stopAsking);

        Assert.Equal(ask, IntroSmoothStepSaverLoader.ShouldAskQuestion(out bool shouldLoad, out _));
        Assert.Equal(load, shouldLoad);

        static void Set(string key, int value)
        {
            if (value == -1)
                Preferences.Delete(key);
            else
                Preferences.SetInt(key, value);
        }
    }

    [Theory]
    [InlineData(0, FieldNames.MenuButton, true)]
    [InlineData(1, FieldNames.MenuButton, false)]
    [InlineData(3, FieldNames.CurrentModeButton, true)]
    [InlineData(4, FieldNames.CurrentModeButton, false)]
    [InlineData(13, FieldNames.UndoPanel, true)]
    [InlineData(13, "NotInTheTable", false)]
    public void AFieldIsLockedWhileItsStepIsAhead(int step, string field, bool locked)
    {
        using var game = new GameDriver();
        game.Launch();
        Tools.Init();
        SkipTo((UnlockAction)step);

        Assert.Equal(locked, Tools.IsFieldLocked(field));
    }

    [Fact]
    public void TheMenuNeverEndsAStepAndATriggerOfAnotherStepDoesNothing()
    {
        using var game = new GameDriver();
        game.Launch();
        Tools.Init();

        ToolsUnlockerChecker.Instance.CheckUnlockFromMenu();
        ToolsUnlockerChecker.Instance.CheckUnlockFromJump();

        Assert.Equal(0, Tools.UnlockedFieldIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestionOfTheLessonsWaitsForTheMenuOrHelpToClose(bool inHelp)
    {
        using var game = GameDriver.InWorld();
        game.Click("MenuButton");
        if (inHelp)
        {
            var menu = ScenesManager.Instance.InGameMenu;
            game.Click(menu.Panels[InGameMenuPanel.Help].Opener);
            game.Step(2);
            var helpPanel = menu.Panels[InGameMenuPanel.Help].Content.Owner;
            game.Click(helpPanel.GetAllInChildren<UiButton>().Single(button => button.Label?.Key == "MenuHelp"));
            Assert.True(TutoHelpMB.IsHelpOn);
        }
        game.Run(IntroFlowController.DurationBeforeToAskIfPlayTutorial + 10);
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        game.Click(inHelp ? FieldNames.CloseHelpButton : "MenuResume");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 10);
        Assert.Equal(
            QuestionTag.AskStartTutorialQuestion,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
    }

    /// <summary>The offer that comes while the characters are paused would cover the pause's "Keep playing".</summary>
    [Fact]
    public void TheQuestionOfTheLessonsWaitsForTheCharactersPauseToEnd()
    {
        using var game = GameDriver.InWorld();
        game.Click("MoreActionsButton");
        game.Click("StopResumeAgentsSwitcher");
        game.Run(IntroFlowController.DurationBeforeToAskIfPlayTutorial + 10);
        Assert.True(NavMeshAgentsUpdater.Instance.IsGameInPause);
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        game.Click("ResumeAgentsButton");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 10);
        Assert.Equal(
            QuestionTag.AskStartTutorialQuestion,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
    }

    /// <summary>
    /// The lessons that began under a panel left open over the world kept it there over their first step, with its
    /// buttons in reach while the tools were locked.
    /// </summary>
    [Theory]
    [InlineData(FieldNames.ShowPrefabsButtonR, FieldNames.CloseShapesPanelButton)]
    [InlineData(FieldNames.ColorParameterButtonR, FieldNames.CloseColorPickerPanelButton)]
    [InlineData(FieldNames.LightingAndSkyColorPanelOpenerButton, "CloseLightsButton")]
    [InlineData("CharacterActionsButton", "CharacterActionsButton")]
    public void TheQuestionOfTheLessonsWaitsForAPanelOverTheWorldToClose(string opener, string closer)
    {
        using var game = GameDriver.InWorld();
        game.Click(opener);
        game.Run(IntroFlowController.DurationBeforeToAskIfPlayTutorial + 10);
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        game.Click(closer);
        game.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion, seconds: 10);
    }

    /// <summary>
    /// A question asked over the files and left unanswered shows the game screen, with the files still over it; a
    /// child who answered the lessons' question there would start them with the files open.
    /// </summary>
    [Fact]
    public void TheQuestionOfTheLessonsWaitsForTheFilesLeftOverTheGameToClose()
    {
        using var game = GameDriver.InWorld();
        // A shape of the child's own, which the new creation asks about: the world as the game made it asks nothing.
        game.CreateAt(game.ScreenPointOf(CurrentCharacterManager.Instance.GetPlayerPosition() + new Vector3(-6, 0, 4)));
        game.UseMenu("MenuFiles", "MenuImport");
        game.Click(game.Inventory.StartNewCreationButton);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        game.Run(2);
        ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.OnBackgroundClickAction();
        game.Step(2);
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());

        game.Run(IntroFlowController.DurationBeforeToAskIfPlayTutorial + 10);
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        game.Click(FieldNames.CloseInventoriesButton);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 10);
        Assert.Equal(
            QuestionTag.AskStartTutorialQuestion,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
    }

    /// <summary>
    /// A gift taken just before the offer fell due was still on show when it came: the gift's own message put the
    /// offer away unseen, and it was never made. It now waits for the gift and for the page that the gift opens.
    /// </summary>
    [Fact]
    public void TheQuestionOfTheLessonsWaitsForAGiftOnShowAndItsPage()
    {
        using var game = new GameDriver();
        game.Launch();
        game.Click("ConfirmLanguage");
        game.Type(ScenesManager.Instance.ProfileScene.AgeInputField, "9");
        game.Click("ProfileContinue");
        game.Click("ProfileAgree");
        game.Answer(AnswerSide.MiddleAnswer);
        var due = GameTime.Now + IntroFlowController.DurationBeforeToAskIfPlayTutorial;
        game.WaitUntilLoaded();
        game.CloseHelp();
        game.Run(due - GameTime.Now - 0.5f);
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        game.Click(FieldNames.GiftButton);
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        game.WaitUntil(
            () =>
                ScenesManager.Instance.IsInMessageBox()
                && questions.CurrentQuestionTag != QuestionTag.AskStartTutorialQuestion,
            seconds: 10
        );
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(1);
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        game.Click(FieldNames.CloseInventoriesButton);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, seconds: 10);
        Assert.Equal(QuestionTag.AskStartTutorialQuestion, questions.CurrentQuestionTag);
    }

    /// <summary>
    /// The names brought out in the paint step, with only select and paint unlocked, stayed two for good: erase and
    /// build came later without their names, and "Paint" stood beside the erase button.
    /// </summary>
    [Fact]
    public void EachToolTheIntroductionUnlocksComesWithItsNameBesideIt()
    {
        using var game = StartedIntroduction();
        (UnlockAction Step, int Tools)[] steps =
        [
            (UnlockAction.PaintMode, 2),
            (UnlockAction.DeleteMode, 3),
            (UnlockAction.CreateMode, 4),
        ];
        foreach (var (step, tools) in steps)
        {
            while (Tools.UnlockedFieldIndex < (int)step)
                Tools.UnlockNextTool(0, false);
            game.Run(2);
            game.Click(FieldNames.CurrentModeButton);
            game.Step(3);

            Assert.Equal(tools, TutorialLevelsTests.ToolNamesBesideTheirTools());
        }
    }

    /// <summary>
    /// A step gives the child a character to walk a few seconds after it starts. A lesson played in those seconds has
    /// its own world on the screen: the character waits for the child's world to come back, where it took a model of
    /// the lesson's, which went with the lesson and left the child walking nothing.
    /// </summary>
    [Fact]
    public void TheCharacterOfAStepWaitsForALessonToEnd()
    {
        using var game = StartedIntroduction();
        var player = AnimationPlayer.Instance;
        var controller = SceneParts.Get<AnimationControllerMB>();
        var creation = game.Elements.Select(element => element.Id).Order().ToList();
        Tools.UnlockNextTool(0, false);
        controller.LoadAnimation(1, false);
        controller.PlayAnimationButton();
        Assert.True(player.IsPlaying);

        game.Run(4);
        Assert.True(player.IsPlaying);
        Assert.Null(CurrentCharacterManager.Instance.CurrentCharacterMainElement);
        controller.StopAnimation();
        game.Run(4);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(creation, game.Elements.Select(element => element.Id).Order());
        var walker = CurrentCharacterManager.Instance.CurrentCharacterMainElement;
        Assert.NotNull(walker);
        Assert.Contains(walker, game.Elements);
        Assert.NotNull(ItemsManager.Instance.GetCurrentCharacterItem());
        Assert.Same(walker, CharacterMovementsMB.SelectedElement);
    }

    /// <summary>
    /// A step gives the child a character and a moment later the walking tool. A child who deleted the character in
    /// that moment was left with the walking tool and nothing to walk: the step gives a character again.
    /// </summary>
    [Fact]
    public void ACharacterDeletedBeforeTheWalkingToolComesIsGivenAgain()
    {
        using var game = StartedIntroduction();
        var characters = CurrentCharacterManager.Instance;
        game.Run(3);
        ToolModeSelector.Instance.SetModeAfterDeselectCharacter();
        SelectedElements.Instance.DeselectSelectedElements(true);
        Tools.UnlockNextTool(0, false);
        game.WaitUntil(() => SelectedElements.Instance.GetFirstSelectedElement() is not null);
        var deleted = SelectedElements.Instance.GetFirstSelectedElement()!;
        Assert.Equal(ToolModeType.MouseSelection, ToolModeTester.Instance.CurrentToolModeType());

        game.Click("DeleteSelectedElementsButton");
        game.Run(2);

        Assert.Empty(game.TakeErrors());
        Assert.True(deleted.isRemoved);
        Assert.Equal(ToolModeType.NavElementByClick, ToolModeTester.Instance.CurrentToolModeType());
        var walker = characters.CurrentCharacterMainElement;
        Assert.NotNull(walker);
        Assert.Contains(walker, game.Elements);
    }

    /// <summary>
    /// A lesson started while the new world of the introduction was still being filled took the rest of its items into
    /// the lesson's world, and they went with the lesson: the step of the creatures found almost none.
    /// </summary>
    [Fact]
    public void ALessonPlayedWhileTheNewWorldFillsLeavesItsCreatures()
    {
        using var game = GameDriver.InWorld();
        game.Run(2);
        Tools.StartSmoothIntroAction(newWorld: true);
        var controller = SceneParts.Get<AnimationControllerMB>();
        controller.LoadAnimation(1, false);
        controller.PlayAnimationButton();
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        game.Run(3);
        controller.StopAnimation();
        game.Run(10);

        Assert.False(IntroSmoothSpecificInitializer.ShouldCreateSomeCharacters());
        SkipTo(UnlockAction.PaintMode);
        game.Run(3);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A gift on show stands in the help world, and the introduction's new world, begun from the help panel meanwhile,
    /// was taken for part of it: the end of the showing took its character's item away, and walking found none.
    /// </summary>
    [Fact]
    public void NoIntroductionStartsWhileAGiftIsOnShow()
    {
        using var game = GameDriver.InWorkshop();
        var own = game.Elements.Select(each => each.Id).ToList();
        TutoHelpMB.Instance.OpenHelp(true, false);
        game.Click(FieldNames.GiftButton);
        game.Step(2);
        Assert.True(FreeModelsManager.Instance.IsRewarding);
        Assert.False(TutoHelpMB.CanOfferSmoothIntro());
        Assert.False(TutoHelpMB.Instance.SmoothIntroStartButton?.Visible);

        Tools.StartSmoothIntroAction(newWorld: true);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        game.Escape();
        game.Run(3);

        Assert.True(Tools.AllUnlocked);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(own, game.Elements.Select(each => each.Id));
    }

    /// <summary>
    /// The last lesson, played during the introduction, offers to build a model step by step. The model to rebuild takes
    /// the place of the introduction's world, so the introduction ends there, as its stop from the menu ends it: it went
    /// on beside the rebuild, and its step of the creatures found none.
    /// </summary>
    [Fact]
    public void ARebuildBegunAfterTheLastLessonEndsTheIntroduction()
    {
        using var game = StartedIntroduction();
        MessagesManager.Instance.DisplayAfterLastAnimationMessage();
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(1);
        if (ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag == QuestionTag.SaveBeforeNewWithGuide)
            game.Answer(AnswerSide.RightAnswer);
        game.WaitForTheQuestion(QuestionTag.StepByStepSelectModelMessage);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(1);
        Assert.True(Tools.IsInSmoothLearning, "the introduction ended before a model was chosen");

        GuideDriver.RebuildUpTo(game, 0);
        SkipTo(UnlockAction.SelectACharacterOrAnimal);
        game.Run(5);

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.True(Tools.AllUnlocked);
        Assert.Equal(1, Preferences.GetInt(IntroSmoothStepSaverLoader.DoneKey, -1));
        Assert.Empty(game.TakeErrors());
    }

    // The steps before the given one, each ended at once, as when the child does what it asks.
    private static void SkipTo(UnlockAction step)
    {
        for (var each = 0; each < (int)step; each++)
            Tools.UnlockNextTool(0, false);
    }

    private static GameDriver StartedIntroduction()
    {
        var game = GameDriver.InWorld();
        game.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion);
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(4);
        return game;
    }
}
