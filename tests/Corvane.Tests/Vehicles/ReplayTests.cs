/*
 * Checks which recorded hit the replayer returns for a shown time: one within a tenth of a second,
 * the nearest first, and the earlier when two are equally near, as 11 is 0.0625 from both 10.9375
 * and 11.0625.
 */
namespace Corvane.Tests.Vehicles;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(9.89f, null)]
    [InlineData(9.9f, 10f)]
    [InlineData(10.05f, 10f)]
    [InlineData(10.1f, 10f)]
    [InlineData(10.5f, null)]
    [InlineData(11f, 10.9375f)]
    [InlineData(11.05f, 11.0625f)]
    public void ARecordedHitIsFoundWithinATenthOfASecondTheNearerAndThenTheEarlierFirst(float shownTime, float? found)
    {
        var replayer = new VehicleCollisionsReplayer();
        replayer.LoadReplayData([
            .. new[] { 10f, 10.9375f, 11.0625f }.Select(time => new CollisionRecord(time, 1, default, default)),
        ]);

        Assert.Equal(found, replayer.GetData(shownTime)?.Time);
    }

    [Fact]
    public void WithoutARecordingNoHitIsFound() => Assert.Null(new VehicleCollisionsReplayer().GetData(0));
}
