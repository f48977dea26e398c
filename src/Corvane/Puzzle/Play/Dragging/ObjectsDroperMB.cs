using System.Collections;

namespace Corvane.Puzzle.Play.Dragging;

/// <summary>
/// Drops the pieces into the box one by one at the start of a level, and drops a piece again when it has left the box.
/// </summary>
public sealed class ObjectsDroperMB : Component
{
    private const float RayStartHeight = 60;
    private const float RayLength = 200;
    private const float HeightWithoutGround = 5;
    private const int IgnoredLayerId = 4;

    private readonly HashSet<SceneObject> _droppedPieces = [];

    // The pieces that fell from the drop and that no finger has taken since, with the times each was dropped again for
    // tumbling out of the landing ring.
    private readonly Dictionary<SceneObject, int> _landing = [];

    // How far round the drop point a piece may come to rest, in model sizes, beyond the drop's own spread. A piece that
    // falls on the heap and tumbles off it mostly comes to rest within 1.3 model sizes of the drop point, but now and
    // then nearly 2: past the ring, which is what the view frames, and so at the window's edge or beyond it. Such a
    // piece is dropped again.
    private const float LandingSpread = 0.75f;

    // A piece that keeps tumbling away is left where it lies after this many drops more, so that the drop never goes
    // on for ever.
    private const int MaxDropsAgain = 3;

    public float DropShiftCoeff { get; set; } = 1;
    public float TimeScale { get; set; } = 1;
    public SceneObject[]? PuzzlePiecesGOs { get; set; }
    public float ModelSize { get; set; }
    public float dropInterval { get; set; } = 0.3f;
    public float DropAdditionalShift { get; set; } = 1;
    public Vector3 StackDropPosition { get; set; } = new(-1, 0, 0);
    public float RandomPositionMaxShift { get; set; } = 0.5f;

    /// <summary>True while the pieces of a level are still coming in.</summary>
    public bool IsDropping { get; private set; }

    public static ObjectsDroperMB Instance => Finder.Find<ObjectsDroperMB>();

    /// <summary>The middle of the drop, on the ground.</summary>
    public Vector3 DropMiddle => (StackDropPosition * ModelSize * DropShiftCoeff) with { Y = 0 };

    /// <summary>How far from the drop's middle a dropped piece comes to rest, which the view keeps in sight.</summary>
    public float LandingRadius => ModelSize * (RandomPositionMaxShift + LandingSpread);

    /// <summary>Whether the piece has come into the box yet; one still parked out of sight has not.</summary>
    public bool HasBeenDropped(SceneObject piece) => _droppedPieces.Contains(piece);

    public void DropPieces()
    {
        StopDrop();
        _droppedPieces.Clear();
        _landing.Clear();
        StartRoutine(DropPiecesCoroutine());
    }

    /// <summary>Ends the drop of the level being left, so that it moves none of the next level's pieces.</summary>
    public void StopDrop()
    {
        StopAllRoutines();
        IsDropping = false;
    }

    public IEnumerator DropPiecesCoroutine()
    {
        if (PuzzlePiecesGOs is not { } pieces)
        {
            Log.Error("PuzzlePiecesGOs is null");
            yield break;
        }
        var timeScale = GameTime.Scale;
        TimeScaleManager.Instance.UpdateTimeScale(TimeScale);
        IsDropping = true;
        try
        {
            foreach (var (index, piece) in pieces.Index())
            {
                if (ShouldDrop(piece))
                    DropPiece(piece, index);
                yield return Wait.Seconds(dropInterval);
            }
        }
        finally
        {
            IsDropping = false;
            TimeScaleManager.Instance.UpdateTimeScale(timeScale);
        }
    }

    // A piece already in place, or in the player's hand, stays where it is.
    private static bool ShouldDrop(SceneObject? piece)
    {
        if (!piece.Exists())
            return true;
        if (!TouchedObjectHelper.Parse(piece.Name, out var id, logError: false))
            return true;
        // The piece of a level that was left while its pieces were dropping has no element any more: nothing to drop.
        if (GeneratedElementsManager.Instance.FindActive(id) is not { } element)
            return false;
        return !element.IsDone && !PuzzleManager.Instance.ObjectsDragger.IsDragged(element);
    }

    public void DropPiece(SceneObject? piece, int index)
    {
        if (!piece.Exists())
        {
            Log.Error($"Unexpected: pieceGO is null for i: {index}");
            return;
        }
        PuzzleSoundsPlayer.Instance.PlayDropSound();
        piece.Transform.Position = ComputeDropPosition(HalfWidth(piece));
        _droppedPieces.Add(piece);
        _landing.TryAdd(piece, 0);
        UpdateRigidBody(piece);
    }

    /// <summary>A finger took the piece: wherever it lies from now on is the player's doing.</summary>
    public void Taken(SceneObject piece) => _landing.Remove(piece);

