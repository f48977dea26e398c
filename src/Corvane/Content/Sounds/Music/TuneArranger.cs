/*
 * Turns a Tune into stereo samples by walking it one eighth-note step at a time. CreateClip only
 * wraps the work in a delegate; when that runs, a new arranger sizes its canvas with LengthOf, and
 * Play layers the count-in, each verse of the form and the ending onto it. Steps are counted from
 * the start of the canvas and become seconds in TimeOf, while Held turns lengths into seconds. An
 * arranger serves for one Play, since its canvas keeps everything added to it.
 */
namespace Corvane.Content.Sounds.Music;

/// <summary>Plays a tune with a full band: a count-in, verses that fill out as they return, and a last chord.</summary>
internal sealed class TuneArranger
{
    private const int SampleRate = SoundCanvas.SampleRate;
    private const int Stereo = 2;
    private const int IntroBars = 2;
    /// <summary>
    /// The canvas runs this long past the last bar, so that the final chord and its echoes have
    /// room to die away.
    /// </summary>
    private const float EndingSeconds = 2.5f;
    private const float StrumGap = 0.011f;

    // Music stays well under the effects when both sliders stand at the same place.
    private const float Peak = 0.42f;

    private readonly Tune tune;
    private readonly SoundCanvas canvas;
    /// <summary>
    /// The fixed seed makes every rendering alike. Each call to Accent draws one number, so adding
    /// or reordering calls changes the loudness of the notes after them.
    /// </summary>
    private readonly Random touch = new(1);
    /// <summary>
    /// The drum waves are rendered once for each arranger and mixed in at every hit; Add only reads
    /// them.
    /// </summary>
    private readonly float[] kick = Waves.Glide(0.16f, 135, 42, SampleRate);
    private readonly float[] snare = Waves.Hiss(0.15f, 2400, 1500, SampleRate, sharpness: 0.7f);
    private readonly float[] shaker = Waves.Hiss(0.06f, 7000, 6000, SampleRate, 0.008f);
    private readonly float[] cymbal = Waves.Hiss(1.2f, 6500, 5000, SampleRate, 0.01f, sharpness: 0.8f);

    private TuneArranger(Tune tune)
    {
        this.tune = tune;
        canvas = new SoundCanvas(LengthOf(tune), Stereo);
    }

    private int StepsPerBar => tune.StepsPerBar;

    public static SoundClip CreateClip(Tune tune) =>
        new(tune.Name, LengthOf(tune), SampleRate, Stereo, () => new TuneArranger(tune).Play());

    /// <summary>
    /// A quarter note lasts 60 / Tempo seconds and a step is half of that: 0.25 s at a tempo of
    /// 120.
    /// </summary>
    private static float StepSeconds(Tune tune) => 30 / tune.Tempo;

    /// <summary>
    /// The clip and the canvas both take their length from here, so the two agree. "Sunny Workshop"
    /// has 2 + 32 bars of 8 steps at 30 / 104 s, plus 2.5 s, about 81 s.
    /// </summary>
    private static float LengthOf(Tune tune) =>
        (IntroBars + tune.Verses.Sum(verse => verse.BarCount)) * tune.StepsPerBar * StepSeconds(tune) + EndingSeconds;

    private float[] Play()
    {
        var home = tune.A.ChordAt(0, StepsPerBar);
        int start = IntroBars * StepsPerBar;
        // The first bar is bass and backing alone; the drums join in the second.
        for (int step = 0; step < start; step++)
            PlayGroove(step, home, withDrums: step >= StepsPerBar);

        var heard = new HashSet<Verse>();
        foreach (var verse in tune.Verses)
        {
            // Add returns false for a verse already heard, so in AABA the second and the last A
            // get the harmony, while the only B does not.
            PlayVerse(verse, start, isReprise: !heard.Add(verse));
            start += verse.BarCount * StepsPerBar;
        }

        PlayEnding(home, TimeOf(start));
        // The room comes before Finish, so that the echoes are also faded out and counted in the
        // peak.
        return canvas.InRoom(0.3f).Finish(Peak);
    }

    private void PlayVerse(Verse verse, int start, bool isReprise)
    {
        bool isBridge = verse == tune.B;
        int steps = verse.BarCount * StepsPerBar;
        for (int step = 0; step < steps; step++)
            PlayGroove(start + step, verse.ChordAt(step, StepsPerBar), withDrums: true);

        PlayMelody(verse, start, isBridge, withHarmony: isReprise);
        PlayFill(start + steps);
        if (isBridge)
        {
            PlayPad(verse, start);
            canvas.Add(cymbal, TimeOf(start), 0.12f * tune.DrumGain, -0.4f);
        }
    }

