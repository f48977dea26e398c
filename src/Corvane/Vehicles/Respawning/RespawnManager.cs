namespace Corvane.Vehicles.Respawning;

/// <summary>Puts a vehicle back on its wheels, where it lies or at one of its last good poses.</summary>
public sealed partial class RespawnManager(VehicleManager vehicle)
{
    private const float RespawnDuration = 1;
    private const float DurationGoIntoVehicleDuringRespawn = 1.5f;
    private const float MinimumDurationBetween2Respawn = 2;
    private const float InvisibilityDuration = 3;
    private const float EarliestRaceTime = 0.9f;
    private const float LongFlightDuration = 0.4f;

    /// <summary>
    /// The least length of a car's forward across the ground, a quarter, for its heading to be its own: less, and it
    /// stands within about fifteen degrees of upright on its nose or tail.
    /// </summary>
    private const float LeastLevelForward = 0.25f;

    private float _previousRespawnTime;
    private int _invincibilityNumber;

    /// <summary>Whether the vehicle passes through other vehicles.</summary>
    public bool IsInvisible { get; private set; }

    /// <summary>The respawns since the last reset, which a race reports at its end.</summary>
    public int RespawnCount { get; private set; }

    public float DurationSincePreviousRespawn() => GameTime.UnscaledNow - _previousRespawnTime;

    public bool IsRespawning() => DurationSincePreviousRespawn() < RespawnDuration;

    public bool JustRespawned() => IsRespawning();

    public bool IsRespawningCanGoIntoVehicle() => DurationSincePreviousRespawn() < DurationGoIntoVehicleDuringRespawn;

    public bool IsLastRespawnRecent() => DurationSincePreviousRespawn() < InvisibilityDuration;

    public bool EnoughTimeSinceLastRespawn() => DurationSincePreviousRespawn() > MinimumDurationBetween2Respawn;

    public void ResetData()
    {
        _respawnDataList.Clear();
        IsInvisible = false;
        _lastRespawnPosition = null;
        _previousRespawnTime = 0;
        RespawnCount = 0;
    }

    /// <param name="canUseQueue">Whether the vehicle may be moved to a stored pose.</param>
    /// <param name="isPositionWrongForSure">Whether it must be.</param>
    public void RespawnVehicleAction(bool canUseQueue, bool isPositionWrongForSure)
    {
        if (!ShouldRespawn() || vehicle.VehicleRigidbody?.Transform is not { } body || IsDeleted())
            return;

        // Decided first, since the steps below make every vehicle upright and freshly respawned.
        var shouldGoBack = canUseQueue && (isPositionWrongForSure || IsPlaceBad());
        vehicle.ResetNeedFullComputationForNearestWaypoint();
        if (vehicle.IsAPlayingHumanPlayer)
            SoundsController.Instance.PlayRespawnSound();
        _previousRespawnTime = GameTime.UnscaledNow;
        RespawnCount++;
        vehicle.WheelsManager.StopWheels();
        vehicle.StopRigidBody();
        MakeInvincible();
        body.Rotation = Upright(body);
        vehicle.VehicleCollisionManager.RepairVehicle();
        if (shouldGoBack && TakeLastGoodPose() is { } pose)
            body.SetPose(pose.Position, FacingTheRace(pose));
        else
            StandClearOfAnEdge(body);
        MakeRoomToDriveOn(body);
        _lastRespawnPosition = body.Position;

        vehicle.VehicleSoundsMB?.ActivateSound();
        body.Position += Vector3.Up * ScenesManager.Instance.InGameManagerMB.RespawnVerticalShift;
        if (GamesManager.Instance.IsRacingGame)
            RejoinRace();
    }

    /// <summary>
    /// The same heading without pitch or roll. A car standing on its nose or its tail points nowhere across the ground:
    /// what little its forward shows there is only the way it happened to fall. It takes the way the road goes on in a
    /// race, and otherwise the way it last drove.
    /// </summary>
    private Quaternion Upright(Transform body)
    {
        var level = body.Forward with { Y = 0 };
        return Quaternion.LookRotation(level.Length() >= LeastLevelForward ? level : HeadingOnEnd(body));
    }

