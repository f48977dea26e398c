/*
 * Builds the widgets of the file page and stores them in the scene and in the list loader. Their
 * properties are null until Build has run, so it must come before any method of theirs that uses a
 * widget or a list.
 */
namespace Corvane.UI.Menus.Files;

/// <summary>Lays out the plain file page. It holds the name field and the lists, and stays hidden behind the inventory.</summary>
public static class OpenAsSaveAsLayout
{
    public static void Build(OpenAsSaveAsScene scene, CreationsListLoader lists)
    {
        var page = UiPage.Create("OpenAsSaveAsScene", "MenuFiles", scene.BackButton).Hidden();
        var sources = page.Flow();
        scene.SetSourceAsModelsButton = sources.Button(
            Icon.PackageVariant,
            "InventoryCollectedModels",
            () => scene.UpdateButtonsAndCreationFilesList(true)
        );
        scene.SetSourceAsUserCreationsButton = sources.Button(
            Icon.Folder,
            "InventoryYourCreations",
            () => scene.UpdateButtonsAndCreationFilesList(false)
        );
        (lists.ListForModels, lists.ListForModelsGO) = AddList(page, "InventoryNoModels");
        (lists.ListForUserCreations, lists.ListForUserCreationsGO) = AddList(page, "InventoryNoCreations");
        scene.CreationFilenameInputField = page.Footer.Field("ModelNamePlaceholder", scene.OnFileNameChanged);
        // The folder is only the first icon; SetFileAccessSceneType changes it with the kind of
        // access.
        scene.OpenAsSaveAsButton = page
            .Footer.IconButton(Icon.FolderOpen, scene.OnOpenSaveButtonClick)
            .Tinted(Theme.Go);
    }

    private static (OpenFilesListWithScroll, SceneObject) AddList(UiComponent parent, string emptyKey)
    {
        var area = parent.Area(0, 400).Stretched();
        // The column count is passed as a method, not a number, so the grid can ask again after
        // the screen's ratio changes.
        return (new(CreationGrid.Create(area, emptyKey, OpenFilesListWithScroll.GetNbElementsPerLine)), area.Owner);
    }
}
