namespace Corvane.Tests.Race;

/// <summary>What a marker given another kind must look like in the race once it is dressed again.</summary>
public static class MarkerDressing
{
    /// <summary>
    /// A checkpoint has its two sides and a trigger that counts its place in the order; a sign has its model and slides;
    /// a waypoint has nothing; a plain part is shown and solid again. None but the checkpoint counts a crossing.
    /// </summary>
    public static void AssertDressedAs(GeneratedElement marker, CategoryType kind, CheckpointsOrderer order)
    {
        var models = TrackVisualsConverter.Instance.GetVisualModelsOf(marker.id);
        var box = KinematicHelpers.GetBoxCollider(marker)!;
        var crossing = marker.GameObject2.Get<CheckpointCrossingMB>();
        var expectedModels = kind switch
        {
            CategoryType.Checkpoints => 2,
            CategoryType.DirectionSigns => 1,
            _ => 0,
        };
        Assert.Equal(expectedModels, models.Count);
        Assert.Equal(kind == CategoryType.DirectionSigns, DirectionSignsAnimator.Instance.IsSliding(marker));
        if (kind == CategoryType.Checkpoints)
        {
            Assert.True(box.Enabled && box.IsTrigger);
            Assert.Equal(order.GetCheckpointIndex(marker.id), crossing?.CheckpointIndex);
            return;
        }
        Assert.Null(crossing);
        if (kind == CategoryType.Undefined)
        {
            Assert.True(box.Enabled && !box.IsTrigger);
            Assert.True(marker.GameObject2.Get<MeshView>()!.Enabled);
        }
    }
}
