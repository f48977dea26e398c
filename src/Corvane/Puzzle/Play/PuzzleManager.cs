namespace Corvane.Puzzle.Play;

/// <summary>
/// Finds the puzzle's parts in the scene, owns the starter of the current level, and says whether a level is being
/// played.
/// </summary>
public sealed class PuzzleManager
{
    private readonly TestDataMB _testDataMB;

    private PuzzleManager()
    {
        _testDataMB = TestDataMB.Instance;
        IsPuzzleConstructor = true;
        try
        {
            LevelSelectionScene = Finder.Find<PuzzleLevelSelectionMB>();
            ObjectsDragger = Finder.Find<ObjectsDraggerMB>();
            PuzzleUserGuide = Finder.Find<PuzzleUserGuideMB>();
            PuzzleVisualsManagerMB = Finder.Find<PuzzleVisualsManagerMB>();
            PuzzleGameAnimator = Finder.Find<PuzzleGameAnimatorMB>();
            StopPuzzle();
            PuzzleUserGuide.ShowHideGuide(false);
            LevelSelectionScene.Init();
            PuzzleDataManager.Instance.PuzzleState = PuzzleState.PuzzleSelection;
        }
        finally
        {
            IsPuzzleConstructor = false;
        }
    }

    public static PuzzleManager Instance => field ??= new();

    /// <summary>While the manager is made, the selection's setters restore their values without a full refresh.</summary>
    public static bool IsPuzzleConstructor { get; set; }

    public PuzzleLevelSelectionMB LevelSelectionScene { get; set; }
    public ObjectsDraggerMB ObjectsDragger { get; set; }
    public PuzzleUserGuideMB PuzzleUserGuide { get; set; }
    public PuzzleVisualsManagerMB PuzzleVisualsManagerMB { get; set; }
    public PuzzleGameAnimatorMB PuzzleGameAnimator { get; set; }
    public PuzzleStarter? Puzzle { get; set; }
    public bool IsPlaying { get; set; }

    public TestDataMB TestData => _testDataMB;

    public void StopPuzzle()
    {
        if (ObjectsDragger.Exists())
            ObjectsDragger.Enabled = false;
    }

    /// <summary>The colour game's levels start here too, so both puzzle-style games pass.</summary>
    public void CreatePuzzle()
    {
        if (!GamesManager.Instance.IsColorGame)
            GamesChecker.CheckIsConstructionPuzzleGame();
        Puzzle = InstantiatePuzzle();
    }

    public PuzzleStarter InstantiatePuzzle()
    {
        if (GamesManager.Instance.IsConstructionPuzzleGame)
            return new ConstructorPuzzleStarter();
        if (GamesManager.Instance.IsColorGame)
            return new ColorGameStarter();
        Log.Error("Unexpected puzzle does not exist");
        return new ConstructorPuzzleStarter();
    }

    public void CreateAndStartPuzzle()
    {
        CreatePuzzle();
        Puzzle!.StartPuzzle();
    }

    public void PreparePuzzle()
    {
        CreatePuzzle();
        Puzzle!.EndOfGamePreparation();
    }

    /// <summary>
    /// Only in the puzzle and colour games: a level left half played keeps its reason to be open, and the next
    /// creation that another game loads, such as a race track, is no level.
    /// </summary>
    public void PreparePuzzleIfNeeded()
    {
        if (PuzzleDataManager.Instance.IsOpenToPlay && GamesManager.Instance.IsPuzzleStyleGame)
            PreparePuzzle();
    }

    /// <summary>The loader hands over a creation that was opened to be shown or played.</summary>
    public void UpdateData(SavedData savedData)
    {
        LevelSelectionScene.SetModelInfo(ModelTitles.Of(savedData));
        // A model without palettes has nothing for the palette buttons to choose, so they leave with the last one's.
        var hasPalettes = ColorPalettesManager.Instance.IsPaletteDefined();
        LevelSelectionScene.PaletteButtonsGO.SetActive(hasPalettes);
        if (hasPalettes)
            LevelSelectionScene.ColorPalettesButtons();
        PreparePuzzleIfNeeded();
    }

    public void StartIsPlaying() => IsPlaying = true;

    public void StopIsPlaying() => IsPlaying = false;

    public void ShowHidePieces(bool isVisible) =>
        PuzzleDataManager.Instance.ExecuteOnAllPiecesWithoutInvisible(
            (_, piece) => piece.ForeachMeshRenderers(renderer => renderer.Enabled = isVisible)
        );
}