    private void PlayMelody(Verse verse, int start, bool isBridge, bool withHarmony)
    {
        var (first, second) = isBridge ? (tune.Partner, tune.Lead) : (tune.Lead, tune.Partner);
        foreach (var (step, key, length) in verse.ReadMelody(StepsPerBar))
        {
            float at = TimeOf(start + step);
            canvas.Note(first, key, at, Held(length), 0.6f * Accent(step), -0.1f);
            // Short off-beat notes get no second voice, which keeps quick runs clear.
            if (withHarmony && (length > 1 || step % 2 == 0))
                canvas.Note(second, verse.ChordAt(step, StepsPerBar).HarmonyBelow(key), at, Held(length), 0.24f, 0.45f);
        }
    }

    private void PlayPad(Verse verse, int start)
    {
        // The pad moves once a bar, on the chord of the bar's first step, and its voices alternate
        // between left and right.
        for (int step = 0; step < verse.BarCount * StepsPerBar; step += StepsPerBar)
        {
            foreach (var (voice, key) in verse.ChordAt(step, StepsPerBar).Voicing.Index())
                canvas.Note(Instruments.Pad, key, TimeOf(start + step), Held(StepsPerBar), 0.09f, voice % 2 - 0.5f);
        }
    }

    private void PlayGroove(int step, Chord chord, bool withDrums)
    {
        // Verses start on whole bars, so the remainder is the place within the bar.
        int beat = step % StepsPerBar;
        float at = TimeOf(step);
        if (char.IsDigit(tune.BassPattern[beat]))
            canvas.Note(
                Instruments.Bass,
                chord.BassKey(tune.BassPattern[beat]),
                at,
                Held(tune.BassPattern, beat),
                0.42f
            );

        char backing = tune.BackingPattern[beat];
        float held = Held(tune.BackingPattern, beat);
        if (backing == 'x')
            Strum(chord, at, held, 0.15f * Accent(step));
        else if (char.IsDigit(backing))
            canvas.Note(tune.Backing, chord.ArpeggioKey(backing - '0'), at, held, 0.24f * Accent(step), -0.45f);

        if (withDrums)
            PlayDrums(tune.DrumPattern[beat], at, tune.DrumGain * Accent(step));
    }

    private void PlayDrums(char drum, float at, float gain)
    {
        canvas.Add(shaker, at, 0.1f * gain, 0.5f);
        if (drum == 'k')
            canvas.Add(kick, at, 0.55f * gain);
        else if (drum == 's')
            canvas.Add(snare, at, 0.42f * gain, 0.1f);
        else if (drum == 'w')
            canvas.Note(Instruments.WoodBlock, Notes.Key("A5"), at, 0.03f, 0.22f * gain, 0.3f);
    }

    // Four quick rising taps announce the next verse.
    private void PlayFill(int nextVerse)
    {
        for (int tap = 0; tap < 4; tap++)
        {
            // The taps are half a step apart and end half a step before the next verse, or before
            // the last chord.
            float at = float.Lerp(TimeOf(nextVerse - 2), TimeOf(nextVerse), tap / 4f);
            canvas.Add(snare, at, (0.1f + 0.06f * tap) * tune.DrumGain, 0.3f - 0.2f * tap);
        }
    }

    private void PlayEnding(Chord home, float at)
    {
        const float held = EndingSeconds * 0.6f;
        Strum(home, at, held, 0.2f);
        canvas.Note(Instruments.Bass, home.BassKey('1'), at, held, 0.45f);
        canvas.Note(Instruments.Bell, home.BassKey('1') + 36, at, held, 0.4f);
        canvas.Add(cymbal, at, 0.12f * tune.DrumGain, -0.4f);
    }

    private void Strum(Chord chord, float at, float held, float gain)
    {
        foreach (var (voice, key) in chord.Voicing.Index())
            canvas.Note(tune.Backing, key, at + voice * StrumGap, held, gain, -0.45f);
    }

    /// <summary>
    /// Only odd steps are delayed. With a swing of 0.12 and a tempo of 104, step 3 falls at 3.12 *
    /// 30 / 104 = 0.9 s.
    /// </summary>
    private float TimeOf(int step) => (step + step % 2 * tune.Swing) * StepSeconds(tune);

    /// <summary>
    /// Letting go a fifth of a step early separates repeated notes.
    /// </summary>
    private float Held(int steps) => (steps - 0.2f) * StepSeconds(tune);

    /// <summary>
    /// Counts the '-' straight after the beat, up to the end of the bar: beat 0 of "1--.5-.5" lasts
    /// 3 steps, held for 2.8.
    /// </summary>
    private float Held(string pattern, int beat) => Held(1 + pattern.Skip(beat + 1).TakeWhile(c => c == '-').Count());

    // Off-beats are lighter and no two notes are struck alike, as with a human player.
    private float Accent(int step) => (step % 2 == 0 ? 1 : 0.82f) * float.Lerp(0.9f, 1, touch.NextSingle());
}
