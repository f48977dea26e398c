/*
 * Turns the player's choices into stored preferences, puzzle data and a refreshed screen. Init
 * hides the panels once; Init2 then restores mode, difficulty, category and level, in that order,
 * at each entry. A button's handler plays the click and calls the matching setter, which stores
 * the choice, passes it to Data and calls UpdateUI to load or recount the shown model. The
 * initialization flags hold back that last step while stored choices are being restored. The
 * cells' models and their first rotations lie in two arrays with the same index.
 */
using System.Globalization;

namespace Corvane.Puzzle.Selection;

/// <summary>
/// The screen on which a puzzle is chosen: mode, difficulty and category, the packs of the category, the models of the
/// pack in their cells, and the chosen model on its pedestal.
/// </summary>
public sealed partial class PuzzleLevelSelectionMB : BaseBehaviour
{
    /// <summary>
    /// Sets the length of the slot arrays and bounds the loop that turns the chosen cell's model.
    /// </summary>
    public const int NbCells = 12;
    public const int NbPacksButtons = 10;
    public const float TimeBeforeAcceptClose = 1.0f;
    public const string PuzzleModeKey = "PuzzleMode";
    public const string PuzzleDifficultyKey = "PuzzleDifficulty";
    public const string PuzzleCategoryKey = "PuzzleCategory";
    /// <summary>
    /// Unlike the three keys above, this one looks up a translated text, not a preference.
    /// </summary>
    public const string LevelNumberKey = "PuzzleLevelNumber";

    /// <summary>
    /// Set after the first full update in ShowPuzzleSelectionScene, so that later showings do not
    /// repeat it.
    /// </summary>
    private bool _isPuzzleGenerated;
    /// <summary>
    /// The name that LoadModel compares with to skip a needless load. It is set even when the model
    /// is missing or its import fails, so the same name is not tried again until a forced reload or
    /// until this is set back to null.
    /// </summary>
    private string? _currentModel;

    public static PuzzleLevelSelectionMB Instance => SceneParts.Get<PuzzleLevelSelectionMB>();

    /// <summary>
    /// True only while SetPuzzleCategory carries out a change; static, so it can be read without
    /// the instance.
    /// </summary>
    public static bool IsSettingPuzzleCategory { get; private set; }
    public static bool IsSettingPack { get; private set; }
    public static bool IsSelectingModel { get; private set; }

    /// <summary>
    /// True from construction, and again during each Init2, until its setup ends.
    /// </summary>
    public bool IsInitialStart { get; private set; } = true;
    public bool IsModeInitialization { get; private set; }
    public bool IsDifficultyInitialization { get; private set; }

    /// <summary>The model shown now, or null.</summary>
    public string? CurrentModel => _currentModel;

    public SceneObject LevelSelectionSceneGO { get; set; } = null!;
    public SceneObject PuzzlePausePanelGO { get; set; } = null!;
    public SceneObject GameOverPuzzlePanelGO { get; set; } = null!;
    public UiScrollView ModelsScrollRect { get; set; } = null!;
    public UiRect LevelsContainerRectTransform { get; set; } = null!;
    public UiRect PacksPanelRectTransform { get; set; } = null!;
    public UiRect PacksPanelRectTransformInner { get; set; } = null!;
    public UiButton[] PacksButtonsGO { get; set; } = [];
    public UiText PackageNameText { get; set; } = null!;
    public UiOutline[] PaletteButtonsOutlines { get; set; } = [];
    public UiButton[] PaletteButtonsImages { get; set; } = [];
    public SceneObject PaletteButtonsGO { get; set; } = null!;
    public Transform PuzzleSelectionModelsGeneratedElementsTransform { get; set; } = null!;

    /// <summary>The pictures of a locked cell and of the gift cell.</summary>
    public Icon QuestionMarkSprite { get; set; } = Icon.HelpCircle;
    public Icon GiftSprite { get; set; } = Icon.Gift;

