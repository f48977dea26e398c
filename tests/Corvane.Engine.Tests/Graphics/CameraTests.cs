/*
 * Checks how a camera maps between world, screen and clip space, and when a drawn view reports a
 * change of visibility. xUnit makes a new instance for each test case, so each starts with its own
 * engine and default camera. Field initializers run in textual order, so the engine exists before
 * the camera's object is made.
 */
namespace Corvane.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly Camera camera = new SceneObject().Add<Camera>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ScreenPointsCountFromTheBottomLeftOfTheWindowAndCarryTheDepth()
    {
        (camera.FieldOfView, camera.Viewport) = (90, new Rect(0.5f, 0, 0.5f, 1));
        camera.Transform.EulerAngles = new(0, 90, 0);

        // The viewport is the right half of the window, centred on (960, 360), and 90 degrees puts
        // 360 pixels at a slope of one. Facing +X, the camera has the point 10 ahead, 5 to its
        // right and 2 up: 5 / 10 * 360 = 180 and 2 / 10 * 360 = 72.
        AssertNear(new(960 + 180, 360 + 72, 10), camera.WorldToScreenPoint(new(10, 2, -5)));
        Assert.True(camera.WorldToScreenPoint(new(-10, 0, 0)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PickingAndDrawingAgreeOnWhereAPointIs(bool isOrthographic)
    {
        engine.Resize(720, 1280);
        camera.IsOrthographic = isOrthographic;
        (camera.Transform.Position, camera.Transform.EulerAngles, camera.Transform.LocalScale) = (
            new(3, 8, -9),
            new(35, -20, 10),
            new(2)
        );
        var point = new Vector3(1, 2, 0.5f);

        var onScreen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(onScreen);
        var drawn = Vector4.Transform(point, camera.ViewProjection);

        AssertNear(point, camera.ScreenToWorldPoint(onScreen));
        AssertNear(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
        // Dividing by W gives -1 to 1 across the window, then 0 to 1, then pixels. Z is taken from
        // `onScreen`, so this compares X and Y alone.
        AssertNear(onScreen, new((drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size, onScreen.Z));
    }

    [Fact]
    public void AViewIsToldOnceAsItEntersAndLeavesSight()
    {
        var view = new SceneObject().Add<MeshView>(view => view.Mesh = PrimitiveMeshes.Cube);
        List<bool> told = [];
        view.VisibilityChanged += told.Add;
        // In turn: behind the camera, ahead, off to the side, wide enough to reach back into
        // sight, and on a layer left out. The first tells nothing, hence four events from five
        // changes.
        Action[] changes =
        [
            () => view.Transform.Position = new(0, 0, -5),
            () => view.Transform.Position = new(0, 0, 5),
            () => view.Transform.Position = new(50, 0, 5),
            () => view.Transform.LocalScale = new(100, 1, 1),
            () => camera.LayerMask = 1 << 3,
        ];

        foreach (var change in changes)
        {
            change();
            engine.Step(2);
        }

        Assert.Equal([true, false, true, false], told);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
