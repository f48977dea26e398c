namespace Corvane.Tutorials.Intro;

/// <summary>Sets the stage for each step of the smooth introduction.</summary>
public static partial class IntroSmoothSpecificInitializer
{
    public static bool IsANearItem(int elementId) => false;
}
