using Corvane.Tests.Blocks;
using Corvane.Tests.ColorGame;
using Corvane.Tests.Editing;
using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Robustness;

/// <summary>Whatever is clicked, dragged and typed, nothing fails, and the player can get back to work and save it.</summary>
public sealed class MonkeyTests
{
    private const string Name = "After the romp";
    private const int LongRunSeeds = 40;
    private const int LongRunActions = 100_000;
    private const int GameRunSeeds = 10;
    private const int ReturnEvery = 500;
    private const int TidyEvery = 50;
    private const int ReportEvery = 5000;

    /// <summary>Seeds 1 to 40, or those that <c>CORVANE_MONKEY_SEEDS</c> names as "first-last", to look further.</summary>
    public static TheoryData<int> Seeds => [.. ChosenSeeds(LongRunSeeds)];

    /// <summary>
    /// Each game and the block editor with seeds 1 to 10, or the one that <c>CORVANE_MONKEY_GAME</c> names with the seeds
    /// of <c>CORVANE_MONKEY_SEEDS</c>.
    /// </summary>
    public static TheoryData<string, int> GamesAndSeeds =>
        [
            .. (
                Environment.GetEnvironmentVariable("CORVANE_MONKEY_GAME") is { Length: > 0 } game
                    ? [game]
                    : MonkeyGame.Names
            ).SelectMany(game => ChosenSeeds(GameRunSeeds).Select(seed => (game, seed))),
        ];

    /// <summary>A few of each, kept short: a game's first screens and the ways out of them.</summary>
    public static TheoryData<string, int> ShortGameRuns =>
        [.. MonkeyGame.Names.SelectMany(game => new[] { (game, 1), (game, 2) })];

