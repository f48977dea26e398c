namespace Corvane.Race.Tracks.Markers;

/// <summary>The marker buttons: each puts the creation mode into adding one marker of its kind.</summary>
public sealed class TrackVisualsAdders
{
    public static TrackVisualsAdders Instance => field ??= new();

    /// <summary>While the tool mode is switched to creation, so that no preview is made meanwhile.</summary>
    public static bool IsSwitchingMode { get; private set; }

    /// <summary>While a marker button runs; the preview made then gets the marker's direction object.</summary>
    public bool IsPreparingToAddAVisual { get; private set; }

    public bool IsAddingVisuals { get; private set; }
    public CategoryType CategoryTypeToSetAfterInstantiation { get; private set; }

    public void AddCheckpointVisual() => PrepareIfRacing(CategoryType.Checkpoints);

    public void AddWaypointVisual() => PrepareIfRacing(CategoryType.Waypoints);

    public void AddJumpTakeOffVisual() => PrepareIfRacing(CategoryType.JumpTakeOffs);

    public void AddJumpLandingStartVisual() => PrepareIfRacing(CategoryType.JumpLandingStarts);

    public void AddDirectionSignVisual() => PrepareIfRacing(CategoryType.DirectionSigns);

    private void PrepareIfRacing(CategoryType category)
    {
        if (GamesManager.Instance.IsRacingGame)
            PrepareToAddVisual(category);
        else
            GamesChecker.LogError();
    }

    public void PrepareToAddVisual(CategoryType category)
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return;
        }
        IsPreparingToAddAVisual = true;
        try
        {
            CreationTypesManager.Instance.SetCreationTypeToSimple();
            CategoryTypeToSetAfterInstantiation = category;
            // The preview shows first in the middle of the view, as a new shape's does: the last click may have been
            // made under another camera, even in another game, and a spot low on the screen stands just before it.
            CreateModeTransparentElementManager.Instance.InitTargetPositionNearScreenCenter(shouldShift: false);
            SelectedElements.Instance.DeselectSelectedElements(true);
            TrackVisualsSizeManager.Instance.UseDefaultVisualSize(category);
            SelectCubePrefab();
            SetColor(category);
            IsSwitchingMode = true;
            try
            {
                ToolModeSelector.Instance.SetCreateElementsMode();
            }
            finally
            {
                IsSwitchingMode = false;
            }
            ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
            StartAddingVisuals();
            BackAwayToSeeTheNewMarker();
            InfoManager.Instance.DisplayAddVisualInfo(category);
            if (CategoriesBrain.Instance.IsWaypointCheckpointCategory(category))
                CheckpointsLineRenderer.Instance.UpdateCheckpointLineVisibility();
        }
        finally
        {
            IsPreparingToAddAVisual = false;
        }
    }

    /// <summary>
    /// The preview first stands where the middle of the view meets the road or the floor; over the sky it keeps its
    /// distance in front of the camera, so backing away would not show it whole.
    /// </summary>
    private static void BackAwayToSeeTheNewMarker()
    {
        var placement = InstantiationPositionGetter.Instance;
        var at = CreateModeTransparentElementManager.Instance.TargetedScreenPosition;
        if (
            placement.GetInstantiationWorldPosition(at, out var middle)
            && placement.BestPoint is { HasCollided: true } spot
        )
            MarkerBoxes.BackAwayToSee(
                spot.HitPosition,
                middle,
                ParametersValuesManager.Instance.GetStandardSizeValue()
            );
    }

    /// <summary>Makes the element just placed a marker of the kind being added, on the current track.</summary>
    public void EndOfInstantiation(GeneratedElement element)
    {
        if (!GamesManager.Instance.IsRacingGame || !IsAddingVisuals)
            return;
        if (CreationTypesManager.Instance.CreationTypeIsSingle)
            IsAddingVisuals = false;
        element.CategoryType = CategoryTypeToSetAfterInstantiation;
        TracksDataManager.Instance.UpdateCurrentTrackVisualIfAVisual(
            element,
            CategoryTypeToSetAfterInstantiation,
            CategoryType.Undefined
        );
        TrackVisualsManager.Instance.ConvertIfConvertible(element);
        SetRotationCenter(element);
        // A gate is taller than the camera often stands: one put down below it would stand round it.
        MarkerBoxes.StepTheCameraOut();
    }

    public void StartAddingVisuals() => IsAddingVisuals = true;

    /// <summary>
    /// Ends adding markers before one is placed, as when another shape or tool is chosen: the preview is a plain
    /// shape's again, without the marker's direction object, and the loop's line shows only for a selected marker.
    /// </summary>
    public void StopAddingVisuals()
    {
        if (!IsAddingVisuals)
            return;
        IsAddingVisuals = false;
        CreateModeTransparentElementManager.Instance.RemoveTrackVisual();
        CheckpointsLineRenderer.Instance.UpdateCheckpointLineVisibility();
    }

    public void Reset()
    {
        IsAddingVisuals = false;
        TrackVisualsSizeManager.Instance.Reset();
    }

    public bool IsAddingACheckpoint() =>
        IsAddingVisuals && CategoryTypeToSetAfterInstantiation == CategoryType.Checkpoints;

    public bool IsAddingDirectionSign() => CategoryTypeToSetAfterInstantiation == CategoryType.DirectionSigns;

    public static Color GetColor(CategoryType category) =>
        TrackVisualsColorsManager.GetVisualColor(TrackVisualsDefinition.GetVisualType(category));

    /// <summary>Gives the marker colour to the colour picker, so that the preview and the new element take it.</summary>
    public static void SetColor(CategoryType category)
    {
        var color = GetColor(category);
        var pickers = ColorPickersManager.Instance;
        pickers.ColorPicker.CurrentColorPickerHandler?.Init(color);
        pickers.HsvColorPicker.SetColor(color, false, false, false);
        pickers.ObjectsColorPickerHandler.OnColorUpdateSpecific();
    }

    /// <summary>The cube becomes the shape to create, keeping the marker's size just chosen.</summary>
    public static void SelectCubePrefab() =>
        PrefabsHelpers.SavePrefabTypeInParams(
            PrefabType.Cube,
            updateSelectedElements: false,
            mayPlaySound: true,
            mayAutoCreateElement: false,
            shouldCreateTransparentElement: true,
            keepsSize: true
        );

    public static void SetRotationCenter(GeneratedElement element) =>
        RotationCenterParameterSetter.SetRotationCenterShiftOnElement(element, Constants.BottomRotationCenter);
}
