/*
 * Grades each hit by its force: particles are handled first, a hit of 1000 or more can also shake,
 * jolt and sound, and one of 20000 or more can tear parts off in races that use disjoint. It also
 * keeps the hits of a race for the replay until the next restart.
 */
namespace Corvane.Vehicles.Collisions;

/// <summary>Decides what a hit does to a vehicle: particles, a shake, a sound and, in some races, lost parts.</summary>
public sealed partial class VehicleCollisionManager
{
    private const int FeltForce = 1000;
    private const int HardForce = 20000;
    private const float FullShakeForce = 500000;

    private readonly List<RaceCollision> _raceCollisions = [];

    public VehicleCollisionManager(VehicleManager vehicleManager)
    {
        VehicleManager = vehicleManager;
        VehicleCollisionParticleEmitter = new(vehicleManager);
    }

    public VehicleManager VehicleManager { get; }
    public VehicleCollisionParticleEmitter VehicleCollisionParticleEmitter { get; }
    public VehicleCollisionsReplayer VehicleCollisionsReplayer { get; } = new();

    public void HandleCollision(Collision collision)
    {
        var isRacingGame = GamesManager.Instance.IsRacingGame;
        if (isRacingGame && RaceManager.Instance.IsBeforeRaceStart)
            return;
        var force = CollisionMB.GetCollisionForce(collision);
        VehicleCollisionParticleEmitter.HandleCollision(collision, force);
        // The jolt below restarts the readiness wait, so for 1.5 seconds after a felt hit further
        // ones yield particles only, and even a hard one tears nothing off.
        if (force < FeltForce || !VehicleManager.CollisionBodyAnimator.IsReadyForCollisionAnimation())
            return;

        VehicleManager.CarControllerMB?.SetLastContactWithGroundTime();
        var isHard = force >= HardForce;
        // A force of 100000 shakes at 0.2, and the shake peaks at 500000; a hit that is felt but
        // not hard passes 0.
        if (VehicleManager.IsAPlayingHumanPlayer)
            VirtualCameraManager.Instance.ShakeCamera(
                isHard ? Scalar.Clamp01(force / FullShakeForce) : 0,
                VehicleManager.GetPlayerCameraIndex()
            );
        VehicleManager.CollisionBodyAnimator.AnimateBodyOnCollisionIfReady(collision);
        // The order matters: DisconnectVehicleParts does the tearing itself, so it must come last,
        // behind the conditions that allow it. Losing single parts still gives false.
        var isFullDestruction =
            isHard && isRacingGame && RaceConfigurationMB.Instance.UseDisjoint() && DisconnectVehicleParts(collision);
        CollisionSoundsPlayer.PlayCollisionSound(force, VehicleManager, isFullDestruction);
    }

    /// <summary>
    /// Hands out the live list, which ClearForRestart empties for its holders too.
    /// </summary>
    public List<RaceCollision> GetCollisions() => _raceCollisions;

    public void StoreCollision(int force, Vector3 position, Color color)
    {
        // Only races are replayed; a long free drive would pile up hits for nothing.
        if (GamesManager.Instance.IsRacingGame)
            _raceCollisions.Add(new RaceCollision(RaceTimeManager.Instance.RaceDuration, force, position, color));
    }

    public void ReplayCollision(float raceTime) => VehicleCollisionsReplayer.SetCollisionReplayData(raceTime, this);

    public void ClearForRestart()
    {
        // If this vehicle has debris, the shared DestroyedElementsManager is emptied as well,
        // other vehicles' pieces included.
        ClearGarbageElements();
        // Forgets the hidden parts without showing them: a RepairVehicle call after this finds
        // none to bring back.
        _deactivatedVehicleElements.Clear();
        _shapeHiddenVehicleElements.Clear();
        NbBigCollisions = 0;
        _raceCollisions.Clear();
    }

    public void FullyClear()
    {
        VehicleCollisionParticleEmitter.Clear();
        ClearForRestart();
    }
}
