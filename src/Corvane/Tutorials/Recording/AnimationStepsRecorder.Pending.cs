/*
 * Offers one shared object, created on first use, with a hook for each kind of input a lesson can
 * hold; the hooks return at once and keep no state. Callers pass screen points as Vector2 and
 * scene points as Vector3, and that type picks the RecordAction overload.
 */
namespace Corvane.Tutorials.Recording;

/// <summary>Turns the player's actions into the steps of the help animation being recorded.</summary>
public sealed partial class AnimationStepsRecorder
{
    public static AnimationStepsRecorder Instance => field ??= new();

    public void RecordAction(ActionType actionType, Vector2 position) { }

    /// <summary>
    /// Chosen for a scene point alone or with a Vector2 amount; a call that omits the amount passes
    /// zero.
    /// </summary>
    public void RecordAction(ActionType actionType, Vector3 worldPosition, Vector2 amount = default) { }

    /// <summary>
    /// An int as third argument selects this overload, so an element id needs no packing into a
    /// Vector2 by the caller.
    /// </summary>
    public void RecordAction(ActionType actionType, Vector3 worldPosition, int elementId) { }

    public void RecordClick(Vector2 position) { }

    public void RecordButtonClick(ButtonId buttonId) { }

    public void RecordButtonClickWithAmount(ButtonId buttonId, Vector2 amount) { }

    public void RecordButtonPressed(float amount, ActionType actionType) { }

    public void RecordEndOfButtonPressed() { }

    public void Record2FingersAction(
        ActionType actionType,
        Vector2 normalizedPosition0,
        Vector2 normalizedPosition1,
        Vector2 amount
    ) { }

    public void RecordDragAction(ActionType actionType, float horizontal, float vertical) { }

    public void RecordEndOfDraggingAction(ActionType actionType, Vector2 normalizedPosition) { }

    public void RecordDuplicateSideSelected(Vector3 worldPosition, int sideId) { }

    public void RecordUpdateCreationTargetPosition(Vector2 position) { }

    public void SavePosition(ActionType actionType, Vector2 position) { }

    public void SaveNavigationStartDraggingInfo(ActionType actionType, Vector2 position) { }

    public void RecordHueChanged(float hue) { }

    public void RecordChangePrefabType(PrefabType prefabType) { }
}
