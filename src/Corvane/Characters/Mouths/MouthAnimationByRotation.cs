/*
 * Opens the mouth by turning its halves in opposite senses about X through RotateElementManager.
 * Each turn starts from the rest pose, so the coefficient is a whole opening, not a step, and 0
 * closes the mouth.
 */
namespace Corvane.Characters.Mouths;

/// <summary>Opens a beak or a pair of jaws; either half may be missing.</summary>
public sealed class MouthAnimationByRotation : IMouthAnimator
{
    private readonly GeneratedElement? upper;
    private readonly GeneratedElement? lower;

    public MouthAnimationByRotation(GeneratedElement topElement, GeneratedElement? upper, GeneratedElement? lower)
    {
        (this.upper, this.lower) = (upper, lower);
        // OfType drops a missing half.
        foreach (var jaw in new[] { upper, lower }.OfType<GeneratedElement>())
        {
            jaw.TopParent = topElement;
            jaw.SaveAllRotationCenterInfo();
        }
    }

    public void VariateMouth(int mouthCoeff, float amplitude)
    {
        // A coefficient of 15 at amplitude 1 turns the upper half by -15 and the lower by 15.
        RotateElementManager.RotateXAxis(upper, -mouthCoeff * amplitude);
        RotateElementManager.RotateXAxis(lower, mouthCoeff * amplitude);
    }
}
