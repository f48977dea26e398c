/*
 * Checks in a running colour game that hidden pieces never leave a level impossible to finish.
 * ShippedLevels walks the selection screen lazily and hands over one model at a time; the first
 * test plays it and asks IsTouchable whether each unfinished group has a piece that a tap can
 * paint. The other tests take the view points from ColorGameHiddenPieces and check the camera
 * limits, the grouping of hidden pieces and the win. They all read game state through singletons,
 * so a game must be started before Data, Screen or Levels is used.
 */
using Corvane.Tests.ColorGame;
using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Colors.Game;

public sealed class ColorGameHiddenPiecesTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    // Views of the real camera all round the model, as a child turns, tilts and zooms it.
    private static readonly float[] Elevations = [-20, 0, 25, 50, 75];
    private const int NbAzimuths = 12;
    /// <summary>
    /// Multiples of the model's size, not world units: a model of size 2 is looked at from 2.4 and
    /// from 5.
    /// </summary>
    private static readonly float[] Distances = [1.2f, 2.5f];

    /// <summary>
    /// Failures are gathered over the whole run and reported together, so one stuck model does not
    /// hide the next.
    /// </summary>
    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Normal)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void EveryGroupLeftToPaintInEveryShippedModelCanBeTouchedFromSomeView(PuzzleDifficulty difficulty)
    {
        // This first level only brings the game up; the loop quits it before choosing a model.
        using var game = ColorGameGuideTests.PlayColorLevel(difficulty, PuzzleMode.Relax);
        List<string> stuck = [];
        var played = 0;
        foreach (var model in ShippedLevels())
        {
            // Chosen on the selection screen and played from it, as a child does.
            PuzzleGamePlayManager.Instance.OnQuit();
            game.Step(2);
            // The screen may already stand on the wanted model, and then it is not selected again.
            if (Levels.LevelCurrentIndex() != model.Index)
                Screen.SelectModel(model.Index);
            Assert.Equal(model.Name, Levels.GetCurrentModelName());
            game.WaitUntil(() => Screen.CurrentModel == model.Name);
            game.Step(2);
            Screen.PlayChosenLevel();
            // Playing starts over several frames, and the groups can be judged only once the real
            // pieces exist.
            game.WaitUntil(() => PuzzleManager.Instance.IsPlaying && Data.PuzzleRealElements is { Count: > 0 });
            Assert.Equal(model.Name, Screen.CurrentModel);
            // Groups already achieved at the start need no touch. For the others one touchable
            // member is enough, since painting it completes its group.
            foreach (var group in Data.Groups.Where(group => !group.IsAchieved))
                if (!group.Elements.Any(guide => guide.DuplicatedElement is { } piece && IsTouchable(piece)))
                    stuck.Add($"{model.Name}: {string.Join(",", group.Elements.Select(guide => guide.PrefabType))}");
            game.ForgetMissingModels();
            played++;
        }
        // Without this count, an empty or shortened list of models would pass with nothing
        // checked.
        Assert.True(played > 50, $"{played} models played");
        Assert.True(stuck.Count == 0, string.Join("; ", stuck));
    }

    /// <summary>
    /// The count of pieces in reach looked from views 85° over the model, where the view never tilts, and from farther
    /// out than it zooms (the sword's and the clock's sides), so a piece seen only from there could never be painted.
    /// </summary>
    [Theory]
    [InlineData("H_FastTina")]
    [InlineData("O_Sword")]
    public void EveryViewFromWhichAModelsPiecesAreCountedInReachIsOneTheCameraCanTake(string model)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        game.ShowOnSelectionScreen(model);
        var camera = CameraHelper.Instance.GetMainCameraContainerTransform();

        foreach (var view in ColorGameHiddenPieces.ComputeViewPoints(Data.UsedElements()!))
        {
            // The zoom check takes no view as argument, so the camera has to be moved there first;
            // the elevation is computed from the view itself.
            camera.Position = view;
            Assert.False(Data.ShouldPreventZoomingOut(), $"{view} is farther than the view zooms out");
            var elevation = Data.ComputeAngleCameraTarget(view);
            Assert.True(elevation <= AroundTargetCameraMode.HighestElevation + 0.5f, $"{view} is {elevation}° high");
        }
        game.ForgetMissingModels();
    }

    /// <summary>
    /// Hidden pieces must start as done and share a group with a reachable piece, otherwise the
    /// percentage could not reach a win by touch alone.
    /// </summary>
    [Fact]
    public void APieceInsideOthersFollowsThePieceAroundItAndTheLevelIsWonWithoutIt()
    {
        using var game = ColorGameGuideTests.PlayColorLevel(PuzzleDifficulty.Easy, PuzzleMode.Action);
        var pieces = Data.PuzzleRealElements!;
        // The same origins serve for finding the hidden pieces and for proving that a groupmate is
        // reachable, so both answers rest on the same views.
        var origins = ColorGameHiddenPieces.ComputeViewPoints(pieces);
        var hidden = pieces.Where(piece => !ColorGameHiddenPieces.IsReachable(piece, origins, out _)).ToList();
        // The neck and the rings inside the hair buns.
        Assert.NotEmpty(hidden);
        Assert.All(hidden, piece => Assert.True(piece.IsDone));
        Assert.All(
            hidden,
            piece =>
                Assert.Contains(
                    Data.GetGroup(piece.RelatedGuideElement!)!.Elements,
                    guide =>
                        guide.DuplicatedElement is { } member
                        && ColorGameHiddenPieces.IsReachable(member, origins, out _)
                )
        );

        // Painting every group that a child can touch wins the level.
        var handler = new ColorGamePaintedElementHandeler();
        // The loop runs over a copy, so painting may change the groups meanwhile.
        foreach (var group in Data.Groups.ToList())
        {
            // First throws when a group holds nothing but hidden pieces, so such a group fails the
            // test here.
            var touched = group
                .Elements.Select(guide => guide.DuplicatedElement!)
                .First(piece => !hidden.Contains(piece));
            ColorGameManager.Instance.SelectedColor = touched.OriginalColor;
            handler.HandlePaintedElement(touched, touched.OriginalColor, touched.GO2Position());
        }
        Assert.True(PuzzleDataManager.GetIsWin(Data.GetAchievedPercentage()));
        Assert.All(pieces, piece => Assert.True(piece.IsDone));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// A ring counts as hidden even though a sliver of it shows: it is done from the start, and its
    /// group holds a ball that can be painted in its place.
    /// </summary>
    [Fact]
    public void TheRingsWhereTheHairBunsMeetTheHeadShowOnlyASliverAndGoWithTheBunAroundThem()
    {
        using var game = ColorGameGuideTests.PlayColorLevel(PuzzleDifficulty.Easy, PuzzleMode.Action);
        var rings = Data.PuzzleRealElements!.Where(piece => piece.PrefabType == PrefabType.Torus).ToList();
        Assert.Equal(2, rings.Count);
        Assert.All(
            rings,
            ring =>
            {
                Assert.True(ring.IsDone);
                Assert.Contains(
                    Data.GetGroup(ring.RelatedGuideElement!)!.Elements,
                    guide => guide.PrefabType == PrefabType.Ball
                );
            }
        );
        game.ForgetMissingModels();
    }

    private static PuzzleLevelSelectionMB Screen => PuzzleManager.Instance.LevelSelectionScene;
    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    // Each shipped model once, through the category and the pack that show it; all the pack's levels are opened.
    private static IEnumerable<(string Name, int Index)> ShippedLevels()
    {
        HashSet<string> seen = [];
        foreach (var category in Enum.GetValues<PuzzleCategory>())
        {
            Screen.SetPuzzleCategory(category);
            for (var pack = 1; pack <= PuzzleModelsPacksManager.Instance.GetPackagesNumbers(category); pack++)
            {
                Screen.SelectPack(pack);
                var names = PuzzleLevelsDefinition.GetLevelsFullList(category);
                // Names count from 0 here and levels from 1, so the first name is yielded with
                // index 1. A name met again in another pack or category is dropped by the seen
                // set.
                foreach (var (index, name) in names.Index())
                    if (Shipped.Contains(name) && seen.Add(name))
                    {
                        // The levels are opened before the yield because the caller selects the
                        // model as soon as it receives it.
                        var open = Levels.GetCurrentCategoryData();
                        (open.AvailableLevelsNb, open.IsAGift) = (names.Count, false);
                        yield return (name, index + 1);
                    }
            }
        }
    }

    private static readonly HashSet<string> Shipped =
    [
        .. ModelParser.ShippedFiles().Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    // Through the screen, as a tap: the camera looks at the piece from round about and the touch must land on it.
    private static bool IsTouchable(GeneratedElement piece)
    {
        var camera = CameraHelper.Instance.GetMainCameraTransform();
        // The pose is kept here and put back in the finally block, which also runs on the early
        // returns, so the game goes on from its own view.
        var (position, rotation) = (camera.Position, camera.Rotation);
        // A model with a single piece has size 0, which would put the camera inside the piece; the
        // floor of 0.5 keeps it at least 0.6 away.
        var size = Math.Max(ModelSize(), 0.5f);
        try
        {
            // At most 2 x 5 x 12 = 120 views are tried, and the first successful touch ends the
            // search.
            foreach (var distance in Distances)
            foreach (var elevation in Elevations)
                for (var i = 0; i < NbAzimuths; i++)
                {
                    // The line of sight is tilted first and then turned about the vertical in
                    // steps of 360 / 12 = 30°. The camera is set back along it from the piece.
                    var direction =
                        Quaternion.AngleAxis(i * 360f / NbAzimuths, Vector3.Up)
                        * Quaternion.AngleAxis(-elevation, Vector3.Right)
                        * Vector3.Forward;
                    camera.Position = piece.GO2Position() - direction * size * distance;
                    if (SpecificPedestalBuilder.IsCameraUnderGround(camera.Position, 0.1f))
                        continue;
                    // The rotation depends on the position just set, so this must come after the
                    // move.
                    camera.LookAt(piece.GO2Position());
                    for (var probe = 0; probe < 27; probe++)
                        if (ColorGameAutoPlayerElementChecker.RayCast(piece, probe, out _))
                            return true;
                    // A piece whose middle is covered still shows at its ends or edges: a tap there paints it too.
                    if (PointsInside(piece).Any(point => TapLandsOn(piece, point)))
                        return true;
                }
            // The views from which the level itself finds its pieces, farther out and all round the model.
            foreach (var origin in ColorGameHiddenPieces.ComputeViewPoints(Data.PuzzleRealElements!))
            {
                camera.Position = origin;
                camera.LookAt(piece.GO2Position());
                if (PointsInside(piece).Any(point => TapLandsOn(piece, point)))
                    return true;
            }
            return false;
        }
        finally
        {
            (camera.Position, camera.Rotation) = (position, rotation);
        }
    }

    /// <summary>
    /// Offsets in the piece's own space, so they grow with it: at a scale of 2, 0.3 lies 0.6 from
    /// the middle.
    /// </summary>
    private static readonly float[] Offsets = [-0.3f, 0, 0.3f];

    /// <summary>
    /// Yields 3 x 3 x 3 = 27 points, lazily, so the callers' Any stops projecting points at the
    /// first tap that lands.
    /// </summary>
    private static IEnumerable<Vector3> PointsInside(GeneratedElement piece)
    {
        var transform = piece.GameObject2.Transform;
        foreach (var x in Offsets)
        foreach (var y in Offsets)
        foreach (var z in Offsets)
            yield return transform.TransformPoint(new Vector3(x, y, z));
    }

    private static bool TapLandsOn(GeneratedElement piece, Vector3 point)
    {
        var onScreen = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(point);
        // A point behind the camera can still project to coordinates within the screen, hence the
        // test on depth. The touch is tried last, for points that are really on screen.
        return onScreen.Z > 0
            && onScreen.X >= 0
            && onScreen.Y >= 0
            && onScreen.X < Corvane.Engine.Platform.Screen.Width
            && onScreen.Y < Corvane.Engine.Platform.Screen.Height
            && ColorGameAutoPlayerElementChecker.TouchPaints(piece, onScreen.XY);
    }

    /// <summary>
    /// The diagonal of the box around the pieces' positions, not their outer surfaces: positions
    /// (0, 0, 0) and (3, 4, 0) give 5. Aggregate throws on an empty list, so pieces must exist.
    /// </summary>
    private static float ModelSize()
    {
        var positions = Data.PuzzleRealElements!.Select(piece => piece.GO2Position()).ToList();
        return Vector3.Distance(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }
}
