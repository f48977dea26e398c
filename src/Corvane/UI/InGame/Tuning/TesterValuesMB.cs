namespace Corvane.UI.InGame.Tuning;

/// <summary>The colour tables from which models are recoloured, and what the last recolouring chose.</summary>
public sealed class TesterValuesMB : BaseBehaviour
{
    public static TesterValuesMB Instance => field ??= SceneParts.Get<TesterValuesMB>();

    public ColorTriplet[] ColorTriplets { get; set; } =
    [
        new(Colors(0xF0524F, 0xFFF6E5, 0x22304A)),
        new(Colors(0x2F7DF6, 0xFFD23F, 0xF4F6FA)),
        new(Colors(0x2DBE6C, 0xFFF6E5, 0x7A4E2D)),
        new(Colors(0xFF9F1C, 0x22304A, 0xF4F6FA)),
        new(Colors(0x9B5DE5, 0xFF7EB6, 0xFFF6E5)),
        new(Colors(0x2EC4B6, 0xFF9F1C, 0x22304A)),
        new(Colors(0xFFD23F, 0x22304A, 0xF0524F)),
        new(Colors(0xFF7EB6, 0xF4F6FA, 0x2EC4B6)),
    ];

    public Color[] TreeTrunkColors { get; } = Colors(0x7A4E2D, 0x8B5E3C, 0x5E3B22, 0xA47551, 0xD9CBB3);
    public Color[] TreeLeavesColors { get; } = Colors(0x3FA34D, 0x2E8B57, 0x6CC24A, 0x1F6F4A, 0x9BCB3B, 0xE8A33D);
    public Color[] TreeColoredPartsColors { get; } = Colors(0xE8453C, 0xFF9F1C, 0xFFD23F, 0xF78FB3, 0x9B5DE5);
    public Color[] FlowerTrunkColors { get; } = Colors(0x3E8E41, 0x4CAF50, 0x6B9E3A);
    public Color[] FlowerLeavesColors { get; } = Colors(0x4CB050, 0x2F9E5B, 0x7CCB55);
    public Color[] FlowerColoredPartsColors { get; } =
        Colors(0xF0524F, 0xFF7EB6, 0xFFD23F, 0x9B5DE5, 0x4D9DFF, 0xFF9F1C, 0xFFF6E5);
    public Color[] FixedColorsForBlack { get; } = Colors(0xFFD23F, 0xF0524F, 0x2EC4B6, 0xFF9F1C, 0xF4F6FA);
    public Color[] FixedColorsForWhite { get; } = Colors(0x2F7DF6, 0xF0524F, 0x2DBE6C, 0x9B5DE5, 0x22304A);
    public Color[] SkinColors { get; } =
        Colors(0xFFE3CF, 0xFAD2B4, 0xF1BF98, 0xE0A878, 0xC98B5A, 0xA86B40, 0x855031, 0x5F3823);
    public Color[] SkinColors2 { get; } = Colors(0x9EDB8F, 0x8FC9F5, 0xC9A7F2, 0xFFB3C7);
    public Color[] HairColors { get; } =
        Colors(0x231B18, 0x3F2A1E, 0x6A4328, 0x9A6531, 0xC9542A, 0xE2B659, 0xF3DFA6, 0xB9BCC4);
    public Color[] FemaleAnimalSkinColors { get; } = Colors(0xE9D3B0, 0xF6F0E4, 0xD9A066, 0xC7C3BD);
    public Color[] MaleAnimalSkinColors { get; } = Colors(0x8B5E3C, 0x4A4440, 0xB9722F, 0x7F8790);

    // Written by the recolouring, for a developer to inspect.
    public Color[] ColorsToReplace { get; set; } = new Color[3];
    public Color[] NewColors { get; set; } = new Color[3];
    public Color[] IgnoredColors { get; set; } = [];
    public Color SeatOriginalMainColor { get; set; }

    public int NbUnlockedRewards { get; set; }
    public bool IsInSmoothLearning { get; set; }
    public int UnlockedFieldIndex { get; set; }
    public float PlayedTimeInMinutes { get; set; } = 1;

    private static Color[] Colors(params int[] codes) => [.. codes.Select(code => Color.FromHex(code))];
}
