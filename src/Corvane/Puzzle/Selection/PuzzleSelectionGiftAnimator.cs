namespace Corvane.Puzzle.Selection;

/// <summary>The gift cell springs in when the screen shows, and spins as it opens.</summary>
public static class PuzzleSelectionGiftAnimator
{
    private const float PopInDuration = 1;
    private const float OpenDuration = 1.3f;
    private const float OpenTurns = 1080;

    /// <summary>
    /// The picture that a cell counted from 1 shows as its gift, or null (logged). It is the mark over the cell's model
    /// view, so that the gift itself springs and spins and the model under it stays hidden until it is open.
    /// </summary>
    public static UiRect? GetRectTransform(int index)
    {
        var images = PuzzleManager.Instance.LevelSelectionScene.PuzzleSelectionQuestionMarksImages;
        if (index < 1 || index > PuzzleLevelSelectionMB.NbCells || index > images.Length)
        {
            Log.Error($"Unexpected index: {index}");
            return null;
        }
        if (images[index - 1] is not { } image || !image.Owner.Exists())
        {
            Log.Error("Unexpected null go");
            return null;
        }
        return image.Rect;
    }

    public static void PlayPopInGiftAnimation(int index)
    {
        if (GetRectTransform(index) is not { } rect)
            return;
        rect.Transform.LocalScale = new(0.01f, 0.01f, 1);
        Tween.Scale(rect.Owner, Vector3.One, PopInDuration).WithEase(Ease.OutElastic);
    }

    public static void PlayOpenGiftAnimation(int index, Action onComplete)
    {
        if (GetRectTransform(index) is not { } rect)
        {
            onComplete();
            return;
        }
        Tween
            .Turn(rect.Owner, Vector3.Up, OpenTurns, OpenDuration, aboutOwnAxis: false)
            .WithEase(Ease.OutQuad)
            .Then(onComplete);
    }
}
