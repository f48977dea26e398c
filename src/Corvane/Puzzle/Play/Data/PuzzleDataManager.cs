namespace Corvane.Puzzle.Play.Data;

/// <summary>
/// The shared state of the puzzle-style games: which level is chosen or played, what is open, and the per-level lists
/// of guide elements, pieces and groups.
/// </summary>
public sealed partial class PuzzleDataManager
{
    public const int FirstStepIndex = 1;
    public const int FirstPackIndex = 1;
    public const string PuzzleIndexKey = "PuzzleIndex";
    public const string PuzzlePackIndexKey = "PuzzlePackIndex";

    /// <summary>Why the model that is loading was opened.</summary>
    public enum OpenReason
    {
        ToPreparePuzzle,
        ToEditModel,
        ToPlayPuzzle,
    }

    private TestDataMB? _testData;
    private OpenReason _openReason;

    public static PuzzleDataManager Instance => field ??= new();

    public PuzzleState PuzzleState { get; set; }
    public PuzzleMode PuzzleMode { get; set; }
    public PuzzleDifficulty PuzzleDifficulty { get; set; }
    public PuzzleCategory PuzzleCategory { get; set; }
    public int PackIndex { get; set; } = FirstPackIndex;
    public int PaletteIndex { get; set; }

    /// <summary>First id of the guide copy when a model is loaded twice; -1 after a reset.</summary>
    public int FirstGuideElementId { get; set; }
    public int FirstRealElementId { get; set; }

    /// <summary>A level start was asked for and not yet cancelled by a refresh of the selection; nothing reads it.</summary>
    public bool ShouldPreparePuzzle { get; set; }

    // What a won level opens is kept in the preferences: it stays open after a restart and across the games' entries.
    public bool IsNormalDifficultyAvailable
    {
        get => IsOpen("NormalDifficulty");
        private set => SetOpen("NormalDifficulty", value);
    }
    public bool IsHardDifficultyAvailable
    {
        get => IsOpen("HardDifficulty");
        private set => SetOpen("HardDifficulty", value);
    }
    public bool IsHardestDifficultyAvailable
    {
        get => IsOpen("HardestDifficulty");
        private set => SetOpen("HardestDifficulty", value);
    }
    public bool IsAnimalsCategoryAvailable
    {
        get => IsOpen("AnimalsCategory");
        private set => SetOpen("AnimalsCategory", value);
    }
    public bool IsNatureCategoryAvailable
    {
        get => IsOpen("NatureCategory");
        private set => SetOpen("NatureCategory", value);
    }
    public bool IsBuildingsCategoryAvailable
    {
        get => IsOpen("BuildingsCategory");
        private set => SetOpen("BuildingsCategory", value);
    }
    public bool IsVehiclesCategoryAvailable
    {
        get => IsOpen("VehiclesCategory");
        private set => SetOpen("VehiclesCategory", value);
    }
    public bool IsFurnitureCategoryAvailable
    {
        get => IsOpen("FurnitureCategory");
        private set => SetOpen("FurnitureCategory", value);
    }
    public bool IsOthersCategoryAvailable
    {
        get => IsOpen("OthersCategory");
        private set => SetOpen("OthersCategory", value);
    }

    private const string OpenKey = "PuzzleOpen";

    private static bool IsOpen(string choice) => Preferences.GetInt(OpenKey + choice) != 0;

    private static void SetOpen(string choice, bool isOpen)
    {
        if (IsOpen(choice) != isOpen)
            Preferences.SetInt(OpenKey + choice, isOpen ? 1 : 0);
    }

    /// <summary>A sphere that marks where the current piece goes, while a level is played.</summary>
    public Collider? CorrectPositionSphereCollider { get; set; }

    private TestDataMB TestData => _testData ??= TestDataMB.Instance;

    public bool IsCharacterPuzzleCategory => PuzzleCategory == PuzzleCategory.CharacterAndCreatures;
    public bool IsAnimalsPuzzleCategory => PuzzleCategory == PuzzleCategory.Animals;
    public bool IsBuildingsPuzzleCategory => PuzzleCategory == PuzzleCategory.Buildings;
    public bool IsVehiclesPuzzleCategory => PuzzleCategory == PuzzleCategory.Vehicles;
    public bool IsNaturePuzzleCategory => PuzzleCategory == PuzzleCategory.Nature;
    public bool IsFurniturePuzzleCategory => PuzzleCategory == PuzzleCategory.Furniture;
    public bool IsOthersPuzzleCategory => PuzzleCategory == PuzzleCategory.Others;

