using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Robustness;

/// <summary>One of the games, or the block editor, as a pen for the monkey: how a returning player gets there.</summary>
public sealed class MonkeyGame : IMonkeyPen
{
    /// <summary>The name that stands for the block editor, which the dominos panel opens.</summary>
    public const string BlockEditor = nameof(BlockEditor);

    /// <summary>The most blocks that a parent leaves standing on the editor's canvas.</summary>
    public const int MostBlocks = 1000;

    private readonly GameType gameType;
    private readonly bool inBlockEditor;

    private MonkeyGame(string name)
        : this(name, name == BlockEditor ? GameType.Domino : Enum.Parse<GameType>(name)) { }

    private MonkeyGame(string name, GameType gameType)
    {
        Name = name;
        inBlockEditor = name == BlockEditor;
        this.gameType = gameType;
    }

    /// <summary>The games, then the block editor.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        nameof(GameType.Corvane),
        nameof(GameType.Racing),
        nameof(GameType.ConstructionSetPuzzle),
        nameof(GameType.Color),
        nameof(GameType.Domino),
        BlockEditor,
    ];

    /// <summary>The game or the block editor of that name, which <see cref="Names"/> lists.</summary>
    public static MonkeyGame Named(string name) =>
        Names.Contains(name)
            ? new(name)
            : throw new ArgumentException($"No game is named '{name}'; the names are {string.Join(", ", Names)}.");

    /// <summary>The game that runs now, or the block editor when it stands open: for a monkey that goes anywhere.</summary>
    public static MonkeyGame Running()
    {
        var gameType = GamesManager.Instance.Game.GameType;
        var inBlockEditor =
            gameType == GameType.Domino && DominoManager.Instance.DominosMB.UIProgGO is { IsActiveInHierarchy: true };
        return new(inBlockEditor ? BlockEditor : gameType.ToString(), gameType);
    }

    public string Name { get; }

    public string GameName => gameType.ToString();

    public bool IsInside =>
        GamesManager.Instance.Game.GameType == gameType
        && (!inBlockEditor || DominoManager.Instance.DominosMB.UIProgGO is { IsActiveInHierarchy: true });

    public bool MayPress(string controlName) =>
        BuiltGames.All.All(game => game == gameType || controlName != GameButtons.TileName(game));

    /// <summary>A player who comes back to their creation and goes to the game. Even seeds of the creation game begin
    /// in the first world instead, as a newcomer.</summary>
    public GameDriver Start(int seed)
    {
        if (gameType == GameType.Racing)
            return GameDriver.InRacing(seed);
        if (gameType == GameType.Corvane && seed % 2 == 0)
            return GameDriver.InWorld(seed);
        var game = GameDriver.InWorkshop(seed);
        if (gameType != GameType.Corvane)
            game.SwitchTo(gameType);
        game.WaitUntilLoaded();
        BringBack(game);
        return game;
    }

    public void BringBack(GameDriver game)
    {
        if (GamesManager.Instance.Game.GameType != gameType)
        {
            new GameSelector().SetGameType(gameType);
            game.Run(1);
            return;
        }
        // The editor's button shows only while the dominos stand.
        if (
            inBlockEditor
            && !IsInside
            && Scene.Find(FieldNames.ShowProgUIButton)?.Get<UiButton>() is { IsLive: true, IsInteractable: true } button
            && UiHitTest.Reaches(button)
        )
        {
            game.Click(button);
            game.Step(3);
        }
    }

    /// <summary>
    /// Clears the editor's canvas once it holds more than <see cref="MostBlocks"/> blocks, as a parent would take the
    /// blocks away. A load adds the program to what the canvas holds, so a child who saves and loads again and again
    /// doubles the program each time, and every frame of the editor grows with it. The dominos game opens the same
    /// editor, so its canvas is kept in bounds too.
    /// </summary>
    public void TidyUp()
    {
        if (gameType != GameType.Domino)
            return;
        foreach (var environment in Scene.FindAll<Tsl_ProgrammingEnv>())
        {
            environment.UpdateBlocksList();
            if (environment.BlocksList.Count > MostBlocks)
                environment.ClearBlocks();
        }
    }

    /// <summary>
    /// Whether an error is one that this game logs on purpose: the puzzles name the pack models not made yet, the
    /// dominos' second cross-through, which lays nothing, says that it is not made, a dominos block whose choice was
    /// given a value block's text that it does not list says so and takes its first choice (in the block editor, and
    /// in the dominos game, whose code button opens the same editor), and a race on a track of
    /// the player's own, in the racing game or on a creation, says when a grid slot behind its start line has nothing
    /// under it. In any game, a creation of the player's own that holds no element any more while it is still the shape
    /// (a shape is only chosen with elements) says, when it is placed, that it brought none and so gave no element.
    /// </summary>
    public bool IsExpected(LogMessage error) =>
        IsAboutAnEmptiedOwnShape(error)
        || gameType switch
        {
            GameType.ConstructionSetPuzzle or GameType.Color => PuzzleDriver.NamesAMissingModel(error.Text),
            GameType.Domino => error.Text == "Not defined for CrossThrough2" || IsAnUnlistedChoice(error.Text),
            GameType.Racing or GameType.Corvane => IsAboutAPlayersTrack(error),
            _ => false,
        };

    public override string ToString() => Name;

    private static bool IsAnUnlistedChoice(string text) =>
        text.StartsWith("Undefined for ", StringComparison.Ordinal)
        || text.StartsWith("SplitType undefined for ", StringComparison.Ordinal)
        || text.StartsWith("GetStairsDirection undefined for ", StringComparison.Ordinal);

    /// <summary>The placing says that the model brought nothing, and the two steps above it that it gave no object.</summary>
    private static readonly string[] EmptiedShapeErrors =
    [
        "Warning: No imported elements",
        "Instantiation error. prefabType: CreatedModel",
        "Error in instantiating prefabType: CreatedModel",
    ];

    private static bool IsAboutAnEmptiedOwnShape(LogMessage error) =>
        EmptiedShapeErrors.Contains(error.Text)
        && ParametersValuesManager.Instance.GetCurrentPrefabType() == PrefabType.CreatedModel
        && !CreateModelPrefab.IsModel
        && DataLoader.Instance.FileContainsElements(CreateModelPrefab.ModelName, false, out var holdsElements)
            == LoadingReturnedCode.Success
        && !holdsElements;

    private static bool IsAboutAPlayersTrack(LogMessage error) =>
        error.Text.StartsWith("Could not compute vehicle GetPositionOnTerrainContact.", StringComparison.Ordinal);
}
