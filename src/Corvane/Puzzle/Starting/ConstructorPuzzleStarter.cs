namespace Corvane.Puzzle.Starting;

/// <summary>Starts a level of the construction-set puzzle: each group of the model becomes one piece to place.</summary>
public sealed class ConstructorPuzzleStarter() : PuzzleStarter(shouldRemoveInvisibleElement: true)
{
    public override void ExecuteOnPiece(GeneratedElement pieceElement)
    {
        pieceElement.ResetIsDone();
        if (pieceElement.IsInvisiblePrefab)
            return;
        if (!pieceElement.IsAChildElement())
            pieceElement.GameObject1.Transform.Position = PuzzleShapesInitialPosition;
        UpdatePieceParent(pieceElement);
    }

    // Every member of a group hangs right under the group's root, however the model nested them.
    private static void UpdatePieceParent(GeneratedElement piece)
    {
        if (piece.RelatedGuideElement is not { } guide)
            return;
        var parentId = PuzzleDataManager.Instance.GetElementParentIdFromGroup(guide);
        if (parentId == 0)
        {
            piece.ParentGroup.UpdateParentElement(0);
            return;
        }
        if (!GeneratedElementsManager.Instance.ExistElement(parentId))
        {
            Log.Error($"Unexpected element does not exist. targetParentId: {parentId}");
            return;
        }
        if (GeneratedElementsManager.Instance.GetElement(parentId) is not { IsActive: true } targetParent)
        {
            Log.Error("Unexpected targetParent is null");
            return;
        }
        if (targetParent.DuplicatedElement is not { } pieceParent)
        {
            Log.Error($"Unexpected pieceParent is null.targetParentId: {parentId}");
            return;
        }
        piece.ParentGroup.UpdateParentElement(pieceParent.Id);
    }

    public override void AfterInstantiateActions()
    {
        UpdatePiecesElements2();
        var play = PuzzleGamePlayManager.Instance;
        play.DisplayOnlyCurrentTarget();
        play.StartHighlightingCurrentTargetAndPositionSphere();
        PuzzleManager.Instance.PuzzleUserGuide.InitUserGuide();
        DropShuffledPieces();
        // Once the start has put the view back where the model was made.
        ExecutorMB.Instance.EnqueueAction(PuzzleGamePlayManager.KeepBoxInView);
    }

    // The share of its spin that a piece loses in a second. A round piece that falls on the others would otherwise
    // roll on across the wide slab and come to rest out of sight, or behind the camera.
    private const float PieceAngularDrag = 4;

    /// <summary>Every piece gets its physics: a body on each root, colliders that touch, a mass from its volume.</summary>
    public void UpdatePiecesElements2() =>
        PuzzleDataManager.Instance.ExecuteOnAllPiecesWithoutInvisible(
            (_, piece) =>
            {
                if (!piece.IsActive)
                    return;
                if (!piece.IsAChildElement())
                {
                    var body =
                        KinematicHelpers.GetOrAddRigidbody(piece)
                        ?? throw new InvalidOperationException($"Unexpected rb is null for element {piece.Id}");
                    body.UsesGravity = true;
                    body.IsKinematic = false;
                    body.AngularDrag = PieceAngularDrag;
                }
                piece.UpdateCollider(true, false);
                // A copy comes out on the layer of what is being moved; at rest a piece is one that can be touched.
                piece.SetLayerToGeneratedElements();
                KinematicHelpers.UpdateMass(piece, true);
            }
        );

    private static void DropShuffledPieces()
    {
        var data = PuzzleDataManager.Instance;
        List<int> ids = data.AnyGroups()
            ? [.. data.GetGroupsTopElements().Select(guide => guide.DuplicatedElement?.Id ?? 0)]
            : [.. data.RealElementsIdsList ?? []];
        ListH.Shuffle(ids);
        data.PuzzlePiecesGOs = [.. ids.Select(PieceObject)];
        var dropper = ObjectsDroperMB.Instance;
        dropper.PuzzlePiecesGOs = data.PuzzlePiecesGOs;
        dropper.ModelSize = ComputeModelSize(data.PuzzleGuideElements ?? []);
        dropper.DropPieces();
    }

    private static SceneObject PieceObject(int id)
    {
        if (!GeneratedElementsManager.Instance.ExistElement(id))
            throw new InvalidOperationException($"Unexpected pieceElementId {id} does not exist");
        return GeneratedElementsManager.Instance.GetElement(id)?.GameObject1
            ?? throw new InvalidOperationException($"Unexpected2 pieceElement {id} is null");
    }

    private static float ComputeModelSize(List<GeneratedElement> guides) =>
        ElementCubicSizeComputer.ComputeModelCubicSize(guides, useLocalSpace: false, out var size, out _)
            ? Vector3Helpers.ComputeAverage(size)
            : 0;

    public override void InitSpecificMode()
    {
        PuzzleDataManager.Instance.SetPuzzleModeAsPlaying();
        ToolModeSelector.Instance.SetPuzzleMode();
        PuzzleManager.Instance.ObjectsDragger.Enabled = true;
    }
}
