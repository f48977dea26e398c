using System.Diagnostics.CodeAnalysis;

namespace Corvane.Catalogue.Shapes;

/// <summary>The catalogue of the shapes that can be placed.</summary>
public sealed partial class PrefabsManager
{
    private PrefabsManager() => InstantiatePrefabs();

    public static PrefabsManager Instance => field ??= new();

    /// <summary>The entries, in catalogue order.</summary>
    public Dictionary<PrefabType, Prefab> Shapes { get; private set; } = [];

    public static void CheckPrefabThrowException(PrefabType prefabType)
    {
        if (prefabType == PrefabType.Undefined)
            throw new ArgumentException("Unexpected prefabType Undefined");
    }

    /// <summary>Replaces all entries by fresh ones, without panel objects or buttons.</summary>
    public void InstantiatePrefabs() => PopulatePrefabsDictionary(CreatePrefabsList());

    /// <summary>Replaces the entries by those given, in their order; a later entry of a type replaces an earlier one.</summary>
    public void PopulatePrefabsDictionary(IEnumerable<Prefab> prefabs)
    {
        var shapes = new Dictionary<PrefabType, Prefab>();
        foreach (var prefab in prefabs)
            shapes[prefab.PrefabType] = prefab;
        Shapes = shapes;
    }

    public Prefab GetPrefab(PrefabType prefabType)
    {
        CheckPrefabThrowException(prefabType);
        return Shapes.GetValueOrDefault(prefabType)
            ?? throw new ArgumentOutOfRangeException($"prefabType {prefabType} ({(int)prefabType})");
    }

    public bool PrefabExist(PrefabType prefabType) => Shapes.ContainsKey(prefabType);

    public Vector3 GetScale(PrefabType prefabType) => GetPrefab(prefabType).Scale;

    public Prefab GetCurrentPrefab()
    {
        var current = ParametersValuesManager.Instance.GetCurrentPrefabType();
        return Shapes.GetValueOrDefault(current) ?? throw new KeyNotFoundException($"key {current} not found");
    }

    public bool IsCreateModel() => ParametersValuesManager.Instance.IsModel;

    /// <summary>The registered shape of exactly that name, or <c>Undefined</c>.</summary>
    public PrefabType GetPrefabType(string name) => Shapes.Keys.FirstOrDefault(type => type.ToString() == name);

    /// <summary>A registered shape from <c>Cube</c> to <c>House2</c>.</summary>
    public PrefabType GetRandomPrefabType() =>
        Rng.Pick(Shapes.Keys.Where(type => type is >= PrefabType.Cube and <= PrefabType.House2).ToList());

    public bool Instantiate(
        PrefabType prefabType,
        bool mayNeedCollider,
        int layerId,
        [NotNullWhen(true)] out SceneObject? instantiatedGO,
        bool maybeBuilding = false
    )
    {
        instantiatedGO = null;
        if (!Shapes.TryGetValue(prefabType, out var prefab))
        {
            Log.Error($"Shapes does not contain key \"{prefabType}\"");
            return false;
        }
        if (prefabType == PrefabType.CreatedModel && !CreateModelPrefab.IsDefined())
        {
            Log.Error("Unexpected use of model, but model is not defined. case 2");
            return false;
        }
        if (!prefab.Instantiate(mayNeedCollider, layerId, maybeBuilding, out instantiatedGO))
        {
            Log.Error($"Instantiation error. prefabType: {prefabType}");
            return false;
        }
        PrefabHelpers.ReScaleToNotStandardScale(instantiatedGO, prefabType);
        return true;
    }

    public void HandleSpecialCases(PrefabType prefabType, Transform updatedTransform) =>
        GetPrefab(prefabType).HandleConvertSpecialCase(updatedTransform);

    /// <summary>Makes a saved creation the current shape; an unusable one leaves the shape as it is.</summary>
    public bool UseModelAsAShape(
        string filename,
        bool creationSourceIsModel,
        bool saveCurrentModelName,
        bool shouldCreateTransparentElement
    )
    {
        if (string.IsNullOrWhiteSpace(filename))
        {
            Log.Error($"Unexpected empty filename: '{filename}'");
            return false;
        }
        if (!CheckData(filename, creationSourceIsModel))
            return false;
        CreateModelPrefab.SetCurrentShapeAndIconAsModel(
            filename,
            creationSourceIsModel,
            sendErrorIfNull: true,
            saveCurrentModelName,
            shouldCreateTransparentElement,
            mayPlaySound: false
        );
        return true;
    }

    /// <summary>Whether the creation can serve as a shape; if not, the player is told why.</summary>
    public bool CheckData(string filename, bool creationSourceIsModel)
    {
        if (
            DataLoader.Instance.FileContainsElements(filename, creationSourceIsModel, out var hasElements)
            != LoadingReturnedCode.Success
        )
        {
            MessagesManager.Instance.DisplayErrorDuringLoadingMessage(filename);
            return false;
        }
        if (!hasElements)
            MessagesManager.Instance.DisplayNoElementMessage();
        return hasElements;
    }
}
