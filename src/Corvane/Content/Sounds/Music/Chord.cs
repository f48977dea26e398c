namespace Corvane.Content.Sounds.Music;

/// <summary>A chord written as on a lead sheet: "C", "F#m", "G7".</summary>
internal sealed class Chord
{
    private const int LowestBassKey = 38;
    private const int LowestVoicingKey = 55;

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Notes.PitchClass(symbol, out string quality);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"'{symbol}' is not a known chord."),
        };
        Voicing = [.. intervals.Select(interval => AtOrAbove(LowestVoicingKey, root + interval)).Order()];
    }

    /// <summary>The chord's keys within one fixed octave, so that a change of chord moves each voice but little.</summary>
    public int[] Voicing { get; }

    /// <summary>The bass key for '1' (root), '3', '5' or '8' (octave).</summary>
    public int BassKey(char degree) =>
        AtOrAbove(LowestBassKey, root)
        + degree switch
        {
            '3' => intervals[1],
            '5' => intervals[2],
            '8' => 12,
            _ => 0,
        };

    /// <summary>The keys of the voicing counted upwards from 0, going on into the next octave.</summary>
    public int ArpeggioKey(int index) => Voicing[index % Voicing.Length] + 12 * (index / Voicing.Length);

    /// <summary>The nearest key of the chord that lies at least a third below the melody.</summary>
    public int HarmonyBelow(int melodyKey) => Voicing.Max(key => AtOrAbove(melodyKey - 14, key));

    private static int AtOrAbove(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;
}
