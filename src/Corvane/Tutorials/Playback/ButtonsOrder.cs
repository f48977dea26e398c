/*
 * Turns the checked button list into a lookup from button to its zero-based place, built on first
 * use and then kept, so that lessons can be sorted by button.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>Where each button stands in the interface's order.</summary>
public sealed class ButtonsOrder
{
    public static ButtonsOrder Instance => field ??= new();

    private Dictionary<ButtonId, int> ButtonsPositions =>
        field ??= ButtonsOrderDefinition
            .Instance.GetButtonsOrder()
            .Select((id, position) => (id, position))
            .ToDictionary(each => each.id, each => each.position);

    /// <summary>
    /// ButtonId.Undefined has no place in the list, so it throws here too.
    /// </summary>
    public int GetPosition(ButtonId buttonId) =>
        ButtonsPositions.TryGetValue(buttonId, out int position)
            ? position
            : throw new InvalidOperationException($"Not defined for {buttonId}. need to check ButtonsOrderDefinition");
}
