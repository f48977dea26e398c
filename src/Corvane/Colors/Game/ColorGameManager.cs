namespace Corvane.Colors.Game;

/// <summary>
/// The colour game's state between its pieces and its screen: the colour chosen with the colour buttons, and what is
/// left to paint of each colour.
/// </summary>
public sealed class ColorGameManager
{
    // More colours than the column shows at once.
    private const int MaxColorsWithoutDragging = 6;

    private int _nbElements;

    public static ColorGameManager Instance => field ??= new();

    /// <summary>The colour of the pressed colour button, which painting applies.</summary>
    public Color SelectedColor { get; set; }

    /// <summary>The button of <see cref="SelectedColor"/>.</summary>
    public SceneObject? SelectedButtonGO { get; set; }

    public ColorGameMB ColorGameMB { get; } = SceneParts.Get<ColorGameMB>();

    /// <summary>Follows the object that the child paints when a model is made of several.</summary>
    public ColorGameCameraReCenterer ColorGameCameraReCenterer { get; } = new();

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void InitGame()
    {
        _nbElements = Data.PuzzleRealElements?.Count ?? 0;
        ColorGameCameraReCenterer.Init();
    }

    /// <summary>Only a colour game with a goal has start colours, colour buttons and help; free painting has none.</summary>
    public static bool IsColorGameInPuzzle() => GamesManager.Instance.IsColorGame && !Data.IsInCreativeMode;

    /// <summary>The share, from 0 to 100, of the pieces of a model colour that show it again.</summary>
    public float GetAchievedPercentage(
        Color color,
        out int achievedElementsNbInThatColor,
        out int nbElementsInThatColor
    )
    {
        (achievedElementsNbInThatColor, nbElementsInThatColor) = (0, 0);
        if (_nbElements == 0)
        {
            Log.Error("Unexpected no elements");
            return 0;
        }
        foreach (var piece in Data.PuzzleRealElements ?? [])
        {
            if (!ColorHelpers.EqualsValues(piece.OriginalColor, color, true))
                continue;
            nbElementsInThatColor++;
            if (piece.IsOriginalColor())
                achievedElementsNbInThatColor++;
        }
        return nbElementsInThatColor == 0 ? 0 : achievedElementsNbInThatColor * 100f / nbElementsInThatColor;
    }

    public float GetRemainingProportion01(Color color) => 1 - GetAchievedPercentage(color, out _, out _) / 100;

    /// <summary>
    /// The model colours of the pieces still to paint, each once, in the pieces' order. Two colours within a hundredth
    /// share one button, and count as one.
    /// </summary>
    public IEnumerable<Color> GetRemainingColors()
    {
        List<Color> colors = [];
        foreach (var piece in RemainingPieces())
            if (!colors.Exists(color => ColorHelpers.EqualsValues(color, piece.OriginalColor, true)))
                colors.Add(piece.OriginalColor);
        return colors;
    }

    public int ComputeRemainingNbColors() => GetRemainingColors().Count();

    /// <summary>Whether the column holds more colours than it shows, so that the child may need to scroll it.</summary>
    public bool IsPossibleToDragColors() => ComputeRemainingNbColors() > MaxColorsWithoutDragging;

    public GeneratedElement? GetARemainingElementOfCurrentColor() =>
        RemainingPieces()
            .FirstOrDefault(piece =>
                piece.RelatedGuideElement is { } guide && ColorHelpers.EqualsValues(guide.Color, SelectedColor, true)
            );

    /// <summary>The colour game opens on its level selection, over a bare stage, looking at the model's middle.</summary>
    public void SetDefaultMode()
    {
        ToolModeSelector.Instance.SetPuzzleSelectionMode();
        WorkshopToWorldSwitchGridManager.Instance.HideFlatGroundAndWorldAxis();
        ModelAutoBuilder.CenterViewOnMiddlePosition();
    }

    public void StartAutoPlay() => ColorGameMB.ColorGameAutoPlayerMB.StartAutoPlay();

    /// <summary>While the automatic player plays, the camera may turn past the limits a child has.</summary>
    public bool IsAutoPlay() => !ColorGameMB.ColorGameAutoPlayerMB.IsPaused;

    public void StopGame() => Log.Info("StopGame");

    public void LogElements(IEnumerable<GeneratedElement> remainingElements)
    {
        var elements = remainingElements.ToList();
        Log.Info($"nb: {elements.Count} SelectedColor: {SelectedColor}");
        foreach (var element in elements)
            Log.Info($"e: {element.Id} color: {element.Color}");
    }

    private static IEnumerable<GeneratedElement> RemainingPieces() => Data.GetRemainingElements() ?? [];
}
