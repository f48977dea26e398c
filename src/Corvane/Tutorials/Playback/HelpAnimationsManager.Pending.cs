/*
 * Offers a shared instance with an animation list that starts empty; AddAnimation and HandleBreak
 * do nothing, so the list changes only through its own methods.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>Holds the help animations of the game.</summary>
public sealed partial class HelpAnimationsManager
{
    public static HelpAnimationsManager Instance => field ??= new();
    public List<AnimationVK3> Animations { get; } = [];

    public void AddAnimation(
        string descriptionKey,
        AnimationInitialState initialState,
        List<RecordedAction> recordedActions,
        ButtonId buttonId,
        int version
    ) { }

    public void HandleBreak() { }
}
