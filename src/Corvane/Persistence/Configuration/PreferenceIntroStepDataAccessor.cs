namespace Corvane.Persistence.Configuration;

/// <summary>Keeps the reached step of the introduction in the preferences.</summary>
public sealed class PreferenceIntroStepDataAccessor : IIntroStepDataAccessor
{
    private const string IntroStepKey = "IK";

    public void SaveReachedStep(StepType stepType) => Preferences.SetInt(IntroStepKey, (int)stepType);

    public StepType LoadReachedStep() => (StepType)Preferences.GetInt(IntroStepKey);
}
