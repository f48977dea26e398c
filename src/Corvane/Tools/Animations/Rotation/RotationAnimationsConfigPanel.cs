/*
 * Keeps the values of a rotation animation and mirrors them in the panel's controls. LateUpdate
 * compares the manager's current animation with the one last shown; on a difference,
 * UpdateRotationPanelUIBasedOnSelectedElement copies its values into the Current properties, and
 * ShowValues pushes those to the sliders, fields and buttons. Without an animation the properties
 * keep their values, which then serve for the next one. The control properties start as null, so
 * they must be assigned before ShowValues or LateUpdate runs.
 */
namespace Corvane.Tools.Animations.Rotation;

/// <summary>Shows the selected element's rotation animation, or the values that a new one will get.</summary>
/// <remarks>A control records a command, and the command calls the setter here. Showing a value records nothing.</remarks>
public sealed partial class RotationAnimationsConfigPanel : BaseBehaviour
{
    public const float DefaultMaxSpeed = 100;
    public const float FullTurn = 360;
    private const float AxisShownDuration = 4;

    /// <summary>
    /// The animation that the controls were last filled from, or null when they hold the values for
    /// a new one.
    /// </summary>
    private RotationAnimation? shown;

    public Dictionary<DimensionType, UiButton> AxisButtons { get; } = [];
    public Dictionary<RotationAnimationMode, UiButton> ModeButtons { get; } = [];
    public SceneObject PanelGO { get; set; } = null!;
    public UiButton PlayStopButton { get; set; } = null!;
    public UiToggle IsReversedToggle { get; set; } = null!;
    public UiSlider SpeedSlider { get; set; } = null!;
    public UiSlider AngleSlider { get; set; } = null!;
    public UiSlider AngleVariatorSlider { get; set; } = null!;
    public UiInputField SpeedInputField { get; set; } = null!;
    public UiInputField AngleInputField { get; set; } = null!;

    public RotationAnimationMode CurrentRotationAnimationMode { get; private set; } =
        RotationAnimationMode.Continuous360Degrees;
    public DimensionType CurrentAxis { get; private set; } = DimensionType.X;
    public float CurrentSpeed { get; private set; } = 30;
    public float CurrentAngle { get; private set; } = FullTurn;
    /// <summary>
    /// Serves as the position of AngleVariatorSlider, whose range ShowValues sets to run from 0 to
    /// CurrentAngle.
    /// </summary>
    public float CurrentVariatorAngle { get; private set; }
    public bool IsReversed { get; private set; }
    public bool IsPanelDisplayed { get; private set; }
    public bool ValueToSetToIsReversedCheckBox { get; private set; }
    public bool IsOn => Animations.IsCurrentElementIsPlayingAnimation();

    /// <summary>Animations are edited with the select tool, also while one of its handles is held.</summary>
    public static bool IsToolSuitable =>
        ToolModeTester.Instance.IsInMouseMode() || ToolModeTester.Instance.IsInDragButtonMode();

    private static AnimationsManager Animations => AnimationsManager.Instance;
    private static RotationAnimationsCommandsFactory Commands => RotationAnimationsCommandsFactory.Instance;
    private static InfoManager Info => InfoManager.Instance;

    public void DisplayRotationAnimationConfigurationPanel(bool isVisible)
    {
        // The selection's other actions make way for the panel, and come back after it.
        if (isVisible)
            AnimatorManager.Instance.AnimatorControllerMB.HideAnimatorPanel();
        else if (IsPanelDisplayed)
            SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOn();
        // The flag holds the old state up to here, because the branch above needs it: hiding a
        // panel that is already hidden must not switch the selection's actions on.
        IsPanelDisplayed = isVisible;
        PanelGO.SetActive(isVisible);
        RefreshButtons();
    }

    public void HideRotationPanel() => DisplayRotationAnimationConfigurationPanel(false);

    public void HideRotationPanelIfNothingSelected()
    {
        if (SelectedElements.Instance.IsNothingSelected())
            HideRotationPanel();
    }

