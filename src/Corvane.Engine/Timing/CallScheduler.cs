/*
 * Holds calls in a list until RunDue, going through it in the order of adding, finds their due
 * time reached on the game clock. A cancelled or finished call is only marked as ended, so indexes
 * stay valid while actions run; RunDue removes it after its loop.
 */
namespace Corvane.Engine.Timing;

/// <summary>Keeps delayed and repeating calls, and makes each when its game time has come.</summary>
internal sealed class CallScheduler
{
    private readonly List<Call> calls = [];

    public void Add(Component? owner, Action action, float delay, float period)
    {
        if (owner is { IsDestroyed: true })
            return;
        calls.Add(new Call(owner, action, period) { DueTime = GameTime.ExactNow + delay });
        owner?.CallCount += 1;
    }

    /// <summary>Cancels the owner's calls of one action, or all of them when it is null.</summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Matches(owner, action))
                call.End();
    }

    public void RunDue()
    {
        if (GameTime.Scale == 0)
            return;
        // The count is taken beforehand, so a call added by an action waits for the next run.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.HasEnded || call.DueTime > GameTime.ExactNow)
                continue;
            // Missed periods are dropped: a call due at 1.0 with period 0.1 that runs at 1.5 is
            // next due at 1.5, not 1.1.
            if (call.Period > 0)
                call.DueTime = Math.Max(call.DueTime + call.Period, GameTime.ExactNow);
            else
                call.End();
            Log.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.HasEnded);
    }

    private sealed record Call(Component? Owner, Action Action, float Period)
    {
        public double DueTime { get; set; }
        public bool HasEnded { get; private set; }

        public bool Matches(Component owner, Action? action) =>
            !HasEnded && Owner == owner && (action is null || Action == action);

        /// <summary>
        /// Must run once per call, or the owner's CallCount drops twice; callers check HasEnded
        /// first.
        /// </summary>
        public void End()
        {
            HasEnded = true;
            Owner?.CallCount -= 1;
        }
    }
}
