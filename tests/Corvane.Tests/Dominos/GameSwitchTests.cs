using Corvane.Tests.Puzzle;
using Corvane.Tests.Tutorials;

namespace Corvane.Tests.Dominos;

public sealed class GameSwitchTests
{
    // The puzzle leaves its model as the current shape: the dominos game must neither number a preview's parts over
    // the preview nor lay whole models as dominos.
    [Fact]
    public void FromThePuzzleTheDominosGameLaysPlainDominosWithNoClashOfIds()
    {
        using var game = PuzzleDriver.InPuzzles();

        game.Click("GameDominosButton");
        game.WaitUntilLoaded();
        game.Run(1);

        game.ForgetMissingModels();
        Assert.True(GamesManager.Instance.IsDominoGame);
        Assert.True(DominoManager.Instance.CurrentDominoElement is { IsActive: true });
        // The chain goes on in plain dominos, which a save takes as they are.
        Assert.All(
            AdderManager.Instance.GetElementsToGenerate(),
            next => Assert.Equal(PrefabType.Cube, next.PrefabType)
        );
        Assert.True(game.SaveDirectly("Chain"));
        game.ForgetMissingModels();
    }

    // Only the dominos game opens the block editor, so the games land without it: it is made as it first opens, and
    // the back key closes it as its close button does.
    [Fact]
    public void TheBlockEditorIsMadeAsItFirstOpensAndTheBackKeyClosesIt()
    {
        using var game = GameDriver.InWorkshop();
        Assert.Null(Scene.Find<UIProgMB>(includeInactive: true));
        ToTheDominos(game);
        Assert.Null(Scene.Find<UIProgMB>(includeInactive: true));

        game.Click(FieldNames.ShowProgUIButton);
        game.Step(3);
        Assert.True(DominosMB.IsUIProgShown);
        Assert.NotNull(Tsl_ExecutionManager.Existing);
        Assert.NotNull(Scene.Find(BlocksEditorLayout.PlayButton));

        game.Press(Key.Escape);
        game.Step(2);
        Assert.False(DominosMB.IsUIProgShown);
        Assert.Single(Scene.FindAll<UIProgMB>(includeInactive: true));
    }

    // The first world has over a thousand fixed shapes, and the limit of a block program counted them all as
    // dominos: its first domino was refused, with "That makes 1,000 dominos!" over a chain of none.
    [Fact]
    public void InTheCreationGamesWorldABlockProgramLaysItsDominos()
    {
        using var game = GameDriver.InWorld();
        ToTheDominos(game);
        Assert.True(
            GeneratedElementsManager.Instance.GetActiveElementsNumber() > DominoManager.MaxProgramElements,
            "the world alone is past the limit"
        );
        game.Click(FieldNames.ShowProgUIButton);
        game.Step(3);
        var trigger = Corvane.Tests.Blocks.Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Corvane.Tests.Blocks.Programs.Into(trigger, "Block Ins Repeat");
        Corvane.Tests.Blocks.Programs.Type(repeat, "3");
        Corvane.Tests.Blocks.Programs.Into(repeat, "Block Cst Create");
        Corvane.Tests.Blocks.Programs.Settle(game);
        var before = game.Elements;

        game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        game.Run(2);

        Assert.Equal(3, game.Elements.Except(before).Count());
        Assert.Equal("", Scene.Find<Tsl_UI_Notice>(includeInactive: true)!.ShownKey);
    }

