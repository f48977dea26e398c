namespace Corvane.Tutorials.Records;

/// <summary>A step that presses a button.</summary>
public partial class ButtonClickRecordedAction : RecordedAction
{
    /// <summary>The step sent the hand to the current mode's button first.</summary>
    public static bool IsInSpecialCase1 { get; set; }

    public override RecordedType RecordedType => RecordedType.ButtonClick;
    public ButtonId ButtonId { get; set; }
}
