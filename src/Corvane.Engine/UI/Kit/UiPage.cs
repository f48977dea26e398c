namespace Corvane.Engine.UI.Kit;

/// <summary>A screen that fills the window, with a back button and a title.</summary>
public sealed class UiPage : UiWindow
{
    /// <summary>Hidden when the page was given nothing to go back to.</summary>
    public UiButton BackButton { get; private set; } = null!;

    /// <summary>The right end of the header, for a few icon buttons.</summary>
    public UiRow Actions { get; private set; } = null!;

    private UiRect backPlace = null!;
    private Anchor backSide = Anchor.Left;

    public static UiPage Create(
        string name,
        string titleKey,
        Action? onBack = null,
        int order = UiOrder.Page,
        UiComponent? parent = null
    )
    {
        var canvas = UiCanvas.Create(name, order, parent);
        var page = canvas.Owner.Add<UiPage>();
        page.Backdrop = canvas.Box(Color.White).Fill().Named("Backdrop");
        page.Backdrop.Gradient = UiGradient.Vertical(Theme.PageBottom, Theme.PageTop);
        page.Frame = canvas.Column(0).Fill(Theme.Gap);
        page.AddHeader(titleKey, onBack);
        page.AddBody();
        page.Body.CentersContent = true;
        return page;
    }

    private void AddHeader(string titleKey, Action? onBack)
    {
        Header = Frame
            .Row(Theme.WideGap)
            .Padded(Theme.Gap)
            .Stretched()
            .Tall(Theme.IconButtonSize + 2 * Theme.Gap)
            .Named("Header");
        // The way back stands where reading starts, and points that way.
        Header.FollowsReadingSide = true;
        // The button's place is kept while it is hidden, so that the title stays in the middle.
        backPlace = Header.Area(Theme.IconButtonSize, Theme.IconButtonSize);
        BackButton = backPlace
            .IconButton(Icon.ArrowLeftBold, onBack)
            .At(Anchor.Left, 0, 0)
            .Accented(Theme.Accent)
            .PointingTheReadingWay()
            .Named("Back");
        BackButton.Visible = onBack is not null;
        Title = Header.Title(titleKey).Grow();
        Actions = Header.Row().AtLeast(Theme.IconButtonSize);
    }

    // The back button's place grows towards the width of the actions across from it, so that the title stays in the
    // middle of the window however many actions there are; but never so far that the title has to shrink for it.
    protected override void LateUpdate()
    {
        float actions = Actions.Rect.Width;
        float room = Header.Rect.Width - Header.Padding.Horizontal - 2 * Header.Spacing - actions;
        float width = Math.Max(Theme.IconButtonSize, Math.Min(actions, room - Title.Rect.PreferredWidth));
        if (Math.Abs(backPlace.Width - width) > 0.5f)
            backPlace.Wide(width);
        // The button keeps to the outer end of its place, by the window's edge.
        var side = UiLanguage.IsRightToLeft ? Anchor.Right : Anchor.Left;
        if (side != backSide)
            BackButton.At(backSide = side, 0, 0);
    }
}
