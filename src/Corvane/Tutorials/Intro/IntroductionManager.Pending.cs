namespace Corvane.Tutorials.Intro;

/// <summary>Keeps the step of the first-run messages.</summary>
public sealed partial class IntroductionManager
{
    public static IntroductionManager Instance => field ??= new();

    public void SetMessage35() { }

    public void SetMessage5() { }

    public void SetAfterSaveConfig() { }
}
