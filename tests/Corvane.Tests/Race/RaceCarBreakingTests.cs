namespace Corvane.Tests.Race;

// Hard hits tear parts off a racing car; whatever goes, the driver and any passenger stay in place and in sight.
public sealed class RaceCarBreakingTests(ITestOutputHelper output)
{
    private static VehicleManager Player1 => RaceVehiclesManager.Instance.Player1VehicleManager!;
    private static GeneratedElement Driver => Player1.DriverItem!.TopElement()!;

    [Fact]
    public void HardBallsDroppedOnTheDriverTearNoneOfHim()
    {
        using var game = InAKartRace();
        var crash = Player1.VehicleCollisionManager;
        for (var drop = 0; drop < 3; drop++)
        {
            var ball = new SceneObject("Ball");
            ball.Add<SphereCollider>().Radius = 0.3f;
            var body = ball.Add<RigidBody>();
            body.Mass = 150;
            ball.Transform.Position = Driver.GO1Position() + new Vector3(0, 2.5f, 0);
            body.Velocity = new Vector3(0, -15, 0);
            game.Run(1.7f);
            ball.DestroyNow();
        }

        Assert.Contains(crash.GetCollisions(), hit => hit.Force >= 20000);
        Assert.Equal(0, crash.NbBigCollisions);
        AssertWholeInSight(Driver);
    }

    [Fact]
    public void TheHoodAndTheSeatGoButTheDriverStaysSeatedUntilTheRepairBringsThemBack()
    {
        using var game = InAKartRace();
        var crash = Player1.VehicleCollisionManager;
        var parts = Parts();
        var hood = parts.Single(part => part.CategoryType == CategoryType.CarHoods);
        var seat = parts.Single(part => part.CategoryType == CategoryType.Seats);
        var seatBack = seat.GetActiveChildren().Single(child => child != Driver);
        var seatedAt = Driver.GO1Position() - seat.GO1Position();

        foreach (var struck in new[] { hood, seat })
        {
            HitHard(struck);
            game.Run(1.6f);
        }

        // Both went off as loose pieces, with all they carry but the driver, and the car still runs on its chassis.
        Assert.Equal(2, crash.NbBigCollisions);
        Assert.False(crash.IsBrokenApart);
        Assert.All(
            new[] { hood, seat, seatBack },
            part => Assert.False(IsShown(part), $"{part.id} should be torn off")
        );
        Assert.True(crash.GarbageElements.Count >= 6);
        AssertWholeInSight(Driver);
        Assert.InRange(Vector3.Distance(seatedAt, Driver.GO1Position() - seat.GO1Position()), 0, 0.05f);

        crash.RepairVehicle();
        Assert.All(parts, part => Assert.True(IsShown(part), $"{part.id} should be back"));
    }

    /// <summary>A character sat on the car rides as the driver does, his colliders the car's too.</summary>
    [Fact]
    public void APassengerIsNeitherTornByAHitOnHimNorHiddenWithThePartHeRidesOn()
    {
        using var game = InAKartRace();
        var crash = Player1.VehicleCollisionManager;
        var hood = Parts().Single(part => part.CategoryType == CategoryType.CarHoods);
        var passenger = game.Park("H_BoyHappy", 0, 0);
        passenger.GameObject1.Transform.Position = hood.GO1Position() + new Vector3(0, 0.6f, 0);
        passenger.ParentGroup.UpdateParentElement(hood.id);
        game.Step();

        HitHard(Branch(passenger).First(part => part.CategoryType == CategoryType.Heads));
        game.Run(1.6f);
        Assert.Equal(0, crash.NbBigCollisions);

        HitHard(hood);
        game.Run(1.6f);
        Assert.Equal(1, crash.NbBigCollisions);
        Assert.False(IsShown(hood));
        AssertWholeInSight(passenger);
        AssertWholeInSight(Driver);
    }

