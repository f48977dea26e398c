namespace Corvane.Tutorials.Records;

/// <summary>A step that repeats an action of a tool.</summary>
public sealed partial class ActionRecordedAction : ClickRecordedAction
{
    public Vector2 Amount { get; set; }
}
