using System.Collections;

namespace Corvane.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly Component owner = new SceneObject().Add<Plain>();
    private readonly List<string> steps = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void RoutinesRunAtOnceNestAndFreezeWithGameTime()
    {
        owner.StartRoutine(Outer());
        GameTime.Scale = 0;
        engine.Run(5);
        Assert.Equal(["begun"], steps);

        GameTime.Scale = 1;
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
        Tween.Turn(owner.Owner, Vector3.Up, 450, 1).WithDelay(1).PingPong(1).Then(() => steps.Add("done"));
        engine.Run(1.5f);
        Assert.Equal(225, owner.Transform.EulerAngles.Y, 0.1f);
        engine.Run(2);
        Assert.True(owner.Transform.Rotation.IsNear(Quaternion.Identity));
        Assert.Equal(["done"], steps);
    }

    private sealed class Plain : Component;
}
