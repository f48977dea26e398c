namespace Corvane.App.Games;

/// <summary>The buttons that switch between the games, for the main menu and the in-game menu.</summary>
public static class GameButtons
{
    /// <summary>The height of a tile that leaves room for rows above or below it.</summary>
    public const float ShortTileHeight = 88;

    /// <summary>
    /// Adds a tile for each game of this build, or nothing while there is only one. Short tiles, for a panel that
    /// holds other rows above them, keep all the games in sight at the smallest window.
    /// </summary>
    /// <returns>The tiles.</returns>
    public static List<UiButton> AddTo(UiComponent parent, bool shortTiles = false)
    {
        List<UiButton> tiles = [];
        if (!BuiltGames.OffersAChoice)
            return tiles;
        var row = parent.Flow();
        row.FollowsReadingSide = true;
        foreach (var game in BuiltGames.All)
        {
            var (icon, key, color) = LookOf(game);
            var tile = row.Tile(icon, key, () => new GameSelector().SetGameType(game))
                .Accented(color)
                .Named(TileName(game));
            if (shortTiles)
                tile.Tall(ShortTileHeight);
            tiles.Add(tile);
        }
        return tiles;
    }

    /// <summary>The name of the tile that switches to a game.</summary>
    public static string TileName(GameType game) => LookOf(game).Key + "Button";

    private static (Icon Icon, string Key, Color Color) LookOf(GameType game) =>
        game switch
        {
            GameType.Racing => (Icon.FlagCheckered, "GameRacing", Theme.Orange),
            GameType.ConstructionSetPuzzle => (Icon.Puzzle, "GamePuzzle", Theme.Purple),
            GameType.Color => (Icon.Palette, "GameColor", Theme.Pink),
            GameType.Domino => (Icon.ViewParallel, "GameDominos", Theme.Teal),
            _ => (Icon.CubeOutline, "GameCreation", Theme.Accent),
        };
}
