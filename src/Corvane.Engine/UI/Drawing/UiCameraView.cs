namespace Corvane.Engine.UI.Drawing;

/// <summary>Shows what a camera sees in the image of the same object. The camera draws only while the view is shown.</summary>
public sealed class UiCameraView(Camera camera) : UiComponent
{
    /// <summary>
    /// The size in interface units that the camera draws at, whatever the rectangle's; none draws at the rectangle's
    /// own size.
    /// </summary>
    public Vector2? PictureSize { get; set; }

    protected override void OnEnable()
    {
        FitPicture();
        camera.Enabled = true;
    }

    protected override void LateUpdate() => FitPicture();

    protected override void OnDisable() => camera.Enabled = false;

    private void FitPicture()
    {
        var size = PictureSize ?? Rect.Size;
        var pixels = Vector2.Clamp(size * UiCanvas.ScaleFactor, Vector2.One, new Vector2(Texture.MaxSide));
        var (width, height) = (Scalar.RoundToInt(pixels.X), Scalar.RoundToInt(pixels.Y));
        if (camera.TargetTexture is not { } picture || (picture.Width, picture.Height) != (width, height))
            camera.TargetTexture = new Texture(width, height);
        Owner.Require<UiImage>().Texture = camera.TargetTexture;
    }
}
