namespace Corvane.Tests.Puzzle;

public sealed class PuzzlePlayTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelSelectionMB Screen => PuzzleDriver.Screen;

    [Fact]
    public void AWonLevelShowsTheEndPanelAndOpensTheNextLevel()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        Assert.Equal("LEVEL 1", Screen.LevelText.Text);

        game.PlaceAllPieces();

        Assert.False(PuzzleManager.Instance.IsPlaying);
        Assert.True(Data.Groups.All(group => group.IsAchieved));
        game.Run(1);
        Assert.True(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        game.ForgetMissingModels();
    }
}
