/*
 * Turns each billboard into two triangles spanned by the camera's own right and up axes.
 */
namespace Corvane.Engine.Graphics.Views;

/// <summary>Draws many small camera-facing pictures at once: the material's texture, or soft dots without one.</summary>
public class BillboardView : EffectView
{
    public List<Billboard> Billboards { get; } = [];

    internal override void Build(Camera camera, List<EffectVertex> triangles)
    {
        var (cameraRight, cameraUp) = (camera.Transform.Right, camera.Transform.Up);
        foreach (var (position, size, color, angle) in Billboards)
        {
            var (sin, cos) = float.SinCosPi(angle / 180);
            // At 90 degrees, right becomes the camera's up and up its negative right: a
            // counterclockwise turn on screen.
            var right = (cameraRight * cos + cameraUp * sin) * (size / 2);
            var up = (cameraUp * cos - cameraRight * sin) * (size / 2);
            // Only the centre goes through the object's transform, so its rotation and scale leave
            // the square's facing and size alone.
            var center = ToWorld(position);
            AddQuad(
                triangles,
                new(center - right - up, new(0, 0), color),
                new(center - right + up, new(0, 1), color),
                new(center + right + up, new(1, 1), color),
                new(center + right - up, new(1, 0), color)
            );
        }
    }
}