    private static IEnumerable<int> ChosenSeeds(int count) =>
        Environment.GetEnvironmentVariable("CORVANE_MONKEY_SEEDS")?.Split('-') is [var first, var last]
            ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)
            : Enumerable.Range(1, count);

    /// <summary>The number of actions that <c>CORVANE_MONKEY_ACTIONS</c> asks for, else those of each seed's share.</summary>
    private static int ChosenActions(int share) =>
        int.TryParse(Environment.GetEnvironmentVariable("CORVANE_MONKEY_ACTIONS"), out var actions) ? actions : share;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AShortRompBreaksNothing(int seed) => Romp(seed, actions: 300);

    [Fact]
    public void AParentGetsBackToTheGameFromThePracticeGamesPage()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        Assert.Equal(SceneType.TutorialGames, ScenesManager.Instance.CurrentSceneType);

        new Monkey(game, seed: 1).ReturnToGame();

        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.False(ShooterTutorialManager.Instance.IsPlayingGame);
    }

    /// <summary>The menu opened over the view that turns about the creation leads back to that view, which a tap ends.</summary>
    [Fact]
    public void AParentGetsOutOfTheTurningViewUnderTheMenu()
    {
        using var game = GameDriver.InWorkshop();
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.SetView360);
        game.Run(1);
        game.Escape();
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);

        new Monkey(game, seed: 1).ReturnToGame();

        Assert.False(ToolModeTester.Instance.IsInView360Degrees());
    }

    /// <summary>
    /// In a tall window the middle of the screen is the field of the menu that makes a block, which a tap there takes
    /// the keys into again each time: the back key lets go of the field before it closes the editor.
    /// </summary>
    [Fact]
    public void AParentGetsOutOfTheMenuThatMakesABlockInATallWindow()
    {
        using var editor = new BlocksEditor();
        var game = editor.Game;
        game.Resize(720, 1280);
        editor.ShowCategoryOf("Block Ins DefineFunction");
        game.Click(BlocksMenusLayout.MakeBlockButton);
        game.Step(2);
        game.Click(BlocksMenusLayout.AddInputButton);
        game.Step(2);

        new Monkey(game, seed: 1).ReturnToGame();

        Assert.False(DominosMB.Instance!.UIProgGO!.IsActiveInHierarchy);
    }

    /// <summary>
    /// A tap in the middle of the block editor can open the list of a block's drop-down that lies there, and the back
    /// key then only closes that list: the next one closes the editor, before another tap opens the list again.
    /// </summary>
    [Fact]
    public void AParentGetsOutOfTheBlockEditorPastADropDownInTheMiddle()
    {
        using var editor = new BlocksEditor();
        var game = editor.Game;
        var block = Programs.Started<Tsl_Cst_SetAngleDirection>(game, "Block Cst SetAngleDirection");
        var rect = block.Owner.Get<UiRect>()!;
        UiRect DropDown() => block.Owner.GetInChildren<UiDropdown>()!.Rect;
        var from = DropDown().ScreenCenter;
        Tsl_UIUtils.PlaceTopLeft(rect, 140, -140);
        game.Step(2);
        // The area's own axes may point either way on the screen: one step of 100 each way tells how they go.
        var step = DropDown().ScreenCenter - from;
        var toMiddle = new Vector2(Screen.Width, Screen.Height) / 2 - DropDown().ScreenCenter;
        Tsl_UIUtils.PlaceTopLeft(rect, 140 + toMiddle.X * 100 / step.X, -140 - toMiddle.Y * 100 / step.Y);
        game.Step(2);
        Assert.True(DropDown().ScreenRect.Contains(new Vector2(Screen.Width, Screen.Height) / 2));

        new Monkey(game, seed: 1).ReturnToGame();

        Assert.False(DominosMB.Instance!.UIProgGO!.IsActiveInHierarchy);
    }

    /// <summary>
    /// A creation of the player's own stays the shape when it is saved over with nothing, and a line of it then places
    /// nothing and says so: errors that the monkey may meet, but only while the shape's file is empty.
    /// </summary>
    [Fact]
    public void ALineOfAnOwnCreationSavedOverEmptySaysSoAndOnlyThenAreItsErrorsExpected()
    {
        using var game = GameDriver.InWorkshop();
        var cube = new E
        {
            I = 1,
            F = (int)PrefabType.Cube,
            P = new(0, 0.5f, 0),
            A = Quaternion.Identity,
            S = Vector3.One,
            C = Color.Red,
            K = (int)KinematicType.Fix,
        };
        DataSaver.ExportDataToFile("Block", new SavedData { Ges = [cube], DataVersion = 4 });
        game.Click(FieldNames.MoreActionsButton);
        game.ChooseTool(ToolModeType.CreateElements);
        Assert.True(PrefabsManager.Instance.UseModelAsAShape("Block", false, false, false));
        game.Run(0.3f);
        DataSaver.ExportDataToFile("Block", new SavedData { DataVersion = 4 });
        var before = game.Elements.Count;

        game.Click(FieldNames.CreationMultipleSwitcher);
        game.Click("CreateElementButton");
        game.Step(2);

        var errors = game.TakeErrors();
        Assert.Equal("Warning: No imported elements", errors[0].Text);
        Assert.Equal(QuestionTag.NoElementMessage, SceneParts.Get<QuestionsMessagesManager>().CurrentQuestionTag);
        Assert.Equal(before, game.Elements.Count);
        Assert.All(errors, error => Assert.True(MonkeyGame.Running().IsExpected(error), error.Text));
        DataSaver.ExportDataToFile("Block", new SavedData { Ges = [cube], DataVersion = 4 });
        Assert.All(errors, error => Assert.False(MonkeyGame.Running().IsExpected(error), error.Text));
    }

    /// <summary>
    /// A step of the lessons that finds too few creatures walking makes some. After a child deleted them that is how
    /// the lessons go on; creatures that stand there walking by themselves, only not counted, are a fault.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheLessonsMakingCreaturesIsExpectedOnlyWhereTooFewWereLeft(bool deleted, bool expected)
    {
        using var game = GameDriver.InWorld();
        game.Run(2);
        var monkey = new Monkey(game, seed: 1);
        var tools = ToolsUnlocker.Instance;
        tools.StartSmoothIntroAction(newWorld: true);
        game.Run(5);
        while (tools.UnlockedFieldIndex < (int)UnlockAction.Jump)
        {
            tools.UnlockNextTool(0, false);
            game.Run(1.5f);
        }
        game.Run(5);
        Assert.Empty(game.TakeErrors());
        var items = ItemsManager.Instance;
        var walkers = items.GetMovingItems().ToList();
        if (deleted)
            walkers.ForEach(item => items.OnDeleteElement(item.Id, true));
        else
            items.ResetItemsDestinations(walkers);

        IntroSmoothSpecificInitializer.CreateSomeCharactersIfNone();
        game.Run(5);

        var error = Assert.Single(game.TakeErrors());
        Assert.Equal(expected, monkey.IsALessonsCallForMissingCreatures(error));
        Assert.False(MonkeyGame.Running().IsExpected(error));
        if (deleted)
            Assert.False(IntroSmoothSpecificInitializer.ShouldCreateSomeCharacters());
    }

    /// <summary>The card of a colour level that has been won takes neither the back key nor a tap.</summary>
    [Fact]
    public void AParentGetsOutOfAWonColourLevel()
    {
        using var game = ColorGameDriver.InLevel();
        foreach (var piece in ColorGameDriver.Pieces.ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        game.Run(1);
        Assert.True(PuzzleDriver.Screen.GameOverPuzzlePanelGO.IsActive);

        new Monkey(game, seed: 1).ReturnToGame();

        Assert.False(PuzzleDriver.Screen.GameOverPuzzlePanelGO.IsActive);
    }

    [Theory]
    [MemberData(nameof(ShortGameRuns))]
    public void AShortRompInOneGameBreaksNothing(string game, int seed) =>
        Romp(seed, actions: 120, MonkeyGame.Named(game));

    [Theory(Explicit = true)]
    [MemberData(nameof(Seeds))]
    public void ALongRompBreaksNothing(int seed) => Romp(seed, ChosenActions(LongRunActions / LongRunSeeds));

    /// <summary>Ten seeds of 10,000 actions make each game's 100,000.</summary>
    [Theory(Explicit = true)]
    [MemberData(nameof(GamesAndSeeds))]
    public void ALongRompInOneGameBreaksNothing(string game, int seed) =>
        Romp(seed, ChosenActions(LongRunActions / GameRunSeeds), MonkeyGame.Named(game));

    /// <summary>Even seeds start in the world, odd ones in the workshop; kept in one game, they start there.</summary>
    private static void Romp(int seed, int actions, MonkeyGame? kept = null)
    {
        using var game = kept?.Start(seed) ?? (seed % 2 == 0 ? GameDriver.InWorld(seed) : GameDriver.InWorkshop(seed));
        var monkey = new Monkey(game, seed, kept);
        for (var action = 1; action <= actions; action++)
        {
            try
            {
                monkey.Act();
                // Now and then a parent takes over, to see that the game screen can still be reached.
                if (action % ReturnEvery == 0)
                    monkey.ReturnToGame();
                // And a program that loading again and again has swollen is taken away.
                if (action % TidyEvery == 0)
                    kept?.TidyUp();
            }
            catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
            {
                // An error logged on the way is likely the cause.
                var cause = game.TakeErrors() is [var first, ..] ? $"\n{first.Text}\n{first.StackTrace}" : "";
                Assert.Fail($"Action {action}: {stuck.Message}{cause}");
            }
            // One that goes anywhere judges an error by the game that it was logged in.
            if (
                game.TakeErrors()
                    .FindAll(error =>
                        !(kept ?? MonkeyGame.Running()).IsExpected(error)
                        && !monkey.IsALessonsCallForMissingCreatures(error)
                    )
                is [var error, ..]
            )
                Assert.Fail($"Action {action}, after {monkey.Trail}:\n{error.Text}\n{error.StackTrace}");
            if (UnfiledElement() is { } unfiled)
                Assert.Fail($"Action {action}, after {monkey.Trail}:\n{unfiled}");
            if (action % ReportEvery == 0)
                ReportProgress(game, action);
        }
        if (kept is not null)
            TestContext.Current.TestOutputHelper?.WriteLine(
                $"{kept} seed {seed}: {monkey.PenCounts.Inside} of {actions} actions began in it; brought back {monkey.PenCounts.BroughtBack} times; last {monkey.Trail}"
            );

        monkey.ReturnToGame();
        // The games that only play a ready-made model keep nothing to save: the player goes back to their creation.
        if (!GamesChecker.AllowedToSave())
        {
            new GameSelector().SetGameAsCorvaneGame();
            game.WaitUntilLoaded();
            monkey.ReturnToGame();
        }
        // A lesson may still show how it is done, paused; the menu that a player opens a file from ends it first.
        if (AnimationPlayer.Instance.IsPlaying)
            AnimationPlayer.Instance.TerminateHelpAnimation();
        // A lone model is saved with its group only while it is the player's, which it is not yet on opening.
        SelectedElements.Instance.DeselectSelectedCharacterIfAny();
        game.Run(1);
        DropExpected(game, kept);
        var before = new SavedElements();
        Assert.True(game.SaveDirectly(Name));
        Assert.True(
            DataLoader.Instance.LoadDataFromFilename(
                Name,
                fromModels: false,
                LoadType.LoadFromOpenButton,
                FileAccessSceneType.OpenUserCreation,
                out _
            )
        );
        // Compared as soon as the elements are all there, before any of them walks off or falls. A world comes a few
        // models a frame.
        game.WaitUntil(
            () =>
                (before.IsEmpty || game.Elements.Count > 0)
                && !DataLoader.Instance.IsGeneratingWorld
                && !DataLoader.Instance.IsFinishingToLoad,
            seconds: 60
        );
        before.AssertSameTrees($"Saved and opened after {monkey.Trail}");
    }

    /// <summary>
    /// An element that a list holds and the lookup by id does not find, or finds as another element: each world's set
    /// walked in order against its own lookup, and the dominos that the chain goes on from against the set they are in.
    /// </summary>
    private static string? UnfiledElement()
    {
        var registry = GeneratedElementsManager.Instance;
        (string Name, ElementSet Set)[] sets =
        [
            ("the creation", registry.GeneratedElementsDirectAccess),
            ("the help world", registry.HelpAnimationsElements),
            ("the guide", registry.UserGuideElements),
        ];
        foreach (var (name, set) in sets)
        {
            var listed = 0;
            foreach (var element in set.Values)
            {
                listed++;
                if (!set.TryGetValue(element.Id, out var filed) || filed != element)
                    return $"Element {element.Id} is listed in {name} but its id finds {filed?.Id.ToString() ?? "nothing"}";
            }
            if (listed != set.Count)
                return $"{name} lists {listed} elements and files {set.Count}";
        }
        var dominos = DominoManager.Instance;
        GeneratedElement?[] chain =
        [
            dominos.CurrentDominoElement,
            .. dominos.CurrentElementsManager.GetCurrentElements(Adder.Side.Left),
            .. dominos.CurrentElementsManager.GetCurrentElements(Adder.Side.Right),
        ];
        foreach (var domino in chain)
            if (
                domino is { isRemoved: false, isGettingRemoved: false }
                && !sets.Any(each => each.Set.TryGetValue(domino.Id, out var filed) && filed == domino)
            )
                return $"The chain goes on from domino {domino.Id}, which no set files under its id";
        return null;
    }

    // A long run says now and then how far it has got and how big the creation and the process have grown, so that
    // one that slows or swells shows where.
    private static void ReportProgress(GameDriver game, int action) =>
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{action} actions done: {game.Elements.Count} elements, {Scene.ObjectCount} scene objects, "
                + $"{GC.GetTotalMemory(false) >> 20} MB managed, {Environment.WorkingSet >> 20} MB in all"
        );

    // The way back and out may log what the game logs on purpose too; anything else still fails the test at the end.
    private static void DropExpected(GameDriver game, MonkeyGame? kept)
    {
        if (game.TakeErrors().FindAll(error => !(kept ?? MonkeyGame.Running()).IsExpected(error)) is [var error, ..])
            Assert.Fail($"After the romp:\n{error.Text}\n{error.StackTrace}");
    }
}
