namespace Corvane.Helpers.Menus;

/// <summary>Opens the web and mail links of the label that it sits on; any other kind of link is refused.</summary>
public sealed class LinkOpener : Component
{
    public static bool IsAllowed(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";

    public static void Open(string link)
    {
        if (!IsAllowed(link))
        {
            Log.Warning($"Refused to open the link '{link}'.");
            return;
        }

        try
        {
            Runtime.Host.OpenLink(link);
        }
        catch (Exception exception)
        {
            Log.Error($"Error during OpenUrl '{link}'. {exception}");
        }
    }

    protected override void Awake() => Owner.Require<UiText>().OnLinkClicked(Open);
}
