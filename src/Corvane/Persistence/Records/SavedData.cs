using System.Xml.Serialization;

namespace Corvane.Persistence.Records;

/// <summary>One creation in memory, between the scene and a file.</summary>
/// <remarks>The public names here and in the sub-records are also the element names of the older XML files.</remarks>
public sealed class SavedData
{
    /// <summary>The creation's identity; all zeros while it has none.</summary>
    public Guid Guid { get; set; }

    /// <summary>Orders models in lists and as gifts, lowest first.</summary>
    public int Priority { get; set; }

    public string CreationName { get; set; } = "";
    public CategoryType CreationCategory { get; set; }
    public int Gender { get; set; }
    public int Age { get; set; }
    public string FileName { get; set; } = "";

    /// <summary>The element records.</summary>
    public List<E> Ges { get; set; } = [];

    public BackgroundParams BackgroundParams { get; set; } = new();
    public SkyData SkyData { get; set; } = new();
    public TargetData TargetData { get; set; } = new();
    public CameraData CameraData { get; set; } = new();
    public DateTime CreationDate { get; set; }
    public DateTime LastModificationDate { get; set; }
    public int DataVersion { get; set; }
    public UserGuideData? UserGuideData { get; set; }
    public LightingData? LightingData { get; set; }
    public PlayerData PlayerData { get; set; } = new();

    [XmlIgnore]
    public List<ItemData> Items { get; set; } = [];

    [XmlIgnore]
    public List<Track> Tracks { get; set; } = [];

    /// <summary>The named places of the world, by the id of their top element.</summary>
    [XmlIgnore]
    public Dictionary<int, ItemLocation> Locations { get; set; } = [];

    public void SetFileName(string fileName) => FileName = fileName;

    /// <summary>Gives the creation an identity if it has none, and tells whether it did.</summary>
    public bool SetGuidIfNull()
    {
        if (Guid != Guid.Empty)
            return false;
        SetNewGuid();
        return true;
    }

    public void SetNewGuid() => Guid = Guid.NewGuid();

    /// <summary>The category of every element, in order and with repeats.</summary>
    public List<CategoryType> GetContainedCategoryTypes() => Ges.ConvertAll(e => e.T);

    public CategoriesManager.ModelData GetModelData() => new(CreationCategory, GetContainedCategoryTypes());

    public bool IsABuilding() => CategoriesBrain.Instance.IsABuilding(CreationCategory);

    /// <summary>A copy that shares nothing changeable with this record.</summary>
    public SavedData Clone()
    {
        var copy = (SavedData)MemberwiseClone();
        copy.Ges = EHelpers.Clone(Ges);
        copy.BackgroundParams = BackgroundParams.Clone();
        copy.SkyData = SkyData.Clone();
        copy.TargetData = TargetData.Clone();
        copy.CameraData = CameraData.Clone();
        copy.UserGuideData = UserGuideData?.Clone();
        copy.LightingData = LightingData?.Clone();
        copy.PlayerData = PlayerData.Clone();
        copy.Items = [.. Items];
        copy.Tracks = TracksHelpers.Clone(Tracks);
        copy.Locations = Locations.ToDictionary(
            pair => pair.Key,
            pair => new ItemLocation(pair.Value.TopElementId, pair.Value.LocationName)
        );
        return copy;
    }

    public override string ToString() =>
        $"CreationName: {CreationName} CreationCategory: {CreationCategory} LightingData: {LightingData}";
}
