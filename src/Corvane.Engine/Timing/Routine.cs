/*
 * Runs an iterator step by step; an iterator that it yields is stacked on top and runs to its end
 * first. Advance takes steps until one sets a wait that is not yet over, and ResumeAt checks that
 * wait at a point of the frame before advancing again. A routine that ends, is stopped or throws
 * goes through Stop, which lowers the owner's RoutineCount once, and Unwind, which disposes the
 * iterators left.
 */
using System.Collections;

namespace Corvane.Engine.Timing;

/// <summary>A sequence of steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nesting = [];
    private Wait wait = Wait.Frame;
    private int waitingSinceFrame;
    private double dueTime;
    private bool isAdvancing;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        nesting.Push(steps);
        owner.RoutineCount++;
    }

    /// <summary>Whether the routine has neither ended nor been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Stops the routine, also from inside it; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RoutineCount--;
        // An iterator cannot be disposed in the middle of its own step, so Advance unwinds once
        // that step has returned.
        if (!isAdvancing)
            Unwind();
    }

    /// <summary>Goes on if the wait is over at this point of the frame.</summary>
    internal void ResumeAt(WaitKind point)
    {
        if (!IsRunning || isAdvancing)
            return;
        try
        {
            if (!IsDue(point))
                return;
        }
        catch (Exception exception)
        {
            // A condition that throws ends the routine; Advance below then finds it stopped and
            // takes no step.
            Log.Exception(exception);
            Stop();
        }
        Advance();
    }

    internal void Advance()
    {
        isAdvancing = true;
        try
        {
            while (IsRunning && !StepAndWait()) { }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
        isAdvancing = false;
        if (!IsRunning)
            Unwind();
    }

    private bool IsDue(WaitKind point)
    {
        if (point != WaitKind.Frame)
            return wait.Kind == point;
        // Even a wait of zero seconds lasts until a later frame.
        return GameTime.FrameCount > waitingSinceFrame
            && wait.Kind switch
            {
                WaitKind.Frame => true,
                WaitKind.GameTime => GameTime.ExactNow >= dueTime,
                WaitKind.RealTime => GameTime.ExactUnscaledNow >= dueTime,
                WaitKind.Condition => wait.Condition!(),
                _ => false,
            };
    }

    /// <summary>
    /// Returns true when the routine must now wait, false when Advance should go round again at
    /// once.
    /// </summary>
    private bool StepAndWait()
    {
        var steps = nesting.Peek();
        if (!steps.MoveNext())
        {
            nesting.Pop();
            if (nesting.Count == 0)
                Stop();
            return false;
        }
        if (steps.Current is IEnumerator inner)
        {
            nesting.Push(inner);
            return false;
        }

        wait = steps.Current switch
        {
            Wait chosen => chosen,
            Routine other => WaitFor(other),
            _ => Wait.Frame,
        };
        waitingSinceFrame = GameTime.FrameCount;
        dueTime = (wait.Kind == WaitKind.RealTime ? GameTime.ExactUnscaledNow : GameTime.ExactNow) + wait.Duration;
        // A condition that already holds costs no frame; a wait without a condition gives null
        // here and so does wait.
        return wait.Condition?.Invoke() != true;
    }

    private static Wait WaitFor(Routine other) => Wait.While(() => other.IsRunning);

    private void Unwind()
    {
        // Innermost first, the order in which nested finally blocks run.
        while (nesting.TryPop(out var steps))
            if (steps is IDisposable disposable)
                Log.Guard(disposable.Dispose);
    }
}
