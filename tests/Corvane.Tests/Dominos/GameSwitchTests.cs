using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Dominos;

public sealed class GameSwitchTests
{
    // The puzzle leaves its model as the current shape: the dominos game must neither number a preview's parts over
    // the preview nor lay whole models as dominos.
    [Fact]
    public void FromThePuzzleTheDominosGameLaysPlainDominosWithNoClashOfIds()
    {
        using var game = PuzzleDriver.InPuzzles();

        game.Click("GameDominosButton");
        game.WaitUntilLoaded();
        game.Run(1);

        game.ForgetMissingModels();
        Assert.True(GamesManager.Instance.IsDominoGame);
        Assert.True(DominoManager.Instance.CurrentDominoElement is { IsActive: true });
        // The chain goes on in plain dominos, which a save takes as they are.
        Assert.All(
            AdderManager.Instance.GetElementsToGenerate(),
            next => Assert.Equal(PrefabType.Cube, next.PrefabType)
        );
        Assert.True(game.SaveDirectly("Chain"));
        game.ForgetMissingModels();
    }
}
