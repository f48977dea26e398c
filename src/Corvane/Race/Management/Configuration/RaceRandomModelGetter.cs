namespace Corvane.Race.Management.Configuration;

/// <summary>A random model for a part of the race, for the set-up's "surprise me" choices.</summary>
public static class RaceRandomModelGetter
{
    private static readonly string[] Tracks =
    [
        "Track spaceship 2 v37",
        "MV1 v15",
        "PoliceCar2 Track v9",
        "R_TinyTrackV8",
        "race track beach bath v21",
        "race track beach sphinx v18",
        "Spaceship Track v6",
        "Sphinx 2_v6",
        "Formula1 Track v16",
        "track Mint v31",
        "Buggy Track v6",
    ];

    private static readonly string[] Startlines = ["StartlineChkp1 v13", "Startline1V2"];
    private static readonly string[] DirectionSigns = ["Direction sign 2 V6", "Direction Sign"];

    /// <summary>The name, and whether it is a shipped model (else one of the player's creations).</summary>
    public static bool GetRandomModelName(
        RaceSelectedModelType selectionType,
        out string modelName,
        out bool isIncludedModel
    )
    {
        var items = GeneratedItemsSelector.Instance;
        (modelName, isIncludedModel) = ("", true);
        switch (selectionType)
        {
            case RaceSelectedModelType.Driver:
                modelName = items.GetCharacterModelName();
                return true;
            case RaceSelectedModelType.Vehicle:
                items.ResetUseOfFunkySkull();
                modelName = items.GetVehicleModelName();
                return true;
            case RaceSelectedModelType.Track:
                (modelName, isIncludedModel) = (Rng.Pick(Tracks), false);
                return true;
            case RaceSelectedModelType.StartCheckpoint:
                (modelName, isIncludedModel) = (Rng.Pick(Startlines), false);
                return true;
            case RaceSelectedModelType.CheckpointSides:
                modelName = ListH.GetARandomElement(items.GetTreesModelNames()) ?? "";
                return true;
            case RaceSelectedModelType.DirectionSigns:
                (modelName, isIncludedModel) = (Rng.Pick(DirectionSigns), false);
                return true;
            default:
                Log.Error($"Default data not found for {selectionType}");
                return false;
        }
    }
}
