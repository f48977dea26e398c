namespace Corvane.Engine.Tests.Scenes;

public sealed class PositionBoundsTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    // Half the chains are straight, each link along the last one with one scale, where the ball's edge is the very
    // position; the others turn and scale each axis apart.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBallOfAStalePoseHoldsThePositionItComesToAndAFreshPoseIsExact(bool rootIsFresh)
    {
        var random = new Random(7);
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        float Shrink() => 0.2f + random.NextSingle() * 0.8f;
        for (var trial = 0; trial < 200; trial++)
        {
            var isStraight = trial % 2 == 0;
            Quaternion Turn() => isStraight ? Quaternion.Identity : Quaternion.FromEuler(Any(180), Any(180), Any(180));
            var root = new SceneObject().Transform;
            root.LocalPosition = new(Any(90), Any(5), Any(90));
            (root.LocalRotation, root.LocalScale) = (Turn(), isStraight ? new(0.5f) : new(0.5f, 0.25f, 0.4f));
            var chain = new List<Transform> { root };
            for (var depth = 0; depth < 5; depth++)
            {
                var link = new SceneObject("Link", chain[^1]).Transform;
                var scale = Shrink();
                link.LocalScale = isStraight ? new(scale) : new(scale, Shrink() * 2, -Shrink());
                chain.Add(link);
            }
            _ = chain[^1].Position;
            if (!rootIsFresh)
                root.LocalPosition += new Vector3(Any(3), 0, Any(3));
            foreach (var link in chain.Skip(1))
            {
                link.LocalPosition = isStraight ? new(1 + random.NextSingle(), 0, 0) : new(Any(2), Any(2), Any(2));
                link.LocalRotation = Turn();
            }

            var (centre, radius) = chain[^1].PositionBounds();
            var position = chain[^1].Position;

            Assert.InRange(Vector3.Distance(centre, position), 0, radius);
            Assert.True(radius > 0);
            Assert.Equal((position, 0f), chain[^1].PositionBounds());
            root.Owner.DestroyNow();
        }
    }
}
