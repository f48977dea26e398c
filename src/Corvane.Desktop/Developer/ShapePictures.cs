/*
 * Renders each shape as a coloured one-part model and puts them all on one contact sheet. Run
 * sorts the shapes by name, and for each of them Cell builds a model with Standing and photographs
 * it. The photographs are framed around the same cube instead of their own shape, so sizes can be
 * compared across the sheet.
 */
using Corvane.Catalogue.Categories;
using Corvane.Catalogue.Shapes;
using Corvane.Content.Models;
using Corvane.Content.Shapes;

namespace Corvane.Desktop.Developer;

/// <summary>The <c>--draw-shapes FILE</c> command: every shape at the standard size, seen from −X, −Z and above.</summary>
internal static class ShapePictures
{
    public const string Option = "--draw-shapes";

    private const float Turn = 215;
    private const float Tilt = 25;
    private const int Pixels = 220;

    public static int Run(string[] args)
    {
        if (args is not [var file])
            return DeveloperCommand.Fail($"Usage: {Option} FILE");

        using var app = new OffscreenApp();
        var studio = new ModelStudio();
        app.Step();
        // Ordinal order keeps the sheet the same under any culture.
        var shapes = ShapeMeshes.All.OrderBy(shape => shape.ToString(), StringComparer.Ordinal).ToList();
        var frame = Standing(PrefabType.Cube, Color.White);
        try
        {
            ContactSheet.Save(file, [.. shapes.Select(Cell)], columns: 10, textSize: 13);
            return 0;
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            return DeveloperCommand.Fail(e.Message);
        }

        (string, Texture) Cell(PrefabType shape, int index)
        {
            // The hues are spread evenly over the sheet: with 40 shapes, index 10 gets 0.25.
            // Without the cast the division would be whole and give 0 each time.
            var model = Standing(shape, Color.FromHsv((float)index / shapes.Count, 0.6f, 0.9f));
            return (model.Title, studio.Photograph(model, Turn, Tilt, Pixels, frame));
        }
    }

    private static ModelSource Standing(PrefabType shape, Color color)
    {
        var size = shape switch
        {
            PrefabType.Plane => new(PlanePrefab.XSize, 2, 2),
            PrefabType.EmptyCube => new(2),
            _ => ShapeMeshes.SizeOf(shape),
        };
        // Half the height as y puts the underside of a centred shape at 0: an EmptyCube, 2 high,
        // is placed at 1.
        var part = new ModelPart
        {
            Shape = shape,
            Size = size,
            Position = new(0, size.Y / 2, 0),
            Color = color,
        };
        return new(shape.ToString(), shape.ToString(), Guid.Empty, CategoryType.Undefined, 0, [part]);
    }
}
