/*
 * Drives the screen where a pack, model, difficulty and category are chosen, and checks what it
 * shows and stores, in the construction set's puzzles and in the colour game that shares it. A
 * test opens a game through one of the drivers, clicks buttons or sets the data managers directly,
 * lets frames run so that the layout and models catch up, then reads the screen and the managers.
 * Progress written straight into the data shows on the buttons after UpdateButtonsAndText. The
 * layout tests repeat their checks over several window sizes, several of them gathering faults so
 * that one run reports them all.
 */
using System.Globalization;
using Corvane.Tests.ColorGame;

namespace Corvane.Tests.Puzzle;

public sealed class PuzzleSelectionTests
{
    private static PuzzleLevelSelectionMB Screen => PuzzleDriver.Screen;
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    [Fact]
    public void TheFirstEntryShowsTheFirstPackWithItsFirstModelOnItsPedestal()
    {
        using var game = PuzzleDriver.InPuzzles();

        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        Assert.Equal("Characters Pack 1", Screen.PackageNameText.PlainText);
        Assert.Equal("Level: 1/8", Screen.PuzzleCurrentIndexInfoText.Text);
        Assert.Equal(6, Screen.PacksButtonsGO.Count(button => button.Visible));
        Assert.Equal(
            (670f, 50f),
            (Screen.PacksPanelRectTransform.Width, Screen.PacksPanelRectTransform.LocalPosition.X)
        );
        Assert.Equal(8, Screen.PuzzleSelectionCellsGOs.Count(cell => cell.Visible));
        // The first cell shows its model, so the marks begin at index 1. Indices from 8 up belong
        // to cells that this pack does not use and are left out.
        Assert.Equal(
            Enumerable.Range(1, 7),
            Screen
                .PuzzleSelectionQuestionMarksGOs.Index()
                .Where(mark => mark.Item.IsActive && mark.Index < 8)
                .Select(mark => mark.Index)
        );
        Assert.Equal(Icon.HelpCircle, Screen.PuzzleSelectionQuestionMarksImages[1].Icon);

        // Only the first difficulty and category can be chosen.
        Assert.Equal(
            [true, false, false, false],
            new[] { 0, 1, 2, 3 }.Select(i => FindOption("PuzzleDifficultyOption" + i).Interactable)
        );
        Assert.Equal(
            [true, false, false, false, false, false, false],
            Enumerable.Range(0, 7).Select(i => FindOption("PuzzleCategoryOption" + i).Interactable)
        );

        // CurrentModel holds the model's file name, while the text beside it holds the name for
        // the player. The two are checked apart because the second one is translated.
        Assert.Equal("H_FastTina", Screen.CurrentModel);
        Assert.Equal("Fast Tina", Screen.ModelNameText.Text);
        Assert.InRange(int.Parse(Screen.NbPiecesText.Text, CultureInfo.InvariantCulture), 2, 15);
        Assert.False(Screen.PuzzleSelectionBestTimeGO.IsActiveInHierarchy);
        Assert.False(Screen.PuzzleSelectionStarsContainerGO.IsActiveInHierarchy);
        // The height is set to zero before comparing, so the check is that the box stands centred
        // on the ground plan, whatever its height.
        Assert.Equal(
            Vector3.Zero,
            PuzzleManager.Instance.PuzzleVisualsManagerMB.PuzzleBoxGO.Transform.Position with
            {
                Y = 0,
            }
        );
        Assert.True(PuzzleManager.Instance.PuzzleVisualsManagerMB.PuzzleBoxGO.IsActive);
        Assert.True(Scene.Find("Pedestal") is not null);

        // The model of the chosen cell turns a whole turn in four seconds; the others stand still.
        var turning = Screen.PuzzleSelectionModels[0]!;
        var start = turning.Transform.Rotation;
        game.Run(1);
        // After one second the model has made a quarter turn, for which the dot product is cos
        // 45°, about 0.71. A value near 1 or -1 would mean that it had not visibly turned.
        Assert.True(Quaternion.Dot(start, turning.Transform.Rotation) is > -0.99f and < 0.99f);
        game.Run(3);
        // A whole turn brings the quaternion back with its sign reversed, so the dot product is
        // near -1 for the same pose. The absolute value accepts both signs.
        Assert.True(MathF.Abs(Quaternion.Dot(start, turning.Transform.Rotation)) > 0.98f);
        // A cell without a model counts as standing still, so this check holds whether or not the
        // second model is there.
        Assert.Equal(Quaternion.Identity, Screen.PuzzleSelectionModels[1]?.Transform.Rotation ?? Quaternion.Identity);
    }

    /// <summary>Before the puzzles are first entered the row already follows the category: no button for a pack that
    /// it does not have, whatever shows the screen.</summary>
    [Fact]
    public void ThePackRowHasOnlyTheCategorysPacksBeforeTheFirstEntry()
    {
        // The game starts in the workshop and the screen is shown by a direct call below, because
        // entering the puzzles in the usual way would be the very first entry that this test must
        // come before.
        using var game = GameDriver.InWorkshop();
        var packs = PuzzleModelsPacksManager.Instance.GetPackagesNumbers(Data.PuzzleCategory);

        Screen.ShowPuzzleSelectionScene(false);
        game.Step(2);

        // Guards the test itself: if the category filled all the buttons there would be none to
        // hide, and the next check would prove nothing.
        Assert.InRange(packs, 1, PuzzleLevelSelectionMB.NbPacksButtons - 1);
        Assert.Equal(
            Enumerable.Range(0, packs),
            Screen.PacksButtonsGO.Index().Where(button => button.Item.IsLive).Select(button => button.Index)
        );
    }

