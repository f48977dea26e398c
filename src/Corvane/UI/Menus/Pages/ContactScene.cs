namespace Corvane.UI.Menus.Pages;

/// <summary>Shows the version and where creations are kept, and opens the maker's pages.</summary>
public sealed class ContactScene : MenuBehaviour
{
    public UiText VersionText { get; set; } = null!;
    public UiText CreationFilesLocationText { get; set; } = null!;

    // An invisible break after each separator lets a long path wrap between folders, and still reads as the path.
    public static string GetCreationFilesLocationText() =>
        Localize("CreationFilesLocation")
        + Environment.NewLine
        + CreationFileNamesAccessor.GetCreationsFolderPath().Replace("/", "/\u200B").Replace("\\", "\\\u200B");

    public static void OpenLink(string url, Action? report)
    {
        Click();
        InternetHelpers.OpenURL(url);
        report?.Invoke();
    }

    public void InitScene()
    {
        // The logs keep the number's "V." prefix; beside the word itself it would say version twice.
        VersionText.Text = TextHelpers.JoinWithBlanks(
            Localize("Version"),
            Constants.VersionNumber_QVZ.TrimStart('V', '.')
        );
        CreationFilesLocationText.Text = GetCreationFilesLocationText();
    }

    public void ReturnToInGame() => Click(GamesManager.Instance.Game.ReturnInGame);

    public void PopupEmail()
    {
        Click(EmailPopuper.PopupToDeveloperEmail);
        Analytics.SendAccessEmailDeveloper();
    }
}
