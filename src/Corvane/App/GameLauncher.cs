namespace Corvane.App;

/// <summary>The one way into the game, for the desktop host and for tests.</summary>
public static class GameLauncher
{
    private static bool isPrepared;

    /// <summary>
    /// Starts, on other cores, what the main scene will need and what needs neither a host nor a game: a desktop
    /// launch calls it before its window opens, which leaves a core free for a tenth of a second.
    /// </summary>
    public static void PrepareAhead()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        Scene.LearnComponentsAhead(typeof(Scene).Assembly);
        Scene.LearnComponentsAhead(typeof(GameLauncher).Assembly);
        TextFiles.ReadEnglishAhead();
        ModelLibrary.MakeAhead();
        ShapeMeshes.BuildAhead(() => FirstShownShapes);
        Landscape.MakeAhead();
        AEShelpers.PrepareAhead();
        NameOrder.PrepareAhead();
    }

    // The shapes panel's, and those that the main scene makes as it is built: the portals' rings and the dust's puff.
    private static IEnumerable<PrefabType> FirstShownShapes =>
        [.. ShapesOrganizer.PrefabsLines.SelectMany(line => line), PrefabType.Torus, PrefabType.IcoSphere];

    /// <summary>Shows the loading scene, which goes on to the main scene of the named game.</summary>
    public static void Launch(string? initialGameName)
    {
        PrepareAhead();
        GamesManager.Instance.SetGameType(ChooseGame(initialGameName));
        // After the game is chosen, which the settings' defaults depend on.
        ConfigurationManager.Instance.ReadAhead();
        Scene.Load(LoadingLayout.Build);
    }

    private static GameType ChooseGame(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return Constants.InitialGameType;
        if (Enum.TryParse(name, ignoreCase: true, out GameType gameType) && BuiltGames.Has(gameType))
            return gameType;
        Log.Warning($"There is no game named '{name}'. The games are: {string.Join(", ", BuiltGames.All)}.");
        return Constants.InitialGameType;
    }
}
