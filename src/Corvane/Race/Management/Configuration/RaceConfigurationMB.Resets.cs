/*
 * Writes default models into the set-up's records and draws a new model for the kinds whose record
 * asks for a random one. A reset of one kind changes its record first, then copies the record to
 * the label, the stored preference and the image. The ResetData overloads stop at the record and
 * leave screen and preferences alone. Random draws go through SelectModel instead of writing the
 * record here.
 */
namespace Corvane.Race.Management.Configuration;

// Putting the chosen models back to the defaults, and drawing again the kinds left to chance.
public sealed partial class RaceConfigurationMB
{
    public void ResetSelectedModel(RaceSelectedModelType selectedModelType)
    {
        // Without a record for this kind there is nothing to reset: the error is logged and label,
        // preference and image stay as they were.
        if (GetRecord(selectedModelType) is not { } record)
        {
            Log.Error($"_selectedModels does not contain {selectedModelType}");
            return;
        }
        // Has to come first, since the label and the stored preference below are read back from
        // the record it fills.
        ResetData(selectedModelType, record);
        SetSelectedModelLabel(selectedModelType, record.ModelName, record.IsIncludedModel);
        UpdateModelIndex();
        RaceConfigurationPreference.StoreSelectedData(selectedModelType, 1, record.ModelName, record.IsIncludedModel);
        SetSelectedModelImage(selectedModelType);
    }

    public void ResetData(RaceSelectedModelType selectedModelType)
    {
        // A kind without a record is passed over silently here, whereas ResetSelectedModel logs it
        // as an error.
        if (GetRecord(selectedModelType) is { } record)
            ResetData(selectedModelType, record);
    }

    public static void ResetData(RaceSelectedModelType selectedModelType, SelectedModel selectedModel)
    {
        RaceDefaultData.GetDefaultModelData(
            selectedModelType,
            out var name,
            out var isIncluded,
            out var randomColor,
            out _
        );
        // An empty default name is only reported: the assignments below still run and put it in
        // the record.
        if (string.IsNullOrEmpty(name))
            Log.Error("null model name");
        selectedModel.ModelName = name;
        selectedModel.SelectedType = SelectedType.Model;
        selectedModel.IsIncludedModel = isIncluded;
        selectedModel.UseRandomColor = randomColor;
    }

    public void ResetData(int playerIndex, RaceSelectedModelType selectedModelType)
    {
        if (GetRecord(GetPlayerCurrentType(playerIndex), playerIndex) is { } record)
            ResetData(selectedModelType, record);
    }

    public void ResetDriver() => ResetSelectedModel(RaceSelectedModelType.Driver);

    public void ResetVehicle() => ResetSelectedModel(RaceSelectedModelType.Vehicle);

    public void ResetTrack() => ResetSelectedModel(RaceSelectedModelType.Track);

    public void ResetStartCheckpoint() => ResetSelectedModel(RaceSelectedModelType.StartCheckpoint);

    public void ResetCheckpointSidesModel() => ResetSelectedModel(RaceSelectedModelType.CheckpointSides);

    public void ResetDirectionSignModel() => ResetSelectedModel(RaceSelectedModelType.DirectionSigns);

    public void ResetCollectible() => ResetSelectedModel(RaceSelectedModelType.Collectible);

    /// <summary>Every model of the race back to the default, and the race prepared again with them.</summary>
    public void ResetRaceConfiguration()
    {
        ResetDriver();
        ResetVehicle();
        ResetTrack();
        ResetStartCheckpoint();
        ResetCheckpointSidesModel();
        ResetDirectionSignModel();
        // Comes after the six resets so that it runs with the default names in place. The
        // collectible is not among them and keeps its choice; ResetCollectible resets it
        // separately.
        LoadRacingTrack();
    }

    public void UpdateRandomModels()
    {
        // Goes through the whole enum, so a newly added kind takes part in the draw unless it is
        // excluded here or in IsSpecialType.
        foreach (var type in Enum.GetValues<RaceSelectedModelType>())
            if (!IsSpecialType(type) && type is not (RaceSelectedModelType.Collectible or RaceSelectedModelType.Puzzle))
                UpdateSelectedModel(type);
    }

    public void UpdateSelectedModel(RaceSelectedModelType raceSelectedModelType)
    {
        // A missing dictionary, a missing record and a record not set to random all end here,
        // which lets UpdateRandomModels call this for each kind without checking first.
        if (_selectedModels?.GetValueOrDefault(raceSelectedModelType) is not { UseRandomModel: true })
            return;
        // When no random model can be drawn, the one chosen before stays.
        if (RaceRandomModelGetter.GetRandomModelName(raceSelectedModelType, out var name, out var isIncluded))
            SelectModel(raceSelectedModelType, name, isIncluded, null, out _, 1);
    }
}
