namespace Corvane.Tests.Texts;

public sealed class QuestionDialogTests
{
    private static ScenesManager Screens => ScenesManager.Instance;
    private static QuestionUIManager Panel => Screens.QuestionsMessagesManager.QuestionUIManager;

    /// <summary>Far from the card, in a corner of the dimmed window.</summary>
    private static Vector2 Beside => new(Screen.Width * 0.05f, Screen.Height * 0.05f);

    [Fact]
    public void ATapBesideANoticeAnswersItOnlyOnceItHasBeenReadAWhile()
    {
        using var game = GameDriver.InWorkshop();
        MessagesManager.Instance.AskQuestion(QuestionTag.DataSavedSuccessfully);
        game.Step();
        Assert.True(Screens.IsInMessageBox());
        Assert.False(Panel.Dialog.CloseButton.Visible);

        game.Run(1.4f);
        game.Click(Beside);
        Assert.True(Screens.IsInMessageBox());
        game.Run(0.2f);
        game.Click(Beside);
        Assert.False(Screens.IsInMessageBox());
    }

    [Fact]
    public void ATapBesideAQuestionLeavesItUnansweredAndGoesBackToTheCreation()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Build.Cube();
        MessagesManager.Instance.AskQuestion(QuestionTag.ClearAllAndRestart);
        game.Step();
        Assert.True(Panel.Dialog.CloseButton.Visible);

        game.Run(1.7f);
        game.Click(Beside);
        game.Run(0.5f);
        Assert.False(Screens.IsInMessageBox());
        Assert.Equal(SceneType.InGame, Screens.CurrentSceneType);
        Assert.False(cube.IsRemoved);
    }

    /// <summary>
    /// The game screen can show with no creation in progress, back from the main menu by its help or by the save-as
    /// keys. A question answered there with nothing to go back to stayed the screen for good: the back key, which
    /// leaves a question of two answers alone, then did nothing at all.
    /// </summary>
    [Theory]
    [InlineData("save-as keys")]
    [InlineData("menu's help")]
    public void AQuestionAnsweredNoWithNoCreationInProgressGivesTheScreenBackToTheBackKey(string way)
    {
        using var game = GameDriver.InWorkshop();
        game.Quit();
        game.StartAfresh();
        game.Launch();
        game.ComeBack();
        Assert.False(Screens.MainMenuScene.IsCurrentCreation);
        if (way == "save-as keys")
        {
            game.Press(Key.Control, Key.Shift, Key.S);
            game.Run(1);
            game.Click(FieldNames.CloseInventoriesButton);
            game.Run(0.5f);
            game.Click(FieldNames.HelpButtonL);
        }
        else
            game.Click("MenuHelp");
        game.Run(0.5f);

        game.Click(FieldNames.StartSmoothIntroButton);
        game.WaitForTheQuestion(QuestionTag.StartSmoothIntroQuestion, seconds: 5);
        game.Answer(AnswerSide.RightAnswer);
        game.Run(0.5f);
        Assert.Equal(SceneType.InGame, Screens.CurrentSceneType);

        game.Escape();
        Assert.True(Screens.InGameMenu.IsMenuPanelIsVisible);
    }

    /// <summary>The save question's line that names the creation's category, in the brackets of its language.</summary>
    [Theory]
    [InlineData(LanguageType.en, "(", ")")]
    [InlineData(LanguageType.cn, "（", "）")]
    [InlineData(LanguageType.jp, "（", "）")]
    public void TheSaveQuestionNamesTheCategoryInTheBracketsOfItsLanguage(
        LanguageType language,
        string opening,
        string closing
    )
    {
        using var game = GameDriver.InWorkshop();
        Screens.CurrentCreationScene.SetCategory(CategoryType.Car);
        game.CreateAt(Screen.Size / 2 + new Vector2(100, 0));
        InLanguage(
            language,
            () =>
            {
                game.UseMenu("MenuNew", "MenuNewModel");
                game.Step(2);

                Assert.Equal(
                    QuestionTag.SaveBeforeNewModelFromMenu,
                    Screens.QuestionsMessagesManager.CurrentQuestionTag
                );
                string car = MessagesManager.GetCategoryText(CategoryType.Car);
                Assert.EndsWith($"{Environment.NewLine}{opening}{car}{closing}", Panel.Question.Text);
            }
        );
        Assert.Empty(game.TakeErrors());
    }
}
