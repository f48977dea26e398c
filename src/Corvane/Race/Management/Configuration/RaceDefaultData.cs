namespace Corvane.Race.Management.Configuration;

/// <summary>The shipped models that a fresh set-up races with.</summary>
public static class RaceDefaultData
{
    private static readonly Dictionary<RaceSelectedModelType, (string Name, bool RandomColor)> Defaults = new()
    {
        [RaceSelectedModelType.Driver] = ("H_BoxBoy", false),
        [RaceSelectedModelType.Vehicle] = ("V_BananaCar", true),
        [RaceSelectedModelType.Track] = ("R_Track Square Hollow", false),
        [RaceSelectedModelType.StartCheckpoint] = ("RS_Startline1", false),
        [RaceSelectedModelType.CheckpointSides] = ("RC_Checkpoint", false),
        [RaceSelectedModelType.DirectionSigns] = ("RDS_DirectionSign", false),
        [RaceSelectedModelType.Collectible] = ("O_Chest", true),
        [RaceSelectedModelType.Puzzle] = ("H_BoxBoy", true),
    };

    public static void GetDefaultModelData(
        RaceSelectedModelType selectionType,
        out string modelName,
        out bool isIncludedModel,
        out bool useRandomColor,
        out bool useRandomModel
    )
    {
        isIncludedModel = true;
        useRandomModel = false;
        if (Defaults.TryGetValue(selectionType, out var entry))
        {
            (modelName, useRandomColor) = entry;
            return;
        }
        Log.Error($"Default data not found for {selectionType}");
        (modelName, useRandomColor) = ("", false);
    }

    public static string GetDefaultModelName(RaceSelectedModelType selectionType)
    {
        GetDefaultModelData(selectionType, out var name, out _, out _, out _);
        return name;
    }
}
