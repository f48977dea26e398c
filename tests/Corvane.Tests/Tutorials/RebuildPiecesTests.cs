namespace Corvane.Tests.Tutorials;

// What each + of a rebuild lays, against the ghost of its step.
public sealed class RebuildPiecesTests
{
    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();

    /// <summary>
    /// The banana car has a capsule for a body and rings for its seat and tyres, shapes not measured on their mesh:
    /// the preview showed them, and + laid them, twice as wide or five times as thick as their ghosts, so the finished
    /// car stood on long black rollers.
    /// </summary>
    [Fact]
    public void EveryPieceOfARebuildShowsAndTakesTheSizeOfItsGhost()
    {
        using var game = GameDriver.InWorld();
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        CreationItem.OpenFile("V_BananaCar");
        game.Run(1);
        var sizes = new List<(int Step, PrefabType Shape, Vector3 Ghost, Vector3 Preview, Vector3 Piece)>();
        for (var step = 0; step < ABPrepareTerminate.Instance.Count; step++)
        {
            var ghost = ABPrepareTerminate.Instance.GetElement(step)!;
            var before = game.Elements.ToHashSet();
            var preview = CreateModeTransparentElementManager.GetInstantiationSize();
            game.Click(FieldNames.CreateElementButton);
            game.WaitUntil(() => !CreateLineExecutor.IsCreating, 10);
            var piece = Assert.Single(game.Elements, element => !before.Contains(element));
            sizes.Add((step, ghost.PrefabType, ghost.NotStandardScale, preview, piece.NotStandardScale));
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
        Assert.True(Guide.IsFinished);
        game.TakeErrors();
    }
}
