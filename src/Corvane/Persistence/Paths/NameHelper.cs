using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Persistence.Paths;

/// <summary>Proposes a free name by counting up a version number at its end.</summary>
public static class NameHelper
{
    private const int MaxTry = 100_000;

    public static string GetAvailableNameIncreaseIndex(
        string? baseNameParam,
        ICollection<string> names,
        string defaultName,
        bool success,
        bool useVersionWithV
    )
    {
        var candidate = string.IsNullOrWhiteSpace(baseNameParam) ? defaultName : baseNameParam;
        for (var tries = 0; success && tries <= MaxTry && names.Contains(candidate); tries++)
            candidate = IncrementNameWithVersionNumber(candidate, useVersionWithV);
        return candidate;
    }

    /// <summary>"Car V2" becomes "Car V3", or "Park 2" becomes "Park 3"; a name without a number gets the number 2.</summary>
    public static string IncrementNameWithVersionNumber(string input, bool useVersionWithV)
    {
        var match = Regex.Match(input, useVersionWithV ? "(?<= [Vv] ?)[0-9]+$" : "[0-9]+$");
        if (!match.Success)
            return input + (useVersionWithV ? " V2" : " 2");
        var next = BigInteger.Parse(match.Value, CultureInfo.InvariantCulture) + 1;
        return input[..match.Index] + next.ToString(CultureInfo.InvariantCulture);
    }
}