    private Vector3 HeadingOnEnd(Transform body)
    {
        if (RaceManager.Instance.IsRacing && NearestTrackPointAround(body.Position) is { } point)
            return point.TrackDirection with { Y = 0 };
        var travel = _respawnDataList is [.., var last] ? (last.Rotation * Vector3.Forward) with { Y = 0 } : default;
        if (travel.Length() >= LeastLevelForward)
            return travel;
        // Tipped over its nose, its roof faces the way it went; reared onto its tail, its floor does.
        return (body.Forward.Y < 0 ? body.Up : -body.Up) with { Y = 0 };
    }

    private bool ShouldRespawn()
    {
        var isTooEarly =
            GamesManager.Instance.IsRacingGame
            && (
                RaceTimeManager.Instance.RaceDuration < EarliestRaceTime
                || (RaceManager.Instance.IsBeforeRaceStart && !RaceManager.Instance.IsRacing)
            );
        return !isTooEarly && !RaceManager.Instance.IsEndOfRace && DurationSincePreviousRespawn() > RespawnDuration;
    }

    /// <summary>
    /// Someone who asks for help while upright is stuck or lost; an overturned vehicle only needs righting, unless it
    /// lies on a jump's take-off ramp, or over ground well below the road in a race: one that rolled over the inner kerb
    /// of a bend hangs over the sunken middle, and stood up where it lay it dropped onto the grass below, where it could
    /// not climb back.
    /// </summary>
    private bool IsPlaceBad() =>
        IsLastRespawnRecent()
        || vehicle.CarControllerMB is { InTheAirDuration: > LongFlightDuration } && !IsLyingStill()
        || !vehicle.IsUpsideDown()
        || OnTerrainPositionKeeper.IsAboveAHole(vehicle)
        || IsOnATakeOffRamp()
        || IsOverASunkenMiddle();

    /// <summary>
    /// A car that its player has deleted is fading away, or falling as it goes: there is nothing left to put back on
    /// its wheels.
    /// </summary>
    private bool IsDeleted() => !GeneratedElementsManager.Instance.ExistElement(vehicle.Id);

    /// <summary>On its roof a vehicle has no wheel on the ground, yet it is not flying.</summary>
    private bool IsLyingStill() => vehicle.Velocity.LengthSquared() < 1;

    private void MakeInvincible()
    {
        if (!vehicle.GetAllElementsOfTheVehicle(out var elements))
        {
            Log.Error("Could not get vehicle elements");
            return;
        }
        PhysicsWorld.SetLayersCollide(Constants.MovingGeneratedElementLayerId, Constants.UIButtonsLayerId, false);
        PhysicsWorld.SetLayersCollide(Constants.UIButtonsLayerId, Constants.UIButtonsLayerId, false);
        elements.ForEach(element => element.SetLayerTo3DButtons());
        IsInvisible = true;
        var number = ++_invincibilityNumber;
        ExecutorMB.Instance.ExecuteWithDelay(EndInvincibility, InvisibilityDuration);

        void EndInvincibility()
        {
            if (number != _invincibilityNumber)
                return;
            foreach (var element in elements.Where(element => !element.isRemoved))
                element.SetLayerToMovingGeneratedElements();
            IsInvisible = false;
        }
    }

    private void RejoinRace()
    {
        if (vehicle.IsAHumanPlayer)
        {
            if (RaceManager.Instance.IsSinglePlayer)
                VehicleCameraManager.OnRespawnVehicle();
            vehicle.HelpToPlayerMessageDetector?.StopDisplayRespawnNeeded();
            vehicle.PlayerStuckDetector?.Reset();
            RaceInfoMessageManager.Instance.HideMessage();
            vehicle.HelpToPlayerMessageDetector?.Clear();
            // The stopped car reads 0 at once: the race lesson stops the game's time to speak of a fall, and the
            // race's frame with it, which would leave the speed of the fall on the display.
            if (vehicle.IsPlayer1 && RaceManager.Instance.IsRacing)
                RaceManager.Instance.ShowPlayer1Speed();
        }
        vehicle.AIVehicle?.AutoDriveBrain.ClearInRaceBrainData();
        if (RaceManager.Instance.IsRacing)
            vehicle.ComputeNearestWaypointDistance(out _, out _, out _);
        // Progress counts again from where the vehicle is put back, for the players' help as for the racers.
        vehicle.RaceCheckpointsCrosser?.InitPreviousIndex();
    }
}
