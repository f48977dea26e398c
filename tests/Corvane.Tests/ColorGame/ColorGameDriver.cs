using Corvane.Tests.Puzzle;

namespace Corvane.Tests.ColorGame;

/// <summary>Ways into the colour game for the tests, as a child gets there.</summary>
public static class ColorGameDriver
{
    public static PuzzleDataManager Data => PuzzleDataManager.Instance;
    public static ColorGameManager Manager => ColorGameManager.Instance;
    public static ColorGameMB ColorScreen => Manager.ColorGameMB;

    /// <summary>A newcomer who started the game on its colour game, on the level selection.</summary>
    public static GameDriver FromLaunch(int seed = 1)
    {
        var game = new GameDriver(seed);
        game.Launch(nameof(GameType.Color));
        game.Click("ConfirmLanguage");
        game.Type(ScenesManager.Instance.ProfileScene.AgeInputField, "8");
        game.Click("ProfileContinue");
        game.Click("ProfileAgree");
        game.Run(3);
        game.ForgetMissingModels();
        return game;
    }
}
