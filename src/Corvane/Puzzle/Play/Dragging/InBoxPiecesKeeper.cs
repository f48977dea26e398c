namespace Corvane.Puzzle.Play.Dragging;

/// <summary>
/// Sends back into the box the pieces that have left it, and those that lie in the place of the piece to put next,
/// where they would hide its ghost; and drops again those that tumbled from the drop out of the view's frame, or came
/// to lie behind the part of the model already built.
/// </summary>
public static class InBoxPiecesKeeper
{
    private const float Floor = -0.05f;
    private const float Ceiling = 50;
    private const float ReDropRestDelay = 0.1f;

    /// <summary>
    /// Every piece that is not in place and lies out of the box, or in the current target's place, is dropped again;
    /// parked ones wait their turn while the drop goes on.
    /// </summary>
    public static void KeepPiecesInsideBox() => KeepPiecesInsideBox(CurrentPlace());

    /// <summary>The same, with the pieces that lie in the given place.</summary>
    public static void KeepPiecesInsideBox(Bounds? place)
    {
        if (PuzzleDataManager.Instance.PuzzleRealElements is not { } pieces)
            return;
        foreach (var piece in pieces)
            KeepPieceInsideBox(piece, place);
    }

    public static void KeepPieceInsideBox(GeneratedElement piece, Bounds? place = null)
    {
        if (piece.IsDone || !piece.IsActive || piece.IsInvisiblePrefab)
            return;
        var dropper = ObjectsDroperMB.Instance;
        var tumbledAway = dropper.HasTumbledAway(piece) || dropper.IsHiddenByModel(piece);
        if (!tumbledAway && !IsPieceOutsideBox(piece) && !(place is { } taken && LiesIn(piece, taken)))
            return;
        // A placed piece never moves, a held one is the player's, and a parked one waits for its turn while the pieces
        // are still coming in. Once they have all come, one that the drop passed over is dropped as any other: left
        // parked, it would stay out of sight for good and the level could not be finished.
        if (
            GetElementToReDrop(piece) is { } root
            && (
                root.IsDone
                || PuzzleManager.Instance.ObjectsDragger.IsDragged(root)
                || (ObjectsDroperMB.Instance.IsDropping && !ObjectsDroperMB.Instance.HasBeenDropped(root.GameObject1))
            )
        )
            return;
        MoveToInsideBox(piece);
        if (tumbledAway)
            ObjectsDroperMB.Instance.CountDropAfterTumble(piece.GameObject1);
    }

    // Each way at least this far round the middle of the place, so that a piece lying in a thin place is still seen there.
    private const float MinPlaceHalfSize = 0.25f;

    // A shape with this share of its bulk in a place reaches into the model there once the place is filled, although
    // its middle lies beside it.
    private const float BulkInPlace = 0.25f;

    // A flat shape is measured as at least this thick, so that its bulk is not nothing.
    private const float MinThickness = 0.01f;

    /// <summary>
    /// Whether a loose shape lies in a place: its middle in it, the place taken a little thicker where it is thin, or a
    /// quarter of its bulk.
    /// </summary>
    public static bool LiesIn(GeneratedElement shape, Bounds place)
    {
        var around = place with { Size = Vector3.Max(place.Size, new(2 * MinPlaceHalfSize)) };
        if (around.Contains(shape.GO2Position()))
            return true;
        if (
            !ElementCubicSizeComputer.ComputeModelCubicSize(
                [shape],
                useLocalSpace: false,
                out var size,
                out var middle,
                includeSubElements: false
            )
        )
            return false;
        var own = new Bounds(middle, Vector3.Max(size, new(MinThickness)));
        var overlap = Vector3.Max(Vector3.Zero, Vector3.Min(own.Max, place.Max) - Vector3.Max(own.Min, place.Min));
        var share = overlap / own.Size;
        return share.X * share.Y * share.Z >= BulkInPlace;
    }

    /// <summary>
    /// The space, in the world's axes, that the shapes of the current target take in the model; none when no target
    /// is waiting. A loose piece that lies in it covers the ghost, or sits in it and looks placed, and once the place
    /// is filled it would be left inside the model.
    /// </summary>
    public static Bounds? CurrentPlace()
    {
        var data = PuzzleDataManager.Instance;
        if (!PuzzleManager.Instance.IsPlaying || data.CurrentTargetIndex >= data.NbGroups)
            return null;
        if (
            data.GetCurrentGroup() is not { Count: > 0 } group
            || !ElementCubicSizeComputer.ComputeModelCubicSize(
                group.Elements,
                useLocalSpace: false,
                out var size,
                out var middle,
                includeSubElements: false
            )
        )
            return null;
        return new(middle, size);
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
