namespace Corvane.Content.Sounds.Synthesis;

/// <summary>A timbre: a few sine overtones, each dying away at its own pace.</summary>
/// <param name="Overtones">Frequency ratio, gain, and the seconds in which the overtone falls to about a third.</param>
internal sealed record Instrument(params (float Ratio, float Gain, float Decay)[] Overtones)
{
    private const float VibratoRate = 5.5f;
    private const float VibratoOnset = 0.3f;
    private const float HighestOvertone = 9_000;

    /// <summary>Seconds to reach full volume.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note rings on after it is let go.</summary>
    public float Release { get; init; } = 0.15f;

    /// <summary>Depth of the pitch wobble, as a fraction of the frequency.</summary>
    public float Vibrato { get; init; }

    public float[] Play(float frequency, float held, int sampleRate)
    {
        var samples = new float[(int)((held + Release) * sampleRate)];
        foreach (var (ratio, gain, decay) in Overtones)
        {
            if (frequency * ratio < HighestOvertone)
                AddOvertone(samples, frequency * ratio, gain, decay, sampleRate);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / sampleRate;
            float release = Math.Clamp(1 - (time - held) / Release, 0, 1);
            samples[i] *= Math.Min(time / Attack, 1) * release * release;
        }
        return samples;
    }

    private void AddOvertone(float[] samples, float frequency, float gain, float decay, int sampleRate)
    {
        double step = Math.Tau * frequency / sampleRate;
        double phase = 0;
        float fade = MathF.Exp(-1 / (decay * sampleRate));
        for (int i = 0; i < samples.Length && gain > 1e-5f; i++)
        {
            samples[i] += gain * (float)Math.Sin(phase);
            phase += Vibrato == 0 ? step : step * (1 + Wobble((float)i / sampleRate));
            gain *= fade;
        }
    }

    private float Wobble(float time) =>
        Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoRate * time);
}
