namespace Corvane.Engine.UI.Kit;

/// <summary>A card in the middle of the dimmed window, as tall as its content and never larger than the window.</summary>
public sealed class UiDialog : UiWindow
{
    /// <summary>Hidden when the dialog was given no way to close.</summary>
    public UiButton CloseButton { get; private set; } = null!;

    public static UiDialog Create(
        string name,
        string titleKey,
        Action? onClose = null,
        Icon icon = Icon.None,
        float width = 600,
        int order = UiOrder.Dialog,
        UiComponent? parent = null
    )
    {
        var canvas = UiCanvas.Create(name, order, parent);
        var dialog = canvas.Owner.Add<UiDialog>();
        dialog.Backdrop = canvas.Box(Theme.Scrim).Fill().Named("Backdrop");
        dialog.Frame = canvas.Card(0).Wide(width).At(Anchor.Center).Rounded(32);
        dialog.AddHeader(titleKey, icon, onClose);
        dialog.AddBody();
        dialog.Body.Content.Padding = new Insets(Theme.Gap, Theme.SmallRadius);
        return dialog;
    }

    private void AddHeader(string titleKey, Icon icon, Action? onClose)
    {
        Header = Frame.Row(Theme.WideGap).Padded(Theme.Gap).Stretched().Named("Header");
        // The badge and the title on the side where reading starts, the way to close at the other end.
        Header.FollowsReadingSide = true;
        Header.Badge(icon, Theme.Accent).Visible = icon != Icon.None;
        bool isAlone = icon == Icon.None && onClose is null;
        Title = Header.Heading(titleKey).Aligned(isAlone ? TextAlign.Center : TextAlign.Left).Grow();
        Title.StartsOnReadingSide = !isAlone;
        CloseButton = Header
            .IconButton(Icon.CloseThick, onClose, Theme.MinTarget)
            .Tinted(Theme.Well)
            .Flat()
            .Rounded()
            .Named("Close");
        CloseButton.Symbol.Fill(Theme.SmallRadius);
        CloseButton.Visible = onClose is not null;
    }
}
