/*
 * Looks for the mouth once, when the object is built, and hands later movements to the animator
 * chosen then. Without a model or a mouth, HasMouth is false and VariateMouth does nothing.
 */
namespace Corvane.Characters.Mouths;

/// <summary>Finds the mouth of the creation's first model, and the way to move it.</summary>
public sealed class MouthAnimator
{
    private const int FirstElementId = 1;

    private readonly IMouthAnimator? mouthAnimator = FindMouth();

    public bool HasMouth => mouthAnimator is not null;

    public void VariateMouth(int mouthCoeff, float amplitude) => mouthAnimator?.VariateMouth(mouthCoeff, amplitude);

    private static IMouthAnimator? FindMouth()
    {
        var registry = GeneratedElementsManager.Instance;
        if (!registry.ExistElement(FirstElementId) || registry.GetElement(FirstElementId) is not { } top)
            return null;
        var parts = CategoriesManager.Instance;
        var (upper, lower) = (parts.GetUpperMouth(top), parts.GetLowerMouth(top));
        // One half is enough to choose rotation; the single mouth is looked up only when both
        // halves are missing.
        if (upper is not null || lower is not null)
            return new MouthAnimationByRotation(top, upper, lower);
        return parts.GetMouth(top) is { } mouth ? new MouthAnimationByScale(top, mouth) : null;
    }
}