    /// <summary>
    /// Whether the piece of this root fell from the drop, untouched since, and tumbled to rest out of the landing ring,
    /// and so out of the view's frame, and has not yet been dropped again as often as that may be.
    /// </summary>
    public bool HasTumbledAway(GeneratedElement root)
    {
        if (!_landing.TryGetValue(root.GameObject1, out var drops) || drops >= MaxDropsAgain)
            return false;
        if (!PuzzleDragPositionDetector.ComputeGroupSizeAndPosition(root, out _, out var middle))
            return false;
        var away = middle - DropMiddle;
        return new Vector2(away.X, away.Z).Length() > LandingRadius;
    }

    /// <summary>
    /// Whether the piece of this root fell from the drop, untouched since, and lies where the part of the model built
    /// so far hides each of its shapes from the view: a child would not find it. It has not yet been dropped again as
    /// often as that may be.
    /// </summary>
    public bool IsHiddenByModel(GeneratedElement root)
    {
        if (!_landing.TryGetValue(root.GameObject1, out var drops) || drops >= MaxDropsAgain)
            return false;
        if (root.RelatedGuideElement is not { } guide)
            return false;
        var shapes = PuzzleDataManager.Instance.GetGroupPieces(guide);
        return shapes.Count > 0 && shapes.All(IsBehindAPlacedPiece);
    }

    private static bool IsBehindAPlacedPiece(GeneratedElement shape)
    {
        var eye = CameraHelper.Instance.MainCameraCamera;
        var seen = eye.WorldToScreenPoint(shape.GO2Position());
        if (seen.Z <= 0)
            return false;
        var mask = PuzzleManager.Instance.ObjectsDragger.GeneratedElementLayerMask;
        return PhysicsWorld.Raycast(eye.ScreenPointToRay(new Vector2(seen.X, seen.Y)), out var hit, RayLength, mask)
            && TouchedObjectHelper.GetElementFromGameObject(hit.Object, out var first, false)
            && first.IsDone;
    }

    /// <summary>Counts a drop of the piece again after it tumbled away.</summary>
    public void CountDropAfterTumble(SceneObject piece)
    {
        if (_landing.TryGetValue(piece, out var drops))
            _landing[piece] = drops + 1;
    }

    public static void UpdateRigidBody(SceneObject piece)
    {
        var body = piece.Get<RigidBody>();
        if (!body.Exists())
        {
            Log.Info($"Error, but ok just add a new one. No rigidbody found on piece {piece.Name}");
            body = piece.GetOrAdd<RigidBody>();
        }
        if (!body.Exists())
        {
            Log.Error($"Sill No rigidbody found on piece {piece.Name}");
            return;
        }
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    // Draws of a drop point at most, to find one that does not fall in the place of the piece to put next.
    private const int DrawsClearOfPlace = 8;

    /// <summary>
    /// A point of the drop, at random, where a piece of the given half width lands clear of the place of the piece to
    /// put next, or of the draws the one that comes nearest to it: beside a wide or a small model the drop reaches over
    /// the model, and a piece that lands in that place is dropped again, and again, for as long as it falls there.
    /// </summary>
    public Vector3 ComputeDropPosition(float halfWidth = 0)
    {
        var height = GetDropHeight();
        var best = DrawDropPosition(height);
        if (InBoxPiecesKeeper.CurrentPlace() is not { } place)
            return best;
        var bestClearance = Clearance(best, place, halfWidth);
        for (var draw = 1; draw < DrawsClearOfPlace && bestClearance < 0; draw++)
        {
            var position = DrawDropPosition(height);
            var clearance = Clearance(position, place, halfWidth);
            if (clearance > bestClearance)
                (best, bestClearance) = (position, clearance);
        }
        return best;
    }

    private Vector3 DrawDropPosition(float height)
    {
        var (r1, r2) = (GetRandomValue(), GetRandomValue());
        var k = ModelSize * DropShiftCoeff;
        return new(
            StackDropPosition.X * k + ModelSize * r1,
            height + StackDropPosition.Y * k,
            StackDropPosition.Z * k + ModelSize * r2
        );
    }

    // How far beside the place, seen from above, a piece dropped there comes down: below zero over it.
    private static float Clearance(Vector3 position, Bounds place, float halfWidth)
    {
        var away = Vector3.Abs(position - place.Center) - place.Extents;
        return MathF.Max(away.X, away.Z) - halfWidth;
    }

    // Half the width of the piece of this root, seen from above.
    private static float HalfWidth(SceneObject piece) =>
        TouchedObjectHelper.Parse(piece.Name, out var id, logError: false)
        && GeneratedElementsManager.Instance.FindActive(id) is { } root
        && PuzzleDragPositionDetector.ComputeGroupSizeAndPosition(root, out var size, out _)
            ? MathF.Max(size.X, size.Z) / 2
            : 0;

    public float GetDropHeight()
    {
        var origin = StackDropPosition + new Vector3(0, RayStartHeight, 0);
        if (PhysicsWorld.Raycast(origin, Vector3.Down, out var hit, RayLength, ~(1 << IgnoredLayerId)))
            return hit.Point.Y + DropAdditionalShift;
        Log.Error("No Hit during get DropHeight");
        return HeightWithoutGround;
    }

    public float GetRandomValue() => (Rng.Value * 2 - 1) * RandomPositionMaxShift;
}
