namespace Corvane.Tests.Content;

/// <summary>The pictures shipped beside the models' sources, which the shelf shows until a thumbnail is taken.</summary>
public sealed class ModelPictureLintTests
{
    private static readonly List<string> Sources = ModelParser.ShippedFiles();
    private static readonly List<string> Pictures = Resources.List(
        ModelParser.Folder,
        "*" + ShippedModelPictures.Extension
    );

    [Fact]
    public void EveryTrackShipsAPictureAndEveryPictureAModel()
    {
        var parser = new ModelParser(Resources.ReadText);
        var tracks = Sources.Where(source => parser.Parse(source).Category == CategoryType.RaceTracks).ToList();
        Assert.NotEmpty(tracks);
        Assert.Empty(tracks.Select(ShippedModelPictures.Beside).Except(Pictures));
        Assert.Empty(Pictures.Except(Sources.Select(ShippedModelPictures.Beside)));
    }

    /// <summary>
    /// The step-by-step shelf lists the models that gifts bring, and showed a plain cube for each one that shipped no
    /// picture: a child who reads little could not tell one from another.
    /// </summary>
    [Fact]
    public void EveryModelOfTheStepByStepShelfShipsAPicture()
    {
        var parser = new ModelParser(Resources.ReadText);
        var shelf = Sources
            .Where(source => PriorityCreationSorter.IsGiftable(ModelLoader.Find(parser.Parse(source).FileName)))
            .ToList();
        Assert.Contains(shelf, source => source.EndsWith("H_BoxBoy.model", StringComparison.Ordinal));
        Assert.Empty(shelf.Select(ShippedModelPictures.Beside).Except(Pictures));
    }

    /// <summary>Drawn on a host that cannot draw, a picture comes out as one plain colour.</summary>
    [Fact]
    public void EveryPictureIsASquareWithSomethingOnIt()
    {
        Assert.All(
            Pictures,
            path =>
            {
                var picture = Texture.Decode(Resources.ReadBytes(path)) ?? throw new InvalidDataException(path);
                Assert.True(
                    picture.Width == picture.Height && picture.Width >= 128,
                    $"{path}: {picture.Width}×{picture.Height}"
                );
                var colours = new HashSet<Color>();
                for (var y = 0; y < picture.Height; y += 8)
                for (var x = 0; x < picture.Width; x += 8)
                    colours.Add(picture.GetPixel(x, y));
                Assert.True(colours.Count > 20, $"{path} is nearly plain: {colours.Count} colours");
            }
        );
    }
}
