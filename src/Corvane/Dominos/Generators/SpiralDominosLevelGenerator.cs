using System.Collections;

namespace Corvane.Dominos.Generators;

/// <summary>A spiral that opens as each segment turns more gently than the one before.</summary>
public sealed class SpiralDominosLevelGenerator : ReactionLevelsGenertorMB
{
    private const int FirstPerQuarter = 5;
    private const int LastPerQuarter = 20;

    /// <summary>How many dominos each segment lays, in order.</summary>
    public static IEnumerable<int> SegmentLengths() =>
        Enumerable
            .Range(FirstPerQuarter, LastPerQuarter - FirstPerQuarter + 1)
            .Select(perQuarter => (int)(TestDataMB.Instance.ProportionBeforeChangeAngle * perQuarter));

    protected override IEnumerator Generate()
    {
        SetRightDirection();
        for (var perQuarter = FirstPerQuarter; perQuarter <= LastPerQuarter; perQuarter++)
        {
            Panel.SetAngleBy(perQuarter);
            yield return GenerateXElements((int)(TestDataMB.Instance.ProportionBeforeChangeAngle * perQuarter));
        }
    }
}
