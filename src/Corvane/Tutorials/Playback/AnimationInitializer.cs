namespace Corvane.Tutorials.Playback;

/// <summary>
/// Keeps the help world, where help animations and gifts are shown without touching the player's creation: switches
/// between it and the player's elements, puts the tools to their defaults before a lesson, loads the situation a
/// lesson starts from, and brings the player's camera and view back afterwards.
/// </summary>
public sealed partial class AnimationInitializer
{
    /// <summary>The colour every lesson starts with, whatever the player had chosen.</summary>
    private static readonly Color LessonStartColor = new(0, 0, 1, 1);

    private bool wasIn3DWorldBeforeExport;

    public static AnimationInitializer Instance => field ??= new();

    /// <summary>True while a lesson's situation is being loaded or the tools reset; shadows and track visuals wait for it.</summary>
    public static bool IsLoadingInitialState { get; private set; }

    private static GeneratedElementsTransformGetter Roots => GeneratedElementsTransformGetter.Instance;

    /// <summary>Gets the tools ready for a lesson; the inventory gets its first model if it had none.</summary>
    public void PrepareAnimation()
    {
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        SetDefaultFirstModeAndTools(true);
    }

    /// <summary>Puts every tool to its default and gives the help world a fresh, empty root.</summary>
    public void SetDefaultFirstModeAndTools(bool fromAnim)
    {
        IsLoadingInitialState = true;
        try
        {
            wasIn3DWorldBeforeExport = WorkshopToWorldSwitchGridManager.Instance.SetWorkShopIfIn3DWorld();
            ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ScrollShapesScrollbarToTop();
            ParametersManager.Instance.ClearParameters();
            PrefabsHelpers.InitToDefaultPrefab();
            CreateModeTransparentElementManager.Instance.ClearInit();
            CreateModeTransparentElementManager.Instance.InitTargetPositionNearScreenCenter(false);
            CreateModeRotationManager.Instance.ClearRotationHelperElement();
            CreationTypesManager.Instance.DefaultInit();
            SelectionManager.Instance.Init();
            ViewManager.Instance.SetInitialViewType();
            ResizeTypeManager.Instance.Init();
            RotateTypeManager.Instance.Init();
            ParentChildAccess.Instance.InitApplyToChildren();
            OutOfGameActionsManager.Instance.CloseCurrentThings();
            OutOfGameActionsManager.Instance.InitThings(false, fromAnim, true);
            MoveElementsReferentielManager.Instance.Init();
            if (!AnimationRecorder.Instance.IsRecording)
                GeneratedElementsManager.Instance.ClearAnimationGeneratedElements();
            DeleteAndRecreateHelpWorld();
            DataLoader.Instance.CreationSourceIsReward = true;
            CommandsManager.Instance.InitForAnim();
            SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOn();
            InfoManager.Instance.ClearInfoText();
            NavigationInfoVisibility.Instance.HideBothSides();
            ColorPickersManager.Instance.HsvColorPicker.ResetColorVariatorToFixedColors();
        }
        finally
        {
            IsLoadingInitialState = false;
        }
    }

    /// <summary>Loads the camera, view centre, parameters and elements a lesson starts from, into the help world.</summary>
    public void LoadAnimationInitialState(AnimationInitialState initialState, int animationVersion)
    {
        IsLoadingInitialState = true;
        try
        {
            var fileVersion = FileVersionManager.GetAnimationFileVersion(animationVersion);
            DataLoader.Instance.LoadCameraData(initialState.CameraData, fileVersion);
            TargetManager.Instance.Target.Init(initialState.TargetData, fileVersion);
            LoadParameters(initialState.ParametersData);
            DataLoader.Instance.LoadGeneratedElementsAndDeleteElementsIfNeeded(
                initialState.Ges,
                true,
                "Anim",
                fileVersion,
                false,
                null,
                true,
                false
            );
            CreateModelPrefab.ReinitParentId();
            InstantiationPositionGetter.Instance.ReinitParentId();
        }
        finally
        {
            IsLoadingInitialState = false;
        }
        MaxElementIdManager.Instance.RecomputeCurrentMaxId();
        ParentGroup.RecomputeTrunkElements();
    }

    /// <summary>
    /// The apply-to-group lesson puts the switch on and later off again: it starts with the switch off, whatever the
    /// player had chosen.
    /// </summary>
    public static void SetLessonSwitches(int index)
    {
        if (index != Constants.ApplyToChildrenAnimationId)
            return;
        ParentChildAccess.Instance.ApplyToChildren = false;
        ParentChildAccess.Instance.ApplyApplyToChildren();
    }

