/*
 * Lays out the priority page and wires its controls to SortModelsByPriorityScene, which does the
 * reading and writing. Open creates the page and its footer buttons; the scene then calls AddRow
 * for each model it lists. The export button reads CatalogueFolders.Current and not the rows on
 * show.
 */
namespace Corvane.Persistence.Maintenance;

/// <summary>Builds the makers' priority panel. Players never see it.</summary>
public static class SortModelsByPriorityLayout
{
    public static void Open()
    {
        // Declared before the assignment because the back handler captures the variable that
        // Create's result goes into.
        UiPage? page = null;
        page = UiPage.Create("SortModelsByPriority", "CatalogueTitle", onBack: () => page?.Owner.Destroy());
        var scene = page.Owner.Add(new SortModelsByPriorityScene { ModelsButtonsContainer = page.Column() });
        page.Footer.Button(Icon.Sort, "CatalogueSort", scene.SortModels);
        page.Footer.Button(Icon.Refresh, "CatalogueResetAll", scene.UpdateAllGuidsAndPriorities);
        page.Footer.Button(Icon.Export, "CatalogueExport", CreationsFilesMerger.CreateModelsFlatFile);
    }

    /// <summary>
    /// The callbacks identify the model by file name, so they reach its file rather than the
    /// instance listed here.
    /// </summary>
    internal static void AddRow(SortModelsByPriorityScene scene, SavedData model)
    {
        var row = scene.ModelsButtonsContainer.Row().Named(model.FileName);
        row.Words(model.FileName).Wide(180);
        AddField(
            row,
            "CataloguePriority",
            $"{model.Priority}",
            110,
            text => scene.OnPriorityUpdated(text, model.FileName)
        );
        AddField(
            row,
            "CatalogueName",
            model.CreationName,
            260,
            text => scene.OnCreationNameUpdated(text, model.FileName)
        );
        row.IconButton(Icon.Identifier, () => scene.SetNewUID(model.FileName));
    }

    /// <summary>
    /// The text is set before the handler is attached, so filling the field cannot trigger a file
    /// update.
    /// </summary>
    private static void AddField(UiComponent row, string hint, string text, float width, Action<string> changed)
    {
        var field = row.Field(hint).Wide(width);
        field.Text = text;
        field.Changed += changed;
    }
}