    [Fact]
    public void EachPackShowsItsOwnLevelsAndOnlyOpenCellsCanBeChosen()
    {
        using var game = PuzzleDriver.InPuzzles();
        // Five open levels are more than the four of the pack at index 4, so all its cells can be
        // chosen. They are fewer than the six of the pack at index 2, whose last cell stays
        // locked.
        Levels.GetCurrentCategoryData().AvailableLevelsNb = 5;

        game.Click(Screen.PacksButtonsGO[4]);
        game.ForgetMissingModels();
        Assert.Equal(4, Screen.PuzzleSelectionCellsGOs.Count(cell => cell.Visible));
        Assert.Equal("Level: 1/4", Screen.PuzzleCurrentIndexInfoText.Text);
        Assert.Equal("Ancestral Pack", Screen.PackageNameText.PlainText);
        // The chosen pack's tab is the one marked.
        Assert.Equal([4], Screen.PacksButtonsGO.Index().Where(pack => pack.Item.IsSelected).Select(pack => pack.Index));
        // Levels count from 1 and cells from 0, so level 2 is the cell at index 1. The loop ends
        // on level 4, the pack's last, where there is no next level to offer.
        for (var level = 2; level <= 4; level++)
            game.Click(Screen.PuzzleSelectionCellsGOs[level - 1]);
        game.ForgetMissingModels();
        Assert.Equal("Level: 4/4", Screen.PuzzleCurrentIndexInfoText.Text);
        Assert.False(Screen.NextLevelGO.IsActive);
        Assert.True(Screen.PreviousLevelGO.IsActive);

        // Level 4 was chosen in the pack before, so the reading of 1/6 below shows that changing
        // packs starts again from the first level.
        game.Click(Screen.PacksButtonsGO[2]);
        game.ForgetMissingModels();
        Assert.Equal(6, Screen.PuzzleSelectionCellsGOs.Count(cell => cell.Visible));
        Assert.Equal("Level: 1/6", Screen.PuzzleCurrentIndexInfoText.Text);

        // A locked cell ignores the tap; the pack already chosen only clicks.
        game.Click(Screen.PuzzleSelectionCellsGOs[5]);
        game.Click(Screen.PacksButtonsGO[2]);
        game.ForgetMissingModels();
        // Had the tap on the locked cell counted, this would be 6. The second tap on the same pack
        // must not rebuild or move the choice either.
        Assert.Equal(1, Levels.LevelCurrentIndex());
        Assert.Equal("H_RedMan", Screen.CurrentModel);

        // With two levels open, level 2 is the last that can be reached. The next arrow goes by
        // the open levels and not by the pack's six, so it hides here.
        Levels.GetCurrentCategoryData().AvailableLevelsNb = 2;
        game.Click(Screen.PuzzleSelectionCellsGOs[1]);
        game.ForgetMissingModels();
        Assert.True(Screen.PreviousLevelGO.IsActive);
        Assert.False(Screen.NextLevelGO.IsActive);
        game.Click(Screen.PreviousLevelGO.Get<UiButton>()!);
        game.ForgetMissingModels();
        Assert.Equal("Level: 1/6", Screen.PuzzleCurrentIndexInfoText.Text);
        Assert.True(Screen.NextLevelGO.IsActive);
        Assert.False(Screen.PreviousLevelGO.IsActive);
        // The arrows move the mark and the turning to the cell of the level they show, as a tap would.
        AssertMarkedCell(game, 1);
        game.Click(Screen.NextLevelGO.Get<UiButton>()!);
        game.ForgetMissingModels();
        Assert.Equal("Level: 2/6", Screen.PuzzleCurrentIndexInfoText.Text);
        AssertMarkedCell(game, 2);
    }

    private static void AssertMarkedCell(GameDriver game, int level)
    {
        // A second of running gives the marked model a quarter turn, enough to tell it from one at
        // rest.
        game.Run(1);
        Assert.Equal(
            [level - 1],
            Screen.PuzzleSelectionCellsOutlines.Index().Where(cell => cell.Item.Enabled).Select(cell => cell.Index)
        );
        // The index picks the other of the first two cells: level 1 looks at index 1 and level 2
        // at index 0. The helper therefore works for levels 1 and 2 alone. The model left behind
        // must be back at its starting pose, not merely stopped part way through its turn.
        Assert.Equal(Quaternion.Identity, Screen.PuzzleSelectionModels[2 - level]!.Transform.Rotation);
        Assert.NotEqual(Quaternion.Identity, Screen.PuzzleSelectionModels[level - 1]!.Transform.Rotation);
    }

    /// <summary>The levels are built in their own colours: the picker drops the child's cycle of colours, and shows it
    /// so, while the child's choice stays stored.</summary>
    [Fact]
    public void TheLevelsTakeOneColourAndThePickerNoLongerOffersItsCycle()
    {
        using var game = GameDriver.InWorkshop();
        var widget = ColorPickersManager.Instance.HsvColorPicker;
        // Sets a cycling mode first, so that the entry into the puzzles has something to replace.
        // The stored mode is read after this call and before the entry, which makes it the child's
        // choice that must survive.
        widget.SetColorVariatorTypeAsHueVariation();
        var mode = Preferences.GetInt("ColorMode");

        game.EnterPuzzles();

        Assert.Equal(ColorVariatorType.FixedColor, ColorPickersManager.Instance.ColorPicker.ColorVariationType);
        Assert.Equal((false, false), (widget.CycleControls.Visible, widget.RandomColorButton.Visible));
        Assert.Equal(mode, Preferences.GetInt("ColorMode"));
    }

