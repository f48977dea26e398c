/*
 * Holds the driving tunes as data: each Tune names its instruments, its one-bar patterns and two
 * sections, A and B, written as text. A section pairs a row of eight chords with eight bars of
 * melody, and the form says in which order the sections play. Chord symbols must be ones that
 * Chord can read, namely major, "m" or "7"; another quality throws a FormatException. Each bar of
 * melody adds up to eight steps, the length of the patterns, so an edited bar has to keep that
 * sum.
 */
namespace Corvane.Content.Sounds.Music;

/// <summary>Quick tunes with a beat, for driving and racing.</summary>
internal static class DrivingTunes
{
    /// <summary>
    /// Six sections of eight bars make 48 bars. Each B is followed by an A, and the B sections
    /// close on the dominant (E, F7, B7 and A7) to lead back into it. The form also ends on A,
    /// whose last chord is the tune's home chord.
    /// </summary>
    private const string LongForm = "AABABA";

    /// <summary>
    /// Digits in a bass pattern are degrees of the current chord, as in Chord.BassKey: 1, 3, 5, or
    /// 8 for the octave. "18181818" therefore leaps between root and octave under whatever chord is
    /// playing. Only the last tune sets Swing and DrumGain; the others keep the defaults of Tune.
    /// </summary>
    public static Tune[] Create() =>
        [
            new()
            {
                // The first bar counts E5, E5 and a dash as three steps, A5:2 as two and the last
                // three notes as three, eight in all. "G,D" is one entry of the chord row and
                // shares the seventh bar: D6 B5 G5 B5 fits G, and A5:2 F#5:2 fits D. The backing
                // strikes on steps 1, 4 and 7, the same 3+3+2 as the melody that opens B.
                Name = "Full Throttle",
                Tempo = 148,
                Form = LongForm,
                Lead = Instruments.Reed,
                Partner = Instruments.Brass,
                Backing = Instruments.Banjo,
                BackingPattern = "x-.x-.x.",
                BassPattern = "11111151",
                DrumPattern = "k.s.kks.",
                A = new(
                    "A A G D A A G,D A",
                    """
                    E5 E5 - A5:2 E5 A5 B5 | C#6:3 B5 A5:2 E5:2 | D5 D5 - G5:2 D5 G5 B5 | A5:3 F#5 D5:4 |
                    E5 E5 - A5:2 E5 A5 B5 | C#6:3 D6 E6:2 C#6:2 | D6 B5 G5 B5 A5:2 F#5:2 | A5:5 -:3
                    """
                ),
                B = new(
                    "F#m D A E F#m D Bm E",
                    """
                    C#6:3 A5:3 F#5:2 | D6:3 A5:3 F#5:2 | E5 A5 C#6 E6:3 C#6:2 | B5:6 -:2 |
                    C#6:3 A5:3 F#5:2 | D6:3 A5:3 D6:2 | D6 C#6 B5 F#5:3 B5:2 | G#5:2 B5:2 E6:2 -:2
                    """
                ),
            },
            new()
            {
                Name = "Coconut Coast",
                Tempo = 128,
                Form = LongForm,
                Lead = Instruments.SteelDrum,
                Partner = Instruments.Marimba,
                Backing = Instruments.Ukulele,
                BackingPattern = ".x.x.x.x",
                BassPattern = "1--3--5-",
                DrumPattern = "k..sk.sw",
                A = new(
                    "Bb Eb F Bb Bb Eb F7 Bb",
                    """
                    D5 F5 - Bb5:2 F5 D5:2 | Eb5 G5 - Bb5:2 G5 Eb5:2 | C5 F5 - A5:2 C6 A5 F5 | Bb5:3 F5:3 -:2 |
                    D5 F5 - Bb5:2 C6 D6:2 | Eb6 Bb5 - G5:2 Bb5 G5:2 | A5 C6 - A5:2 F5 Eb5 C5 | Bb4:2 Bb5:2 -:4
                    """
                ),
                B = new(
                    "Eb Bb F Gm Eb Bb C7 F7",
                    """
                    G5:3 G5:3 Bb5:2 | F5:3 F5:3 D5:2 | C5 C5 F5 A5:2 G5 F5:2 | G5:3 D5:3 -:2 |
                    G5:3 Bb5:3 Eb6:2 | D6:3 Bb5:3 F5:2 | E5 G5 Bb5 C6:2 Bb5 G5:2 | A5:2 F5 Eb5:2 C5 -:2
                    """
                ),
            },
            new()
            {
                Name = "Star Highway",
                Tempo = 134,
                Form = LongForm,
                Lead = Instruments.Brass,
                Partner = Instruments.Bell,
                Backing = Instruments.Reed,
                BackingPattern = "02313242",
                BassPattern = "18181818",
                DrumPattern = "k.s.k.sk",
                A = new(
                    "Em C G D Em C D Em",
                    """
                    B4:2 E5 G5:3 F#5 E5 | G5:3 E5:3 C5:2 | D5:2 G5 B5:3 A5 G5 | A5:3 F#5:3 D5:2 |
                    B4:2 E5 G5:3 A5 B5 | C6:3 G5:3 E5:2 | F#5 A5 D6:2 A5:2 F#5:2 | E5:6 -:2
                    """
                ),
                B = new(
                    "C D G Em Am C D B7",
                    """
                    E6:4 D6:2 C6:2 | D6:4 A5:4 | B5:3 D6:3 B5:2 | G5:6 E5 G5 |
                    A5:4 C6:2 B5 A5 | G5:4 E5:2 G5:2 | A5:3 F#5:3 A5:2 | B5:2 F#5:2 D#5:2 -:2
                    """
                ),
            },
            new()
            {
                Name = "Tractor Hoedown",
                Tempo = 152,
                Form = LongForm,
                Swing = 0.1f,
                DrumGain = 0.8f,
                Lead = Instruments.Banjo,
                Partner = Instruments.Reed,
                Backing = Instruments.Ukulele,
                BackingPattern = "..x...xx",
                BassPattern = "1-..5-..",
                DrumPattern = "k.s.k.sw",
                A = new(
                    "D D G D D Bm A7 D",
                    """
                    D5 F#5 A5 F#5 B5 A5 F#5 A5 | D6:2 A5 F#5 A5:2 -:2 | G5 B5 D6 B5 G5 A5 B5 G5 | A5:2 F#5 E5 D5:2 -:2 |
                    D5 F#5 A5 F#5 B5 A5 F#5 A5 | B5:2 D6 B5 F#5:2 D5:2 | E5 G5 A5 C#6 A5 G5 E5 C#5 | D5:2 D6:2 -:4
                    """
                ),
                B = new(
                    "G G D D Em G E7 A7",
                    """
                    B5:3 B5 D6:2 B5:2 | G5 A5 B5 G5 D5:4 | A5:3 A5 D6:2 A5:2 | F#5 G5 A5 F#5 D5:4 |
                    E5 G5 B5:2 B5 A5 G5:2 | D5 G5 B5:2 D6:4 | E6 D6 B5 G#5 E5:2 G#5:2 | A5:2 G5:2 E5:2 C#5:2
                    """
                ),
            },
        ];
}
