namespace Corvane.Race.AI.Drivers;

/// <summary>Caps a racer's throttle by how far it leads player 1, so that a runaway racer waits for the player.</summary>
public sealed class AIPowerBasedOnPlayerDistanceComputer
{
    public float GetForwardAmountBasedOnPlayerDistance(TestDataMB testData, VehicleManager aiVehicleManager)
    {
        if (RaceConfigurationMB.IsAiHard())
            return 1;
        if (IsPlayerInFront(aiVehicleManager, out var distanceBehindPlayer))
            return 1;
        return testData.AISpeedCurve.Evaluate(-distanceBehindPlayer);
    }

    /// <summary>Whether player 1 has covered at least as much of the race; the gap is player 1's lead.</summary>
    public bool IsPlayerInFront(VehicleManager aiVehicleManager, out float distanceBehindPlayer)
    {
        var ai = aiVehicleManager.RaceCheckpointsCrosser?.AccomplishedDistance ?? 0;
        var player =
            RaceVehiclesManager.Instance.Player1VehicleManager?.RaceCheckpointsCrosser?.AccomplishedDistance ?? 0;
        distanceBehindPlayer = player - ai;
        return player >= ai;
    }
}
