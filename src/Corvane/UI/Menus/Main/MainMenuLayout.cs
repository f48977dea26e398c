namespace Corvane.UI.Menus.Main;

/// <summary>Lays out the main menu.</summary>
public static class MainMenuLayout
{
    private const float Width = 672;

    // As wide as a row of five tiles, for a wide window, whose height leaves room for only two rows of ideas.
    private const float WideWidth = 5 * Theme.TileWidth + 4 * Theme.WideGap;

    public static void Build(InGameManagerMB game, MainMenu menu, CategorySelectionScene categories)
    {
        var page = UiPage.Create("MainMenuScene", "GameTitle").Hidden();
        game.MainMenuSceneGO = page.Owner;
        page.Title.Tinted(Theme.Accent).FontSized(56);
        page.Actions.IconButton(Icon.Power, menu.QuitApplicationQuestion).Accented(Theme.Danger).Named("QuitButton");

        var allTiles = GameButtons.AddTo(page);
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
        allTiles.AddRange(tiles.Owner.GetAllInChildren<UiButton>(includeInactive: true));

        var ideas = page.Card(Theme.SmallRadius).Wide(Width);
        ideas.Heading("MenuIdeas");
        var columns = AddIdeas(ideas, menu, categories, inColumns: true)!;
        page.EachFrame(() =>
        {
            FitIdeas(ideas, columns);
            FitTiles(page.Body, allTiles);
        });

        page.Footer.Button(Icon.Cog, "MenuSettings", menu.ShowSettingsScene);
        page.Footer.Button(Icon.Translate, "MenuLanguage", menu.ShowLanguageSelectionScene);
        page.Footer.Button(Icon.Information, "MenuAbout", menu.ShowContactScene);
        page.Footer.Button(Icon.HelpCircle, "MenuHelp", menu.ShowHelp).Visible = BuiltGames.HasHelp;
        var contests = page.Footer.Button(Icon.Trophy, "LeaderboardTitle", menu.ShowLeaderboard);
        contests.Visible = Constants.IsLeaderBoardDisplayed;
        menu.NewFeature = contests.Badge(Icon.Star, Theme.Danger, 24).At(Anchor.TopRight, -8, -8).Hidden().Owner;
    }

    // Two columns that fill the card inside its padding, so that they line up with the challenge above them; three
    // in a wide window.
    private static void FitIdeas(UiComponent card, UiGrid ideas)
    {
        var (width, columns) = UiCanvas.IsPortrait ? (Width, 2) : (WideWidth, 3);
        if (ideas.Columns == columns)
            return;
        card.Wide(width);
        ideas.Columns = columns;
        ideas.CellSize = new((width - 2 * Theme.WideGap - (columns - 1) * Theme.Gap) / columns, Theme.ControlHeight);
    }

    // The tiles keep their full height where the window has the room; in a low one they shorten, so that the ideas
    // below them stand whole above the footer rather than run under it. What the tiles would need at their full
    // height is the same at either height, so that the choice stays put.
    private static void FitTiles(UiScrollView body, List<UiButton> tiles)
    {
        var (rows, isShort) = (0, tiles[0].Rect.Height < Theme.TileHeight - 0.5f);
        for (var i = 0; i < tiles.Count; i++)
            if (tiles[i].Owner.IsActiveInHierarchy && !IsBesideAnEarlierOne(tiles, i))
                rows++;
        var shortening = Theme.TileHeight - GameButtons.ShortTileHeight;
        var needed = body.Content.Rect.Height + (isShort ? rows * shortening : 0);
        var shortens = needed > body.Rect.Height + 0.5f;
        if (shortens != isShort)
            foreach (var tile in tiles)
                tile.Tall(shortens ? GameButtons.ShortTileHeight : Theme.TileHeight);
    }

    private static bool IsBesideAnEarlierOne(List<UiButton> tiles, int index)
    {
        var line = tiles[index].Rect.ScreenRect.Max.Y;
        for (var i = 0; i < index; i++)
            if (tiles[i].Owner.IsActiveInHierarchy && Math.Abs(tiles[i].Rect.ScreenRect.Max.Y - line) < 1)
                return true;
        return false;
    }

    /// <summary>Adds today's challenge, the suggestions and the free choices.</summary>
    /// <returns>The columns that hold the suggestions and the free choices, if they are in columns.</returns>
    public static UiGrid? AddIdeas(UiComponent parent, MainMenu menu, CategorySelectionScene categories, bool inColumns)
    {
        var challenge = parent
            .MenuRow(Icon.CalendarStar, "", menu.NewCreationDailyChallenge)
            .Tall(80)
            .Tinted(Theme.Purple)
            .Named("DailyChallengeButton");
        categories.TodayChallengeTexts.Add(challenge.Label!);

        var grid = inColumns
            ? parent
                .Grid(Theme.ControlWidth, Theme.ControlHeight, 0, Theme.Gap)
                .With(grid => grid.FollowsReadingSide = true)
            : null;
        UiComponent list = grid is null ? parent : grid;
        for (var i = 0; i < MainMenu.SuggestionCount; i++)
        {
            var index = i;
            var button = list.MenuRow(Icon.LightbulbOn, "", () => menu.NewCreationTopic(index))
                .Named($"Category{index + 1}Button");
            menu.SuggestionButtons.Add((index, button));
        }
        list.MenuRow(Icon.ViewGrid, "MenuPickTopic", menu.NewCreationPickASpecificTopic);
        list.MenuRow(Icon.Creation, "MenuNoTopic", menu.NewCreationNoTopic);
        return grid;
    }
}
