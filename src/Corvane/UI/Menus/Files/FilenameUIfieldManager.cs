/*
 * Keeps the file panel's name field in step with the file at hand. UpdateCreationFilenameInUI
 * writes both the field and the inventory's name text, and clearing or restoring a name goes
 * through it. The two methods that first test what the field holds change the field alone.
 */
namespace Corvane.UI.Menus.Files;

/// <summary>Proposes and clears the name in the file panel's field.</summary>
public sealed class FilenameUIfieldManager(UiInputField input)
{
    public void UpdateCreationFilenameInUI(string? dataFilename)
    {
        // An auto-save name leaves both texts as they were.
        if (FileNames.IsAutoSave(dataFilename))
            return;
        var name = FileNames.WithoutCreationExtension(dataFilename);
        input.SetSilently(name);
        InventoryFileNameManager.Instance.SetFilenameText(name);
    }

    public void ClearFileNameField() => UpdateCreationFilenameInUI("");

    public void CheckFileExistClearFieldIfNot()
    {
        // A blank field needs no lookup, as there is nothing to clear.
        if (!string.IsNullOrWhiteSpace(input.Text) && !CreationFileNamesAccessor.ExistUserCreation(input.Text))
            input.SetSilently("");
    }

    public void UpdateFileNameIfEmpty()
    {
        if (string.IsNullOrWhiteSpace(input.Text))
            input.SetSilently(CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(""));
    }

    public void SetFilenameFromPreviousNameOrFromCreationName()
    {
        var name = ConfigurationManager.Instance.Configuration.PreviousFileName;
        // Without a previous name, the current scene's creation name is proposed.
        if (string.IsNullOrWhiteSpace(name))
            name = TextHelpers.UpcaseEachFirstLetter(ScenesManager.Instance.CurrentCreationScene.GetCreationName());
        UpdateCreationFilenameInUI(name);
    }
}
