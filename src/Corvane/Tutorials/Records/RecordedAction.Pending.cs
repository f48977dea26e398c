/*
 * Supplies the neutral answers a help step gives unless its subclass overrides them: nothing
 * plays, no pause is asked for and no hand position is offered. A subclass must supply only its
 * RecordedType.
 */
namespace Corvane.Tutorials.Records;

/// <summary>One step of a help animation.</summary>
public abstract partial class RecordedAction
{
    public abstract RecordedType RecordedType { get; }
    public ActionType ActionType { get; set; }
    public float Duration { get; set; }
    public Vector3 WorldPosition { get; set; }

    public virtual void Play() { }

    public virtual void PlayHandSingleTap() { }

    public virtual bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        (normalizedPosition, isRightThumb) = (Vector2.Zero, true);
        // False marks the zero vector as a filler, so callers must test the result before pointing
        // anywhere.
        return false;
    }

    public virtual void Highlight() { }

    public virtual bool RequiresBreakBeforeToPlay(out float duration)
    {
        duration = 0;
        return false;
    }

    public virtual bool IsImportModel() => false;

    public Vector2 GetAmount() => Vector2.Zero;

    public bool UseMousePosition(ActionType previous, ActionType beforePrevious) => false;
}
