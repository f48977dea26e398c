using Corvane.Tests.Dominos;

namespace Corvane.Tests.Persistence;

/// <summary>The ids of a world that is still coming, one tree a frame.</summary>
public sealed class WorldIdsTests : IDisposable
{
    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    /// <summary>
    /// An element made while a world was still coming took its id from those already built, so a tree of the world
    /// that came later found its id taken, with an error and the tree missing.
    /// </summary>
    [Fact]
    public void AnElementMadeWhileAWorldIsComingTakesNoIdOfTheWorld()
    {
        var world = table.SaveChainAsAWorld("Chain");

        DataLoader.Instance.LoadDataFromFilename(
            "Chain",
            fromModels: false,
            LoadType.LoadFromOpenButton,
            FileAccessSceneType.OpenUserCreation,
            out _
        );
        Assert.True(ExecutorMB.Instance.AnyQueuedActions());
        var id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(0.5f);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(world.Ges.Count, table.Dominos.Count);
        Assert.All(table.Dominos, domino => Assert.True(domino.id < id, $"{domino.id} is not below {id}"));
    }
}
