/*
 * Shows or hides the time and star displays of the selection screen, of a running level and of the
 * end panel together, all from one answer of Data.AreStarsAndTimeUsed. UpdateButtonsAndText runs
 * this at each refresh of the screen. ColorStars is handed its row of images, so one rule can
 * colour different rows.
 */
namespace Corvane.Puzzle.Selection;

// What the selection screen shows of the clock and the stars, which count only in the colour game's action mode.
public sealed partial class PuzzleLevelSelectionMB
{
    public Color StarHighlightedColor { get; set; } = Theme.Warning;
    public Color StarNotHighlightedColor { get; set; } = Theme.Line;

    public UiImage[] GameOverStarImages { get; set; } = [];
    public SceneObject InGameCurrentTimeGO { get; set; } = null!;
    public SceneObject InGameBestTimeGO { get; set; } = null!;
    public SceneObject GameOverStarsGO { get; set; } = null!;
    public SceneObject GameOverTimesGO { get; set; } = null!;
    public SceneObject GameOverTextGO { get; set; } = null!;
    public SceneObject ProgressWithStarsGO { get; set; } = null!;
    public SceneObject ProgressWithStarsGOV { get; set; } = null!;

    public void UpdateTimeAndStarsVisibility()
    {
        var isUsed = Data.AreStarsAndTimeUsed();
        PuzzleSelectionBestTimeGO.SetActive(isUsed);
        PuzzleSelectionStarsContainerGO.SetActive(isUsed);
        InGameBestTimeGO.SetActive(isUsed);
        InGameCurrentTimeGO.SetActive(isUsed);
        GameOverTimesGO.SetActive(isUsed);
        GameOverStarsGO.SetActive(isUsed);
        // Takes the place of the times and stars, so the end panel shows either this text or those
        // two.
        GameOverTextGO.SetActive(!isUsed);
        UpdateProgressBarVisibility();
    }

    /// <summary>
    /// Has its own condition instead of isUsed: the hardest difficulty hides the bar even in action
    /// mode.
    /// </summary>
    public void UpdateProgressBarVisibility() =>
        UpdateProgressBarVisibility(Data.IsInActionMode && !Data.IsDifficultyHardest);

    public void UpdateProgressBarVisibility(bool isVisible) => ProgressWithStarsGO.SetActive(isVisible);

    /// <summary>The first stars, as many as earned, take the earned colour.</summary>
    public void ColorStars(int nbStars, IReadOnlyList<UiImage> starImages)
    {
        // Stops at three stars or at the end of a shorter list. With nbStars at 2, indices 0 and 1
        // take the earned colour and index 2 the other; zero or less leaves the whole row
        // unearned.
        for (var index = 0; index < 3 && index < starImages.Count; index++)
            starImages[index].Color = GetStarColor(index < nbStars);
    }

    public Color GetStarColor(bool isHighlighted) => isHighlighted ? StarHighlightedColor : StarNotHighlightedColor;
}
