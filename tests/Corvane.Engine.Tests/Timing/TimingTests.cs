/*
 * Runs routines, delayed calls and tweens on an engine that the test advances itself, then checks
 * what they left behind. xUnit makes a new instance of the class for each test, so the engine, the
 * owner object and the steps list start fresh, and Dispose ends the engine afterwards. Callbacks
 * add words to steps, so comparing the list checks both what ran and in which order.
 */
using System.Collections;

namespace Corvane.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the engine exists before the scene object below is
    /// made.
    /// </summary>
    private readonly EngineDriver engine = new();
    private readonly Component owner = new SceneObject().Add<Plain>();
    private readonly List<string> steps = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void RoutinesRunAtOnceNestAndFreezeWithGameTime()
    {
        owner.StartRoutine(Outer());
        // With game time stopped, the one-second wait cannot pass however long the engine runs.
        GameTime.Scale = 0;
        engine.Run(5);
        Assert.Equal(["begun"], steps);

        GameTime.Scale = 1;
        // Just over the wait of 1. Inner must finish before Outer goes on, hence "waited" before
        // "ended".
        engine.Run(1.1f);
        Assert.Equal(["begun", "waited", "ended"], steps);

        IEnumerator Outer()
        {
            steps.Add("begun");
            yield return Inner();
            steps.Add("ended");
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
            steps.Add("waited");
        }
    }

    [Fact]
    public void ARoutineStoppedFromInsideReleasesItsGuards()
    {
        owner.StartRoutine(Guarded());
        engine.Step(5);
        Assert.Equal(["released"], steps);

        IEnumerator Guarded()
        {
            try
            {
                yield return null;
                // The routine stops itself while its own body is running. It may not resume after
                // the next yield, yet its finally block must still run.
                owner.StopAllRoutines();
                yield return null;
                steps.Add("went on");
            }
            finally
            {
                steps.Add("released");
            }
        }
    }

    [Fact]
    public void ARepeatingCallCanCancelItselfAndLeavesOthersAlone()
    {
        // Ticks fall at 0 and 0.5, and the second cancels the rest; the call due at 2 must still
        // come.
        owner.CallRepeatedly(0, 0.5f, Tick);
        owner.CallAfter(2, () => steps.Add("other"));
        engine.Run(3);
        Assert.Equal(["tick", "tick", "other"], steps);

        void Tick()
        {
            steps.Add("tick");
            if (steps.Count == 2)
                owner.CancelCall(Tick);
        }
    }

    [Fact]
    public void ATweenTurnsBeyondAFullCircleAndComesBack()
    {
        // The turn begins at 1, so 1.5 is halfway: 450 / 2 = 225. The way back ends at 3.
        Tween.Turn(owner.Owner, Vector3.Up, 450, 1).WithDelay(1).PingPong(1).Then(() => steps.Add("done"));
        engine.Run(1.5f);
        Assert.Equal(225, owner.Transform.EulerAngles.Y, 0.1f);
        engine.Run(2);
        Assert.True(owner.Transform.Rotation.IsNear(Quaternion.Identity));
        Assert.Equal(["done"], steps);
    }

    [Fact]
    public void CancellingEveryTweenLeavesEachWhereItWasExceptAFlashWhichEndsOnItsOwnColour()
    {
        var other = new SceneObject().Add<Plain>();
        // Neither tween gives -1, so a callback that never ran shows up.
        var (flash, slide) = (-1f, -1f);
        Tween.Value(owner.Owner, 0, 1, 0.1f, value => flash = value).PingPong(1).SettlesWhenCancelled();
        Tween.Value(other.Owner, 0, 10, 1, value => slide = value);
        engine.Run(0.1f);
        Assert.Equal(1, flash, 0.01f);

        Tween.CancelEverything();
        engine.Run(1);

        Assert.Equal(0, flash);
        Assert.Equal(1, slide, 0.3f);
        Assert.False(Tween.IsTweening(owner.Owner) || Tween.IsTweening(other.Owner));
    }

    [Fact]
    public void TheTweensOfOneObjectHoldWhilePausedAndGoOnWhereTheyStood()
    {
        var other = new SceneObject().Add<Plain>();
        Tween.Move(owner.Owner, new(2, 0, 0), 2);
        Tween.Move(other.Owner, new(2, 0, 0), 2);
        engine.Run(1);

        Tween.PauseAll(owner.Owner);
        engine.Run(0.5f);
        Assert.Equal(1, owner.Transform.Position.X, 0.05f);
        Assert.Equal(1.5f, other.Transform.Position.X, 0.05f);

        // Half a second more leads from 1 to 1.5, not 2: the paused time is not made up.
        Tween.ResumeAll(owner.Owner);
        engine.Run(0.5f);
        Assert.Equal(1.5f, owner.Transform.Position.X, 0.05f);
    }

    private sealed class Plain : Component;
}
