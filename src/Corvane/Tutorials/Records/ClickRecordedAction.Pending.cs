namespace Corvane.Tutorials.Records;

/// <summary>A step at one point of the screen.</summary>
public partial class ClickRecordedAction : RecordedAction
{
    public override RecordedType RecordedType => RecordedType.Click;
    public Vector2 NormalizedPosition { get; set; }
}