    // The first world is made of fixed shapes: none of them is a domino for the chain to go on from, so the chain
    // starts where a new one does, in view, and the world comes back to the creation game with the domino laid in it
    // and the same player. The world's player, which the dominos game keeps, stands at the start of the table: the
    // first domino stood inside it, hidden and knocked over, and is laid beside it on the table.
    [Fact]
    public void FromTheCreationGamesWorldTheChainStartsInViewBesideTheWorldsPlayer()
    {
        using var game = GameDriver.InWorld();
        var world = game.Elements.Count;
        var player = CurrentCharacterManager.Instance.CurrentCharacterMainElement!.GO1Position();

        ToTheDominos(game);
        Assert.Equal(world, game.Elements.Count);
        Assert.Null(DominoManager.Instance.CurrentDominoElement);
        var fox = Assert.Single(
            game.Elements,
            each =>
                each.IsATopParent()
                && each.IsACharacterOrAnimal()
                && Vector3.Distance(each.GO1Position(), player) < 0.01f
        );
        Assert.True(ElementCubicSizeComputer.ComputeModelCubicSize(fox, false, out var size, out var middle));
        Assert.True(Covers(middle, size, DominosDataMB.InitialPosition), "the player stands at the start of the table");

        var before = game.Elements;
        game.Click("CreateElementButton");
        game.Run(1);
        var first = Assert.Single(game.Elements.Except(before));
        Assert.Equal(PrefabType.Cube, first.PrefabType);
        var at = first.GO1Position();
        Assert.True(!Covers(middle, size + DominosDataMB.DominoSize, at), $"{at} in the player, {middle} {size}");
        Assert.True(MathF.Abs(at.Y - DominosDataMB.InitialPosition.Y) < 0.01f, $"{at}");
        Assert.InRange(Vector3.Distance(DominosDataMB.InitialPosition, at), 0.5f, 1.5f);
        Assert.Same(first, DominoManager.Instance.CurrentDominoElement);
        // It stands where the view looks, and nothing of the player is in front of it.
        var camera = CameraHelper.Instance.MainCameraCamera;
        var seen = camera.WorldToScreenPoint(at);
        Assert.True(seen.Z > 0 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(seen.XY), $"{seen}");
        var eye = camera.Transform.Position;
        Assert.True(PhysicsWorld.Raycast(eye, (at - eye).Normalized, out var hit, Vector3.Distance(eye, at) + 1));
        Assert.True(
            hit.Object == first.GameObject1 || hit.Object == first.GameObject2,
            $"{hit.Object.Name} before the domino"
        );
        Assert.True(Vector3.Distance(player, fox.GO1Position()) < 0.01f, "the player was not moved");

        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();
        Assert.Equal(world + 1, game.Elements.Count);
        // The dominos game takes no character, and its save still names the world's player, where it stood.
        var back = CurrentCharacterManager.Instance.CurrentCharacterMainElement;
        Assert.True(back is not null && Vector3.Distance(player, back.GO1Position()) < 0.5f, $"{back?.GO1Position()}");
    }

    // The load of a world ends by giving the colour picker the colour most used in it, and a chain laid in one colour
    // began in the world's colour instead of the dominos' first one.
    [Fact]
    public void InTheCreationGamesWorldTheFirstDominoOfOneColourTakesTheDominosFirstColour()
    {
        using var game = GameDriver.InWorld();
        ColorPickersManager.Instance.HsvColorPicker.SetColorVariatorTypeAsFixedColor();
        ToTheDominos(game);
        Assert.False(ParameterSetter.IsRandomColor());
        Assert.Null(DominoManager.Instance.CurrentDominoElement);

        var before = game.Elements;
        game.Click("CreateElementButton");
        game.Run(1);

        Assert.Equal(DominosDataMB.InitialColor, Assert.Single(game.Elements.Except(before)).Color);
    }

    // A rebuild colours in one colour while it runs, and that was kept as the child's choice: a chain laid after it,
    // in the dominos game and at the next launch, came all in the dominos' first red.
    [Fact]
    public void AfterARebuildLeftForTheDominosEachDominoTakesTheNextColourOfTheChildsMode()
    {
        using var game = GameDriver.InWorkshop();
        GuideDriver.RebuildUpTo(game, 0);
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);

