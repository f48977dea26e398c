namespace Corvane.Colors.Game;

/// <summary>The palettes of the ready-made models, by palette name.</summary>
public static class ModelPalettes
{
    public static readonly IReadOnlyDictionary<string, Color[]> All = new Dictionary<string, Color[]>();
}
