using Corvane.Tests.Puzzle;
using static Corvane.Tests.ColorGame.ColorGameDriver;

namespace Corvane.Tests.ColorGame;

public sealed class ColorGameStartTests
{
    [Fact]
    public void ANewcomerOnTheColourGameReachesItsLevelsAndALevelStartsWithItsColumnAndHelp()
    {
        using var game = FromLaunch();
        Assert.Equal(GameType.Color, GamesManager.Instance.Game.GameType);
        Assert.True(PuzzleDriver.Screen.LevelSelectionSceneGO.IsActiveInHierarchy);

        game.PlayChosenLevel();

        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal(ToolModeType.ColorGamePaint, game.Tool);
        var visuals = PuzzleManager.Instance.PuzzleVisualsManagerMB;
        Assert.Equal("Colour it like the model", visuals.HelpTextText!.Text);
        Assert.True(visuals.HelpTextGO!.IsActive);
        // Only the pieces are drawn and hit; the guide keeps the colours to find.
        Assert.All(
            Data.PuzzleGuideElements!,
            guide => Assert.Equal(Constants.HiddenGeneratedElementLayerId, guide.GameObject2.Layer)
        );
        Assert.All(Pieces, piece => Assert.Equal(piece.RelatedGuideElement!.Color, piece.OriginalColor));

        // One button per model colour, in the column's order, the middle one chosen, larger and outlined.
        List<Color> modelColors = [.. Data.PuzzleGuideElements!.Select(guide => guide.Color).Distinct()];
        var buttons = ColorScreen.ColorButtons!;
        Assert.Equal(
            new ColorGamePaletteOrganizer().OrganizeColors(modelColors),
            buttons.Select(button => button.Color)
        );
        var middle = buttons[modelColors.Count / 2];
        Assert.Equal(middle.Color, Manager.SelectedColor);
        Assert.Equal(ColorButtonsGenerator.SelectedButtonSide, middle.Rect.Size.X, 0.01f);
        Assert.Equal(ColorButtonsGenerator.ButtonSide, buttons[0].Rect.Size.X, 0.01f);
        Assert.Equal(
            ColorScreen.SelectedButtonOutlineColor,
            middle.Owner.Transform.Children[0].Owner.Get<UiOutline>()!.Color
        );
        Data.ComputeAchievedNumber(out var achieved, out var total, middle.Color);
        Assert.Equal($"{achieved}/{total}", ColorScreen.CurrentColorProgressBarText.Text);
        Assert.True(ColorScreen.UserGuideImagePanelGO.IsActiveInHierarchy);
        Assert.False(PuzzleManager.Instance.PuzzleGameAnimator.IsAnimating);
    }

    /// <summary>
    /// The model's card counts the pieces that its level has, though a piece wholly inside another (the first
    /// character's neck) goes with the piece around it; so too when the level is chosen again after it was left.
    /// </summary>
    [Fact]
    public void TheModelsCardCountsThePiecesOfItsLevel()
    {
        using var game = FromLaunch();
        var screen = PuzzleDriver.Screen;
        foreach (var difficulty in new[] { PuzzleDifficulty.Easy, PuzzleDifficulty.Hard })
        {
            Data.SetPlayedDifficulty(difficulty);
            screen.UpdateUI(true);
            var card = screen.NbPiecesText.Text;

            game.PlayChosenLevel();
            Assert.Equal($"0/{card}", screen.ProgressionText.Text);
            game.Click(FieldNames.MenuButton);
            game.Click("PuzzleQuit");
            game.ForgetMissingModels();
        }
    }

    /// <summary>The card gives a record the stars that the end of the level gave that time, on the level's own pieces.</summary>
    [Fact]
    public void TheCardGivesARecordTheStarsOfTheLevelsEnd()
    {
        using var game = FromLaunch();
        var screen = PuzzleDriver.Screen;
        // On Hard the neck and the rings under the buns, which no finger reaches, go with the pieces around them: the
        // level has fewer pieces than the model.
        Data.SetPlayedDifficulty(PuzzleDifficulty.Hard);
        screen.UpdateUI(true);
        game.PlayChosenLevel();
        // Just past three stars for the level's pieces, and within them for a piece more.
        var time = Data.Get3StarsTime(Data.NbGroupsOrElements) + Data.Get3StarsCoeff() / 2;
        var stars = Data.ComputeNbStars(time);
        Assert.Equal(2, stars);
        GamesManager.Instance.Game.StoreBestTimeIfNewRecord(time, out _, out _);
        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleQuit");
        game.ForgetMissingModels();
        screen.UpdateUI(true);

        Assert.Equal(stars, screen.PuzzleSelectionStarImages.Count(star => star.Color == screen.GetStarColor(true)));
    }

