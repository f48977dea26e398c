namespace Corvane.Tutorials.Games;

/// <summary>Chooses the models of the tutorial's first race: a plain square track, a friendly car and driver.</summary>
public sealed class RacerTutorialFirstTrackInitializer
{
    public const string StartCheckpointName = "RS_GridBlackAndWhite";
    public const string CheckpointSidesName = "RC_Checkpoint";
    public const string DirectionSignsName = "RDS_Arrow Direction Sign";
    public const string VehicleName = "V_BananaCar";
    public const string DriverName = "H_BoxBoy";
    public const string TrackName = "R_Track Square Hollow";

    // A clear day sky that shows the track well.
    public const int SkyTopIndex = 8;
    public const int SkyBottomIndex = 21;

    private static RaceConfigurationMB Configuration => RaceConfigurationMB.Instance;

    /// <summary>
    /// Whether the lesson is putting its own models in. Begun again from the race screen, it does so with no race
    /// being made to hide its car from the saved work, and the car it builds is none of the player's work.
    /// </summary>
    public static bool IsChoosingModels { get; private set; }

    public void InitFirstTrack()
    {
        SetAINumberTo0();
        InitModels();
    }

    /// <summary>The first race is the player's alone.</summary>
    public void SetAINumberTo0() => Configuration.SetAIsNumberTo0();

    public void InitModels()
    {
        IsChoosingModels = true;
        try
        {
            ChooseModels();
        }
        finally
        {
            IsChoosingModels = false;
        }
    }

    private void ChooseModels()
    {
        var configuration = Configuration;
        // Started where the race has no start line, as over a new creation or a track of the player's own with no
        // marker yet, the three kinds of marker models, the car and the driver are only chosen: there is no line to
        // dress and no grid to put the car on, and the track picked last is dressed with them and given them as it
        // loads.
        var dressNow = RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsElements().Count > 0;
        SelectSpecificModel(RaceSelectedModelType.StartCheckpoint, StartCheckpointName, dressNow);
        SelectSpecificModel(RaceSelectedModelType.CheckpointSides, CheckpointSidesName, dressNow);
        SelectSpecificModel(RaceSelectedModelType.DirectionSigns, DirectionSignsName, dressNow);
        configuration.SetPlayerStep();
        SelectSpecificModel(RaceSelectedModelType.Vehicle, VehicleName, dressNow);
        SelectSpecificModel(RaceSelectedModelType.Driver, DriverName, dressNow);
        configuration.SetTrackStep();
        SelectSpecificModel(RaceSelectedModelType.Track, TrackName);
        RaceManager.Instance.RaceUIMB.UpdateRaceSkyColors(SkyTopIndex, SkyBottomIndex);
    }

    /// <summary>Picks a model for the kind whose inventory was prepared last, as a tap in the inventory would.</summary>
    public void SelectSpecificModel(string modelName, bool isIncludedModel) =>
        Configuration.OnModelSelected(modelName, isIncludedModel, null, showRaceConfig: true, forceUpdate: false);

    private void SelectSpecificModel(RaceSelectedModelType type, string modelName, bool reload = true)
    {
        Configuration.PrepareSelectModel(type, 1);
        Configuration.OnModelSelected(modelName, true, null, showRaceConfig: reload, forceUpdate: false);
    }
}
