namespace Corvane.Colors.Game.Guidance;

/// <summary>What a child has learned of the colour game, kept across games and launches.</summary>
public sealed class ColorTutorialProgression
{
    /// <summary>Right paints over all colour games.</summary>
    public const string NbElementsSolvedKey = "TutoE";

    /// <summary>1 once the child has scrolled the colour column.</summary>
    public const string DragColorButtonsKey = "TutoC";

    // Until then a wrong paint is worth a word.
    private const int SayWrongColorLimit = 8;
    private const int DefaultDuration = 12;

    private int _nbElementsSolved;
    private bool _hasAlreadyTeachedDragColorButtons;
    private bool _anyChanceToDragColors;

    private ColorTutorialProgression()
    {
        _nbElementsSolved = Preferences.GetInt(NbElementsSolvedKey);
        _hasAlreadyTeachedDragColorButtons = Preferences.GetInt(DragColorButtonsKey) == 1;
    }

    public static ColorTutorialProgression Instance => field ??= new();

    public int NbElementsSolved => _nbElementsSolved;

    /// <summary>At each game: whether it has more colours than the column shows, and the column's count starts again.</summary>
    public void InitAnyChanceToDragColors()
    {
        _anyChanceToDragColors = ColorGameManager.Instance.IsPossibleToDragColors();
        ColorGameManager.Instance.ColorGameMB.ColorButtonsPanelDragger?.ResetCount(_hasAlreadyTeachedDragColorButtons);
    }

    public void OnElementSuccess()
    {
        _nbElementsSolved++;
        Preferences.SetInt(NbElementsSolvedKey, _nbElementsSolved);
    }

    /// <summary>The child scrolled the column in a game where it mattered; answers whether the lesson is now learned.</summary>
    public bool SetHasTeachedDragColorButtons()
    {
        if (_anyChanceToDragColors && !_hasAlreadyTeachedDragColorButtons)
        {
            new ColorTutorialTexter().HideHelpText();
            _hasAlreadyTeachedDragColorButtons = true;
            Preferences.SetInt(DragColorButtonsKey, 1);
        }
        return _hasAlreadyTeachedDragColorButtons;
    }

    public void ClearProgression()
    {
        Preferences.Delete(NbElementsSolvedKey);
        Preferences.Delete(DragColorButtonsKey);
        (_nbElementsSolved, _hasAlreadyTeachedDragColorButtons) = (0, false);
    }

    /// <summary>How long the game waits for a right paint before it helps, longer as the child grows used to it.</summary>
    public int GetDurationBeforeHelp() =>
        PuzzleDataManager.Instance.PuzzleDifficulty switch
        {
            PuzzleDifficulty.Easy => EasyDifficulty(),
            PuzzleDifficulty.Normal => 15,
            PuzzleDifficulty.Hard => 20,
            PuzzleDifficulty.Hardest => 30,
            _ => DefaultDuration,
        };

    public int EasyDifficulty() =>
        _nbElementsSolved switch
        {
            <= 5 => 2,
            <= 10 => 4,
            <= 15 => 6,
            <= 20 => 8,
            <= 25 => 10,
            _ => 14,
        };

    public bool HasAlreadyTeachedDragColorButtons() => _hasAlreadyTeachedDragColorButtons;

    public bool AnyChanceToDragColors() => _anyChanceToDragColors;

    public bool ShouldSayWrongColor() => _nbElementsSolved < SayWrongColorLimit;
}
