namespace Corvane.Persistence.Records;

/// <summary>The two colours of the sky's gradient.</summary>
public sealed class SkyData
{
    public Color SkyTopColor { get; set; } = Constants.SkyTopDefaultColor;
    public Color SkyBottomColor { get; set; } = Constants.SkyBottomDefaultColor;

    /// <summary>The sky as it is in the scene now.</summary>
    public static SkyData GetSkyData() =>
        new()
        {
            SkyTopColor = ColorPickersManager.Instance.SkyTopColorPickerHandler.CurrentColor,
            SkyBottomColor = ColorPickersManager.Instance.SkyBottomColorPickerHandler.CurrentColor,
        };

    public SkyData Clone() => (SkyData)MemberwiseClone();

    public override string ToString() => $" SkyTopColor: {SkyTopColor} SkyBottomColor: {SkyBottomColor}";
}
