/*
 * Prepares a colour level: each piece first remembers its model colour, then gets a start colour,
 * and the done state of pieces and groups is refreshed last. GetType picks the scheme from the
 * puzzle's multiplied parameters. A shuffle needs the whole list at once, while the other two
 * schemes colour each piece from its level through ComputeColor. Puzzle data is read from and
 * updated on the shared PuzzleDataManager, so that must be filled before InitializeColors runs.
 */
namespace Corvane.Colors.Game;

/// <summary>Gives the pieces of a colour game the colours they start in, which the child paints back.</summary>
public sealed class ColorsInitializer
{
    /// <summary>How the start colours are chosen.</summary>
    public enum Type
    {
        Shuffle,
        BlackAndWhite,
        ThreeColors,
    }

    // Every 14th level swaps the model's own colours about, every other 14th paints it black and white.
    private const int NbTypeCases = 14;

    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The third start colour beside white and black, one chosen per level.</summary>
    public static readonly Color[] ThirdColors =
    [
        new(0.8f, 0.7f, 0.3f, 1),
        new(0.6f, 1, 0.2f, 1),
        new(0.7f, 0.8f, 0.3f, 1),
        new(0.8f, 0.3f, 0.7f, 1),
        new(0.1f, 0.5f, 0.9f, 1),
        new(0.1f, 0.9f, 0.5f, 1),
        new(0.9f, 0.7f, 0.1f, 1),
        new(0.5f, 0.5f, 1, 1),
        new(1, 0.5f, 0.5f, 1),
        new(0.5f, 1, 0.5f, 1),
        new(0.3f, 0.7f, 0.8f, 1),
        new(0.7f, 0.3f, 0.8f, 1),
        new(0.3f, 0, 0.8f, 1),
    ];

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void InitializeColors()
    {
        var pieces = Data.PuzzleRealElements ?? [];
        // The pieces still show the model here, so what they show is what they must show again.
        foreach (var piece in pieces)
            piece.StoreOriginalColor();
        var mix = Data.GetAllParametersMultiplied();
        var type = GetType(mix);
        // When a win is being tested the pieces keep the model's colours, yet the refresh below
        // still runs.
        if (!Constants.IsTestingWin)
        {
            if (type == Type.Shuffle)
                ShuffleColors(pieces);
            else
                foreach (var piece in pieces)
                    piece.SetColor(ComputeColor(piece, type, mix));
        }
        Data.UpdateIsDoneOnAllElements();
        Data.UpdateAchievedOnAllGroups();
    }

    /// <summary>
    /// Only the remainder by 14 counts: 28 leaves 0, black and white; 15 leaves 1, shuffle; 16
    /// leaves 2, three colours.
    /// </summary>
    public static Type GetType(int parametersMix) =>
        (parametersMix % NbTypeCases) switch
        {
            0 => Type.BlackAndWhite,
            1 => Type.Shuffle,
            _ => Type.ThreeColors,
        };

    /// <summary>
    /// Swaps whole colours, not single pieces, so pieces that matched still match. With colours A,
    /// B, C and the order 2, 0, 1, shuffled is C, A, B: every A piece turns C, every B piece turns
    /// A.
    /// </summary>
    private static void ShuffleColors(List<GeneratedElement> pieces)
    {
        List<Color> colors = [];
        foreach (var piece in pieces)
            if (!colors.Contains(piece.Color))
                colors.Add(piece.Color);
        var order = Shuffler.GetShuffleIndices(colors.Count);
        Color[] shuffled = [.. order.Select(index => colors[index])];
        TestDataMB.Instance.OriginalColors = [.. colors];
        TestDataMB.Instance.ShuffledColors = shuffled;
        // The lookup uses the colour the piece still shows, so each piece must be listed once and
        // not be recoloured earlier.
        foreach (var piece in pieces)
            piece.SetColor(shuffled[colors.IndexOf(piece.Color)]);
    }

    private static Color ComputeColor(GeneratedElement piece, Type type, int mix)
    {
        piece.ComputeLevel(false);
        var level = piece.Level;
        switch (type)
        {
            case Type.BlackAndWhite:
                return level % 2 == 0 ? White : Black;
            case Type.ThreeColors:
                var color = ThreeColor(Mod(level + Data.PaletteIndex, 3));
                var isSeeThrough = !Data.IsCharacterPuzzleCategory && !Data.IsAnimalsPuzzleCategory;
                // One level in three is half transparent, except on characters and animals. With
                // PaletteIndex 1 and mix 16, level 5 gives 6 mod 3 = 0, white, and 21 mod 3 = 0,
                // see-through; level 4 gives the third colour, opaque.
                return isSeeThrough && Mod(level + mix, 3) == 0 ? color.WithAlpha(0.5f) : color;
            default:
                Log.Error($"Undefined for type {type}");
                return White;
        }
    }

    private static Color ThreeColor(int index)
    {
        switch (index)
        {
            case 0:
                return White;
            case 1:
                return Black;
            case 2:
                return ThirdColors[Mod(Data.GetIndexFromParameters(ThirdColors.Length), ThirdColors.Length)];
            default:
                Log.Error($"Unexpected for index {index}");
                return Grey;
        }
    }

    /// <summary>
    /// C#'s % keeps the sign of value, so a negative one is shifted back into 0 to cases - 1: -1
    /// with 3 cases gives 2.
    /// </summary>
    private static int Mod(int value, int cases) => (value % cases + cases) % cases;
}