    public Camera[] PuzzleSelectionCameras { get; set; } = [];
    /// <summary>
    /// Needs at least NbCells entries: the turning loop logs an error and stops at the first cell
    /// without one.
    /// </summary>
    public Transform[] PuzzleSelectionCamerasContainers { get; set; } = [];
    public UiImage[] PuzzleSelectionModelsImages { get; set; } = [];
    public UiImage[] PuzzleSelectionQuestionMarksImages { get; set; } = [];
    public SceneObject[] PuzzleSelectionQuestionMarksGOs { get; set; } = [];
    public UiButton[] PuzzleSelectionCellsGOs { get; set; } = [];
    public UiOutline[] PuzzleSelectionCellsOutlines { get; set; } = [];
    /// <summary>
    /// A null entry is an empty cell. Entries count from 0 but chosen cells from 1, so cell 3 has
    /// its model at index 2.
    /// </summary>
    public SceneObject?[] PuzzleSelectionModels { get; private set; } = [];
    /// <summary>
    /// StoreModelGO records the rotation here beside the model, and InitModelAngle puts it back
    /// before the turn starts again.
    /// </summary>
    private Quaternion[] _puzzleSelectionModelsInitialRotation = [];

    public UiButton CreativeModeButton { get; set; } = null!;
    public UiButton NormalDifficultyButton { get; set; } = null!;
    public UiButton HardDifficultyButton { get; set; } = null!;
    public UiButton HardestDifficultyButton { get; set; } = null!;
    public UiText DifficultyLockedHint { get; set; } = null!;
    public UiText CategoryLockedHint { get; set; } = null!;
    public UiButton AnimalsCategoryButton { get; set; } = null!;
    public UiButton NatureCategoryButton { get; set; } = null!;
    public UiButton BuildingsCategoryButton { get; set; } = null!;
    public UiButton VehiclesCategoryButton { get; set; } = null!;
    public UiButton FurnitureCategoryButton { get; set; } = null!;
    public UiButton OthersCategoryButton { get; set; } = null!;
    public List<ButtonComboBoxMB> ButtonComboBoxes { get; } = [];
    public ButtonComboBoxMB ModesCombo { get; set; } = null!;
    public ButtonComboBoxMB DifficultyCombo { get; set; } = null!;
    public ButtonComboBoxMB CategoryCombo { get; set; } = null!;

    /// <summary>Stands for the pack buttons, which are chosen one at a time.</summary>
    public ButtonComboBoxMB? PacksButtonComboBox { get; set; }
    public SceneObject DifficultyButtonGO { get; set; } = null!;
    public SceneObject PreviousLevelGO { get; set; } = null!;
    public SceneObject NextLevelGO { get; set; } = null!;
    public SceneObject NextLevelInGameOverGO { get; set; } = null!;
    public UiText PuzzleCurrentIndexInfoText { get; set; } = null!;
    public UiText ModelNameText { get; set; } = null!;
    public UiText NbPiecesText { get; set; } = null!;
    public UiText BestTimeModelSelectionText { get; set; } = null!;
    public UiText BestTimeText { get; set; } = null!;
    public SceneObject PuzzleSelectionBestTimeGO { get; set; } = null!;
    public SceneObject PuzzleSelectionStarsContainerGO { get; set; } = null!;
    public UiImage[] PuzzleSelectionStarImages { get; set; } = [];
    public SceneObject SecondCameraGameObject { get; set; } = null!;
    public SceneObject VerticalCameraMovementScrollbarGO { get; set; } = null!;
    /// <summary>
    /// Its top edge is the lowest that the shown model may reach in a tall window, unless visible
    /// palettes stand higher.
    /// </summary>
    public UiRect ModelInfoRect { get; set; } = null!;
    public UiButton PlayLevelButton { get; set; } = null!;

    /// <summary>The level's card at the top of a level's screen.</summary>
    public UiRect? PlayInfoRect { get; set; }

    /// <summary>The card of the end panel, which a tall window's finished model keeps above.</summary>
    public UiRect? GameOverCardRect { get; set; }

    public UiRect GameTilesRect { get; set; } = null!;
    public UiRect ChoicesRect { get; set; } = null!;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    protected override void Start()
    {
        // Start and Init both make the slots if there are none, so either may run first, and the
        // later one keeps the models already stored.
        if (PuzzleSelectionModels.Length == 0)
            ResetSlots();
    }

    /// <summary>Once, when the puzzle manager is made.</summary>
    public void Init()
    {
        if (PuzzleSelectionModels.Length == 0)
            ResetSlots();
        HidePausePuzzlePanel();
        HideGameOverPuzzlePanel();
        VerticalCameraMovementScrollbarGO.SetActive(Constants.DisplayVerticalSlider);
    }

