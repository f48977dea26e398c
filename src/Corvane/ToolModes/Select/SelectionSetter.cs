/*
 * Holds one shared selection type and steps it round a cycle of set, add and remove.
 */
namespace Corvane.ToolModes.Select;

/// <summary>Keeps the selection type of the select modes.</summary>
public sealed class SelectionSetter
{
    public static SelectionSetter Instance => field ??= new();

    /// <summary>
    /// Starts as SetAsSelection, the enum's first value, until something sets it.
    /// </summary>
    public SelectionType SelectionType { get; set; }

    /// <summary>
    /// Only computes the next type; UpdateType stores it. The last arm turns RemoveFromSelection
    /// back into SetAsSelection.
    /// </summary>
    public SelectionType GetNextSelectionType() =>
        SelectionType switch
        {
            SelectionType.SetAsSelection => SelectionType.AddToSelection,
            SelectionType.AddToSelection => SelectionType.RemoveFromSelection,
            _ => SelectionType.SetAsSelection,
        };

    public void UpdateType() => SelectionType = GetNextSelectionType();
}
