namespace Corvane.Input.Display;

/// <summary>What the drawing quality is raised for.</summary>
public enum QualityType
{
    ScreenShot,
    Rotation360,
}
