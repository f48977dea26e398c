namespace Corvane.Content.Sounds.Synthesis;

/// <summary>A stretch of silence that notes and noises are layered onto. Times are in seconds.</summary>
internal sealed class SoundCanvas(float seconds, int channels = 1)
{
    public const int SampleRate = 32_000;

    private const float LongestFadeOut = 0.25f;

    private readonly float[] samples = new float[(int)(seconds * SampleRate) * channels];

    // A tune repeats the same few dozen notes hundreds of times.
    private readonly Dictionary<(Instrument, int Key, int Milliseconds), float[]> playedNotes = [];

    /// <param name="pan">From -1 (left) to 1 (right); ignored on a mono canvas.</param>
    public SoundCanvas Add(float[] wave, float at, float gain, float pan = 0)
    {
        int start = (int)(at * SampleRate) * channels;
        int frames = Math.Min(wave.Length, (samples.Length - start) / channels);
        for (int channel = 0; channel < channels; channel++)
        {
            float share = channels == 1 ? gain : gain * MathF.Sqrt((1 + (channel == 0 ? -pan : pan)) / 2);
            for (int i = 0; i < frames; i++)
                samples[start + i * channels + channel] += wave[i] * share;
        }
        return this;
    }

    public SoundCanvas Note(Instrument instrument, int key, float at, float held, float gain = 1, float pan = 0)
    {
        var note = (instrument, key, (int)MathF.Round(held * 1000));
        if (!playedNotes.TryGetValue(note, out var wave))
            playedNotes[note] = wave = instrument.Play(Notes.Frequency(key), held, SampleRate);
        return Add(wave, at, gain, pan);
    }

    /// <summary>Plays space-separated note names one after another, <paramref name="gap"/> apart (0 for a chord).</summary>
    public SoundCanvas Run(
        Instrument instrument,
        string notes,
        float gap = 0,
        float held = 0.05f,
        float at = 0,
        float gain = 1
    )
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Note(instrument, Notes.Key(name), at + index * gap, held, gain);
        return this;
    }

    public SoundCanvas Glide(float length, float from, float to, float at = 0, float gain = 1, float attack = 0.003f) =>
        Add(Waves.Glide(length, from, to, SampleRate, attack), at, gain);

    public SoundCanvas Hiss(float length, float from, float to, float at = 0, float gain = 1, float attack = 0.002f) =>
        Add(Waves.Hiss(length, from, to, SampleRate, attack), at, gain);

    public SoundCanvas InRoom(float amount = 0.3f)
    {
        Reverb.Apply(samples, channels, SampleRate, amount);
        return this;
    }

    /// <summary>Fades out whatever still rings at the end and scales the whole to the given peak.</summary>
    public float[] Finish(float peak)
    {
        int fade = (int)(Math.Min(seconds / 4, LongestFadeOut) * SampleRate) * channels;
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return Waves.Normalize(samples, peak);
    }

    /// <summary>A mono clip that is drawn by the recipe when it is first played.</summary>
    public static SoundClip Clip(string name, float seconds, float peak, Func<SoundCanvas, SoundCanvas> recipe) =>
        new(name, seconds, SampleRate, 1, () => recipe(new SoundCanvas(seconds)).Finish(peak));
}
