/*
 * Checks the signed lateral offset on fixed numbers, then runs the alternative aim choosers on
 * every computer racer of a live race. The race is run for two seconds first, and each racer's own
 * targeted track point then feeds all the choosers. Aims that are computed freely need only be
 * finite, while the lane tactics must answer with one of the target's three lane points.
 */
namespace Corvane.Tests.Race;

// The ways of choosing an aim that the racers' brain does not use, tried on a race under way.
public sealed class AlternativeChoosersTests
{
    /// <summary>
    /// Only the part along the right vector counts: (-2, 5) against right (1, 0) gives -2, the 5
    /// being dropped. A zero right vector has no direction and must still give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 0, 3)]
    [InlineData(-2, 5, 1, 0, -2)]
    [InlineData(0, 0, 2, 0, 0)]
    [InlineData(4, 0, 0, 0, 0)]
    public void TheLateralOffsetIsTheSignedDistanceAlongTheRoadsRight(
        float x,
        float z,
        float rightX,
        float rightZ,
        float expected
    ) =>
        Assert.Equal(
            expected,
            NearbyVehiclesAnalyzer.CommputeLateralOffset(new(x, 0, z), Vector3.Zero, new(rightX, 0, rightZ)),
            0.001f
        );

    [Fact]
    public void EachChooserAnswersAPointOrATestForTheSameRacersAsTheOneInUse()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(2);
        var ais = RaceVehiclesManager
            .Instance.GetPlayingVehicles()
            .Where(vehicle => vehicle.AIVehicle is not null)
            .ToList();
        // Without this an empty list would skip the loop and its checks.
        Assert.NotEmpty(ais);
        var lanes = new[] { TrackSide.Left, TrackSide.Middle, TrackSide.Right };

        foreach (var ai in ais)
        {
            var targeted = ai.TargetedTrackPoint!;
            Assert.True(IsFinite(new AIBestTargetPositionComputer2().ComputeBestTargetPosition(ai, targeted)));
            var lanePoints = new[] { targeted.GetLeftSide(), targeted.MiddlePosition, targeted.GetRightSide() };
            foreach (var best in lanes)
            foreach (var lane in lanes)
            {
                var tactics = new AIBestTargetPositionComputer();
                foreach (
                    var tactic in new[]
                    {
                        tactics.IsCase2,
                        tactics.IsCase3,
                        tactics.IsCase4,
                        tactics.IsCase5,
                        tactics.IsCase6,
                    }
                )
                {
                    // A tactic that finds nothing must leave the zero vector in its out value, so
                    // a stale point can't pass for an aim.
                    var isFound = tactic(ai, best, lane, out var found);
                    Assert.True(isFound ? lanePoints.Contains(found) : found == Vector3.Zero);
                    // The same lane as the best one is never tried.
                    Assert.False(best == lane && isFound);
                }
            }
            var getter = new AITargetPositionGetter(ai);
            // A racer with nobody near gives null and skips the shifted aims, which need a
            // neighbour.
            if (NearbyVehiclesAnalyzer.GetNearbyNearestVehicle(ai) is { } nearest)
            {
                Assert.Contains(nearest, NearbyVehiclesAnalyzer.GetNearbyVehicles(ai));
                Assert.True(IsFinite(getter.UseLateralShiftedTargetPositionOnSameSide(targeted, nearest)));
                Assert.True(IsFinite(getter.UseLateralShiftedTargetPositionOnOppositeSide(targeted, nearest, 1)));
            }
            // The single | runs both tests for each racer even when the first is true; the result
            // is dropped, as only a throw would matter here.
            _ = AIMultiVehicles.IsVehicleOnTheLeftSide(ai) | AIMultiVehicles.IsAVehicleOnTheRightSide(ai);
        }
        // On the grid, two seconds after GO, some racer has another beside it.
        Assert.Contains(
            ais,
            ai => AIMultiVehicles.IsVehicleOnTheLeftSide(ai) || AIMultiVehicles.IsAVehicleOnTheRightSide(ai)
        );

        // A lane value of 7 must be reported as an error, not thrown, and be the only error taken.
        new AIBestTargetPositionComputer().IsCase3(ais[0], (TrackSide)7, TrackSide.Left, out _);
        Assert.Equal("Not defined for: 7", Assert.Single(game.TakeErrors()).Text);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
