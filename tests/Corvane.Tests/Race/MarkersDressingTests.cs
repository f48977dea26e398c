/*
 * Checks how the markers of a track are turned into race scenery: side models, lap-counting
 * triggers and sliding signs. Each test starts its own game in the racing set-up, finds markers
 * through the shared managers behind Data and Order, and compares transforms, colliders and models
 * after a conversion or an animation. Game time passes only when a test calls Run, so an assert
 * placed before Run sees what the call did at once.
 */
namespace Corvane.Tests.Race;

/// <summary>Square Hollow's markers dressed for a race on the set-up: models, triggers and the signs' slide.</summary>
public sealed class MarkersDressingTests
{
    private static TracksDataManager Data => TracksDataManager.Instance;
    /// <summary>
    /// Looked up at each use and not kept, so a test must have started its game before it asks for
    /// the order.
    /// </summary>
    private static CheckpointsOrderer Order => RaceManager.Instance.CheckpointsManager!;

    [Fact]
    public void EveryMarkerIsDressedAndEveryCheckpointButTheStartCountsLaps()
    {
        using var game = GameDriver.InRacing();
        game.Run(1);

        var checkpoints = Order.GetOrderedCheckpointsElements();
        Assert.Equal(4, checkpoints.Count);
        Assert.NotNull(RaceManager.Instance.GetVisualData(checkpoints[0].id)!.LeftSideCheckpointElement);
        // Index comes before Skip, so the numbers stay places in the full order: the first
        // checkpoint visited here is 1, not 0, and matches its crossing's index.
        foreach (var (index, checkpoint) in checkpoints.Index().Skip(1))
        {
            var sides = RaceManager.Instance.GetVisualData(checkpoint.id)!;
            var (left, right) = (sides.LeftSideCheckpointElement!, sides.RightSideCheckpointElement!);
            // Projecting on the marker's right axis leaves out height and depth and makes the left
            // side negative. Half of 17.5 is 8.75, and one unit inside that is 7.75.
            var across = checkpoint.GameObject1.Transform.Right;
            // Two posts 17.5 / 5 wide, their middles a unit inside the marker's ends.
            Assert.Equal(-7.75f, Vector3.Dot(left.GO1Position() - checkpoint.GO1Position(), across), 0.05f);
            Assert.Equal(7.75f, Vector3.Dot(right.GO1Position() - checkpoint.GO1Position(), across), 0.05f);
            Assert.Equal(index, Data.GetCheckpointCrossing(index)!.CheckpointIndex);
            Assert.True(KinematicHelpers.GetBoxCollider(checkpoint)!.IsTrigger);
            Assert.False(checkpoint.GameObject2.Get<MeshView>()!.Enabled);
        }
        Assert.Null(Data.GetCheckpointCrossing(0));
        // A sign has a single model, which is kept in the left side's place.
        Assert.All(
            Data.GetCurrentTrackDirectionSigns(),
            sign => Assert.NotNull(RaceManager.Instance.GetVisualData(sign.id)!.LeftSideCheckpointElement)
        );
    }

    [Fact]
    public void ACheckpointConvertedAgainIsCountedAmongCheckpointsAndKeepsOneTriggerOfItsOwnSize()
    {
        using var game = GameDriver.InRacing();
        game.Run(1);
        var second = Order.GetCheckpointElementOnIndex(1)!;
        var collider = KinematicHelpers.GetBoxCollider(second)!;
        // Taken before converting again. A size worked out from the already fitted collider would
        // change with each conversion and differ from this one at the end.
        var once = collider.Size;
        var crosser = Data.GetCheckpointCrossing(1);

        // After a waypoint its place in the whole order is 2, but it is the second checkpoint.
        Assert.Equal(2, Order.GetCheckpointOrWaypointIndex(second.id));
        TrackVisualsConverter.Instance.Convert(second);
        game.Run(0.5f);
        TrackVisualsConverter.Instance.Convert(second);
        game.Run(0.5f);

        Assert.Same(crosser, Data.GetCheckpointCrossing(1));
        Assert.Same(crosser, Assert.Single(second.GameObject2.GetAll<CheckpointCrossingMB>()));
        // The third checkpoint keeps its own, which a crosser under the whole order's index would have replaced.
        Assert.Same(Order.GetCheckpointElementOnIndex(2)!.GameObject2, Data.GetCheckpointCrossing(2)!.Owner);
        Assert.Equal(once, collider.Size);
        // Models of earlier conversions may still be listed as removed, so only those still
        // standing are counted: one for each side.
        Assert.Equal(2, TrackVisualsConverter.Instance.GetVisualModelsOf(second.id).Count(model => !model.isRemoved));
    }

    [Fact]
    public void AModelThatCannotBeMeasuredStaysAtItsMarkerAndItsConversionFails()
    {
        using var game = GameDriver.InRacing();
        var sign = Data.GetFirstDirectionSign()!;
        var empty = game.Build.Shape(PrefabType.Invisible, new(0, 20, 0));

        var isPlaced = TrackVisualsConverter.Instance.UpdatePositionAndAngle(
            sign,
            empty,
            0,
            true,
            false,
            RaceSelectedModelType.DirectionSigns
        );

        Assert.False(isPlaced);
        Assert.True(Vector3.Distance(sign.GO1Position(), empty.GO1Position()) < 1e-3f);
        // Takes out whatever the failed conversion logged, without asserting on it.
        game.TakeErrors();
    }

    [Fact]
    public void SignsSlideAlongTheirWayAndStandWherePlacedAfterManyRaces()
    {
        using var game = GameDriver.InRacing();
        var sign = Data.GetFirstDirectionSign()!;
        var animator = DirectionSignsAnimator.Instance;
        // The slide is stopped before the position is read, so that placed is where the sign rests
        // and not a point on its way.
        animator.StopDirectionSignsAnimations();
        var placed = sign.GO1Position();
        var forward = sign.GameObject1.Transform.Forward;

        animator.AnimateDirectionSigns();
        // No time has passed yet: starting the slide sets the sign one unit behind its place at
        // once, and half a second later it is back within 0.1 of it.
        Assert.True(Vector3.Distance(placed - forward, sign.GO1Position()) < 1e-3f);
        game.Run(0.5f);
        Assert.True(Vector3.Distance(placed, sign.GO1Position()) < 0.1f);
        // Each round stops the slide after 0.3 seconds. If a stop left the sign there, the next
        // start would take that as its place and the shifts would add up over the three rounds.
        // The position must then be exactly equal, with no tolerance.
        for (var race = 0; race < 3; race++)
        {
            animator.AnimateDirectionSigns();
            game.Run(0.3f);
            animator.ActivateDeactivateDirectionSignsAnimations(false);
        }

        Assert.Equal(placed, sign.GO1Position());
        // More time passes after the stop, to show that no slide is still moving the sign.
        game.Run(0.5f);
        Assert.Equal(placed, sign.GO1Position());
    }
}
