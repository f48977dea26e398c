namespace Corvane.Content.Sounds.Synthesis;

/// <summary>Note names ("C4", "F#5", "Bb3") as MIDI keys and frequencies.</summary>
internal static class Notes
{
    private const string Letters = "C.D.EF.G.A.B";

    public static float Frequency(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static int Key(string name) => PitchClass(name, out string octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Semitones above C of the letter and accidental that begin the text.</summary>
    public static int PitchClass(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{text}' does not begin with a note.");

        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + accidental;
    }
}
