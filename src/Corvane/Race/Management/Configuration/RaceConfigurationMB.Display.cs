using System.Globalization;

namespace Corvane.Race.Management.Configuration;

// The names, pictures and places in the list ("2/5") of the chosen models.
public sealed partial class RaceConfigurationMB
{
    private static LocalizationManager Texts => LocalizationManager.Instance;

    /// <summary>The kinds that have a picture and a name on the set-up.</summary>
    private static bool IsShownType(RaceSelectedModelType type) =>
        type
            is not (
                RaceSelectedModelType.Undefined
                or RaceSelectedModelType.Puzzle
                or RaceSelectedModelType.VehiclesCentering
            );

    public void GetModelInfo(
        RaceSelectedModelType modelType,
        string currentModelName,
        out int modelIndex,
        out int nbModels
    )
    {
        var names = ModelNameGetter.GetCurrentCategoryModelNames(modelType);
        if (names is null)
        {
            Log.Error("Unexpected null currentCategoryModels");
            (modelIndex, nbModels) = (0, 0);
            return;
        }
        (modelIndex, nbModels) = (1 + GetCurrentIndex(names, currentModelName), names.Count);
    }

    public void GetModelInfo(
        int playerIndex,
        out RaceSelectedModelType playerModelType,
        out int modelIndex,
        out int nbModels
    )
    {
        playerModelType = GetPlayerCurrentType(playerIndex);
        GetModelInfo(playerModelType, GetCurrentModelName(playerIndex), out modelIndex, out nbModels);
    }

    public void GetModelInfo(out int modelIndex, out int nbModels) =>
        GetModelInfo(_currentType, GetCurrentModelName(), out modelIndex, out nbModels);

    public void GetModelInfo(RaceSelectedModelType modelType, out int modelIndex, out int nbModels) =>
        GetModelInfo(modelType, GetCurrentModelName(), out modelIndex, out nbModels);

    public static int GetCurrentIndex(List<string>? currentCategoryModels, string currentModelName)
    {
        if (currentCategoryModels is null)
        {
            Log.Error("Unexpected null currentCategoryModels");
            return 0;
        }
        return Math.Max(0, currentCategoryModels.IndexOf(currentModelName));
    }

    /// <summary>The track step's card: the kind, the model's name and its place in the list.</summary>
    public void UpdateModelInfo()
    {
        if (Widgets is null || _selectedModels is null)
            return;
        if (_currentType == RaceSelectedModelType.Undefined)
            InitCurrentTypes();
        Widgets.ModelTypeLabel.Text = GetModelTypeLabel();
        SetTrackModelName(GetCurrentModelName(), GetCurrentModelIsIncluded());
        UpdateModelIndex();
    }

    /// <summary>The players step's card, for player 1.</summary>
    public void UpdateModelsInfo()
    {
        if (Widgets is null || _selectedModels is null)
            return;
        Widgets.PlayerSelectedModelLabels[0].Text = ShownModelName(
            GetCurrentModelName(1),
            GetCurrentModelIsIncluded(1)
        );
        UpdatePlayerModelDisplayedIndex(1);
        foreach (var type in new[] { RaceSelectedModelType.Driver, RaceSelectedModelType.Vehicle })
        {
            GetSelectedModelData(1, type, out var name, out var isShipped, out _, out _);
            SetSelectedModelLabel(type, name, isShipped);
            SetSelectedModelImage(type);
        }
        HideDifficultyButtonsPanel();
    }

    /// <summary>The "n/N" of both steps, which change when a collected prize adds a model to choose from.</summary>
    public void UpdateModelCounts()
    {
        if (Widgets is null || _selectedModels is null)
            return;
        UpdateModelIndex();
        UpdatePlayerModelDisplayedIndex(1);
    }

    public void UpdateModelIndex()
    {
        if (Widgets is null || _selectedModels is null)
            return;
        GetModelInfo(out var index, out var count);
        Widgets.ModelIndex.Text = PlaceText(index, count);
        ShowWhetherArrowsStep(Widgets.PreviousTrackModelButton, Widgets.NextTrackModelButton, count);
    }

    public void UpdatePlayerModelDisplayedIndex(int playerIndex)
    {
        if (playerIndex < 1 || playerIndex > Widgets.PlayerModelIndices.Count)
        {
            Log.Error($"Out of Range: i: {playerIndex - 1} playerIndex: {playerIndex}");
            return;
        }
        GetModelInfo(playerIndex, out _, out var index, out var count);
        Widgets.PlayerModelIndices[playerIndex - 1].Text = PlaceText(index, count);
        if (playerIndex == 1)
            ShowWhetherArrowsStep(Widgets.PreviousPlayerModelButton, Widgets.NextPlayerModelButton, count);
    }

    // With one model of the kind the arrows have nothing to step to, and show it rather than take presses for nothing.
    private static void ShowWhetherArrowsStep(UiButton previous, UiButton next, int count) =>
        previous.Interactable = next.Interactable = count > 1;

    public void SetSelectedModelLabel(RaceSelectedModelType gettingSelectedType, string modelName, bool isShipped)
    {
        if (GetSelectedModelLabelField(gettingSelectedType) is { } label)
            label.Text = ShownModelName(modelName, isShipped);
        if (gettingSelectedType == _currentType && !IsPlayersStep())
            SetTrackModelName(modelName, isShipped);
    }

    public void SetTrackModelName(string modelName, bool isShipped) =>
        Widgets.ModelNameLabel.Text = ShownModelName(modelName, isShipped);

