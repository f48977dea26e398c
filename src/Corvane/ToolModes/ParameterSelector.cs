namespace Corvane.ToolModes;

/// <summary>Knows whether a parameter is being edited, and whether it edits the next element or the selection.</summary>
public sealed class ParameterSelector
{
    public static ParameterSelector Instance => field ??= new();

    /// <summary>The family of the last create or select mode that was entered.</summary>
    public MainType PreviousToolModeMainType { get; set; } = MainType.Other;
    public bool IsInUpdateParameterInCreateOrSelectedElementsMode { get; set; }

    private bool IsUpdating
    {
        get => IsInUpdateParameterInCreateOrSelectedElementsMode;
        set => IsInUpdateParameterInCreateOrSelectedElementsMode = value;
    }

    public bool IsInCreateElementOnUpdateColor() => IsUpdating && ParametersManager.Instance.IsCurrentParameterColor();

    /// <summary>A parameter was chosen: choosing the one being edited again ends the editing.</summary>
    public void HandleSwitchIsInUpdateParameterInCreateMode(bool parameterChanged)
    {
        IsUpdating = !IsUpdating || parameterChanged;
        HandleSwitch();
    }

    public void ResetIsInUpdateParameterInCreateOrSelectMode()
    {
        IsUpdating = false;
        HandleSwitch();
    }

    /// <summary>Ends the editing of a parameter, and returns whether there was one.</summary>
    public bool ReleaseParameter()
    {
        if (PuzzleDataManager.Instance.IsInCreativeMode)
            return false;

        bool wasUpdating = IsUpdating;
        if (wasUpdating)
        {
            ResetIsInUpdateParameterInCreateOrSelectMode();
            DimensionsGenerator.Instance.ClearDimensionsGraphics();
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        }

        ParametersManager.Instance.DiscolorParametersButtons();
        return wasUpdating;
    }

    public ToolModeType GetParameterToolType()
    {
        if (!IsUpdating)
            return PreviousToolModeMainType == MainType.SelectUpdate
                ? ToolModeType.MouseSelection
                : ToolModeType.CreateElements;

        return PreviousToolModeMainType != MainType.Create && SelectedElements.Instance.AnySelectedElements(false)
            ? ToolModeType.UpdateSelectedElements
            : ToolModeType.UpdateInCreateMode;
    }

    public void UpdateBackEndMode(ToolModeType toolModeType) => ToolModeTester.Instance.SetBackEndMode(toolModeType);

    private void HandleSwitch()
    {
        if (!IsUpdating)
            ParametersManager.Instance.CurrentParameter.OnParameterDeactivation();
        UpdateBackEndMode(GetParameterToolType());
    }
}
