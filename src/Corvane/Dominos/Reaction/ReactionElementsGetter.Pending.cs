namespace Corvane.Dominos.Reaction;

/// <summary>Finds the elements that a push sets moving.</summary>
public static partial class ReactionElementsGetter
{
    public static List<GeneratedElement> GetElementsToConvert(GeneratedElement element) => [];
}
