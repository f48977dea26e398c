namespace Corvane.Tests.Puzzle;

/// <summary>Ways into the puzzle game for the tests, as the game tile takes the player there.</summary>
public static class PuzzleDriver
{
    private static readonly HashSet<string> Shipped =
    [
        .. ModelParser.ShippedFiles().Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    public static PuzzleLevelSelectionMB Screen => PuzzleManager.Instance.LevelSelectionScene;

    /// <summary>A returning player who has just taken the puzzles' tile from the creation game.</summary>
    public static GameDriver InPuzzles(int seed = 1)
    {
        var game = GameDriver.InWorkshop(seed);
        game.EnterPuzzles();
        return game;
    }

    public static void EnterPuzzles(this GameDriver game) => game.SwitchTo(GameType.ConstructionSetPuzzle);

    public static void SwitchTo(this GameDriver game, GameType gameType)
    {
        new GameSelector().SetGameType(gameType);
        game.Run(1);
        game.ForgetMissingModels();
    }

    /// <summary>Drops the errors about pack models that are not made yet, which say so and name the model.</summary>
    public static void ForgetMissingModels(this GameDriver game)
    {
        var unexpected = game.TakeErrors().Where(error => !NamesAMissingModel(error.Text)).ToList();
        Assert.True(unexpected.Count == 0, string.Join('\n', unexpected.Select(error => error.Text).Distinct()));
    }

    public static bool NamesAMissingModel(string text) =>
        AllPackModels().Any(name => !Shipped.Contains(name) && text.Contains(name, StringComparison.Ordinal));

    private static IEnumerable<string> AllPackModels() =>
        Enum.GetValues<PuzzleCategory>()
            .SelectMany(category =>
                Enumerable
                    .Range(1, PuzzleModelsPacksManager.Instance.GetPackagesNumbers(category))
                    .SelectMany(pack => PuzzleModelsPacksManager.Instance.GetModelNames(category, pack))
            );

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    private static Camera View => CameraHelper.Instance.MainCameraCamera;

    /// <summary>Taps the chosen cell again, and waits until every piece has dropped into the box.</summary>
    public static void PlayChosenLevel(this GameDriver game)
    {
        game.Click(Screen.PuzzleSelectionCellsGOs[Levels.LevelCurrentIndex() - 1]);
        game.Run(0.3f * (Data.PuzzlePiecesGOs?.Length ?? 0) + 1.5f);
        game.ForgetMissingModels();
    }

    /// <summary>The first level played in that language, with its guide open at the first step.</summary>
    public static GameDriver InGuide(LanguageType language)
    {
        var game = InPuzzles();
        LanguageManager.Instance.SetLanguage(language);
        game.PlayChosenLevel();
        game.Run(1);
        game.Click(FieldNames.ShowPuzzleGuideButton);
        game.Run(1);
        return game;
    }

    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    /// <summary>The root of the piece that the current target asks for.</summary>
    public static GeneratedElement ExpectedPiece() => Data.GetCurrentGroup()!.GetFirstElement()!.DuplicatedElement!;

    /// <summary>Where on the screen an object is.</summary>
    public static Vector2 OnScreen(Vector3 world)
    {
        var point = View.WorldToScreenPoint(world);
        return new(point.X, point.Y);
    }

    /// <summary>Where the pointer aims at a point, the aim being raised above the finger.</summary>
    public static Vector2 AimAt(Vector3 world)
    {
        var point = OnScreen(world);
        return point with { Y = point.Y / TestDataMB.Instance.VerticalShiftCoeff2 };
    }

    /// <summary>A point of the piece that the pointer can press: the middle of one of its shapes in view.</summary>
    public static Vector2 PressPoint(GeneratedElement root) =>
        TryPressPoint(root, out var point, out var cover)
            ? point
            : throw new InvalidOperationException($"No shape of piece {root.Id} can be pressed: {cover}");

    private static bool TryPressPoint(GeneratedElement root, out Vector2 found, out string cover)
    {
        found = default;
        // Round the middle of each shape too, since another piece may lie over part of it.
        Vector2[] offsets =
        [
            new(0, 0),
            .. Enumerable
                .Range(0, 16)
                .Select(i =>
                    Vector2.Transform(
                        new(12 + 6 * (i / 8), 0),
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 4)
                    )
                ),
        ];
        foreach (var piece in Data.GetGroupPieces(root.RelatedGuideElement!))
        foreach (var offset in offsets)
        {
            var point = OnScreen(piece.GO2Position()) + offset;
            var ray = View.ScreenPointToRay(point);
            if (
                PhysicsWorld.Raycast(
                    ray,
                    out var hit,
                    200,
                    PuzzleManager.Instance.ObjectsDragger.GeneratedElementLayerMask
                )
                && TouchedObjectHelper.GetElementFromGameObject(hit.Object, out var touched, false)
                && Data.GetGroupFirstElement(touched.RelatedGuideElement!) == root.RelatedGuideElement
            )
            {
                found = point;
                cover = "";
                return true;
            }
        }
        var middle = OnScreen(root.GO2Position());
        cover = PhysicsWorld.Raycast(View.ScreenPointToRay(middle), out var over, 200) ? over.Object.Name : "";
        return false;
    }

