namespace Corvane.Engine.Graphics.Materials;

/// <summary>Crisp floor lines that fade out towards <paramref name="FadeDistance"/> from the camera.</summary>
/// <param name="Spacing">World units between lines.</param>
/// <param name="LineColor">Its alpha is the strength of the main lines; the others are fainter.</param>
/// <param name="MainLineEvery">Every so many lines is a main one.</param>
public sealed record GridPattern(float Spacing, Color LineColor, float FadeDistance, int MainLineEvery = 5);
