namespace Corvane.Engine.Graphics;

/// <summary>How sharp shadows are; each value is the side of the shadow picture in pixels.</summary>
public enum ShadowResolution
{
    Low = 512,
    Medium = 1024,
    High = 2048,
    VeryHigh = 4096,
}
