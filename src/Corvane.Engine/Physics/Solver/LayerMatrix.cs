/*
 * Keeps for each of 32 layers a bit mask of those it ignores, so all collide until toggled.
 */
namespace Corvane.Engine.Physics.Solver;

/// <summary>Which layers collide with which.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] _ignored = new int[32];

    public int MaskOf(int layer) => ~_ignored[layer];

    public bool Collide(int first, int second) => (MaskOf(first) >> second & 1) != 0;

    public void Toggle(int first, int second)
    {
        _ignored[first] ^= 1 << second;
        // For a layer paired with itself, a second flip would undo the first.
        if (first != second)
            _ignored[second] ^= 1 << first;
    }
}
