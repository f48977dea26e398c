namespace Corvane.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);
    private readonly EngineDriver _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheVeryNextRaySeesEveryChange()
    {
        var parent = new SceneObject();
        var box = Props.Box(new(0, 0, 5), Vector3.One, parent.Transform);
        Assert.Equal(4.5f, Distance(), 1e-4f);
        parent.Transform.Position = new(0, 0, 20);
        Assert.Equal(24.5f, Distance(), 1e-4f);
        box.Transform.LocalScale = new(1, 1, 4);
        Assert.Equal(23, Distance(), 1e-4f);
        box.Layer = 9;
        Assert.Equal(-1, Distance(1 << 10));
        Assert.Equal(23, Distance(1 << 9), 1e-4f);
        parent.SetActive(false);
        Assert.Equal(-1, Distance());
        parent.SetActive(true);
        Assert.Equal(23, Distance(), 1e-4f);
        box.DestroyNow();
        Assert.Equal(-1, Distance());
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    [InlineData("hull")]
    public void RaysHitScaledShapesFromOutsideOnly(string shape)
    {
        var target = Props.At(new(0, 0, 10));
        target.Transform.LocalScale = new(1, 2, 3);
        _ = shape switch
        {
            "sphere" => target.Add<SphereCollider>(),
            "capsule" => target.Add<CapsuleCollider>(),
            _ => (Collider)target.Add(new MeshCollider { Mesh = PrimitiveMeshes.Cube, IsConvex = shape == "hull" }),
        };
        Assert.True(PhysicsWorld.Raycast(Ahead, out var hit));
        Assert.Equal(8.5f, hit.Distance, 0.01f);
        Assert.True(hit.Normal.IsNear(Vector3.Back, 0.05f), $"{hit.Normal}");
        Assert.False(PhysicsWorld.Raycast(new(0, 0, 10), Vector3.Forward, out _));
    }

    [Fact]
    public void SweepsAndOverlapsListWhatTheyTouchNearestFirst()
    {
        var (far, near, start) = (
            Props.Box(new(0, 0, 9), Vector3.One),
            Props.Box(new(0.9f, 0, 4), Vector3.One),
            Props.Box(Vector3.Zero, Vector3.One)
        );
        far.Require<Collider>().IsTrigger = true;
        var hits = PhysicsWorld.BoxCastAll(Vector3.Zero, new(0.5f), Vector3.Forward, Quaternion.Identity);
        Assert.Equal([start, near, far], hits.Select(hit => hit.Object));
        Assert.Equal([0, 3, 8], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.True(hits[1].Normal.IsNear(Vector3.Back, 0.01f));
        // The nearest alone is the first of the list, from a start that is inside nothing and from one that is.
        foreach (var from in new Vector3[] { new(0, 0, 2), Vector3.Zero })
        {
            Assert.True(PhysicsWorld.BoxCast(from, new(0.5f), Vector3.Forward, Quaternion.Identity, out var first));
            Assert.Equal(PhysicsWorld.BoxCastAll(from, new(0.5f), Vector3.Forward, Quaternion.Identity)[0], first);
        }
        Assert.False(PhysicsWorld.BoxCast(new(0, 0, 2), new(0.5f), Vector3.Forward, Quaternion.Identity, out _, 0.5f));
        Assert.Equal([far], PhysicsWorld.RaycastAll(Ahead).Select(hit => hit.Object));
        Assert.Equal([start], PhysicsWorld.OverlapSphere(new(1, 1, 0), 0.75f).Select(collider => collider.Owner));
        Assert.False(PhysicsWorld.CheckSphere(new(1, 1, 0), 0.65f));
    }

    /// <summary>
    /// A list of the caller's, kept for looks taken at every frame, is cleared and gets one hit for each collider met,
    /// nearest first, however many there are; the first of them is the one that a look for the nearest alone finds.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(301)]
    public void AKeptListIsClearedAndGetsEachHitNearestFirst(int boxes)
    {
        // Placed out of order, and in pairs that overlap, so that some hits are at the same distance.
        for (var i = 0; i < boxes; i++)
            Props.Box(new(i % 2 == 0 ? -0.1f : 0.1f, 0, 2 + (i * 7 % boxes) / 2 * 1.5f), Vector3.One);
        var kept = new List<RayHit> { default };
        var ray = new Ray(new(0, 0, -1), Vector3.Forward);

        PhysicsWorld.RaycastAll(ray, kept);
        AssertEachOnceNearestFirst(kept);

        PhysicsWorld.BoxCastAll(ray.Origin, new(0.2f), Vector3.Forward, Quaternion.Identity, kept);
        AssertEachOnceNearestFirst(kept);
        Assert.True(PhysicsWorld.BoxCast(ray.Origin, new(0.2f), Vector3.Forward, Quaternion.Identity, out var first));
        Assert.Equal(first, kept[0]);

        void AssertEachOnceNearestFirst(List<RayHit> hits)
        {
            Assert.Equal(boxes, hits.Select(hit => hit.Collider).Distinct().Count());
            Assert.Equal(hits.Select(hit => hit.Distance).Order(), hits.Select(hit => hit.Distance));
        }
    }

    /// <summary>
    /// Hits are put nearest first, those at the same distance in the order met, as a stable sort would: a short list
    /// by insertion, a long one by merging halves, which must not swap equal hits where two halves meet.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(32)]
    [InlineData(33)]
    [InlineData(65)]
    [InlineData(1000)]
    public void HitsAreSortedNearestFirstInTheOrderMetAtEachDistance(int count)
    {
        var random = new Random(count);
        // Few distances, so that most hits share theirs with others; the point tells each hit from the others.
        List<RayHit> hits =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new RayHit(null!, new Vector3(i, 0, 0), Vector3.Zero, random.Next(count / 8 + 2))),
        ];
        List<RayHit> reversed = [.. hits.OrderByDescending(hit => hit.Distance)];

        foreach (var list in (List<RayHit>[])[hits, reversed])
        {
            var expected = list.OrderBy(hit => hit.Distance).ToList();
            PhysicsWorld.SortInPlace(list);
            Assert.Equal(expected, list);
        }
    }

    [Fact]
    public void RaisedTerrainIsHitAtOnceAndLiftsWhatSleptOnIt()
    {
        var data = Props.Ground(GroundKind.Terrain).Require<Terrain>().Data;
        var crate = Props.Crate(new(5, 0.5f, 5));
        _engine.WaitUntil(() => crate.IsSleeping);
        for (var i = 0; i < 65 * 65; i++)
            data.SetHeight(i % 65, i / 65, 0.1f);
        Assert.True(PhysicsWorld.Raycast(new(-3, 10, 1), new(1, -1, 0), out var hit));
        Assert.Equal(2, hit.Point.Y, 1e-3f);
        _engine.Run(6);
        Assert.InRange(crate.Transform.Position.Y, 2.4f, 2.6f);
    }

    [Fact]
    public void RaysCastFromManyThreadsAtOnceFindWhatEachRayFindsAlone()
    {
        // A ring of boxes at many ranges, so that most rays pass near several on their way to the nearest.
        var boxes = Enumerable
            .Range(0, 60)
            .Select(i => Props.Box(new(MathF.Cos(i) * (2 + i % 7), i % 5 - 2, MathF.Sin(i) * (2 + i % 7)), new(0.8f)))
            .ToList();
        boxes[7].Layer = 9;
        var rays = Enumerable
            .Range(0, 4000)
            .Select(i => new Ray(
                new(0, 0.3f * (i % 11) - 1.5f, 0),
                new Vector3(MathF.Cos(i * 0.37f), 0.05f * (i % 9 - 4), MathF.Sin(i * 0.37f)).Normalized
            ))
            .ToList();
        var alone = rays.Select(ray =>
                PhysicsWorld.Raycast(ray.Origin, ray.Direction, out var hit, 30, ~(1 << 9)) ? hit : default
            )
            .ToList();
        Assert.True(alone.Count(hit => hit.Collider is not null) > 1000);

        var caster = PhysicsWorld.ConcurrentRaycaster();
        var together = new RayHit[rays.Count];
        Parallel.For(
            0,
            rays.Count,
            i =>
                together[i] = caster.Raycast(rays[i].Origin, rays[i].Direction, out var hit, 30, ~(1 << 9))
                    ? hit
                    : default
        );

        Assert.Equal(alone, together);
    }

    private static float Distance(int mask = PhysicsWorld.AllLayers) =>
        PhysicsWorld.Raycast(Ahead, out var hit, layerMask: mask) ? hit.Distance : -1;
}
