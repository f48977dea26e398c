using SkiaSharp;

namespace Corvane.Engine.Tests.UI;

public sealed class PictureDrawingTests : InterfaceTest
{
    /// <summary>
    /// A picture that is kept after it was shown, as the save screen's capture is for the creation's thumbnail, gives
    /// back its copy for drawing once a frame no longer draws it. The picture on the screen keeps its copy from frame to
    /// frame, and one shown again is drawn as it was.
    /// </summary>
    [Fact]
    public void APictureNoLongerShownGivesBackItsCopyForDrawing()
    {
        var (red, blue) = (new Texture(8, 8, Color.Red), new Texture(8, 8, Color.Blue));
        var picture = Canvas.Picture(red, 100, 100);
        var renderer = new UiRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        renderer.Draw(surface.Canvas);
        picture.Texture = blue;
        renderer.Draw(surface.Canvas);
        var blueCopy = blue.Image;
        renderer.Draw(surface.Canvas);

        Assert.False(red.HasDrawnCopy);
        Assert.Same(blueCopy, blue.Image);

        picture.Texture = red;
        surface.Canvas.Clear(SKColors.Black);
        renderer.Draw(surface.Canvas);
        using var shown = surface.Snapshot();
        var center = picture.Rect.ScreenCenter;
        Assert.Equal(SKColors.Red, shown.PeekPixels().GetPixelColor((int)center.X, Screen.Height - (int)center.Y));
    }
}
