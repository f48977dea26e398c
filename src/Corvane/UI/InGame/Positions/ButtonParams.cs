namespace Corvane.UI.InGame.Positions;

/// <summary>The standard size of a button, in pixels.</summary>
public sealed record ButtonParams(float Width, float Height);
