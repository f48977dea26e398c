namespace Corvane.Tutorials.Records;

/// <summary>A step that presses a button.</summary>
public partial class ButtonClickRecordedAction : RecordedAction
{
    public override RecordedType RecordedType => RecordedType.ButtonClick;
    public ButtonId ButtonId { get; set; }
}
