namespace Corvane.Helpers.Maths;

/// <summary>Finds the best of a list of times.</summary>
public static class MinHelpers
{
    /// <summary>The index of the smallest value, the first on ties; -1 when there is none.</summary>
    public static int GetIndexOfBest(IReadOnlyList<float>? lapTimes) =>
        lapTimes is { Count: > 0 } ? lapTimes.Index().MinBy(lap => lap.Item).Index : -1;
}
