/*
 * Lays four sides through the base class's panel and create action, each five dominos straight and
 * five turning right, so 4 × (5 + 5) = 40 in all.
 */
using System.Collections;

namespace Corvane.Dominos.Generators;

/// <summary>A square with rounded corners.</summary>
public sealed class RoundedSquareDominosLevelGenerator : ReactionLevelsGenertorMB
{
    private const int PerQuarter = 5;

    protected override IEnumerator Generate()
    {
        Panel.SetAngleBy(PerQuarter);
        for (var side = 0; side < 4; side++)
        {
            SetDirectionToStraight();
            yield return GenerateXElements(PerQuarter);
            SetRightDirection();
            yield return GenerateXElements(PerQuarter);
        }
    }
}
