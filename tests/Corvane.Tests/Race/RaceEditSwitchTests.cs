namespace Corvane.Tests.Race;

// A race stopped to edit its track, and taken up again on the edited track from where it was.
public sealed class RaceEditSwitchTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRacing();

    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static CheckpointsOrderer Order => TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager;
    private static VehicleManager Player1 => RaceVehiclesManager.Instance.Player1VehicleManager!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EditingStopsTheRaceTakesTheVehicleAwayAndShowsTheMarkers()
    {
        StartRacing();
        game.Run(2);
        var vehicle = Player1.VehicleTopElement!;

        EditTheTrack();

        Assert.True(RaceEditSwitcher.Instance.IsEditingRace);
        Assert.False(RaceManager.Instance.IsRacing);
        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.False(vehicle.GameObject1.IsActiveInHierarchy);
        Assert.All(TracksDataManager.Instance.GetCurrentTrackVisualsElements(), AssertShown);
        Assert.True(game.FindButton(FieldNames.ContinueToTestTrackButton).Owner.IsActiveInHierarchy);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
    }

    [Fact]
    public void TheRaceGoesOnFromTheSameLapOnTheEditedTrack()
    {
        StartRacing();
        game.Run(2);
        var checkpoints = Order.GetOrderedCheckpointsElements();
        Assert.True(checkpoints.Count >= 3, "the track has a start line and at least two checkpoints");
        var crosser = Player1.RaceCheckpointsCrosser!;
        crosser.LapIndex = 2;
        crosser.InitTargetedCheckpointIndex(2);
        var targeted = checkpoints[2];
        var deleted = checkpoints[1];
        var resized = checkpoints[^1];

        EditTheTrack();
        var (sign, waypoint) = AddASignAndAWaypointBeside(targeted);
        deleted.SetElementAsRemoved(true);
        Resize(resized);
        // Still selected, as a marker just placed is.
        game.Select(waypoint);
        game.Step();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        // The deleted checkpoint took its models with it: there is nothing to tell of.
        Assert.Empty(game.TakeErrors());

        Assert.True(RaceManager.Instance.IsRacing);
        Assert.False(RaceEditSwitcher.Instance.IsEditingRace);
        var now = Order.GetOrderedCheckpointsElements();
        Assert.Equal(now.Count, Order.Checkpoints.Count);
        // One trigger on each checkpoint after the start line, under its place now.
        foreach (var (index, checkpoint) in now.Index().Skip(1))
            Assert.Equal(index, Assert.Single(checkpoint.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
        var player1 = Player1.RaceCheckpointsCrosser!;
        Assert.Equal(2, player1.LapIndex);
        Assert.Equal(now.FindIndex(element => element.id == targeted.id), player1.TargetedCheckpointIndex);
        Assert.True(Player1.VehicleTopElement!.GameObject1.IsActiveInHierarchy);
        // No marker shows or stands in the way in a race: the new sign has its model, the waypoint is a trigger.
        Assert.NotEmpty(TrackVisualsConverter.Instance.GetVisualModelsOf(sign.id));
        Assert.All(
            waypoint.GameObject1.GetAllInChildren<MeshView>(),
            view => Assert.False(view.Enabled, view.Owner.Name)
        );
        Assert.True(waypoint.GameObject2.Get<BoxCollider>()!.IsTrigger);
        foreach (var marker in TracksDataManager.Instance.GetCurrentTrackDirectionSigns())
            Assert.False(KinematicHelpers.GetBoxCollider(marker)?.Enabled ?? false);
    }

    /// <summary>Checkpoints swapped in the order, or one made a waypoint, while the track was edited moved no marker:
    /// the race went on with the triggers and the checkpoints' places on the racing line of the order before.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CheckpointsReorderedOrGivenAnotherKindWhileEditingCountInTheirNewOrder(bool givenAnotherKind)
    {
        RaceForASecond();
        var checkpoints = Order.GetOrderedCheckpointsElements();
        Assert.True(checkpoints.Count >= 3, "the track has a start line and at least two checkpoints");
        var (first, second) = (checkpoints[1], checkpoints[2]);

        EditTheTrack();
        if (givenAnotherKind)
        {
            first.CategoryType = CategoryType.Waypoints;
            TracksManager.UpdateVisual(first, CategoryType.Waypoints, CategoryType.Checkpoints);
        }
        else
            Order.SwitchCheckpointsWaypoints(
                first.id,
                Order.GetCheckpointOrWaypointIndex(first.id),
                Order.GetCheckpointOrWaypointIndex(second.id)
            );
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        Assert.Empty(game.TakeErrors());

        var now = Order.GetOrderedCheckpointsElements();
        Assert.Equal(givenAnotherKind ? checkpoints.Count - 1 : checkpoints.Count, now.Count);
        Assert.Equal(now.Count, Order.Checkpoints.Count);
        foreach (var (index, checkpoint) in now.Index().Skip(1))
            Assert.Equal(index, Assert.Single(checkpoint.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
        if (givenAnotherKind)
            Assert.Null(first.GameObject2.Get<CheckpointCrossingMB>());
        var onTheLine = now.Skip(1).Select(checkpoint => Order.GetCheckpointTrackpointIndex(now.IndexOf(checkpoint)));
        Assert.Equal(
            now.Skip(1)
                .Select(checkpoint =>
                    CheckpointsOrderer.GetNearestTrackpointIndex(
                        RaceManager.Instance.TrackPoints,
                        checkpoint.GO1Position()
                    )
                ),
            onTheLine
        );
    }

    /// <summary>
    /// The signs slide again as soon as the race goes on: the race found them moved on each return from the editor,
    /// and worked out its racing line and triggers again though nothing was changed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyATrackChangedWhileEditingHasItsRacingLineWorkedOutAgain(bool moveASign)
    {
        StartRacing();
        game.Run(1.3f);
        var sign = TracksDataManager.Instance.GetCurrentTrackDirectionSigns().First();
        var line = RaceManager.Instance.AIpath;

        EditTheTrack();
        if (moveASign)
            sign.GameObject1.Transform.Position += 3 * sign.GameObject1.Transform.Right;
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Equal(moveASign, !ReferenceEquals(line, RaceManager.Instance.AIpath));
        Assert.True(DirectionSignsAnimator.Instance.IsSliding(sign));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ACarThatFellOffTheTrackComesBackToDriveItsLapAgainAndTheEditorLooksAtTheRoad()
    {
        // Every checkpoint crossed, most of the lap driven, and then over the edge into the void.
        var crosser = RaceForASecond();
        crosser.InitTargetedCheckpointIndex(0);
        crosser.ReachedTrackpointIndex1_ForRanking = RaceManager.Instance.TrackPointsPerLap * 4 / 5;
        var road = RaceManager.Instance.TrackPoints;
        var edge = road[road.Count * 4 / 5].MiddlePosition;
        var beyond = edge + Vector3.Normalize(edge with { Y = 0 }) * 60 + new Vector3(0, -25, 0);
        Player1.VehicleRigidbody!.Transform.SetPose(beyond, Quaternion.Identity);
        game.Step();

        EditTheTrack();
        // The camera had followed the car down; it looks at the road from above it again.
        game.Step();
        var target = TargetManager.Instance.GetTargetPosition();
        Assert.InRange(road.Min(point => Vector3.Distance(point.MiddlePosition, target)), 0, 1);
        var camera = CameraHelper.Instance.MainCameraTransform;
        Assert.True(camera.Position.Y > target.Y + 5, $"the camera at {camera.Position} looks up at {target}");
        Assert.True(Vector3.Dot(camera.Forward, target - camera.Position) > 0);

        // Back from the editor the car stands where the race began, behind the start line: it drives the lap again.
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Hold(Key.W);
        game.Run(4);
        game.Release(Key.W);
        var again = Player1.RaceCheckpointsCrosser!;
        Assert.Equal(1, again.LapIndex);
        Assert.Equal(1, again.TargetedCheckpointIndex);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The editor of a stopped race is looked round as a creation is: the wheel zoomed nothing there.</summary>
    [Fact]
    public void TheWheelZoomsTheEditorOfAStoppedRace()
    {
        StartRacing();
        game.Run(2);
        EditTheTrack();
        game.MoveTo(new(700, 300));
        game.Run(2);
        var start = DistanceHelper.Instance.GetDistanceToTarget();

        game.TurnWheel(1);
        game.Run(2);
        var closer = DistanceHelper.Instance.GetDistanceToTarget();

        Assert.InRange(closer / start, 0.85f, 0.95f);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The wheel turned back, with a marker just behind the camera, backed the camera into the marker: the
    /// whole view was seen through its colour.</summary>
    [Fact]
    public void TheWheelBacksTheCameraOutPastAMarkerNotIntoIt()
    {
        RaceForASecond();
        EditTheTrack();
        var marker = Order.GetOrderedCheckpointsElements()[1];
        var box = marker.GameObject2.Transform;
        var size = ShapeMeshes.SizeOf(marker.PrefabType);
        // Just in front of the marker, looking away from it.
        var camera = box.TransformPoint(new Vector3(0, 0, size.Z / 2 + 0.3f / box.WorldScale.Z));
        var target = camera + 10 * Vector3.Normalize(camera - box.Position);
        SetViewCenterCommandFactory.Instance.CreateCenterViewFromPosition(target, onlySetTarget: true, smooth: false);
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, camera);
        game.MoveTo(new(700, 300));
        game.Run(1);
        TrackEditorScreenTests.AssertTheCameraIsOutside(box, marker.PrefabType, "the marker", target);
        var start = DistanceHelper.Instance.GetDistanceToTarget();

        game.TurnWheel(-1);
        game.Run(1);

        TrackEditorScreenTests.AssertTheCameraIsOutside(box, marker.PrefabType, "the marker", target);
        Assert.True(DistanceHelper.Instance.GetDistanceToTarget() > start);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A marker added in the editor of a stopped race first shows in the middle of the view, as a shape does in the
    /// creation game. It took the spot of the last click, made under another camera, wherever that fell now: one low on
    /// the screen, as a shape built before the race leaves it, could meet the road a few steps before the low camera,
    /// and a new sign's solid blue hid half the view until the next click.
    /// </summary>
    [Fact]
    public void ANewMarkersPreviewFirstStandsInTheMiddleOfTheView()
    {
        var middle = Corvane.Engine.Platform.Screen.Size / 2;
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(middle * new Vector2(0.5f, 1.6f));
        StartRacing();
        game.Run(2);
        EditTheTrack();
        game.Step(3);

        game.Click(FieldNames.AddDirectionSignVisualButton);
        game.Step(3);

        var preview = CreateModeTransparentElementManager.Instance.TransparentElementGO!.Transform.Position;
        var seen = game.ScreenPointOf(preview);
        var camera = CameraHelper.Instance.MainCameraTransform.Position;
        // It stands on the road at the middle of the view, so its own middle shows a little higher.
        Assert.True(
            Math.Abs(seen.X - middle.X) < middle.X / 8 && Math.Abs(seen.Y - middle.Y) < middle.Y / 2,
            $"the preview at {preview} shows at {seen}, {Vector3.Distance(preview, camera):0.0} from the camera"
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Stopped just past the start line, the car left the camera that followed it inside the line's marker, seen again
    /// for editing: the whole view was tinted with it.
    /// </summary>
    [Fact]
    public void EditingJustPastTheStartLineLooksAtTheCarsPlaceFromOutsideTheLinesMarker()
    {
        RaceForASecond();
        var startline = Order.GetOrderedCheckpointsElements()[0];
        var line = startline.GameObject1.Transform;
        var road = Player1.VehicleRigidbody!.Transform.Position.Y;
        Player1.VehicleRigidbody!.Transform.SetPose(
            (line.Position + 9 * line.Forward) with
            {
                Y = road,
            },
            line.Rotation
        );
        game.Step();

        EditTheTrack();
        game.Step(3);

        var target = TargetManager.Instance.GetTargetPosition();
        TrackEditorScreenTests.AssertTheCameraIsOutside(
            startline.GameObject2.Transform,
            startline.PrefabType,
            "the start line's marker",
            target
        );
        Assert.InRange(Vector3.Distance(target, line.Position with { Y = road } + 9 * line.Forward), 0, 1);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Stopped at speed just past the start line, the car left the camera that followed it far behind, behind the
    /// line's marker: the editor looked at the car's place through the marker, whose colour filled the whole view.
    /// </summary>
    [Fact]
    public void EditingAtSpeedJustPastTheStartLineLooksAtTheCarsPlaceFromPastTheLinesMarker()
    {
        StartRacing();
        var line = Order.GetOrderedCheckpointsElements()[0].GameObject1.Transform;
        game.Hold(Key.W);
        game.WaitUntil(
            () => Vector3.Dot(Player1.VehicleTopElement!.GO1Position() - line.Position, line.Forward) > 6,
            seconds: 8
        );
        game.Release(Key.W);
        Assert.InRange(Player1.GroundSpeed, 40, 80);
        Assert.True(Vector3.Dot(CameraHelper.Instance.MainCameraTransform.Position - line.Position, line.Forward) < 0);

        EditTheTrack();
        game.Step(3);

        var camera = CameraHelper.Instance.MainCameraTransform.Position;
        var target = TargetManager.Instance.GetTargetPosition();
        Assert.True(
            Vector3.Dot(camera - line.Position, line.Forward) > 0,
            $"the camera at {camera} is behind the line"
        );
        Assert.InRange(Vector3.Distance(camera, target), 4, 30);
        Assert.True(Vector3.Dot(CameraHelper.Instance.MainCameraTransform.Forward, target - camera) > 0);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ADeletedTargetPassesToTheNextCheckpoint()
    {
        RaceForASecond();
        var checkpoints = Order.GetOrderedCheckpointsElements();
        Player1.RaceCheckpointsCrosser!.InitTargetedCheckpointIndex(1);
        var next = checkpoints[2];

        EditTheTrack();
        checkpoints[1].SetElementAsRemoved(true);
        game.Step();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(0.5f);
        Assert.Empty(game.TakeErrors());

        Assert.Equal(Order.GetCheckpointIndex(next.id), Player1.RaceCheckpointsCrosser!.TargetedCheckpointIndex);
        Assert.Equal(1, Player1.RaceCheckpointsCrosser!.TargetedCheckpointIndex);
    }

    [Fact]
    public void ACheckpointDeletedAndBroughtBackWhileEditingIsDrivenAndDressedAgain()
    {
        RaceForASecond();
        var checkpoint = Order.GetOrderedCheckpointsElements()[1];
        DeleteInTheEditor(checkpoint);
        game.Undo();

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(1, Order.GetCheckpointIndex(checkpoint.id));
        Assert.NotEmpty(TrackVisualsConverter.Instance.GetVisualModelsOf(checkpoint.id));
    }

    /// <summary>An undo pressed just before going back to the race brought the deleted checkpoint back once the race
    /// went on: it took its place in the order again but not on the racing line, so the race counted one checkpoint
    /// more than it had records for, and crossing the last of those it aimed past the end of them.</summary>
    [Fact]
    public void ACheckpointBroughtBackOnceTheRaceGoesOnJoinsTheCheckpointsInItsPlace()
    {
        RaceForASecond();
        var checkpoints = Order.GetOrderedCheckpointsElements();
        DeleteInTheEditor(checkpoints[1]);

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        // The history's buttons show once the car is left, broken down say.
        CommandsManagerGO.SetPressButton(ButtonId.UndoButton);
        game.Run(1);

        var now = Order.GetOrderedCheckpointsElements();
        Assert.Equal(checkpoints.Select(element => element.id), now.Select(element => element.id));
        Assert.Equal(now.Count, Order.Checkpoints.Count);
        foreach (var (index, checkpoint) in now.Index().Skip(1))
            Assert.Equal(index, Assert.Single(checkpoint.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
        var crosser = Player1.RaceCheckpointsCrosser!;
        crosser.InitTargetedCheckpointIndex(now.Count - 1);
        crosser.OnCheckpointCrossed(crosser.TargetedCheckpointIndex);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, crosser.TargetedCheckpointIndex);
    }

    /// <summary>
    /// The start line deleted while the track was edited, and brought back by an undo once the race went on, while the
    /// car drove from behind it to the new line: the car was sent on past the new line, now a checkpoint again that it
    /// had not reached, so its arrow turned round and told it that it drove the wrong way. A car at the end of its lap,
    /// driving to the new line, was sent to that checkpoint rather than to the line brought back on its way, and drove
    /// a whole lap more to end the one it had nearly done.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStartLineBroughtBackOnTheWayToTheNewOneLeavesTheCarOnItsWay(bool atTheEndOfTheLap)
    {
        var (line, next) = RaceOnWithoutTheStartLine();
        // Back behind the old line, the car drives to the new one.
        var crosser = Player1.RaceCheckpointsCrosser!;
        if (atTheEndOfTheLap)
            crosser.InitTargetedCheckpointIndex(0);
        game.Hold(Key.W);
        game.Run(0.5f);

        CommandsManagerGO.SetPressButton(ButtonId.UndoButton);
        game.Run(0.5f);

        Assert.Same(line, RaceModelsInstantiator.Instance.StartCheckpointElement);
        Assert.Equal(atTheEndOfTheLap ? 0 : Order.GetCheckpointIndex(next.id), crosser.TargetedCheckpointIndex);
        game.Run(1.5f);
        game.Release(Key.W);
        Assert.False(Player1.IsWrongDirection, "driving on is the right way");
        Assert.True(crosser.ComputeTrackPointIndexToLookAt(out var look));
        var points = RaceManager.Instance.NbTrackpoints;
        Assert.InRange((look - crosser.IndexOfNearestWaypoint + points) % points, 1, points / 2);
        if (atTheEndOfTheLap)
        {
            var lap = crosser.LapIndex;
            crosser.OnStartlineCrossed(false);
            Assert.Equal(lap + 1, crosser.LapIndex);
        }
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The start line or a checkpoint deleted while the track was edited, and brought back by an undo once the race
    /// went on: the racing line stayed the one worked out without it. It began at the checkpoint after the line, which
    /// the race then found at the start of the lap, or left the checkpoint out; and a car between the line and the next
    /// checkpoint, as far on in its lap as the old line had it, was ranked nearly a lap ahead.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMarkerBroughtBackOnceTheRaceGoesOnHasTheRacingLineWorkedOutAgain(int deleted)
    {
        RaceForASecond();
        var checkpoints = Order.GetOrderedCheckpointsElements();
        DeleteInTheEditor(checkpoints[deleted]);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        // Near the end of the lap on the line without the marker: past the start line there.
        var road = RaceManager.Instance.TrackPoints;
        var reached = road.Count * 7 / 8;
        Player1.VehicleRigidbody!.Transform.SetPose(road[reached].MiddlePosition + Vector3.Up, road[reached].Rotation);
        var crosser = Player1.RaceCheckpointsCrosser!;
        crosser.ReachedTrackpointIndex1_ForRanking = reached;

        CommandsManagerGO.SetPressButton(ButtonId.UndoButton);
        game.Run(1);

        Assert.Equal(checkpoints, Order.GetOrderedCheckpointsElements());
        // The line as the track would have it now; the rays that find the road may meet a car on it.
        var line = NavMeshPathComputer.Instance.ComputeExtraData(out _)!;
        Assert.Equal(line.Count, RaceManager.Instance.AIpath.Count);
        Assert.All(
            line.Zip(RaceManager.Instance.AIpath),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.5f)
        );
        var places = Order.Checkpoints.Skip(1).Select(checkpoint => checkpoint.TrackpointIndex).ToList();
        Assert.True(
            places[0] > 0 && places.SequenceEqual(places.Order()),
            $"the checkpoints at {string.Join(", ", places)}"
        );
        var now = CheckpointsOrderer.GetNearestTrackpointIndex(
            RaceManager.Instance.TrackPoints,
            Player1.GetCurrentPosition()
        );
        Assert.InRange(crosser.ReachedTrackpointIndex1_ForRanking, now - 3, now + 3);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A change of the checkpoints in the race has the racing line worked out again on the next frame. One whose new
    /// line a reset dropped, in its frame, with all that waits, held back the new line of every change after it.
    /// </summary>
    [Fact]
    public void AChangeInTheRaceAfterOneWhoseNewLineWasDroppedHasItsOwn()
    {
        RaceForASecond();
        List<int> before = [.. Order.GetOrderedCheckpointsElements().Select(checkpoint => checkpoint.id), -1];
        TracksDataManager.Instance.CheckpointsChangedDuringRace(Order, before);
        ExecutorMB.Instance.ClearActionsQueue();
        game.Run(1);
        var line = RaceManager.Instance.TrackPoints;

        TracksDataManager.Instance.CheckpointsChangedDuringRace(Order, before);
        game.Run(1);

        Assert.NotSame(line, RaceManager.Instance.TrackPoints);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The same undo made in the editor: a computer's car standing just before the new line, sent on past it,
    /// was sent on past it still once the race went on, though that line was a checkpoint again.</summary>
    [Fact]
    public void TheStartLineBroughtBackWhileEditingLeavesACarBeforeTheNewOneOnItsWay()
    {
        var (line, next) = RaceOnWithoutTheStartLine();
        var ai = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle.IsAI);
        Assert.Equal(1, ai.RaceCheckpointsCrosser!.TargetedCheckpointIndex);

        EditTheTrack();
        var road = RaceManager.Instance.TrackPoints;
        var before = road[
            (CheckpointsOrderer.GetNearestTrackpointIndex(road, next.GO1Position()) - 6 + road.Count) % road.Count
        ];
        ai.VehicleTopElement!.GameObject1.Transform.SetPose(before.MiddlePosition + Vector3.Up, before.Rotation);
        game.Undo();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Step();

        Assert.Same(line, Order.GetOrderedCheckpointsElements()[0]);
        Assert.Equal(Order.GetCheckpointIndex(next.id), ai.RaceCheckpointsCrosser!.TargetedCheckpointIndex);
        Assert.Empty(game.TakeErrors());
    }

    // The track edited in the middle of the race, and an element of it deleted there.
    private void DeleteInTheEditor(GeneratedElement element)
    {
        EditTheTrack();
        game.Select(element);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(3);
    }

    // The race started, its start line deleted in the editor, and the race gone on: the line and the checkpoint that
    // took its place.
    private (GeneratedElement Line, GeneratedElement Next) RaceOnWithoutTheStartLine()
    {
        RaceForASecond();
        var (line, next) = (Order.GetOrderedCheckpointsElements()[0], Order.GetOrderedCheckpointsElements()[1]);
        DeleteInTheEditor(line);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        return (line, next);
    }

    /// <summary>The start line's pillars, deleted while the track was edited, were still the ones to light up for a
    /// car that drove to the start line: going back to the race logged that they did not exist.</summary>
    [Fact]
    public void TheStartLinesPillarsDeletedWhileEditingAreNotLitUpAgain()
    {
        RaceForASecond();
        Player1.RaceCheckpointsCrosser!.InitTargetedCheckpointIndex(0);
        var pillar = StartlineCheckpointHighlighter.Instance.LeftPillarTopElement;
        Assert.NotNull(pillar);

        DeleteInTheEditor(pillar);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsRacing);
    }

    /// <summary>
    /// Every checkpoint deleted while the track was edited: the race went on, and was raced again, with the deleted
    /// start line's place as its line. As at the set-up, the player is asked to add checkpoints, and stays at the
    /// track to do so.
    /// </summary>
    [Fact]
    public void ATrackLeftWithoutCheckpointsIsNeitherRacedOnNorRacedAgain()
    {
        RaceForASecond();
        EditTheTrack();
        Order.GetOrderedCheckpointsElements().ForEach(checkpoint => checkpoint.SetElementAsRemoved(true));
        game.Step();
        var questions = ScenesManager.Instance.QuestionsMessagesManager;

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(0.5f);

        Assert.Equal(QuestionTag.RaceAddCheckpointsMessage, questions.CurrentQuestionTag);
        Assert.True(RaceEditSwitcher.Instance.IsEditingRace && RaceManager.Instance.IsEditingRaceAfterRacing);
        Assert.False(RaceManager.Instance.IsRacing);
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);
        Assert.True(game.FindButton(FieldNames.ContinueToTestTrackButton).Owner.IsActiveInHierarchy);
        Assert.False(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible(), "no set-up over the editor");

        Screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceEndRestartButton);
        game.Run(0.5f);

        Assert.Equal(QuestionTag.RaceAddCheckpointsMessage, questions.CurrentQuestionTag);
        Assert.False(
            RaceManager.Instance.IsRacing || RaceStarterMB.IsCountingDown || RaceManager.Instance.IsTestKeyboardStep
        );
        Assert.True(RaceEditSwitcher.Instance.IsEditingRace);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The start line deleted, or made a waypoint, while the track was edited: the race went on with the old line's
    /// gate, its pillars lit on the waypoint, and the checkpoint first now kept its sides; a restart lined the cars up
    /// behind the old line, whose crossing then counted the laps, on a waypoint or on nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCheckpointFirstAfterTheStartLineWentIsTheLineOfTheRaceAndOfItsRestart(bool madeAWaypoint)
    {
        RaceForASecond();
        var (line, next) = (Order.GetOrderedCheckpointsElements()[0], Order.GetOrderedCheckpointsElements()[1]);

        EditTheTrack();
        if (madeAWaypoint)
        {
            line.CategoryType = CategoryType.Waypoints;
            TracksManager.UpdateVisual(line, CategoryType.Waypoints, CategoryType.Checkpoints);
        }
        else
            line.SetElementAsRemoved(true);
        game.Step();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Same(next, RaceModelsInstantiator.Instance.StartCheckpointElement);
        // The gate stands on the new line, its pillars lit for a car heading there; the waypoint has none.
        var gate = Assert.Single(TrackVisualsConverter.Instance.GetVisualModelsOf(next.id));
        if (madeAWaypoint)
            Assert.Empty(TrackVisualsConverter.Instance.GetVisualModelsOf(line.id));
        var pillar = StartlineCheckpointHighlighter.Instance.LeftPillarTopElement;
        Assert.NotNull(pillar);
        Assert.True(pillar.GameObject1.Transform.IsChildOf(gate.GameObject1.Transform), "the pillar is the new gate's");
        Player1.RaceCheckpointsCrosser!.InitTargetedCheckpointIndex(0);
        CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();
        Assert.True(Tween.IsTweening(pillar.GameObject1), "the new gate's pillar turns");

        RaceManager.Instance.PauseRace();
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceRestartButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);

        Assert.Same(next.GameObject2, Assert.Single(Scene.FindAll<StartLineCrossingMB>(includeInactive: true)).Owner);
        // The car stands behind the new line, facing it.
        var ahead = Vector3.Dot(
            next.GO1Position() - Player1.VehicleTopElement!.GO1Position(),
            next.GameObject1.Transform.Forward
        );
        Assert.InRange(ahead, 2, 40);
        Assert.Equal(1, Player1.RaceCheckpointsCrosser!.TargetedCheckpointIndex);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void PlacesTakenBeforeTheEditStayTaken()
    {
        RaceForASecond();
        var ai = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle != Player1);
        ai.RaceCheckpointsCrosser!.LapIndex = RaceCheckpointsCrosser.NbLaps;
        ai.RaceCheckpointsCrosser.StartLineCrossed(out _);
        Assert.Equal(1, ai.RaceCheckpointsCrosser.FinalRanking);

        EditTheTrack();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(0.5f);
        var player1 = Player1.RaceCheckpointsCrosser!;
        player1.LapIndex = RaceCheckpointsCrosser.NbLaps;
        player1.StartLineCrossed(out _);

        Assert.Equal(2, player1.FinalRanking);
    }

    [Fact]
    public void AComputerRacerAimsAlongTheLongerLineOfAnEditedTrack()
    {
        RaceForASecond();
        var race = RaceManager.Instance;
        var ai = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle.IsAI);
        var aim = new AITargetPositionGetter(ai);
        aim.GetAITargetPosition(0, race.FirstTrackPoint!);
        int before = race.NbTrackpoints;

        // The edited track's line is longer: a point is added halfway between each two.
        var (path, sections) = Halved(race.FullPath);
        race.StoreAIPath(path, sections);
        Assert.Equal(2 * before - 1, race.NbTrackpoints);
        ai.NearestWaypointIndex = before;
        aim.GetAITargetPosition(0, race.FirstTrackPoint!);

        Assert.Equal(before + TestDataMB.Instance.NbIndexBehindTarget, aim.TargetedWaypointIndex);
        Assert.Same(race.TrackPoints[aim.TargetedWaypointIndex], ai.TargetedTrackPoint);
    }

    /// <summary>
    /// The car taken away for the edit gives its scene objects back to the pool, and the next shapes made take them. A
    /// car of the player's own may hold a piece filed as a marker: that piece, still filed under its kind though gone,
    /// is no marker of the track, and its objects, which a marker preview took without a collider, are left alone when
    /// the racing line is worked out again.
    /// </summary>
    [Fact]
    public void APieceOfTheCarTakenAwayForTheEditIsNoMarkerOfTheTrack()
    {
        RaceForASecond();
        Assert.True(
            GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var car, Player1.VehicleTopElement!.id)
        );
        var pieces = car.FindAll(piece => piece.PrefabType == PrefabType.Cube);
        Assert.NotEmpty(pieces);
        pieces.ForEach(piece => piece.CategoryType = CategoryType.JumpLandingStarts);

        EditTheTrack();
        game.Click(FieldNames.AddWaypointVisualButton);
        game.Run(0.5f);
        Marker(Order.GetOrderedCheckpointsElements()[1].GO1Position() + new Vector3(0, 0, 3), CategoryType.Waypoints);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsRacing);
    }

    /// <summary>
    /// A shelf model that holds markers, still following the pointer to be placed, is no part of the track: the race
    /// goes on without asking its copies for the triggers that a copy is made without.
    /// </summary>
    [Fact]
    public void AModelStillBeingPlacedWithMarkersInItIsLeftOutOfTheTrack()
    {
        RaceForASecond();
        EditTheTrack();
        Marker(Order.GetOrderedCheckpointsElements()[1].GO1Position() + new Vector3(0, 0, 3), CategoryType.Waypoints);
        game.ChooseTool(ToolModeType.CreateElements);
        PrefabsManager.Instance.UseModelAsAShape("R_Track Tiny 2", true, true, true);
        game.Run(0.5f);
        Assert.Contains(
            GeneratedElementsManager.Instance.Elements.Values,
            each => each is { IsADuplicate: true, CategoryType: CategoryType.Waypoints }
        );

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsRacing);
        Assert.All(
            GeneratedElementsManager
                .Instance.GetElementsFromCategory(CategoryType.Waypoints)
                .Where(each => each is { IsActive: true, IsADuplicate: false }),
            waypoint => Assert.True(waypoint.GameObject2.Get<BoxCollider>()!.Enabled, $"waypoint {waypoint.id}")
        );
    }

    /// <summary>
    /// A shape built onto a piece of the track leaves that piece chosen as the parent of the next one. A race model
    /// that the shelf files under no kind that moves, as a creation of the player's own driven as a car may be, is no
    /// part of it: the car rebuilt for the race would hang under the piece, and race twice under two ids.
    /// </summary>
    [Fact]
    public void ARaceModelOfNoMovingKindStandsAloneWhateverPieceTheLastShapeWasBuiltOnto()
    {
        StartRacing();
        EditTheTrack();
        var piece = game.Build.Cube(
            Order.GetOrderedCheckpointsElements()[1].GO1Position() + new Vector3(0, 0, 4),
            size: 2
        );
        game.CreateAt(game.ScreenPointOf(piece.GO1Position() + new Vector3(0, 1, 0)));
        game.ChooseTool(ToolModeType.MouseSelection);
        Assert.NotEqual(0, InstantiationPositionGetter.Instance.ParentId);

        Assert.True(RaceModelsInstantiator.Instance.CreateModel("OH_Bed", true, false, out var bed, isRealModel: true));

        Assert.Equal(0, bed.ParentId);
    }

    /// <summary>The poses panel belongs to the editor: going back to the race puts it away, with its buttons.</summary>
    [Fact]
    public void ThePosesPanelOpenedOnTheTrackIsPutAwayWhenTheRaceGoesOn()
    {
        RaceForASecond();
        EditTheTrack();
        game.Select(Order.GetOrderedCheckpointsElements()[1]);
        game.Run(0.5f);
        game.Click(FieldNames.ShowAnimatorPanelButton);
        game.Run(0.5f);
        Assert.True(IsLive("AddFrameButton"));

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.True(ToolModeTester.Instance.IsInLandVehicleNavigation());
        Assert.False(IsLive("AddFrameButton"));
        Assert.False(IsLive("CloseAnimatorPanelButton"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A checkpoint copied while the track is edited, as a new pose of it or by the copy command, joins the track and
    /// is dressed as a checkpoint when the race goes on. Left out of the markers dressed again, it had no side models
    /// and no trigger, and highlighting it as the next one to reach found nothing to light up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACheckpointCopiedWhileEditingIsDressedForTheRace(bool asANewPose)
    {
        RaceForASecond();
        EditTheTrack();
        var checkpoints = Order.GetOrderedCheckpointsElements();
        game.Select(checkpoints[1]);
        game.Run(0.5f);
        if (asANewPose)
            game.AddAFrameToTheSelection();
        else
        {
            game.CopyTheSelection();
            game.Run(0.5f);
        }
        var copy = Assert.Single(Order.GetOrderedCheckpointsElements().Except(checkpoints));
        var index = Order.GetOrderedCheckpointsElements().IndexOf(copy);
        if (asANewPose)
            Assert.Equal(AnimatorManager.Instance.Film.Frames[^1], copy);

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        CheckpointsHighlighter.StartHighlightingCheckpoint(index);

        Assert.Empty(game.TakeErrors());
        Assert.NotNull(RaceManager.Instance.GetVisualData(copy.id));
        Assert.NotEmpty(TrackVisualsConverter.Instance.GetVisualModelsOf(copy.id));
        Assert.Equal(index, Assert.Single(copy.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
    }

    /// <summary>
    /// The checkpoint to drive to, made or resized while the track was edited, is dressed anew when the race goes on,
    /// a frame or more later: it was lit up at once, before its new sides stood, so a new one logged that it had
    /// nothing to light up and a resized one turned the old sides that were then taken away.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCheckpointToDriveToMadeOrResizedWhileEditingIsLitUpWhenTheRaceGoesOn(bool made)
    {
        Assert.Equal(1, RaceForASecond().TargetedCheckpointIndex);
        var checkpoints = Order.GetOrderedCheckpointsElements();

        EditTheTrack();
        var target = checkpoints[1];
        if (made)
        {
            CheckpointsLineRenderer.Instance.InsertedIndex = 1;
            target = game.Build.Cube((checkpoints[0].GO1Position() + checkpoints[1].GO1Position()) / 2, size: 2);
            target.CategoryType = CategoryType.Checkpoints;
            TracksManager.UpdateVisual(target, CategoryType.Checkpoints, CategoryType.Undefined);
        }
        else
            Resize(target);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(Order.GetCheckpointIndex(target.id), Player1.RaceCheckpointsCrosser!.TargetedCheckpointIndex);
        var sides = RaceManager.Instance.GetVisualData(target.id);
        Assert.NotNull(sides);
        foreach (var side in new[] { sides.LeftSideCheckpointElement, sides.RightSideCheckpointElement })
        {
            Assert.NotNull(side);
            Assert.True(GeneratedElementsManager.Instance.ExistElement(side.id, true));
            Assert.True(Tween.IsTweening(side.GameObject1), $"side {side.id} turns");
        }
    }

    /// <summary>The eraser and the brush put away the markers' buttons; the way back to the race stays where it was.</summary>
    [Theory]
    [InlineData(ToolModeType.Delete)]
    [InlineData(ToolModeType.Paint)]
    public void TheButtonBackToTheRaceStaysUnderTheFingerWhicheverToolIsChosen(ToolModeType tool)
    {
        StartRacing();
        EditTheTrack();
        game.Run(0.5f);
        var back = game.FindButton(FieldNames.ContinueToTestTrackButton);
        var before = back.Rect.ScreenRect;
        Assert.True(IsLive(FieldNames.AddCheckpointVisualButton));

        game.ChooseTool(tool);
        game.Run(0.5f);

        Assert.False(IsLive(FieldNames.AddCheckpointVisualButton));
        Assert.True(back.IsLive);
        Assert.Equal(before, back.Rect.ScreenRect);
    }

    [Fact]
    public void WalkingByClickIsNotOfferedOnATrackSoAClickInTheWalkingViewDoesNothing()
    {
        StartRacing();
        EditTheTrack();
        var checkpoint = Order.GetOrderedCheckpointsElements()[1];
        game.Select(checkpoint);
        game.Run(0.5f);
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.NavigationViewButton
        );
        // Even when the walking view is entered some other way, it takes no click on a track.
        ViewManager.Instance.SetViewAsNavigationView(true);
        game.Run(0.5f);
        var before = checkpoint.GO1Position();

        game.Click(game.ScreenPointOf(before + new Vector3(6, 0, 6)));
        game.Run(1);

        Assert.False(Runtime.HasQuit);
        Assert.Empty(game.TakeErrors());
        Assert.True(RaceEditSwitcher.Instance.IsEditingRace);
        Assert.Equal(before, checkpoint.GO1Position());
    }

    /// <summary>
    /// A model taken from the shelf while the race goes on, the car left for the pointer, is placed in the editor with
    /// the racer still at the wheel. Got out, the racer left the car parked in a race that went on without a driver,
    /// and a lesson played then held the race as an edit of its track with no driver to take away.
    /// </summary>
    [Fact]
    public void AModelTakenFromTheShelfDuringTheRaceLeavesTheRacerAtTheWheel()
    {
        RaceForASecond();
        var driver = Player1.CharacterTopElement!;
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(1);
        game.Click(FieldNames.ShowInventoryButton);
        game.Run(1);
        game.ClickFile("Box Boy");
        // Longer than a car left by its driver takes to be parked.
        game.Run(6);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsRacing);
        Assert.Same(driver, Player1.CharacterTopElement);
        Assert.NotNull(Player1.CarControllerMB);

        AnimationPlayer.Instance.PlayAnimation(0, waitOnIntro: false);
        Assert.Empty(game.TakeErrors());
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        Assert.True(RaceManager.Instance.IsEditingRaceAfterRacing);
        Assert.True(driver.isRemoved);
    }

    /// <summary>
    /// The player's own driver, emptied or deleted while the track is edited, gives way to the default driver when the
    /// race goes on; it could not be made, and the race went on with a car that nobody drove.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnDriverEmptiedOrDeletedWhileEditingGivesWayToTheDefaultOne(bool emptied)
    {
        Assert.True(game.SaveDirectly("My Driver"));
        RaceConfigurationMB.Instance.PrepareSelectModel(RaceSelectedModelType.Driver, 1);
        RaceConfigurationMB.Instance.OnModelSelected(1, "My Driver", false, null, true);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        RaceForASecond();
        Assert.Equal("My Driver", Player1.CharacterTopElement?.ModelName);

        EditTheTrack();
        if (emptied)
            DataSaver.ExportDataToFile("My Driver", new SavedData { Ges = [], DataVersion = 4 });
        else
            File.Delete(CreationFileNamesAccessor.GetCreationPath("My Driver"));
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Equal(
            emptied ? QuestionTag.NoElementMessage : QuestionTag.ErrorDuringLoading,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        Assert.True(RaceManager.Instance.IsRacing);
        var driver = RaceDefaultData.GetDefaultModelName(RaceSelectedModelType.Driver);
        Assert.Equal(driver, RaceConfigurationMB.Instance.GetRaceData().DriverName);
        Assert.Equal(driver, Player1.CharacterTopElement?.ModelName);
        Assert.True(Player1.VehicleTopElement!.GameObject1.IsActiveInHierarchy);
        Assert.Empty(game.TakeErrors());

        // The message's answer leaves the player on the track: the set-up over it offered a start that waited twelve
        // seconds for a race that nothing made, then gave up.
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(13);
        Assert.True(RaceManager.Instance.IsRacing);
        Assert.False(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible());
    }

    /// <summary>The same sections with a point added halfway to each next point of the line.</summary>
    private static (List<Vector3> Path, List<List<Vector3>> Sections) Halved(List<List<Vector3>> sections)
    {
        var points = sections.SelectMany(section => section).ToList();
        var halved = new List<List<Vector3>>();
        var index = 0;
        foreach (var section in sections)
        {
            var points2 = new List<Vector3>();
            foreach (var point in section)
            {
                points2.Add(point);
                if (++index < points.Count)
                    points2.Add((point + points[index]) / 2);
            }
            halved.Add(points2);
        }
        return ([.. halved.SelectMany(section => section)], halved);
    }

    /// <summary>
    /// A checkpoint put before the one the player drove to, while the track is edited, and then the set-up asked for:
    /// the new race is made ready without asking the new checkpoint, which was never lit up, for sides to stop.
    /// </summary>
    [Fact]
    public void ACheckpointPutBeforeTheTargetWhileEditingIsNotAskedForAHighlightItNeverHad()
    {
        Assert.Equal(1, RaceForASecond().TargetedCheckpointIndex);

        var added = EditTheTrackAndAddACheckpointBetweenTheFirstTwo();
        Assert.Equal(added, Order.GetOrderedCheckpointsElements()[1]);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A checkpoint put on the track while it is edited gets its side models a frame after the race goes on. Driven
    /// through in that frame, its crossing asked for sides to stop lighting up, found none, and logged an error.
    /// </summary>
    [Fact]
    public void ACheckpointAddedWhileEditingCanBeCrossedBeforeItsSidesAreMade()
    {
        var crosser = RaceForASecond();
        Assert.Equal(1, crosser.TargetedCheckpointIndex);

        var added = EditTheTrackAndAddACheckpointBetweenTheFirstTwo();
        game.Step();
        RaceEditSwitcher.Instance.ContinueToTestTrack();
        Assert.Equal(added, Order.GetOrderedCheckpointsElements()[1]);
        crosser.InitTargetedCheckpointIndex(1);
        crosser.OnCheckpointCrossed(1);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(2, crosser.TargetedCheckpointIndex);

        game.Run(1);
        Assert.NotNull(RaceManager.Instance.GetVisualData(added.id));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A checkpoint put between the first two while the track is edited, as the category buttons make one.</summary>
    private GeneratedElement EditTheTrackAndAddACheckpointBetweenTheFirstTwo()
    {
        var checkpoints = Order.GetOrderedCheckpointsElements();
        EditTheTrack();
        CheckpointsLineRenderer.Instance.InsertedIndex = 1;
        var added = game.Build.Cube((checkpoints[0].GO1Position() + checkpoints[1].GO1Position()) / 2, size: 2);
        added.CategoryType = CategoryType.Checkpoints;
        TracksManager.UpdateVisual(added, CategoryType.Checkpoints, CategoryType.Undefined);
        return added;
    }

    /// <summary>
    /// The set-up asked for from a race stopped to edit its track: it came back on the racers' step, its card naming
    /// the car, while the view circled the whole track, and stayed so.
    /// </summary>
    [Fact]
    public void TheSetUpAskedForFromARaceStoppedToEditComesBackOnTheTrackStepThatItsViewShows()
    {
        RaceForASecond();
        EditTheTrack();
        game.Run(1);

        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(2);

        Assert.Equal(RaceSelectedModelType.Track, SceneParts.Get<RaceCameraManagerMB>().CurrentRaceSelectedModelType);
        Assert.True(RaceConfigurationMB.Instance.IsTrackStep());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The set-up reached from the editor of a stopped race, by its flag button, against the one reached by leaving the
    /// race: in both the race is over, nothing of it records, waits or is edited any more, and the next race runs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSetUpReachedFromTheEditorOfAStoppedRaceIsLeftAsLeavingTheRaceLeavesIt(bool fromTheEditor)
    {
        StartRacing();
        game.Run(2);
        if (fromTheEditor)
        {
            EditTheTrack();
            game.Run(1);
            game.Click(FieldNames.ShowRaceConfigurationButton);
        }
        else
        {
            RaceManager.Instance.PauseRace();
            Screen.DisplayAppropriateRaceMenu();
            game.Step();
            Screen.QuitRaceButtonAction();
        }
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(2);

        var race = RaceManager.Instance;
        Assert.Equal(
            (false, false, false, false, false, false, true),
            (
                race.IsRacing,
                race.IsRacePaused,
                race.IsEditingRaceAfterRacing,
                RaceEditSwitcher.Instance.IsEditingRace,
                RaceRecorder.Instance.IsRecording,
                EndOfRaceManager.IsRaceEnd,
                race.IsConfiguringRace
            )
        );
        Assert.True(RaceConfigurationMB.Instance.IsTrackStep());

        // From the track step the start button first goes on to the racers' step.
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.Run(1);
        game.Click("StartRaceButton");
        game.Run(1);
        if (race.IsTestKeyboardStep)
            Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => race.IsRacing, seconds: 30);
        game.Run(2);
        Assert.True(race.IsRacing && RaceRecorder.Instance.IsRecording);
        Assert.InRange(Player1.Speed, 0, 200);
        Assert.Empty(game.TakeErrors());
    }

    private static bool IsLive(string button) =>
        Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == button);

    private static void AssertShown(GeneratedElement marker) =>
        Assert.True(marker.GameObject2.Get<MeshView>()?.Enabled ?? true, $"marker {marker.id} shows");

    /// <summary>
    /// Leaving the race takes the track again from its file: a change made during the race was dropped with no word,
    /// where the way back from the editor asks to save it first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingARaceWhoseTrackWasChangedAsksToSaveItFirst(bool save)
    {
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();
        var signs = RaceOnAfterAddingASignAndAWaypoint();

        LeaveFromTheMenuAndBeAskedToSave();
        Assert.True(RaceManager.Instance.IsRacing || RaceManager.Instance.IsRacePaused);
        game.Answer(save ? AnswerSide.LeftAnswer : AnswerSide.RightAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);

        Assert.True(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible());
        Assert.Equal(save ? signs + 1 : signs, TracksDataManager.Instance.GetCurrentTrackDirectionSigns().Count());
        // Only the track is saved, with its sign and waypoint: the cars and their drivers were no part of it.
        Assert.Equal(save ? elements + 2 : elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
        // The track's card shows the picture that the save wrote, not the kind's icon.
        var card = RaceConfigurationMB.Instance.GetModelImageField(RaceSelectedModelType.Track)!;
        Assert.NotNull(card.Texture);
        Assert.Equal(Icon.None, card.Icon);
    }

    /// <summary>
    /// The question whether to save the changed track, closed without an answer, left the race paused with its menu
    /// gone: only the menu key brought it back. The menu is there again, and the race still paused under it.
    /// </summary>
    [Fact]
    public void ClosingTheQuestionToSaveTheTrackGivesTheRacesMenuBack()
    {
        RaceOnAfterAddingASignAndAWaypoint();
        LeaveFromTheMenuAndBeAskedToSave();

        game.Click(ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.Dialog.CloseButton);
        game.Step();

        Assert.True(Screen.IsInRaceMenuPanelVisible());
        Assert.True(RaceManager.Instance.IsRacePaused);
        Assert.True(UiHitTest.Reaches(game.FindButton(FieldNames.RaceQuitButton)));
    }

    /// <summary>
    /// A track changed during the race and not saved yet, and the game closed or ended with the race going on: there
    /// was no question to answer, and the change was gone at the next start.
    /// </summary>
    /// <remarks>
    /// The loose pieces that hard hits tore off a car were saved with it, flung far off, and the set-up
    /// then circled so wide a track that it showed only sky.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrackChangedDuringTheRaceIsKeptWhenTheGameEnds(bool aCarLostAPart)
    {
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();
        var signs = RaceOnAfterAddingASignAndAWaypoint();
        if (aCarLostAPart)
            Assert.NotEmpty(RaceCarBreakingTests.TearAPartOff(game));

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.False(RaceConfigurationMB.Instance.GetCurrentModelIsIncluded());
        Assert.Equal(signs + 1, TracksDataManager.Instance.GetCurrentTrackDirectionSigns().Count());
        // Only the track was saved, with its sign and waypoint: the cars, their drivers and what they lost were no part of it.
        Assert.Equal(elements + 2, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
    }

    /// <summary>
    /// A shipped track changed during the race, and the game ended in its editor or with the race taken up again: the
    /// player's copy was written with no picture, as only the question on the way out takes one, and its card on the
    /// shelf stayed empty at every start after.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrackKeptAsTheGameEndsHasItsPictureAtTheNextStart(bool inTheEditor)
    {
        StartRacing();
        game.Run(2);
        EditTheTrack();
        AddASignAndAWaypointBeside(Order.GetOrderedCheckpointsElements()[1]);
        DataSaver.Instance.HasSomethingChanged = true;
        if (!inTheEditor)
        {
            game.Click(FieldNames.ContinueToTestTrackButton);
            game.Run(1);
        }

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        var setUp = RaceConfigurationMB.Instance;
        Assert.False(setUp.GetCurrentModelIsIncluded());
        var card = setUp.GetModelImageField(RaceSelectedModelType.Track)!;
        game.WaitUntil(() => card.Texture is not null, seconds: 5);

        Assert.Equal(Icon.None, card.Icon);
        Assert.True(PictureFileAccessor.PictureFileExist(setUp.GetTrackName(), isModel: false));
    }

    /// <summary>
    /// A marker given another kind while the track was edited kept what the race had made of its old kind: a
    /// waypoint or a sign stood between a checkpoint's sides, a plain block stayed unseen and passable and counted as
    /// the checkpoint it was, and a sign made a checkpoint kept its box switched off, so that no car ever crossed it.
    /// </summary>
    [Theory]
    [InlineData(false, CategoryType.Waypoints)]
    [InlineData(false, CategoryType.Undefined)]
    [InlineData(false, CategoryType.DirectionSigns)]
    [InlineData(true, CategoryType.Checkpoints)]
    [InlineData(true, CategoryType.Waypoints)]
    public void AMarkerGivenAnotherKindWhileEditingIsDressedAsItsNewKind(bool isASign, CategoryType kind)
    {
        RaceForASecond();
        var marker = isASign
            ? TracksDataManager.Instance.GetCurrentTrackDirectionSigns().First()
            : Order.GetOrderedCheckpointsElements()[1];
        var oldModels = TrackVisualsConverter.Instance.GetVisualModelsOf(marker.id).ToList();
        Assert.NotEmpty(oldModels);

        EditTheTrack();
        var previous = marker.CategoryType;
        marker.CategoryType = kind;
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        TracksManager.UpdateVisual(marker, kind, previous);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        Assert.Empty(game.TakeErrors());

        Assert.All(oldModels, model => Assert.False(GeneratedElementsManager.Instance.ExistElement(model.id, true)));
        MarkerDressing.AssertDressedAs(marker, kind, Order);
    }

    /// <summary>
    /// A marker put on a block of the track, and the block deleted while the track was edited: the block fell and
    /// faded with the marker on it, and the race taken up again before it was gone dressed the falling marker, whose
    /// new model logged that the block it stood on did not exist.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.DirectionSigns)]
    [InlineData(CategoryType.Checkpoints)]
    public void AMarkerFallingWithTheBlockThatHeldItIsNotDressedForTheRace(CategoryType kind)
    {
        RaceForASecond();
        EditTheTrack();
        var at = Order.GetOrderedCheckpointsElements()[1].GO1Position() + new Vector3(8, 0, 0);
        var block = game.Build.Cube(at, size: 2);
        var marker = Marker(at + new Vector3(0, 2, 0), kind, block);

        game.Select(block);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Step();
        Assert.True(marker.IsGoingAway);
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(3);

        Assert.Empty(game.TakeErrors());
        Assert.Empty(TrackVisualsConverter.Instance.GetVisualModelsOf(marker.id));
        Assert.False(GeneratedElementsManager.Instance.ExistElement(marker.id, true));
        Assert.True(RaceManager.Instance.IsRacing);
    }

    /// <summary>
    /// A direction sign shot during the race went on sliding as it faded, and brought back by an undo while the track
    /// was edited it slid there too, the only marker that moved. Brought back during the race, it slides again from
    /// where it was placed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADirectionSignShotDuringTheRaceStopsSlidingAndComesBackStillInTheEditor(bool undoneInTheEditor)
    {
        RaceForASecond();
        var sign = TracksDataManager.Instance.GetCurrentTrackDirectionSigns().First();
        var placed = DirectionSignsAnimator.Instance.GetPlacedPosition(sign);

        game.Select(sign);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(0.3f);
        Assert.False(sign.isRemoved, "its bullet is on its way");
        Assert.False(Tween.IsTweening(sign.GameObject1), "it stops sliding as it goes");
        game.WaitUntil(() => sign.isRemoved, seconds: 10);
        if (undoneInTheEditor)
            EditTheTrack();
        CommandsManagerGO.SetPressButton(ButtonId.UndoButton);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(GeneratedElementsManager.Instance.ExistElement(sign.id, true));
        Assert.Equal(!undoneInTheEditor, DirectionSignsAnimator.Instance.IsSliding(sign));
        Assert.Equal(!undoneInTheEditor, Tween.IsTweening(sign.GameObject1));
        Assert.True(Vector3.Distance(placed, DirectionSignsAnimator.Instance.GetPlacedPosition(sign)) < 0.01f);
    }

    /// <summary>
    /// A checkpoint widened while the race waited named its race models among its parts, and the race, going on, made
    /// those anew: undone in a later edit, the resize looked for the first models, gone, and the checkpoint was dressed
    /// again only as one still noted from the first edit, which every later return redid. A width typed in its box was
    /// not noted at all, and the race went on with the models of the width before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACheckpointResizedWhileEditingAndUndoneInALaterEditIsDressedForItsSizeEachTime(bool typed)
    {
        StartRacing();
        game.Run(2);
        var checkpoint = Order.GetOrderedCheckpointsElements()[1];
        var size = checkpoint.StandardWorldScale;
        var dressed = ModelsOf(checkpoint);
        EditTheTrack();
        game.Select(checkpoint);
        game.Click(FieldNames.ResizeViewButton);
        if (typed)
            TypeTheSelectedWidth("40");
        else
        {
            game.LookAt(checkpoint.GO1Position(), 200, 20, distance: 20);
            game.DragHandle(FieldNames.ResizeXRightButton, point => point + Vector3.Right * 4);
        }
        Assert.False(checkpoint.StandardWorldScale.IsNear(size, 0.01f), "resized");
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        var dressedResized = ModelsOf(checkpoint);
        Assert.NotEmpty(dressedResized);
        Assert.Empty(dressed.Intersect(dressedResized));

        EditTheTrack();
        game.Undo();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(checkpoint.StandardWorldScale.IsNear(size, 0.01f), $"{checkpoint.StandardWorldScale}");
        var models = ModelsOf(checkpoint);
        Assert.NotEmpty(models);
        Assert.Empty(dressedResized.Intersect(models));
    }

    /// <summary>
    /// A checkpoint widened while the race waited, and the widening undone, or done again, once the race went on: the
    /// trigger took the other width at once, but the gate's posts stood on where the race had put them for the width
    /// before, so a car could drive between them and count nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACheckpointsResizeUndoneOrRedoneWhileTheRaceRunsIsDressedForItsSizeAtOnce(bool redone)
    {
        StartRacing();
        game.Run(2);
        var checkpoint = Order.GetOrderedCheckpointsElements()[1];
        var size = checkpoint.StandardWorldScale;
        EditTheTrack();
        game.Select(checkpoint);
        game.Click(FieldNames.ResizeViewButton);
        TypeTheSelectedWidth("40");
        var widened = checkpoint.StandardWorldScale;
        Assert.False(widened.IsNear(size, 0.01f), "resized");
        if (redone)
            game.Undo();
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        var dressed = ModelsOf(checkpoint);
        Assert.NotEmpty(dressed);

        // The history's buttons show once the car is left, broken down say.
        CommandsManagerGO.SetPressButton(redone ? ButtonId.RedoButton : ButtonId.UndoButton);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsRacing);
        Assert.True(
            checkpoint.StandardWorldScale.IsNear(redone ? widened : size, 0.01f),
            $"{checkpoint.StandardWorldScale}"
        );
        var models = ModelsOf(checkpoint);
        Assert.NotEmpty(models);
        Assert.Empty(dressed.Intersect(models));
        Assert.Equal(1, Assert.Single(checkpoint.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
    }

    /// <summary>
    /// A block holding a checkpoint, resized whole while the race waited: only the block was noted, and the race went on
    /// with the checkpoint's posts blown up with the block rather than made for the checkpoint's new width.
    /// </summary>
    [Fact]
    public void ACheckpointResizedWithTheBlockThatHoldsItWhileEditingIsDressedForItsNewSize()
    {
        StartRacing();
        game.Run(2);
        var checkpoint = Order.GetOrderedCheckpointsElements()[1];
        var block = game.Build.Cube(checkpoint.GO2Position() + Vector3.Up * 8);
        Assert.True(checkpoint.ParentGroup.UpdateParentElement(block.id));
        game.Step();
        var size = checkpoint.StandardWorldScale;
        EditTheTrack();
        var dressed = ModelsOf(checkpoint);
        Assert.NotEmpty(dressed);
        game.Select(block);
        game.Click(FieldNames.ResizeViewButton);
        Assert.True(ParentChildAccess.Instance.ShouldResizeChildren());
        game.LookAt(block.GO1Position(), 200, 20, distance: 6);
        game.DragHandle(FieldNames.ResizeXRightButton, point => point + Vector3.Right * 0.5f);
        Assert.False(checkpoint.StandardWorldScale.IsNear(size, 0.01f), "resized with the block");

        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        var models = ModelsOf(checkpoint);
        Assert.NotEmpty(models);
        Assert.Empty(dressed.Intersect(models));
    }

    /// <summary>Types a width for the selected element into the resize tool's first box.</summary>
    private void TypeTheSelectedWidth(string width)
    {
        game.Run(0.3f);
        game.Type(InputFieldsMB.Instance.GetInputField(1), width);
        game.Press(Key.Enter);
        game.Run(0.3f);
    }

    private static List<int> ModelsOf(GeneratedElement marker) =>
        [.. TrackVisualsConverter.Instance.GetVisualModelsOf(marker.id).Select(model => model.id)];

    /// <summary>A race stopped to add a sign and a waypoint, and taken up again; gives the number of signs before.</summary>
    private int RaceOnAfterAddingASignAndAWaypoint()
    {
        StartRacing();
        game.Run(2);
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns().Count();
        EditTheTrack();
        AddASignAndAWaypointBeside(Order.GetOrderedCheckpointsElements()[1]);
        // As any edit of the track does.
        DataSaver.Instance.HasSomethingChanged = true;
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        return signs;
    }

    /// <summary>Starts the race and drives it for a second; gives player 1's crossing of the checkpoints.</summary>
    private RaceCheckpointsCrosser RaceForASecond()
    {
        StartRacing();
        game.Run(1);
        return Player1.RaceCheckpointsCrosser!;
    }

    private void StartRacing()
    {
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
    }

    private void LeaveFromTheMenuAndBeAskedToSave()
    {
        RaceManager.Instance.PauseRace();
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceQuitButton);
        Assert.Equal(
            QuestionTag.SaveBeforeLeavingRace,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
    }

    private void EditTheTrack()
    {
        RaceManager.Instance.PauseRace();
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceEditTrackButton);
        game.Step();
    }

    private (GeneratedElement Sign, GeneratedElement Waypoint) AddASignAndAWaypointBeside(GeneratedElement checkpoint)
    {
        var at = checkpoint.GO1Position();
        var sign = Marker(at + new Vector3(8, 0, 0), CategoryType.DirectionSigns);
        var waypoint = Marker(at + new Vector3(0, 0, 3), CategoryType.Waypoints);
        return (sign, waypoint);
    }

    /// <summary>A cube given a marker category, as the category buttons do.</summary>
    private GeneratedElement Marker(Vector3 center, CategoryType category, GeneratedElement? parent = null)
    {
        var element = game.Build.Cube(center, parent, size: 2);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        var previous = element.CategoryType;
        element.CategoryType = category;
        TracksManager.UpdateVisual(element, category, previous);
        return element;
    }

    /// <summary>Wider, as the resize handles leave it, which notes it as the resize command does.</summary>
    private static void Resize(GeneratedElement checkpoint)
    {
        var shape = checkpoint.GameObject2.Transform;
        shape.LocalScale = shape.LocalScale with { X = shape.LocalScale.X * 1.5f };
        RaceEditSwitcherEditedVisualsManager.Instance.AddModifiedId(checkpoint.id);
    }
}
