namespace Corvane.Puzzle.Play.Dragging;

// The pieces that leave the box come back into it, checked a few times a second rather than every frame.
public sealed partial class ObjectsDraggerMB
{
    private float _previousCheckTime;

    /// <summary>Seconds between two looks for pieces out of the box; short enough that a piece is back within a second.</summary>
    public float DurationBetweenCheck { get; set; } = 0.5f;

    public bool IsTimeToCheckPosition() => GameTime.Now - _previousCheckTime > DurationBetweenCheck;

    private void KeepPiecesInsideBoxIfTime()
    {
        if (!IsTimeToCheckPosition())
            return;
        _previousCheckTime = GameTime.Now;
        InBoxPiecesKeeper.KeepPiecesInsideBox();
    }
}
