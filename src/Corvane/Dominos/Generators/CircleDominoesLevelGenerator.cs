using System.Collections;

namespace Corvane.Dominos.Generators;

/// <summary>A ring of twenty dominos turning left, that ends next to its start.</summary>
public sealed class CircleDominoesLevelGenerator : ReactionLevelsGenertorMB
{
    private const int PerQuarter = 5;
    private const int Count = 20;

    protected override IEnumerator Generate()
    {
        Panel.SetAngleBy(PerQuarter);
        SetLeftDirection();
        yield return GenerateXElements(Count);
    }
}
