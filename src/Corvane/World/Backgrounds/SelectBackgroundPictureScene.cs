/*
 * Fills the grid with one button per picture and hands the path of the pressed one to
 * PictureSelector.
 */
namespace Corvane.World.Backgrounds;

/// <summary>Offers the stored pictures in a grid, newest first.</summary>
public sealed class SelectBackgroundPictureScene : BaseBehaviour
{
    public UiGrid ContentPanel { get; set; } = null!;

    public void LoadPicturesIntoScene(IEnumerable<PictureForBackground> fileItems)
    {
        ContentPanel.Clear();
        // The grid is cleared before this check, so a player who may not edit sees no pictures
        // left from an earlier call.
        if (!GamesChecker.IsAllowedToEdit())
            return;
        // Numbered after sorting, so Picture000 is the newest.
        foreach (var (index, item) in fileItems.OrderByDescending(each => each.CreationDate).Index())
            ContentPanel.PictureButton(item.Sprite, () => OnSelectClick(item)).Named($"Picture{index:000}");
    }

    private static void OnSelectClick(PictureForBackground item)
    {
        SoundsController.Instance.PlayClickSound();
        PictureSelector.Instance.SaveAndSetGalleryPictureAndResume(item.FilePath);
    }
}
