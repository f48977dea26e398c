using System.Text;
using Corvane.Tests.Puzzle;
using static Corvane.Tests.ColorGame.ColorGameDriver;

namespace Corvane.Tests.ColorGame;

/// <summary>
/// The palette file is written from the models' sources: the first palette is the model's own colours, each other one
/// turns its colours round the colour circle by another twelfth. Run with CORVANE_WRITE_PALETTES=1 to write it anew.
/// </summary>
public sealed class ModelPalettesTests
{
    private const string Writing = "CORVANE_WRITE_PALETTES";

    private static readonly ModelParser Parser = new(Resources.ReadText);

    /// <summary>A model's visible colours, each once, in the order in which its elements first show them.</summary>
    public static List<Color> ModelColors(string modelName) =>
        [
            .. Parser
                .Parse(ModelParser.ShippedFiles().Single(file => Path.GetFileNameWithoutExtension(file) == modelName))
                .Parts.Where(part => part.Shape is not (PrefabType.Invisible or PrefabType.Undefined))
                .Select(part => part.Color)
                .Distinct(),
        ];

    // A bright colouring: the hues turn, greys stay, and dull colours are livened up.
    private static Color Turned(Color color, int palette)
    {
        var (hue, saturation, value) = (
            ColorHelpers.GetHue(color),
            ColorHelpers.GetSaturation(color),
            ColorHelpers.GetValue(color)
        );
        if (palette < 2 || saturation < 0.04f || value < 0.06f)
            return color;
        var turned = (hue + (palette - 1) * ColorHelpers.HueRange / ColorPalettesMB.NbPalettes) % ColorHelpers.HueRange;
        return ColorHelpers.ToColor(new(turned, Math.Max(saturation, 0.6f), Math.Max(value, 0.55f))).WithAlpha(color.A);
    }

    private static string Expected()
    {
        StringBuilder text = new(
            "# Written from the models by ModelPalettesTests: a palette's name, then its colours.\n"
        );
        foreach (var (model, stem) in ColorPalettesMB.Stems)
        {
            var colors = ModelColors(model);
            for (var palette = 1; palette <= ColorPalettesMB.NbPalettes; palette++)
                text.Append(ColorPalettesMB.GetPaletteName(stem, palette))
                    .AppendJoin("", colors.Select(color => " #" + Turned(color, palette).ToHex(color.A < 1)))
                    .Append('\n');
        }
        return text.ToString();
    }

    [Fact]
    public void EachModelHasTwelvePalettesAsLongAsItsColoursInTheirOrder()
    {
        var expected = Expected();
        var path = Path.Combine(AppContext.BaseDirectory, "content", ModelPalettes.File);
        if (Environment.GetEnvironmentVariable(Writing) == "1")
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "Corvane.slnx")))
                root = root.Parent!;
            foreach (var file in (string[])[Path.Combine(root.FullName, "content", ModelPalettes.File), path])
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, expected);
            }
        }
        Assert.Equal(expected, Resources.ReadText(ModelPalettes.File));
        var palettes = ModelPalettes.All;
        Assert.Equal(ColorPalettesMB.Stems.Count * ColorPalettesMB.NbPalettes, palettes.Count);
    }

    [Fact]
    public void APaletteRecoloursEachColourOfTheModelAtItsPlaceAndTheSelectionShowsItsButtons()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.SwitchTo(GameType.Color);
        GamesManager.Instance.Game.SetModelData("A_Fox", true);
        var palettes = ColorPalettesManager.Instance;
        Assert.True(palettes.IsPaletteDefined());
        Assert.Equal(palettes.GetCurrentPalette(1), palettes.GetCurrentPalette(13));
        Assert.Equal(palettes.GetCurrentPalette(0), palettes.GetCurrentPalette(-1));
        Assert.NotEqual(palettes.GetCurrentPalette(1), palettes.GetCurrentPalette(12));

        Data.PaletteIndex = 5;
        var top = PuzzleStarter.ImportModel("A_Fox", true, shouldUseRandomColor: true);
        Assert.True(GeneratedElementHelpers.GetElement(top, out var fox));
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var elements, fox.Id);
        var visible = elements.FindAll(element => !element.IsInvisiblePrefab);

        // The model's order of colours is the order in which its source shows them.
        var own = ModelColors("A_Fox");
        Assert.Equal(own.Count, ColorPalettesManager.Instance.ColorPalettesMB.CurrentModelColors.Length);
        var palette = palettes.GetCurrentPalette(5);
        Assert.All(visible, element => Assert.Contains(element.Color, palette));
        game.ForgetMissingModels();

        // A model without palettes keeps its colours and shows no palette buttons.
        GamesManager.Instance.Game.SetModelData("A_Turtle", true);
        Assert.False(palettes.IsPaletteDefined());
    }
}
