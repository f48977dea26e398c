namespace Corvane.Engine.Tweens;

/// <summary>A change spread over time; it belongs to an object and ends when that object is destroyed.</summary>
public sealed partial class Tween
{
    /// <summary>The loop count that never runs out.</summary>
    public const int Forever = -1;

    private readonly SceneObject owner;
    private readonly float duration;

    // Called when the delay is over, so that a tween sets out from the pose of that moment.
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private int passes = 1;
    private bool goesBack;
    private bool settlesWhenCancelled;

    private Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, this.duration, this.begin) = (owner, MathF.Max(duration, 1e-6f), begin);
        Running.Add(this);
    }

    /// <summary>Whether the tween has neither ended nor been cancelled.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether the tween stands still for now.</summary>
    public bool IsPaused { get; set; }

    private static List<Tween> Running => field ??= [];

    /// <summary>Cancels every tween of an object, leaving it as it now is.</summary>
    public static void CancelAll(SceneObject owner)
    {
        // Called for every object that a cleared scene gives back, so it must not allocate.
        foreach (var tween in Running)
            if (tween.owner == owner)
                tween.Cancel();
    }

    /// <summary>Cancels every tween there is, whatever its object, leaving each object as it now is.</summary>
    public static void CancelEverything()
    {
        foreach (var tween in Running)
            tween.Cancel();
    }

    /// <summary>Holds every tween of an object where it is, until <see cref="ResumeAll"/>.</summary>
    public static void PauseAll(SceneObject owner) => SetPaused(owner, true);

    /// <summary>Lets the held tweens of an object go on from where they stood.</summary>
    public static void ResumeAll(SceneObject owner) => SetPaused(owner, false);

    /// <summary>Whether an object has a running tween.</summary>
    public static bool IsTweening(SceneObject owner) => Of(owner).Count > 0;

    /// <summary>Sets the easing, which is linear otherwise.</summary>
    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Waits some seconds before setting out.</summary>
    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays the change several times, each from its beginning.</summary>
    public Tween Loop(int count = Forever)
    {
        (passes, goesBack) = (count, false);
        return this;
    }

    /// <summary>Plays the change there and back, several times.</summary>
    public Tween PingPong(int roundTrips = Forever)
    {
        (passes, goesBack) = (roundTrips < 0 ? Forever : 2 * roundTrips, true);
        return this;
    }

    /// <summary>Calls an action once the last pass has ended; not when the tween is cancelled.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// Makes a cancel take the tween at once to where its last pass ends, so that a short effect such as a flash that is
    /// cut off leaves its object as the effect would have.
    /// </summary>
    public Tween SettlesWhenCancelled()
    {
        settlesWhenCancelled = true;
        return this;
    }

    /// <summary>Stops the tween where it is, or where it ends when it settles on a cancel.</summary>
    public void Cancel()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (!settlesWhenCancelled || owner.IsDestroyed)
            return;
        try
        {
            Settle();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void SetPaused(SceneObject owner, bool isPaused)
    {
        foreach (var tween in Running)
            if (tween.owner == owner)
                tween.IsPaused = isPaused;
    }

    // A round trip ends where it set out; an endless one is put back at its start as well.
    private void Settle()
    {
        var endsAtStart = goesBack && (passes < 0 || passes % 2 == 0);
        if (passes < 0 && !goesBack)
            return;
        (apply ??= begin())(endsAtStart ? ease.Evaluate(0) : ease.Evaluate(1));
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                // Not settled: the update that failed would only fail again.
                Running[i].IsRunning = false;
                Log.Exception(exception);
            }
        }
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private static List<Tween> Of(SceneObject owner) =>
        Running.FindAll(tween => tween.IsRunning && tween.owner == owner);

    private void Advance()
    {
        if (owner.IsDestroyed)
            Cancel();
        if (!IsRunning || IsPaused)
            return;
        elapsed += GameTime.Delta;
        if (elapsed < 0)
            return;

        var progress = elapsed / duration;
        var isOver = passes >= 0 && progress >= passes;
        var pass = isOver ? Math.Max(passes, 1) - 1 : Math.Floor(progress);
        var share = isOver ? 1 : (float)(progress - pass);
        IsRunning = !isOver;
        (apply ??= begin())(ease.Evaluate(goesBack && pass % 2 == 1 ? 1 - share : share));
        if (isOver)
            completed?.Invoke();
    }
}