    /// <summary>A level paints each button's own colour, whatever mode the child last chose; that choice stays stored.</summary>
    [Fact]
    public void ALevelPaintsOneColourAndThePickerNoLongerOffersItsCycle()
    {
        using var game = GameDriver.InWorkshop();
        var widget = ColorPickersManager.Instance.HsvColorPicker;
        widget.SetColorVariatorTypeAsHueVariation();
        var mode = Preferences.GetInt("ColorMode");
        Assert.True(widget.CycleControls.Visible);
        Assert.True(widget.RandomColorButton.Visible);

        game.SwitchTo(GameType.Color);
        game.StartLevel(PuzzleDifficulty.Easy);

        Assert.Equal(ColorVariatorType.FixedColor, ColorPickersManager.Instance.ColorPicker.ColorVariationType);
        Assert.False(widget.CycleControls.Visible);
        Assert.False(widget.RandomColorButton.Visible);
        Assert.Equal(mode, Preferences.GetInt("ColorMode"));
    }

    /// <summary>
    /// Back where the child builds, after a game that paints in one colour, new shapes take the colours of the mode that
    /// the colour list still shows, and not all the one colour of the last.
    /// </summary>
    [Theory]
    [InlineData(GameType.Color, GameType.Corvane)]
    [InlineData(GameType.ConstructionSetPuzzle, GameType.Corvane)]
    [InlineData(GameType.Color, GameType.Racing)]
    public void BackWhereTheChildBuildsTheChosenModeOfColouringHoldsAgain(GameType oneColour, GameType building)
    {
        using var game = GameDriver.InWorkshop();
        var widget = ColorPickersManager.Instance.HsvColorPicker;
        widget.SetColorVariatorTypeAsHueVariation();
        // A level played, and left for the choice of levels, where the tiles of the other games are.
        game.SwitchTo(oneColour);
        game.PlayChosenLevel();
        game.Click(FieldNames.MenuButton);
        game.Click(PuzzlePlayLayout.QuitKey);
        game.ForgetMissingModels();
        Assert.Equal(ColorVariatorType.FixedColor, ColorPickersManager.Instance.ColorPicker.ColorVariationType);

        game.Click(GameButtons.TileName(building));
        game.WaitUntilLoaded();
        game.ForgetMissingModels();

        Assert.Equal(ColorVariatorType.HueVariation, ColorPickersManager.Instance.ColorPicker.ColorVariationType);
        Assert.Equal(ColorVariatorType.HueVariation, (ColorVariatorType)(widget.ColorVariationModeDropdown.Value + 1));
        Assert.True(widget.CycleControls.Visible);
    }

    /// <summary>With many colours the middle one, chosen at the start, stood below the column's end, out of sight.</summary>
    [Fact]
    public void TheColourChosenAtTheStartShowsWholeInTheColumn()
    {
        using var game = InLevel(PuzzleDifficulty.Hard);
        // As many colours as a hard level keeps.
        var colors = Enumerable.Range(0, 12).Select(index => ColorHelpers.ToColor(new(index * 0.5f, 1, 1))).ToList();

        ColorScreen.InitColorButtons(colors);
        game.Step(2);

        var chosen = ColorScreen.GetColorButton(Manager.SelectedColor)!.Owner.Get<UiRect>()!.ScreenRect;
        var column = ColorScreen.ColorButtonsPanelRectTransform.ScreenRect;
        // A hair's breadth over the edge is the rounding of the sizes.
        Assert.True(
            chosen.Min.Y >= column.Min.Y - 0.5f && chosen.Max.Y <= column.Max.Y + 0.5f,
            $"{chosen} in {column}"
        );
    }

    [Theory]
    [InlineData(1, 130, 130)]
    [InlineData(6, 630, 630)]
    [InlineData(7, 730, 630)]
    public void TheColumnShowsSixColoursAndScrollsForMore(int nbColors, float content, float visible)
    {
        using var game = InLevel();
        var column = ColorScreen.ColorButtonsContainerV;
        var colors = Enumerable
            .Range(0, nbColors)
            .Select(index => ColorHelpers.ToColor(new(index * 0.8f, 1, 1)))
            .ToList();

        ColorScreen.InitColorButtons(colors);
        game.Step(2);

        Assert.Equal(content * ColorButtonsGenerator.Unit, column.Rect.Size.Y, 0.5f);
        Assert.Equal(visible * ColorButtonsGenerator.Unit, ColorScreen.ColorButtonsPanelRectTransform.Size.Y, 0.5f);
        Assert.Equal(nbColors > 6, PuzzleDriver.Screen.ColorPickerScrollRectV!.Enabled);
        Assert.Equal(
            colors.Count / 2,
            ColorScreen.ColorButtons!.FindIndex(button => button.Color == Manager.SelectedColor)
        );
    }

    [Fact]
    public void ThreeColourStartsAreWhiteBlackOrTheLevelsThirdColourAndAnimalsStayOpaque()
    {
        using var game = InLevel();
        Assert.Equal(ColorsInitializer.Type.ThreeColors, ColorsInitializer.GetType(Data.GetAllParametersMultiplied()));
        var third = ColorsInitializer.ThirdColors[Data.GetIndexFromParameters(13)];
        // A piece inside others, which no view shows, starts in its model colour.
        var views = ColorGameHiddenPieces.ComputeViewPoints(Pieces);
        foreach (var piece in Pieces.Where(piece => ColorGameHiddenPieces.IsReachable(piece, views, out _)))
        {
            piece.ComputeLevel(false);
            Color[] expected = [Color.White, Color.Black, third];
            var shown = piece.Color.WithAlpha(1);
            Assert.Equal(expected[(piece.Level + Data.PaletteIndex) % 3], shown);
        }
        Assert.True(Data.IsCharacterPuzzleCategory);
        Assert.All(Pieces, piece => Assert.Equal(1, piece.Color.A));
    }

