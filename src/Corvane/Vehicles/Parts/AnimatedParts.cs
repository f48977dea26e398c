namespace Corvane.Vehicles.Parts;

/// <summary>Ends the animation of doors, seats, limbs and other parts that move during a drive.</summary>
public static class AnimatedParts
{
    /// <summary>Returns a part to the pose that it had when its animation began.</summary>
    public static void PutBack(GeneratedElement part)
    {
        // A removed element's objects may already serve another one.
        if (!part.isRemoved)
            part.ResetPositionAndAngle();
        part.ResetIsAnimating();
    }
}
