namespace Corvane.App.Screens;

/// <summary>The ways in which the player may hold the screen.</summary>
public enum ScreenOrientationEnum
{
    LandscapeLeft = 0,
    LandscapeRight = 1,
    Portrait = 2,
}
