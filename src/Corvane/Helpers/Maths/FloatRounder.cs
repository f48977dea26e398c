using System.Globalization;

namespace Corvane.Helpers.Maths;

/// <summary>Tidies the numbers shown in input fields: four decimals, and 1.4999 or 1.5001 reads 1.5.</summary>
public static class FloatRounder
{
    private const int Decimals = 4;
    private const double LastPlace = 0.0001;

    public static void RoundIfAlmostRound(float resultAsFloat, out string result)
    {
        // In double precision, so that the arithmetic adds no stray digits of its own.
        double magnitude = Math.Round(Math.Abs((double)resultAsFloat), Decimals);
        magnitude += FloatHelpers.GetDecimalOnIndice((float)magnitude, Decimals) switch
        {
            9 => LastPlace,
            1 => -LastPlace,
            _ => 0,
        };
        result = FloatHelpers.ToText(MathF.CopySign((float)magnitude, resultAsFloat));
    }

    /// <summary>A text that is not a number is given back as it is.</summary>
    public static void RoundIfAlmostRound(string source, out string result)
    {
        if (
            float.TryParse(source, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value)
        )
            RoundIfAlmostRound(value, out result);
        else
            result = source;
    }
}
