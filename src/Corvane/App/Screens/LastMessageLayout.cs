namespace Corvane.App.Screens;

/// <summary>The goodbye that shows for a moment before the game closes.</summary>
public static class LastMessageLayout
{
    public static void Build(InGameManagerMB game)
    {
        var canvas = UiCanvas.Create("LastMessagePanel", UiOrder.Page);
        canvas.Box(Theme.PageTop).Rounded(0).Fill();
        var card = canvas.Card().Padded(48).Aligned(Anchor.Center).At(Anchor.Center);
        card.Badge(Icon.HandWave, Theme.Accent, 128);
        card.Title("SeeYouSoon");
        game.LastMessagePanelGO = canvas.Owner;
    }
}
