namespace Corvane.Puzzle.Selection;

/// <summary>
/// Builds the small models of the cells: each level of the pack, far from the others under the eye of its cell's
/// camera, then set aside from the creation while the chosen level's model is shown on its pedestal.
/// </summary>
public sealed class PuzzleSelectionMenuBuilder
{
    private const float CellSpacing = 1000;
    private const string RaisedModel = "A_Fish2";

    // A little room round the model in its cell.
    private const float CellFraming = 1.05f;
    private static readonly Vector3 RaisedModelShift = new(0, 0.34f, 0);

    /// <summary>While set, the view does not centre on the new models and the lighting is not loaded.</summary>
    public static bool IsBuildingModels { get; private set; }

    private static PuzzleLevelSelectionMB Screen => PuzzleManager.Instance.LevelSelectionScene;
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void BuildModelSelectionMenu()
    {
        IsBuildingModels = true;
        try
        {
            ElementEraser.Instance.ClearAllGeneratedElementsAndTransforms();
            ClearTemporaryData();
            var count = BuildModels();
            StoreModelsOutsideOfGeneratedElements();
            Screen.UpdatePanelAndSelectFirstModel(count);
        }
        finally
        {
            // A model that failed must not leave every later load stacking onto the scene.
            IsBuildingModels = false;
        }
    }

    public int BuildModels()
    {
        var names = GetModelsNames();
        OutOfGameActionsManager.Instance.ReinitEverything(firstStart: false, fromAnim: false, resetCamera: true);
        Registry.MoveBackTemporaryData();
        Screen.ResetModelsList();
        foreach (var (index, name) in names.Index())
            BuildModel(name, index);
        var availability = new PuzzleSelectionButtonsAvailabilityManager();
        availability.UpdateModelsCellsVisibility(names.Count);
        availability.UpdateAvailableModelsCellsQuestionMarks();
        return names.Count;
    }

    public static List<string> GetModelsNames() =>
        PuzzleLevelsDefinition.GetLevelsFullList(PuzzleDataManager.Instance.PuzzleCategory);

    /// <summary>A model that cannot be built is logged and leaves its cell empty, and the others are built.</summary>
    public void BuildModel(string modelName, int index)
    {
        SceneObject? holder = null;
        DataLoader.SkipReinit = true;
        try
        {
            if (!PuzzleStarter.Exists(modelName, true))
                throw new InvalidOperationException("there is no such model");
            PuzzleStarter.LoadCameraAndScene(modelName, true);
            InitCameraBasedOnLoadedCamera(index);
            var model = PuzzleStarter.ImportModelOrDiscard(modelName, true, false);
            FrameCellCamera(index, model);
            holder = GOPooler.Instance.GetEmptyObject(
                Constants.PuzzleModelParentName,
                Constants.GeneratedElementLayerId,
                Screen.PuzzleSelectionModelsGeneratedElementsTransform
            );
            model.Transform.SetParent(holder.Transform);
            holder.Transform.Position += GetShift(index) + GetModelSpecificShift(modelName);
            Screen.StoreModelGO(index, holder);
        }
        catch (Exception exception)
        {
            Log.Error($"Could not build the model of cell {index + 1}: {modelName}. {exception.Message}");
            if (holder is not null && holder.Exists())
                GOPooler.Instance.Recycle(holder, PrefabType.Undefined);
        }
        finally
        {
            DataLoader.SkipReinit = false;
        }
    }

    /// <summary>Each cell's model lies a thousand units further along the world's right axis.</summary>
    public static Vector3 GetShift(int index) => new(CellSpacing * (index + 1), 0, 0);

    public static Vector3 GetModelSpecificShift(string modelName) =>
        modelName == RaisedModel ? RaisedModelShift : Vector3.Zero;

    public void InitCameraBasedOnLoadedCamera(int index)
    {
        var cameras = Screen.PuzzleSelectionCameras;
        if (index < 0 || index >= cameras.Length)
        {
            Log.Error($"Unexpected index {index} out of range");
            return;
        }
        var camera = CameraHelper.Instance;
        var shift = GetShift(index);
        InitCameraContainer(index, shift);
        cameras[index].Transform.Position =
            camera.GetMainCameraWorldPosition() + shift - camera.GetMainCameraForwardVector() * GetAwayShift();
        cameras[index].Transform.Rotation = camera.GetMainCameraAngle();
    }

    // The cell's camera keeps its direction and comes as close as the whole model allows.
    private static void FrameCellCamera(int index, SceneObject model)
    {
        var cameras = Screen.PuzzleSelectionCameras;
        if (index < 0 || index >= cameras.Length || !GeneratedElementHelpers.GetElement(model, out var top))
            return;
        if (!ElementCubicSizeComputer.ComputeModelCubicSize(top, false, out var size, out var middle))
            return;
        var camera = cameras[index];
        var radius = size.Length() / 2;
        var distance = radius / MathF.Sin(camera.FieldOfView * MathF.PI / 360) * CellFraming;
        camera.Transform.Position = middle + GetShift(index) - camera.Transform.Forward * distance;
    }

    public void InitCameraContainer(int index, Vector3 shift)
    {
        var container = Screen.PuzzleSelectionCamerasContainers[index];
        container.Rotation = Quaternion.Identity;
        container.Position = shift;
    }

    public static float GetAwayShift()
    {
        var test = TestDataMB.Instance;
        return PuzzleDataManager.Instance.PuzzleCategory switch
        {
            PuzzleCategory.Vehicles => test.VehicleAwayShift,
            PuzzleCategory.Buildings => test.BuildingAwayShift,
            _ => test.AwayShift,
        };
    }

    public void StoreModelsOutsideOfGeneratedElements()
    {
        Registry.MoveAllElementsToTemporaryList();
        MoveTransformToTemporaryTranform();
    }

    public void MoveTransformToTemporaryTranform() =>
        TransformHelper.MoveAllChildrenToTarget(
            GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform(),
            Screen.PuzzleSelectionModelsGeneratedElementsTransform
        );

    /// <summary>Takes the cells' models away, in a puzzle-style game; anywhere else there are none.</summary>
    public void ClearTemporaryData()
    {
        if (!GamesManager.Instance.IsPuzzleStyleGame)
            return;
        ElementEraser.Instance.ClearAllGeneratedElementsAndTransforms();
        ShowTemporaryData(true);
        Registry.MoveBackTemporaryData();
        MoveBackTemporaryTranform();
        ElementEraser.Instance.ClearAllGeneratedElementsAndTransforms();
        // Their holders went back to the pool with everything else.
        Screen.ForgetModels();
    }

    public void MoveBackTemporaryTranform()
    {
        ShowTemporaryData(true);
        TransformHelper.MoveAllChildrenToTarget(
            Screen.PuzzleSelectionModelsGeneratedElementsTransform,
            GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform()
        );
    }

    public static void ShowTemporaryData() => ShowTemporaryData(true);

    public static void HideTemporaryData() => ShowTemporaryData(false);

    public static void ShowTemporaryData(bool isVisible) =>
        Screen.PuzzleSelectionModelsGeneratedElementsTransform.Owner.SetActive(isVisible);
}
