/*
 * Checks the puzzle scene below the user interface: the box and pedestal geometry, the limit on
 * zooming out, the star times, and which puzzle starter the manager makes for a game type. Each
 * test opens a driven game first, since the managers it then reads are singletons that work on
 * that game's scene. Inputs such as the model size or the groups are written straight into those
 * managers, and the results are read back from them or from scene nodes.
 */
namespace Corvane.Tests.Puzzle;

public sealed class PuzzleSceneTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    [Fact]
    public void TheBoxStandsRoundTheSlabAndThePedestalUnderTheMiddle()
    {
        using var game = PuzzleDriver.InPuzzles();
        var visuals = PuzzleManager.Instance.PuzzleVisualsManagerMB;

        // ShapeScale is static and the box takes its walls from it, so it must be set before
        // UpdatePuzzleBox. The walls stand 4.5 beyond it on both axes: 12.5 + 4.5 = 17 and 17.5 +
        // 4.5 = 22.
        PedestalBuilder.ShapeScale = new(12.5f, visuals.VerticalSize, 17.5f);
        PedestalBuilder.Instance.UpdatePuzzleBox(new(3, 1, 2));
        Assert.Equal(new Vector3(0, 50, 22), visuals.PuzzleBoxFrontGO.Transform.Position);
        Assert.Equal(new Vector3(0, 50, -22), visuals.PuzzleBoxBackGO.Transform.Position);
        Assert.Equal(new Vector3(-17, 50, 0), visuals.PuzzleBoxLeftGO.Transform.Position);
        Assert.Equal(new Vector3(17, 50, 0), visuals.PuzzleBoxRightGO.Transform.Position);

        // The construction set's slab is ten times as wide as the colour game's.
        Assert.Equal(new Vector3(1.25f, 0.005f, 1.75f), PedestalBuilder.GetScale(new(2, 6, 4), 0.5f, 0.005f));
        var slab = PedestalBuilder.Instance.CreateShape(
            true,
            PrefabType.Cube,
            new(2, 6, 4),
            0.5f,
            0.005f,
            0,
            Color.White
        );
        // CreateShape leaves its scale in ShapeScale. Width and depth are multiplied by ten, 1.25
        // to 12.5 and 1.75 to 17.5, while the height stays 0.005.
        Assert.Equal(new Vector3(12.5f, 0.005f, 17.5f), PedestalBuilder.ShapeScale);
        Assert.NotNull(slab);

        var pedestal = Scene.Find("Pedestal")!;
        var middle = Data.MiddleWorldPosition;
        Assert.Equal(new Vector3(middle.X, 0, middle.Z), pedestal.Transform.Position);
        Assert.Equal(["Top", "Mid"], pedestal.Transform.Children.Select(child => child.Owner.Name).Take(2));
    }

    [Fact]
    public void TheCameraStopsZoomingOutFiveModelSizesAway()
    {
        using var game = PuzzleDriver.InPuzzles();
        Data.ModelSize = new(2, 4, 6);
        var camera = CameraHelper.Instance;

        camera.SetCameraContainerPosition(new(0, 0, 19.9f));
        Assert.False(Data.ShouldPreventZoomingOut());
        // This point is about 20.08 from the origin (the root of 12² + 16.1²), though neither
        // coordinate reaches 20. The limit so goes by distance, and lies between 19.9 and 20.08:
        // five times a size of 4.
        camera.SetCameraContainerPosition(new(0, 12, 16.1f));
        Assert.True(Data.ShouldPreventZoomingOut());
    }

    [Fact]
    public void TheConstructionSetsStarsGoByItsSecondsPerPiece()
    {
        using var game = PuzzleDriver.InPuzzles();
        var elements = Data.Elements!.Where(element => !element.IsInvisiblePrefab).Take(10).ToList();
        // One element to a group makes ten pieces, so the 40 seconds below come to four a piece.
        Data.GenerateGroupsData(SameColorNearbyElementsGrouper.CreateGroupsWithJust1ElementInThem(elements));

        Assert.Equal(40, Data.Get3StarsTime());
        // The bounds belong to the lower score: 39.9 still earns three stars, 40 earns two, 80 one
        // and 140 none. A negative time earns none either.
        Assert.Equal([3, 2, 1, 0, 0], new[] { 39.9f, 40, 80, 140, -1 }.Select(seconds => Data.ComputeNbStars(seconds)));
        Data.PuzzleDifficulty = PuzzleDifficulty.Hardest;
        // The same groups at 500 seconds would be far past the last bound, so the hardest
        // difficulty does not go by these times.
        Assert.Equal(3, Data.ComputeNbStars(500));
    }

    [Fact]
    public void TheColourGameCanPrepareItsLevelsThroughTheSameManager()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Color);

        PuzzleManager.Instance.CreatePuzzle();

        Assert.IsType<ColorGameStarter>(PuzzleManager.Instance.Puzzle);
        // CreatePuzzle reads the game type when it is called, so the type has to be set before it,
        // and a second call replaces the starter.
        GamesManager.Instance.SetGameType(GameType.ConstructionSetPuzzle);
        PuzzleManager.Instance.CreatePuzzle();
        Assert.IsType<ConstructorPuzzleStarter>(PuzzleManager.Instance.Puzzle);
        game.Step();
        Assert.True(GameController.IsGameRunning);
    }
}
