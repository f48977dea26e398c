namespace Corvane.Bench;

/// <summary>What the engine and the renderer cost with 10,000 differently coloured cubes in view.</summary>
internal static class DrawingFigures
{
    private const int Side = 100;

    /// <summary>A whole frame against one instanced draw of the same cubes, with no shadows or anti-aliasing.</summary>
    public static double DrawVersusBare()
    {
        using var app = new OffscreenApp(1280, 720);
        (Quality.Shadows, Quality.AntiAliasing) = (false, 0);
        var cubes = BuildCubes();
        var gl = app.Host.Renderer.Device.Gl;
        var bare = new BareCubes(gl, cubes, Camera.Main);
        return Measure.Ratio(
            () =>
            {
                app.Step();
                gl.Finish();
            },
            () =>
            {
                bare.Draw();
                gl.Finish();
            }
        );
    }

    /// <summary>Bytes allocated in a frame in which nothing changes, drawing and shadows included.</summary>
    public static double IdleAllocation()
    {
        using var app = new OffscreenApp(1280, 720);
        BuildCubes();
        return Measure.AllocatedBytes(() =>
        {
            app.Host.PollEvents();
            app.Step();
        });
    }

    private static List<MeshView> BuildCubes()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Clear = CameraClear.Color;
        camera.Transform.Position = new(0, 130, -90);
        camera.Transform.LookAt(new Vector3(0, 0, -18));
        var sun = new SceneObject("Sun").Add<Light>();
        (sun.Intensity, sun.CastsShadows, sun.Transform.EulerAngles) = (1.5f, true, new(50, -30, 0));

        List<MeshView> cubes = [];
        for (var i = 0; i < Side * Side; i++)
        {
            var (row, column) = Math.DivRem(i, Side);
            var cube = new SceneObject("Cube").Add<MeshView>();
            cube.Mesh = PrimitiveMeshes.Cube;
            cube.SharedMaterial = new Material(new Color((float)row / Side, (float)column / Side, 0.6f, 1));
            cube.Transform.Position = new Vector3(column - Side / 2, 0, row - Side / 2) * 1.4f;
            cubes.Add(cube);
        }
        return cubes;
    }
}
