namespace Corvane.Catalogue.Shapes.Models;

/// <summary>A whole creation used as one shape: the model that is chosen, and the one that was placed last.</summary>
public sealed partial class CreateModelPrefab : Prefab
{
    private static Texture? sprite;
    private static bool skipAddItem;
    private static bool skipSaveItem;

    public CreateModelPrefab()
        : base(PrefabType.CreatedModel, ActionType.CreateModel, ShapeColliderType.NothingNeeded)
    {
        Scale = Vector3.One;
        ButtonFieldName = "SpecificModelPrefabButton";
        SpriteType = SpriteType.CreateModel;
    }

    /// <summary>The file name of the chosen model; empty when there is none.</summary>
    public static string ModelName
    {
        get => field ?? "";
        set;
    }

    /// <summary>The name shown for the chosen model.</summary>
    public static string RealModelName
    {
        get => field ?? "";
        set;
    }

    /// <summary>Whether the chosen model ships with the game, rather than being one of the player's creations.</summary>
    public static bool IsModel { get; set; }

    /// <summary>The top element of the model placed last.</summary>
    public static int LastFirstParentElementId { get; set; }

    /// <summary>The element under which the last model was placed; 0 for none.</summary>
    public static int ParentId { get; set; }

    public static Vector3 Size { get; set; }
    public static CategoryType CategoryToSet { get; set; }
    public static Vector3 LastTrunkElementPosition { get; set; }
    public static bool ForceRandomColor { get; set; }
    public static bool UseRandomColorValue { get; set; }

    /// <summary>The picture of the created-model button; null while no model is chosen.</summary>
    public static Texture? Sprite
    {
        get => IsDefined() ? sprite : null;
        set => sprite = value;
    }

    public static bool IsDefined() => !string.IsNullOrWhiteSpace(ModelName);

    public static void SetCurrentShapeAndIconAsModel(
        string? filename,
        bool creationSourceIsModel,
        bool sendErrorIfNull,
        bool saveCurrentModelName,
        bool shouldCreateTransparentElement,
        bool mayPlaySound
    )
    {
        if (string.IsNullOrWhiteSpace(filename))
        {
            if (sendErrorIfNull)
                Log.Error($"Unexpected empty filename: '{filename}'");
            return;
        }
        SetModelInfoAndLoadPictureForButton(filename, creationSourceIsModel);
        PrefabsHelpers.SavePrefabTypeInParams(
            PrefabType.CreatedModel,
            mayPlaySound: mayPlaySound,
            shouldCreateTransparentElement: shouldCreateTransparentElement
        );
    }

    public static void SetModelInfoAndLoadPictureForButton(string modelName, bool isModel)
    {
        ModelName = modelName;
        RealModelName = GetModelName(isModel, modelName);
        IsModel = isModel;
        LoadModelPictureForButton();
    }

    /// <summary>A shipped model's own name; a player's creation goes by its file name.</summary>
    public static string GetModelName(bool creationSourceIsModel, string filename)
    {
        if (!creationSourceIsModel)
            return filename;
        if (DataLoader.Instance.GetCreation(filename, true, out var savedData) != LoadingReturnedCode.Success)
            Log.Error($"not found for model {filename}");
        else if (savedData is null)
            Log.Error($"Unexpected null savedData for model {filename}");
        else
            return savedData.CreationName;
        return filename;
    }

    public static void LoadModelPictureForButton() => sprite = CreationPictureLoader.GetTexture(ModelName, IsModel);

    public static void SkipAddItems() => skipAddItem = true;

    public static void ResetSkipAddItems() => skipAddItem = false;

    public static void SkipSaveItem() => skipSaveItem = true;

    public static void ResetSaveItem() => skipSaveItem = false;

    public static void SetForceRandomColor(bool shouldUseRandomColor) =>
        (ForceRandomColor, UseRandomColorValue) = (true, shouldUseRandomColor);

    public static void ResetForceRandomColor() => ForceRandomColor = false;

    public static void ReinitParentId() => ParentId = 0;

    public static void SetLastFirstParentElementId(int id) => LastFirstParentElementId = id;

    /// <summary>Places, turns and scales the last model so that it takes the place of a shape being converted into it.</summary>
    public static void UpdateTransform(Vector3 position, Vector3 eulerAngles, Vector3 sourceStandardWorldScale)
    {
        if (
            FindActive(LastFirstParentElementId)
            is not { GameObject1.Transform: var pose, GameObject2.Transform: var shape } top
        )
        {
            Log.Warning($"Element {LastFirstParentElementId} does not exist");
            return;
        }
        pose.Position = position;
        GEPositionHelpers.ResetPositionsAndShiftFromTransforms(top);
        pose.Rotate(eulerAngles);
        top.ResetAngleFromTransform();

        ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(
            top.Id,
            useLocalSpace: false,
            out var size,
            out _
        );
        var scale =
            Vector3Helpers.ComputeAverage(sourceStandardWorldScale)
            / Vector3Helpers.ComputeAverage(size)
            / Vector3Helpers.ComputeAverage(shape.LocalScale);
        if (float.IsFinite(scale))
            pose.LocalScale = new(scale);
        ResizeElementsExecutor.FixBranchSizeAndPositionParameters(top);
    }

    private static GeneratedElement? FindActive(int id) =>
        GeneratedElementsManager.Instance.ExistElement(id, true)
            ? GeneratedElementsManager.Instance.GetElement(id)
            : null;
}
