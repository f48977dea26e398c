/*
 * Reads the current selection for the editing buttons: the kind checks demand exactly one selected
 * element, while moving a marker takes the first of however many are selected.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Checkpoints;

// What the selection holds, for the editing buttons.
public sealed partial class CheckpointsOrderer
{
    public static bool IsSingleElementSelected([NotNullWhen(true)] out GeneratedElement? singleSelectedElement)
    {
        // The pattern matches a list of exactly one, so an empty or a multiple selection both give
        // null and false.
        singleSelectedElement = SelectedElements.Instance.GetActiveSelectedElements() is [var only] ? only : null;
        return singleSelectedElement is not null;
    }

    public static bool IsACheckpointOrWaypointSelected() => IsACheckpointOrWaypointSelected(out _);

    public static bool IsACheckpointOrWaypointSelected([NotNullWhen(true)] out GeneratedElement? selectedElement)
    {
        selectedElement = null;
        if (!IsRacing())
            return false;
        if (IsSingleElementSelected(out var only) && only.IsACheckpointOrWaypoint())
            selectedElement = only;
        return selectedElement is not null;
    }

    public static bool IsADirectionOrAWaypointOrACheckpointSelected() =>
        IsRacing() && IsSingleElementSelected(out var only) && only.IsAUIElement();

    /// <summary>
    /// Gives -1 and logs an error when nothing is selected; the methods that move the selected
    /// marker test for -1 and then do nothing.
    /// </summary>
    public static int GetFirstSelectedElement()
    {
        if (SelectedElements.Instance.GetActiveSelectedElementIds() is [var first, ..])
            return first;
        Log.Error("Unexpected not found");
        return -1;
    }
}
