namespace Corvane.Tutorials.Hands;

/// <summary>Plays the hand animations that demonstrate a gesture.</summary>
public sealed partial class HandsAnimatorMB
{
    public static HandsAnimatorMB Instance => field ??= new();
    public Vector2 DestinationShift { get; set; }

    public void StartThumbAnimation() { }

    public void StopAnimations() { }
}
