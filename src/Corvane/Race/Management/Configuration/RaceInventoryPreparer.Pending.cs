namespace Corvane.Race.Management.Configuration;

/// <summary>Opens the inventory to pick a model for the race.</summary>
public static partial class RaceInventoryPreparer
{
    public static bool IsPreparingInventory => false;

    public static RaceSelectedModelType GetSelectedModelType() => RaceSelectedModelType.Undefined;

    public static void PrepareInventory(RaceSelectedModelType type) { }
}