    /// <summary>A shipped model's name in the player's language; a player's own creation keeps its name.</summary>
    public static string LocalizedModelNameIfExist(string modelName) =>
        string.IsNullOrEmpty(modelName) ? "" : ModelTitles.Of(modelName);

    /// <summary>
    /// A chosen model's name as the player reads it: a shipped one's in the player's language, and one of the player's
    /// own as its list shows it, by the name the player gave it even when it is kept under a shipped model's file name.
    /// </summary>
    public static string ShownModelName(string modelName, bool isShipped) =>
        string.IsNullOrEmpty(modelName) ? ""
        : isShipped ? ModelTitles.Of(modelName)
        : ModelTitles.OfOwnFile(modelName);

    public string GetModelTypeLabel()
    {
        var key = GetTypeLabelKey();
        return key.Length == 0 ? "" : TextHelpers.ToUpperInTheLanguage(Texts.GetLocalizedValue(key));
    }

    public string GetTypeLabelKey()
    {
        switch (_currentType)
        {
            case RaceSelectedModelType.Driver:
                return "DriverLabel";
            case RaceSelectedModelType.Vehicle:
                return "VehicleLabel";
            case RaceSelectedModelType.Track:
                return "TrackLabel";
            case RaceSelectedModelType.StartCheckpoint:
                return "StartlineLabel";
            case RaceSelectedModelType.CheckpointSides:
                return "CheckpointsLabel";
            case RaceSelectedModelType.DirectionSigns:
                return "DirectionSignsLabel";
            default:
                Log.Error($"Key not found for {_currentType}");
                return "";
        }
    }

    /// <summary>The small picture of the chosen model of that kind; a player's kind shows player 1's choice.</summary>
    public void SetSelectedModelImage(RaceSelectedModelType type)
    {
        if (!IsShownType(type) || _selectedModels is null)
            return;
        GetSelectedModelData(1, type, out var name, out var isIncluded, out _, out _);
        SetSelectedModelImage(type, ThumbnailCache.Instance.Get(name, isIncluded));
    }

    public void SetSelectedModelImage(RaceSelectedModelType gettingSelectedType, Texture? selectedModelTexture)
    {
        if (GetModelImageField(gettingSelectedType) is not { } image)
        {
            Log.Error("Unexpected null modelImageField");
            return;
        }
        // A model without a thumbnail yet shows the picture of its kind.
        image.Texture = selectedModelTexture;
        image.Icon = selectedModelTexture is null ? KindIcon(gettingSelectedType) : Icon.None;
        image.Color = selectedModelTexture is null ? Theme.Accent : Color.White;
    }

    /// <summary>
    /// The picture of a kind of race model, on its header, on a model that has no thumbnail yet and on a mission's prize.
    /// The gates show the flag that the track's editor adds them with, not the pin of its waypoints, which are no gates.
    /// </summary>
    public static Icon KindIcon(RaceSelectedModelType type) =>
        type switch
        {
            RaceSelectedModelType.Driver => Icon.Account,
            RaceSelectedModelType.Vehicle => Icon.Car,
            RaceSelectedModelType.Track => Icon.MapMarkerPath,
            RaceSelectedModelType.StartCheckpoint => Icon.FlagCheckered,
            RaceSelectedModelType.CheckpointSides => Icon.Flag,
            RaceSelectedModelType.DirectionSigns => Icon.ArrowRightBold,
            _ => Icon.Star,
        };

    public UiImage? GetModelImageField(RaceSelectedModelType gettingSelectedType)
    {
        var i = (int)gettingSelectedType - 1;
        if (i < 0 || i >= Widgets.SelectedImages.Count)
        {
            Log.Error($"GetModelImageField: Index out of Range: {i} gettingSelectedType: {gettingSelectedType}");
            return null;
        }
        return Widgets.SelectedImages[i];
    }

    public UiText? GetSelectedModelLabelField(RaceSelectedModelType gettingSelectedType)
    {
        var i = (int)gettingSelectedType - 1;
        if (i < 0 || i >= Widgets.SelectedModelLabels.Count)
        {
            Log.Error($"GetLabelField: Index out of Range: {i} gettingSelectedType: {gettingSelectedType}");
            return null;
        }
        return Widgets.SelectedModelLabels[i];
    }

    public void InitModelsPictures()
    {
        foreach (var type in Enum.GetValues<RaceSelectedModelType>())
            SetSelectedModelImage(type);
    }

    /// <summary>Shows the chosen models' pictures again, once one of them has been written anew.</summary>
    public void ShowChosenModelsPictures()
    {
        if (Widgets is not null && _selectedModels is not null)
            InitModelsPictures();
    }

    public void InitModelsLabels()
    {
        foreach (var type in Enum.GetValues<RaceSelectedModelType>().Where(IsShownType))
        {
            GetSelectedModelData(1, type, out var name, out var isShipped, out _, out _);
            if (GetSelectedModelLabelField(type) is { } label)
                label.Text = ShownModelName(name, isShipped);
            else
                Log.Error("unexpected null selectedModelLabelField");
        }
    }

    public void InitModelsPicturesAndLabels()
    {
        if (Widgets is null || _selectedModels is null)
            return;
        InitModelsPictures();
        InitModelsLabels();
    }

    private static string PlaceText(int index, int count) =>
        $"{index.ToString(CultureInfo.InvariantCulture)}/{count.ToString(CultureInfo.InvariantCulture)}";
}
