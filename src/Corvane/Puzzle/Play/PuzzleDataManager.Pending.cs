/*
 * Reports a fixed puzzle state through one shared instance, created on first access. Its methods
 * ignore their arguments and store nothing, so no call changes what a later read returns.
 */
namespace Corvane.Puzzle.Play;

/// <summary>The state of the puzzle being played.</summary>
public sealed partial class PuzzleDataManager
{
    public static PuzzleDataManager Instance => field ??= new();
    public PuzzleDifficulty PuzzleDifficulty => PuzzleDifficulty.Easy;
    public PuzzleMode PuzzleMode => PuzzleMode.Action;
    public bool IsOpenToPrepareOrPlay => false;
    /// <summary>
    /// PuzzleMode is fixed at Action here, so this comes out false.
    /// </summary>
    public bool IsInCreativeMode => PuzzleMode == PuzzleMode.Creative;

    public bool ShouldPreventZoomingOut() => false;

    public float ComputeAngleCameraTarget(Vector3 cameraPosition) => 0;

    public float GetCameraDistanceToCenter() => 0;

    public void InitPuzzle() { }

    public void SetOpenToEditModel() { }

    public void StoreCameraData(CameraData cameraData, FileVersion fileVersion) { }

    public bool WasCameraJustMovedToDifferentCenter() => false;
}
