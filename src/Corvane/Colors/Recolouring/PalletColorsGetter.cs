namespace Corvane.Colors.Recolouring;

/// <summary>Reads the colour panel's palettes.</summary>
public static class PalletColorsGetter
{
    public const int NbColors = 10;

    /// <summary>Models take the first four of the panel's palettes; the others are spares.</summary>
    public const int NbPalletsInUse = 4;

    // The slots that suit a model of up to 2, 4, 6, 8 and more colours.
    private static readonly int[][] SlotsByCount =
    [
        [2, 7],
        [1, 4, 6, 8],
        [0, 5, 2, 7, 4, 9],
        [0, 5, 1, 6, 2, 7, 4, 9],
        [0, 5, 1, 6, 2, 7, 3, 8, 4, 9],
    ];

    public static Color[] GetPallet(int palletIndex)
    {
        var palettes = ColorPickersManager.Instance.ColorPanelMB2.Palettes;
        if (palletIndex is >= 0 and < NbPalletsInUse)
            return palettes[palletIndex];
        Log.Error($"Not defined for palletIndex {palletIndex}");
        return palettes[1];
    }

    public static Color GetColor(int palletIndex, int colorIndex) => GetPallet(palletIndex)[colorIndex % NbColors];

    /// <summary>The slot for one colour of a model that has so many.</summary>
    public static int GetSlot(int modelColorsNb, int colorIndex)
    {
        int[] slots = Array.Find(SlotsByCount, each => each.Length >= modelColorsNb) ?? SlotsByCount[^1];
        return slots[colorIndex % slots.Length];
    }

    /// <summary>One palette for each quarter of the world.</summary>
    public static int GetPalletIndexBasedOnPosition(Vector3 worldPosition) =>
        (worldPosition.X >= 0 ? 0 : 2) + (worldPosition.Z >= 0 ? 0 : 1);
}