    /// <summary>A part of the car deleted during the race, falling or gone: a hard hit reported on it by the car's
    /// body looked for an element no longer there and logged an error. It tears nothing, and the car stays whole.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHardHitOnAPartDeletedDuringTheRaceTearsNothing(bool gone)
    {
        using var game = InAKartRace();
        var crash = Player1.VehicleCollisionManager;
        var hood = Parts().Single(part => part.CategoryType == CategoryType.CarHoods);

        DeleteDuringTheRace(game, hood, gone);
        HitHard(hood);
        game.Step();

        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, crash.NbBigCollisions);
        Assert.False(crash.IsBrokenApart);
    }

    /// <summary>
    /// The car's body deleted during the race, falling or gone, and then the loss of speed of a crash: the check that
    /// keeps the riders whole went up from the body through the registry, and logged that it did not exist.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashOfACarWhoseBodyWasDeletedDuringTheRaceTearsNothing(bool gone)
    {
        using var game = InAKartRace();
        var crash = Player1.VehicleCollisionManager;
        var body = Player1.VehicleTopElementFirstChild!;

        DeleteDuringTheRace(game, body, gone);

        Assert.False(crash.DestroyVehicleBecauseCollisionBasedOnFastSpeedChange());
        Assert.Empty(game.TakeErrors());
        Assert.Empty(crash.GarbageElements);
    }

    /// <summary>
    /// The driver deleted during the race: tearing off a part looked up from him, for whether the part carries him,
    /// and logged that he did not exist. The part goes, whole.
    /// </summary>
    [Fact]
    public void APartTornOffAfterTheDriverWasDeletedGoesWithoutAWord()
    {
        using var game = InAKartRace();
        var crash = Player1.VehicleCollisionManager;
        var hood = Parts().Single(part => part.CategoryType == CategoryType.CarHoods);

        SelectedElements.Instance.SelectElements([Driver.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Step();
        HitHard(hood);
        game.Step();

        Assert.Empty(game.TakeErrors());
        Assert.Equal(1, crash.NbBigCollisions);
        Assert.False(IsShown(hood));
    }

    /// <summary>
    /// A racer that ran over a piece torn off a car rode up onto it as onto a step: a corner of the car rose, and at
    /// the fastest level a racer was knocked over so in about a race in three. The tyres run through the pieces.
    /// </summary>
    [Fact]
    public void TheTyresOfACarRunThroughThePiecesTornOffACar()
    {
        using var game = InAKartRace();
        HitHard(Parts().Single(part => part.CategoryType == CategoryType.CarHoods));
        game.Run(1.6f);
        var pieces = Player1.VehicleCollisionManager.GarbageElements;
        var wheels = Player1.WheelsManager.Wheels.Select(wheel => wheel.WheelCollider).ToList();
        var ahead = Vector3.Normalize(Player1.GetVehicleForwardDirection() with { Y = 0 });
        // In a row before the first wheel, dropped from the height of its axle, where the push that clears pieces out
        // of the car's way, left out here, would not always reach them in time.
        TestDataMB.Instance.PushAwayGarbageForceCoeff = 0;
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].GameObject1.Transform.Position = wheels[0].Transform.Position + ahead * (3 + i * 0.7f);

        var start = Player1.GetCurrentPosition();
        var rodeOnAPiece = false;
        game.Hold(Key.W);
        for (var time = 0f; time < 3; time += game.FrameTime)
        {
            game.Step();
            rodeOnAPiece |= wheels.Exists(wheel =>
                wheel.GetGroundHit(out var hit)
                && pieces.Exists(piece => hit.Collider.Transform.IsChildOf(piece.GameObject1.Transform))
            );
        }
        game.Release(Key.W);
        var travelled = Vector3.Dot(Player1.GetCurrentPosition() - start, ahead);
        output.WriteLine($"{pieces.Count} pieces, travelled {travelled:0.0}");
        Assert.InRange(travelled, 4 + pieces.Count * 0.7f, 100);
        Assert.False(rodeOnAPiece);
    }

    /// <summary>Tears a part that carries nothing off player 1's car with a hard hit, and gives its loose copies.</summary>
    internal static List<GeneratedElement> TearAPartOff(GameDriver game)
    {
        var crash = Player1.VehicleCollisionManager;
        HitHard(Parts().Last(part => part.GetActiveChildren().Count == 0));
        game.Run(1.6f);
        Assert.Equal(1, crash.NbBigCollisions);
        return [.. crash.GarbageElements];
    }

    /// <summary>A hard hit on the part, handed over as the car's body reports it.</summary>
    /// <summary>A part of the car deleted as the editor deletes it, then left falling or run until it is gone.</summary>
    private static void DeleteDuringTheRace(GameDriver game, GeneratedElement part, bool gone)
    {
        SelectedElements.Instance.SelectElements([part.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(gone ? 2 : 0);
        Assert.Equal(gone, part.isRemoved);
    }

    private static void HitHard(GeneratedElement part)
    {
        var other = new SceneObject("Rock").Add<SphereCollider>();
        var contact = new ContactPoint(part.GO2Position(), Vector3.Up, part.GameObject2.Require<Collider>(), other);
        Player1.VehicleCollisionManager.HandleCollision(
            new Collision([contact], new Vector3(0, 40000 * GameTime.PhysicsStep, 0), Vector3.Down * 12)
        );
        other.Owner.DestroyNow();
    }

    private static void AssertWholeInSight(GeneratedElement rider)
    {
        var branch = Branch(rider);
        Assert.True(branch.Count > 20);
        Assert.All(branch, part => Assert.True(IsShown(part), $"{rider.ModelName}'s {part.id} should be in sight"));
    }

    private static List<GeneratedElement> Branch(GeneratedElement top)
    {
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
            out var branch,
            top.id,
            andCheckElementIsActive: false
        );
        return branch;
    }

    private static List<GeneratedElement> Parts()
    {
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
            out var parts,
            Player1.VehicleTopElement!.id,
            skippedElementId: Driver.id
        );
        return parts;
    }

    private static bool IsShown(GeneratedElement part) =>
        part.GameObject1.IsActiveInHierarchy && part.GameObject2.IsActiveInHierarchy;

    /// <summary>A racer who has won the kart, in a race just under way in it with the box-headed driver.</summary>
    private static GameDriver InAKartRace()
    {
        var game = GameDriver.InRacing();
        var kart = RaceMissionsManager.Instance.GetMission(MissionEnum.FinishFirstRace);
        kart.MarkDone();
        kart.CollectReward();
        var widgets = RaceConfigurationMB.Instance.Widgets;
        game.Click(widgets.RaceStartButton);
        game.Click(widgets.NextPlayerModelButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 5);
        game.Click(widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.Equal(("V_Kart", "H_BoxBoy"), (Player1.VehicleTopElement!.ModelName, Driver.ModelName));
        Assert.True(RaceConfigurationMB.Instance.UseDisjoint());
        game.Run(3);
        return game;
    }
}
