namespace Corvane.Characters.Limbs;

/// <summary>Elements of a model that turn together about the vertical.</summary>
public abstract class AnimatedSubParts
{
    protected AnimatedSubParts(GeneratedElement topElement, bool isVehicle, params CategoryType[] categories)
    {
        Elements = BodyParts.LimbsBelowTop(
            topElement,
            CategoriesManager.Instance.GetElementsOfCategoryFromTop(topElement, categories)
        );
        // The driver's head is not the vehicle's, nor a rider's its mount's.
        if (isVehicle)
            Elements.RemoveAll(element => element.IsPartOfACharacter());
        else
            Elements = SeatingElementsHelpers.RemoveSeatedCharactersElements(topElement, Elements);
    }

    public List<GeneratedElement> Elements { get; }

    public void Rotate(float angle) => RotateElementManager.RotateY(Elements, angle);

    public void Reset() => Rotate(0);
}
