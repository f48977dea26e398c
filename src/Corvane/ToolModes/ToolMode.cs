namespace Corvane.ToolModes;

/// <summary>Decides what touches, clicks and drags do, and which buttons show, while it is the current mode.</summary>
public class ToolMode
{
    public const string NoButton = "NoButton";

    private static bool isActivating;
    private readonly bool defaultUseSelectedElementColorHighlighting;

    public ToolMode(
        ToolModeType toolModeType,
        string buttonName,
        ActionType actionType,
        bool useColorHighlighting = false
    )
    {
        ToolModeType = toolModeType;
        ParentOrSelfButtonName = ButtonName = buttonName;
        ActionType = actionType;
        UseSelectedElementColorHighlighting = defaultUseSelectedElementColorHighlighting = useColorHighlighting;
        ClickChecker.Instance.UpdateMinimumTimeToAct();
    }

    public ToolModeType ToolModeType { get; }

    /// <summary>The button that stands for the mode, or for the group it belongs to.</summary>
    public string ParentOrSelfButtonName { get; protected init; }
    public string ButtonName { get; }

    /// <summary>A second button of the mode, coloured with the first.</summary>
    public string ButtonName2 { get; protected init; } = NoButton;

    /// <summary>The action whose title shows when the mode is entered.</summary>
    public ActionType ActionType { get; }
    public ToolModeHandlers Handlers { get; } = new();
    public bool IsCurrentMode { get; private set; }
    public bool UseSelectedElementColorHighlighting { get; protected set; }

    protected static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    /// <summary>The parameter buttons, or none while they are folded away.</summary>
    protected static IEnumerable<string> ParametersButtons =>
        ParametersManager.Instance.IsDisplayingAllParameters ? ButtonsLists.ParametersButtonsWithPanel : [];

    protected static IEnumerable<string> InfoBar => ["InfoHelpFieldBG_P", "InfoHelpFieldBG_L", "HelpButtonBottomLeft"];

    public UiButton? Button => ButtonsManager.Instance.GetButton(ToolModeType);

    public void OnUpdate()
    {
        VirtualCameraManager.Instance.ClearRotations(-1);
        Handlers.TouchCommandsUpdate();
    }

    public void OnFixedUpdate() => Handlers.AllTheTimeFixExecute();

    public virtual void OnModeActivatedOrReactivated(
        bool skipTitle,
        bool skipKeepAvailable,
        bool comeFromPreviousModeReactivate
    )
    {
        bool wasCurrent = IsCurrentMode;
        IsCurrentMode = true;
        if (wasCurrent)
            OnModeReclickedSpecific(skipTitle);
        else
            OnModeActivated(skipTitle, skipKeepAvailable, comeFromPreviousModeReactivate, shouldDeselect: true);

        ButtonsPositionsManager.Instance.DefineButtonsPositions();
        ClickChecker.Instance.UpdateMinimumTimeToAct();
    }

    /// <summary>Sets up the mode's title, executors and buttons from scratch.</summary>
    public void OnModeActivated(
        bool skipTitle,
        bool skipKeepAvailable,
        bool comeFromPreviousModeReactivate,
        bool shouldDeselect
    )
    {
        InitHighlightSelectedElementParameter();
        if (!skipTitle)
            InfoManager.Instance.SetToolModeTitle(ActionType);

        Handlers.InitModeHandlers();
        OnModeActivatedSpecific();
        if (skipKeepAvailable)
            return;

        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        ClickChecker.Instance.UpdateMinimumTimeToAct();
    }

    public void OnModeDeactivated()
    {
        IsCurrentMode = false;
        OnModeDeactivatedSpecific();
    }

    /// <summary>The mode was chosen while it was already current.</summary>
    public virtual void OnModeReclickedSpecific(bool skipTitle)
    {
        if (!skipTitle)
            InfoManager.Instance.SetToolModeTitle(ActionType);
    }

    /// <summary>The mode's action button was pressed.</summary>
    public virtual void ActionButtonExecutor() { }

    public void RecomputeSpecificTouchs() => DefineSpecificTouchs();

    /// <summary>The interface fields to show while the mode is current.</summary>
    public virtual List<string> GetUIFieldsNames()
    {
        var fields = GetSpecificButtons();
        if (ParameterSelector.Instance.IsInUpdateParameterInCreateOrSelectedElementsMode)
            fields.AddRange([.. ParametersManager.Instance.GetCurrentParameterSpecificButtons(), .. ParametersButtons]);
        return fields;
    }

    public virtual List<string> GetSpecificButtons() => [ButtonName];

    /// <summary>Adjusts buttons after the fields were refreshed.</summary>
    public virtual void SpecificButtonCase() { }

    /// <summary>The ids of the elements that an edit applies to.</summary>
    public virtual List<int> GetTargetedElements()
    {
        List<int> ids = [.. SelectedElements.Instance.GetActiveSelectedElementIds()];
        int negatives = ids.Count(id => id < 0);
        if (negatives == 0)
            return ids;

        Log.Error(
            $"Error in GetTargetedElements. Some elements have negative Ids. {negatives} nb elements: {ids.Count}"
        );
        return [];
    }

    public void Up() => ParametersManager.Instance.CurrentParameter.Up();

    public void Down() => ParametersManager.Instance.CurrentParameter.Down();

    /// <summary>Installs the mode's executors.</summary>
    protected virtual void DefineSpecificTouchs() { }

    protected virtual void InitHighlightSelectedElementParameter() =>
        UseSelectedElementColorHighlighting = defaultUseSelectedElementColorHighlighting;

    protected virtual void OnModeActivatedSpecific()
    {
        // Installing executors can switch modes, which must not start a second activation inside this one.
        if (isActivating)
            return;

        isActivating = true;
        try
        {
            if (UseSelectedElementColorHighlighting)
                GeneratedElementsManager.Instance.ColorSelectedObjects();
            DefineSpecificTouchs();
        }
        finally
        {
            isActivating = false;
        }
    }

    protected virtual void OnModeDeactivatedSpecific()
    {
        if (UseSelectedElementColorHighlighting)
            GeneratedElementsManager.Instance.ResetDefinedColorToPreviouslySelectedObjects();
        CurrentModeMB.Instance.StopAll();
        CloseColorPickerUnlessInUse();
    }

    protected static void CloseColorPickerUnlessInUse()
    {
        if (!ParameterSelector.Instance.IsInCreateElementOnUpdateColor())
            ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
    }

    /// <summary>Clears away the handles and highlights of the mode before.</summary>
    protected static void InitiateMode(bool deselect)
    {
        if (deselect)
            SelectedElements.Instance.DeselectSelectedElements(false);
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Buttons3D_UiVisibility(false);
        GeneratedElementHighlighter.SetTransparencyHighlight();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
    }
}
