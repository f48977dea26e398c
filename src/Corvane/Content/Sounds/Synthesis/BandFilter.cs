namespace Corvane.Content.Sounds.Synthesis;

/// <summary>A band-pass filter that stays stable while its centre sweeps.</summary>
/// <param name="sharpness">The filter's Q: 1 is a broad hiss, 20 nearly a whistle.</param>
internal struct BandFilter(float sharpness, int sampleRate)
{
    private float band;
    private float low;

    public float Next(float input, float frequency)
    {
        float tuning = MathF.Tan(MathF.PI * frequency / sampleRate);
        float output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output;
    }
}
