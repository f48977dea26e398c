/*
 * Builds a mailto link whose body names the version and platform, and has InternetHelpers open it.
 */
namespace Corvane.Helpers.Menus;

/// <summary>Opens the player's mail program on a feedback message to the makers.</summary>
public static class EmailPopuper
{
    private static string appEmail => Constants.DevEmailAddress;

    /// <summary>
    /// Any system other than Windows and macOS is reported as Linux.
    /// </summary>
    private static string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static void PopupToDeveloperEmail() => ShowEmailPopupInner(appEmail, "Feedback", GetBody());

    public static string GetBody() =>
        $"Hello,\n\n\n\n\nSent from {Constants.VersionNumber_QVZ}\n\nfrom {Platform}\n".ReplaceLineEndings();

    /// <summary>
    /// Subject and body are escaped because a raw ampersand in either would end its field early.
    /// </summary>
    public static void ShowEmailPopupInner(string receiverAdress, string subject, string body) =>
        InternetHelpers.OpenURL($"mailto:{receiverAdress}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
