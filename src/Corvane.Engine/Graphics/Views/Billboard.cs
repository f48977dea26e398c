namespace Corvane.Engine.Graphics.Views;

/// <summary>A square that faces the camera, turned by <paramref name="Angle"/> degrees within its plane.</summary>
public readonly record struct Billboard(Vector3 Position, float Size, Color Color, float Angle = 0);
