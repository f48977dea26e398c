namespace Corvane.Window.Probe;

/// <summary>A button at the top, a field at the bottom and a camera's view at the top left.</summary>
internal static class ProbeInterface
{
    public static void Build()
    {
        var canvas = UiCanvas.Create("Probe");
        canvas.IconButton(Icon.Play, () => Console.WriteLine("button")).At(Anchor.Top);
        canvas.Field("Name", text => Console.WriteLine($"text {text}")).At(Anchor.Bottom);

        var camera = ProbeScene.AddCamera(new Color(0, 0, 1));
        camera.LayerMask = 0;
        canvas.CameraView(camera, 120, 120).At(Anchor.TopLeft);
    }
}
