namespace Corvane.UI.InGame.Layout;

/// <summary>A card beside the creation, with a header above a body that scrolls.</summary>
public sealed record SidePanel(UiCanvas Root, UiRow Header, UiComponent Body)
{
    /// <summary>The width that the body offers.</summary>
    public const float ContentWidth = 412;

    public static SidePanel Create(InGameManagerMB game, string name, bool onRight = false)
    {
        var root = UiCanvas.Create(name, UiOrder.Panel, game.Screen.Root);
        var card = root.Card(Theme.Gap)
            .Padded(new Insets(12, 12, 12, 12))
            .Sized(ContentWidth + 44, 552)
            .At(onRight ? Anchor.TopRight : Anchor.TopLeft, onRight ? 160 : Theme.Margin, 88);
        var header = card.Row().Stretched();
        return new(root, header, card.Scroll().Grow().Stretched().Column().Wide(ContentWidth));
    }
}
