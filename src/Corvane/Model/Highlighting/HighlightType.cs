namespace Corvane.Model.Highlighting;

/// <summary>Why an element is outlined, which decides the outline's colour and width.</summary>
public enum HighlightType
{
    NoHighlight = 0,
    Selected = 1,
    Parent = 2,
    Child = 3,
    CurrentParentGroup = 4,
    Duplicated = 5,
    ConnectedElements = 6,
}
