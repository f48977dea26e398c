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

    /// <summary>A palette may hold fewer colours than a model has roles: the missing ones fall back to its first.</summary>
    public static Color GetColor(int palletIndex, int colorIndex)
    {
        var pallet = GetPallet(palletIndex);
        int index = colorIndex % NbColors;
        if (pallet.Length == 0)
        {
            Log.Error("Pallet does not have any colors");
            return new(0.5f, 0.5f, 0.5f);
        }
        if (index >= pallet.Length)
        {
            Log.Error($"Out of range. colorIndexInPallet {index} pallet.Length: {pallet.Length}");
            index = 0;
        }
        return pallet[index];
    }

    /// <summary>One palette for each quarter of the world.</summary>
    public static int GetPalletIndexBasedOnPosition(Vector3 worldPosition) =>
        (worldPosition.X >= 0 ? 0 : 2) + (worldPosition.Z >= 0 ? 0 : 1);
}