    /// <summary>The clock and the stars count only in the colour game's action mode.</summary>
    public bool IsInActionMode => GamesManager.Instance.IsColorGame && PuzzleMode == PuzzleMode.Action;

    public bool IsInCreativeMode => GamesManager.Instance.IsColorGame && PuzzleMode == PuzzleMode.Creative;

    public bool AreStarsAndTimeUsed() => IsInActionMode;

    public bool IsDifficultyEasy => PuzzleDifficulty == PuzzleDifficulty.Easy;
    public bool IsDifficultyNormal => PuzzleDifficulty == PuzzleDifficulty.Normal;
    public bool IsDifficultyHard => PuzzleDifficulty == PuzzleDifficulty.Hard;
    public bool IsDifficultyHardest => PuzzleDifficulty == PuzzleDifficulty.Hardest;
    public bool IsDifficultyAtMaxNormal => PuzzleDifficulty is PuzzleDifficulty.Easy or PuzzleDifficulty.Normal;
    public bool IsDifficultyForKeepDoneColors => IsDifficultyAtMaxNormal;
    public bool IsDifficultyAtLeastNormal => PuzzleDifficulty is >= PuzzleDifficulty.Normal;
    public bool IsDifficultyAtLeastHard => PuzzleDifficulty is >= PuzzleDifficulty.Hard;

    public void LogDifficulty() => Log.Info($"Difficulty: {PuzzleDifficulty}");

    public void ResetAvailableDifficulties() =>
        (IsNormalDifficultyAvailable, IsHardDifficultyAvailable, IsHardestDifficultyAvailable) = (false, false, false);

    /// <summary>A won level opens the difficulty above the one it was played at.</summary>
    public void UpdateAvailableDifficulty()
    {
        switch (PuzzleDifficulty)
        {
            case PuzzleDifficulty.Easy:
                SetNormalDifficultyAvailable();
                break;
            case PuzzleDifficulty.Normal:
                SetHardDifficultyAvailable();
                break;
            case PuzzleDifficulty.Hard:
                SetHardestDifficultyAvailable();
                break;
        }
    }

    public void SetNormalDifficultyAvailable() => IsNormalDifficultyAvailable = true;

    public void SetHardDifficultyAvailable() => IsHardDifficultyAvailable = true;

    public void SetHardestDifficultyAvailable() => IsHardestDifficultyAvailable = true;

    public void ResetAvailableCategories()
    {
        IsAnimalsCategoryAvailable = IsNatureCategoryAvailable = IsBuildingsCategoryAvailable = false;
        IsVehiclesCategoryAvailable = IsFurnitureCategoryAvailable = IsOthersCategoryAvailable = false;
    }

    public void SetAnimalsCategoryAvailable() => IsAnimalsCategoryAvailable = true;

    public void SetNatureCategoryAvailable() => IsNatureCategoryAvailable = true;

    public void SetBuildingCategoryAvailable() => IsBuildingsCategoryAvailable = true;

    public void SetVehiclesCategoryAvailable() => IsVehiclesCategoryAvailable = true;

    public void SetFurnitureCategoryAvailable() => IsFurnitureCategoryAvailable = true;

    public void SetOthersCategoryAvailable() => IsOthersCategoryAvailable = true;

    public void SetOpenToPrepareModel() => _openReason = OpenReason.ToPreparePuzzle;

    public void SetOpenToEditModel() => _openReason = OpenReason.ToEditModel;

    public void SetOpenToPlay() => _openReason = OpenReason.ToPlayPuzzle;

    public bool IsOpenToPrepare => _openReason == OpenReason.ToPreparePuzzle;
    public bool IsOpenToEdit => _openReason == OpenReason.ToEditModel;
    public bool IsOpenToPlay => _openReason == OpenReason.ToPlayPuzzle;

    /// <summary>The loader hands a creation loaded for one of these reasons to the puzzle manager.</summary>
    public bool IsOpenToPrepareOrPlay => _openReason is OpenReason.ToPreparePuzzle or OpenReason.ToPlayPuzzle;

    public void SetPuzzleModeAsPuzzleSelection() => PuzzleState = PuzzleState.PuzzleSelection;

    public void SetPuzzleModeAsPlaying() => PuzzleState = PuzzleState.Playing;

    public void SetPuzzleMode(PuzzleState state) => PuzzleState = state;

    public void SetPlayedMode(PuzzleMode mode) => PuzzleMode = mode;

    public void SetPlayedDifficulty(PuzzleDifficulty difficulty) => PuzzleDifficulty = difficulty;

