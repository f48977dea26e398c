namespace Corvane.Tests.Race;

/// <summary>How a computer racer leaves the grid.</summary>
public sealed class AIGridStartTests
{
    /// <summary>
    /// Off the grid a racer drives straight at full throttle for a while. Where the first bend comes soon after the
    /// line the front rows slow for it, and the rows behind ran into them.
    /// </summary>
    [Fact]
    public void ARacerLeavingTheGridBrakesForASlowerCarRightInFrontOfIt()
    {
        using var game = GameDriver.InARaceOn("R_Track Square Hollow", AIDifficulty.Advanced);
        var racers = new List<AIVehicle>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer));
        var (back, front) = (racers[^1], racers[0].VehicleManager);
        var car = back.VehicleManager;
        var body = car.VehicleRigidbody!.Transform;
        Assert.InRange(RaceTimeManager.Instance.RaceDuration, 0, 1);
        Assert.NotInRange(car.NearestWaypointIndex, 0, 3);
        front.VehicleRigidbody!.Transform.SetPose(
            body.Position + body.Forward * (car.VehicleSize.Z + 1),
            body.Rotation
        );

        back.AutoDriveBrain.ComputeInputs(
            RaceManager.Instance.GetTrackPoint(car.NearestWaypointIndex)!,
            car.GetCurrentPosition(),
            out var throttle,
            out _,
            car.NearestWaypointIndex
        );

        Assert.True(throttle <= 0, $"throttle {throttle} with a car standing a metre in front");
    }
}
