namespace Corvane.Tests.Menus;

public sealed class InGameMenuLookTests
{
    /// <summary>
    /// The info line stays readable behind the menu: a sub-panel long enough to reach the bottom of the window, such
    /// as the one of games, stops above the line's words.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.tr)]
    [InlineData(LanguageType.en)]
    public void TheGamesPanelStaysOffTheInfoLine(LanguageType language)
    {
        var faults = AtEachLookWindowWithTheGamesOpen(
            language,
            (width, height, card) =>
            {
                var line = SceneParts.Get<InfoManagerMB>().Box.Rect;
                Assert.True(line.Owner.IsActiveInHierarchy);
                return card.ScreenRect.Overlaps(line.ScreenRect)
                    ? [$"At {width}×{height} the card at {card.ScreenRect} covers the line at {line.ScreenRect}"]
                    : [];
            }
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Stopping above the info line leaves the games panel less room: at 1280 by 720 the dominos' tile was cut at its
    /// foot, and showed whole only once the panel was scrolled. Every game's tile shows whole as the panel opens.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.cn)]
    public void EveryGameShowsWholeAsTheGamesPanelOpens(LanguageType language)
    {
        var faults = AtEachLookWindowWithTheGamesOpen(
            language,
            (width, height, card) =>
            {
                var view = card.Owner.GetInChildren<UiScrollView>()!.Rect.ScreenRect;
                var inside = view.Inflated(0.5f);
                return BuiltGames
                    .All.Select(type => Scene.Find(GameButtons.TileName(type))!.Require<UiRect>())
                    .Where(tile => !inside.Contains(tile.ScreenRect.Min) || !inside.Contains(tile.ScreenRect.Max))
                    .Select(tile => $"At {width}×{height} {tile.Owner.Name} at {tile.ScreenRect} is cut by {view}")
                    .ToList();
            }
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The paint tool says on the info line what a click does, so the line is up while the games panel is open.
    private static List<string> AtEachLookWindowWithTheGamesOpen(
        LanguageType language,
        Func<int, int, UiRect, List<string>> check
    )
    {
        using var game = GameDriver.InWorld();
        var menu = ScenesManager.Instance.InGameMenu;
        List<string> faults = [];
        InLanguage(
            language,
            () =>
            {
                foreach (var (width, height, density) in LookWindows.All)
                {
                    game.Resize(width, height, density);
                    game.Step(2);
                    game.Click(FieldNames.PaintButtonR);
                    game.Step(2);
                    game.Click("MenuButton");
                    game.Click(menu.Panels[InGameMenuPanel.Other].Opener);
                    game.Step(3);
                    var card = Scene.Find(InGameMenuPanel.Other + "Panel")!.Require<UiRect>();
                    faults.AddRange(check(width, height, card));
                    game.Click("MenuResume");
                    game.Step(2);
                }
            }
        );
        return faults;
    }
}
