namespace Corvane.ToolModes.Create;

/// <summary>Creates one element at a screen point as soon as it is built, and shoots it into place.</summary>
public sealed partial class CreateLineExecutor : CurvedLinesInstantiator
{
    private static int lastInstantiationId;

    private readonly bool wasInCharacterCreateMode = ToolModeTester.Instance.IsInCharacterCreateMode();

    public CreateLineExecutor(Vector2 click2D)
    {
        if (IsCreating)
            return;

        IsCreating = true;
        bool isUnderWay = false;
        try
        {
            isUnderWay = CreateElement(click2D);
            if (!isUnderWay)
                EndOfCreateLineExecutor.EndOfCreationActions(wasInCharacterCreateMode);
        }
        finally
        {
            IsCreating &= isUnderWay;
        }
    }

    /// <summary>True from the press until the element lands; no other creation starts meanwhile.</summary>
    public static bool IsCreating { get; private set; }

    private static Dictionary<int, List<Item>> ItemsToInit => field ??= [];

    /// <summary>How many models' items wait for their model to land.</summary>
    public static int ModelsWaitingToLand => ItemsToInit.Count;

    public static void ResetIsCreating() => IsCreating = false;

    public static int NewInstantiationId() => ++lastInstantiationId;

    public static int GetInstantiationId() => lastInstantiationId;

    /// <summary>Keeps a model's items until it has landed and they can start to move.</summary>
    public static void AddItems(int instantiationId, IEnumerable<Item> items) =>
        ItemsToInit[instantiationId] = [.. items];

    /// <summary>
    /// Drops the items kept for models that will not land now: those a world placed by itself, and those of a scene
    /// that is being cleared. Kept, they would pile up with every new world.
    /// </summary>
    public static void ForgetModelsWaitingToLand() => ItemsToInit.Clear();

    public static bool ShouldBeTrunkElement(PrefabType prefabType) =>
        IsReplayingOrLoading() || IsMovableModel(prefabType, includeVehicles: true);

    public static bool WillStartAutoMove(PrefabType prefabType) =>
        GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick()
        && !IsReplayingOrLoading()
        && IsMovableModel(prefabType, includeVehicles: false);

    public static float GetInstantiationSizeOnDim(DimensionType dimensionType) =>
        DimensionTypeHelpers.GetValueOnDimensionFromDim(
            CreateModeTransparentElementManager.Instance.GetSize(),
            dimensionType
        );

    public static float GetInstantiationSizeOnDim(Vector3 orientationVector) =>
        GetInstantiationSizeOnDim(CreateModeRotationManager.Instance.GetDimensionType(orientationVector));

    public static float GetInstantiationSizeOnY() => GetInstantiationSizeOnDim(Vector3.Up);

    public static float GetSizeOnY(PrefabType prefabType) =>
        prefabType == PrefabType.CreatedModel
            ? DimensionTypeHelpers.GetValueOnDimensionFromDim(
                CreateModelPrefab.Size,
                CreateModeRotationManager.Instance.GetDimensionTypeTowardWorldUp()
            )
            : GetInstantiationSizeOnY();

    /// <summary>Corrects a position for the difference in size between a model and its preview.</summary>
    public static Vector3 ShiftInstantiationPositionIfNeeded(Vector3 position, PrefabType prefabType) =>
        position
        + FromElementInstantiationPositionGetter.Instance.HitNormalDirection
            * (GetSizeOnY(prefabType) - GetInstantiationSizeOnY())
            / 2;

    private static bool IsOnTheRebuildsPiece() =>
        InstantiationPositionGetter.Instance.BestPoint is { HasHitUserGuideCurrentElement: true };

    private static bool IsReplayingOrLoading() => AnimationPlayer.Instance.IsPlaying || DataLoader.Instance.IsLoading;

    private static bool IsMovableModel(PrefabType prefabType, bool includeVehicles) =>
        prefabType == PrefabType.CreatedModel
        && CategoriesBrain.Instance.IsAMovableCategoryOrBuilding(
            CreateModelPrefab.CategoryToSet,
            out _,
            out _,
            includeVehicles
        );

    private bool CreateElement(Vector2 click2D)
    {
        UserActivityTracker.Instance.ReportAction();
        if (!InstantiationPositionGetter.Instance.GetInstantiationWorldPosition(click2D, out var position))
        {
            Log.Error("Cannot create because missing position");
            return false;
        }

        // A rebuild's piece goes on its ghost even where the last one went: two crossed pieces share their centre.
        if (!DominoManager.Instance.IsDominoCreateMode() && !IsOnTheRebuildsPiece())
            position = InstantiationPositionShifter.Instance.ShiftPositionIfNeeded(position);
        SetAsSelectionExecutor.ResetCurrentElementId();
        if (
            !InstantiateObject(position, out int id, out PrefabType prefabType)
            || GeneratedElementsManager.Instance.GetElement(id) is not { } element
        )
            return false;

        CreateModeTransparentElementManager.Instance.ShowSoon();
        Send(element, prefabType, ShiftInstantiationPositionIfNeeded(position, prefabType));
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(id);
        DominoManager.Instance.UpdateAndAssignToMaxValue();
        if (EndOfCreateLineExecutor.LeavesCreateMode(wasInCharacterCreateMode))
            SubModeAutoSwitcher.EndOfCreationModeSwitch(id);
        InstantiationPositionShifter.Instance.StoreLastInstantiationPosition(position);
        return true;
    }

    private void Send(GeneratedElement element, PrefabType prefabType, Vector3 arrival)
    {
        if (DominoManager.Instance.IsDominoCreateMode())
        {
            Land(element, prefabType, Constants.UndefinedId);
            return;
        }

        int instantiationId = lastInstantiationId;
        element.TargetPosition = arrival;
        element.IsTravelling = true;
        ShooterManager.Instance.ShootInstantiatedElement(
            arrival,
            () => Land(element, prefabType, instantiationId),
            element.GameObject1
        );
    }
}
