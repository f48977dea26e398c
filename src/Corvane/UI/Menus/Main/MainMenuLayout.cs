namespace Corvane.UI.Menus.Main;

/// <summary>Lays out the main menu.</summary>
public static class MainMenuLayout
{
    private const float Width = 672;

    // Two columns that fill the card inside its padding, so that they line up with the challenge above them.
    private const float IdeaWidth = (Width - 2 * Theme.WideGap - Theme.Gap) / 2;

    public static void Build(InGameManagerMB game, MainMenu menu, CategorySelectionScene categories)
    {
        var page = UiPage.Create("MainMenuScene", "GameTitle").Hidden();
        game.MainMenuSceneGO = page.Owner;
        page.Title.Tinted(Theme.Accent).FontSized(56);
        page.Actions.IconButton(Icon.Power, menu.QuitApplicationQuestion).Accented(Theme.Danger).Named("QuitButton");

        GameButtons.AddTo(page);
        var tiles = page.Flow();
        tiles.FollowsReadingSide = true;
        menu.ResumeButtonGO = tiles.Tile(Icon.Play, "MenuResume", menu.ResumeButton).Accented(Theme.Go).Hidden().Owner;
        tiles.Tile(Icon.ShapePlus, "MenuNewModel", menu.NewModel).Accented(Theme.Accent);
        tiles.Tile(Icon.Earth, "MenuNewWorld", menu.NewMap).Accented(Theme.Go);
        menu.OpenButtons.Add(tiles.Tile(Icon.FolderOpen, "MenuOpen", menu.OpenButtonAction).Accented(Theme.Orange));
        tiles.Tile(Icon.PackageVariant, "MenuModels", menu.OpenButtonAction).Accented(Theme.Purple);
        menu.ClaimDailyRewardButton = tiles
            .Tile(Icon.Gift, "ClaimDailyModel", menu.DailyRewardClaimed)
            .Accented(Theme.Pink)
            .Hidden()
            .Owner;

        var ideas = page.Card(Theme.SmallRadius).Wide(Width);
        ideas.Heading("MenuIdeas");
        AddIdeas(ideas, menu, categories, inColumns: true);

        page.Footer.Button(Icon.Cog, "MenuSettings", menu.ShowSettingsScene);
        page.Footer.Button(Icon.Translate, "MenuLanguage", menu.ShowLanguageSelectionScene);
        page.Footer.Button(Icon.Information, "MenuAbout", menu.ShowContactScene);
        page.Footer.Button(Icon.HelpCircle, "MenuHelp", menu.ShowHelp).Visible = BuiltGames.HasHelp;
        var contests = page.Footer.Button(Icon.Trophy, "LeaderboardTitle", menu.ShowLeaderboard);
        contests.Visible = Constants.IsLeaderBoardDisplayed;
        menu.NewFeature = contests.Badge(Icon.Star, Theme.Danger, 24).At(Anchor.TopRight, -8, -8).Hidden().Owner;
    }

    /// <summary>Adds today's challenge, the suggestions and the free choices.</summary>
    public static void AddIdeas(UiComponent parent, MainMenu menu, CategorySelectionScene categories, bool inColumns)
    {
        var challenge = parent
            .MenuRow(Icon.CalendarStar, "", menu.NewCreationDailyChallenge)
            .Tall(80)
            .Tinted(Theme.Purple)
            .Named("DailyChallengeButton");
        categories.TodayChallengeTexts.Add(challenge.Label!);

        var list = inColumns
            ? parent.Grid(IdeaWidth, Theme.ControlHeight, 2, Theme.Gap).With(grid => grid.FollowsReadingSide = true)
            : parent;
        for (var i = 0; i < MainMenu.SuggestionCount; i++)
        {
            var index = i;
            var button = list.MenuRow(Icon.LightbulbOn, "", () => menu.NewCreationTopic(index))
                .Named($"Category{index + 1}Button");
            menu.SuggestionButtons.Add((index, button));
        }
        list.MenuRow(Icon.ViewGrid, "MenuPickTopic", menu.NewCreationPickASpecificTopic);
        list.MenuRow(Icon.Creation, "MenuNoTopic", menu.NewCreationNoTopic);
    }
}
