namespace Corvane.Tools.Selection;

/// <summary>Finds the elements that the tools can work on.</summary>
public static class ElementLookup
{
    extension(GeneratedElementsManager registry)
    {
        /// <summary>The element with that id, unless it is unknown or removed.</summary>
        public GeneratedElement? FindActive(int id) => registry.ExistElement(id) ? registry.GetElement(id) : null;

        /// <summary>The same, for an element that ought to be there: its absence is logged.</summary>
        public GeneratedElement? ExpectActive(int id, string? error = null)
        {
            var element = registry.FindActive(id);
            if (element is null)
                Log.Error(error ?? "Unexpected element does not exist. elementId: " + id);
            return element;
        }
    }
}
