using System.Collections;

namespace Corvane.Dominos.Generators;

/// <summary>Four arms that close into a cross, each a net quarter turn to the right.</summary>
public sealed class Cross1DominoesLevel : ReactionLevelsGenertorMB
{
    private const int PerQuarter = 5;

    protected override IEnumerator Generate()
    {
        Panel.SetAngleBy(PerQuarter);
        for (var arm = 0; arm < 4; arm++)
        {
            yield return GenerateDirectionThenStraight(isLeft: true, PerQuarter);
            yield return GenerateDirectionThenStraight(isLeft: false, PerQuarter);
            yield return GenerateDirectionThenStraight(isLeft: false, PerQuarter);
        }
    }
}
