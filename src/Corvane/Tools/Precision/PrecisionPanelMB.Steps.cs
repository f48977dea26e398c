namespace Corvane.Tools.Precision;

// One step for each kind of value. Steps are kept as the player reads them, whatever the unit.
public sealed partial class PrecisionPanelMB
{
    private const float DefaultSizeStep = 1;
    private const float DefaultPositionStep = 0.25f;
    private const float DominoStep = 0.024f;

    private readonly StepLadder sizeSteps = StepLadder.ForLengths(DefaultSizeStep);
    private readonly StepLadder positionSteps = StepLadder.ForLengths(DefaultPositionStep);
    private readonly StepLadder angleSteps = new(start: 15, [1, 5, 10, 15, 30, 45, 90]);
    private readonly StepLadder rotationCenterSteps = new(start: 0.5f, [0.01f, 0.05f, 0.1f, 0.5f, 1]);

    public UiInputField CreationStepField { get; set; } = null!;
    public UiInputField StepField { get; set; } = null!;

    /// <summary>The controls that have no effect while the step is switched off.</summary>
    public List<UiControl> StepControls { get; } = [];

    public bool IsStepUsed { get; private set; } = true;

    private StepLadder CurrentSteps =>
        GetCurrentParamId() switch
        {
            ViewParamType.Position => positionSteps,
            ViewParamType.Angle => angleSteps,
            ViewParamType.RotationCenter => rotationCenterSteps,
            _ => sizeSteps,
        };

    /// <summary>The step that edits round to now, in stored units.</summary>
    public float GetUsedValue() => IsStepUsed ? CurrentSteps.Step / GetUnitCoeff() : CurrentSteps.Smallest;

    /// <summary>Shows the step of the kind of value that is being edited.</summary>
    public void SetStepBasedOnCurrentIndex()
    {
        var text = Format(CurrentSteps.Step, "0.####");
        CreationStepField.SetSilently(text);
        StepField.SetSilently(text);
        UpdateUnits();
    }

    public void OnToggle(bool isOn)
    {
        IsStepUsed = isOn;
        StepControls.ForEach(control => control.Interactable = isOn);
        InfoManager.Instance.DisplaySnapOnOffInfo(isOn);
    }

    public void OnUpdateStep(string text)
    {
        if (FloatHelpers.TryParse(text, out var typed) && typed != CurrentSteps.Step)
            ChangeStep(steps => steps.Step = typed);
        else
            SetStepBasedOnCurrentIndex();
    }

    public void IncreaseStep() => ClimbLadder(steps => steps.Increase());

    public void DecreaseStep() => ClimbLadder(steps => steps.Decrease());

    private void ClimbLadder(Action<StepLadder> climb)
    {
        if (IsHelpPlaying)
            return;
        SoundsController.Instance.PlayClickSound();
        ChangeStep(climb);
    }

    private void ChangeStep(Action<StepLadder> change)
    {
        change(CurrentSteps);

        // Shapes sized in whole steps meet when their centres are half a step apart.
        if (CurrentSteps == sizeSteps)
            positionSteps.Step = sizeSteps.Step / 2;
        SetStepBasedOnCurrentIndex();
    }

    private void ResetSizeStep()
    {
        sizeSteps.Step = GamesManager.Instance.IsDominoGame ? DominoStep : DefaultSizeStep;
        SetStepBasedOnCurrentIndex();
    }
}
