/*
 * Drives the camera through clicks, drags, keys and wheel turns, then compares the resulting pose
 * or target distance with what is expected. Poses are read from the shared View, so each test runs
 * the game for a while after its input to let the camera settle before reading. The reset test
 * also carries its views through a save, a restart and a reopening.
 */
using Corvane.Tests.Editing;

namespace Corvane.Tests.Cameras;

public sealed class ViewTests : EditingTest
{
    private static (Vector3 Position, Vector3 Forward) Pose => (View.Position, View.Forward);

    [Fact]
    public void TheResetButtonReturnsToTheDefaultViewWhichCanBeReplacedAndIsSaved()
    {
        Game.Click("MoreActionsButton");
        var builtIn = Reset();
        Orbit();
        Assert.False(builtIn.Position.IsNear(View.Position, 0.1f));
        AssertSame(builtIn, Reset());

        Orbit();
        var stored = Pose;
        Game.Press(Key.Control, Key.Y);
        Game.Run(1.2f);
        // Moving on after Control+Y makes the last view differ from the stored default, so the
        // checks after reopening can tell the two apart.
        Orbit();
        var last = Pose;
        Assert.True(Game.SaveDirectly("View"));
        AssertSame(stored, Reset());

        Game.Restart();
        Game.Answer(AnswerSide.MiddleAnswer);
        Game.Click("MenuNewModel");
        Game.WaitUntilLoaded();
        Assert.True(Game.OpenDirectly("View"));
        AssertSame(last, Pose);
        ScenesManager.Instance.ShowInGameScene();
        Game.Run(1);
        Game.Click("MoreActionsButton");
        AssertSame(stored, Reset());
    }

    [Fact]
    public void AFileWithNoDefaultViewGetsTheBuiltInOne()
    {
        var defaults = MainCameraDefaultData.Instance;
        defaults.LoadCameraDefaultData(new() { DefaultPosition = new(0, 1, 3), DefaultRotationCamera = default });

        defaults.ResetCameraInitCameraOnGridCenter();

        // The position is given but the rotation is left unset, and the reset must then look along
        // pitch 12, yaw 180.
        AssertNear(Quaternion.FromEuler(12, 180, 0) * Vector3.Forward, View.Forward);
    }

    [Fact]
    public void ZoomingStopsShortOfTheTarget()
    {
        Game.MoveTo(new(1400, 800));
        for (var i = 0; i < 120; i++)
            Game.TurnWheel(5);

        // The distance is read with its sign, so a camera that went through the target fails as
        // well.
        Assert.InRange(TargetManager.Instance.GetDistanceToCameraTargetLocalZ(), 0.02f, 0.2f);
    }

    [Fact]
    public void TheFloorFadesIntoTheDistanceButNeverDimsTheCreation()
    {
        Assert.InRange(Sky.HazeDistance, 50, 200);

        Game.MoveTo(new(1400, 800));
        for (var i = 0; i < 60; i++)
            Game.TurnWheel(-5);
        Game.Run(1);

        // The haze begins at a quarter of its distance.
        var distance = MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ());
        Assert.InRange(distance, 50, Sky.HazeDistance / 4);
    }

    [Fact]
    public void CSwapsTheKindOfNavigation()
    {
        // Starts outside character navigation: the first press must enter it, the second leave it.
        foreach (var isWalking in (bool[])[true, false])
        {
            Game.Press(Key.C);
            Game.Run(1);
            Assert.Equal(isWalking, NavigationSwitcher.Instance.IsCharacterNavigation);
        }
    }

    private static void AssertSame(
        (Vector3 Position, Vector3 Forward) expected,
        (Vector3 Position, Vector3 Forward) actual
    )
    {
        AssertNear(expected.Position, actual.Position);
        AssertNear(expected.Forward, actual.Forward);
    }

    /// <summary>
    /// Drags sideways only, from 62% to 77% of the screen's width.
    /// </summary>
    private void Orbit()
    {
        var sky = Screen.Size * new Vector2(0.62f, 0.7f);
        Game.Drag(sky, sky + Screen.Size * new Vector2(0.15f, 0));
        Game.Run(0.5f);
    }

    /// <summary>
    /// MoreActionsButton has to be clicked beforehand, once per game start.
    /// </summary>
    private (Vector3 Position, Vector3 Forward) Reset()
    {
        Game.Click(FieldNames.ResetCameraButton);
        Game.Run(1.2f);
        return Pose;
    }
}
