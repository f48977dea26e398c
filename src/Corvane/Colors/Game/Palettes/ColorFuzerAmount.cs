namespace Corvane.Colors.Game.Palettes;

/// <summary>How many colours a model keeps when its colours are merged.</summary>
public enum ColorFuzerAmount
{
    Few,
    Medium,
    Many,
}
