namespace Corvane.Services.Sharing;

/// <summary>Lets the player recommend the game: the invitation goes to the clipboard, ready to paste.</summary>
public sealed class AppSharer
{
    public static AppSharer Instance => field ??= new();

    public void ShareApp()
    {
        var texts = LocalizationManager.Instance;
        Runtime.Host.Clipboard =
            $"{texts.GetLocalizedValue("AppName")}\n{texts.GetLocalizedValue("ShareAppText")}{Constants.CorvaneOnGooglePlayUrl}";
        CustomEventSender.Instance.SendAppShared();
    }
}
