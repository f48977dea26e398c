namespace Corvane.Content.Sounds.Synthesis;

/// <summary>Unpitched building blocks: gliding tones and filtered noise, silent at both ends.</summary>
internal static class Waves
{
    /// <summary>A sine that glides between two frequencies while it dies away.</summary>
    public static float[] Glide(float seconds, float from, float to, int sampleRate, float attack = 0.003f)
    {
        var samples = new float[(int)(seconds * sampleRate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            samples[i] = (float)Math.Sin(phase) * Envelope(progress, attack / seconds);
            phase += Math.Tau * Sweep(from, to, progress) / sampleRate;
        }
        return samples;
    }

    /// <summary>Noise around a centre that glides between two frequencies, with a peak of 1.</summary>
    public static float[] Hiss(
        float seconds,
        float from,
        float to,
        int sampleRate,
        float attack = 0.002f,
        float sharpness = 1.5f
    )
    {
        var samples = new float[(int)(seconds * sampleRate)];
        var filter = new BandFilter(sharpness, sampleRate);
        var secondFilter = filter;

        // Seeded from the recipe, so a sound is the same in every run.
        var random = new Random(samples.Length + (int)from);
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            float centre = Sweep(from, to, progress);
            float noise = filter.Next(random.NextSingle() * 2 - 1, centre);
            samples[i] = secondFilter.Next(noise, centre) * Envelope(progress, attack / seconds);
        }
        return Normalize(samples, 1);
    }

    /// <summary>Scales the samples in place so that the loudest reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));

        float scale = loudest > 0 ? peak / loudest : 0;
        foreach (ref float sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    private static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float Envelope(float progress, float attack) =>
        progress < attack ? progress / attack : MathF.Pow((1 - progress) / (1 - attack), 2.5f);
}
