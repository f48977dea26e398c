namespace Corvane.Tests.Dominos;

public sealed class ListsInSightTests : IDisposable
{
    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    /// <summary>
    /// While a list of the card is open, the domino being laid stays in sight, clear of the card, and comes back to the
    /// middle of the window once the list closes. In a tall window the card with its list reached down over the
    /// middle of the window, where the view keeps that domino, and hid it.
    /// </summary>
    [Theory]
    [InlineData(800, 1200, LanguageType.en)]
    [InlineData(900, 1400, LanguageType.ar)]
    [InlineData(1280, 720, LanguageType.en)]
    [InlineData(1024, 600, LanguageType.fa)]
    public void TheDominoBeingLaidStaysClearOfAnOpenList(int width, int height, LanguageType language)
    {
        List<string> faults = [];
        InLanguage(
            language,
            () =>
            {
                Game.Resize(width, height);
                table.Create(3);
                var middle = new Vector2(width, height) / 2;
                var clear = Theme.MinTarget / 2 * UiCanvas.ScaleFactor;
                foreach (var choice in CardWordsTests.Choices)
                {
                    Game.Click(DominosTable.MainButtonOf(choice));
                    Game.Run(1);
                    var card = Scene.Find("DominosChoices")!.Require<UiRect>().ScreenRect;
                    var domino = Game.ScreenPointOf(DominosTable.Position(DominosTable.Manager.CurrentDominoElement!));
                    if (card.Inflated(clear).Contains(domino))
                        faults.Add($"{choice}: the domino at {domino} is under the card {card}");
                    if (!new Rect(0, 0, width, height).Inflated(-clear).Contains(domino))
                        faults.Add($"{choice}: the domino at {domino} leaves the window");
                    if (card.Min.Y < 0 || card.Max.Y > height)
                        faults.Add($"{choice}: the card {card} leaves the window");

                    Game.Click(DominosTable.MainButtonOf(choice));
                    Game.Run(1);
                    domino = Game.ScreenPointOf(DominosTable.Position(DominosTable.Manager.CurrentDominoElement!));
                    if (Vector2.Distance(domino, middle) > 2)
                        faults.Add($"{choice}: the domino stays at {domino} once the list is closed");
                }
            }
        );
        Assert.Empty(faults);
    }

    /// <summary>The room beside the card is looked for at every frame that a list shows, without leaving garbage.</summary>
    [Fact]
    public void TheRoomBesideTheCardIsFoundWithoutGarbage()
    {
        Game.Resize(800, 1200);
        table.Create(3);
        Game.Click(DominosTable.MainButtonOf(CardWordsTests.Choices.First()));
        Game.Run(1);
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var card = Scene.Find("DominosChoices")!.Require<UiRect>();
        screen.RoomBesideCard(card, Theme.MinTarget);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(screen.RoomBesideCard(card, Theme.MinTarget));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
