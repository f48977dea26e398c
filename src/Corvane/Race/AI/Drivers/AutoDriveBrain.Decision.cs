namespace Corvane.Race.AI.Drivers;

public sealed partial class AutoDriveBrain
{
    /// <summary>How far ahead the racer looks for a vehicle right in front of it.</summary>
    private const float VehicleInFrontReach = 2;

    /// <summary>The speed allowed in the air, where steering does nothing.</summary>
    private const float InTheAirSpeed = 100;

    private const float UsedInputThreshold = 0.1f;

    /// <summary>The inputs of one update; the first case that holds decides.</summary>
    public void ComputeInputs(
        TrackPoint nearestTrackPoint,
        Vector3 nearestWaypointPosition,
        out float forwardAmount,
        out float turnAmount,
        int nearestIndex
    )
    {
        (forwardAmount, turnAmount) = (0, 0);
        if (_testData.AI_ShouldNotMove || ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode())
            return;
        if (_testData.AI_ShouldOnlyGoStraight || !InitialStartlineCase(nearestIndex))
        {
            forwardAmount = 1;
            return;
        }
        var race = RaceManager.Instance;
        if (race.IsEndOfRace || race.IsRacePaused || RaceStarterMB.IsPreparingRace || RaceStarterMB.IsReadyToStartRace)
            return;
        if (VehicleManager is not { } vehicle || _transform is null)
            return;

        var speed = vehicle.Speed;
        _spinningDetector?.DetectSpining();
        if (speed > StartedToDriveSpeed)
            _hasStartedToDrive = true;
        if (JumpSpeedTaker?.UpdateShouldGoToJumpTakeSpeedStartPosition(nearestTrackPoint, speed) == true)
            SetTargetPosition(_aiTargetPositionGetter!.GetAITargetPosition(nearestIndex, nearestTrackPoint));
        if (RespawnNeededDetector.ShouldRespawn(AIStuckDetector, vehicle, nearestWaypointPosition, _transform, out _))
            RespawnAIvehicle(true);

        var offset = _targetPosition - _transform.Position;
        var directionToMove = offset.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(offset);
        var isTargetInFront = Vector3.Dot(_transform.Forward, directionToMove) > 0;
        HandleReversing(isTargetInFront, speed);
        if (_isReversingDirectionBecauseWasBlocked)
        {
            forwardAmount = -1;
            turnAmount = _isReversingLeftSide ? -1 : 1;
            return;
        }
        DefaultCase(vehicle, speed, isTargetInFront, directionToMove, nearestIndex, out forwardAmount, out turnAmount);
    }

    /// <summary>
    /// Whether the straight run off the grid is over: the racer reached the first points of the lap, its time is up
    /// (longer for the rows behind), it was put back on the track, or a slower car is right in front of it.
    /// </summary>
    /// <remarks>
    /// Where the first bend comes soon after the line, the front rows slow for it while the rows behind still run
    /// straight at full throttle: those take up their driving, and its braking for a car in front, as they close up.
    /// </remarks>
    private bool InitialStartlineCase(int nearestIndex)
    {
        if (_initialGoForwardFinished)
            return true;
        var vehicle = VehicleManager;
        _initialGoForwardFinished =
            vehicle?.RespawnManager.IsRespawningCanGoIntoVehicle() == true
            || nearestIndex is >= 0 and <= 3
            || RaceTimeManager.Instance.RaceDuration
                > _testData.FixAmountInitialDuration
                    + (vehicle?.InitialForwardShift ?? 0) * _testData.InitialDurationCoeff
            || vehicle is not null && IsAVehicleRightInFront(vehicle);
        return _initialGoForwardFinished;
    }

    private bool IsAVehicleRightInFront(VehicleManager vehicle) => IsAVehicleRightInFront(vehicle, out _);

    private bool IsAVehicleRightInFront(VehicleManager vehicle, out VehicleManager? inFront)
    {
        var found = _aiDrivingFollower?.IsSomethingInThisDirection(
            vehicle.GetAForwardPosition(),
            TrackSide.Middle,
            VehicleInFrontReach
        );
        inFront = found?.FollowedVehicleManager;
        return found?.IsAVehicle == true;
    }

    /// <summary>
    /// Whether the racer aims beside a car that stands right in front of it, to go round it. Braking for that car, it
    /// rocked back and forth behind it, its nose never turned aside, until it was put back.
    /// </summary>
    private bool IsGoingRound(VehicleManager vehicle, VehicleManager? inFront) =>
        inFront is not null
        && inFront.Speed < AIBestTargetPositionComputer3.StandingSpeed
        && Math.Abs(Vector3.Dot(_targetPosition - inFront.GetCurrentPosition(), inFront.GetVehicleRightDirection()))
            >= (vehicle.VehicleSize.X + inFront.VehicleSize.X) * 0.5f;

    public void RespawnAIvehicle(bool isPositionWrongForSure)
    {
        if (!_testData.AI_SkipRespawn)
            VehicleManager?.RespawnManager.RespawnVehicleAction(true, true);
    }

    /// <summary>Backs out, with full lock, when the target lies behind or the way is blocked.</summary>
    private void HandleReversing(bool isTargetInFront, float speed)
    {
        if (!_hasStartedToDrive || VehicleManager is not { } vehicle)
            return;
        var isRunningUp = JumpSpeedTaker?.ShouldGoToJumpTakeSpeedStartPosition == true;
        if (!isRunningUp && (!isTargetInFront || ShouldReverseDirectionBecauseBlocked(speed)))
        {
            _reversingDurationBecauseBlocked = 0;
            _isReversingDirectionBecauseWasBlocked = true;
            _reverseEndTime = GameTime.Now;
            _isReversingLeftSide = IsTargetOnRightSide(vehicle);
        }
        if (!_isReversingDirectionBecauseWasBlocked)
            return;
        if (new StopReversingDetector().ShouldStopReversing(this, _testData))
        {
            EndReversing();
            return;
        }
        _reversingDurationBecauseBlocked += GameTime.Delta;
        if (_reversingDurationBecauseBlocked > _testData.ReversingMaxDuration)
            EndReversing();
    }

