namespace Corvane.Persistence.Records;

/// <summary>The live background of the scene, from which the stored one is taken.</summary>
public sealed class BackgroundParameters(BackgroundManager backgroundManager)
{
    public Color Color { get; set; } = ColorPickersManager.Instance.BackgroundPickerColorHandler.CurrentColor;

    public BackgroundParams ToBackgroundParams() =>
        new()
        {
            BackgroundType = (int)backgroundManager.CurrentBackgroundType,
            BgFilename = backgroundManager.GetBGPicturePath(),
            Color = Color,
        };
}
