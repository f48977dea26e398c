/*
 * Adds a screen point to the action type and duration that a step inherits.
 */
namespace Corvane.Tutorials.Records;

/// <summary>A step at one point of the screen.</summary>
public partial class ClickRecordedAction : RecordedAction
{
    /// <summary>
    /// Leaves the point at (0, 0) until NormalizedPosition is set.
    /// </summary>
    public ClickRecordedAction() { }

    public ClickRecordedAction(Vector2 clickPosition, bool shouldConvert, ActionType actionType, float duration) =>
        (NormalizedPosition, ActionType, Duration) = (clickPosition, actionType, duration);

    public override RecordedType RecordedType => RecordedType.Click;
    public Vector2 NormalizedPosition { get; set; }
}
