/*
 * The open creation's category is the centre of this shared state: the questions about maps,
 * tracks and start lines are answered from it, and setting it refreshes the item panel. The file
 * name is kept beside it, and one lighting snapshot can be taken and put back later.
 */
namespace Corvane.App.Games;

/// <summary>Remembers what the creation being edited is: its file, its category and its lighting.</summary>
public sealed class CurrentCreationManager
{
    private LightingData? savedLighting;

    public static CurrentCreationManager Instance => field ??= new();

    /// <summary>The creation's file name, without extension.</summary>
    public string? Filename { get; set; }

    public CategoryType CurrentCategoryType
    {
        get;
        set
        {
            // Stored before the refresh, so that a panel which reads the category back sees the
            // new one. The refresh runs even when the value is unchanged.
            field = value;
            ScenesManager.Instance.CurrentCreationScene.UpdateItemPanelVisibility();
        }
    }

    public void ResetFilename() => Filename = "";

    public void SaveLighting() => savedLighting = SceneParts.Get<LightsSettingsMB>().GetLightingData();

    /// <summary>
    /// Does nothing until SaveLighting has run; the snapshot stays afterwards, so it can be loaded
    /// again.
    /// </summary>
    public void ReloadLighting()
    {
        if (savedLighting is not null)
            SceneParts.Get<LightsSettingsMB>().LoadLighting(savedLighting);
    }

    /// <summary>
    /// Whatever is not in RoundedLandscapesWorlds counts as a model here, race tracks and start
    /// lines included.
    /// </summary>
    public bool IsCurrentCreationAModel() => !IsCurrentCreationAMap();

    public bool IsCurrentCreationAMap() => CurrentCategoryType == CategoryType.RoundedLandscapesWorlds;

    public bool IsCurrentCreationATrack() => CurrentCategoryType == CategoryType.RaceTracks;

    public bool IsCurrentCreationAStartline() => CurrentCategoryType == CategoryType.Startlines;

    public bool IsCurrentCreationAStartlineOrCheckpoint() =>
        CurrentCategoryType is CategoryType.Startlines or CategoryType.Checkpoints;

    public bool IsCurrentCreationAWorld() => CategoriesDefinition.WorldsCategories.Contains(CurrentCategoryType);

    /// <summary>A model exported by hand is filed under the category that the inventory shows.</summary>
    public CategoryType GetCategoryForSaving(bool isAutoSave)
    {
        var inventory = ScenesManager.Instance.InventoryMB;
        return !isAutoSave && inventory.IsExportMode ? inventory.CurrentSubCategoryType : CurrentCategoryType;
    }
}
