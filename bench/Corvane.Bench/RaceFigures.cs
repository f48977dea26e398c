using System.Diagnostics;
using System.Globalization;

namespace Corvane.Bench;

/// <summary>The cost of preparing a race and of running one.</summary>
internal static class RaceFigures
{
    private const float BudgetSeconds = 1f / 30;
    private static int Frames => Measure.Frames;

    /// <summary>The longest that Start may wait for the prepared race before it gives up.</summary>
    private const double PrepareLimitSeconds = 12;

    /// <summary>From the earliest press of Start, as the game opens, real time until the count-down may begin.</summary>
    /// <remarks>A returning racer's: a newcomer's first race is the tutorial's.</remarks>
    public static double PrepareVersusLimit()
    {
        using var game = GameDriver.LaunchRacing();
        var start = Stopwatch.GetTimestamp();
        var setUp = RaceConfigurationMB.Instance;
        setUp.StartRaceButtonAction();
        setUp.StartRaceButtonAction();
        game.WaitUntil(RaceStarterMB.IsCountingDownOrBeforeCountDown, seconds: 30);
        return Stopwatch.GetElapsedTime(start).TotalSeconds / PrepareLimitSeconds;
    }

    /// <summary>The 99th-percentile frame of a race on the first track, without drawing, against a thirtieth of a second.</summary>
    public static double LogicVersusBudget() => Race(draw: null).Order().ElementAt(Frames * 99 / 100) / BudgetSeconds;

    /// <summary>The median frame of that race, drawn at 1280 × 720 and the lowest quality, against a thirtieth of a second.</summary>
    public static double FrameVersusBudget() => RaceAndDraw().Order().ElementAt(Frames / 2) / BudgetSeconds;

    public static double PeakMegabytes()
    {
        RaceAndDraw();
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }

    private static List<double> RaceAndDraw()
    {
        GameDriver.NoteFirstState();
        using var app = new OffscreenApp();
        EngineDriver.Renderer = app.Host.Renderer;
        return Race(() =>
        {
            Quality.Level = 0;
            app.Host.DrawFrame();
            app.Host.Renderer.Device.Gl.Finish();
        });
    }

    /// <summary>Player 1 drives round the track with the most computer racers.</summary>
    /// <returns>The seconds that each frame took.</returns>
    private static List<double> Race(Action? draw)
    {
        using var log = FrameLog.StartIfAsked();
        using var game = GameDriver.InRacing();
        var setUp = RaceConfigurationMB.Instance;
        setUp.StartRaceButtonAction();
        setUp.SetAIsNumberToMax();
        setUp.StartRaceButtonAction();
        game.WaitUntil(RaceStarterMB.IsCountingDownOrBeforeCountDown, seconds: 30);
        RaceStarterMB.ResetIsBeforeCountDown();
        setUp.RaceStarterMB!.StartCountDownWhenReady();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);
        game.FrameTime = BudgetSeconds;
        game.Hold(Key.W, Key.D);
        List<double> seconds = [];
        var allocations = new Allocations();
        using var types = AllocationTypes.StartIfAsked();
        for (var frame = -Measure.WarmUpRuns; frame < Frames; frame++)
        {
            if (frame == 0)
            {
                allocations.Begin();
                types?.On = true;
            }
            log?.BeginFrame();
            var begin = Stopwatch.GetTimestamp();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            draw?.Invoke();
            seconds.Add(Stopwatch.GetElapsedTime(begin).TotalSeconds);
            if (frame >= 0)
                allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            log?.EndFrame();
        }
        allocations.End();
        types?.On = false;
        types?.Tell();
        Measure.NoteStretches(seconds);
        allocations.Tell();
        log?.Tell(Measure.WarmUpRuns);
        if (Environment.GetEnvironmentVariable("BENCH_POSITIONS") is not null)
            TellPositions();
        return seconds[Measure.WarmUpRuns..];
    }

    /// <summary>
    /// With <c>BENCH_POSITIONS</c> set, tells where each racer is at the end, to the bit, and how many parts it has
    /// lost: two builds whose race is the same give the same lines.
    /// </summary>
    private static void TellPositions()
    {
        foreach (var racer in RaceVehiclesManager.Instance.GetPlayingVehicles().OrderBy(racer => racer.Id))
        {
            var position = racer.GO?.Transform.Position ?? Vector3.Zero;
            var velocity = racer.Velocity;
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"  racer {racer.Id}: {Bits(position.X)} {Bits(position.Y)} {Bits(position.Z)} moving {Bits(velocity.X)} {Bits(velocity.Y)} {Bits(velocity.Z)}, {racer.VehicleCollisionManager.GarbageElements.Count} parts lost ({position.X:0.000} {position.Y:0.000} {position.Z:0.000})"
                )
            );
        }

        static string Bits(float value) =>
            BitConverter.SingleToInt32Bits(value).ToString("x8", CultureInfo.InvariantCulture);
    }
}
