using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The cost of driving round the first world.</summary>
internal static class WorldFigures
{
    private const float BudgetSeconds = 1f / 30;
    private static int Frames => Measure.Frames;

    /// <summary>Less than this over the measured frames means that the car was stuck, and the figure would mean nothing.</summary>
    private const float LeastDistance = 150;

    public static double LogicVersusBudget() => Drive(draw: null).Order().ElementAt(Frames * 99 / 100) / BudgetSeconds;

    public static double FrameVersusBudget() => DriveAndDraw().Order().ElementAt(Frames / 2) / BudgetSeconds;

    public static double PeakMegabytes()
    {
        DriveAndDraw();
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }

    private static List<double> DriveAndDraw()
    {
        GameDriver.NoteFirstState();
        using var app = new OffscreenApp();
        EngineDriver.Renderer = app.Host.Renderer;
        return Drive(() =>
        {
            Quality.Level = 0;
            app.Host.DrawFrame();
            app.Host.Renderer.Device.Gl.Finish();
        });
    }

    /// <returns>The seconds that each frame took.</returns>
    private static List<double> Drive(Action? draw)
    {
        using var log = FrameLog.StartIfAsked();
        using var game = GameDriver.InWorld();
        // A newcomer is asked, half a minute in, whether to take the lessons, and the world waits for the answer.
        game.WaitUntil(
            () =>
                ScenesManager.Instance.IsInMessageBox()
                && ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
                    == QuestionTag.AskStartTutorialQuestion,
            seconds: IntroFlowController.DurationBeforeToAskIfPlayTutorial + 10
        );
        game.Answer(AnswerSide.RightAnswer);
        game.Run(2);
        game.GetInto(game.Park("V_Buggy", 2.5f, 4));
        game.FrameTime = BudgetSeconds;
        var driver = new LoopDriver(game.Vehicle);
        List<double> seconds = [];
        var travelled = 0f;
        for (var frame = -Measure.WarmUpRuns; frame < Frames; frame++)
        {
            var step = driver.Steer();
            log?.BeginFrame();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            draw?.Invoke();
            seconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
            log?.EndFrame();
            if (frame >= 0)
                travelled += step;
        }
        Measure.NoteStretches(seconds);
        log?.Tell(Measure.WarmUpRuns);
        if (travelled < LeastDistance)
            throw new InvalidOperationException($"The car covered only {travelled:0} m in {Frames} frames.");
        return seconds[Measure.WarmUpRuns..];
    }

    /// <summary>
    /// Drives round the meadow as a player does with the keys: full throttle towards each point of a loop in turn,
    /// steering while the point is off to one side, and backing away from whatever the car runs into.
    /// </summary>
    private sealed class LoopDriver(VehicleManager vehicle)
    {
        // Between the houses, trees and fences of the first world, past the animals, the other cars and the people.
        private static readonly Vector2[] Loop =
        [
            new(4, 30),
            new(20, 50),
            new(30, 32),
            new(29, 0),
            new(22, -45),
            new(0, -42),
            new(-2, -12),
            new(2, 10),
        ];

        private const float Reached = 6;
        private const float StraightAhead = 0.985f;
        private const float SharpTurn = 0.5f;
        private const float TurningSpeed = 8;
        private const int StuckFrames = 45;
        private const float StuckDistance = 1.5f;
        private const int ReverseFrames = 40;

        private readonly Queue<Vector2> recent = [];
        private readonly HashSet<Key> held = [];
        private int next;
        private int reversing;
        private Vector2 last = Flat(vehicle.GetCurrentPosition());

        /// <summary>Sets the keys for the coming frame.</summary>
        /// <returns>How far the car moved in the frame before.</returns>
        public float Steer()
        {
            var here = Flat(vehicle.GetCurrentPosition());
            var moved = Vector2.Distance(here, last);
            last = here;
            // Only the frames driven forward count: backing away and setting off again moves the car little.
            if (reversing == 0)
                recent.Enqueue(here);
            if (recent.Count > StuckFrames)
                recent.Dequeue();

            if (Vector2.Distance(here, Loop[next]) < Reached)
                next = (next + 1) % Loop.Length;
            var way = (Loop[next] - here).Normalized;
            var ahead = Vector2.Dot(Flat(vehicle.GetVehicleForwardDirection()).Normalized, way);
            var toRight = Vector2.Dot(Flat(vehicle.GetVehicleRightDirection()).Normalized, way);

            if (reversing == 0 && recent.Count == StuckFrames && Vector2.Distance(recent.Peek(), here) < StuckDistance)
            {
                reversing = ReverseFrames;
                recent.Clear();
            }
            Key? turn =
                ahead > StraightAhead ? null
                : toRight > 0 ? Key.D
                : Key.A;
            if (reversing > 0)
            {
                reversing--;
                // Backing up, the nose swings the other way.
                Press(Key.S, Opposite(turn));
            }
            else
                // In a sharp turn the throttle is let go, or the car would circle round the point for ever.
                Press(ahead > SharpTurn || vehicle.Velocity.Length() < TurningSpeed ? Key.W : null, turn);
            return moved;
        }

        private void Press(Key? pedal, Key? turn)
        {
            foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D])
            {
                var down = key == pedal || key == turn;
                if (down == held.Contains(key))
                    continue;
                InputDevices.Current.SetKey(key, down);
                if (down)
                    held.Add(key);
                else
                    held.Remove(key);
            }
        }

        private static Key? Opposite(Key? turn) =>
            turn switch
            {
                Key.A => Key.D,
                Key.D => Key.A,
                _ => null,
            };

        private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }
}
