/*
 * Sets the two sky colours from presets, saved data or the colour picker. Presets and saved
 * colours go through InitColors, which passes them to the two picker handlers. The methods ending
 * in OnTheButton write a colour to both Sky and its swatch, then report the change. Choosing a
 * preset also plays a sound and opens the picker, while loading a sky does neither.
 */
namespace Corvane.World.Lighting;

/// <summary>The two colours of the sky, from a preset or from the colour picker.</summary>
public sealed class SkyPanelMB : BaseBehaviour
{
    public enum SkyType
    {
        Undefined,
        PinkSky,
        Blue1,
        Blue2,
        Red,
        Blue3,
        Blue4,
        PurpleNight,
        GreenNight,
        BlackNight,
    }

    public UiImage TopColorImage { get; set; } = null!;
    public UiImage BottomColorImage { get; set; } = null!;

    /// <summary>
    /// Blue1 has no arm of its own and takes the last one, as do Undefined and values outside the
    /// enum. That arm is therefore also the default sky.
    /// </summary>
    public static (Color Top, Color Bottom) GetColors(SkyType skyType)
    {
        var (top, bottom) = skyType switch
        {
            SkyType.PinkSky => (0xE86FB7, 0xFFE3D6),
            SkyType.Blue2 => (0x1FB6E8, 0xE4FBF4),
            SkyType.Red => (0xC9353F, 0xFFC46B),
            SkyType.Blue3 => (0x1B3FA8, 0x9CC4FF),
            SkyType.Blue4 => (0x7E9CC4, 0xF1F4F8),
            SkyType.PurpleNight => (0x1D1147, 0x8A4FC2),
            SkyType.GreenNight => (0x06222E, 0x2FA88A),
            SkyType.BlackNight => (0x04050C, 0x252E4D),
            _ => (0x3D8FF2, 0xD3EAFF),
        };
        return (Color.FromHex(top), Color.FromHex(bottom));
    }

    public void SetDefaultSky() => SetSky(SkyType.Blue1);

    /// <summary>
    /// Meant for a player's choice, since it clicks and opens the picker; LoadDefaultSky sets the
    /// same colours as Blue1 quietly.
    /// </summary>
    public void SetSky(SkyType skyType)
    {
        SoundsController.Instance.PlayClickSound();
        var (top, bottom) = GetColors(skyType);
        SetColors(top, bottom);
    }

    /// <summary>Also opens the picker on the top colour.</summary>
    public void SetColors(Color topColor, Color bottomColor)
    {
        // The colours are handed over before the picker opens on the top one.
        InitColors(topColor, bottomColor);
        ColorPickerOpenerCloser.Instance.OpenColorPickerForSkyTopColor();
    }

    public void LoadSavedSky(SkyData skyData) => InitColors(skyData.SkyTopColor, skyData.SkyBottomColor);

    public void LoadDefaultSky()
    {
        var (top, bottom) = GetColors(SkyType.Blue1);
        InitColors(top, bottom);
    }

    public void SetTopSkyColorButton()
    {
        SoundsController.Instance.PlayClickSound();
        ColorPickerOpenerCloser.Instance.OpenColorPickerForSkyTopColor();
    }

    public void SetBottomSkyColorButton()
    {
        SoundsController.Instance.PlayClickSound();
        ColorPickerOpenerCloser.Instance.OpenColorPickerForSkyBottomColor();
    }

    public void SetTopSkyColorOnTheButton(Color color)
    {
        // One assignment feeds both, so the swatch cannot show another colour than the sky.
        Sky.TopColor = TopColorImage.Color = color;
        DataSaver.Instance.SomethingHasChanged();
    }

    public void SetBottomSkyColorOnTheButton(Color color)
    {
        Sky.BottomColor = BottomColorImage.Color = color;
        DataSaver.Instance.SomethingHasChanged();
    }

    /// <summary>
    /// Goes through the handlers, not straight to Sky, so they receive each new pair of colours.
    /// </summary>
    private static void InitColors(Color top, Color bottom)
    {
        ColorPickersManager.Instance.SkyTopColorPickerHandler.OnColorUpdateSpecific(top);
        ColorPickersManager.Instance.SkyBottomColorPickerHandler.OnColorUpdateSpecific(bottom);
    }
}