    /// <summary>At every entry of a puzzle-style game.</summary>
    public void Init2()
    {
        // Raised before any choice is restored, so that code reached from the steps below can tell
        // a restore from a player's own choice.
        IsInitialStart = true;
        // The category and the cells set up below choose level 1 on their way, which is stored as the chosen level:
        // the level that the player had chosen is read before, so that they come back to it.
        var chosenLevel = Data.GetStoredPuzzleIndex();
        try
        {
            // Mode and difficulty come before the category, whose change loads a model and so
            // needs both already set in Data.
            InitPuzzleMode();
            InitDifficulty();
            // Goes by the button's route, click included, to the first category; InitCategory then
            // moves on to the stored one.
            SetCategoryButtonAction(PuzzleCategory.CharacterAndCreatures);
            InitCategory();
            ShowPuzzleSelectionScene(true);
            // Built here as well, because SetPuzzleCategory returns before its own build when Data
            // refuses the category.
            new PuzzleSelectionMenuBuilder().BuildModelSelectionMenu();
            // Comes after the category steps, which would overwrite it, and before UpdateUI, which
            // takes the model's name from the current level.
            Data.StoreInitialPuzzleIndex(chosenLevel);
            Levels.InitPuzzleIndex();
            // Not forced: the model is loaded only if the restored level names another one than
            // that already shown.
            UpdateUI(false);
            UpdateComboButtons();
            // The pack's name too: the first entry keeps the category, which shows no name of itself.
            LoadModelsPack();
        }
        finally
        {
            // Lowered even when a step throws, so that a failed entry does not leave the screen
            // marked as starting.
            IsInitialStart = false;
        }
    }

    private void InitPuzzleMode()
    {
        // Keeps SetPuzzleMode from calling UpdateUI, which would load a model before the
        // difficulty and category are restored.
        IsModeInitialization = true;
        try
        {
            var mode = GetStoredChoice(PuzzleModeKey, PuzzleMode.Action);
            // The enum's number serves as the option's index, so the options must stand in the
            // order of the enum's values.
            ModesCombo.SetValueAndUpdateUI((int)mode, false);
            SetPuzzleMode(mode);
        }
        finally
        {
            IsModeInitialization = false;
        }
    }

    private void InitDifficulty()
    {
        // As for the mode: without the flag, SetPuzzleDifficulty would load a model for a category
        // not yet restored.
        IsDifficultyInitialization = true;
        try
        {
            var difficulty = GetStoredChoice(PuzzleDifficultyKey, PuzzleDifficulty.Easy);
            // Here too the option's index is the enum's number.
            DifficultyCombo.SetValueAndUpdateUI((int)difficulty, false);
            SetPuzzleDifficulty(difficulty);
        }
        finally
        {
            IsDifficultyInitialization = false;
        }
    }

    private void InitCategory()
    {
        var category = GetStoredChoice(PuzzleCategoryKey, PuzzleCategory.CharacterAndCreatures);
        // The options follow CategoriesInOrder, not the enum's numbers, so the index is looked up:
        // Nature gives 2, whatever its number is.
        CategoryCombo.SetValueAndUpdateUI(CategoryOptionIndex(category), false);
        SetPuzzleCategory(category);
    }

    // A stored number that names none of the choices, from a damaged preferences file, gives the first run's choice:
    // a category that is none has no levels to show.
    private static T GetStoredChoice<T>(string key, T fallback)
        where T : struct, Enum
    {
        // A missing key gives the fallback's own number, which then passes the check below like
        // any stored choice.
        var stored = Preferences.GetInt(key, Convert.ToInt32(fallback, CultureInfo.InvariantCulture));
        // Enum.ToObject accepts any number without complaint, so only the IsDefined test below
        // rejects one that names no member.
        var choice = (T)Enum.ToObject(typeof(T), stored);
        return Enum.IsDefined(choice) ? choice : fallback;
    }

    public void SetActionMode() => SetPuzzleModeButton(PuzzleMode.Action);

    public void SetRelaxMode() => SetPuzzleModeButton(PuzzleMode.Relax);

    public void SetCreativeMode() => SetPuzzleModeButton(PuzzleMode.Creative);

    /// <summary>
    /// For a player's press. Code that restores a choice calls SetPuzzleMode directly and makes no
    /// sound.
    /// </summary>
    public void SetPuzzleModeButton(PuzzleMode mode)
    {
        Click();
        SetPuzzleMode(mode);
    }

