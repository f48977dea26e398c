namespace Corvane.Model.Highlighting;

/// <summary>Fades the elements around the selection, touching only those whose look has to change.</summary>
internal sealed class SelectionFader(ElementSet elements)
{
    // Elements that were added or repainted since the last pass.
    private HashSet<GeneratedElement> stale = NewSet([]);

    // The last pass faded either just these, or everything but these.
    private HashSet<GeneratedElement> exceptions = NewSet([]);
    private bool? fadedTheRest;

    public void Invalidate(GeneratedElement element)
    {
        // Until the first pass every element is looked at anyway.
        if (fadedTheRest is not null)
            stale.Add(element);
    }

    public void Forget(GeneratedElement element)
    {
        stale.Remove(element);
        exceptions.Remove(element);
    }

    /// <summary>Makes the next pass look at every element.</summary>
    public void Reset()
    {
        stale.Clear();
        exceptions.Clear();
        fadedTheRest = null;
    }

    public void FadeOnly(IEnumerable<GeneratedElement> faded) => Apply(NewSet(faded), fadeTheRest: false);

    public void FadeAllBut(IEnumerable<GeneratedElement> solid) => Apply(NewSet(solid), fadeTheRest: true);

    private static HashSet<GeneratedElement> NewSet(IEnumerable<GeneratedElement> members) =>
        new(members, ReferenceEqualityComparer.Instance);

    private void Apply(HashSet<GeneratedElement> newExceptions, bool fadeTheRest)
    {
        exceptions.SymmetricExceptWith(newExceptions);
        GeneratedElement[] concerned = fadedTheRest == fadeTheRest ? [.. exceptions, .. stale] : [.. elements.Values];
        (exceptions, fadedTheRest) = (newExceptions, fadeTheRest);
        foreach (var element in concerned)
        {
            if (element.IsInCreation)
                element.SetTransparency(newExceptions.Contains(element) != fadeTheRest);
        }

        // Emptying a set that once was large would cost its whole capacity every time.
        stale = NewSet([]);
    }
}
