/*
 * Stretches the mouth from the scale it had when this object was built. Calls therefore do not add
 * up, and a coefficient of 0 brings the first scale back.
 */
namespace Corvane.Characters.Mouths;

/// <summary>Opens a mouth made of one element by stretching it along the model's vertical.</summary>
public sealed class MouthAnimationByScale : IMouthAnimator
{
    private const float StretchPerCoeff = 0.03f;

    private readonly Transform mouthTransform;
    private readonly Vector3 originalMouthScale;
    private readonly DimensionType axis;

    public MouthAnimationByScale(GeneratedElement topElement, GeneratedElement mouth)
    {
        mouthTransform = mouth.GameObject1.Transform;
        originalMouthScale = mouthTransform.LocalScale;
        // Finds which of the mouth's own axes lies along the model's Y, since LocalScale works on
        // the mouth's axes.
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxisBasedOnTopElement(
            mouth,
            DimensionType.Y,
            topElement.GameObject2.Transform,
            out axis,
            out _,
            forceCompute: true
        );
    }

    public void VariateMouth(int mouthCoeff, float amplitude)
    {
        // A coefficient of 15 at amplitude 1 gives 1 + 15 * 0.03 = 1.45 on that axis, while the
        // others stay at 1.
        var stretch = Vector3Helpers.SetValueOnDim(Vector3.One, axis, 1 + amplitude * mouthCoeff * StretchPerCoeff);
        mouthTransform.LocalScale = originalMouthScale * stretch;
    }
}
