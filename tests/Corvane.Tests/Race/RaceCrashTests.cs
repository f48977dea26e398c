namespace Corvane.Tests.Race;

// A car that meets a wall too fast breaks apart: its pieces scatter round the crash and stay within reach.
public sealed class RaceCrashTests(ITestOutputHelper output)
{
    [Fact]
    public void ACarThatBreaksOnTheFirstBendScattersItsPiecesRoundTheWreck()
    {
        // A newcomer who only holds the accelerator meets the outer wall of the square track's first bend.
        using var game = GameDriver.InFirstRace();
        var car = HoldTheAcceleratorFromTheStart(game);
        var crash = car.VehicleCollisionManager;

        var topSpeed = 0f;
        game.WaitUntil(
            () =>
            {
                topSpeed = Math.Max(topSpeed, car.Velocity.Length());
                return crash.IsBrokenApart;
            },
            seconds: 10
        );
        var wreck = car.GetCurrentPosition();
        var pieces = crash.GarbageElements.ToList();
        Assert.NotEmpty(pieces);

        // Until the car is back on its wheels its pieces go at most as fast as it did, and most stay round the wreck.
        var fastest = 0f;
        game.WaitUntil(
            () =>
            {
                fastest = Math.Max(fastest, FastestOf(pieces));
                return RacerTutorialManager.Instance.CurrentStep == RacerTutorialManager.RacerTutoStep.RaceRespawn;
            },
            seconds: 12
        );
        output.WriteLine($"car {topSpeed:0.0} m/s, its fastest piece {fastest:0.0} m/s");
        Assert.InRange(fastest, 0, topSpeed * 1.2f);
        Assert.InRange(
            pieces.Count(piece => Vector3.Distance(piece.GO1Position(), wreck) < 15),
            pieces.Count * 3 / 4,
            pieces.Count
        );
    }

