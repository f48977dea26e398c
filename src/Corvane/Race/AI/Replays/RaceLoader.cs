namespace Corvane.Race.AI.Replays;

/// <summary>Hands each racer of the current race the recording kept for it, paired by their order on the grid.</summary>
public static class RaceLoader
{
    /// <summary>False, with nothing applied, when the race does not have as many racers as the recording.</summary>
    public static bool LoadData(RaceRecords.Race race)
    {
        var vehicles = RaceVehiclesManager.Instance.GetPlayingVehicles().ToList();
        if (race.Players.Count != vehicles.Count)
        {
            Log.Error(
                $"Unexpected numbers of vehicles are different nbSavedVehicles: {race.Players.Count} nbVehicles: {vehicles.Count}"
            );
            return false;
        }
        for (var i = 0; i < vehicles.Count; i++)
            Apply(vehicles[i], race.Players[i].Vehicle.VehicleLiveData);
        return true;
    }

    /// <summary>Builds the vehicle's replay curves from one recording, as read from a file or copied from the race.</summary>
    public static void Apply(VehicleManager vehicle, RaceRecords.VehicleLiveData data)
    {
        // Copies: the vehicle records its next race into these lists, and the tree may still be on its way to the disk.
        vehicle.PosesManager.ReplacePoses([.. data.PoseRecords]);
        vehicle.WheelsManager.LoadWheelsReplayData(data.Wheels);
        vehicle.VehicleCollisionManager.VehicleCollisionsReplayer.LoadReplayData([.. data.Collisions]);
        vehicle.BrakingManager.LoadBrakingVisualsCuve(
            data.BrakingData.BrakingPeriods,
            data.BrakingData.BackwardPeriods
        );
    }

    /// <summary>The length of a replay: the latest record of any racer.</summary>
    public static float GetDuration(RaceRecords.Race race) =>
        race.Players.Select(player => player.Vehicle.VehicleLiveData.GetLastTime()).DefaultIfEmpty().Max();
}
