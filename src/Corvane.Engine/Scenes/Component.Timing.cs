using System.Collections;

namespace Corvane.Engine.Scenes;

public abstract partial class Component
{
    internal int RoutineCount { get; set; }
    internal int CallCount { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait. It may yield null (one frame), a <see cref="Wait"/>, another enumerator or
    /// a <see cref="Routine"/>. Switching the owner off stops its routines.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => scene.Routines.Start(this, steps);

    /// <summary>Stops all this component's routines; their <c>finally</c> blocks run.</summary>
    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            scene.Routines.StopAll(this);
    }

    /// <summary>Calls an action once, after some seconds of game time, even if the owner is off by then.</summary>
    public void CallAfter(float delay, Action action) => scene.Calls.Add(this, action, delay, period: 0);

    /// <summary>Calls an action after a delay and then at a fixed period, in game time.</summary>
    public void CallRepeatedly(float delay, float period, Action action) =>
        scene.Calls.Add(this, action, delay, period);

    /// <summary>Cancels this component's delayed and repeating calls of that method.</summary>
    public void CancelCall(Action action)
    {
        if (CallCount > 0)
            scene.Calls.Cancel(this, action);
    }

    /// <summary>Cancels all this component's delayed and repeating calls.</summary>
    public void CancelAllCalls()
    {
        if (CallCount > 0)
            scene.Calls.Cancel(this, action: null);
    }
}
