namespace Corvane.Tests.Persistence;

/// <summary>What counts as the player's unsaved work, which the game asks to save before it is lost.</summary>
public sealed class ChangedFlagTests
{
    private static bool IsAsking => ScenesManager.Instance.IsInMessageBox();

    /// <summary>
    /// A child saves the first world, watches its people and animals walk about, then starts a new model: the world is
    /// in its file as the child left it, and nothing asks. A walk of their own or a shape of their own asks first.
    /// Every way that the world's walkers chose for themselves counted as a change of the child's.
    /// </summary>
    [Theory]
    [InlineData("watches")]
    [InlineData("walks")]
    [InlineData("builds")]
    public void OnlyThePlayersOwnChangeToASavedWorldAsksBeforeANewModel(string what)
    {
        using var game = GameDriver.InWorld();
        game.SaveAs("Farm");
        game.Run(60);
        // A newcomer is offered the lessons meanwhile.
        game.Answer(AnswerSide.RightAnswer);
        var nearby = game.ScreenPointOf(CurrentCharacterManager.Instance.GetPlayerPosition() + new Vector3(-6, 0, 4));
        if (what == "walks")
        {
            // Once the question has gone, as a child would.
            game.Run(1);
            game.Click(nearby);
        }
        else if (what == "builds")
            game.CreateAt(nearby);
        game.Run(1);

        game.UseMenu("MenuNew", "MenuNewModel");

        var isChanged = what != "watches";
        Assert.Equal(isChanged, IsAsking);
        if (isChanged)
            Assert.Equal(
                QuestionTag.SaveBeforeNewModelFromMenu,
                ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
            );
    }
}
