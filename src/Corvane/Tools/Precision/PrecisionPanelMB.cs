/*
 * Keeps the creation size in stored units and converts it with GetUnitCoeff, multiplying to show a
 * value and dividing to take one in. What is being edited is worked out afresh from the tool mode
 * and the view, and that choice settles both the unit and the ladder of steps. Typed and stepped
 * sizes meet in SetCreationSize, which stores them and refreshes panel and preview. The layout
 * must have supplied the fields before Init or Reinit runs, since both write to them.
 */
namespace Corvane.Tools.Precision;

/// <summary>The numeric side of editing: the size of the next creation, the steps that edits round to, and the unit.</summary>
public sealed partial class PrecisionPanelMB : Component
{
    /// <summary>
    /// The text last shown for each axis, so that OnValueUpdated can tell a real edit from a field
    /// merely left.
    /// </summary>
    private readonly string[] shownTexts = ["", "", ""];
    /// <summary>
    /// The kind of value last shown, which sets the number format. Units and steps go by
    /// GetCurrentParamId instead.
    /// </summary>
    private ViewParamType currentParamType;

    public static PrecisionPanelMB Instance => field ??= SceneParts.Get<PrecisionPanelMB>();

    public List<UiInputField> AxisFields { get; } = [];
    public List<UiText> UnitLabels { get; } = [];
    public bool IsUnitInMeters { get; private set; }

    private static bool IsHelpPlaying => AnimationPlayer.Instance.IsPlaying;
    private static SizeParameter Size => ParametersValuesManager.Instance.GetSizeParameter();
    private static bool IsEditingLengths => GetCurrentParamId() is ViewParamType.Size or ViewParamType.Position;

    public void Init()
    {
        ParametersValuesManager.Instance.SaveStandardSizeInParams(Constants.DefaultSizeV3);
        // ResetSizeStep sets the size step without going through ChangeStep, so this position step
        // is not replaced by half the size step.
        positionSteps.Step = GamesManager.Instance.IsDominoGame ? DominoStep : DefaultPositionStep;
        ResetSizeStep();
        ShowSize();
    }

    public void Reinit()
    {
        ShowSize();
        SetStepBasedOnCurrentIndex();
    }

    /// <summary>What a stored value is multiplied by to be shown.</summary>
    public float GetUnitCoeff() => IsEditingLengths && !IsUnitInMeters ? Constants.UnitToMeterRatio : 1;

    public void UpdatePrecisionPanel(ViewParamType paramType, Vector3 values)
    {
        currentParamType = paramType;
        for (var axis = 0; axis < AxisFields.Count; axis++)
        {
            shownTexts[axis] = Format(
                values[axis] * GetUnitCoeff(),
                currentParamType == ViewParamType.Angle ? "0" : "0.###"
            );
            AxisFields[axis].SetSilently(shownTexts[axis]);
        }
        UpdateUnits();
    }

    public void ShowSize(Vector3? standardSize = null) =>
        UpdatePrecisionPanel(
            ViewParamType.Size,
            standardSize ?? ParametersValuesManager.Instance.GetStandardSizeValue()
        );

    /// <summary>Shows the creation size, in the panel and on the preview.</summary>
    public void UpdateSize()
    {
        ShowSize();
        CreateModeTransparentElementManager.Instance.UpdateShapeSize();
    }

    public void UpdateUnits()
    {
        var unit = UnitLabelText;
        foreach (var label in UnitLabels)
            label.Text = unit;
    }

    /// <summary>What the values being edited are counted in: metres, units, degrees, or nothing.</summary>
    public static string UnitLabelText =>
        IsEditingLengths ? (Instance.IsUnitInMeters ? "m" : "u")
        : GetCurrentParamId() == ViewParamType.Angle ? "°"
        : "";

    public void ActivateFields() => SetFieldsUsable(true);

    public void DeactivateFields() => SetFieldsUsable(false);

    /// <summary>Takes a typed creation size on axis 0, 1 or 2; the other two keep theirs.</summary>
    public void OnValueUpdated(int axis, string text)
    {
        // The shown text is rounded: a size shown as 1.235 may be stored as 1.23456, and reading
        // it back would lose digits though nobody changed it.
        if (text == shownTexts[axis])
            return;
        if (!FloatHelpers.TryParse(text, out var typed))
        {
            // Text that is no number is dropped by showing the stored size again.
            ShowSize();
            return;
        }
        var side = typed / GetUnitCoeff();
        // A side below MinSize is not raised to MinSize but replaced by the default size.
        SetCreationSize(axis, side < NewSizeComputer.MinSize ? Constants.DefaultInstantiationSize : side);
    }

    /// <summary>Takes the creation size to the next multiple of the step, up for +1 and down for -1.</summary>
    public void StepValue(int axis, int sign)
    {
        if (IsHelpPlaying || (axis == 0 && ParametersValuesManager.Instance.IsCurrentTypePlane))
            return;
        SoundsController.Instance.PlayClickSound();
        // The step is kept as the player reads it, so it is divided back into stored units. It
        // applies here even when the step toggle is off.
        var step = CurrentSteps.Step / GetUnitCoeff();
        // The floor of one step stops the size from reaching zero: with a step of 1, going down
        // from 1 leaves 1.
        SetCreationSize(axis, Math.Max(FloatHelpers.ComputeValueTowardStepRatio(Size.Value[axis], sign, step), step));
    }

    public void ResetValuesAction()
    {
        // While the help plays, the size is still reset, but the step, the sound and the message
        // are left alone.
        if (!IsHelpPlaying)
        {
            SoundsController.Instance.PlayClickSound();
            ResetSizeStep();
            InfoManager.Instance.DisplaySizeReset();
        }
        Size.Reinit();
        UpdateSize();
    }

    public void SwitchUnit()
    {
        if (IsHelpPlaying || !IsEditingLengths)
            return;
        // Switched before the refreshes below, which read it for their numbers and labels. The
        // stored size stays the same; only its display changes.
        IsUnitInMeters = !IsUnitInMeters;
        SoundsController.Instance.PlayClickSound();
        UpdateSize();
        InfoManager.Instance.DisplayUnitInfo(IsUnitInMeters);
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    /// <summary>
    /// A create mode wins over whatever view is open, and a view with no case of its own counts as
    /// size.
    /// </summary>
    private static ViewParamType GetCurrentParamId() =>
        ToolModeTester.Instance.IsInCreateOrCharacterCreateMode()
            ? ViewParamType.Size
            : ViewManager.Instance.CurrentViewType switch
            {
                ViewType.Position => ViewParamType.Position,
                ViewType.Rotate => ViewParamType.Angle,
                ViewType.SetRotationCenter => ViewParamType.RotationCenter,
                _ => ViewParamType.Size,
            };

    /// <summary>
    /// The invariant culture gives a decimal point in every language of the device.
    /// </summary>
    private static string Format(float value, string format) =>
        value.ToString(format, System.Globalization.CultureInfo.InvariantCulture);

    private void SetFieldsUsable(bool usable)
    {
        // StepField is left out, as OnToggle governs it.
        foreach (var input in AxisFields.Append(CreationStepField))
            input.Interactable = usable;
    }

    private void SetCreationSize(int axis, float side)
    {
        var size = Size.Value;
        // Only the upper limit is applied here. The callers see to the lower one, with the default
        // size for typed values and one step for the buttons.
        size[axis] = Math.Min(side, NewSizeComputer.MaxSize);
        Size.Value = size;
        TrackVisualsSizeManager.Instance.UpdateDefaultVisualSizeIfNeeded(size);
        UpdateSize();
    }
}
