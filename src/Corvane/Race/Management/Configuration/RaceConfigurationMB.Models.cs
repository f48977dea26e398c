/*
 * Holds the chosen model of each kind in memory and is where choices are read, changed and passed
 * on to the stored preferences. InitData builds the shared records and player 1's from the
 * defaults; later players get theirs when AddPlayerRecordsIfMissing runs for them. Reads find
 * their record through GetRecord, and GetSelectedModelData falls back on the defaults when there
 * is none. A new choice goes through a SelectModel overload to the SetSelectedData that takes a
 * record, which checks access and reports whether anything changed; that answer decides whether
 * the choice is stored.
 */
namespace Corvane.Race.Management.Configuration;

// The models chosen for the race. The driver and the car are each human player's own: every query, write and
// reset of those two kinds goes to that player's record, player 1's when no player is named.
public sealed partial class RaceConfigurationMB
{
    /// <summary>
    /// Null until InitData has run, which GetSelectedModelData takes to mean that no set-up exists.
    /// For the driver and the car, the random options are read from here, but the model name from
    /// the player's own record.
    /// </summary>
    private Dictionary<RaceSelectedModelType, SelectedModel>? _selectedModels;
    /// <summary>
    /// Indexed by player number minus one, so player 2 is at slot 1. A null slot means that the
    /// player has no records yet.
    /// </summary>
    private Dictionary<RaceSelectedModelType, SelectedModel>?[]? _playerSelectedModels;

    /// <summary>The record that holds the choice of that kind: a player's own for the driver and the car.</summary>
    private SelectedModel? GetRecord(RaceSelectedModelType type, int playerIndex = 1)
    {
        if (IsTypePlayerType(type))
        {
            // Numbers below 1 count as player 1, while one above the last slot finds no record
            // instead of running past the array.
            var player = playerIndex < 1 ? 1 : playerIndex;
            return player <= MaxHumanPlayerSlots ? _playerSelectedModels?[player - 1]?.GetValueOrDefault(type) : null;
        }
        return _selectedModels?.GetValueOrDefault(type);
    }

    /// <summary>
    /// The range is tested first, since player 0 would otherwise read slot -1.
    /// </summary>
    public bool HasPlayerRecords(int playerIndex) =>
        playerIndex is >= 1 and <= MaxHumanPlayerSlots && _playerSelectedModels?[playerIndex - 1] is not null;

    /// <summary>
    /// Starts again from the defaults: choices held in memory are dropped, and so are the records
    /// of players after the first.
    /// </summary>
    public void InitData()
    {
        // The flag is up only while the records are built and the first step is set; the finally
        // lowers it even if one of these throws.
        _isInit2 = true;
        try
        {
            _selectedModels = [];
            foreach (var type in Enum.GetValues<RaceSelectedModelType>())
                if (!IsSpecialType(type))
                    AddDefaultData(type);
            InitPlayerSelectedModels();
            SetTrackStep();
        }
        finally
        {
            _isInit2 = false;
        }
    }

    /// <summary>
    /// Needs _selectedModels to exist already. An empty default name is logged, but the record is
    /// still made, so that later lookups of this kind find one.
    /// </summary>
    public void AddDefaultData(RaceSelectedModelType selectedmodelType)
    {
        RaceDefaultData.GetDefaultModelData(
            selectedmodelType,
            out var name,
            out var isIncluded,
            out var randomColor,
            out _
        );
        if (string.IsNullOrEmpty(name))
            Log.Error("null model name");
        _selectedModels![selectedmodelType] = new SelectedModel
        {
            SelectedType = SelectedType.Model,
            ModelName = name,
            IsIncludedModel = isIncluded,
            UseRandomColor = randomColor,
        };
    }

    /// <summary>
    /// Replaces the whole array, so only player 1 has records afterwards; AddPlayerRecordsIfMissing
    /// gives the others theirs again.
    /// </summary>
    public void InitPlayerSelectedModels()
    {
        _playerSelectedModels = new Dictionary<RaceSelectedModelType, SelectedModel>?[MaxHumanPlayerSlots];
        _playerSelectedModels[0] = [];
        AddDefaultData(1, RaceSelectedModelType.Driver);
        AddDefaultData(1, RaceSelectedModelType.Vehicle);
    }

