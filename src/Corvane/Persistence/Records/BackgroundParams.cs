namespace Corvane.Persistence.Records;

/// <summary>The stored background of a creation.</summary>
public sealed class BackgroundParams
{
    /// <summary>The number of the kind of background.</summary>
    public int BackgroundType { get; set; }

    /// <summary>The background picture; empty when there is none.</summary>
    public string BgFilename { get; set; } = "";

    public Color Color { get; set; }

    public BackgroundParams Clone() => (BackgroundParams)MemberwiseClone();

    public override string ToString() => $"BackgroundType: {BackgroundType} BgFilename: '{BgFilename}' Color: {Color}";
}
