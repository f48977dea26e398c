namespace Corvane.Puzzle.Play;

// The pieces that leave the box come back into it, checked a few times a second rather than every frame.
public sealed partial class ObjectsDraggerMB
{
    private float _previousCheckTime;

    /// <summary>Seconds between two looks for pieces out of the box.</summary>
    public float DurationBetweenCheck { get; set; } = 0.5f;

    protected override void Update()
    {
        if (!GamesManager.Instance.IsConstructionPuzzleGame)
            return;
        if (GameTime.Now - _previousCheckTime > DurationBetweenCheck)
        {
            _previousCheckTime = GameTime.Now;
            InBoxPiecesKeeper.KeepPiecesInsideBox();
        }
    }
}
