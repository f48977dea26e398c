/*
 * Holds in memory which of the first-run messages the player has reached. The setters jump
 * straight to a step from any other, without checking the order, so callers are responsible for
 * the sequence. Only NextStep enforces a transition, from the first animation to the message at
 * its end, and it also switches the view.
 */
namespace Corvane.Tutorials.Intro;

public enum IntroductionStep
{
    Undefined = 0,
    FirstAnimation = 1,
    EndOfFirstAnimationMessage = 2,
    ProvideFirstModel = 3,
    Message3 = 4,
    Message3Done = 5,
    Message35 = 6,
    Message4 = 7,
    Message5 = 8,
    AfterSaveConfig = 9,
}

/// <summary>Keeps the step of the first-run messages.</summary>
public sealed class IntroductionManager
{
    /// <summary>
    /// Starts as Undefined, the zero value, until a setter is called; NextStep would throw in that
    /// state.
    /// </summary>
    private IntroductionStep currentIntroductionStep;

    public static IntroductionManager Instance => field ??= new();

    public IntroductionStep CurrentStep => currentIntroductionStep;

    public void SetIsFirstAnimation() => currentIntroductionStep = IntroductionStep.FirstAnimation;

    public void SetMessage3() => currentIntroductionStep = IntroductionStep.Message3;

    public void SetMessage35() => currentIntroductionStep = IntroductionStep.Message35;

    public void SetMessage3Done() => currentIntroductionStep = IntroductionStep.Message3Done;

    public void SetMessage4() => currentIntroductionStep = IntroductionStep.Message4;

    public void SetMessage5() => currentIntroductionStep = IntroductionStep.Message5;

    public void SetAfterSaveConfig() => currentIntroductionStep = IntroductionStep.AfterSaveConfig;

    public bool IsFirstAnimation() => currentIntroductionStep == IntroductionStep.FirstAnimation;

    public bool IsMessage3() => currentIntroductionStep == IntroductionStep.Message3;

    public bool IsAfterSaveConfig() => currentIntroductionStep == IntroductionStep.AfterSaveConfig;

    public void NextStep()
    {
        if (currentIntroductionStep != IntroductionStep.FirstAnimation)
            throw new InvalidOperationException($"not implemented for {currentIntroductionStep}");
        // The step changes before the view does, so code run by the view change already finds the
        // animation over.
        currentIntroductionStep = IntroductionStep.EndOfFirstAnimationMessage;
        ViewManager.Instance.SetViewType(ViewType.Position, maySwitch: false);
    }

    public void DebugLogCurrentState() { }
}
