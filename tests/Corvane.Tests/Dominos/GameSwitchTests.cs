using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Dominos;

public sealed class GameSwitchTests
{
    // The puzzle leaves its model as the current shape, so the first domino's preview brings the model's parts along:
    // they must not take the id that the preview was given.
    [Fact]
    public void FromThePuzzleTheDominosGameOpensWithoutAClashOfIds()
    {
        using var game = PuzzleDriver.InPuzzles();

        game.Click("GameDominosButton");
        game.WaitUntilLoaded();
        game.Run(1);

        game.ForgetMissingModels();
        Assert.True(GamesManager.Instance.IsDominoGame);
        Assert.True(DominoManager.Instance.CurrentDominoElement is { IsActive: true });
    }
}
