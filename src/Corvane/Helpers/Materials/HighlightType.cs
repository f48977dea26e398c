namespace Corvane.Helpers.Materials;

/// <summary>Why an element is outlined.</summary>
public enum HighlightType
{
    NoHighlight,
    Selected,
    Parent,
    Child,
    CurrentParentGroup,
    Duplicated,
    ConnectedElements,
}
