/*
 * Runs the preparation a race uses, ComputeAndSetTrackExtraData, on shipped tracks and reads the
 * outcome from RaceManager. InTrack loads the track and sets up the race data, which has to come
 * first because the preparation works on that race's checkpoints. One theory takes the shipped
 * tracks as they are; the other changes a marker of one track before preparing it.
 */
namespace Corvane.Tests.Race.Tracks;

public sealed class ShippedTracksLineTests
{
    /// <summary>
    /// The names are read from the shipped files, so another file whose name starts with R_Track is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string> ShippedTracks =>
        [
            .. ModelParser
                .ShippedFiles()
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(name => name.StartsWith("R_Track")),
        ];

    [Theory]
    [MemberData(nameof(ShippedTracks))]
    public void EveryShippedTrackPreparesALapWithOneSegmentPerCheckpointAndLeavesNothingBehind(string track)
    {
        using var game = InTrack(track);
        // Counted before the preparation, so that line views already in the scene are not taken
        // for leftovers.
        int lines = Scene.FindAll<LineView>().Count;

        Assert.True(RaceModelsInstantiator.Instance.ComputeAndSetTrackExtraData());

        var race = RaceManager.Instance;
        var checkpoints = race.CheckpointsManager!.GetOrderedCheckpointsElements();
        Assert.Equal(checkpoints.Count, race.TrackPointsSeries.Count);
        Assert.Equal(race.TrackPointsPerLap, race.NbTrackpoints);
        for (var i = 0; i < checkpoints.Count; i++)
        {
            var first = race.TrackPointsSeries[i][0];
            Assert.Equal(i, first.PreviousCheckpointIndex);
            Assert.True(
                Vector3.Distance(first.MiddlePosition, GEPositionHelpers.GetBottomPosition(checkpoints[i])) < 0.2f
            );
        }
        // The line goes all round: no two points of it farther apart than a jump.
        var points = race.TrackPoints;
        // Take-offs are exempt because the step that follows may span the jump. The last point is
        // checked as well, so it too must have a next point.
        Assert.All(
            points.Where(point => !point.IsNearJumpTakeOff),
            point =>
                Assert.True(Vector3.Distance(point.MiddlePosition, point.GetNextTrackPoint()!.MiddlePosition) < 4.1f)
        );
        // Every jump has its record, a run-up that speeds up to the take-off, and points in the air over it.
        foreach (var takeOff in points.Where(point => point.IsNearJumpTakeOff))
        {
            var jump = takeOff.JumpTakeOffElement!.JumpTrackData!;
            Assert.Same(takeOff, jump.TakeOffTrackPoint);
            // The landing has to come later in the list, or the range of points between the two,
            // used below, could not be formed.
            Assert.True(jump.LandingStartTrackPoint.Index > takeOff.Index);
            Assert.NotNull(jump.JumpRestartTrackPoint);
            Assert.Equal(
                jump.JumpNeededDistance * TestDataMB.Instance.JumpMinSpeedCoeff,
                takeOff.MinSpeedForJump,
                0.001f
            );
            // The range leaves out both take-off and landing; when they are neighbours it is empty
            // and the check passes.
            Assert.All(
                points[(takeOff.Index + 1)..jump.LandingStartTrackPoint.Index],
                point => Assert.True(point.IsInTheAir)
            );
            Assert.Equal(0, takeOff.DistanceToComingJump);
        }
        // float.MaxValue stands for no jump ahead, and it has to agree with HasTakeOffs on each
        // point.
        Assert.All(points, point => Assert.Equal(point.HasTakeOffs, point.DistanceToComingJump < float.MaxValue));

        game.Step();
        Assert.Equal(lines, Scene.FindAll<LineView>().Count);
        Assert.Null(Scene.Find("HolesContainer"));
    }

    [Theory]
    [InlineData("a waypoint moved first")]
    [InlineData("a take-off with no landing")]
    public void AnEditedTrackStillPreparesALapThatStartsAtItsStartLine(string edit)
    {
        using var game = InTrack("R_Track Square Hollow");
        var race = RaceManager.Instance;
        var order = race.CheckpointsManager!;
        var waypoint = order.GetOrderedCheckpointsAndWaypointsElements().First(element => element.IsAWaypoint());
        // Each call moves the waypoint towards the front, and the loop stops once its index is 0,
        // ahead of the start line. The other case turns the same waypoint into a take-off that has
        // no landing.
        if (edit == "a waypoint moved first")
            while (order.GetCheckpointOrWaypointIndex(waypoint.Id) > 0)
                order.DecreaseCheckpointWaypointIndex(waypoint.Id);
        else
        {
            waypoint.CategoryType = CategoryType.JumpTakeOffs;
            TracksManager.UpdateVisual(waypoint, CategoryType.JumpTakeOffs, CategoryType.Waypoints);
        }

        Assert.True(RaceModelsInstantiator.Instance.ComputeAndSetTrackExtraData());

        var checkpoints = order.GetOrderedCheckpointsElements();
        Assert.Equal(checkpoints.Count, race.TrackPointsSeries.Count);
        for (var i = 0; i < checkpoints.Count; i++)
            Assert.True(
                Vector3.Distance(
                    race.TrackPointsSeries[i][0].MiddlePosition,
                    GEPositionHelpers.GetBottomPosition(checkpoints[i])
                ) < 0.2f
            );
        // The lap still ends on the way from the last checkpoint to the first, even with the
        // waypoint moved to the front of the order.
        Assert.Equal(0, race.TrackPoints[^1].NextCheckpointIndex);
        Assert.Equal(checkpoints.Count - 1, race.TrackPoints[^1].PreviousCheckpointIndex);
        // Take-offs are not exempt here: one without a landing is driven through and leaves no
        // long step.
        Assert.All(
            race.TrackPoints,
            point =>
                Assert.True(Vector3.Distance(point.MiddlePosition, point.GetNextTrackPoint()!.MiddlePosition) < 4.1f)
        );
    }

    /// <summary>The racing game, with a shipped track loaded as a race loads it.</summary>
    private static GameDriver InTrack(string track)
    {
        // The caller owns the driver returned and disposes of it, which is why the tests take it
        // with using.
        var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        Assert.True(RaceModelsInstantiator.LoadModel(track, true, false, out var data));
        game.Step();
        Assert.True(RaceManager.Instance.InitiateRaceData(true, data));
        return game;
    }
}
