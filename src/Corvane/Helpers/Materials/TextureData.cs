namespace Corvane.Helpers.Materials;

/// <summary>One of the colour panel's textures, and whether it keeps its own colours.</summary>
public readonly record struct TextureData(int Index, Color Color, bool UseOriginalColor);
