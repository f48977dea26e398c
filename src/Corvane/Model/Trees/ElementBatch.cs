namespace Corvane.Model.Trees;

/// <summary>Puts off the work that concerns a whole model or the whole selection until many changes are done.</summary>
/// <remarks>Re-parenting or selecting n elements inside <c>using (ElementBatch.Begin())</c> costs n steps and not n².</remarks>
public sealed class ElementBatch : IDisposable
{
    private static ElementBatch? current;

    private readonly HashSet<GeneratedElement> changed = new(ReferenceEqualityComparer.Instance);
    private int depth;
    private bool needsHighlight;

    private ElementBatch() { }

    /// <summary>Batches nest; the work is done as the outermost ends.</summary>
    public static ElementBatch Begin()
    {
        current ??= new();
        current.depth++;
        return current;
    }

    public void Dispose()
    {
        if (--depth > 0)
            return;
        current = null;
        var models = changed.Where(element => element.IsActive && element.Set is not null).ToList();
        foreach (var top in TopsOf(models, stopAtTopCategories: false))
            NavMeshObstaclesManager.Instance.RemoveNavMeshObstacleOnTopElementAndAllSubElements(top);
        foreach (var top in TopsOf(models, stopAtTopCategories: true))
            KinematicHelpers.UpdateMass(top, true);
        if (needsHighlight)
            GeneratedElementHighlighter.SetTransparencyHighlight();
    }

    /// <summary>Whether a batch is open and will see to the obstacles and the mass of this element's model.</summary>
    internal static bool DeferModelUpdate(GeneratedElement element)
    {
        current?.changed.Add(element);
        return current is not null;
    }

    /// <summary>Whether a batch is open and will refresh the selection highlight.</summary>
    internal static bool DeferHighlight()
    {
        current?.needsHighlight = true;
        return current is not null;
    }

    private static HashSet<GeneratedElement> TopsOf(List<GeneratedElement> elements, bool stopAtTopCategories) =>
        [
            .. elements
                .Select(element => element.GetTopParentElement(stopAtTopCategories, out var top, false) ? top : null)
                .OfType<GeneratedElement>(),
        ];
}