    /// <summary>Applies a lesson's creation parameters; every lesson then starts in opaque blue, in the select mode.</summary>
    public void LoadParameters(ParametersData parametersData)
    {
        SnapManager.Instance.SetSnaping(BoolHelpers.ToBool(parametersData.UseGrid));
        var values = ParametersValuesManager.Instance;
        Vector3Helpers.ThrowIfNan(parametersData.Position, "parameterData.Position");
        values.SaveWorldPositionInParams(parametersData.Position);
        values.SaveWorldAngleInParams(parametersData.Angle);
        Vector3Helpers.ThrowIfNan(parametersData.Size, "parameterData.Size");
        values.SaveStandardSizeInParams(parametersData.Size);
        PrefabsHelpers.SavePrefabTypeInParams((PrefabType)parametersData.PrefabType, keepsSize: true);
        values.SaveParentElementIdInParams(parametersData.ParentId, false);
        values.SaveKinematicTypeInParams((KinematicType)parametersData.KinematicType, false);
        ParameterSetter.DeactivateRandomColor();
        ColorPickersManager.Instance.HsvColorPicker.SetColor(LessonStartColor, false, false, true);
        SetAsSelectionExecutor.ResetCurrentElementId();
        AnimationRecorder.InitParams();
    }

    /// <summary>Tidies the tools after a lesson or a recording, and shows the lesson's explanation again.</summary>
    public void PostpareAnimation()
    {
        CommandsManager.Instance.EndOfAnim();
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
        MouseModeDragActionDetector.Instance.ResetAction();
        SelectionManager.Instance.Init();
        MoveElementsReferentielManager.Instance.Init();
        ParentChildAccess.Instance.InitApplyToChildren();
        SelectedElements.Instance.DeselectSelectedElements(true);
        MouseAnimator.Instance.HandMB.Display2Fingers(false);
        ButtonsPositionsManager.Instance.CenterCentralButtons();
        SetAsSelectionExecutor.ResetCurrentElementId();
        AnimationControllerMB.Instance.UpdateCurrentAnimation(true, true, false, true);
    }

    /// <summary>Switches to the player's own elements and history, or else to the help world's.</summary>
    public void UseGeneratedElements(bool useGeneratedElements)
    {
        CreateModeTransparentElementManager.Instance.RemoveTransparentElement();
        CommandsManager.Instance.IsClassicRun = useGeneratedElements;
        CommandsManagerGO.Instance.ReinitDisplayUndoRedo();
        Roots.UseGeneratedElementsTransform = useGeneratedElements;
        GeneratedElementsManager.Instance.UseNormalElements = useGeneratedElements;
        DisplayGeneratedElements(useGeneratedElements);
        DisplayHelpWorld(!useGeneratedElements);
    }

    public void DisplayGeneratedElements(bool isDisplayed) =>
        Roots.GeneratedElementsTransform.Owner.SetActive(isDisplayed);

    public void DisplayHelpWorld(bool isDisplayed) => Roots.HelpWorldTransform.Owner.SetActive(isDisplayed);

    /// <summary>Keeps the player's camera and view centre while a lesson borrows them.</summary>
    public void SaveCameraAndTargetedPosition()
    {
        ScenesManager.Instance.MainMenuScene.SaveCameraData();
        TargetManager.Instance.Target.SaveAndInit();
    }

    public void RestoreCameraAndTargetedPosition()
    {
        IsLoadingInitialState = true;
        try
        {
            ScenesManager.Instance.MainMenuScene.LoadCameraPositionAndAngle(FileVersion.V00009);
            TargetManager.Instance.Target.Restore();
            if (wasIn3DWorldBeforeExport)
                WorkshopToWorldSwitchGridManager.Instance.SwitchTo3DWorld();
        }
        finally
        {
            IsLoadingInitialState = false;
        }
    }

    /// <summary>Keeps the player's creation parameters, creation types and selection settings (snapping has none to keep).</summary>
    public void SaveAllParameters()
    {
        ParametersValuesManager.Instance.SaveAllValues();
        CreationTypesManager.Instance.SaveValues();
        SelectionManager.Instance.SaveValues();
    }

    public void RestoreParameters()
    {
        ParametersValuesManager.Instance.RestoreAllValues();
        CreationTypesManager.Instance.ReloadValues();
        SelectionManager.Instance.ReloadValues();
    }

    public void DeleteAndRecreateHelpWorld()
    {
        // Not pooled: whatever is left under it would come back with its next user.
        Roots.HelpWorldTransform.Owner.DestroyNow();
        Roots.HelpWorldTransform = new SceneObject(
            FieldNames.HelpWorld,
            Roots.GeneratedElementsTransform.Parent
        ).Transform;
    }
}
