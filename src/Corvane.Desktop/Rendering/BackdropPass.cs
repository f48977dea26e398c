/*
 * Draws one triangle, with the shader for either a picture or the sky, over what the camera's view
 * has left empty; a picture wins over the sky, and with neither nothing is drawn.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Fills whatever the opaque objects left uncovered with the sky or the camera's background picture.</summary>
internal sealed class BackdropPass(GpuDevice device)
{
    /// <summary>
    /// The draw call needs a vertex array bound, though this one has no attributes set up.
    /// </summary>
    private readonly uint _emptyArray = device.Gl.GenVertexArray();

    public void Draw(in ViewSetup view)
    {
        if (view.Camera.BackgroundPicture is { } picture)
            UsePicture(picture, view.Aspect);
        else if (view.Camera.Clear == CameraClear.Sky)
            UseSky(view);
        else
            return;
        device.Gl.Disable(EnableCap.CullFace);
        device.Gl.BindVertexArray(_emptyArray);
        device.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void UsePicture(Texture picture, float aspect)
    {
        // Above 1 when the picture is wider than the view. A 2:1 picture in a 16:9 view gives
        // 1.125, so the crop is (0.89, 1): the full height and 89% of the width.
        var widerBy = (float)picture.Width / picture.Height / aspect;
        device
            .Use("backdrop", ShaderFeatures.Textured)
            .Set("uCrop", Vector2.Min(Vector2.One, new(1 / widerBy, widerBy)));
        device.Bind(picture);
    }

    private void UseSky(in ViewSetup view)
    {
        var program = device.Use("backdrop");
        // Half the field of view, in half turns as TanPi expects: 60 degrees gives TanPi(1/6),
        // about 0.577.
        var spread = float.TanPi(view.Camera.FieldOfView / 360);
        program.Set("uRight", view.Camera.Transform.Right * spread * view.Aspect);
        program.Set("uUp", view.Camera.Transform.Up * spread);
        program.Set("uForward", view.Forward);
        program.Set("uTop", Sky.TopColor.Rgb);
        program.Set("uBottom", Sky.BottomColor.Rgb);
    }
}
