namespace Corvane.Engine.Text;

/// <summary>One shaped glyph; <paramref name="Cluster"/> is the index of the first character it stands for.</summary>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);
