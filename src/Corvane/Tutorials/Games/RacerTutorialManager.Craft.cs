namespace Corvane.Tutorials.Games;

// Dressing a track after the first race: start line, checkpoint sides, direction signs, then a sky.
public sealed partial class RacerTutorialManager
{
    // Long enough for the set-up to settle before the words come, and for them to be read before the hand points.
    private const float CraftTextDelay = 0.6f;
    private const float CraftHandDelay = 2.8f;
    private const float AfterCraftContinueDelay = 0.5f;

    private RacerCraftAnimatorMB? _racerCraftAnimatorMB;

    private RacerCraftAnimatorMB CraftAnimator =>
        _racerCraftAnimatorMB.Exists()
            ? _racerCraftAnimatorMB
            : _racerCraftAnimatorMB = SceneParts.Get<RacerCraftAnimatorMB>();

    /// <summary>Marks the tutorial as running for a crafting started on its own, without the race before it.</summary>
    public void MarkAsRunning()
    {
        _isInTutorial = true;
        WasTutorialStarted = true;
    }

    public void CraftStepStartline1()
    {
        if (!_isInTutorial)
            return;
        PrepareCraft();
        SetStep(RacerTutoStep.RaceBreak);
        NextStepFromHeader(RaceSelectedModelType.StartCheckpoint);
    }

    public void OnHeaderUpdated(RaceSelectedModelType type)
    {
        if (!_isInTutorial || !ShouldNextStep(type))
            return;
        AfterHeaderSelected(type);
    }

    /// <summary>Whether the header is the one that the current crafting step asks for.</summary>
    public bool ShouldNextStep(RaceSelectedModelType type) =>
        (_currentStep, type) switch
        {
            (RacerTutoStep.CraftStartline1, RaceSelectedModelType.StartCheckpoint) => true,
            (RacerTutoStep.CraftCheckpoint1, RaceSelectedModelType.CheckpointSides) => true,
            (RacerTutoStep.CraftDirectionSign1, RaceSelectedModelType.DirectionSigns) => true,
            _ => false,
        };

    public void IncreaseNbNextModelClicks()
    {
        if (!_isInTutorial)
            return;
        _nbNextModelClicks++;
        OnNextModelClicked();
    }

    /// <summary>The first next-model click of a choosing step moves on to the next part of the track.</summary>
    public void OnNextModelClicked()
    {
        if (_nbNextModelClicks != 1)
            return;
        switch (_currentStep)
        {
            case RacerTutoStep.CraftStartline2:
                Dialogue.StopCoroutines();
                NextStepFromHeader(RaceSelectedModelType.CheckpointSides);
                break;
            case RacerTutoStep.CraftCheckpoint2:
                Dialogue.StopCoroutines();
                NextStepFromHeader(RaceSelectedModelType.DirectionSigns);
                break;
            case RacerTutoStep.CraftDirectionSign2:
                Dialogue.StopCoroutines();
                StepSky();
                break;
        }
    }

    public void IncreaseNbTimesSkyButtonClicked()
    {
        if (!_isInTutorial || _currentStep != RacerTutoStep.CraftSky)
            return;
        _nbTimesSkyButtonClicks++;
        OnSkyButtonClicked();
    }

    public void OnSkyButtonClicked()
    {
        if (_nbTimesSkyButtonClicks != 1)
            return;
        Dialogue.HideHand();
        AfterCraftRaceStep();
    }

    /// <summary>The track is dressed: the closing words, and the hand on their continue button.</summary>
    public void AfterCraftRaceStep()
    {
        SetStep(RacerTutoStep.AfterCraft);
        Dialogue.HideHand();
        Dialogue.HideMessage();
        Dialogue.ExecuteAfterDelay(
            () =>
            {
                Dialogue.DisplayMessageFromKey("TutoAfterCraft", AfterCraftContinueDelay);
                CraftAnimator.HighlightContinueButton();
            },
            CraftTextDelay
        );
    }

    /// <summary>The end of the tutorial: the set-up as usual, and the hand on its start button.</summary>
    public void AfterCraftConfirmed()
    {
        StopTutorialAndUpdateUI();
        CraftAnimator.HighlightPosition(Configuration.Widgets.RaceStartButton.Rect);
    }

    private void PrepareCraft()
    {
        _ = CraftAnimator;
        Dialogue.UseBottomRightDialogue();
        var configuration = Configuration;
        configuration.SetTrackStep();
        configuration.HideRaceConfigurationPanel2();
        configuration.ShowHideRaceConfiguration(true);
        configuration.ResetIsReadyToNextModel();
        configuration.HideButtonsForCraftingRaceTuto();
    }

    private void NextStepFromHeader(RaceSelectedModelType type)
    {
        Dialogue.HideMessage();
        Dialogue.HideHand();
        NextStep();
        Dialogue.ExecuteAfterDelay(() => CraftAnimator.DisplayMessage(type, 1), CraftTextDelay);
        Dialogue.ExecuteAfterDelay(() => CraftAnimator.HighlightPosition(type), CraftHandDelay);
    }

    private void AfterHeaderSelected(RaceSelectedModelType type)
    {
        NextStep();
        Dialogue.HideMessage();
        Dialogue.HideHand();
        Dialogue.ExecuteAfterDelay(() => CraftAnimator.DisplayMessage(type, 2), CraftTextDelay);
        Dialogue.ExecuteAfterDelay(CraftAnimator.HighlightNextModelButton, CraftHandDelay);
    }

    private void StepSky()
    {
        Dialogue.HideMessage();
        Dialogue.HideHand();
        NextStep();
        Dialogue.ExecuteAfterDelay(() => CraftAnimator.DisplayShortText("CraftTuto_Sky"), CraftTextDelay);
        Dialogue.ExecuteAfterDelay(CraftAnimator.HighlightSkyButton, CraftHandDelay);
    }

    private void NextStep()
    {
        Dialogue.StopCoroutines();
        SetStep(_currentStep + 1);
    }
}
