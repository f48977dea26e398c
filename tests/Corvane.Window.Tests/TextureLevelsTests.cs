using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Window.Tests;

/// <summary>The smaller levels of a texture, as they are made before they go to the graphics card. No drawing.</summary>
public sealed class TextureLevelsTests
{
    public static TheoryData<int, int, byte[], int, int, byte[]> Levels =>
        new()
        {
            // Each channel is the rounded mean of the four pixels.
            { 2, 2, [0, 10, 255, 255, 1, 11, 255, 0, 2, 12, 0, 255, 3, 13, 0, 1], 1, 1, [2, 12, 128, 128] },
            // An odd side leaves out its last column or row.
            { 3, 1, [10, 0, 0, 0, 20, 0, 0, 0, 255, 255, 255, 255], 1, 1, [15, 0, 0, 0] },
            { 1, 3, [10, 0, 0, 0, 21, 0, 0, 0, 255, 255, 255, 255], 1, 1, [16, 0, 0, 0] },
            // A side of one stays one, and the other still halves.
            { 1, 4, [0, 0, 0, 0, 4, 0, 0, 0, 8, 0, 0, 0, 100, 0, 0, 0], 1, 2, [2, 0, 0, 0, 54, 0, 0, 0] },
            {
                4,
                2,
                [1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9, 9, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9, 9, 0, 0, 0, 0],
                2,
                1,
                [3, 4, 5, 6, 5, 5, 5, 5]
            },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachPixelIsTheMeanOfTheTwoByTwoThatItCovers(
        int width,
        int height,
        byte[] pixels,
        int halfWidth,
        int halfHeight,
        byte[] expected
    )
    {
        var smaller = new byte[expected.Length + 4];
        Array.Fill(smaller, (byte)77);

        Assert.Equal((halfWidth, halfHeight), GpuTexture.Halve(pixels, width, height, smaller));
        Assert.Equal(expected, smaller[..expected.Length]);
        // Nothing is written past the level.
        Assert.All(smaller[expected.Length..], value => Assert.Equal(77, value));
    }
}