    /// <summary>
    /// A player after the first who joins gets a driver and a car of their own to choose: those chosen last time, or
    /// else the defaults. Alone, player 1 needs none of this.
    /// </summary>
    private void AddPlayerRecordsIfMissing(int playerIndex)
    {
        if (_playerSelectedModels is null || playerIndex is < 2 or > MaxHumanPlayerSlots)
            return;
        if (_playerSelectedModels[playerIndex - 1] is not null)
            return;
        // The dictionary has to be in its slot before the loop, because AddDefaultData writes into
        // it and does not create it.
        _playerSelectedModels[playerIndex - 1] = [];
        foreach (
            var type in (ReadOnlySpan<RaceSelectedModelType>)
                [RaceSelectedModelType.Driver, RaceSelectedModelType.Vehicle]
        )
        {
            // The default goes in first: SetSelectedData only changes an existing record, and if
            // it refuses the stored model for lack of access, the default stays as the player's
            // choice.
            AddDefaultData(playerIndex, type);
            RaceConfigurationPreference.GetSelectedModelData(type, playerIndex, out var name, out var isIncluded);
            if (!string.IsNullOrEmpty(name))
                SetSelectedData(type, playerIndex, name, isIncluded, out _);
        }
    }

    /// <summary>
    /// The player's slot must already hold a dictionary. The default random options are dropped
    /// here, as GetSelectedModelData reads those from the shared records.
    /// </summary>
    public void AddDefaultData(int playerIndex, RaceSelectedModelType type)
    {
        RaceDefaultData.GetDefaultModelData(type, out var name, out var isIncluded, out _, out _);
        _playerSelectedModels![playerIndex - 1]![type] = new SelectedModel
        {
            SelectedType = SelectedType.Model,
            ModelName = name,
            IsIncludedModel = isIncluded,
        };
    }

    public void GetSelectedModelData(
        RaceSelectedModelType selectionType,
        out string modelName,
        out bool isIncludedModel,
        out bool useRandomColor,
        out bool useRandomModel
    ) =>
        GetSelectedModelData(
            1,
            selectionType,
            out modelName,
            out isIncludedModel,
            out useRandomColor,
            out useRandomModel
        );

    public void GetSelectedModelData(
        int playerIndex,
        RaceSelectedModelType selectionType,
        out string modelName,
        out bool isIncludedModel,
        out bool useRandomColor,
        out bool useRandomModel
    )
    {
        // Filling the results with the defaults first lets each early return below leave a usable
        // answer.
        RaceDefaultData.GetDefaultModelData(
            selectionType,
            out modelName,
            out isIncludedModel,
            out useRandomColor,
            out useRandomModel
        );
        // Outside the racing game the set-up is never built: its defaults are the answer.
        if (_selectedModels is null)
            return;
        var record = GetRecord(selectionType, playerIndex);
        // Reached, for instance, when player 3's car is asked for before that player has records:
        // the error is logged and the caller gets the default car.
        if (record is null)
        {
            Log.Error($"{selectionType} data Not found");
            return;
        }
        if (record.SelectedType == SelectedType.Category)
        {
            Log.Error("TODO Not developed for Category");
            return;
        }
        (modelName, isIncludedModel) = (record.ModelName, record.IsIncludedModel);
        // The random options of the two player kinds live on the shared records, where the switches write them.
        var options = IsTypePlayerType(selectionType) ? _selectedModels?.GetValueOrDefault(selectionType) : record;
        (useRandomColor, useRandomModel) = (options?.UseRandomColor ?? false, options?.UseRandomModel ?? false);
        // An empty name is only reported; it is still returned, without the default taking its
        // place.
        if (string.IsNullOrWhiteSpace(modelName))
            Log.Error($"Unexpected empty modelName: '{modelName}'");
    }

    public void GetSelectedModelDataAllTypes(
        int playerIndex,
        RaceSelectedModelType selectionType,
        out string modelName,
        out bool isIncludedModel,
        out bool useRandomColor,
        out bool useRandomModel
    ) =>
        GetSelectedModelData(
            playerIndex,
            selectionType,
            out modelName,
            out isIncludedModel,
            out useRandomColor,
            out useRandomModel
        );

    /// <summary>
    /// InitData must have run before this is called, as there is no record to return until then.
    /// The caller gets the live record, so changing it changes the choice.
    /// </summary>
    public SelectedModel GetModel(RaceSelectedModelType selectionType) => GetRecord(selectionType)!;

