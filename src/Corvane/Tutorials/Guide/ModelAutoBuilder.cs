namespace Corvane.Tutorials.Guide;

/// <summary>
/// The panel of a guided rebuild: steps through the guide model's elements in their rebuild order, presets the
/// creation tool to each, and keeps the creation's place in its guide.
/// </summary>
public sealed partial class ModelAutoBuilder : BaseBehaviour
{
    public const float PostPoneSuggestionDuration = 15;
    public const float WaitDurationAfterDragging = 4;

    // A player's shape whose centre is this near the step's counts as the step's shape.
    private const float NearSquaredDistance = 0.15f;

    // Far enough from a ring's middle to be on the ring, near enough to stay on any other shape.
    private const float AimShift = 0.4f;

    private static readonly Vector3 ExtraElementShift = new(1, 3, 2);

    private bool isLoading;
    private bool _achieved;
    private bool _lastStepSent;
    private string _lastUserGuideModelName = "";
    private int _lastIndex = -1;
    private AutoBuilderMB? _autoBuilderMB;

    /// <summary>The rebuild of a creation opened in a game other than the creation game, saved with it unopened.</summary>
    private UserGuideData? heldUserGuideData;

    /// <summary>While true, the element registry serves the guide model's elements instead of the player's.</summary>
    public static bool IsUpdatingUserGuide { get; set; }

    public GeneratedElement? CurrentElement { get; private set; }
    public string ModelName { get; private set; } = "";
    public int Index { get; private set; } = -1;
    public bool ShowReopenUserGuideButton { get; set; }
    public bool IsPanelDisplayed { get; private set; }
    public GeneratedElement? ExtraElement { get; private set; }

    /// <summary>The child closed the rebuild, which waits for its reopen button.</summary>
    public bool IsClosed => ShowReopenUserGuideButton && !Guide.IsUserGuideUsed;

    public GuidePanelWidgets? Widgets { get; set; }

    public AutoBuilderMB AutoBuilder => _autoBuilderMB ??= SceneParts.Get<AutoBuilderMB>();

    private static UserGuideManager Guide => UserGuideManager.Instance;
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static int NbGuideElements => Registry.UserGuideElements.Count;
    private static SoundsController Sounds => SoundsController.Instance;
    private static CustomEventSender Events => CustomEventSender.Instance;

    /// <summary>Restores the guide saved with a creation when the creation is opened again.</summary>
    public void LoadUserGuide(UserGuideData? userGuideData, bool isInConstruction3D)
    {
        if (isLoading)
            return;
        (_achieved, _lastStepSent) = (false, false);
        Guide.AShapeWasCreatedDuringThisStep = false;
        DisplayPanel(false);
        AutoBuilder.ResetIndex();
        heldUserGuideData = null;
        // A creation kept without a rebuild ends the one that was running, which would otherwise be saved into it.
        if (userGuideData is null || userGuideData.ModelName == "")
        {
            EndRunningGuide();
            return;
        }
        // The name comes from a file anyone may have written: only a model that ships with the game is opened.
        if (!IsShippedGuideModel(userGuideData.ModelName))
        {
            Log.Warning($"Not a guide model: {userGuideData.ModelName}");
            EndRunningGuide();
            return;
        }
        // Only the creation game builds: another game that opens the creation keeps the rebuild in it for the way back.
        if (!GamesManager.Instance.IsCorvaneGame)
        {
            EndRunningGuide();
            heldUserGuideData = userGuideData;
            return;
        }
        isLoading = true;
        bool loaded = false;
        try
        {
            Guide.IsUserGuideUsed = true;
            IsUpdatingUserGuide = true;
            DataLoader.Instance.CreationSourceIsReward = true;
            OutOfGameActionsManager.Instance.LoadData(
                userGuideData.ModelName,
                LoadType.LoadFromUserGuidedModel,
                FileAccessSceneType.OpenUserGuideModel,
                out var creation
            );
            if (creation is null)
                return;
            FinishPreparingGame(userGuideData.ModelName, false);
            CommonActions(Math.Clamp(userGuideData.CurrentStep, -1, NbGuideElements), playSound: false);
            Guide.SetVisibleToTrue();
            DisplayPanel(true);
            loaded = true;
        }
        finally
        {
            isLoading = false;
            IsUpdatingUserGuide = false;
            if (!loaded)
                Guide.DeactivateUserGuide();
        }
        if (isInConstruction3D)
            CreateExtraElement();
    }