    /// <summary>
    /// Stores the mode and hands it to Data first, because the refresh that follows reads it back
    /// from there, as when it hides the difficulty button.
    /// </summary>
    public void SetPuzzleMode(PuzzleMode mode)
    {
        Preferences.SetInt(PuzzleModeKey, (int)mode);
        Data.SetPlayedMode(mode);
        UpdateButtonsAndText();
        // Forced, because a new mode usually leaves the model's name unchanged: LoadModel then
        // does nothing, and only the forced path recounts the pieces, best time and stars.
        if (!PuzzleManager.IsPuzzleConstructor && !IsModeInitialization)
            UpdateUI(true);
    }

    public void SetEasyDifficulty() => SetPuzzleDifficultyButton(PuzzleDifficulty.Easy);

    public void SetNormalDifficulty() => SetPuzzleDifficultyButton(PuzzleDifficulty.Normal);

    public void SetHardDifficulty() => SetPuzzleDifficultyButton(PuzzleDifficulty.Hard);

    public void SetHardestDifficulty() => SetPuzzleDifficultyButton(PuzzleDifficulty.Hardest);

    public void SetPuzzleDifficultyButton(PuzzleDifficulty difficulty)
    {
        Click();
        SetPuzzleDifficulty(difficulty);
    }

    /// <summary>
    /// Does not refresh the buttons itself, as SetPuzzleMode does; UpdateUI does it for a player's
    /// choice, and Init2's later steps do it for a restored one.
    /// </summary>
    public void SetPuzzleDifficulty(PuzzleDifficulty difficulty)
    {
        Preferences.SetInt(PuzzleDifficultyKey, (int)difficulty);
        Data.SetPlayedDifficulty(difficulty);
        // Forced for the same reason as in SetPuzzleMode: the same model is cut into other pieces
        // at another difficulty.
        if (!PuzzleManager.IsPuzzleConstructor && !IsDifficultyInitialization)
            UpdateUI(true);
    }

    public void SetCharactersCategory() => SetCategoryButtonAction(PuzzleCategory.CharacterAndCreatures);

    public void SetAnimalsCategory() => SetCategoryButtonAction(PuzzleCategory.Animals);

    public void SetNatureCategory() => SetCategoryButtonAction(PuzzleCategory.Nature);

    public void SetBuildingsCategory() => SetCategoryButtonAction(PuzzleCategory.Buildings);

    public void SetVehiclesCategory() => SetCategoryButtonAction(PuzzleCategory.Vehicles);

    public void SetFurnitureCategory() => SetCategoryButtonAction(PuzzleCategory.Furniture);

    public void SetOthersCategory() => SetCategoryButtonAction(PuzzleCategory.Others);

    public void SetCategoryButtonAction(PuzzleCategory category)
    {
        Click();
        SetPuzzleCategory(category);
    }

    /// <summary>
    /// Moves the screen to the first pack and first level of a category. The same path serves the
    /// buttons and the restore in Init2.
    /// </summary>
    public void SetPuzzleCategory(PuzzleCategory category)
    {
        // Before the early return, so that the open choice lists close even when the category is
        // refused.
        HidePanels();
        // On false nothing is stored, and the pack, level and cells stay as they are.
        if (!Data.SetPuzzleCategory(category))
            return;
        // Lowered in the finally block, so that an exception cannot leave the class reporting a
        // change still under way.
        IsSettingPuzzleCategory = true;
        try
        {
            Preferences.SetInt(PuzzleCategoryKey, (int)category);
            // The old pack may not belong to the new category, so the first is taken before the
            // levels are recounted and the pack is loaded.
            Data.SetFirstPack();
            Levels.RecountLevels();
            // Moves the mark to the first pack button, to match SetFirstPack; skipped while the
            // pack buttons have no group.
            PacksButtonComboBox?.SetValueAndUpdateUI(0, false);
            LoadModelsPack();
            UpdateUI(false);
            new PuzzleSelectionMenuBuilder().BuildModelSelectionMenu();
            // Last, once the cells of the new pack have been built; levels count from 1.
            SelectModel(1);
        }
        finally
        {
            IsSettingPuzzleCategory = false;
        }
    }

    /// <summary>
    /// Refreshes texts, buttons and visibility from the current data without loading a model.
    /// UpdateUI ends with it, and UpdateModelInfoBasedOnDifficulty calls it again once the pieces
    /// are recounted.
    /// </summary>
    public void UpdateButtonsAndText()
    {
        UpdateCurrentLevelText();
        // Creative mode has no difficulty to choose.
        DifficultyButtonGO.SetActive(!Data.IsInCreativeMode);
        // Only the colour game plays against the clock, so the puzzles offer no choice of mode.
        ModesCombo.Owner.SetActive(GamesManager.Instance.IsColorGame);
        UpdatePreviousNextButtonsVisibility();
        new PuzzleSelectionButtonsAvailabilityManager().UpdateButtonsAvailability();
        UpdateTimeAndStarsVisibility();
        new PuzzleSelectionButtonsAvailabilityManager().UpdateAvailableModelsCellsQuestionMarks();
        UpdateComboButtons();
    }

