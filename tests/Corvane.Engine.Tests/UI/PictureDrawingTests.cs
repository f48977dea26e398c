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

    /// <summary>The drop shadow copies a card behind it; a clear card, which shows nothing, casts nothing.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void ACardCastsItsDropShadowOnlyWhenItShowsSomething(float alpha, bool casts)
    {
        var card = Canvas.Box(Color.Red.WithAlpha(alpha)).Sized(100, 100).At(Anchor.Center, 0, 0);
        card.Owner.Add<UiDropShadow>(shadow => (shadow.Color, shadow.Distance) = (Color.Green, new Vector2(-20, -20)));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.Black);

        new UiRenderer().Draw(surface.Canvas);

        using var shown = surface.Snapshot();
        // Beyond the card's bottom left corner, where only the shadow reaches.
        var below = card.Rect.ScreenRect.Min + new Vector2(-6, -6);
        var pixel = shown.PeekPixels().GetPixelColor((int)below.X, Screen.Height - (int)below.Y);
        Assert.Equal(casts ? SKColors.Lime : SKColors.Black, pixel);
    }
}
