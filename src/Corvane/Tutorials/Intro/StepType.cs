namespace Corvane.Tutorials.Intro;

/// <summary>The games that follow the introduction, in order; the reached one is stored by number.</summary>
public enum StepType
{
    Default,
    CollectShapes,
    Shooter,
    FutureStep,
}
