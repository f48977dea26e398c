namespace Corvane.Tests.Race;

/// <summary>Computer racers that come up behind a car standing on the racing line, as player 1's on the grid.</summary>
public sealed class StandingCarTests(ITestOutputHelper output)
{
    /// <summary>
    /// On Spaceship player 1's car stands on the grid right of the middle, at the end of the lap. A racer already
    /// clear of it on the right turned across behind it to pass on its left, met its tail and backed off; slowed below
    /// the overtaking margin, or put back behind it, it aimed past it no more, at the racing line through it. Either way
    /// it came up against the car again, until it was put back, five times in one race. It goes round the car on the
    /// side it is on, and one right behind it still passes on the left of a car that keeps right.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 25, 1)]
    [InlineData(-1, 0, -1)]
    [InlineData(0, 25, -1)]
    [InlineData(0, 0, -1)]
    public void ARacerBehindAStandingCarAimsBesideIt(int beside, float kph, int passingSide)
    {
        var (race, standing, racers, at) = OnSpaceship();
        using var game = race;
        var racer = racers[0];
        Assert.True(standing.ComputeSignedDistanceToRoadMiddle() >= 1.4f, "the standing car keeps right");
        foreach (var other in racers.Skip(1))
        {
            other.AIVehicle!.AutoDriveBrain.Pause();
            Place(other, other.GetCurrentPosition() + at.TrackDirection * 60, 0);
        }
        var clear = (racer.VehicleSize.X + standing.VehicleSize.X) * 0.5f + 0.4f;
        var from = standing.GetCurrentPosition() - at.TrackDirection * 7 + at.RightDirection * (beside * clear);
        Place(racer, from, kph);
        game.Step(1);
        racer.SetNearestTrackPoint(NearestPoint(racer.GetCurrentPosition()));
        standing.SetNearestTrackPoint(at);

        var aim = new AIBestTargetPositionComputer3().ComputeBestTargetPosition(
            racer,
            racer.NearestTrackPoint!.GetNextTrackPoint(8)
        );

        var side = Vector3.Dot(aim - standing.GetCurrentPosition(), at.RightDirection);
        output.WriteLine($"racer at {racer.GetCurrentPosition()}, {racer.Speed:0} km/h, aim {side:0.00} aside");
        Assert.True(side * passingSide >= 2, $"the aim is {side:0.00} to the right of the standing car");

        void Place(VehicleManager car, Vector3 position, float speed)
        {
            var body = car.VehicleRigidbody!;
            body.Transform.SetPose(position, Quaternion.LookRotation(at.TrackDirection with { Y = 0 }));
            (body.Velocity, body.AngularVelocity) = (
                at.TrackDirection * (speed / CarControllerMB.MetresPerSecondToKph),
                Vector3.Zero
            );
        }
    }

    /// <summary>
    /// Right behind player 1's car standing on the grid, a racer braked for the car in front of it while it aimed
    /// beside it: it rocked back and forth there, its nose never turned aside, until it was put back. It drives round.
    /// </summary>
    [Fact]
    public void ARacerRightBehindAStandingCarDrivesRoundIt()
    {
        var (race, standing, racers, at) = OnSpaceship();
        using var game = race;
        var racer = racers[0];
        var facing = Quaternion.LookRotation(at.TrackDirection with { Y = 0 });
        foreach (var other in racers.Skip(1))
        {
            other.AIVehicle!.AutoDriveBrain.Pause();
            other.VehicleRigidbody!.Transform.SetPose(other.GetCurrentPosition() + at.RightDirection * 40, facing);
            other.StopRigidBody();
        }
        var gap = (racer.VehicleSize.Z + standing.VehicleSize.Z) * 0.5f + 1.2f;
        racer.VehicleRigidbody!.Transform.SetPose(
            standing.GetCurrentPosition() - at.TrackDirection * gap + at.RightDirection * 0.5f,
            facing
        );
        racer.StopRigidBody();

        game.Run(8);

        var past = Vector3.Dot(racer.GetCurrentPosition() - standing.GetCurrentPosition(), at.TrackDirection);
        output.WriteLine($"{racer.VehicleModelName} {past:0.0} m past the standing car");
        Assert.True(past > 5, $"{racer.VehicleModelName} is {past:0.0} m past the standing car");
        Assert.Equal(0, racer.RespawnManager.RespawnCount);
    }

    // A race on Spaceship with player 1's car standing on the grid, its computer racers, and the track point by the car.
    private static (GameDriver Game, VehicleManager Standing, List<VehicleManager> Racers, TrackPoint At) OnSpaceship()
    {
        var game = GameDriver.InARaceOn(Constants.SpaceshipTrack, AIDifficulty.Advanced, seed: 22);
        var standing = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var racers = new List<VehicleManager>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer.VehicleManager));
        return (game, standing, racers, NearestPoint(standing.GetCurrentPosition()));
    }

    private static TrackPoint NearestPoint(Vector3 position) =>
        RaceManager.Instance.TrackPoints.MinBy(point => Vector3.Distance(point.MiddlePosition, position))!;
}
