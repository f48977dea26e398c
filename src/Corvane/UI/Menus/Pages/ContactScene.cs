namespace Corvane.UI.Menus.Pages;

/// <summary>Shows the version and where creations are kept, and opens the maker's pages.</summary>
public sealed class ContactScene : MenuBehaviour
{
    public UiText VersionText { get; set; } = null!;
    public UiText CreationFilesLocationText { get; set; } = null!;

    // The blanks let a long path wrap between folders.
    public static string GetCreationFilesLocationText() =>
        Localize("CreationFilesLocation")
        + Environment.NewLine
        + CreationFileNamesAccessor.GetCreationsFolderPath().Replace("/", " / ").Trim();

    public static void OpenLink(string url, Action? report)
    {
        Click();
        InternetHelpers.OpenURL(url);
        report?.Invoke();
    }

    public void InitScene()
    {
        VersionText.Text = $"{Localize("Version")} {Constants.VersionNumber_QVZ}";
        CreationFilesLocationText.Text = GetCreationFilesLocationText();
    }

    public void ReturnToInGame() => Click(GamesManager.Instance.Game.ReturnInGame);

    public void PopupEmail()
    {
        Click(EmailPopuper.PopupToDeveloperEmail);
        Analytics.SendAccessEmailDeveloper();
    }
}
