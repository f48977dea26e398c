namespace Corvane.Tests.Robustness;

public sealed class LongPlayTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(200, Explicit = true)]
    public void NewWorldsOpeningAndResettingLeaveNothingBehind(int rounds)
    {
        const int WarmUpRounds = 3;
        using var game = GameDriver.InWorkshop();
        game.Park("H_BoxBoy", 2, 0);
        game.SaveDirectly("Friend");
        game.StartNewModel();

        var before = Play(WarmUpRounds);
        var after = Play(rounds);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"Scene objects {before.Objects} -> {after.Objects}, live bytes {before.Bytes} -> {after.Bytes}"
        );

        // The pools keep as many shapes as the fullest world needed, and worlds differ a little.
        Assert.InRange(after.Objects, 0, before.Objects * 1.25);
        Assert.InRange(after.Bytes, 0, before.Bytes * 1.25);

        (int Objects, long Bytes) Play(int times)
        {
            for (var round = 0; round < times; round++)
            {
                ScenesManager.Instance.ShowNewWorldConfigurationPanel();
                game.Click("NewWorldStart");
                game.WaitUntilLoaded();
                Assert.True(game.Elements.Count > 500);
                Assert.True(game.OpenDirectly("Friend"));
                game.StartNewModel();
                // The items of the models a world placed by itself must not outlive it.
                Assert.Equal(0, CreateLineExecutor.ModelsWaitingToLand);
            }
            return (Scene.Roots.Sum(root => root.SelfAndDescendants().Count()), LiveBytes());
        }
    }

    /// <summary>What survives a full collection. The runtime's running total is too rough after many other tests.</summary>
    private static long LiveBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
    }
}
