namespace Corvane.Tests.Puzzle;

public sealed class PuzzlePlayTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelSelectionMB Screen => PuzzleDriver.Screen;
    private static ObjectsDraggerMB Dragger => PuzzleManager.Instance.ObjectsDragger;
    private static PuzzleVisualsManagerMB Visuals => PuzzleManager.Instance.PuzzleVisualsManagerMB;
    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    [Fact]
    public void AtEasyTheMatchingPieceIsPlacedAsTheAimReachesItsPlaceAndTheNextTargetBlinks()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        Assert.Equal("LEVEL 1", Screen.LevelText.Text);
        Assert.Equal($"0/{Data.NbGroups}", Screen.ProgressionText.Text);
        var root = PuzzleDriver.ExpectedPiece();
        var guide = root.RelatedGuideElement!;

        game.DragOntoTarget(root, release: false);

        // Placed while the finger is still down.
        Assert.True(Data.Groups[0].IsAchieved);
        Assert.All(Data.GetGroupPieces(guide), piece => Assert.True(piece.IsDone));
        Assert.Equal(guide.GO1Position(), root.GO1Position());
        Assert.True(root.GameObject1.Get<RigidBody>()!.IsKinematic);
        Assert.False(Dragger.IsDragging);
        Assert.Equal(1, Data.CurrentTargetIndex);
        Assert.Equal($"1/{Data.NbGroups}", Screen.ProgressionText.Text);
        Assert.Same(Data.GetCurrentGuideElement(), Visuals.currentTargetElement);
        Assert.True(Visuals.IsBlinking);
        game.MouseUp();
        game.Run(1);
        Assert.Equal(guide.GO1Position(), root.GO1Position());
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The ghost of the piece to put next fades in and out, but never as far as a solid piece: at the top of its blink
    /// it was drawn whole, and a child took it for a piece already in place.
    /// </summary>
    [Fact]
    public void TheBlinkingGhostStaysSeeThroughAndFadesAway()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        var ghost = Data.GetGroupElements(Data.GetCurrentGuideElement()!)!.First(element => !element.IsInvisiblePrefab);
        List<float> alphas = [];

        // Two swings, out and back.
        for (var step = 0; step < 100; step++)
        {
            game.Step();
            ghost.ForeachMeshRenderers(renderer => alphas.Add(renderer.SharedMaterial.Color.A));
        }

        Assert.True(alphas.Min() < 0.05f, $"{alphas.Min()}");
        Assert.InRange(alphas.Max(), 0.4f, 0.7f);
        game.ForgetMissingModels();
    }

    /// <summary>A puzzle has nothing to save: the save keys once asked for a save that the game refused with an error.</summary>
    [Fact]
    public void TheSaveKeysDoNothingInALevel()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();

        game.Press(Key.Control, Key.S);
        game.Press(Key.Control, Key.Shift, Key.S);
        game.Run(1);

        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AtNormalAPieceIsPlacedOnlyWhenLetGoAndAWrongOneIsThrownBackIntoTheBox()
    {
        using var game = PuzzleDriver.InPuzzles();
        Screen.SetPuzzleDifficulty(PuzzleDifficulty.Normal);
        game.PlayChosenLevel();
        var expected = PuzzleDriver.ExpectedPiece();
        var wrong = Data
            .Groups.Select(group => group.GetFirstElement()!.DuplicatedElement!)
            .First(piece => !PuzzleDriver.IsTwinOfTarget(piece));

        game.DragOntoTarget(wrong, release: false);
        Assert.True(ObjectsDraggerMB.IsSuccessPosition);
        var target = Data.GetCurrentGuideElement()!;
        Assert.Equal(target.GO1Position(), wrong.GO1Position());
        game.MouseUp();
        game.Step(2);
        Assert.False(wrong.IsDone);
        Assert.Equal(0, Data.CurrentTargetIndex);
        // Held still at the place, it had no speed to be thrown with; it does not stay there, over the place.
        var reach = PuzzleGamePlayManager.Instance.UsedSize(target).X / 2;
        Assert.True(Vector3.Distance(target.GO1Position(), wrong.GO1Position()) > reach);
        game.Run(2);
        Assert.False(InBoxPiecesKeeper.IsPieceOutsideBox(wrong));

        game.DragOntoTarget(expected, release: false);
        Assert.False(expected.IsDone);
        game.MouseUp();
        game.Step(2);
        Assert.True(expected.IsDone);
        Assert.Equal(1, Data.CurrentTargetIndex);
        game.ForgetMissingModels();
    }

    /// <summary>A piece that came to rest in the place of the next one, dropped or rolled there, hid its ghost.</summary>
    [Fact]
    public void ALoosePieceLyingInTheNextPlaceIsDroppedBackIntoTheBox()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        // Up to a place on the ground, where a piece can come to rest: Fast Tina's first shoe.
        game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        var target = Data.GetCurrentGuideElement()!;
        var loose = Data
            .Groups.Where(group => !group.IsAchieved)
            .Select(group => group.GetFirstElement()!.DuplicatedElement!)
            .ToList();
        var wrong = loose.First(piece => !PuzzleDriver.IsTwinOfTarget(piece));
        var bystander = loose.First(piece =>
            piece != wrong && !InBoxPiecesKeeper.CurrentPlace()!.Value.Contains(piece.GO2Position())
        );
        var bystanderWas = bystander.GO1Position();

        wrong.GameObject1.Transform.Position += target.GO2Position() - wrong.GO2Position();
        ObjectsDroperMB.UpdateRigidBody(wrong.GameObject1);
        game.Run(2);

        var place = InBoxPiecesKeeper.CurrentPlace()!.Value;
        Assert.False(place.Contains(wrong.GO2Position()));
        Assert.False(InBoxPiecesKeeper.IsPieceOutsideBox(wrong));
        Assert.False(wrong.IsDone);
        Assert.Equal(1, Data.CurrentTargetIndex);
        Assert.True(Vector3.Distance(bystanderWas, bystander.GO1Position()) < 0.5f);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// A press had to land on the piece itself: a thin stripe lying on its edge shows as a line a pixel wide, and a
    /// child could not take it, nor finish the level. A press a few pixels beside a loose piece takes it; one beside
    /// the pieces already in place still turns the view.
    /// </summary>
    [Fact]
    public void APressJustBesideALoosePieceTakesIt()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        var placed = PuzzleDriver.ExpectedPiece();
        game.DragOntoTarget(placed);
        // The thinnest piece, put down on its own, out of the heap.
        var loose = SmallestWrongPiece();
        var press = game.UncoverAndPress(loose);
        game.MoveTo(press);
        game.MouseDown();
        game.Step(2);
        var ground = new Vector2(0.75f, 0.2f) * Corvane.Engine.Platform.Screen.Size;
        for (var step = 1; step <= 10; step++)
        {
            game.MoveTo(Vector2.Lerp(press, ground, step / 10f));
            game.Step(1);
        }
        game.Step(5);
        game.MouseUp();
        game.Run(2);

        Assert.Same(loose, TakenByAPressAt(game, JustBeside(loose)));
        Assert.Null(TakenByAPressAt(game, JustBeside(placed)));
        game.ForgetMissingModels();
    }

    /// <summary>The piece that a press at that point takes up, if any; the press is let go again.</summary>
    private static GeneratedElement? TakenByAPressAt(GameDriver game, Vector2 point)
    {
        game.MoveTo(point);
        game.MouseDown();
        game.Step(2);
        var taken = Dragger.IsDragging ? Dragger.DraggedElement : null;
        game.MouseUp();
        game.Run(2);
        return taken;
    }

    /// <summary>A point 6 px outside the edge of a piece, with no other piece for 22 px round.</summary>
    private static Vector2 JustBeside(GeneratedElement root)
    {
        var view = CameraHelper.Instance.MainCameraCamera;
        var mask = Dragger.GeneratedElementLayerMask;
        GeneratedElement? Under(Vector2 point) =>
            PhysicsWorld.Raycast(view.ScreenPointToRay(point), out var hit, 200, mask)
            && TouchedObjectHelper.GetElementFromGameObject(hit.Object, out var touched, false)
                ? touched
                : null;
        bool IsOfRoot(GeneratedElement? element) =>
            element?.RelatedGuideElement is { } guide && Data.GetGroupFirstElement(guide)?.DuplicatedElement == root;
        foreach (var piece in Data.GetGroupPieces(root.RelatedGuideElement!))
            for (var i = 0; i < 16; i++)
            {
                var direction = new Vector2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16));
                var point = PuzzleDriver.OnScreen(piece.GO2Position());
                if (!IsOfRoot(Under(point)))
                    continue;
                var step = 0;
                while (step < 400 && IsOfRoot(Under(point + direction * step)))
                    step++;
                var outside = point + direction * (step + 6);
                // Round it, only this piece, so that the press can take no other.
                var clear = Enumerable
                    .Range(0, 48)
                    .Select(k => outside + Vector2.Transform(new(6 + 8 * (k / 16), 0), Rotation(k)))
                    .All(p => Under(p) is not { } other || IsOfRoot(other));
                if (step < 400 && Under(outside) is null && clear)
                    return outside;
            }
        throw new InvalidOperationException($"No clear ground beside piece {root.Id}");
    }

    private static Quaternion Rotation(int k) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, k * MathF.Tau / 16);

    /// <summary>
    /// A loose piece resting half in the place of the next one, its middle just beside it, stayed there and was left
    /// half inside the model once that piece was put.
    /// </summary>
    [Fact]
    public void ALoosePieceHalfInTheNextPlaceIsDroppedBackIntoTheBox()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        // Up to a place on the ground, where a piece can come to rest: Fast Tina's first shoe.
        game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        var place = InBoxPiecesKeeper.CurrentPlace()!.Value;
        var wrong = SmallestWrongPiece();

        PutHalfIn(wrong, place);
        Assert.False(place.Contains(wrong.GO2Position()));
        Assert.True(Bulk(wrong).Intersects(place));
        game.Run(2);

        Assert.False(Bulk(wrong).Intersects(place), $"{Bulk(wrong)} in {place}");
        Assert.False(InBoxPiecesKeeper.IsPieceOutsideBox(wrong));
        Assert.False(wrong.IsDone);
        game.ForgetMissingModels();
    }

    /// <summary>A loose piece that came into a place since the last look for them is not left inside the model there.</summary>
    [Fact]
    public void APiecePutInItsPlaceSendsALoosePieceLyingThereBackIntoTheBox()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        var place = InBoxPiecesKeeper.CurrentPlace()!.Value;
        var wrong = SmallestWrongPiece();
        // No look for pieces in the place until long after this one is filled.
        Dragger.DurationBetweenCheck = 1000;
        game.Step();

        PutHalfIn(wrong, place);
        game.Run(1);
        Assert.True(Bulk(wrong).Intersects(place));
        game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        game.Run(2);

        Assert.Equal(2, Data.CurrentTargetIndex);
        Assert.False(Bulk(wrong).Intersects(place), $"{Bulk(wrong)} in {place}");
        Assert.False(InBoxPiecesKeeper.IsPieceOutsideBox(wrong));
        game.ForgetMissingModels();
    }

    // The smallest piece of one shape that the current target does not take.
    private static GeneratedElement SmallestWrongPiece() =>
        Data
            .Groups.Where(group => !group.IsAchieved && group.Count == 1)
            .Select(group => group.GetFirstElement()!.DuplicatedElement!)
            .Where(piece => !PuzzleDriver.IsTwinOfTarget(piece))
            .MinBy(piece => Bulk(piece).Size.Length())!;

    // Its middle just beside the place, nearly half of it in, resting on the ground.
    private static void PutHalfIn(GeneratedElement piece, Bounds place)
    {
        var bulk = Bulk(piece);
        ExtremityComputer.ComputeLowestY([piece], useLocalSpace: false, out var lowest);
        piece.GameObject1.Transform.Position += new Vector3(
            place.Max.X + bulk.Size.X / 20 - bulk.Center.X,
            0.01f - lowest,
            place.Center.Z - bulk.Center.Z
        );
        ObjectsDroperMB.UpdateRigidBody(piece.GameObject1);
    }

    private static Bounds Bulk(GeneratedElement piece)
    {
        PuzzleDragPositionDetector.ComputeGroupSizeAndPosition(piece, out var size, out var middle);
        return new(middle, size);
    }

    [Fact]
    public void AnIdenticalTwinIsAcceptedAndTakesThePlaceOfTheExpectedPiece()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        // Up to the first target that another piece of the same shapes and colours can fill.
        while (PuzzleDriver.TwinOfTarget() is null)
            game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        // A piece lying in the new place is dropped back into the box first.
        game.Run(1);
        var (expected, twin) = (PuzzleDriver.ExpectedPiece(), PuzzleDriver.TwinOfTarget()!);
        var (expectedId, twinId) = (expected.Id, twin.Id);
        var target = Data.GetCurrentGuideElement()!;
        var expectedWas = expected.GO1Position();

        game.DragOntoTarget(twin);

        Assert.Equal((expectedId, twinId), (expected.Id, twin.Id));
        Assert.Equal(target.GO1Position(), expected.GO1Position());
        Assert.True(expected.IsDone);
        Assert.False(twin.IsDone);
        Assert.True(Vector3.Distance(expectedWas, twin.GO1Position()) < 0.5f);
        game.ForgetMissingModels();
    }

    /// <summary>A drag over nothing turns the view round the model: by the same small angle for each pixel, across or up.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void AnOrbitDragTurnsTheViewEvenlyAndNotFast(float across, float up)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        var view = CameraHelper.Instance.MainCameraTransform;
        Vector3 Look() => view.Forward;
        var start = Corvane.Engine.Platform.Screen.Size * new Vector2(0.7f, 0.8f);
        game.MoveTo(start);
        game.MouseDown();
        game.Step(2);
        List<float> turns = [];
        for (var step = 1; step <= 8; step++)
        {
            var before = Look();
            game.MoveTo(start + new Vector2(across, up) * 10 * step);
            game.Step();
            turns.Add(Vector3.Angle(before, Look()) / 10);
        }
        game.MouseUp();
        game.Step(2);

        // The first step only finds the view's centre.
        Assert.All(turns.Skip(1), perPixel => Assert.InRange(perPixel, 0.2f, 0.4f));
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheMenuButtonPausesALevelWhosePanelResumesRestartsAndQuits()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();

        game.Click(FieldNames.MenuButton);
        Assert.True(Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.Equal(0, GameTime.Scale);
        Assert.False(PuzzleManager.Instance.IsPlaying);
        game.Click("PuzzleResume");
        Assert.Equal(1, GameTime.Scale);
        Assert.True(PuzzleManager.Instance.IsPlaying);

        // Restart: the level is built again a frame later, and its pieces drop afresh, one at a time.
        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleRestart");
        Assert.Equal(1, GameTime.Scale);
        game.Run(0.1f);
        Assert.True(PuzzleManager.Instance.IsPlaying);
        var pieces = Data.PuzzlePiecesGOs!;
        Assert.Equal(pieces.Length - 1, pieces.Count(piece => !ObjectsDroperMB.Instance.HasBeenDropped(piece)));
        game.Run(0.3f * pieces.Length + 1);
        Assert.All(
            pieces,
            piece => Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(piece.Transform.Position))
        );

        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleQuit");
        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        Assert.Equal(PuzzleState.PuzzleSelection, Data.PuzzleState);
        Assert.False(Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.True(Screen.LevelSelectionSceneGO.IsActiveInHierarchy);
        Assert.Equal("H_FastTina", Screen.CurrentModel);
        Assert.Null(Data.PuzzlePiecesGOs);
        game.ForgetMissingModels();
    }

    /// <summary>The back key paused a level and, pressed again, did nothing: the pause card stayed until the mouse
    /// pressed "Keep going". The key goes on with the level now, in the puzzles as in the colour game.</summary>
    [Theory]
    [InlineData(GameType.ConstructionSetPuzzle)]
    [InlineData(GameType.Color)]
    public void TheBackKeyThatPausedALevelGoesOnWithIt(GameType gameType)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(gameType);
        game.PlayChosenLevel();
        Assert.True(PuzzleManager.Instance.IsPlaying);
        game.Escape();
        Assert.True(Screen.PuzzlePausePanelGO.IsActiveInHierarchy);

        game.Escape();

        Assert.False(Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal(1, GameTime.Scale);
        game.ForgetMissingModels();
    }

    [Fact]
    public void WhileTheGameIsPausedNoPieceIsTakenAndAHeldOneIsLetGoWithoutAThrow()
    {
        using var game = PuzzleDriver.InPuzzles();
        Screen.SetPuzzleDifficulty(PuzzleDifficulty.Normal);
        game.PlayChosenLevel();
        var root = PuzzleDriver.ExpectedPiece();
        game.DragOntoTarget(root, release: false);
        Assert.True(Dragger.IsDragging);
        Assert.True(ObjectsDraggerMB.IsSuccessPosition);

        // Held at its place, the piece is not put there by the pause, which for the last piece would win the level
        // under the pause panel.
        game.Escape();
        Assert.True(Screen.PuzzlePausePanelGO.IsActiveInHierarchy);
        Assert.False(Dragger.IsDragging);
        Assert.False(root.IsDone);
        Assert.Equal(0, Data.CurrentTargetIndex);
        game.MouseUp();
        game.Step(2);
        var body = root.GameObject1.Get<RigidBody>()!;
        Assert.True(float.IsFinite(body.Velocity.Length()));

        // A press on a piece while paused takes nothing; the piece is one that no button of the pause panel covers.
        var other = Data
            .Groups.Select(group => group.GetFirstElement()!.DuplicatedElement!)
            .Last(piece => UiHitTest.Top(PuzzleDriver.OnScreen(piece.GO2Position()))?.Get<UiButton>() is null);
        game.MouseDownAt(PuzzleDriver.OnScreen(other.GO2Position()));
        game.Step(2);
        Assert.False(Dragger.IsDragging);
        game.MouseUp();
        game.Click("PuzzleResume");
        game.Run(2);
        Assert.True(body.Velocity.Length() < 1);
        Assert.False(InBoxPiecesKeeper.IsPieceOutsideBox(root));
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheGuideHidesThePiecesAndGoesThroughTheStepsOfTheModel()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        var guide = PuzzleUserGuideMB.Instance;
        var steps = Data.NbElementsWithoutInvisible;
        Assert.True(steps > 2);
        static bool Drawn(GeneratedElement piece)
        {
            var isDrawn = true;
            piece.ForeachMeshRenderers(renderer => isDrawn &= renderer.Enabled);
            return isDrawn;
        }

        game.Click(FieldNames.ShowPuzzleGuideButton);
        Assert.True(PuzzleUserGuideMB.IsUserGuideVisible);
        Assert.True(guide.PuzzleUserGuidePanelGO.IsActiveInHierarchy);
        Assert.DoesNotContain(Data.PuzzleRealElements!, Drawn);
        Assert.False(guide.FirstStepGO.IsActive);
        // The step's number comes with how many there are.
        Assert.True(guide.UserGuideStepsTotal.Owner.IsActiveInHierarchy);
        Assert.Equal($"/ {steps}", guide.UserGuideStepsTotal.Text);

        // The model shows as built up to the step: the elements numbered up to it, and no other.
        List<int> Shown() =>
            [
                .. Enumerable
                    .Range(1, steps)
                    .Where(number => Data.GetTargetElementFromIndex(number)!.GameObject2.IsActive),
            ];
        foreach (var (typed, step) in new[] { ("999", steps), ("ab", 1), ($"{steps + 5}", steps), ("0", 1), ("2", 2) })
        {
            game.Type(guide.UserGuideStepIndex, typed);
            Assert.Equal(step, guide.CurrentStepIndex);
            Assert.Same(Data.GetTargetElementFromIndex(step), Visuals.currentTargetElement);
            Assert.Equal(Enumerable.Range(1, step), Shown());
        }
        game.Click("PuzzleGuideLast");
        Assert.Equal(steps, guide.CurrentStepIndex);
        Assert.Equal(steps, guide.UserGuideStepsSlider.Value);
        Assert.False(guide.NextStepGO.IsActive);
        Assert.False(guide.LastStepGO.IsActive);
        Assert.Equal(steps, Shown().Count);

        // Closed again, only the piece being looked for shows where it goes.
        game.Click(FieldNames.HidePuzzleGuideButton);
        Assert.False(PuzzleUserGuideMB.IsUserGuideVisible);
        var target = Data.GetGroupElements(Data.GetCurrentGuideElement()!)!;
        Assert.All(target, element => Assert.True(element.GameObject2.IsActive));
        Assert.Equal(target.Count(element => element.PrefabType != PrefabType.Invisible), Shown().Count);
        Assert.All(Data.PuzzleRealElements!, piece => Assert.True(Drawn(piece)));
        Assert.Same(Data.GetCurrentGuideElement(), Visuals.currentTargetElement);
        Assert.True(Visuals.IsBlinking);
        game.ForgetMissingModels();
    }

    /// <summary>The guide opened after pieces are in place shows the whole model, those places too.</summary>
    [Fact]
    public void TheGuideShowsThePlacesOfThePiecesAlreadyPut()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        List<GeneratedElement> placed = [];
        for (var count = 0; count < 2; count++)
        {
            var root = PuzzleDriver.ExpectedPiece();
            placed.Add(root.RelatedGuideElement!);
            game.DragOntoTarget(root);
        }
        Assert.All(placed, guide => Assert.True(guide.IsHidden()));

        game.Click(FieldNames.ShowPuzzleGuideButton);
        game.Click("PuzzleGuideLast");
        var steps = Enumerable.Range(1, Data.NbElementsWithoutInvisible).Select(Data.GetTargetElementFromIndex);
        Assert.All(steps, element => Assert.True(element!.GameObject2.IsActive && !element.IsHidden(), $"{element}"));

        // Back in play, the places already filled are off the drawn layers again.
        game.Click(FieldNames.HidePuzzleGuideButton);
        Assert.All(placed, guide => Assert.True(guide.IsHidden()));
        Assert.Equal($"2/{Data.NbGroups}", Screen.ProgressionText.Text);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The places already filled and the steps that the guide went through show their elements shaded, in the model's
    /// own look: the blinking of each left it drawn as a flat copy of its colour, so that a child going step by step
    /// saw the model built of flat cut-outs.
    /// </summary>
    [Fact]
    public void TheGuideShowsTheModelShadedWhereItsBlinkingWent()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        for (var count = 0; count < 2; count++)
            game.DragOntoTarget(PuzzleDriver.ExpectedPiece());
        static bool IsFlat(GeneratedElement element)
        {
            var isFlat = false;
            element.ForeachMeshRenderers(renderer => isFlat |= renderer.SharedMaterial.IsUnlit);
            return isFlat;
        }

        game.Click(FieldNames.ShowPuzzleGuideButton);
        for (var step = 1; step < 6; step++)
            game.Click("PuzzleGuideNext");
        game.Click("PuzzleGuideLast");

        var blinking = Data.GetGroupElements(Visuals.currentTargetElement!)!;
        var shown = Enumerable
            .Range(1, Data.NbElementsWithoutInvisible)
            .Select(number => Data.GetTargetElementFromIndex(number)!)
            .Where(element => !blinking.Contains(element))
            .ToList();
        Assert.DoesNotContain(shown, IsFlat);
        game.Click(FieldNames.HidePuzzleGuideButton);
        game.ForgetMissingModels();
    }

    /// <summary>
    /// The guide's card at the bottom of the screen leaves the whole model in sight above it, feet too, and below the
    /// level's count at the top; closed, the guide gives the view back as it was.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void TheGuidesCardLeavesTheWholeModelInSight(int width, int height)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(width, height);
        game.PlayChosenLevel();
        var rig = CameraHelper.Instance;
        (Vector3, Vector3, Vector3) View() =>
            (
                rig.GetMainCameraWorldPosition(),
                rig.GetMainCameraTransform().Forward,
                TargetManager.Instance.GetTargetPosition()
            );
        var played = View();
        game.Click(FieldNames.ShowPuzzleGuideButton);
        game.Click("PuzzleGuideLast");
        game.Run(0.2f);

        var card = Scene.Find("PuzzleUserGuidePanel")!.Get<UiRect>()!.ScreenRect;
        var count = Screen.PlayInfoRect!.ScreenRect;
        var view = new Rect(0, 0, width, height);
        // The top and the bottom of each shape of the model.
        var hidden = Enumerable
            .Range(1, Data.NbElementsWithoutInvisible)
            .SelectMany(step => Data.GetTargetElementFromIndex(step)!.GameObject2.GetAllInChildren<MeshView>())
            .SelectMany(shape =>
                new[] { shape.Bounds.Min.Y, shape.Bounds.Max.Y }.Select(y => shape.Bounds.Center with { Y = y })
            )
            .Select(PuzzleDriver.OnScreen)
            .Where(point => card.Contains(point) || count.Contains(point) || !view.Contains(point))
            .ToList();
        Assert.True(hidden.Count == 0, string.Join(", ", hidden.Take(5)));

        game.Click(FieldNames.HidePuzzleGuideButton);
        game.Run(0.2f);
        Assert.Equal(played, View());
        game.ForgetMissingModels();
    }

    /// <summary>What a won level opens is still open for a returning player, and for one who comes back from another game.</summary>
    [Fact]
    public void WhatAWonLevelOpensStaysOpenAfterARestart()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1.5f);
        game.Click("GameOverQuit");

        game.SwitchTo(GameType.Color);
        game.EnterPuzzles();
        Assert.True(Screen.NormalDifficultyButton.Interactable);
        Assert.True(Screen.AnimalsCategoryButton.Interactable);

        game.Restart();
        game.EnterPuzzles();
        game.ForgetMissingModels();
        Assert.Equal(2, Levels.GetNbAvailableInCurrentDifficulty());
        Assert.True(Levels.IsGift(2));
        Assert.Equal(Icon.Gift, Screen.PuzzleSelectionQuestionMarksImages[1].Icon);
        Assert.True(Screen.NormalDifficultyButton.Interactable);
        Assert.True(Screen.AnimalsCategoryButton.Interactable);
        Assert.False(Screen.HardDifficultyButton.Interactable);

        // The gift once opened stays opened.
        Levels.OpenGift();
        game.Restart();
        game.EnterPuzzles();
        game.ForgetMissingModels();
        Assert.False(Levels.IsGift(2));
        Assert.Equal(2, Levels.GetNbAvailableInCurrentDifficulty());
    }

    /// <summary>
    /// The screen's set-up chose level 1 on its way, which overwrote the level kept for the return: a child who came
    /// back another day found the first level chosen again.
    /// </summary>
    [Fact]
    public void TheChosenLevelIsStillChosenForAReturningPlayer()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.WinChosenLevelAndQuit();
        game.Click(Screen.PuzzleSelectionCellsGOs[1]);
        game.Run(1.5f);
        game.ForgetMissingModels();
        Assert.Equal(2, Levels.LevelCurrentIndex());

        game.Restart();
        game.EnterPuzzles();
        game.ForgetMissingModels();
        Assert.Equal(2, Levels.LevelCurrentIndex());
        Assert.Equal("Level: 2/8", Screen.PuzzleCurrentIndexInfoText.Text);
        Assert.True(Screen.PuzzleSelectionCellsOutlines[1].Enabled);
        Assert.Equal(Levels.GetModelName(1), Screen.CurrentModel);
    }

    [Fact]
    public void AWonLevelShowsItsEndPanelAndOpensTheNextLevelAsAGift()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();

        game.PlaceAllPieces();

        Assert.False(PuzzleManager.Instance.IsPlaying);
        Assert.True(Data.Groups.All(group => group.IsAchieved));
        Assert.Equal(ToolModeType.View360, game.Tool);
        var end = Data.EndGameTime;
        game.Run(end + 0.7f - GameTime.Now);
        Assert.False(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        game.Run(end + 0.85f - GameTime.Now);
        Assert.True(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        Assert.Equal("LEVEL 1", Screen.GameOverLevelText.Text);
        Assert.True(Screen.GameOverTextGO.IsActiveInHierarchy);
        Assert.False(Screen.GameOverTimesGO.IsActiveInHierarchy);
        Assert.False(Screen.GameOverStarsGO.IsActiveInHierarchy);
        Assert.False(Screen.NewRecordTextGO.IsActiveInHierarchy);
        Assert.True(ColorGameEnder.JustWon());

        // The last tap of the level does not leave the panel at once.
        game.Click("GameOverQuit");
        Assert.True(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        game.Run(end + 1.2f - GameTime.Now);
        game.Click("GameOverQuit");
        Assert.False(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        Assert.Equal(ToolModeType.PuzzleSelection, game.Tool);
        Assert.True(Screen.NormalDifficultyButton.Interactable);
        Assert.True(Screen.AnimalsCategoryButton.Interactable);
        Assert.Equal(Icon.Gift, Screen.PuzzleSelectionQuestionMarksImages[1].Icon);
        Assert.True(Screen.PuzzleSelectionQuestionMarksGOs[1].IsActive);

        // A change of category while the gift spins open still opens the gift of the first category.
        game.Click(Screen.PuzzleSelectionCellsGOs[1]);
        Assert.Equal("H_Cooker", Levels.GetCurrentModelName());
        // What spins is the gift that the player sees, not the model picture under it.
        game.Run(0.3f);
        var gift = Screen.PuzzleSelectionQuestionMarksImages[1].Rect.Transform;
        Assert.True(MathF.Abs(Quaternion.Dot(gift.Rotation, Quaternion.Identity)) < 0.99f, $"{gift.Rotation}");
        Screen.SetPuzzleCategory(PuzzleCategory.Animals);
        game.Run(1.5f);
        game.ForgetMissingModels();
        Assert.False(Levels.GetLevelCategoryData(PuzzleCategory.CharacterAndCreatures).IsAGift);
        Assert.Equal(2, Levels.GetLevelCategoryData(PuzzleCategory.CharacterAndCreatures).AvailableLevelsNb);
        Assert.Equal(1, Levels.GetLevelCategoryData(PuzzleCategory.Animals).AvailableLevelsNb);
    }

    /// <summary>
    /// The level arrows chose the gift's level and showed its model on the stand while the gift stayed wrapped: a child
    /// saw what was inside before opening it. Chosen by the arrows, as by a tap, the gift opens as its model shows.
    /// </summary>
    [Fact]
    public void AGiftChosenByTheLevelArrowsOpensAsItsModelShows()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.WinChosenLevelAndQuit();
        Assert.True(Levels.IsGift(2));

        game.Click("PuzzleNextLevel");
        game.Run(0.3f);
        var gift = Screen.PuzzleSelectionQuestionMarksImages[1].Rect.Transform;
        Assert.True(MathF.Abs(Quaternion.Dot(gift.Rotation, Quaternion.Identity)) < 0.99f, $"{gift.Rotation}");
        game.Run(1.5f);
        game.ForgetMissingModels();
        Assert.Equal(2, Levels.LevelCurrentIndex());
        Assert.Equal("H_Cooker", Screen.CurrentModel);
        Assert.False(Levels.IsGift(2));
        Assert.False(Screen.PuzzleSelectionQuestionMarksGOs[1].IsActive);

        // Back and forth again, the gift once opened stays opened and does not spin again.
        game.Click("PuzzlePreviousLevel");
        game.Click("PuzzleNextLevel");
        game.Run(0.3f);
        Assert.True(MathF.Abs(Quaternion.Dot(gift.Rotation, Quaternion.Identity)) > 0.999f, $"{gift.Rotation}");
    }

    /// <summary>
    /// The end panel's next level played the gift's level and left its cell a gift still wrapped, beside the model just
    /// built on the stand. Played from there, the gift is unwrapped: its cell shows the model, turning as the chosen
    /// one does, and one tap on it plays again.
    /// </summary>
    [Fact]
    public void AGiftPlayedFromTheEndPanelIsUnwrappedBackOnTheSelection()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1.5f);
        game.Click("GameOverNextLevel");
        game.Run(1);
        game.ForgetMissingModels();
        Assert.True(PuzzleManager.Instance.IsPlaying);
        game.Click(FieldNames.MenuButton);
        game.Click("PuzzleQuit");
        game.Run(0.5f);
        game.ForgetMissingModels();
        Assert.Equal(2, Levels.LevelCurrentIndex());
        Assert.False(Levels.IsGift(2));
        Assert.False(Screen.PuzzleSelectionQuestionMarksGOs[1].IsActive);
        var cellModel = Screen.PuzzleSelectionModels[1]!.Transform;
        var angle = cellModel.Rotation;
        game.Run(0.5f);
        Assert.True(MathF.Abs(Quaternion.Dot(cellModel.Rotation, angle)) < 0.9999f, "The chosen cell's model turns");

        game.Click(Screen.PuzzleSelectionCellsGOs[1]);
        game.Run(1);
        game.ForgetMissingModels();
        Assert.True(PuzzleManager.Instance.IsPlaying);
    }

    /// <summary>The end panel leaves the model just finished in sight.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheEndPanelLeavesTheFinishedModelInSight(int width, int height)
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(width, height);
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1.5f);
        Assert.True(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);

        var card = Scene.Find("GameOverPuzzlePanelCard")!.Get<UiRect>()!.ScreenRect;
        var covered = Data.PuzzleRealElements!.Where(piece => !piece.IsInvisiblePrefab)
            .Select(piece => PuzzleDriver.OnScreen(piece.GO2Position()))
            .Where(card.Contains)
            .ToList();
        Assert.True(covered.Count == 0, string.Join(", ", covered.Take(5)));
        game.ForgetMissingModels();
    }

    /// <summary>
    /// A piece that the drop passed over stayed parked out of sight for good, since the keeper of the box waited for
    /// the drop to bring it, and its level could not be finished.
    /// </summary>
    [Fact]
    public void APieceThatTheDropPassedOverComesIntoTheBoxOnceTheDropIsOverAndTheLevelCanBeWon()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.Resize(1280, 720);
        game.FrameTime = 1f / 25;
        Screen.SetPuzzleDifficulty(PuzzleDifficulty.Normal);
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1);
        game.Click("GameOverNextLevel");
        game.Run(0.5f);
        game.WaitUntil(() => PuzzleManager.Instance.IsPlaying);
        game.ForgetMissingModels();
        Assert.Equal("H_Cooker", Screen.CurrentModel);
        game.Run(1);

        // However the drop came to miss them, the pieces it had not reached yet are left where they were parked.
        var dropper = ObjectsDroperMB.Instance;
        dropper.StopDrop();
        var pieces = Data.PuzzlePiecesGOs!;
        var missed = pieces.Where(piece => !dropper.HasBeenDropped(piece)).ToList();
        Assert.NotEmpty(missed);

        game.Run(2);
        Assert.All(
            missed,
            piece => Assert.False(InBoxPiecesKeeper.IsPositionOutsideOfTheBox(piece.Transform.Position))
        );
        game.PlaceAllPieces();
        game.Run(1.5f);
        Assert.True(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        game.ForgetMissingModels();
    }

    [Fact]
    public void NextOnTheEndPanelStartsTheNextLevelHalfASecondLater()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1);

        game.Click("GameOverNextLevel");
        Assert.False(Screen.GameOverPuzzlePanelGO.IsActiveInHierarchy);
        Assert.Equal("H_Cooker", Screen.CurrentModel);
        // The selection that a quit comes back to marks the level now played, not the one before it.
        Assert.Equal([false, true], Screen.PuzzleSelectionCellsOutlines.Take(2).Select(outline => outline.Enabled));
        game.Run(0.3f);
        Assert.False(PuzzleManager.Instance.IsPlaying);
        game.Run(0.4f);
        game.ForgetMissingModels();
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal("LEVEL 2", Screen.LevelText.Text);
        Assert.Contains(Data.PuzzlePiecesGOs!, piece => ObjectsDroperMB.Instance.HasBeenDropped(piece));

        // The last piece of level 1 was placed at Easy with the finger still down: the new ghost is not left unseen.
        var ghost = Data.GetCurrentGuideElement()!.GameObject2;
        var alphas = new List<float>();
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step(1);
            alphas.Add(OverlayColorAccessor.Instance.Get(ghost).A);
        }
        Assert.True(alphas.Max() > Visuals.maxAlpha - 0.1f, $"the ghost stays at alpha {alphas.Max()}");
    }

    /// <summary>In the half second before the next level, the level just won is being emptied: no guide to open.</summary>
    [Fact]
    public void TheGuideDoesNotOpenBetweenAWonLevelAndTheNext()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.PlaceAllPieces();
        game.Run(1);
        game.Click("GameOverNextLevel");
        game.Run(0.1f);

        game.Click(FieldNames.ShowPuzzleGuideButton);
        Assert.False(PuzzleUserGuideMB.IsUserGuideVisible);
        game.Run(1);
        game.ForgetMissingModels();
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.False(PuzzleUserGuideMB.IsUserGuideVisible);

        game.Click(FieldNames.ShowPuzzleGuideButton);
        Assert.True(PuzzleUserGuideMB.IsUserGuideVisible);
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheColourGamesLevelsStartAndRestartThroughTheSameWay()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.SwitchTo(GameType.Color);

        Screen.StartPuzzleGame();
        Assert.True(PuzzleManager.Instance.IsPlaying);
        PuzzleGamePlayManager.Instance.RestartPuzzleGame();
        game.Run(0.2f);

        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.NotNull(Data.PuzzleRealElements);
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheProgressPanelKeepsItsWidthAsTheCountGainsADigit()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        float WidthAt(int achieved)
        {
            Screen.UpdateProgressionBar(achieved, 13);
            game.Step();
            return Screen.PlayInfoRect!.Width;
        }

        Assert.Equal(WidthAt(9), WidthAt(10));
        Assert.Equal(WidthAt(0), WidthAt(13));
        game.ForgetMissingModels();
    }

    [Theory]
    [InlineData(3, 4, 75f, "3/4")]
    [InlineData(0, 0, 0f, "0/0")]
    public void TheProgressBarShowsThePiecesInPlace(int achieved, int count, float bar, string text)
    {
        using var game = PuzzleDriver.InPuzzles();
        Screen.UpdateProgressionBar(achieved, count);
        Assert.Equal(bar, Screen.ProgressionBarValue, 0.001f);
        Assert.Equal(text, Screen.ProgressionText.Text);
    }
}