    public string GetTrackName() => GetRecord(RaceSelectedModelType.Track)?.ModelName ?? "";

    /// <summary>
    /// Builds the player records on first use. It returns the live dictionary, or null both for a
    /// number out of range, which is logged, and for a player without records yet, which is not.
    /// </summary>
    public Dictionary<RaceSelectedModelType, SelectedModel>? GetPlayerSelectedModels(int playerIndex)
    {
        if (_playerSelectedModels is null)
        {
            InitCurrentTypes();
            InitPlayerSelectedModels();
        }
        if (playerIndex < 1 || playerIndex > _playerSelectedModels!.Length)
        {
            Log.Error(
                $"playerIndex Out of Range: {playerIndex} _playerSelectedModels: {_playerSelectedModels!.Length}"
            );
            return null;
        }
        return _playerSelectedModels[playerIndex - 1];
    }

    /// <summary>
    /// Finds the record by the kind that this player is currently choosing. If that is still
    /// undefined, the current types are set up and asked for once more before the lookup.
    /// </summary>
    public SelectedModel? GetPlayerSelectedModel(int playerIndex)
    {
        var type = GetPlayerCurrentType(playerIndex);
        if (type == RaceSelectedModelType.Undefined)
        {
            InitCurrentTypes();
            type = GetPlayerCurrentType(playerIndex);
        }
        var models = GetPlayerSelectedModels(playerIndex);
        if (models?.GetValueOrDefault(type) is { } model)
            return model;
        Log.Error($"Unexpected dictionary does not contains type {type} playerIndex: {playerIndex}");
        return null;
    }

    /// <summary>
    /// Follows the kind shown in the set-up, with player 1's record for a driver or car; the
    /// overload below follows the given player's own current kind.
    /// </summary>
    public string GetCurrentModelName() => GetCurrentRecord()?.ModelName ?? "";

    public string GetCurrentModelName(int playerIndex) => GetPlayerSelectedModel(playerIndex)?.ModelName ?? "";

    public bool GetCurrentModelIsIncluded() => GetCurrentRecord()?.IsIncludedModel ?? false;

    public bool GetCurrentModelIsIncluded(int playerIndex) =>
        GetPlayerSelectedModel(playerIndex)?.IsIncludedModel ?? false;

    public void SelectModel(
        RaceSelectedModelType selectedModelType,
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        out bool isSameModel,
        int playerIndex
    )
    {
        isSameModel = false;
        if (!IsRacing)
            return;
        if (string.IsNullOrEmpty(modelName))
        {
            Log.Error("null model name");
            return;
        }
        SetSelectedData(GetRecord(selectedModelType, playerIndex), modelName, isIncludedModel, out isSameModel);
        // Read back from the record rather than taken from the arguments, so a refused model
        // leaves the former name on the label. It asks for player 1, so player 2's pick of a car
        // does not put its name there.
        GetSelectedModelData(1, selectedModelType, out var shownName, out var isShipped, out _, out _);
        SetSelectedModelLabel(selectedModelType, shownName, isShipped);
        SetSelectedModelImage(selectedModelType);
        // At the players step the card names player 1's choice, so a pick from the inventory or a prize shows there
        // too, also while a gate model picked there leaves the gates shown.
        if (IsDriverOrVehicleView || IsPlayersStep())
            UpdateModelsInfo();
        else
            UpdateModelIndex();
        // A refused model also counts as the same one, so outside the tutorial it is not stored.
        if (!isSameModel || Tutorial.IsInTutorial)
            RaceConfigurationPreference.StoreSelectedData(selectedModelType, playerIndex, modelName, isIncludedModel);
    }

    public void SelectModel(
        int playerIndex,
        RaceSelectedModelType selectedModelType,
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        out bool isSameModel
    )
    {
        isSameModel = false;
        if (!IsRacing || string.IsNullOrEmpty(modelName))
        {
            if (IsRacing)
                Log.Error("null model name");
            return;
        }
        // For a player without records nothing is written and isSameModel stays false, so the
        // choice is still stored below, where AddPlayerRecordsIfMissing looks when the player
        // joins.
        SetSelectedData(selectedModelType, playerIndex, modelName, isIncludedModel, out isSameModel);
        if (isSameModel)
            return;
        UpdateModelsInfo();
        RaceConfigurationPreference.StoreSelectedData(selectedModelType, playerIndex, modelName, isIncludedModel);
    }

