namespace Corvane.Content.Sounds.Music;

/// <summary>A few bars of melody with their chords, counted in eighth-note steps.</summary>
/// <param name="Chords">One symbol a bar; "F,G" changes at the half bar.</param>
/// <param name="Melody">Bars between "|". A note or a rest ("-") lasts one step, or n steps when written "C5:n".</param>
internal sealed record Verse(string Chords, string Melody)
{
    private readonly Chord[][] bars =
    [
        .. Chords.Split(' ').Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray()),
    ];

    public int BarCount => bars.Length;

    public Chord ChordAt(int step, int stepsPerBar)
    {
        var bar = bars[step / stepsPerBar];
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }

    public IEnumerable<(int Step, int Key, int Length)> ReadMelody(int stepsPerBar)
    {
        int step = 0;
        foreach (var (index, bar) in Melody.Split('|').Index())
        {
            foreach (string token in bar.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                string[] fields = token.Split(':');
                int length = fields.Length > 1 ? fields[1][0] - '0' : 1;
                if (fields[0] != "-")
                    yield return (step, Notes.Key(fields[0]), length);
                step += length;
            }

            if (step != (index + 1) * stepsPerBar)
                throw new FormatException($"The bar '{bar.Trim()}' is not {stepsPerBar} steps long.");
        }
    }
}
