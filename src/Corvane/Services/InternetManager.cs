/*
 * Answers from the flag of the InternetHelpers component found when the singleton was built, and
 * says offline if none was found.
 */
namespace Corvane.Services;

/// <summary>Tells whether the last connectivity check succeeded.</summary>
public sealed class InternetManager
{
    private readonly InternetHelpers? internetHelpers = Finder.Find<InternetHelpers>();

    public static InternetManager Instance => field ??= new();

    public bool IsInternetAvailable() => internetHelpers is { InternetIsAvailable: true };
}
