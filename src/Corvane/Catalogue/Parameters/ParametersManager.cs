/*
 * Tracks which parameter is current, while ParameterSelector tracks whether it is open; the two
 * change separately, so a parameter can be current but closed. SetParameter is the main path: it
 * deactivates the old parameter, switches, lets ParameterSelector settle the open state, activates
 * the new one if open, and refreshes the buttons. The instances themselves belong to
 * ParametersValuesManager and are looked up at each use. The flag for displaying all parameters is
 * independent of both states.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>Which parameter the tools edit, and the state of the parameter buttons.</summary>
public sealed class ParametersManager
{
    public static ParametersManager Instance => field ??= new();

    public ParameterType CurrentParameterType { get; set; } = ParameterType.Position;
    public bool IsDisplayingAllParameters { get; set; } = true;
    /// <summary>
    /// Resolved from CurrentParameterType at each read, so it follows a change of type at once. A
    /// type without a registered parameter makes it throw.
    /// </summary>
    public Parameter CurrentParameter => ParametersValuesManager.Instance.GetParameter(CurrentParameterType);

    private static IEnumerable<Parameter> AllParameters => ParametersValuesManager.Instance.Parameters.Values;
    private static bool IsParameterOpen => ParameterSelector.Instance.IsInUpdateParameterInCreateOrSelectedElementsMode;

    /// <summary>Opens a parameter; choosing the open one again closes it.</summary>
    public void SetParameter(ParameterType newParameterType)
    {
        // Parent choosing is a tool mode of its own and has to be closed before another parameter
        // takes over.
        if (newParameterType != ParameterType.ParentElement && ToolModeTester.Instance.IsInSetParentElementMode())
            ToolModeSelector.Instance.CloseParentParameter();
        // Must be computed before the assignment below, after which the two types would be equal.
        // With Position current, choosing Size gives true and choosing Position again gives false.
        var hasChanged = newParameterType != CurrentParameterType;
        // Has to run before the type changes, since CurrentParameter would otherwise already be
        // the new one and the old one would never be told.
        CurrentParameterDeactivate();
        CurrentParameterType = newParameterType;
        ParameterSelector.Instance.HandleSwitchIsInUpdateParameterInCreateMode(hasChanged);
        // Read only after the switch above, which may have just opened or closed the parameter.
        if (IsParameterOpen)
            CurrentParameter.OnParameterActivation();
        else
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        UpdateButtons();
    }

    public void SetParameterToParentElement() => SetParameter(ParameterType.ParentElement);

    public void SetParameterToPosition() => SetParameter(ParameterType.Position);

    public void SetParameterToAngle() => SetParameter(ParameterType.Angle);

    public void SetParameterToSize() => SetParameter(ParameterType.Size);

    public void SetParameterToColor() => SetParameter(ParameterType.Color);

    public void SetParameterToTransparency() => SetParameter(ParameterType.Transparency);

    public void SetParameterToKinematic() => SetParameter(ParameterType.KinematicGravity);

    public void SetParameterToPrefab() => SetParameter(ParameterType.Prefab);

    public bool IsCurrentParameterPrefab() => CurrentParameterType == ParameterType.Prefab;

    public bool IsCurrentParameterPosition() => CurrentParameterType == ParameterType.Position;

    public bool IsCurrentParameterColor() => CurrentParameterType == ParameterType.Color;

    public bool IsCurrentParameterAngle() => CurrentParameterType == ParameterType.Angle;

    public bool IsCurrentParameterParentGroup() => CurrentParameterType == ParameterType.ParentElement;

    public bool CurrentParameterUseNavigation() => CurrentParameter.UseNavigation;

    public void CurrentParameterDeactivate() => CurrentParameter.OnParameterDeactivation();

    public void InitCurrentParameter()
    {
        CurrentParameter.Init();
        InfoManager.Instance.SetToolInfo(ActionType.ReinitParameter);
    }

    public List<string> GetCurrentParameterSpecificButtons()
    {
        // The name is added to the very list that the parameter returned. An override of
        // GetSpecificButtons must therefore build a new list on each call, or names would pile up
        // in a shared one.
        var names = CurrentParameter.GetSpecificButtons();
        if (IsParameterOpen)
            names.Add(CurrentParameter.ButtonFieldName1);
        return names;
    }

    /// <summary>
    /// A visible parameter contributes its name twice, once for each button, because both name
    /// properties return the same text.
    /// </summary>
    public List<string> GetParametersButtonFieldNames() =>
        [
            .. AllParameters
                .Where(parameter => !parameter.IsHidden)
                .SelectMany(parameter => new[] { parameter.ButtonFieldName1, parameter.ButtonFieldName2 }),
        ];

    public void ColorParametersButtons()
    {
        foreach (var parameter in AllParameters)
            parameter.ColorButton(CurrentParameterType);
    }

    public void DiscolorParametersButtons()
    {
        foreach (var parameter in AllParameters)
            parameter.DisColorButton();
    }

    /// <summary>
    /// Call it after the current type or the open state has changed, because the colouring reads
    /// both.
    /// </summary>
    public void UpdateButtons()
    {
        ColorParametersButtons();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        ButtonsManager.Instance.UpdateButtonsSizesAndPositions();
        ScenesManager.Instance.InventoryMB.UpdateButtonsVisibility();
    }

    /// <summary>Closes the open parameter and hides the shapes; the parameter stays current.</summary>
    public void ClearParameters()
    {
        // The reset comes before UpdateButtons so that the button is drawn as closed. As
        // CurrentParameterType is kept, choosing the same parameter next counts as unchanged in
        // SetParameter.
        ParameterSelector.Instance.ResetIsInUpdateParameterInCreateOrSelectMode();
        CurrentParameterDeactivate();
        UpdateButtons();
        ScenesManager.Instance.HideInventoriesPanel();
        ScenesManager.Instance.InGameManagerMB.DeactivatePrefabsCamera();
    }

    /// <summary>
    /// Takes the flag from the tool mode, whereas the overload takes it from the caller. These
    /// methods change only the flag; the buttons are not refreshed here.
    /// </summary>
    public void SetShowingParametersButtons() =>
        IsDisplayingAllParameters = ToolModeTester.Instance.IsUsingParameters();

    public void SetShowingParametersButtons(bool shouldDisplay) => IsDisplayingAllParameters = shouldDisplay;

    public void ResetShowingParametersButtons() => IsDisplayingAllParameters = false;

    public void ReverseShowingParametersButtons() => IsDisplayingAllParameters = !IsDisplayingAllParameters;

    public void SetUpdateParametersMode() =>
        ToolModeSelector.Instance.SetToolType(ToolModeType.UpdateParametersGeneralMode, false, false, false, false);

    /// <summary>Activates the current tool mode again, which rebuilds its buttons and touch handlers.</summary>
    public void SetMode_SpecificButtonsAndTouchHandlers(bool skipTitle, bool shouldDeselect) =>
        ToolModesManager.Instance.CurrentToolMode.OnModeActivated(skipTitle, false, false, shouldDeselect);
}
