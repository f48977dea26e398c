using Corvane.Tests.ColorGame;

namespace Corvane.Tests.Puzzle;

public sealed class PuzzleStartTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    private static List<SceneObject> Roots() => [.. Data.PuzzlePiecesGOs ?? []];

    // The model's top is parked and its members go with it, so every piece waits far below the scene.
    private static int Parked() => Roots().Count(root => root.Transform.Position.Y < -1000);

    [Fact]
    public void TappingTheChosenCellAgainDropsThePiecesOneAtATimeIntoTheBox()
    {
        using var game = PuzzleDriver.InPuzzles();
        PuzzleGamePlayManager.Instance.StartPuzzleGame(true);

        Assert.Equal(PuzzleState.Playing, Data.PuzzleState);
        Assert.Equal(ToolModeType.Puzzle, game.Tool);
        Assert.True(PuzzleManager.Instance.ObjectsDragger.Enabled);
        var roots = Roots();
        Assert.Equal(Data.NbGroups, roots.Count);
        Assert.True(roots.Count >= 2);
        Assert.Equal(roots.Count, roots.Distinct().Count());

        // Every piece is one root with its members right under it, and only the roots carry a body.
        foreach (var piece in Data.PuzzleRealElements!)
            Assert.Equal(piece.IsAChildElement(), !roots.Contains(piece.GameObject1));
        Assert.All(roots, root => Assert.NotNull(root.Get<RigidBody>()));

        // The first drops at once, then one every 0.3 s.
        Assert.Equal(roots.Count - 1, Parked());
        game.Run(0.31f);
        Assert.Equal(roots.Count - 2, Parked());
        game.Run(0.3f * roots.Count + 2);
        Assert.Equal(0, Parked());
        Assert.All(roots, root => Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(root.Transform.Position)));
        Assert.Equal(1, GameTime.Scale);
        game.ForgetMissingModels();
    }

    /// <summary>On a tall screen the view is narrow: it steps back so that the box, and every piece in it, is seen.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void EveryDroppedPieceIsInView(int width, int height)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(width, height);
        game.Run(0.2f);

        game.PlayChosenLevel();

        var outside = Roots()
            .Select(root => PuzzleDriver.OnScreen(root.Transform.Position))
            .Where(point => point.X < 0 || point.X > width || point.Y < 0 || point.Y > height)
            .ToList();
        Assert.True(outside.Count == 0, string.Join(", ", outside));
    }

    // Where the pieces come to rest is a matter of chance, so each window sees several drops, among them some in which
    // a piece tumbles far off the heap.
    public static TheoryData<int, int, int> WindowsAndDrops()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        foreach (var seed in new[] { 1, 2, 3, 16, 28, 38, 40 })
            data.Add(width, height, seed);
        return data;
    }

    /// <summary>
    /// Once the pieces have rolled to rest, the middle of each is in the window, with room for a finger round it, and
    /// not past its edge or behind the camera, where the player sees a ghost and no piece for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsAndDrops))]
    public void EveryPieceComesToRestInView(int width, int height, int seed)
    {
        using var game = PuzzleDriver.InPuzzles(seed);
        game.Resize(width, height);
        game.Run(0.2f);
        game.PlayChosenLevel();
        game.Run(4);

        var outside = PiecesOutOfReach(width, height);
        Assert.True(outside.Count == 0, string.Join(", ", outside));
        game.ForgetMissingModels();
    }

    public static TheoryData<int, int, int> UsualWindowsAndDrops()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (1600, 1000) })
        foreach (var seed in new[] { 1, 2, 3 })
            data.Add(width, height, seed);
        return data;
    }

    /// <summary>
    /// The first level of every pack, in each of the usual windows, lets all its pieces come to rest in the window:
    /// one of them used to tumble off the heap now and then, past the part of the box that the view frames, and lie
    /// half off the screen. Which piece tumbles is chance, so each window sees the levels dropped in a few ways.
    /// </summary>
    [Theory]
    [MemberData(nameof(UsualWindowsAndDrops))]
    public void TheFirstLevelOfEveryPackLetsAllItsPiecesRestInTheWindow(int width, int height, int seed)
    {
        using var game = PuzzleDriver.InPuzzles(seed);
        game.Resize(width, height);
        game.Run(0.2f);
        var shipped = ModelParser.ShippedFiles().Select(file => Path.GetFileNameWithoutExtension(file)).ToHashSet();
        var packs = PuzzleModelsPacksManager.Instance;
        List<string> outside = [];
        foreach (var category in Enum.GetValues<PuzzleCategory>())
            for (var pack = 1; pack <= packs.GetPackagesNumbers(category); pack++)
            {
                var first = packs.GetModelNames(category, pack)[0];
                if (!shipped.Contains(first))
                    continue;
                game.ShowOnSelectionScreen(first);
                game.PlayChosenLevel();
                game.Run(3);
                // A piece that lands in the place of the first piece to put is dropped again: the heap settles first.
                for (var wait = 0; wait < 40 && Roots().Any(IsMoving); wait++)
                    game.Run(0.25f);
                outside.AddRange(PiecesOutOfReach(width, height).Select(piece => $"{first}: {piece}"));
                game.Click(FieldNames.MenuButton);
                game.Click("PuzzleQuit");
                game.ForgetMissingModels();
            }
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    private static bool IsMoving(SceneObject root) =>
        root.Get<RigidBody>() is { IsKinematic: false } body && body.Velocity.Length() > 0.05f;

    /// <summary>
    /// The pieces not yet in place whose middle is not in the window with room for a finger round it, or is behind
    /// the camera, where the player sees a ghost and no piece for it.
    /// </summary>
    private static List<string> PiecesOutOfReach(int width, int height)
    {
        const float finger = 24;
        var view = CameraHelper.Instance.MainCameraCamera;
        var outside = new List<string>();
        foreach (var root in Roots())
        {
            TouchedObjectHelper.GetElementFromGameObject(root, out var piece, false);
            if (piece!.IsDone)
                continue;
            PuzzleDragPositionDetector.ComputeGroupSizeAndPosition(piece, out _, out var middle);
            var point = view.WorldToScreenPoint(middle);
            if (
                point.Z <= 0
                || point.X < finger
                || point.X > width - finger
                || point.Y < finger
                || point.Y > height - finger
            )
                outside.Add($"{piece.Id} at {point}");
        }
        return outside;
    }

    /// <summary>
    /// A tall window frames the model and the pieces round it together: their middle in the middle of the window, and
    /// as large as the window's width lets them be, not stepped back along the view of the model alone.
    /// </summary>
    [Fact]
    public void ATallWindowFramesTheModelAndThePiecesInItsMiddle()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(720, 1280);
        game.Run(0.2f);
        game.PlayChosenLevel();

        List<Vector2> seen =
        [
            .. Roots().Select(root => PuzzleDriver.OnScreen(root.Transform.Position)),
            .. Data.PuzzleGuideElements!.Where(guide => !guide.IsInvisiblePrefab)
                .Select(guide => PuzzleDriver.OnScreen(guide.GO2Position())),
        ];
        var (left, right) = (seen.Min(point => point.X), seen.Max(point => point.X));
        var (bottom, top) = (seen.Min(point => point.Y), seen.Max(point => point.Y));
        var frame = $"{left:0}..{right:0} x {bottom:0}..{top:0}";
        Assert.True(right - left > 0.4f * 720, frame);
        Assert.True(MathF.Abs((left + right) / 2 - 360) < 0.1f * 720, frame);
        Assert.True(MathF.Abs((bottom + top) / 2 - 640) < 0.1f * 1280, frame);
        // The camera still looks at what it turns round.
        var target = PuzzleDriver.OnScreen(TargetManager.Instance.GetTargetPosition());
        Assert.True(Vector2.Distance(target, new(360, 640)) < 2, $"{target}");
        game.ForgetMissingModels();
    }

    /// <summary>After the view stepped back to see the whole box in a tall window, the wheel zooms in and out.</summary>
    [Fact]
    public void InATallWindowTheWheelStillZoomsInAndOutAfterTheViewStepsBack()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(720, 1280);
        game.Run(0.2f);
        game.PlayChosenLevel();
        var (start, nearer, back) = game.TurnTheWheelInAndOutAtTheMiddle();
        Assert.True(nearer < start * 0.95f, $"{start} -> {nearer}");
        Assert.True(back > nearer * 1.05f);
        Assert.Equal(Vector3.Zero, CameraHelper.Instance.MainCameraTransform.LocalPosition);
    }

    [Fact]
    public void TheDropLeavesAPlacedPieceWhereItIs()
    {
        using var game = PuzzleDriver.InPuzzles();
        PuzzleGamePlayManager.Instance.StartPuzzleGame(true);
        var last = Roots()[^1];
        TouchedObjectHelper.GetElementFromGameObject(last, out var piece, false);
        piece!.SetAsDone();
        var place = new Vector3(0.5f, 0.2f, 0.5f);
        last.Transform.Position = place;
        last.Get<RigidBody>()!.IsKinematic = true;

        game.Run(0.3f * Roots().Count + 1);

        Assert.Equal(place, last.Transform.Position);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// Beside a wide model the drop reaches over the model: a piece that came down in the place of the piece to put
    /// next was dropped again, and again, for seconds. The pieces come down beside that place, still in the drop.
    /// </summary>
    [Fact]
    public void BesideAWideModelThePiecesComeDownClearOfThePlaceOfTheNextPiece()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.ShowOnSelectionScreen("OF_Bread");
        game.PlayChosenLevel();
        var dropper = ObjectsDroperMB.Instance;
        var place = InBoxPiecesKeeper.CurrentPlace()!.Value;
        var spread = dropper.ModelSize * dropper.RandomPositionMaxShift;
        Assert.True(dropper.DropMiddle.X + spread > place.Min.X, "the drop does not reach over the place");

        var points = Enumerable.Range(0, 200).Select(_ => dropper.ComputeDropPosition()).ToList();

        var over = points.Count(point =>
            MathF.Abs(point.X - place.Center.X) < place.Extents.X
            && MathF.Abs(point.Z - place.Center.Z) < place.Extents.Z
        );
        Assert.True(over == 0, $"{over} of {points.Count} over the place");
        Assert.All(points, point => Assert.InRange(point.X - dropper.DropMiddle.X, -spread, spread));
        Assert.All(points, point => Assert.InRange(point.Z - dropper.DropMiddle.Z, -spread, spread));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// A piece that tumbled from the drop past the ring that the view frames is dropped again; one that the player took
    /// and put down there stays.
    /// </summary>
    [Fact]
    public void APieceThatTumbledFromTheDropOutOfTheFrameIsDroppedAgainAndOneThePlayerPutThereStays()
    {
        using var game = PuzzleDriver.InPuzzles();
        PuzzleGamePlayManager.Instance.StartPuzzleGame(true);
        game.Run(0.3f * Roots().Count + 1);
        var dropper = ObjectsDroperMB.Instance;
        var beyond = dropper.LandingRadius + 0.5f * dropper.ModelSize;
        var (tumbled, put) = (Roots()[0], Roots()[1]);
        TouchedObjectHelper.GetElementFromGameObject(put, out var putPiece, false);
        var dragger = PuzzleManager.Instance.ObjectsDragger;
        dragger.StartDragging(putPiece!);
        dragger.EndDragging(isLetGo: false);
        var (away, putAway) = (
            dropper.DropMiddle + new Vector3(0, 0.5f, beyond),
            dropper.DropMiddle + new Vector3(0, 0.5f, -beyond)
        );
        Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(away));
        Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(putAway));
        (tumbled.Transform.Position, put.Transform.Position) = (away, putAway);
        ObjectsDroperMB.UpdateRigidBody(tumbled);
        ObjectsDroperMB.UpdateRigidBody(put);

        game.Run(1.5f);

        static float FromDrop(SceneObject piece) =>
            Vector2.Distance(
                new(piece.Transform.Position.X, piece.Transform.Position.Z),
                new(ObjectsDroperMB.Instance.DropMiddle.X, ObjectsDroperMB.Instance.DropMiddle.Z)
            );
        Assert.True(FromDrop(tumbled) < dropper.LandingRadius, $"{FromDrop(tumbled)}");
        Assert.True(FromDrop(put) > dropper.LandingRadius, $"{FromDrop(put)}");
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The first piece put in place lands on the loose ones beside it, and the piece to put next could come to rest
    /// right behind it, out of sight: it is dropped again, where the player can see it and take it.
    /// </summary>
    [Fact]
    public void APieceLeftBehindThePlacedOnesOutOfSightIsDroppedAgain()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        game.Run(1);
        var placed = Data.GetGroupPieces(Data.GetGroup(0)!.GetFirstElement()!);
        Assert.All(placed, shape => Assert.True(shape.IsDone));
        var next = PuzzleDriver.ExpectedPiece();
        var shapes = Data.GetGroupPieces(next.RelatedGuideElement!);

        // On the ground, on the line of sight through the middle of the placed piece, beyond it.
        var eye = CameraHelper.Instance.GetMainCameraWorldPosition();
        var middle = placed.Select(shape => shape.GO2Position()).Aggregate((sum, point) => sum + point) / placed.Count;
        var sight = Vector3.Normalize(middle - eye);
        var behind = eye + sight * ((eye.Y - 0.15f) / -sight.Y);
        Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(behind));
        next.GameObject1.Transform.Position = behind;
        ObjectsDroperMB.UpdateRigidBody(next.GameObject1);
        game.Step(2);
        Assert.DoesNotContain(shapes, IsSeen);

        game.Run(2);

        Assert.Contains(shapes, IsSeen);
        game.ForgetMissingModels();

        static bool IsSeen(GeneratedElement shape)
        {
            var view = CameraHelper.Instance.MainCameraCamera;
            var ray = view.ScreenPointToRay(PuzzleDriver.OnScreen(shape.GO2Position()));
            var mask = PuzzleManager.Instance.ObjectsDragger.GeneratedElementLayerMask;
            return PhysicsWorld.Raycast(ray, out var hit, 200, mask)
                && TouchedObjectHelper.GetElementFromGameObject(hit.Object, out var first, false)
                && !first.IsDone;
        }
    }

    [Fact]
    public void APieceKnockedOutOfTheBoxIsDroppedAgainWithinASecondAndAPlacedOneNever()
    {
        using var game = PuzzleDriver.InPuzzles();
        PuzzleGamePlayManager.Instance.StartPuzzleGame(true);
        game.Run(0.3f * Roots().Count + 1);
        var (knocked, placed) = (Roots()[0], Roots()[1]);
        TouchedObjectHelper.GetElementFromGameObject(placed, out var placedPiece, false);
        placedPiece!.SetAsDone();
        placed.Get<RigidBody>()!.IsKinematic = true;
        var outside = new Vector3(PedestalBuilder.ShapeScale.X + 20, 0.5f, 0);
        knocked.Transform.Position = outside;
        placed.Transform.Position = outside with { Z = 3 };

        game.Run(1);

        Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(knocked.Transform.Position));
        Assert.Equal(outside with { Z = 3 }, placed.Transform.Position);
        game.ForgetMissingModels();
    }
}
