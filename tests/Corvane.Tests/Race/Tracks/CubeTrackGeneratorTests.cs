/*
 * Exercises the code that builds and uses a cube track: the looped path with its side blocks, the
 * grid of cubes and their removal, the lookup of checkpoints and the car's driver. Each test opens
 * a game first, because TestTrack reads the scene's managers, then lets TestTrack put its own
 * holder in place of the scene's track, and only then calls the managers under test. These are
 * shared instances that find the holder through the game's TrackTransform or the settings handed
 * to them. Logged errors belong to the expected results and are compared in order.
 */
using Corvane.General.ActionManagement.GameControllers.Tracks;
using static Corvane.Tests.Race.Tracks.PathFindersBench;
using TracksManager = Corvane.General.ActionManagement.GameControllers.Tracks.TracksManager;

namespace Corvane.Tests.Race.Tracks;

public sealed class CubeTrackGeneratorTests
{
    /// <summary>
    /// Cubes along each side of the grid: a hundred in all, with indices 0 to 9 on both axes, so
    /// Side - 1 is the edge.
    /// </summary>
    private const int Side = 10;

    [Fact]
    public void AGeneratedTrackIsALoopLinedRedOnItsRightAndBlueOnItsLeftWithTheCarAtItsStart()
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();

        TracksManager.RebuildTrack();
        TracksManager.RebuildTrack();

        // Generating again clears what the last generation left.
        var decorations = Assert.Single(track.Children);
        Assert.Equal("SideDecorations", decorations.Name);
        Assert.Equal(Constants.TrackLayerId, decorations.Owner.Layer);
        var holder = settings.PathHolder!;
        Assert.True(holder.Path!.IsClosed);
        // Blocks stand at the distances 0, s, 2s and so on below the length, which is what
        // rounding up counts: a length of 10 with a spacing of 3 gives 0, 3, 6 and 9. The full
        // length gets none, being the start again on a closed path.
        int close = (int)MathF.Ceiling(holder.Length / settings.SideTrackDecorationSpacing);
        int sparse = (int)MathF.Ceiling(holder.Length / settings.SideTrackDecorationSpacing2);
        // Each distance takes a block on either side, and the pair shares its number. With two
        // rows, one per spacing, the number 000 therefore occurs 2 * 2 = 4 times.
        Assert.Equal(2 * (close + sparse), decorations.Children.Count);
        // Both rows start their numbering afresh.
        Assert.Equal(4, decorations.Children.Count(child => child.Name == "Decoration000"));
        // Relies on the order of creation: the first two children are the pair at distance 0,
        // right before left.
        var first = decorations.Children.Take(2).ToList();
        Assert.All(first, block => Assert.Equal(settings.DecorationSize, block.LocalScale));
        Assert.All(first, block => Assert.Equal(Constants.TrackLayerId, block.Owner.Layer));
        var start = holder.GetPointAtDistance(0);
        // A chord over the first unit of the path stands for its direction, hence the wider
        // tolerance when the car's heading is compared with it.
        var forward = holder.GetPointAtDistance(1) - start;
        var (right, left) = (first[0], first[1]);
        Assert.Equal(new Color(1, 0, 0, 1), right.Owner.Get<MeshView>()!.Material.Color);
        Assert.Equal(new Color(0, 0, 1, 1), left.Owner.Get<MeshView>()!.Material.Color);
        Assert.Equal(settings.TrackWidth, Vector3.Distance(right.Position, start), 0.01f);
        // The sign alone tells the sides apart: about Up, a turn to the right counts as positive.
        Assert.True(Vector3.SignedAngle(forward, right.Position - start, Vector3.Up) > 0);
        Assert.True(Vector3.SignedAngle(forward, left.Position - start, Vector3.Up) < 0);

