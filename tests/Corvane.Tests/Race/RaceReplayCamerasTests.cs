namespace Corvane.Tests.Race;

// The replay's cameras: spots at the signs, or following the watched racer from a side.
public sealed class RaceReplayCamerasTests
{
    private static RaceReplayerCamerasManager Cameras => RaceReplayerCamerasManager.Instance;

    [Theory]
    [InlineData(Key.A, 90)]
    [InlineData(Key.D, -90)]
    [InlineData(Key.S, 0)]
    [InlineData(Key.W, 180)]
    [InlineData(Key.Q, -1)]
    public void TheKeysChooseTheSideTheCameraLooksFrom(Key key, int angle) =>
        Assert.Equal(angle, RaceReplayerCamerasManager.GetAngle(key));

    [Fact]
    public void AtASignTheCameraStandsAtItsSpotAndFarFromAnyItFollowsOnTheLastKeysSide()
    {
        using var game = GameDriver.InRacing();
        Cameras.CreateCameras();
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns();
        Assert.Equal(signs.Count, Cameras.CameraSpots.Count);
        Assert.Equal(
            signs.Select(RaceReplayerCamerasManager.SpotOf),
            Cameras.CameraSpots.Select(spot => spot.Transform.Position)
        );
        Assert.Equal(
            [.. Enumerable.Range(0, signs.Count).Select(i => $"Vcam{i}")],
            Cameras.CameraSpots.Select(spot => spot.Name)
        );

        var first = Cameras.CameraSpots[0].Transform.Position;
        var spot = Cameras.GetNearestCameraIndex(first + Vector3.Right, out var near);
        Assert.Equal((0, 1f), (spot, near));
        Assert.True(Cameras.UseNearestCameraPositionIfNearEnough(first));
        Assert.False(Cameras.WasFollowingPlayer);
        Assert.False(Cameras.UseNearestCameraPositionIfNearEnough(new Vector3(1e4f, 0, 0)));

        TestDataMB.Instance.ForceCameraLookBasedOnShortCuts = true;
        Cameras.DestroyCameras();
        Assert.Empty(Cameras.CameraSpots);
        Assert.Equal(-1, Cameras.GetNearestCameraIndex(Vector3.Zero, out _));
        Cameras.UpdateCameraAngleFromShortcut(Key.D);
        // Outside the replay the keys change nothing.
        Assert.Equal(0, Cameras.GetAngle());
    }

    /// <summary>
    /// A spot stood where its sign was, between the sign's posts, which slide back and forth with the sign: once a
    /// second a post passed through the camera, and the replay looked straight into it. On every shipped track each
    /// spot stands clear of its sign, wherever the slide has it, and on the side of the road.
    /// </summary>
    [Theory]
    [InlineData("R_Track Square Hollow")]
    [InlineData("R_Track 2Ramps")]
    [InlineData("R_Track Spaceship")]
    [InlineData("R_Track Tiny 2")]
    public void EachSpotStandsClearOfItsSlidingSignOnTheSideOfTheRoad(string track)
    {
        using var game = GameDriver.InRacing();
        var setUp = RaceConfigurationMB.Instance;
        setUp.GetModel(RaceSelectedModelType.Track).ModelName = track;
        setUp.LoadRacingTrack();
        game.Run(0.5f);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        Cameras.CreateCameras();
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns();
        Assert.NotEmpty(signs);

        foreach (var (sign, spot) in signs.Zip(Cameras.CameraSpots.Select(spot => spot.Transform.Position)))
        {
            var marker = sign.GameObject1.Transform;
            var placed = marker.Position;
            var road = RaceManager.Instance.TrackPoints.Min(point => Vector3.Distance(point.MiddlePosition, spot));
            Assert.True(
                road < RaceManager.Instance.TrackPoints.Min(point => Vector3.Distance(point.MiddlePosition, placed))
            );
            foreach (var slide in (ReadOnlySpan<float>)[-1, 0, 1])
            {
                marker.Position = placed + marker.Forward * slide;
                var parts = sign.GameObject1.GetAllInChildren<MeshView>().Where(part => part.IsLive).ToList();
                Assert.NotEmpty(parts);
                var closest = parts.Min(part => DistanceToTheBoxOf(part, spot));
                Assert.True(closest > 1.5f, $"{track}: a part of sign {sign.id} comes {closest:0.00} from its spot");
            }
            marker.Position = placed;
        }
    }

    // In the part's own frame, where its box is not widened by its turn.
    private static float DistanceToTheBoxOf(MeshView part, Vector3 point)
    {
        Assert.True(Matrix4x4.Invert(part.Transform.WorldMatrix, out var toPart));
        var closest = part.Mesh!.Bounds.ClosestPoint(Vector3.Transform(point, toPart));
        return Vector3.Distance(Vector3.Transform(closest, part.Transform.WorldMatrix), point);
    }
}
