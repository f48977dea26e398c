namespace Corvane.Race.AI.Drivers;

/// <summary>Calls an action with a racer and its place among the racers visited.</summary>
public delegate void AiExecutor(AIVehicle aiVehicle, int position);

/// <summary>The computer's racers, in the order of their indexes.</summary>
public sealed class AIVehiclesDataManager
{
    private readonly List<AIVehicle> _aiVehicles = [];

    public static AIVehiclesDataManager Instance => field ??= new();

    public int NbAIs => RaceManager.Instance.RaceConfigurationMB.AIsNumber;
    public int Count => _aiVehicles.Count;

    public void AddVehicle(AIVehicle aiVehicle) => _aiVehicles.Add(aiVehicle);

    public void ForEachAIVehicleExecute(AiExecutor executor)
    {
        for (var i = 0; i < _aiVehicles.Count; i++)
            executor(_aiVehicles[i], i);
    }

    public void ForEachUsedAIExecute(AiExecutor executor)
    {
        // Every frame, for the racers' driving: the racers in use are copied by a loop, so that an executor may add or
        // remove racers, without the query's filter and its callback.
        var nbAIs = NbAIs;
        List<AIVehicle> used = new(_aiVehicles.Count);
        foreach (var aiVehicle in _aiVehicles)
        {
            if (aiVehicle.AiIndex <= nbAIs)
                used.Add(aiVehicle);
        }
        var position = 0;
        foreach (var aiVehicle in used)
            executor(aiVehicle, position++);
    }

    public void HideShowAllUsedAIs(bool show) =>
        ForEachUsedAIExecute((aiVehicle, _) => aiVehicle.VehicleTopElement?.Activate(show));

    public void HideUsedAIs() => HideShowAllUsedAIs(false);

    public void ShowUsedAIs() => HideShowAllUsedAIs(true);

    public void UpdateAI_RacingVehicles() =>
        ForEachAIVehicleExecute((aiVehicle, position) => aiVehicle.VehicleManager?.SetIsReallyRacing(position < NbAIs));

    public void UpdateAIEnginesSounds() => ForEachAIVehicleExecute((aiVehicle, _) => aiVehicle.UpdateEngineSound());

    /// <summary>Takes every racer out of the race and the scene.</summary>
    public void ClearAllAIData()
    {
        foreach (var aiVehicle in _aiVehicles)
            aiVehicle.Clear();
        _aiVehicles.Clear();
    }

    public AIVehicle? GetVehicle(int position)
    {
        if (position < 0 || position >= _aiVehicles.Count)
        {
            Log.Error($"Unexpected index out of Range: {position}");
            return null;
        }
        return _aiVehicles[position];
    }

    public AIVehicle? GetAAIVehicleRandomly() => GetVehicle(Rng.Range(0, NbAIs));

    public void LogAllAis()
    {
        Log.Info("All ai vehicles: ");
        foreach (var aiVehicle in _aiVehicles)
            Log.Info("ai: " + aiVehicle);
    }
}
