namespace Corvane.Tests.Tutorials;

/// <summary>Ways into the tutorial for the tests.</summary>
public static class TutorialDriver
{
    /// <summary>The tutorial started from the menu, past its word on the lessons.</summary>
    public static void StartFromTheMenu(GameDriver game, Action? onTheWord = null)
    {
        game.UseMenu("MenuHelp", "MenuTutorial");
        game.WaitUntilLoaded();
        AnswerTheWordOnTheLessons(game, onTheWord);
    }

    /// <summary>The tutorial started in the creation that is open, past its word on the lessons.</summary>
    public static void StartHere(GameDriver game)
    {
        HelpTutoFieldDisplayer.Instance.StartTutorialInCurrentWorld();
        AnswerTheWordOnTheLessons(game);
    }

    /// <summary>The game started again in the middle of the tutorial, and the creation game picked.</summary>
    public static void ComeBackToTheCreationGame(GameDriver game)
    {
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(2);
        game.Click(GameButtons.TileName(GameType.Corvane));
        game.WaitUntilLoaded();
    }

    // A moment after the tutorial starts, a message says what its lessons are; its answer opens help.
    private static void AnswerTheWordOnTheLessons(GameDriver game, Action? onTheWord = null)
    {
        game.WaitUntil(ScenesManager.Instance.IsInMessageBox, 5);
        Assert.Equal(
            QuestionTag.IntroductionMessage32,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        onTheWord?.Invoke();
        game.Answer(AnswerSide.MiddleAnswer);
    }
}
