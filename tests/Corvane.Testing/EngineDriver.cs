using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Corvane.Testing;

/// <summary>
/// A fresh engine on the headless host, with a fixed frame time, seeded random numbers and a temporary data folder.
/// An error in the log that the test does not take fails it.
/// </summary>
public partial class EngineDriver : IDisposable
{
    private readonly ConcurrentQueue<LogMessage> errors = [];
    private readonly Assembly[] assemblies;
    private readonly int seed;

    public EngineDriver(int seed = 1)
        : this(seed, [typeof(Scene).Assembly]) { }

    protected EngineDriver(int seed, Assembly[] assemblies)
    {
        (this.seed, this.assemblies) = (seed, assemblies);
        Host = new(Directory.CreateTempSubdirectory("corvane-test-").FullName);
        StartAfresh();
    }

    /// <summary>A real renderer, for a benchmark or a developer who wants pictures; tests run without one.</summary>
    public static IPictureTaker? Renderer { get; set; }

    /// <summary>Hears every log message of every run, for a developer who wants to watch.</summary>
    public static Action<LogMessage>? Listener { get; set; }

    public HeadlessHost Host { get; }

    /// <summary>The real time that each frame covers.</summary>
    public float FrameTime { get; set; } = 1f / 50;

    /// <summary>Forgets everything but the data folder and the date, as a new process would.</summary>
    public void StartAfresh()
    {
        LetGoAsAProcessEnds();
        foreach (var assembly in assemblies)
            ProcessState.Reset(assembly);
        Log.MessageLogged += message =>
        {
            if (message.IsError)
                errors.Enqueue(message);
        };
        Log.MessageLogged += Listener;
        ScreenCapture.Taker = Renderer;
        Rng.Seed(seed);
        Runtime.Start(Host);
    }

    /// <summary>Runs some frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Now += TimeSpan.FromSeconds(FrameTime);
            Runtime.RunFrame(FrameTime);
        }
    }

    /// <summary>Runs frames for some seconds.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and fails if it does not within some seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new TimeoutException($"Still false after {seconds} s: {description}\n{Describe(errors)}");
            Step();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/> for something that a worker thread does, which takes real time.</summary>
    public void WaitForWorker(Func<bool> condition) =>
        WaitUntil(
            () =>
            {
                Thread.Sleep(2);
                return condition();
            },
            seconds: 10_000 * FrameTime
        );

    /// <summary>
    /// Like <see cref="WaitForWorker"/>, with frames that take no time meanwhile: what the game does some seconds on
    /// has not come yet when the worker answers, however long a busy machine makes it take.
    /// </summary>
    public void WaitForWorkerWithTheClockStopped(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var frameTime = FrameTime;
        var patience = Stopwatch.StartNew();
        FrameTime = 0;
        try
        {
            while (!condition())
            {
                if (patience.Elapsed > TimeSpan.FromSeconds(60))
                    throw new TimeoutException($"Still false after a minute: {description}\n{Describe(errors)}");
                Thread.Sleep(2);
                Step();
            }
        }
        finally
        {
            FrameTime = frameTime;
        }
    }

    public void Resize(int width, int height, float density = 1)
    {
        Screen.Resize(width, height, density);
        Step();
    }

    public void SetFocus(bool hasFocus) => Runtime.SetFocus(hasFocus);

    /// <summary>How many routines of a component are running.</summary>
    public static int RoutinesOf(Component component) => component.RoutineCount;

    /// <summary>What is logged while the action runs, in order.</summary>
    public static List<LogMessage> LogsOf(Action action)
    {
        List<LogMessage> logged = [];
        void Note(LogMessage message) => logged.Add(message);
        Log.MessageLogged += Note;
        try
        {
            action();
        }
        finally
        {
            Log.MessageLogged -= Note;
        }
        return logged;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<LogMessage> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    /// <summary>
    /// Lets go of what the system would take back from a process that ends, before its state is forgotten: a reset
    /// only drops the objects that hold it.
    /// </summary>
    protected virtual void LetGoAsAProcessEnds() { }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        LetGoAsAProcessEnds();
        Directory.Delete(Host.DataFolder, recursive: true);
        if (!errors.IsEmpty)
            throw new InvalidOperationException($"Unexpected errors in the log:\n{Describe(errors)}");
    }

    private static string Describe(IEnumerable<LogMessage> messages) =>
        string.Join(
            '\n',
            messages
                .DistinctBy(message => message.Text)
                .Take(5)
                .Select(message => $"{message.Text}\n{OwnFrames(message.StackTrace)}")
        );

    /// <summary>
    /// The frames of the game and of the test: the test runner's and the runtime's plumbing below them would push the
    /// message itself out of the tail of a long log.
    /// </summary>
    private static string OwnFrames(string stackTrace) =>
        string.Join(
            '\n',
            stackTrace
                .Split('\n')
                .Where(line =>
                    !line.Contains(" Xunit.", StringComparison.Ordinal)
                    && !line.Contains(" System.Runtime.CompilerServices.", StringComparison.Ordinal)
                    && !line.Contains(" System.Threading.", StringComparison.Ordinal)
                )
        );
}
