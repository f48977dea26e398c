namespace Corvane.UI.InGame.Layout;

/// <summary>A card beside the creation, with a header above a body that scrolls.</summary>
public sealed record SidePanel(UiCanvas Root, UiRow Header, UiComponent Body)
{
    /// <summary>The width that the body offers.</summary>
    public const float ContentWidth = 412;

    private const float Width = ContentWidth + 44;
    private const float Height = 552;

    /// <param name="staysDown">Whether the card stands, from when it opens until it closes, clear of every row that the
    /// selection may bring to the top, and stays down where other rows push it further, so that its controls stay
    /// under the pointer as those rows come and go.</param>
    /// <param name="growsToContent">Whether the card, where the window has the room, grows past its usual height to
    /// show the whole of its body, as a tall window allows, rather than leave its foot to be scrolled to.</param>
    public static SidePanel Create(
        InGameManagerMB game,
        string name,
        bool onRight = false,
        bool staysDown = false,
        bool growsToContent = false
    )
    {
        var root = UiCanvas.Create(name, UiOrder.Panel, game.Screen.Root);
        var card = root.Card(Theme.Gap).Padded(new Insets(12, 12, 12, 12)).Sized(Width, Height);
        card.At(Anchor.TopLeft, Theme.Margin, GameScreen.UnderTopRow);
        game.Screen.AddPanel(card.Rect, onRight, shortens: true);
        // The title on the side where reading starts, the buttons and the way to close at the other end.
        var header = card.Row().Stretched();
        header.FollowsReadingSide = true;
        var view = card.Scroll().Grow().Stretched();
        var body = view.Column().Wide(ContentWidth);
        float? lowest = null;
        var lastFrame = -1;
        var window = Vector2.Zero;
        card.EachFrame(() =>
        {
            // Opened again, or in a window of another size, the card starts from where the screen puts it.
            if (GameTime.FrameCount > lastFrame + 1 || UiCanvas.Size != window)
                lowest = staysDown ? game.Screen.UnderSelectionRows() : null;
            (lastFrame, window) = (GameTime.FrameCount, UiCanvas.Size);
            // The card round its body takes the same height whatever the body's.
            var whole = card.Rect.Height - view.Rect.Height + view.Content.Rect.Height;
            var grows = growsToContent && !game.Screen.HasAPanelBelow(onRight);
            var tallest = grows ? Math.Max(Height, whole) : Height;
            var fromTop = game.Screen.Fit(card.Rect, onRight, Width, tallest, lowest);
            if (staysDown)
                lowest = fromTop;
        });
        return new(root, header, body);
    }
}
