namespace Corvane.Engine.Tests.Graphics;

public sealed class PictureTests
{
    private static readonly Color Red = new(1, 0, 0),
        Blue = new(0, 0, 1);

    [Theory]
    [InlineData(1, 64, "top left")]
    [InlineData(2, 64, "top right")]
    [InlineData(3, 64, "bottom right")]
    [InlineData(4, 64, "bottom left")]
    [InlineData(5, 32, "top left")]
    [InlineData(6, 32, "top right")]
    [InlineData(7, 32, "bottom right")]
    [InlineData(8, 32, "bottom left")]
    public void APhotoIsTurnedAsItsCameraNoted(byte orientation, int width, string redCorner)
    {
        var file = WithOrientation(RedAtTopLeft().EncodeJpeg(), orientation);

        var upright = Texture.Decode(file)!;

        Assert.Equal((width, redCorner), (upright.Width, RedCorner(upright)));
        Assert.Equal("top left", RedCorner(Texture.Decode(file, upright: false)!));
    }

    [Fact]
    public void APngKeepsItsPixelsAndTransparency()
    {
        var picture = RedAtTopLeft();
        picture.SetPixel(3, 4, Red with { A = 0.4f });

        Assert.Equal(picture.Pixels, Texture.Decode(picture.EncodePng())!.Pixels);
    }

    [Fact]
    public void ALargePictureShrinksInProportionAndNeverToNothing()
    {
        var shrunk = Texture.Decode(RedAtTopLeft().EncodePng(), maxSide: 16)!;
        var strip = new Texture(4000, 1).FitWithin(100);

        Assert.Equal((16, 8, "top left"), (shrunk.Width, shrunk.Height, RedCorner(shrunk)));
        Assert.Equal((100, 1), (strip.Width, strip.Height));
    }

    [Fact]
    public void DamagedAndAbsurdFilesAreRefused()
    {
        var png = RedAtTopLeft().EncodePng();
        var enormous = RedAtTopLeft().EncodeJpeg();
        // The frame header holds the height and the width; make each 60,000.
        byte[] size = [0xEA, 0x60, 0xEA, 0x60];
        size.CopyTo(enormous, enormous.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);

        byte[][] files =
        [
            [],
            "no picture"u8.ToArray(),
            png[..(png.Length / 2)],
            enormous,
        ];

        Assert.All(files, file => Assert.Null(Texture.Decode(file)));
    }

    /// <summary>
    /// A capture of the screen that is only scaled down and written to a file keeps no second copy of its pixels, which
    /// a picture kept for later would hold for as long as it is kept. A picture that is drawn keeps its copy for the
    /// next frame, whatever is made from it between.
    /// </summary>
    [Fact]
    public void APictureOnlyScaledAndSavedKeepsNoCopyForDrawing()
    {
        var capture = RedAtTopLeft();

        var thumbnail = capture.Resized(16, 8);
        var png = capture.EncodePng();

        Assert.False(capture.HasDrawnCopy);
        Assert.Equal("top left", RedCorner(thumbnail));
        Assert.Equal(capture.Pixels, Texture.Decode(png)!.Pixels);

        var drawn = capture.Image;
        capture.Resized(16, 8);
        capture.EncodePng();
        Assert.Same(drawn, capture.Image);
    }

    private static Texture RedAtTopLeft() => Texture.Generate(64, 32, (x, y) => x < 32 && y >= 16 ? Red : Blue);

    private static string RedCorner(Texture picture)
    {
        var (right, top) = (picture.Width - 1, picture.Height - 1);
        (string Name, int X, int Y)[] corners =
        [
            ("top left", 0, top),
            ("top right", right, top),
            ("bottom left", 0, 0),
            ("bottom right", right, 0),
        ];
        return corners.Single(corner => picture.GetPixel(corner.X, corner.Y).R > 0.5f).Name;
    }

    /// <summary>Puts an EXIF segment with the one tag 0x0112 straight after the start marker.</summary>
    private static byte[] WithOrientation(byte[] jpeg, byte orientation) =>
        [
            .. jpeg[..2],
            .. Convert.FromHexString("FFE10022"),
            .. "Exif\0\0MM"u8,
            .. Convert.FromHexString("002A00000008000101120003" + $"0000000100{orientation:X2}0000" + "00000000"),
            .. jpeg[2..],
        ];
}
