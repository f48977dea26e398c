namespace Corvane.Dominos.Placement;

/// <summary>Which of the next dominos the preview shows.</summary>
public enum TransparentElementsGenerateType
{
    AllTransparentElements,
    OnlyTheTouchedElement,
    none,
}
