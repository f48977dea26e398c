using System.Collections.Concurrent;

namespace Corvane.Engine.Sound;

/// <summary>Sums everything that is playing into the stream that the host's audio device pulls.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // Louder sums are bent smoothly towards 1 instead of clipping.
    private const float LimiterKnee = 0.7f;

    private readonly ConcurrentQueue<SoundVoice> started = new();
    private readonly List<SoundVoice> voices = [];

    public static SoundMixer Instance => field ??= new();

    /// <summary>Set by the host while it calls <see cref="Mix"/>. Without a device no samples are ever made.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the buffer with interleaved stereo samples. Called on the audio thread; never waits.</summary>
    public void Mix(Span<float> output)
    {
        while (started.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        foreach (var voice in voices)
            voice.AddTo(output);
        voices.RemoveAll(static voice => voice.IsFinished);

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Add(SoundVoice voice) => started.Enqueue(voice);

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
