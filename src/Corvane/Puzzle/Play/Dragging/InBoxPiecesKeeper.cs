namespace Corvane.Puzzle.Play.Dragging;

/// <summary>Sends back into the box the pieces that have left it.</summary>
public static class InBoxPiecesKeeper
{
    private const float Floor = -0.05f;
    private const float Ceiling = 50;
    private const float ReDropRestDelay = 0.1f;

    /// <summary>Every piece that is in the box, not in place and out of it is dropped again; parked ones wait their turn.</summary>
    public static void KeepPiecesInsideBox()
    {
        if (PuzzleDataManager.Instance.PuzzleRealElements is not { } pieces)
            return;
        foreach (var piece in pieces)
            KeepPieceInsideBox(piece);
    }

    public static void KeepPieceInsideBox(GeneratedElement piece)
    {
        if (piece.IsDone || !piece.IsActive || piece.IsInvisiblePrefab || !IsPieceOutsideBox(piece))
            return;
        // A placed piece never moves, a held one is the player's, and a parked one waits for its turn in the drop.
        if (
            GetElementToReDrop(piece) is { } root
            && (
                root.IsDone
                || PuzzleManager.Instance.ObjectsDragger.IsDragged(root)
                || !ObjectsDroperMB.Instance.HasBeenDropped(root.GameObject1)
            )
        )
            return;
        MoveToInsideBox(piece);
    }

    public static bool IsPieceOutsideBox(GeneratedElement piece) => IsPositionOutsideOfTheBox(piece.GO1Position());

    /// <summary>The box is the space above the slab, as wide as the slab's scale.</summary>
    public static bool IsPositionOutsideOfTheBox(Vector3 position)
    {
        var (x, z) = (PedestalBuilder.ShapeScale.X, PedestalBuilder.ShapeScale.Z);
        return position.Y < Floor || position.Y > Ceiling || MathF.Abs(position.X) > x || MathF.Abs(position.Z) > z;
    }

    public static void MoveToInsideBox(GeneratedElement piece)
    {
        if (GetElementToReDrop(piece) is not { } root)
        {
            Log.Error("Unexpected null elementToReDrop");
            return;
        }
        var pose = root.GameObject1;
        ObjectsDroperMB.Instance.DropPiece(pose, 0);
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                if (pose.Exists())
                    ObjectsDroperMB.UpdateRigidBody(pose);
            },
            ReDropRestDelay
        );
    }

    public static GeneratedElement? GetElementToReDrop(GeneratedElement piece)
    {
        if (piece.RelatedGuideElement is not { } guide || PuzzleDataManager.Instance.GetGroup(guide) is not { } group)
        {
            Log.Error("Unexpected group is null");
            return null;
        }
        if (group.GetFirstElement() is not { } first)
        {
            Log.Error("Unexpected targetFirstElement is null");
            return null;
        }
        return first.DuplicatedElement;
    }
}
