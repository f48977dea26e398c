/*
 * Holds four tunes as plain data, which SoundLibrary passes to TuneArranger to be made into clips.
 * The length of BassPattern sets the steps in a bar, here 8, or 6 for "Paper Boats", and
 * everything else in the tune has to agree with it. BackingPattern and DrumPattern are read at the
 * same index, so they need at least as many characters. The notes and rests of each melody bar
 * must add up to the same number, or Verse.ReadMelody throws a FormatException; as it runs only
 * while the tune is being rendered, a miscounted bar goes unnoticed until then.
 */
namespace Corvane.Content.Sounds.Music;

/// <summary>Unhurried tunes to build and wander to.</summary>
internal static class WalkingTunes
{
    /// <summary>
    /// Each call builds new tunes and splits their chord symbols, but reads no melody. The number
    /// of chord bars sets the length of a verse, so a melody needs exactly as many bars as there
    /// are symbols between spaces. The first chord of A also serves the count-in and the ending.
    /// </summary>
    public static Tune[] Create() =>
        [
            new()
            {
                // The seventh bar of A shows how a split bar works: "Dm,G" gives Dm to steps 0 to
                // 3 and G to steps 4 to 7, and the melody fills them with D6 A5 F5 A5 and G5:2
                // B5:2, which is 4 + 4 steps. A length is read from a single digit, so a note can
                // last 9 steps at most.
                Name = "Sunny Workshop",
                Tempo = 104,
                Swing = 0.12f,
                DrumGain = 0.6f,
                Lead = Instruments.Marimba,
                Partner = Instruments.Flute,
                Backing = Instruments.Keys,
                BackingPattern = "..x-..x.",
                BassPattern = "1--.5-.5",
                DrumPattern = "k.w.k.w.",
                A = new(
                    "C Am F G C Am Dm,G C",
                    """
                    E5 G5 C6:2 G5 E5 G5:2 | A5 G5 E5:2 C5:2 -:2 | F5 A5 C6:2 A5 F5 A5:2 | G5 F5 D5:2 B4:2 -:2 |
                    E5 G5 C6:2 G5 E5 G5:2 | A5 B5 C6:2 E6:2 C6:2 | D6 A5 F5 A5 G5:2 B5:2 | C6:4 -:4
                    """
                ),
                B = new(
                    "F G Em Am Dm G C G7",
                    """
                    A5:3 G5 F5:2 A5:2 | B5:3 A5 G5:2 D5:2 | G5:3 E5 G5:2 B5:2 | C6:2 B5 A5 E5:4 |
                    F5:3 E5 D5:2 A5:2 | G5:3 A5 B5:2 D6:2 | E6 D6 C6 G5 E5:2 G5:2 | F5:2 D5:2 B4:2 -:2
                    """
                ),
            },
            new()
            {
                Name = "Paper Boats",
                Tempo = 126,
                Form = "AABABA",
                DrumGain = 0.35f,
                Lead = Instruments.Bell,
                Partner = Instruments.Flute,
                Backing = Instruments.Ukulele,
                BackingPattern = "..x-x-",
                BassPattern = "1----.",
                DrumPattern = "k.w.w.",
                A = new(
                    "F Am Bb F Gm F C7 F",
                    """
                    C5:2 F5:2 A5:2 | C6:4 A5:2 | Bb5:2 D6:2 Bb5:2 | A5:4 F5:2 |
                    G5:2 Bb5 A5 G5:2 | A5:2 F5:2 C5:2 | E5:2 G5:3 E5 | F5:6
                    """
                ),
                B = new(
                    "Dm Am Bb F Gm Dm G7 C7",
                    """
                    D6:3 C6 A5:2 | C6:3 A5 E5:2 | F5 G5 Bb5:2 D6:2 | C6:6 |
                    Bb5:3 A5 G5:2 | A5:3 F5 D5:2 | D5 F5 G5:2 B5:2 | C6:2 Bb5:2 G5:2
                    """
                ),
            },
            new()
            {
                Name = "Meadow Stroll",
                Tempo = 108,
                Swing = 0.3f,
                DrumGain = 0.5f,
                Lead = Instruments.Flute,
                Partner = Instruments.Marimba,
                Backing = Instruments.Ukulele,
                BackingPattern = "x-xx.xx.",
                BassPattern = "1-3-5-3-",
                DrumPattern = "k.s.k.s.",
                A = new(
                    "G Em C D G Bm C,D G",
                    """
                    B4 D5 - G5:3 A5 B5 | G5:2 E5:2 -:2 D5 E5 | G5 E5 - C5:3 E5 G5 | F#5:2 A5:2 D5:2 -:2 |
                    B4 D5 - G5:3 A5 B5 | D6:2 B5:2 F#5:2 A5 B5 | C6 B5 G5 E5 F#5:2 A5:2 | G5:5 -:3
                    """
                ),
                B = new(
                    "C G Am Em C G A7 D7",
                    """
                    E5:2 G5:2 C6:3 B5 | B5:2 G5:2 D5:4 | C5 E5 A5:2 C6 B5 A5:2 | G5:2 B5:2 E5:4 |
                    E5:2 G5:2 C6:3 D6 | D6:2 B5:2 G5:4 | A5 G5 E5 C#5 E5:2 G5:2 | F#5:2 A5:2 C6:2 -:2
                    """
                ),
            },
            new()
            {
                Name = "Cloud Castle",
                Tempo = 90,
                DrumGain = 0.35f,
                Lead = Instruments.Kalimba,
                Partner = Instruments.Bell,
                Backing = Instruments.Keys,
                BackingPattern = "01232121",
                BassPattern = "1--51---",
                DrumPattern = "k..k..w.",
                A = new(
                    "D A Bm G D A G,A D",
                    """
                    F#5:2 A5 F#5 D5:2 E5 F#5 | E5:3 C#5 A4:4 | D5:2 F#5 D5 B5:2 A5 F#5 | G5:3 D5 B4:4 |
                    F#5:2 A5 F#5 D6:2 C#6 B5 | A5:3 E5 C#5:2 E5:2 | D5 G5 B5:2 A5 E5 C#5:2 | D5:6 -:2
                    """
                ),
                B = new(
                    "Em Bm G D Em F#m G A",
                    """
                    G5:3 F#5 E5:2 B5:2 | F#5:6 D5:2 | B5:3 A5 G5:2 D6:2 | A5:6 F#5:2 |
                    G5 A5 B5:2 E6:2 B5:2 | C#6:3 A5 F#5:4 | G5 A5 B5:2 D6:2 B5:2 | C#6:2 A5:2 E5:2 -:2
                    """
                ),
            },
        ];
}