    /// <summary>True when the category changed.</summary>
    public bool SetPuzzleCategory(PuzzleCategory category)
    {
        var hasChanged = category != PuzzleCategory;
        PuzzleCategory = category;
        return hasChanged;
    }

    public void SetFirstPack() => PackIndex = FirstPackIndex;

    public void SetShouldPreparePuzzle() => ShouldPreparePuzzle = true;

    public void ResetShouldPreparePuzzle() => ShouldPreparePuzzle = false;

    /// <summary>The level played last, when it is still open; a stored number that cannot be a level gives level 1.</summary>
    public int GetInitialPuzzleIndex()
    {
        var stored = GetStoredPuzzleIndex();
        var available = PuzzleLevelsAvailabilityManager.Instance.GetNbAvailableInCurrentDifficulty();
        // Levels count from 1: a stored 0 or less would select no cell and name no model.
        if (stored >= FirstStepIndex && stored <= available)
            return stored;
        if (stored > available)
            Log.Error($"Unexpected nb: {stored} nbAvailableInCurrentDifficulty:{available}");
        StoreInitialPuzzleIndex(FirstStepIndex);
        return FirstStepIndex;
    }

    /// <summary>The level chosen last, as it was stored, open or not.</summary>
    public int GetStoredPuzzleIndex() => Preferences.GetInt(PuzzleIndexKey, FirstStepIndex);

    public void StoreInitialPuzzleIndex(int index) => Preferences.SetInt(PuzzleIndexKey, index);

    public void StoreInitialPuzzlePackIndex(int packIndex) => Preferences.SetInt(PuzzlePackIndexKey, packIndex);

    public void GetParameters(
        out int category,
        out int pack,
        out int level,
        out int palette,
        out int mode,
        out int difficulty
    )
    {
        category = (int)PuzzleCategory;
        pack = PackIndex;
        level = PuzzleLevelsAvailabilityManager.Instance.GetCurrentlyPlayedLevelIndex();
        palette = PaletteIndex;
        mode = (int)PuzzleMode;
        difficulty = (int)PuzzleDifficulty;
    }

    /// <summary>One number from the whole identity of the level, from which per-level variants are picked.</summary>
    public int GetAllParametersMultiplied()
    {
        GetParameters(out var category, out var pack, out var level, out var palette, out var mode, out var difficulty);
        return unchecked(category * 3 + pack * 5 + level * 7 + palette * 11 + mode * 13 + difficulty * 17 + 56);
    }

    public int GetIndexFromParameters(int nbCases) => GetAllParametersMultiplied() % nbCases;

    public T GetValueFromParameters<T>(IReadOnlyList<T> values) => values[GetIndexFromParameters(values.Count)];

    /// <summary>Starts a level of a given model, which the running game then holds.</summary>
    public void PreparePuzzle(string modelName, bool isIncludedModel)
    {
        GamesManager.Instance.Game.SetModelData(modelName, isIncludedModel);
        PuzzleManager.Instance.CreateAndStartPuzzle();
        LoadingManagerMB.Instance.EndOfLoading("");
    }

    /// <summary>Empties what belongs to one level, between levels and at every full reset, in every game.</summary>
    public void InitPuzzle()
    {
        // A level left for another game or a reset ends here without its end: the guide that moves its pieces stops
        // before they go.
        if (PuzzleManager.Instance.PuzzleGameAnimator.IsAnimating)
            PuzzleManager.Instance.PuzzleGameAnimator.StopAnimation();
        NbConsecutiveFailures = 0;
        NbConsecutiveSuccesses = 0;
        PedestalBuilder.Instance.ActivatePuzzleBoxCollider(false);
        PedestalBuilder.Instance.Clear();
        PuzzleGamePlayManager.Instance.StopHighlightingCurrentTarget();
        PuzzleManager.Instance.LevelSelectionScene.ResetCurrentModel();
        _currentTargetIndex = 0;
        if (CorrectPositionSphereCollider is { } sphere)
        {
            sphere.Destroy();
            CorrectPositionSphereCollider = null;
        }
        PuzzleManager.Instance.PuzzleVisualsManagerMB.Init();
        ExecuteOnAllPiecesWithoutInvisible((_, piece) => KinematicHelpers.DestroyRigidBody1(piece));
        FirstRealElementId = FirstGuideElementId = -1;
        GuideElementsIdsListWithoutInvisible = null;
        NbElements = NbElementsWithoutInvisible = 0;
        PuzzleGuideElements = PuzzleRealElements = null;
        GuideElementsIdsList = RealElementsIdsList = null;
        PuzzlePiecesGOs = null;
        ResetTargetedObject();
        ComputeHighestAndLowestElements();
    }
}
