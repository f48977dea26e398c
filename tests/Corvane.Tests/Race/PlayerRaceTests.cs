namespace Corvane.Tests.Race;

/// <summary>
/// Whole races driven by player 1 with the keys, as a child drives: the arrows held or let go, steering to a point a
/// little ahead on the race's line and easing off before the bends.
/// </summary>
public sealed class PlayerRaceTests(ITestOutputHelper output)
{
    /// <summary>Seconds of race by which a careful player has done the three laps of any shipped track.</summary>
    private const float FinishBound = 420;

    /// <summary>The square track's kerbs, along the inner edge of its road.</summary>
    private const float KerbWidth = 0.8f;
    private const float KerbHeight = 0.3f;

    /// <summary>Seconds between two looks at the road, about as often as a child moves a finger.</summary>
    private const float LookInterval = 0.05f;

    /// <summary>Where the first jump's landing ramp meets the road again, along x.</summary>
    private const float LandingRampFoot = 27.5f;

    /// <summary>
    /// The seed of these races, set here: the computer's racers and every draw after them follow from it, so a change
    /// in how many draws the set-up takes brings another race, with other racers in the player's way. Any seed gives a
    /// race in traffic; none is to be chosen for keeping the player's car out of it.
    /// </summary>
    private const int RaceSeed = 2;

    public static TheoryData<string> ShippedTracks => new(RaceTracksIdentifiersManager.OrderedTracks);

    [Theory]
    [MemberData(nameof(ShippedTracks))]
    public void ThePlayersCarDrivenWithTheKeysFinishesThreeLapsOnItsWheels(string track)
    {
        using var game = GameDriver.InARaceOn(track, AIDifficulty.Intermediate, RaceSeed);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;

        // Held on the grid through the count-down, with gravity on for its last two seconds, the car stands still at GO.
        Assert.InRange(car.Velocity.Length(), 0, 1);

        var driver = new KeyboardDriver(game, car);
        var (mostRoll, rollOvers, wasRolledOver) = (0f, 0, false);
        game.WaitUntil(
            () =>
            {
                driver.Look();
                game.Run(LookInterval);
                var roll = RollDegrees(car);
                mostRoll = Math.Max(mostRoll, car.IsInTheAir ? 0 : roll);
                var isRolledOver = car.IsUpsideDown();
                rollOvers += isRolledOver && !wasRolledOver ? 1 : 0;
                wasRolledOver = isRolledOver;
                return car.IsRacerOver;
            },
            seconds: FinishBound
        );
        driver.LetGo();

        var race = car.RaceCheckpointsCrosser!.EndOfRaceData;
        output.WriteLine(
            $"{track}: {car.VehicleModelName} {race.RaceDuration:0.0} s, place {race.Ranking}, most roll {mostRoll:0} degrees, {rollOvers} roll-overs, {driver.Rescues} rescues"
        );
        Assert.Equal(0, rollOvers);
    }

    /// <summary>The side of the road and the speed at which the player's car meets the square track's kerb.</summary>
    [Theory]
    [InlineData(KerbSide.Inner, 20)]
    [InlineData(KerbSide.Inner, 30)]
    [InlineData(KerbSide.Inner, 40)]
    [InlineData(KerbSide.Outer, 20)]
    [InlineData(KerbSide.Outer, 30)]
    [InlineData(KerbSide.Outer, 40)]
    public void ThePlayersCarMeetsTheKerbAtKartSpeedsAndStaysOnItsWheels(KerbSide side, float speed)
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!;

