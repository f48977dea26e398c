namespace Corvane.Puzzle.Play.GamePlay;

// The gift cell of the selection screen, and the background behind the shown model.
public sealed partial class PuzzleGamePlayManager
{
    /// <summary>The gift cell spins open; the category and the cell are kept with it, whatever is chosen meanwhile.</summary>
    public void OpenGift(int index)
    {
        PuzzleSoundsPlayer.Instance.PlayOpenGiftSound();
        var category = Data.PuzzleCategory;
        PuzzleSelectionGiftAnimator.PlayOpenGiftAnimation(index, () => OpenGift(category, index));
    }

    public void OpenGift(PuzzleCategory category, int index)
    {
        PuzzleSoundsPlayer.Instance.PlayGiftOpen();
        PuzzleLevelsAvailabilityManager.Instance.OpenGift(category);
        if (Data.PuzzleCategory == category)
        {
            Screen.InitModelAngle(index);
            new PuzzleSelectionButtonsAvailabilityManager().UpdateAvailableModelsCellsQuestionMarks();
        }
    }

    public void LoadBackgroundColor() => BackgroundLoader.Instance.LoadBackgroundColor(GetBackgroundColor());

    public Color GetBackgroundColor() => ColorGameMB.Instance.BackgroundColors[GetIndex()];

    public int GetIndex()
    {
        var colors = ColorGameMB.Instance;
        return colors.UseFixColor ? colors.BackgroundColorIndex : Rng.Range(0, colors.BackgroundColors.Length);
    }
}
