namespace Corvane.Engine.Graphics.Views;

/// <summary>A corner of a line's or a billboard's triangle.</summary>
internal readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Color Color);