    /// <summary>
    /// The translated text is itself the pattern: {0} takes the current level and {1} the number of
    /// levels. A pattern "Level {0}/{1}" with 3 and 12 gives "Level 3/12".
    /// </summary>
    public void UpdateCurrentLevelText() =>
        PuzzleCurrentIndexInfoText.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationManager.Instance.GetLocalizedValue(LevelNumberKey),
            Levels.LevelCurrentIndex(),
            Levels.NbLevelsInThisDifficulty()
        );

    public void UpdatePreviousNextButtonsVisibility()
    {
        PreviousLevelGO.SetActive(Levels.HasAPreviousLevel());
        // Asked once for two buttons, so that the level's screen and the end panel agree on
        // whether a level follows.
        var hasNext = Levels.HasANextLevel();
        NextLevelGO.SetActive(hasNext);
        NextLevelInGameOverGO.SetActive(hasNext);
    }

    public void UpdateComboButtons()
    {
        ModesCombo.UpdateButtonsUI();
        DifficultyCombo.UpdateButtonsUI();
        CategoryCombo.UpdateButtonsUI();
    }

    public void HidePanels()
    {
        // Reaches only the combos that were added to ButtonComboBoxes; one that is missing from
        // the list would keep its panel open.
        foreach (var combo in ButtonComboBoxes)
            combo.HidePanel();
    }

    /// <summary>
    /// Shows the screen and, on the first call that asks for it, fills it.
    /// </summary>
    public void ShowPuzzleSelectionScene(bool shouldUpdateUI)
    {
        LevelSelectionSceneGO.SetActive(true);
        // A call with false does not use up the first update: the next call with true still makes
        // it.
        if (shouldUpdateUI && !_isPuzzleGenerated)
        {
            UpdateUI(true);
            // Set after the update, so that if UpdateUI throws, the next showing tries again.
            _isPuzzleGenerated = true;
        }
        // Outside the first-time test, so the gift pops in at each showing of a category that has
        // one.
        if (Levels.IsGiftInCurrentCategory())
            PuzzleSelectionGiftAnimator.PlayPopInGiftAnimation(Levels.GetNbAvailableInCurrentDifficulty());
        PuzzleSelectionMenuBuilder.ShowTemporaryData();
    }

    /// <summary>
    /// Only switches the scene on or off; ShowPuzzleSelectionScene also does the first update and
    /// the gift's animation.
    /// </summary>
    public void ShowHidePuzzleSelectionScene(bool isVisible) => LevelSelectionSceneGO.SetActive(isVisible);

    public void HidePuzzleSelectionScene() => ShowHidePuzzleSelectionScene(false);

    /// <summary>The second camera serves the colour game only.</summary>
    public void UpdateSecondCameraVisibility() => SecondCameraGameObject.SetActive(GamesManager.Instance.IsColorGame);

    public void PreventQuiting360RotationMode() { }

    /// <summary>The option of a category in the category choice, which lists them in the order of the chain.</summary>
    public static int CategoryOptionIndex(PuzzleCategory category) => Array.IndexOf(CategoriesInOrder, category);

    /// <summary>The categories in the order that they open.</summary>
    public static readonly PuzzleCategory[] CategoriesInOrder =
    [
        PuzzleCategory.CharacterAndCreatures,
        PuzzleCategory.Animals,
        PuzzleCategory.Nature,
        PuzzleCategory.Buildings,
        PuzzleCategory.Vehicles,
        PuzzleCategory.Furniture,
        PuzzleCategory.Others,
    ];

    /// <summary>
    /// Replaces both arrays together, since they share their index. It neither stops the turning of
    /// stored models nor recycles them, so the callers make sure first that there are no slots yet.
    /// </summary>
    private void ResetSlots()
    {
        PuzzleSelectionModels = new SceneObject?[NbCells];
        _puzzleSelectionModelsInitialRotation = new Quaternion[NbCells];
    }

    private static void Click() => SoundsController.Instance.PlayClickSound();
}
