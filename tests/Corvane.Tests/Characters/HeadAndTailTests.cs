namespace Corvane.Tests.Characters;

/// <summary>
/// A creature that walks about looks around and swings its tail, and turns neither past what a neck or a tail can.
/// </summary>
public sealed class HeadAndTailTests
{
    [Fact]
    public void AWalkingFoxLooksAboutThenAheadAndSwingsItsTail()
    {
        using var game = GameDriver.InWorkshop();
        var (fox, head, tail) = Fox(game);
        var (headTurns, tailTurns) = Watch(game, fox, head, tail, seconds: 10);

        Assert.InRange(headTurns.Max(MathF.Abs), 5, 65);
        // A walker mostly looks where it goes: after a glance aside its head comes back straight.
        var firstGlance = headTurns.FindIndex(turn => MathF.Abs(turn) > 5);
        Assert.Contains(headTurns.Skip(firstGlance), turn => MathF.Abs(turn) < 1);
        Assert.InRange(tailTurns.Max(MathF.Abs), 2, 25);
    }

    /// <summary>
    /// A camera close by, beside the way a walking creature faces, draws the creature's looks: its head turns to the
    /// camera's side far more often than away. Whole, the turn would meet the camera; the head takes half of it, and
    /// the eyes the rest.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void AFoxLooksTowardACameraCloseBy(float cameraSide)
    {
        using var game = GameDriver.InWorkshop();
        var (fox, head, tail) = Fox(game);

        // The camera goes along with the fox as it walks, always as far to the same side of where it faces.
        var (headTurns, _) = Watch(
            game,
            fox,
            head,
            tail,
            seconds: 20,
            () =>
                CameraHelper.Instance.SetCameraContainerPosition(
                    head.GO1Position()
                        + Quaternion.AngleAxis(cameraSide, Vector3.Up) * Vector3.Normalize(Flat(fox.Forward())) * 5
                )
        );

        var turned = headTurns.Where(turn => MathF.Abs(turn) > 3).ToList();
        Assert.NotEmpty(turned);
        Assert.InRange(
            turned.Count(turn => MathF.Sign(turn) == MathF.Sign(cameraSide)) / (float)turned.Count,
            0.75f,
            1
        );
        Assert.Contains(turned, turn => MathF.Abs(turn - cameraSide / 2) < 2);
    }

    // A fox that wanders on its own.
    private static (GeneratedElement Fox, GeneratedElement Head, GeneratedElement Tail) Fox(GameDriver game)
    {
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        var fox = game.Park("A_Fox", 0, 6);
        Assert.NotNull(NavMeshAgentsManager.Instance.AddAgent(fox, BehaviorType.Automatic, createUpdateItem: true));
        game.WaitUntil(() => fox.BodyParts?.SubParts is { Count: > 0 });
        var body = fox.BodyParts!;
        return (
            fox,
            Assert.IsType<GeneratedElement>(body.HeadElements.Elements.FirstOrDefault()),
            Assert.IsType<GeneratedElement>(body.TailsElements.Elements.FirstOrDefault())
        );
    }

    // How far the head and the tail stand turned from where they were, frame by frame.
    private static (List<float> Head, List<float> Tail) Watch(
        GameDriver game,
        GeneratedElement fox,
        GeneratedElement head,
        GeneratedElement tail,
        float seconds,
        Action? eachFrame = null
    )
    {
        var (headAtRest, tailAtRest) = (Yaw(fox, head), Yaw(fox, tail));
        var (headTurns, tailTurns) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < seconds / game.FrameTime; frame++)
        {
            eachFrame?.Invoke();
            game.Step();
            headTurns.Add(Scalar.DeltaAngle(headAtRest, Yaw(fox, head)));
            tailTurns.Add(Scalar.DeltaAngle(tailAtRest, Yaw(fox, tail)));
        }
        return (headTurns, tailTurns);
    }

    private static float Yaw(GeneratedElement top, GeneratedElement part) =>
        Vector3.SignedAngle(Flat(top.Forward()), Flat(part.GameObject1.Transform.Forward), Vector3.Up);

    private static Vector3 Flat(Vector3 direction) => new(direction.X, 0, direction.Z);
}
