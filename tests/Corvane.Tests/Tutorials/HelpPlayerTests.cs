namespace Corvane.Tests.Tutorials;

/// <summary>Help mode's lessons as a child meets them: chosen by a tool, played, paused, stopped, and left behind.</summary>
public sealed class HelpPlayerTests
{
    private static AnimationPlayer Player => AnimationPlayer.Instance;
    private static AnimationControllerMB Controller => SceneParts.Get<AnimationControllerMB>();
    private static TutoHelpMB Help => TutoHelpMB.Instance;

    // Lessons with no steps, from where the shipped ones start: they play their opening and closing pauses only,
    // enough for the start and the end.
    private static readonly (ButtonId Button, string Key)[] Buttons =
    [
        (ButtonId.NavigationSwitcher, "NavigationAnim"),
        (ButtonId.MouseModeButton, "SelectionAnim"),
        (ButtonId.CreateElementThenEditButton, "CreationAnim1"),
        (ButtonId.DeleteButton, "DeleteAnim"),
        (ButtonId.PaintModeButton, "PaintModeAnim"),
    ];

    // The workshop with short lessons in place of the shipped ones, and help open.
    private static GameDriver InHelp()
    {
        var game = GameDriver.InWorkshop();
        GiveLessons();
        Help.OpenHelp(true, false);
        return game;
    }

    private static void GiveLessons(int count = 5) =>
        HelpAnimationsManager.Instance.Animations = [
            .. Buttons
                .Take(count)
                .Select(
                    (each, index) =>
                        new AnimationVK3(
                            index,
                            each.Key,
                            each.Button,
                            HelpAnimationsManager.Instance.GetAnimation(index).InitialState,
                            [],
                            2
                        )
                ),
        ];

    private static List<UiText> NameTags() =>
        [.. Scene.FindAll<UiText>().Where(text => text.IsLive && text.Transform.Parent?.Owner.Name == "ButtonName")];

    private static void PlayToTheEnd(GameDriver game, int index, float seconds = 10)
    {
        Controller.LoadAnimation(index, false);
        Controller.PlayAnimationButton();
        Assert.True(Player.IsPlaying);
        game.WaitUntil(() => !Player.IsPlaying, seconds);
    }

    /// <summary>The turning view gives the selection back when it ends, but a lesson that ends it has put the creation away.</summary>
    [Fact]
    public void ALessonStartedFromTheTurningViewSelectsNothingOfTheCreation()
    {
        using var game = InHelp();
        var shape = game.Elements[0];
        game.Select(shape);
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.SetView360);
        game.Run(1);
        Assert.True(ToolModeTester.Instance.IsInView360Degrees());

        Controller.LoadAnimation(0, false);
        Controller.PlayAnimationButton();
        game.Run(1);

        Assert.True(Player.IsPlaying);
        Assert.False(shape.IsSelected);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// In a tall window the help panel stands over the middle of the screen. Left up in the turning view, it took the
    /// tap that ends the view, and the menu's way back led to the view again: the panel makes way for the view instead,
    /// and comes back with the game screen.
    /// </summary>
    [Fact]
    public void TheTurningViewOverHelpInATallWindowEndsWithATapInTheMiddle()
    {
        using var game = InHelp();
        game.Resize(720, 1280);
        game.Run(1);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.SetView360);
        game.Run(1);
        Assert.False(Controller.HelpBox!.IsActiveInHierarchy);

        // The back key opens the menu over the view, whose way back leads to the view again.
        game.Press(Key.Escape);
        game.Run(1);
        game.Click("MenuResume");
        game.Run(1);
        Assert.True(ToolModeTester.Instance.IsInView360Degrees());
        Assert.False(Controller.HelpBox.IsActiveInHierarchy);

        game.Click(middle);
        game.Run(1);

