namespace Corvane.Race.Management.Configuration;

/// <summary>Checks that the chosen models can race.</summary>
public static partial class RaceDataChecker
{
    public static bool IsGettingData => false;
}
