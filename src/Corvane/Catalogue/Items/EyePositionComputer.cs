namespace Corvane.Catalogue.Items;

/// <summary>Measures how high a seated character's eyes are above the lowest point of its legs.</summary>
public sealed class EyePositionComputer(Item item)
{
    private const float DefaultEyeHeight = 1.55f;

    public void ComputeEyeYPositionWhenSeating() =>
        item.ModelEyeYPositionWhenSeating = ComputeEyeYPositionWhenSeatingInner();

    public float ComputeEyeYPositionWhenSeatingInner()
    {
        if (item.TopElement() is not { } top)
            Log.Error("Unexpected null characterTopElement");
        else if (
            CategoriesManager.Instance.GetALeg(top) is { } leg
            && CategoriesManager.Instance.GetAnEyeElement(top) is { } eye
            && ExtremityComputer.ComputeLowestY(leg.Id, false, false, out var lowestY)
        )
            return Math.Abs(eye.GameObject1.Transform.Position.Y - lowestY);
        return DefaultEyeHeight;
    }
}
