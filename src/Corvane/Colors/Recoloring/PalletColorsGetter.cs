namespace Corvane.Colors.Recoloring;

/// <summary>Reads the colour panel's palettes.</summary>
public static class PalletColorsGetter
{
    public const int NbColors = 10;

    /// <summary>Models take the first four of the panel's palettes; the others are spares.</summary>
    public const int NbPalletsInUse = 4;

    public static Color[] GetPallet(int palletIndex)
    {
        var palettes = ColorPickersManager.Instance.ColorPanelMB2.Palettes;
        if (palletIndex is >= 0 and < NbPalletsInUse)
            return palettes[palletIndex];
        Log.Error($"Not defined for palletIndex {palletIndex}");
        return palettes[1];
    }

    public static Color GetColor(int palletIndex, int colorIndex) => GetPallet(palletIndex)[colorIndex % NbColors];

    /// <summary>One palette for each quarter of the world.</summary>
    public static int GetPalletIndexBasedOnPosition(Vector3 worldPosition) =>
        (worldPosition.X >= 0 ? 0 : 2) + (worldPosition.Z >= 0 ? 0 : 1);
}
