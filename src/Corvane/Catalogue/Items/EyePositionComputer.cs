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
            BodyParts.LegsBelowTop(top).FirstOrDefault() is { } leg
            && BodyParts.LimbsBelowTop(top, CategoriesManager.Instance.GetEyeElements(top)).FirstOrDefault() is { } eye
            && ComputeLegLowestPosition(leg, out var lowestY)
        )
            return Math.Abs(eye.GameObject1.Transform.Position.Y - lowestY);
        return DefaultEyeHeight;
    }

    /// <summary>
    /// The lowest point of the leg itself, without what hangs from it. A leg that is an invisible group has no shape of
    /// its own: its shapes below it are the leg. A leg with no shape at all is as good as none.
    /// </summary>
    public static bool ComputeLegLowestPosition(GeneratedElement leg, out float lowestY) =>
        ExtremityComputer.ComputeLowestY(
            leg.IsInvisiblePrefab ? ExtremityComputer.GetElements(leg.Id, true, false) : [leg],
            false,
            out lowestY
        );
}
