namespace Corvane.Puzzle.Play.GamePlay;

// A piece let go at its place: it is checked, frozen there, and the next target comes, or the win.
public sealed partial class PuzzleGamePlayManager
{
    /// <summary>Whether the dragged piece matches the target; a match is put in place at once.</summary>
    public bool CheckSuccess()
    {
        var isCorrect = PuzzleSuccessPieceDetector.Instance.IsCorrectPiece();
        if (isCorrect)
            OnPieceSuccessfullyPositionned();
        return isCorrect;
    }

    public void OnPieceSuccessfullyPositionned()
    {
        var filled = InBoxPiecesKeeper.CurrentPlace();
        UpdateCurrentPiece();
        var percentage = Data.GetAchievedPercentage();
        if (PuzzleDataManager.GetIsWin(percentage))
            EndOfPuzzle();
        else
        {
            NextPiece();
            // A loose piece that came into the place since the last look would be left inside the model.
            InBoxPiecesKeeper.KeepPiecesInsideBox(filled);
        }
    }

    public void UpdateCurrentPiece()
    {
        StopHighlightingCurrentTarget();
        UpdateDraggedElementLayer();
        // Another piece of the same shapes and colours is as good: the expected one takes the place instead.
        if (!IsExpectedPiece(out var expected, out var dragged) && expected is not null && dragged is not null)
            ReplaceByExpectedPiece(expected, dragged);
        SetCurrentPieceGroupAsDone();
        LockRigidBody();
        SetCurrentPieceExactPosition();
        // Taking the piece ends its drag. Left on, the flag would keep the next level's first ghost unseen after a
        // last piece placed at Easy, where no end of drag and no next target clear it.
        ObjectDragger.IsDragging = false;
        ObjectsDraggerMB.Reset();
        UpdateProgressBar();
    }

    public void EndOfPuzzle()
    {
        new ColorGameEnder().GameEnd(false);
        // The win puts the view back where the model was made; a tall screen moves again, so that the finished model
        // stays clear of the end panel.
        KeepFinishedModelInView();
    }

    public void NextPiece()
    {
        PuzzleSoundsPlayer.Instance.PlayCorrectPieceSound();
        ObjectsDraggerMB.IsSuccessPosition = false;
        Data.CurrentTargetIndex++;
        DisplayOnlyCurrentTarget();
        StartHighlightingCurrentTargetAndPositionSphere();
    }

    /// <summary>The piece of the current guide element.</summary>
    public GeneratedElement? CurrentPiece() => Data.GetCurrentGuideElement()?.DuplicatedElement;

    public bool IsExpectedPiece(out GeneratedElement? expectedPiece, out GeneratedElement? draggedElement)
    {
        expectedPiece = CurrentPiece();
        draggedElement = ObjectDragger.DraggedElement;
        if (expectedPiece is null || draggedElement is null)
            return expectedPiece is null && draggedElement is null;
        return expectedPiece.Id == draggedElement.Id;
    }

    /// <summary>The expected piece goes to the target, and the dragged one to where the expected one was.</summary>
    public void ReplaceByExpectedPiece(GeneratedElement expectedPiece, GeneratedElement draggedElement)
    {
        var position = expectedPiece.GameObject1.Transform.Position;
        var rotation = expectedPiece.GameObject2.Transform.Rotation;
        if (Data.GetCurrentGuideElement() is { } guide)
        {
            TransformHelpers.SetPositionAndRotation(
                expectedPiece,
                guide.GO1Position(),
                guide.GameObject1.Transform.Rotation
            );
            expectedPiece.GameObject2.Transform.Position = guide.GO2Position();
        }
        TransformHelpers.SetPositionAndRotation(draggedElement, position, rotation);
        draggedElement.SetLayerToGeneratedElements(andSubElements: true);
    }

    public void UpdateDraggedElementLayer() => CurrentPiece()?.SetLayerToGeneratedElements(andSubElements: true);

    public void SetCurrentPieceGroupAsDone()
    {
        if (CurrentPiece() is not { } piece)
            return;
        piece.SetAsDone();
        if (Data.GetCurrentGroup() is not { } group)
        {
            Log.Error("Unexpected null group");
            return;
        }
        foreach (var element in group.Elements)
            element.DuplicatedElement?.SetAsDone();
        group.IsAchieved = true;
    }

    /// <summary>The placed piece no longer falls nor is pushed; its members hang under its root.</summary>
    public void LockRigidBody()
    {
        var root = Data.GetCurrentGroup()?.GetFirstElement()?.DuplicatedElement;
        if (root?.GameObject1.Get<RigidBody>() is not { } body || !body.Exists())
        {
            Log.Error($"Unexpected rb is null for currentTargetElement {CurrentPiece()?.Id}");
            return;
        }
        body.UsesGravity = false;
        body.IsKinematic = true;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    public void SetCurrentPieceExactPosition() => ObjectDragger.SetTargetedElementToTargetPosition();

    public void UpdateProgressBar()
    {
        Data.GetAchievedPercentage(out var achieved, out var count);
        Screen.UpdateProgression(achieved, count);
    }

    /// <summary>Puts the current piece in its place as if the player had.</summary>
    public void SolveCurrentPiece()
    {
        LogCurrentGroup();
        MoveCurrentPiecesToTargetPosition();
    }

    public void LogCurrentGroup() => _ = Data.GetCurrentGroup();

    public void MoveCurrentPiecesToTargetPosition()
    {
        if (Data.GetCurrentGroup() is not { } group)
            return;
        if (group.GetFirstElement()?.DuplicatedElement is { } root)
            ObjectDragger.StartDragging(root);
        foreach (var element in group.Elements.Where(element => !element.IsInvisiblePrefab))
        {
            if (element.DuplicatedElement is { } piece)
                TransformHelpers.SetPositionAndRotation(piece, element);
            else
                Log.Error($"Unexpected null DuplicatedElement for element {element}");
        }
        CheckSuccess();
    }
}
