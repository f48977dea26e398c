namespace Corvane.Puzzle.Play.Dragging;

/// <summary>
/// Lets the player drag a piece out of the box onto the model. The piece follows the finger, turned as its place in the
/// model is; when the aim passes through the sphere round the current target, the piece jumps there, and letting go
/// there puts it in place if it matches. Let go anywhere else, it is thrown and falls back into the box.
/// </summary>
public sealed partial class ObjectsDraggerMB : Component
{
    private const float RayLength = 200;

    // Half the smallest target of the interface, 48 px in a window 720 px high: a press this near a piece takes it.
    private const float TouchReach = 24;
    private const float ReferenceScreenHeight = 720;
    private const int TouchDirections = 16;
    private static readonly float[] TouchRings = [0.25f, 0.5f, 0.75f, 1];

    private Vector3 _lastDragPosition;

    // A piece placed under a finger that is still down: the finger does not turn the camera until it is lifted.
    private bool _isHeldAfterPlacement;
    private PuzzleDragPositionDetector? _puzzleDragPositionDetector;

    /// <summary>Share of the piece's speed over its last move that a throw keeps.</summary>
    public float InertiaMultiplier { get; set; } = 0.3f;

    /// <summary>Farthest a piece may be put in front of what the aim hits from where its drag began.</summary>
    public float MinDistanceToSwitchToFixDepth { get; set; } = 3;

    public float HitMaxDistance { get; set; }
    public float InertiaDuration { get; set; } = 0.2f;
    public float OkDistance { get; set; } = 0.4f;

    /// <summary>Pieces at rest can be touched; a model being rebuilt by guidance has its own layer.</summary>
    public int GeneratedElementLayerMask { get; set; } =
        1 << Constants.GeneratedElementLayerId | 1 << Constants.ModelGeneratedElementLayerId;

    /// <summary>The dragged piece, which the placement rays look through.</summary>
    public int DraggedElementLayerMask { get; set; } = 1 << Constants.MovingGeneratedElementLayerId;

    public int CorrectShapeSphereLayerMask { get; set; } = 1 << Constants.CorrectPositionSphereLayerId;
    public int TargetLayerMask { get; set; } = 1 << Constants.BulletsLayerId;

    /// <summary>The unseen sphere round the current target, on a layer of its own.</summary>
    public SceneObject? CorrectPositionSphereCollider { get; set; }

    public Vector3 StartDraggingShapeWorldPosition { get; set; }
    public float StartDraggingPieceDepth { get; set; }
    public bool IsDragging { get; set; }
    public SceneObject? DraggedGO { get; set; }
    public GeneratedElement? DraggedElement { get; set; }

    /// <summary>The dragged piece sits at its place in the model.</summary>
    public static bool IsSuccessPosition { get; set; }

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public bool IsDragged(GeneratedElement element) => IsDragging && DraggedElement == element;

    /// <summary>Whether the pointer belongs to a piece, and not to the camera.</summary>
    public bool IsHoldingPiece => IsDragging || _isHeldAfterPlacement;

    public bool IsADraggedObject() => DraggedGO.Exists();

    public Vector3 DraggedObjectPosition() => DraggedGO!.Transform.Position;

    public void ForceResetIsDraging() => IsDragging = false;

    public static void Reset() => IsSuccessPosition = false;

    protected override void Update()
    {
        if (!GamesManager.Instance.IsConstructionPuzzleGame)
            return;
        KeepPiecesInsideBoxIfTime();
        if (!Mouse.IsHeld())
            _isHeldAfterPlacement = false;
        // A pause lets the piece go where it is: a frame then takes no time, so a throw would have no speed to keep,
        // and the piece is not put in place, which for the last one would end the level under the pause panel.
        if (GameTime.Scale <= 0)
        {
            if (IsDragging)
                EndDragging(isLetGo: false);
            return;
        }
        if (!IsDragging && Mouse.WasPressed() && !UiHitTest.IsPointerOver)
            TryToStartDragging();
        if (!IsDragging)
            return;
        if (Mouse.WasReleased())
        {
            EndDragging(isLetGo: true);
            return;
        }
        if (Mouse.IsHeld())
        {
            RotateLikeTarget();
            UpdateDraggedObjectPosition();
        }
    }

    private void TryToStartDragging()
    {
        var ray = MainCamera.ScreenPointToRay(Mouse.Position);
        GeneratedElement? touched;
        if (PhysicsWorld.Raycast(ray, out var hit, RayLength, GeneratedElementLayerMask))
        {
            if (!TouchedObjectHelper.GetElementFromGameObject(hit.Object, out touched, false))
                return;
        }
        else if ((touched = LoosePieceBeside(Mouse.Position)) is null)
            return;
        var root = touched.RelatedGuideElement is { } guide
            ? Data.GetGroupFirstElement(guide)?.DuplicatedElement
            : null;
        if (root is null)
        {
            Log.Error("Unexpected elementToDrag is null");
            return;
        }
        if (touched.IsDone || root.IsDone)
            return;
        StartDragging(root);
        // The press has already been taken as the start of a turn of the camera earlier in this frame.
        InputSystemManager.Instance.ForceEndOfDragging();
    }

