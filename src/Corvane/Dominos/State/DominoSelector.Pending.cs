/*
 * Keeps no state: each query answers false, and both void methods return without effect.
 */
namespace Corvane.Dominos.State;

/// <summary>Makes a touched domino the current one.</summary>
public static partial class DominoSelector
{
    public static bool IsSelectDeselect => false;
    public static bool SkipUpdateColorButtons => false;

    public static bool ShouldDeselectRightAway(int id) => false;

    /// <summary>
    /// Reads neither argument, so even a null element passes without error.
    /// </summary>
    public static void UpdateSliderAndCurrentElement(GeneratedElement element, bool isFromSelection) { }

    public static void Reinit() { }
}
