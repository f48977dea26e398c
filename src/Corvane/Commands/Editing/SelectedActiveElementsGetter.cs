/*
 * Copies the active selection into a new list, which the caller can change without altering the
 * selection.
 */
namespace Corvane.Commands.Editing;

/// <summary>The selected elements.</summary>
public sealed class SelectedActiveElementsGetter : IElementsGetter
{
    public List<GeneratedElement> GetElements() => [.. SelectedElements.Instance.GetActiveSelectedElements()];
}
