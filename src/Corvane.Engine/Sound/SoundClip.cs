namespace Corvane.Engine.Sound;

/// <summary>A sound of known length whose samples are made on a worker thread when they are first needed.</summary>
/// <param name="makeSamples">Gives the samples in [-1, 1], channels interleaved. It must not touch the scene.</param>
public sealed class SoundClip(string name, float length, int sampleRate, int channels, Func<float[]> makeSamples)
{
    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels => channels;

    // Kept as 16 bits: half the memory of floats, and a tune is megabytes long.
    private Task<short[]>? samples;

    /// <summary>Starts making the samples so that a later play begins at once. Does nothing without a device.</summary>
    public void Preload()
    {
        if (SoundMixer.Instance.HasDevice)
            Load();
    }

    /// <summary>Frees the samples; sources that are playing them finish undisturbed.</summary>
    public void Unload() => samples = null;

    /// <summary>Makes the samples on the calling thread, for tools and tests.</summary>
    public float[] Render() => makeSamples();

    internal Task<short[]> Load() => samples ??= Task.Run(() => Array.ConvertAll(makeSamples(), Quantize));

    private static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
