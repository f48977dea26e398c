namespace Corvane.Tests.Race;

/// <summary>A track's markers made, recategorised, copied and deleted as the category buttons and the tools do.</summary>
public sealed class TrackEditingTests
{
    private static TracksDataManager Data => TracksDataManager.Instance;
    private static CheckpointsOrderer Order => Data.GetCurrentTrack()!.CheckpointsManager;

    [Fact]
    public void ARemovalLeavesNoGapSoSteppingAndMovingFindTheNeighbours()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Waypoints);
        var d = Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        Assert.Equal([a.id, b.id, d.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());

        b.SetElementAsRemoved(true);
        game.Step();

        Assert.Equal([0, 1], new[] { a, d }.Select(marker => Order.GetCheckpointOrWaypointIndex(marker.id)));
        game.Select(a);
        Assert.Equal(d.id, Data.GetNextCheckpointWaypointElementId());
        Assert.Equal(d.id, Data.GetPreviousCheckpointWaypointElementId());
        Order.IncreaseCheckpointWaypointIndex(a.id);
        Assert.Equal([d.id, a.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The line through the markers followed a marker dragged by its arrows, but not one given a place in the boxes
    /// beside them: it went on to the place the marker had left.
    /// </summary>
    [Fact]
    public void TheLineFollowsAMarkerMovedByTypingItsPlace()
    {
        using var game = InRaceTrack();
        Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Waypoints);
        game.Select(b);
        game.LookAt(b.GO1Position(), 30, 20, distance: 12);
        game.Run(0.3f);
        Assert.True(CheckpointsLineRenderer.Instance.IsVisible);

        game.Type(InputFieldsMB.Instance.GetInputField(1), "40");
        game.Press(Key.Enter);
        game.Step();

        var moved = b.RealCenterWorldPosition;
        Assert.True(Math.Abs(moved.X) > 5, $"The waypoint stayed at {moved}.");
        var line = Scene.Find("CheckpointsLine")!.Require<LineView>().Points;
        Assert.Contains(line, point => Vector3.Distance(point with { Y = 0 }, moved with { Y = 0 }) < 0.5f);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A checkpoint that is not on the track, such as the part of a placed shelf model, steps to the loop's first or
    /// last marker; with none left on the track there is nowhere to go, and it stays selected.
    /// </summary>
    [Fact]
    public void SteppingFromACheckpointOffTheTrackGoesToTheLoopOrStaysWhenTheLoopIsEmpty()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Checkpoints);
        var loose = game.Build.Cube(new(8, 1, 0));
        loose.CategoryType = CategoryType.Checkpoints;
        game.Select(loose);
        CheckpointsActionsManager.NextCheckpointWaypointAction();
        Assert.Equal([a], game.Selection);
        game.Select(loose);
        CheckpointsActionsManager.PreviousCheckpointAction();
        Assert.Equal([b], game.Selection);

        a.SetElementAsRemoved(true);
        b.SetElementAsRemoved(true);
        game.Step();
        Assert.Equal(0, Order.NbCheckpointsAndWaypoints);
        game.Select(loose);
        CheckpointsActionsManager.NextCheckpointWaypointAction();
        CheckpointsActionsManager.PreviousCheckpointAction();

        Assert.Equal([loose], game.Selection);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The buttons that step through the loop pass over a marker still falling from its deletion, which stays in the
    /// order until it is gone: stepped to, it could not be chosen and logged that it did not exist.
    /// </summary>
    [Fact]
    public void SteppingPassesOverAMarkerOnItsWayOut()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Checkpoints);
        var c = Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        game.Select(b);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        Assert.True(b.isGettingRemoved && !b.isRemoved);

        game.Select(a);
        CheckpointsActionsManager.NextCheckpointWaypointAction();
        Assert.Equal([c], game.Selection);
        CheckpointsActionsManager.PreviousCheckpointAction();
        Assert.Equal([a], game.Selection);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AMarkerOnItsWayOutIsLeftOutQuietlyUntilItsDeletionEnds()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var sign = Marker(game, new(6, 1, 10), CategoryType.DirectionSigns);
        game.Select(sign);

        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        // A save's picture, taken while the sign still falls, hides the markers.
        Assert.True(sign.isGettingRemoved && !sign.isRemoved);
        Assert.Equal([a], Data.GetCurrentTrackVisualsElements());
        Assert.Empty(game.TakeErrors());

        game.Run(3);
        Assert.False(Data.GetCurrentTrack()!.Contains(sign.id));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AMarkerMadeByTheCategoryButtonsJoinsTheLoopEvenWhenTheLinesPlaceIsStale()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Checkpoints);
        var c = game.Build.Cube(new(0, 1, 20));
        CheckpointsLineRenderer.Instance.InsertedIndex = 9;

        Recategorise(c, CategoryType.Checkpoints);

        Assert.Equal([a.id, b.id, c.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        Assert.Equal([0, 1, 2], Order.CheckpointsAndWaypoints.Values.Order());
        Assert.Equal(TrackVisualsColorsManager.OtherCheckpointColor, c.Color);
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor, a.Color);

        // A place that the line never showed, as at the start of editing, makes the new marker the start line.
        var d = game.Build.Cube(new(0, 1, 30));
        CheckpointsLineRenderer.Instance.InsertedIndex = 0;
        Recategorise(d, CategoryType.Checkpoints);
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor, d.Color);
        Assert.Equal(TrackVisualsColorsManager.OtherCheckpointColor, a.Color);
    }

    public static TheoryData<CategoryType, CategoryType, bool> KindChanges =>
        new()
        {
            { CategoryType.Waypoints, CategoryType.Checkpoints, true },
            { CategoryType.Checkpoints, CategoryType.JumpTakeOffs, true },
            { CategoryType.DirectionSigns, CategoryType.Waypoints, true },
            { CategoryType.Waypoints, CategoryType.DirectionSigns, false },
        };

    [Theory]
    [MemberData(nameof(KindChanges))]
    public void AMarkerThatChangesKindStaysOnTheTrackAndInTheSavedFile(
        CategoryType from,
        CategoryType to,
        bool isOrdered
    )
    {
        using var game = InRaceTrack();
        var first = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var changed = Marker(game, new(0, 1, 10), from);
        var last = Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        CheckpointsLineRenderer.Instance.InsertedIndex = 1;

        Recategorise(changed, to);

        Assert.True(Data.IsOnCurrentTrack(changed));
        Assert.Contains(changed.id, Data.GetCurrentTrack()!.GetConvertibles());
        List<int> expected = isOrdered ? [first.id, changed.id, last.id] : [first.id, last.id];
        Assert.Equal(expected, Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AMarkerMadePlainLeavesTheTrackAndTurnsOpaqueWhiteWhenItHadItsDirection()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Checkpoints);
        TrackVisualsManager.Instance.AddAllVisuals();
        Assert.True(b.DirectionGo.Exists());

        Recategorise(b, CategoryType.Undefined);

        Assert.False(Data.IsOnCurrentTrack(b));
        Assert.Equal([a.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        Assert.False(b.DirectionGo.Exists());
        Assert.Equal(new Color(1, 1, 1, 1), b.Color);
    }

    [Fact]
    public void ACopyComesRightAfterItsSource()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Waypoints);
        var d = Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        var copy = game.Build.Cube(new(5, 1, 10));
        copy.CategoryType = CategoryType.Waypoints;

        TracksManager.HandleDuplication(b, copy);

        Assert.Equal([a.id, b.id, copy.id, d.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
    }

    /// <summary>
    /// A waypoint linked under a piece of road went along when the road was copied, but on no track: the race never
    /// dressed it, and it stood in the set-up and the races as a see-through cyan box.
    /// </summary>
    [Fact]
    public void AWaypointLinkedUnderACopiedRoadJoinsTheTrackAfterItsSource()
    {
        using var game = InRaceTrack();
        var start = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var road = game.Build.Cube(new(0, 0.25f, 20), size: 4);
        var waypoint = game.Build.Cube(new(0, 2.5f, 20), road, size: 0.5f);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        Recategorise(waypoint, CategoryType.Waypoints);
        var before = game.Elements;

        game.Select(road);
        game.CopyTheSelection();
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        var copy = Assert.Single(game.Elements.Except(before), element => element.IsAWaypoint());
        Assert.True(Data.IsOnCurrentTrack(copy));
        Assert.Equal([start.id, waypoint.id, copy.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        game.Undo();
        Assert.False(Data.IsOnCurrentTrack(copy));
        Assert.Equal([start.id, waypoint.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
    }

    /// <summary>
    /// A shipped track placed from the shelf as a model brings its checkpoints as pieces of that model, on no track of
    /// this creation; copying one made the copy a marker whose source the loop could not find, and the buttons that move
    /// a marker along the loop were offered for it.
    /// </summary>
    [Fact]
    public void ACopiedCheckpointOfATrackPlacedAsAModelStaysAPieceOfThatModel()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var b = Marker(game, new(0, 1, 10), CategoryType.Checkpoints);
        var placed = PlaceTheShelfTrack(game);
        Assert.False(Data.IsOnCurrentTrack(placed));
        game.TakeErrors();

        game.ChooseTool(ToolModeType.MouseSelection);
        game.Select(a);
        game.Run(0.2f);
        Assert.True(IsLive(FieldNames.IncreaseCheckpointIndexButton));
        game.Select(placed);
        game.Run(0.2f);
        Assert.False(IsLive(FieldNames.IncreaseCheckpointIndexButton));
        Assert.False(IsLive(FieldNames.DecreaseCheckpointIndexButton));
        game.LookAt(placed.GO2Position(), yaw: 205, pitch: 25, distance: 60);
        game.Click(FieldNames.DuplicateSelectedElementsButton);
        game.Run(1);
        game.Click(ElementsDuplicator.Instance.DuplicatedElements.MaxBy(preview => preview.GO2Position().Y)!);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        var copy = Assert.Single(game.Selection);
        Assert.NotEqual(placed.id, copy.id);
        Assert.False(Data.IsOnCurrentTrack(copy));
        Assert.Equal([a.id, b.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        Assert.Equal([a, b], Data.GetCurrentTrackVisualsElements());
    }

    /// <summary>
    /// In a creation whose first marker is still to be placed there is no track at all, and a checkpoint of a track
    /// placed from the shelf is on none: its copy and its frame are pieces of that model too. Once the first marker
    /// makes a track, a new kind for the copy leaves that track as it was, and so does a plain name from the buttons.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyOrAFrameOfAShelfTracksCheckpointBeforeTheFirstMarkerJoinsNoTrack(bool asAFrame)
    {
        using var game = InRaceTrack();
        var copy = CopyOrFrame(game, AShelfTracksCheckpointBeforeTheFirstMarker(game), asAFrame);
        Assert.Empty(Data.GetCurrentTrackVisualsElements());

        var first = Marker(game, new(0, 1, -30), CategoryType.Checkpoints);
        Recategorise(copy, CategoryType.DirectionSigns);
        Recategorise(copy, CategoryType.Checkpoints);
        Assert.Equal([first.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(copy);
        game.Step(2);
        game.Click("ElementCategoryButton_Undefined");
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(CategoryType.Undefined, copy.CategoryType);
        Assert.Equal([first], Data.GetCurrentTrackVisualsElements());
        Assert.Equal([first.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
    }

    /// <summary>
    /// A marker made of a model is an invisible group that shows only through its pieces: its copy and its frame take
    /// the pieces along, and the copy comes right after its source on the track.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyOrAFrameOfAMarkerMadeOfAModelTakesItsPiecesAlong(bool asAFrame)
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        var group = game.Build.Shape(PrefabType.Invisible, new(0, 1, 10));
        game.Build.Cube(new(0, 1, 10), group);
        game.Build.Shape(PrefabType.Ball, new(0, 1.5f, 10), group);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        Recategorise(group, CategoryType.Checkpoints);

        var copy = CopyOrFrame(game, group, asAFrame);
        Assert.True(copy.IsInvisiblePrefab);
        Assert.Equal([PrefabType.Cube, PrefabType.Ball], copy.GetActiveChildren().Select(piece => piece.PrefabType));
        Assert.Equal([a.id, group.id, copy.id], Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
    }

    /// <summary>Copies a checkpoint, or adds a frame to it, without an error, and answers the new checkpoint.</summary>
    private static GeneratedElement CopyOrFrame(GameDriver game, GeneratedElement source, bool asAFrame)
    {
        var before = game.Elements;
        game.Select(source);
        if (asAFrame)
            game.AddAFrameToTheSelection();
        else
            game.CopyTheSelection();
        game.Run(0.5f);
        Assert.Empty(game.TakeErrors());
        return Assert.Single(game.Elements.Except(before), element => element.IsACheckpoint());
    }

    /// <summary>Places the shipped track from the shelf, and answers one of its checkpoints, a piece of that model.</summary>
    private static GeneratedElement PlaceTheShelfTrack(GameDriver game)
    {
        var known = game.Elements.Select(element => element.id).ToHashSet();
        game.ChooseTool(ToolModeType.CreateElements);
        Assert.True(CreationItem.OpenModel("R_Track Square Hollow", isModel: true));
        game.Run(0.5f);
        game.Click("CreateElementButton");
        game.WaitUntil(() => game.Elements.Exists(element => !known.Contains(element.id) && element.IsACheckpoint()));
        game.Run(3);
        return game.Elements.First(element => !known.Contains(element.id) && element.IsACheckpoint());
    }

    /// <summary>
    /// Places the shipped track from the shelf in a creation with no track yet, and answers one of its checkpoints, a
    /// marker of that model and of no track.
    /// </summary>
    private static GeneratedElement AShelfTracksCheckpointBeforeTheFirstMarker(GameDriver game)
    {
        Assert.Null(Data.GetCurrentTrack());
        var placed = PlaceTheShelfTrack(game);
        game.ChooseTool(ToolModeType.MouseSelection);
        game.TakeErrors();
        return placed;
    }

    /// <summary>
    /// Before the first marker there is no track, yet a checkpoint of a track placed from the shelf offers the buttons
    /// that step through the loop: there is nowhere to step to, as on a track with no marker left.
    /// </summary>
    [Fact]
    public void SteppingFromAShelfTracksCheckpointBeforeTheFirstMarkerStaysOnIt()
    {
        using var game = InRaceTrack();
        var placed = AShelfTracksCheckpointBeforeTheFirstMarker(game);

        game.Select(placed);
        game.Run(0.2f);
        Assert.True(IsLive(FieldNames.NextCheckpointButton));
        game.Click(FieldNames.NextCheckpointButton);
        game.Run(0.2f);
        CheckpointsActionsManager.PreviousCheckpointAction();

        Assert.Empty(game.TakeErrors());
        Assert.Equal([placed], game.Selection);
        Assert.Null(Data.GetCurrentTrack());
    }

    /// <summary>Which of the loop A, B, D (A the start line) are deleted together.</summary>
    public static TheoryData<int[]> Deleted => new() { new[] { 1 }, new[] { 0 }, new[] { 0, 2 } };

    [Theory]
    [MemberData(nameof(Deleted))]
    public void AnUndoneDeletionPutsMarkersBackInTheirPlacesSoTheyCanBeCopied(int[] deleted)
    {
        using var game = InRaceTrack();
        GeneratedElement[] loop =
        [
            Marker(game, new(0, 1, 0), CategoryType.Checkpoints),
            Marker(game, new(0, 1, 10), CategoryType.Waypoints),
            Marker(game, new(0, 1, 20), CategoryType.Checkpoints),
        ];
        var sign = Marker(game, new(6, 1, 10), CategoryType.DirectionSigns);
        List<int> ids = [.. loop.Select(marker => marker.id)];
        game.Select([.. deleted.Select(index => loop[index]), sign]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(3);
        Assert.Equal(
            ids.Where((_, index) => !deleted.Contains(index)),
            Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex()
        );

        game.Undo();

        Assert.Equal(ids, Order.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());
        Assert.True(Data.IsOnCurrentTrack(sign));
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor, loop[0].Color);
        var source = loop[deleted[0]];
        var copy = game.Build.Cube(new(5, 1, 30));
        copy.CategoryType = source.CategoryType;
        TracksManager.HandleDuplication(source, copy);
        Assert.Equal(ids.IndexOf(source.id) + 1, Order.GetCheckpointOrWaypointIndex(copy.id));
        Assert.Empty(game.TakeErrors());

        game.Redo();
        Assert.All(deleted, index => Assert.False(Data.IsOnCurrentTrack(loop[index])));
    }

    [Fact]
    public void AddingATrackToACreationWithoutTracksMakesTheFirstSet()
    {
        using var game = InRaceTrack();
        Data.ClearTracks();

        TracksManager.Instance.AddTrack();

        var track = Assert.Single(Data.Tracks!);
        Assert.Equal(0, track.Index);
        Assert.Same(track, Data.GetCurrentTrack());
    }

    [Fact]
    public void AShippedTrackIsDrivenInTheOrderOfItsSourceWhicheverGameReadIt()
    {
        using var game = new GameDriver();
        game.Launch();
        var source = new ModelParser(Resources.ReadText).Parse("models/race/R_Track Square Hollow.model");
        var shipped = ModelLibrary.ToCreation(source);
        var markers = source.Markers.ToList();
        Assert.Empty(shipped.Tracks[0].Clone().CheckpointsManager.GetCheckpointsAndWaypointsElementIdsOrderedByIndex());

        GamesManager.Instance.SetGameType(GameType.Racing);
        var ordered = shipped.Tracks[0].Clone().CheckpointsManager.GetCheckpointsAndWaypointsElementIdsOrderedByIndex();

        var kinds = ordered.Select(id => shipped.Ges.Single(record => record.I == id).T).ToList();
        Assert.Equal(
            markers.Where(marker => marker.Category != CategoryType.DirectionSigns).Select(m => m.Category),
            kinds
        );
        Assert.Equal(CategoryType.Checkpoints, kinds[0]);
        Assert.Equal(markers.Count, shipped.Tracks[0].VisualsElementIds.Count);
    }

    [Fact]
    public void AReorderedTrackIsTheSameAfterSavingAndOpening()
    {
        using var game = InRaceTrack();
        var a = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        Marker(game, new(0, 1, 10), CategoryType.Waypoints);
        var c = Marker(game, new(0, 1, 20), CategoryType.Checkpoints);
        Marker(game, new(6, 1, 20), CategoryType.DirectionSigns);
        game.Select(c);
        CheckpointsActionsManager.DecreaseCheckpointWaypointIndexAction();
        var saved = Order.GetOrderedCheckpointsAndWaypointsElements().Select(marker => marker.GO1Position()).ToList();
        Assert.Equal(a.GO1Position(), saved[0]);
        Assert.True(game.SaveDirectly("Loop"));
        game.StartNewModel();
        Assert.Empty(Data.GetCurrentTrackVisualsElements());

        // As the player's own creations are opened from the list.
        DataLoader.Instance.CreationSourceIsReward = false;
        Assert.True(
            DataLoader.Instance.LoadDataFromUI(
                "Loop",
                LoadType.LoadFromOpenButton,
                FileAccessSceneType.OpenUserCreation,
                out _
            )
        );
        game.Run(1);

        Assert.Equal(saved, Order.GetOrderedCheckpointsAndWaypointsElements().Select(marker => marker.GO1Position()));
        Assert.Single(Data.GetCurrentTrackDirectionSigns());
        Assert.Equal(TrackVisualsColorsManager.FirstCheckpointColor, Order.GetFirstCheckpointElement()!.Color);
    }

    /// <summary>
    /// A shipped track rebuilt step by step from the shelf is the guide's model. Its markers were taken for the new
    /// creation's track, which then named shapes of the guide, and the child's own shapes of the same ids after them.
    /// </summary>
    [Fact]
    public void AShippedTrackRebuiltStepByStepLeavesTheNewCreationsTrackToTheChild()
    {
        using var game = GameDriver.InRacing();
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        CreationItem.OpenFile("R_Track Tiny 2");
        game.Run(1);
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.Empty(Data.GetCurrentTrack()!.VisualsElementIds);

        var marker = Marker(game, new(0, 1, 0), CategoryType.Checkpoints);
        TrackVisualsManager.Instance.HandleVisualsVisibility();

        Assert.Equal([marker], Data.GetCurrentTrackVisualsElements());
        Assert.Empty(game.TakeErrors());
    }

    private static GameDriver InRaceTrack()
    {
        var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        return game;
    }

    /// <summary>A cube given a marker category, as the category buttons do, where the line last showed the end.</summary>
    private static GeneratedElement Marker(GameDriver game, Vector3 center, CategoryType category)
    {
        var element = game.Build.Cube(center);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
        Recategorise(element, category);
        return element;
    }

    private static void Recategorise(GeneratedElement element, CategoryType category)
    {
        var previous = element.CategoryType;
        element.CategoryType = category;
        TracksManager.UpdateVisual(element, category, previous);
    }

    private static bool IsLive(string button) =>
        Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == button);
}
