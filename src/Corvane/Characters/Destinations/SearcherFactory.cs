namespace Corvane.Characters.Destinations;

/// <summary>The filters that narrow down the elements that a wanderer might visit.</summary>
public static class SearcherFactory
{
    public static List<ISearcher<GeneratedElement>> CreateSearchers(GeneratedElement topParentElement) =>
        [new FixedTargetsFinder(topParentElement)];
}
