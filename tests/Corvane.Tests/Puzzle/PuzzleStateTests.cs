/*
 * Checks the puzzle game's rules about choices, level counts, unlocking and scoring. The stateful
 * tests work on two shared managers, reached through Data and Levels, so each one creates a
 * GameDriver before touching them and disposes it at the end. They set the choice, let a manager
 * recount or unlock, then read the result back and take the errors logged on the way. The theories
 * on elevation, stars, panel size and pictures call static functions and need no game.
 */
namespace Corvane.Tests.Puzzle;

public sealed class PuzzleStateTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    [Fact]
    public void TheLevelsIdentityMixesIntoOneNumber()
    {
        using var game = new GameDriver();
        (Data.PuzzleCategory, Data.PackIndex, Data.PaletteIndex) = (PuzzleCategory.Animals, 2, 0);
        (Data.PuzzleMode, Data.PuzzleDifficulty) = (PuzzleMode.Relax, PuzzleDifficulty.Hard);
        Levels.GetCurrentCategoryData().LevelCurrentIndex = 3;

        Assert.Equal(137, Data.GetAllParametersMultiplied());
        // The index agrees with the remainder of the mixed number: 137 = 34 * 4 + 1, so four
        // values give index 1, which picks "b" below.
        Assert.Equal(1, Data.GetIndexFromParameters(4));
        Assert.Equal("b", Data.GetValueFromParameters(["a", "b", "c", "d"]));
    }

    /// <summary>
    /// The open count is inclusive: level 3 of 3 is kept, while 7 of 5 falls back to 1 and logs an
    /// error. Zero and negative numbers also become 1, but without a log entry.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1, false)]
    [InlineData(1, 3, 1, false)]
    [InlineData(3, 3, 3, false)]
    [InlineData(7, 5, 1, true)]
    // Levels count from 1: nothing stored there may name level 0 or below.
    [InlineData(0, 3, 1, false)]
    [InlineData(-4, 3, 1, false)]
    public void TheStoredLevelIsKeptOnlyWhenItIsOpen(int? stored, int open, int expected, bool isLogged)
    {
        using var game = new GameDriver();
        // A null row leaves the key unset, which covers a first run.
        if (stored is { } index)
            Preferences.SetInt(PuzzleDataManager.PuzzleIndexKey, index);
        Levels.GetCurrentCategoryData().AvailableLevelsNb = open;

        Assert.Equal(expected, Data.GetInitialPuzzleIndex());
        // The fallback must also reach the preferences, or the bad number would be read again next
        // time.
        Assert.Equal(expected, Preferences.GetInt(PuzzleDataManager.PuzzleIndexKey, 1));
        Assert.Equal(isLogged ? 1 : 0, game.TakeErrors().Count(error => error.Text.StartsWith("Unexpected nb: ")));
    }

    /// <summary>A damaged preferences file may hold any number: one that names no choice gives the first run's.</summary>
    [Theory]
    [InlineData(PuzzleLevelSelectionMB.PuzzleCategoryKey, 42)]
    [InlineData(PuzzleLevelSelectionMB.PuzzleCategoryKey, -1)]
    [InlineData(PuzzleLevelSelectionMB.PuzzleDifficultyKey, 9)]
    [InlineData(PuzzleLevelSelectionMB.PuzzleModeKey, 7)]
    public void AStoredChoiceThatIsNoneGivesTheFirstRunsChoice(string key, int stored)
    {
        using var game = GameDriver.InWorkshop();
        // The bad number has to be stored before the puzzles are entered, since the choice is
        // checked after that step.
        Preferences.SetInt(key, stored);

        game.EnterPuzzles();

        Assert.Equal(
            (PuzzleCategory.CharacterAndCreatures, PuzzleDifficulty.Easy, PuzzleMode.Action),
            (Data.PuzzleCategory, Data.PuzzleDifficulty, Data.PuzzleMode)
        );
        Assert.Equal("H_FastTina", PuzzleDriver.Screen.CurrentModel);
    }

    [Fact]
    public void ALevelCountFollowsThePackThatIsChosen()
    {
        using var game = new GameDriver();
        var characters = Levels.GetCurrentCategoryData();
        Assert.Equal(8, characters.NbLevels);

        // Five open levels are more than the four of the pack chosen next, so the missing next
        // level at 4 can come only from the pack's own size.
        characters.AvailableLevelsNb = 5;
        Data.PackIndex = 5;
        Levels.RecountLevels();
        Levels.SelectLevel(4);
        Assert.Equal(4, Levels.NbLevelsInThisDifficulty());
        Assert.False(Levels.HasANextLevel());
        Assert.Equal("H_Viking", Levels.GetCurrentModelName());

        Data.PuzzleCategory = PuzzleCategory.Animals;
        Data.PackIndex = 2;
        Levels.RecountLevels();
        Assert.Equal(6, Levels.NbLevelsInThisDifficulty());
    }

    [Fact]
    public void ALevelOutsideThePackNamesTheFallbackModelAndSaysSo()
    {
        // The starting pack has 8 levels, indexed from 0, so -1 and 8 lie just outside either end,
        // and each lookup logs its own error.
        using var game = new GameDriver();
        Assert.Equal(Constants.BoxBoy, Levels.GetModelName(-1));
        Assert.Equal(Constants.BoxBoy, Levels.GetModelName(8));
        Assert.Equal(2, game.TakeErrors().Count(error => error.Text.StartsWith("Index Out of Range. index: ")));
    }

    [Fact]
    public void WinningOpensTheNextDifficultyAndCategoryOnly()
    {
        using var game = new GameDriver();
        Data.UpdateAvailableDifficulty();
        Assert.Equal(
            (true, false, false),
            (Data.IsNormalDifficultyAvailable, Data.IsHardDifficultyAvailable, Data.IsHardestDifficultyAvailable)
        );
        // Updating at the top difficulty does not open that difficulty itself.
        Data.PuzzleDifficulty = PuzzleDifficulty.Hardest;
        Data.UpdateAvailableDifficulty();
        Assert.False(Data.IsHardestDifficultyAvailable);

        new PuzzleCategoriesUnlocker().HandleCategoriesUnlock();
        Assert.True(Data.IsAnimalsCategoryAvailable);
        Assert.False(Data.IsNatureCategoryAvailable);

        Levels.OnLevelFinishedCheckToImproveLevelAvailable();
        Assert.Equal(2, Levels.GetNbAvailableInCurrentDifficulty());
        Assert.True(Levels.IsGift(2));
        Assert.False(Levels.PreviousLevel());
        // Going back from the first level is refused with a logged error as well as a false
        // result.
        Assert.Single(game.TakeErrors(), error => error.Text.StartsWith("Cannot previous level. "));
    }

    /// <summary>
    /// The angle is that of the height over the horizontal distance, without sign: 10 up or 10 down
    /// at distance 10 both give 45. Straight above, where the horizontal distance is 0, the result
    /// is 0 and not 90.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, 45)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(0, -10, 10, 45)]
    [InlineData(0, 10, 0, 0)]
    public void TheCameraElevationIsMeasuredFromTheMiddlesLevel(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, PuzzleDataManager.ComputeElevation(new(x, y, z), Vector3.Zero), 0.01f);

    /// <summary>
    /// With 40 s for three stars the limits are 40, 80 and 140 s, and a time exactly on a limit
    /// gets the lower score.
    /// </summary>
    [Theory]
    [InlineData(39.9f, 3)]
    [InlineData(40, 2)]
    [InlineData(80, 1)]
    [InlineData(139.9f, 1)]
    [InlineData(140, 0)]
    public void StarsGoByTheTimeForThree(float seconds, int stars) =>
        Assert.Equal(stars, StarsComputer.ComputeNbStars(seconds, threeStarsTime: 40));

    /// <summary>
    /// Each pack takes 110 of width, plus 10 once: 5 * 110 + 10 = 560. Up to five packs x stays 0,
    /// and each further pack moves it by 50.
    /// </summary>
    [Theory]
    [InlineData(5, 560, 0)]
    [InlineData(6, 670, 50)]
    [InlineData(7, 780, 100)]
    [InlineData(4, 450, 0)]
    public void ThePacksPanelFitsItsButtons(int packs, float width, float x)
    {
        Assert.Equal(width, PuzzleLevelSelectionMB.GetPacksPanelWidth(packs));
        Assert.Equal(x, PuzzleLevelSelectionMB.GetPacksPanelX(packs));
    }

    /// <summary>
    /// Cells count from 0, so with one level open cell 1 is locked and shows its picture. With a
    /// gift the last open cell shows one too: cell 2 of 3 open, but not cell 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, false)]
    [InlineData(false, 1, 1, true)]
    [InlineData(true, 0, 1, true)]
    [InlineData(true, 1, 3, false)]
    [InlineData(true, 2, 3, true)]
    public void LockedCellsAndTheGiftCellShowAPicture(bool isAGift, int cell, int open, bool isShown) =>
        Assert.Equal(isShown, PuzzleSelectionButtonsAvailabilityManager.IsPictureVisible(isAGift, cell, open));
}
