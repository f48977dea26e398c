namespace Corvane.Helpers.Materials;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Cutout,
    Fade,
    Transparent,
}
