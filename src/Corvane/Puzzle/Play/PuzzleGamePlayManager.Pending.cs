namespace Corvane.Puzzle.Play;

/// <summary>Runs a puzzle from its first piece to its last.</summary>
public sealed partial class PuzzleGamePlayManager
{
    /// <summary>True while a model that the player opened by hand is loading.</summary>
    public bool IsLoadingFromManualOpening => false;

    /// <summary>False while pieces cannot yet be dragged into place or a level left: the selection then starts none.</summary>
    public static bool CanPlayLevels => false;

    public void OpenGift(int index) { }

    /// <summary>A model picked for the puzzle from the race set-up.</summary>
    public void OnModelSelected(string modelName, bool isIncludedModel) { }

    public void LoadBackgroundColor() { }

    public void ResetGame() { }

    public void StopHighlightingCurrentTarget() { }

    public void OnPause() { }

    public void KeepCameraAboveGroundAndNotOverRotated(Vector3 cameraPosition, Transform camera) { }
}
