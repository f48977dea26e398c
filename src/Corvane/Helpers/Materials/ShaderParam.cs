namespace Corvane.Helpers.Materials;

/// <summary>An element's outline, as its highlighter asks for it.</summary>
public readonly record struct ShaderParam(
    HighlightType HighlightType,
    float Distance,
    Vector3 LossyScale,
    Color ElementColor
);
