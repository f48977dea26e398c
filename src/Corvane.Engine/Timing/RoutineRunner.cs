/*
 * Lists routines in starting order: Start runs one at once up to its first wait, and Resume offers
 * each a point of the frame, then drops those that have stopped.
 */
using System.Collections;

namespace Corvane.Engine.Timing;

/// <summary>Keeps the running routines and resumes them in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Stop takes back the count that the constructor added to the owner.
        if (owner.IsDestroyed)
            routine.Stop();
        else
            routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].Owner == owner)
                routines[i].Stop();
    }

    public void Resume(WaitKind point)
    {
        // Steps may start routines and so lengthen the list; those are left for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeAt(point);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
