namespace Corvane.Colors.Game;

/// <summary>Notices that the child has scrolled the colour column, which the column's lesson waits for.</summary>
public sealed class ColorButtonsPanelDraggerMB : BaseBehaviour
{
    // A fourteenth of the screen's height: more than a slip of the finger.
    private const float ScreenShare = 100f / 1400;

    private float _cumulatedDelta;
    private bool _isDone;

    public float CumulatedDelta => _cumulatedDelta;

    /// <summary>Each game counts afresh, and not at all once the lesson is learned.</summary>
    public void ResetCount(bool isLearned) => (_cumulatedDelta, _isDone) = (0, isLearned);

    /// <summary>The column's drag moved this far up or down, in pixels.</summary>
    public void OnDrag(float verticalDelta)
    {
        if (_isDone)
            return;
        _cumulatedDelta += Math.Abs(verticalDelta);
        if (_cumulatedDelta <= Screen.Height * ScreenShare)
            return;
        // Counted until the lesson is learned: a drag in a game that gives no lesson leaves it for a later one.
        if (ColorTutorialProgression.Instance.SetHasTeachedDragColorButtons())
            _isDone = true;
    }
}