    /// <summary>The screen says how to play: a button under the model's card plays the chosen level.</summary>
    [Fact]
    public void ThePlayButtonPlaysTheChosenLevel()
    {
        using var game = PuzzleDriver.InPuzzles();
        var play = Screen.PlayLevelButton;
        // The label and the state are read before the click, since the button leaves with the
        // selection screen once the level starts.
        Assert.True(play.Owner.IsActiveInHierarchy && play.Interactable);
        Assert.Equal("Play", play.Label!.PlainText);

        game.Click(play);
        game.ForgetMissingModels();

        // Three separate records must agree that play has begun: the puzzle's state, the tool mode
        // and the level text.
        Assert.Equal(PuzzleState.Playing, Data.PuzzleState);
        Assert.Equal(ToolModeType.Puzzle, game.Tool);
        Assert.Equal("LEVEL 1", Screen.LevelText.Text);
        Assert.False(play.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void TheAnimalsOpenOnAGiftAndTheirFishIsRaised()
    {
        using var game = PuzzleDriver.InPuzzles();
        // Setting the flag opens the category in the data alone. The refresh on the next line
        // carries it to the option button, which could not be chosen before.
        Data.SetAnimalsCategoryAvailable();
        Screen.UpdateButtonsAndText();

        ChooseOption(game, "PuzzleCategory", 1);
        game.ForgetMissingModels();

        Assert.Equal(PuzzleCategory.Animals, Data.PuzzleCategory);
        Assert.Equal("Animals Pack 1", Screen.PackageNameText.PlainText);
        Assert.Equal(4, Screen.PacksButtonsGO.Count(button => button.Visible));
        // The panel's width follows the number of buttons at 110 each plus 10: four give 450,
        // where the six packs of the characters give 670.
        Assert.Equal(
            (450f, 0f),
            (Screen.PacksPanelRectTransform.Width, Screen.PacksPanelRectTransform.LocalPosition.X)
        );
        Assert.Equal(5, Screen.PuzzleSelectionCellsGOs.Count(cell => cell.Visible));
        Assert.True(Screen.PuzzleSelectionQuestionMarksGOs[0].IsActive);
        // The mark object serves for more than question marks: on the first cell here it is active
        // with a gift as its picture.
        Assert.Equal(Icon.Gift, Screen.PuzzleSelectionQuestionMarksImages[0].Icon);
        // The fish stands 0.34 above the place that the menu gives to the first cell. The
        // tolerance takes up rounding in the sum.
        Assert.Equal(
            PuzzleSelectionMenuBuilder.GetShift(0).Y + 0.34f,
            Screen.PuzzleSelectionModels[0]!.Transform.Position.Y,
            0.001f
        );
        // The choice is stored as the number of the enum value, so reordering the categories would
        // change what a stored preference means.
        Assert.Equal(
            PuzzleCategory.Animals,
            (PuzzleCategory)Preferences.GetInt(PuzzleLevelSelectionMB.PuzzleCategoryKey)
        );
    }

    /// <summary>
    /// The fish's palettes stand whole in the window, clear of the card with its play button, the tiles and the cells;
    /// back among the characters, which have none, they are gone.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void ThePalettesKeepClearOfTheCardAndLeaveWithAModelThatHasNone(int width, int height)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(width, height);
        Data.SetAnimalsCategoryAvailable();
        Screen.UpdateButtonsAndText();
        ChooseOption(game, "PuzzleCategory", 1);
        // Lets the layout settle after the resize and the new model before any rectangle is read.
        game.Run(0.2f);

        var palettes = Screen.PaletteButtonsGO.Get<UiRect>()!.ScreenRect;
        Assert.True(Screen.PaletteButtonsGO.IsActiveInHierarchy);
        // With its smallest and largest corners both inside the window, an upright rectangle lies
        // inside it as a whole.
        Assert.True(new Rect(0, 0, width, height).Contains(palettes.Min), $"{palettes}");
        Assert.True(new Rect(0, 0, width, height).Contains(palettes.Max), $"{palettes}");
        // The cells are measured by the parent of the scroll area, the panel that frames them,
        // because the content of the list itself can reach beyond what is in sight.
        foreach (
            var other in new[] { Screen.ModelInfoRect, Screen.GameTilesRect, Screen.ModelsScrollRect.Rect.Parent! }
        )
            Assert.False(palettes.Overlaps(other.ScreenRect), $"{palettes} {other.Owner.Name} {other.ScreenRect}");
        // The smallest target is a size in canvas units while ScreenRect is in screen points, so
        // it is multiplied by the canvas scale. The 0.01 allows for rounding.
        Assert.All(
            Screen.PaletteButtonsImages,
            swatch => Assert.True(swatch.Rect.ScreenRect.Width >= Theme.MinTarget * UiCanvas.ScaleFactor - 0.01f)
        );

        ChooseOption(game, "PuzzleCategory", 0);
        Assert.False(Screen.PaletteButtonsGO.IsActiveInHierarchy);
        game.ForgetMissingModels();
    }

    [Fact]
    public void ALockedDifficultyShowsALockAndTheListSaysHowItOpens()
    {
        using var game = PuzzleDriver.InPuzzles();
        // A function and not a list, so that each call reads the icons as they are after the
        // latest refresh.
        Icon[] Pictures() => [.. Enumerable.Range(0, 4).Select(i => FindOption("PuzzleDifficultyOption" + i).Icon)];
        game.Click("PuzzleDifficultyButton");
        game.Step(2);

        Assert.Equal([Icon.Numeric1Box, Icon.Lock, Icon.Lock, Icon.Lock], Pictures());
        Assert.True(Screen.DifficultyLockedHint.Owner.IsActiveInHierarchy);
        Assert.Equal("Win a level to open the next one", Screen.DifficultyLockedHint.Text);
        Assert.True(Screen.CategoryLockedHint.Visible);

        Data.SetNormalDifficultyAvailable();
        Screen.UpdateButtonsAndText();
        Assert.Equal([Icon.Numeric1Box, Icon.Numeric2Box, Icon.Lock, Icon.Lock], Pictures());
        // One open difficulty more does not remove the hint: it stays as long as a lock is left in
        // the list.
        Assert.True(Screen.DifficultyLockedHint.Visible);

        Data.SetHardDifficultyAvailable();
        Data.SetHardestDifficultyAvailable();
        Screen.UpdateButtonsAndText();
        // With all four open, the pictures must match the layout's own table in order, so a lock
        // left on any option fails here.
        Assert.Equal(PuzzleLevelSelectionLayout.DifficultyIcons, Pictures());
        Assert.False(Screen.DifficultyLockedHint.Visible);
        game.ForgetMissingModels();
    }

    [Fact]
    public void HarderDifficultiesCutTheModelIntoMorePieces()
    {
        using var game = PuzzleDriver.InPuzzles();
        Data.SetNormalDifficultyAvailable();
        Data.SetHardDifficultyAvailable();
        Screen.UpdateButtonsAndText();
        // The first count comes from the data and the later two from the text on the screen, so
        // the test also ties the shown number to the real one.
        List<int> pieces = [Data.NbGroupsOrElements];

        ChooseOption(game, "PuzzleDifficulty", 1);
        pieces.Add(int.Parse(Screen.NbPiecesText.Text, CultureInfo.InvariantCulture));
        ChooseOption(game, "PuzzleDifficulty", 2);
        pieces.Add(int.Parse(Screen.NbPiecesText.Text, CultureInfo.InvariantCulture));
        game.ForgetMissingModels();

        // Counted after the last choice, as the elements are those of the model now shown.
        // Invisible ones are left out because they are not pieces for the player.
        var visible = Data.Elements!.Count(element => !element.IsInvisiblePrefab);
        Assert.InRange(pieces[0], 1, 15);
        // The lower bound is the count of the easier difficulty, and the range includes its ends:
        // a small model may give the same number twice, but never fewer. The third difficulty
        // joins nothing, one piece for each visible element.
        Assert.InRange(pieces[1], pieces[0], 30);
        Assert.Equal(visible, pieces[2]);
    }

    /// <summary>Each difficulty starts from the model's own colours, not from what an easier one left of them.</summary>
    [Fact]
    public void AHarderDifficultyGivesBackTheColoursThatAnEasierOneJoined()
    {
        using var game = PuzzleDriver.InPuzzles();
        Data.SetNormalDifficultyAvailable();
        Data.SetHardDifficultyAvailable();
        Screen.UpdateButtonsAndText();
        // Each call copies the colours into a new array at that moment, so that later changes to
        // the elements do not reach the earlier records.
        List<Color[]> colors = [Shown()];

        ChooseOption(game, "PuzzleDifficulty", 2);
        colors.Add(Shown());
        ChooseOption(game, "PuzzleDifficulty", 0);
        colors.Add(Shown());
        // The order is easiest, third, easiest, third. Going both ways twice shows a loss of
        // colours in either direction: records 0 and 2 must match, and so must 1 and 3.
        ChooseOption(game, "PuzzleDifficulty", 2);
        colors.Add(Shown());
        game.ForgetMissingModels();

        // The easiest difficulty joins neighbouring elements under one colour, which leaves fewer
        // different colours. Without this check, the two equalities below would also hold if the
        // difficulty changed nothing.
        Assert.True(colors[1].Distinct().Count() > colors[0].Distinct().Count());
        Assert.Equal(colors[0], colors[2]);
        Assert.Equal(colors[1], colors[3]);

        static Color[] Shown() => [.. Data.Elements!.Select(element => element.Color)];
    }

    [Fact]
    public void TheCreateTileGoesBackToTheCreationAsItWasLeftAndWhatWasOpenOrChosenStaysSoOnReturn()
    {
        using var game = GameDriver.InWorkshop();
        var creation = game.Build.Cube(new(2, 0.25f, 1));
        DataSaver.Instance.SomethingHasChanged();
        // Taken before the puzzles are entered, because their models take the place of the
        // creation's elements.
        var (before, place) = (game.Elements.Count, creation.GO1Position());
        game.EnterPuzzles();
        Data.SetNormalDifficultyAvailable();
        Data.SetAnimalsCategoryAvailable();
        // Opens the second level for the click that follows. The count and the choice are both
        // looked for again at the end.
        Levels.GetCurrentCategoryData().AvailableLevelsNb = 2;
        game.Click(Screen.PuzzleSelectionCellsGOs[1]);
        game.ForgetMissingModels();

        game.Click("GameCreationButton");
        // The creation is loaded again on the way back, so its elements may be counted only after
        // the load has ended.
        game.WaitUntilLoaded();
        game.ForgetMissingModels();

        Assert.True(GamesManager.Instance.IsCorvaneGame);
        Assert.Equal(before, game.Elements.Count);
        // Searches by place and not by the old object, since the loaded elements need not be the
        // same instances. The small distance allows for rounding in the saved position.
        Assert.Contains(game.Elements, element => Vector3.Distance(element.GO1Position(), place) < 0.01f);
        Assert.False(Screen.LevelSelectionSceneGO.IsActive);
        // Leaving must clear the selection's models, pedestal and box as well as hide the screen,
        // or they would stand in the workshop beside the creation.
        Assert.Empty(Screen.PuzzleSelectionModelsGeneratedElementsTransform.Children);
        Assert.True(Scene.Find("Pedestal") is null);
        Assert.False(PuzzleManager.Instance.PuzzleVisualsManagerMB.PuzzleBoxGO.IsActive);

        game.EnterPuzzles();
        Assert.True(Data.IsNormalDifficultyAvailable);
        Assert.True(Data.IsAnimalsCategoryAvailable);
        Assert.Equal(2, Levels.GetNbAvailableInCurrentDifficulty());
        // The level chosen before leaving is chosen again.
        Assert.Equal(2, Levels.LevelCurrentIndex());
    }

    /// <summary>The choice of levels opens no menu, so it shows no menu button; back in it from a level, neither.</summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void TheChoiceOfLevelsShowsNoMenuButtonThatWouldDoNothing(GameType gameType)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(gameType);
        Assert.DoesNotContain(Shown(), name => name == FieldNames.MenuButton);

        // Turns the level, counted from 1, into an index counted from 0. A tap on the cell already
        // chosen starts its level, whereas a tap on another open cell chooses it.
        game.Click(Screen.PuzzleSelectionCellsGOs[Levels.LevelCurrentIndex() - 1]);
        // Gives the level time to start, since the menu button used next belongs to play and is
        // absent from the selection.
        game.Run(1.5f);
        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleQuit");
        game.Run(0.5f);

        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        Assert.DoesNotContain(Shown(), name => name == FieldNames.MenuButton);
        game.ForgetMissingModels();

        // Lists the names of the live buttons alone, so a menu button that exists but is hidden
        // does not count as shown.
        static List<string> Shown() =>
            [.. Scene.FindAll<UiButton>().Where(button => button.IsLive).Select(button => button.Owner.Name)];
    }

