namespace Corvane.Helpers.Collections;

/// <summary>One rule in a chain that narrows a list of candidates.</summary>
public interface ISearcher<T>
{
    /// <summary>Gives the candidates that the rule keeps, and whether there are any.</summary>
    bool ReduceTargetsList(IEnumerable<T> targetedElements, out List<T> newTargetedElements);
}
