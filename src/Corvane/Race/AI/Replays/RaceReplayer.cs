namespace Corvane.Race.AI.Replays;

/// <summary>Shows every racer where the recording had it at a moment of the race, with its wheels, hits and lights.</summary>
public sealed class RaceReplayer
{
    /// <summary>Below this the speed cannot be measured over its usual span, and the skid marks start afresh.</summary>
    private const float StartDuration = 0.2f;

    private const float MetresPerSecondToKph = 3.6f;

    public void SetVehiclesReplayData(float raceTime)
    {
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            if (raceTime < StartDuration)
                ReinitVehicle(vehicle);
            vehicle.PosesManager.SetVehicleToSavedPose(raceTime, out var speed);
            vehicle.VehicleSoundsMB?.SetSpeed(speed.Length() * MetresPerSecondToKph);
            vehicle.WheelsManager.SetReplayData(raceTime);
            vehicle.VehicleCollisionManager.ReplayCollision(raceTime);
            vehicle.BrakingManager.Replay(raceTime);
        }
        RaceReplayerCamerasManager.Instance.KeepTheViewOverAFall();
    }

    public void ShowRaceOnSpecificTime(float raceTime) => SetVehiclesReplayData(raceTime);

    public void ReinitRace() { }

    public void ReinitVehicle(VehicleManager vehicle) => vehicle.ClearTrails();
}
