namespace Corvane.Tests.Race;

/// <summary>The search for a vehicle's nearest point of the racing line, and which vehicle it belongs to.</summary>
public sealed class RacingLineSearchTests
{
    /// <summary>Twenty points one unit apart along x.</summary>
    private static readonly List<Vector3> Line = [.. Enumerable.Range(0, 20).Select(i => new Vector3(i, 0, 0))];

    /// <summary>
    /// A sharp hairpin of a wide road: eleven points up to the apex at point 10, nine back down beside them, the
    /// two legs nine units apart where they start.
    /// </summary>
    private static readonly List<Vector3> Hairpin =
    [
        .. Enumerable.Range(0, 21).Select(i => new Vector3(0.914f * (i - 10), 0, 1.714f * (i <= 10 ? i : 20 - i))),
    ];

    [Theory]
    // An ordinary search looks from 10 ahead of the last answer to 5 behind it.
    [InlineData(7.2f, 6, 7)]
    [InlineData(15, 6, 15)]
    [InlineData(19, 6, 16)]
    [InlineData(0.2f, 6, 1)]
    // At the end of the lap the window wraps to its start, and back from point 0 to the last point.
    [InlineData(1.1f, 18, 1)]
    [InlineData(18.9f, 2, 19)]
    public void AnOrdinarySearchLooksAroundTheLastAnswer(float x, int previous, int expected)
    {
        AIDistanceToPathComputer.ComputeNearestWaypointDistance(
            new Vector3(x, 1, 0),
            Line,
            Line.Count,
            previous,
            false,
            out var nearest,
            out var sqrDistance,
            out var position
        );

        Assert.Equal(expected, nearest);
        Assert.Equal(Line[expected], position);
        Assert.Equal(Vector3.DistanceSquared(new Vector3(x, 1, 0), Line[expected]), sqrDistance, 4);
    }

    /// <summary>A lap of fewer points than the search reaches ahead is gone round, wherever the last answer was.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void AnOrdinarySearchOnALapShorterThanItsReachFindsTheNearestPoint(int previous)
    {
        List<Vector3> shortLap = [.. Line.Take(9)];

        AIDistanceToPathComputer.ComputeNearestWaypointDistance(
            new Vector3(2.2f, 1, 0),
            shortLap,
            shortLap.Count,
            previous,
            false,
            out var nearest,
            out _,
            out var position
        );

        Assert.Equal(2, nearest);
        Assert.Equal(shortLap[2], position);
    }

    [Fact]
    public void ARacerCuttingTheInsideOfAHairpinIsFoundOnTheFarLeg()
    {
        // Its last answer lies four points before the apex; it now runs on the inside, beside point 15 of the far
        // leg and six units from any point of the near one.
        var inside = new Vector3(1.8f, 0, 7);

        AIDistanceToPathComputer.ComputeNearestWaypointDistance(
            inside,
            Hairpin,
            Hairpin.Count,
            6,
            false,
            out var nearest,
            out _,
            out _
        );

        Assert.Equal(15, nearest);
    }

    [Fact]
    public void OfTwoEquallyNearPointsTheOneFurtherAlongIsTaken()
    {
        AIDistanceToPathComputer.ComputeNearestWaypointDistance(
            new Vector3(7.5f, 0, 0),
            Line,
            Line.Count,
            6,
            false,
            out var nearest,
            out _,
            out _
        );
        AIDistanceToPathComputer.ComputeNearestWaypointIndex(new Vector3(7.5f, 0, 0), Line, out var wholeLap);

        Assert.Equal(8, nearest);
        Assert.Equal(7, wholeLap);
    }

    [Fact]
    public void AVehiclePutBackOnTheTrackKeepsItsWholeLapSearchWhileAnotherSearches()
    {
        using var game = GameDriver.InWorkshop();
        var respawned = new VehicleManager(true, null, "V_Kart", 1);
        var other = new VehicleManager(true, null, "V_Kart", 2);
        other.ComputeNearestWaypointDistance(out _, out _, out _);
        respawned.ComputeNearestWaypointDistance(out _, out _, out _);

        respawned.ResetNeedFullComputationForNearestWaypoint();
        other.ComputeNearestWaypointDistance(out _, out _, out _);

        Assert.True(respawned.NeedsFullComputationForNearestWaypoint);
        Assert.False(other.NeedsFullComputationForNearestWaypoint);
        // Without a track, the searches themselves only complain.
        game.TakeErrors();
    }
}
