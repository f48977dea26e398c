/*
 * Checks the generators of ready-made domino levels: the circle is laid on a real table and
 * measured, while the two spirals are checked only by the lengths they compute. xUnit makes a new
 * instance for each test, so every test has its own table, disposed of afterwards.
 */
namespace Corvane.Tests.Dominos;

public sealed class GeneratorTests : IDisposable
{
    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheCircleClearsTheSceneAndLaysTwentyDominosTurningLeftBackToItsStartThenPlays()
    {
        // With the domino that a new chain starts with, four stand here, so the exact count of 20
        // below also proves the clearing.
        table.Create(3);

        var generator = new SceneObject("Circle").Add<CircleDominoesLevelGenerator>();
        generator.GenerateLevel();
        // Laying goes on over later frames; reaction mode marks its end, so the dominos are read
        // only after it.
        Game.WaitUntil(() => ToolModeTester.Instance.IsInReactionMode(), seconds: 20);

        var ring = table.Dominos;
        Assert.Equal(20, ring.Count);
        // A left turn goes to -X; the small margin lets the start stand at X = 0.
        Assert.True(
            ring.All(domino => DominosTable.Position(domino).X < 0.01f),
            string.Join(" ", ring.Select(domino => DominosTable.Position(domino).ToString("F2", null)))
        );
        Assert.True(
            Vector3.Distance(DominosTable.Position(ring[0]), DominosTable.Position(ring[^1])) < 0.3f,
            "the ring closes next to its start"
        );
    }

    [Fact]
    public void TheSpiralTurnsMoreGentlyEachSegment() =>
        Assert.Equal(
            [4, 4, 5, 6, 7, 8, 8, 9, 10, 11, 12, 12, 13, 14, 15, 16],
            SpiralDominosLevelGenerator.SegmentLengths()
        );

    [Fact]
    public void TheSquareSpiralsSidesGrowEverySecondSide()
    {
        var lengths = SpiralSquareDominoesLevelGenerator.CreateList(TestDataMB.Instance);

        Assert.Equal(61, lengths.Count);
        // After three zeros each length comes twice, then grows by 4.
        Assert.Equal([0, 0, 0, 4, 4, 8, 8, 12, 12, 16, 16, 20, 20], lengths.Take(13));
        // Index 7 has no colour of its own: it gets that of index 0 and logs the error expected
        // below.
        Assert.Equal(SpiralSquareDominoesLevelGenerator.GetColor(0), SpiralSquareDominoesLevelGenerator.GetColor(7));
        Assert.Contains(Game.TakeErrors(), error => error.Text == "Unexpected index: 7");
    }
}
