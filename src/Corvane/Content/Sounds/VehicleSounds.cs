namespace Corvane.Content.Sounds;

/// <summary>The engine loops and the tyre squeal.</summary>
public static class VehicleSounds
{
    private const int SampleRate = SoundCanvas.SampleRate;
    private const float EnginePeak = 0.3f;
    private const float DriftSeconds = 1.6f;

    /// <summary>An engine is a row of exhaust pops, each ringing in a pipe.</summary>
    /// <param name="Pops">Pops a second at pitch 1; the gearbox plays the loop at 0.2 (idle) to about 0.9.</param>
    /// <param name="Cylinders">Pops in one turn; the first is the strongest, which gives the engine its lope.</param>
    /// <param name="Pipe">The frequency at which a pop rings.</param>
    /// <param name="Breath">How much of a pop is noise.</param>
    /// <param name="Whine">The gain of a steady tone at the pipe's frequency.</param>
    private sealed record Motor(string Name, int Pops, int Cylinders, int Pipe, float Breath, float Whine = 0);

    // The position in the table is the index that vehicle models refer to.
    private static readonly Motor[] Motors =
    [
        new("Runabout", 168, 4, 800, 0.25f),
        new("Electric", 300, 1, 1200, 0.05f, 0.6f),
        new("OffRoader", 132, 4, 620, 0.4f),
        new("Scooter", 210, 1, 1300, 0.3f),
        new("Van", 144, 4, 700, 0.3f),
        new("WindUp", 110, 2, 1900, 0.15f, 0.08f),
        new("Tractor", 56, 2, 560, 0.45f),
        new("Truck", 108, 6, 480, 0.4f, 0.05f),
        new("Formula", 400, 5, 1700, 0.15f, 0.12f),
        new("Roadster", 264, 6, 1050, 0.2f),
        new("Buggy", 188, 4, 950, 0.5f),
        new("Monster", 128, 8, 440, 0.6f),
        new("HotRod", 135, 3, 680, 0.55f),
        new("Saucer", 36, 1, 1500, 0, 0.9f),
        new("Kart", 250, 1, 1400, 0.35f),
        new("Vintage", 84, 4, 860, 0.2f),
        new("Compact", 195, 3, 920, 0.2f),
        new("Cruiser", 232, 8, 760, 0.2f, 0.04f),
        new("Motorbike", 120, 2, 900, 0.4f),
        new("Bubbles", 44, 4, 1600, 0.02f),
        new("Growler", 100, 5, 520, 0.8f),
        new("Rally", 280, 4, 1200, 0.45f, 0.06f),
        new("Digger", 90, 3, 500, 0.5f, 0.1f),
        new("Bus", 126, 6, 540, 0.25f),
        new("Propeller", 160, 2, 600, 0.9f),
        new("Turbine", 360, 1, 2200, 1.2f, 0.3f),
        new("Steam", 16, 4, 2600, 6),
    ];

    /// <summary>One seamless one-second loop for each engine index.</summary>
    public static List<SoundClip> CreateEngines() =>
        [.. Motors.Select(motor => new SoundClip($"Engine{motor.Name}", 1, SampleRate, 1, () => Run(motor)))];

    public static SoundClip CreateDrift() => SoundCanvas.Clip("Drift", DriftSeconds, 0.6f, Squeal);

    // Every rate is a whole number a second and the last pops wrap round to the start, so the loop has no seam.
    private static float[] Run(Motor motor)
    {
        var loop = new float[SampleRate];
        var random = new Random(motor.Pops);
        for (int pop = 0; pop < motor.Pops; pop++)
        {
            int cylinder = pop % motor.Cylinders;
            float gain = (cylinder == 0 ? 1 : 0.7f) * float.Lerp(0.9f, 1.1f, random.NextSingle());
            float[] wave = Pop(motor, cylinder, random);
            int start = pop * SampleRate / motor.Pops;
            for (int i = 0; i < wave.Length; i++)
                loop[(start + i) % loop.Length] += wave[i] * gain;
        }

        float offset = loop.Average();
        for (int i = 0; i < loop.Length; i++)
            loop[i] += motor.Whine * (float)Math.Sin(Math.Tau * motor.Pipe * i / SampleRate) - offset;
        return Waves.Normalize(loop, EnginePeak);
    }

    private static float[] Pop(Motor motor, int cylinder, Random random)
    {
        float seconds = 1.6f / motor.Pops;
        float attack = seconds / 12;
        float pipe = motor.Pipe * (1 - 0.03f * cylinder);
        float[] ring = Waves.Glide(seconds, pipe, pipe * 1.2f, SampleRate, attack);
        float[] body = Waves.Glide(seconds, pipe / 3, pipe / 4, SampleRate, attack);
        float[] breath = Waves.Hiss(
            seconds,
            pipe * float.Lerp(1.5f, 2.5f, random.NextSingle()),
            pipe,
            SampleRate,
            attack
        );
        for (int i = 0; i < ring.Length; i++)
            ring[i] = 0.6f * ring[i] + body[i] + motor.Breath * breath[i];
        return ring;
    }

    private static SoundCanvas Squeal(SoundCanvas canvas)
    {
        // Overlapping chirps hold the level up for as long as a skid usually lasts.
        for (int i = 0; i < 5; i++)
        {
            float at = i * 0.2f;
            float pitch = 1150 - 25 * i;
            canvas
                .Add(Waves.Hiss(0.8f, pitch, pitch * 0.9f, SampleRate, 0.1f, sharpness: 22), at, 1)
                .Add(Waves.Hiss(0.8f, pitch * 1.5f, pitch * 1.4f, SampleRate, 0.1f, sharpness: 22), at, 0.4f)
                .Hiss(0.8f, 500 + i, 400, at, 0.35f, 0.1f);
        }
        return canvas;
    }
}
