namespace Corvane.Tests.Race;

/// <summary>The next checkpoint's sides turning and pulsing, and coming back when it is crossed.</summary>
public sealed class CheckpointsHighlightTests
{
    [Fact]
    public void TheSidesTurnAndPulseThenComeBackToTheirStartingAngleAndColour()
    {
        using var game = GameDriver.InRacing();
        game.Run(1);
        var checkpoint = RaceManager.Instance.CheckpointsManager!.GetCheckpointElementOnIndex(1)!;
        var sides = RaceManager.Instance.GetVisualData(checkpoint.id)!;
        var (left, right) = (sides.LeftSideCheckpointElement!, sides.RightSideCheckpointElement!);
        var (leftStart, rightStart) = (left.GameObject1.Transform.Rotation, right.GameObject1.Transform.Rotation);
        var post = CheckpointsHighlighter.GetElementsToColor(left, out var trunk);
        Assert.NotNull(trunk);
        Assert.False(trunk.IsInvisiblePrefab);
        var mesh = trunk.GameObject2.Get<MeshView>()!;

        CheckpointsHighlighter.InitRotateAndColorCheckpointSides(1);
        game.Run(0.5f);

        // Half a second into an eased full turn: half a turn, each its own way.
        Assert.InRange(Quaternion.Angle(leftStart, left.GameObject1.Transform.Rotation), 170, 180);
        Assert.InRange(Quaternion.Angle(rightStart, right.GameObject1.Transform.Rotation), 170, 180);
        Assert.Contains(trunk, post);
        Assert.NotEqual(trunk.Color, mesh.Material.Color);

        CheckpointsHighlighter.StopHighlighting(1, false);
        game.Run(0.7f);

        Assert.InRange(Quaternion.Angle(leftStart, left.GameObject1.Transform.Rotation), 0, 1);
        Assert.InRange(Quaternion.Angle(rightStart, right.GameObject1.Transform.Rotation), 0, 1);
        Assert.Equal(trunk.Color, mesh.Material.Color);
    }

    /// <summary>
    /// The other checkpoints shot away, the start line is the next checkpoint at each of its crossings, which stop its
    /// pillars' turn and start it again at once: they rested each lap where the last lap was crossed.
    /// </summary>
    [Fact]
    public void ThePillarsOfAStartLineLeftAloneComeBackToTheirAngleAfterEveryLap()
    {
        using var game = GameDriver.InRacing();
        game.Run(1);
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        // As the race's blaster takes them away.
        checkpoints.Skip(1).ToList().ForEach(checkpoint => DeleteParameterSetter.Destruction(checkpoint, true));
        game.Run(3);
        Assert.Equal(1, RaceManager.Instance.NbCheckpoints);
        var pillar = StartlineCheckpointHighlighter.Instance.LeftPillarTopElement!;
        var rest = pillar.GameObject1.Transform.Rotation;
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        crosser.InitTargetedCheckpointIndex(0);
        CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();

        foreach (var lap in new[] { 0.3f, 0.45f, 0.2f, 0.6f })
        {
            game.Run(lap);
            crosser.CheckpointCrossedCommonCode(0);
        }
        CheckpointsHighlighter.StopHighlighting(0, false);
        game.Run(1.2f);

        Assert.InRange(Quaternion.Angle(rest, pillar.GameObject1.Transform.Rotation), 0, 1);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The player's car keeps the checkpoint it drove to from one track to the next; a track without that checkpoint,
    /// such as one opened with no checkpoint at all, has nothing of it to stop when the race is cleared again.
    /// </summary>
    [Fact]
    public void ClearingARaceOnATrackWithoutTheCheckpointDrivenToLastStopsNothing()
    {
        using var game = GameDriver.InRacing();
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        crosser.InitTargetedCheckpointIndex(2);
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        checkpoints.ForEach(checkpoint => ElementEraser.RemoveElementAndSubElements(checkpoint.id));
        game.Run(0.5f);
        Assert.Equal(0, RaceManager.Instance.NbCheckpoints);

        RaceManager.Instance.Clear();

        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheStartLinePreviewTurnsThePillarsAndStopsThemAtOnceWhereTheyStarted()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.Startlines;
        game.Elements.ForEach(element => element.SetElementAsRemoved(true));
        var parts = new[] { -2f, 0, 2 }.Select(x => game.Build.Cube(new(x, 0.25f, 5))).ToList();
        var starts = parts.ConvertAll(part => part.GameObject1.Transform.Rotation);

        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.5f);

        var pillars = StartlineCheckpointHighlighter.Instance;
        Assert.Equal(
            [parts[2], parts[0], parts[1]],
            [pillars.LeftPillarTopElement, pillars.RightPillarTopElement, pillars.MiddleTopElement]
        );
        Assert.True(pillars.AllElementsHaveTheSameColor);
        Assert.InRange(Quaternion.Angle(starts[2], parts[2].GameObject1.Transform.Rotation), 170, 180);
        Assert.InRange(Quaternion.Angle(starts[0], parts[0].GameObject1.Transform.Rotation), 170, 180);
        Assert.NotEqual(parts[1].Color, parts[1].GameObject2.Get<MeshView>()!.Material.Color);

        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.5f);

