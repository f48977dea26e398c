namespace Corvane.Helpers.Maths;

/// <summary>Layer masks as layer numbers.</summary>
public static class IntHelpers
{
    /// <summary>The highest layer in the mask; 0 for an empty mask.</summary>
    public static int ConvertLayerMaskToInt(int layerMask) => BitOperations.Log2((uint)layerMask);
}
