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
        using var game = GameDriver.InWorld();
        var line = SceneParts.Get<InfoManagerMB>().Box.Rect;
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
                    // The paint tool says on the info line what a click does.
                    game.Click(FieldNames.PaintButtonR);
                    game.Step(2);
                    game.Click("MenuButton");
                    game.Click(menu.Panels[InGameMenuPanel.Other].Opener);
                    game.Step(3);
                    Assert.True(line.Owner.IsActiveInHierarchy);
                    var card = Scene.Find(InGameMenuPanel.Other + "Panel")!.Require<UiRect>();
                    if (card.ScreenRect.Overlaps(line.ScreenRect))
                        faults.Add(
                            $"At {width}×{height} the card at {card.ScreenRect} covers the line at {line.ScreenRect}"
                        );
                    game.Click("MenuResume");
                    game.Step(2);
                }
            }
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
