namespace Corvane.Tests.Persistence;

/// <summary>What counts as the player's unsaved work, which the game asks to save before it is lost.</summary>
public sealed class ChangedFlagTests
{
    private static bool IsAsking => ScenesManager.Instance.IsInMessageBox();

    private static int ElementCount => GeneratedElementsManager.Instance.Elements.Values.Count(e => e.IsActive);

    /// <summary>
    /// A newcomer watches the first world that the game made for them, then starts a new model, or quits and comes
    /// back and then starts one: nothing asks to save, and the world was never at risk, being in the auto-save from its making on, so that
    /// even a killed game brings it back. Placing the world's items and setting them walking counted as the child's
    /// changes.
    /// </summary>
    [Theory]
    [InlineData("starts a new model")]
    [InlineData("quits")]
    public void TheFirstWorldAsTheGameMadeItAsksNothingAndIsKept(string then)
    {
        using var game = GameDriver.InWorld();
        var autoSave = game.DataPath("Creations/Data.vk3");
        Assert.True(File.Exists(autoSave));
        game.Run(60);
        game.Answer(AnswerSide.RightAnswer);
        game.Run(1);
        var world = ElementCount;

        if (then == "quits")
        {
            game.UseMenu("MenuQuit");
            game.Answer(AnswerSide.LeftAnswer);
            game.Run(1);
            Assert.True(Runtime.HasQuit);
            game.StartAfresh();
            game.Launch();
            game.ComeBack();
            Assert.Equal(world, ElementCount);
            // Brought back, it is the world as the game made it still: a new model asks nothing of it.
            game.Run(20);
            game.UseMenu("MenuNew", "MenuNewModel");
            Assert.False(IsAsking);
            return;
        }
        game.UseMenu("MenuNew", "MenuNewModel");

        Assert.False(IsAsking);
        Assert.True(File.Exists(autoSave));
        // The child has given the world up: the new model's first auto-save takes its place, where work of their own
        // cleared without a question is set aside. Kept aside too, every new world would stay on the disk for good.
        OutOfGameActionsManager.Instance.CreateFirstElement();
        DataSaver.Instance.SomethingHasChanged();
        game.Step();
        Assert.True(AutoSaver.Instance.AutoSave());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(autoSave)!, "*.unsaved*"));
    }

    /// <summary>
    /// A child builds in the first world and quits: brought back, the world with their shape asks to be saved before a
    /// new model, where the world as the game made it does not.
    /// </summary>
    [Fact]
    public void TheFirstWorldWithAShapeOfTheChildsAsksAfterARestart()
    {
        using var game = GameDriver.InWorld();
        game.Run(60);
        game.Answer(AnswerSide.RightAnswer);
        game.Run(1);
        game.CreateAt(game.ScreenPointOf(CurrentCharacterManager.Instance.GetPlayerPosition() + new Vector3(-6, 0, 4)));
        game.Run(1);
        game.UseMenu("MenuQuit");
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(1);
        game.StartAfresh();
        game.Launch();
        game.ComeBack();

        game.UseMenu("MenuNew", "MenuNewModel");

        Assert.True(IsAsking);
    }

    /// <summary>
    /// A newcomer who takes their time over the terms finds the first world whole behind them. Nothing may be written
    /// before they agree; the world is written as they do, and asks nothing.
    /// </summary>
    [Fact]
    public void AFirstWorldMadeBeforeTheTermsAreAgreedIsWrittenAsTheyAre()
    {
        using var game = new GameDriver();
        game.Launch();
        game.Click("ConfirmLanguage");
        game.Type(ScenesManager.Instance.ProfileScene.AgeInputField, "9");
        game.Click("ProfileContinue");
        game.Run(20);
        var autoSave = game.DataPath("Creations/Data.vk3");
        Assert.False(File.Exists(autoSave));

        game.Click("ProfileAgree");

        Assert.True(File.Exists(autoSave));
        Assert.False(DataSaver.Instance.HasSomethingChanged);
    }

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
