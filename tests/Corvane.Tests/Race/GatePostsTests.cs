namespace Corvane.Tests.Race;

/// <summary>Computer racers and the posts of the gates they drive through.</summary>
public sealed class GatePostsTests(ITestOutputHelper output)
{
    private const string SmallTrack = "R_Track Tiny 2";

    /// <summary>
    /// Just before the gate on the right of the start of the small track, whose middle is at x 34 and whose posts stand
    /// at x 26.25 and 41.75, a racer closes on a slower one that keeps left of the middle. Being on the left itself it
    /// would pass on the left, where the aim 3 beside the slower racer was in line with the inner post; it passes on
    /// the right, through the gate.
    /// </summary>
    [Fact]
    public void ARacerOvertakingAtAGateAimsBetweenItsPosts()
    {
        using var game = GameDriver.InARaceOn(SmallTrack, AIDifficulty.Easy);
        var (slower, faster) = FirstTwoRacers();
        var north = Quaternion.LookRotation(new Vector3(0, 0, 1));
        Place(slower, new Vector3(29.5f, 1.4f, -2), 5);
        Place(faster, new Vector3(29.5f, 1.4f, -9), 30);
        game.Step(1);
        var points = RaceManager.Instance.TrackPoints;
        var gate = points.First(point => point.IsCheckpoint() && point.MiddlePosition.X > 30);
        slower.SetNearestTrackPoint(
            points.MinBy(point => Vector3.Distance(point.MiddlePosition, slower.GetCurrentPosition()))
        );
        faster.SetNearestTrackPoint(
            points.MinBy(point => Vector3.Distance(point.MiddlePosition, faster.GetCurrentPosition()))
        );
        Assert.True(faster.Speed > slower.Speed + 5, $"{faster.Speed} and {slower.Speed} km/h");

        var aim = new AIBestTargetPositionComputer3().ComputeBestTargetPosition(faster, gate.GetNextTrackPoint(5));

        output.WriteLine($"aim {aim}, gate middle {gate.MiddlePosition}");
        Assert.InRange(aim.X, 26.25f + 2, 41.75f - 2);

        void Place(VehicleManager car, Vector3 at, float kph)
        {
            var body = car.VehicleRigidbody!;
            body.Transform.SetPose(at, north);
            (body.Velocity, body.AngularVelocity) = (
                new Vector3(0, 0, kph / CarControllerMB.MetresPerSecondToKph),
                Vector3.Zero
            );
        }
    }

    /// <summary>
    /// Eight metres before the same gate a racer keeps out at the left of the road, 6 from the middle, with another
    /// alongside on its right. It moves its aim away from the other, but no farther out than it is, and there that
    /// was in line with the inner post at x 26.25: it drove on into the post and climbed it. Its aim is between the
    /// posts, within the gate's room for two racers abreast.
    /// </summary>
    [Fact]
    public void ARacerHeldAsideByOneAlongsideAimsBetweenTheNextGatesPosts()
    {
        using var game = GameDriver.InARaceOn(SmallTrack, AIDifficulty.Easy);
        var (outside, alongside) = FirstTwoRacers();
        var north = Quaternion.LookRotation(new Vector3(0, 0, 1));
        foreach (var (car, x) in new[] { (outside, 28f), (alongside, 31f) })
        {
            var body = car.VehicleRigidbody!;
            body.Transform.SetPose(new Vector3(x, 1.4f, -8), north);
            (body.Velocity, body.AngularVelocity) = (new Vector3(0, 0, 6), Vector3.Zero);
        }
        game.Step(1);
        var points = RaceManager.Instance.TrackPoints;
        var gate = points.First(point => point.IsCheckpoint() && point.MiddlePosition.X > 30);
        foreach (var car in new[] { outside, alongside })
            car.SetNearestTrackPoint(
                points.MinBy(point => Vector3.Distance(point.MiddlePosition, car.GetCurrentPosition()))
            );

        var aim = new AIBestTargetPositionComputer3().ComputeBestTargetPosition(outside, gate.GetNextTrackPoint(5));

        output.WriteLine($"racer at {outside.GetCurrentPosition()}, aim {aim}, gate middle {gate.MiddlePosition}");
        Assert.InRange(aim.X, gate.MiddlePosition.X - gate.HalfWidth - 0.01f, alongside.GetCurrentPosition().X);
    }

    /// <summary>
    /// At the middle level the racers go round the small track bunched up, overtaking one another on their way into
    /// the gates: none of them is held against a post. One aimed at a point in line with the inner post of the first
    /// gate, met it and stood against it for five seconds.
    /// </summary>
    [Fact]
    public void NoRacerIsHeldAgainstAGatesPostOnTheSmallTrack()
    {
        using var game = GameDriver.InARaceOn(SmallTrack, AIDifficulty.Intermediate, seed: 4);
        var racers = new List<VehicleManager>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer.VehicleManager));
        var posts = GateParts();
        var (against, longest) = (new float[racers.Count], new float[racers.Count]);

        game.WaitUntil(
            () =>
            {
                for (var i = 0; i < racers.Count; i++)
                {
                    against[i] = Touching(racers[i], posts).Count > 0 ? against[i] + game.FrameTime : 0;
                    longest[i] = Math.Max(longest[i], against[i]);
                }
                return racers.TrueForAll(racer => racer.IsRacerOver);
            },
            seconds: 120
        );

        output.WriteLine(
            $"longest against a post: {string.Join(", ", longest.Select(time => time.ToString("0.0")))} s"
        );
        Assert.All(longest, time => Assert.InRange(time, 0, 1.5f));
    }

    /// <summary>The models of the track's gates, and of its start line, each under its own name.</summary>
    private static (VehicleManager, VehicleManager) FirstTwoRacers()
    {
        var racers = new List<VehicleManager>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer.VehicleManager));
        return (racers[0], racers[1]);
    }

    private static List<(string Name, Transform Root)> GateParts() =>
        TracksDataManager
            .Instance.GetCurrentTrack()!
            .CheckpointsManager.GetCheckpointsAndWaypointsElementIdsOrderedByIndex()
            .Select(id => (Id: id, Sides: RaceManager.Instance.GetVisualData(id)))
            .SelectMany(gate =>
                new[]
                {
                    ($"{gate.Id} left", gate.Sides?.LeftSideCheckpointElement),
                    ($"{gate.Id} right", gate.Sides?.RightSideCheckpointElement),
                }
            )
            .Where(side => side.Item2 is not null)
            .Select(side => (side.Item1, side.Item2!.GameObject1.Transform))
            .ToList();

    /// <summary>The names of the gate models that the car's box, a little larger, meets.</summary>
    private static List<string> Touching(VehicleManager car, List<(string Name, Transform Root)> gates)
    {
        if (car.VehicleTopElement is null)
            return [];
        var pose = car.VehicleTopElement.GameObject1.Transform;
        return PhysicsWorld
            .BoxCastAll(
                pose.Position,
                car.VehicleSize * 0.5f + new Vector3(0.05f),
                Vector3.Down,
                pose.Rotation,
                0,
                ~0,
                hitTriggers: false
            )
            .SelectMany(hit => gates.Where(gate => hit.Object.Transform.IsChildOf(gate.Root)).Select(gate => gate.Name))
            .Distinct()
            .ToList();
    }
}