        Assert.All(parts.Zip(starts), each => Assert.Equal(each.Second, each.First.GameObject1.Transform.Rotation));
        Assert.All(parts, part => Assert.Equal(part.Color, part.GameObject2.Get<MeshView>()!.Material.Color));
    }

    /// <summary>
    /// The middle part that pulsed in one preview is taken away, and the pool hands its shape on to a visual that is
    /// destroyed with it; the next preview, whose middle does not pulse, has none of it to give a colour back to.
    /// </summary>
    [Fact]
    public void APreviewGivesNoColourBackToTheMiddleOfAnEarlierOne()
    {
        using var game = GameDriver.InWorkshop();
        var parts = StartLineParts(game);
        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.5f);
        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.1f);

        var shape = GiveBackToThePool(parts[1]);
        var reused = GOPooler.Instance.GetGameObject(parts[1].PrefabType, Constants.UIButtonsLayerId, true);
        Assert.Same(shape, reused);
        reused!.DestroyNow();
        Paint(game.Build.Cube(new(0.5f, 0.25f, 5)), Color.Red);
        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.5f);
        Assert.False(StartlineCheckpointHighlighter.Instance.AllElementsHaveTheSameColor);
        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.1f);

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A pulsing part given back to the pool mid-highlight, whose shape a new part takes at once: the highlight's end
    /// leaves the new part its own colour.
    /// </summary>
    [Fact]
    public void TheEndOfAHighlightLeavesAShapeHandedOnMeanwhileToItsNewPart()
    {
        using var game = GameDriver.InWorkshop();
        var parts = StartLineParts(game);
        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.5f);

        var shape = GiveBackToThePool(parts[1]);
        var newcomer = Paint(game.Build.Cube(new(0, 0.25f, -5)), Color.Red);
        Assert.Same(shape, newcomer.GameObject2);
        CheckpointsHighlighter.StartStopHighlightCheckpoint();
        game.Run(0.1f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(Color.Red, newcomer.GameObject2.Get<MeshView>()!.Material.Color);
        Assert.Equal(parts[0].Color, parts[0].GameObject2.Get<MeshView>()!.Material.Color);
    }

    /// <summary>A start line being edited: three parts of one colour across it, the middle one pulsing too.</summary>
    private static List<GeneratedElement> StartLineParts(GameDriver game)
    {
        GamesManager.Instance.SetGameType(GameType.Racing);
        CurrentCreationManager.Instance.CurrentCategoryType = CategoryType.Startlines;
        game.Elements.ForEach(element => element.SetElementAsRemoved(true));
        return [.. new[] { -2f, 0, 2 }.Select(x => game.Build.Cube(new(x, 0.25f, 5)))];
    }

    private static GeneratedElement Paint(GeneratedElement element, Color color)
    {
        element.Color = color;
        ColorHelpers.SetColor(element.GameObject2, color);
        return element;
    }

    /// <summary>Takes a part away and gives its shape back to the pool, as a removal that is over does.</summary>
    private static SceneObject GiveBackToThePool(GeneratedElement part)
    {
        var shape = part.GameObject2;
        part.SetElementAsRemoved(true);
        GOPooler.Instance.Recycle(part);
        return shape;
    }
}
