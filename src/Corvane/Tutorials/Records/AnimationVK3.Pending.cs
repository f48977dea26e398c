/*
 * Bundles a starting situation with the steps that follow from it; index, key and button can be
 * reassigned later.
 */
namespace Corvane.Tutorials.Records;

/// <summary>One help animation: where it starts and what it does.</summary>
public sealed partial class AnimationVK3(
    int index,
    string descriptionKey,
    ButtonId buttonId,
    AnimationInitialState initialState,
    List<RecordedAction> recordedActions,
    int version
)
{
    public int Index { get; set; } = index;
    public string DescriptionKey { get; set; } = descriptionKey;
    public ButtonId ButtonId { get; set; } = buttonId;
    /// <summary>
    /// Kept by reference, like the list of steps below, so the caller's later changes to either
    /// show here.
    /// </summary>
    public AnimationInitialState InitialState { get; } = initialState;
    public List<RecordedAction> RecordedActions { get; } = recordedActions;
    public int Version { get; } = version;
}