        Assert.False(ToolModeTester.Instance.IsInView360Degrees());
        Assert.True(TutoHelpMB.IsHelpOn);
        Assert.True(Controller.HelpBox.IsActiveInHierarchy);
    }

    [Fact]
    public void PressingAToolInHelpModeChoosesItsLessonAndUndoChoosesNothing()
    {
        using var game = InHelp();
        Assert.True(TutoHelpMB.IsHelpOn);

        Help.OnButtonClicked(ButtonId.PaintModeButton);
        Assert.Equal(4, Controller.CurrentAnimationIndex);
        Assert.Equal("5 / 5", Controller.AnimationIndexText!.Text);
        Assert.Equal("The paint tool", Controller.ReducedText!.Text);

        game.Step(2);
        var frame = MouseAnimator.Instance.HandMB.OrangeFrame;
        Assert.True(frame.Owner.IsActiveInHierarchy);
        Assert.True(frame.Rect.ScreenRect.Size.X > 40, "the frame round the chosen tool has a size");

        Help.OnButtonClicked(ButtonId.UndoButton);
        Help.OnButtonClicked(ButtonId.CreateElement);
        Assert.Equal(2, Controller.CurrentAnimationIndex);
    }

    /// <summary>
    /// The menu opened over help covers the lesson's button, and the frame round that button stood on the menu's Save.
    /// </summary>
    [Fact]
    public void TheLessonsFrameGoesWhileTheMenuStandsOverItsButton()
    {
        using var game = InHelp();
        var frame = MouseAnimator.Instance.HandMB.OrangeFrame;
        game.Step(2);
        Assert.True(frame.Owner.IsActiveInHierarchy);

        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.True(SceneParts.Get<InGameMenu>().IsMenuPanelIsVisible);
        Assert.False(frame.Owner.IsActiveInHierarchy);

        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.True(frame.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// The tools stand in their column whether their names show or not, and the frame of a lesson that takes up a tool
    /// went round the button that brings out the tools' names: when the lesson was chosen, and when it had played.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLessonsFrameGoesRoundTheToolThatItTeaches(bool playedToItsEnd)
    {
        using var game = InHelp();
        game.Click(FieldNames.NextAnimationButton);
        game.Run(1);
        if (playedToItsEnd)
        {
            PlayToTheEnd(game, 1);
            game.Run(1);
        }

        var tool = ButtonsManager.GetFieldName(ButtonId.MouseModeButton);
        Assert.Equal(tool, HelpButtonHighlighter.Instance.MainField);
        var frame = MouseAnimator.Instance.HandMB.OrangeFrame;
        Assert.True(frame.Owner.IsActiveInHierarchy);
        var button = InGameUIHandler.Instance.GetButtonGO(tool).Get<UiRect>()!.ScreenRect.Center;
        Assert.True(
            Vector2.Distance(button, frame.Rect.ScreenRect.Center) < 2,
            $"the frame stands at {frame.Rect.ScreenRect}"
        );
    }

    /// <summary>
    /// The lessons of the link tool and of "only this one" press "more" to reach their button. Help shows the extra
    /// tools already, so that press put them away, and the hand went for a button that was no longer there.
    /// </summary>
    [Theory]
    [InlineData("ParentAnim")]
    [InlineData("HideOtherElementsAnim")]
    public void ALessonThatReachesForTheExtraToolsLeavesThemOut(string lesson)
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        int index = HelpAnimationsManager.Instance.Animations.Single(each => each.DescriptionKey == lesson).Index;
        Controller.LoadAnimation(index, false);
        Controller.PlayAnimationButton();
        Assert.True(Player.IsPlaying);

        game.WaitUntil(
            () =>
            {
                Assert.True(
                    MoreButtonsManager.Instance.AreMoreActionsDisplayed,
                    $"put away at step {Player.StepCount}"
                );
                return !Player.IsPlaying;
            },
            60
        );
    }

    /// <summary>
    /// Help's panel shows the button of each lesson in that button's colours. The colour button's symbol is white on
    /// its coloured face, and on the panel's white card the lesson of the colours had an empty square for a picture.
    /// </summary>
    [Fact]
    public void EveryLessonsPictureStandsOutOnThePanel()
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        var picture = Controller.AnimationButtonImage!;
        var blank = Enumerable
            .Range(0, HelpAnimationsManager.Instance.Animations.Count)
            .Where(index =>
            {
                Controller.LoadAnimation(index, false);
                return picture.Color.Luma > 0.8f;
            })
            .ToList();
        Assert.Empty(blank);
    }

    // A handle's button is one of a family: in help mode it chooses the lesson of the family's view button.
    [Theory]
    [InlineData(ButtonId.MoveOnYButton, ButtonId.PositionViewButton)]
    [InlineData(ButtonId.RotateZButton, ButtonId.RotateViewButton)]
    [InlineData(ButtonId.ResizeXLeftButton, ButtonId.ResizeViewButton)]
    [InlineData(ButtonId.MoveRotationCenterOnYButton, ButtonId.RotationCenterViewButton)]
    public void PressingAHandlesButtonInHelpModeChoosesTheLessonOfItsFamily(ButtonId pressed, ButtonId main)
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        Assert.True(HelpAnimationsManager.Instance.FindAnimationIndex(main, out int lesson));

        Help.OnButtonClicked(pressed);

        Assert.Equal(lesson, Controller.CurrentAnimationIndex);
        Assert.Equal(ButtonsManager.GetFieldName(main), HelpButtonHighlighter.Instance.MainField);
    }

    /// <summary>
    /// A lesson on a tool that works on a chosen shape chooses one when none is. It took the first shape made, even one
    /// that the player had just deleted and that was still falling away, and choosing it logged that it did not exist.
    /// </summary>
    [Fact]
    public void ALessonThatNeedsAChosenShapeChoosesNoneThatIsOnItsWayOut()
    {
        using var game = Elements.Workbench.EmptyWorkshop();
        var (deleted, kept) = (game.Build.Cube(new(-0.7f, 0.25f, 0)), game.Build.Cube(new(0.7f, 0.25f, 0)));
        game.ChooseTool(ToolModeType.Delete);
        game.Click(deleted);
        Assert.True(deleted.IsGettingRemoved && !deleted.isRemoved, "it falls on its way out");
        SelectedElements.Instance.DeselectSelectedElements();

        Controller.SelectAnElementIfNeeded(FieldNames.PositionViewButton);

        Assert.Equal([kept], SelectedElements.Instance.GetActiveSelectedElements());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The same for a shape whose group was deleted: the shape is not on its way out yet, but goes when its group does.
    /// The delete, pressed in help, chose its own lesson; the next one chose that shape, and the walking button then
    /// looked for a model that was already going.
    /// </summary>
    [Fact]
    public void TheNextLessonChoosesNoShapeOfAGroupOnItsWayOut()
    {
        using var game = Elements.Workbench.EmptyWorkshop();
        var group = game.Build.Shape(PrefabType.Invisible, new(-0.7f, 0.25f, 0));
        var inGroup = game.Build.Cube(new(-0.7f, 0.25f, 0), group);
        var kept = game.Build.Cube(new(0.7f, 0.25f, 0));
        // From afar, so that the delete's shot takes a while to arrive.
        game.LookAt(group.GO1Position(), yaw: 180, pitch: 10, distance: 40);
        Help.OpenHelp(true, false);
        game.Select(group);
        game.Click(FieldNames.DeleteSelectedElementsButton);
        Assert.True(group.IsGettingRemoved && inGroup.IsActive, "the group falls on its way out, with its shape");
        var next = HelpAnimationsManager.Instance.GetAnimation(Controller.CurrentAnimationIndex + 1);
        Assert.True(AnimationControllerMB.GetNeedASelectedElement(ButtonsManager.GetFieldName(next.ButtonId)));

        game.Click(FieldNames.NextAnimationButton);
        Assert.Equal([kept], SelectedElements.Instance.GetActiveSelectedElements());
        game.Click(FieldNames.TakeCharacterControlButton);

        Assert.Empty(game.TakeErrors());
        game.WaitUntil(() => inGroup.isRemoved);
    }

    /// <summary>
    /// The frame that says a lesson is playing runs round the window's edge through the info line: it passes under
    /// it, so that the line and its words are drawn as without it, but for the faint tint that shows through.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheFrameOfAPlayingLessonPassesUnderTheInfoLine(int width, int height)
    {
        using var game = InHelp();
        game.Resize(width, height);
        Help.OnButtonClicked(ButtonId.PaintModeButton);
        Controller.PlayAnimationButton();
        var info = SceneParts.Get<InfoManagerMB>();
        info.Write("Click a shape to choose it");
        game.Run(0.5f);
        var frame = Help.HelpModeIndicatorPanelRectTransform!;
        Assert.True(frame.Owner.IsActiveInHierarchy);
        var box = info.Box.Rect.ScreenRect;
        var edge = (int)MathF.Round(frame.ScreenRect.Min.Y + 2);
        Assert.InRange(edge, box.Min.Y + 4, box.Max.Y - 4);

        var framed = game.DrawInterface();
        frame.Owner.SetActive(false);
        var bare = game.DrawInterface();
        frame.Owner.SetActive(true);

        // Between the round ends of the line, along the frame's edge.
        var struck = Enumerable
            .Range((int)(box.Min.X + box.Height / 2), (int)(box.Width - box.Height))
            .Count(x => !framed.GetPixel(x, edge).IsNear(bare.GetPixel(x, edge), 0.2f));
        Assert.True(struck == 0, $"{struck} points of the info line are changed by the frame");
    }

    [Fact]
    public void TheChosenLessonFollowsAChangeOfLanguage()
    {
        using var game = InHelp();
        Help.OnButtonClicked(ButtonId.PaintModeButton);
        Assert.Equal("The paint tool", Controller.ReducedText!.Text);
        InLanguage(
            LanguageType.po,
            () =>
            {
                var portuguese = TextFiles.Read(LanguageType.po)["PaintModeAnim"].Split('\n');
                Assert.Equal(portuguese[0], Controller.ReducedText.Text);
                Assert.Equal(portuguese[2], Controller.LongText!.Text.TrimEnd('\n'));
            }
        );
    }

    [Fact]
    public void ALessonThatIsNotThereLeavesTheCreationOnScreenAndAutoSavesGoOn()
    {
        using var game = GameDriver.InWorkshop();
        GiveLessons(2);
        int shown = game.Elements.Count;

        Player.PlayAnimation(7, false);
        HelpAnimationsManager.Instance.Animations = [];
        Player.PlayAnimation(0, false);
        Assert.Single(game.TakeErrors(), error => error.Text.Contains("No animations found"));

        Assert.False(Player.IsPlayingOrPreparingAnimation);
        Assert.True(PlayModeManager.Instance.IsModeRun());
        Assert.True(GeneratedElementsTransformGetter.Instance.UseGeneratedElementsTransform);
        Assert.Equal(shown, game.Elements.Count);
    }

    [Fact]
    public void WhileTheHelpWorldIsShownNothingIsAutoSavedOverThePlayersWork()
    {
        using var game = GameDriver.InWorkshop();
        game.CreateAt(Screen.Size / 2 + new Vector2(80, 0));
        Assert.True(AutoSaver.Instance.AutoSave());
        string saved = game.DataPath("Creations/Data.vk3");
        var before = File.GetLastWriteTimeUtc(saved);

        AnimationInitializer.Instance.UseGeneratedElements(false);
        game.CreateAt(Screen.Size / 2 - new Vector2(80, 0));
        Assert.False(AutoSaver.Instance.AutoSave());
        Assert.Equal(before, File.GetLastWriteTimeUtc(saved));

        AnimationInitializer.Instance.UseGeneratedElements(true);
    }

    [Fact]
    public void AfterALessonTheChildFindsSelectionColourModeAndUndoAsLeft()
    {
        using var game = GameDriver.InWorkshop();
        GiveLessons();
        var left = game.CreateAt(Screen.Size / 2 + new Vector2(100, 0));
        game.CreateAt(Screen.Size / 2 - new Vector2(100, 0));
        var picker = ColorPickersManager.Instance.HsvColorPicker;
        picker.SetColorVariatorTypeAsHueVariation();
        var mode = picker.CurrentMode;
        var colour = new Color(1, 0.5f, 0, 1);
        picker.SetColor(colour, false, false, false);
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(1, false);
        game.Select(left);
        var leftColour = left.Color;
        var nextColour = ParametersValuesManager.Instance.GetColorValue();
        var colourButton = game.FindButton(FieldNames.ColorParameterButtonR);
        ButtonHelpers.Instance.ResetColorButtonToParameterValue();
        var buttonColour = colourButton.Face.Color;
        int commands = CommandsManager.Instance.Commands.Count;

        PlayToTheEnd(game, 1);

        Assert.Equal([left], game.Selection);
        Assert.Equal(leftColour, left.Color);
        Assert.Equal(nextColour, ParametersValuesManager.Instance.GetColorValue());
        Assert.Equal(mode, picker.CurrentMode);
        Assert.Equal(colour, picker.Color);
        Assert.Equal(buttonColour, colourButton.Face.Color);
        Assert.Equal(commands, CommandsManager.Instance.Commands.Count);
        Assert.True(CommandsManager.Instance.IsClassicRun);
        Assert.True(TutoHelpMB.IsHelpOn);
        int shapes = game.Elements.Count;
        game.Undo();
        Assert.Equal(shapes - 1, game.Elements.Count);
    }

    /// <summary>
    /// Back in the world after a relaunch in help mode, the next shape takes the colour that the world uses most, the
    /// white of its paving. The palette's button shows it and can be pressed, but a white swatch in its white ring
    /// looked like a grey button that could not: the ring of so light a swatch is darker.
    /// </summary>
    [Fact]
    public void AfterARelaunchInHelpModeThePalettesWhiteSwatchStandsOutOfItsCard()
    {
        using var game = GameDriver.InWorld();
        Help.OpenHelp(true, false);
        game.Run(0.5f);
        game.Restart();
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();
        game.Run(1);

        var palette = game.FindButton(FieldNames.ColorParameterButtonR);
        var colour = ParametersValuesManager.Instance.GetColorValue();
        Assert.True(Theme.Contrast(colour, Theme.Card) < 1.3f, $"{colour}");
        Assert.True(palette.IsInteractable);
        Assert.Equal(colour.WithAlpha(1), palette.Face.Color);
        Assert.True(palette.Face.BorderWidth > 0);
        Assert.True(Theme.Contrast(palette.Face.BorderColor, Theme.Card) >= 1.5f, $"{palette.Face.BorderColor}");
        game.Reach(palette);
    }

    /// <summary>
    /// A lesson ends by fixing the shapes chosen in it, once it has handed the child's own choice back: a model that
    /// the child had made to fall stood fixed after the lesson, and undo held a change that the child never made.
    /// </summary>
    [Fact]
    public void AfterALessonTheChildsFallingModelStillFallsAndUndoHasNothingNew()
    {
        using var game = Elements.Workbench.EmptyWorkshop();
        GiveLessons();
        var (top, child, _) = Elements.Workbench.BuildFamily(game, height: 1);
        game.Select(child);
        game.Click(FieldNames.PhysicsButton);
        game.Run(1.5f);
        Assert.True(top.IsKinematicTypeGravity());
        game.Select(child);
        var chosen = game.Selection;
        int commands = CommandsManager.Instance.Commands.Count;
        Help.OpenHelp(true, false);

        PlayToTheEnd(game, 1);

        Assert.True(top.IsKinematicTypeGravity());
        Assert.Equal(chosen, game.Selection);
        Assert.Equal(commands, CommandsManager.Instance.Commands.Count);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Watching a lesson is none of the child's work: the lesson put the tools and the light to their defaults as it
    /// began, and a new model then asked to save a creation that the child had not changed. Their creation and light
    /// come back as they were, and only changes of their own are still to be saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterALessonOnlyTheChildsOwnChangesAreStillToBeSaved(bool changedBefore)
    {
        using var game = GameDriver.InWorkshop();
        var lights = SceneParts.Get<LightsSettingsMB>();
        lights.HorizontalOrientationSlider.Value = 40;
        lights.OnSliderChanged();
        game.SaveAs("Mine");
        Assert.False(DataSaver.Instance.HasSomethingChanged);
        if (changedBefore)
            game.CreateAt(Screen.Size / 2 + new Vector2(100, 0));
        var creation = game.Elements.Select(each => (each.Id, each.GO2Position(), each.Color)).ToList();
        string light = lights.GetLightingData().ToString();
        Help.OpenHelp(true, false);
        Player.AnimationSpeedCoeff = AnimationPlayer.fullSpeedCoeff;

        PlayToTheEnd(game, 2, 120);
        game.Run(1);

        Assert.Equal(creation, game.Elements.Select(each => (each.Id, each.GO2Position(), each.Color)));
        Assert.Equal(light, lights.GetLightingData().ToString());
        Assert.Equal(changedBefore, DataSaver.Instance.HasSomethingChanged);
        game.CloseHelp();
        game.UseMenu("MenuNew", "MenuNewModel");
        game.Step(2);
        Assert.Equal(changedBefore, ScenesManager.Instance.IsInMessageBox());
        if (changedBefore)
            Assert.Equal(
                QuestionTag.SaveBeforeNewModelFromMenu,
                ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
            );
        Assert.Empty(game.TakeErrors());
    }

    public static TheoryData<int, int, float> Windows() => [.. LookWindows.All];

    /// <summary>
    /// Help opened with its button and "next" pressed from one lesson to the next, as the lessons' starting scenes
    /// bring the bars of the selection and its turns and take them away, and the arrow back appears: the button stays
    /// under the child's pointer. In a wide window the bars' second row pushed the panel down at the lesson on
    /// deleting the chosen shapes, and the second press found nothing there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheNextLessonsButtonStaysWhereItIsFromLessonToLesson(int width, int height, float density)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height, density);
        game.Select();
        game.Click(FieldNames.HelpButtonL);
        game.Run(0.3f);
        PressNextThroughTheLessonsInOnePlace(game);
    }

    /// <summary>
    /// Help opened from the menu in the first world, where the character walks: each lesson chosen gives its tool, and
    /// the way back to building that comes beside the character with some of them stood in under the top row, across
    /// the panel, and pushed it down from under the pointer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void InTheWorldTheNextLessonsButtonStaysWhereItIsFromLessonToLesson(int width, int height, float density)
    {
        using var game = GameDriver.InWorld();
        game.Resize(width, height, density);
        OpenHelpFromTheMenu(game);
        PressNextThroughTheLessonsInOnePlace(game);
        game.TakeErrors();
    }

    /// <summary>
    /// The lessons of the selection's tools choose the first shape to show their tools on, in the world as in the
    /// workshop. In the world's walking view the chosen ramp was one to walk: the camera flew into it and the lessons'
    /// buttons never came; kept from choosing anything there, they showed no button to frame.
    /// </summary>
    [Fact]
    public void InTheWorldTheLessonsOfTheSelectionsToolsChooseTheFirstShapeAndFrameTheirButtonWithoutMovingTheView()
    {
        using var game = GameDriver.InWorld();
        OpenHelpFromTheMenu(game);
        var first = GeneratedElementsManager.Instance.GetActiveVisibleNotMovingElements().First();
        var camera = CameraHelper.Instance.MainCameraCamera.Owner.Transform;
        var place = camera.Position;
        var frame = MouseAnimator.Instance.HandMB.OrangeFrame;
        var chosen = false;

        for (var lesson = 1; lesson < HelpAnimationsManager.Instance.Animations.Count; lesson++)
        {
            game.Click(FieldNames.NextAnimationButton);
            game.Run(0.5f);
            var button = ButtonsManager.GetFieldName(HelpAnimationsManager.Instance.GetAnimation(lesson).ButtonId);
            // Chosen once, the shape stays chosen through the lessons that follow, as in the workshop.
            chosen |= AnimationControllerMB.GetNeedASelectedElement(button);
            Assert.Equal(chosen ? [first] : [], SelectedElements.Instance.GetActiveSelectedElements());
            Assert.NotEqual(ToolModeType.NavElementByClick, ToolModesManager.Instance.CurrentToolModeType());
            Assert.True(Vector3.Distance(place, camera.Position) < 1, $"Lesson {lesson} moved the view.");
            if (AnimationControllerMB.GetNeedASelectedElement(button))
            {
                Assert.Equal(button, HelpButtonHighlighter.Instance.MainField);
                Assert.True(frame.Owner.IsActiveInHierarchy, $"Lesson {lesson} framed no {button}.");
            }
        }
        Assert.True(chosen);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// In the world the lesson of sizes chooses a long ramp that reaches out of the window, and its number boxes stand
    /// at the top under the selection's bar. The round tools button, stepping up out of the boxes' way, went in under
    /// that bar.
    /// </summary>
    [Fact]
    public void InTheWorldTheToolsButtonOfTheLessonOfSizesStandsClearOfTheBarAndTheBoxes()
    {
        using var game = GameDriver.InWorld();
        game.Resize(1280, 720, 1);
        OpenHelpFromTheMenu(game);
        Assert.True(HelpAnimationsManager.Instance.FindAnimationIndex(ButtonId.ResizeViewButton, out int lesson));
        for (var each = 1; each <= lesson; each++)
        {
            game.Click(FieldNames.NextAnimationButton);
            game.Run(0.5f);
        }
        game.Run(1);

        var screen = SceneParts.Get<InGameManagerMB>().Screen;
        var tools = SceneFields.Find(FieldNames.SelectedElementsActionsButton)!.Get<UiRect>()!;
        Assert.True(tools.Owner.IsActiveInHierarchy);
        var boxes = new[] { FieldNames.InputField_1, FieldNames.InputField_2, FieldNames.InputField_3 }
            .Select(name => SceneFields.Find(name)!)
            .Where(box => box.IsActiveInHierarchy)
            .Select(box => box.Get<UiRect>()!.ScreenRect)
            .ToList();
        Assert.NotEmpty(boxes);
        Assert.False(
            tools.ScreenRect.Overlaps(screen.TopCenter.Rect.ScreenRect),
            $"the button at {tools.ScreenRect} is under the bar at {screen.TopCenter.Rect.ScreenRect}"
        );
        Assert.DoesNotContain(boxes, box => box.Overlaps(tools.ScreenRect));
        Assert.Empty(game.TakeErrors());
    }

    private static void OpenHelpFromTheMenu(GameDriver game)
    {
        game.UseMenu("MenuHelp");
        // The row of the menu's help, beside the tutorial's, not the button that opened them.
        var tutorial = game.FindButton("MenuTutorial").Owner.Transform.Parent;
        game.Click(
            Scene
                .FindAll<UiButton>()
                .Single(each => each.IsLive && each.Label?.Key == "MenuHelp" && each.Owner.Transform.Parent == tutorial)
        );
        game.Run(0.3f);
    }

    private static void PressNextThroughTheLessonsInOnePlace(GameDriver game)
    {
        var places = new List<Vector2> { game.Reach(Controller.NextAnimationButton!) };
        // Up to the lesson before the last, which has no next one.
        var last = HelpAnimationsManager.Instance.Animations.Count - 2;
        for (var lesson = 1; lesson <= last; lesson++)
        {
            game.Click(places[0]);
            game.Run(0.3f);
            places.Add(game.Reach(Controller.NextAnimationButton!));
        }

        Assert.Equal(last, Controller.CurrentAnimationIndex);
        // Within a pixel: the height of a line of the title is not a whole number of them.
        Assert.True(places.TrueForAll(place => Vector2.Distance(place, places[0]) < 1), string.Join(" ", places));
    }

    /// <summary>
    /// Help opened with its button, in the workshop or in a rebuild that came back at launch: the first "Next" brought
    /// the camera buttons, which every lesson shows, and pushed the panel aside from under the pointer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HelpsPanelOpenedWithItsButtonStaysBesideTheCameraButtonsAtTheFirstNext(bool inRebuild)
    {
        using var game = inRebuild ? GameDriver.InWorld() : GameDriver.InWorkshop();
        if (inRebuild)
        {
            ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(
                FileAccessSceneType.NewCreationUsingUserGuide
            );
            CreationItem.OpenFile("H_BoxBoy");
            game.Run(1);
            game.Restart();
            game.Run(5);
            if (ScenesManager.Instance.IsInMessageBox())
                game.ComeBack();
            Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        }
        game.Click(FieldNames.HelpButtonL);
        game.Run(0.3f);
        var panel = Controller.HelpBox!.Transform.Children[0].Owner.Require<UiRect>();
        var left = panel.ScreenRect.Min.X;

        game.Click(FieldNames.NextAnimationButton);
        game.Run(0.3f);

        Assert.Equal(1, Controller.CurrentAnimationIndex);
        Assert.Equal(left, panel.ScreenRect.Min.X);
        game.TakeErrors();
    }

    /// <summary>
    /// Help's panel makes room for the bars of a selection and of its turns before they come: they come and go without
    /// moving it, and never stand over it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void HelpsPanelMakesRoomForTheSelectionsBarsBeforeTheyCome(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        game.Select();
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(0, false);
        game.Run(0.3f);
        var alone = game.Reach(Controller.NextAnimationButton!);

        game.Select(game.Elements[0]);
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.RotateViewButton);
        game.Run(0.3f);
        var card = Controller.HelpBox!.Transform.Children[0].Owner.Require<UiRect>().ScreenRect;
        var rows = ScenesManager.Instance.InGameManagerMB.Screen.TopCenter.Transform.Children;
        var over = rows.Select(row => row.Owner.Require<UiRect>())
            .Where(row => row.Owner.IsActiveInHierarchy && row.ScreenRect.Overlaps(card))
            .Select(row => row.Owner.Name);
        // The turns show, in reach: beside the panel in a wide window, above it in a tall one.
        game.Reach(game.FindButton(ButtonFields.Find(ButtonId.Rotate90X)!));
        var moved = game.Reach(Controller.NextAnimationButton!);
        game.Select();
        game.Run(0.3f);

        Assert.Empty(over);
        Assert.Equal(alone, moved);
        Assert.Equal(alone, game.Reach(Controller.NextAnimationButton!));
    }

    /// <summary>
    /// The lesson on the group switch says to switch it on in a caption that stood over it: the caption moved away only
    /// once the hand was there, so the child did not see what the hand went for.
    /// </summary>
    [Fact]
    public void TheCaptionKeepsClearOfTheSwitchThatTheHandGoesFor()
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        var lesson = HelpAnimationsManager
            .Instance.Animations.Index()
            .First(each => each.Item.ButtonId == ButtonId.ApplyToChildrenSwitcher)
            .Index;
        Controller.LoadAnimation(lesson, false);
        game.Run(0.3f);
        Controller.PlayAnimationButton();
        game.WaitUntil(() => AnimationPlayer.Instance.IsPlaying);
        var player = AnimationPlayerMB.Instance;
        var (hand, thumbs) = (MouseAnimator.Instance, MouseAnimator.Instance.HandMB);
        int goingFrames = 0;
        for (var frame = 0; frame < 600 && AnimationPlayer.Instance.IsPlaying; frame++)
        {
            game.Step();
            if (
                player.AnimHelpTextGO is not { IsActiveInHierarchy: true } caption
                || InGameUIHandler.Instance.GetButtonGO(FieldNames.ApplyToChildrenSwitcher) is not { } switcher
                || !switcher.IsActiveInHierarchy
            )
                continue;
            var target = switcher.Get<UiRect>()!.ScreenRect;
            bool goesForIt =
                thumbs.RightThumbContainer.Owner.IsActiveInHierarchy
                && target.Contains(hand.NormalizedDestination(true) * new Vector2(Screen.Width, Screen.Height));
            if (!goesForIt)
                continue;
            goingFrames++;
            Assert.False(
                caption.Get<UiRect>()!.ScreenRect.Overlaps(target),
                $"Frame {frame}: the caption covers the switch that the hand goes for."
            );
        }

        Assert.True(goingFrames > 0);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Going on to a lesson about the chosen shapes chooses the child's first shape to show its tools on; the colour
    /// that the child chose for the next shape stays, through the lessons that play one after the other.
    /// </summary>
    [Fact]
    public void ALessonThatChoosesTheChildsShapeLeavesTheColourThatTheyChose()
    {
        using var game = GameDriver.InWorkshop();
        game.Select();
        var picker = ColorPickersManager.Instance.HsvColorPicker;
        picker.ResetColorVariatorToFixedColors();
        var chosen = new Color(0.5f, 0.1f, 0.9f, 1);
        picker.SetColor(chosen, false, false, true);
        Assert.DoesNotContain(game.Elements, shape => shape.Color == chosen);
        Help.OpenHelp(true, false);
        int lesson = LessonOf(ButtonId.DeleteSelectedElements);

        Controller.LoadAnimation(lesson - 1, false);
        Controller.NextAnimation();

        Assert.Equal(lesson, Controller.CurrentAnimationIndex);
        Assert.Single(game.Selection);
        Assert.Equal(chosen, ParametersValuesManager.Instance.GetColorValue());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The copy lesson ends in the copy view; the child's own shape comes back with the handles it had.</summary>
    [Fact]
    public void AfterTheCopyLessonTheChildFindsTheViewThatTheyHad()
    {
        using var game = GameDriver.InWorkshop();
        game.Select(game.CreateAt(Screen.Size / 2));
        game.Click(FieldNames.RotateViewButton);
        Assert.Equal(ViewType.Rotate, ViewManager.Instance.CurrentViewType);
        Help.OpenHelp(true, false);

        PlayToTheEnd(game, LessonOf(ButtonId.ElementDuplicated), seconds: 60);

        Assert.Equal(ViewType.Rotate, ViewManager.Instance.CurrentViewType);
        Assert.Single(game.Selection);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A child who opens help while building with their character goes on walking it once the lesson is over, rather
    /// than finding it held as a shape under the select tool.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterALessonTheChildWalksTheCharacterThatTheyWalkedBefore(int lesson)
    {
        using var game = GameDriver.OnFoot();
        GiveLessons();
        ToolModeSelector.Instance.SetModeIfNotAlreadyInThatMode(ToolModeType.CharacterCreate);
        var character = CharacterMovementsMB.SelectedElement;
        Assert.NotNull(character);
        game.Click(FieldNames.HelpButtonL);
        Assert.True(TutoHelpMB.IsHelpOn);

        PlayToTheEnd(game, lesson);
        game.Run(1);

        Assert.True(ToolModeTester.Instance.IsInACharacterMode(), $"{game.Tool}");
        Assert.Same(character, CharacterMovementsMB.SelectedElement);
        Assert.Equal([character], game.Selection);
    }

    /// <summary>
    /// The linking lesson chosen while the model in hand shoots takes up the linking tool, and leaving the shooting lets
    /// the model go. The linking tool goes back to the tool before it when another is chosen: that was the shooting
    /// again, with nothing to aim.
    /// </summary>
    [Fact]
    public void AToolChosenAfterTheLinkingLessonTakesNoToolOfAModelLetGoMeanwhile()
    {
        using var game = GameDriver.OnFoot();
        Help.HelpButton();
        var linking = HelpAnimationsManager
            .Instance.Animations.ToList()
            .FindIndex(lesson => lesson.ButtonId == ButtonId.ParentParameterButton);
        Assert.True(linking > 0);
        Controller.LoadAnimation(linking + 1, false);
        ToolModeSelector.Instance.SetModeIfNotAlreadyInThatMode(ToolModeType.CharacterShoot);
        Assert.NotNull(CharacterMovementsMB.SelectedElement);
        Controller.PreviousAnimation();
        game.Run(0.5f);
        Assert.True(ToolModeTester.Instance.IsInSetParentElementMode(), $"{game.Tool}");
        Assert.Null(CharacterMovementsMB.SelectedElement);

        Help.HelpButton();
        game.Run(0.5f);
        game.Click(FieldNames.DeleteModeButtonR);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(ToolModeType.Delete, game.Tool);
    }

    [Fact]
    public void TheToolNamesMakeWayForALessonAndComeBackAfterIt()
    {
        using var game = GameDriver.InWorkshop();
        GiveLessons();
        game.Click(FieldNames.CurrentModeButton);
        game.Run(0.5f);
        Assert.NotEmpty(NameTags());
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(1, false);

        Controller.PlayAnimationButton();
        game.Run(0.5f);
        Assert.True(Player.IsPlaying);
        Assert.Empty(NameTags());

        game.WaitUntil(() => !Player.IsPlaying, 10);
        game.Run(0.5f);
        Assert.Equal(InGameUIHandler.Instance.IsVisibleModesPanel(), NameTags().Count > 0);
    }

    [Fact]
    public void TheNavigationLessonCountsAsTheDemonstrationOnlyWhileItPlays()
    {
        using var game = InHelp();
        Controller.LoadAnimation(0, false);
        Controller.PlayAnimationButton();
        Assert.True(Player.IsPlayingDemo);
        Assert.DoesNotContain("Lesson", Controller.GetAnimationTitleText());

        game.WaitUntil(() => !Player.IsPlaying, 10);
        Assert.False(Player.IsPlayingDemo);
        Assert.StartsWith("Lesson 1/5", Controller.GetAnimationTitleText());
    }

    [Fact]
    public void APausedLessonWaitsUntilItIsResumedAndStopEndsItOnce()
    {
        using var game = InHelp();
        Controller.LoadAnimation(1, false);
        Controller.PlayAnimationButton();
        Controller.PlayPauseAnimation(true);
        Assert.True(Player.IsPaused);
        Assert.True(Controller.AnimationPauseHiderPanel!.IsActive);

        game.Run(6);
        Assert.True(Player.IsPlaying);

        Controller.PlayPauseAnimation(true);
        Assert.False(Controller.AnimationPauseHiderPanel.IsActive);
        game.Run(0.2f);
        Controller.StopAnimation();
        Assert.False(Player.IsPlaying);
        Assert.True(PlayModeManager.Instance.IsModeRun());
        Controller.StopAnimation();
        Assert.True(TutoHelpMB.IsHelpOn);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AutoPlayGoesOnToTheNextLessonOnlyAfterOneThatRanToItsEnd(bool stopped, int lessonAfter)
    {
        using var game = InHelp();
        Help.SetAutoPlayNext(true);
        Controller.LoadAnimation(0, false);
        Controller.PlayAnimationButton();
        game.Run(0.5f);
        if (stopped)
            Controller.StopAnimation();
        game.Run(3);

        Assert.Equal(lessonAfter, Controller.CurrentAnimationIndex);
        Assert.Equal(!stopped, Player.IsPlaying);
        Help.SetAutoPlayNext(false);
        Controller.StopAnimation();
    }

    [Fact]
    public void TheMenuButtonEndsAPausedLessonAndTheNextOneDoesNotTakeTheScreenBack()
    {
        using var game = InHelp();
        Help.SetAutoPlayNext(true);
        Controller.PlayAnimationButton();
        game.Run(0.5f);
        Controller.PlayPauseAnimation(true);
        game.Step(2);

        game.Click("MenuButton");
        game.Run(3);

        Assert.False(Player.IsPlaying);
        Assert.Equal(0, Controller.CurrentAnimationIndex);
        game.Click("MenuButton");
        game.Run(3);
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
        Assert.False(Player.IsPlaying);
    }

    /// <summary>
    /// A lesson hides the menu, and help's button takes its corner. A child who taps that button to end the lesson as it
    /// ends on its own finds the menu back under the tap: the tap opened it.
    /// </summary>
    [Fact]
    public void ATapOnHelpsButtonAsALessonEndsOpensNotTheMenuThatComesBackUnderIt()
    {
        using var game = InHelp();
        var menu = ScenesManager.Instance.InGameMenu;
        Controller.PlayAnimationButton();
        game.Run(0.5f);
        var helpsButton = game.Reach(game.FindButton(FieldNames.HelpButtonL));

        game.WaitUntil(() => !Player.IsPlaying, 10);
        Assert.Equal(FieldNames.MenuButton, UiHitTest.Top(helpsButton)?.Name);
        game.Click(helpsButton);
        Assert.False(menu.IsMenuPanelIsVisible);

        game.Run(1);
        game.Click(helpsButton);
        Assert.True(menu.IsMenuPanelIsVisible);
    }

    [Fact]
    public void TheInventoryOpenedOverAPausedLessonClosesAgain()
    {
        using var game = GameDriver.InWorkshop();
        PauseTheShapesLessonOnceItsPanelIsOpen(game);

        // The panels' own buttons stay in reach over the pause's cover.
        game.Click("ShowInventoryButton");
        game.Run(1);
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(1);

        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());
        Assert.True(Player.IsPaused);
        Controller.PlayPauseAnimation(true);
        game.WaitUntil(() => !Player.IsPlaying, 60);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The models button of the shapes panel that a playing lesson opened waits, as the game screen's buttons do: the
    /// inventory would have covered the lesson's pause and stop while its own back button waits for the lesson.
    /// </summary>
    [Fact]
    public void TheShapesPanelsModelsButtonWaitsWhileALessonPlays()
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(ButtonId.PrefabParameterButton), false);
        Controller.PlayAnimationButton();
        game.WaitUntil(() => Scene.Find(FieldNames.ShowInventoryButton)?.Get<UiButton>() is { IsLive: true }, 20);

        game.Click(FieldNames.ShowInventoryButton);
        game.Run(1);

        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());
        // The lesson's pause stays in reach.
        game.Click("PauseLessonButton");
        game.Step(2);
        Assert.True(Player.IsPaused);
        Assert.Empty(game.TakeErrors());
    }

    // The lessons that open a panel over where the lesson's bar stands, with the panel they open.
    public static TheoryData<ButtonId, string, LanguageType, int, int, bool> LessonsWithAPanel() =>
        new()
        {
            { ButtonId.PrefabParameterButton, "PrefabsPanel", LanguageType.en, 1280, 720, false },
            { ButtonId.PrefabParameterButton, "PrefabsPanel", LanguageType.ar, 1280, 720, false },
            { ButtonId.PrefabParameterButton, "PrefabsPanel", LanguageType.en, 1280, 720, true },
            { ButtonId.PrefabParameterButton, "PrefabsPanel", LanguageType.ar, 720, 1280, false },
            { ButtonId.PrefabParameterButton, "PrefabsPanel", LanguageType.en, 720, 1280, true },
            { ButtonId.OpenColorPicker, FieldNames.ColorPickerPanel, LanguageType.ar, 1280, 720, false },
            { ButtonId.PaintModeButton, FieldNames.ColorPickerPanel, LanguageType.ar, 1280, 720, true },
        };

    /// <summary>
    /// The lesson's bar stays whole and in reach beside the panel that the lesson opens, or over it, playing or
    /// paused, and its stop is hit where it is drawn: the shapes panel covered the stop and the speed at 1280 by 720.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonsWithAPanel))]
    public void ALessonsBarStaysInReachBesideThePanelItOpens(
        ButtonId lesson,
        string panel,
        LanguageType language,
        int width,
        int height,
        bool paused
    )
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        LanguageManager.Instance.SetLanguage(language);
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(lesson), false);
        Controller.PlayAnimationButton();
        game.WaitUntil(() => Scene.Find(panel) is not null && Controller.StopAnimationButton is { IsLive: true }, 30);
        if (paused)
            Controller.PlayPauseAnimation(true);
        game.Step(3);

        var bar = Controller.AnimationPlayingInfoBoxRectTransform!;
        var box = bar.ScreenRect;
        const float Inset = 16;
        foreach (var corner in (Vector2[])[box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
        {
            var point = Vector2.Clamp(corner, box.Min + new Vector2(Inset), box.Max - new Vector2(Inset));
            var top = UiHitTest.Top(point);
            Assert.True(top is not null && top.Transform.IsChildOf(bar.Transform), $"{point} lands on {top?.Name}");
        }
        game.Reach(Controller.AnimationSpeedSlider!);
        game.Click(Controller.StopAnimationButton!);
        game.Step(2);
        Assert.False(Player.IsPlaying);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// While the hand drags in the lesson on looking around, the magenta mark stays where the drag goes: the drag's
    /// amount steps, which carry no place, put it in the bottom left corner of the screen at every step.
    /// </summary>
    [Fact]
    public void TheMarkOfADragStaysWithTheHandAndNeverGoesToTheCorner()
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(ButtonId.NavigationSwitcher), false);
        Controller.PlayAnimationButton();
        var highlighter = HelpButtonHighlighter.Instance;
        int marked = 0;
        for (int frame = 0; frame < 3000 && Player.IsPlaying; frame++)
        {
            game.Step();
            if (highlighter.IsFieldHighlighted)
                continue;
            marked++;
            Assert.NotEqual(Vector3.Zero, highlighter.MarkedPosition);
        }
        Assert.False(Player.IsPlaying);
        Assert.True(marked > 0, "the lesson marks the places of its drags");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// While a lesson plays, the magenta frame leaves a drag, on the view or on a handle's button, or a move of a shape,
    /// as the hand comes to its end, but stays on a button that the hand presses.
    /// </summary>
    [Theory]
    [InlineData(ActionType.Pan, true)]
    [InlineData(ActionType.CameraMovedAround, true)]
    [InlineData(ActionType.MoveElementOnY, true)]
    [InlineData(ActionType.RotateZButton, true)]
    [InlineData(ActionType.MoveRotationCenterOnX, true)]
    [InlineData(ActionType.ResizeXZ, true)]
    [InlineData(ActionType.MoveElement, true)]
    [InlineData(ActionType.RotateElement, true)]
    [InlineData(ActionType.CameraMoved, true)]
    [InlineData(ActionType.DeleteButton, false)]
    [InlineData(ActionType.CreationButtonClicked, false)]
    public void TheFrameLeavesADragAsTheHandEndsItButStaysOnAPress(ActionType step, bool leaves)
    {
        using var game = GameDriver.InWorkshop();
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(ButtonId.NavigationSwitcher), false);
        Controller.PlayAnimationButton();
        game.WaitUntil(() => Player.IsPlaying && !MouseAnimator.Instance.DoesMouseStillNeedToMove());

        Assert.Equal(leaves, HelpButtonHighlighter.Instance.ShouldSkipHighlighting(step));
        Assert.Empty(game.TakeErrors());
    }

    // The build lesson just started in a window of this size, its stop still to come.
    private static GameDriver InTheBuildLesson(int width, int height, LanguageType language)
    {
        var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        LanguageManager.Instance.SetLanguage(language);
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(ButtonId.CreateElementThenEditButton), false);
        Controller.PlayAnimationButton();
        game.Step(3);
        return game;
    }

    private static void WaitForTheStop(GameDriver game)
    {
        game.WaitUntil(() => Controller.StopAnimationButton is { IsLive: true }, 30);
        game.Step(3);
    }

    // The build lesson playing in a window of this size, once its stop has come into the bar.
    private static GameDriver InTheBuildLessonWithItsStop(
        int width,
        int height,
        LanguageType language = LanguageType.en
    )
    {
        var game = InTheBuildLesson(width, height, language);
        WaitForTheStop(game);
        return game;
    }

    public static TheoryData<int, int, LanguageType> WindowsAndLanguages() =>
        new()
        {
            { 1280, 720, LanguageType.en },
            { 720, 1280, LanguageType.en },
            { 1024, 768, LanguageType.en },
            { 2560, 1440, LanguageType.en },
            { 1280, 720, LanguageType.ar },
            { 720, 1280, LanguageType.ar },
            { 1280, 720, LanguageType.de },
            { 1024, 768, LanguageType.de },
        };

    /// <summary>
    /// The speed of a playing lesson is a slider whose knob has room to travel, beside the stop: squeezed into what
    /// the title left of the bar, it was a stub that looked like a switch. Slid to its end, the lesson goes fast.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsAndLanguages))]
    public void ThePlayingLessonsSpeedIsASliderWithRoomBesideTheStop(int width, int height, LanguageType language)
    {
        using var game = InTheBuildLessonWithItsStop(width, height, language);
        var bar = Controller.AnimationPlayingInfoBoxRectTransform!.ScreenRect;
        var stop = Controller.StopAnimationButton!.Rect.ScreenRect;
        var speed = Controller.AnimationSpeedSlider!;
        var track = speed.Rect.ScreenRect;

        Assert.True(
            track.Width > 2.5f * stop.Width,
            $"the speed slider is {track.Width} wide beside a stop of {stop.Width}"
        );
        Assert.True(bar.Contains(track.Min) && bar.Contains(track.Max), $"the slider {track} leaves the bar {bar}");
        game.Drag(speed, speed.Max);
        Assert.Equal(speed.Max, Player.AnimationSpeedCoeff);
        game.Click(Controller.StopAnimationButton);
        game.Step(2);
        Assert.False(Player.IsPlaying);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// An upright window stands the tool's switches on a row of their own, under the corners, where a lesson's caption
    /// stands: it stood over them from the lesson's start to its end, with their edges peeping out round its words.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.cn)]
    public void InAnUprightWindowALessonsCaptionLeavesTheSwitchesAtTheTopInSight(LanguageType language)
    {
        using var game = InTheBuildLesson(720, 1280, language);
        var switches = ScenesManager.Instance.InGameManagerMB.Screen.Options;
        var caption = AnimationPlayerMB.Instance;
        int seen = 0;

        for (var frame = 0; frame < 1200 && Player.IsPlaying; frame++)
        {
            game.Step();
            if (
                caption.AnimHelpTextGO is not { IsActiveInHierarchy: true } shown
                || !switches.Owner.IsActiveInHierarchy
            )
                continue;
            seen++;
            Assert.False(
                shown.Get<UiRect>()!.ScreenRect.Overlaps(switches.Rect.ScreenRect),
                $"Frame {frame}: \"{caption.AnimHelpText?.Text}\" stands over the switches at the top."
            );
        }

        Assert.True(seen > 0, "no caption was seen beside the switches");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The pause stays under the pointer when the stop comes into the bar after the lesson's opening.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    public void ThePauseStaysWhereItIsWhenTheStopComes(LanguageType language)
    {
        using var game = InTheBuildLesson(1280, 720, language);
        Assert.False(Controller.StopAnimationButton!.IsLive);
        var pause = game.Reach(Controller.LessonPauseButton!);

        WaitForTheStop(game);

        Assert.Equal(pause, game.Reach(Controller.LessonPauseButton!));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The pause brings help's panel back, and where it reached down over the bar the bar stepped aside: the stop that
    /// the child went for next, and the pause that resumes, were no longer under the pointer.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(1280, 800)]
    public void PausingALessonLeavesItsBarWhereItWas(int width, int height)
    {
        using var game = InTheBuildLessonWithItsStop(width, height);
        var pause = Controller.LessonPauseButton!.Rect.ScreenCenter;
        var stop = Controller.StopAnimationButton!.Rect.ScreenCenter;

        game.Click(Controller.LessonPauseButton);
        game.Step(3);

        Assert.True(Player.IsPaused);
        Assert.True(Controller.InfoFullTextPanel!.IsActiveInHierarchy);
        Assert.Equal(pause, Controller.LessonPauseButton.Rect.ScreenCenter);
        Assert.Equal(stop, Controller.StopAnimationButton.Rect.ScreenCenter);
        // The panel stops above the bar instead.
        var bar = Controller.AnimationPlayingInfoBoxRectTransform!;
        var panel = Controller.HelpBox!.Transform.Children.First().Owner.Require<UiRect>();
        Assert.False(panel.ScreenRect.Overlaps(bar.ScreenRect));
        Assert.True(UiHitTest.Top(stop)?.Transform.IsChildOf(bar.Transform));
        game.Click(Controller.StopAnimationButton);
        game.Step(2);
        Assert.False(Player.IsPlaying);
    }

    /// <summary>
    /// The inventory opened over a lesson, and turned into the open screen by making the thumbnails, is closed by the
    /// lesson's end, which left the screen called a file screen under the editor: the back key found nothing to close.
    /// </summary>
    [Fact]
    public void TheEndOfALessonThatClosesTheInventoryOpenedOverItGivesTheGameScreenBack()
    {
        using var game = GameDriver.InWorkshop();
        PauseTheShapesLessonOnceItsPanelIsOpen(game);
        game.Click("ShowInventoryButton");
        game.Run(1);
        Assert.Equal(SceneType.Import, ScenesManager.Instance.CurrentSceneType);
        game.Click("BuildPicturesButton");
        game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning, 60);
        game.Run(1);
        Assert.Equal(SceneType.OpenAsCreation, ScenesManager.Instance.CurrentSceneType);

        // The inventory covers help's own close button at this size.
        Help.CloseHelpButton();
        game.Run(1);

        Assert.False(Player.IsPlaying);
        Assert.False(InventoryManager.Instance.IsInventoryDisplayed());
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The thumbnails asked for over a paused lesson loaded each creation over the lesson's scene, and
    /// would have given the lesson's scene back as the player's work.</summary>
    [Fact]
    public void ThumbnailsAskedForOverAPausedLessonWaitAndTheLessonGoesOn()
    {
        using var game = GameDriver.InWorkshop();
        game.SaveAs("House");
        File.Delete(PictureFileAccessor.GetSmallPictureFilePath("House", false));
        PauseTheShapesLessonOnceItsPanelIsOpen(game);

        game.Click("ShowInventoryButton");
        game.Run(1);
        // The models' thumbnails come at the first press, the player's creations' at the next.
        for (var press = 0; press < 2; press++)
        {
            SmallPicturesBuilder.Instance.CreateMissingSmallPicturesAndButtonsThenShowOpenAsScene(
                isModel: press == 0,
                loadingFirstModel: false,
                fromButton: true
            );
            game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning, 60);
            game.Run(1);
        }

        Assert.Empty(game.TakeErrors());
        Assert.True(Player.IsPaused);
        Assert.False(PictureFileAccessor.PictureFileExist("House", false));
    }

    /// <summary>
    /// The lesson's play button stays in reach while the shelf's pictures are made, one model after another; a lesson
    /// begun then was cut off, with an error, when the pictures ended by bringing the player's creation back.
    /// </summary>
    [Fact]
    public void NoLessonStartsWhileTheShelfsPicturesAreMadeAndOneDoesOnceTheyAre()
    {
        // The racing game's shelf has models without a picture of their own.
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        GiveLessons();
        Help.OpenHelp(true, false);
        var creation = game.Elements.Select(element => element.Id).Order().ToList();
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(0.5f);
        game.Click(FieldNames.ShowInventoryButton);
        game.Run(1);

        game.Click("BuildPicturesButton");
        game.Step(2);
        Assert.True(SmallPicturesBuilder.Instance.IsRunning);
        game.Click(Controller.PlayPauseAnimationButton!);
        Assert.False(Player.IsPlayingOrPreparingAnimation);
        game.WaitUntil(() => !SmallPicturesBuilder.Instance.IsRunning, 60);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(creation, game.Elements.Select(element => element.Id).Order());
        game.Escape();
        game.Run(1);
        PlayToTheEnd(game, 1);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(creation, game.Elements.Select(element => element.Id).Order());
    }

    /// <summary>
    /// The blaster round and the practice shooter hide the help button, and help left open from before would start
    /// lessons over them.
    /// </summary>
    [Theory]
    [InlineData("MenuPlay", "MenuShooterGame", null)]
    [InlineData("MenuHelp", "MenuTutorialGames", "ShooterTutorialButton")]
    public void AShootingRoundClosesTheHelpThatWasOpen(string menu, string item, string? tile)
    {
        using var game = InHelp();

        game.UseMenu(menu, item);
        if (tile is not null)
            game.Click(tile);
        game.Run(1);

        Assert.True(ShootersManager.Instance.IsOn || ShooterTutorialManager.Instance.IsPlayingGame);
        Assert.False(TutoHelpMB.IsHelpOn);
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.PlayPauseAnimationButton
        );
    }

    /// <summary>
    /// The practice shooter keeps the help button, and a lesson can be started over it. The round's end reset the game
    /// with the lesson still playing.
    /// </summary>
    [Fact]
    public void TheEndOfThePracticeShooterEndsTheLessonStartedOverIt()
    {
        using var game = InHelp();
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Click("ShooterTutorialButton");
        game.Run(1);
        game.Click("HelpButtonBottomLeft");
        game.Run(0.5f);
        game.Click(FieldNames.PlayPauseAnimationButton);
        game.Run(0.5f);
        Assert.True(Player.IsPlaying);

        ScenesManager.Instance.InGameManagerMB.BackButton();
        game.Run(1);

        Assert.False(Player.IsPlaying);
        Assert.False(ShooterTutorialManager.Instance.IsPlayingGame);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A lesson stopped in the middle of one of its drags lets go of it: the press left behind took a side of the view
    /// again whenever the game screen came back, and a later lesson's touch looked for the element of another step.
    /// </summary>
    [Fact]
    public void ALessonStoppedHalfWayThroughADragLetsGoOfIt()
    {
        using var game = InHelp();
        var input = ReplayAnimationInputsSystem.Instance.RightReplayAnimationInput;
        Controller.LoadAnimation(1, false);
        Controller.PlayAnimationButton();
        game.Run(0.5f);
        new ActionRecordedAction(ActionType.StartDraggingRight, Vector2.Zero, new Vector2(0.7f, 0.5f)).Play();
        game.Step(2);
        Assert.True(input.IsDragging);

        Controller.StopAnimation();
        game.Step();
        game.Escape();
        game.Step();
        game.Escape();
        game.Step(2);

        Assert.False(input.IsPressed() || input.IsDragging);
        Assert.Null(InputSystemManager.Instance.RightSideExecutor);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ClosingHelpDuringALessonEndsItAndHelpStaysClosed()
    {
        using var game = InHelp();
        Help.SetAutoPlayNext(true);
        Controller.PlayAnimationButton();
        game.Run(0.5f);

        Help.CloseHelpButton();
        game.Run(3);

        Assert.False(TutoHelpMB.IsHelpOn);
        Assert.False(Player.IsPlaying);
        Assert.True(GeneratedElementsTransformGetter.Instance.UseGeneratedElementsTransform);
    }

    /// <summary>
    /// A save that the player chose before a new creation goes on to it a moment later, and that clears the scene: a
    /// lesson begun in that moment was cut off by it, with an error.
    /// </summary>
    [Fact]
    public void NoLessonStartsWhileASaveGoesOnToANewCreation()
    {
        using var game = InHelp();
        game.SaveAs("Mine");
        game.Build.Cube(new(1, 0.25f, 0));
        Controller.LoadAnimation(1, false);

        QuestionsMessagesManager.SaveFromSaveBeforeAction(ScenesManager.Instance.InventoryMB.ReallyStartNewModel);
        Controller.PlayAnimationButton();

        Assert.False(Player.IsPlayingOrPreparingAnimation);
        game.WaitUntilLoaded();
        game.Run(1);
        Assert.Empty(game.TakeErrors());
        Assert.False(DataSaver.Instance.HasSomethingChanged);
    }

    /// <summary>
    /// A save asked for while a lesson plays, such as the one the race's flag button offers, is of the player's creation:
    /// its picture let go of the lesson's shapes, and the lesson's next slide of a shape found nothing to slide.
    /// </summary>
    [Fact]
    public void ASaveAnsweredWhileALessonPlaysEndsTheLessonFirst()
    {
        using var game = GameDriver.InWorkshop();
        game.Build.Cube(new(1, 0.25f, 0));
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(16, false);
        Controller.PlayAnimationButton();
        game.WaitUntil(() => DragableButtonExecutor.CurrentDragableButtonExecutor is MoveElementsExecutor, 60);

        QuestionsMessagesManager.SaveFromSaveBeforeAction(() => { });
        game.Run(6);

        Assert.False(Player.IsPlaying);
        Assert.Empty(game.TakeErrors());
        Assert.True(InventoryManager.Instance.IsInventoryDisplayed());
    }

    [Fact]
    public void NoLessonStartsWhileAGiftIsOnShowAndOneDoesOnceItIsAnswered()
    {
        using var game = InHelp();
        var own = game.Elements.Select(each => each.Id).ToList();
        Controller.LoadAnimation(1, false);

        // The gift stands where a lesson plays: the play button is still there while its picture is taken.
        game.Click("GiftButton");
        game.Step(2);
        var gift = game.Elements.Count;
        game.Click("PlayPauseAnimationButton");
        Assert.False(Player.IsPlayingOrPreparingAnimation);
        Assert.Equal(gift, game.Elements.Count);

        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        Assert.False(Player.IsPlaying);
        Assert.True(GeneratedElementsManager.Instance.UseNormalElements);
        Assert.Equal(own, game.Elements.Select(each => each.Id));
        game.Escape();
        game.Run(0.5f);

        Controller.PlayAnimationButton();
        Assert.True(Player.IsPlaying);
        Assert.False(GeneratedElementsManager.Instance.UseNormalElements);
        game.WaitUntil(() => !Player.IsPlaying, 10);
        Assert.Equal(own, game.Elements.Select(each => each.Id));
    }

    /// <summary>
    /// The gift is shown in the help world, where a lesson plays: the end of its showing emptied that world under the
    /// lesson, which played on over the player's own shapes and looked in vain for its own.
    /// </summary>
    [Fact]
    public void AGiftTakenWhileALessonPlaysEndsTheLessonFirst()
    {
        using var game = GameDriver.InWorkshop();
        var own = game.Elements.Select(each => each.Id).ToList();
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(ButtonId.ParentParameterButton), false);
        Controller.PlayAnimationButton();
        game.Run(0.2f);
        Assert.True(Player.IsPlaying);

        game.Click("GiftButton");
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox);
        Assert.False(Player.IsPlaying);
        game.Escape();
        game.Run(3);

        Assert.Empty(game.TakeErrors());
        Assert.False(Player.IsPlaying);
        Assert.True(GeneratedElementsManager.Instance.UseNormalElements);
        Assert.Equal(own, game.Elements.Select(each => each.Id));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void TheSpeedOfALessonNeverFallsToNothing(float speed)
    {
        using var game = GameDriver.InWorkshop();
        Assert.True(Controller.AnimationSpeedSlider!.Min > 0);

        Controller.AnimationSpeedSliderChange(speed);

        Assert.True(Player.AnimationSpeedCoeff >= AnimationPlayer.MinAnimationSpeedCoeff);
    }

    /// <summary>
    /// A model placed over a paused lesson stands in the help world, under an id that the creation gives to a part of
    /// the player's sheep. Its item and its agent stayed after the lesson, and the save wrote that part as a model of
    /// its own.
    /// </summary>
    [Fact]
    public void AModelPlacedOverAPausedLessonTakesItsItemAndAgentAwayWithTheLesson()
    {
        using var game = GameDriver.InWorkshop();
        var sheep = game.Park("A_Sheep", 2, 0);
        NavMeshAgentsManager.Instance.SetAutomaticOn(sheep);
        game.Run(1);
        var (items, agents) = (ItemsManager.Instance, NavMeshAgentsManager.Instance);
        var (sheepItem, sheepAgent) = (items.Items[sheep.Id], agents.Agents[sheep.Id]);
        var sheepParts = game.Elements.Select(each => each.Id).Where(id => id != sheep.Id).ToHashSet();
        PauseTheShapesLessonOnceItsPanelIsOpen(game);

        var lessonSheep = game.Park("A_Sheep", -2, 0);
        NavMeshAgentsManager.Instance.SetAutomaticOn(lessonSheep);
        game.Run(1);
        Assert.Contains(lessonSheep.Id, sheepParts);
        Assert.Same(lessonSheep, agents.Agents[lessonSheep.Id].Element);

        Controller.StopAnimation();
        Help.CloseHelp();
        game.Run(1);
        Assert.Equal([sheep.Id], items.Items.Keys);
        Assert.Equal([sheep.Id], agents.Agents.Keys);
        Assert.Equal((sheepItem, sheepAgent), (items.Items[sheep.Id], agents.Agents[sheep.Id]));
        Assert.Equal([sheep.Id], ItemDataGenerator.GenerateSavedItems(false, id => id).Select(item => item.Id));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A copy of a walking model has parts that have not yet looked up their model's top. A lesson started during the
    /// walking test put the player's world away before the test ended, and those parts then sought their top among the
    /// lesson's elements.
    /// </summary>
    [Fact]
    public void ALessonStartedDuringTheWalkingTestPutsTheModelsToRestInTheirOwnWorld()
    {
        using var game = GameDriver.InWorkshop();
        var sheep = game.Park("A_Sheep", 2, 0);
        NavMeshAgentsManager.Instance.SetAutomaticOn(sheep);
        game.Run(1);
        game.Select(sheep);
        CreateElementsFactory.Instance.CreateDuplicatesOfSelectedElements(1);
        game.Run(2);
        ToolModeSelector.Instance.SetMode(ToolModeType.AssignElementCategory);
        game.Run(0.6f);
        game.Click("TestWalkAnimButton");
        game.Run(0.6f);
        Assert.True(LegsAndArmsManager.Instance.IsTestingAnimation);

        Help.HelpButton();
        game.Run(0.5f);
        Controller.PlayAnimationButton();
        game.Run(0.5f);

        Assert.True(Player.IsPlaying);
        Assert.False(LegsAndArmsManager.Instance.IsTestingAnimation);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>An item of the help world that stood over the creation's model of the same id gives it back after.</summary>
    [Fact]
    public void TheCreationsModelGetsItsOwnItemBackFromTheLessonsElementOfTheSameId()
    {
        using var game = GameDriver.InWorkshop();
        var sheep = game.Park("A_Sheep", 2, 0);
        var sheepItem = ItemsManager.Instance.Items[sheep.Id];
        PauseTheShapesLessonOnceItsPanelIsOpen(game);
        Assert.True(GeneratedElementsManager.Instance.HelpAnimationsElements.ContainsKey(sheep.Id));

        var lessonItem = ItemsManager.Instance.CreateAndAddItem(sheep.Id, null);
        Assert.Same(lessonItem, ItemsManager.Instance.Items[sheep.Id]);

        Controller.StopAnimation();
        game.Run(1);
        Assert.Same(sheepItem, ItemsManager.Instance.Items[sheep.Id]);
    }

    // The shipped lesson of the shapes, paused once it has opened their panel.
    private static void PauseTheShapesLessonOnceItsPanelIsOpen(GameDriver game)
    {
        Help.OpenHelp(true, false);
        Controller.LoadAnimation(LessonOf(ButtonId.PrefabParameterButton), false);
        Controller.PlayAnimationButton();
        game.WaitUntil(() => Scene.Find(FieldNames.ShowInventoryButton)?.Get<UiButton>() is { IsLive: true }, 20);
        Controller.PlayPauseAnimation(true);
        game.Step(2);
    }

    // The index of the shipped lesson of that button.
    private static int LessonOf(ButtonId button) =>
        HelpAnimationsManager
            .Instance.Animations.Select((each, index) => (each, index))
            .First(pair => pair.each.ButtonId == button)
            .index;

    /// <summary>
    /// Saving closes help's panel, but the tutorial goes on, and its blinking tool still plays its lesson; opening help
    /// over that lesson chose the lesson of the help button instead, and the lesson's next click then looked for a
    /// shape one id too low ("Element 0 not found").
    /// </summary>
    [Fact]
    public void HelpOpenedOverALessonThatPlaysKeepsThatLessonToItsEnd()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        // Help last framed the first lesson's tool, as it does after that lesson.
        HelpButtonHighlighter.Instance.SetSelectField(ButtonId.NavigationSwitcher, false);
        Help.HideHelpPanel();
        game.Click(
            game.FindButton(ButtonsManager.GetFieldName(HelpAnimationsManager.Instance.GetAnimation(1).ButtonId))
        );
        game.WaitUntil(() => Player.IsPlaying, 10);
        Assert.False(TutoHelpMB.IsHelpOn);

        game.Click(FieldNames.HelpButtonL);
        Assert.True(TutoHelpMB.IsHelpOn);
        Assert.Equal(1, Controller.CurrentAnimationIndex);
        game.WaitUntil(() => !Player.IsPlayingOrPreparingAnimation, 120);
    }
}
