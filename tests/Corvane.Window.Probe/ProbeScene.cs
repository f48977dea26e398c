/*
 * Builds the probe's fixed picture from unlit cubes and cameras that each clear to one flat
 * colour, so the expected pixels follow from the numbers here.
 */
namespace Corvane.Window.Probe;

/// <summary>
/// A row of flat-coloured samples, one for each way of drawing, seen straight on. In a 600×400 window a unit is 100
/// pixels and the origin is in the middle.
/// </summary>
internal static class ProbeScene
{
    private static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1),
        White = new(1, 1, 1);

    public static void Build()
    {
        AddCamera(White);
        // With a layer mask of 0 it draws no cubes, only its green background, over a fifth of
        // each side: 120×80 pixels of a 600×400 window.
        var inset = AddCamera(Green);
        (inset.Depth, inset.LayerMask, inset.Viewport) = (1, 0, new Rect(0.8f, 0.8f, 0.2f, 0.2f));

        AddCube(
            new(-2, 0, 0),
            new Material(Red)
            {
                IsUnlit = true,
                OutlineColor = Blue,
                OutlineWidth = 4,
            }
        );
        // Half transparent and nearer than the red cube straight behind it, so both colours mix.
        AddCube(new(0, 0, 0), Material.Unlit(Blue with { A = 0.5f }));
        AddCube(new(0, 0, 2), Material.Unlit(Red));
        AddCube(new(2, 0, 0), Material.Unlit(Red));
        // Straight behind the red cube, where depth alone would hide it; the overlay flag is what
        // this sample shows.
        AddCube(new(2, 0, 2), new Material(Green) { IsUnlit = true, IsOverlay = true });
    }

    public static Camera AddCamera(Color background)
    {
        // An orthographic size of 2 is half the view's height: 4 units over 400 pixels give 100
        // each.
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 2);
        (camera.Clear, camera.BackgroundColor) = (CameraClear.Color, background);
        camera.Transform.Position = new(0, 0, -10);
        return camera;
    }

    private static void AddCube(Vector3 position, Material material)
    {
        var cube = new SceneObject("Cube").Add<MeshView>();
        (cube.Mesh, cube.SharedMaterial, cube.Transform.Position) = (PrimitiveMeshes.Cube, material, position);
    }
}
