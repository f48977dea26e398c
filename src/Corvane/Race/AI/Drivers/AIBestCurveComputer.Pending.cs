namespace Corvane.Race.AI.Drivers;

/// <summary>Works out and draws the best line through a bend.</summary>
public sealed partial class AIBestCurveComputer
{
    public static AIBestCurveComputer Instance => field ??= new();

    public void Clear() { }
}
