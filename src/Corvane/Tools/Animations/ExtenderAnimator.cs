namespace Corvane.Tools.Animations;

/// <summary>Spreads all elements away from their common centre, or draws them in with a negative amount.</summary>
public sealed class ExtenderAnimator
{
    public static ExtenderAnimator Instance => field ??= new();

    public void ExtendEveryElement(float amount)
    {
        var elements = GeneratedElementsManager
            .Instance.GetActiveElements()
            .OrderBy(element => element.Ancestors().Count())
            .ToList();
        if (elements.Count == 0 || !Vector3Helpers.GetAverageWorldGoPosition(elements, out var centre))
            return;
        var targets = elements.ConvertAll(element =>
            element.GO1Position() + (element.RealCenterWorldPosition - centre) * amount
        );
        targets.ForEach(target => Vector3Helpers.ThrowIfNan(target, "newPosition"));

        // Parents first, since moving one carries its children along.
        foreach (var (element, target) in elements.Zip(targets))
        {
            element.GameObject1.Transform.Position = target;
            GEPositionHelpers.ResetPositionsAndShiftFromTransforms(element);
        }
    }
}
