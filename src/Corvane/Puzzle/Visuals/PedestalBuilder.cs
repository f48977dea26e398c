namespace Corvane.Puzzle.Visuals;

/// <summary>Measures the shown model, builds its pedestal and, in the construction set, places the walls of the box.</summary>
public sealed class PedestalBuilder
{
    public const float BoxSide = 50;
    public const float ColliderSide = 5.0f;

    /// <summary>The size of a model that cannot be measured.</summary>
    public static readonly Vector3 DefaultModelSize = new(4, 4, 4);

    private Transform? _pedestalParentTransform;

    /// <summary>The pedestal has one form.</summary>
    public enum PedestrialType
    {
        Cylinder,
    }

    public static PedestalBuilder Instance => field ??= new();

    /// <summary>The scale of the last top slab; the box walls are placed from it.</summary>
    public static Vector3 ShapeScale { get; set; }

    private static PuzzleVisualsManagerMB Visuals => PuzzleManager.Instance.PuzzleVisualsManagerMB;

    public void BuildPedestal(bool shouldUseGroundBoxCollider)
    {
        Clear();
        HideGrid();
        var size = ComputeModelSizeAndElements(out var middle, out var highest, out var lowest);
        PuzzleDataManager.Instance.StoreModelData(size, middle, highest, lowest);
        ActivatePuzzleBoxCollider(shouldUseGroundBoxCollider);
        var pedestal = new SceneObject("Pedestal", TransformHelper.Instance.ThreeDTransform);
        _pedestalParentTransform = pedestal.Transform;
        SpecificPedestalBuilder.BuildPedestalAndGround(size);
        pedestal.Transform.Position = new(middle.X, 0, middle.Z);
        if (shouldUseGroundBoxCollider)
            UpdatePuzzleBox(middle);
    }

    public void Clear()
    {
        if (_pedestalParentTransform is { } pedestal && pedestal.Owner.Exists())
            pedestal.Owner.Destroy();
        _pedestalParentTransform = null;
    }

    public Vector3 ComputeModelSizeAndElements(
        out Vector3 middleWorldPosition,
        out GeneratedElement? highest,
        out GeneratedElement? lowest
    )
    {
        (middleWorldPosition, highest, lowest) = (Vector3.Zero, null, null);
        var id = PuzzleDataManager.Instance.PuzzleFirstGuideElementId;
        var registry = GeneratedElementsManager.Instance;
        if (!registry.ExistElement(id, true, false, false))
        {
            Log.Error($"Unexpected: Top element does not exist for pedestrial. topElementId: {id}");
            return DefaultModelSize;
        }
        if (registry.GetElement(id) is not { } top)
        {
            Log.Error("Unexpected: topElement is null");
            return DefaultModelSize;
        }
        var isMeasured = ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(
            top,
            out var size,
            out middleWorldPosition
        );
        registry.GetSelfAndAllSubElements(out var branch, top.Id);
        PuzzleDataManager.ComputeHighestAndLowestElements(branch, out highest, out lowest);
        if (isMeasured)
            return size;
        Log.Error($"Could not compute model Size for pedestral. topElement: {id}");
        return DefaultModelSize;
    }

    public void ActivatePuzzleBoxCollider(bool activate)
    {
        if (Visuals.PuzzleBoxGO.Exists())
            Visuals.PuzzleBoxGO.SetActive(activate);
    }

    /// <summary>
    /// The walls stand round the slab, half the collider allowance beyond it. The middle's depth widens the box on both
    /// axes, and its other coordinates take no part.
    /// </summary>
    public void UpdatePuzzleBox(Vector3 middleWorldPosition)
    {
        var (sx, sz, mz) = (ShapeScale.X, ShapeScale.Z, middleWorldPosition.Z);
        var beyond = ColliderSide / 2;
        Visuals.PuzzleBoxFrontGO.Transform.Position = new(0, BoxSide, sz + mz + beyond);
        Visuals.PuzzleBoxBackGO.Transform.Position = new(0, BoxSide, -(sz + mz + beyond));
        Visuals.PuzzleBoxLeftGO.Transform.Position = new(-(sx + mz + beyond), BoxSide, 0);
        Visuals.PuzzleBoxRightGO.Transform.Position = new(sx + mz + beyond, BoxSide, 0);
    }

    public SceneObject? CreateShape(
        bool isTop,
        PrefabType shapeType,
        Vector3 modelSize,
        float sizeCoeff,
        float verticalSize,
        float verticalShift,
        Color color
    )
    {
        // The construction set's pedestal is wide enough for the pieces to lie about on it.
        var coeff = (GamesManager.Instance.IsConstructionPuzzleGame ? 10 : 1) * sizeCoeff;
        var scale = GetScale(modelSize, coeff, verticalSize);
        if (isTop)
            ShapeScale = scale;
        if (
            GOPooler.Instance.GetGameObject(shapeType, Constants.DefaultLayerId, mayNeedCollider: true) is not { } shape
        )
            return null;
        shape.Transform.LocalScale = scale;
        shape.Transform.Position = new(0, verticalShift, 0);
        GameObjectHelper.SetLayerOnSubObjects(shape, Constants.FloorLayerId);
        ColorAccessor.Instance.Set(shape, color);
        if (_pedestalParentTransform is { } pedestal)
            shape.Transform.SetParent(pedestal);
        return shape;
    }

    /// <summary>Each side is the mean of the model's side and of its mean side, times the coefficient.</summary>
    public static Vector3 GetScale(Vector3 modelSize, float sizeCoeff, float verticalSize)
    {
        var mean = (modelSize.X + modelSize.Z) / 2;
        return new((mean + modelSize.X) * sizeCoeff / 2, verticalSize, (mean + modelSize.Z) * sizeCoeff / 2);
    }

    // Puzzle-style games show neither the workshop's floor nor its axes.
    private static void HideGrid() => WorkshopToWorldSwitchGridManager.Instance.UpdateBasedOnIsInWorkshop();
}