        // Along the far straight, away from the other racers, turned towards one side of the road.
        var line = RaceManager.Instance.TrackPoints;
        var point = line[line.Count / 2 - 4];
        var along = (line[line.Count / 2 - 3].MiddlePosition - point.MiddlePosition) with { Y = 0 };
        var heading =
            Quaternion.CreateFromAxisAngle(Vector3.Up, (side == KerbSide.Inner ? 1 : -1) * 0.6f)
            * Quaternion.LookRotation(Vector3.Normalize(along));
        // At the height at which it stood on the grid, which is as high as the road.
        body.Transform.SetPose(point.MiddlePosition with { Y = body.Transform.Position.Y + 0.05f }, heading);
        body.Velocity = heading * Vector3.Forward * (speed / CarControllerMB.MetresPerSecondToKph);
        body.AngularVelocity = Vector3.Zero;
        var mostRoll = MostRollDrivingOn(game, car, looks: 60);

        output.WriteLine($"{side} kerb at {speed} km/h: most roll {mostRoll:0} degrees");
        Assert.False(car.IsUpsideDown());
        Assert.InRange(mostRoll, 0, 30);
    }

    /// <summary>The player's car rides along the inner kerb of the square track's far straight, two wheels on it.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(80)]
    public void ThePlayersCarRidesAlongTheKerbAtRacingSpeedsOnItsWheels(float speed)
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!;

        // Past the far straight's gate, whose post stands on the kerb, the left wheels over the middle of the kerb.
        var line = RaceManager.Instance.TrackPoints;
        var point = line[line.Count / 2 + 2];
        var along = Vector3.Normalize((line[line.Count / 2 + 3].MiddlePosition - point.MiddlePosition) with { Y = 0 });
        var kerbEdge = KerbEdgeLeftOf(point.MiddlePosition, along);
        var leftWheel = car.WheelsManager.Wheels.Min(wheel => wheel.GetLocalWheelPosition().X);
        var onTheKerb = kerbEdge + Vector3.Cross(along, Vector3.Up) * (KerbWidth / 2 + leftWheel);
        body.Transform.SetPose(
            onTheKerb with
            {
                Y = body.Transform.Position.Y + KerbHeight + 0.05f,
            },
            Quaternion.LookRotation(along)
        );
        body.Velocity = along * (speed / CarControllerMB.MetresPerSecondToKph);
        body.AngularVelocity = Vector3.Zero;
        var mostRoll = MostRollDrivingOn(game, car, looks: 24);

        output.WriteLine($"along the kerb at {speed} km/h: most roll {mostRoll:0} degrees");
        Assert.False(car.IsUpsideDown());
        Assert.InRange(mostRoll, 0, 30);
    }

    /// <summary>
    /// Another racer drives into the side of the player's standing car. The banana car's wheels stand out beyond its
    /// body, over the other car's bonnet: they meet it with the body, rather than climbing onto it and rolling the car.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    public void ThePlayersCarPushedSidewaysByAnotherRacerStaysOnItsWheels(float speed)
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var other = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle != car);
        other.AIVehicle!.AutoDriveBrain.Pause();

        // Across the far straight, the other racer's nose pointed at the middle of the player's left side.
        var line = RaceManager.Instance.TrackPoints;
        var point = line[line.Count / 2 + 1];
        var along = Vector3.Normalize((line[line.Count / 2 + 2].MiddlePosition - point.MiddlePosition) with { Y = 0 });
        var across = Vector3.Cross(along, Vector3.Up);
        var (body, pusher) = (car.VehicleRigidbody!, other.VehicleRigidbody!);
        body.Transform.SetPose(
            point.MiddlePosition with
            {
                Y = body.Transform.Position.Y + 0.05f,
            },
            Quaternion.LookRotation(along)
        );
        pusher.Transform.SetPose(
            (point.MiddlePosition - across * 4.5f) with
            {
                Y = pusher.Transform.Position.Y + 0.05f,
            },
            Quaternion.LookRotation(across)
        );
        body.Velocity = body.AngularVelocity = pusher.AngularVelocity = Vector3.Zero;
        pusher.Velocity = across * (speed / CarControllerMB.MetresPerSecondToKph);
        var mostRoll = 0f;
        for (var look = 0; look < 50; look++)
        {
            other.SetVerticalInput(0.3f);
            other.ResetHorizontalInput();
            game.Run(LookInterval);
            mostRoll = Math.Max(mostRoll, RollDegrees(car));
        }

        output.WriteLine($"pushed sideways at {speed} km/h: most roll {mostRoll:0} degrees");
        Assert.False(car.IsUpsideDown());
        Assert.InRange(mostRoll, 0, 30);
    }

    /// <summary>
    /// A computer racer drives alongside the player's car, on its right and on the far side of it from the racing line,
    /// and moves its aim aside from the player's car: it keeps its own side of the road. It aimed beside the racing
    /// line, which lay across the player's car, and swerved into its side.
    /// </summary>
    [Fact]
    public void AComputerRacerAlongsideThePlayersCarKeepsItsSideOfTheRoad()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        var (car, other, point, clear) = SideBySide(gap: 0.4f, speed: 40);
        var (body, racer) = (car.VehicleRigidbody!, other.VehicleRigidbody!);
        var leastGap = float.MaxValue;
        game.Hold(Key.Up);
        for (var look = 0; look < 24; look++)
        {
            game.Run(LookInterval);
            leastGap = Math.Min(
                leastGap,
                Vector3.Dot(racer.Transform.Position - body.Transform.Position, point.RightDirection)
            );
        }
        game.Release(Key.Up);

        output.WriteLine($"{clear:0.00} m between the cars' middles when they touch, {leastGap:0.00} m at the least");
        Assert.InRange(leastGap, clear, 10);
        Assert.False(car.IsUpsideDown());
    }

    /// <summary>
    /// A gate narrower than the room that two racers need beside each other gives its points a half width below nought
    /// (one 2.5 wide gives −3.75): a racer alongside another there was kept to a side of the road between the two ends
    /// of a reversed span, and the race stopped.
    /// </summary>
    [Fact]
    public void AComputerRacerAlongsideThePlayersCarPassesAGateTooNarrowForTwo()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        foreach (var point in RaceManager.Instance.TrackPoints)
            point.HalfWidth = -3.75f;
        var (car, _, _, _) = SideBySide(gap: 0.4f, speed: 40);
        game.Hold(Key.Up);
        game.Run(24 * LookInterval);
        game.Release(Key.Up);
        Assert.False(car.IsUpsideDown());
    }

    /// <summary>
    /// The player's car and a computer racer drive side by side on the way to the far straight, a metre apart, and the
    /// player steers into the racer, which drives on. The racer's rounded floor reaches below the banana car's axle
    /// there: the front tyre took the side of that floor for ground, and its spring threw the car sideways off the racer
    /// and over onto its roof.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    public void ThePlayersCarSteeredIntoARacerDrivingAlongsideStaysOnItsWheels(float speed)
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(1);
        var (car, other, _, _) = SideBySide(gap: 1, speed);
        var mostRoll = 0f;
        game.Hold(Key.Up);
        game.Hold(Key.Right);
        for (var look = 0; look < 60; look++)
        {
            game.Run(LookInterval);
            mostRoll = Math.Max(mostRoll, RollDegrees(car));
        }
        game.Release(Key.Right);
        game.Release(Key.Up);

        output.WriteLine($"steered into {other.VehicleModelName} at {speed} km/h: most roll {mostRoll:0} degrees");
        Assert.False(car.IsUpsideDown());
        Assert.InRange(mostRoll, 0, 45);
    }

    /// <summary>
    /// Puts the player's car and the first computer racer side by side on the way to the far straight, both at the
    /// given speed, the racer on the player's right with the given gap between their sides, and the racing line on the
    /// player's left. Each looks for itself on the line near its last place, so each is told where it is now.
    /// </summary>
    private static (VehicleManager Car, VehicleManager Other, TrackPoint Point, float Touching) SideBySide(
        float gap,
        float speed
    )
    {
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var other = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle != car);
        var line = RaceManager.Instance.TrackPoints;
        var point = line[line.Count / 2 - 16];
        var along = Vector3.Normalize((line[line.Count / 2 - 15].MiddlePosition - point.MiddlePosition) with { Y = 0 });
        var aside = point.GetNextTrackPoint(7);
        var racingLine = Vector3.Dot(aside.InCurvePosition - aside.MiddlePosition, aside.RightDirection);
        var touching = (car.VehicleSize.X + other.VehicleSize.X) / 2;
        Place(car.VehicleRigidbody!, racingLine + 3);
        Place(other.VehicleRigidbody!, racingLine + 3 + touching + gap);
        car.NearestWaypointIndex = other.NearestWaypointIndex = point.Index;
        return (car, other, point, touching);

        void Place(RigidBody vehicle, float right)
        {
            vehicle.Transform.SetPose(
                (point.MiddlePosition + point.RightDirection * right) with
                {
                    Y = vehicle.Transform.Position.Y + 0.05f,
                },
                Quaternion.LookRotation(along)
            );
            vehicle.Velocity = along * (speed / CarControllerMB.MetresPerSecondToKph);
            vehicle.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>
    /// The player steers into the barrier on the outside of the road and stays there, upright, nose to the barrier, as a
    /// child who has lost the way does; R takes the car back along the road, not to a pose stored against the barrier.
    /// </summary>
    [Fact]
    public void RescuingACarStuckUprightAgainstTheBarrierTakesItBackAlongTheRoad()
    {
        using var game = GameDriver.InARaceUnderWay();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        game.Hold(Key.Up);
        game.Run(1.5f);
        game.Hold(Key.Right);
        game.WaitUntil(() => car.Speed < 1, seconds: 10);
        game.Release(Key.Right);
        game.Run(2);
        game.Release(Key.Up);
        game.Run(1);
        var stuck = car.GetCurrentPosition();

        game.Tap(Key.R);
        game.Run(2);

        var moved = Vector3.Distance(car.GetCurrentPosition() with { Y = 0 }, stuck with { Y = 0 });
        output.WriteLine($"stuck at {stuck}, put back {moved:0.0} m away at {car.GetCurrentPosition()}");
        Assert.False(car.IsUpsideDown());
        Assert.InRange(moved, 3, 40);
    }

    /// <summary>
    /// The player's car deleted with the eraser in the middle of the race fades away, and R meanwhile, or its fall
    /// under the world, has nothing to put back: it did all the rest of the rescue on the fading car and reported
    /// that its parts could not be found.
    /// </summary>
    [Fact]
    public void RPressedForACarDeletedInTheRaceLeavesItToGo()
    {
        using var game = GameDriver.InARaceUnderWay();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        game.Run(2);
        ToolModeSelector.Instance.SetMode(ToolModeType.Delete);
        game.Run(0.5f);
        game.Click(car.VehicleTopElement!);
        game.Run(0.2f);
        Assert.True(car.VehicleTopElement!.IsDoomed);
        var fading = car.GetCurrentPosition();

        game.Tap(Key.R);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, car.RespawnManager.RespawnCount);
        Assert.InRange(Vector3.Distance(fading, car.GetCurrentPosition()), 0, 0.05f);
    }

    /// <summary>
    /// The kart lies on its side on the sand, its wheels against the side of a ramp where the ramp stands a little
    /// lower than the kart is wide. One press of R stands it on its wheels beside the ramp, where it can drive on: stood
    /// up where it lay, one side came down on the ramp's edge and it tipped back against the side.
    /// </summary>
    [Theory]
    [InlineData(4.5f)]
    [InlineData(24)]
    public void OnePressOfRStandsAKartLyingAgainstTheSideOfARampOnItsWheels(float alongTheRamp)
    {
        using var game = GameDriver.InARaceOn(Constants.TwoRampsTrack, AIDifficulty.Advanced, vehicle: "V_Kart");
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!.Transform;
        Assert.Equal("V_Kart", car.VehicleTopElement!.ModelName);
        game.Run(2);
        // Heading along the ramps' left side, which stands at z = -31.25, and rolled onto that side.
        body.SetPose(
            new Vector3(alongTheRamp, 1.2f, -30.75f),
            Quaternion.LookRotation(Vector3.Right) * Quaternion.FromEuler(0, 0, 70)
        );
        car.StopRigidBody();
        game.Run(3);
        Assert.True(car.IsUpsideDown());

        OnePressOfRStandsItOnItsWheels(game, car, within: 2);
    }

    /// <summary>
    /// The car crashed into the square track's first corner and fell against the walls there: on its side with its
    /// wheels to one wall and its tail in the other, or on its roof, leaning on both. One press of R stands it on its
    /// wheels in the corner, where it can drive on: stood up where it lay, its tail came down in the wall and the car
    /// was thrown up onto it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    public void OnePressOfRStandsACarFallenIntoACornerOnItsWheels(float lean)
    {
        using var game = GameDriver.InARaceUnderWay();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!.Transform;
        game.Run(2);
        // Stood on its tail in the corner, its belly to the far wall, and let fall there.
        var inner = new Vector3(44.75f, 2, -44.75f);
        body.SetPose(
            inner + new Vector3(-(car.VehicleSize.Y / 2 + 0.3f), car.VehicleSize.Z / 2 + 0.3f, 0),
            Quaternion.LookRotation(Vector3.Right) * Quaternion.FromEuler(lean - 90, 0, 0)
        );
        car.StopRigidBody();
        game.Run(3);
        var lying = car.GetCurrentPosition();
        Assert.True(car.IsUpsideDown() && Vector3.Distance(lying with { Y = 0 }, inner with { Y = 0 }) < 3);

        OnePressOfRStandsItOnItsWheels(game, car, within: 3);
    }

    // The car stands on its wheels after one press of R, no further across the ground than given from where it lay.
    private void OnePressOfRStandsItOnItsWheels(GameDriver game, VehicleManager car, float within)
    {
        var lying = car.GetCurrentPosition();
        game.Tap(Key.R);
        game.Run(3);

        var moved = Vector3.Distance(car.GetCurrentPosition() with { Y = 0 }, lying with { Y = 0 });
        output.WriteLine($"lying at {lying}, stood at {car.GetCurrentPosition()}, up {car.GetVehicleUpDirection()}");
        Assert.True(car.IsUpsideUp(0.95f) && car.CarControllerMB!.Are3WheelsGrounded());
        Assert.InRange(moved, 0, within);
    }

    /// <summary>
    /// The car stands on its nose, or reared up on its tail, across the road, leaning a hair backwards against the way
    /// the race goes. One press of R stands it on its wheels facing along the road: turned to what little its forward
    /// showed across the ground, it faced wherever that lean happened to point, here back the way it came.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void OnePressOfRStandsACarOnItsNoseOrTailFacingAlongTheRoad(float nose)
    {
        using var game = GameDriver.InARaceUnderWay();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!.Transform;
        game.Run(2);
        var line = RaceManager.Instance.TrackPoints;
        var point = line[line.Count / 2];
        var road = Vector3.Normalize(point.TrackDirection with { Y = 0 });
        body.SetPose(
            point.MiddlePosition + Vector3.Up * (car.VehicleSize.Z / 2 + 0.05f),
            Quaternion.LookRotation(Vector3.Up * nose - road * 0.03f, Vector3.Cross(Vector3.Up, road))
        );
        car.StopRigidBody();

        game.Tap(Key.R);
        game.Run(2);

        var heading = car.GetVehicleForwardDirection() with { Y = 0 };
        var off =
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(heading), road), -1, 1)) * Scalar.RadiansToDegrees;
        output.WriteLine($"road {road}, heading {heading}, {off:0} degrees off, up {car.GetVehicleUpDirection()}");
        Assert.Equal(1, car.RespawnManager.RespawnCount);
        Assert.True(car.IsUpsideUp(0.95f), $"the car stands with its top to {car.GetVehicleUpDirection()}");
        Assert.InRange(off, 0, 20);
    }

    /// <summary>
    /// The player's car went up the first jump's take-off ramp too slowly to fly, stalled at its top and tipped nose
    /// first into the gap, between x 10 and 15.5; or it rolled over on the ramp and lies there on its side. Its last
    /// poses were stored up the ramp, from its foot at x -3 to the top at x 8.75. R puts it back where the run-up begins,
    /// not at rest on the ramp, from where it could only tip in again, and from there, held flat out, it flies over the
    /// gap. Stood up where it lay on the ramp, and driven on at once, it went off the top too slowly and fell in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RescuingACarThatTippedIntoAJumpsGapOrOntoItsSideOnTheRampPutsItBackBeforeTheRunUp(bool onTheRamp)
    {
        using var game = GameDriver.InARaceOn(Constants.TwoRampsTrack, AIDifficulty.Intermediate, RaceSeed);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var body = car.VehicleRigidbody!;
        game.Run(3);
        // The computer's racers wait well aside, so that none of them knocks the car about at the jump.
        foreach (var other in RaceVehiclesManager.Instance.GetPlayingVehicles().Where(vehicle => vehicle != car))
        {
            other.AIVehicle!.AutoDriveBrain.Pause();
            other.VehicleRigidbody!.Transform.Position += new Vector3(0, 0, 60);
            other.StopRigidBody();
        }
        var facing = Quaternion.LookRotation(Vector3.Right);
        foreach (var x in new[] { -9f, 1, 3.5f, 6, 8.3f })
        {
            body.Transform.SetPose(new Vector3(x, 1.2f + 0.22f * Math.Max(0, x + 1.4f), -40), facing);
            car.RespawnManager.StoreRespawnData();
        }
        if (onTheRamp)
            body.Transform.SetPose(new Vector3(7, 3.45f, -40), facing * Quaternion.FromEuler(0, 0, -100));
        else
            body.Transform.SetPose(new Vector3(11.5f, 1.5f, -40), facing * Quaternion.FromEuler(60, 0, 0));
        car.StopRigidBody();
        game.Run(2);
        var fallen = car.GetCurrentPosition();
        if (onTheRamp)
            Assert.True(
                fallen is { X: > -3 and < 8.75f } && car.IsUpsideDown(),
                $"the car at {fallen} is not lying on the ramp"
            );
        else
            Assert.True(fallen is { X: > 9.5f and < 15.5f, Y: < 2.5f }, $"the car at {fallen} is not in the gap");

        game.Tap(Key.R);
        game.Run(0.5f);
        var putBack = car.GetCurrentPosition();
        game.Run(2.5f);
        var rested = car.GetCurrentPosition();
        var driver = new KeyboardDriver(game, car) { IsFlatOut = true };
        game.WaitUntil(
            () =>
            {
                driver.Look();
                game.Run(LookInterval);
                return car.GetCurrentPosition().X > LandingRampFoot;
            },
            seconds: 15
        );
        driver.LetGo();

        output.WriteLine(
            $"fallen at {fallen}, put back at {putBack}, resting at {rested}, then at {car.GetCurrentPosition()}"
        );
        Assert.InRange(putBack.X, -12, -3);
        Assert.True(rested is { X: < -3 } && car.IsUpsideUp(0.9f), $"the car put back rests at {rested}");
        Assert.Equal(0, driver.Rescues);
    }

    /// <summary>
    /// The car that every new player has, from player 1's place at the back of the grid with the accelerator held from
    /// GO and steered only to keep to the road, flies over the first jump's gap, between x 10 and 15.5, and past the
    /// landing ramp's foot. What comes after is the computer's racers' traffic, not the jump's.
    /// </summary>
    [Fact]
    public void TheStarterCarHeldFlatOutFromTheGridClearsTheFirstJump()
    {
        using var game = GameDriver.InARaceOn(Constants.TwoRampsTrack, AIDifficulty.Intermediate, RaceSeed);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        Assert.Equal(RaceDefaultData.GetDefaultModelName(RaceSelectedModelType.Vehicle), car.VehicleModelName);
        var takeOff = RaceManager.Instance.TrackPoints.First(point => point.IsNearJumpTakeOff).MiddlePosition;
        var driver = new KeyboardDriver(game, car) { IsFlatOut = true };
        var (speedAtTakeOff, wasInTheGap) = (0f, false);
        game.WaitUntil(
            () =>
            {
                driver.Look();
                game.Run(LookInterval);
                var position = car.GetCurrentPosition();
                if (speedAtTakeOff == 0 && position.X > takeOff.X)
                    speedAtTakeOff = car.Speed;
                wasInTheGap |= position is { X: > 10 and < 15.5f, Y: < 2 };
                return position.X > LandingRampFoot;
            },
            seconds: 15
        );
        driver.LetGo();

        output.WriteLine($"{speedAtTakeOff:0} km/h at the take-off, then at {car.GetCurrentPosition()}");
        Assert.False(wasInTheGap);
        Assert.Equal(0, driver.Rescues + car.RespawnManager.RespawnCount);
    }

    /// <summary>Where the road's surface first steps up to the kerb, going left across it from a point.</summary>
    private static Vector3 KerbEdgeLeftOf(Vector3 middle, Vector3 along)
    {
        var left = Vector3.Cross(along, Vector3.Up);
        Assert.True(PhysicsWorld.Raycast(middle + Vector3.Up * 5, Vector3.Down, out var road, 10, hitTriggers: false));
        for (var step = 0; step < 200; step++)
        {
            var across = middle + left * (step * 0.05f);
            if (
                PhysicsWorld.Raycast(across + Vector3.Up * 5, Vector3.Down, out var hit, 10, hitTriggers: false)
                && hit.Point.Y > road.Point.Y + KerbHeight / 2
            )
                return across with { Y = road.Point.Y };
        }
        throw new InvalidOperationException("No kerb beside the road");
    }

    public enum KerbSide
    {
        Inner,
        Outer,
    }

    /// <summary>How far the car leans onto one side, whatever its slope along the road.</summary>
    /// <summary>The most roll seen while the car drives on with the accelerator held, looked at this many times.</summary>
    private static float MostRollDrivingOn(GameDriver game, VehicleManager car, int looks)
    {
        var mostRoll = 0f;
        game.Hold(Key.Up);
        for (var look = 0; look < looks; look++)
        {
            game.Run(LookInterval);
            mostRoll = Math.Max(mostRoll, RollDegrees(car));
        }
        game.Release(Key.Up);
        return mostRoll;
    }

    private static float RollDegrees(VehicleManager car) =>
        MathF.Asin(Math.Clamp(Math.Abs(car.GetVehicleRightDirection().Y), 0, 1)) * Scalar.RadiansToDegrees;

    /// <summary>Holds the arrow keys as a player would, from what can be seen of the road ahead.</summary>
    private sealed class KeyboardDriver(GameDriver game, VehicleManager car)
    {
        /// <summary>Points of the line between the car and the point it steers to.</summary>
        private const int SteerAhead = 4;

        /// <summary>Points of the line over which a coming bend is looked for.</summary>
        private const int BendAhead = 14;

        /// <summary>Metres and degrees off the heading within which a racer counts as right in front.</summary>
        private const float GiveWayDistance = 8;
        private const float GiveWayAngle = 30;

        /// <summary>Degrees off the aim within which the player holds neither arrow.</summary>
        private const float AimSlack = 4;

        private readonly List<TrackPoint> _line = RaceManager.Instance.TrackPoints;
        private readonly HashSet<Key> _held = [];
        private int _index = -1;
        private float _stillSince = GameTime.Now;

        public int Rescues { get; private set; }

        /// <summary>The accelerator held whatever comes, as a child drives.</summary>
        public bool IsFlatOut { get; init; }

        public void Look()
        {
            var position = car.GetCurrentPosition();
            _index = NearestPoint(position);
            var aim = AngleTo(_line[(_index + SteerAhead) % _line.Count].MiddlePosition - position);
            var steer =
                aim > AimSlack ? Key.Left
                : aim < -AimSlack ? Key.Right
                : Key.None;
            var allowed = Math.Min(BendSpeed(), SpeedBehindTheRacerAhead(position));
            var pedal =
                IsFlatOut || car.Speed < allowed ? Key.Up
                : car.Speed > allowed + 10 ? Key.Down
                : Key.None;
            Hold(steer, pedal);

            // Stuck, or lying on its side: the player asks to be put back, as the game suggests.
            _stillSince = car.Speed > 3 ? GameTime.Now : _stillSince;
            if (GameTime.Now - _stillSince > 3 || car.IsUpsideDown())
            {
                game.Tap(Key.R);
                (_stillSince, Rescues) = (GameTime.Now, Rescues + 1);
            }
        }

        public void LetGo() => Hold();

        /// <summary>No faster than a racer close in front, so as not to climb onto it.</summary>
        private float SpeedBehindTheRacerAhead(Vector3 position) =>
            RaceVehiclesManager
                .Instance.GetPlayingVehicles()
                .Where(other =>
                    other != car && Vector3.Distance(other.GetCurrentPosition(), position) < GiveWayDistance
                )
                .Where(other => Math.Abs(AngleTo(other.GetCurrentPosition() - position)) < GiveWayAngle)
                .Select(other => other.Speed - 5)
                .DefaultIfEmpty(float.MaxValue)
                .Min();

        /// <summary>Slower before a sharp bend; flat out on the straights.</summary>
        private float BendSpeed()
        {
            var heading = Direction(_index);
            var sharpest = 0f;
            for (var ahead = 1; ahead < BendAhead; ahead++)
                sharpest = Math.Max(sharpest, Math.Abs(Angle(heading, Direction(_index + ahead))));
            return sharpest switch
            {
                > 60 => 30,
                > 30 => 45,
                > 15 => 60,
                _ => 90,
            };
        }

        private Vector3 Direction(int index) =>
            _line[(index + 1) % _line.Count].MiddlePosition - _line[index % _line.Count].MiddlePosition;

        /// <summary>The nearest point along the line from the last one, so that a crossing or a bridge does not confuse it.</summary>
        private int NearestPoint(Vector3 position)
        {
            if (_index < 0 || Vector3.Distance(_line[_index].MiddlePosition, position) > 15)
                return _line.IndexOf(_line.MinBy(point => Vector3.DistanceSquared(point.MiddlePosition, position))!);
            return Enumerable
                .Range(_index - 5, 20)
                .Select(index => (index % _line.Count + _line.Count) % _line.Count)
                .MinBy(index => Vector3.DistanceSquared(_line[index].MiddlePosition, position));
        }

        /// <summary>Positive to the left, in degrees, across the ground.</summary>
        private float AngleTo(Vector3 offset) => Angle(car.GetVehicleForwardDirection(), offset);

        private static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(from.X * to.Z - from.Z * to.X, from.X * to.X + from.Z * to.Z) * Scalar.RadiansToDegrees;

        private void Hold(params Key[] keys)
        {
            var wanted = keys.Where(key => key != Key.None).ToHashSet();
            if (_held.Except(wanted).ToArray() is { Length: > 0 } released)
                game.Release(released);
            if (wanted.Except(_held).ToArray() is { Length: > 0 } pressed)
                game.Hold(pressed);
            _held.Clear();
            _held.UnionWith(wanted);
        }
    }
}
