/*
 * Adds echoes to interleaved samples in place, one channel after another with delay lines of its
 * own. Each sample passes through Echo, then Diffuse, and the result is added to the dry sound,
 * scaled by the amount.
 */
namespace Corvane.Content.Sounds.Synthesis;

/// <summary>A small, warm room: parallel damped echoes, smeared by two all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>
    /// Must stay below 1, or the echoes would grow instead of dying away.
    /// </summary>
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    // Unrelated lengths, so that the echoes never line up into a ringing tone. The right ear's are a little longer.
    private const float StereoSpread = 0.0007f;
    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f];
    private static readonly float[] SmearSeconds = [0.005f, 0.0017f];

    public static void Apply(float[] samples, int channels, int sampleRate, float amount)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            float spread = channel * StereoSpread;
            // At 32000 samples a second the first line is 950 samples long on the left and 972 on
            // the right.
            float[][] echoes = [.. EchoSeconds.Select(seconds => new float[(int)((seconds + spread) * sampleRate)])];
            float[][] smears = [.. SmearSeconds.Select(seconds => new float[(int)(seconds * sampleRate)])];
            var damped = new float[echoes.Length];
            for (int frame = 0, i = channel; i < samples.Length; frame++, i += channels)
            {
                float wet = Echo(samples[i], frame, echoes, damped);
                samples[i] += amount * Diffuse(wet, frame, smears);
            }
        }
    }

    private static float Echo(float input, int frame, float[][] lines, float[] damped)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            // Each line is a ring: the slot holds what was stored one line length ago, so it must
            // be read before it is overwritten.
            ref float delayed = ref lines[i][frame % lines[i].Length];
            sum += delayed;
            // A low-pass filter in the loop, so that high tones fade faster with every echo.
            damped[i] = delayed + (damped[i] - delayed) * Damping;
            delayed = input + damped[i] * Feedback;
        }
        return sum / lines.Length;
    }

    private static float Diffuse(float input, int frame, float[][] lines)
    {
        foreach (float[] line in lines)
        {
            ref float delayed = ref line[frame % line.Length];
            float stored = input + delayed * Smear;
            // Feeding the stored value back with the opposite sign spreads the echoes in time
            // while leaving the balance of frequencies even.
            input = delayed - stored * Smear;
            delayed = stored;
        }
        return input;
    }
}
