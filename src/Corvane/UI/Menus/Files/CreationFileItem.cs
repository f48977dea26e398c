namespace Corvane.UI.Menus.Files;

/// <summary>One entry of a file grid: a creation, a shipped model, or an offer of a gift.</summary>
public sealed class CreationFileItem
{
    public string ItemName { get; init; } = "";

    /// <summary>Without extension; empty for an offer.</summary>
    public string Filename { get; init; } = "";
    public string ModelName { get; init; } = "";
    public int Priority { get; init; }
    public CreationFileType CreationFileType { get; init; }
    public DateTime LastModificationDate { get; init; }

    /// <summary>The entry's button, for as long as it is in view.</summary>
    public SceneObject? ItemButton { get; set; }

    public bool IsModel => CreationFileType == CreationFileType.InventoryModel;

    /// <summary>The thumbnail, read when it is first needed.</summary>
    public Texture? Texture => Filename.Length == 0 ? null : ThumbnailCache.Instance.Get(Filename, IsModel);

    public bool IsSameFileAs(CreationFileItem? other) =>
        Filename == other?.Filename && CreationFileType == other.CreationFileType;
}
