using Corvane.Tests.Race.Tracks;

namespace Corvane.Tests.Race;

/// <summary>The track editor as a player meets it: its buttons, the first markers, and where a new one joins the loop.</summary>
public sealed class TrackEditorScreenTests
{
    private static CheckpointsOrderer Order => TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager;

    /// <summary>The buttons that step from the selected marker to its neighbours in the loop and move it there.</summary>
    private static readonly string[] LoopButtons =
    [
        FieldNames.PreviousCheckpointButton,
        FieldNames.NextCheckpointButton,
        FieldNames.IncreaseCheckpointIndexButton,
        FieldNames.DecreaseCheckpointIndexButton,
    ];

    [Fact]
    public void ANewTrackOffersTheCheckpointFirstAndTheFirstCheckpointIsMagentaAndTheSecondGreen()
    {
        using var game = InNewRaceTrack();
        game.ChooseTool(ToolModeType.CreateElements);
        Assert.True(IsShown(FieldNames.AddCheckpointVisualButton));
        Assert.False(IsShown(FieldNames.AddWaypointVisualButton));
        Assert.False(IsShown(FieldNames.AddDirectionSignVisualButton));

        game.Click(FieldNames.AddCheckpointVisualButton);
        var first = game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8)));

        Assert.Equal(CategoryType.Checkpoints, first.CategoryType);
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor, first.Color);
        Assert.Equal(new Vector3(17.5f, 10, 2.5f), first.StandardWorldScale);
        Assert.True(IsShown(FieldNames.AddWaypointVisualButton));
        Assert.True(IsShown(FieldNames.AddDirectionSignVisualButton));

        game.Click(FieldNames.AddCheckpointVisualButton);
        var second = game.CreateAt(game.ScreenPointOf(new Vector3(12, 0, 30)));
        Assert.Equal(TrackVisualsColorsManager.OtherCheckpointColor, second.Color);
        Assert.Equal([first.id, second.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        game.Select(second);
        Assert.Equal(3, CheckpointsLineRenderer.Instance.PointsCount);
        Assert.True(CheckpointsLineRenderer.Instance.IsVisible);
    }

    /// <summary>
    /// A gate stands 10 high and 17.5 wide: placed straight below a camera looking down from lower than that, it stood
    /// round the camera, and the whole view was seen through its box.
    /// </summary>
    [Fact]
    public void AGatePlacedBelowTheCameraLeavesTheCameraOutsideItsBox()
    {
        using var game = InNewRaceTrack();
        game.ChooseTool(ToolModeType.CreateElements);
        var below = new Vector3(0, 0, 8);
        SetViewCenterCommandFactory.Instance.CreateCenterViewFromPosition(below, onlySetTarget: true, smooth: false);
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, below + new Vector3(0, 6, 0.5f));
        game.Step(3);

        game.Click(FieldNames.AddCheckpointVisualButton);
        var gate = game.CreateAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Step(3);

        Assert.Equal(CategoryType.Checkpoints, gate.CategoryType);
        AssertTheCameraIsOutside(gate.GameObject2.Transform, gate.PrefabType, "the gate's box", gate.GO2Position());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The preview of a new marker stands where the camera's ray meets the road: with the camera low and close, a sign's
    /// preview stood round it, and the whole screen was its solid blue until the click that placed it.
    /// </summary>
    [Fact]
    public void ANewSignsPreviewNearTheCameraLeavesTheCameraOutsideIt()
    {
        using var game = InNewRaceTrack();
        game.ChooseTool(ToolModeType.CreateElements);
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 30)));
        var near = new Vector3(0, 0, 8);
        SetViewCenterCommandFactory.Instance.CreateCenterViewFromPosition(near, onlySetTarget: true, smooth: false);
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, near + new Vector3(0, 1, -0.5f));
        game.Step(3);

        game.Click(FieldNames.AddDirectionSignVisualButton);
        game.Step(3);

        var preview = CreateModeTransparentElementManager.Instance.TransparentElementGO!.Transform;
        AssertTheCameraIsOutside(preview, PrefabType.Cube, "the sign's preview", preview.Position);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A tap on the sky brings the view target up close to the camera. The haze, drawn back only as far as the target
    /// stood, then swallowed the whole track that the camera still looked at, and left nothing to tap to come back.
    /// </summary>
    [Fact]
    public void ATapOnTheSkyWithAMarkerChosenLeavesTheTrackInClearView()
    {
        using var game = GameDriver.InTrackEditor();
        game.ChooseTool(ToolModeType.CreateElements);
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.Run(1);
        var camera = CameraHelper.Instance.MainCameraTransform;
        var before = camera.Position;

        game.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.85f));
        game.Run(1);

        Assert.InRange(TargetManager.Instance.GetDistanceToCameraTargetLocalZ(), 0, 5);
        Assert.True(
            Vector3.Distance(before, camera.Position) < 0.1f,
            $"the camera went from {before} to {camera.Position}"
        );
        // The haze begins at a quarter of its distance and hides all at its whole; halfway it only dims a little.
        var start = Order.GetFirstCheckpointElement()!.GO2Position();
        Assert.InRange(Vector3.Distance(camera.Position, start), 0, Sky.HazeDistance / 2);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A gate is far bigger than the shapes a creation starts with: from the first, close view of a new track its
    /// preview filled the whole view with its colour. The view now backs away until the gate shows whole, in a wide
    /// window and in an upright one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void ANewGatesPreviewShowsWholeInTheFirstViewOfANewTrack(int width, int height)
    {
        using var game = InNewRaceTrack();
        game.Resize(width, height);
        game.ChooseTool(ToolModeType.CreateElements);

        game.Click(FieldNames.AddCheckpointVisualButton);
        game.Run(0.5f);

        var preview = CreateModeTransparentElementManager.Instance.TransparentElementGO!.Transform;
        var half = ShapeMeshes.SizeOf(PrefabType.Cube) / 2;
        var view = CameraHelper.Instance.MainCameraCamera;
        foreach (var corner in new[] { -1, 1 }.SelectMany(x => new[] { -1, 1 }.Select(y => (x, y))))
        foreach (var z in new[] { -1, 1 })
        {
            var seen = view.WorldToScreenPoint(preview.TransformPoint(half * new Vector3(corner.x, corner.y, z)));
            Assert.True(
                seen.Z > 0 && seen.X >= 0 && seen.X <= Screen.Width && seen.Y >= 0 && seen.Y <= Screen.Height,
                $"A corner of the gate is seen at {seen}, out of the view"
            );
        }
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A gate is a see-through box: a tap on the road seen through the gate in front put the new marker on that gate
    /// and hung it from it, stacked on its top or stuck on its face, and the racing line led off the road.
    /// </summary>
    [Theory]
    [InlineData(FieldNames.AddCheckpointVisualButton)]
    [InlineData(FieldNames.AddWaypointVisualButton)]
    [InlineData(FieldNames.AddDirectionSignVisualButton)]
    public void AMarkerTappedOntoTheRoadThroughAGateStandsOnTheRoadWhereItWasTapped(string button)
    {
        using var game = InNewRaceTrack();
        var road = new TrackBench(game).Slab(new Vector3(0, 0.5f, 10), new Vector3(30, 1, 40));
        game.LookAt(new Vector3(0, 1, 10), yaw: 0, pitch: 45, distance: 40);
        game.ChooseTool(ToolModeType.CreateElements);
        var gate = AddMarker(game, FieldNames.AddCheckpointVisualButton, game.ScreenPointOf(new Vector3(0, 1, 5)));
        var tapped = new Vector3(6, 1, 14);
        Assert.True(IsSeenOnlyThrough(gate, game.ScreenPointOf(tapped)) is false, "the road lies behind the gate");

        var marker = AddMarker(game, button, game.ScreenPointOf(tapped));

        AssertStandsUprightOnTheRoadsTop(game, road, marker);
        Assert.Equal(tapped.X, marker.GO2Position().X, 0.01f);
        Assert.Equal(tapped.Z, marker.GO2Position().Z, 0.01f);
    }

    /// <summary>A marker tapped onto a side of the road stood out of that side over the grass, on its side.</summary>
    [Theory]
    [InlineData(FieldNames.AddCheckpointVisualButton)]
    [InlineData(FieldNames.AddWaypointVisualButton)]
    [InlineData(FieldNames.AddDirectionSignVisualButton)]
    public void AMarkerTappedOntoASideOfTheRoadStandsOnItsTop(string button)
    {
        using var game = InNewRaceTrack();
        var road = new TrackBench(game).Slab(new Vector3(0, 0.5f, 10), new Vector3(30, 1, 40));
        game.LookAt(new Vector3(15, 0.5f, 10), yaw: -90, pitch: 10, distance: 30);
        game.ChooseTool(ToolModeType.CreateElements);
        // The first gate, which the other markers need, on the road's top.
        AddMarker(game, FieldNames.AddCheckpointVisualButton, game.ScreenPointOf(new Vector3(8, 1, 2)));
        var side = new Vector3(15, 0.5f, 12);
        Assert.True(IsOnASideOf(road, game.ScreenPointOf(side)), "the tap falls on the side of the road");

        var marker = AddMarker(game, button, game.ScreenPointOf(side));

        AssertStandsUprightOnTheRoadsTop(game, road, marker);
        Assert.InRange(marker.GO2Position().X, 0, 15);
        Assert.Equal(side.Z, marker.GO2Position().Z, 0.5f);
    }

    // The test roads' top is at a height of 1; a marker on it hangs from the road and stands upright there.
    private static void AssertStandsUprightOnTheRoadsTop(
        GameDriver game,
        GeneratedElement road,
        GeneratedElement marker
    )
    {
        Assert.Same(road, marker.GetParentElement());
        Assert.Equal(1 + marker.StandardWorldScale.Y / 2, marker.GO2Position().Y, 0.01f);
        Assert.True(Vector3.Dot(marker.GameObject2.Transform.Up, Vector3.Up) > 0.999f, "the marker stands upright");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The view turned round the gate's see-through face after a tap on the road seen through the gate, while the new
    /// piece was to stand on the road: the view's centre is now where the piece goes.
    /// </summary>
    [Fact]
    public void ATapOnTheRoadThroughAGateCentresTheViewWhereThePieceGoes()
    {
        using var game = InNewRaceTrack();
        new TrackBench(game).Slab(new Vector3(0, 0.5f, 10), new Vector3(30, 1, 40));
        game.LookAt(new Vector3(0, 1, 10), yaw: 0, pitch: 45, distance: 40);
        game.ChooseTool(ToolModeType.CreateElements);
        var gate = AddMarker(game, FieldNames.AddCheckpointVisualButton, game.ScreenPointOf(new Vector3(0, 1, 5)));
        var tapped = new Vector3(6, 1, 14);
        Assert.True(IsSeenOnlyThrough(gate, game.ScreenPointOf(tapped)) is false, "the road lies behind the gate");
        game.ChooseTool(ToolModeType.CreateElements);

        game.Click(game.ScreenPointOf(tapped));

        var centre = TargetManager.Instance.GetTargetPosition();
        Assert.True(Vector3.Distance(tapped, centre) < 0.01f, $"the view turns round {centre}, not {tapped}");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A tap through a gate into the sky hung the new gate on the face of the first, its middle at the height tapped
    /// and its lower half in the floor. Seen through, the gate now leaves the tap to go where a tap into the sky goes.
    /// </summary>
    [Fact]
    public void AGateTappedThroughAGateIntoTheSkyComesWhereATapIntoTheSkyPutsIt()
    {
        using var game = InNewRaceTrack();
        game.LookAt(new Vector3(0, 6, 10), yaw: 0, pitch: 0, distance: 20);
        game.ChooseTool(ToolModeType.CreateElements);
        var gate = AddMarker(game, FieldNames.AddCheckpointVisualButton, game.ScreenPointOf(new Vector3(0, 0, 10)));
        var tap = game.ScreenPointOf(new Vector3(4, 9, 10));
        Assert.True(IsSeenOnlyThrough(gate, tap), "only the sky lies behind the gate");
        Assert.True(ScenesManager.Instance.InGameManagerMB.AimingObject.Depth.GetFlatWorldPosition(tap, out var sky));

        var second = AddMarker(game, FieldNames.AddCheckpointVisualButton, tap);

        Assert.Null(second.GetParentElement());
        Assert.True(Vector3.Distance(sky, second.GO2Position()) < 0.01f, $"{second.GO2Position()} is not {sky}");
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void EachMarkerIsPreviewedInTheColourItWillHave()
    {
        using var game = InNewRaceTrack();
        game.ChooseTool(ToolModeType.CreateElements);

        game.Click(FieldNames.AddCheckpointVisualButton);
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor, PreviewColor());
        // The colour button shows it too: it showed the next random colour, which the marker never takes.
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor.WithAlpha(1), ColorButtonFace());
        // Its alpha shows: a solid preview near the camera hid the view behind one flat colour.
        Assert.True(PreviewMaterial().IsTransparent);
        var checkpoint = game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8)));
        Assert.True(checkpoint.GameObject2.Require<MeshView>().Material.IsTransparent);

        foreach (
            var (button, color) in new[]
            {
                (FieldNames.AddCheckpointVisualButton, TrackVisualsColorsManager.OtherCheckpointColor),
                (FieldNames.AddWaypointVisualButton, TrackVisualsColorsManager.WaypointColor),
            }
        )
        {
            game.Click(button);
            game.Run(0.2f);
            Assert.Equal(color, PreviewColor());
            Assert.Equal(color.WithAlpha(1), ColorButtonFace());
            Assert.True(PreviewMaterial().IsTransparent);
        }

        static Color PreviewColor() => PreviewMaterial().Color;

        static Color ColorButtonFace() =>
            InGameUIHandler.Instance.GetButton(FieldNames.ColorParameterButtonR)!.Face.Color;

        static Material PreviewMaterial() =>
            GameObjectHelper
                .GetMeshRendererOnObjectOrOnChildren(
                    CreateModeTransparentElementManager.Instance.TransparentElementGO!
                )!
                .Material;
    }

    /// <summary>
    /// A shape chosen after a marker's button ends adding the marker: the cube's preview kept the waypoint's direction
    /// cube inside it, and the loop's line stayed up with no marker selected or being added.
    /// </summary>
    [Fact]
    public void AShapeChosenWhileAddingAMarkerLeavesAPlainPreviewAndPutsTheLineAway()
    {
        using var game = AddingAWaypointAfterAGate();
        game.Run(0.5f);
        Assert.Contains("WaypointVisual", PreviewParts());
        Assert.True(CheckpointsLineRenderer.Instance.IsVisible);

        ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.Cube);
        game.Run(0.5f);

        Assert.False(TrackVisualsAdders.Instance.IsAddingVisuals);
        Assert.DoesNotContain("WaypointVisual", PreviewParts());
        Assert.False(CheckpointsLineRenderer.Instance.IsVisible);
        var cube = game.CreateAt(game.ScreenPointOf(new Vector3(3, 0, 12)));
        Assert.Equal(CategoryType.Undefined, cube.CategoryType);

        static List<string> PreviewParts() =>
            [
                .. CreateModeTransparentElementManager.Instance.TransparentElementGO!.Transform.Children.Select(child =>
                    child.Owner.Name
                ),
            ];
    }

    [Theory]
    [InlineData(ToolModeType.MouseSelection)]
    [InlineData(ToolModeType.CreateElements)]
    public void ACheckpointKeepsItsSizeWhateverShapeWasChosenBefore(ToolModeType shapeChosenIn)
    {
        using var game = InNewRaceTrack();
        game.ChooseTool(shapeChosenIn);
        ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.HalfBall);

        game.Click(FieldNames.AddCheckpointVisualButton);
        var checkpoint = game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8)));

        Assert.Equal(new Vector3(17.5f, 10, 2.5f), checkpoint.StandardWorldScale);
    }

    /// <summary>
    /// Only a drag told the track of a new size: a size typed into the boxes left the loop's line where the marker's
    /// foot had been, and the next marker of its kind came at the old size. Waypoints and jumps share one size.
    /// </summary>
    [Fact]
    public void ASizeTypedForAMarkerMovesTheLineWithItAndIsTheNextOfItsKinds()
    {
        using var game = AddingAWaypointAfterAGate();
        var waypoint = game.CreateAt(game.ScreenPointOf(new Vector3(4, 0, 20)));
        Assert.Equal([waypoint], game.Selection);

        game.Click(FieldNames.ResizeViewButton);
        PrecisionPanelMB.Instance.SwitchUnit();
        game.Run(0.3f);
        foreach (var box in new[] { 1, 2 })
        {
            game.Type(InputFieldsMB.Instance.GetInputField(box), "4");
            game.Press(Key.Enter);
            game.Run(0.3f);
        }
        var size = waypoint.StandardWorldScale;
        Assert.Equal(new Vector3(4, 4, 2.5f), size);
        Assert.Equal(
            PositionInserter.AddOriginalPointToCreateALoop(Order.GetOrderedLineCheckpointsAndWaypointsPositions(false)),
            DrawnLine()
        );

        game.ChooseTool(ToolModeType.CreateElements);
        game.Click(FieldNames.AddJumpTakeOffPositionButton);
        var takeOff = game.CreateAt(game.ScreenPointOf(new Vector3(-4, 0, 30)));
        Assert.Equal(CategoryType.JumpTakeOffs, takeOff.CategoryType);
        Assert.Equal(size, takeOff.StandardWorldScale);

        static Vector3[] DrawnLine() =>
            [.. Scene.FindAll<LineView>(true).Single(line => line.Owner.Name == "CheckpointsLine").Points];
    }

    [Theory]
    [InlineData(ToolModeType.Delete)]
    [InlineData(ToolModeType.Paint)]
    [InlineData(ToolModeType.CreateElements)]
    public void WithACharacterSelectedTheToolsStayTheEditorsOwnAndTheGameGoesOn(ToolModeType tool)
    {
        using var game = InNewRaceTrack();
        game.Select(game.Park("H_BoyHappy", 3, 3));
        Assert.True(SelectedElements.Instance.IsAMovableItemSelected());

        game.ChooseTool(tool);

        Assert.Equal(tool, game.Tool);
        Assert.False(Runtime.HasQuit);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The walking view's button took a model for a walk in the track editor, where the next tap quit the game.</summary>
    [Theory]
    [InlineData(GameType.Corvane, true)]
    [InlineData(GameType.Racing, false)]
    [InlineData(GameType.Domino, false)]
    public void OnlyTheCreationGameOffersToWalkTheSelectedModel(GameType gameType, bool isOffered)
    {
        using var game = InNewRaceTrack();
        GamesManager.Instance.SetGameType(gameType);
        game.Select(game.Park("H_BoyHappy", 3, 3));

        Assert.Equal(isOffered, IsShown(FieldNames.NavigationViewButton));
    }

    /// <summary>The menu's new world led the track editor to the start of a world, where the guard quit the game.</summary>
    [Theory]
    [InlineData(GameType.Corvane, true)]
    [InlineData(GameType.Racing, false)]
    public void OnlyTheCreationGameOffersANewWorldInTheMenu(GameType gameType, bool isOffered)
    {
        using var game = InNewRaceTrack();
        GamesManager.Instance.SetGameType(gameType);

        game.UseMenu("MenuNew");

        Assert.Equal(isOffered, IsRowLive("MenuNewWorld"));
        Assert.True(IsRowLive("MenuNewModel"));
        Assert.False(Runtime.HasQuit);
    }

    /// <summary>The save panel called a track saved from its editor the player's model.</summary>
    [Fact]
    public void TheSavePanelCallsATrackSavedFromItsEditorTheirTrack()
    {
        using var game = GameDriver.InTrackEditor();
        // The editor has no menu button: the key opens the menu, which takes presses once it has come in.
        game.Escape();
        game.Run(1);

        game.UseMenu("MenuFiles", "MenuSaveAs");

        Assert.Equal("CurrentTrackLabel", game.Inventory.SelectedModelLabelText.Key);
    }

    [Fact]
    public void ATapInTheWalkingModeOfTheTrackEditorLeavesTheGameRunning()
    {
        using var game = InNewRaceTrack();
        var boy = game.Park("H_BoyHappy", 3, 3);
        game.Select(boy);
        // As a driver's preparation puts it.
        ToolModeSelector.Instance.SetNavByClickMode();
        game.Step(2);
        Assert.True(ToolModeTester.Instance.IsInNavigateByClickMode());

        foreach (var point in new[] { game.ScreenPointOf(boy), new Vector2(300, 400), new Vector2(900, 300) })
        {
            game.Click(point);
            game.Run(0.5f);
        }

        Assert.False(Runtime.HasQuit);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The race lesson chooses its markers' models and its car before its track, and the set-up's headers frame them,
    /// which logged errors over a track without a start line: the car has no grid slot to stand on until there is one.
    /// </summary>
    [Theory]
    [InlineData(RaceSelectedModelType.StartCheckpoint)]
    [InlineData(RaceSelectedModelType.CheckpointSides)]
    [InlineData(RaceSelectedModelType.DirectionSigns)]
    [InlineData(RaceSelectedModelType.Vehicle)]
    public void AModelChosenForATrackWithoutCheckpointsWaitsQuietly(RaceSelectedModelType markers)
    {
        using var game = InNewRaceTrack();
        game.ChooseTool(ToolModeType.CreateElements);
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.Select(game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8))));
        game.Click(FieldNames.DeleteSelectedElementsButton);
        game.Run(1);
        // As the set-up takes the track that it loaded.
        RaceManager.Instance.CheckpointsManager = TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager;
        Assert.Empty(RaceManager.Instance.CheckpointsManager.GetOrderedCheckpointsElements());

        RaceConfigurationMB.Instance.LoadRelatedData(markers, 1);
        // As the set-up's header for these markers does.
        RaceModelsVisualizer.Instance.UpdateCameraOrbit(markers);
        game.Step(2);

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A marker button pressed while a model flies onto a shape: the model's lone part takes the place of the group
    /// around it as it lands, and the removed group was made the marker, which logged that it did not exist.
    /// </summary>
    [Fact]
    public void AMarkerButtonPressedWhileAModelFliesOntoAShapeMakesNoMarkerOfTheGroupThatGoes()
    {
        using var game = InNewRaceTrack();
        var cube = game.Build.Cube(new Vector3(0, 1, 0));
        game.LookAt(cube.GO2Position(), yaw: 215, pitch: 30, distance: 20);
        game.ChooseTool(ToolModeType.CreateElements);
        PrefabsManager.Instance.UseModelAsAShape("RDS_DirectionSign", true, true, true);
        game.Run(1);

        game.Click(game.ScreenPointOf(cube.GO2Position() + new Vector3(0, 0.25f, 0)));
        game.Click("CreateElementButton");
        Assert.True(CreateLineExecutor.IsCreating);
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.WaitUntil(() => !CreateLineExecutor.IsCreating);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        var part = Assert.Single(GeneratedElementsAccessor.GetActiveDirectChildren(cube));
        Assert.NotEqual(CategoryType.Checkpoints, part.CategoryType);
        Assert.True(TrackVisualsAdders.Instance.IsAddingVisuals);
    }

    public static TheoryData<Vector3, int> Previews =>
        new()
        {
            // Behind the first checkpoint: at the end of the loop, between the last marker and the first.
            { new(0, 1, -3), 3 },
            { new(0, 1, 3), 1 },
            // In the first checkpoint's plane: after it.
            { new(4, 1, 0), 1 },
            // Nearest the waypoint, and nearer the marker before it than the waypoint is: before it.
            { new(0, 1, 16), 1 },
            { new(0, 1, 26), 2 },
        };

    [Theory]
    [MemberData(nameof(Previews))]
    public void ANewMarkerJoinsTheLoopBeforeOrAfterTheNearest(Vector3 preview, int index)
    {
        using var game = InNewRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var w = Marker(game, new(0, 1, 20), CategoryType.Waypoints);
        var b = Marker(game, new(10, 1, 40), CategoryType.Checkpoints);
        List<GeneratedElement> ordered = [a, w, b];

        var positions = PositionInserter.GetPositions(ordered, preview, out var inserted);

        Assert.Equal(index, inserted);
        Assert.Equal(4, positions.Count);
        Assert.Equal(preview, positions[index]);
        Assert.Equal(ordered.Select(marker => marker.GO1Position()), positions.Where((_, k) => k != index));
        Assert.Equal(5, PositionInserter.AddOriginalPointToCreateALoop(positions).Length);
    }

    [Fact]
    public void TheReorderButtonsShowOnlyWhereTheSelectedMarkerCanMove()
    {
        using var game = InNewRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);

        game.Select(a);
        Assert.False(RaceEditingButtonsManager.ShouldIncreaseCheckpointButtonBeVisible());
        Assert.False(RaceEditingButtonsManager.ShouldDecreaseCheckpointButtonBeVisible());

        Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        var w = Marker(game, new(0, 1, 40), CategoryType.Waypoints);
        game.Select(a);
        Assert.True(RaceEditingButtonsManager.ShouldIncreaseCheckpointButtonBeVisible());
        Assert.False(RaceEditingButtonsManager.ShouldDecreaseCheckpointButtonBeVisible());
        game.Select(w);
        Assert.False(RaceEditingButtonsManager.ShouldIncreaseCheckpointButtonBeVisible());
        Assert.True(RaceEditingButtonsManager.ShouldDecreaseCheckpointButtonBeVisible());
        Assert.True(IsShown(FieldNames.DecreaseCheckpointIndexButton));
        game.Select(a, w);
        Assert.False(RaceEditingButtonsManager.ShouldDecreaseCheckpointButtonBeVisible());

        GamesManager.Instance.SetGameType(GameType.Corvane);
        game.Select(w);
        Assert.False(RaceEditingButtonsManager.ShouldDecreaseCheckpointButtonBeVisible());
        Assert.False(RaceEditingButtonsManager.ShouldAddCheckpointButtonBeVisible());
    }

    /// <summary>
    /// The track saved under another kind than a race track is still edited as one: once its last marker was deleted,
    /// no button was left to add a gate, only an undo brought the markers back. A car opened from the set-up, which
    /// holds no marker, offers none.
    /// </summary>
    [Fact]
    public void ATrackSavedUnderAnotherKindStillOffersAGateOnceItsMarkersAreGone()
    {
        using var game = GameDriver.InRacing();
        game.Click("EditRaceModel");
        game.Run(1);
        // As a save as does when the player files the track under the food on the save's shelf.
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.NaturalFood);
        Assert.False(CurrentCreationManager.Instance.IsCurrentCreationATrack());
        Assert.True(IsShown(FieldNames.AddCheckpointVisualButton));

        game.ChooseTool(ToolModeType.MouseSelection);
        foreach (var marker in Order.GetOrderedCheckpointsAndWaypointsElements())
        {
            game.Select(marker);
            game.Click(FieldNames.DeleteSelectedElementsButton);
        }
        // Each falls away before it leaves the track.
        game.WaitUntil(() => Order.NbCheckpointsAndWaypoints == 0, seconds: 10);

        Assert.True(IsShown(FieldNames.AddCheckpointVisualButton));
        Assert.False(IsShown(FieldNames.AddWaypointVisualButton));

        RaceConfigurationMB.Instance.EditVehicleModel();
        game.Run(1);
        Assert.False(IsShown(FieldNames.AddCheckpointVisualButton));
    }

    /// <summary>A waypoint moved down to the head of the loop can go no further: the down button, which then only
    /// logged that it should not show, goes.</summary>
    [Fact]
    public void AWaypointMovedToTheHeadOfTheLoopHasNoDownButton()
    {
        using var game = InNewRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var w = Marker(game, new(0, 1, 20), CategoryType.Waypoints);
        game.Select(w);

        game.Click(FieldNames.DecreaseCheckpointIndexButton);
        game.Step(2);

        Assert.Equal([w.id, a.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        // As the screen stands, before anything else refreshes it.
        Assert.False(IsLive(FieldNames.DecreaseCheckpointIndexButton));
        Assert.True(IsLive(FieldNames.IncreaseCheckpointIndexButton));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The selected marker deleted, the buttons that step from it to its neighbours in the loop and move it
    /// in the loop go with it: they stayed, and a press only logged.</summary>
    [Fact]
    public void ADeletedMarkerTakesItsButtonsInTheLoopAway()
    {
        using var game = InNewRaceTrack();
        var (w, _) = ALoopWithItsMiddleSelected(game, CategoryType.Waypoints);
        Assert.All(LoopButtons, button => Assert.True(IsLive(button), button));

        game.Click(FieldNames.DeleteSelectedElementsButton);
        game.Step(2);

        Assert.All(LoopButtons, button => Assert.False(IsLive(button), button));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The last marker of the loop shot away while the one before it stays selected leaves that one last: its up
    /// button goes then, where it stayed and a press only logged that it should not show.</summary>
    [Fact]
    public void AMarkerShotAwayLeavesTheSelectedOneLastWithoutItsUpButton()
    {
        using var game = InNewRaceTrack();
        var (w, last) = ALoopWithItsMiddleSelected(game, CategoryType.Checkpoints);
        Assert.True(IsLive(FieldNames.IncreaseCheckpointIndexButton));

        DeleteParameterSetter.Destruction(last, useProgressiveDelete: false);
        game.Step(2);

        Assert.True(Order.IsLastCheckpointOrWaypointSelected(w));
        Assert.False(IsLive(FieldNames.IncreaseCheckpointIndexButton));
        Assert.True(IsLive(FieldNames.DecreaseCheckpointIndexButton));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The buttons that step from the selected marker to its neighbours follow the selection through undo and
    /// redo: an undone creation took the marker away and left them, and a press only logged.</summary>
    [Fact]
    public void TheMarkersButtonsFollowTheSelectionThroughUndoAndRedo()
    {
        using var game = InNewRaceTrack();
        Marker(game, new(3, 1, 0), CategoryType.Checkpoints);
        var w = Marker(game, new(-2, 1, 0), CategoryType.Waypoints);
        game.Select();
        game.Click(w);
        game.Run(0.6f);
        Assert.True(IsLive(FieldNames.NextCheckpointButton));
        game.Undo();
        Assert.False(IsLive(FieldNames.NextCheckpointButton));
        game.Redo();
        Assert.Equal([w], game.Selection);
        Assert.True(IsLive(FieldNames.NextCheckpointButton));

        var made = Marker(game, new(-2, 1, 3), CategoryType.Waypoints);
        CreateObjectForCurvedLinesCommandFactory.Instance.CreateCreateObjectForCurvedLinesCommand(made.Id);
        game.Select(made);
        game.Undo();

        Assert.True(made.isRemoved);
        Assert.Empty(game.Selection);
        Assert.All(
            [
                FieldNames.PreviousCheckpointButton,
                FieldNames.NextCheckpointButton,
                FieldNames.DecreaseCheckpointIndexButton,
            ],
            button => Assert.False(IsLive(button), button)
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Undo and redo gave the selection back without the markers' direction objects: a marker selected again showed no
    /// way the markers faced, and with the marker left none was selected and they all went on showing it.
    /// </summary>
    [Fact]
    public void TheMarkersDirectionsFollowTheSelectionThroughUndoAndRedo()
    {
        using var game = InNewRaceTrack();
        GeneratedElement[] markers =
        [
            Marker(game, new(3, 1, 0), CategoryType.Checkpoints),
            Marker(game, new(-2, 1, 0), CategoryType.Waypoints),
        ];
        game.Select();
        game.Click(markers[1]);
        game.Run(0.6f);
        Assert.All(markers, marker => Assert.True(marker.DirectionGo.Exists()));

        game.Undo();
        Assert.Empty(game.Selection);
        Assert.All(markers, marker => Assert.False(marker.DirectionGo.Exists()));
        Assert.False(CheckpointsLineRenderer.Instance.IsVisible);

        game.Redo();
        Assert.All(markers, marker => Assert.True(marker.DirectionGo.Exists()));
        Assert.True(CheckpointsLineRenderer.Instance.IsVisible);
    }

    /// <summary>
    /// A marker tapped out of the model it stands on, then the others of its colour picked: the loop's buttons stayed as
    /// for the marker alone, and the up button took the first of the new selection, a piece of that model outside the
    /// loop, and only logged that it was not in it.
    /// </summary>
    [Fact]
    public void PickingTheOthersOfAMarkersColourTakesItsButtonsInTheLoopAway()
    {
        using var game = InNewRaceTrack();
        Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var piece = game.Build.Cube(new(-2, 0.25f, 10));
        piece.SetColor(TrackVisualsColorsManager.WaypointColor);
        var w = Marker(game, new(0, 1, 10), CategoryType.Waypoints, parent: piece);
        Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        game.LookAt(w.GO2Position(), yaw: 180, pitch: 30, distance: 15);
        game.ChooseTool(ToolModeType.MouseSelection);
        // The first tap takes the model, the second the marker in it.
        game.Click(w);
        game.Run(0.6f);
        game.Click(w);
        game.Run(0.6f);
        Assert.Equal([w], game.Selection);
        Assert.All(LoopButtons, button => Assert.True(IsLive(button), button));

        game.Click(FieldNames.SelectBasedOnSelectedColorButtonBG);
        game.Step(2);

        Assert.Equal([piece, w], game.Selection);
        Assert.All(LoopButtons, button => Assert.False(IsLive(button), button));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The camera stands outside a marker's box, or a preview's, whose mesh is that of the given shape, and looks
    /// towards the point given. The box is measured in the mesh's own size, which is not a unit one.
    /// </summary>
    internal static void AssertTheCameraIsOutside(Transform box, PrefabType shape, string what, Vector3 seen)
    {
        var camera = CameraHelper.Instance.MainCameraTransform;
        var inside = box.InverseTransformPoint(camera.Position) / ShapeMeshes.SizeOf(shape);
        Assert.False(
            MathF.Abs(inside.X) < 0.5f && MathF.Abs(inside.Y) < 0.5f && MathF.Abs(inside.Z) < 0.5f,
            $"the camera at {camera.Position} is inside {what} at {box.Position}, {box.WorldScale} big"
        );
        Assert.True(Vector3.Dot(camera.Forward, seen - camera.Position) > 0, $"the camera looks away from {seen}");
    }

    private static bool IsLive(string buttonName) =>
        Scene.FindAll<UiButton>().Exists(button => button.IsLive && button.Owner.Name == buttonName);

    private static bool IsRowLive(string key) =>
        Scene.FindAll<UiButton>().Exists(button => button.IsLive && button.Label?.Key == key);

    private static bool IsShown(string buttonName)
    {
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        return Scene.FindAll<UiButton>().Exists(button => button.IsLive && button.Owner.Name == buttonName);
    }

    /// <summary>Presses a marker button and, once the tool takes taps again, lays the marker at a point of the view.</summary>
    private static GeneratedElement AddMarker(GameDriver game, string button, Vector2 point)
    {
        game.Click(button);
        game.Run(0.5f);
        return game.CreateAt(point);
    }

    /// <summary>
    /// Whether the ray through a point meets the marker first and then nothing else that stands in the world; null
    /// when the marker is not in front.
    /// </summary>
    private static bool? IsSeenOnlyThrough(GeneratedElement marker, Vector2 point)
    {
        var hits = PhysicsWorld.RaycastAll(ScreenPoints.RayThrough(point), 1000, ~0).OrderBy(hit => hit.Distance);
        var ofMarker = hits.Select(hit => hit.Object.Transform.IsChildOf(marker.GameObject1.Transform)).ToList();
        return ofMarker.FirstOrDefault() ? ofMarker.All(each => each) : null;
    }

    /// <summary>Whether the first thing under a point of the screen is a side of the element.</summary>
    private static bool IsOnASideOf(GeneratedElement element, Vector2 point) =>
        PhysicsWorld.RaycastAll(ScreenPoints.RayThrough(point), 1000, ~0).OrderBy(hit => hit.Distance).First()
            is var hit
        && hit.Object.Transform.IsChildOf(element.GameObject1.Transform)
        && MathF.Abs(hit.Normal.Y) < 0.5f;

    private static GameDriver InNewRaceTrack()
    {
        var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.RaceTracks;
        return game;
    }

    /// <summary>A new track with a gate on it, and the waypoint's button pressed to add the next marker.</summary>
    private static GameDriver AddingAWaypointAfterAGate()
    {
        var game = InNewRaceTrack();
        game.ChooseTool(ToolModeType.CreateElements);
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8)));
        game.Click(FieldNames.AddWaypointVisualButton);
        return game;
    }

    /// <summary>A checkpoint, a waypoint and a last marker of the given kind in a line, the waypoint selected.</summary>
    private static (GeneratedElement Middle, GeneratedElement Last) ALoopWithItsMiddleSelected(
        GameDriver game,
        CategoryType last
    )
    {
        Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var middle = Marker(game, new(0, 1, 20), CategoryType.Waypoints);
        var end = Marker(game, new(0, 1, 40), last);
        game.Select(middle);
        game.Step(2);
        return (middle, end);
    }

    private static GeneratedElement Marker(
        GameDriver game,
        Vector3 center,
        CategoryType category,
        GeneratedElement? parent = null
    )
    {
        var element = game.Build.Cube(center, parent);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        var previous = element.CategoryType;
        element.CategoryType = category;
        TracksManager.UpdateVisual(element, category, previous);
        return element;
    }
}
