namespace Corvane.World.Evolution;

/// <summary>Holds the limit on breeding.</summary>
public sealed class EvolutionMB : BaseBehaviour
{
    /// <summary>The number of world items, trees and furniture included, from which nothing breeds.</summary>
    public int MaxPopulation { get; set; } = 300;
}
