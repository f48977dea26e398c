namespace Corvane.Content.Sounds;

/// <summary>Collisions of toy vehicles, from a rubbery bump to a box of bricks falling downstairs.</summary>
internal static class ImpactSounds
{
    private const int Count = 10;

    /// <summary>The collision sounds, ordered from soft to hard.</summary>
    public static SoundWithData[] Create() => [.. Enumerable.Range(0, Count).Select(Impact)];

    private static SoundWithData Impact(int index)
    {
        string name = $"Collision{index}";
        float hardness = index / (Count - 1f);
        float seconds = float.Lerp(0.2f, 0.9f, hardness);
        float peak = float.Lerp(0.55f, 0.9f, hardness);
        var clip = SoundCanvas.Clip(name, seconds, peak, s => Clatter(Thump(s, hardness), index, seconds));
        return new SoundWithData { Name = name, Clip = clip };
    }

    private static SoundCanvas Thump(SoundCanvas canvas, float hardness) =>
        canvas
            .Glide(float.Lerp(0.15f, 0.4f, hardness), float.Lerp(260, 150, hardness), float.Lerp(110, 45, hardness))
            .Hiss(float.Lerp(0.06f, 0.5f, hardness), float.Lerp(600, 2000, hardness), 300, gain: 0.3f + hardness);

    // Loose pieces bounce away after the hit, each later and quieter than the one before.
    private static SoundCanvas Clatter(SoundCanvas canvas, int strength, float seconds)
    {
        var random = new Random(strength);
        int pieces = strength * 3 / 2;
        for (int i = 0; i < pieces; i++)
        {
            float progress = (i + random.NextSingle()) / pieces;
            float at = 0.02f + progress * seconds * 0.7f;
            canvas.Note(Instruments.WoodBlock, random.Next(64, 90), at, 0.03f, float.Lerp(0.55f, 0.1f, progress));
        }
        return canvas;
    }
}
