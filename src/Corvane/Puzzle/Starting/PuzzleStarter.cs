namespace Corvane.Puzzle.Starting;

/// <summary>
/// Starts a puzzle level from the model that the selection screen has brought in, and holds the loaders that bring a
/// shipped model in.
/// </summary>
public partial class PuzzleStarter(bool shouldRemoveInvisibleElement)
{
    // Far below and away from the scene, where the pieces wait for their drop.
    public static readonly Vector3 InitialPosition = new(10000, -10000, 10000);

    protected readonly bool _shouldRemoveInvisibleElement = shouldRemoveInvisibleElement;

    public Vector3 PuzzleShapesInitialPosition { get; } = InitialPosition;

    public virtual void ExecuteOnPiece(GeneratedElement pieceElement) { }

    public virtual void AfterInstantiateActions() { }

    public virtual void InitSpecificMode() { }

    public virtual void EndOfGamePreparation() { }

    /// <summary>Applies a model file's view and scenery, and builds none of its elements.</summary>
    public static void LoadCameraAndScene(string modelName, bool isIncludedModel) =>
        LoadModelWithoutElements(modelName, isIncludedModel);

    public static void LoadModelWithoutElements(string modelName, bool isIncludedModel)
    {
        DataLoader.SkipGenerateElements = true;
        try
        {
            LoadModel(modelName, isIncludedModel);
        }
        finally
        {
            DataLoader.SkipGenerateElements = false;
        }
    }

    public static void LoadModel(string modelName, bool isIncludedModel) =>
        DataLoader.Instance.LoadDataFromFilename(
            modelName,
            isIncludedModel,
            LoadType.LoadFromOpenButton,
            isIncludedModel ? FileAccessSceneType.OpenModel : FileAccessSceneType.OpenUserCreation,
            out _
        );

    /// <summary>Whether a model can be loaded at all, asked before any load so that a missing one troubles nobody.</summary>
    public static bool Exists(string modelName, bool isIncludedModel) =>
        isIncludedModel
            ? ModelLoader.Find(modelName) is not null
            : File.Exists(CreationFileNamesAccessor.GetCreationPath(modelName));

    /// <summary>Builds a saved model's elements as one placed model, and answers its top object.</summary>
    /// <exception cref="InvalidOperationException">The model cannot be read or built.</exception>
    public static SceneObject ImportModel(string modelName, bool isIncludedModel, bool shouldUseRandomColor)
    {
        GamesManager.Instance.Game.SetModelData(modelName, isIncludedModel);
        if (!PrefabsManager.Instance.UseModelAsAShape(modelName, isIncludedModel, false, false))
            throw new InvalidOperationException($"cannot set model {modelName}");
        SceneObject? model;
        CreateModelPrefab.SetForceRandomColor(shouldUseRandomColor);
        try
        {
            PrefabsManager.Instance.Instantiate(
                PrefabType.CreatedModel,
                mayNeedCollider: true,
                GeneratedElementsManager.GetLayerId(false),
                out model,
                maybeBuilding: true
            );
        }
        finally
        {
            CreateModelPrefab.ResetForceRandomColor();
        }
        return model ?? throw new InvalidOperationException($"cannot create model {modelName}");
    }

    /// <summary>
    /// Brings the running game's model in twice, once as the guide and once as the pieces, in place of copying the
    /// guide into pieces.
    /// </summary>
    /// <exception cref="InvalidOperationException">The two imports do not hold as many elements.</exception>
    public void LoadModelTwice()
    {
        var game = GamesManager.Instance.Game;
        var (name, isIncluded) = (game.ModelName, game.IsIncludedModel);
        var data = PuzzleDataManager.Instance;
        var ids = MaxElementIdManager.Instance;
        LoadModelWithoutElements(name, isIncluded);
        ids.RecomputeCurrentMaxId();
        var beforeGuide = ids.GetMaxId();
        data.FirstGuideElementId = beforeGuide + 1;
        ParentGroup.SkipKinematic = true;
        try
        {
            ImportModel(name, isIncluded, true);
            ids.RecomputeCurrentMaxId();
            var beforePieces = ids.GetMaxId();
            data.NbElements = beforePieces - beforeGuide;
            data.FirstRealElementId = beforePieces + 1;
            DataLoader.SkipReinit = true;
            ImportModel(name, isIncluded, true);
            ScenesManager.Instance.ShowInGameScene(false);
            ids.RecomputeCurrentMaxId();
            var pieces = ids.GetMaxId() - beforePieces;
            if (pieces != data.NbElements)
                throw new InvalidOperationException(
                    $"Unexpected different nbElements. nbElements: {data.NbElements} nbElements2: {pieces}"
                );
        }
        finally
        {
            ParentGroup.SkipKinematic = false;
            DataLoader.SkipReinit = false;
        }
    }

    /// <summary>As <see cref="ImportModel"/>, but what a failed import made of the model goes back to the pool first.</summary>
    /// <exception cref="InvalidOperationException">The model cannot be read or built.</exception>
    public static SceneObject ImportModelOrDiscard(string modelName, bool isIncludedModel, bool shouldUseRandomColor)
    {
        MaxElementIdManager.Instance.RecomputeCurrentMaxId();
        var firstId = MaxElementIdManager.Instance.GetMaxId() + 1;
        try
        {
            return ImportModel(modelName, isIncludedModel, shouldUseRandomColor);
        }
        catch
        {
            var registry = GeneratedElementsManager.Instance;
            foreach (var element in registry.Elements.Values.Where(element => element.Id >= firstId).ToList())
            {
                GOPooler.Instance.Recycle(element);
                registry.ReallyRemoveElement([element]);
            }
            throw;
        }
    }
}
