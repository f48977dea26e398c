/*
 * Greys, shows or hides the options of the puzzle selection from the availability flags, and
 * decides which cells appear and which are covered by a picture. The class keeps no state: each
 * call reads the flags again and writes the result straight onto the screen's controls, so a call
 * is needed after a flag changes. Modes, difficulties and categories are refreshed together by one
 * method, while the cells are refreshed separately once the number of models is known. For the
 * cells, two pure functions choose between no picture, the gift and the question mark, and the
 * loop applies their answer.
 */
namespace Corvane.Puzzle.Selection;

/// <summary>Makes the options that are not open yet unselectable, and marks the locked cells and the gift cell.</summary>
public sealed class PuzzleSelectionButtonsAvailabilityManager
{
    private static PuzzleLevelSelectionMB Screen => PuzzleManager.Instance.LevelSelectionScene;
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void UpdateButtonsAvailability()
    {
        // Nothing in play opens free painting: while it is not offered its option is not shown, rather than greyed for
        // good among the modes that a child can choose.
        Screen.CreativeModeButton.Interactable = Constants.IsCreativeModeAvailable;
        Screen.CreativeModeButton.Visible = Constants.IsCreativeModeAvailable;
        UpdateDifficultyButtons(Screen);
        UpdateCategoriesButtons(Screen);
    }

    /// <summary>A difficulty not open yet is greyed and shows a lock, and the words under the list say how it opens.</summary>
    public void UpdateDifficultyButtons(PuzzleLevelSelectionMB screen)
    {
        (UiButton Button, bool IsOpen)[] difficulties =
        [
            (screen.NormalDifficultyButton, Data.IsNormalDifficultyAvailable),
            (screen.HardDifficultyButton, Data.IsHardDifficultyAvailable),
            (screen.HardestDifficultyButton, Data.IsHardestDifficultyAvailable),
        ];
        for (var index = 0; index < difficulties.Length; index++)
        {
            var (button, isOpen) = difficulties[index];
            button.Interactable = isOpen;
            // The list above starts at the normal difficulty, so its index 0 takes
            // DifficultyIcons[1] and entry 0 is never used here. Setting the icon in both cases
            // also takes the lock off once a difficulty opens.
            button.Icon = isOpen ? PuzzleLevelSelectionLayout.DifficultyIcons[index + 1] : Icon.Lock;
        }
        screen.DifficultyLockedHint.Visible = difficulties.Any(difficulty => !difficulty.IsOpen);
    }

    public void UpdateCategoriesButtons(PuzzleLevelSelectionMB screen)
    {
        screen.AnimalsCategoryButton.Interactable = Data.IsAnimalsCategoryAvailable;
        screen.NatureCategoryButton.Interactable = Data.IsNatureCategoryAvailable;
        screen.BuildingsCategoryButton.Interactable = Data.IsBuildingsCategoryAvailable;
        screen.VehiclesCategoryButton.Interactable = Data.IsVehiclesCategoryAvailable;
        screen.FurnitureCategoryButton.Interactable = Data.IsFurnitureCategoryAvailable;
        screen.OthersCategoryButton.Interactable = Data.IsOthersCategoryAvailable;
        // One closed category is enough to show the hint; it goes away only when all six are open.
        screen.CategoryLockedHint.Visible = !(
            Data.IsAnimalsCategoryAvailable
            && Data.IsNatureCategoryAvailable
            && Data.IsBuildingsCategoryAvailable
            && Data.IsVehiclesCategoryAvailable
            && Data.IsFurnitureCategoryAvailable
            && Data.IsOthersCategoryAvailable
        );
    }

    /// <summary>
    /// With nbCells at 4, cells 0 to 3 show and the rest are hidden; 0 hides them all.
    /// </summary>
    public void UpdateModelsCellsVisibility(int nbCells)
    {
        var cells = Screen.PuzzleSelectionCellsGOs;
        for (var index = 0; index < PuzzleLevelSelectionMB.NbCells; index++)
        {
            // A screen with fewer cells than NbCells logs one error and stops, with the cells
            // before that point already updated.
            if (index >= cells.Length)
            {
                Log.Error($"Out of range. i: {index} max: {cells.Length}");
                return;
            }
            cells[index].Visible = index < nbCells;
        }
    }

    public void UpdateAvailableModelsCellsQuestionMarks()
    {
        var data = PuzzleLevelsAvailabilityManager.Instance.GetCurrentCategoryData();
        UpdateAvailableModelsCellsQuestionMarks(data.AvailableLevelsNb, data.IsAGift);
    }

    /// <summary>
    /// Covers cells from the given numbers alone, including cells that are themselves hidden.
    /// </summary>
    public void UpdateAvailableModelsCellsQuestionMarks(int nbAvailableModelsInThisCategory, bool isAGift)
    {
        var marks = Screen.PuzzleSelectionQuestionMarksGOs;
        for (var index = 0; index < PuzzleLevelSelectionMB.NbCells; index++)
        {
            if (index >= marks.Length)
            {
                Log.Error($"Out of range. i: {index} max: {marks.Length}");
                return;
            }
            // With 5 available and a gift, cells from index 4 are covered and index 4 shows the
            // gift; without a gift, covering starts at index 5.
            var isVisible = IsPictureVisible(isAGift, index, nbAvailableModelsInThisCategory);
            marks[index].SetActive(isVisible);
            if (isVisible)
                SetSprite(index, IsGiftPicture(isAGift, index, nbAvailableModelsInThisCategory));
        }
    }

    /// <summary>The gift cell and every locked cell show a picture over their model.</summary>
    public static bool IsPictureVisible(bool isAGift, int index, int nbAvailable) =>
        isAGift ? index >= nbAvailable - 1 : index >= nbAvailable;

    /// <summary>
    /// The gift is the last available cell, so with 0 available no cell matches and all show the
    /// question mark.
    /// </summary>
    public static bool IsGiftPicture(bool isAGift, int index, int nbAvailable) => isAGift && nbAvailable == index + 1;

    public void SetSprite(int index, bool isGiftPicture)
    {
        var images = Screen.PuzzleSelectionQuestionMarksImages;
        // The images are a separate array from the marks, so the caller's check on the marks does
        // not cover this one.
        if (index >= images.Length)
        {
            Log.Error($"Unexpected Out of range. i: {index} nb images: {images.Length}");
            return;
        }
        images[index].Icon = isGiftPicture ? Screen.GiftSprite : Screen.QuestionMarkSprite;
    }
}
