/*
 * Hands out one shared instance, created when first asked for.
 */
namespace Corvane.Dominos.Placement;

/// <summary>Stacks dominos into towers.</summary>
public sealed partial class TowersBuilder
{
    public static TowersBuilder Instance => field ??= new();

    public void Reset() { }
}