    /// <summary>
    /// The pieces torn off in a crash between two cars lie just ahead of the car that goes on, whose push to clear
    /// them out of its way grew with its speed and their distance: a light piece flew off at the fastest that anything
    /// may go, a thousand metres a second, and was gone in a blink. Kicked on by the car that goes on, a piece may
    /// leave a little faster than it, as from a bumper.
    /// </summary>
    [Theory]
    // Into the side of a car standing across the road.
    [InlineData(25f, 0f, 90f)]
    // Head on into a car coming the other way.
    [InlineData(30f, 20f, 180f)]
    public void ACarThatCrashesIntoAnotherSendsThePiecesOffNoFasterThanTheCarsWent(
        float speed,
        float otherSpeed,
        float otherHeading
    )
    {
        using var game = GameDriver.InARaceUnderWay();
        var (car, body) = ThePlayersCarSettled(game);
        var other = RaceVehiclesManager.Instance.Vehicles.First(vehicle => vehicle.IsAI);
        var heading =
            Quaternion.CreateFromAxisAngle(new Vector3(0, 1, 0), -otherHeading * Scalar.DegreesToRadians)
            * Vector3.Right;
        // On the first straight, which runs along +x.
        other.VehicleRigidbody!.Transform.SetPose(new Vector3(0, 2.6f, -36), Quaternion.LookRotation(heading));
        body.SetPose(new Vector3(-20, 2.6f, -36), Quaternion.LookRotation(Vector3.Right));
        game.Step();
        // Both set going at once, which the cars would otherwise take for a crash of their own.
        var threshold = TestDataMB.Instance.SpeedChangeCollisionThreshold;
        TestDataMB.Instance.SpeedChangeCollisionThreshold = float.MaxValue;
        for (var frame = 0; frame < 10; frame++)
        {
            car.VehicleRigidbody!.Velocity = Vector3.Right * speed;
            other.VehicleRigidbody.Velocity = heading * otherSpeed;
            game.Step();
        }
        TestDataMB.Instance.SpeedChangeCollisionThreshold = threshold;

        var fastest = 0f;
        List<GeneratedElement> pieces = [];
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            pieces = [.. car.VehicleCollisionManager.GarbageElements, .. other.VehicleCollisionManager.GarbageElements];
            fastest = Math.Max(fastest, FastestOf(pieces));
        }
        output.WriteLine($"crash at {speed} m/s, {pieces.Count} pieces, the fastest {fastest:0.0} m/s");
        Assert.NotEmpty(pieces);
        Assert.InRange(fastest, 0, Math.Max(speed, otherSpeed) * 1.5f);
    }

    [Fact]
    public void AfterTheCrashEachRespawnWalksBackAlongTheTrackAndTheLastStaysOnTheGrid()
    {
        // The newcomer holds the accelerator into the first bend, then asks again and again to go back.
        using var game = GameDriver.InFirstRace();
        var car = HoldTheAcceleratorFromTheStart(game);
        game.WaitUntil(
            () => RacerTutorialManager.Instance.CurrentStep == RacerTutorialManager.RacerTutoStep.RaceRespawn,
            seconds: 15
        );
        game.Release(Key.W);
        game.Run(4);

        for (var press = 0; press < 4; press++)
        {
            game.Tap(Key.R);
            game.Run(2);
            var distance = RaceManager.Instance.TrackPoints.Min(point =>
                Vector3.Distance(point.MiddlePosition, car.GetCurrentPosition())
            );
            Assert.InRange(distance, 0, TestDataMB.Instance.RespawnMaxDistance);
        }
    }

    /// <summary>
    /// The lesson stops the game's time to speak of the crash, and the race's frame with it: the car stood put back,
    /// stopped, and the display still read the speed of its fall. Its words told of a fall, though the car broke
    /// apart against the wall: they fit both.
    /// </summary>
    [Fact]
    public void WhileTheLessonSpeaksOfTheCrashTheStoppedCarReadsNoSpeed()
    {
        using var game = GameDriver.InFirstRace();
        var car = HoldTheAcceleratorFromTheStart(game);
        var speed = ScenesManager.Instance.InGameManagerMB;
        game.WaitUntil(() => car.Speed > 40, seconds: 5);
        game.WaitUntil(
            () => RacerTutorialManager.Instance.CurrentStep == RacerTutorialManager.RacerTutoStep.RaceRespawn,
            seconds: 15
        );
        game.Release(Key.W);
        game.Step(2);

        Assert.Equal(0, GameTime.Scale);
        Assert.Equal("TutoRespawn1", SceneParts.Get<DialogueMB>().LeftDialogTextField.Key);
        Assert.DoesNotContain("fell", SceneParts.Get<DialogueMB>().LeftDialogTextField.Text);
        Assert.True(speed.SpeedBG.IsActiveInHierarchy);
        Assert.Equal("0", speed.SpeedKPH.Text);
    }

    /// <summary>
    /// The car that ran on into the first bend, then shuffled along its barrier, stored its poses there facing the
    /// outer wall; each press of R put it back facing the wall again, where the race goes on to the left.
    /// </summary>
    [Fact]
    public void RescuedAtTheFirstBendTheCarFacesTheWayTheRaceGoesOn()
    {
        using var game = GameDriver.InFirstRace();
        var car = HoldTheAcceleratorFromTheStart(game);
        game.Release(Key.W);
        game.Run(1);
        var body = car.VehicleRigidbody!.Transform;
        // Where the bend begins, then along its outer wall: the road turns from +x to +z round the corner at (36, -36).
        foreach (var (x, z) in new[] { (31f, -36f), (39.5f, -36f), (39.5f, -31f) })
        {
            body.SetPose(new Vector3(x, 3, z), Quaternion.LookRotation(Vector3.Right));
            game.Run(1.5f);
        }

        for (var press = 0; press < 2; press++)
        {
            game.Tap(Key.R);
            game.Run(0.5f);
            var heading = Vector3.Normalize(car.GetVehicleForwardDirection() with { Y = 0 });
            output.WriteLine($"put back at {car.GetCurrentPosition()}, facing {heading}");
            Assert.True(Vector3.Dot(heading, Vector3.Forward) > 0.7f, $"facing {heading}");
            game.Run(1.5f);
        }
    }

    /// <summary>
    /// A car driven nose first into the outer wall of the first straight, then steered away with the accelerator still
    /// held, scrapes along the wall and turns away from it. Its front wheel by the wall, lightly loaded, spun on the spot
    /// and kept its full side grip, which held the nose to the wall for as long as the child held on.
    /// </summary>
    [Theory]
    [InlineData(60f, 12f)]
    [InlineData(70f, 20f)]
    public void ACarDrivenIntoTheWallAtASlantTurnsAwayWhenSteeredAway(float slant, float along)
    {
        using var game = GameDriver.InARaceUnderWay();
        var (car, body) = ThePlayersCarSettled(game);
        // The wall faces the road at z -44.75; the car is set down with its nose just short of it.
        var (sin, cos) = MathF.SinCos(slant * Scalar.DegreesToRadians);
        var z = -44.75f + 1.95f * sin + 0.9f * cos + 0.3f;
        body.SetPose(new Vector3(along, 2.8f, z), Quaternion.LookRotation(new Vector3(cos, 0, -sin)));
        game.Run(0.5f);
        game.Hold(Key.W);
        game.Run(1);
        var pushedIn = car.GetCurrentPosition();

        game.Hold(Key.A);
        game.WaitUntil(
            () => car.GetVehicleForwardDirection().Z >= 0 || Vector3.Distance(car.GetCurrentPosition(), pushedIn) > 3,
            seconds: 3
        );
    }

    [Fact]
    public void ACarDownInTheSunkenMiddleIsPutBackOnTheRoad()
    {
        // The square track's road stands higher than its middle: a car that drops in cannot climb out, and the poses it
        // stored along the foot of the kerb, within reach of the road, put it back down there again and again.
        using var game = GameDriver.InARaceUnderWay();
        var (car, body) = ThePlayersCarSettled(game);
        var road = RaceManager.Instance.TrackPoints;
        for (var x = -20f; x <= 20; x += 3.5f)
        {
            // Along the first straight, just inside the inner kerb.
            body.SetPose(new Vector3(x, 2, -26.5f), Quaternion.LookRotation(Vector3.Right));
            game.Run(1.5f);
        }
        var pit = car.GetCurrentPosition();
        Assert.True(
            road.Min(point => Vector3.Distance(point.MiddlePosition, pit)) < TestDataMB.Instance.RespawnMaxDistance
        );
        Assert.False(IsOnTheRoad(pit), $"the car at {pit} should be down in the middle");

        // The first press brings it back up, and the next one keeps it there.
        for (var press = 0; press < 2; press++)
        {
            game.Tap(Key.R);
            game.Run(2);
            Assert.True(
                IsOnTheRoad(car.GetCurrentPosition()),
                $"the car at {car.GetCurrentPosition()} should be back on the road"
            );
        }

        bool IsOnTheRoad(Vector3 position) =>
            road.Exists(point =>
                new Vector2(point.MiddlePosition.X - position.X, point.MiddlePosition.Z - position.Z).Length()
                    <= point.HalfWidth
                && position.Y > point.MiddlePosition.Y
            );
    }

    /// <summary>
    /// A car that drops into the square track's sunken middle from the first straight and drives across it towards the
    /// far corner goes back to the straight where it left the road. Its poses down there pushed out those of the road,
    /// and it was put on the road nearest to where it had got to, a corner or two further on: laps cut across the
    /// middle this way took half the time.
    /// </summary>
    [Fact]
    public void ACarThatCrossedTheSunkenMiddleGoesBackToWhereItLeftTheRoad()
    {
        using var game = GameDriver.InARaceUnderWay();
        var (car, body) = ThePlayersCarSettled(game);
        for (var x = -20f; x <= -8; x += 3)
        {
            body.SetPose(new Vector3(x, 2.8f, -36), Quaternion.LookRotation(Vector3.Right));
            game.Run(1);
        }
        // Down in the middle, along its floor towards the north-east, past the east side's gate.
        for (var step = 0; step <= 12; step++)
        {
            var at = Vector3.Lerp(new Vector3(-6, 1.2f, -22), new Vector3(22, 1.2f, 22), step / 12f);
            body.SetPose(at, Quaternion.LookRotation(Vector3.Normalize(new Vector3(1, 0, 1))));
            game.Run(1);
        }

        game.Tap(Key.R);
        game.Run(2);

        var back = car.GetCurrentPosition();
        Assert.True(back.Y > 2 && back.Z < -27.25f && back.X < 0, $"the car at {back} should be on the first straight");
    }

    /// <summary>
    /// On the inside of the first bend a car that rolled over the inner kerb lies on its roof hanging over the sunken
    /// middle: stood up where it lay, it dropped onto the grass below, where it could not climb back to the road.
    /// </summary>
    [Fact]
    public void OverturnedOverTheInnerKerbOfABendTheCarIsPutBackOnTheRoad()
    {
        using var game = GameDriver.InARaceUnderWay();
        var (car, body) = ThePlayersCarSettled(game);
        body.SetPose(new Vector3(25.6f, 3, -26), Quaternion.CreateFromYawPitchRoll(0, 0, MathF.PI));
        game.Run(0.5f);
        Assert.True(car.IsUpsideDown(), $"the car at {car.GetCurrentPosition()} should lie on its roof");

        game.Tap(Key.R);
        game.Run(3);

        // The road stands at 2, the sunken middle at 0.4.
        var at = car.GetCurrentPosition();
        Assert.True(car.IsUpsideUp(0.9f) && at.Y > 2.5f, $"the car at {at} fell off the edge");
    }

    [Fact]
    public void ACarDownInTheGapOfAJumpIsPutBackWhereItCanGoOn()
    {
        // Between the first jump's ramps, whose walls stand at x 10 and 15.5, a car that fell short goes back and forth
        // to get out, and every pose that it stores down there is off the road.
        using var game = GameDriver.InARaceOn(Constants.TwoRampsTrack, AIDifficulty.Easy);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!.Transform;
        for (var z = -47f; z <= -33; z += 2)
        {
            foreach (var x in new[] { 13.5f, 11.7f })
            {
                body.SetPose(new Vector3(x, 1.3f, z), Quaternion.LookRotation(Vector3.Right));
                game.Run(1);
            }
        }
        body.SetPose(new Vector3(11.7f, 1.3f, -40), Quaternion.LookRotation(Vector3.Right));
        game.Run(1.5f);

        // Nearer the take-off than the landing, the player asks to go back and drives on at once.
        game.Tap(Key.R);
        game.Run(0.2f);
        var putBack = car.GetCurrentPosition();
        game.Hold(Key.W);
        game.Run(4);

        // Past the landing ramp, whose foot is at x 27.5.
        output.WriteLine($"put back at {putBack}, then at {car.GetCurrentPosition()}");
        Assert.InRange(car.GetCurrentPosition().X, 27.5f, 200);
    }

    /// <summary>
    /// On the last straight the start line's inner post stands on the road's inner edge. A car that tipped over beside
    /// its foot was stood up there facing it, and could not drive on until reversed; one on its tail just short of the
    /// line was stood up with its nose in it, and the rescue counted the lap that it had not finished.
    /// </summary>
    [Theory]
    // On its side beside the post's foot, left to settle.
    [InlineData(-3.4f, -29.4f, 0f, 90f, 2f)]
    // On its tail, a little more than a car's length short of the line, put back at once.
    [InlineData(-2.1f, -36f, 90f, 0f, 0f)]
    public void RescuedJustShortOfTheStartLineTheCarDrivesOnAndEndsItsLapAcrossTheLine(
        float x,
        float z,
        float pitch,
        float roll,
        float settle
    )
    {
        using var game = GameDriver.InARaceUnderWay();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var crosser = car.RaceCheckpointsCrosser!;
        var body = car.VehicleRigidbody!.Transform;
        // Through the three checkpoints, so that the line ends the lap, then onto the last straight.
        foreach (var (px, pz, way) in new[] { (36f, 0f, 0f), (0f, 36f, 270f), (-36f, 0f, 180f), (-20f, -36f, 90f) })
        {
            body.SetPose(new Vector3(px, 3, pz), Turned(way, 0, 0));
            game.Run(1.5f);
        }
        Assert.Equal((1, 0), (crosser.LapIndex, crosser.TargetedCheckpointIndex));
        body.SetPose(new Vector3(x, 3.5f, z), Turned(90, pitch, roll));
        game.Run(settle);
        Assert.Equal(1, crosser.LapIndex);

        game.Tap(Key.R);
        game.Run(1.5f);
        output.WriteLine($"put back at {car.GetCurrentPosition()}, facing {car.GetVehicleForwardDirection()}");
        Assert.True(car.IsUpsideUp(0.9f));
        Assert.Equal(1, crosser.LapIndex);
        game.Hold(Key.W);
        game.Run(3);
        game.Release(Key.W);

        output.WriteLine($"then at {car.GetCurrentPosition()}");
        Assert.InRange(car.GetCurrentPosition().X, 5, 100);
        Assert.Equal(2, crosser.LapIndex);

        static Quaternion Turned(float yaw, float pitch, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.DegreesToRadians,
                pitch * Scalar.DegreesToRadians,
                roll * Scalar.DegreesToRadians
            );
    }

    /// <summary>
    /// A racer whose body has been taken away, with what it carries or without, while a piece lies on the track: the
    /// pieces are pushed on at each step without a word, where asking the bare racer whether it broke apart told of a
    /// top element with nothing under it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARacerLeftWithoutItsBodyPushesNoPieceAndTellsOfNothing(bool withItsTop)
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(0.5f);
        var racer = RaceVehiclesManager.Instance.Vehicles.First(vehicle => vehicle.IsAI);
        var top = racer.VehicleTopElement!;
        var piece = game.Build.Cube(racer.GetCurrentPosition() + new Vector3(0, 3, 0));
        RaceManager.Instance.DestroyedElementsManager.AddGarbageElement(piece);

        if (withItsTop)
            top.SetElementAsRemovedAndRemoveHisChildren();
        else
            top.GetActiveChildren().ForEach(part => part.SetElementAsRemovedAndRemoveHisChildren());
        game.Run(0.5f);

        Assert.True(RaceManager.Instance.IsRacing);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Across the ground: a piece that falls off the edge of the world gathers speed from its fall alone.</summary>
    private static float FastestOf(List<GeneratedElement> pieces) =>
        pieces
            .Where(piece => !piece.isRemoved)
            .Select(piece =>
                piece.Rigidbody?.Velocity is { } velocity ? new Vector2(velocity.X, velocity.Z).Length() : 0
            )
            .DefaultIfEmpty()
            .Max();

    /// <summary>
    /// Just after a respawn a car goes through the others: one put down on it is moved off it, across the road and
    /// not along it, while a respawned car with nobody near stays where it was put.
    /// </summary>
    [Fact]
    public void ARacerLyingOnARespawnedCarIsMovedOffItAcrossTheRoad()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        game.Tap(Key.R);
        game.WaitUntil(() => car.RespawnManager.IsInvisible, seconds: 3);
        var spot = car.GetCurrentPosition();
        RespawnMergePreventor.PushAwayTooNearVehicle(car, [car]);
        Assert.Equal(spot, car.GetCurrentPosition());

        var other = RaceVehiclesManager.Instance.GetVehicleAtIndex(1)!;
        other.VehicleTopElement!.GameObject1.Transform.Position = spot;
        var across = (car.NearestTrackPoint!.RightDirection with { Y = 0 }).Normalized;
        RespawnMergePreventor.KeepVehiclesAwayFromEachOthers();

        var apart = other.GetCurrentPosition() - car.GetCurrentPosition();
        Assert.InRange(apart.Length(), 0.19f, 0.21f);
        Assert.True(Vector3.Dot(apart.Normalized, across) > 0.99f, $"moved apart along {apart}, across is {across}");
    }

    /// <summary>Through the tutorial's greeting to the start, the accelerator held until the race runs.</summary>
    private static VehicleManager HoldTheAcceleratorFromTheStart(GameDriver game)
    {
        var dialogue = SceneParts.Get<DialogueMB>();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(dialogue.ContinueButton);
        game.WaitUntil(dialogue.IsContinueButtonVisible, seconds: 7);
        game.Click(dialogue.ContinueButton);
        game.Run(1.1f);
        game.Hold(Key.W);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        return RaceVehiclesManager.Instance.Player1VehicleManager!;
    }

    /// <summary>The first player's car, and where its body is, once the race has run a few seconds.</summary>
    private static (VehicleManager Car, Transform Body) ThePlayersCarSettled(GameDriver game)
    {
        game.Run(3);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        return (car, car.VehicleRigidbody!.Transform);
    }
}
