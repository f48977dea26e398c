namespace Corvane.Engine.Maths;

/// <summary>The main thread's random numbers, which can be seeded to repeat a run.</summary>
public static class Rng
{
    private static Random? generator;

    /// <summary>A number in [0, 1].</summary>
    public static float Value => Generator.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A direction, every one as likely as another.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(1 - height * height), height);
        }
    }

    /// <summary>A point in the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A point in the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle => OnUnitSphere.XY.Normalized * MathF.Sqrt(Value);

    /// <summary>A rotation about a random axis.</summary>
    public static Quaternion Rotation => Quaternion.AngleAxis(Range(0f, 360f), OnUnitSphere);

    private static Random Generator => generator ??= new();

    /// <summary>Starts the sequence that belongs to a seed.</summary>
    public static void Seed(int seed) => generator = new(seed);

    /// <summary>A whole number from the first up to, but without, the second; the first when they are equal.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? Generator.Next(min, maxExclusive) : Generator.Next(maxExclusive, min) + 1;

    /// <summary>A number between two others, both included.</summary>
    public static float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    /// <summary>One item of a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
