using Corvane.Content.Models;
using SkiaSharp;

namespace Corvane.Desktop.Developer;

/// <summary>The <c>--draw-models FOLDER [NAME…]</c> command: the named models from six sides, or contact sheets of all.</summary>
internal static class ModelPictures
{
    public const string Option = "--draw-models";

    private const int CaptionHeight = 28;

    private static readonly (string Name, float Turn, float Tilt)[] Sides =
    [
        ("front", 0, 5),
        ("front right", 35, 15),
        ("right", 90, 5),
        ("back", 180, 10),
        ("back left", 235, 25),
        ("above", 0, 80),
    ];

    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var names])
            return Fail($"Usage: {Option} FOLDER [MODEL NAME...]");
        var files = ModelParser.ShippedFiles();
        if (names.Except(files.Select(Path.GetFileNameWithoutExtension)).FirstOrDefault() is { } unknown)
            return Fail($"There is no model '{unknown}'.");

        using var app = new OffscreenApp();
        var (studio, parser) = (new ModelStudio(), new ModelParser(Resources.ReadText));
        app.Step();
        try
        {
            Directory.CreateDirectory(folder);
            if (names.Length == 0)
                DrawContactSheets(studio, files.ToLookup(file => file.Split('/')[^2], parser.Parse), folder);
            foreach (var file in files.Where(file => names.Contains(Path.GetFileNameWithoutExtension(file))))
                DrawSides(studio, parser.Parse(file), folder);
            return 0;
        }
        catch (Exception e) when (e is ModelSourceException || AtomicFile.IsFileFailure(e))
        {
            return Fail(e.Message);
        }
    }

    private static void DrawContactSheets(ModelStudio studio, ILookup<string, ModelSource> kinds, string folder)
    {
        foreach (var kind in kinds)
            SaveSheet(
                Path.Combine(folder, $"{kind.Key}.png"),
                [.. kind.Select(model => (model.FileName, studio.Photograph(model, IsLong(model) ? 42 : 25, 15, 320)))],
                columns: 5
            );

        static bool IsLong(ModelSource model) => model.Bounds.Size.Z > model.Bounds.Size.X * 1.3f;
    }

    private static void DrawSides(ModelStudio studio, ModelSource model, string folder)
    {
        Console.WriteLine($"{model.FileName}: {model.Parts.Count()} parts, {model.Bounds.Size:0.00}");
        SaveSheet(
            Path.Combine(folder, $"{model.FileName}.png"),
            [.. Sides.Select(side => (side.Name, studio.Photograph(model, side.Turn, side.Tilt, 480)))],
            columns: 3
        );
    }

    private static void SaveSheet(string path, List<(string Caption, Texture Picture)> cells, int columns)
    {
        columns = Math.Min(columns, cells.Count);
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + CaptionHeight);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = new(0xFF22304A), IsAntialias = true };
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

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
