using System.IO.Compression;
using EngineScreen = Corvane.Engine.Platform.Screen;

namespace Corvane.Tests.Race;

// Every race is recorded, written to its track's replay file when player 1 finishes, and played back.
public sealed class RaceReplayTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRacing();

    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static RaceReplayUIMB Replay => RaceReplayUIMB.Instance;
    private static List<VehicleManager> Racers => [.. RaceVehiclesManager.Instance.GetPlayingVehicles()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void FinishingARaceWritesItsReplayAndPlaysEveryRacerWhereItDrove()
    {
        StartRacing();
        game.Run(4);
        var driven = Racers.Select(racer => racer.PosesManager.GetPoses().ToList()).ToList();
        var path = ReplayPath();

        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());

        var file = RaceF.GetRootAsRaceF(CompressedBufferFile.Read(path));
        Assert.True(RaceF.RaceFBufferHasIdentifier(CompressedBufferFile.Read(path)));
        Assert.Equal(Racers.Count, file.PlayersLength);
        Assert.Equal(8, file.PlayersLength);
        Assert.Equal(ToolModeType.RaceReplay, game.Tool);
        // Half way through what was driven, every racer stands where its recording had it.
        var middle = driven[0][driven[0].Count / 2].Time;
        Replay.RaceProgressBar.Value = middle;
        for (var i = 0; i < Racers.Count; i++)
        {
            var expected = Racers[i].PosesManager.GetPosition(middle);
            Assert.True(Vector3.Distance(expected, Racers[i].VehicleTopElement!.GO1Position()) < 0.5f);
            Assert.NotEqual(Vector3.Zero, expected);
        }
        Assert.Equal(driven.Select(poses => poses.Count), Racers.Select(racer => racer.PosesManager.GetPoses().Count));
    }

    /// <summary>The replay shows no torn parts, so a racer broken apart at the finish drives it whole, not as a bare driver.</summary>
    [Fact]
    public void ARacerBrokenApartAtTheFinishIsWholeInTheReplay()
    {
        RaceConfigurationPreference.StoreUseDisjoint(true);
        StartRacing();
        game.Hold(Key.W);
        game.Run(4);
        var crash = Racers[0].VehicleCollisionManager;
        crash.DestroyVehicleBecauseCollisionBasedOnFastSpeedChange();
        game.Run(0.5f);
        Assert.True(crash.IsBrokenApart);

        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        Assert.False(crash.IsBrokenApart);
        Assert.True(Racers[0].VehicleTopElementFirstChild!.GameObject2.IsActiveInHierarchy);
        Assert.Empty(crash.GarbageElements);
    }

    /// <summary>The view stays on the racer it follows, the first and then the next, as they drive round.</summary>
    [Fact]
    public void TheReplayKeepsTheFollowedRacerInTheMiddleOfTheView()
    {
        StartRacing();
        game.Run(4);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        var watching = RaceManager.Instance.EndRaceCameraManagerMB;
        Assert.Same(Racers[0].VehicleTopElement, watching.LookedAtVehicleTopElement);
        game.Run(1);
        AssertInTheMiddle(Racers[0]);

        // A racer of the computer's, which drove away from where the view stood at the end of the race.
        Replay.FollowNextPlayer();
        Assert.Same(Racers[1].VehicleTopElement, watching.LookedAtVehicleTopElement);
        for (var i = 0; i < 3; i++)
        {
            game.Run(1);
            AssertInTheMiddle(Racers[1]);
        }
    }

    /// <summary>
    /// A touch on a racer in the view watches that racer, and the next button goes on from it; a touch beside the
    /// racers only shows or hides the bar.
    /// </summary>
    [Fact]
    public void TouchingARacerInTheReplayWatchesItAndTheNextButtonGoesOnFromIt()
    {
        StartRacing();
        game.Run(4);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        WatchOverTheBoards();
        Replay.PlayPauseRaceReplayAction();
        game.Run(1);
        var watching = RaceManager.Instance.EndRaceCameraManagerMB;
        Assert.Same(Racers[0].VehicleTopElement, watching.LookedAtVehicleTopElement);

        var shown = Replay.IsUIVisible();
        game.Click(new Vector2(EngineScreen.Width / 2f, EngineScreen.Height * 0.7f));
        Assert.NotEqual(shown, Replay.IsUIVisible());
        Assert.Same(Racers[0].VehicleTopElement, watching.LookedAtVehicleTopElement);

        var camera = CameraHelper.Instance.MainCameraCamera;
        var touched = Racers
            .Skip(2)
            .First(racer =>
                camera.WorldToScreenPoint(racer.VehicleTopElement!.GO2Position()) is { Z: > 0 } point
                && new Rect(
                    EngineScreen.Width * 0.2f,
                    EngineScreen.Height * 0.2f,
                    EngineScreen.Width * 0.6f,
                    EngineScreen.Height * 0.6f
                ).Contains(point.XY)
            );
        shown = Replay.IsUIVisible();
        game.Click(touched.VehicleTopElement!);
        Assert.Same(touched.VehicleTopElement, watching.LookedAtVehicleTopElement);
        Assert.Equal(shown, Replay.IsUIVisible());

        Replay.FollowNextPlayer();
        Assert.Same(
            Racers[(Racers.IndexOf(touched) + 1) % Racers.Count].VehicleTopElement,
            watching.LookedAtVehicleTopElement
        );
    }

    /// <summary>
    /// A car that went off the road at a sign passed right beneath the replay's spot there: the spot looked straight
    /// down on it and spun round as it went under, so that the road stood at the top of the view. Beneath a spot the
    /// camera follows the car, and takes that spot again only once the car has been out of its reach.
    /// </summary>
    [Fact]
    public void BeneathASpotTheReplayFollowsTheCarRatherThanLookStraightDownOnIt()
    {
        var (replayCameras, spot) = PlayTheReplayOfAShortRace();
        var car = Racers[0].VehicleTopElement!.GameObject1!.Transform;
        var view = VirtualCameraManager.Instance.GetVCam1();

        void PutTheCar(Vector3 offset, bool isSpotTaken)
        {
            car.Position = spot + offset;
            replayCameras.UpdateCameraSelection();
            game.Run(1.5f);
            Assert.Equal(isSpotTaken, view.Follow is null);
            var look = CameraHelper.Instance.MainCameraTransform;
            Assert.True(
                look.Up.Y > 0.5f,
                $"from {look.Position} the view's up is {look.Up}, with the car at {car.Position}"
            );
        }

        PutTheCar(new(0, -2.5f, 6), isSpotTaken: true);
        Assert.Equal(spot, view.Transform.Position);
        PutTheCar(new(0.5f, -2.5f, 0.5f), isSpotTaken: false);
        // Still within the spot's reach, the car is followed on, without a cut back to the spot and away again.
        PutTheCar(new(0, -2.5f, 6), isSpotTaken: false);
        PutTheCar(new(0, -2.5f, 40), isSpotTaken: false);
        PutTheCar(new(0, -2.5f, 6), isSpotTaken: true);
        Assert.Equal(spot, view.Transform.Position);
    }

    /// <summary>
    /// Driven straight on, player 1's car goes off the edge of the track into the empty space below it, falls until the
    /// race puts it back on the road, and drives on. The race's view stayed up on the road, but the replay's follow
    /// camera went down with the falling car and looked up at it from under the world, and stayed down there when the
    /// replay ended during the fall. It stands over the edge, looking down at the car, until the car is back.
    /// </summary>
    [Fact]
    public void TheReplayWatchesACarFallOffTheTrackFromAboveAndFollowsItOnceItIsBack()
    {
        StartRacing();
        game.Hold(Key.W);
        game.Run(12);
        var car = Racers[0];
        Assert.Equal(1, car.RespawnManager!.RespawnCount);
        var road = RaceManager.Instance.TrackPoints.Min(point => point.MiddlePosition.Y);
        Assert.True(car.PosesManager.GetPoses().Min(pose => pose.Position.Y) < road - 30);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        var view = CameraHelper.Instance.MainCameraTransform;
        var carTransform = car.VehicleTopElement!.GameObject1!.Transform;
        var lowest = float.PositiveInfinity;
        var wasHeld = false;
        while (Replay.IsReplaying())
        {
            game.Step();
            lowest = Math.Min(lowest, view.Position.Y);
            wasHeld |= RaceReplayerCamerasManager.Instance.IsHeldOverAFall;
        }
        Assert.True(lowest > road, $"the view went down to {lowest}, below the road at {road}");
        Assert.True(wasHeld);
        Assert.False(RaceReplayerCamerasManager.HasFallenOffTheTrack(carTransform));
        Assert.False(RaceReplayerCamerasManager.Instance.IsHeldOverAFall);

        // Stopped in the middle of the fall, the view looks down at the car from above the road.
        var fall = car.PosesManager.GetPoses().First(pose => pose.Position.Y < road - 15).Time;
        Replay.RaceProgressBar.Value = fall;
        game.Run(1);
        Assert.True(RaceReplayerCamerasManager.HasFallenOffTheTrack(carTransform));
        Assert.True(
            view.Position.Y > road,
            $"the view stands at {view.Position} over the car at {carTransform.Position}"
        );
        var point = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(carTransform.Position);
        Assert.True(point.Z > 0, $"the falling car is behind the view: {point}");
        // Held over the fall at each moment shown, the view looks below and towards the car without leaving garbage.
        var cameras = RaceReplayerCamerasManager.Instance;
        Assert.True(cameras.IsHeldOverAFall);
        cameras.KeepTheViewOverAFall();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            cameras.KeepTheViewOverAFall();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(cameras.IsHeldOverAFall);
        // Nor does turning the view take it down after the car.
        VirtualCameraManager.Instance.RotateHorizontally(1);
        game.Run(0.5f);
        Assert.True(view.Position.Y > road, $"turned, the view went down to {view.Position}");
    }

    /// <summary>
    /// A car that leaves the road at a corner falls beside the track's wall and base. The view held over the fall
    /// looked at the wall and the road, the car hidden behind them, and the boards of the replay left during the fall
    /// stood over the side of the track. The recording here has the car fly off the corner and drop beside the base.
    /// </summary>
    [Fact]
    public void ACarFallingBesideTheTracksSideStaysInSightAndTheBoardsComeBackOverTheRoad()
    {
        // Followed from behind, the view stands on the road side of the base when the car goes down.
        TestDataMB.Instance.ForceCameraLookFromBehind = true;
        StopToWatchAfter(seconds: 4);
        var car = Racers[0];
        var carTransform = car.VehicleTopElement!.GameObject1!.Transform;
        // Straight on at the corner farthest from the track's middle, over the wall, and down just beside the base.
        var road = RaceManager.Instance.TrackPoints.Select(point => point.MiddlePosition).ToList();
        var middle = road.Aggregate(Vector3.Zero, (sum, point) => sum + point) / road.Count;
        var at = road.IndexOf(road.MaxBy(point => ((point - middle) with { Y = 0 }).Length()));
        var corner = road[at];
        var straightOn = Vector3.Normalize((corner - road[(at + road.Count - 4) % road.Count]) with { Y = 0 });
        var edge = corner;
        for (var i = 0; i < 200 && PhysicsWorld.RaycastAll(new(edge + Vector3.Up * 3, Vector3.Down), 40).Count > 0; i++)
            edge += straightOn * 0.25f;
        var first = car.PosesManager.GetPoses()[0];
        var height = 0.5f;
        Vector3 At(float t) =>
            t < 0.5f ? Vector3.Lerp(corner - straightOn * 6, corner, t * 2) + Vector3.Up * height
            : t < 1 ? Vector3.Lerp(corner, edge + straightOn * 0.3f, (t - 0.5f) * 2) + Vector3.Up * height
            : edge + straightOn * (0.3f + 0.1f * (t - 1)) + Vector3.Up * (height - 4.9f * (t - 1) * (t - 1));
        var duration = Replay.RaceDuration;
        var steps = (int)(duration / 0.1f);
        car.PosesManager.ReplacePoses([
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => i * duration / steps)
                .Select(t => first with { Time = t, Position = At(t) }),
        ]);
        Replay.RaceProgressBar.Value = 0;
        var view = CameraHelper.Instance.MainCameraTransform;
        var hidden = new List<Vector3>();
        while (carTransform.Position.Y > corner.Y - 15 && Replay.IsReplaying())
        {
            game.Step();
            if (
                RaceReplayerCamerasManager.Instance.IsHeldOverAFall
                && !RaceReplayerCamerasManager.IsInSight(view.Position, carTransform)
            )
                hidden.Add(carTransform.Position);
        }
        // The view moves out at the moment shown after the track hid the car; the frame drawn before may show it hidden.
        Assert.True(hidden.Count <= 1, $"the car was hidden from the view at {string.Join(", ", hidden)}");

        Assert.True(RaceReplayerCamerasManager.Instance.IsHeldOverAFall);
        Assert.True(view.Position.Y > corner.Y, $"the view went down to {view.Position}");
        Assert.True(
            RaceReplayerCamerasManager.IsInSight(view.Position, carTransform),
            $"the car at {carTransform.Position} is hidden from the view at {view.Position}"
        );
        var point = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(carTransform.Position);
        Assert.True(
            point.Z > 0
                && point.X >= 0
                && point.X <= EngineScreen.Width
                && point.Y >= 0
                && point.Y <= EngineScreen.Height,
            $"the car is out of the view: {point}"
        );

        game.Escape();
        game.Run(1);
        Assert.True(Screen.IsRaceEndPanelVisible());
        Assert.True(
            PhysicsWorld.Raycast(view.Position, view.Forward, out var hit, 200, hitTriggers: false),
            $"the boards stand over the void, seen from {view.Position} along {view.Forward}"
        );
        Assert.True(hit.Point.Y > corner.Y - 0.5f, $"the boards stand over {hit.Point}, below the road at {corner.Y}");

        // Watched again from the start, the view looks at the car, not at the road it fell from.
        Screen.WatchReplayAction();
        Replay.RaceProgressBar.Value = 0;
        if (!Replay.IsReplaying())
            Replay.PlayPauseRaceReplayAction();
        game.Run(0.3f);
        Assert.False(RaceReplayerCamerasManager.Instance.IsHeldOverAFall);
        Assert.All([1, 2], i => Assert.Same(carTransform, VirtualCameraManager.Instance.GetVCam(i)!.LookAt));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A car just below a sign's board, on the far side of it from the spot, was hidden behind the board while the
    /// spot still showed it: the camera follows the car instead, as it does beneath a spot.
    /// </summary>
    [Fact]
    public void ACarHiddenFromTheSpotByItsSignIsFollowed()
    {
        var (replayCameras, spot) = PlayTheReplayOfAShortRace();
        var sign = TracksDataManager.Instance.GetCurrentTrackDirectionSigns()[0];
        var view = VirtualCameraManager.Instance.GetVCam1();
        var car = Racers[0].VehicleTopElement!.GameObject1!.Transform;

        // Seen from the spot, a point just past a part of the sign, its board or a post.
        var part = sign.GameObject1.GetAllInChildren<Collider>().First(collider => collider.Enabled).Owner.Transform;
        var toward = Vector3.Normalize(part.Position - spot);
        var board = PhysicsWorld
            .RaycastAll(new Ray(spot, toward), 20, hitTriggers: false)
            .First(hit => hit.Object.Transform.IsChildOf(sign.GameObject1.Transform));
        var behind = board.Point + toward * 1.5f;
        Assert.True(RaceReplayerCamerasManager.IsHiddenBySign(spot, behind, sign));
        Assert.False(RaceReplayerCamerasManager.IsHiddenBySign(spot, spot + new Vector3(0, -2.5f, 6), sign));

        car.Position = behind;
        replayCameras.UpdateCameraSelection();
        game.Run(1.5f);

        Assert.NotNull(view.Follow);
    }

    /// <summary>
    /// Stopped to watch, the replay begins at the sign beside the grid. The hand-over to the first camera was left undone
    /// because the spot had stopped the follow in the meantime: the spot was shown by the second camera with the first
    /// still on, and the next racer was then a jump, not a glide.
    /// </summary>
    [Fact]
    public void AReplayBeginningAtASignShowsItAndThenTheCarWithOneCameraAtATime()
    {
        StartRacing();
        game.Hold(Key.W);
        game.Run(4);
        game.Release(Key.W);
        OpenTheMenu();
        game.Click(FieldNames.RaceStopWatchReplayButton);
        game.WaitUntil(() => Replay.IsReplaying(), seconds: 1);
        var cameras = VirtualCameraManager.Instance;
        List<FreeLookCamera> On() => [.. Enumerable.Range(1, 4).Select(i => cameras.GetVCam(i)!).Where(c => c.Enabled)];

        game.Run(0.5f);
        var atTheSign = Assert.Single(On());
        Assert.Null(atTheSign.Follow);
        Assert.Contains(
            atTheSign.Transform.Position,
            RaceReplayerCamerasManager.Instance.CameraSpots.Select(spot => spot.Transform.Position)
        );

        game.WaitUntil(() => RaceReplayerCamerasManager.Instance.WasFollowingPlayer, seconds: 4);
        game.Run(0.5f);
        var following = Assert.Single(On());
        Assert.Same(Racers[0].VehicleTopElement!.GameObject1!.Transform, following.Follow);

        // The next racer is taken over by the other camera, so that the view glides to it rather than jumps.
        Replay.FollowNextPlayer();
        game.Step();
        Assert.NotSame(following, Assert.Single(On()));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(0, -2, 1, true)]
    [InlineData(0, -2, 2.5f, false)]
    [InlineData(3, -1, 0, false)]
    [InlineData(0.1f, 1, 0, false)]
    public void ASpotLooksDownAtMostAsSteeplyAsItLooksAcross(float x, float y, float z, bool isSteep) =>
        Assert.Equal(isSteep, RaceReplayerCamerasManager.LooksSteeplyDown(Vector3.Zero, new Vector3(x, y, z)));

    /// <summary>
    /// The bar's turn-around switch circles the view round the watched racer: player 1's car, which stood at the start,
    /// and a racer of the computer's, which drives round. Where the replay began, at a sign's spot, the camera stood
    /// still, and the turn only spun the view in place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTurnAroundSwitchCirclesTheViewRoundTheWatchedRacer(int watched)
    {
        StartRacing();
        game.Run(4);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        WatchOverTheBoards();
        var view = VirtualCameraManager.Instance.GetVCam1();
        Assert.Null(view.Follow);

        game.Click(Screen.Is360DegreesRotationToggle!);
        for (var i = 0; i < watched; i++)
            game.Click(FieldNames.NextCameraButton);
        var racer = WatchedRacer();
        Assert.Equal(watched == 0, racer == Racers[0]);
        var car = racer.VehicleTopElement!.GameObject1!.Transform;
        game.Run(1);
        var sides = new List<float>();
        for (var i = 0; i < 9; i++)
        {
            game.Run(0.25f);
            sides.Add(SideOfTheViewFrom(car));
            AssertInTheMiddle(racer);
        }
        // At its speed of one it turns by the tuning's degrees a second.
        var turned = sides.Zip(sides.Skip(1), Scalar.DeltaAngle).Sum();
        var expected = 2 * TestDataMB.Instance.OrbitingSpeedCoeff;
        Assert.InRange(Math.Abs(turned), 0.5f * expected, 1.5f * expected);
    }

    /// <summary>
    /// While the view follows a racer from a side of its own, the keys choose the side, and the view stays there as
    /// the racer drives on: the follow camera that the race left swinging back behind its car took it back at once.
    /// </summary>
    [Theory]
    [InlineData(Key.D, -90)]
    [InlineData(Key.A, 90)]
    [InlineData(Key.W, 180)]
    public void TheKeysTurnTheViewToTheSideOfTheRacerThatTheyAskFor(Key key, float angle)
    {
        StartRacing();
        game.Run(4);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        WatchOverTheBoards();
        // A racer of the computer's, which drives on, away from the sign where the replay began.
        game.Click(FieldNames.NextCameraButton);
        game.Run(1);
        var cameras = RaceReplayerCamerasManager.Instance;
        Assert.True(cameras.WasFollowingPlayer);
        // The view takes a side of its own at random when it starts to follow: here it is made to.
        while (!cameras.IsFollowingOnFixSide)
            cameras.FollowPlayer();
        var racer = WatchedRacer();
        var car = racer.VehicleTopElement!.GameObject1!.Transform;

        game.Hold(key);
        game.Run(0.2f);
        game.Release(key);
        for (var i = 0; i < 8; i++)
        {
            game.Run(0.25f);
            // Looked at from the side the angle turns the view to from behind, it stands opposite that way.
            var side = SideOfTheViewFrom(car);
            if (i >= 4)
                Assert.InRange(Math.Abs(Scalar.DeltaAngle(side, angle + 180)), 0, 20);
        }
        Assert.Equal(angle, cameras.CameraFixAngle);
        AssertInTheMiddle(racer);
    }

    private static VehicleManager WatchedRacer() =>
        Racers.Single(racer =>
            racer.VehicleTopElement == RaceManager.Instance.EndRaceCameraManagerMB.LookedAtVehicleTopElement
        );

    // The side of the car that the view looks from, in degrees from its front.
    private static float SideOfTheViewFrom(Transform car)
    {
        var fromTheCar = CameraHelper.Instance.MainCameraTransform.Position - car.Position;
        return Scalar.DeltaAngle(
            MathF.Atan2(car.Forward.X, car.Forward.Z) * Scalar.RadiansToDegrees,
            MathF.Atan2(fromTheCar.X, fromTheCar.Z) * Scalar.RadiansToDegrees
        );
    }

    private static void AssertInTheMiddle(VehicleManager racer)
    {
        var point = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(racer.VehicleTopElement!.GO1Position());
        Assert.True(point.Z > 0, $"behind the view: {point}");
        Assert.InRange(point.X, 1280 * 0.3f, 1280 * 0.7f);
        Assert.InRange(point.Y, 720 * 0.25f, 720 * 0.75f);
        // Near enough to be seen: a spot at a sign is taken only within its reach of the racer.
        Assert.InRange(point.Z, 0, 2 * TestDataMB.Instance.DistanceToFollowPlayer);
    }

    [Fact]
    public void TheBarPlaysToTheEndThenStartsAgainFromTheBeginningAndHidesAfterItsLastUse()
    {
        StartRacing();
        game.Run(4);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        Assert.Equal(Icon.Pause, Replay.RaceReplayButtonImage.Icon);

        game.WaitUntil(() => !Replay.IsReplaying(), seconds: Replay.RaceDuration + 2);
        Assert.True(Replay.IsEndReached());
        Assert.Equal(Icon.Play, Replay.RaceReplayButtonImage.Icon);
        WatchOverTheBoards();
        Assert.True(Replay.IsUIVisible());
        game.Click(FieldNames.PlayPauseRaceReplayButton);
        Assert.True(Replay.IsReplaying());
        Assert.InRange(Replay.ReachedTime, 0, 0.1f);

        game.Run(2.2f);
        Assert.False(Replay.IsUIVisible());
    }

    /// <summary>
    /// In a tall window the bar ran from one side of the window to the other, its speed box against the edge; and the
    /// race's progress, squeezed between the buttons and the turn, was a stub of about 80 px that a finger could hardly
    /// drag along.
    /// </summary>
    [Fact]
    public void TheBarKeepsTheMarginFromTheWindowsSidesAndRoomForTheRacesProgressAtEverySize()
    {
        StartRacing();
        GameDriver.FinishTheRace();
        game.Run(3);
        WatchOverTheBoards();
        game.Run(1);
        List<string> faults = [];
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (720, 1280) })
        {
            game.Resize(width, height);
            Replay.ShowRaceReplayUI();
            game.Step(3);
            var bar = Replay.RaceProgressBarGO.Require<UiRect>().ScreenRect;
            var margin = Theme.Margin * UiCanvas.ScaleFactor - 0.5f;
            if (bar.Min.X < margin || bar.Max.X > width - margin)
                faults.Add($"the bar at {bar} in {width}x{height}");
            var progress = Replay.RaceProgressBar.Rect.ScreenRect.Size.X / UiCanvas.ScaleFactor;
            if (progress < Theme.ControlWidth)
                faults.Add($"the race's progress {progress} wide in {width}x{height}");
        }
        Assert.Empty(faults);
    }

    /// <summary>Only a tap on the dim background reached the replay, which a pad or the keyboard cannot give.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndBoardsOfferTheReplayAndTheKeysStartOnIt(bool byTheKeys)
    {
        StartRacing();
        game.Run(2);
        GameDriver.FinishTheRace();
        game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 4);
        var watch = game.FindButton(FieldNames.RaceEndWatchReplayButton);
        Assert.True(UiHitTest.Reaches(watch));
        Assert.Same(watch, UiFocus.Selected);

        if (byTheKeys)
            game.Press(Key.Enter);
        else
            game.Click(watch);
        game.Step();

        Assert.False(Screen.RaceEndPanelGO.IsActiveInHierarchy);
        Assert.True(Replay.IsUIVisible());
        // Back from the replay, the boards start on it again.
        game.Click("RaceReplayBackButton");
        game.Step();
        Assert.True(Screen.IsInRaceEndButtonsVisible());
        Assert.Same(watch, UiFocus.Selected);
    }

    /// <summary>
    /// Back on the boards the replay is paused; watched again, it waited for a click on its play button, which no key
    /// or pad reached.
    /// </summary>
    [Fact]
    public void TheReplayWatchedAgainFromTheBoardsPlaysOnFromTheKeys()
    {
        StartRacing();
        game.Run(8);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy && Replay.IsReplaying());
        game.Press(Key.Enter);
        game.Run(1);
        game.Escape();
        game.Step();
        Assert.True(Screen.IsInRaceEndButtonsVisible());
        Assert.False(Replay.IsReplaying());
        var left = Replay.ReachedTime;

        game.Press(Key.Enter);
        game.Step();
        Assert.True(Replay.IsUIVisible());
        game.Press(Key.Enter);
        game.Run(1);

        Assert.True(Replay.IsReplaying());
        Assert.InRange(Replay.ReachedTime, left + 0.5f, left + 1.5f);
    }

    /// <summary>
    /// The replay plays on behind the end boards; the bar that they give way to hid itself before a hand could reach
    /// its back arrow, and the first click there only brought the bar back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarShownByTheEndBoardsStaysLongEnoughForOneClickBack(bool byTheButton)
    {
        StartRacing();
        game.Run(8);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy && Replay.IsReplaying());
        game.Run(1);
        Assert.True(Replay.IsReplaying());

        if (byTheButton)
            game.Click(FieldNames.RaceEndWatchReplayButton);
        else
            WatchOverTheBoards();
        game.Run(1);
        game.Click("RaceReplayBackButton");
        game.Step();

        Assert.True(Screen.IsRaceEndPanelVisible());
    }

    /// <summary>A press on the back arrow held over the moment the bar hides itself took the arrow away, and did nothing.</summary>
    [Fact]
    public void TheBarWaitsForAPressOnItsBackArrowToEnd()
    {
        StartRacing();
        game.Run(8);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy && Replay.IsReplaying());
        game.Run(1);
        game.Click(FieldNames.RaceEndWatchReplayButton);

        game.Run(Replay.AutoHideAfterDurationDuration - 0.3f);
        game.MoveTo(game.Reach(game.FindButton("RaceReplayBackButton")));
        game.MouseDown();
        game.Run(0.6f);
        Assert.True(Replay.IsUIVisible());
        game.MouseUp();
        game.Step();

        Assert.True(Screen.IsInRaceEndButtonsVisible());
    }

    /// <summary>
    /// The boards left for the replay before it starts give its bar at once; the replay's start took the bar away again,
    /// and with it a press on its back arrow, which did nothing.
    /// </summary>
    [Fact]
    public void TheBarGivenBeforeTheReplayStartsStaysForAPressOnItsBackArrow()
    {
        StartRacing();
        game.Run(8);
        GameDriver.FinishTheRace();
        game.Run(0.7f);
        Assert.False(Replay.IsReplaying());
        WatchOverTheBoards();
        game.Step();
        game.MoveTo(game.Reach(game.FindButton("RaceReplayBackButton")));
        game.MouseDown();

        game.WaitForWorker(() => Replay.IsReplaying());
        game.Step();
        Assert.True(Replay.IsUIVisible());
        game.MouseUp();
        game.Step();

        Assert.True(Screen.IsRaceEndPanelVisible());
        Assert.False(Replay.IsReplaying());
    }

    /// <summary>
    /// The speed is read only while the race runs: from the finish it stood frozen at the last speed driven, over the
    /// boards and, when they were left before the replay started, over the replay's bar.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpeedLeavesWithTheFinishAndStaysAwayThroughTheReplay(bool leavesTheBoardsEarly)
    {
        var speed = ScenesManager.Instance.InGameManagerMB.SpeedBG;
        StartRacing();
        game.Hold(Key.W);
        game.Run(3);
        Assert.True(speed.IsActiveInHierarchy);

        GameDriver.FinishTheRace();
        game.Step();
        Assert.False(speed.IsActiveInHierarchy);
        if (leavesTheBoardsEarly)
        {
            game.Run(0.7f);
            WatchOverTheBoards();
            game.Step();
            Assert.False(Replay.IsReplaying());
            Assert.False(speed.IsActiveInHierarchy);
        }
        game.WaitForWorker(() => Replay.IsReplaying());
        game.Run(1);
        Assert.False(speed.IsActiveInHierarchy);
    }

    [Theory]
    // A drag near the start is the replay's own doing and leaves the hiding time as it was.
    [InlineData(0.005f, false)]
    [InlineData(1, true)]
    public void DraggingTheBarKeepsItShownOnlyPastTheStart(float moment, bool isKept)
    {
        StartRacing();
        game.Run(6);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        WatchOverTheBoards();
        game.Run(2.5f);
        Assert.False(Replay.IsUIVisible());
        Replay.ShowRaceReplayUI();

        Replay.RaceProgressBar.Value = moment;
        game.Step();

        Assert.Equal(isKept, Replay.IsUIVisible());
        Assert.InRange(Replay.ReachedTime, moment, moment + 0.1f);
    }

    /// <summary>
    /// Stopped to watch, the replay plays the race so far with each racer where it drove. A race stopped to change its
    /// track and taken up again is still recorded, player 1's rebuilt car from GO: the recording had ended with the
    /// edit, and its replay played nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoppingToWatchReplaysTheRaceSoFarWithTheRacersWhereTheyDrove(bool isTrackEditedOnTheWay)
    {
        StartRacing();
        game.Run(2);
        if (isTrackEditedOnTheWay)
        {
            OpenTheMenu();
            game.Click(FieldNames.RaceEditTrackButton);
            game.Step();
            game.Click(FieldNames.ContinueToTestTrackButton);
            game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        }
        game.Run(3);
        Assert.True(RaceRecorder.Instance.IsRecording);

        OpenTheMenu();
        game.Click(FieldNames.RaceStopWatchReplayButton);
        game.WaitUntil(() => Replay.IsReplaying(), seconds: 1);
        game.Run(1.5f);

        Assert.False(RaceManager.Instance.IsRacing);
        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.InRange(Replay.RaceDuration, 4.5f, 5.5f);
        var poses = RaceVehiclesManager.Instance.Player1VehicleManager!.PosesManager.GetPoses();
        Assert.InRange(poses[0].Time, 0, 0.5f);
        foreach (var racer in Racers)
            Assert.True(
                Vector3.Distance(
                    racer.PosesManager.GetPosition(Replay.ReachedTime),
                    racer.VehicleTopElement!.GO1Position()
                ) < 0.5f
            );
        Assert.All(Racers, racer => Assert.NotEqual(Vector3.Zero, racer.VehicleTopElement!.GO1Position()));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Only a key left the replay; the bar's own button does the same, for a mouse or a finger.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarsBackButtonLeavesTheReplayAsEscapeDoes(bool byTheButton)
    {
        StopToWatchAfter(seconds: 3);
        Replay.ShowRaceReplayUI();
        game.Step();

        if (byTheButton)
            game.Click("RaceReplayBackButton");
        else
            game.Escape();
        game.Step();

        Assert.True(Screen.IsRaceEndPanelVisible());
        Assert.True(Screen.IsInRaceEndButtonsVisible());
    }

    /// <summary>
    /// A race stopped to be watched is not ended, and its bar was hidden from the start; a bar shown hid itself while
    /// the race played, and at the end the scene stood still with no way shown.
    /// </summary>
    [Fact]
    public void AStoppedRaceWatchedToItsEndShowsTheBarWithItsWayBack()
    {
        StopToWatchAfter(seconds: 3);
        Assert.True(Replay.IsUIVisible());
        game.WaitUntil(() => !Replay.IsReplaying(), seconds: Replay.RaceDuration + 2);

        game.Run(3);

        Assert.True(Replay.IsEndReached());
        Assert.True(Replay.IsUIVisible());
        Assert.Equal(Icon.Play, Replay.RaceReplayButtonImage.Icon);
        Assert.True(UiHitTest.Reaches(game.FindButton("RaceReplayBackButton")));
        game.Click("RaceReplayBackButton");
        game.Step();
        Assert.True(Screen.IsInRaceEndButtonsVisible());
        Assert.False(Replay.IsUIVisible());
    }

    [Fact]
    public void WhileTheStoppedRaceIsWatchedTheEditingShortcutsDoNothing()
    {
        StopToWatchAfter(seconds: 2);

        game.Press(Key.Control, Key.S);
        game.Run(0.5f);

        Assert.Equal(ToolModeType.RaceReplay, game.Tool);
        Assert.DoesNotContain(
            Scene.FindAll<UiControl>(),
            control =>
                control.Owner.Name == FieldNames.SetViewCenterButton && control.IsLive && UiHitTest.Reaches(control)
        );
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("gzip")]
    public void ADamagedReplayFileShowsNoReplayAndKeepsTheBoards(string damage)
    {
        StartRacing();
        game.Run(1);
        GameDriver.FinishTheRace();
        game.WaitForWorkerWithTheClockStopped(() => File.Exists(ReplayPath()) && !IsSaving());
        var bytes = damage == "gzip" ? Gzip([1, 2, 3, 4, 5, 6, 7, 8]) : "not a replay"u8.ToArray();
        File.WriteAllBytes(ReplayPath(), bytes);

        game.Run(2);

        Assert.False(Replay.IsReplaying());
        Assert.Equal(ToolModeType.EndRace, game.Tool);
        Assert.True(Screen.RaceEndPanelGO.IsActiveInHierarchy);
        Assert.Single(game.TakeErrors(), error => error.Text == "Failed to load");
    }

    [Fact]
    public void AFailedSaveShowsNoReplay()
    {
        StartRacing();
        game.Run(1);
        Directory.CreateDirectory(ReplayPath());

        GameDriver.FinishTheRace();
        game.WaitForWorker(() => !IsSaving());
        game.Run(2);

        Assert.False(Replay.IsReplaying());
        Assert.Equal(ToolModeType.EndRace, game.Tool);
        var errors = game.TakeErrors().Select(error => error.Text).ToList();
        Assert.StartsWith("Failed to save race data: ", errors[0], StringComparison.Ordinal);
        Assert.Equal(["Failed to load"], errors.Skip(1));
    }

    [Fact]
    public void TheSaveKeepsTheFinishedRaceEvenWhenTheNextStartClearsTheRecordingAtOnce()
    {
        StartRacing();
        game.Run(3);
        var recorded = Racers.Select(racer => racer.PosesManager.GetPoses().Count).ToList();

        GameDriver.FinishTheRace();
        RaceVehiclesManager.Instance.ClearPoses();
        game.WaitForWorker(() => !IsSaving());

        var file = RaceF.GetRootAsRaceF(CompressedBufferFile.Read(ReplayPath()));
        Assert.Equal(
            recorded,
            Enumerable
                .Range(0, file.PlayersLength)
                .Select(i => file.Players(i)!.Value.Vehicle!.Value.VehicleLiveData!.Value.PoseRecordsLength)
        );
    }

    [Fact]
    public void AReplayOfAnotherRaceIsNeverPlayedForThisOne()
    {
        StartRacing();
        game.Run(1);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());

        // The next race ends without being saved, as when the player leaves it: the old file stays on the disk.
        RaceManager.Instance.RestartRaceAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        game.Run(1);
        EndOfRaceManager.EndRace();
        game.Run(2);

        Assert.False(Replay.IsReplaying());
        Assert.Equal(ToolModeType.EndRace, game.Tool);
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("finished")]
    [InlineData("left")]
    public void RacingAgainShowsTheBestLapInTheCorner(string ending)
    {
        GameDriver.StoreBestLapOfTheFirstTrack(164.01f);
        if (ending == "watched")
        {
            StopToWatchAfter(seconds: 2);
            Replay.ShowRaceReplayUI();
            game.Step();
            game.Click("RaceReplayBackButton");
        }
        else
        {
            StartRacing();
            game.Run(1);
            GameDriver.FinishTheRace();
            game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 4);
        }
        game.Step();
        if (ending == "left")
        {
            game.Click(FieldNames.RaceEndQuitButton);
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
            // The controls were confirmed in the first race, so the count-down follows at once.
            game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
            game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        }
        else
            game.Click(FieldNames.RaceEndRestartButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);
        game.Run(0.5f);

        // A finished race may have set a record of its own.
        RaceTimeManager.GetBestTimes(out _, out var bestLap);
        Assert.True(Screen.BestTimeBG.IsActiveInHierarchy);
        Assert.Equal(RaceTimeManager.Format(ending == "watched" ? 164.01f : bestLap), Screen.BestLapTextField.Text);
    }

    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-3", -3)]
    [InlineData("25", 10)]
    [InlineData("-1e30", -10)]
    [InlineData("NaN", 0)]
    [InlineData("Infinity", 0)]
    [InlineData("fast", 0)]
    [InlineData("", 0)]
    public void TheOrbitSpeedIsAFiniteNumberWithinTen(string typed, float expected) =>
        Assert.Equal(expected, RaceUIMB.ParseReplayRotationSpeed(typed));

    /// <summary>Plays the replay of a race of two seconds, with the replay's cameras and the first sign's spot.</summary>
    private (RaceReplayerCamerasManager Cameras, Vector3 Spot) PlayTheReplayOfAShortRace()
    {
        StartRacing();
        game.Run(2);
        GameDriver.FinishTheRace();
        game.WaitForWorker(() => Replay.IsReplaying());
        Replay.PlayPauseRaceReplayAction();
        var replayCameras = RaceReplayerCamerasManager.Instance;
        return (replayCameras, replayCameras.CameraSpots[0].Transform.Position);
    }

    private void StartRacing()
    {
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
    }

    /// <summary>A click on the end boards' background hides them and shows the bar.</summary>
    private void WatchOverTheBoards()
    {
        game.Click(Scene.Find("RaceEndBackground")!.Get<UiImage>()!);
        Assert.False(Screen.RaceEndPanelGO.IsActiveInHierarchy);
    }

    private void OpenTheMenu()
    {
        RaceManager.Instance.PauseRace();
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
    }

    private static bool IsSaving() => RaceRecorder.Instance.IsSaving;

    /// <summary>Where the replay of the race on the current track is written.</summary>
    internal static string ReplayPath()
    {
        var instantiator = RaceModelsInstantiator.Instance;
        return CreationFileNamesAccessor.GetSavedRacesPath(instantiator.IsIncludedModelTrack, instantiator.TrackName);
    }

    private static byte[] Gzip(byte[] bytes)
    {
        using var memory = new MemoryStream();
        using (var zip = new GZipStream(memory, CompressionLevel.Fastest))
            zip.Write(bytes);
        return memory.ToArray();
    }

    // Some seconds into a race, "Stop and watch" from the pause menu, until the replay plays.
    private void StopToWatchAfter(float seconds)
    {
        StartRacing();
        game.Run(seconds);
        OpenTheMenu();
        game.Click(FieldNames.RaceStopWatchReplayButton);
        game.WaitUntil(() => Replay.IsReplaying(), seconds: 1);
    }
}
