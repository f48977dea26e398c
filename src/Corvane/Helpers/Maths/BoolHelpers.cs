namespace Corvane.Helpers.Maths;

/// <summary>Booleans as numbers, and coin tosses.</summary>
public static class BoolHelpers
{
    public static int ToInt(this bool source) => source ? 1 : 0;

    public static int ToSign(this bool source) => source ? 1 : -1;

    /// <summary>True only for exactly 1.</summary>
    public static bool ToBool(this int source) => source == 1;

    /// <summary>True once in <paramref name="max"/> times.</summary>
    public static bool GetRandomBool(int max = 2) => Rng.Range(0, max) == 0;

    public static bool GetRandom01() => GetRandomBool();

    /// <summary>False once in <paramref name="max"/> times.</summary>
    public static bool GetRandomBoolInverse(int max) => !GetRandomBool(max);

    public static int GetRandomSign() => ToSign(GetRandomBool());

    /// <param name="probabilityOfTrue">From 0 (never) to 1 (always).</param>
    public static bool GetRandomSuccessBasedOnPourcentage(double probabilityOfTrue) =>
        probabilityOfTrue >= 1 || RandomHelpers.random() < probabilityOfTrue;
}
