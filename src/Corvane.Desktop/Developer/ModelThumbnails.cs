using Corvane.Catalogue.Categories;
using Corvane.Content.Models;
using Corvane.Persistence.Pictures;

namespace Corvane.Desktop.Developer;

/// <summary>
/// The <c>--thumbnails FOLDER [NAME…]</c> command: the shelf pictures that ship beside the sources of the named
/// models, or of every track.
/// </summary>
internal static class ModelThumbnails
{
    public const string Option = "--thumbnails";

    // As large as the shelf and the set-up ever show a thumbnail.
    public const int Pixels = 256;

    // A track is wide and flat: seen from high up and a little to one side, its whole loop shows.
    private const float Turn = 25;
    private const float TrackTilt = 55;
    private const float Tilt = 15;

    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var names])
            return DeveloperCommand.Fail($"Usage: {Option} FOLDER [MODEL NAME...]");
        var parser = new ModelParser(Resources.ReadText);
        var models = ModelParser.ShippedFiles().ConvertAll(parser.Parse);
        if (names.Except(models.Select(model => model.FileName)).FirstOrDefault() is { } unknown)
            return DeveloperCommand.Fail($"There is no model '{unknown}'.");

        using var app = new OffscreenApp();
        var studio = new ModelStudio();
        app.Step();
        try
        {
            Directory.CreateDirectory(folder);
            foreach (
                var model in models.Where(model => names.Length == 0 ? IsTrack(model) : names.Contains(model.FileName))
            )
            {
                var picture = IsTrack(model)
                    ? studio.Photograph(WithoutMarkers(model), Turn, TrackTilt, Pixels)
                    : studio.Photograph(model, Turn, Tilt, Pixels);
                AtomicFile.Write(
                    Path.Combine(folder, model.FileName + ShippedModelPictures.Extension),
                    picture.EncodePng()
                );
                Console.WriteLine(model.FileName);
            }
            return 0;
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            return DeveloperCommand.Fail(e.Message);
        }
    }

    private static bool IsTrack(ModelSource model) => model.Category == CategoryType.RaceTracks;

    // A race hides the markers and dresses them with its gates and signs: on the shelf they would stand as coloured
    // glass over the loop.
    private static ModelSource WithoutMarkers(ModelSource model) =>
        model with
        {
            Tops = [.. model.Tops.Where(IsScenery).Select(Trimmed)],
        };

    private static ModelPart Trimmed(ModelPart part) =>
        part with
        {
            Children = [.. part.Children.Where(IsScenery).Select(Trimmed)],
        };

    private static bool IsScenery(ModelPart part) => !ModelSource.IsMarker(part.Category);
}
