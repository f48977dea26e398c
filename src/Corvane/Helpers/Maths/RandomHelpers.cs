namespace Corvane.Helpers.Maths;

/// <summary>Random numbers.</summary>
public static class RandomHelpers
{
    /// <summary>Uniform in [0, 1].</summary>
    public static float random() => Rng.Range(0f, 1f);

    /// <summary>From 0 up to and, despite its name, including <paramref name="maxExcluded"/>; the smaller, the likelier.</summary>
    public static int ComputeRandomNumberHighChanceLow(int maxExcluded) =>
        (int)(Math.Abs(random() - random()) * (maxExcluded + 1));
}
