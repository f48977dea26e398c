namespace Corvane.Tutorials.Games;

/// <summary>Holds the levels of the tutorial games.</summary>
public sealed partial class LevelsManager
{
    public static LevelsManager Instance => field ??= new();
}
