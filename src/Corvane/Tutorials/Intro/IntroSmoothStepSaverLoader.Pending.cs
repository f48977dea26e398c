namespace Corvane.Tutorials.Intro;

/// <summary>Remembers how far the smooth introduction has come.</summary>
public static partial class IntroSmoothStepSaverLoader
{
    public static void LoadStepIfOngoing() { }

    public static void SaveDontAskAgainSmoothIntro() { }
}
