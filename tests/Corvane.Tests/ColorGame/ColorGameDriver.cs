using Corvane.Tests.Puzzle;

namespace Corvane.Tests.ColorGame;

/// <summary>Ways into the colour game for the tests, as a child gets there, and what a child does there.</summary>
public static class ColorGameDriver
{
    public static PuzzleDataManager Data => PuzzleDataManager.Instance;
    public static ColorGameManager Manager => ColorGameManager.Instance;
    public static ColorGameMB ColorScreen => Manager.ColorGameMB;

    /// <summary>A newcomer who started the game on its colour game, on the level selection.</summary>
    public static GameDriver FromLaunch(int seed = 1)
    {
        var game = new GameDriver(seed);
        game.Launch(nameof(GameType.Color));
        game.Click("ConfirmLanguage");
        game.Type(ScenesManager.Instance.ProfileScene.AgeInputField, "8");
        game.Click("ProfileContinue");
        game.Click("ProfileAgree");
        game.Run(3);
        game.ForgetMissingModels();
        return game;
    }

    /// <summary>A returning player who took the colour game's tile, and starts the chosen level at a difficulty.</summary>
    public static GameDriver InLevel(PuzzleDifficulty difficulty = PuzzleDifficulty.Easy, int seed = 1)
    {
        var game = GameDriver.InWorkshop(seed);
        game.SwitchTo(GameType.Color);
        game.StartLevel(difficulty);
        return game;
    }

    public static void StartLevel(this GameDriver game, PuzzleDifficulty difficulty)
    {
        Data.SetPlayedDifficulty(difficulty);
        PuzzleDriver.Screen.StartPuzzleGame();
        game.Run(0.5f);
        game.ForgetMissingModels();
    }

    /// <summary>Shows a model on the level selection, its pack open to its level.</summary>
    public static void ShowOnSelectionScreen(this GameDriver game, string model)
    {
        foreach (var category in Enum.GetValues<PuzzleCategory>())
            for (var pack = 1; pack <= PuzzleModelsPacksManager.Instance.GetPackagesNumbers(category); pack++)
            {
                var names = PuzzleModelsPacksManager.Instance.GetModelNames(category, pack);
                var index = names.IndexOf(model);
                if (index < 0)
                    continue;
                PuzzleDriver.Screen.SetPuzzleCategory(category);
                PuzzleDriver.Screen.SelectPack(pack);
                var open = PuzzleLevelsAvailabilityManager.Instance.GetCurrentCategoryData();
                (open.AvailableLevelsNb, open.IsAGift) = (names.Count, false);
                game.Step(2);
                if (PuzzleLevelsAvailabilityManager.Instance.LevelCurrentIndex() != index + 1)
                    PuzzleDriver.Screen.SelectModel(index + 1);
                game.WaitUntil(() => PuzzleDriver.Screen.CurrentModel == model);
                game.Step(2);
                return;
            }
        Assert.Fail($"No pack has {model}");
    }

    public static IReadOnlyList<GeneratedElement> Pieces => Data.PuzzleRealElements!;

    /// <summary>The visible buttons of the column, top to bottom.</summary>
    public static List<ColorButtonMB> VisibleButtons() =>
        [.. ColorScreen.ColorButtons!.Where(button => button.Owner.IsActiveInHierarchy)];

    /// <summary>Presses the colour button of a model colour, as a finger on the column does.</summary>
    public static void ChooseColor(this GameDriver game, Color color)
    {
        var button = ColorScreen.GetColorButton(color)!;
        ColorScreen.ColorButtonsPanelRectTransform.Owner.Get<UiScrollView>()?.Reveal(button.Owner.Get<UiButton>()!);
        game.Step();
        game.Click(button.Owner.Get<UiButton>()!);
        game.Step();
    }

    /// <summary>Paints a piece as a paint ball that reaches it does.</summary>
    public static void Paint(GeneratedElement piece) =>
        ColorParameterSetter.Paint(Manager.SelectedColor, piece, piece.GO2Position());

    /// <summary>Chooses a piece's model colour and paints it.</summary>
    public static void PaintRight(this GameDriver game, GeneratedElement piece)
    {
        if (Manager.SelectedColor != piece.OriginalColor)
            game.ChooseColor(piece.OriginalColor);
        Paint(piece);
        game.Step();
    }

    /// <summary>The colour that a piece shows on screen, which a flash changes for a moment.</summary>
    public static Color ShownColor(GeneratedElement piece) => ColorAccessor.Instance.Get(piece.GameObject2);
}
