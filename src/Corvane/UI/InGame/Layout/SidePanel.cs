namespace Corvane.UI.InGame.Layout;

/// <summary>A card beside the creation, with a header above a body that scrolls.</summary>
public sealed record SidePanel(UiCanvas Root, UiRow Header, UiComponent Body)
{
    /// <summary>The width that the body offers.</summary>
    public const float ContentWidth = 412;

    private const float Height = 552;
    private const float Top = GameScreen.UnderTopRow;

    public static SidePanel Create(InGameManagerMB game, string name, bool onRight = false)
    {
        var root = UiCanvas.Create(name, UiOrder.Panel, game.Screen.Root);
        var card = root.Card(Theme.Gap)
            .Padded(new Insets(12, 12, 12, 12))
            .Sized(ContentWidth + 44, Height)
            .At(Anchor.TopLeft, Theme.Margin, Top);

        // An upright window has no room for two panels side by side, so the right one goes below.
        if (onRight)
            card.EachFrame(() =>
                card.At(
                    Anchor.TopRight,
                    GameScreen.BesideTools,
                    UiCanvas.Size.Y > UiCanvas.Size.X ? Top + Height + Theme.Gap : Top
                )
            );
        var header = card.Row().Stretched();
        return new(root, header, card.Scroll().Grow().Stretched().Column().Wide(ContentWidth));
    }
}