    public void UpdateRotationPanelUIBasedOnSelectedElement()
    {
        // Setting the field here is what stops LateUpdate from running this method again on the
        // next frame.
        var animation = shown = Animations.CurrentAnimation;
        // Only this value is reset without an animation; speed, axis, angle, mode and direction
        // stay as last shown.
        CurrentVariatorAngle = animation?.CurrentAngleInDegrees ?? 0;
        if (animation is not null)
        {
            (CurrentSpeed, CurrentAxis, CurrentAngle) = (animation.Speed, animation.Axis, animation.TargetedAngle);
            (CurrentRotationAnimationMode, IsReversed) = (animation.RotationAnimationMode, animation.IsReversed);
            RefreshButtons();
        }
        ShowValues();
        SetPlayStopIcon(!IsOn);
    }

    /// <summary>Follows a running animation with the slider.</summary>
    public void ShowProgress(RotationAnimation animation)
    {
        // The slider is set silently, so that the animation's own progress is not taken for a drag
        // by the player.
        CurrentVariatorAngle = animation.CurrentAngleInDegrees;
        AngleVariatorSlider.SetSilently(CurrentVariatorAngle);
        SetPlayStopIcon(!animation.IsOn);
    }

    public void SetPlayStopIcon(bool isPlay) => PlayStopButton.Icon = isPlay ? Icon.Play : Icon.Stop;

    public void ClearDimensionAfterXSeconds()
    {
        // Cancelling first restarts the delay: calls at 0 s and 3 s clear the axis once, at 7 s,
        // and not already at 4 s.
        CancelCall(ClearDimensions);
        CallAfter(AxisShownDuration, ClearDimensions);
    }

    public void ShowValues()
    {
        foreach (var (axis, button) in AxisButtons)
            button.IsSelected = axis == CurrentAxis;
        foreach (var (mode, button) in ModeButtons)
            button.IsSelected = mode == CurrentRotationAnimationMode;
        IsReversedToggle.SetSilently(IsReversed);
        // The range stretches for fast animations: a speed of 30 gives a slider up to 100, a speed
        // of 250 one up to 250.
        Show(SpeedSlider, CurrentSpeed, MathF.Max(CurrentSpeed, DefaultMaxSpeed));
        Show(AngleSlider, CurrentAngle, FullTurn);
        // The range ends at the targeted angle, so with an angle of 90 the slider's far end means
        // 90 degrees and not a full turn.
        Show(AngleVariatorSlider, CurrentVariatorAngle, CurrentAngle);
        SpeedInputField.SetSilently(FormattableString.Invariant($"{CurrentSpeed:0.00}"));
        AngleInputField.SetSilently(FormattableString.Invariant($"{CurrentAngle:0.00}"));
        AngleSlider.Interactable = AngleInputField.Interactable =
            CurrentRotationAnimationMode != RotationAnimationMode.Continuous360Degrees;
    }

    // Undo and deletion change the selection and its animation without a click.
    protected override void LateUpdate()
    {
        // The test of IsPanelDisplayed keeps the hiding, which also refreshes the buttons, from
        // running on each frame.
        if (IsPanelDisplayed && (!IsToolSuitable || SelectedElements.Instance.IsNothingSelected()))
            HideRotationPanel();
        if (shown != Animations.CurrentAnimation)
            UpdateRotationPanelUIBasedOnSelectedElement();
    }

    private static void Show(UiSlider slider, float value, float max)
    {
        // From the bottom, so that a shorter range has nothing to clamp and report.
        slider.SetSilently(0);
        slider.Max = max;
        slider.SetSilently(value);
    }

    /// <summary>
    /// Accepts 0, and refuses negative, infinite and NaN input. A refused "-5" may still leave -5
    /// in the out value, so use it only when the result is true.
    /// </summary>
    private static bool TryRead(string text, out float value) =>
        FloatHelpers.TryParse(text, out value) && value >= 0 && float.IsFinite(value);

    private static void ClearDimensions() => DimensionsGenerator.Instance.ClearDimensionsGraphics();

    private static void RefreshButtons() => SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();

    private void Run(bool isOn)
    {
        // The animation is switched before the buttons are refreshed, so that they are judged by
        // its new state.
        Animations.RunRotationAnimationOnSelectedElement(isOn);
        SetPlayStopIcon(!isOn);
        RefreshButtons();
    }
}