    /// <summary>Chooses a shipped model from outside the set-up, on the step and header of its kind.</summary>
    public void SelectModel(RaceSelectedModelType raceSelectedModelType, string modelName)
    {
        // The range test relies on the order in which the enum declares its kinds; moving or
        // inserting one changes which kinds get their inventory prepared.
        if (raceSelectedModelType is >= RaceSelectedModelType.Driver and <= RaceSelectedModelType.DirectionSigns)
        {
            UpdateGettingSelectedModelTypes(raceSelectedModelType, 1);
            RaceInventoryPreparer.PrepareInventory(raceSelectedModelType);
        }
        if (raceSelectedModelType == RaceSelectedModelType.Undefined)
            return;
        if (IsTypePlayerType(raceSelectedModelType))
            SetPlayerStepIfNotYet();
        else
            SetTrackStepIfNotYet();
        // OnModelSelected is not told the kind, so the step and the header must be set before it
        // is called.
        SetHeader(raceSelectedModelType);
        OnModelSelected(modelName, true, null, true, false);
    }

    /// <summary>
    /// Without a player number, a driver or car goes to player 1's record.
    /// </summary>
    public void SetSelectedData(
        RaceSelectedModelType raceSelectedModelType,
        string modelName,
        bool isIncludedModel,
        out bool isSameModel
    )
    {
        isSameModel = false;
        if (GetRecord(raceSelectedModelType) is not { } record)
        {
            Log.Error($"Unexpected _selectedModels does not contain key {raceSelectedModelType}");
            return;
        }
        SetSelectedData(record, modelName, isIncludedModel, out isSameModel);
    }

    public void SetSelectedData(
        RaceSelectedModelType raceSelectedModelType,
        int playerIndex,
        string modelName,
        bool isIncludedModel,
        out bool isSameModel
    )
    {
        isSameModel = false;
        if (_playerSelectedModels is null)
        {
            Log.Error("Unexpected null _playerSelectedModels");
            return;
        }
        // Returns without logging, with isSameModel false. The test applies to shared kinds too,
        // although their record does not depend on the player.
        if (!HasPlayerRecords(playerIndex))
            return;
        if (GetRecord(raceSelectedModelType, playerIndex) is not { } record)
        {
            Log.Error($"Unexpected dictionary does not contain {raceSelectedModelType}");
            return;
        }
        SetSelectedData(record, modelName, isIncludedModel, out isSameModel);
    }

    /// <summary>
    /// The other overloads end here. True in isSameModel means that the record was left as it was,
    /// either because the choice is identical or because access was refused; a missing record gives
    /// false.
    /// </summary>
    public void SetSelectedData(
        SelectedModel? selectedModel,
        string modelName,
        bool isIncludedModel,
        out bool isSameModel
    )
    {
        isSameModel = false;
        if (selectedModel is null)
        {
            Log.Error("Unexpected null selectedModel");
            return;
        }
        RaceManager.Instance.InitRacerDataManager();
        if (!RacerDataManager.HasAccess(modelName, isIncludedModel))
        {
            Log.Info($"Does not have access to modelName: {modelName} isIncludedModel: {isIncludedModel}");
            isSameModel = true;
            return;
        }
        // A name alone does not identify a model. If the record holds a shipped "Oval" and the
        // player's own "Oval" is chosen, the names match but the included flags differ, so the
        // record is still rewritten.
        if (selectedModel.ModelName == modelName)
        {
            isSameModel = selectedModel.IsIncludedModel == isIncludedModel;
            if (isSameModel)
                return;
        }
        // Set along with the name because GetSelectedModelData ignores the name of a record marked
        // as a category and answers with the defaults.
        selectedModel.SelectedType = SelectedType.Model;
        selectedModel.ModelName = modelName;
        selectedModel.IsIncludedModel = isIncludedModel;
    }

    /// <summary>
    /// Builds the records if the set-up has not done so yet. The result is still null when the
    /// current kind has no record, which the callers turn into an empty name or false.
    /// </summary>
    private SelectedModel? GetCurrentRecord()
    {
        if (_selectedModels is null)
            InitData();
        var record = GetRecord(_currentType);
        if (record is null)
            Log.Error("Unexpected null _selectedModels[_currentType]");
        return record;
    }
}