    private void EndReversing()
    {
        _isReversingDirectionBecauseWasBlocked = false;
        _reversingDurationBecauseBlocked = 0;
        _reverseEndTime = GameTime.Now;
    }

    private bool ShouldReverseDirectionBecauseBlocked(float speed)
    {
        if (_isReversingDirectionBecauseWasBlocked)
        {
            _blockedTimer = 0;
            _reverseEndTime = GameTime.Now;
            return false;
        }
        return IsBlockedByObstacle(speed) && GameTime.Now - _reverseEndTime > MinDurationBetweenReversings;
    }

    private bool IsBlockedByObstacle(float speed)
    {
        // The probe meets the foot of a take-off ramp as a wall: racers that came to it slowly backed away at full
        // lock and were put back before the jump, lap after lap. Before a jump only standing still counts as blocked.
        if (
            VehicleManager is { } vehicle
            && vehicle.NearestTrackPoint?.IsBeforeJump() != true
            && _aiDrivingFollower is { } probe
            && IsAIBlockedRaycasterDetector.IsBlocked(_isReversingDirectionBecauseWasBlocked, vehicle, _testData, probe)
        )
            return true;
        if (speed >= SpeedThreshold)
        {
            _blockedTimer = 0;
            return false;
        }
        _blockedTimer += GameTime.Delta;
        return _blockedTimer >= BlockedDurationThreshold;
    }

    /// <summary>With its target on the right, a reversing racer steers left, which swings its nose right.</summary>
    private static bool IsTargetOnRightSide(VehicleManager vehicle) =>
        vehicle.TargetedTrackPoint is { } targeted
        && Vector3.Dot(vehicle.GetVehicleRightDirection(), targeted.MiddlePosition - vehicle.GetCurrentPosition()) > 0;

    private void DefaultCase(
        VehicleManager vehicle,
        float speed,
        bool isTargetInFront,
        Vector3 directionToMove,
        int nearestIndex,
        out float forwardAmount,
        out float turnAmount
    )
    {
        var isSomethingInFront = IsAVehicleRightInFront(vehicle, out var inFront) && !IsGoingRound(vehicle, inFront);
        turnAmount = GetTurnAmount(vehicle, directionToMove, out var targetSpeedFromAngle);
        forwardAmount = 0;
        if (vehicle.IsInTheAir)
            return;
        var shouldBreak = AIShouldBreakAnalyzer.ShouldBreak(
            isTargetInFront,
            vehicle,
            speed,
            targetSpeedFromAngle,
            nearestIndex,
            directionToMove,
            _aiDrivingFollower,
            isSomethingInFront,
            out var blockAcceleration
        );
        if (blockAcceleration)
            return;
        if (shouldBreak)
        {
            forwardAmount = -1;
            return;
        }
        forwardAmount = Math.Min(
            RaceManager.Instance.RaceConfigurationMB.GetAIDifficultyCoeff() * _testData.AIdifficultyCoeff,
            new AIPowerBasedOnPlayerDistanceComputer().GetForwardAmountBasedOnPlayerDistance(_testData, vehicle)
        );
        if (forwardAmount > UsedInputThreshold && speed > StartedToDriveSpeed && _spinningDetector?.IsSpinning == true)
            forwardAmount = 0;
    }

    /// <summary>Steering by the angle to the target, and the speed that the angle allows at this difficulty.</summary>
    private float GetTurnAmount(VehicleManager vehicle, Vector3 directionToMove, out float targetSpeedFromAngle)
    {
        if (vehicle.IsInTheAir || _transform is null)
        {
            targetSpeedFromAngle = InTheAirSpeed;
            return 0;
        }
        return ComputeSteering(
            _transform.Forward,
            directionToMove,
            _testData,
            GetCoeffBasedOnDifficulty(RacerDataManager.Instance?.AIDifficulty ?? AIDifficulty.Intermediate, _testData),
            out targetSpeedFromAngle
        );
    }

    /// <summary>The steering towards a direction on the flat, and the speed allowed at that angle.</summary>
    public static float ComputeSteering(
        Vector3 forward,
        Vector3 directionToMove,
        TestDataMB testData,
        float difficultyCoeff,
        out float targetSpeedFromAngle
    )
    {
        var angle = AIAngles.SignedAngle(forward with { Y = 0 }, directionToMove with { Y = 0 }, Vector3.Up);
        var absolute = Math.Abs(angle);
        targetSpeedFromAngle = testData.AIRotationAngleToTargetSpeedCurve.Evaluate(absolute) * difficultyCoeff;
        return Math.Clamp(testData.AIAngleToHCurve.Evaluate(absolute) * (angle >= 0 ? 1 : -1), -1, 1);
    }

    /// <summary>The share of the speed allowed in bends, by difficulty: only bends are slower at easier ones.</summary>
    public static float GetCoeffBasedOnDifficulty(AIDifficulty difficulty, TestDataMB testData)
    {
        switch (difficulty)
        {
            case AIDifficulty.Easy:
                return testData.AiCoeffEasy;
            case AIDifficulty.Intermediate:
                return testData.AiCoeffIntermediate;
            case AIDifficulty.Advanced:
                return 1;
            default:
                Log.Info("Not defined for " + difficulty);
                return 1;
        }
    }
}
