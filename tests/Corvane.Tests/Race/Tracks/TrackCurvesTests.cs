/*
 * Checks how bends are found and measured on short hand-made lists of track points, with no game
 * running. Most tests give each point its turn directly and lay the points 2 apart on a straight
 * line, so turns and positions are independent inputs. CurvesDetector marks the bends on the
 * points themselves, and CurveDataComputer then works from those marks, so it is called second.
 * The TrackAnalyzer tests need neither step.
 */
namespace Corvane.Tests.Race.Tracks;

public sealed class TrackCurvesTests
{
    /// <summary>Points 2 apart along a line, turning by the given degrees.</summary>
    private static List<TrackPoint> Turning(params float[] angles) =>
        [
            .. angles.Select(
                (angle, i) =>
                    new TrackPoint
                    {
                        Index = i,
                        MiddlePosition = new(0, 0, 2 * i),
                        AngleInDegree = angle,
                    }
            ),
        ];

    /// <summary>
    /// Each expected entry reads "index of the first point:number of points", as only the point
    /// that opens a bend carries its MainCurve. In the third case the straight point 2 is bridged,
    /// so the bend runs from 1 to 3 and counts 3. In the last case the list ends before two
    /// straight points come, and the bend still counts both its points.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 10f, 0, 0, 0 }, "")]
    [InlineData(new[] { 0, 0, 10.01f, 0, 0, 0 }, "2:1")]
    [InlineData(new[] { 0, 20f, 0, 20, 0, 0, 0 }, "1:3")]
    [InlineData(new[] { 0, 20f, -20, 0, 0, 0 }, "1:1 2:1")]
    [InlineData(new[] { 0, 20f, 20, -20, 0, 0, 0 }, "1:1 3:1")]
    [InlineData(new[] { 0, 0, 0, 0, 20f, 20 }, "4:2")]
    public void BendsStartPastTenDegreesAndEndAtTwoStraightPointsOrATurnTheOtherWay(float[] angles, string bends)
    {
        var trackPoints = Turning(angles);

        CurvesDetector.ComputeCurves(trackPoints);

        Assert.Equal(
            bends,
            string.Join(
                ' ',
                trackPoints
                    .Where(point => point.MainCurve is not null)
                    .Select(point => $"{point.Index}:{point.MainCurve!.NbPointsInCurve}")
            )
        );
    }

    [Fact]
    public void EachPointOfABendKnowsHowFarThroughItIsAndTheOthersAreOnStraights()
    {
        var trackPoints = Turning(0, 20, 0, 20, 0, 0, -15, 0, 0);

        CurvesDetector.ComputeCurves(trackPoints);
        new CurveDataComputer().UpdateTrackPointsData(trackPoints);

        // The test writes -1 for a point on a straight. The bend over points 1 to 3 gives 0, 50
        // and 100, while the bend at 6 has a single point and so no span to divide: it reads 50.
        Assert.Equal(
            new float[] { -1, 0, 50, 100, -1, -1, 50, -1, -1 },
            trackPoints.Select(point => point.IsInStraightLine ? -1 : point.CurveAccomplishedPourcentage)
        );
    }

    [Fact]
    public void ABendsAngleIsTheTurnFromTheWayInToTheWayOutNegativeToTheLeft()
    {
        // In along +Z, out along -X after a single turning point: a quarter turn to the left.
        List<TrackPoint> trackPoints =
        [
            new() { Index = 0, MiddlePosition = new(0, 0, 0) },
            new()
            {
                Index = 1,
                MiddlePosition = new(0, 0, 2),
                AngleInDegree = -45,
            },
            new() { Index = 2, MiddlePosition = new(-2, 0, 2) },
            new() { Index = 3, MiddlePosition = new(-4, 0, 2) },
            new() { Index = 4, MiddlePosition = new(-6, 0, 2) },
        ];

        CurvesDetector.ComputeCurves(trackPoints);

        // The point itself turns by only -45, so the expected -90 has to come from the positions
        // around the bend.
        Assert.Equal(-90, trackPoints[1].MainCurve!.Angle, 0.01f);
    }

    /// <summary>
    /// The difference of headings is wrapped the short way round: 350 after 10 is 340, which
    /// becomes -20. The cut-off for a reversal lies between 175 and 177.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 30)]
    [InlineData(350, 10, -20)]
    [InlineData(10, 350, 20)]
    [InlineData(175, 0, 175)]
    [InlineData(177, 0, 0)]
    [InlineData(180, 0, 0)]
    public void ATurnIsPositiveToTheRightAndAReversalIsNone(float heading, float previousHeading, float angle) =>
        Assert.Equal(
            angle,
            TrackAnalyzer.ComputeAngle(
                Quaternion.FromEuler(0, heading, 0),
                Quaternion.FromEuler(0, previousHeading, 0)
            ),
            0.01f
        );

    [Fact]
    public void TheDistancesToTheBendsCountOnlyPointsTurningMoreThanTwelveDegrees()
    {
        var trackPoints = Turning(0, 12, 12.01f, 0, -30, 0);

        TrackAnalyzer.SetDistanceFromPreviousCurve(trackPoints.Count, trackPoints);
        TrackAnalyzer.SetDistancesTillNextCurves(trackPoints.Count, trackPoints);

        // The point that turns by 12 is no bend: it still measures from the bend at 4, the one before in the lap.
        Assert.Equal([4, 4, 2, 2, 4, 4], trackPoints.Select(point => point.PreviousCurveIndex));
        Assert.Equal([2, 2, 2, 4, 4, 2], trackPoints.Select(point => point.NextCurveIndex));
        // Distances are straight between points, not along the lap: point 0 at z = 0 is 8 from the
        // bend at z = 8, though that bend lies behind it over the lap's end. A bend measures 0
        // from itself.
        Assert.Equal(new float[] { 8, 6, 0, 2, 0, 2 }, trackPoints.Select(point => point.DistanceFromPreviousCurve));
        Assert.True(trackPoints[3].IsComingCurveLeftDirection);
        Assert.False(trackPoints[1].IsComingCurveLeftDirection);
    }

    [Theory]
    [InlineData(0, true, 0, 4, 8)]
    [InlineData(1, true, 1, 4, 6)]
    [InlineData(5, true, 5, 8, 6)]
    [InlineData(7, false, 7, 9, 0)]
    public void AStraightRunsFromTheIndexGivenPastAnyTurnToTheNextRealBend(
        int from,
        bool found,
        int start,
        int reached,
        float distance
    )
    {
        // From 1, the turns of 8 and 3 are passed and the bend at 4 is reached after three gaps of
        // 2, which makes 6. From 7 nothing is found, and the reached index is 9, one past the last
        // point.
        var trackPoints = Turning(0, 8, 3, 0, 20, 8, 0, 6, 9);

        Assert.Equal(
            found,
            TrackAnalyzer.ComputeStraightLineDistanceFromIndex(
                trackPoints,
                from,
                false,
                out int startIndex,
                out int reachedIndex,
                out float length
            )
        );
        Assert.Equal((start, reached, distance), (startIndex, reachedIndex, length));
    }
}
