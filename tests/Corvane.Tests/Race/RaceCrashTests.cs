namespace Corvane.Tests.Race;

// A car that meets a wall too fast breaks apart: its pieces scatter round the crash and stay within reach.
public sealed class RaceCrashTests(ITestOutputHelper output)
{
    [Fact]
    public void ACarThatBreaksOnTheFirstBendScattersItsPiecesThereAndALaterPassOnlyNudgesThem()
    {
        // A newcomer who only holds the accelerator meets the outer wall of the square track's first bend.
        using var game = GameDriver.InFirstRace();
        var dialogue = SceneParts.Get<DialogueMB>();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(dialogue.ContinueButton);
        game.WaitUntil(dialogue.IsContinueButtonVisible, seconds: 7);
        game.Click(dialogue.ContinueButton);
        game.Run(1.1f);
        game.Hold(Key.W);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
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

        // Put back, the car drives on through its own pieces lying on the track: they are nudged, not shot away.
        game.Release(Key.W);
        game.Press(Key.R);
        game.Run(1);
        Assert.False(crash.IsBrokenApart);
        game.Hold(Key.W);
        var passFastest = 0f;
        for (var i = 0; i < 150 && !crash.IsBrokenApart; i++)
        {
            game.Step();
            passFastest = Math.Max(passFastest, FastestOf(pieces));
            topSpeed = Math.Max(topSpeed, car.Velocity.Length());
        }
        game.Release(Key.W);
        output.WriteLine($"second pass: fastest piece {passFastest:0.0} m/s");
        Assert.InRange(passFastest, 0, topSpeed * 1.5f);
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
}
