namespace Corvane.Persistence.Configuration;

/// <summary>Keeps the step of the introduction that the player has reached.</summary>
public interface IIntroStepDataAccessor
{
    void SaveReachedStep(StepType stepType);

    StepType LoadReachedStep();
}
