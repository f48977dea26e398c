/*
 * Carries two finger positions and an amount as plain data, leaving playback and hand placement to
 * the inherited defaults.
 */
namespace Corvane.Tutorials.Records;

/// <summary>A step made with two fingers.</summary>
public sealed partial class TwoFingersClickRecordedAction : RecordedAction
{
    public override RecordedType RecordedType => RecordedType.TwoFingersClicks;
    public Vector2 NormalizedPosition0 { get; set; }
    public Vector2 NormalizedPosition1 { get; set; }
    public Vector2 Amount { get; set; }
}
