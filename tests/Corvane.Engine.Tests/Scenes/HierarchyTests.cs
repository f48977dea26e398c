using System.Runtime.CompilerServices;

namespace Corvane.Engine.Tests.Scenes;

public sealed class HierarchyTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ReparentingKeepsWorldPoseAndScale()
    {
        var parent = new SceneObject().Transform;
        parent.SetPose(new(1, 2, 3), Quaternion.FromEuler(0, 90, 0));
        parent.LocalScale = new(2, 4, 8);
        var child = new SceneObject().Transform;
        (child.Position, child.LocalScale) = (new(5, 5, 5), new(1, 2, 3));

        child.SetParent(parent);

        Assert.True(child.Position.IsNear(new(5, 5, 5), 1e-4f));
        Assert.True(child.Rotation.IsNear(Quaternion.Identity));
        Assert.True(child.WorldScale.IsNear(new(1, 2, 3), 1e-4f));
        parent.Position += Vector3.Up;
        Assert.Equal(6, child.Position.Y, 4);
    }

    [Fact]
    public void AVeryDeepChainMovesSwitchesAndDiesWithoutRecursion()
    {
        var root = new SceneObject();
        var leaf = root;
        for (var depth = 0; depth < 50_000; depth++)
            leaf = new SceneObject("Link", leaf.Transform);

        root.Transform.Position = Vector3.One;
        root.Transform.SetParent(leaf.Transform);
        Assert.Null(root.Transform.Parent);
        Assert.Equal(Vector3.One, leaf.Transform.Position);

        root.DestroyNow();
        Assert.False(leaf.Exists());
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void FindingFollowsRenamesAndSeesOnlyActiveObjectsUnlessAllAreAskedFor()
    {
        var parent = new SceneObject();
        var child = new SceneObject("Old", parent.Transform) { Name = "New" };
        Assert.Null(Scene.Find("Old"));
        Assert.Empty(Scene.AllNamed("Old"));
        Assert.Same(child, Scene.Find("New"));

        parent.SetActive(false);
        var younger = new SceneObject("New");

        Assert.Same(younger, Scene.Find("New"));
        Assert.Equal([child, younger], Scene.AllNamed("New"));
        Assert.True(child.IsActive);

        child.DestroyNow();
        Assert.Equal([younger], Scene.AllNamed("New"));
    }

    [Fact]
    public void APoseThatIsNotANumberIsRefused()
    {
        var transform = new SceneObject().Transform;
        transform.Position = new(float.NaN);
        Assert.Equal(Vector3.Zero, transform.Position);
        Assert.Single(engine.TakeErrors());
    }

    /// <summary>
    /// A listener hears of a move here or above once until the pose is read again, and of the object's end unless
    /// the pose was out of date then, as it has heard of that already; after the end, of nothing more.
    /// </summary>
    [Fact]
    public void APosesListenersHearOfEachMoveUntilItIsReadAndOfTheObjectsEnd()
    {
        var parent = new SceneObject().Transform;
        var (child, other) = (new SceneObject().Transform, new SceneObject().Transform);
        child.SetParent(parent);
        other.SetParent(parent);
        var (heard, otherHeard) = (0, 0);
        child.Changed += () => heard++;
        other.Changed += () => otherHeard++;
        _ = (child.Position, other.Position);

        parent.Position += Vector3.Up;
        child.LocalPosition += Vector3.Right;
        Assert.Equal((1, 1), (heard, otherHeard));
        _ = child.Position;
        parent.LocalRotation = Quaternion.FromEuler(0, 90, 0);
        Assert.Equal((2, 1), (heard, otherHeard));

        _ = child.Position;
        parent.Owner.DestroyNow();
        Assert.Equal((3, 1), (heard, otherHeard));
        _ = (child.Position, other.Position);
        (child.LocalPosition, other.LocalPosition) = (Vector3.Zero, Vector3.Zero);
        Assert.Equal((3, 1), (heard, otherHeard));
    }

    /// <summary>A listener let go hears nothing more, whether it was the pose's only one or one of several.</summary>
    [Fact]
    public void APosesListenerLetGoHearsNoMoreMoves()
    {
        var pose = new SceneObject().Transform;
        var (heard, otherHeard) = (0, 0);
        Action listener = () => heard++;
        Action other = () => otherHeard++;
        pose.Changed += listener;
        pose.Changed += other;
        pose.Changed -= listener;
        _ = pose.Position;
        pose.LocalPosition = Vector3.Up;
        Assert.Equal((0, 1), (heard, otherHeard));

        pose.Changed -= listener;
        pose.Changed -= other;
        _ = pose.Position;
        pose.LocalPosition = Vector3.Right;
        Assert.Equal((0, 1), (heard, otherHeard));

        pose.Changed += listener;
        _ = pose.Position;
        pose.LocalPosition = Vector3.Zero;
        Assert.Equal((1, 1), (heard, otherHeard));
    }

    /// <summary>
    /// Something may hold on to a destroyed object, as a removed element holds its last shape; the objects that it
    /// hung from must not live on with it, else each reuse of a pooled parent lengthens what it keeps.
    /// </summary>
    [Fact]
    public void ADestroyedObjectLetsGoOfItsParentAndReadsWhereItWas()
    {
        var (held, parent) = DestroyedChildOfADestroyedParent();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(parent.TryGetTarget(out _));
        Assert.Null(held.Transform.Parent);
        Assert.True(held.Transform.Position.IsNear(new(2, 2, 3), 1e-4f));
        Assert.True(held.Transform.Rotation.IsNear(Quaternion.FromEuler(0, 90, 0)));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static (SceneObject Held, WeakReference<SceneObject> Parent) DestroyedChildOfADestroyedParent()
        {
            var parent = new SceneObject("Parent");
            parent.Transform.SetPose(new(1, 2, 3), Quaternion.FromEuler(0, 90, 0));
            var child = new SceneObject("Child", parent.Transform);
            child.Transform.LocalPosition = new(0, 0, 1);
            child.DestroyNow();
            parent.DestroyNow();
            return (child, new(parent));
        }
    }

    [Fact]
    public void AllProcessWideStateCanBeReset()
    {
        Assert.Empty(ProcessState.UnresettableFields(typeof(Scene).Assembly));
        Assert.Empty(ProcessState.UnresettableFields(typeof(App.GameLauncher).Assembly));
    }
}