    public static bool IsShippedGuideModel(string modelName) => ModelLoader.Find(modelName) is not null;

    private static void EndRunningGuide()
    {
        if (Guide.IsUserGuideUsed)
            Guide.DeactivateUserGuide();
    }

    public void FinishPreparingGame(string modelName, bool isFirstTime)
    {
        CameraHelper.Instance.CheckCameraLocalPosition();
        IsUpdatingUserGuide = true;
        try
        {
            ABPrepareTerminate.Instance.CreateSortedElementsList();
        }
        finally
        {
            IsUpdatingUserGuide = false;
        }
        ModelName = modelName;
        AutoBuilder.ResetIndex();
        ABColorsHelpers.Instance.SetHighlyTransparentAllElements(0);
        CameraHelper.Instance.CheckCameraLocalPosition();
        if (isFirstTime)
        {
            Guide.UserGuidedCreationStarted = true;
            Events.SendNewCreationUsingUserGuide();
        }
        Guide.IsUserGuideUsed = true;
        HelpTutoFieldDisplayer.Instance.ReachTheCreationToolsLevel();
        Index = 0;
        UpdateButtonsVisiblity();
        CreationTypesManager.Instance.SetCreationTypeIsSingle(true);
        Guide.SetVisibleToTrue();
        ResizeTypeManager.Instance.SetResizeTypeToSymetrical();
        DisplayPanel(true);
        CommonActions(0, playSound: false);
        // The guide's shapes stand at their own angles: an angle turned before would set the first one askew.
        CreateModeRotationManager.Instance.ClearRotationHelperElement();
    }

    public UserGuideData GetUserGuideData() =>
        Guide.IsUserGuideUsed && ModelName != ""
            ? new UserGuideData { ModelName = ModelName, CurrentStep = Index }
            : heldUserGuideData ?? UserGuideData.NotUsed();

    /// <summary>Another creation or a new start: the rebuild kept for the creation game goes with the old one.</summary>
    public void ForgetHeldUserGuide() => heldUserGuideData = null;

    public void NextStep()
    {
        StepChange();
        Guide.AShapeWasCreatedDuringThisStep = false;
        CommonActions(Index + 1, playSound: true);
        Events.SendUserGuideNextStep();
    }

    public void PreviousStep()
    {
        StepChange();
        CommonActions(Math.Max(Index - 1, 0), playSound: true);
        Events.SendUserGuidePreviousStep();
    }

    public void ReplayStep()
    {
        StepChange();
        CommonActions(Index, playSound: true);
    }

    public void StopUsingUserGuide()
    {
        Sounds.PlayClickSound();
        StopBuild();
        (_lastUserGuideModelName, _lastIndex) = (ModelName, Index);
        ModelName = "";
        Guide.IsUserGuideUsed = false;
        Guide.GiveBackColourMode();
        Index = -1;
        CurrentElement = null;
        Guide.SetVisibleToFalse();
        DisplayPanel(false);
        ShowReopenUserGuideButton = true;
        HandleButtonVisibility();
        DataSaver.Instance.SomethingHasChanged();
        Events.SendUserGuideCloseButton();
    }

    public void ReopenUserGuide()
    {
        ModelName = _lastUserGuideModelName;
        ShowReopenUserGuideButton = false;
        Guide.IsUserGuideUsed = true;
        Guide.ColourInOneColour();
        CommonActions(Math.Max(_lastIndex, 0), playSound: true);
        Guide.SetVisibleToTrue();
        DisplayPanel(true);
        HandleButtonVisibility();
        Events.SendUserGuideReopenButton();
    }

    public void SwitchVisibility()
    {
        Sounds.PlayClickSound();
        Guide.SwitchVisibility();
    }

    public void DisplayInstructions()
    {
        Sounds.PlayClickSound();
        Events.SendUserGuideInstructionButton();
        MessagesManager.Instance.AskQuestion(QuestionTag.UserGuideInstructions);
    }

    public void SaveButton()
    {
        ScenesManager.Instance.MainMenuScene.SaveCreationFromUIFromSaveButton();
        Events.SendUserGuideSaveButton();
    }

    public void SharePicture()
    {
        ButtonHelpers.GameSceneButtonsMB.ScreenShotButton();
        Events.SendUserGuideSharePictureButton();
    }

    public void OpenAnotherGuide()
    {
        ScenesManager.Instance.MainMenuScene.CreateWith3DUserGuideModelAction();
        Events.SendUserOpenAnotherButton();
    }

