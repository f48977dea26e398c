namespace Corvane.Tutorials.Intro;

/// <summary>Chains the small games that follow the introduction.</summary>
public sealed partial class StepsManager
{
    public static StepsManager Instance => field ??= new();
    public IIntroStepDataAccessor? IntroStepDataAccessor { get; set; }
    public bool IsStepLoading => false;

    public bool IsInIntroStep() => false;

    public void Next() { }
}
