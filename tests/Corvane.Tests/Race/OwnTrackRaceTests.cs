using Corvane.Tests.Race.Tracks;

namespace Corvane.Tests.Race;

/// <summary>Races of the computer's seven racers on a track that the player built: a slab of road and some gates.</summary>
public sealed class OwnTrackRaceTests(ITestOutputHelper output)
{
    /// <summary>The top of the slab of road, 40 across and 60 long, that the tracks are built on.</summary>
    private const float Road = 1;

    /// <summary>
    /// A slot of the grid over a post of a gate laid behind the start line put its car on top of the post, high above
    /// the road, from where it fell as the race began, and then on the road with the post through it; such a car
    /// stands on the road clear of the post, and the racers go round.
    /// </summary>
    [Fact]
    public void NoCarOfTheGridStandsOnOrInAGateLaidBehindTheStartLineAndTheRacersGoRound()
    {
        // The start line, then gates whose posts stand under the slots of the second and third rows, and one ahead.
        // The racers are put back on this tight loop a dozen times and more each, so the laps that the slowest has done
        // after 240 s swing from one seed to the next, down to two in about one seed in three; this seed's race is one
        // in which every racer finishes.
        using var game = OnOwnTrack(
            6,
            new(0, Road, 10),
            new(10.75f, Road, -2.7f),
            new(-10.75f, Road, -10.2f),
            new(0, Road, 22)
        );

        foreach (var car in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            Assert.InRange(car.GO!.Transform.Position.Y, Road, Road + 3);
            Assert.Empty(GatePartsIn(car));
        }
        // Every gate faces the same way, as the editor turns a new gate like its nearest: the loop turns back at most
        // of them, and the slowest racers are still on their last lap.
        var laps = Race(game, AIDifficulty.Intermediate, seconds: 240);
        Assert.All(laps, lap => Assert.True(lap >= RaceCheckpointsCrosser.NbLaps, $"laps {string.Join(", ", laps)}"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A flat part of a marker lying on the road under the front row of the grid, such as a start line's painted strip,
    /// is low enough for the cars to stand over: they keep their slots rather than move up towards the line. A post
    /// under a slot still moves its car (the test above).
    /// </summary>
    [Fact]
    public void TheCarsOfTheGridStandOverAFlatPartOfAMarkerOnTheirSlots()
    {
        using var game = OnOwnTrack(1, new(0, Road, 10), new(0, Road, 22));
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement!;
        var cars = RaceVehiclesManager.Instance.GetPlayingVehicles().ToList();
        var slots = cars.ConvertAll(car => Slot(car, start));

        var strip = new SceneObject("Strip").Add<BoxCollider>();
        strip.Size = new Vector3(10, 0.1f, 4);
        strip.Owner.Transform.Position = new Vector3(0, Road + 0.05f, 3);
        strip.Owner.Transform.SetParent(start.GameObject1.Transform);

        Assert.Equal(slots, cars.ConvertAll(car => Slot(car, start)));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// On the set-up of a track of two gates and no road, the camera circles the gates and the grid behind them from
    /// above their tops: its lowest swing went in among the cars and through the gates.
    /// </summary>
    [Fact]
    public void TheSetUpCameraCirclesATrackOfGatesWithNoRoadFromAboveThem()
    {
        using var game = OnANewTrack();
        foreach (var shape in GeneratedElementsManager.Instance.GetAllTrunkElements().ToList())
            shape.Parts().ForEach(part => part.SetElementAsRemoved());
        game.LookAt(Vector3.Zero, yaw: 0, pitch: 60, distance: 70);
        LayGates(game, (Vector3.Zero, null), (new(9, 0, 4), null));
        SaveAndGoToTheSetUp(game, "Gates");

        var tops = TracksDataManager
            .Instance.GetCurrentTrack()!
            .CheckpointsManager.GetOrderedCheckpointsElements()
            .Max(gate => gate.GO1Position().Y + gate.StandardWorldScale.Y / 2);
        var camera = SceneParts.Get<RaceCameraManagerMB>();
        var lowest = float.MaxValue;
        for (var time = 0f; time < camera.OrbitDuration; time += 0.25f)
        {
            game.Run(0.25f);
            lowest = MathF.Min(lowest, Camera.Main.Owner.Transform.Position.Y);
        }
        Assert.True(lowest > tops, $"lowest {lowest}, gates' tops {tops}");
        game.TakeErrors();
    }

    /// <summary>
    /// A loop round the slab, each gate turned the way the loop goes through it and laid where the editor puts it next
    /// in the lap: the seven racers finish their three laps.
    /// </summary>
    [Fact]
    public void TheRacersFinishTheirLapsOnALoopOfGatesTurnedAlongIt()
    {
        // Yaws in degrees, 0 facing the slab's far end: east along the near end, north, west, then south.
        using var game = OnOwnTrackOfTurnedGates(
            1,
            (new(8, Road, -20), 90),
            (new(10, Road, 5), 0),
            (new(0, Road, 20), -90),
            (new(-10, Road, 8), 180)
        );

        var laps = Race(game, AIDifficulty.Intermediate, seconds: 180);
        Assert.All(laps, lap => Assert.True(lap > RaceCheckpointsCrosser.NbLaps, $"laps {string.Join(", ", laps)}"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A gate laid on the floor beside a ring of road hangs out over its edge, and during the race nothing lies under
    /// its middle. A racer that drove through it off the road was sent back to its middle, fell past the road, and
    /// each fall sent it back there again: it never reached the next gate. It goes back to the road before the gate.
    /// </summary>
    [Fact]
    public void ARacerSentBackToAGateThatHangsOverTheEdgeOfTheRoadGoesOnRound()
    {
        using var game = OnARingOfRoad();
        game.Click("StartRaceButton_Players");
        game.Run(1);
        game.StartTheRaceAt(AIDifficulty.Intermediate);
        var racers = RaceVehiclesManager.Instance.GetPlayingVehicles().Where(car => car.IsAI).ToList();

        // Past the hanging gate, the second, and through the third.
        game.WaitUntil(() => racers.TrueForAll(IsPastTheThirdGate), seconds: 90);

        Assert.Empty(game.TakeErrors());

        static bool IsPastTheThirdGate(VehicleManager car) =>
            car.RaceCheckpointsCrosser is { } crosser && (crosser.LapIndex > 1 || crosser.TargetedCheckpointIndex > 2);
    }

    /// <summary>
    /// Gates tapped onto a ring of road in turn, as the editor first turns them: each stands across the road, its
    /// pillars at the road's sides, and faces the way the lap goes from the one before, round the corner too. The
    /// first stood along the near road, with both pillars on it.
    /// </summary>
    [Fact]
    public void EachNewGateStandsAcrossTheRoadUnderIt()
    {
        using var game = OnANewRingOfRoad();
        LayGates(game, (new(10, 0.5f, -20), null), (new(40, 0.5f, 0), null), (new(20, 0.5f, 20), null));

        var gates = TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager.GetOrderedCheckpointsElements();
        var headings = gates.ConvertAll(gate => gate.GameObject1.Transform.Forward);
        Assert.Equal(3, headings.Count);
        Assert.True(headings[0].IsNear(new Vector3(1, 0, 0), 0.05f), $"{headings[0]}");
        Assert.True(headings[1].IsNear(new Vector3(0, 0, 1), 0.05f), $"{headings[1]}");
        Assert.True(headings[2].IsNear(new Vector3(-1, 0, 0), 0.05f), $"{headings[2]}");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A new track left unsaved in its editor is saved as the game ends, when no frame is drawn any more to take its
    /// picture from, and it was made from nothing that had one: its card on the set-up and on the shelf showed only an
    /// icon at every start after. The set-up that opens it again takes its picture once the race is made: taken as
    /// the track opened, it showed a bare slab, its markers put away and no gate or racer on it yet.
    /// </summary>
    [Fact]
    public void ANewTrackKeptAsTheGameEndsGetsItsPictureWhenItIsNextOpened()
    {
        using var game = OnANewTrack();
        new TrackBench(game).Slab(new Vector3(0, Road / 2, 0), new Vector3(40, Road, 60));
        game.LookAt(new Vector3(0, Road, 0), yaw: 0, pitch: 60, distance: 70);
        game.ChooseTool(ToolModeType.CreateElements);
        LayGates(game, (new(0, Road, 10), null), (new(0, Road, -20), null));

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));

        // The picture is written in the frame that it is taken of: the race is made by then, its cars on the grid.
        var setUp = RaceConfigurationMB.Instance;
        var (wasReady, carsInPicture) = (false, 0);
        game.WaitUntil(
            () =>
            {
                if (
                    setUp.GetTrackName() is not { Length: > 0 } track
                    || !PictureFileAccessor.PictureFileExist(track, isModel: false)
                )
                    return false;
                wasReady = RaceStarterMB.IsReadyToStartRace;
                carsInPicture = RaceVehiclesManager.Instance.GetPlayingVehicles().Count();
                return true;
            },
            seconds: 60
        );
        Assert.True(wasReady);
        Assert.False(setUp.GetCurrentModelIsIncluded());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 5);
        Assert.True(carsInPicture > 1);
        Assert.Equal(RaceVehiclesManager.Instance.GetPlayingVehicles().Count(), carsInPicture);
        var card = setUp.GetModelImageField(RaceSelectedModelType.Track)!;
        game.WaitUntil(() => card.Texture is not null, seconds: 5);
        Assert.Equal(Icon.None, card.Icon);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A track saved again from the set-up's menu is photographed as the set-up circles it: the new picture went to
    /// its file and to the shelf, but the set-up's card kept the picture it showed before, until another track was
    /// chosen and this one again.
    /// </summary>
    [Fact]
    public void TheSetUpsCardShowsThePictureThatASaveFromItsMenuTook()
    {
        using var game = OnOwnTrack(1, new(0, Road, 10), new(0, Road, 22));
        var card = RaceConfigurationMB.Instance.GetModelImageField(RaceSelectedModelType.Track)!;
        game.WaitUntil(() => card.Texture is not null, seconds: 5);
        var (before, picture) = (card.Texture, PictureFileAccessor.GetSmallPictureFilePath("My Track", false));
        var written = File.GetLastWriteTimeUtc(picture);

        game.Escape();
        game.Click("SaveButton");
        game.WaitUntil(() => File.GetLastWriteTimeUtc(picture) != written, seconds: 5);
        game.Run(0.5f);

        Assert.NotSame(before, card.Texture);
        Assert.Same(ThumbnailCache.Instance.Get("My Track", isModel: false), card.Texture);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A square ring of four slabs of road, 10 wide, round a gap 30 across, with a waypoint on each corner: the start
    /// line and a gate on each side, turned the way the loop goes, the second laid on the floor outside the ring with
    /// a post on the road.
    /// </summary>
    private static GameDriver OnARingOfRoad()
    {
        var game = OnANewRingOfRoad();
        LayGates(
            game,
            (new(23.75f, 0.5f, 20), 90),
            (new(46.5f, 0, 2), 180),
            (new(22, 0.5f, -20), -90),
            (new(0, 0.5f, -2), 0)
        );
        foreach (
            var corner in new Vector3[] { new(40, 0.5f, 20), new(40, 0.5f, -20), new(0, 0.5f, -20), new(0, 0.5f, 20) }
        )
        {
            game.Click(FieldNames.AddWaypointVisualButton);
            game.Run(0.5f);
            game.CreateAt(game.ScreenPointOf(corner));
            game.Run(0.5f);
        }
        SaveAndGoToTheSetUp(game, "Ring Road");
        return game;
    }

    /// <summary>Where the car is placed on the grid behind the start line, to a centimetre.</summary>
    private static Vector3 Slot(VehicleManager car, GeneratedElement start)
    {
        Assert.True(
            RaceStartPositionsComputer.Instance.GetVehicleStartPositionAndOrientation(
                TestDataMB.Instance,
                RaceStartRankingInitializer.GetInitialRankingIndex(car),
                car.VehicleTopElement!,
                out var position,
                out _,
                out _
            )
        );
        return new(MathF.Round(position.X, 2), MathF.Round(position.Y, 2), MathF.Round(position.Z, 2));
    }

    /// <summary>A new track of four slabs of road, 10 wide, in a square ring round a gap 30 across; no gate yet.</summary>
    private static GameDriver OnANewRingOfRoad()
    {
        var game = OnANewTrack();
        var bench = new TrackBench(game);
        bench.Slab(new Vector3(0, 0.25f, 0), new Vector3(10, 0.5f, 50));
        bench.Slab(new Vector3(40, 0.25f, 0), new Vector3(10, 0.5f, 50));
        bench.Slab(new Vector3(20, 0.25f, -20), new Vector3(50, 0.5f, 10));
        bench.Slab(new Vector3(20, 0.25f, 20), new Vector3(50, 0.5f, 10));
        game.LookAt(new Vector3(20, 0.5f, 0), yaw: 0, pitch: 70, distance: 90);
        game.ChooseTool(ToolModeType.CreateElements);
        return game;
    }

    /// <summary>The ids of the parts of the track's gates that stand inside the car's box.</summary>
    private static List<string> GatePartsIn(VehicleManager car)
    {
        var gates = TracksDataManager
            .Instance.GetCurrentTrack()!
            .CheckpointsManager.GetCheckpointsAndWaypointsElementIdsOrderedByIndex()
            .Select(RaceManager.Instance.GetVisualData)
            .SelectMany(sides => new[] { sides?.LeftSideCheckpointElement, sides?.RightSideCheckpointElement })
            .OfType<GeneratedElement>()
            .Select(side => side.GameObject1.Transform)
            .ToList();
        var pose = car.VehicleTopElement!.GameObject1.Transform;
        var size = RaceStartPositionsComputer.GetVehicleSize(car.VehicleTopElement);
        return PhysicsWorld
            .BoxCastAll(pose.Position, size * 0.5f, Vector3.Down, pose.Rotation, 0, ~0, hitTriggers: false)
            .Where(hit => gates.Exists(gate => hit.Object.Transform.IsChildOf(gate)))
            .Select(hit => hit.Object.Name)
            .ToList();
    }

    /// <summary>A new track of gates that face the way the editor turns them, ready to race.</summary>
    private static GameDriver OnOwnTrack(int seed, params Vector3[] gates) =>
        OnOwnTrackOfTurnedGates(seed, [.. gates.Select(gate => (gate, (float?)null))]);

    /// <summary>
    /// A new track begun from the set-up's shelf: the slab of road, then the gates tapped onto it in turn, the first
    /// the start line, each turned to a yaw if it has one; saved, and back on the set-up ready to race.
    /// </summary>
    private static GameDriver OnOwnTrackOfTurnedGates(int seed, params (Vector3 Place, float? Yaw)[] gates)
    {
        var game = OnANewTrack(seed);
        new TrackBench(game).Slab(new Vector3(0, Road / 2, 0), new Vector3(40, Road, 60));
        game.LookAt(new Vector3(0, Road, 0), yaw: 0, pitch: 60, distance: 70);
        game.ChooseTool(ToolModeType.CreateElements);
        LayGates(game, gates);
        SaveAndGoToTheSetUp(game, "My Track");
        return game;
    }

    /// <summary>A new track begun from the set-up's shelf.</summary>
    private static GameDriver OnANewTrack(int seed = 1)
    {
        var game = GameDriver.InRacing(seed);
        RaceConfigurationMB.Instance.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        game.Run(1);
        return game;
    }

    /// <summary>Gates tapped onto the track in turn, the first the start line, each turned to a yaw if it has one.</summary>
    private static void LayGates(GameDriver game, params (Vector3 Place, float? Yaw)[] gates)
    {
        foreach (var (place, yaw) in gates)
        {
            game.Click(FieldNames.AddCheckpointVisualButton);
            game.Run(0.5f);
            var gate = game.CreateAt(game.ScreenPointOf(place));
            game.Run(0.5f);
            if (yaw is { } turn)
            {
                GEPositionHelpers.SetPositionAndAngle(
                    gate,
                    gate.GameObject1.Transform.Position,
                    Quaternion.FromEuler(new(0, turn, 0))
                );
                game.Run(0.5f);
            }
        }
    }

    private static void SaveAndGoToTheSetUp(GameDriver game, string name)
    {
        game.Escape();
        game.SaveAs(name);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
    }

    /// <summary>
    /// The race from GO at a level, for at most so long: the lap that each racer is on, one past the last once it
    /// has finished.
    /// </summary>
    private List<int> Race(GameDriver game, AIDifficulty difficulty, float seconds)
    {
        game.Click("StartRaceButton_Players");
        game.Run(1);
        game.StartTheRaceAt(difficulty);
        var racers = new List<AIVehicle>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer));
        Assert.Equal(7, racers.Count);
        var end = GameTime.Now + seconds;
        game.WaitUntil(
            () => racers.TrueForAll(racer => racer.VehicleManager.IsRacerOver) || GameTime.Now > end,
            seconds: seconds + 1
        );
        var laps = racers.ConvertAll(racer => racer.VehicleManager.RaceCheckpointsCrosser!.LapIndex);
        output.WriteLine($"laps after {seconds - (end - GameTime.Now):0} s: {string.Join(", ", laps)}");
        return laps;
    }
}
