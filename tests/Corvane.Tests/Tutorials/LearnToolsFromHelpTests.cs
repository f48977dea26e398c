using Corvane.Tests.ColorGame;
using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Tutorials;

/// <summary>
/// The tools one by one are offered once, at the first start of the creation game. A child who said no there, or who
/// began in another game and was never asked, starts them from the help panel.
/// </summary>
public sealed class LearnToolsFromHelpTests
{
    private static ToolsUnlocker Tools => ToolsUnlocker.Instance;
    private static AnimationControllerMB Controller => SceneParts.Get<AnimationControllerMB>();

    [Theory]
    [InlineData(true, AnswerSide.LeftAnswer)]
    [InlineData(true, AnswerSide.RightAnswer)]
    [InlineData(false, AnswerSide.RightAnswer)]
    public void AChildNeverAskedOrWhoSaidNoStartsTheToolsOneByOneFromHelp(bool beganWithColours, AnswerSide save)
    {
        using var game = beganWithColours ? BeganWithTheColours() : SaidNoAtTheFirstStart();
        // In a workshop help has its button; a character in the world finds it in the menu.
        if (beganWithColours)
            game.Click(FieldNames.HelpButtonL);
        else
            OpenHelpFromTheMenu(game);
        game.Run(0.5f);

        game.Click(FieldNames.StartSmoothIntroButton);
        game.WaitForTheQuestion(QuestionTag.StartSmoothIntroQuestion, seconds: 5);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitForTheQuestion(QuestionTag.SaveBeforeNewIntro, seconds: 5);
        game.Answer(save);
        if (save == AnswerSide.LeftAnswer)
            game.Click(game.Inventory.SaveButton);
        game.WaitUntilLoaded();
        game.Run(4);

        Assert.True(Tools.IsInSmoothLearning);
        Assert.Equal(0, Tools.UnlockedFieldIndex);
        Assert.True(CurrentCreationManager.Instance.IsCurrentCreationAMap());
        Assert.True(SceneParts.Get<DragAnimator>().IsDragging, "the hint of the first step does not show");
        Assert.False(TutoHelpMB.IsHelpOn);
        Assert.Equal(save == AnswerSide.LeftAnswer, SavedCreations().Any());
        // Out of the character, the walking step lost its joystick, and the building tools were all locked.
        Assert.False(BehaviorsMB.Instance.IsCharacterActions(), "the character's buttons stand during the steps");

        ToolsUnlockerChecker.Instance.CheckUnlockFromRotateView(9);
        game.Run(2);
        Assert.Equal(1, Tools.UnlockedFieldIndex);
        Assert.True(SceneFields.Find(FieldNames.LeftJoystick)?.IsActiveInHierarchy);
    }

    /// <summary>
    /// Elsewhere the answer could not start the tools: another game has none of its own to teach, the tools are being
    /// learnt already, or a lesson holds the panel.
    /// </summary>
    [Theory]
    [InlineData("dominos")]
    [InlineData("track editor")]
    [InlineData("paused lesson")]
    [InlineData("under way")]
    public void HelpOffersTheToolsOneByOneOnlyWhereTheyCanStart(string where)
    {
        using var game = where switch
        {
            "dominos" => InDominos(),
            "track editor" => GameDriver.InTrackEditor(),
            "paused lesson" => GameDriver.InWorkshop(),
            _ => GameDriver.InWorld(),
        };
        if (where == "under way")
        {
            game.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion);
            game.Answer(AnswerSide.LeftAnswer);
            game.Run(4);
            // As the welcome back does after a long time away, with the steps taken up again.
            TutoHelpMB.Instance.OpenHelp();
        }
        else
            game.Click(FieldNames.HelpButtonL);
        game.Run(0.5f);
        Assert.True(TutoHelpMB.IsHelpOn);
        if (where == "paused lesson")
        {
            Assert.True(Offered());
            Controller.PlayAnimationButton();
            game.WaitUntil(() => Controller.LessonPauseButton is { IsLive: true }, seconds: 20);
            game.Click(Controller.LessonPauseButton!);
            game.Step(2);
            Assert.True(Controller.HelpBox!.IsActiveInHierarchy);
        }

        Assert.False(Offered());
    }

    private static bool Offered() => Scene.Find(FieldNames.StartSmoothIntroButton)?.Get<UiButton>() is { IsLive: true };

    // The child's own creations, apart from the auto-save.
    private static IEnumerable<string> SavedCreations()
    {
        var autoSave = CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename);
        return Directory.GetFiles(Path.GetDirectoryName(autoSave)!, "*.vk3").Where(file => file != autoSave);
    }

    private static GameDriver BeganWithTheColours()
    {
        var game = ColorGameDriver.FromLaunch();
        game.Click("GameCreationButton");
        game.WaitUntilLoaded();
        game.ForgetMissingModels();
        return game;
    }

    private static GameDriver SaidNoAtTheFirstStart()
    {
        var game = GameDriver.InWorld();
        game.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion);
        game.Answer(AnswerSide.RightAnswer);
        game.Run(1);
        return game;
    }

    private static void OpenHelpFromTheMenu(GameDriver game)
    {
        var menu = ScenesManager.Instance.InGameMenu;
        game.Click(FieldNames.MenuButton);
        game.Click(menu.Panels[InGameMenuPanel.Help].Opener);
        game.Step(2);
        var panel = menu.Panels[InGameMenuPanel.Help].Content.Owner;
        game.Click(panel.GetAllInChildren<UiButton>().Single(button => button.Label?.Key == "MenuHelp"));
    }

    private static GameDriver InDominos()
    {
        var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Domino);
        game.WaitUntilLoaded();
        return game;
    }
}
