namespace Corvane.Puzzle.Play;

/// <summary>Runs a puzzle from its first piece to its last.</summary>
public sealed partial class PuzzleGamePlayManager
{
    public static PuzzleGamePlayManager Instance => field ??= new();
    public ObjectDragger ObjectDragger { get; } = new();

    public void SetMode() { }

    public void OnPause() { }

    public void KeepCameraAboveGroundAndNotOverRotated(Vector3 cameraPosition, Transform camera) { }
}
