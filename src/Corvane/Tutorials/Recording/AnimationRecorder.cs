namespace Corvane.Tutorials.Recording;

/// <summary>
/// Records a help lesson: keeps the situation it starts from, lets the author show the tool with the normal controls,
/// then adds the lesson to the others and writes them all to the lessons file.
/// </summary>
public sealed class AnimationRecorder
{
    private ButtonId fieldThatGetHelpRecorded;
    private AnimationInitialState? animationInitialState;

    public static AnimationRecorder Instance => field ??= new();

    public bool IsRecording { get; private set; }

    /// <summary>The situation the lesson being recorded starts from; null before the first recording.</summary>
    public AnimationInitialState? InitialState => animationInitialState;

    private static AnimationControllerMB Controller => AnimationControllerMB.Instance;

    public void StartStopRecording()
    {
        if (IsRecording)
            StopRecording();
        else
            StartRecording();
        TutoHelpMB.Instance.TutoVisibility(false, false);
    }

    /// <summary>Starts recording a lesson for the help field chosen; without one nothing starts.</summary>
    public void StartRecording()
    {
        // Tested first, so that a refused start leaves neither the record mode nor a reset tool behind.
        var field = HelpButtonHighlighter.Instance.SelectedFieldId;
        if (field == ButtonId.Undefined)
            throw new InvalidOperationException("It should record for a particular Button/field");

        IsRecording = true;
        GeneratedElementsManager.Instance.ClearRemovedElements();
        GeneratedElementsManager.Instance.ClearRemovedElementsH();
        AnimationInitializer.Instance.SetDefaultFirstModeAndTools(false);
        CreateModelPrefab.ReinitParentId();
        InstantiationPositionGetter.Instance.ReinitParentId();
        SetAsSelectionExecutor.ResetCurrentElementId();
        SaveAnimationInitialState();
        InitParams();
        Controller.ClearAnimationDescriptionKey();
        AnimationStepsRecorder.Instance.InitRecordedAction();
        PlayModeManager.Instance.SetMode(ModeEnum.Record);
        fieldThatGetHelpRecorded = field;
        Controller.HideBothTexts(false);
    }

    /// <summary>Ends the recording, adds the lesson and writes the lessons file; nothing when not recording.</summary>
    public void StopRecording()
    {
        if (!IsRecording)
            return;
        AnimationInitializer.Instance.PostpareAnimation();
        PlayModeManager.Instance.SetMode(ModeEnum.Run);
        IsRecording = false;
        var manager = HelpAnimationsManager.Instance;
        if (animationInitialState is { } initialState)
            manager.AddAnimation(
                "",
                initialState,
                AnimationStepsRecorder.Instance.RecordedActions,
                fieldThatGetHelpRecorded,
                FileVersionManager.AnimationLastVersion
            );
        AdvancedButtonsManager.Instance.SetAdvancedMode();
        AnimationsToFileExporter.ExportAnimationsToFile(manager.Animations);
        Controller.AnimationAdded();
        Controller.LastAnimation();
    }

    public AnimationInitialState? SaveAnimationInitialState() =>
        animationInitialState = AnimationInitialState.SaveInitialState();

    public void ClearAnimations() => AnimationStepsRecorder.Instance.InitRecordedAction();

    /// <summary>Puts the tools a lesson uses to their defaults, in the select mode, turning around the view centre.</summary>
    public static void InitParams()
    {
        ScenesManager.Instance.InventoryMB.InitForAnimation();
        ViewManager.Instance.SetInitialViewType();
        MoveElementsReferentielManager.Instance.Init();
        ResizeTypeManager.Instance.Init();
        RotateTypeManager.Instance.Init();
        CreationTypesManager.Instance.DefaultInit();
        NavigationSwitcher.Instance.SetRotateAroundTargetNavigation(false);
        ToolModeSelector.Instance.SetMouseMode(true, false, false);
    }
}
