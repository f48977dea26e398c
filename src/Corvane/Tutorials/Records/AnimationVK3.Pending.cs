namespace Corvane.Tutorials.Records;

/// <summary>One help animation: where it starts and what it does.</summary>
public sealed partial class AnimationVK3
{
    public int Index { get; set; }
    public required string DescriptionKey { get; set; }
    public ButtonId ButtonId { get; set; }
    public required AnimationInitialState InitialState { get; set; }
    public List<RecordedAction> RecordedActions { get; set; } = [];
    public int Version { get; set; }
}