    /// <summary>Esc closes an open list of choices alone, as it closes the drop-downs and panels of other screens.</summary>
    [Theory]
    [InlineData("PuzzleDifficulty")]
    [InlineData("PuzzleCategory")]
    public void EscClosesAnOpenListOfChoicesAndLeavesTheChoiceOfModels(string choice)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Click(choice + "Button");
        var list = Scene.Find(choice + "Options")!;
        Assert.True(list.IsActiveInHierarchy);

        // One press must be used up by the list: the tool mode and the scene checked next show
        // that it did not go on to close the selection as well.
        game.Escape();
        Assert.False(list.IsActiveInHierarchy);
        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        Assert.True(Screen.LevelSelectionSceneGO.IsActiveInHierarchy);

        // With no list open, a second press must not open the list again, as a plain toggle would.
        game.Escape();
        Assert.False(list.IsActiveInHierarchy);
        game.ForgetMissingModels();
    }

    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void EscClosesTheLightsOverTheChoiceOfModelsWhichOpensNoMenu(GameType gameType)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(gameType);
        var lights = InGameUIHandler.Instance.LightsSettingsMB.LightsSettingsPanel;
        // The panel is opened over the selection in both games, because its closing by Esc must
        // not depend on which of them is shown.
        game.Click(FieldNames.LightingAndSkyColorPanelOpenerButton);
        Assert.True(lights.IsActiveInHierarchy);

        game.Escape();

        Assert.False(lights.IsActiveInHierarchy);
        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        game.ForgetMissingModels();
    }

    [Fact]
    public void AModelThatCannotBeBuiltLeavesItsCellLockedAndTheLoadsThatFollowClean()
    {
        using var game = GameDriver.InWorkshop();
        // Makes one model impossible to build by taking it out of the loaded list. This works
        // because the loader hands out the list that later loads go on using, and it must happen
        // before the selection is built.
        ModelLoader.LoadModelsFromResources().RemoveAll(model => model.FileName == "H_Cooker");

        new GameSelector().SetGameType(GameType.ConstructionSetPuzzle);
        game.Run(1);
        // Takes the errors out of the driver while keeping their text, so that the expected one
        // can be looked for by the model's name.
        var errors = game.TakeErrors().Select(error => error.Text).ToList();
        Assert.Contains(errors, text => text.Contains("H_Cooker", StringComparison.Ordinal));

        // Both flags are raised for the building of the menu. If a failure left one set, later
        // loads would behave as if the menu were still being built.
        Assert.False(DataLoader.SkipReinit);
        Assert.False(PuzzleSelectionMenuBuilder.IsBuildingModels);
        Assert.Null(Screen.PuzzleSelectionModels[1]);
        Assert.True(Screen.PuzzleSelectionQuestionMarksGOs[1].IsActive);
        // The failure stays with its own cell: the model before it is built and remains the chosen
        // one.
        Assert.NotNull(Screen.PuzzleSelectionModels[0]);
        Assert.Equal("H_FastTina", Screen.CurrentModel);

        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();
        game.TakeErrors();
        game.StartNewModel();
        // A new model begins with a single element. A larger count would mean that parts of the
        // selection's models had leaked into the creation.
        Assert.Single(game.Elements);
        Assert.Empty(Screen.PuzzleSelectionModelsGeneratedElementsTransform.Children);
    }

    /// <summary>
    /// Takes the node that a plain search finds, if it carries a button. Otherwise it goes through
    /// all the nodes of that name, since the same name can belong to one without a button.
    /// </summary>
    private static UiButton FindOption(string name) => Scene.Find(name)?.Get<UiButton>() ?? Find(name);

    /// <summary>
    /// Throws when no node of the name has a button, so a misspelt name stops the test here and
    /// does not pass on a null.
    /// </summary>
    private static UiButton Find(string name) =>
        Scene.AllNamed(name).Select(node => node.Get<UiButton>()).OfType<UiButton>().First();

    private static void ChooseOption(GameDriver game, string choice, int option)
    {
        // Opens the list first, as the options are clicked within it. The half second afterwards
        // lets the chosen model be built before the caller reads it.
        game.Click(choice + "Button");
        game.Click(choice + "Option" + option);
        game.Run(0.5f);
    }

    /// <summary>
    /// A list of choices that reaches down beside the model's card opens over it: each option is drawn whole, the same
    /// with the card or without it, at each window size. The colour game's card, with its best time, is the tallest.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void AnOpenListOfChoicesLiesOverTheModelsCard(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        game.Resize(width, height);
        game.Run(0.2f);
        var card = Screen.ModelInfoRect.Owner;
        List<string> covered = [];
        foreach (var choice in new[] { "PuzzleMode", "PuzzleDifficulty", "PuzzleCategory" })
        {
            game.Click(choice + "Button");
            game.Step(2);
            // The interface is drawn twice in the same state, with the card and without it.
            // Wherever the two pictures differ inside an option, the card was drawn over the list.
            // An option that lies clear of the card gives no difference.
            var shown = game.DrawInterface();
            card.SetActive(false);
            var bare = game.DrawInterface();
            // The card comes back before the next click, so that the following choice is tested on
            // the full screen.
            card.SetActive(true);
            foreach (var option in Scene.Find(choice + "Options")!.GetAllInChildren<UiButton>())
            {
                // Shrinks the option by 4 on each side, to keep its edges, where smoothing mixes
                // in what lies behind, out of the comparison.
                var box = option.Rect.ScreenRect.Inflated(-4);
                // One row of pixels through the middle is enough to catch a card that covers the
                // option, and far cheaper than the whole area. A colour difference within 0.02 is
                // taken as equal.
                var changed = Enumerable
                    .Range((int)box.Min.X, (int)box.Width)
                    .Count(x =>
                        !shown.GetPixel(x, (int)box.Center.Y).IsNear(bare.GetPixel(x, (int)box.Center.Y), 0.02f)
                    );
                if (changed > 0)
                    covered.Add($"{option.Owner.Name}: {changed} points of its middle line are drawn over by the card");
            }
            // A second click on the button closes the list, so that the next choice starts with
            // none open.
            game.Click(choice + "Button");
            game.Step(2);
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// Each open list stands whole in the window, clear of its own button: the two columns of categories, at the left
    /// of their button, ran off the left of a window 720 wide.
    /// </summary>
    [Fact]
    public void AnOpenListOfChoicesStaysInTheWindowClearOfItsButtonAtEverySize()
    {
        using var game = PuzzleDriver.InPuzzles();
        List<string> faults = [];
        foreach (var (width, height, window) in EverySize(game))
        {
            foreach (var choice in new[] { "PuzzleDifficulty", "PuzzleCategory" })
            {
                // Opened anew at each size, so the list is placed for the window as it is now.
                game.Click(choice + "Button");
                game.Step(2);
                var list = Scene.Find(choice + "Options")!.Get<UiRect>()!.ScreenRect;
                var button = FindOption(choice + "Button").Rect.ScreenRect;
                // The window given here is a pixel wider all round, so a list that touches the
                // edge does not fail through rounding. Overlapping the button is a fault because a
                // second click on it has to close the list.
                if (!window.Contains(list.Min) || !window.Contains(list.Max) || list.Overlaps(button))
                    faults.Add($"{choice} at {list} by its button at {button} in {width}x{height}");
                game.Click(choice + "Button");
                game.Step(2);
            }
        }
        Assert.Empty(faults);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The small tiles of the games stand side by side in the window wherever they fit: in a window 720 wide the last
    /// of them went onto a line of its own, as if they were drawn at their full size. The packs' bar keeps clear of the
    /// choices beside it, whose first one it covered at a corner in a window 1024 wide.
    /// </summary>
    [Fact]
    public void TheGamesTilesStandOnOneLineAndThePacksClearOfTheChoicesAtEverySize()
    {
        using var game = PuzzleDriver.InPuzzles();
        List<string> faults = [];
        foreach (var (width, height, window) in EverySize(game))
        {
            var packs = Screen.PacksPanelRectTransform.ScreenRect;
            var choices = Screen.ChoicesRect.ScreenRect;
            // Shrinking the packs by a pixel lets the two panels touch without being reported.
            if (packs.Inflated(-1).Overlaps(choices))
                faults.Add($"the packs at {packs} over the choices at {choices} in {width}x{height}");
            var tiles = Screen.GameTilesRect.Owner.GetAllInChildren<UiButton>().Select(t => t.Rect.ScreenRect).ToList();
            // One tile alone would stand on one line by itself and none at all would pass too, so
            // fewer than two is a fault of its own.
            if (tiles.Count < 2)
                faults.Add($"{tiles.Count} tiles in {width}x{height}");
            else if (
                tiles.Any(t => Math.Abs(t.Y - tiles[0].Y) > 0.5f || !window.Contains(t.Min) || !window.Contains(t.Max))
            )
                faults.Add($"{string.Join(" ", tiles)} in {width}x{height}");
        }
        Assert.Empty(faults);
        game.ForgetMissingModels();
    }

    /// <summary>Sets the window to each size a screen must fit, and gives it with its rect a pixel wider all round.</summary>
    private static IEnumerable<(int Width, int Height, Rect Window)> EverySize(GameDriver game)
    {
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1920, 1080), (720, 1280) })
        {
            game.Resize(width, height);
            game.Run(0.2f);
            // The sizes are handed out one at a time: the window is resized when the loop asks for
            // the next, and the caller's body runs at that size. Gathering the results into a list
            // first would leave the window at 720 by 1280 for all the checks.
            yield return (width, height, new Rect(0, 0, width, height).Inflated(1));
        }
    }

    /// <summary>An open list stands beside its button: the choice under it stays where it was, in sight.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheOpenListOfDifficultiesLeavesTheCategoryWhereItWas(int width, int height)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(width, height);
        game.Run(0.2f);
        var category = FindOption("PuzzleCategoryButton").Rect;
        // Keeps the place from before the click, while the variable above stays tied to the button
        // and gives its present place later.
        var before = category.ScreenRect;

        game.Click("PuzzleDifficultyButton");
        game.Run(0.2f);

        var list = Scene.Find("PuzzleDifficultyOptions")!.Get<UiRect>()!;
        Assert.True(list.Owner.IsActiveInHierarchy);
        Assert.Equal(before, category.ScreenRect);
        // An unmoved button could still be hidden, so the list and the model's card are each
        // checked against it as well.
        Assert.False(list.ScreenRect.Overlaps(category.ScreenRect));
        Assert.False(Screen.ModelInfoRect.ScreenRect.Overlaps(category.ScreenRect));
        game.ForgetMissingModels();
    }

    [Fact]
    public void OpeningOneListOfChoicesClosesTheOtherAndAChoiceClosesItsListAndShowsOnItsButton()
    {
        using var game = PuzzleDriver.InPuzzles();
        // The second difficulty must be open, or the click on its option below would choose
        // nothing.
        Data.SetNormalDifficultyAvailable();
        Screen.UpdateButtonsAndText();
        // False for a list that is missing from the scene as well as for one that is hidden.
        bool IsOpen(string choice) => Scene.Find(choice + "Options") is { IsActiveInHierarchy: true };
        game.Click("PuzzleCategoryButton");
        game.Step(2);
        Assert.True(IsOpen("PuzzleCategory"));

        game.Click("PuzzleDifficultyButton");
        game.Step(2);
        Assert.False(IsOpen("PuzzleCategory"));
        Assert.True(IsOpen("PuzzleDifficulty"));

        game.Click("PuzzleDifficultyOption1");
        game.Step(2);
        Assert.False(IsOpen("PuzzleDifficulty"));
        // The choice must reach both the combo's index and the picture on its button, which are
        // separate records of it.
        Assert.Equal(1, Screen.DifficultyCombo.GetSelectedIndex());
        Assert.Equal(Icon.Numeric2Box, FindOption("PuzzleDifficultyButton").Icon);

        game.Click("PuzzleDifficultyButton");
        game.Step(2);
        game.Click("PuzzleDifficultyButton");
        game.Step(2);
        Assert.False(IsOpen("PuzzleDifficulty"));
        game.ForgetMissingModels();
    }

    /// <summary>The shown model's name follows a change of language, made on the list or in another game.</summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle, false)]
    [InlineData(GameType.ConstructionSetPuzzle, true)]
    [InlineData(GameType.Color, false)]
    [InlineData(GameType.Color, true)]
    public void TheShownModelsNameFollowsTheLanguage(GameType type, bool fromTheWorkshop)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(type);
        game.Step(3);
        // Two paths are tried: the language changes while the name is on the screen, or while the
        // workshop is open. In the second case the name has to be renewed on the way back in.
        if (fromTheWorkshop)
            game.SwitchTo(GameType.Corvane);
        LanguageManager.Instance.SetLanguage(LanguageType.ru);
        if (fromTheWorkshop)
            game.SwitchTo(type);
        game.Step(3);

        Assert.Equal("Быстрая Тина", Screen.ModelNameText.Text);
        game.ForgetMissingModels();
    }

    /// <summary>In a language that reads from the right, the list of categories starts on the right, as the cells do.</summary>
    [Fact]
    public void TheCategoriesStartWhereReadingStarts()
    {
        using var game = PuzzleDriver.InPuzzles();
        // Arabic stands for the languages that read from the right. The frames after it let the
        // screen be laid out again before the list opens.
        LanguageManager.Instance.SetLanguage(LanguageType.ar);
        game.Step(2);
        game.Click("PuzzleCategoryButton");
        game.Step(2);

        var (first, second) = (FindOption("PuzzleCategoryOption0"), FindOption("PuzzleCategoryOption1"));
        // The first two categories are neighbours in a list of two columns, so the first one lying
        // further right shows that the row is mirrored.
        Assert.True(
            first.Rect.ScreenRect.X > second.Rect.ScreenRect.X,
            $"{first.Rect.ScreenRect} {second.Rect.ScreenRect}"
        );
        game.ForgetMissingModels();
    }

    /// <summary>An open list leaves the pack's title whole, in the puzzles and in the colour game, at each size.</summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle, "PuzzleDifficulty", LanguageType.en)]
    [InlineData(GameType.ConstructionSetPuzzle, "PuzzleDifficulty", LanguageType.de)]
    [InlineData(GameType.ConstructionSetPuzzle, "PuzzleCategory", LanguageType.de)]
    [InlineData(GameType.Color, "PuzzleMode", LanguageType.en)]
    [InlineData(GameType.Color, "PuzzleDifficulty", LanguageType.de)]
    public void AnOpenListLeavesThePacksTitleInSight(GameType type, string choice, LanguageType language)
    {
        // The driver for the puzzles enters them by itself. The colour game is reached from the
        // workshop by the switch below.
        using var game = type == GameType.ConstructionSetPuzzle ? PuzzleDriver.InPuzzles() : GameDriver.InWorkshop();
        if (type != GameType.ConstructionSetPuzzle)
            game.SwitchTo(type);
        LanguageManager.Instance.SetLanguage(language);
        List<string> hidden = [];
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768), (720, 1280) })
        {
            // The list is closed at this point, as it is again at the end of each round. The
            // single click that follows therefore opens it.
            game.Resize(width, height);
            game.Step(3);
            game.Click(choice + "Button");
            game.Step(2);
            var list = Scene.Find(choice + "Options")!.Get<UiRect>()!;
            var title = Screen.PackageNameText;
            Assert.True(list.Owner.IsActiveInHierarchy);
            // An empty title would have no text to hide, and the overlap check would then say
            // nothing.
            Assert.NotEmpty(title.PlainText);
            if (list.ScreenRect.Overlaps(title.Rect.ScreenRect))
                hidden.Add($"{width}x{height}: '{title.PlainText}' {title.Rect.ScreenRect} under {list.ScreenRect}");
            game.Click(choice + "Button");
            game.Step(2);
        }
        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The shown model stands whole on the screen, clear of the cells, of its card and of the palettes, seen from above
    /// the ground, at each window size; the colour game's wide and low puffer fish too.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, null)]
    [InlineData(1280, 720, null)]
    [InlineData(1920, 1080, null)]
    [InlineData(720, 1280, "A_Fish2")]
    [InlineData(1024, 768, "A_Fish2")]
    public void TheShownModelStandsClearOfTheCellsAndTheCard(int width, int height, string? colourModel)
    {
        // Without a named model the test looks at the puzzles' first one. With a name it goes
        // through the colour game, where that model is put on the screen below.
        using var game = colourModel is null ? PuzzleDriver.InPuzzles() : GameDriver.InWorkshop();
        game.Resize(width, height);
        game.Run(0.2f);
        if (colourModel is not null)
        {
            game.SwitchTo(GameType.Color);
            game.Run(1);
            game.ShowOnSelectionScreen(colourModel);
            // Makes sure that the palettes are up for this model, so that they are counted among
            // the panels it must keep clear of.
            Assert.True(Screen.PaletteButtonsGO.IsActiveInHierarchy);
        }
        // Frames the model again after the window and the model are both settled, as the view
        // depends on the two.
        Screen.FrameShownModel();
        game.Run(0.2f);

        List<Rect> panels = [Screen.ModelsScrollRect.Rect.Parent!.ScreenRect, Screen.ModelInfoRect.ScreenRect];
        if (Screen.PaletteButtonsGO.IsActiveInHierarchy)
            panels.Add(Screen.PaletteButtonsGO.Get<UiRect>()!.ScreenRect);
        var screen = new Rect(0, 0, width, height);
        // Gives four points for each element: its middle plus or minus half its size across and
        // up, at the depth of the middle. An element 2 wide and 4 high at the origin gives (±1,
        // ±2, 0), each then turned into a place on the screen.
        var corners = game
            .Elements.SelectMany(element =>
            {
                var (middle, half) = (element.GO1Position(), element.StandardWorldScale / 2);
                return new[] { -1, 1 }.SelectMany(x =>
                    new[] { -1, 1 }.Select(y => PuzzleDriver.OnScreen(middle + half * new Vector3(x, y, 0)))
                );
            })
            .ToList();
        // Without elements there would be no points to find wrong, and the next check would pass
        // on an empty scene.
        Assert.NotEmpty(corners);
        var wrong = corners.Where(point => !screen.Contains(point) || panels.Any(panel => panel.Contains(point)));
        // The message names at most five points, enough to see where the model sticks out.
        Assert.True(!wrong.Any(), string.Join(", ", wrong.Take(5)));
        // Stepped down to the low puffer fish, the view went under the ground: its stand showed edge-on from below.
        var eye = CameraHelper.Instance.GetMainCameraWorldPosition();
        // The margin of 0.05 is handed to the same test of the ground that the pedestal's builder
        // offers, and the message gives the view's place if it fails.
        Assert.False(SpecificPedestalBuilder.IsCameraUnderGround(eye, 0.05f), $"The view is at {eye}");
        game.ForgetMissingModels();
    }

    /// <summary>
    /// A child who kept no creation goes from the puzzles to building: the new creation stands in the workshop's own
    /// colour, not in the colour that the puzzle's level had.
    /// </summary>
    [Fact]
    public void AFreshCreationAfterThePuzzlesTakesTheWorkshopsColourNotTheLevels()
    {
        using var game = PuzzleDriver.InPuzzles();
        var background = ColorPickersManager.Instance.BackgroundPickerColorHandler;
        // The level must have a colour unlike the default to begin with, or the check at the end
        // could not tell a restored colour from one left alone.
        Assert.False(background.CurrentColor.IsNear(Constants.DefaultBackgroundColor, 0.01f));
        // Removes the saved creation before the switch, so that the workshop has nothing to load
        // and must begin afresh.
        AutoSaver.Instance.DeleteAutoSavedAndAutoModelFiles();

        game.SwitchTo(GameType.Corvane);

        // Confirms that nothing was loaded, so the colour read next was set by the fresh start and
        // did not come with a stored creation.
        Assert.Empty(game.Elements);
        Assert.True(
            background.CurrentColor.IsNear(Constants.DefaultBackgroundColor, 0.01f),
            $"The new creation stands in {background.CurrentColor}."
        );
        // Nor does the info line speak of a change of colour that the child did not make.
        Assert.NotEqual(
            InfoManager.Instance.GetInfo(ActionType.BackgroundColorUpdated),
            InfoManagerMB.Instance.InfoTextFieldL.PlainText
        );
    }
}
