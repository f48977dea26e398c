/*
 * Picks the recorded collision closest to the race time and replays its sound and particles,
 * remembering that record's time so that later calls near it stay silent.
 */
namespace Corvane.Vehicles.Recording;

/// <summary>Plays each recorded hit once as the replay passes it.</summary>
public sealed class VehicleCollisionsReplayer
{
    private const float TimeTolerance = 0.1f;

    // Race times are single floats, so 10 - 9.9 comes out a shade above a tenth.
    private const float Rounding = 0.0001f;

    private List<CollisionRecord> _collisionsData = [];
    private float _lastPlayedRecordTime;

    public void LoadReplayData(List<CollisionRecord> collisionsData) => _collisionsData = collisionsData;

    /// <summary>
    /// Of records at 9.9 and 10.05, a race time of 10 admits both and takes 10.05; null when none
    /// is close enough.
    /// </summary>
    public CollisionRecord? GetData(float raceTime) =>
        _collisionsData
            .Where(record => Math.Abs(record.Time - raceTime) <= TimeTolerance + Rounding)
            .MinBy(record => Math.Abs(record.Time - raceTime));

    public void SetCollisionReplayData(float raceTime, VehicleCollisionManager collisionManager)
    {
        // Successive calls can find the same record while it stays within tolerance; records under
        // a millisecond apart count as one hit.
        if (GetData(raceTime) is not { } record || Math.Abs(record.Time - _lastPlayedRecordTime) < 0.001f)
            return;
        CollisionSoundsPlayer.PlayCollisionSound(
            record.Force,
            collisionManager.VehicleManager,
            isFullDestruction: false
        );
        collisionManager.VehicleCollisionParticleEmitter.PrepareAndPlayParticles(
            record.Force,
            record.Position,
            record.MainColor
        );
        _lastPlayedRecordTime = record.Time;
    }
}
