namespace Corvane.Tutorials.Records;

/// <summary>One help animation: the button it explains, where it starts and the steps it replays.</summary>
public sealed class AnimationVK3(
    int index,
    string descriptionKey,
    ButtonId buttonId,
    AnimationInitialState initialState,
    List<RecordedAction> recordedActions,
    int version
)
{
    /// <summary>The length of the list when the animation was made.</summary>
    public int Index { get; set; } = index;

    /// <summary>The key of the texts that explain it; empty until the author gives one.</summary>
    public string DescriptionKey { get; set; } = descriptionKey;

    public ButtonId ButtonId { get; set; } = buttonId;

    /// <summary>A copy of its own: replays never change it.</summary>
    public AnimationInitialState InitialState { get; } = initialState.Clone();

    public List<RecordedAction> RecordedActions { get; } = recordedActions;

    /// <summary>The format of the record: 2 for what the recorder makes.</summary>
    public int Version { get; } = version;
}
