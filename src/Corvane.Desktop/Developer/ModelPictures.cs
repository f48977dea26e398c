/*
 * Renders shipped models to PNG files and reports the outcome as an exit code. Run checks the
 * names before it starts the offscreen app, then either saves one contact sheet for each source
 * folder or one sheet of six views for each named model. Both ways share one ModelStudio, which is
 * built once the app exists, and the app steps once before the first photograph.
 */
using Corvane.Catalogue.Categories;
using Corvane.Content.Models;

namespace Corvane.Desktop.Developer;

/// <summary>The <c>--draw-models FOLDER [NAME…]</c> command: the named models from six sides, or contact sheets of all.</summary>
internal static class ModelPictures
{
    public const string Option = "--draw-models";

    /// <summary>
    /// Turn and tilt are in degrees, as Photograph takes them. Six entries fill two rows of the
    /// three columns that DrawSides asks for.
    /// </summary>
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
            return DeveloperCommand.Fail($"Usage: {Option} FOLDER [MODEL NAME...]");
        var files = ModelParser.ShippedFiles();
        // Except leaves the names that match no file, case included, and the first of them ends
        // the command before anything is drawn.
        if (names.Except(files.Select(Path.GetFileNameWithoutExtension)).FirstOrDefault() is { } unknown)
            return DeveloperCommand.Fail($"There is no model '{unknown}'.");

        using var app = new OffscreenApp();
        var (studio, parser) = (new ModelStudio(), new ModelParser(Resources.ReadText));
        app.Step();
        try
        {
            Directory.CreateDirectory(folder);
            // ToLookup parses all the models at once, so a source that fails to parse ends the
            // command before the first sheet is written. The key is the folder that holds the
            // file: "models/cars/a.txt" would give "cars".
            if (names.Length == 0)
                DrawContactSheets(studio, files.ToLookup(file => file.Split('/')[^2], parser.Parse), folder);
            // Without names this loop finds nothing to draw. With names, the sheets come in the
            // order of the files, not of the arguments.
            foreach (var file in files.Where(file => names.Contains(Path.GetFileNameWithoutExtension(file))))
                DrawSides(studio, parser.Parse(file), folder);
            return 0;
        }
        catch (Exception e) when (e is ModelSourceException || AtomicFile.IsFileFailure(e))
        {
            return DeveloperCommand.Fail(e.Message);
        }
    }

    private static void DrawContactSheets(ModelStudio studio, ILookup<string, ModelSource> kinds, string folder)
    {
        foreach (var kind in kinds)
            ContactSheet.Save(
                Path.Combine(folder, $"{kind.Key}.png"),
                [
                    .. kind.Select(model =>
                        (model.FileName, studio.Photograph(model, IsLong(model) ? 42 : 25, Tilt(model), 320))
                    ),
                ],
                columns: 5
            );

        // A model 2 wide and 3 long counts as long, since 3 > 2.6, and is turned by 42 degrees
        // instead of 25.
        static bool IsLong(ModelSource model) => model.Bounds.Size.Z > model.Bounds.Size.X * 1.3f;

        // A track is wide and flat: seen from as low as the other models, it is a sliver of its ground.
        static float Tilt(ModelSource model) => model.Category == CategoryType.RaceTracks ? 55 : 15;
    }

    private static void DrawSides(ModelStudio studio, ModelSource model, string folder)
    {
        Console.WriteLine($"{model.FileName}: {model.Parts.Count()} parts, {model.Bounds.Size:0.00}");
        ContactSheet.Save(
            Path.Combine(folder, $"{model.FileName}.png"),
            [.. Sides.Select(side => (side.Name, studio.Photograph(model, side.Turn, side.Tilt, 480)))],
            columns: 3
        );
    }
}
