namespace Corvane.Tutorials.Records;

/// <summary>A step that gives a control a value.</summary>
public sealed partial class ButtonClickWithAmountRecordedAction : ButtonClickRecordedAction
{
    public override RecordedType RecordedType => RecordedType.ButtonClickWithAmount;
    public Vector2 Amount { get; set; }
}