    /// <summary>As a player would, takes away a piece that lies over the one wanted, up and out of the way.</summary>
    public static Vector2 UncoverAndPress(this GameDriver game, GeneratedElement root)
    {
        for (var attempt = 0; attempt < 6; attempt++)
        {
            if (TryPressPoint(root, out var point, out _))
                return point;
            var middle = OnScreen(root.GO2Position());
            game.MoveTo(middle);
            game.MouseDown();
            game.Step(2);
            game.MoveTo(middle + new Vector2(attempt % 2 == 0 ? 200 : -200, 150));
            game.Step(3);
            game.MouseUp();
            game.Run(1.5f);
        }
        return PressPoint(root);
    }

    /// <summary>Presses a piece and moves the aim onto its place, holding it there for a few frames.</summary>
    public static void DragOntoTarget(this GameDriver game, GeneratedElement root, bool release = true)
    {
        var target = Data.GetCurrentGuideElement()!;
        var press = game.UncoverAndPress(root);
        game.MoveTo(press);
        game.MouseDown();
        game.Step(2);
        var aim = AimAt(target.GO1Position());
        game.MoveTo(Vector2.Lerp(press, aim, 0.5f));
        game.Step(2);
        game.MoveTo(aim);
        game.Step(3);
        if (!release)
            return;
        game.MouseUp();
        game.Step(2);
    }

    /// <summary>Plays the chosen level to its win and leaves its end panel for the selection.</summary>
    public static void WinChosenLevelAndQuit(this GameDriver game)
    {
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1.5f);
        game.Click("GameOverQuit");
        game.Run(1);
    }

    /// <summary>Puts every piece in its place, one after the other.</summary>
    public static void PlaceAllPieces(this GameDriver game)
    {
        while (PuzzleManager.Instance.IsPlaying && Data.GetCurrentGroup() is not null)
            game.DragOntoTarget(ExpectedPiece());
    }

    /// <summary>A piece other than the expected one that matches the current target, or null.</summary>
    public static GeneratedElement? TwinOfTarget() =>
        Data
            .Groups.Where(group => !group.IsAchieved)
            .Select(group => group.GetFirstElement()!.DuplicatedElement!)
            .FirstOrDefault(piece => piece != ExpectedPiece() && IsTwinOfTarget(piece));

    /// <summary>Whether a piece has the shapes, sizes and colours that the current target asks for.</summary>
    public static bool IsTwinOfTarget(GeneratedElement piece) =>
        Data.GetGroup(piece.RelatedGuideElement!) is { } group
        && Data.GetCurrentGroup() is { } target
        && group.Count == target.Count
        && PuzzleSuccessPieceDetector.Instance.AreGroupSame(group.Count, target, group);
}
