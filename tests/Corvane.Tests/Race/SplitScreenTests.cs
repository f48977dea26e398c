/*
 * Checks which cameras draw, and in which part of the screen, while a race is split between two,
 * three or four players and after the split ends. Most tests start a race under way, pass it to
 * ShareTheScreen to raise the player count and split the view, then compare each split camera with
 * the car returned for that player. AssertNothingOfTheSplitScreenIsOn describes the unsplit state,
 * which a race alone must have and an ended split must return to. Everything goes through
 * singleton managers, so a GameDriver must be running first.
 */
using System.Reflection;

namespace Corvane.Tests.Race;

/// <summary>The screen shared by players racing on one device, each in a part of it that follows their own car.</summary>
public sealed class SplitScreenTests
{
    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;

    private static Camera Split(int player) => Screen.GetSplitCamera(player)!;

    private static bool IsMainCameraOn => CameraHelper.Instance.MainCameraGO.IsActiveInHierarchy;

    /// <summary>
    /// The set-up offers one player only, so the race is given more as its set-up would count them, and a computer
    /// racer's car stands for each other player's.
    /// </summary>
    private static VehicleManager[] ShareTheScreen(GameDriver game, int players)
    {
        // Reflection sets the property whatever the access of its setter. The count is set, and
        // the cars stored, before SplitScreen is called.
        typeof(RaceConfigurationMB)
            .GetProperty(nameof(RaceConfigurationMB.HumanPlayersNumber))!
            .SetValue(RaceConfigurationMB.Instance, players);
        // Player 1's car goes first, so that player n's car is at index n - 1. Four players
        // therefore need at least three computer racers in use, or the indexer below throws.
        List<VehicleManager> cars = [RaceVehiclesManager.Instance.Player1VehicleManager!];
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((ai, _) => cars.Add(ai.VehicleManager));
        for (var player = 2; player <= players; player++)
            RaceVehiclesManager.Instance.StorePlayerVehicleManager(cars[player - 1], player);
        SplitCameraCreator.Instance.SplitScreen();
        game.Run(0.5f);
        return [.. cars.Take(players)];
    }

    /// <summary>
    /// The pattern is false for null as well as for an inactive object, so a part that does not
    /// exist counts as off.
    /// </summary>
    private static bool IsOn(SceneObject? part) => part is { IsActiveInHierarchy: true };

    private static void AssertNothingOfTheSplitScreenIsOn()
    {
        Assert.False(IsOn(Screen.SplitScreenGO));
        Assert.False(IsOn(Screen.BackgroundCameraGO));
        // All four cameras are checked whatever the number of players was, so one left on by
        // mistake is caught too.
        Assert.All(Enumerable.Range(1, 4), player => Assert.False(Split(player).IsLive));
        Assert.True(IsMainCameraOn);
    }

    [Fact]
    public void ARaceAloneHasTheWholeScreenAndNoSplitCamera()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(0.5f);
        AssertNothingOfTheSplitScreenIsOn();
        Assert.True(Camera.Main.IsLive);
        Assert.Equal(new Rect(0, 0, 1, 1), Camera.Main.Viewport);
    }

    [Fact]
    public void TwoPlayersEachSeeTheirOwnCarInTheirHalfUntilTheRaceEnds()
    {
        using var game = GameDriver.InARaceUnderWay();
        var cars = ShareTheScreen(game, 2);

        Assert.False(IsMainCameraOn);
        Assert.False(IsOn(Screen.BackgroundCameraGO));
        // Viewports are fractions of the screen: the two halves meet at y = 0.5 and cover it all,
        // so the background camera stays off.
        Assert.Equal(new Rect(0, 0.5f, 1, 0.5f), Split(1).Viewport);
        Assert.Equal(new Rect(0, 0, 1, 0.5f), Split(2).Viewport);
        Assert.True(Split(1).IsLive && Split(2).IsLive);
        Assert.False(Split(3).IsLive || Split(4).IsLive);
        for (var player = 1; player <= 2; player++)
            AssertSeesItsCar(Split(player), cars[player - 1]);
        // Each follows its own car, not the other's.
        Assert.NotEqual(Split(1).Transform.Position, Split(2).Transform.Position);

        // The second player's car drives off, and its view goes with it.
        var body = cars[1].VehicleTopElement!.GameObject1!.Transform;
        // The jump of 30 units is longer than the 25 that AssertSeesItsCar allows between camera
        // and car, so the game runs a second for the view to catch up.
        body.Position += new Vector3(30, 0, 0);
        game.Run(1);
        AssertSeesItsCar(Split(2), cars[1]);

        GameDriver.EndTheRaceFirst();
        game.Step(2);
        AssertNothingOfTheSplitScreenIsOn();
        Assert.Null(VirtualCameraManager.Instance.GetVCam1().Owner.Get<SoundListener>());
    }

    private static void AssertSeesItsCar(Camera camera, VehicleManager car)
    {
        // The car must lie within the middle 60% of the view on both axes. The check on Z is
        // needed because a point behind the camera can also project into that range.
        var position = car.VehicleTopElement!.GameObject1!.Transform.Position;
        Assert.InRange(Vector3.Distance(camera.Transform.Position, position), 1, 25);
        var seen = camera.WorldToViewportPoint(position);
        Assert.InRange(seen.X, 0.2f, 0.8f);
        Assert.InRange(seen.Y, 0.2f, 0.8f);
        Assert.True(seen.Z > 0);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ThreeOrFourPlayersEachHaveTheirPartAndTheMainCameraComesBackAtTheEnd(int players)
    {
        using var game = GameDriver.InARaceUnderWay();
        var cars = ShareTheScreen(game, players);

        // The expected parts come from GetViewports itself, so this proves that each camera gets
        // its player's rectangle, not that the rectangles are right.
        var parts = SplitCameraCreator.GetViewports(players, isVerticalSplit: true);
        for (var player = 1; player <= 4; player++)
        {
            Assert.Equal(player <= players, Split(player).IsLive);
            if (player <= players)
            {
                Assert.Equal(parts[player - 1], Split(player).Viewport);
                AssertSeesItsCar(Split(player), cars[player - 1]);
            }
        }
        // Only one view centred above two leaves corners for the background to fill.
        Assert.Equal(players == 3, IsOn(Screen.BackgroundCameraGO));
        Assert.False(IsMainCameraOn);

        SplitCameraCreator.Instance.EndSplitScreen();
        game.Step();
        AssertNothingOfTheSplitScreenIsOn();
    }

    [Fact]
    public void ASplitScreenEndedBeforeItsNextFrameLeavesTheMainCameraOn()
    {
        using var game = GameDriver.InARaceUnderWay();
        typeof(RaceConfigurationMB)
            .GetProperty(nameof(RaceConfigurationMB.HumanPlayersNumber))!
            .SetValue(RaceConfigurationMB.Instance, 2);
        // No frame runs between the two calls. The half second afterwards gives anything
        // SplitScreen left pending time to show up and fail the check.
        SplitCameraCreator.Instance.SplitScreen();
        SplitCameraCreator.Instance.EndSplitScreen();
        game.Run(0.5f);
        AssertNothingOfTheSplitScreenIsOn();
    }
}
