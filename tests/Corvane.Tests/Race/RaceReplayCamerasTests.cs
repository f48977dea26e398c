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
            signs.Select(sign => sign.GO1Position()),
            Cameras.CameraSpots.Select(spot => spot.Transform.Position)
        );
        Assert.Equal(
            [.. Enumerable.Range(0, signs.Count).Select(i => $"Vcam{i}")],
            Cameras.CameraSpots.Select(spot => spot.Name)
        );

        var spot = Cameras.GetNearestCameraIndex(signs[0].GO1Position() + Vector3.Right, out var near);
        Assert.Equal((0, 1f), (spot, near));
        Assert.True(Cameras.UseNearestCameraPositionIfNearEnough(signs[0].GO1Position()));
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
}
