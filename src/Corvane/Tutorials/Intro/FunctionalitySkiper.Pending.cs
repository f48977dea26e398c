namespace Corvane.Tutorials.Intro;

/// <summary>Says which features are held back during an introduction game.</summary>
public static partial class FunctionalitySkiper
{
    public static bool SkipNavByClick() => false;
}
