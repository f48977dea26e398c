namespace Corvane.Tests.Race;

/// <summary>How a vehicle's laps, progress and arrow follow from the points of the racing line that it reached.</summary>
public sealed class LapCountingTests
{
    [Theory]
    // Checkpoints 10 (the start line), 11, 12 and 13: the one driven to, or the next one left, in the order now.
    [InlineData(new[] { 10, 12, 13 }, 1, 1)]
    [InlineData(new[] { 10, 11, 13 }, 2, 2)]
    [InlineData(new[] { 10, 11, 12 }, 3, 0)]
    // The start line gone, the checkpoint after it is the line: a car driving to it drives on to the next one.
    [InlineData(new[] { 11, 12, 13 }, 1, 1)]
    [InlineData(new[] { 11, 12, 13 }, 2, 1)]
    // And with only that line left, to the line, which ends a lap only once most of it is driven.
    [InlineData(new[] { 11 }, 1, 0)]
    [InlineData(new[] { 13 }, 3, 0)]
    public void ACarAimsAtTheCheckpointItDroveToOrTheNextOneLeft(int[] now, int index, int expected) =>
        Assert.Equal(expected, TracksDataManager.NextCheckpointLeft([10, 11, 12, 13], [.. now], index));

    [Theory]
    // 150 points a lap: a pass over the line right after the start, or a roll back over it, ends no lap.
    [InlineData(0, 150, false)]
    [InlineData(89, 150, false)]
    [InlineData(90, 150, true)]
    [InlineData(149, 150, true)]
    [InlineData(5, 10, false)]
    [InlineData(6, 10, true)]
    public void WhereTheStartLineIsTheOnlyCheckpointALapNeedsMostOfTheLapDriven(int reached, int points, bool isLap) =>
        Assert.Equal(isLap, RaceCheckpointsCrosser.HasDrivenMostOfTheLap(reached, points));

    [Theory]
    // A reached index only grows, and never by more than most of a lap: w = max(10, 0.6 × points a lap).
    [InlineData(5, 60, 150, 60)]
    [InlineData(5, 100, 150, 5)]
    [InlineData(60, 50, 150, 60)]
    [InlineData(0, 10, 12, 10)]
    [InlineData(0, 11, 12, 0)]
    // The grid lies behind the line, at the end of the lap: the first progress update takes nothing.
    [InlineData(0, 148, 150, 0)]
    public void TheReachedPointGrowsByNoMoreThanMostOfALap(int reached, int nearest, int perLap, int expected) =>
        Assert.Equal(expected, RaceCheckpointsCrosser.ComputeReachedIndex(reached, nearest, perLap));

    [Theory]
    // Back over a point, progress must pass the furthest one again; a drop of most of a lap is the next lap begun.
    [InlineData(19, 18, 150, 19)]
    [InlineData(19, 20, 150, 20)]
    [InlineData(100, 11, 150, 100)]
    [InlineData(145, 2, 150, 2)]
    public void ProgressMustPassTheFurthestPointSinceTheLastRespawn(
        int furthest,
        int nearest,
        int perLap,
        int expected
    ) => Assert.Equal(expected, RaceCheckpointsCrosser.ComputeFurthestIndex(furthest, nearest, perLap));

    [Theory]
    [InlineData(40, 150, 2, false, 190)]
    [InlineData(3, 150, 4, true, 603)]
    [InlineData(0, 150, 1, false, 0)]
    public void ProgressCountsWholeLapsAndAFinishedVehicleOneMore(
        int reached,
        int perLap,
        int lap,
        bool isOver,
        float expected
    ) => Assert.Equal(expected, RaceCheckpointsCrosser.ComputeAccomplishedDistance(reached, perLap, lap, isOver));

    [Theory]
    [InlineData(3, 10, 1, 15, 2)]
    [InlineData(3, 10, -1, 15, 4)]
    [InlineData(1, 5, -1, 15, 2)]
    [InlineData(0, 1, -1, 15, 0)]
    [InlineData(140, 150, 1, 15, 5)]
    [InlineData(5, 150, -1, 15, 140)]
    public void TheArrowAimsAtAPointOfTheLapHoweverShortTheLine(
        int nearest,
        int points,
        int sign,
        int lookAhead,
        int expected
    ) => Assert.Equal(expected, RaceCheckpointsCrosser.ComputeIndexToLookAt(nearest, points, sign, lookAhead));

    [Theory]
    // Heading for the start line: back along the line in the first half of the lap, forward in the second.
    [InlineData(150, 150, true, 40, false, -1)]
    [InlineData(150, 150, true, 100, false, 1)]
    // The line was just crossed while the nearest point still lies late in the last lap.
    [InlineData(30, 150, false, 140, true, 1)]
    // A checkpoint ahead, or one passed without crossing it.
    [InlineData(60, 150, false, 40, false, 1)]
    [InlineData(60, 150, false, 70, false, -1)]
    public void TheArrowPointsBackOnlyToAMissedCheckpoint(
        int checkpointPoint,
        int points,
        bool isHeadingForTheLine,
        int nearest,
        bool isJustAfterTheLine,
        int expected
    ) =>
        Assert.Equal(
            expected,
            RaceCheckpointsCrosser.DefineSign(
                checkpointPoint,
                points,
                isHeadingForTheLine,
                nearest,
                isJustAfterTheLine,
                null
            )
        );
}
