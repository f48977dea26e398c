namespace Corvane.Dominos.Generators;

/// <summary>Lays a square spiral on a generator of its own.</summary>
public sealed class ReactionLevelsGenerator
{
    public void GenerateReactionLevel() =>
        new SceneObject(nameof(SpiralSquareDominoesLevelGenerator))
            .Add<SpiralSquareDominoesLevelGenerator>()
            .GenerateLevel();
}