    public void AutoRotate360Degrees()
    {
        CenterViewOnMiddlePosition();
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.SetView360);
        Events.SendUserGuide360DegreesRotation();
    }

    public void CenterViewOnFirstElement()
    {
        if (Registry.UserGuideElements.Values.FirstOrDefault() is not { } first)
        {
            Log.Error("Unexpected: no element in model");
            return;
        }
        SelectedElements.Instance.DeselectSelectedElements();
        SetViewCenterCommand.CenterViewBasedOnPosition(first.RealCenterWorldPosition);
        ViewCenterManager.Instance.InitiateResetCamera(true, false);
    }

    /// <summary>
    /// Looks at the middle of the model's box, the camera brought round to it: a view that the child had moved away
    /// would otherwise keep the model out of sight, and the turn all round it would circle somewhere else.
    /// </summary>
    public static void CenterViewOnMiddlePosition()
    {
        // The puzzle menu takes its pictures with this camera: moved now, it would spoil them.
        if (PuzzleSelectionMenuBuilder.IsBuildingModels)
            return;
        IsUpdatingUserGuide = true;
        Vector3 middle;
        try
        {
            if (!ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(false, out _, out middle))
                middle = Constants.DefaultCharacterCenterPosition;
        }
        finally
        {
            IsUpdatingUserGuide = false;
        }
        SetViewCenterCommand.CenterViewBasedOnPosition(middle);
        // At once: the turn all round that follows takes a view centre out of sight for one to replace.
        ViewCenterManager.Instance.InitiateResetCamera(false, false);
    }

    /// <summary>True when there is nothing to place, or one of the player's shapes stands where the step's does.</summary>
    public bool IsAShapeAtTheCurrentElementPosition()
    {
        if (CurrentElement is not { } current)
            return true;
        var center = current.RealCenterWorldPosition;
        return Registry.GeneratedElementsDirectAccess.Values.Any(element =>
            element.IsActive && Vector3.DistanceSquared(element.RealCenterWorldPosition, center) < NearSquaredDistance
        );
    }

    /// <summary>Presets the creation tool to the current element, and centres the view on it.</summary>
    /// <remarks>A finished guide has no element left to place, and nothing to preset.</remarks>
    public void PrepareForCurrentElement()
    {
        if (IsFinished)
            return;
        if (CurrentElement is not { } element)
        {
            Log.Error($"element {Index} not found");
            return;
        }
        // The holder of a part made of shapes has no shape to preset; its parts have.
        if (!element.IsInvisiblePrefab)
        {
            PrefabsHelpers.SavePrefabTypeInParams(element.PrefabType);
            AimingObjectManager.Instance.SetColorParameter(element.Color.WithAlpha(1));
            AimingObjectManager.Instance.SetSize(element.StandardWorldScale);
        }
        SetViewCenterCommand.CenterViewBasedOnPosition(element.RealCenterWorldPosition);
        if (!ToolModeTester.Instance.IsInCreateOrCharacterCreateMode())
            ToolModeSelector.Instance.SetCreateOrCharacterCreateMode();
        AimAt(element);
    }

    /// <summary>
    /// Makes the creation tool's preview again where the tool is already on without one: the launch puts the tools back
    /// to their defaults after the creation, which takes the preview away, and the child came back to a rebuild with
    /// no piece to see.
    /// </summary>
    public static void ShowThePieceIfHidden()
    {
        var preview = CreateModeTransparentElementManager.Instance;
        if (
            Guide.IsUserGuideUsed
            && !DataLoader.Instance.IsLoading
            && ToolModeTester.Instance.IsInCreateOrCharacterCreateMode()
            && !preview.HasTransparentModel()
        )
            preview.CreateTransparentElement();
    }

    /// <summary>A help lesson played over the rebuild leaves its own tool and shape: the step's come back.</summary>
    public void PrepareForCurrentElementAfterLesson()
    {
        if (Guide.IsUserGuideUsed && CurrentElement is not null)
            PrepareForCurrentElement();
    }

    /// <summary>
    /// Puts the crosshair on the step's piece, where + lays it. Centring the view moves only what the view turns
    /// around, not the camera: the crosshair stayed where the last step had it, and + laid the piece on whatever it
    /// pointed at, away from its ghost and at that face's angle.
    /// A ring's middle is its hole: a crosshair there pointed through it, and + laid the ring on whatever stood behind.
    /// The crosshair then goes on the piece itself, a little away from its middle.
    /// </summary>
    private static void AimAt(GeneratedElement element)
    {
        var camera = CameraHelper.Instance.MainCameraCamera;
        Vector2? aim = null;
        foreach (var target in AimPoints(element))
        {
            var point = camera.WorldToScreenPoint(target);
            if (point.Z <= 0 || !ScreenHelper.IsInScreen(point))
                continue;
            aim ??= point.XY;
            if (Touches(camera.ScreenPointToRay(point.XY), element))
            {
                aim = point.XY;
                break;
            }
        }
        if (aim is { } screen)
            CreateModeTransparentElementManager.Instance.UpdateTargetPosition(screen);
    }

    private static IEnumerable<Vector3> AimPoints(GeneratedElement element)
    {
        var centre = element.RealCenterWorldPosition;
        yield return centre;
        var shape = element.GameObject2.Transform;
        var extent = shape.WorldScale * element.GetPrefabScale() * AimShift;
        foreach (
            var (axis, length) in new[] { (shape.Up, extent.Y), (shape.Right, extent.X), (shape.Forward, extent.Z) }
        )
        {
            yield return centre + axis * length;
            yield return centre - axis * length;
        }
    }

    private static bool Touches(Ray ray, GeneratedElement element) =>
        PhysicsWorld
            .RaycastAll(ray, Constants.RayMaxDistance, 1 << Constants.ModelGeneratedElementLayerId)
            .Any(hit =>
                TouchedObjectHelper.Parse(
                    KinematicHelpers.CollidersGetParentElement(hit.Object).Name,
                    out int id,
                    false
                )
                && id == element.Id
            );

    public void StopBuild()
    {
        if (_autoBuilderMB is not null || AutoBuilderMB.IsBuilding)
            AutoBuilder.TerminateAutobuildAnimation();
    }

    protected override void Awake() => DisplayPanel(false);

    protected override void Update()
    {
        if (
            Guide.IsUserGuideUsed
            && Index >= 0
            && Index < ABPrepareTerminate.Instance.Count
            && !AutoBuilderMB.IsBuilding
        )
            ABColorsHelpers.Instance.BlinkCurrentElement(Index);
    }

    private void StepChange()
    {
        Guide.SetVisibleToTrue();
        StopBuild();
        SelectedElements.Instance.DeselectSelectedElements();
    }

    private void CommonActions(int stepIndex, bool playSound)
    {
        if (playSound)
            Sounds.PlayClickSound();
        UpdateUI(stepIndex);
        if (stepIndex >= 0 && stepIndex < NbGuideElements && CurrentElement is not null)
            PrepareForCurrentElement();
        // The creation title speaks of the step's shape, or of the finished model once there is none; a step's own
        // info about its shape stays on the line until it returns to the title. The step has let go of the
        // selection: a title that spoke of it, or of its colours, gives way at once.
        var info = InfoManager.Instance;
        if (!ToolModeTester.Instance.IsInCreateOrCharacterCreateMode())
            info.SetToolModeTitle(ActionType.MouseMode);
        else if (IsFinished)
            info.SetToolModeTitle(info.GetActionTypeSimpleMultipleLineOrDirect());
        else
            info.ReplaceModeTitle(info.GetModeTitle());
    }

    private void UpdateUI(int stepIndex)
    {
        ABColorsHelpers.Instance.SetHighlyTransparentAllElements(stepIndex);
        Index = stepIndex;
        var order = ABPrepareTerminate.Instance;
        CurrentElement = stepIndex >= 0 && stepIndex < order.Count ? order.GetElement(stepIndex) : null;
        UpdateButtonsVisiblity();
        if (!isLoading)
            DataSaver.Instance.SomethingHasChanged();
    }

    /// <summary>
    /// A construction set starts the child off with the step's piece, its shape, angle and size, set a little aside
    /// and selected, to be put in its place.
    /// </summary>
    private void CreateExtraElement()
    {
        if (CurrentElement is not { } current)
        {
            Log.Warning("Current Element is null");
            return;
        }
        var position = current.RealCenterWorldPosition;
        int id = FixedElements.CreateId(current.PrefabType, position, current.WorldAngle, current.StandardWorldScale);
        ExtraElement = FixedElements.FindActive(id);
        if (ExtraElement is not { } extra)
        {
            Log.Error($"Unexpected element does not exist. elementId: {id}");
            return;
        }
        SelectedElements.Instance.SelectElement(extra.Id, logInfo: "AutoBuild");
        GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(
            extra,
            position + ExtraElementShift
        );
    }
}
