/*
 * Measures a level: the share of it that is done, the time it took, the stars for that time, and
 * runs of right or wrong moves. The two update methods refresh the done flags from colours,
 * ComputeAchievedNumber counts them, and GetAchievedPercentage divides by NbGroupsOrElements for
 * GetIsWin to judge. ResetTime starts the clock and IncreaseCurrentTime then adds one frame per
 * call. Star limits grow with the number of pieces and depend on the game and difficulty.
 */
namespace Corvane.Puzzle.Play.Data;

// How much of a level is done, its clock and its stars, and the streaks of right and wrong moves.
public sealed partial class PuzzleDataManager
{
    /// <summary>
    /// The percentage must lie above this: 199 pieces of 200 give 99.5 and no win, while 200 of 200
    /// give 100.
    /// </summary>
    private const float WinPercentage = 99.99f;

    public float CurrentTime { get; set; }
    /// <summary>
    /// A reading of GameTime.Now, not a duration; the played time is CurrentTime.
    /// </summary>
    public float EndGameTime { get; set; }
    public int NbConsecutiveFailures { get; set; }
    public int NbConsecutiveSuccesses { get; set; }

    // The frame that starts a level still covers the time before the tap, and the next one the building of the level,
    // a stall on a slow machine: the clock counts from the frame after, the first that the level is on the screen.
    private int _firstTimedFrame;

    /// <summary>
    /// Groups, once made, are the unit of progress, and the flags of single pieces no longer count.
    /// Before anything is loaded the number is 0.
    /// </summary>
    public int ComputeAchievedNumber(bool log = false)
    {
        if (_groups is not null)
            return _groups.Count(group => group.IsAchieved);
        if (Elements is null || PuzzleRealElements is null)
            return 0;
        return PuzzleRealElements.Count(piece => piece.IsDone);
    }

    public float GetAchievedPercentage(out int achievedElementsNb, out int nbElements, bool useLog = false)
    {
        nbElements = NbGroupsOrElements;
        // An empty level reports 0 percent, so it never counts as won and nothing is divided by
        // zero.
        if (nbElements == 0)
        {
            Log.Info("No elements");
            achievedElementsNb = 0;
            return 0;
        }
        achievedElementsNb = ComputeAchievedNumber(useLog);
        // The float factor keeps the division from being an integer one: 1 of 3 gives about 33.3.
        return achievedElementsNb * 100f / nbElements;
    }

    public float GetAchievedPercentage() => GetAchievedPercentage(out _, out _);

    public static bool GetIsWin(float percentage) => percentage > WinPercentage;

    public void ComputeAchievedNumber(
        out int nbAchievedInThatColor,
        out int nbElementsOrGroupsInThatColor,
        Color color,
        bool log = false
    )
    {
        (nbAchievedInThatColor, nbElementsOrGroupsInThatColor) = (0, 0);
        if (_groups is not null)
        {
            // A group counts under the colour of its first element alone, and a group without one
            // is left out of both numbers.
            var inColor = _groups.FindAll(group =>
                group.GetFirstElement() is { } first && SameColor(first.Color, color)
            );
            (nbAchievedInThatColor, nbElementsOrGroupsInThatColor) = (
                inColor.Count(group => group.IsAchieved),
                inColor.Count
            );
        }
        else if (Elements is not null && PuzzleRealElements is not null)
        {
            var inColor = PuzzleRealElements.FindAll(piece => SameColor(piece.Color, color));
            (nbAchievedInThatColor, nbElementsOrGroupsInThatColor) = (
                inColor.Count(piece => piece.IsDone),
                inColor.Count
            );
        }
    }

    public void UpdateIsDoneOnAllElements()
    {
        foreach (var piece in PuzzleRealElements ?? [])
            piece.UpdateIsDoneBasedOnColor();
    }

    public void UpdateAchievedOnAllGroups() => ExecuteOnAllGroups(group => group.UpdateAchievedBasedOnColor());

    /// <summary>
    /// The filter runs when the result is walked, so a piece done in the meantime is no longer in
    /// it. Null means there is no piece list, and both height checks below then answer false.
    /// </summary>
    public IEnumerable<GeneratedElement>? GetRemainingElements()
    {
        if (PuzzleRealElements is { } pieces)
            return pieces.Where(piece => !piece.IsDone);
        Log.Info("PuzzleRealElements is null");
        return null;
    }

