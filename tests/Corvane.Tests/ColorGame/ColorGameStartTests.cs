using Corvane.Tests.Puzzle;

namespace Corvane.Tests.ColorGame;

public sealed class ColorGameStartTests
{
    [Fact]
    public void TheColourGameOpensOnTheLevelSelectionAndALevelStarts()
    {
        using var game = ColorGameDriver.FromLaunch();
        Assert.Equal(GameType.Color, GamesManager.Instance.Game.GameType);
        Assert.True(PuzzleDriver.Screen.LevelSelectionSceneGO.IsActiveInHierarchy);
        game.PlayChosenLevel();
        Assert.True(PuzzleManager.Instance.IsPlaying);
    }
}