    /// <summary>The two games share their screen of levels, but only the colour game is played against the clock.</summary>
    [Fact]
    public void TheColoursTileOfTheOtherGamesLeadsToTheColourGamesLevelsWhichAloneOfferAMode()
    {
        using var game = PuzzleDriver.InPuzzles();
        var mode = PuzzleDriver.Screen.ModesCombo.Owner;
        Assert.False(mode.IsActiveInHierarchy);

        game.Click("GameColorButton");
        game.Run(1);
        game.ForgetMissingModels();

        Assert.True(GamesManager.Instance.IsColorGame);
        Assert.True(PuzzleDriver.Screen.LevelSelectionSceneGO.IsActiveInHierarchy);
        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        Assert.True(mode.IsActiveInHierarchy);
        game.Click("GamePuzzleButton");
        game.Run(1);
        game.ForgetMissingModels();
        Assert.True(GamesManager.Instance.IsConstructionPuzzleGame);
        Assert.False(mode.IsActiveInHierarchy);
    }

    /// <summary>Free painting is not offered: its option stood greyed in the list of modes, with nothing that opens it.</summary>
    [Fact]
    public void TheListOfModesShowsOnlyModesThatCanBeChosen()
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        game.Click("PuzzleModeButton");
        game.Step(2);

        var shown = Scene
            .Find("PuzzleModeOptions")!
            .GetAllInChildren<UiButton>()
            .Where(button => button.IsLive)
            .ToList();
        Assert.Equal(2, shown.Count);
        Assert.All(shown, button => Assert.True(button.Interactable, button.Owner.Name));
        game.Click(shown[1]);
        Assert.Equal(PuzzleMode.Relax, PuzzleDataManager.Instance.PuzzleMode);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// Next on a won level's end panel shows the next model and starts its level half a second later, with the buttons
    /// of that model's colours; the level just won does not prepare itself again on the emptied scene meanwhile.
    /// </summary>
    [Fact]
    public void NextOnAWonLevelsEndPanelStartsTheNextLevelWithItsOwnColours()
    {
        using var game = InLevel();
        foreach (var piece in Pieces.ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        game.Run(1);
        Assert.True(PuzzleDriver.Screen.GameOverPuzzlePanelGO.IsActive);

        game.Click("GameOverNextLevel");
        game.Run(0.3f);
        Assert.False(PuzzleManager.Instance.IsPlaying);
        game.Run(0.4f);
        game.ForgetMissingModels();

        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal("LEVEL 2", PuzzleDriver.Screen.LevelText.Text);
        List<Color> modelColors = [.. Data.PuzzleGuideElements!.Select(guide => guide.Color).Distinct()];
        Assert.Equal(
            new ColorGamePaletteOrganizer().OrganizeColors(modelColors),
            ColorScreen.ColorButtons!.Select(button => button.Color)
        );
    }

    /// <summary>
    /// A Play tap in the frame that chose another model's cell started the level while that model was still loading,
    /// with no pieces and no colours ("Unexpected Elements is null").
    /// </summary>
    [Fact]
    public void PlayTappedInTheFrameThatChoosesAnotherModelPlaysThatModelOnceItHasLoaded()
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        var open = PuzzleLevelsAvailabilityManager.Instance.GetCurrentCategoryData();
        (open.AvailableLevelsNb, open.IsAGift) = (2, false);
        var second = PuzzleLevelsAvailabilityManager.Instance.GetModelName(1);

        PuzzleDriver.Screen.SelectModel(2);
        PuzzleDriver.Screen.PlayChosenLevel();
        game.Run(2);
        game.ForgetMissingModels();

        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal(second, PuzzleDriver.Screen.CurrentModel);
        Assert.NotEmpty(Pieces);
        Assert.Equal(
            Data.PuzzleGuideElements!.Select(guide => guide.Color).Distinct().Count(),
            ColorScreen.ColorButtons!.Count
        );
    }

    /// <summary>
    /// The best time is the child's: the frame of the tap that plays the level, and the next one that covers its
    /// building (long on a slow machine), are not on the clock.
    /// </summary>
    [Fact]
    public void TheClockStartsOnceTheLevelIsShown()
    {
        using var game = FromLaunch();
        var frameTime = game.FrameTime;
        // Slow frames, as on a machine that takes a while to draw the level's first picture.
        game.FrameTime = 0.3f;
        game.Click(PuzzleDriver.Screen.PuzzleSelectionCellsGOs[0]);
        game.FrameTime = frameTime;
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal(0, Data.CurrentTime);

        game.Run(1);
        Assert.Equal(1, Data.CurrentTime, 0.01f);
        game.ForgetMissingModels();
    }
}
