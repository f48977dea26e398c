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
    /// that came later found its id taken, with an error and the tree missing. So did one made after a lesson that
    /// was played and stopped while the world came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnElementMadeWhileAWorldIsComingTakesNoIdOfTheWorld(bool lessonPlayedMeanwhile)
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
        if (lessonPlayedMeanwhile)
        {
            // A lesson clears its own little world, which once let go of the ids kept for the player's.
            AnimationPlayer.Instance.PlayAnimation(0, false);
            Game.Run(0.2f);
            Assert.True(AnimationPlayer.Instance.IsPlaying);
            AnimationPlayer.Instance.TerminateHelpAnimation();
        }
        var id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(0.5f);

        Assert.Empty(Game.TakeErrors());
        // The world's dominos all come, under their own ids, and no other: the help that the lesson's end opens once
        // took the chain, whose first domino had not come yet, for an empty one and began it with a domino of its own.
        Assert.Equal(
            world.Ges.ConvertAll(each => each.Id).Order(),
            table.Dominos.ConvertAll(domino => domino.id).Order()
        );
        Assert.All(world.Ges, each => Assert.True(each.Id < id, $"{each.Id} is not below {id}"));
    }
}
