namespace Corvane.Colors.Panel;

/// <summary>The ready-made colours round the picker, and the palettes that recolour models.</summary>
public sealed class ColorPanelMB2 : BaseBehaviour
{
    public bool ShouldGenerate { get; set; } = true;
    public int NbPallets { get; set; } = 4;
    public float ColorShift { get; set; } = -0.1f;

    /// <summary>The palette that new models take; below 0 they vary by their kind instead.</summary>
    public int PalletIndex { get; set; } = -1;
    public Color[][] Palettes { get; } = [.. ColorTables.Palettes.Select(palette => palette.ToArray())];
    public List<UiImage> LastColors { get; } = [];
    public List<UiImage> Saturations { get; } = [];
    public List<UiImage> Values { get; } = [];
    public List<UiImage> Harmony { get; } = [];

    private static HsvColorPicker Widget => ColorPickersManager.Instance.HsvColorPicker;

    public void InitButtons()
    {
        ColorPalletLastColorsManager.Instance.ResetAllColorsToTransparent();
        ColorPalletGenerator.Instance.UpdateLastHue(Constants.DefaultInitColor);
        ColorPalletGenerator.Instance.UpdatePallet(Constants.DefaultInitColor, false, false);
    }

    public void UpdatePallet(Color color, bool alwaysUpdate = false, bool skipBottomPallet = false)
    {
        ColorPalletGenerator.Instance.UpdatePallet(color, alwaysUpdate, skipBottomPallet);
        ColorPalletLastColorsManager.Instance.UpdateColor(color);
    }

    public void UpdateLastHue(Color color) => ColorPalletGenerator.Instance.UpdateLastHue(color);

    /// <summary>A colour taken from one of the panel's swatches.</summary>
    public void SetColor(Color color, bool skipBottomPallet)
    {
        Widget.SetColor(color, true, skipBottomPallet, true);
        // A swatch picks a colour as surely as the bars do: the lesson that asks for one ends here too.
        ToolsUnlockerChecker.Instance.CheckUnlockFromColorSelection();
        ColorPalletLastColorsManager.Instance.ColorWasUsed();
        SoundsController.Instance.PlayColorSound();
    }

    public Vector2 GetHueViewportPosition() => Widget.HueBar.ScreenCenter / Screen.Size;

    public void ChangePalletIndex() =>
        PalletIndex = PalletIndex + 1 < PalletColorsGetter.NbPalletsInUse ? PalletIndex + 1 : 0;
}