        var car = settings.CarGo!.Transform;
        AssertNear(settings.CarInitialPosition + new Vector3(0, settings.CarInitialY, 0), car.Position);
        // Heights are dropped before comparing, so a path that climbs or falls at its start does
        // not count as a wrong heading.
        AssertNear((forward with { Y = 0 }).Normalized, (car.Forward with { Y = 0 }).Normalized, 0.05f);
    }

    [Fact]
    public void WhenNoPlaceOfTheTerrainIsFreeThePathGetsNoPointAndTheTrackNoDecoration()
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();
        var terrain = ScenesManager.Instance.InGameManagerMB.Terrain;
        var size = terrain.Data.Size;
        // As wide and deep as the terrain and centred on it, the slab leaves no spot uncovered,
        // whichever one the generator tries.
        new TrackBench(game).Slab(
            terrain.Transform.Position + new Vector3(size.X / 2, size.Y, size.Z / 2),
            new(size.X, 1, size.Z)
        );

        TracksManager.RebuildTrack();

        // A failed generation still leaves its decorations' container, only empty, while the
        // holder's path is null rather than a path without points.
        Assert.Empty(TracksPathBuilder.Instance.GetSourcesPoints(track));
        Assert.Null(settings.PathHolder!.Path);
        Assert.Empty(Assert.Single(track.Children).Children);
        Assert.Equal(
            Enumerable.Repeat("Cannot instantiate without a position on the terrain", 10),
            game.TakeErrors().Select(error => error.Text)
        );
    }

    [Fact]
    public void ATrackHolderOfAnotherNameKeepsItsChildren()
    {
        using var game = GameDriver.InWorkshop();
        var (track, _) = TestTrack("Track");
        new SceneObject("Kept", track) { Layer = Constants.TrackLayerId };

        TracksManager.RebuildTrack();

        // Only a holder named GeneratedTrackName has its children cleared. Under another name the
        // rebuild logs the error and carries on, so the decorations come in beside the child that
        // was there.
        Assert.Equal(["Kept", "SideDecorations"], track.Children.Select(child => child.Name));
        Assert.Equal(["Unexpected track name"], game.TakeErrors().Select(error => error.Text));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.5f)]
    public void ThePathIsSampledEverySpacingButNeverCloserThanATenth(float spacing)
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();
        // The path has to be built first, since the positions are sampled from the one that the
        // holder keeps.
        TracksGenerator.Instance.BuildTrack();

        var positions = TracksPathBuilder.Instance.GetTrackPositions(spacing, out var rotations);

        // A spacing below minSpacing is raised to it, and the count follows from the raised step,
        // not from the spacing asked for.
        float step = Math.Max(spacing, TracksPathBuilder.minSpacing);
        Assert.Equal((int)MathF.Ceiling(settings.PathHolder!.Length / step), positions.Count);
        Assert.Equal(positions.Count, rotations.Count);
        // Over so short a step the straight distance is as good as the one along the path.
        Assert.Equal(step, Vector3.Distance(positions[0], positions[1]), 0.01f);
    }

    [Fact]
    public void TheGridsCubesAreNamedByRowThenColumnAndStandCentredOnTheTrack()
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();

        TracksCubesCreator.Instance.CreateCubes(settings, track);

        var cubes = Assert.Single(track.Children);
        Assert.Equal(Side * Side, cubes.Children.Count);
        // The name gives z before x, 5 then 7, whereas GetCube takes x first.
        var cube = cubes.Find("Cube0057")!;
        Assert.Same(cube.Owner, TracksManager.Instance.GetCube(7, 5));
        Assert.Equal((7, 5), (cube.Owner.Get<TrackCubeMB>()!.x, cube.Owner.Get<TrackCubeMB>()!.z));
        // Index 5, half of Side, stands at the track's origin and cubes are 5 wide, so x is (7 -
        // 5) * 5 = 10 and z is (5 - 5) * 5 = 0. The height of 1 is half the cube's 2, which rests
        // it on the track's level.
        Assert.Equal(new Vector3(10, 1, 0), cube.LocalPosition);
        Assert.Equal(new Vector3(5, 2, 5), cube.LocalScale);
        Assert.Equal(Constants.TrackLayerId, cube.Owner.Layer);
    }

    /// <summary>
    /// A hit takes the block of two by two that starts at the cube: from (3, 3) also (4, 3), (3, 4)
    /// and (4, 4). At x = 9 only (9, 3) and (9, 4) exist, and in the corner just the cube itself.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(Side - 1, 3, 2)]
    [InlineData(Side - 1, Side - 1, 1)]
    public void AHitCubeGoesWithItsNeighboursFurtherAlongTheGridButNotPastItsEdge(int x, int z, int removed)
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();
        TracksCubesCreator.Instance.CreateCubes(settings, track);
        var cubes = track.Children[0];

        TracksCubesRemover.Instance.HitAndDelete(TracksManager.Instance.GetCube(x, z)!.Transform.Position);

        // No frame is stepped after the hit, so the cubes must leave their container at once.
        Assert.Equal(Side * Side - removed, cubes.Children.Count);
        Assert.False(TracksManager.Instance.GetCube(x, z).Exists());
    }

    [Fact]
    public void AnythingElseOfTheTrackThatARayHitsIsLeftStanding()
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();
        TracksCubesCreator.Instance.CreateCubes(settings, track);
        var cube = TracksManager.Instance.GetCube(3, 3)!;
        var decoration = new SceneObject("Decoration000", track) { Layer = Constants.TrackLayerId };
        decoration.Add<BoxCollider>();
        // Above the cube, on the same layer and with a collider, the decoration is what the ray
        // meets first. It shields the cube, and having no TrackCubeMB it is not deleted itself.
        decoration.Transform.Position = cube.Transform.Position + new Vector3(0, 5, 0);

        TracksCubesRemover.Instance.HitAndDelete(cube.Transform.Position);

        Assert.True(cube.Exists());
        Assert.True(decoration.Exists());
    }

    [Fact]
    public void ACheckpointIsFoundByItsPlaceInTheContainerAndAnyOtherIndexGivesTheOrigin()
    {
        using var game = GameDriver.InWorkshop();
        var (track, settings) = TestTrack();
        var container = settings.CheckpointsContainer = new SceneObject("Checkpoints", track);
        foreach (var z in (float[])[10, 20])
            new SceneObject("Checkpoint", container.Transform).Transform.Position = new(0, 0, z);
        var tracker = CheckpointsTracker.Instance;
        // The container must be set and filled before this call; a checkpoint's index is then its
        // place among the children, so 1 is the one at z = 20.
        tracker.InitCheckpoints();

        Assert.Equal(new Vector3(0, 0, 20), tracker.GetCheckpointPosition(1));
        Assert.Equal(Vector3.Zero, tracker.GetCheckpointPosition(2));
        Assert.Equal(Vector3.Zero, tracker.GetCheckpointPosition(-1));
        // The maximum in the message is the last valid index, not the number of checkpoints.
        Assert.Equal(
            ["Index error: 2 max: 1", "Index error: -1 max: 1"],
            game.TakeErrors().Select(error => error.Text)
        );
    }

    [Fact]
    public void TheCarsDriverReversesFromATargetBehindIt()
    {
        using var game = GameDriver.InWorkshop();
        var (_, settings) = TestTrack();
        var driver = settings.CarGo!.Add<AICarControllerMB>();
        var target = new SceneObject("Target").Transform;
        driver._target = target;

        target.Position = settings.CarGo.Transform.Position + new Vector3(0, 0, 10);
        driver.GetDrivingParams(out float accel, out var localTarget, out float steer);
        Assert.Equal((0f, 0f), (accel, steer));
        // The target comes out in the car's own frame, which equals the plain offset here because
        // the car is not turned.
        AssertNear(new(0, 0, 10), localTarget);

        target.Position = settings.CarGo.Transform.Position - new Vector3(0, 0, 10);
        driver.GetDrivingParams(out accel, out localTarget, out _);
        Assert.Equal(-1, accel);
        AssertNear(new(0, 0, -10), localTarget);
    }

    /// <summary>
    /// A track holder of its own in place of the scene's, with its settings as they come, a small grid, and a car
    /// that stands facing +Z.
    /// </summary>
    private static (Transform Track, TrackMB Settings) TestTrack(string name = TracksGenerator.GeneratedTrackName)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        var track = new SceneObject(name, game.WorldRoot).Transform;
        // This is what makes the managers work on the new holder instead of the scene's track.
        game.TrackTransform = track;
        var car = new SceneObject("Car");
        car.Add<BoxCollider>();
        car.Add(new RigidBody { IsKinematic = true });
        var settings = track.Owner.Add(
            new TrackMB
            {
                NbCubesSide = Side,
                PathHolder = track.Owner.Add<BezierPathHolderMB>(),
                CarGo = car,
            }
        );
        return (track, settings);
    }
}