    public bool IsSomeRemainingElementMuchHigher() =>
        GetRemainingElements() is { } remaining
        && CameraHelper.Instance.IsCameraLookingHorizontallyOrDown()
        && remaining.Any(piece => piece.IsMuchHigherThanCamera());

    public bool IsSomeRemainingElementMuchLower() =>
        GetRemainingElements() is { } remaining
        && CameraHelper.Instance.IsCameraLookingHorizontallyOrUp()
        && remaining.Any(piece => piece.IsMuchLowerThanCamera());

    public void ResetTime()
    {
        CurrentTime = 0;
        // A reset in frame 100 makes frame 102 the first one counted.
        _firstTimedFrame = GameTime.FrameCount + 2;
        PuzzleManager.Instance.LevelSelectionScene.UpdateDisplayedTimeAndStars();
    }

    public void IncreaseCurrentTime()
    {
        if (GameTime.FrameCount >= _firstTimedFrame)
            CurrentTime += GameTime.Delta;
        // The display is refreshed in the uncounted frames too, where it keeps showing the
        // unchanged time.
        PuzzleManager.Instance.LevelSelectionScene.UpdateDisplayedTimeAndStars();
    }

    public void StoreEndTime() => EndGameTime = GameTime.Now;

    /// <summary>Seconds per piece for three stars.</summary>
    public float Get3StarsCoeff()
    {
        // The construction game takes its own value, whatever the difficulty.
        if (GamesManager.Instance.IsConstructionPuzzleGame)
            return TestData.Construction3starsCoeff;
        switch (PuzzleDifficulty)
        {
            case PuzzleDifficulty.Easy:
                return 2.1f;
            case PuzzleDifficulty.Normal:
                return 2.2f;
            case PuzzleDifficulty.Hard:
                return 2.4f;
            case PuzzleDifficulty.Hardest:
                // ComputeNbStars returns before using this value at the hardest difficulty, but
                // Get3StarsTime still multiplies by it.
                return 100;
            default:
                Log.Error($"Not defined for {PuzzleDifficulty}");
                return 2.1f;
        }
    }

    public float Get3StarsTime() => Get3StarsTime(NbGroupsOrElements);

    /// <summary>
    /// On Normal, 20 pieces give 2.2 * 20 = 44 seconds.
    /// </summary>
    public float Get3StarsTime(int nbPieces) => Get3StarsCoeff() * nbPieces;

    /// <summary>No stars for a time that is not one; every time earns three at the hardest difficulty.</summary>
    public int ComputeNbStars(float time) => ComputeNbStars(time, NbGroupsOrElements);

    /// <summary>The stars of a time on a level of so many pieces.</summary>
    public int ComputeNbStars(float time, int nbPieces)
    {
        // Tested before the difficulty, so a negative time earns nothing even at the hardest one.
        // A time of 0 is a valid time.
        if (time < 0)
            return 0;
        if (IsDifficultyHardest)
            return 3;
        return StarsComputer.ComputeNbStars(time, Get3StarsTime(nbPieces));
    }

    public int ComputeNbStars() => ComputeNbStars(CurrentTime);

    /// <summary>
    /// Each result ends the opposite streak: two successes and then a failure give 2 and 0, then 0
    /// successes and 1 failure.
    /// </summary>
    public void SuccessOrFailure(bool isSuccess)
    {
        if (isSuccess)
            (NbConsecutiveSuccesses, NbConsecutiveFailures) = (NbConsecutiveSuccesses + 1, 0);
        else
            (NbConsecutiveFailures, NbConsecutiveSuccesses) = (NbConsecutiveFailures + 1, 0);
    }

    public void ResetSuccessFailure() => (NbConsecutiveSuccesses, NbConsecutiveFailures) = (0, 0);

    /// <summary>
    /// Transparency is compared as well, so two colours that differ only in it are counted apart.
    /// </summary>
    private static bool SameColor(Color color, Color other) =>
        ColorHelpers.EqualsValues(color, other, checkTransparencyAlso: true);
}
