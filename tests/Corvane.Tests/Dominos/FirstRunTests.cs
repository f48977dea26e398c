namespace Corvane.Tests.Dominos;

public sealed class FirstRunTests
{
    /// <summary>The dominos game launched for the first time, through the language, age and terms screens.</summary>
    private static GameDriver ANewcomerInDominos()
    {
        var game = new GameDriver();
        game.Launch(nameof(GameType.Domino));
        game.Click("ConfirmLanguage");
        game.Type(ScenesManager.Instance.ProfileScene.AgeInputField, "8");
        game.Click("ProfileContinue");
        game.Click("ProfileAgree");
        game.WaitUntilLoaded();
        return game;
    }

    // A newcomer meets the dominos panel and the first domino, ready to lay, without the colour picker or the creation
    // game's help over them; and not on coming back before anything was laid either. Back so soon that the laying
    // tool was chosen in the game's first second, its button was left unlit.
    [Fact]
    public void ANewcomerStartsOnTheFirstDominoWithNothingOverIt()
    {
        using var game = ANewcomerInDominos();

        Assert.Single(game.Elements);
        Assert.True(ToolModeTester.Instance.IsInCreateMode());
        AssertNothingOver("first launch");

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Domino));
        game.WaitUntilLoaded();
        Assert.Single(game.Elements);
        AssertNothingOver("second launch");
        game.Run(1);
        Assert.True(ButtonsManager.Instance.Buttons[(int)ToolModeType.CreateElements]!.IsSelected);
    }

    [Fact]
    public void ANewChainFromTheMenuOfAReturningNewcomerAlsoBeginsWithNothingOverIt()
    {
        using var game = ANewcomerInDominos();
        game.Click("CreateElementButton");
        game.Run(0.5f);
        // Back another day, to the chain as it was, for a first new model in this run of the game.
        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Domino));
        game.WaitUntilLoaded();
        Assert.Equal(2, game.Elements.Count);

        game.UseMenu("MenuNew", "MenuNewModel");
        if (ScenesManager.Instance.IsInMessageBox())
            game.Answer(AnswerSide.RightAnswer);
        game.Run(1);

        Assert.Single(game.Elements);
        AssertNothingOver("new chain");
    }

    /// <summary>
    /// A newcomer's first run of the dominos game never counted as arrived, which kept the loading sign hidden: a world
    /// reloading after a reset left the screen with no button and nothing to say that it was loading.
    /// </summary>
    [Fact]
    public void ANewcomersWorldReloadingAfterAResetShowsTheLoadingSignTillItIsBack()
    {
        using var game = ANewcomerInDominos();
        for (int i = 0; i < 5; i++)
        {
            game.Click("CreateElementButton");
            game.Step(3);
        }
        game.SaveDirectly("Chain");
        var path = game.DataPath("Creations/Chain.vk3");
        FromFlatDataCreationGetter.LoadCreationFromPath(path, out var creation);
        var world = Assert.IsType<SavedData>(creation);
        world.CreationCategory = CategoryType.RoundedLandscapesWorlds;
        Assert.True(FlatBufferCreationsSaver.SaveInFile(world, path));
        game.OpenAtOnce("Chain");
        game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        game.Run(1);
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(0.5f);

        game.FrameTime = 0.1f;
        game.Click(FieldNames.ReactionResetButton);
        int frames = 0;
        for (; DataLoader.Instance.IsSceneIncomplete; frames++)
        {
            Assert.True(LoadingSignShows(), $"no loading sign at frame {frames} of the reload");
            game.Step();
        }
        Assert.True(frames > 2, $"{frames}");
        game.Run(1);
        Assert.False(LoadingSignShows());
        Assert.True(game.FindButton(FieldNames.ReactionResetButton).IsLive);

        static bool LoadingSignShows() => Scene.Find("LoadingSign")!.Transform.Children[0].Owner.IsActiveInHierarchy;
    }

    private static void AssertNothingOver(string when)
    {
        Assert.True(GamesManager.Instance.IsDominoGame && ScenesManager.Instance.IsInGame(), when);
        Assert.False(ColorPicker.isOpen, $"colour picker open at the {when}");
        Assert.False(TutoHelpMB.IsHelpOn, $"help open at the {when}");
        Assert.False(SceneParts.Get<TutoHelpMB>().TutoHelpPlayPanel!.IsActiveInHierarchy, $"help shown at the {when}");
    }
}
