namespace Corvane.Tests.Race;

/// <summary>How a computer racer backs out of trouble, when it gives no input at all, and when it counts as stuck.</summary>
public sealed class AITroubleTests
{
    /// <summary>
    /// With its aim behind it a racer backs out at full lock, and goes on while its aim stays behind; once the aim is
    /// ahead again the manoeuvre runs out after its longest duration of frames at the latest. In the air, and in a
    /// paused race even while backing out, it gives no input.
    /// </summary>
    [Fact]
    public void ARacerWithItsAimBehindBacksOutAtFullLockForALimitedTime()
    {
        using var game = GameDriver.InARaceOn("R_Track Square Hollow", AIDifficulty.Advanced);
        var racer = FirstRacer();
        game.Run(4);
        var (brain, car) = (racer.AutoDriveBrain, racer.VehicleManager);
        var ahead = car.GetVehicleForwardDirection() * 10;

        brain.SetTargetPosition(car.GetCurrentPosition() - ahead);
        for (var update = 0; update < 3; update++)
        {
            var (throttle, steering) = Decide(racer);
            Assert.Equal(-1, throttle);
            Assert.Equal(1, Math.Abs(steering));
        }

        brain.SetTargetPosition(car.GetCurrentPosition() + ahead);
        var longest = (int)(TestDataMB.Instance.ReversingMaxDuration / game.FrameTime) + 1;
        var updates = 0;
        for (; brain._isReversingDirectionBecauseWasBlocked && updates <= longest; updates++)
            Decide(racer);
        Assert.InRange(updates, 1, longest);
        Assert.True(Decide(racer).Throttle >= 0);

        var body = car.VehicleRigidbody!.Transform;
        body.Position += Vector3.Up * 5;
        game.Step(2);
        Assert.True(car.IsInTheAir);
        Assert.Equal((0f, 0f), Decide(racer));

        brain.SetTargetPosition(car.GetCurrentPosition() - ahead);
        body.Position -= Vector3.Up * 5;
        game.Step(2);
        Assert.Equal(-1, Decide(racer).Throttle);
        RaceManager.Instance.PauseRace();
        Assert.Equal((0f, 0f), Decide(racer));
        Assert.True(brain._isReversingDirectionBecauseWasBlocked);
    }

    /// <summary>
    /// A car that gets no further along the racing line for more than 7 s is stuck; a check later it is not, its count
    /// having started again.
    /// </summary>
    [Fact]
    public void ACarThatGetsNoFurtherIsStuckAfterSevenSecondsAndTheCountStartsAgain()
    {
        using var game = GameDriver.InARaceOn("R_Track Square Hollow", AIDifficulty.Advanced);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!.Transform;
        var detector = new AIStuckDetector(car);

        var stuckAfter = 0f;
        for (; stuckAfter < 10 && !detector.IsVehicleStuck(body); stuckAfter += 0.5f)
            game.Run(0.5f);

        Assert.InRange(stuckAfter, AIStuckDetector.MaxNoProgressDuration, AIStuckDetector.MaxNoProgressDuration + 1);
        game.Run(AIStuckDetector.DurationBetweenEachCheck + 0.1f);
        Assert.False(detector.IsVehicleStuck(body));
    }

    /// <summary>
    /// On the wide road of the two-ramp track a car near the road's edge is still on the track, however long it stays
    /// there; well beyond the edge it has left the track by the fifth check. Slow racers swinging out in its bends
    /// were put back over and over.
    /// </summary>
    [Theory]
    [InlineData(0.85f, false)]
    [InlineData(1.4f, true)]
    public void ACarIsFarFromTheTrackOnlyBeyondTheEdgeOfAWideRoad(float shareOfTheHalfWidth, bool isFar)
    {
        using var game = GameDriver.InARaceOn(Constants.TwoRampsTrack, AIDifficulty.Easy);
        // The racer's own brain would put it back itself, and the test's detector then waits for the respawn.
        TestDataMB.Instance.AI_SkipRespawn = true;
        var car = FirstRacer().VehicleManager;
        var body = car.VehicleRigidbody!.Transform;
        var point = RaceManager.Instance.TrackPoints.First(point => point.HalfWidth > 8);
        var detector = new AIStuckDetector(car);

        var isStuck = false;
        for (var check = 0; check < 6 && !isStuck; check++)
        {
            game.Run(AIStuckDetector.DurationBetweenEachCheck);
            body.Position = point.MiddlePosition + point.RightDirection * point.HalfWidth * shareOfTheHalfWidth;
            car.SetNearestTrackPoint(point.Index);
            detector.Progress();
            isStuck = detector.IsVehicleStuck(body);
        }

        Assert.Equal(isFar, isStuck);
    }

    private static AIVehicle FirstRacer()
    {
        AIVehicle? first = null;
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => first ??= racer);
        return first!;
    }

    private static (float Throttle, float Steering) Decide(AIVehicle racer)
    {
        var car = racer.VehicleManager;
        racer.AutoDriveBrain.ComputeInputs(
            RaceManager.Instance.GetTrackPoint(car.NearestWaypointIndex)!,
            car.GetCurrentPosition(),
            out var throttle,
            out var steering,
            car.NearestWaypointIndex
        );
        return (throttle, steering);
    }
}
