using System.Globalization;

namespace Corvane.Colors.Game.Palettes;

/// <summary>
/// The hand-made colourings of the ready-made models of the puzzle-style games: up to twelve per model, each listing
/// a colour for each of the model's own colours, in the order in which they first appear in it.
/// </summary>
public sealed class ColorPalettesMB : BaseBehaviour
{
    public const int NbPalettes = 12;

    /// <summary>The models that have palettes, and the stem that names their palettes.</summary>
    public static readonly IReadOnlyDictionary<string, string> Stems = new Dictionary<string, string>
    {
        ["H_BoxBoy"] = "BoxBoyColors",
        ["A_Fox"] = "Fox",
        ["A_Octopus"] = "Octopus",
        ["A_Dog"] = "Dog",
        ["A_Duck2"] = "Duck2",
        ["A_Rabbit"] = "Rabbit",
        ["A_Fish2"] = "Fish2",
        ["A_Sheep"] = "Sheep",
        ["A_Cow"] = "Cow",
        ["A_Kangaroo"] = "Kangaroo",
        ["A_Reindeer"] = "Reindeer",
        ["A_Horse"] = "Horse",
        ["A_Giraffe"] = "Giraffe",
        ["A_Wolf"] = "Wolf",
        ["A_Gorilla"] = "Gorilla",
    };

    /// <summary>Whether <see cref="PaletteIndex"/> is used instead of the level's.</summary>
    public bool UseSpecificValue { get; set; }

    public int PaletteIndex { get; set; } = 1;

    /// <summary>
    /// The palettes, by name: the stem alone for the first, then the stem followed by 2 to 12. A palette missing from
    /// here is empty.
    /// </summary>
    public IReadOnlyDictionary<string, Color[]> Palettes { get; set; } = new Dictionary<string, Color[]>();

    /// <summary>The distinct colours of the model last recoloured, in order of first appearance.</summary>
    public Color[] CurrentModelColors { get; set; } = [];

    /// <summary>The name of a palette: the stem for index 2 to 12, else the stem alone.</summary>
    public static string GetPaletteName(string stem, int paletteIndex) =>
        paletteIndex is >= 2 and <= NbPalettes ? stem + paletteIndex.ToString(CultureInfo.InvariantCulture) : stem;

    public Color[] GetPalette(string modelName, int paletteIndex) =>
        Stems.TryGetValue(modelName, out var stem)
        && Palettes.TryGetValue(GetPaletteName(stem, paletteIndex), out var palette)
            ? palette
            : [];
}
