/*
 * Draws pairs of palette indexes, which the caller turns into colours. The constructor copies the
 * static tables into collections of the instance. GetRandomColorIndexes then takes its first
 * answer from the ready-made skies, and later ones by drawing a top and one of the bottoms listed
 * for it. The first-call flag and the last drawn pair live in the instance, so repeats are avoided
 * only while the same object is kept from one race to the next.
 */
namespace Corvane.Race.Management.Display;

/// <summary>
/// Chooses the two colours of each race's sky, as indexes into the race screen's palettes: a hand-picked sky for the
/// first race, then pairs that go together and never repeat the previous top or bottom.
/// </summary>
public sealed class RaceSkiesDefinition
{
    public readonly record struct Sky(int TopColorIndex, int BottomColorIndex);

    // Repeated entries make a colour more likely.
    private static readonly (int Top, int[] Bottoms)[] Associations =
    [
        (0, [19, 20, 21, 23, 24, 25, 26, 27]),
        (1, [19, 20, 21, 23, 24, 25, 26, 27]),
        (3, [9, 19, 20, 21, 23, 24, 25, 26, 27]),
        (4, [9, 19, 20, 21, 22, 23, 24, 25, 26, 27]),
        (5, [19]),
        (7, [19, 20, 21]),
        (8, [19, 20, 21, 22, 23, 24, 25, 26, 27]),
        (9, [19, 20, 21, 22, 23, 24, 25, 26, 27]),
        (10, [19, 20, 22, 23, 24, 25, 26]),
        (11, [20, 25]),
        (12, [20, 25]),
        (13, [14, 19, 21, 25, 25]),
        (14, [3, 4, 5, 6, 7, 8, 9, 12, 13, 15, 16, 19, 25]),
        (15, [9, 15, 16, 19]),
        (17, [3, 4, 9, 13, 14, 16, 19, 27]),
        (18, [15, 16, 19, 22, 26]),
        (19, [9, 16, 20, 21, 22, 26]),
        (20, [20, 21, 25, 26, 27]),
        (21, [0, 8, 13, 20, 21, 23, 25, 26]),
        (22, [5, 20, 21, 23, 25, 26, 27]),
        (23, [0, 3, 4, 5, 5, 6, 7, 8, 9, 13, 14, 16, 20, 21, 22, 23, 24, 25, 25, 25, 26, 27]),
        (30, [0, 4, 5, 8, 9, 11, 13, 16, 20, 21, 22, 23, 24, 25, 25, 25, 26, 27]),
        (31, [16, 18, 19, 20, 28]),
    ];

    /// <summary>
    /// Repeats weigh here too: (18, 16) fills 3 of the 16 entries, so it comes up 3 times in 16.
    /// </summary>
    private static readonly Sky[] BestSkies =
    [
        new(8, 21),
        new(8, 25),
        new(1, 21),
        new(12, 25),
        new(15, 9),
        new(15, 9),
        new(11, 20),
        new(11, 20),
        new(18, 16),
        new(18, 16),
        new(18, 16),
        new(13, 19),
        new(4, 25),
        new(8, 21),
        new(0, 23),
        new(21, 21),
    ];

    /// <summary>The palettes must hold at least this many colours.</summary>
    public const int NbTopColors = 32;
    /// <summary>
    /// One more than the highest bottom index in the pairs, which is 28, under top 31. A higher
    /// index in the tables needs a higher count here and a longer palette.
    /// </summary>
    public const int NbBottomColors = 29;

    private readonly Dictionary<int, List<int>> _colorsAssociations = [];
    private readonly List<Sky> _bestSkies = [];
    /// <summary>
    /// -1 matches no index, so the first pair drawn by the loop is accepted at once.
    /// </summary>
    private int _previousTopIndex = -1;
    private int _previousBottomIndex = -1;
    private bool _isFirstLoading = true;

    public RaceSkiesDefinition() => Init();

    public void GetRandomColorIndexes(out int topColorIndex, out int bottomColorIndex)
    {
        if (_isFirstLoading)
        {
            _isFirstLoading = false;
            Get1OfTheBestSkies(out topColorIndex, out bottomColorIndex);
            return;
        }
        // Both colours are drawn again when either one repeats, because a top may have a single
        // bottom: after (5, 19), the pair (13, 19) is refused for its bottom and (13, 25) passes.
        do
        {
            topColorIndex = GetTopColorIndex();
            var bottoms = GetColors(topColorIndex);
            bottomColorIndex = bottoms[Rng.Range(0, bottoms.Count)];
        } while (topColorIndex == _previousTopIndex || bottomColorIndex == _previousBottomIndex);
        (_previousTopIndex, _previousBottomIndex) = (topColorIndex, bottomColorIndex);
    }

    public void Get1OfTheBestSkies(out int topColorIndex, out int bottomColorIndex) =>
        (topColorIndex, bottomColorIndex) = _bestSkies[Rng.Range(0, _bestSkies.Count)];

    public int GetTopColorIndex() => Associations[Rng.Range(0, Associations.Length)].Top;

    /// <summary>
    /// Only tops that have a row in the pairs are valid keys; another, such as 2, throws. The list
    /// is the stored one, so changing it changes later draws.
    /// </summary>
    public List<int> GetColors(int key) => _colorsAssociations[key];

    private void Init()
    {
        // A second row for the same top would replace the first one's bottoms here, yet double
        // that top's chance in GetTopColorIndex.
        foreach (var (top, bottoms) in Associations)
            _colorsAssociations[top] = [.. bottoms];
        _bestSkies.AddRange(BestSkies);
    }
}