    /// <summary>
    /// A loose piece within a fingertip of a press that missed every piece: a thin stripe lying on its edge shows as a
    /// line a pixel wide, which no child could hit, and the level could not be finished. The nearest ring is tried
    /// first; a piece already in place is passed over, so a press beside the model still turns the view.
    /// </summary>
    private GeneratedElement? LoosePieceBeside(Vector2 press)
    {
        var reach = TouchReach * Screen.Height / ReferenceScreenHeight;
        foreach (var share in TouchRings)
            for (var i = 0; i < TouchDirections; i++)
            {
                var angle = i * MathF.Tau / TouchDirections;
                var point = press + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * share;
                if (
                    PhysicsWorld.Raycast(
                        MainCamera.ScreenPointToRay(point),
                        out var hit,
                        RayLength,
                        GeneratedElementLayerMask
                    )
                    && TouchedObjectHelper.GetElementFromGameObject(hit.Object, out var touched, false)
                    && !touched.IsDone
                    && touched.RelatedGuideElement is { } guide
                    && Data.GetGroupFirstElement(guide)?.DuplicatedElement is { IsDone: false }
                )
                    return touched;
            }
        return null;
    }

    public void StartDragging(GeneratedElement element)
    {
        IsDragging = true;
        DraggedElement = element;
        IsSuccessPosition = false;
        _puzzleDragPositionDetector = null;
        DraggedGO = element.GameObject1;
        ObjectsDroperMB.Instance.Taken(DraggedGO);
        element.SetLayerToMovingGeneratedElements(andSubElements: true);
        StartDraggingShapeWorldPosition = DraggedGO.Transform.Position;
        _lastDragPosition = StartDraggingShapeWorldPosition;
        StartDraggingPieceDepth = element.GetDepthFromLocalZ_GO();
    }

    /// <summary>No turn is asked of the player: the piece always faces as its place does.</summary>
    private void RotateLikeTarget()
    {
        if (DraggedElement?.RelatedGuideElement is { } guide && DraggedGO.Exists())
            DraggedGO.Transform.Rotation = guide.GameObject1.Transform.Rotation;
    }

    public void UpdateDraggedObjectPosition()
    {
        if (!DraggedGO.Exists())
            return;
        _puzzleDragPositionDetector ??= new();
        if (!_puzzleDragPositionDetector.GetPosition(this, out var position, out var isSuccess))
        {
            IsSuccessPosition = false;
            return;
        }
        if (isSuccess && !IsSuccessPosition)
            EnterGoodPosition();
        else if (!isSuccess && IsSuccessPosition)
            LeaveGoodPosition();
        IsSuccessPosition = isSuccess;
        var pose = DraggedGO.Transform;
        if (InBoxPiecesKeeper.IsPositionOutsideOfTheBox(position))
        {
            pose.Position = _lastDragPosition;
            return;
        }
        _lastDragPosition = pose.Position;
        pose.Position = position;
        // Held by the finger, the piece gathers no speed of its own from gravity or knocks.
        if (DraggedGO.Get<RigidBody>() is { } body && body.Exists() && !body.IsKinematic)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (isSuccess && Data.IsDifficultyEasy && PuzzleGamePlayManager.Instance.CheckSuccess())
            _isHeldAfterPlacement = true;
    }

    /// <param name="isLetGo">
    /// Whether the player let the piece go: only then is it tried at its place, or thrown with some of its speed.
    /// </param>
    public void EndDragging(bool isLetGo)
    {
        IsDragging = false;
        IsSuccessPosition = false;
        if (!DraggedGO.Exists() || DraggedElement is not { } piece)
            return;
        piece.SetLayerToGeneratedElements(andSubElements: true);
        if (isLetGo)
        {
            if (!PuzzleDragPositionDetector.IsCorrectPosition(this, out _, out _))
                Throw(DraggedGO);
            else if (PuzzleGamePlayManager.Instance.CheckSuccess())
                RotateLikeTarget();
            // A piece that does not match, let go at the place, would stay there and hide it: it drops back into the
            // box.
            else
                InBoxPiecesKeeper.MoveToInsideBox(piece);
        }
        DraggedGO = null;
    }

    private void Throw(SceneObject pose)
    {
        if (pose.Get<RigidBody>() is not { } body || !body.Exists() || GameTime.Delta <= 0)
            return;
        var impulse =
            _lastDragPosition.LengthSquared() < 1e-10f
                ? Vector3.Zero
                : (pose.Transform.Position - _lastDragPosition) * InertiaMultiplier / GameTime.Delta;
        body.AddForce(impulse, ForceMode.Impulse);
    }

    /// <summary>
    /// The piece of the current target is put exactly where its guide element stands: pose on pose, as the drag put
    /// it, so that a shape whose centre is shifted from its pose does not end beside its place.
    /// </summary>
    public void SetTargetedElementToTargetPosition()
    {
        if (Data.GetCurrentGuideElement() is { DuplicatedElement: { } piece } guide)
            piece.GameObject1.Transform.Position = guide.GO1Position();
    }

    public void EnterGoodPosition() => PuzzleSoundsPlayer.Instance.PlayEnterGoodPositionSound();

    public void LeaveGoodPosition() => PuzzleSoundsPlayer.Instance.PlayLeaveGoodPositionSound();

    public static Camera MainCamera => CameraHelper.Instance.MainCameraCamera;
}
