namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Walks from a start towards a target over the pieces of a built track, a unit a step, probing the floor under each
/// step: keeps to the middle of its piece, turns at the end of a piece that lies across the way, takes side roads that
/// lead towards the target, follows the slant of oblique pieces and the direction signs, and flies over gaps.
/// </summary>
public sealed partial class AIAlternativePathFromGroundComputer
{
    /// <summary>Direction signs are read at every step.</summary>
    private const bool UseDirectionSigns = true;

    /// <summary>How far above a step the floor probe starts.</summary>
    private const float YUpShift = 1;

    /// <summary>How far the floor probe reaches down from its start, while the walker is on the ground.</summary>
    private const float MaxDistance = 3;

    /// <summary>After a turn the walker first gets onto its new way before it looks for side roads.</summary>
    private const int StepsWithoutSideRoads = 6;

    /// <summary>The target lies ahead when the way to it is within 60 degrees of the walking direction.</summary>
    private const float AheadDot = 0.5f;

    private readonly TestDataMB _testData = TestDataMB.Instance;
    private readonly ElementOrientationPathPositionDetector _pieceDetector = new();
    private Vector3 _currentPosition;
    private Vector3 _currentDirection;
    private Vector3 _sideDirection;
    private Vector3 _targetPosition;
    private List<Vector3> _alternativePath = [];
    private int _previousHitElementId = -1;
    private bool _isAllowedToDetectSidePath = true;
    private int _remainingStepToWait;
    private bool _shouldCenterPosition = true;
    private bool _isObliqueCase;
    private float _obliqueAngle;
    private bool _isInTheAir;
    private Vector3 _jumpStartPosition;

    /// <summary>
    /// The steps walked, and whether they reached the target before the step budget ran out. The agent and its
    /// stand-in are not needed on the ground.
    /// </summary>
    public bool DetectPath(
        int i,
        Vector3 currentDirection,
        Vector3 initialPosition,
        Vector3 targetPosition,
        NavAgent? navMeshAgent,
        SceneObject? cubeFakeVehicleGO,
        out Vector3[] pathFromGround
    )
    {
        _targetPosition = targetPosition;
        _alternativePath = [];
        _currentPosition = initialPosition;
        SetDirection(currentDirection);
        bool isReached = false;
        for (var step = 0; step < _testData.DetectionFromGroundMaxTryCount - 1 && !isReached; step++)
            isReached = !Step();
        pathFromGround = [.. _alternativePath];
        return isReached;
    }

    /// <summary>One unit on; false once the target is reached.</summary>
    private bool Step()
    {
        _currentPosition += _currentDirection;
        if (!_isAllowedToDetectSidePath && _remainingStepToWait-- <= 1)
            _isAllowedToDetectSidePath = true;

        if (!ProbeFloor(_currentPosition, true, out var floorPosition, out var element))
        {
            if (!_isInTheAir)
                (_isInTheAir, _jumpStartPosition) = (true, _currentPosition);
            return true;
        }
        _isInTheAir = false;

        var targetDirection = (_targetPosition - _currentPosition).Normalized;
        bool isCentred = false;
        float sizeInSideDirection = 0;
        bool couldTurn = false;
        if (
            _shouldCenterPosition
            && _pieceDetector.DetectPathCenterPosition(
                _testData,
                floorPosition,
                _currentDirection,
                _sideDirection,
                element,
                false,
                targetDirection,
                out sizeInSideDirection,
                out var middle,
                out couldTurn
            )
        )
            (floorPosition, isCentred) = (middle, true);
        _currentPosition = floorPosition;
        _alternativePath.Add(_currentPosition);

        targetDirection = (_targetPosition - _currentPosition).Normalized;
        bool isTargetAhead = Vector3.Dot(targetDirection, _currentDirection) > AheadDot;
        var angle = (int)Vector3.SignedAngle(_currentDirection, targetDirection, Vector3.Up);
        if (couldTurn && !isTargetAhead)
        {
            TurnBy90Degrees(angle, element, targetDirection);
            return true;
        }
        if (
            Vector3.Distance(_currentPosition, _targetPosition)
            < _testData.DetectionFromGroundTargetPositionReachedDistance
        )
            return false;
        if (!isTargetAhead && isCentred && _isAllowedToDetectSidePath)
            DetectSidePath(angle, sizeInSideDirection, element, targetDirection);
        if (
            UseDirectionSigns
            && DirectionSignFinder.IsADirectionSignJustInFront(
                _testData,
                _currentPosition,
                _currentDirection,
                out var indicatedDirection,
                out _
            )
        )
            SetDirection(indicatedDirection);
        return true;
    }

    /// <summary>
    /// The floor under a position: an element of the track that is not a checkpoint. Once the walker has flown past
    /// the landing distance, the probe reaches far down for the landing.
    /// </summary>
    /// <param name="isMainProbe">The probe under the walker itself, which notes when it steps onto another piece.</param>
    private bool ProbeFloor(Vector3 position, bool isMainProbe, out Vector3 floorPosition, out GeneratedElement element)
    {
        bool shouldLand = _isInTheAir && Vector3.Distance(position, _jumpStartPosition) > _testData.LandingDistance;
        TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            position,
            true,
            out var contact,
            YUpShift,
            shouldLand ? _testData.LandingHeight + MaxDistance : MaxDistance
        );
        floorPosition = contact.TerrainPosition;
        element = null!;
        if (!contact.IsOnAnotherElement)
            return false;
        int id = contact.GeneratedElementId;
        if (!GeneratedElementsManager.Instance.ExistElement(id))
        {
            Log.Error("Unexpected element does not exist: " + id);
            return false;
        }
        element = GeneratedElementsManager.Instance.GetElement(id)!;
        if (element.IsACheckpoint())
            return false;
        if (isMainProbe && id != _previousHitElementId)
        {
            _previousHitElementId = id;
            HandleObliqueCase(element);
        }
        return true;
    }
}
