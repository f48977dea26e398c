namespace Corvane.Race.AI.Drivers;

/// <summary>Makes and holds the computer's racers.</summary>
public sealed partial class AIVehiclesDataManager
{
    public static AIVehiclesDataManager Instance => field ??= new();

    public void ForEachAIVehicleExecute(Action<AIVehicle, int> executor) { }
}
