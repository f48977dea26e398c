namespace Corvane.World.Backgrounds;

/// <summary>What stands behind a creation in the workshop. The numbers are stored in files.</summary>
public enum BackgroundType
{
    FixedColor = 0,
    FrontCamera = 1,
    BackCamera = 2,
    FixedPicture = 3,
    CrazyBackground = 4,
}
