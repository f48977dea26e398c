namespace Corvane.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on; one wait can be kept and yielded many times.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>Until the next frame; the same as yielding null.</summary>
    public static readonly Wait Frame = new(WaitKind.Frame);

    /// <summary>Until the next physics step has run.</summary>
    public static readonly Wait PhysicsStep = new(WaitKind.PhysicsStep);

    /// <summary>Until the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>For some seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>For some seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until a condition holds; no wait at all if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>As long as a condition holds.</summary>
    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