        ToTheDominos(game);
        LayFive(game);
        Assert.True(game.Elements.Select(domino => domino.Color).Distinct().Count() > 1, "every domino in one colour");
        // What the next launch starts in.
        Assert.Equal((int)ColorVariatorType.FullyRandom - 1, Preferences.GetInt("ColorMode"));
    }

    // A reset, as a stop, reloads the world, which comes back over many frames. The view followed the falling domino's object,
    // which the reload gave on to a shape far across the world, and it looked at the start of the table while the
    // chain was not yet back: it stays on the chain, and ends on the domino that play began at, the one laying goes on
    // from, rather than on whichever domino the world's reload happened to bring back last.
    [Theory]
    [InlineData(FieldNames.ReactionResetButton)]
    [InlineData(FieldNames.ReactionPlayStopButton)]
    public void InTheCreationGamesWorldTheViewStaysOnTheChainWhileAResetBringsTheWorldBack(string button)
    {
        using var game = FellFiveInTheWorld(out var places);
        Assert.Equal(5, places.Count);
        var camera = CameraHelper.Instance.MainCameraCamera.Transform;
        var before = camera.Position;

        game.Click(button);
        var farthest = 0f;
        var steps = 0;
        do
        {
            game.Step(1);
            farthest = MathF.Max(farthest, Vector3.Distance(before, camera.Position));
            var target = TargetManager.Instance.GetTargetPosition();
            Assert.True(places.Exists(place => Vector3.Distance(place, target) < 0.05f), $"the view looks at {target}");
        } while (DataLoader.Instance.IsSceneIncomplete && ++steps < 3000);
        game.Run(1);

        Assert.InRange(farthest, 0, 1.5f);
        var current = DominoManager.Instance.CurrentDominoElement!.GO1Position();
        Assert.True(Vector3.Distance(current, places[^1]) < 0.01f, $"{current}");
    }

    [Fact]
    public void ANewModelBegunFromTheMenuWhileAResetBringsTheWorldBackLeavesTheToolsThere()
    {
        using var game = FellFiveInTheWorld(out _);

        game.Click(FieldNames.ReactionResetButton);
        game.Step(2);
        Assert.True(DataLoader.Instance.IsSceneIncomplete);
        game.Press(Key.Escape);
        game.Click("MenuFiles");
        game.Click("MenuNew");
        game.Click("MenuNewModel");
        game.Run(5);

        // The screen came in bare, and stayed so: the reload that would have given it back was cut short.
        Assert.True(game.FindButton(FieldNames.MenuButton).IsLive);
        Assert.True(game.FindButton(FieldNames.ReactionPlayStopButton).IsLive);
        Assert.Empty(game.TakeErrors());
    }

    // A world's reload gives its shapes new ids, in the order in which they come back: after a stop, the chain went on
    // from whichever shape came back under the id of its last domino, a tree far across the world.
    [Fact]
    public void InTheCreationGamesWorldTheChainGoesOnFromItsEndAfterAStop()
    {
        using var game = FellFiveInTheWorld(out var places);
        var end = places[^1];

        game.Click(FieldNames.ReactionPlayStopButton);
        game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        game.Run(1);
        game.Click(FieldNames.CreateElementThenEditButtonR);
        game.Run(1);
        var before = game.Elements;
        game.Click("CreateElementButton");
        game.Run(1);

        var next = Assert.Single(game.Elements.Except(before));
        var parent = GeneratedElementsManager.Instance.GetElementWithoutError(next.ReactionParentId);
        Assert.True(
            parent is not null && Vector3.Distance(end, parent.GO1Position()) < 0.01f,
            $"after {parent?.GO1Position()}"
        );
        Assert.True(
            Vector3.Distance(end, next.GO1Position()) < 0.5f,
            $"laid at {next.GO1Position()}, the end at {end}"
        );
    }

    // A world comes back over many frames. The preview of the next domino, made at the first of them, stayed: it
    // stood at the start of the table, inside the world's player that was not back yet, and a chain brought back to
    // the dominos game showed no next domino at its end.
    [Fact]
    public void InTheCreationGamesWorldThePreviewShowsWhereTheNextDominoGoes()
    {
        using var game = GameDriver.InWorld();
        ToTheDominos(game);
        var world = game.Elements;
        Assert.True(
            Vector3.Distance(ChainStart.Position, Preview().GO1Position()) < 0.01f,
            $"{Preview().GO1Position()}"
        );
        game.Click("CreateElementButton");
        game.Run(1);
        Assert.True(
            Vector3.Distance(Assert.Single(game.Elements.Except(world)).GO1Position(), ChainStart.Position) < 0.01f
        );
        LayFive(game);
        var end = DominoManager.Instance.CurrentDominoElement!.GO1Position();

        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();
        ToTheDominos(game);

        var after = GeneratedElementsManager.Instance.GetElementWithoutError(Preview().ReactionParentId);
        Assert.True(
            after is not null && Vector3.Distance(end, after.GO1Position()) < 0.01f,
            $"after {after?.GO1Position()}"
        );

        static GeneratedElement Preview() =>
            Assert.Single(GeneratedElementsManager.Instance.Elements.Values, each => each.IsFake);
    }

    // A creation saved with its player at the wheel comes to the dominos game with the car parked and the player in its
    // seat. Stopping play loads it again, in the select tool, and that load put the player back to driving: the
    // dominos game does not drive, and it quit. Back in the creation game, the player drives on.
    [Fact]
    public void ACreationWhosePlayerDrivesStopsPlayInTheDominosGameWithThePlayerParkedAtTheWheel()
    {
        using var game = GameDriver.AtTheWheel();
        ToTheDominos(game);
        game.Click("CreateElementButton");
        game.Run(1);

        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(1);
        game.Click(FieldNames.ReactionPlayStopButton);
        game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        game.Run(2);

        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.False(game.Vehicle.isInVehicle);
        Assert.Single(
            game.Elements,
            each => each.IsACharacterOrAnimal() && InVehicleTester.IsCharacterInAVehicle(each.Id, out _, out _)
        );

        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();
        game.Run(2);
        Assert.Equal(ToolModeType.LandVehicle, game.Tool);
        game.Drive(1, Key.W);
        Assert.True(game.Vehicle.Speed > 10);
    }

    // Back from the track editor, the racing game's set-up makes its race again over several frames, and the menu leads
    // to another game meanwhile. The race went on being made under the dominos, and for as long as a race is being made
    // the game screen keeps its buttons as they are: the dominos game showed its menu button alone, with no way to lay
    // or play a domino.
    [Fact]
    public void LeftWhileTheRacingGameMakesItsRaceTheDominosGameShowsItsButtons()
    {
        using var game = GameDriver.InTrackEditor();
        game.Click(FieldNames.ShowRaceConfigurationButton);
        // The set-up is back, with its racers still to come.
        game.WaitUntil(() => RaceStarterMB.IsMakingRace && RaceManager.Instance.IsConfiguringRace);

        game.Escape();
        ToTheDominos(game);

        game.Click("CreateElementButton");
        game.Run(1);
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(1);
        Assert.True(ToolModeTester.Instance.IsInReactionMode());
    }

    // From the creation game to the dominos by the play menu, with the creation loaded again.
    // A child parks a car just behind the start of the table and opens the dominos game: a new chain is first seen
    // from behind its start, and the view stood inside the car, which filled the screen with its seat and wheel. The
    // chain starts beside the car, seen past it.
    [Fact]
    public void ACarBehindTheStartOfTheTableLeavesTheFirstDominoInView()
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var car = game.Park("V_PoliceCar", 0, -3.6f);
        Assert.True(ElementCubicSizeComputer.ComputeModelCubicSize(car, false, out var size, out var middle));
        DataSaver.Instance.SomethingHasChanged();

        ToTheDominos(game);
        var camera = CameraHelper.Instance.MainCameraCamera;
        var eye = camera.Transform.Position;
        Assert.False(Covers(middle, size, eye), $"the view at {eye} is inside the car at {middle}, {size}");

        var before = game.Elements;
        game.Click("CreateElementButton");
        game.Run(1);
        var first = Assert.Single(game.Elements.Except(before));
        var at = first.GO1Position();
        Assert.False(Covers(middle, size + DominosDataMB.DominoSize, at), $"{at} in the car");
        eye = camera.Transform.Position;
        Assert.True(PhysicsWorld.Raycast(eye, (at - eye).Normalized, out var hit, Vector3.Distance(eye, at) + 1));
        Assert.True(
            hit.Object == first.GameObject1 || hit.Object == first.GameObject2,
            $"{hit.Object.Name} before the domino"
        );
    }

    // In the creation game's world: five dominos laid in the dominos game, played, and the first one touched, so that
    // the chain has fallen. Gives where each domino stood, in the order they were laid.
    private static GameDriver FellFiveInTheWorld(out List<Vector3> places)
    {
        var game = GameDriver.InWorld();
        ToTheDominos(game);
        var world = game.Elements;
        LayFive(game);
        var chain = game.Elements.Except(world).OrderBy(domino => domino.Id).ToList();
        places = chain.Select(domino => domino.GO1Position()).ToList();
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(0.5f);
        game.Click(chain[0]);
        game.Run(3);
        return game;
    }

    private static void ToTheDominos(GameDriver game)
    {
        game.UseMenu("MenuPlay", "GameDominosButton");
        game.WaitUntilLoaded();
        game.Run(2);
    }

    private static void LayFive(GameDriver game)
    {
        for (var i = 0; i < 5; i++)
        {
            game.Click("CreateElementButton");
            game.Step(3);
        }
        game.Run(0.5f);
    }

    private static bool Covers(Vector3 middle, Vector3 size, Vector3 point) =>
        Vector3.Abs(point - middle) is var offset
        && offset.X < size.X / 2
        && offset.Y < size.Y / 2
        && offset.Z < size.Z / 2;

    // The shape last chosen in the creation game stayed the current one: the dominos game said "This shape: Ball", and
    // its first domino was a ball.
    [Fact]
    public void TheDominosGameLaysDominosWhateverShapeTheCreationGameLeftChosen()
    {
        using var game = GameDriver.InWorld();
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(0.5f);
        Assert.True(PrefabsManager.Instance.GetShapeNormalizedPosition(PrefabType.Ball, out var place));
        game.Click(place * new Vector2(Screen.Width, Screen.Height));
        Assert.Equal(PrefabType.Ball, ParametersValuesManager.Instance.GetCurrentPrefabType());

        ToTheDominos(game);
        Assert.Equal(PrefabType.Cube, ParametersValuesManager.Instance.GetCurrentPrefabType());
        var before = game.Elements;
        game.Click("CreateElementButton");
        game.Run(1);
        Assert.Equal(PrefabType.Cube, Assert.Single(game.Elements.Except(before)).PrefabType);
    }

    // The world was left looking at a far corner of it. The dominos game opens where its first domino goes, and the
    // view's centre mark is sized for that view: sized for the far one, it hid the domino.
    [Fact]
    public void FromAWorldLeftLookingElsewhereTheDominosGameOpensOnTheStartOfTheTable()
    {
        using var game = GameDriver.InWorld();
        game.Click("EditButton");
        game.Run(0.5f);
        game.LookAt(new Vector3(60, 5, 60), yaw: 45, pitch: 20, distance: 30);
        DataSaver.Instance.SomethingHasChanged();

        ToTheDominos(game);
        var start = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(DominosDataMB.InitialPosition);
        Assert.True(start.Z > 0 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(start.XY), $"{start}");

        game.Click("CreateElementButton");
        game.Run(2);
        var mark = TargetManager.Instance.Target.TargetCenter;
        Assert.True(
            !mark.IsActiveInHierarchy || mark.Transform.LocalScale.X < DominosDataMB.DominoSize.X / 2,
            $"{mark.Transform.LocalScale}"
        );
    }
}
