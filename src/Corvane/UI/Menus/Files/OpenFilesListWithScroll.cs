/*
 * Keeps the files of one list sorted and shows them in a grid. Adding and deleting both build a
 * new sequence and pass it to UpdateCreationFilesItems, so the order and the offers are worked out
 * afresh each time. Until that method has first run, files is null and adding or deleting does
 * nothing.
 */
namespace Corvane.UI.Menus.Files;

/// <summary>A list of files in order of name, after the offers of a gift.</summary>
public sealed class OpenFilesListWithScroll(CreationGrid grid)
{
    private static readonly float[] ColumnRatios = [0.55f, 0.9f, 1.45f, 1.94f];

    private List<CreationFileItem>? files;

    /// <summary>
    /// Each ratio reached adds a column to the basic two. A screen ratio of 1.0 reaches 0.55 and
    /// 0.9, which gives 4; the result lies between 2 and 6.
    /// </summary>
    public static int GetNbElementsPerLine() =>
        2 + ColumnRatios.Count(ratio => ScreenOrientationC.ScreenRatio >= ratio);

    public void UpdateCreationFilesItems(IEnumerable<CreationFileItem> itemsToAdd)
    {
        files = Constants.UseCurrentCreationScene
            ? [.. itemsToAdd.OrderBy(item => item.Priority)]
            : [.. itemsToAdd.OrderBy(item => item.ItemName, NameOrder.Comparer)];
        grid.SetItems([.. GetOffers(), .. files]);
    }

    /// <summary>Adds a file that was just saved, in place of its older entry.</summary>
    public void AddCreationItem(CreationFileItem fileItem)
    {
        if (files is not null)
            UpdateCreationFilesItems(files.Where(item => !item.IsSameFileAs(fileItem)).Append(fileItem));
    }

    /// <summary>
    /// Takes the name with or without its extension, and compares it with case.
    /// </summary>
    public void DeleteItem(string filename)
    {
        if (files is not null)
            UpdateCreationFilesItems(
                files.Where(item => item.Filename != FileNames.WithoutCreationExtension(filename))
            );
    }

    private static IEnumerable<CreationFileItem> GetOffers()
    {
        if (Constants.UseExtraModel)
            yield return Offer("GetMoreModel", -2, CreationFileType.GetExtraModel);
        if (FreeModelsAvailableGetter.Instance.IsFreeModelAvailable())
            yield return Offer("ClaimDailyModel", -1, CreationFileType.GetDailyModel);
    }

    private static CreationFileItem Offer(string key, int priority, CreationFileType type) =>
        new()
        {
            ItemName = LocalizationManager.Instance.GetLocalizedValue(key),
            Priority = priority,
            CreationFileType = type,
        };
}
