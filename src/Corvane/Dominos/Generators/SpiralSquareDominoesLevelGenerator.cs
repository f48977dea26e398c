/*
 * Lays a square spiral by running the base class's panel steps, four sides to a line. Each side is
 * a straight run whose length comes from CreateList, then a five-domino right turn. The colour is
 * set before each run, so it applies to the dominos laid next.
 */
using System.Collections;

namespace Corvane.Dominos.Generators;

/// <summary>A square spiral whose straight sides cycle red, green and blue, with yellow turns.</summary>
public sealed class SpiralSquareDominoesLevelGenerator : ReactionLevelsGenertorMB
{
    /// <summary>The side lengths run out past this many lines.</summary>
    public const int MaxLines = 15;

    private const int PerQuarter = 5;
    private const int SideLengthsCount = 30;
    private const int TurnColorIndex = 3;

    private static readonly Color[] Colors =
    [
        new(1, 0, 0, 1),
        new(0, 1, 0, 1),
        new(0, 0, 1, 1),
        new(1, 0.92156863f, 0.015686275f, 1),
    ];

    /// <summary>0, then each multiple of the growth twice: sides grow every second side.</summary>
    public static List<int> CreateList(TestDataMB tuning)
    {
        // With a growth of 2 the list starts 0, 0, 0, 2, 2, 4, 4, as the first pass of the loop
        // adds two more zeros.
        List<int> lengths = [0];
        for (var i = 0; i < SideLengthsCount; i++)
            lengths.AddRange([i * tuning.NbAdditionalElementPerLine, i * tuning.NbAdditionalElementPerLine]);
        return lengths;
    }

    public static Color GetColor(int index)
    {
        if (index is >= 0 and < 4)
            return Colors[index];
        Log.Error("Unexpected index: " + index);
        return Colors[0];
    }

    protected override IEnumerator Generate()
    {
        Panel.SetAngleBy(PerQuarter);
        // Fifteen lines of four sides read indexes 0 to 59, within the list's 1 + 2 × 30 = 61
        // lengths.
        var lines = Math.Clamp(TestDataMB.Instance.NbLines, 0, MaxLines);
        ColorPickersManager.Instance.HsvColorPicker.SetColorVariatorTypeAsFixedColor();
        UpdateColor(0);
        var lengths = CreateList(TestDataMB.Instance);
        var (k, lastStraight) = (0, 0);
        for (var line = 0; line < lines; line++)
        {
            for (var side = 0; side < 4; side++)
            {
                SetDirectionToStraight();
                lastStraight = lengths[k];
                yield return GenerateXElements(lastStraight);
                UpdateColor(TurnColorIndex);
                SetRightDirection();
                yield return GenerateXElements(PerQuarter);
                k++;
                // The remainder stays within 0 to 2, which keeps index 3 for the turns.
                UpdateColor(k % 3);
            }
        }
        SetDirectionToStraight();
        // Closes with one more side as long as the last; with no lines that length is 0 and
        // nothing is laid.
        yield return GenerateXElements(lastStraight);
    }

    private static void UpdateColor(int index) => SetColor(GetColor(index));
}
