namespace Corvane.Tests.Tutorials;

// The ladder of lessons: which press plays the next lesson, and when each tool's buttons appear.
public sealed class TutorialLevelsTests
{
    // From level 8 the lessons follow their buttons: each level's button plays the lesson one above it, and that
    // lesson's fields appear at its level, so the blinking button never plays a lesson whose tool stays hidden.
    [Theory]
    [InlineData(8, ButtonId.DeleteSelectedElements, FieldNames.DeleteSelectedElementsButton)]
    [InlineData(9, ButtonId.ElementDuplicated, FieldNames.DuplicateSelectedElementsButton)]
    [InlineData(10, ButtonId.PositionViewButton, FieldNames.MoveOnXButton)]
    [InlineData(11, ButtonId.RotateViewButton, FieldNames.RotateViewButton)]
    [InlineData(12, ButtonId.RotationCenterViewButton, FieldNames.RotationCenterViewButton)]
    [InlineData(13, ButtonId.ResizeViewButton, FieldNames.ResizeViewButton)]
    public void EachLevelsButtonPlaysTheNextLessonWhoseToolThenAppears(int level, ButtonId button, string field)
    {
        Assert.True(TutorialButtons.Teaches(level, button));
        Assert.All(
            Enumerable.Range(0, HelpTutoFieldDisplayer.TutoMaxLevel).Except([level]),
            other => Assert.False(TutorialButtons.Teaches(other, button))
        );
        Assert.Equal(level + 1, HelpTutoFieldDisplayer.GetFieldMinimumLevelNumber(field));
    }

    [Theory]
    [InlineData(FieldNames.MoveOnYButton, 11)]
    [InlineData(FieldNames.Rotate90X, 12)]
    [InlineData(FieldNames.MoveRotationCenterOnZ, 13)]
    [InlineData(FieldNames.ResizeXLeftButton, 14)]
    [InlineData(FieldNames.ExportModelButton, 12)]
    [InlineData(FieldNames.EmbarkViewButton, 12)]
    [InlineData(FieldNames.PositionViewButton, 2)]
    [InlineData(FieldNames.HideOtherElements, 15)]
    public void AToolsOtherButtonsComeWithItAndTheRestKeepTheirLevel(string field, int level) =>
        Assert.Equal(level, HelpTutoFieldDisplayer.GetFieldMinimumLevelNumber(field));

