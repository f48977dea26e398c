using Corvane.Tests.Editing;
using Corvane.Tests.Puzzle;
using Corvane.Tests.Vehicles;
using Google.FlatBuffers;

namespace Corvane.Tests.Menus;

public sealed class GameSwitchingTests
{
    // A walk through the five games in which each game follows each other one once.
    private static readonly GameType[] EveryGameAfterEveryOther =
    [
        GameType.Corvane,
        GameType.Racing,
        GameType.Corvane,
        GameType.ConstructionSetPuzzle,
        GameType.Corvane,
        GameType.Color,
        GameType.Corvane,
        GameType.Domino,
        GameType.Racing,
        GameType.ConstructionSetPuzzle,
        GameType.Racing,
        GameType.Color,
        GameType.Racing,
        GameType.Domino,
        GameType.ConstructionSetPuzzle,
        GameType.Color,
        GameType.ConstructionSetPuzzle,
        GameType.Domino,
        GameType.Color,
        GameType.Domino,
        GameType.Corvane,
    ];

    private static string AutoSavePath => CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename);

    [Fact]
    public void FromEachGameTheMenusLeadToEachOtherAndTheCreationComesBackAsItWas()
    {
        using var game = GameDriver.InWorkshop();
        game.Build.ParentAndChild();
        DataSaver.Instance.SomethingHasChanged();
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();
        byte[]? saved = null;
        var returns = 0;

        foreach (var (from, to) in EveryGameAfterEveryOther.Zip(EveryGameAfterEveryOther.Skip(1)))
        {
            var step = $"from {from} to {to}";
            if (from == GameType.Corvane)
                // The creation as it came back is what leaving writes again.
                DataSaver.Instance.SomethingHasChanged();
            GoThroughTheMenus(game, to);
            Assert.True(GamesManager.Instance.Game.GameType == to, step);
            if (from == GameType.Corvane)
            {
                var written = WithoutTheTimeOfWriting(File.ReadAllBytes(AutoSavePath));
                // A new creation's unset age is written as the 18 that any load gives it: the file settles after the
                // creation's first load.
                saved ??= returns > 0 ? written : null;
                Assert.True(saved is null || saved.SequenceEqual(written), $"{step}: the saved creation changed");
            }
            if (to == GameType.Corvane)
                returns++;
            if (to == GameType.Corvane)
                Assert.True(
                    elements == GeneratedElementsManager.Instance.GetAllTrunkElements().Count(),
                    $"{step}: the creation has other models"
                );
            var said = game.TakeErrors().Where(error => !PuzzleDriver.NamesAMissingModel(error.Text)).ToList();
            Assert.True(said.Count == 0, $"{step}: " + string.Join('\n', said.Select(error => error.Text)));
        }
    }

    /// <summary>
    /// A creation that lives comes back from every game as it was: a figure of the player's own and a sheep that wander,
    /// the player riding a horse, and a car. The walkers may have stepped on meanwhile.
    /// </summary>
    [Fact]
    public void ACreationOfWalkersARiderAndACarComesBackFromEveryGameAsItWas()
    {
        using var game = GameDriver.OnFoot();
        var rider = ItemsManager.Instance.GetCurrentCharacterItem()!;
        rider.Name = "Pip";
        game.Park("V_PoliceCar", -6, 4);
        var figure = game.Build.Cube(new Vector3(6, 0.5f, 6), size: 1);
        figure.CategoryType = CategoryType.CharactersAndCreatures;
        Assert.NotNull(NavMeshAgentsManager.Instance.AddAgent(figure, BehaviorType.Automatic, createUpdateItem: true));
        ItemsManager.Instance.GetItem(figure.GetParentElement()!.Id)!.Name = "Rusty Tail";
        var sheep = game.Park("A_Sheep", -6, -6);
        Assert.NotNull(NavMeshAgentsManager.Instance.AddAgent(sheep, BehaviorType.Automatic, createUpdateItem: true));
        RidingTests.SitOn(rider, RidingTests.ParkASaddledHorse(game).Saddle);
        game.Run(1);
        DataSaver.Instance.SomethingHasChanged();
        var saved = new SavedElements();

        foreach (var (from, to) in EveryGameAfterEveryOther.Zip(EveryGameAfterEveryOther.Skip(1)))
        {
            var step = $"from {from} to {to}";
            GoThroughTheMenus(game, to);
            if (to != GameType.Corvane)
                continue;
            saved.AssertSameTrees(step);
            Assert.True(Named("Pip").Seater.IsRiding, $"{step}: the player rides no more");
            Assert.True(Named("Rusty Tail").ItemState.IsAutomatic, $"{step}: the figure wanders no more");
            var said = game.TakeErrors().Where(error => !PuzzleDriver.NamesAMissingModel(error.Text)).ToList();
            Assert.True(said.Count == 0, $"{step}: " + string.Join('\n', said.Select(error => error.Text)));
        }

        static Item Named(string name) => Assert.Single(ItemsManager.Instance.Items.Values, each => each.Name == name);
    }

    /// <summary>
    /// A creation that holds the player's character alone, or the horse that the player rides, comes back from another
    /// game whole and still the player's. The dominos game does not take control of the character, and leaving it
    /// saved the creation without the group that holds the model, its kind and its item: it came back as loose parts,
    /// and nobody was the player.
    /// </summary>
    [Theory]
    [InlineData(GameType.Domino, false)]
    [InlineData(GameType.Racing, false)]
    [InlineData(GameType.ConstructionSetPuzzle, false)]
    [InlineData(GameType.Domino, true)]
    public void APlayerAloneInTheCreationComesBackFromAnotherGameAsThePlayer(GameType other, bool riding)
    {
        using var game = GameDriver.OnFoot();
        var rider = ItemsManager.Instance.GetCurrentCharacterItem()!;
        if (riding)
            RidingTests.SitOn(rider, RidingTests.ParkASaddledHorse(game).Saddle);
        var player = CurrentCharacterManager.Instance.CurrentCharacterMainElement!;
        var kind = player.CategoryType;
        DataSaver.Instance.SomethingHasChanged();

        GoThroughTheMenus(game, other);
        GoThroughTheMenus(game, GameType.Corvane);

        var top = Assert.Single(game.Elements, element => element.IsATrunkElement());
        Assert.Equal(kind, top.CategoryType);
        Assert.Equal(top, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
        Assert.Equal(riding, ItemsManager.Instance.Items.Values.Any(item => item.Seater.IsRiding));
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// The view that follows the world's player comes back from the dominos game as it was: the dominos game turns the
    /// view for its own, and the creation game came back seeing its player from the side.
    /// </summary>
    [Fact]
    public void TheViewOfTheWorldsPlayerComesBackFromTheDominosAsItWas()
    {
        using var game = GameDriver.InWorld();
        var (view, turn) = (Camera.Main.Transform.Position, Camera.Main.Transform.Rotation);
        DataSaver.Instance.SomethingHasChanged();

        GoThroughTheMenus(game, GameType.Domino);
        game.Run(3);
        GoThroughTheMenus(game, GameType.Corvane);
        game.Run(3);

        Assert.InRange(Vector3.Distance(view, Camera.Main.Transform.Position), 0, 0.1f);
        Assert.InRange(MathF.Abs(Quaternion.Dot(turn, Camera.Main.Transform.Rotation)), 0.999f, 1);
    }

    /// <summary>
    /// The puzzles and the colour game stand on ground of their own: reached from the world, its land stayed behind
    /// their levels, which a direct start shows without it. Back in the creation the land is there again.
    /// </summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void TheWorldsLandStaysBehindWhenThePuzzlesOrTheColourGameAreReachedFromIt(GameType to)
    {
        using var game = GameDriver.InWorld();
        var land = ScenesManager.Instance.InGameManagerMB.Ground.Maps;
        Assert.True(land.IsActiveInHierarchy);

        GoThroughTheMenus(game, to);
        Assert.False(land.IsActiveInHierarchy, $"the world's land shows in {to}");

        GoThroughTheMenus(game, GameType.Corvane);
        Assert.True(land.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Domino)]
    public void HelpLeftOpenStaysWithTheGameItWasOpenedIn(GameType to)
    {
        using var game = GameDriver.InWorkshop();
        game.Click(FieldNames.HelpButtonL);
        game.Run(0.5f);
        Assert.True(TutoHelpMB.IsHelpOn);

        GoThroughTheMenus(game, to);

        Assert.False(TutoHelpMB.IsHelpOn);
        Assert.False(SceneParts.Get<TutoHelpMB>().TutoHelpPlayPanel!.IsActiveInHierarchy);
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// Coming back resets the creation, and the reset lets everyone move: the info line said so, though the child had
    /// stopped nothing. A pause that the child ends is still told.
    /// </summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Domino)]
    public void BackToBuildingTellsOfNoPauseThatWasNeverMade(GameType other)
    {
        using var game = GameDriver.InWorkshop();
        var info = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;

        GoThroughTheMenus(game, other);
        GoThroughTheMenus(game, GameType.Corvane);
        Assert.NotEqual("Everyone is moving again", info.Text);

        NavMeshAgentsUpdater.Instance.SwitchStopResume();
        NavMeshAgentsUpdater.Instance.SwitchStopResume();
        Assert.Equal("Everyone is moving again", info.Text);
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// A child who kept no creation comes back from the puzzles or the colour game to a fresh one, which had kept the
    /// kind of the level's model: the creation was then saved, offered for saving and named as "a girl".
    /// </summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void BackToBuildingWithNoCreationKeptItIsOfNoKind(GameType other)
    {
        using var game = GameDriver.InWorkshop();

        GoThroughTheMenus(game, other);
        AutoSaver.Instance.DeleteAutoSavedAndAutoModelFiles();
        GoThroughTheMenus(game, GameType.Corvane);

        Assert.Equal(CategoryType.Undefined, CurrentCreationManager.Instance.CurrentCategoryType);
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>A puzzle or colour level entered from the world shows none of the world's enemy portals over it.</summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void TheWorldsPortalsStayInTheCreationGame(GameType to)
    {
        using var game = GameDriver.InWorld();
        var portals = ScenesManager.Instance.InGameManagerMB.PortalTransforms;
        Assert.NotEmpty(portals);
        Assert.All(portals, portal => Assert.True(portal.Owner.IsActiveInHierarchy));

        GoThroughTheMenus(game, to);
        Assert.All(portals, portal => Assert.False(portal.Owner.IsActiveInHierarchy));
        PuzzleDriver.Screen.PlayChosenLevel();
        game.Run(1);
        Assert.All(portals, portal => Assert.False(portal.Owner.IsActiveInHierarchy));

        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleQuit");
        GoThroughTheMenus(game, GameType.Corvane);
        Assert.All(portals, portal => Assert.True(portal.Owner.IsActiveInHierarchy));
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// A child who kept no creation builds with a shape or a model, plays another game and comes back: the puzzles, the
    /// colour game and racing build their models through the current shape, and the build tool had come back holding
    /// the last of them, while its button showed something else.
    /// </summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle, false)]
    [InlineData(GameType.Color, false)]
    [InlineData(GameType.Racing, false)]
    [InlineData(GameType.ConstructionSetPuzzle, true)]
    [InlineData(GameType.Racing, true)]
    public void TheBuildToolComesBackFromAnotherGameWithTheShapeItHad(GameType other, bool withAModel)
    {
        using var game = GameDriver.InWorkshop();
        var picture = ScenesManager.Instance.InGameManagerMB.SpecificModelImage;
        game.ChooseTool(ToolModeType.CreateElements);
        if (withAModel)
        {
            FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
            game.UseMenu("MenuFiles", "MenuImport");
            game.ClickFile("Box Boy");
        }
        else
            ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.HalfBall);
        game.Run(0.5f);
        var (shape, model) = (ParametersValuesManager.Instance.GetCurrentPrefabType(), CreateModelPrefab.ModelName);
        Assert.Equal(withAModel, picture.Visible);

        GoThroughTheMenus(game, other);
        AutoSaver.Instance.DeleteAutoSavedAndAutoModelFiles();
        GoThroughTheMenus(game, GameType.Corvane);
        game.ChooseTool(ToolModeType.CreateElements);

        Assert.Equal(shape, ParametersValuesManager.Instance.GetCurrentPrefabType());
        Assert.Equal(withAModel, picture.Visible);
        var added = game.CreateAt(game.ScreenPointOf(new Vector3(1, 0, -1)));
        Assert.Equal(
            withAModel ? (PrefabType.Invisible, model) : (PrefabType.HalfBall, ""),
            (added.PrefabType, added.ModelName ?? "")
        );
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// A child holding a model in the build tool lays a few dominos in the dominos game, which plays in the same creation,
    /// and comes back, once through the menus and once by closing the window there: the build tool holds the model
    /// still. The dominos game saved its own cube as the shape the creation was built with.
    /// </summary>
    [Fact]
    public void AModelHeldInTheBuildToolComesBackFromTheDominosGameAndAfterTheWindowClosedThere()
    {
        using var game = GameDriver.InWorkshop();
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        game.UseMenu("MenuFiles", "MenuImport");
        game.ClickFile("Box Boy");
        game.Run(0.5f);
        var model = CreateModelPrefab.ModelName;

        foreach (var closeTheWindow in new[] { false, true })
        {
            GoThroughTheMenus(game, GameType.Domino);
            game.Click("CreateElementButton");
            game.Click("CreateElementButton");
            game.Run(0.5f);
            if (closeTheWindow)
            {
                game.Restart();
                game.ComeBack();
            }
            else
                GoThroughTheMenus(game, GameType.Corvane);
            game.ChooseTool(ToolModeType.CreateElements);

            var step = closeTheWindow ? "after the window closed" : "through the menus";
            Assert.True(ParametersValuesManager.Instance.GetCurrentPrefabType() == PrefabType.CreatedModel, step);
            Assert.Equal(model, CreateModelPrefab.ModelName);
        }
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// A child saves a world under a name, looks at the settings and goes back with the back key, plays the puzzles or
    /// the colour game and comes back: the world is the one of that name, with nothing to save, and quitting asks only
    /// whether to leave. Going back let the player's held figure walk again, which counted as a change; and the menu's
    /// copy of the unchanged world came back from the other game as unsaved work of no name, so that quitting asked to
    /// save it first, as "a hilly world".
    /// </summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void ASavedWorldComesBackFromAnotherGameWithNothingToSave(GameType other)
    {
        using var game = GameDriver.InWorld();
        game.CreateAt(new(700, 400));
        game.SaveAs("World");
        game.UseMenu("MenuOptions", "MenuSettings");
        game.Escape();
        Assert.False(DataSaver.Instance.HasSomethingChanged, "going back from the settings changed the world");

        GoThroughTheMenus(game, other);
        GoThroughTheMenus(game, GameType.Corvane);
        game.Run(1);

        Assert.False(DataSaver.Instance.HasSomethingChanged, $"the world came back from {other} unsaved");
        Assert.Equal("World", FileNames.WithoutCreationExtension(DataSaver.Instance.CurrentCreationFilename));
        game.UseMenu("MenuQuit");
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        Assert.Equal(QuestionTag.AskToQuitTheGame, questions.CurrentQuestionTag);
        game.Answer(AnswerSide.LeftAnswer);
        Assert.Equal(SceneType.LastMessagePanel, ScenesManager.Instance.CurrentSceneType);
        Assert.DoesNotContain(game.TakeErrors(), error => !PuzzleDriver.NamesAMissingModel(error.Text));
    }

    /// <summary>
    /// A creation that the dominos game only looked at comes back to the creation game seen as it was left there: the
    /// dominos game moved the view to where a chain would start, and the creation game came back to that view.
    /// </summary>
    [Fact]
    public void TheViewOfACreationComesBackFromTheDominosAsItWas()
    {
        using var game = GameDriver.InWorkshop();
        game.Build.ParentAndChild();
        DataSaver.Instance.SomethingHasChanged();
        var (view, turn) = (Camera.Main.Transform.Position, Camera.Main.Transform.Rotation);

        GoThroughTheMenus(game, GameType.Domino);
        game.Run(3);
        Assert.True(
            Vector3.Distance(view, Camera.Main.Transform.Position) > 1,
            "the dominos game has a view of its own"
        );
        GoThroughTheMenus(game, GameType.Corvane);
        game.Run(3);

        Assert.InRange(Vector3.Distance(view, Camera.Main.Transform.Position), 0, 0.01f);
        Assert.InRange(MathF.Abs(Quaternion.Dot(turn, Camera.Main.Transform.Rotation)), 0.9999f, 1);
    }

    /// <summary>
    /// The racing game plays the driving tunes and the other games the walking ones, whichever game came before: the
    /// tunes of the game before went on, so that a race reached from the workshop was driven to the walking tunes and the
    /// workshop reached from the racing game played the driving ones for good.
    /// </summary>
    [Fact]
    public void EachGamePlaysItsOwnTunesWhicheverGameCameBefore()
    {
        using var game = GameDriver.InWorkshop();
        var audio = SoundsController.Instance.AudioSources;
        var driving = SoundLibrary.CreateDrivingPlaylist().Select(tune => tune.Name).ToHashSet();
        Assert.DoesNotContain(audio.GetCurrentMusic()!.Name, driving);

        foreach (var to in (GameType[])[GameType.Racing, GameType.Corvane, GameType.Racing, GameType.Color])
        {
            GoThroughTheMenus(game, to);
            var tune = audio.GetCurrentMusic()!.Name;
            Assert.True(driving.Contains(tune) == (to == GameType.Racing), $"{tune} plays in {to}");
        }
    }

    private static byte[] WithoutTheTimeOfWriting(byte[] file)
    {
        var creation = CreationsF.GetRootAsCreationsF(new ByteBuffer(file)).Creations(0)!.Value;
        if (creation.GetLastModificationDateBytes() is { } date)
            Array.Clear(file, date.Offset, date.Count);
        return file;
    }

    /// <summary>Takes a game's tile as a player reaches it from the game being played.</summary>
    private static void GoThroughTheMenus(GameDriver game, GameType to)
    {
        var tile = GameButtons.TileName(to);
        switch (GamesManager.Instance.Game.GameType)
        {
            // The racing game has no menu button: Escape opens the menu.
            case GameType.Racing:
                game.Escape();
                game.UseMenu("MenuPlay", tile);
                break;
            // The level choice of the puzzles and the colour game shows the tiles beside the levels.
            case GameType.ConstructionSetPuzzle or GameType.Color:
                game.Click(tile);
                break;
            default:
                game.UseMenu("MenuPlay", tile);
                break;
        }
        switch (to)
        {
            case GameType.Racing:
                game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
                game.Run(0.5f);
                break;
            case GameType.ConstructionSetPuzzle or GameType.Color:
                game.Run(1);
                break;
            default:
                game.WaitUntilLoaded();
                break;
        }
    }
}
