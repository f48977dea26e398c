namespace Corvane.Engine.UI.Kit;

/// <summary>
/// What pages and dialogs share: a canvas that takes every press, a header, a body that scrolls when it must, and a
/// footer. Widgets added to it go into the body. Of two with the same order, the one shown last lies in front.
/// </summary>
public abstract class UiWindow : UiComponent
{
    /// <summary>The words at the top.</summary>
    public UiText Title { get; private protected set; } = null!;

    /// <summary>The row with the title; further buttons can be added to it.</summary>
    public UiRow Header { get; private protected set; } = null!;

    /// <summary>Where added widgets go; it scrolls when they do not fit.</summary>
    public UiScrollView Body { get; private set; } = null!;

    /// <summary>The buttons under the body, which stay in view; it takes no room until it is first used.</summary>
    public UiRow Footer =>
        field ??= Frame.Flow().Stretched().Padded(Theme.Gap).Named("Footer").With(row => row.FollowsReadingSide = true);

    /// <summary>The column of header, body and footer.</summary>
    public UiColumn Frame { get; private protected set; } = null!;

    /// <summary>What covers the window behind the frame.</summary>
    public UiImage Backdrop { get; private protected set; } = null!;

    public override UiRect ChildArea => Body.ChildArea;

    /// <summary>Shows the window in front of those with the same order.</summary>
    public void Show() => Visible = true;

    /// <summary>Takes the window away.</summary>
    public void Hide() => Visible = false;

    protected override void OnEnable() => Owner.Require<UiCanvas>().BringToFront();

    private protected void AddBody()
    {
        Body = Frame.Scroll().Grow().Named("Body");
        Body.Content.Spacing = Theme.WideGap;
    }
}
