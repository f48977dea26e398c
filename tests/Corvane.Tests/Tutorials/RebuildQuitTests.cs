namespace Corvane.Tests.Tutorials;

// A rebuild left half way by quitting: what the returning child finds.
public sealed class RebuildQuitTests
{
    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();

    /// <summary>
    /// Closing the window or saving at the quit's question brings the rebuild back at its step, with + to build it;
    /// refusing to save drops it, and Build then gives a new model with every tool, not the rebuild's few.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(AnswerSide.LeftAnswer)]
    [InlineData(AnswerSide.RightAnswer)]
    public void ARebuildLeftHalfWayComesBackAtItsStepUnlessTheChildRefusedToSaveIt(AnswerSide? saveAnswer)
    {
        using var game = GameDriver.InWorld();
        GuideDriver.RebuildUpTo(game, 8);

        if (saveAnswer is not { } answer)
            game.Restart();
        else
        {
            game.UseMenu("MenuQuit");
            if (ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag == QuestionTag.AskToQuitTheGame)
                game.Answer(AnswerSide.LeftAnswer);
            game.Answer(answer);
            game.WaitUntil(() => Runtime.HasQuit, 30);
            game.StartAfresh();
            game.Launch();
        }
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();

        bool refused = saveAnswer == AnswerSide.RightAnswer;
        if (refused)
        {
            Assert.Equal(SceneType.MainMenu, ScenesManager.Instance.CurrentSceneType);
            game.Click("MenuNewModel");
            game.WaitUntilLoaded();
            Assert.False(UserGuideManager.Instance.IsUserGuideUsed);
            Assert.All(
                new[] { FieldNames.MouseModeButtonR, FieldNames.PaintButtonR, FieldNames.DeleteModeButtonR },
                tool => Assert.True(InGameUIHandler.Instance.GetButton(tool)?.IsLive ?? false, tool)
            );
        }
        else
        {
            Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
            Assert.Equal(8, Guide.Index);
            Assert.True(InGameUIHandler.Instance.GetButton(FieldNames.CreateElementButton)?.IsLive ?? false, "no +");
        }
        game.TakeErrors();
    }

    /// <summary>
    /// The window closed while the piece that + laid still flies to its ghost: the piece comes back on its ghost. The
    /// file held it where it was in its flight, in the air in front of the camera.
    /// </summary>
    [Fact]
    public void APieceStillFlyingWhenTheWindowClosesComesBackWhereItWasGoing()
    {
        using var game = GameDriver.InWorld();
        GuideDriver.RebuildUpTo(game, 2);
        game.Click(FieldNames.CreateElementButton);
        Assert.True(CreateLineExecutor.IsCreating);

        game.Restart();
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();
        Assert.Equal(2, Guide.Index);
        var ghost = ABPrepareTerminate.Instance.GetElement(2)!.RealCenterWorldPosition;
        var piece = Assert.Single(game.Elements, element => !element.IsInvisiblePrefab);
        Assert.Equal(0, Vector3.Distance(piece.RealCenterWorldPosition, ghost), 0.01f);
        game.TakeErrors();
    }

    /// <summary>
    /// A rebuild that the auto-save brought back is still the child's unsaved work: the practice shooter and a new
    /// model ask to save it first. The rebuild's model finished loading after the creation and counted it as saved,
    /// so both went on unasked, leaving the rebuild to be set aside by the next auto-save of other work.
    /// </summary>
    [Theory]
    [InlineData(QuestionTag.SaveBeforeShooterTutorial, new[] { "MenuHelp", "MenuTutorialGames" })]
    [InlineData(QuestionTag.SaveBeforeNewModelFromMenu, new[] { "MenuNew", "MenuNewModel" })]
    public void ARebuildBroughtBackByTheAutoSaveIsOfferedForSavingBeforeItIsLeft(QuestionTag question, string[] menu)
    {
        using var game = GameDriver.InWorld();
        GuideDriver.RebuildUpTo(game, 4);
        game.Restart();
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();
        Assert.Equal(4, Guide.Index);

        game.UseMenu(menu);
        if (question == QuestionTag.SaveBeforeShooterTutorial)
            game.Click("ShooterTutorialButton");

        game.WaitForTheQuestion(question, seconds: 5);
        Assert.False(ShooterTutorialManager.Instance.IsPlayingGame);
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        game.TakeErrors();
    }
}
