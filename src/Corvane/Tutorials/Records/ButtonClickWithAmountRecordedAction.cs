namespace Corvane.Tutorials.Records;

/// <summary>A press that gives a control a value: a slider, a switch, a shape of the shapes panel.</summary>
public sealed class ButtonClickWithAmountRecordedAction : ButtonClickRecordedAction
{
    private const float PressDuration = 0.3f;

    // Opening the shapes takes the panel a moment to unfold.
    private const float ShapesPanelDuration = 0.7f;

    // The create button needs the creation preview to settle after the press before it.
    private const float BreakBeforeButtons = 0.2f;

    private static readonly List<ButtonId> buttonsThatNeedBreakBefore = [ButtonId.CreateElementThenEditButton];

    public ButtonClickWithAmountRecordedAction(ButtonId buttonId, Vector2 amount)
        : base(RecordedType.ButtonClickWithAmount, buttonId, PressDuration)
    {
        Amount = amount;
        SetSpecialDuration();
        if (buttonId == ButtonId.OpenModel)
            ActionType = ActionType.ModelButton;
    }

    public ButtonClickWithAmountRecordedAction(ButtonId buttonId, float amount)
        : base(RecordedType.ButtonClickWithAmount, buttonId, PressDuration)
    {
        Amount = new Vector2(amount, 0);
        SetSpecialDuration();
    }

    public Vector2 Amount { get; }

    public override string ToString() => $"ButtonClickWithAmountRecordedAction {base.ToString()} Amount: {Amount}";

    public override bool IsImportModel() => ButtonId == ButtonId.ImportModel;

    public override bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        var isFound = base.GetNormalizedPosition(out normalizedPosition, out isRightThumb);
        normalizedButtonPosition = normalizedPosition;
        if (ButtonId == ButtonId.CreationSpeedSlider)
            ShiftGenerationSpeedPosition();
        return isFound;
    }

    public override void Play()
    {
        MouseAnimator.Instance.DisplayHandSingleTap();
        SetClickPosition();
        if (!PutsTheExtraToolsAway)
            RunMode.Instance.ExecuteButtonAction(ButtonId, Amount);
    }

    public override bool RequiresBreakBeforeToPlay(out float duration)
    {
        var isNeeded = buttonsThatNeedBreakBefore.Contains(ButtonId);
        duration = isNeeded ? BreakBeforeButtons : 0;
        return isNeeded;
    }

    public void SetSpecialDuration()
    {
        if (ButtonId == ButtonId.PrefabParameterButton)
            Duration = ShapesPanelDuration;
    }

    // The slider's knob sits where the creation speed puts it, not at the slider's middle.
    private void ShiftGenerationSpeedPosition() =>
        normalizedButtonPosition.Y += 0.01f * ElementCreationParameters.ObjectGenerationSpeed - 0.05f;
}