    /// <summary>
    /// The tools' names stood in a column made for all four tools: with paint and erase still hidden by the tutorial,
    /// "Paint" stood beside the button that shows the names, and "Erase" beside the one for more.
    /// </summary>
    [Fact]
    public void EachToolsNameStandsBesideItsOwnToolWhileTheTutorialHidesSome()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartHere(game);
        game.Step(2);
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.ModesPanelR, true);
        game.Step(3);

        Assert.InRange(ToolNamesBesideTheirTools(), 1, 3);
    }

    /// <summary>
    /// Each name watched its own tool and, once hidden, never looked again: a tool hidden and shown again came back
    /// without its name, and the names below it stood beside the wrong buttons.
    /// </summary>
    [Fact]
    public void AToolHiddenAndShownAgainGetsItsNameBack()
    {
        using var game = GameDriver.InWorkshop();
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.ModesPanelR, true);
        game.Step(3);
        Assert.Equal(4, ToolNamesBesideTheirTools());

        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.PaintButtonR, false);
        game.Step(3);
        Assert.Equal(3, ToolNamesBesideTheirTools());

        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.PaintButtonR, true);
        game.Step(3);
        Assert.Equal(4, ToolNamesBesideTheirTools());
    }

    /// <summary>
    /// The names that the current-tool button brings out, as many as the tools in sight and each beside its own tool;
    /// answers how many.
    /// </summary>
    internal static int ToolNamesBesideTheirTools()
    {
        var names = Scene.Find(FieldNames.ModesPanelR)!.GetAllInChildren<UiText>().Where(text => text.IsLive).ToList();
        var tools = new[]
        {
            FieldNames.CreateElementThenEditButtonR,
            FieldNames.MouseModeButtonR,
            FieldNames.PaintButtonR,
            FieldNames.DeleteModeButtonR,
        }
            .Select(name => Scene.FindAll<UiButton>().Find(button => button.IsLive && button.Owner.Name == name))
            .OfType<UiButton>()
            .ToList();
        Assert.Equal(tools.Count, names.Count);
        foreach (var (name, tool) in names.Zip(tools))
            Assert.Equal(tool.Rect.ScreenCenter.Y, name.Rect.ScreenCenter.Y, 2);
        return tools.Count;
    }

    // The first lesson shows the whole screen: during the tutorial it does not lose the buttons it shows.
    [Fact]
    public void WhileTheFirstLessonPlaysEveryFieldShowsWhateverTheLevel()
    {
        using var game = GameDriver.InWorkshop();
        var levels = HelpTutoFieldDisplayer.Instance;
        levels.StartTutorialInCurrentWorld();
        Assert.False(levels.CanBeDisplayed(FieldNames.JumpButton));

        var controller = SceneParts.Get<AnimationControllerMB>();
        controller.LoadNavigationAnim();
        controller.PlayPauseAnimation(waitOnIntro: false, fromScreenTouch: false);
        game.WaitUntil(() => AnimationPlayer.Instance.IsPlaying, 10);

        Assert.True(AnimationPlayer.Instance.IsPlayingDemo);
        Assert.True(levels.CanBeDisplayed(FieldNames.JumpButton));
        Assert.True(levels.CanBeDisplayed(FieldNames.ResizeViewButton));
    }

    // Back after a relaunch, help opens on the level's own lesson with the tool that it taught framed; the blinking
    // button of level 5 goes on with lesson 6, and Next from the level's own lesson with the one after it.
    [Fact]
    public void AfterARelaunchTheBlinkingButtonAndNextPlayTheLessonAfterTheLevel()
    {
        using var game = GameDriver.InWorkshop();
        var levels = HelpTutoFieldDisplayer.Instance;
        levels.StartTutorialInCurrentWorld();
        for (var level = 0; level < 5; level++)
            levels.IncrementTutoLevelIndex();
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click("MenuNewModel");
        game.WaitUntilLoaded();
        game.CloseHelp();
        var controller = SceneParts.Get<AnimationControllerMB>();
        var player = AnimationPlayer.Instance;
        Assert.Equal(5, HelpTutoFieldDisplayer.Instance.CurrentTutoLevel);
        Assert.Equal(5, controller.CurrentAnimationIndex);
        Assert.Equal(
            ButtonsManager.GetFieldName(HelpAnimationsManager.Instance.GetAnimation(5).ButtonId),
            HelpButtonHighlighter.Instance.MainField
        );

        game.Click(FieldNames.ColorParameterButtonR);
        Assert.Equal(6, controller.CurrentAnimationIndex);
        Assert.True(player.IsPlayingOrPreparingAnimation);
        controller.StopAnimation();
        game.WaitUntil(() => !player.IsPlayingOrPreparingAnimation, 10);

        // A lesson that is left still counts: the level is 6, and Next from its lesson plays lesson 7.
        Assert.Equal(6, HelpTutoFieldDisplayer.Instance.CurrentTutoLevel);
        controller.LoadAnimation(6, false);
        controller.NextAnimation();
        Assert.Equal(7, controller.CurrentAnimationIndex);
        Assert.True(player.IsPlayingOrPreparingAnimation);
    }

    // The level's lesson played, help opens on the lesson to watch next: its frame goes round that lesson's tool,
    // which stands in its column, and not round the button that brings out the tools' names; its play button plays
    // that lesson, not again the one just learnt. The message of the new level names the lesson learnt, not the next.
    [Fact]
    public void AfterTheLevelsLessonHelpShowsTheNextLessonAndFramesItsTool()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        game.Click(FieldNames.PlayNextNotYetPlayedHelpAnim);
        game.WaitUntil(() => !AnimationPlayer.Instance.IsPlayingOrPreparingAnimation, 120);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, 5);
        var message = ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.Question.Text;
        Assert.Contains(LessonTitle(1), message, StringComparison.Ordinal);
        Assert.DoesNotContain(LessonTitle(2), message, StringComparison.Ordinal);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(1);

        var controller = SceneParts.Get<AnimationControllerMB>();
        Assert.True(TutoHelpMB.IsHelpOn);
        Assert.Equal(1, HelpTutoFieldDisplayer.Instance.CurrentTutoLevel);
        Assert.Equal(2, controller.CurrentAnimationIndex);
        Assert.Equal(
            ButtonsManager.GetFieldName(
                HelpButtonHighlighter.GetMainButtonId(HelpAnimationsManager.Instance.GetAnimation(2).ButtonId)
            ),
            HelpButtonHighlighter.Instance.MainField
        );

        game.Click(FieldNames.PlayPauseAnimationButton);
        Assert.True(AnimationPlayer.Instance.IsPlayingOrPreparingAnimation);
        Assert.Equal(2, controller.CurrentAnimationIndex);
    }

    // Started from the menu, the tutorial shows the game screen with its tools hidden, and a moment later a word on
    // its lessons that opens help: the button of the next lesson, which says which lesson it is, is the way on.
    [Fact]
    public void TheMenusTutorialShowsAButtonThatPlaysTheNextLessonAndSaysWhichItIs()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        Assert.True(TutoHelpMB.IsHelpOn);
        var controller = SceneParts.Get<AnimationControllerMB>();

        Assert.Equal(0, HelpTutoFieldDisplayer.Instance.CurrentTutoLevel);
        var next = game.FindButton(FieldNames.PlayNextNotYetPlayedHelpAnim);
        // It is named as the lesson's own bar numbers it.
        Assert.Equal("Lesson 2/17", next.Label?.Text);
        game.Click(next);
        Assert.True(AnimationPlayer.Instance.IsPlayingOrPreparingAnimation);
        Assert.Equal(1, controller.CurrentAnimationIndex);
        Assert.False(next.IsLive, "the button stays over the lesson");

        game.WaitUntil(() => !AnimationPlayer.Instance.IsPlayingOrPreparingAnimation, 120);
        game.Run(1);
        Assert.Equal(1, HelpTutoFieldDisplayer.Instance.CurrentTutoLevel);
        Assert.Equal("Lesson 3/17", game.FindButton(FieldNames.PlayNextNotYetPlayedHelpAnim).Label?.Text);
        Assert.Empty(game.TakeErrors());

        // So does a returning child's. Watching changed nothing of theirs, so nothing comes back: they start a model.
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Click("MenuNewModel");
        game.WaitUntilLoaded();
        Assert.Equal("Lesson 3/17", game.FindButton(FieldNames.PlayNextNotYetPlayedHelpAnim).Label?.Text);
    }

    /// <summary>A child who comes back in the middle of the tutorial and picks the creation game finds its button.</summary>
    [Fact]
    public void AfterARelaunchTheCreationGamesTileShowsTheNextLessonsButton()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        HelpTutoFieldDisplayer.Instance.IncrementTutoLevelIndex();
        game.Run(1);

        TutorialDriver.ComeBackToTheCreationGame(game);
        game.Run(10);

        var next = game.FindButton(FieldNames.PlayNextNotYetPlayedHelpAnim);
        Assert.Equal("Lesson 3/17", next.Label?.Text);
        Assert.True(next.IsLive, "the next lesson's button is hidden");
    }

    // The next lesson's button blinks, yet never as a blank button: neither while it pulses, nor while its lesson
    // plays, which stops the pulse wherever it was.
    [Fact]
    public void TheBlinkingButtonOfTheNextLessonAlwaysShowsItsIcon()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        var lesson = HelpAnimationsManager.Instance.GetAnimation(HelpTutoFieldDisplayer.Instance.CurrentTutoLevel + 1);
        game.Run(4);
        var button = InGameUIHandler.Instance.GetButton(ButtonsManager.GetFieldName(lesson.ButtonId))!;

        var seen = new List<float>();
        // More than a whole swing of the pulse.
        for (int sample = 0; sample < 80; sample++)
        {
            game.Run(0.05f);
            seen.Add(button.Symbol.Color.A);
        }
        Assert.InRange(seen.Min(), HelpTutoNextButtonHighlighter.LeastIconAlpha - 0.01f, 0.6f);
        Assert.True(seen.Max() > 0.9f, "it pulses");

        game.Click(FieldNames.PlayNextNotYetPlayedHelpAnim);
        game.WaitUntil(() => AnimationPlayer.Instance.IsPlaying, 10);
        game.Step(2);
        Assert.Equal(1, button.Symbol.Color.A);
    }

    // Between lessons the next lesson's tool shows on the tool bar, though the level keeps it back until its lesson
    // is watched, and a press on it plays that lesson; the tool of the lesson after it stays hidden.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void BetweenLessonsTheNextLessonsToolShowsAndPlaysItsLesson(int level)
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        var levels = HelpTutoFieldDisplayer.Instance;
        for (var i = 0; i < level; i++)
            levels.IncrementTutoLevelIndex();
        game.Run(1);
        var next = FieldOfLesson(level + 1);
        var afterIt = FieldOfLesson(level + 2);
        Assert.True(HelpTutoFieldDisplayer.GetFieldMinimumLevelNumber(next) > level);

        Assert.False(InGameUIHandler.Instance.GetButton(afterIt)?.IsLive ?? false, afterIt);
        game.Click(game.FindButton(next));
        Assert.True(AnimationPlayer.Instance.IsPlayingOrPreparingAnimation);
        Assert.Equal(level + 1, SceneParts.Get<AnimationControllerMB>().CurrentAnimationIndex);

        static string FieldOfLesson(int index) =>
            ButtonsManager.GetFieldName(HelpAnimationsManager.Instance.GetAnimation(index).ButtonId);
    }

    [Fact]
    public void TheNextLessonsButtonSpeaksTheLanguageChosenDuringTheTutorial()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        InLanguage(
            LanguageType.de,
            () =>
            {
                var lesson = TextFiles.Read(LanguageType.de)["TutorialStep"].Replace("{0}", "2/17");
                Assert.Equal(lesson, game.FindButton(FieldNames.PlayNextNotYetPlayedHelpAnim).Label?.Text);
            }
        );
    }

    // The number boxes stand at the heads of the arrows that they go with: before the arrows' lesson the child sees
    // neither, and from it both.
    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void ThePositionsNumberBoxesShowOnlyFromTheLevelOfTheirArrows(int level, bool shown)
    {
        using var game = GameDriver.InWorkshop();
        var shape = game.CreateAt(Screen.Size / 2);
        var levels = HelpTutoFieldDisplayer.Instance;
        levels.StartTutorialInCurrentWorld();
        for (var each = 0; each < level; each++)
            levels.IncrementTutoLevelIndex();
        game.CloseHelp();
        ViewManager.Instance.SetInitialViewType();

        game.Select(shape);
        game.Run(0.5f);

        var arrow = SceneFields.Find(FieldNames.MoveOnXButton);
        Assert.Equal(shown, arrow?.IsActiveInHierarchy ?? false);
        var boxes = Enumerable.Range(1, 3).Select(InputFieldsMB.Instance.GetInputField).ToList();
        Assert.All(boxes, box => Assert.Equal(shown, box.Owner.IsActiveInHierarchy && box.Visible));
    }

    // The lessons are the creation game's: the other games do not show its tutorial's button.
    [Theory]
    [InlineData(GameType.Racing)]
    [InlineData(GameType.Domino)]
    public void TheNextLessonsButtonIsTheCreationGamesOnly(GameType other)
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartHere(game);
        game.Run(1);
        Assert.True(SceneFields.Find(FieldNames.PlayNextNotYetPlayedHelpAnim)?.IsActiveInHierarchy);

        game.UseMenu("MenuPlay", GameButtons.TileName(other));
        game.WaitUntil(() => ScenesManager.Instance.IsInGame() && !LoadingManagerMB.Instance.IsSomethingLoading(), 60);
        game.Run(2);

        Assert.False(SceneFields.Find(FieldNames.PlayNextNotYetPlayedHelpAnim)?.IsActiveInHierarchy ?? false);
    }

    // While the lessons run, every field that shows is made opaque again; the info line with nothing to say must
    // still draw nothing, not an empty dark pill under the creation.
    [Fact]
    public void DuringTheLessonsAnInfoLineWithNothingToSayDrawsNothing()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartHere(game);
        game.Run(1);
        var info = SceneParts.Get<InfoManagerMB>();
        info.Write("");
        info.ShowHideInfo(true);
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.InfoHelpFieldBG_L);
        Assert.True(info.Box.Owner.IsActiveInHierarchy);

        Assert.True(Drawn() == 0, $"{Drawn()} points of an empty info line are drawn");

        info.Write("Click a shape to choose it");
        Assert.True(Drawn() > 0, "a line with words draws nothing");

        int Drawn()
        {
            info.Box.Owner.SetActive(true);
            var shown = game.DrawInterface();
            info.Box.Owner.SetActive(false);
            var bare = game.DrawInterface();
            info.Box.Owner.SetActive(true);
            var box = info.Box.Rect.ScreenRect;
            int y = (int)box.Center.Y;
            return Enumerable
                .Range((int)box.Min.X, (int)box.Width)
                .Count(x => !shown.GetPixel(x, y).IsNear(bare.GetPixel(x, y), 0.05f));
        }
    }

    /// <summary>
    /// Help's chain plays the lessons from the resize one to the last, one after the other. Going on to a lesson takes up
    /// its tool on the child's shapes before it plays: the resize one chooses a shape and turns the view to its handles.
    /// Once the lessons are over the child finds the selection and view that they had before them.
    /// </summary>
    [Fact]
    public void AfterTheLessonsChainTheChildFindsTheSelectionAndViewThatTheyHad()
    {
        using var game = GameDriver.InWorkshop();
        TutorialDriver.StartFromTheMenu(game);
        var levels = HelpTutoFieldDisplayer.Instance;
        Assert.True(HelpAnimationsManager.Instance.FindAnimationIndex(ButtonId.ResizeViewButton, out int resize));
        while (levels.CurrentTutoLevel < resize - 1)
            levels.IncrementTutoLevelIndex();
        TutoHelpMB.Instance.SetAutoPlayNext(true);
        SelectedElements.Instance.DeselectSelectedElements();
        game.Run(1);
        var (tool, view) = (game.Tool, ViewManager.Instance.CurrentViewType);

        levels.PlayNextAvailableAnimation();
        game.WaitUntil(() => !levels.IsOnGoingTutorial, 120);
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, 5);
        Assert.Equal(
            QuestionTag.AfterLastAnimationMessage,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        game.Answer(AnswerSide.RightAnswer);
        game.Run(1);

        Assert.False(AnimationPlayer.Instance.IsPlayingOrPreparingAnimation);
        Assert.Empty(game.Selection);
        Assert.Equal(tool, game.Tool);
        Assert.Equal(view, ViewManager.Instance.CurrentViewType);
        Assert.Empty(game.TakeErrors());
    }

    private static string LessonTitle(int lesson) =>
        TextHelpers.GetFirstLine(
            LocalizationManager.Instance.GetLocalizedValue(
                HelpAnimationsManager.Instance.GetAnimation(lesson).DescriptionKey
            )
        );
}
