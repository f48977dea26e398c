/*
 * Lays captioned pictures out row by row on one white bitmap and saves it as a PNG. The cell size
 * comes from the first picture, so a caller renders the pictures of one sheet at the same size,
 * and the list must hold at least one cell.
 */
using SkiaSharp;

namespace Corvane.Desktop.Developer;

/// <summary>Pictures of one size in a grid, each above its caption.</summary>
internal static class ContactSheet
{
    private const int CaptionHeight = 28;

    /// <summary>Writes the sheet as a PNG file and prints its path.</summary>
    public static void Save(string path, List<(string Caption, Texture Picture)> cells, int columns, int textSize = 16)
    {
        // With fewer cells than columns the sheet gets narrower, so no blank columns are left at
        // the right.
        columns = Math.Min(columns, cells.Count);
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + CaptionHeight);
        using var font = new SKFont(SKTypeface.Default, textSize);
        using var ink = new SKPaint { Color = new(0xFF22304A), IsAntialias = true };
        // The row count is rounded up: 12 cells in 5 columns give (12 + 4) / 5 = 3 rows.
        var sheet = Texture.Paint(
            columns * width,
            (cells.Count + columns - 1) / columns * height,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                foreach (var (index, (caption, picture)) in cells.Index())
                {
                    var (left, top) = (index % columns * width, index / columns * height);
                    canvas.DrawImage(picture.Image, left, top, SKSamplingOptions.Default);
                    canvas.DrawText(caption, left + width / 2f, top + height - 9, SKTextAlign.Center, font, ink);
                }
            }
        );
        File.WriteAllBytes(path, sheet.EncodePng());
        Console.WriteLine(path);
    }
}
