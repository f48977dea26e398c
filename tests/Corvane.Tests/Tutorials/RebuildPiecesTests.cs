namespace Corvane.Tests.Tutorials;

// What each + of a rebuild lays, against the ghost of its step.
public sealed class RebuildPiecesTests
{
    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();

    /// <summary>
    /// The banana car has a capsule for a body and rings for its seat and tyres, shapes not measured on their mesh:
    /// the preview showed them, and + laid them, twice as wide or five times as thick as their ghosts, so the finished
    /// car stood on long black rollers. And a ring's middle is its hole: the crosshair there pointed through it, and +
    /// laid the ring on what stood behind, turned to that face. The first piece, the body, stood up on end: the tool
    /// kept the turn that it had before the rebuild began.
    /// </summary>
    [Fact]
    public void EveryPieceOfARebuildShowsTheSizeOfItsGhostAndLandsOnIt()
    {
        using var game = GameDriver.InWorld();
        StartTheRebuildOf(game, "V_BananaCar");
        var sizes = new List<(int Step, PrefabType Shape, Vector3 Ghost, Vector3 Preview, Vector3 Piece)>();
        var places = new List<(int Step, PrefabType Shape, float Distance, float Turn)>();
        for (var step = 0; step < ABPrepareTerminate.Instance.Count; step++)
        {
            var ghost = ABPrepareTerminate.Instance.GetElement(step)!;
            var before = game.Elements.ToHashSet();
            var preview = CreateModeTransparentElementManager.GetInstantiationSize();
            game.Click(FieldNames.CreateElementButton);
            game.WaitUntil(() => !CreateLineExecutor.IsCreating, 10);
            var piece = Assert.Single(game.Elements, element => !before.Contains(element));
            sizes.Add((step, ghost.PrefabType, ghost.NotStandardScale, preview, piece.NotStandardScale));
            places.Add(
                (
                    step,
                    ghost.PrefabType,
                    Vector3.Distance(piece.RealCenterWorldPosition, ghost.RealCenterWorldPosition),
                    MathF.Abs(Quaternion.Dot(piece.WorldAngle, ghost.WorldAngle))
                )
            );
            Guide.NextStep();
            game.Run(1);
        }

        Assert.Contains(sizes, size => size.Shape == PrefabType.Capsule);
        Assert.Contains(sizes, size => size.Shape == PrefabType.Torus);
        Assert.All(
            sizes,
            size =>
            {
                Assert.True(Vector3.Distance(size.Ghost, size.Preview) < 0.001f, $"preview of {size}");
                Assert.True(Vector3.Distance(size.Ghost, size.Piece) < 0.001f, $"piece of {size}");
            }
        );
        Assert.All(places, place => Assert.True(place.Distance < 0.01f, $"place of {place}"));
        Assert.All(places, place => Assert.True(place.Turn > 0.999f, $"turn of {place}"));
        Assert.True(Guide.IsFinished);
        game.TakeErrors();
    }

    /// <summary>
    /// The largest rebuild, the spaceship track of nearly two hundred pieces, saved half way and taken up after a
    /// restart: each + lays one piece, as its preview shows it, on its ghost, to the end.
    /// </summary>
    [Fact]
    public void TheLargestRebuildGoesOnAfterARestartAndEachPieceLandsOnItsGhostToTheEnd()
    {
        using var game = GameDriver.InWorkshop();
        StartTheRebuildOf(game, "R_Track Spaceship");
        var steps = ABPrepareTerminate.Instance.Count;
        Assert.True(steps > 150, $"{steps} steps");
        var faults = new List<string>();
        while (Guide.Index < steps / 2)
            LayAndGoOn(game, faults);
        Assert.True(game.SaveDirectly("Spaceship"));

        game.Restart();
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();
        Assert.Equal(steps / 2, Guide.Index);
        while (!Guide.IsFinished)
            LayAndGoOn(game, faults);

        Assert.Empty(faults);
        Assert.Equal(steps, game.Elements.Count(element => !element.IsInvisiblePrefab));
        Assert.Empty(game.TakeErrors());
    }

    // + on the step's piece, noting where it or its preview stray from the ghost, then the arrow on.
    private static void LayAndGoOn(GameDriver game, List<string> faults)
    {
        var (step, ghost) = (Guide.Index, Guide.CurrentElement!);
        if (!ghost.IsInvisiblePrefab)
        {
            var before = game.Elements.ToHashSet();
            var preview =
                CreateModeTransparentElementManager.Instance.TransparentElementGO?.Transform.Rotation ?? default;
            game.Click(FieldNames.CreateElementButton);
            game.WaitUntil(() => !CreateLineExecutor.IsCreating, 10);
            var made = game.Elements.Where(element => !before.Contains(element)).ToList();
            if (made is not [var piece])
                faults.Add($"step {step}: {made.Count} pieces");
            else if (
                Vector3.Distance(piece.RealCenterWorldPosition, ghost.RealCenterWorldPosition) > 0.01f
                || Vector3.Distance(piece.NotStandardScale, ghost.NotStandardScale) > 0.001f
                || MathF.Abs(Quaternion.Dot(piece.WorldAngle, ghost.WorldAngle)) < 0.999f
                || MathF.Abs(Quaternion.Dot(preview, ghost.WorldAngle)) < 0.999f
            )
                faults.Add(
                    $"step {step}: {ghost.PrefabType} laid at {piece.RealCenterWorldPosition}, {piece.WorldAngle}"
                );
        }
        game.Click(Guide.Widgets!.UserGuideNextStepButton);
        game.Run(0.3f);
    }

    /// <summary>Begins a model's step-by-step rebuild as the shelf does, and lets it come in.</summary>
    private static void StartTheRebuildOf(GameDriver game, string model)
    {
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        CreationItem.OpenFile(model);
        game.Run(1);
    }
}
