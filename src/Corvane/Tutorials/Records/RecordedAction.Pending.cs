namespace Corvane.Tutorials.Records;

/// <summary>One step of a help animation.</summary>
public abstract partial class RecordedAction
{
    public abstract RecordedType RecordedType { get; }
    public ActionType ActionType { get; set; }
    public float Duration { get; set; }
    public Vector3 WorldPosition { get; set; }
}
