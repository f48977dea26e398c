namespace Corvane.Race.Management.Configuration;

/// <summary>Draws a random model of a kind for the race.</summary>
public static partial class RaceRandomModelGetter
{
    public static bool GetRandomModelName(RaceSelectedModelType type, out string modelName, out bool isIncludedModel)
    {
        (modelName, isIncludedModel) = ("", true);
        return false;
    }
}
